/*
 * Dresses a level as an abandoned opera house: instruments and seats as obstacles, an organ and
 * theatre boxes as landmarks, and curtains along the back wall. The prop arrays are filled when
 * the kit is constructed, pairing each prop with a function that draws into a MeshBuilder. The
 * override methods draw floor marks, litter, wall panels and partitions when called, and only the
 * litter uses the Rng it is handed. Larger shapes live in private helpers, and the candelabra
 * serves both as a landmark and as a wing at different scales. The kit holds no state that changes
 * between calls.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Scenery;

/// <summary>Red plush, gilt and an orchestra that has left in a hurry.</summary>
internal sealed class OperaKit : SceneryKit
{
    private static readonly Color _plush = Color.Hex(0xA81C38);
    private static readonly Color _ivory = Color.Hex(0xF4E8D0);
    private static readonly Color _varnish = Color.Hex(0xB05824);
    private static readonly Color _copper = Color.Hex(0xD07840);

    /// <summary>
    /// The wall of curtains and this palette both derive from _plush, so changing that field shifts
    /// them together.
    /// </summary>
    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xDCC4A8), Color.Hex(0xB8948C), Color.Hex(0x781830), Color.Hex(0x501424), _plush.Darker(0.2f),
            Color.Hex(0xE0B048));

    /// <summary>
    /// Adds its own fill and ambient colours to the three in the constructor; whatever is not set
    /// here keeps the Atmosphere default.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x240812), Color.Hex(0x0E0408), Color.Hex(0x481018))
    {
        Fill = Color.Hex(0xB090FF),
        Ambient = Color.Hex(0xE8D0E0),
    };

    /// <summary>
    /// The kettledrum's bowl is an open profile ending at 0.52, so the ivory disc at 0.53 is what
    /// closes it, and the brass ring hides the join. On the armchair, the seat starts at 0.14 and
    /// is 0.22 thick, which is why both parts of the top hat stand at 0.36.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Legs(new(0.56f, 0.3f, 0.56f), Iron)
            .Lathe(default, [new(0.15f, 0.05f), new(0.38f, 0.22f), new(0.45f, 0.52f)], _copper, 14)
            .Disc(new(0, 0.53f, 0), 0.44f, _ivory, 14).Torus(new(0, 0.53f, 0), 0.44f, 0.03f, Brass, 14)
            .Around(6, (keys, _) => keys.Drum(new(0.45f, 0.4f, 0), 0.025f, 0.2f, Brass, 4))),
        Prop.Obstacle(Piano),
        Prop.Obstacle(m => m.Block(default, new(0.84f, 0.16f, 0.82f), Brass)
            .Block(new(0, 0.14f, -0.04f), new(0.7f, 0.22f, 0.76f), _plush, 0.08f)
            .Block(new(0, 0.14f, 0.32f), new(0.8f, 0.54f, 0.18f), _plush, 0.08f)
            .Mirrored(side => side.Block(new(0.39f, 0.1f, 0), new(0.12f, 0.36f, 0.8f), Brass, 0.05f))
            .Drum(new(0, 0.36f, -0.08f), 0.17f, 0.025f, Ink, 10).Drum(new(0, 0.36f, -0.08f), 0.11f, 0.22f, Ink, 10)),
    ];

    /// <summary>
    /// Organ pipes shrink by 0.16 per step from the middle: pipe 4 is 1.3 tall, pipes 0 and 8 only
    /// 0.66. Each profile ends at radius 0 to close the pipe's top. The candelabra is scaled by
    /// 1.25 but its lamp is not, so the lamp height is worked out by hand: 1.32 * 1.25 = 1.65.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(2.1f, m => m.Block(default, new(1.9f, 0.6f, 0.7f), Walnut)
            .Block(new(0, 0.58f, 0), new(2, 0.08f, 0.78f), Brass)
            .Repeat(9, (pipes, i) => pipes.At(new((i - 4) * 0.2f, 0.66f, 0), pipe => pipe
                .Lathe(default, [new(0.03f, 0), new(0.09f, 0.2f), new(0.09f, 1.3f - Math.Abs(i - 4) * 0.16f),
                    new(0, 1.3f - Math.Abs(i - 4) * 0.16f)], Brass.Lighter(i % 2 * 0.2f), 8)
                .Emblem(new(0, 0.3f, -0.092f), Polygon.Regular(3, 0.05f), Ink)))),
        new(1.7f, Box),
        new(1.7f, Box),
        new(0.9f, m => m.At(default, default, 1.25f, Candelabra)) { Lamp = (new Vector3(0, 1.65f, -0.2f), Lamplight) },
    ];

    /// <summary>
    /// The harp's strings shorten from 1.25 to 0.29 in height as their feet climb the sloping body.
    /// The bass is two overlapping cylinders whose depths differ slightly, 0.22 and 0.216, so their
    /// front faces don't coincide; its sound holes sit at -0.113, just ahead of both. On the music
    /// stand, i % 4 picks the column, i / 4 the row, and i * 5 % 3 lifts notes by 0, 0.05 or 0.025
    /// so that the rows look uneven.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.2f, m => m.Block(default, new(0.6f, 0.12f, 0.35f), Brass)
            .Rod(new(-0.25f, 0, 0), new(-0.4f, 1.4f, 0), 0.055f, Brass).Ball(new(-0.4f, 1.43f, 0), 0.1f, Brass, 8)
            .Rod(new(-0.12f, 0.08f, 0), new(0.48f, 1.1f, 0), 0.11f, _varnish, 0.05f)
            .Tube([new(-0.4f, 1.35f, 0), new(-0.15f, 1.35f, 0), new(0.1f, 1.12f, 0), new(0.32f, 1.08f, 0),
                new(0.5f, 1.15f, 0)], 0.055f, Brass)
            .Repeat(5, (strings, i) => strings.Batten(new(i * 0.11f - 0.16f, 0.1f + i * 0.17f, 0),
                new(i * 0.11f - 0.22f, 1.35f - i * 0.07f, 0), 0.009f, _ivory))),
        new(0.9f, Candelabra) { Lamp = (new Vector3(0, 1.32f, -0.2f), Lamplight) },
        new(1.1f, m => m.At(default, new Vector3(10, 0, -6), bass => bass
            .Cylinder(new(0, 0.42f, 0), 0.36f, 0.22f, _varnish, 0.03f, 14, Facing)
            .Cylinder(new(0, 0.86f, 0), 0.27f, 0.216f, _varnish, 0.03f, 14, Facing)
            .Box(new(0, 1.08f, -0.12f), new(0.09f, 0.9f, 0.06f), Ink, 0).Ball(new(0, 1.57f, -0.1f), 0.08f, _varnish, 6)
            .Box(new(0, 0.48f, -0.13f), new(0.2f, 0.04f, 0.06f), _ivory, 0)
            .Mirrored(side => side.Quad(new(0.17f, 0.52f, -0.113f), new(0.03f, 0.24f), Ink, new Vector3(0, 0, 12))))),
        new(0.9f, m => m.Lathe(default,
            [new(0.24f, 0), new(0.1f, 0.14f), new(0.1f, 0.4f), new(0.28f, 0.62f), new(0.24f, 0.8f)], _ivory, 10)
            .Dome(new(0, 0.78f, 0), new Vector3(0.33f, 0.22f, 0.33f), Leaf.Darker(0.2f), 8)
            .Ball(new(0, 1.04f, 0), 0.1f, Red, 6)
            .Around(6, (roses, i) => roses.Ball(new(0.23f, 0.94f, 0), 0.1f, i % 2 == 0 ? Red : Color.Hex(0xF090A0),
                6))),
        new(0.8f, m => m.Around(3, (feet, _) => feet.Batten(new(0.22f, 0, 0), new(0, 0.2f, 0), 0.02f, Brass))
            .Batten(new(0, 0.2f, 0), new(0, 0.8f, 0), 0.022f, Brass)
            .At(new(0, 0.88f, -0.04f), new Vector3(28, 0, 0),
                desk => desk.Framed(default, new(0.6f, 0.44f), Brass, _ivory)
                .Repeat(8, (notes, i) => notes.Spot(new(i % 4 * 0.11f - 0.16f,
                    i / 4 * 0.15f - 0.1f + i * 5 % 3 * 0.025f, -0.035f), 0.022f, Ink, 6)))),
    ];

    /// <summary>
    /// Each petal is a diamond 0.36 long, turned 45 degrees towards a corner, where its tip reaches
    /// about 0.25 on both axes and stays clear of the brass triangle. The triangles of four
    /// neighbouring cells together form one larger diamond around their shared corner.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Around(4, (petals, _) => petals.Patch(new(0, Coat, 0),
            [default, new(0.09f, 0.17f), new(0, 0.36f), new(-0.09f, 0.17f)], color.Darker(0.055f), 45))
        .Around(4, (corner, _) => corner.Patch(new(0.475f, Coat, 0.475f), [default, new(-0.1f, 0), new(0, -0.1f)],
            Brass.Darker(0.1f)));

    /// <summary>
    /// The heading is drawn before the blossom's colour, which is ivory half the time. The blossom
    /// sits at the origin, so the stem swings around it.
    /// </summary>
    public override void Litter(MeshBuilder m, Rng rng) =>
        m.At(default, new Vector3(0, rng.Range(0, 360), 0), rose => rose
        .Batten(new(0, 0.015f, 0), new(0.22f, 0.015f, 0), 0.012f, Leaf)
        .Ball(new(0, 0.04f, 0), 0.05f, rng.Chance(0.5f) ? _ivory : Color.Hex(0xF07888), 5));

    /// <summary>
    /// Each fold is a 150 degree arc, about 0.24 wide at the foot and 0.21 at the top. Both exceed
    /// the 0.2 spacing, so the curtain has no gaps. The swag's ends at -0.5 and 0.5 meet those of
    /// the next panel, and the single tassel on the right covers that seam.
    /// </summary>
    public override void DressBackWall(MeshBuilder m, int panel, Rng rng) => m
        .Repeat(5, (folds, i) => folds.Lathe(new((i - 2) * 0.2f, 0, 0.045f), [new(0.125f, 0), new(0.11f, 1.08f)],
            _plush.Lighter(i % 2 * 0.05f), 4, sweep: 150))
        .Swag(new(-0.5f, 1.04f, -0.08f), new(0.5f, 1.04f, -0.08f), 0.2f, 0.028f, Brass)
        .Cone(new(0.5f, 0.88f, -0.09f), 0.055f, 0.2f, Brass, 0.015f, 6);

    /// <summary>
    /// The padded rail runs the full unit, so adjoining pieces join into one, while the swag stops
    /// at 0.4 and hangs only on the negative z side.
    /// </summary>
    public override void Partition(MeshBuilder m) => m
        .Block(default, new(1, 0.33f, 0.13f), _plush.Darker(0.15f), 0)
        .Rod(new(-0.5f, 0.34f, 0), new(0.5f, 0.34f, 0), 0.085f, _plush)
        .Swag(new(-0.4f, 0.26f, -0.07f), new(0.4f, 0.26f, -0.07f), 0.13f, 0.02f, Brass);

    public override void AddWeather(SceneObject sky, Vector3 size) =>
        Weather.Leaves(sky, size, Color.Hex(0xF8A8B8), _ivory);

    /// <summary>
    /// The outline is written in hundredths, so -44 becomes -0.44. The keyboard is layered upwards,
    /// with its bed ending at 0.42, the ivory at 0.423 and the black keys at 0.426. Keys 2 and 6
    /// shrink to slivers of 0.008, which breaks the row into groups as on a real piano.
    /// </summary>
    private static void Piano(MeshBuilder m) => m
        .Legs(new(0.66f, 0.3f, 0.5f), Ink, 0.1f)
        .Extrude(new(0, 0.42f, 0), Shape.Path("M -44 -28 H 44 V 0 C 44 20 15 10 8 32 C 0 52 -44 50 -44 25 Z")
            .Outline(0.01f), 0.3f, Ink.Lighter(0.06f), 0.02f, Lying)
        .Block(new(0, 0.3f, -0.36f), new(0.88f, 0.12f, 0.2f), Ink, 0)
        .Flat(new(0, 0.423f, -0.37f), new(0.78f, 0.15f), _ivory)
        .Repeat(8, (keys, i) => keys.Flat(new(i * 0.09f - 0.31f, 0.426f, -0.335f),
            new(i % 4 == 2 ? 0.008f : 0.04f, 0.08f), Ink))
        .Quad(new(-0.05f, 0.66f, -0.12f), new(0.32f, 0.2f), _ivory, new Vector3(25, 0, 0));

    /// <summary>
    /// The outer candles stand on the swag's ends at 1.02 and the middle one is 0.1 higher, which
    /// puts the flames at 1.29 and 1.39. The props that use this shape place their lamps between
    /// those heights, so move them too if the candles move.
    /// </summary>
    private static void Candelabra(MeshBuilder m) => m
        .Lathe(default, [new(0.24f, 0), new(0.05f, 0.14f), new(0.03f, 0.5f), new(0.07f, 0.58f), new(0.03f, 0.66f),
            new(0.03f, 1.1f)], Brass, 8)
        .Swag(new(-0.28f, 1.02f, 0), new(0.28f, 1.02f, 0), 0.2f, 0.025f, Brass)
        .Repeat(3, (candles, i) => candles.At(new((i - 1) * 0.28f, 1.02f + i % 2 * 0.1f, 0), candle => candle
            .Drum(default, 0.04f, 0.2f, _ivory, 6)
            .Glowing(flame => flame.Ball(new(0, 0.27f, 0), new Vector3(0.04f, 0.075f, 0.04f), BulbGlass, 6))));

    /// <summary>
    /// The wall's front face is at z = 0.15, with the dark opening just ahead of it at 0.147. The
    /// balcony parts are half circles centred on that face, so they bulge towards the viewer. The
    /// profile from radius 0.66 to 0 at one height makes a flat half disc, the balcony's floor.
    /// Each curtain outline starts at x = 0, so the mirrored halves meet in the middle.
    /// </summary>
    private static void Box(MeshBuilder m) => m
        .Block(new(0, 0, 0.3f), new(1.4f, 1.7f, 0.3f), _ivory)
        .Quad(new(0, 1.1f, 0.147f), new(1.1f, 0.95f), _plush.Darker(0.65f))
        .Lathe(new(0, 0, 0.15f), [new(0.3f, 0), new(0.62f, 0.35f), new(0.66f, 0.72f)], _ivory, 8, sweep: 180)
        .Disc(new(0, 0.6f, 0.15f), 0.3f, _plush.Darker(0.5f))
        .Lathe(new(0, 0.66f, 0.15f), [new(0.66f, 0), new(0, 0)], _plush.Darker(0.5f), 8, sweep: 180)
        .Torus(new(0, 0.74f, 0.15f), 0.65f, 0.055f, _plush, 8, sweep: 180)
        .Torus(new(0, 0.38f, 0.15f), 0.63f, 0.028f, Brass, 8, sweep: 180)
        .Mirrored(side => side.Extrude(new(0, 0, 0.1f), [new(0, 1.6f), new(0.6f, 1.6f), new(0.6f, 0.72f),
            new(0.44f, 0.72f), new(0.48f, 1.05f), new(0.2f, 1.3f)], 0.08f, _plush))
        .Block(new(0, 1.58f, 0.22f), new(1.55f, 0.14f, 0.5f), Brass)
        .Extrude(new(0, 1.8f, 0.1f), Polygon.Star(7, 0.2f, 0.12f), 0.06f, Brass);
}
