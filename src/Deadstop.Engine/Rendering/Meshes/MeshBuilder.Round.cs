namespace Deadstop.Engine.Rendering;

// Solids turned on a lathe. They stand along y until they are turned.
public sealed partial class MeshBuilder
{
    /// <summary>Fewer sides than this read as facets, and are shaded as facets.</summary>
    private const int FewestRoundSides = 6;

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from bottom to top, about the y axis through
    /// <paramref name="origin"/>. Start and end at radius 0 to close it. A sweep below 360 is centred on −z.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Color color, int sides = 14,
        Vector3 turn = default, float sweep = 360)
    {
        using var placed = Place(origin, turn);
        var step = float.DegreesToRadians(sweep) / sides;
        var start = -step * sides / 2;
        if (sides >= FewestRoundSides || sweep < 360)
        {
            Spin(profile, color, start, step, sides, faceted: false);
            return this;
        }

        for (var side = 0; side < sides; side++)
            Spin(profile, color, start + step * (side + 0.5f), step, 1, faceted: true);
        return this;
    }

    public MeshBuilder Cylinder(Vector3 center, float radius, float height, Color color, float bevel = UsualBevel,
        int sides = 14, Vector3 turn = default)
    {
        var half = height / 2;
        var cut = MathF.Min(bevel, MathF.Min(radius, half) * 0.5f);
        if (cut < 0.008f)
            return Cone(center, radius, height, color, radius, sides, turn);

        return Lathe(center,
            [
                new(0, -half), new(radius - cut, -half), new(radius, cut - half),
                new(radius, half - cut), new(radius - cut, half), new(0, half),
            ],
            color, sides, turn);
    }

    /// <summary>A cone, cut short when it has a top radius. Four sides make a pyramid.</summary>
    public MeshBuilder Cone(Vector3 center, float radius, float height, Color color, float topRadius = 0,
        int sides = 14, Vector3 turn = default)
    {
        var half = height / 2;
        return topRadius > 0
            ? Lathe(center, [new(0, -half), new(radius, -half), new(topRadius, half), new(0, half)], color, sides, turn)
            : Lathe(center, [new(0, -half), new(radius, -half), new(0, half)], color, sides, turn);
    }

    public MeshBuilder Ball(Vector3 center, float radius, Color color, int sides = 0) =>
        Ball(center, new Vector3(radius), color, sides);

    /// <summary>A ball with its own radius along each axis. Unless given, the sides follow its size.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, Color color, int sides = 0, Vector3 turn = default) =>
        Globe(center, radii, color, sides, turn, fromDegrees: -90);

    /// <summary>The upper half of a ball, open below, placed by the middle of its rim.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, Color color, int sides = 0, Vector3 turn = default) =>
        Globe(foot, radii, color, sides, turn, fromDegrees: 0);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 16,
        Vector3 turn = default, float sweep = 360)
    {
        var steps = thickness < 0.03f ? 4 : thickness < 0.08f ? 6 : 8;
        using var placed = Place(center, turn);
        var step = float.DegreesToRadians(sweep) / sides;
        var previous = 0;
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / steps);
            var normal = new Vector2(cos, sin);
            var ring = Ring(new Vector2(radius, 0) + normal * thickness, normal, (float)i / steps, color,
                -step * sides / 2, step, sides, faceted: false);
            if (i > 0)
                Band(previous, ring, sides);
            previous = ring;
        }
        return this;
    }

    /// <summary>
    /// A flat round spot that faces up, shading to <paramref name="rim"/> at its edge if one is given.
    /// </summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 16, Vector3 turn = default,
        Color? rim = null)
    {
        using var placed = Place(center, turn);
        var middle = Corner(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f), color);
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            Corner(new Vector3(cos, 0, sin) * radius, Vector3.UnitY, new Vector2(1 + cos, 1 - sin) / 2, rim ?? color);
        }
        for (var i = 0; i < sides; i++)
            OutwardFace(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
        return this;
    }

    /// <summary>A dowel between two points, tapering when it has an end radius.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 8)
    {
        using var placed = PlaceAlong(from, to, out var length);
        return Cone(new Vector3(0, length / 2, 0), radius, length, color, endRadius ?? radius, sides);
    }

    /// <summary>A dowel whose ends are rounded about the two points: a limb, a finger, a sausage.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 10)
    {
        const int Steps = 3;
        using var placed = PlaceAlong(from, to, out var length);
        Span<Vector2> profile = stackalloc Vector2[2 * (Steps + 1)];
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / Steps);
            profile[i] = new Vector2(sin, -cos) * radius;
            profile[Steps + 1 + i] = new Vector2(cos * radius, length + sin * radius);
        }
        return Lathe(default, profile, color, sides);
    }

    /// <summary>A rope, pipe or tail through a row of points, open at its ends.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, float? endRadius = null,
        int sides = 6)
    {
        var first = NextCorner;
        var heading = (path[1] - path[0]).Unit();
        var across = Perpendicular(heading);
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);

            // The ring turns with the path and no further, or the tube would twist.
            across = Vector3.Reflect(across, (heading + along).Unit());
            heading = along;
            var progress = (float)i / (path.Length - 1);
            var width = float.Lerp(radius, endRadius ?? radius, progress);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = across * cos + Vector3.Cross(along, across) * sin;
                Corner(path[i] + normal * width, normal, new Vector2((float)side / sides, progress), color);
            }
            if (i > 0)
                Band(first + (i - 1) * (sides + 1), first + i * (sides + 1), sides);
        }
        return this;
    }

    private MeshBuilder Globe(Vector3 center, Vector3 radii, Color color, int sides, Vector3 turn, float fromDegrees)
    {
        if (sides == 0)
            sides = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)) switch { < 0.06f => 8, < 0.18f => 12, _ => 18 };

        using var placed = Place(center, turn, radii);
        var rows = Math.Max(2, (int)MathF.Round(sides * (90 - fromDegrees) / 360));
        var previous = 0;
        for (var row = 0; row <= rows; row++)
        {
            var progress = (float)row / rows;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, 90, progress)));
            var point = new Vector2(row == rows ? 0 : MathF.Max(cos, 0), sin);
            var ring = Ring(point, point, 1 - progress, color, -MathF.PI, MathF.Tau / sides, sides, faceted: false);
            if (row > 0)
                Band(previous, ring, sides);
            previous = ring;
        }
        return this;
    }

    private void Spin(ReadOnlySpan<Vector2> profile, Color color, float start, float step, int sides, bool faceted)
    {
        var (upper, upperNormal) = (0, Vector2.Zero);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var lowerNormal = Polygon.NormalAt(profile, i, edge: i, closed: false);
            var lower = i > 0 && lowerNormal == upperNormal
                ? upper
                : Ring(profile[i], lowerNormal, 1 - i / (profile.Length - 1f), color, start, step, sides, faceted);
            upperNormal = Polygon.NormalAt(profile, i + 1, edge: i, closed: false);
            upper = Ring(profile[i + 1], upperNormal, 1 - (i + 1) / (profile.Length - 1f), color, start, step, sides,
                faceted);
            Band(lower, upper, sides);
        }
    }

    private int Ring(Vector2 point, Vector2 normal, float v, Color color, float start, float step, int sides,
        bool faceted)
    {
        var first = NextCorner;
        for (var side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(start + step * side);
            var (normalSin, normalCos) = faceted ? MathF.SinCos(start + step / 2) : (sin, cos);
            Corner(new Vector3(point.X * sin, point.Y, -point.X * cos),
                new Vector3(normal.X * normalSin, normal.Y, -normal.X * normalCos),
                new Vector2((float)side / sides, v), color);
        }
        return first;
    }

    /// <summary>Stands the y axis on one point and aims it at another.</summary>
    private Placed PlaceAlong(Vector3 from, Vector3 to, out float length)
    {
        length = Vector3.Distance(from, to);
        var y = length > 0 ? (to - from) / length : Vector3.UnitY;
        var x = Perpendicular(y);
        var z = Vector3.Cross(x, y);
        return Place(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
}
