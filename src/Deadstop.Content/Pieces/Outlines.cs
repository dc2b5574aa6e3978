namespace Deadstop.Content.Pieces;

/// <summary>The flat shapes that pieces are marked with, each round its own middle.</summary>
internal static class Outlines
{
    /// <summary>The shape that goes with a colour, for those who can't tell the colours apart.</summary>
    public static Vector2[] Emblem(this ColorType color, float radius) => color switch
    {
        ColorType.Red => Polygon.Regular(3, radius * 1.1f),
        ColorType.Green => Polygon.Star(5, radius * 1.1f, radius * 0.52f),
        _ => Rectangle(radius * 1.45f, radius * 1.45f),
    };

    public static Vector2[] Rectangle(float width, float length) =>
        [new(-width / 2, -length / 2), new(width / 2, -length / 2), new(width / 2, length / 2),
            new(-width / 2, length / 2)];

    /// <summary>An arrowhead that points along +y, which on the floor is +z.</summary>
    public static Vector2[] Chevron(float width) =>
        Scaled(width / 2, [new(-1, -0.6f), new(0, 0), new(1, -0.6f), new(1, -0.05f), new(0, 0.6f), new(-1, -0.05f)]);

    public static Vector2[] Bolt(float height) => Scaled(height / 2,
        [new(0.35f, 1), new(-0.55f, -0.15f), new(-0.08f, -0.15f), new(-0.35f, -1), new(0.55f, 0.2f), new(0.08f, 0.2f)]);

    public static Vector2[] Crescent(float radius) =>
        Shape.Path("M 30 -95 C -110 -110 -110 110 30 95 C -45 65 -45 -65 30 -95 Z").Outline(radius / 100);

    /// <summary>A puddle's outline.</summary>
    public static Vector2[] Blob(float radius, int lobes, float wobble) =>
    [
        .. Enumerable.Range(0, 36).Select(i => i * MathF.Tau / 36).Select(angle =>
            new Vector2(MathF.Cos(angle), MathF.Sin(angle))
            * radius * (1 + wobble * MathF.Sin(angle * lobes) + wobble / 2 * MathF.Cos(angle * 2 + 1))),
    ];

    private static Vector2[] Scaled(float scale, Vector2[] points) => Array.ConvertAll(points, point => point * scale);
}
