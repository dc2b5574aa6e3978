namespace Deadstop.Engine.Interface;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretches, but for the sprite's border if it has one.</summary>
    Stretched,

    /// <summary>Keeps its proportions, as large as fits.</summary>
    Fitted,

    /// <summary>Keeps its proportions and covers the rectangle, cut off where it reaches beyond.</summary>
    Cropped,

    /// <summary>Repeats from the top left. The texture must be one that repeats.</summary>
    Tiled,
}

/// <summary>Which way an image grows with its fill amount.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
