/*
 * Supplies the telephone exchange's colours, props, floor marks and wall dressing around one
 * recurring motif, the jack board. Jacks draws a grid of sockets and lamps for the desk, the racks
 * and the back wall, and Jack picks points on the wall's grid so that cords can be strung between
 * them. Fixed props seed their own Rng and look the same on every build, whereas wall panels use
 * the caller's Rng and vary. Pole and Rack are shared shapes placed by Landmarks.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>Waxed linoleum, and switchboards winking through a tangle of cords.</summary>
internal sealed class ExchangeKit : SceneryKit
{
    private static readonly Color _enamel = Color.Hex(0x4C7468);
    private static readonly Color _amber = Color.Hex(0xFFB838);
    private static readonly Color _copper = Color.Hex(0xC87444);
    /// <summary>
    /// Declared after _amber because static initializers run from top to bottom. The desk's five
    /// plugs index it with i % 4, so the fifth repeats the first colour; that 4 has to change if
    /// entries are removed.
    /// </summary>
    private static readonly Color[] _cords = [Red, _amber, Color.Hex(0x58A0D0), Paper];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xD4CCA0), Color.Hex(0xA4AC80), Color.Hex(0x6C3C34), Color.Hex(0x30302C), Color.Hex(0x2C2A2C),
            Color.Hex(0xB0703C));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x241C10), Color.Hex(0x0E0A08), Color.Hex(0x443010));

    /// <summary>
    /// The cable reel's coils fill the space between cheeks ending at y 0.1 and starting at 0.5.
    /// The desk's Rng(4) is created inside the lambda, so each build restarts the sequence and
    /// gives the same lamps. The valves use i % 2 and integer i / 2 for a two by two grid: valve 3
    /// stands at x 0.18, z 0.12.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Repeat(2,
            (cheeks, i) => cheeks.Cylinder(new(0, 0.05f + i * 0.5f, 0), 0.46f, 0.1f, Pine, 0.02f))
            .Repeat(4, (cable, i) => cable.Torus(new(0, 0.15f + i * 0.1f, 0), 0.32f, 0.06f, _copper, 10))
            .Disc(new(0, 0.603f, 0), 0.09f, Walnut, 8)
            .Around(4, (bolts, _) => bolts.Disc(new(0.26f, 0.603f, 0), 0.035f, Iron, 6))),
        Prop.Obstacle(m => m.Block(default, new(0.88f, 0.38f, 0.86f), Oak)
            .Block(new(0, 0.38f, 0.2f), new(0.88f, 0.32f, 0.36f), Walnut)
            .At(new(0, 0.45f, 0.015f), default, new Vector3(0.9f, 0.8f, 1), board => Jacks(board, 2, new Rng(4)))
            .Repeat(5, (plugs, i) => plugs.Drum(new((i - 2) * 0.15f, 0.38f, -0.22f), 0.035f, 0.1f, _cords[i % 4], 6))),
        Prop.Obstacle(m => m.Block(default, new(0.86f, 0.56f, 0.86f), _enamel, 0.05f)
            .Mirrored(side => side.Gauge(new(0.19f, 0.34f, -0.43f), 0.12f, 25))
            .Repeat(4, (valves, i) => valves.Glowing(valve =>
                valve.Dome(new(i % 2 * 0.36f - 0.18f, 0.56f, i / 2 * 0.32f - 0.2f), new Vector3(0.09f, 0.19f, 0.09f),
                    _amber, 8), 0.6f))),
    ];

    /// <summary>
    /// The wires' ends at y 1.78 and 1.48 follow Pole's arms at 1.68 and 1.38, so the 0.3 step must
    /// match in both places. The birds sit at 1.71 with a body radius of 0.09, which puts their
    /// undersides at 1.62, the level of the upper wire after its 0.16 sag.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(2.4f, m => m.Mirrored(side => side.At(new(0.85f, 0, 0), Pole))
            .Repeat(2, (wires, i) => wires.Swag(new(-0.65f, 1.78f - i * 0.3f, 0), new(0.65f, 1.78f - i * 0.3f, 0),
                0.16f, 0.014f, Steel))
            .Repeat(3, (birds, i) => birds.At(new(i * 0.26f - 0.3f, 1.71f, 0),
                bird => bird.Ball(default, new Vector3(0.07f, 0.09f, 0.07f), Steel, 6)
                .Ball(new(0, 0.11f, 0), 0.05f, Steel, 6)
                .Rod(new(0, 0.11f, 0), new(-0.11f, 0.1f, -0.04f), 0.025f, _amber, 0, 4)))),
        new(1.5f, Rack),
        new(1.3f, m => m.Block(default, new(1.1f, 0.45f, 0.6f), _enamel)
            .Repeat(3, (tubes, i) => tubes.At(new((i - 1) * 0.34f, 0, 0), tube => tube
            .Tube([new(0, 0.4f, 0), new(0, 1.1f + i * 0.2f, 0), new(0, 1.28f + i * 0.2f, -0.08f),
                new(0, 1.32f + i * 0.2f, -0.28f)], 0.1f, Brass, sides: 8)
            .Spot(new(0, 1.32f + i * 0.2f, -0.27f), 0.1f, Ink).Hoop(new(0, 0.8f, 0), 0.115f, 0.1f, _copper, 8)))),
        new(1.5f, Rack),
        new(0.9f, Pole),
    ];

    /// <summary>
    /// The booth's panes are turned to four sides at one distance, 0.374, which has to clear the
    /// wider half-width of 0.37. In the cabinet, i == 1 is the open drawer: its centre, depth and
    /// label move together, giving a front at -0.51 with the label at -0.513, against -0.32 and
    /// -0.323 for the shut ones.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.1f, m => m.Block(default, new(0.74f, 1.35f, 0.7f), _enamel, 0.04f)
            .Dome(new(0, 1.35f, 0), new Vector3(0.38f, 0.18f, 0.36f), Brass, 10)
            .Around(4, (side, _) => side.Glowing(panes => panes.Repeat(6, (pane, i) =>
                pane.Quad(new(i % 2 * 0.26f - 0.13f, 0.55f + i / 2 * 0.27f, -0.374f), new(0.21f, 0.22f),
                    _amber.Lighter(0.4f))))))
        {
            // Placed at z -0.5, outside the booth's front at -0.35, so the light's source is not
            // buried in the solid block.
            Lamp = (new Vector3(0, 0.9f, -0.5f), Lamplight),
        },
        new(1.1f, m => m.Lathe(default, [new(0.36f, 0), new(0.33f, 0.1f), new(0.09f, 0.22f), new(0.07f, 1.1f)],
            Ink.Lighter(0.1f), 12)
            .Lathe(new(0, 1.18f, 0.1f), [new(0, 0), new(0.15f, 0), new(0.1f, 0.2f), new(0.25f, 0.42f), new(0, 0.3f)],
                Brass, 10, new Vector3(-70, 0, 0))
            .Batten(new(0, 0.92f, 0), new(0.3f, 0.92f, 0), 0.03f, Brass)
            .Cone(new(0.32f, 0.75f, 0), 0.14f, 0.42f, Ink.Lighter(0.1f), 0.06f, 8)
            .Swag(new(0.32f, 0.55f, 0), new(0.1f, 0.15f, -0.25f), 0.25f, 0.022f, Red)),
        new(1, m => m.Block(default, new(0.6f, 1.05f, 0.6f), Steel.Darker(0.25f)).Repeat(3, (drawers, i) => drawers
            .Block(new(0, 0.08f + i * 0.32f, i == 1 ? -0.36f : -0.29f), new(0.5f, 0.27f, i == 1 ? 0.3f : 0.06f), Steel,
                0)
            .Quad(new(0, 0.24f + i * 0.32f, i == 1 ? -0.513f : -0.323f), new(0.18f, 0.07f), Paper))
            .Block(new(0, 1.05f, 0), new(0.34f, 0.1f, 0.42f), _amber.Lighter(0.4f), 0, 15)),
        new(1.1f, m => m.Legs(new(0.7f, 0.5f, 0.5f), Walnut).Block(new(0, 0.5f, 0), new(0.9f, 0.06f, 0.7f), Oak)
            .Barrel(new(-0.18f, 0.56f, 0.05f), 0.2f, 0.45f, _copper).Ball(new(-0.18f, 1.04f, 0.05f), 0.06f, Ink, 6)
            .Repeat(2, (cups, i) => cups.Cone(new(0.25f, 0.62f, i * 0.26f - 0.16f), 0.05f, 0.12f, Paper, 0.08f, 8))),
        PottedPalm(_copper),
    ];

    /// <summary>
    /// The eight holes lie one Coat above the dial, and their outer edge, 0.21 + 0.045 = 0.255,
    /// stays inside its 0.3 radius.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Disc(new(0, Coat, 0), 0.3f, color.Lighter(0.08f), 16)
        .Around(8, (dial, _) => dial.Disc(new(0.21f, 2 * Coat, 0), 0.045f, color.Darker(0.04f), 6));

    /// <summary>
    /// A 250 degree sweep leaves the ring open like a dropped piece of cord. With no symmetry to
    /// exploit, it needs the full 360 degrees of turn.
    /// </summary>
    public override void Litter(MeshBuilder m, Rng rng) => m.Torus(new(0, 0.015f, 0), rng.Range(0.1f, 0.17f), 0.02f,
        rng.Pick(_cords).Darker(0.2f), 6, new Vector3(0, rng.Range(0, 360), 0), sweep: 250);

    /// <summary>
    /// Jacks draws from the Rng before the cords do, so changing the board also changes the cords
    /// of the same panel. Each cord starts from a column drawn low and ends at one drawn high, so
    /// it runs across the board and its ends stay apart.
    /// </summary>
    public override void DressBackWall(MeshBuilder m, int panel, Rng rng) => m
        .Block(new(0, 0, -0.01f), new(1, 0.34f, 0.07f), Oak, 0).Quad(new(0, 0.17f, -0.047f), new(0.8f, 0.2f), Walnut)
        .Block(new(0.5f, 0, 0), new(0.07f, 1.08f, 0.06f), Palette.Trim, 0)
        .At(new(0, 0.5f, -0.003f), board => Jacks(board, 4, rng))
        .Repeat(2, (cords, _) => cords.Swag(Jack(rng.Range(0, 2), rng), Jack(rng.Range(3, 5), rng), 0.25f, 0.016f,
            rng.Pick(_cords)));

    public override void Partition(MeshBuilder m) => m
        .Block(default, new(1, 0.34f, 0.13f), _enamel.Darker(0.2f), 0)
        .Block(new(0, 0.33f, 0), new(1, 0.07f, 0.18f), Walnut, 0.02f)
        .Mirrored(side => side.Quad(new(0.2f, 0.18f, -0.068f), new(0.3f, 0.18f), _enamel.Lighter(0.15f)));

    public override void AddWeather(SceneObject sky, Vector3 size) =>
        Weather.Scraps(sky, size, Paper, _amber.Lighter(0.4f));

    /// <summary>
    /// Repeats the wall board's layout by hand: columns 0.17 apart around column 2, and rows 0.15
    /// apart starting at 0.65, the board's second row. A row draw of 1 gives y 0.8, equal to 0.5 +
    /// 2 * 0.15 in Jacks. Any change to the spacing or the board's height must be made here too.
    /// The z of -0.03 keeps cord ends in front of the sockets.
    /// </summary>
    private static Vector3 Jack(int column, Rng rng) =>
        new((column - 2) * 0.17f, 0.65f + rng.Range(0, 3) * 0.15f, -0.03f);

    /// <summary>
    /// Draws five columns by the given number of rows, centred on x and growing upward from the
    /// caller's origin, so the caller places the bottom row.
    /// </summary>
    private static void Jacks(MeshBuilder m, int rows, Rng rng) => m.Repeat(rows * 5, (board, i) =>
    {
        // Integer division picks the row: i = 7 is column 2 of row 1, at x 0, y 0.15.
        var place = new Vector3((i % 5 - 2) * 0.17f, i / 5 * 0.15f, 0);
        // About 30 in 100 places are lit, and a second draw makes 70% of those amber, so roughly
        // 21% are amber, 9% red and 70% dark sockets. A lit place uses an extra draw, so changing
        // either chance shifts the pattern of all later places.
        if (rng.Chance(0.3f))
            board.Glowing(lamp => lamp.Spot(place, 0.045f, rng.Chance(0.7f) ? _amber : Red.Lighter(0.2f), 6));
        else
            board.Spot(place, 0.032f, Brass.Darker(0.25f), 6);
    });

    /// <summary>
    /// Stands on its origin, so it serves alone or, offset and mirrored, as the pair that carries
    /// the wires.
    /// </summary>
    private static void Pole(MeshBuilder m) => m
        .Rod(default, new(0, 1.9f, 0), 0.08f, Oak, 0.06f, 6)
        .Repeat(2, (arms, i) => arms.At(new(0, 1.68f - i * 0.3f, 0), arm => arm
            .Box(default, new(0.62f, 0.06f, 0.08f), Pine, 0)
            .Mirrored(side => side.Cone(new(0.24f, 0.09f, 0), 0.055f, 0.13f, Paper, 0.03f, 6))));

    /// <summary>
    /// Layers step outward from the cabinet's front at z -0.275: dark panel at -0.277, jacks at
    /// -0.28. Six rows at scale 1.05 reach from 0.62 to about 1.41, inside the panel's 0.51 to
    /// 1.49. Rng(7) is made anew each time, so all racks show the same lamps.
    /// </summary>
    private static void Rack(MeshBuilder m) => m
        .Block(default, new(1.25f, 1.6f, 0.55f), _enamel, 0.05f).Quad(new(0, 1, -0.277f), new(1.02f, 0.98f), Ink)
        .At(new(0, 0.62f, -0.28f), default, 1.05f, board => Jacks(board, 6, new Rng(7)))
        .Mirrored(side => side.Dome(new(0.27f, 1.6f, 0), new Vector3(0.22f), Brass, 10));
}
