/*
 * Dresses a level as a snowy observatory by handing out colours, prop shapes and drawing routines.
 * The obstacle, landmark and wing arrays are filled once per kit, and each prop carries a function
 * that draws into the MeshBuilder it is given. The override methods draw floor marks, litter and
 * wall panels on request, taking variety from the caller's Rng. Private helpers hold shapes used
 * in several places, such as the fir, the telescope tube and the constellation. Nothing here
 * changes after construction, and detail faces negative z throughout.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Scenery;

/// <summary>A snowy mountain top, with brass instruments under painted stars.</summary>
internal sealed class ObservatoryKit : SceneryKit
{
    private static readonly Color _midnight = Color.Hex(0x242C6C);
    private static readonly Color _snow = Color.Hex(0xD8E2F4);
    private static readonly Color _fir = Color.Hex(0x28605C);
    private static readonly Color _granite = Color.Hex(0x586490);
    private static readonly Color _rust = Color.Hex(0xE88040);
    private static readonly Color _ice = Color.Hex(0x78C8E8);

    /// <summary>
    /// All six arguments are colours, so swapping two still compiles and only shows on screen.
    /// </summary>
    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0x8C90CC), Color.Hex(0x6C70B0), Color.Hex(0x94A4CC), Color.Hex(0x343C68), _midnight,
            Color.Hex(0xD4A850));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x080C2C), Color.Hex(0x060718), Color.Hex(0x1C2460))
    {
        Key = Color.Hex(0xFFEED8),
    };

    /// <summary>
    /// The chart table is layered by height: the oak top ends at 0.42 + 0.07 = 0.49, the blue sheet
    /// lies at 0.493 and the stars at 0.497, which keeps the surfaces from flickering through each
    /// other. Its constellation uses its own Rng(5), so the chart comes out the same every time.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => Stand(m).Ball(new(0, 0.52f, -0.02f), 0.27f, _rust, 12)
            .Torus(new(0, 0.52f, -0.02f), 0.41f, 0.029f, Brass, 16, new Vector3(14, 0, 20))),
        Prop.Obstacle(m => Stand(m).At(new(0, 0.5f, 0), moon => Moon(moon, 0.32f))),
        Prop.Obstacle(m => m.Block(default, new(0.82f, 0.42f, 0.82f), Walnut)
            .Block(new(0, 0.42f, 0), new(0.92f, 0.07f, 0.92f), Oak)
            .Flat(new(0, 0.493f, 0), new(0.74f, 0.7f), _midnight, 6)
            .Glowing(chart => chart.At(new(0, 0.497f, 0), Lying, 0.85f, flat => Constellation(flat, new Rng(5))))
            .Rod(new(-0.36f, 0.55f, 0.3f), new(0.36f, 0.55f, 0.34f), 0.06f, Paper)),
    ];

    /// <summary>
    /// The dark slit follows the dome a little outside its 0.8 radius; its point (0.58, 0.58), for
    /// instance, is 0.82 from the centre. Slit and telescope share the -30 degree heading, so turn
    /// them together. The snow cap's base radius of 0.335 exceeds the rock's 0.307 at that height,
    /// which keeps the cap outside the granite.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(2, m => m.Drum(default, 0.78f, 0.65f, Paper, 16).Hoop(new(0, 0.65f, 0), 0.82f, 0.1f, Brass, 16)
            .Dome(new(0, 0.68f, 0), new Vector3(0.8f), Steel, 16)
            .Lathe(new(0, 0.68f, 0), [new(0.81f, 0.02f), new(0.75f, 0.32f), new(0.58f, 0.58f), new(0.32f, 0.75f)], Ink,
                2, new Vector3(0, -30, 0), sweep: 34)
            .At(new(0.15f, 1, -0.26f), new Vector3(-48, -30, 0), 1.15f, Tube)
            .Glowing(door => door.Box(new(0, 0.25f, -0.76f), new(0.3f, 0.5f, 0.06f), Lamplight))),
        new(1.1f, m => Fir(m, 1.15f)),
        new(1.3f, m => m.Drum(default, 0.25f, 0.1f, Brass).Batten(default, new(0, 0.9f, 0), 0.03f, Brass)
            .Glowing(moon => moon.Extrude(new(0, 1.35f, 0),
                Shape.Path("M 2 5 C -7 5 -7 -6 2 -5 Q 4 -4.5 5 -3 C -2 -4 -3 3 2 5 Z").Outline(0.1f), 0.14f, BulbGlass),
                0.8f))
        {
            Lamp = (new Vector3(-0.15f, 1.35f, -0.2f), BulbGlass),
        },
        new(1.9f, m => m.Cone(new(0, 0.85f, 0), 0.9f, 1.7f, _granite, sides: 5)
            .Cone(new(0, 1.42f, 0), 0.335f, 0.6f, _snow, sides: 5)),
    ];

    /// <summary>
    /// The snowman's balls sit at 0.28, 0.72 and 1.08 with radii 0.35, 0.27 and 0.19, so they
    /// overlap, and the scarf at 0.93 covers the upper joint.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.3f, m => m.Around(3, (legs, _) => legs.Batten(new(0, 0, 0.42f), new(0, 0.85f, 0), 0.04f, Oak))
            .At(new(0, 0.75f, -0.15f), new Vector3(50, 25, 0), Tube)),
        new(1.4f, m => m.Lathe(default, [new(0.4f, 0), new(0.36f, 0.14f), new(0.08f, 0.26f), new(0.05f, 0.95f)], Brass,
            10)
            .Bulb(new(0, 1.05f, 0), 0.2f, Lamplight.Lighter(0.3f)))
        {
            Lamp = (new Vector3(0, 1.05f, -0.2f), Lamplight),
            MovingParts = [Planet(0.38f, 6, _ice), Planet(0.56f, 13, _rust)],
        },
        new(1.1f, m => Fir(m, 0.9f)),
        new(1, m => m.Repeat(3, (balls, i) =>
            balls.Ball(new(0, 0.28f + i * (0.48f - i * 0.04f), 0), 0.35f - i * 0.08f, Color.White, 10))
            .Torus(new(0, 0.93f, 0), 0.17f, 0.05f, Red, 8)
            .Rod(new(0, 1.08f, -0.15f), new(0.04f, 1.1f, -0.38f), 0.04f, _rust, 0, 5)
            .Mirrored(side => side.Ball(new(0.07f, 1.16f, -0.155f), 0.025f, Ink, 5)
                .Batten(new(0.2f, 0.78f, 0), new(0.5f, 1, 0), 0.02f, Walnut))
            .Cone(new(0, 1.4f, 0.02f), 0.15f, 0.36f, _midnight, sides: 8)),
        new(0.9f, m => Fir(m, 0.65f)),
    ];

    /// <summary>
    /// The factor (i - 0.5) puts one star in each half of the cell, at least 0.175 from the middle,
    /// so the two can't overlap.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m.Repeat(2, (stars, i) => stars.Patch(
        new(rng.Range(-0.32f, 0.32f), Coat, (i - 0.5f) * rng.Range(0.35f, 0.7f)),
        Polygon.Star(4, 0.1f - i * 0.04f, 0.025f), color.Lighter(0.28f)));

    public override void Litter(MeshBuilder m, Rng rng) =>
        m.Dome(default, new Vector3(rng.Range(0.12f, 0.28f), 0.07f, 0.16f), _snow, 8);

    /// <summary>
    /// The post stands only at the right edge, x = 0.5, so a row of panels gets one per seam.
    /// </summary>
    public override void DressBackWall(MeshBuilder m, int panel, Rng rng) => m
        .Block(default, new(1, 0.18f, 0.04f), Walnut, 0)
        .Block(new(0.5f, 0, 0), new(0.05f, 1.08f, 0.05f), Palette.Trim, 0)
        .Glowing(sky => sky.At(new(0, 0.63f, -0.003f), stars => Constellation(stars, rng)));

    public override void AddWeather(SceneObject sky, Vector3 size) => Weather.Snow(sky, size);

    /// <summary>
    /// Returns the builder so that each instrument can be chained on. The cone spans 0.2 to 0.3,
    /// and both globes dip below its top, leaving no gap.
    /// </summary>
    private static MeshBuilder Stand(MeshBuilder m) => m
        .Block(default, new(0.9f, 0.2f, 0.9f), _midnight, 0.05f).Cone(new(0, 0.25f, 0), 0.34f, 0.1f, Brass, 0.2f, 10);

    /// <summary>
    /// The remainder is taken before the addition, so the tilts run 20, 63, 36, 79, 52, 25, 68:
    /// scattered, yet all above the equator.
    /// </summary>
    private static void Moon(MeshBuilder m, float radius) => m
        .Ball(default, radius, Steel.Lighter(0.3f), 12)
        .Around(7, (craters, i) => craters.At(default, new Vector3(20 + i * 43 % 70, 0, 0),
            tilted => tilted.Torus(new(0, radius * 0.96f, 0), 0.04f + i % 3 * 0.015f, 0.018f, Steel.Darker(0.2f), 6)));

    private static void Constellation(MeshBuilder m, Rng rng)
    {
        // ToArray fixes the random heights, so each star and the lines meeting it use the same
        // point.
        var stars = Enumerable.Range(0, 5).Select(i => new Vector3((i - 2) * 0.16f, rng.Range(-0.3f, 0.3f), 0))
            .ToArray();
        for (var i = 0; i < stars.Length; i++)
        {
            // Moves the star in front of the lines, which are 0.007 thick and stay at z = 0.
            m.Emblem(stars[i] with { Z = -0.012f }, Polygon.Star(4, rng.Range(0.045f, 0.085f), 0.02f), BulbGlass);
            if (i > 0)
                m.Batten(stars[i - 1], stars[i], 0.007f, _ice.Darker(0.3f));
        }
    }

    /// <summary>
    /// The sections start at -0.25, 0.05 and 0.35 and end at 0.09, 0.47 and 0.85, each running into
    /// the next, with the lens just beyond the last.
    /// </summary>
    private static void Tube(MeshBuilder m) => m
        .Repeat(3, (draws, i) => draws.Drum(new(0, i * 0.3f - 0.25f, 0), 0.07f + i * 0.04f, 0.34f + i * 0.08f,
            i == 1 ? Red.Darker(0.2f) : Brass, 10))
        .Glowing(lens => lens.Disc(new(0, 0.853f, 0), 0.12f, _ice, 10));

    private static void Fir(MeshBuilder m, float scale) => m.At(default, default, scale, tree => tree
        .Drum(default, 0.09f, 0.3f, Walnut, 6)
        .Repeat(3, (tiers, i) => tiers.Cone(new(0, 0.55f + i * 0.38f, 0), 0.5f - i * 0.11f, 0.62f, _fir, sides: 8)
            .Cone(new(0, 0.68f + i * 0.38f, 0), (0.5f - i * 0.11f) * 0.66f, 0.39f, _snow, sides: 8)));

    /// <summary>
    /// The orbit cancels out of the planet's height: (orbit + 0.2) + (0.85 - orbit) = 1.05, level
    /// with the orrery's bulb. Keep the orbit below 0.8, or the upright arm points down.
    /// </summary>
    private static MovingPart Planet(float orbit, float seconds, Color color) =>
        MovingPart.Spinning(new(0, orbit + 0.2f, 0), Vector3.UnitY, seconds, m => m
            .Batten(default, new(orbit, 0, 0), 0.018f, Brass)
            .Batten(new(orbit, 0, 0), new(orbit, 0.8f - orbit, 0), 0.018f, Brass)
            .Ball(new(orbit, 0.85f - orbit, 0), orbit * 0.22f, color, 8));
}
