/*
 * Gathers antialiased coverage in one float per pixel. Fill adds up thin horizontal spans, while
 * Stroke measures each pixel's distance from the line and keeps the largest amount. Both widen a
 * shared box through Touch before they write, and Clear wipes only that box, so a write outside it
 * would leak into the next shape.
 */
using System.Runtime.CompilerServices;

namespace Deadstop.Engine.Rendering;

/// <summary>How much of each pixel one fill or stroke covers, and the box of pixels that it touched.</summary>
internal sealed class Coverage(int width, int height)
{
    private const int LinesPerPixel = 5;
    /// <summary>
    /// Starts Left and Top beyond Right and Bottom, so the box is empty until the first Touch pulls
    /// it in.
    /// </summary>
    private const int Untouched = short.MaxValue;

    private readonly float[] _amounts = new float[width * height];
    private readonly List<float> _crossings = [];

    public int Left { get; private set; } = Untouched;
    public int Top { get; private set; } = Untouched;
    public int Right { get; private set; }
    public int Bottom { get; private set; }

    /// <summary>
    /// Capped on reading, because spans of overlapping fills can add up to more than 1.
    /// </summary>
    public float this[int index] => MathF.Min(_amounts[index], 1);

    public void Clear()
    {
        for (var y = Top; y < Bottom && Left < Right; y++)
            _amounts.AsSpan(y * width + Left, Right - Left).Clear();
        (Left, Top, Right, Bottom) = (Untouched, Untouched, 0, 0);
    }

    public void FillAll()
    {
        Touch(Vector2.Zero, new Vector2(width, height));
        Array.Fill(_amounts, 1);
    }

    public void Fill(Shape shape)
    {
        // Aggregate has no seed here, so a contour must have at least one point.
        foreach (var (points, _) in shape.Contours)
            Touch(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        for (var line = Top * LinesPerPixel; line < Bottom * LinesPerPixel; line++)
        {
            FindCrossings(shape, (line + 0.5f) / LinesPerPixel);
            // Sorted crossings of all contours are paired off, so a contour inside another cuts a
            // hole.
            for (var i = 0; i + 1 < _crossings.Count; i += 2)
                AddSpan(line / LinesPerPixel, MathF.Max(_crossings[i], 0), MathF.Min(_crossings[i + 1], width));
        }
    }

    public void Stroke(Shape shape, float radius)
    {
        foreach (var (points, closed) in shape.Contours)
        {
            // A lone point still gets one segment, from itself to itself, which draws a dot.
            var segments = closed || points.Length == 1 ? points.Length : points.Length - 1;
            for (var i = 0; i < segments; i++)
                AddSegment(points[i], points[(i + 1) % points.Length], radius);
        }
    }

    [MethodImpl(Compiled.AtFirstCall)]
    private void FindCrossings(Shape shape, float y)
    {
        _crossings.Clear();
        foreach (var (points, _) in shape.Contours)
        {
            var a = points[^1];
            foreach (var b in points)
            {
                // A corner exactly on the line counts as above it for both its edges, so it is not
                // counted twice. Level edges never pass the test, which also rules out dividing by
                // zero.
                if (a.Y <= y != b.Y <= y)
                    _crossings.Add(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
                a = b;
            }
        }
        _crossings.Sort();
    }

    private void AddSpan(int row, float from, float to)
    {
        if (from >= to)
            return;

        const float Share = 1f / LinesPerPixel;
        var amounts = _amounts.AsSpan(row * width, width);
        var (first, last) = ((int)from, (int)MathF.Ceiling(to) - 1);
        for (var x = first; x <= last; x++)
            amounts[x] += Share;
        // The end pixels give back what the span leaves bare. From 1.25 to 3.5, pixels 1, 2 and 3
        // first get 0.2 each, then pixel 1 drops to 0.15 and pixel 3 to 0.1.
        amounts[first] -= (from - first) * Share;
        amounts[last] -= (last + 1 - to) * Share;
    }

    [MethodImpl(Compiled.AtFirstCall)]
    private void AddSegment(Vector2 a, Vector2 b, float radius)
    {
        var reach = new Vector2(radius + 1);
        var (left, top, right, bottom) = Touch(Vector2.Min(a, b) - reach, Vector2.Max(a, b) + reach);
        var along = b - a;
        // Its dot product with an offset gives the fraction of the way from a to b. The floor
        // avoids 0 / 0 when both ends coincide.
        var perLength = along / MathF.Max(along.LengthSquared(), 1e-9f);
        // A line thinner than a pixel fades instead of vanishing: radius 0.25 gives at most 0.5.
        var strongest = MathF.Min(1, radius * 2);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - a;
                var distance = (offset - along * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1)).Length();
                ref var amount = ref _amounts[y * width + x];
                amount = MathF.Max(amount, MathF.Min(radius + 0.5f - distance, strongest));
            }
        }
    }

    /// <summary>
    /// Clamps to the image and returns this call's own box, with right and bottom exclusive, while
    /// widening the shared one.
    /// </summary>
    private (int Left, int Top, int Right, int Bottom) Touch(Vector2 min, Vector2 max)
    {
        var (left, top) = (Math.Clamp((int)min.X, 0, width), Math.Clamp((int)min.Y, 0, height));
        var (right, bottom) = (Math.Clamp((int)max.X + 1, 0, width), Math.Clamp((int)max.Y + 1, 0, height));
        (Left, Top) = (Math.Min(Left, left), Math.Min(Top, top));
        (Right, Bottom) = (Math.Max(Right, right), Math.Max(Bottom, bottom));
        return (left, top, right, bottom);
    }
}
