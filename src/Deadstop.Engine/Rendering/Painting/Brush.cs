namespace Deadstop.Engine.Rendering;

/// <summary>What a <see cref="Painter"/> paints with. A colour is a brush as it stands.</summary>
public readonly struct Brush
{
    private readonly Color _color;
    private readonly Func<Vector2, Color>? _colorAt;

    private Brush(Color color, Func<Vector2, Color>? colorAt) => (_color, _colorAt) = (color, colorAt);

    internal bool IsPlain => _colorAt is null;

    public static implicit operator Brush(Color color) => new(color, null);

    public static Brush Custom(Func<Vector2, Color> colorAt) => new(default, colorAt);

    /// <summary>Shades through evenly spaced colours from one point to another.</summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params Color[] colors)
    {
        var (from, along) = (new Vector2(x0, y0), new Vector2(x1 - x0, y1 - y0));
        return Custom(point => Sample(colors, Vector2.Dot(point - from, along) / along.LengthSquared()));
    }

    /// <summary>Shades through evenly spaced colours from a centre outwards.</summary>
    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        Custom(point => Sample(colors, Vector2.Distance(point, new Vector2(x, y)) / radius));

    internal Color At(Vector2 point) => _colorAt?.Invoke(point) ?? _color;

    private static Color Sample(Color[] colors, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
