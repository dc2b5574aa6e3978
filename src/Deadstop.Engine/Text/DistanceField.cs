using System.Runtime.CompilerServices;

namespace Deadstop.Engine.Text;

/// <summary>
/// A glyph's picture as distances to its outline (128 on it, more inside), which stays sharp at any size.
/// Rows run upwards from <see cref="Origin"/>, given in texels from the pen position.
/// </summary>
internal sealed class DistanceField
{
    public const float TexelsPerEm = 64;

    /// <summary>How many texels the field reaches to either side of the outline.</summary>
    public const int Reach = 10;

    private const float LongestPiece = 3;
    private const int Lanes = 4;

    private readonly List<Edge> _outline;

    public DistanceField(List<Edge> outline)
    {
        _outline = outline;
        var min = outline.Aggregate(outline[0].From, (least, edge) => Vector2.Min(least, edge.To));
        var max = outline.Aggregate(outline[0].From, (most, edge) => Vector2.Max(most, edge.To));
        Origin = new Vector2(MathF.Floor(min.X) - Reach, MathF.Floor(min.Y) - Reach);
        Width = (int)MathF.Ceiling(max.X - Origin.X) + Reach;
        Height = (int)MathF.Ceiling(max.Y - Origin.Y) + Reach;
    }

    public Vector2 Origin { get; }

    public int Width { get; }

    public int Height { get; }

    public void Write(Span<byte> target, int stride)
    {
        var squares = new float[Width * Height + Lanes];
        Array.Fill(squares, Reach * Reach);
        foreach (var edge in _outline)
            MeasureFrom(edge, squares);

        Span<int> turns = stackalloc int[Width];
        for (var y = 0; y < Height; y++)
        {
            CountCrossings(y, turns);
            for (int x = 0, winding = 0; x < Width; x++)
            {
                winding += turns[x];
                var distance = MathF.Sqrt(squares[y * Width + x]) * (winding != 0 ? 1 : -1);
                target[y * stride + x] = (byte)MathF.Round(127.5f + 127.5f * distance / Reach);
            }
        }
    }

    // Strokes may overlap. The stretches of outline buried in another stroke would show as seams, so they don't count.
    private void MeasureFrom(Edge edge, float[] squares)
    {
        var pieces = (int)MathF.Ceiling(Vector2.Distance(edge.From, edge.To) / LongestPiece);
        for (var i = 0; i < pieces; i++)
        {
            var step = (edge.To - edge.From) / pieces;
            var piece = new Edge(edge.From + step * i, edge.From + step * (i + 1));
            var middle = (piece.From + piece.To) / 2;
            var side = Vector2.Normalize(new Vector2(step.Y, -step.X)) * 0.1f;
            if (!IsInside(middle + side) || !IsInside(middle - side))
                MeasureAround(piece, squares);
        }
    }

    [MethodImpl(Compiled.AtFirstCall)]
    private void MeasureAround(Edge piece, float[] squares)
    {
        var min = Vector2.Min(piece.From, piece.To) - Origin;
        var max = Vector2.Max(piece.From, piece.To) - Origin;
        var (start, along) = (piece.From - Origin - new Vector2(0.5f), piece.To - piece.From);
        var perLength = along / along.LengthSquared();
        var (left, right) = (Math.Max(0, (int)min.X - Reach), Math.Min(Width, (int)max.X + Reach + 1));
        for (var y = Math.Max(0, (int)min.Y - Reach); y < Math.Min(Height, (int)max.Y + Reach + 1); y++)
        {
            // Four texels at a time. The last of them may fall into the next row, which is then left as it was.
            for (var x = left; x < right; x += Lanes)
            {
                var columns = new Vector4(x) + new Vector4(0, 1, 2, 3);
                var (dx, dy) = (columns - new Vector4(start.X), new Vector4(y - start.Y));
                var share = Vector4.ClampNative(dx * perLength.X + dy * perLength.Y, default, Vector4.One);
                (dx, dy) = (dx - share * along.X, dy - share * along.Y);
                var known = new Vector4(squares.AsSpan(y * Width + x));
                Vector4.ConditionalSelect(Vector4.LessThan(columns, new Vector4(right)),
                    Vector4.MinNative(known, dx * dx + dy * dy), known).CopyTo(squares, y * Width + x);
            }
        }
    }

    private void CountCrossings(int row, Span<int> turns)
    {
        turns.Clear();
        foreach (var edge in _outline)
        {
            var direction = edge.Crossing(Origin.Y + row + 0.5f, out var x);
            if (direction != 0)
                turns[(int)MathF.Ceiling(x - Origin.X - 0.5f)] += direction;
        }
    }

    private bool IsInside(Vector2 point)
    {
        var winding = 0;
        foreach (var edge in _outline)
        {
            var direction = edge.Crossing(point.Y, out var x);
            if (x < point.X)
                winding += direction;
        }

        return winding != 0;
    }
}
