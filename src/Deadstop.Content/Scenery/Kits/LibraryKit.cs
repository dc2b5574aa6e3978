/*
 * Furnishes a reading room: desks, bookcases, windows, a turning globe, parquet marks, loose
 * pages, shelved walls and drifting motes. Books come from three places: OpenBook and Pile model
 * single volumes, while Spines fills shelf runs from the shared _bindings colours. Free-standing
 * shelves pass Spines a fixed seed, whereas wall panels pass on the caller's Rng, so their books
 * depend on the draws made before them. The static builders work from their own foot or centre at
 * the origin, and the caller places them with At.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>Parquet, walnut shelves and green reading lamps.</summary>
internal sealed class LibraryKit : SceneryKit
{
    private static readonly Color _baize = Color.Hex(0x2F6B50);
    private static readonly Color _lampGlass = Color.Hex(0x5CE0A0);

    /// <summary>
    /// Must follow _baize, which it reads while static fields initialise in order. Pile picks with
    /// % 5 and so never reaches the sixth entry, Paper, which is the colour of its pages; keep at
    /// least five entries, with Paper after them.
    /// </summary>
    private static readonly Color[] _bindings =
        [Red, _baize.Lighter(0.15f), Color.Hex(0x3C5C94), Color.Hex(0xD8A848), Color.Hex(0x7C3C64), Paper];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xD2A66E), Color.Hex(0xB48452), _baize.Darker(0.1f), Color.Hex(0x4A2A1E), Walnut.Darker(0.3f),
            Color.Hex(0x84502E));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x0E201C), Color.Hex(0x070E0C), Color.Hex(0x2C3818));

    /// <summary>
    /// Parts stack by adding heights: the 0.36 desk and its 0.08 top reach 0.44, and the baize lies
    /// at 0.443 so that it does not share a plane with the wood. In the cabinet, i / 3 is a
    /// whole-number row, giving drawer heights of 0.13, 0.31 and 0.49, and the fronts stand 0.002
    /// proud of the carcass at -0.41.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Block(default, new(0.8f, 0.36f, 0.76f), Walnut)
            .Block(new(0, 0.36f, 0), new(0.92f, 0.08f, 0.88f), Oak)
            .Flat(new(0, 0.443f, 0), new(0.74f, 0.7f), _baize)
            .At(new(0.06f, 0.44f, -0.16f), OpenBook)
            .Batten(new(-0.15f, 0.44f, 0.16f), new(-0.15f, 0.66f, 0.16f), 0.025f, Brass)
            .Glowing(shade => shade.Capsule(new(-0.26f, 0.68f, 0.14f), new(-0.04f, 0.68f, 0.14f), 0.07f, _lampGlass, 6),
                0.7f)),
        Prop.Obstacle(m => Pile(m, 4, 0.84f)),
        Prop.Obstacle(m => m.Block(default, new(0.86f, 0.62f, 0.82f), Oak)
            .Block(new(0, 0.6f, 0), new(0.92f, 0.06f, 0.88f), Walnut)
            .Repeat(9, (drawers, i) => drawers.At(new((i % 3 - 1) * 0.26f, 0.13f + i / 3 * 0.18f, -0.412f),
                drawer => drawer
                .Quad(default, new(0.22f, 0.15f), Pine).Quad(new(0, 0, -0.002f), new(0.1f, 0.05f), Paper)))
            .At(new(0, 0.66f, -0.1f), new Vector3(0, 20, 0), OpenBook)),
    ];

    /// <summary>
    /// The ladder's foot stands at z -0.62 and the 12 degree tilt brings its top back to about
    /// -0.29, against the shelf fronts.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(1.7f, ArchedWindow) { Lamp = (new Vector3(0, 1.1f, -0.3f), Color.Hex(0x88B8FF)) },
        new(1.7f, m => Bookcase(m, 1).At(new(0.3f, 0, -0.62f), new Vector3(12, 0, 0), Ladder)),
        new(1.7f, m => Bookcase(m, 2)),
        new(0.9f, m => Pile(m, 9, 0.7f)),
    ];

    /// <summary>
    /// The stand and brass ring are fixed and only the ball turns, so ring and pivot must share the
    /// height 0.85. The ring's inner edge is near 0.40 and the land patches reach 0.385, which
    /// leaves room to spin.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.1f, m => m.Lathe(default,
            [new(0.3f, 0), new(0.26f, 0.08f), new(0.06f, 0.16f), new(0.09f, 0.3f), new(0.04f, 0.45f)], Walnut, 10)
            .Torus(new(0, 0.85f, 0), 0.43f, 0.028f, Brass, 16, Facing))
        {
            MovingParts = [MovingPart.Spinning(new(0, 0.85f, 0), Vector3.UnitY, 24, Globe)],
        },
        new(1.2f, m => m.Block(new(0, 0.08f, 0), new(0.7f, 0.3f, 0.72f), Red, 0.08f).Legs(new(0.7f, 0.1f, 0.6f), Walnut)
            .Block(new(0, 0.2f, 0.32f), new(0.76f, 0.8f, 0.2f), Red.Darker(0.15f), 0.09f)
            .Mirrored(side => side.Block(new(0.38f, 0.1f, 0), new(0.2f, 0.48f, 0.76f), Red.Darker(0.15f), 0.09f))
            .At(new(0, 0.38f, -0.1f), OpenBook)),
        new(0.8f, m => m.Lathe(default, [new(0.2f, 0), new(0.03f, 0.1f), new(0.025f, 1.2f)], Brass, 8)
            .Glowing(shade => shade.Cone(new(0, 1.3f, 0), 0.32f, 0.34f, Color.Hex(0xFFD890), 0.17f, 10)))
        {
            Lamp = (new Vector3(0, 1.2f, -0.25f), Lamplight),
        },
        new(0.9f, m => Pile(m, 6, 0.6f)),
        new(1.2f, m => m.Block(new(0, 0.12f, 0), new(0.95f, 0.62f, 0.42f), Oak, 0)
            .Legs(new(0.8f, 0.12f, 0.3f), Ink, 0.1f)
            .Repeat(2, (shelves, i) => shelves.Spines(new(-0.43f, 0.17f + 0.28f * i, -0.213f), 0.86f, 0.24f, _bindings,
                new Rng(i)))
            .At(new(-0.15f, 0.74f, 0), top => Pile(top, 2, 0.38f))),
    ];

    /// <summary>
    /// Each quarter is turned a further 90 degrees, so the board direction alternates between
    /// neighbours, and the thin second mark draws the seam between them.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m.Around(4, (quarter, _) => quarter
        .Mark(0.238f, 0.238f, 0.15f, 0.47f, color.Darker(0.055f)).Mark(0, 0.238f, 0.012f, 0.47f, color.Darker(0.1f)));

    /// <summary>
    /// A half turn is enough range, as a plain rectangle looks the same after 180 degrees.
    /// </summary>
    public override void Litter(MeshBuilder m, Rng rng) =>
        m.Mark(0, 0, 0.15f, 0.2f, Paper.Darker(rng.Range(0.1f, 0.3f)), rng.Range(0, 180));

    /// <summary>
    /// Books start at 0.09, the top of the lowest board, and the 0.27 height limit ends them at
    /// 0.36, under the next board at 0.38. Change the 0.34 pitch in both places together.
    /// </summary>
    public override void DressBackWall(MeshBuilder m, int panel, Rng rng) => m
        .Mirrored(side => side.Block(new(0.475f, 0, -0.02f), new(0.05f, 1.08f, 0.06f), Palette.Trim, 0))
        .Repeat(3, (shelves, i) => shelves
            .Block(new(0, 0.04f + i * 0.34f, -0.02f), new(0.9f, 0.05f, 0.06f), Palette.Trim, 0)
            .Spines(new(-0.44f, 0.09f + i * 0.34f, -0.02f), 0.88f, 0.27f, _bindings, rng));

    /// <summary>
    /// The cap ends at 0.40 and the baize strip lies 0.003 above it; the side panels stand off the
    /// 0.07 half-depth by the same amount.
    /// </summary>
    public override void Partition(MeshBuilder m) => m
        .Block(default, new(1, 0.35f, 0.14f), Palette.Wall, 0)
        .Block(new(0, 0.34f, 0), new(1, 0.06f, 0.19f), Walnut, 0.02f)
        .Flat(new(0, 0.403f, 0), new(1, 0.1f), _baize)
        .Mirrored(side => side.Quad(new(0.2f, 0.18f, -0.073f), new(0.32f, 0.2f), _baize));

    public override void AddWeather(SceneObject sky, Vector3 size) =>
        Weather.Motes(sky, size, Lamplight, Paper.Darker(0.3f));

    private static void OpenBook(MeshBuilder m) => m
        .Block(default, new(0.42f, 0.02f, 0.29f), Red, 0)
        .Mirrored(side => side.Box(new(0.095f, 0.04f, 0), new(0.19f, 0.035f, 0.26f), Paper, 0, new Vector3(0, 0, 7)));

    /// <summary>
    /// A book is 0.165 thick, equal to the step, so each rests on the one below. Sign(0) is 0,
    /// which leaves the bottom book straight; later yaws lie between -8 and 20, for example book 2:
    /// 74 % 29 - 8 = 8, and book 4: 148 % 29 - 8 = -5. Books shrink by up to 0.035 a step, so size
    /// must exceed 0.035 * (books - 1): nine books from 0.7 end at 0.5 by 0.42.
    /// </summary>
    private static MeshBuilder Pile(MeshBuilder m, int books, float size) => m.Repeat(books, (pile, i) =>
        pile.At(new(0, i * 0.165f, 0), new Vector3(0, i * 37 % 29 - 8 * Math.Sign(i), 0),
            new Vector3(size - i * 0.025f, 1, size - i * 0.035f), book => book
            .Block(new(0.01f, 0.03f, 0), new(0.94f, 0.11f, 0.92f), Paper, 0)
            .Repeat(2, (covers, side) => covers.Block(new(0, side * 0.135f, 0), new(1, 0.03f, 1), _bindings[i % 5], 0))
            .Block(new(-0.48f, 0.01f, 0), new(0.06f, 0.15f, 1), _bindings[i % 5], 0)));

    /// <summary>
    /// Multiplying seed by 9 keeps the four shelf seeds of different cases apart: seed 1 uses 9 to
    /// 12 and seed 2 uses 18 to 21. The same seed repeats the same books.
    /// </summary>
    private static MeshBuilder Bookcase(MeshBuilder m, int seed) => m
        .Block(default, new(1.5f, 1.7f, 0.5f), Walnut.Darker(0.3f), 0)
        .Block(new(0, 1.68f, 0), new(1.66f, 0.12f, 0.64f), Oak)
        .Mirrored(side => side.Block(new(0.74f, 0, -0.02f), new(0.08f, 1.7f, 0.56f), Oak, 0))
        .Repeat(4, (shelves, i) => shelves.Block(new(0, 0.05f + i * 0.4f, -0.26f), new(1.4f, 0.05f, 0.08f), Oak, 0)
            .Spines(new(-0.68f, 0.1f + i * 0.4f, -0.26f), 1.36f, 0.32f, _bindings, new Rng(seed * 9 + i)));

    /// <summary>
    /// The rails start at y 0, so a caller's tilt swings the ladder about its foot.
    /// </summary>
    private static void Ladder(MeshBuilder m) => m
        .Mirrored(side => side.Batten(new(0.17f, 0, 0), new(0.17f, 1.6f, 0), 0.035f, Pine))
        .Repeat(6, (rungs, i) => rungs.Batten(new(-0.17f, 0.2f + i * 0.25f, 0), new(0.17f, 0.2f + i * 0.25f, 0), 0.025f,
            Pine));

    /// <summary>
    /// The cylinder is 0.002 shallower than the block it overlaps, so their faces do not coincide.
    /// The pane ends at 1.25, where a disc of radius 0.54, half the pane's width, rounds it into an
    /// arch; the pale disc lies further forward at -0.158 to show against both.
    /// </summary>
    private static void ArchedWindow(MeshBuilder m) => m
        .Block(default, new(1.4f, 1.25f, 0.3f), Oak, 0).Cylinder(new(0, 1.25f, 0), 0.7f, 0.298f, Oak, 0, 18, Facing)
        .Glowing(glass => glass.Quad(new(0, 0.8f, -0.155f), new(1.08f, 0.9f), Color.Hex(0x4468B8))
            .Spot(new(0, 1.25f, -0.153f), 0.54f, Color.Hex(0x4468B8), 18)
            .Spot(new(0.22f, 1.42f, -0.158f), 0.17f, Paper, 14))
        .Block(new(0, 0.28f, -0.17f), new(1.5f, 0.09f, 0.2f), Walnut)
        .Box(new(0, 1.07f, -0.17f), new(0.05f, 1.44f, 0.03f), Walnut, 0)
        .Repeat(2, (bars, i) => bars.Box(new(0, 0.78f + i * 0.42f, -0.17f), new(1.1f, 0.05f, 0.03f), Walnut, 0));

    /// <summary>
    /// The remainder scatters the five lands in latitude: tilts of -30, 17, -16, 31 and -2 degrees.
    /// Each is a flattened ball centred 0.3 out, so just 0.015 of it rises above the 0.37 sphere.
    /// </summary>
    private static void Globe(MeshBuilder m) => m
        .Ball(default, 0.37f, Color.Hex(0x4C94B0), 14)
        .Around(5, (land, i) => land.At(default, new Vector3(i * 47 % 80 - 30, 0, 0),
            tilted => tilted.Ball(new(0, 0, -0.3f), new Vector3(0.16f, 0.13f + i % 2 * 0.05f, 0.085f),
                Pine.Lighter(0.2f), 7)));
}
