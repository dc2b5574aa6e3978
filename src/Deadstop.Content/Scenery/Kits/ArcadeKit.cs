/*
 * Gives Diorama the look of an arcade: colours, light, props, floor marks, wall dressing and
 * weather, all through overrides of SceneryKit. Props and dressing are recipes that draw into a
 * MeshBuilder, with the viewer on the −z side and the floor at y = 0. Picture draws the dot images
 * for the back walls, an obstacle and the screens of Cabinet, which landmarks and wings share. The
 * recipes index _neons and _pictures directly, so the sizes of both arrays matter.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Scenery;

/// <summary>Loud carpet and louder neon, long after closing time.</summary>
internal sealed class ArcadeKit : SceneryKit
{
    private static readonly Color _magenta = Color.Hex(0xFF48B0);
    private static readonly Color _cyan = Color.Hex(0x40E8F0);
    private static readonly Color _yellow = Color.Hex(0xFFE050);
    private static readonly Color _violet = Color.Hex(0x7040D0);
    private static readonly Color _black = Color.Hex(0x1C1430);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the three colours it
    /// copies. Loops here count on three entries, as in i % 3 and _neons[i + 1].
    /// </summary>
    private static readonly Color[] _neons = [_magenta, _cyan, _yellow];

    /// <summary>Five by five dots, row by row from the top: a heart, a key, a cup, a fish.</summary>
    private static readonly string[] _pictures =
    [
        ".#.#." + "#####" + "#####" + ".###." + "..#..",
        "....." + "##..." + "#####" + "##.#." + ".....",
        "#####" + "#####" + ".###." + "..#.." + ".###.",
        "....." + ".##.#" + "#####" + ".##.#" + ".....",
    ];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0x7860AC), Color.Hex(0x5C4690), Color.Hex(0x281C48), Color.Hex(0x241840), _black,
            Color.Hex(0x30B8C8));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x14061E), Color.Hex(0x08030E), Color.Hex(0x440C48))
    {
        Key = Color.Hex(0xFFE4E4),
        Fill = Color.Hex(0x40D0FF),
        Ambient = Color.Hex(0xE4D0F8),
    };

    /// <summary>
    /// Diorama deals these out to wall cells in turn, so their order shows on the board. Each stays
    /// under 1 wide to fit its cell. Painted layers rise by a few thousandths so as not to flicker:
    /// the first one's red top ends at 0.46, its glowing field lies at 0.463 and the two bars at
    /// 0.467.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Block(default, new(0.74f, 0.3f, 0.78f), _black)
            .Block(new(0, 0.26f, 0), new(0.88f, 0.2f, 0.9f), Red)
            .Block(new(0, 0.44f, 0.37f), new(0.88f, 0.26f, 0.12f), Red)
            .Glowing(table => table.Flat(new(0, 0.463f, -0.06f), new(0.72f, 0.68f), _violet.Darker(0.3f))
                .Quad(new(0, 0.58f, 0.307f), new(0.72f, 0.15f), _yellow)
                .Repeat(3, (bumpers, i) => bumpers.Drum(new((i - 1) * 0.2f, 0.46f, i % 2 * 0.15f), 0.07f, 0.06f,
                    _neons[i], 8))
                .Mirrored(side => side.Flat(new(0.13f, 0.467f, -0.28f), new(0.2f, 0.045f), Paper, -25)))),
        Prop.Obstacle(m => m.Block(default, new(0.88f, 0.54f, 0.88f), _yellow.Darker(0.1f), 0.06f)
            .Flat(new(0, 0.543f, 0), new(0.7f, 0.7f), _black)
            .At(new(0, 0.547f, 0), Lying, top => Picture(top, 0, 0.12f, _magenta))
            .Quad(new(0, 0.27f, -0.443f), new(0.3f, 0.26f), _black)),
        Prop.Obstacle(m => m.Block(default, new(0.86f, 0.64f, 0.84f), _black.Lighter(0.06f), 0.05f)
            .Glowing(rings => rings.Torus(new(0, 0.32f, -0.42f), 0.24f, 0.025f, _cyan, 14, Facing)
                .Torus(new(0, 0.64f, 0), 0.3f, 0.025f, _cyan, 14))
            .Dome(new(0, 0.32f, -0.42f), new Vector3(0.11f, 0.06f, 0.11f), Steel, 8, Facing)
            .Dome(new(0, 0.64f, 0), new Vector3(0.14f, 0.06f, 0.14f), Steel, 8)),
    ];

    public override Prop[] Landmarks { get; } =
    [
        new(1.7f, m => m.Block(default, new(1, 0.4f, 0.7f), _violet).Batten(default, new(0, 0.7f, 0), 0.06f, Steel))
        {
            // The lamp's place is relative to the prop, in front of the wheel. The wheel is
            // modelled round zero and lifted by its pivot, so that it turns about its hub: with a
            // radius of 0.7 at 1.22, its rim comes down to about 0.5, clear of the 0.4 block.
            Lamp = (new Vector3(0, 1.25f, -0.3f), _yellow),
            MovingParts =
            [
                MovingPart.Spinning(new(0, 1.22f, -0.1f), Vector3.UnitZ, 12, m => m.At(default, Facing, wheel => wheel
                    .Glowing(face => face.Striped(default, [new(0.7f, 0), new(0, 0.06f)], _magenta, _yellow), 0.6f)
                    .Torus(default, 0.7f, 0.05f, _black, 12)
                    .Ball(new(0, 0.06f, 0), 0.12f, _cyan, 8)
                    .Around(12, (bulbs, _) => bulbs.Bulb(new(0.7f, 0.05f, 0), 0.05f, Paper)))),
            ],
        },
        new(1.05f, m => m.At(default, default, 1.2f, tall => Cabinet(tall, _magenta, 1))),
        new(1.25f, ClawMachine),
        new(1.05f, m => m.At(default, default, 1.2f, tall => Cabinet(tall, _cyan, 2))),
        new(1.05f, m => m.At(default, default, 1.2f, tall => Cabinet(tall, _yellow, 3))),
    ];

    /// <summary>
    /// Sweets step through three heights, and i * 2 % 3 ties a colour to each: 0, 2, 1. In the
    /// token stack, i * 7 % 3 runs 0, 1, 2 to shift the discs. The seventh lands back on the middle
    /// with its top at 0.59, just under the star at 0.593, so another count would need the star
    /// moved.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.25f, m => Cabinet(m, _cyan, 0)) { Lamp = (new Vector3(0, 0.9f, -0.5f), _cyan) },
        new(0.9f, m => m.Lathe(default,
            [new(0.28f, 0), new(0.08f, 0.12f), new(0.08f, 0.45f), new(0.24f, 0.55f), new(0.2f, 0.75f)], Red, 10)
            .Ball(new(0, 0.98f, 0), 0.29f, _cyan.Lighter(0.6f), 10).Cone(new(0, 1.3f, 0), 0.14f, 0.1f, Red, 0.05f, 8)
            .Around(9, (sweets, i) => sweets.Ball(new(0.24f, 0.88f + i % 3 * 0.09f, 0), 0.07f, _neons[i * 2 % 3], 6))),
        new(1.25f, m => Cabinet(m, _magenta, 3)) { Lamp = (new Vector3(0, 0.9f, -0.5f), _magenta) },
        new(1.5f, m => m.Legs(new(0.65f, 0.4f, 1.05f), Steel)
            .Block(new(0, 0.36f, 0), new(0.85f, 0.16f, 1.3f), _violet, 0.05f)
            .Glowing(rink => rink.Flat(new(0, 0.523f, 0), new(0.7f, 1.15f), _cyan.Lighter(0.65f))
                .Flat(new(0, 0.526f, 0), new(0.7f, 0.03f), _magenta), 0.6f)
            .Repeat(2, (bats, i) => bats.Cone(new(i * 0.2f - 0.1f, 0.57f, i * 0.76f - 0.38f), 0.09f, 0.1f,
                i == 0 ? Red : _violet, 0.03f, 8))),
        new(0.8f, m => m.Repeat(7, (tokens, i) => tokens.Drum(new(i * 7 % 3 * 0.03f, i * 0.085f, i % 2 * 0.03f), 0.27f,
            0.08f, Brass.Darker(i % 2 * 0.15f), 12))
            .Patch(new(0, 0.593f, 0), Polygon.Star(5, 0.19f, 0.09f), _yellow)),
    ];

    /// <summary>
    /// Each shape keeps to its own quarter: at most 0.34 out plus a radius of 0.06 stays inside the
    /// cell's half width of 0.5. Arguments are evaluated from left to right, so reordering the
    /// draws changes the floor for the same seed.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m.Around(4, (quarter, i) => quarter.Patch(
        new(rng.Range(0.12f, 0.34f), Coat, rng.Range(0.12f, 0.34f)), Polygon.Regular(rng.Pick([3, 4, 8]), 0.06f),
        Color.Lerp(color, _neons[i % 3], 0.22f), rng.Range(0, 90)));

    public override void Litter(MeshBuilder m, Rng rng) => m.Glowing(flat => flat.Patch(new(0, Coat, 0),
        Polygon.Star(rng.Range(3, 6), 0.13f, 0.06f), rng.Pick(_neons).Darker(0.35f), rng.Range(0, 90)));

    /// <summary>
    /// The wall's face is at z = 0, so everything here has a negative z. Tubes end at the panel's
    /// sides at equal heights and so join up with the neighbours'. Four pictures against three
    /// colours repeat only after 12 panels: panel 5 gets picture 1 in _neons[2].
    /// </summary>
    public override void DressBackWall(MeshBuilder m, int panel, Rng rng) => m
        .Glowing(tubes => tubes.Box(new(0, 0.14f, -0.015f), new(1, 0.035f, 0.03f), _magenta, 0).Mirrored(side =>
            side.Batten(new(0, 0.88f, -0.02f), new(0.5f, 1, -0.02f), 0.02f, _cyan)))
        .At(new(0, 0.52f, -0.003f), wall => Picture(wall, panel % _pictures.Length, 0.095f, _neons[panel % 3]));

    /// <summary>
    /// Runs along x, centred on the edge, because CarveInnerWall places and turns it. The posts
    /// beside it take their height from SceneryKit.PartitionHeight, not from these numbers.
    /// </summary>
    public override void Partition(MeshBuilder m) => m
        .Block(default, new(1, 0.37f, 0.15f), _black, 0)
        .Glowing(tube => tube.Block(new(0, 0.35f, 0), new(1, 0.06f, 0.1f), _magenta, 0.02f));

    public override void AddWeather(SceneObject sky, Vector3 size) => Weather.Pixels(sky, size, _magenta, _cyan);

    /// <summary>
    /// The picture must be an index into _pictures, and its string must hold at least 25
    /// characters, or the lookup throws. The image is centred on the origin and 5 * dot across.
    /// </summary>
    private static void Picture(MeshBuilder m, int picture, float dot, Color color) =>
        m.Glowing(dots => dots.Repeat(25, (grid, i) =>
    {
        // The remainder gives the column and the whole division the row, counted from the top: i =
        // 7 is column 2, row 1, so it lands at x = 0, y = dot.
        if (_pictures[picture][i] == '#')
            grid.Quad(new((i % 5 - 2) * dot, (2 - i / 5) * dot, 0), new Vector2(dot * 0.88f), color);
    }));

    /// <summary>
    /// The tall box's front is at z = −0.1, so the screen stands at −0.103 and the picture at
    /// −0.107. The side outline is drawn flat and turned so that its x becomes depth, with −0.38 at
    /// the front. Stick and buttons sit on the low box, whose top is at 0.6.
    /// </summary>
    private static void Cabinet(MeshBuilder m, Color color, int picture) => m
        .Block(new(0, 0, 0.1f), new(0.66f, 1.35f, 0.4f), _black, 0)
        .Block(new(0, 0, -0.15f), new(0.66f, 0.6f, 0.4f), _black.Lighter(0.08f), 0)
        .Mirrored(side => side.Extrude(new(0.35f, 0, 0),
            [new(-0.38f, 0), new(0.32f, 0), new(0.32f, 1.42f), new(-0.28f, 1.42f), new(-0.28f, 1.2f),
                new(-0.12f, 1.12f), new(-0.18f, 0.7f), new(-0.38f, 0.62f)],
            0.06f, color.Darker(0.2f), turn: new Vector3(0, -90, 0)))
        .Glowing(front => front.Box(new(0, 1.3f, -0.16f), new(0.64f, 0.19f, 0.2f), color.Lighter(0.3f), 0)
            .Quad(new(0, 0.9f, -0.103f), new(0.54f, 0.44f), _violet.Darker(0.45f)))
        .At(new(0, 0.88f, -0.107f), screen => Picture(screen, picture, 0.068f, color.Lighter(0.4f)))
        .Batten(new(-0.16f, 0.6f, -0.26f), new(-0.16f, 0.72f, -0.26f), 0.015f, Steel)
        .Ball(new(-0.16f, 0.73f, -0.26f), 0.045f, Red, 6)
        .Repeat(2, (buttons, i) => buttons.Disc(new(0.06f + i * 0.13f, 0.603f, -0.26f), 0.04f, _neons[i + 1], 6));

    /// <summary>
    /// Adding i / 3 shifts the colours of the back row, giving 0, 1, 2 in front and 1, 2, 0 behind,
    /// so no prize hides one of its own colour. The claw's rod ends at 1.5, inside the sign that
    /// starts at 1.48, and its fingers stop at 1.01, above the prizes' tops at 0.94.
    /// </summary>
    private static void ClawMachine(MeshBuilder m) => m
        .Block(default, new(0.95f, 0.7f, 0.8f), _magenta.Darker(0.2f), 0.05f).Legs(new(0.86f, 1.5f, 0.7f), Steel, 0.05f)
        .Glowing(sign => sign.Block(new(0, 1.48f, 0), new(1, 0.24f, 0.84f), _yellow, 0.05f), 0.7f)
        .Repeat(6, (prizes, i) => prizes.Ball(new((i % 3 - 1) * 0.26f, 0.8f, i / 3 * 0.28f - 0.2f), 0.14f,
            _neons[(i + i / 3) % 3], 8))
        .At(new(0.1f, 1.2f, -0.25f), claw => claw.Batten(default, new(0, 0.3f, 0), 0.015f, Steel)
            .Around(3, (fingers, _) => fingers.Tube([default, new(0.11f, -0.07f, 0), new(0.06f, -0.19f, 0)], 0.02f,
                Steel, sides: 4)));
}
