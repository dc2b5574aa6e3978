namespace Deadstop.Content.Scenery;

/// <summary>Small parts that turn up in many kits.</summary>
internal static class Joinery
{
    /// <summary>Turns a cylinder, ring or disc to face the viewer.</summary>
    public static readonly Vector3 Facing = new(-90, 0, 0);

    /// <summary>Lays a cylinder along x.</summary>
    public static readonly Vector3 Sideways = new(0, 0, 90);

    /// <summary>How far paint stands off the floor, so as not to flicker through it.</summary>
    public const float Coat = 0.002f;

    /// <summary>A rectangle that faces up.</summary>
    public static MeshBuilder Flat(this MeshBuilder m, Vector3 center, Vector2 size, Color color, float yaw = 0) =>
        m.Quad(center, size, color, new Vector3(90, yaw, 0));

    /// <summary>A rectangle painted on the floor.</summary>
    public static MeshBuilder Mark(this MeshBuilder m, float x, float z, float width, float length, Color color,
        float yaw = 0) => m.Flat(new Vector3(x, Coat, z), new Vector2(width, length), color, yaw);

    /// <summary>A round spot that faces the viewer.</summary>
    public static MeshBuilder Spot(this MeshBuilder m, Vector3 center, float radius, Color color, int sides = 10) =>
        m.Disc(center, radius, color, sides, Facing);

    /// <summary>An outline painted on something that faces the viewer.</summary>
    public static MeshBuilder Emblem(this MeshBuilder m, Vector3 center, Vector2[] outline, Color color) =>
        m.At(center, Facing, face => face.Patch(default, outline, color));

    /// <summary>A cylinder placed by its foot.</summary>
    public static MeshBuilder Drum(this MeshBuilder m, Vector3 foot, float radius, float height, Color color,
        int sides = 12) => m.Cone(foot + new Vector3(0, height / 2, 0), radius, height, color, radius, sides);

    /// <summary>A band round something turned, open above and below.</summary>
    public static MeshBuilder Hoop(this MeshBuilder m, Vector3 center, float radius, float height, Color color,
        int sides = 12) => m.Lathe(center, [new(radius, -height / 2), new(radius, height / 2)], color, sides);

    /// <summary>A square batten between two points.</summary>
    public static MeshBuilder Batten(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color) =>
        m.Tube([from, to], radius, color, sides: 4);

    public static MeshBuilder Bulb(this MeshBuilder m, Vector3 center, float radius, Color color) =>
        m.Glowing(bulb => bulb.Ball(center, radius, color, radius < 0.08f ? 6 : 10));

    /// <summary>A lathed shape in upright stripes of two colours.</summary>
    public static MeshBuilder Striped(this MeshBuilder m, Vector3 origin, Vector2[] profile, Color a, Color b,
        int stripes = 12) => m.At(origin, middle => middle.Around(stripes, (stripe, i) =>
            stripe.Lathe(default, profile, i % 2 == 0 ? a : b, 1, sweep: 360f / stripes)));

    /// <summary>Four legs under a top of a given size.</summary>
    public static MeshBuilder Legs(this MeshBuilder m, Vector3 size, Color color, float thickness = 0.07f) =>
        m.Mirrored(side => side.Repeat(2, (leg, i) => leg.Block(
            new(size.X / 2, 0, (i - 0.5f) * size.Z), new(thickness, size.Y, thickness), color, 0)));

    /// <summary>A rope hanging between two points.</summary>
    public static MeshBuilder Swag(this MeshBuilder m, Vector3 from, Vector3 to, float sag, float radius,
        Color color) =>
        m.Tube([.. Enumerable.Range(0, 7).Select(i => OnSwag(from, to, sag, i / 6f))], radius, color, sides: 4);

    public static Vector3 OnSwag(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);

    /// <summary>A framed panel that faces the viewer. Whatever goes on it stands at z = −0.035.</summary>
    public static MeshBuilder Framed(this MeshBuilder m, Vector3 center, Vector2 size, Color frame, Color panel) => m
        .Box(center, new Vector3(size, 0.06f), frame, 0)
        .Quad(center - new Vector3(0, 0, 0.032f), size - new Vector2(0.1f), panel);

    /// <summary>A dial with a needle, facing the viewer.</summary>
    public static MeshBuilder Gauge(this MeshBuilder m, Vector3 center, float radius, float degrees) => m
        .Cylinder(center, radius, 0.06f, Paints.Brass, 0, 10, Facing)
        .Glowing(face => face.Spot(center - new Vector3(0, 0, 0.033f), radius * 0.8f, Paints.Paper), 0.5f)
        .At(center - new Vector3(0, 0, 0.036f), new Vector3(0, 0, degrees),
            needle => needle.Quad(new(0, radius * 0.3f, 0), new Vector2(radius * 0.18f, radius * 0.8f), Paints.Red));

