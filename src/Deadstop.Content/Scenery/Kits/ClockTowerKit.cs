/*
 * Supplies the clock tower's colours, props, floor marks and wall dressing, with much of the set
 * driven by moving parts. A prop pairs a fixed mesh with optional MovingParts, each modelled
 * around its own origin and then placed by a pivot, so fixed and moving halves agree only through
 * matching coordinates. Gantry, Bell, Dial and Hand hold the shapes that are reused or must line
 * up with each other. The per-cell and per-panel methods draw into the caller's builder and take
 * their variation from the caller's Rng.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Scenery;

/// <summary>The inside of a great clock on a stormy night: stone, timber and turning brass.</summary>
internal sealed class ClockTowerKit : SceneryKit
{
    private static readonly Color _stone = Color.Hex(0x5C586C);
    private static readonly Color _verdigris = Color.Hex(0x4CA490);
    private static readonly Color _bronze = Color.Hex(0xB07838);
    private static readonly Color _dial = Color.Hex(0xFFE8A8);

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xB0A8B0), Color.Hex(0x8A8296), Color.Hex(0x2C5450), Color.Hex(0x38344C), _stone.Darker(0.25f),
            Color.Hex(0xB88438));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x1C1430), Color.Hex(0x08060E), Color.Hex(0x34283C))
    {
        Key = Color.Hex(0xFFD8A0),
    };

    /// <summary>
    /// The numerals lean 12 degrees to lie on the sloping face: a four-sided cone has its flats at
    /// radius times 0.707, so they run from about 0.45 at the bottom to 0.34 at the top over a
    /// height of 0.54. Midway that is 0.396, and z -0.401 sits just outside it. Changing the cone's
    /// radii means reworking both numbers.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Block(default, new(0.9f, 0.26f, 0.9f), Walnut).Drum(default, 0.06f, 0.72f, Iron, 6)
            .Repeat(3, (stack, i) => stack.At(new(0, 0.33f + i * 0.13f, 0), Lying,
                wheel => wheel.Cogwheel(default, 0.46f - i * 0.11f, i == 1 ? _verdigris : Brass)))),
        Prop.Obstacle(m => m.Block(default, new(0.9f, 0.08f, 0.9f), Walnut)
            .At(new(0, 0.08f, 0), default, 0.72f, bell => Bell(bell, Brass))),
        Prop.Obstacle(m => m.Cone(new(0, 0.27f, 0), 0.64f, 0.54f, _verdigris.Darker(0.1f), 0.48f, 4)
            .Torus(new(0, 0.62f, 0), 0.14f, 0.045f, Brass, 10, Facing)
            .Repeat(3, (numerals, i) => numerals.Quad(new((i - 1) * 0.13f, 0.27f, -0.401f), new(0.055f, 0.26f), Paper,
                new Vector3(12, 0, 0)))),
    ];

    public override Prop[] Landmarks { get; } =
    [
        new(2.3f, Dial)
        {
            // The long hand takes 20 seconds and the short one 240, the 12 to 1 ratio of minute
            // and hour hands, so scale both together.
            Lamp = (new Vector3(0, 1.1f, -0.5f), Lamplight),
            MovingParts = [Hand(0.72f, 20), Hand(0.45f, 240)],
        },
        new(2, m => m.Block(default, new(1.7f, 0.2f, 0.6f), Walnut).Block(new(-0.25f, 0, 0.15f),
            new(0.2f, 0.95f, 0.15f), Oak).Block(new(0.62f, 0, 0.15f), new(0.16f, 1.45f, 0.15f), Oak))
        {
            // The wheels' centres are about 0.99 apart while their radii add up to 1.09, so the
            // teeth overlap as if engaged. Their axes are opposite because meshed wheels turn
            // against each other.
            MovingParts =
            [
                MovingPart.Spinning(new(-0.25f, 0.88f, 0), Vector3.UnitZ, 22,
                    m => m.Cogwheel(default, 0.7f, Brass, 0.14f)),
                MovingPart.Spinning(new(0.62f, 1.36f, 0), -Vector3.UnitZ, 18,
                    m => m.Cogwheel(default, 0.39f, _verdigris)),
            ],
        },
        new(1.5f, m => Gantry(m, 1.75f))
        {
            MovingParts =
            [
                MovingPart.Swinging(new(0, 1.68f, 0), new(0, 0, 10), 3,
                    m => m.At(new(0, -0.8f, 0), default, 0.8f, bell => Bell(bell, _verdigris))),
            ],
        },
        new(1, m => m.Block(default, new(0.7f, 1, 0.7f), _stone).Cone(new(0, 1.5f, 0), 0.58f, 1, _verdigris, sides: 4)
            .Ball(new(0, 2, 0), 0.06f, Brass, 6)
            .Glowing(slit => slit.Quad(new(0, 0.65f, -0.353f), new(0.14f, 0.4f), Lamplight))),
    ];

    /// <summary>
    /// The hourglass is two lathe profiles of radius and height that meet at (0.13, 0.46), sand
    /// below and glass above; that shared point must stay equal in both or a gap opens.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.4f, m => Gantry(m, 1.5f))
        {
            // The pendulum hangs at z -0.12 so that its bob, 0.09 thick, clears the beam's front
            // at -0.05. At rest the bob's lowest point is 1.45 - 1.02 - 0.24 = 0.19 above the
            // ground.
            MovingParts =
            [
                MovingPart.Swinging(new(0, 1.45f, -0.12f), new(0, 0, 16), 2,
                    m => m.Batten(default, new(0, -1, 0), 0.025f, Brass)
                    .Cylinder(new(0, -1.02f, 0), 0.24f, 0.09f, Brass, 0.04f, 14, Facing)),
            ],
        },
        new(1.4f, m => m.Drum(default, 0.25f, 0.3f, Iron, 8))
        {
            MovingParts = [MovingPart.Spinning(new(0, 0.3f, 0), Vector3.UnitY, 16,
                m => m.At(default, Lying, wheel => wheel.Cogwheel(default, 0.62f, _bronze, 0.14f)))],
        },
        new(1, m => m.Repeat(2, (ends, i) => ends.Drum(new(0, i * 1.05f, 0), 0.38f, 0.08f, Walnut, 10))
            .Around(3, (posts, _) => posts.Batten(new(0, 0, 0.32f), new(0, 1.05f, 0.32f), 0.03f, Brass))
            .Lathe(default, [new(0.24f, 0.08f), new(0.26f, 0.28f), new(0.13f, 0.46f)], _dial.Darker(0.15f), 10)
            .Lathe(default, [new(0.13f, 0.46f), new(0.04f, 0.56f), new(0.26f, 0.85f), new(0.24f, 1.05f)],
                Color.Hex(0xB8DCE4), 10)),
        LampPost(Ink.Lighter(0.1f), Lamplight),
        new(1.1f, Gargoyle),
    ];

    /// <summary>
    /// The disc lies at twice Coat so it stays above the cog rather than in the same plane. An
    /// eight-toothed cog repeats every 45 degrees, so that range covers every distinct turn; Litter
    /// uses 60 for its six teeth.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Patch(new(0, Coat, 0), Polygon.Cog(8, 0.33f, 0.26f), color.Lighter(0.065f), rng.Range(0, 45))
        .Disc(new(0, 2 * Coat, 0), 0.13f, color, 10);

    public override void Litter(MeshBuilder m, Rng rng) => m
        .Patch(new(0, Coat, 0), Polygon.Cog(6, 0.12f, 0.085f), _bronze, rng.Range(0, 60))
        .Disc(new(0, 2 * Coat, 0), 0.035f, Palette.Apron, 6);

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        // Eight stones fill two columns and four rows through i % 2 and the integer i / 2: stone 5
        // lands at x 0.25, y 0.675. Each is 0.03 smaller than its spacing, which leaves the joints
        // visible. Every stone makes one random draw, whichever decoration follows.
        m.Repeat(8, (stones, i) => stones.Quad(new(i % 2 * 0.5f - 0.25f, 0.135f + i / 2 * 0.27f, -0.003f),
            new(0.47f, 0.24f), _stone.Lighter(rng.Range(0, 0.12f))))
            .Block(new(0.5f, 0, 0), new(0.12f, 1.08f, 0.08f), Walnut, 0);
        // On even panels the wheel centres are about 0.425 apart and the radii total 0.43, so they
        // just touch. On odd panels the mirrored braces tilt 42 degrees and their upper ends
        // nearly meet at the middle, forming an inverted V.
        if (panel % 2 == 0)
            m.Cogwheel(new(-0.1f, 0.52f, -0.03f), 0.27f, Brass, 0.05f)
                .Cogwheel(new(0.22f, 0.8f, -0.03f), 0.16f, _verdigris, 0.05f);
        else
            m.Mirrored(side => side.Box(new(0.26f, 0.8f, 0), new(0.09f, 0.72f, 0.06f), Walnut, 0,
                new Vector3(0, 0, 42)));
    }

    public override void Partition(MeshBuilder m) => m
        .Block(default, new(1, 0.34f, 0.14f), Walnut, 0)
        .Block(new(0, 0.33f, 0), new(1, 0.07f, 0.19f), _verdigris, 0.02f)
        .Emblem(new(0, 0.17f, -0.073f), Polygon.Cog(6, 0.12f, 0.085f), Brass);

    public override void AddWeather(SceneObject sky, Vector3 size)
    {
        Weather.Motes(sky, size, Lamplight, _verdigris);
        Weather.Storm(sky);
    }

    /// <summary>
    /// The beam is centred on height, so its underside is 0.075 lower. Callers put their swing
    /// pivots near that level, 1.68 for a height of 1.75 and 1.45 for 1.5, and must move them when
    /// the height changes. It returns the builder so that calls can be chained.
    /// </summary>
    private static MeshBuilder Gantry(MeshBuilder m, float height) => m
        .Mirrored(side => side.Block(new(0.55f, 0, 0.05f), new(0.12f, height, 0.14f), Oak, 0)
            .Block(new(0.55f, 0, 0.05f), new(0.18f, 0.12f, 0.6f), Walnut, 0))
        .Box(new(0, height, 0.05f), new(1.34f, 0.15f, 0.2f), Oak);

    /// <summary>
    /// The origin is at the mouth, so a standing bell needs no offset, while the swinging one is
    /// shifted down 0.8 at scale 0.8, which brings its top ring up to the pivot. The profile ends
    /// at radius 0 to close the crown.
    /// </summary>
    private static void Bell(MeshBuilder m, Color metal) => m
        .Lathe(default, [new(0.56f, 0), new(0.56f, 0.07f), new(0.4f, 0.25f), new(0.32f, 0.62f), new(0.2f, 0.78f),
            new(0, 0.82f)], metal, 14)
        .Torus(new(0, 0.88f, 0), 0.1f, 0.04f, metal.Darker(0.25f), 8, Facing)
        .Torus(new(0, 0.27f, 0), 0.4f, 0.022f, metal.Darker(0.25f), 14);

    /// <summary>
    /// Inside the Facing frame, local y points out of the dial and z runs along its radius, hence
    /// the 0.004 lift on the hour marks. They fall every 30 degrees, and those at 0, 3, 6 and 9 are
    /// wider.
    /// </summary>
    private static void Dial(MeshBuilder m) => m
        .Block(default, new(1.7f, 0.7f, 0.5f), _stone).Cylinder(new(0, 1.12f, 0), 1, 0.4f, _stone, 0, 24, Facing)
        .At(new(0, 1.12f, -0.26f), Facing, face => face
            .Glowing(glass => glass.Disc(default, 0.9f, _dial.Lighter(0.4f), 24, rim: _dial.Darker(0.12f)))
            .Torus(default, 0.92f, 0.07f, Brass, 24)
            .Around(12, (hours, i) => hours.Flat(new(0, 0.004f, 0.72f), new(i % 3 == 0 ? 0.1f : 0.045f, 0.2f), Ink)));

    /// <summary>
    /// The pivot repeats Dial's centre, y 1.12 and z -0.26, and must follow it. Subtracting length
    /// / 10 puts the 0.72 hand at z -0.332 and the 0.45 hand at -0.305, far enough apart for blades
    /// 0.02 thick to pass. The arrowhead is measured back from the tip, so only the shaft changes
    /// with length, which must stay above 0.22.
    /// </summary>
    private static MovingPart Hand(float length, float seconds) =>
        MovingPart.Spinning(new(0, 1.12f, -0.26f - length / 10), -Vector3.UnitZ, seconds, m => m.Extrude(default,
            [new(-0.035f, -0.14f), new(0.035f, -0.14f), new(0.025f, length - 0.22f), new(0.08f, length - 0.18f),
                new(0, length), new(-0.08f, length - 0.18f), new(-0.025f, length - 0.22f)],
            0.02f, Ink, turn: new Vector3(0, 0, 35)));

    /// <summary>
    /// Horn, eye, foreleg and wing are modelled at positive x and mirrored, so the figure stays
    /// symmetrical. The forelegs end at y 0.45, the top of the plinth.
    /// </summary>
    private static void Gargoyle(MeshBuilder m) => m
        .Block(default, new(0.62f, 0.45f, 0.62f), _stone, 0.05f)
        .Ball(new(0, 0.7f, 0.03f), new Vector3(0.23f, 0.3f, 0.23f), Steel.Darker(0.2f), 8)
        .Ball(new(0, 1.02f, -0.12f), 0.2f, Steel.Darker(0.15f), 8)
        .Box(new(0, 0.96f, -0.3f), new(0.2f, 0.12f, 0.14f), Steel.Darker(0.15f))
        .Mirrored(side => side.Rod(new(0.11f, 1.15f, -0.1f), new(0.2f, 1.36f, -0.08f), 0.05f, Paper, 0, 5)
            .Bulb(new(0.085f, 1.08f, -0.28f), 0.035f, Lamplight)
            .Rod(new(0.16f, 0.8f, -0.1f), new(0.16f, 0.45f, -0.24f), 0.06f, Steel.Darker(0.2f), sides: 5)
            .Extrude(new(0.12f, 0.75f, 0.2f), [default, new(0.15f, 0.55f), new(0.42f, 0.3f), new(0.3f, 0.2f),
                new(0.34f, 0), new(0.18f, 0.05f)], 0.05f, Steel.Darker(0.35f)));
}
