namespace Deadstop.Engine.Rendering;

/// <summary>Outlines for a <see cref="Painter"/> to fill or stroke. Angles run clockwise from the right.</summary>
public sealed class Shape
{
    private const int CircleSteps = 64;

    private Shape(params (Vector2[] Points, bool Closed)[] contours) => Contours = contours;

    internal (Vector2[] Points, bool Closed)[] Contours { get; }

    /// <summary>Both shapes as one. Where they overlap, a fill leaves a hole.</summary>
    public static Shape operator +(Shape a, Shape b) => new([.. a.Contours, .. b.Contours]);

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        new((Curve(x, y, radiusX, radiusY, 0, 360), true));

    /// <summary>A rectangle from its top left corner, with corners rounded to a radius.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        var (right, bottom) = (x + width, y + height);
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        if (r <= 0)
            return Polygon(x, y, right, y, right, bottom, x, bottom);

        return Polygon([
            .. Curve(right - r, y + r, r, r, -90, 0), .. Curve(right - r, bottom - r, r, r, 0, 90),
            .. Curve(x + r, bottom - r, r, r, 90, 180), .. Curve(x + r, y + r, r, r, 180, 270),
        ]);
    }

    public static Shape Arc(float x, float y, float radius, float fromDegrees, float toDegrees) =>
        new((Curve(x, y, radius, radius, fromDegrees, toDegrees), false));

    public static Shape Wedge(float x, float y, float radius, float fromDegrees, float toDegrees) =>
        Polygon([new Vector2(x, y), .. Curve(x, y, radius, radius, fromDegrees, toDegrees)]);

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Rendering.Polygon.Star(points, outer, inner).Select(point => new Vector2(x, y) - point)]);

    /// <summary>A closed outline through x, y pairs.</summary>
    public static Shape Polygon(params ReadOnlySpan<float> coordinates) => new((Pairs(coordinates), true));

    public static Shape Polygon(Vector2[] points) => new((points, true));

    /// <summary>An open line through x, y pairs.</summary>
    public static Shape Line(params ReadOnlySpan<float> coordinates) => new((Pairs(coordinates), false));

    /// <summary>
    /// Path notation, as in "M 10 80 Q 50 0 90 80 Z": M, L, H, V, Q, C and Z; lower case is relative.
    /// </summary>
    public static Shape Path(string notation) => new([.. new PathReader(notation).Read()]);

    /// <summary>The first outline's points, for a <see cref="MeshBuilder"/> to extrude.</summary>
    public Vector2[] Outline(float scale = 1) => [.. Contours[0].Points.Select(point => point * scale)];

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Shape Turned(float degrees, float aboutX, float aboutY) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(aboutX, aboutY)));

    public Shape Scaled(float scale, float aboutX, float aboutY) =>
        Transformed(Matrix3x2.CreateScale(scale, new Vector2(aboutX, aboutY)));

    internal Shape Transformed(Matrix3x2 matrix) => new([
        .. Contours.Select(contour =>
            (Array.ConvertAll(contour.Points, point => Vector2.Transform(point, matrix)), contour.Closed)),
    ]);

    private static Vector2[] Curve(float x, float y, float radiusX, float radiusY, float from, float to)
    {
        var steps = Math.Max(2, (int)(MathF.Abs(to - from) / 360 * CircleSteps));
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)));
            points[i] = new Vector2(x + cos * radiusX, y + sin * radiusY);
        }
        return points;
    }

    private static Vector2[] Pairs(ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }
}
