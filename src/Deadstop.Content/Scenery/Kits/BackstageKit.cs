/*
 * Supplies the bare stage's colours, prop shapes and wall dressing through overrides of
 * SceneryKit. Props are held as lambdas that draw into a MeshBuilder, while Litter and
 * DressBackWall draw straight into the builder they are given and take their variety from the
 * caller's Rng, so the order of draws shapes the result. Throughout, y runs up and the detailed
 * faces look toward negative z. Obstacles, MarkCell and Partition are not overridden, so the base
 * class decides those.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>The daily level's set: the bare rehearsal stage, where a different scene is tried out every day.</summary>
internal sealed class BackstageKit : SceneryKit
{
    private static readonly Color _canvas = Color.Hex(0xD8C8A4);
    private static readonly Color _blue = Color.Hex(0x34588C);
    private static readonly Color _sun = Color.Hex(0xFFC848);
    /// <summary>
    /// Must stay below _blue and _sun: static initializers run in textual order, so moving it up
    /// would capture unset colours. The costume rail in Wings reads indices 0 to 3, so fewer than
    /// four entries would throw there.
    /// </summary>
    private static readonly Color[] _costumes = [Red, _blue, _sun, Leaf];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xB4BCB8), Color.Hex(0x8898A0), Color.Hex(0x38344C), Color.Hex(0x2C2840), _blue, Color.Hex(0xC85040));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x18203C), Color.Hex(0x0A0A14), Color.Hex(0x3C2C28));

    /// <summary>
    /// The calendar lays 20 squares in rows of five by integer division: i = 12 gives column 2 and
    /// row 2, so the red square sits at x 0, y 0.84, with dimmed squares before it and blank ones
    /// after. Details float a few thousandths ahead of what they cover, and the cloud's overlapping
    /// puffs step by 0.004 in z, because faces sharing a plane would flicker.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(1.6f, m => m.Mirrored(side => side.Batten(new(0.5f, 0, 0), new(0.3f, 1.8f, 0.1f), 0.04f, Oak))
            .Box(new(0, 1.05f, -0.05f), new(1.2f, 1.2f, 0.1f), Paper)
            .Box(new(0, 1.55f, -0.06f), new(1.24f, 0.28f, 0.13f), Red)
            .Mirrored(side => side.Torus(new(0.3f, 1.7f, -0.06f), 0.09f, 0.025f, Steel, 8, Sideways))
            .Repeat(20, (days, i) => days.Quad(new((i % 5 - 2) * 0.21f, 1.26f - i / 5 * 0.21f, -0.103f),
                new(0.14f, 0.14f), i < 12 ? Ink.Lighter(0.3f) : i == 12 ? Red : _canvas))),
        new(1.5f, m => m.Block(default, new(0.6f, 0.1f, 0.5f), Oak)
            .Batten(new(0, 0, 0.1f), new(0, 1.2f, 0.1f), 0.04f, Pine))
        {
            // The lamp stands 0.3 in front of the spinning sun. The sun itself is modelled around
            // the origin and placed by its pivot at y 1.25, just above the tip of the post, so the
            // two heights belong together.
            Lamp = (new Vector3(0, 1.25f, -0.3f), _sun),
            MovingParts =
            [
                MovingPart.Spinning(new(0, 1.25f, 0), Vector3.UnitZ, 40, m => m.Glowing(sun => sun
                    .Extrude(default, Polygon.Star(12, 0.66f, 0.44f), 0.05f, Lamplight.Darker(0.1f))
                    .Cylinder(default, 0.38f, 0.12f, _sun.Lighter(0.3f), 0, 16, Facing), 0.7f)),
            ],
        },
        new(1.6f, m => m.Block(default, new(0.6f, 0.1f, 0.5f), Oak)
            .Batten(new(0, 0, 0.1f), new(0, 1.2f, 0.1f), 0.04f, Pine)
            .Repeat(4, (puffs, i) => puffs.Cylinder(new(i * 0.3f - 0.45f, 1.2f + (i is 1 or 2 ? 0.12f : 0), i * 0.004f),
                i is 1 or 2 ? 0.34f : 0.24f, 0.07f, Paper, 0, 14, Facing))),
        new(1.4f, m => m.Extrude(default, [new(-0.55f, 0), new(0.55f, 0), new(0.55f, 1.6f), new(0.33f, 1.6f),
            new(0.33f, 1.4f), new(0.11f, 1.4f), new(0.11f, 1.6f),
                new(-0.11f, 1.6f), new(-0.11f, 1.4f), new(-0.33f, 1.4f), new(-0.33f, 1.6f), new(-0.55f, 1.6f)], 0.08f,
                Steel)
            .Quad(new(0, 0.85f, -0.043f), new(0.26f, 0.36f), Ink).Spot(new(0, 1.03f, -0.044f), 0.13f, Ink)),
    ];

    /// <summary>
    /// In the stepladder, i / 3 is integer division and is 1 only for i = 3, so the top step alone
    /// is 0.26 deep and the lower three are 0.14. The steps also climb 0.32 and move back 0.09 each
    /// time, ending centred at z 0 between the legs.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.1f, m => m.Around(3, (legs, _) => legs.Batten(new(0, 0, 0.38f), new(0, 0.9f, 0), 0.03f, Steel))
            .At(new(0, 1.1f, 0), new Vector3(-100, 0, 0), lantern => lantern.Cone(default, 0.17f, 0.5f, Iron, 0.27f,
                10).Glowing(lens => lens.Disc(new(0, 0.253f, 0), 0.22f, BulbGlass))))
        {
            Lamp = (new Vector3(0, 1.05f, -0.45f), Lamplight),
        },
        new(1.2f, m => m.Mirrored(side => side.Batten(new(0.5f, 0, 0), new(0.5f, 1.2f, 0), 0.025f, Steel)
            .Block(new(0.5f, 0, 0), new(0.06f, 0.05f, 0.5f), Steel, 0))
            .Batten(new(-0.5f, 1.2f, 0), new(0.5f, 1.2f, 0), 0.025f, Steel)
            .Repeat(4, (rail, i) => rail.Extrude(new(i * 0.22f - 0.33f, 1.15f, 0),
                [default, new(0.28f, -0.12f), new(0.26f, -0.32f), new(0.16f, -0.28f), new(0.24f, -0.8f),
                    new(-0.24f, -0.8f), new(-0.16f, -0.28f), new(-0.26f, -0.32f), new(-0.28f, -0.12f)],
                0.07f, _costumes[i], turn: new Vector3(0, -60, 0)))),
        new(1.1f, m => m.Block(default, new(0.9f, 0.4f, 0.56f), Red.Darker(0.2f))
            .Cylinder(new(0, 0.38f, 0), 0.275f, 0.88f, Red.Darker(0.2f), 0, 10, Sideways)
            .Mirrored(side => side.Cylinder(new(0.3f, 0.38f, 0), 0.29f, 0.08f, Brass, 0, 10, Sideways)
                .Block(new(0.3f, 0, 0), new(0.078f, 0.4f, 0.58f), Brass, 0))),
        new(1.1f, m => m.Mirrored(side => side.Repeat(2,
            (legs, i) => legs.Batten(new(0.26f, 0, i * 0.7f - 0.35f), new(0.18f, 1.25f, 0), 0.035f, Pine)))
            .Repeat(4, (steps, i) => steps.Box(new(0, 0.3f + i * 0.32f, -0.27f + i * 0.09f),
                new(0.5f - i * 0.02f, 0.04f, 0.14f + i / 3 * 0.12f), Pine, 0))
            .Drum(new(0, 1.28f, 0), 0.11f, 0.18f, Steel, 8).Disc(new(0, 1.463f, 0), 0.09f, Red, 8)),
        new(1, m => m.Crate(default, new(0.7f, 0.55f, 0.7f), Pine)
            .Repeat(2, (rope, i) => rope.Torus(new(0, 0.6f + i * 0.08f, 0), 0.22f - i * 0.03f, 0.05f, _canvas, 10))),
    ];

    public override void Litter(MeshBuilder m, Rng rng)
    {
        // Colour and angle are drawn once and shared by both strips, which keeps them a matching
        // cross. A cross looks the same after a quarter turn, so 0 to 90 degrees covers every
        // orientation.
        var (tape, yaw) = (rng.Pick(_costumes).Lighter(0.15f), rng.Range(0, 90));
        m.Mark(0, 0, 0.22f, 0.045f, tape, yaw).Mark(0, 0, 0.045f, 0.22f, tape, yaw);
    }

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        // The upright stands only at the panel's right edge, so panels set side by side get one
        // post per joint instead of two.
        m.Block(default, new(1, 0.14f, 0.05f), Pine, 0).Block(new(0.5f, 0, 0), new(0.08f, 1.08f, 0.06f), Pine, 0);
        // Panels 0, 3, 6 and so on show a bare brace and return before any random draw; the others
        // draw a tilt, then a star's points, then its colour.
        if (panel % 3 == 0)
        {
            // At 45 degrees the 1.28 long brace spans about 0.9 in height, from roughly 0.15 to
            // 1.05, which fits between the bottom rail and the top of the post.
            m.Box(new(0, 0.6f, 0), new(0.08f, 1.28f, 0.04f), Pine, 0, new Vector3(0, 0, 45));
            return;
        }
        m.At(new(0, 0.63f, -0.004f), new Vector3(0, 0, rng.Range(-7, 7)), bill => bill
            .Quad(default, new(0.46f, 0.62f), Paper)
            .Emblem(new(0, 0.08f, -0.002f), Polygon.Star(rng.Range(5, 9), 0.16f, 0.09f), rng.Pick(_costumes))
            .Repeat(2, (lines, i) => lines.Quad(new(0, -0.15f - i * 0.08f, -0.002f), new(0.34f - i * 0.1f, 0.04f),
                Ink)));
    }

    public override void AddWeather(SceneObject sky, Vector3 size) =>
        Weather.Motes(sky, size, Lamplight, _canvas.Darker(0.3f));
}