    /// <summary>A toothed wheel that faces the viewer, with a hub and dark piercings.</summary>
    public static MeshBuilder Cogwheel(this MeshBuilder m, Vector3 center, float radius, Color color,
        float depth = 0.1f) => m
        .Extrude(center, Polygon.Cog((int)(6 + radius * 8), radius, radius * 0.82f), depth, color)
        .Cylinder(center, radius * 0.18f, depth + 0.08f, color.Darker(0.35f), 0, 8, Facing)
        .At(center - new Vector3(0, 0, depth / 2 + 0.003f), Facing, face => face.Around(5, (hole, _) =>
            hole.Disc(new(radius * 0.48f, 0, 0), radius * 0.16f, color.Darker(0.6f), 8)));

    public static MeshBuilder Crate(this MeshBuilder m, Vector3 foot, Vector3 size, Color color, float yaw = 0) =>
        m.At(foot, new Vector3(0, yaw, 0), crate => crate
            .Block(default, size - new Vector3(0.05f, 0.02f, 0.05f), color.Darker(0.3f), 0)
            .Repeat(3, (slats, i) => slats.Block(new(0, size.Y * (i + 0.06f) / 3, 0),
                new(size.X - 0.02f, size.Y * 0.28f, size.Z - 0.02f), color, 0))
            .Legs(size with { X = size.X - 0.07f, Z = size.Z - 0.07f }, color.Lighter(0.15f), 0.09f));

    public static MeshBuilder Barrel(this MeshBuilder m, Vector3 foot, float radius, float height, Color color) => m
        .At(foot, default, new Vector3(radius, height, radius), barrel => barrel
            .Lathe(default, [new(0.82f, 0), new(1, 0.33f), new(1, 0.67f), new(0.82f, 1)], color, 10)
            .Disc(new(0, 0.995f, 0), 0.82f, color.Darker(0.25f), 10)
            .Repeat(2, (hoops, i) => hoops.Hoop(new(0, 0.3f + 0.4f * i, 0), 1.02f, 0.09f, Paints.Iron, 10)));

    /// <summary>A row of book spines that faces the viewer, from its bottom left corner.</summary>
    public static MeshBuilder Spines(this MeshBuilder m, Vector3 corner, float width, float height, Color[] colors,
        Rng rng)
    {
        for (var x = 0f; x < width - 0.06f;)
        {
            var size = new Vector2(MathF.Min(rng.Range(0.06f, 0.12f), width - x), height * rng.Range(0.7f, 1));
            var middle = corner + new Vector3(x + size.X / 2, size.Y / 2, 0);
            m.Quad(middle, size - new Vector2(0.01f, 0), rng.Pick(colors))
                .Quad(middle + new Vector3(0, size.Y / 4, -0.002f), new Vector2(size.X - 0.02f, 0.018f), Paints.Brass);
            x += size.X;
        }
        return m;
    }

    /// <summary>A post with a lantern on it.</summary>
    public static Prop LampPost(Color post, Color light) => new(0.7f, m => m
        .Lathe(default, [new(0.17f, 0), new(0.15f, 0.12f), new(0.05f, 0.26f), new(0.035f, 1.2f), new(0.12f, 1.27f)],
            post, 8)
        .Glowing(glass => glass.Cone(new(0, 1.41f, 0), 0.13f, 0.28f, light.Lighter(0.6f), 0.19f, 4))
        .Cone(new(0, 1.63f, 0), 0.26f, 0.17f, post, sides: 4))
    {
        Lamp = (new Vector3(0, 1.42f, -0.2f), light),
    };

    /// <summary>A fan of leaves in a pot.</summary>
    public static Prop PottedPalm(Color pot) => new(1, m => m
        .Lathe(default, [new(0.18f, 0), new(0.28f, 0.34f), new(0.31f, 0.34f), new(0.31f, 0.42f), new(0, 0.42f)], pot,
            10)
        .Disc(new(0, 0.423f, 0), 0.25f, Paints.Walnut, 10)
        .Rod(new(0, 0.4f, 0), new(0, 0.95f, 0), 0.06f, Paints.Oak, sides: 6)
        .Around(7, (leaf, i) => leaf.Ball(new(0, 1.02f + i % 2 * 0.08f, 0.26f), new Vector3(0.11f, 0.035f, 0.3f),
            Paints.Leaf.Lighter(i % 2 * 0.12f), 6, new Vector3(i % 2 == 0 ? 8 : -26, 0, 0))));
}
