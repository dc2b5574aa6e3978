namespace Deadstop.Engine.Rendering;

/// <summary>
/// The cloth behind a scene. While it is enabled, the cameras of its stage show it as their background.
/// </summary>
public sealed class Backdrop : Component
{
    public Color Top { get; set; } = Color.Black;
    public Color Bottom { get; set; } = Color.Black;

    /// <summary>Light added in the middle of the picture, fading towards its edges.</summary>
    public Color Glow { get; set; } = Color.Black;

    public static Backdrop? Behind(Camera camera)
    {
        foreach (var backdrop in Live<Backdrop>.All)
        {
            if (ModelStage.Of(backdrop) == ModelStage.Of(camera))
                return backdrop;
        }
        return null;
    }

    protected override void OnEnable() => Live<Backdrop>.All.Add(this);

    protected override void OnDisable() => Live<Backdrop>.All.Remove(this);
}
