/*
 * Turns a glyph's TrueType outline into straight edges, and is the way in for compact outlines
 * too. OutlineOf scales font units to pixels and goes to AddGlyph, or to AddProgram when _compact
 * is set. AddGlyph reads the glyph's contours through AddContours or, for a glyph made of others,
 * calls itself through AddPieces with a combined placement. The edges gather in one list, passed
 * down through the calls.
 */
namespace Deadstop.Engine.Text;

internal sealed partial class FontFile
{
    private const int CurveSteps = 6;

    private readonly int _outlines;

    [Flags]
    private enum PointFlags
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        /// <summary>
        /// With the short flag this bit is the sign; without it, a set bit means the coordinate
        /// repeats and takes no bytes.
        /// </summary>
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PieceFlags
    {
        WordOffsets = 1,
        Scaled = 8,
        MoreFollow = 32,
        ScaledPerAxis = 64,
        Transformed = 128,
    }

    /// <summary>The glyph's closed contours as straight edges, with the origin on the baseline.</summary>
    public List<Edge> OutlineOf(int glyph, float pixelsPerEm)
    {
        var edges = new List<Edge>();
        var placement = Matrix3x2.CreateScale(pixelsPerEm / _unitsPerEm);
        if (_compact is null)
            AddGlyph(edges, glyph, placement);
        else
            AddProgram(edges, _compact, glyph, placement);
        return edges;
    }

    private void AddGlyph(List<Edge> edges, int glyph, Matrix3x2 placement)
    {
        var start = OutlineOffset(glyph);
        // Equal offsets mean a glyph with no outline, such as a space.
        if (start == OutlineOffset(glyph + 1))
            return;

        // A negative count marks a glyph built from others. The data proper starts after ten
        // bytes, the count and four bounds.
        var contours = I16(_outlines + start);
        if (contours < 0)
            AddPieces(edges, _outlines + start + 10, placement);
        else if (contours > 0)
            AddContours(edges, _outlines + start + 10, contours, placement);
    }

    /// <summary>
    /// The short form stores half the offset. The table has one entry more than there are glyphs,
    /// so asking for glyph + 1 works for the last too.
    /// </summary>
    private int OutlineOffset(int glyph) =>
        U16(Table("head") + 50) == 0 ? U16(Table("loca") + glyph * 2) * 2 : I32(Table("loca") + glyph * 4);

    private void AddPieces(List<Edge> edges, int at, Matrix3x2 placement)
    {
        PieceFlags flags;
        do
        {
            flags = (PieceFlags)U16(at);
            var glyph = U16(at + 2);
            var wide = flags.HasFlag(PieceFlags.WordOffsets);
            var piece = wide
                ? Matrix3x2.CreateTranslation(I16(at + 4), I16(at + 6))
                : Matrix3x2.CreateTranslation((sbyte)_data[at + 4], (sbyte)_data[at + 5]);
            at += wide ? 8 : 6;

            if (flags.HasFlag(PieceFlags.Scaled))
                piece.M11 = piece.M22 = NextFactor();
            else if (flags.HasFlag(PieceFlags.ScaledPerAxis))
                (piece.M11, piece.M22) = (NextFactor(), NextFactor());
            else if (flags.HasFlag(PieceFlags.Transformed))
                (piece.M11, piece.M12, piece.M21, piece.M22) = (NextFactor(), NextFactor(), NextFactor(), NextFactor());

            // The piece's own transform comes first, then the placement, so its offset is in the
            // units of the glyph around it.
            AddGlyph(edges, glyph, piece * placement);
        }
        while (flags.HasFlag(PieceFlags.MoreFollow));

        // Moves past the two bytes it reads, so the calls above must stay in file order. 16384
        // gives 1, and 8192 a half.
        float NextFactor() => I16((at += 2) - 2) / 16384f;
    }

    private void AddContours(List<Edge> edges, int ends, int contours, Matrix3x2 placement)
    {
        var instructions = ends + contours * 2;
        var at = instructions + 2 + U16(instructions);
        // Flags, xs and ys follow one another with no lengths given, so each read must leave at
        // where the next starts. The last contour's end, plus one, is the number of points.
        var flags = ReadPointFlags(ref at, U16(instructions - 2) + 1);
        var xs = ReadCoordinates(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        var ys = ReadCoordinates(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), placement)).ToArray();

        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            var end = U16(ends + contour * 2) + 1;
            AddContour(edges, points.AsSpan(first..end), flags.AsSpan(first..end));
            first = end;
        }
    }

    private PointFlags[] ReadPointFlags(ref int at, int count)
    {
        var flags = new PointFlags[count];
        for (var i = 0; i < count;)
        {
            var flag = (PointFlags)_data[at++];
            // The byte after a repeating flag counts the extra points: 3 fills four.
            var times = flag.HasFlag(PointFlags.Repeats) ? _data[at++] + 1 : 1;
            flags.AsSpan(i, times).Fill(flag);
            i += times;
        }

        return flags;
    }

    private int[] ReadCoordinates(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? _data[at++] : -_data[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += I16((at += 2) - 2);
            values[i] = value;
        }

        return values;
    }

    // Between two control points lies an implied point on the curve, half way.
    private static void AddContour(List<Edge> edges, ReadOnlySpan<Vector2> points, ReadOnlySpan<PointFlags> flags)
    {
        // The indexes wrap round, which closes the contour. A point on the curve before a control
        // point adds nothing, as the control point's own curve starts from it.
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = ((i + points.Length - 1) % points.Length, (i + 1) % points.Length);
            var nextIsOnCurve = flags[after].HasFlag(PointFlags.OnCurve);
            if (!flags[i].HasFlag(PointFlags.OnCurve))
            {
                var from =
                    flags[before].HasFlag(PointFlags.OnCurve) ? points[before] : (points[before] + points[i]) / 2;
                AddCurve(edges, from, points[i], nextIsOnCurve ? points[after] : (points[i] + points[after]) / 2);
            }
            else if (nextIsOnCurve)
            {
                edges.Add(new Edge(points[i], points[after]));
            }
        }
    }

    private static void AddCurve(List<Edge> edges, Vector2 from, Vector2 control, Vector2 to)
    {
        var previous = from;
        for (var step = 1; step <= CurveSteps; step++)
        {
            var t = step / (float)CurveSteps;
            // The last step takes the end itself, so that rounding leaves no gap before the next
            // edge. Half way from (0,0) to (8,0) with control (4,8) is (4,4).
            var point = step == CurveSteps
                ? to
                : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            edges.Add(new Edge(previous, point));
            previous = point;
        }
    }
}
