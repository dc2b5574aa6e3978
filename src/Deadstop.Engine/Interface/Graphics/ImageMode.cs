namespace Deadstop.Engine.Interface;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretches, but for the sprite's border if it has one.</summary>
    Stretched,

    /// <summary>Keeps its proportions, as large as fits.</summary>
    Fitted,

    /// <summary>Repeats from the top left. The texture must be one that repeats.</summary>
    Tiled,
}
