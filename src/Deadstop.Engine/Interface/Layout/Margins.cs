namespace Deadstop.Engine.Interface;

/// <summary>Room left free along the four sides of a rectangle.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public Margins(float all)
        : this(all, all, all, all)
    {
    }

    public Margins(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
