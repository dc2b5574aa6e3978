namespace Deadstop.Engine.Interface;

/// <summary>Something that fills an interface object's rectangle. Later siblings and children lie in front.</summary>
public abstract class Graphic : Component, ITintable
{
    private Color _fadeFrom;
    private Color _fadeTo = Color.White;
    private double _fadeStart;
    private float _fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour; it is how a control shows its state.</summary>
    public Color Tint
    {
        get => _fadeSeconds > 0
            ? Color.Lerp(_fadeFrom, _fadeTo, Maths.Clamp01((float)(Time.Unscaled - _fadeStart) / _fadeSeconds))
            : _fadeTo;
        set => (_fadeTo, _fadeSeconds) = (value, 0);
    }

    /// <summary>The pointer hits it, even where it is clear, and reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How far the colours have faded to shades of <see cref="SepiaColor"/>, 0 to 1.</summary>
    public float Sepia { get; set; }

    public Color SepiaColor { get; set; } = new(1, 0.86f, 0.66f);

    /// <summary>In the object's own space.</summary>
    public Rect Rect => AnchoredRect.Of(Object);

    /// <summary>Blends the tint to a new one, whatever the time scale.</summary>
    public void FadeTint(Color tint, float seconds) =>
        (_fadeFrom, _fadeTo, _fadeStart, _fadeSeconds) = (Tint, tint, Time.Unscaled, seconds);

    internal abstract void Draw(CanvasDrawList list);
}
