namespace Deadstop.Game.Level;

/// <summary>
/// Confines its camera's colour grading to some layers. The renderer draws and sizes the mask itself.
/// </summary>
public sealed class RenderColorMask : Component
{
    public int LayerMask { get; set; }

    public bool InvertMask { get; set; }

    protected override void Update()
    {
        if (Object.Get<ColorGrading>() is { } grading)
            (grading.MaskLayers, grading.InvertMask) = (LayerMask, InvertMask);
    }
}
