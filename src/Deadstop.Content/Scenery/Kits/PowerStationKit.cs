/*
 * Dresses a level as a power station, from transformers and oil drums to a cooling tower, pylons
 * and brick walls with gauges. Prop arrays are filled when the kit is constructed, and some props
 * add moving parts or a lamp to their fixed shape. The override methods draw floor plates, litter,
 * wall panels and partitions on request; litter and wall panels vary with the Rng passed in. Small
 * helpers for the warning sign, insulator and oil drum are placed by several of these, each taking
 * its position either from the caller's transform or as a foot point.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>Riveted plate, sooty brick and warning stripes, all humming.</summary>
internal sealed class PowerStationKit : SceneryKit
{
    private static readonly Color _brick = Color.Hex(0x94442C);
    private static readonly Color _warning = Color.Hex(0xF0C020);
    private static readonly Color _enamel = Color.Hex(0x3C7C60);
    private static readonly Color _copper = Color.Hex(0xD87C44);
    private static readonly Color _concrete = Color.Hex(0xB8B4A8);
    /// <summary>
    /// Colours the coil's bulb, the light it casts and the drifting motes, so a change here tints
    /// the air as well.
    /// </summary>
    private static readonly Color _spark = Color.Hex(0x90FFD8);

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xA0ACA8), Color.Hex(0x7E8C8C), Color.Hex(0x44484C), Color.Hex(0x34383C), _brick,
            Color.Hex(0xE0B020));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x141C14), Color.Hex(0x080A08), Color.Hex(0x243C1C))
    {
        Fill = Color.Hex(0x70E0C0),
        Ambient = Color.Hex(0xD0DCD8),
    };

    /// <summary>
    /// Each transformer fin is one block, 0.92 wide, passed right through the 0.74 body, so it
    /// shows 0.09 on either side. The four oil drums stand 0.44 apart, centre to centre, and are
    /// 0.43 wide, so a larger radius would push them into each other.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Block(default, new(0.74f, 0.52f, 0.82f), _enamel, 0.04f)
            .Repeat(5, (fins, i) => fins.Block(new(0, 0.06f, (i - 2) * 0.15f), new(0.92f, 0.38f, 0.05f),
                _enamel.Darker(0.2f), 0))
            .At(new(0, 0.27f, -0.413f), WarningSign)
            .Repeat(3, (row, i) => Insulator(row, new((i - 1) * 0.23f, 0.52f, -0.05f), 0.08f))),
        Prop.Obstacle(m => m.Around(4,
            (drums, i) => OilDrum(drums, new(0.22f, 0, 0.22f), i == 2 ? _warning : Red.Darker(i * 0.07f)))),
        Prop.Obstacle(m => m.Block(default, new(0.9f, 0.16f, 0.88f), Iron)
            .Cylinder(new(0, 0.42f, 0), 0.29f, 0.6f, _copper, 0, 12, Sideways)
            .Repeat(4, (windings, i) => windings.Torus(new((i - 1.5f) * 0.13f, 0.42f, 0), 0.29f, 0.02f,
                _copper.Darker(0.3f), 12, Sideways))
            .Mirrored(side => side.Cylinder(new(0.36f, 0.42f, 0), 0.34f, 0.14f, _enamel, 0.04f, 12, Sideways))),
    ];

    /// <summary>
    /// The cooling tower is an open shell, and the dark disc at 1.47, just under the rim at 1.5,
    /// stands in for its depth. The chimney uses the same trick with a disc just above its rim.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(1.7f, m => m.Lathe(default, [new(0.76f, 0), new(0.55f, 0.6f), new(0.45f, 1.1f), new(0.5f, 1.5f)], _concrete,
            16)
            .Hoop(new(0, 1.42f, 0), 0.505f, 0.14f, Red, 16).Disc(new(0, 1.47f, 0), 0.49f, Ink, 16))
        {
            // The puffs climb by 0.1 and shrink by 0.02 as they go round, which makes the cloud
            // lopsided; an even ring would hardly seem to turn.
            MovingParts =
            [
                MovingPart.Spinning(new(0, 1.6f, 0), Vector3.UnitY, 22, m => m.Around(4, (steam, i) =>
                    steam.Ball(new(0.2f, i * 0.1f, 0), 0.28f - i * 0.02f, Color.Hex(0xE4ECE8), 8))),
            ],
        },
        new(1.4f, Pylon),
        new(1.9f, m => m.Block(default, new(1.6f, 0.25f, 0.9f), _concrete)
            .Cylinder(new(0, 0.8f, 0.15f), 0.62f, 0.6f, _enamel, 0.08f, 16, Facing))
        {
            // The wheel is built lying flat, because Around places its spokes around the upright
            // axis, and then Facing stands it up. Its spin axis must therefore be z, or it would
            // tumble instead of turning in its own plane.
            MovingParts =
            [
                MovingPart.Spinning(new(0, 0.85f, -0.28f), -Vector3.UnitZ, 4, m => m.At(default, Facing, wheel => wheel
                    .Torus(default, 0.56f, 0.075f, Red, 16).Cylinder(default, 0.14f, 0.2f, Brass, 0, 8)
                    .Around(6, (spokes, _) => spokes.Batten(default, new(0.55f, 0, 0), 0.05f, Red)))),
            ],
        },
        new(0.9f, m => m.Block(default, new(0.7f, 0.45f, 0.7f), _brick)
            .Cone(new(0, 1.15f, 0), 0.28f, 1.5f, _brick, 0.2f, 8)
            .Torus(new(0, 1.85f, 0), 0.21f, 0.05f, _concrete, 8).Disc(new(0, 1.903f, 0), 0.17f, Ink, 8)
            .Hoop(new(0, 1.3f, 0), 0.245f, 0.1f, Paper, 8)),
    ];

    /// <summary>
    /// On the control desk, i % 2 raises only the middle lever, to 0.52, while the outer two hang
    /// at 0.3. The needles stand at -60, -10 and 40. OilDrum returns its builder, so the calls
    /// nest, and the third drum starts at 0.58, the height of the two below it.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1, m => m.Cone(new(0, 0.12f, 0), 0.4f, 0.24f, Iron, 0.3f, 10).Drum(default, 0.12f, 1.1f, Paper, 8)
            .Repeat(4, (coil, i) => coil.Torus(new(0, 0.38f + i * 0.18f, 0), 0.24f - i * 0.025f, 0.05f, _copper, 10))
            .Bulb(new(0, 1.26f, 0), 0.22f, _spark))
        {
            Lamp = (new Vector3(0, 1.26f, -0.2f), _spark),
        },
        new(1.2f, m => m.Block(default, new(0.95f, 1.05f, 0.5f), Steel.Darker(0.2f), 0.05f)
            .Repeat(3, (dials, i) => dials.Gauge(new((i - 1) * 0.29f, 0.8f, -0.25f), 0.12f, i * 50 - 60)
                .Batten(new((i - 1) * 0.29f, 0.42f, -0.25f), new((i - 1) * 0.29f, 0.3f + i % 2 * 0.22f, -0.45f), 0.022f,
                    Ink)
                .Ball(new((i - 1) * 0.29f, 0.3f + i % 2 * 0.22f, -0.45f), 0.055f, Red, 6))
            .Bulb(new(0, 1.1f, 0), 0.11f, Red.Lighter(0.2f))),
        new(1.1f, m => OilDrum(OilDrum(OilDrum(m, new(-0.23f, 0, 0), _enamel), new(0.23f, 0, -0.1f), _warning),
            new(0, 0.58f, -0.03f), Red)),
        new(1.4f, m => m.Tube([new(0, 0, -0.5f), new(0, 0.45f, -0.5f), new(0, 0.62f, -0.33f), new(0, 0.62f, 0.33f),
            new(0, 0.45f, 0.5f), new(0, 0, 0.5f)], 0.17f, _copper, sides: 10)
            .Repeat(2, (flanges, i) => flanges.Drum(new(0, 0, i - 0.5f), 0.25f, 0.1f, Iron, 10))
            .Drum(new(0, 0.7f, 0), 0.05f, 0.28f, Iron, 6).Torus(new(0, 0.98f, 0), 0.22f, 0.035f, Red, 10)
            .Around(3, (spokes, _) => spokes.Batten(new(0, 0.98f, 0), new(0.22f, 0.98f, 0), 0.022f, Red))),
    ];

    /// <summary>
    /// Nine treads form a 3 by 3 grid, with i % 3 as column and i / 3 as row. An odd row length
    /// makes i % 2 alternate in both directions, so each tread lies at right angles to its
    /// neighbours.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Around(4, (rivets, _) => rivets.Disc(new(0.39f, Coat, 0.39f), 0.03f, color.Darker(0.22f), 6))
        .Repeat(9, (tread, i) => tread.Mark((i % 3 - 1) * 0.22f, (i / 3 - 1) * 0.22f, 0.035f, 0.15f,
            color.Lighter(0.09f), i % 2 * 90 + 45));

    public override void Litter(MeshBuilder m, Rng rng)
    {
        // Four times in ten this leaves a six-sided nut, its hole drawn as a dark disc just above
        // the top. Otherwise it is a flat stain, shaded from the palette's apron colour so that it
        // follows any change there.
        if (rng.Chance(0.4f))
            m.Drum(default, 0.07f, 0.04f, Steel.Darker(0.2f), 6).Disc(new(0, 0.042f, 0), 0.03f, Ink, 6);
        else
            m.Disc(new(0, Coat, 0), rng.Range(0.08f, 0.2f), Palette.Apron.Darker(0.25f), 9);
    }

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        // Six rows of three bricks, with i / 3 as the row. Even rows shift left by 0.05 and odd
        // rows right, giving a staggered bond. The outermost brick ends at 0.333 + 0.05 + 0.115 =
        // 0.498, just inside the panel. Every brick draws its own shade, so the 18 draws come
        // before those for the gauge or sign.
        m.Repeat(18, (bricks, i) =>
            bricks.Quad(new((i % 3 - 1) * 0.333f + (i / 3 % 2 - 0.5f) * 0.1f, 0.27f + i / 3 * 0.145f, -0.003f),
                new(0.23f, 0.11f), _brick.Lighter(rng.Range(0.02f, 0.16f))))
            .At(new(0, 0.09f, -0.02f), stripe => Stripes(stripe, 0.18f, 0.04f))
            .Rod(new(-0.5f, 0.9f, -0.06f), new(0.5f, 0.9f, -0.06f), 0.05f, Steel, sides: 6);
        // Even panels get a gauge on a branch from the main pipe, and odd ones a sign half the
        // time, so two signs never hang side by side.
        if (panel % 2 == 0)
            m.Rod(new(0, 0.9f, -0.06f), new(0, 0.6f, -0.06f), 0.035f, Steel, sides: 6)
                .Gauge(new(0, 0.55f, -0.08f), 0.15f, rng.Range(-70, 70));
        else if (rng.Chance(0.5f))
            m.At(new(0, 0.52f, -0.008f), WarningSign);
    }

    /// <summary>
    /// The mortar lines sit at -0.072, just ahead of the wall's face at -0.07, and are drawn on
    /// that side only.
    /// </summary>
    public override void Partition(MeshBuilder m) => m
        .Block(default, new(1, 0.35f, 0.14f), _brick, 0)
        .Block(new(0, 0.34f, 0), new(1, 0.06f, 0.19f), _brick.Lighter(0.15f), 0.02f)
        .Repeat(2, (mortar, i) => mortar.Quad(new(0, 0.11f + i * 0.12f, -0.072f), new(1, 0.015f), _concrete));

    public override void AddWeather(SceneObject sky, Vector3 size) => Weather.Motes(sky, size, _spark, _warning);

    /// <summary>
    /// Stripes repeat every 0.25 and lean 0.12 from foot to top. The outer ones reach -0.495 and
    /// 0.495, so the pattern stays within the unit width and carries on evenly into the next panel.
    /// They are set 0.002 ahead of the box's front, whatever its depth.
    /// </summary>
    private static void Stripes(MeshBuilder m, float height, float depth) => m
        .Box(default, new(1, height, depth), _warning, 0)
        .Repeat(4, (stripes, i) => stripes.Emblem(new((i - 1.5f) * 0.25f, 0, -depth / 2 - 0.002f),
            [new(-0.12f, -height / 2), new(0, -height / 2), new(0.12f, height / 2), new(0, height / 2)], Ink));

    /// <summary>
    /// The sign is centred on the origin and flat, so callers must place it slightly ahead of their
    /// surface, as with -0.413 on the transformer, whose face is at -0.41.
    /// </summary>
    private static void WarningSign(MeshBuilder m) => m
        .Emblem(default, Polygon.Regular(3, 0.21f), _warning)
        .Emblem(new(0, 0, -0.002f), [new(0.03f, 0.11f), new(-0.05f, -0.01f), new(0, -0.01f), new(-0.03f, -0.09f),
            new(0.055f, 0.025f), new(0.01f, 0.025f)], Ink);

    /// <summary>
    /// Three tapered discs, each as tall as the radius, stacked up from the foot. The total height
    /// is three times the radius, so 0.08 gives 0.24.
    /// </summary>
    private static void Insulator(MeshBuilder m, Vector3 foot, float radius) =>
        m.Repeat(3, (discs, i) => discs.Cone(foot + new Vector3(0, (i + 0.5f) * radius, 0), radius, radius, Paper,
            radius * 0.4f, 6));

    private static MeshBuilder OilDrum(MeshBuilder m, Vector3 foot, Color color) => m
        .Drum(foot, 0.215f, 0.58f, color, 10).Disc(foot + new Vector3(0.08f, 0.583f, 0), 0.04f, Ink, 6)
        .Repeat(2, (ribs, i) => ribs.Hoop(foot + new Vector3(0, 0.2f + i * 0.2f, 0), 0.222f, 0.03f, color.Darker(0.3f),
            10));

    /// <summary>
    /// The legs move inwards 0.4 over a height of 2, which is 0.09 for every 0.45. Each brace uses
    /// those steps to start on one leg and end on the neighbouring leg a level higher, and its
    /// mirror image completes the cross. The insulators hang under the arms: a foot at 1.17 plus 3
    /// * 0.06 gives 1.35, the underside of the lower arm. Change the arm height, thickness or
    /// insulator radius and the foot must follow.
    /// </summary>
    private static void Pylon(MeshBuilder m) => m
        .Around(4, (side, _) => side.Batten(new(0.4f, 0, 0.4f), new(0, 2, 0), 0.035f, Steel)
            .Repeat(3, (braces, i) => braces.Mirrored(brace =>
            brace.Batten(new(0.4f - i * 0.09f, i * 0.45f, 0.4f - i * 0.09f),
                new(i * 0.09f - 0.31f, (i + 1) * 0.45f, 0.31f - i * 0.09f), 0.018f, Steel))))
        .Repeat(2, (arms, i) => arms.Box(new(0, 1.38f + i * 0.3f, 0), new(1.25f - i * 0.35f, 0.06f, 0.08f), Steel, 0)
            .Mirrored(side => Insulator(side, new(0.56f - i * 0.17f, 1.17f + i * 0.3f, 0), 0.06f)))
        .Bulb(new(0, 2, 0), 0.07f, Red.Lighter(0.2f));
}
