namespace Deadstop.Engine.Rendering;

/// <summary>Changes the picture of the camera on its object, while it is enabled.</summary>
public abstract class ImageEffect : Component;

/// <summary>Smooths the steps in slanted edges.</summary>
public sealed class Antialiasing : ImageEffect;

/// <summary>Darkens the picture towards its corners.</summary>
public sealed class Vignette : ImageEffect
{
    public float Strength { get; set; } = 0.45f;
}

/// <summary>Scan lines, grain and a rolling tear, as of a worn tape.</summary>
public sealed class OldTelevision : ImageEffect;

/// <summary>Drains every colour but red.</summary>
public sealed class RedAndGrey : ImageEffect;

/// <summary>Applies a fixed look, after any grading.</summary>
public class ColorAdjustment : ImageEffect
{
    public ColorGrade Grade { get; set; } = ColorGrade.Neutral;
}
