namespace Deadstop.Engine.Text;

/// <summary>One straight stretch of a glyph's outline.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    /// <summary>1 or -1 when the edge crosses the level <paramref name="y"/> upwards or downwards, else 0.</summary>
    public int Crossing(float y, out float x)
    {
        x = 0;
        if (From.Y <= y == To.Y <= y)
            return 0;
        x = From.X + (y - From.Y) / (To.Y - From.Y) * (To.X - From.X);
        return To.Y > From.Y ? 1 : -1;
    }
}
