namespace Deadstop.Engine.Rendering;

// Solids with flat faces, and single sheets.
public sealed partial class MeshBuilder
{
    private const float UsualBevel = 0.03f;

    /// <summary>A box with softened edges. A bevel of 0 leaves them sharp, at a quarter of the triangles.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = UsualBevel, Vector3 turn = default)
    {
        using var placed = Place(center, turn);
        var half = Vector3.Abs(size) / 2;
        var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.7f));
        var first = NextCorner;

        // Each of the eight corners is three vertices, one on each face that meets there.
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Bounds(-Vector3.One, Vector3.One).Corner(corner);
            for (var axis = 0; axis < 3; axis++)
            {
                var position = inner * sign;
                var normal = Vector3.Zero;
                position[axis] = half[axis] * sign[axis];
                normal[axis] = sign[axis];
                var uv = new Vector2(axis == 0 ? sign.Z : sign.X, axis == 1 ? -sign.Z : -sign.Y);
                Corner(position, normal, (uv + Vector2.One) / 2, color);
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                OutwardFace(On(side, axis), On(side + u, axis), On(side + u + v, axis), On(side + v, axis));
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u + v])
                OutwardFace(On(edge, next), On(edge, last), On(edge + along, last), On(edge + along, next));
        }
        for (var corner = 0; corner < 8; corner++)
            OutwardFace(On(corner, 0), On(corner, 1), On(corner, 2));
        return this;

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box placed by the middle of its underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = UsualBevel, float yaw = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, color, bevel, new Vector3(0, yaw, 0));

    /// <summary>
    /// An outline in x and y, sawn from a board <paramref name="depth"/> thick in z. It may be concave, but may not
    /// cross itself. A turn of (90, 0, 0) lays it flat, with its y along z.
    /// </summary>
    public MeshBuilder Extrude(Vector3 center, ReadOnlySpan<Vector2> outline, float depth, Color color,
        float bevel = 0, Vector3 turn = default)
    {
        using var placed = Place(center, turn);
        var points = Polygon.Anticlockwise(outline);
        var triangles = Polygon.Triangulate(points);
        bevel = MathF.Min(bevel, depth * 0.4f);
        var face = Polygon.Inset(points, bevel);

        var front = Cap(face, triangles, -depth / 2, -1, color);
        var back = Cap(face, triangles, depth / 2, 1, color);
        var reach = depth / 2 - bevel;
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            var normalHere = new Vector3(Polygon.NormalAt(points, i, edge: i), 0);
            var normalNext = new Vector3(Polygon.NormalAt(points, next, edge: i), 0);
            var a = Corner(new Vector3(points[i], -reach), normalHere, default, color);
            var b = Corner(new Vector3(points[next], -reach), normalNext, default, color);
            var c = Corner(new Vector3(points[next], reach), normalNext, default, color);
            var d = Corner(new Vector3(points[i], reach), normalHere, default, color);
            OutwardFace(a, b, c, d);
            OutwardFace(a, b, front + next, front + i);
            OutwardFace(d, c, back + next, back + i);
        }
        return this;
    }

    /// <summary>An outline in x and z painted flat, seen from above only.</summary>
    public MeshBuilder Patch(Vector3 center, ReadOnlySpan<Vector2> outline, Color color, float yaw = 0)
    {
        using var placed = Place(center, new Vector3(90, yaw, 0));
        var points = Polygon.Anticlockwise(outline);
        Cap(points, Polygon.Triangulate(points), 0, -1, color);
        return this;
    }

    /// <summary>A sheet that faces −z and shows a whole texture upright. A turn of (90, 0, 0) faces it up.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Color color, Vector3 turn = default)
    {
        using var placed = Place(center, turn);
        var (x, y) = (size.X / 2, size.Y / 2);
        return Quad(new Vector3(-x, y, 0), new Vector3(x, y, 0), new Vector3(x, -y, 0), new Vector3(-x, -y, 0), color);
    }

    /// <summary>A sheet seen from the side where its corners run clockwise, the texture's top left first.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Quad(a, b, c, d, color, color);

    /// <summary>A sheet that shades from one colour along a and b to another along c and d.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color top, Color bottom)
    {
        var normal = Vector3.Cross(c - a, d - b);
        OutwardFace(Corner(a, normal, Vector2.Zero, top), Corner(b, normal, Vector2.UnitX, top),
            Corner(c, normal, Vector2.One, bottom), Corner(d, normal, Vector2.UnitY, bottom));
        return this;
    }

    /// <summary>
    /// A curved sheet: <paramref name="point"/> gives the position for each place (u, v) in the texture, both 0 to 1.
    /// It is seen from the side where u runs to the right and v downwards.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> point, Color color)
    {
        const float Nudge = 0.002f;
        var first = NextCorner;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                // Normals are taken just inside the border, where a sheet that closes to a point still has one.
                var (u, v) = ((float)column / columns, (float)row / rows);
                var (nu, nv) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
                var normal = Vector3.Cross(Vector3.Normalize(point(nu + Nudge, nv) - point(nu - Nudge, nv)),
                    Vector3.Normalize(point(nu, nv + Nudge) - point(nu, nv - Nudge)));
                Corner(point(u, v), normal, new Vector2(u, v), color);
            }
        }
        for (var row = 0; row < rows; row++)
            Band(first + row * (columns + 1), first + (row + 1) * (columns + 1), columns);
        return this;
    }

    private int Cap(Vector2[] points, List<int> triangles, float z, float facing, Color color)
    {
        var min = points.Aggregate(Vector2.Min);
        var size = points.Aggregate(Vector2.Max) - min;
        var first = NextCorner;
        foreach (var point in points)
        {
            var uv = (point - min) / size;
            Corner(new Vector3(point, z), new Vector3(0, 0, facing), uv with { Y = 1 - uv.Y }, color);
        }
        for (var i = 0; i < triangles.Count; i += 3)
            OutwardFace(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        return first;
    }

    /// <summary>Joins two rows of corners.</summary>
    private void Band(int firstRow, int secondRow, int steps)
    {
        for (var i = 0; i < steps; i++)
            OutwardFace(firstRow + i, firstRow + i + 1, secondRow + i + 1, secondRow + i);
    }
}
