/*
 * Fills a gallery with plinths, relics, a skeleton, armour and framed pictures, and supplies the
 * matching floor, walls and dust. Most exhibits are composed: Plinth, Column and Amphora are
 * reused at several sizes, and callers add the next piece at the height where the last one ends.
 * Plinth and Column return the builder so that a chain can go on; the builders that return nothing
 * are used as whole recipes or inside At. Random choices arise solely in the floor marks and the
 * wall pictures.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>Cold marble, crimson silk and things that must not be touched.</summary>
internal sealed class MuseumKit : SceneryKit
{
    private static readonly Color _marble = Color.Hex(0xE8E2D8);
    private static readonly Color _silk = Color.Hex(0x8E2838);
    private static readonly Color _lapis = Color.Hex(0x2C58A0);
    private static readonly Color _clay = Color.Hex(0xCC7040);
    private static readonly Color _sand = Color.Hex(0xD8B878);
    /// <summary>
    /// Has to come after _lapis and _clay, whose values it copies during static initialisation.
    /// DressBackWall picks from it at random, so adding an entry alters the pictures a seed gives.
    /// </summary>
    private static readonly Color[] _canvases = [_lapis, Leaf.Darker(0.3f), Ink, _clay];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xCACCD0), Color.Hex(0x9EA6B6), Color.Hex(0x4A5068), Color.Hex(0x6C7084), _silk, _marble)
    {
        Rails = _silk.Lighter(0.06f),
    };

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x1A1824), Color.Hex(0x0A0A10), Color.Hex(0x3C2028))
    {
        Key = Color.Hex(0xFFF0DC),
    };

    /// <summary>
    /// Exhibits start from 0.4, the top of Plinth. The vase is drawn at half scale, so its unit
    /// height becomes 0.5. The gem's profile goes from a point out to 0.23 and back in to a flat
    /// top, and five sides give it facets; it starts at 0.5, on top of the 0.1 cushion.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => Plinth(m).At(new(0, 0.4f, -0.04f), default, 0.5f, top => Amphora(top, _lapis, Paper))),
        Prop.Obstacle(m => Plinth(m).Block(new(0, 0.4f, 0), new(0.52f, 0.1f, 0.52f), _silk, 0.05f)
            .Glowing(gem => gem.Lathe(new(0, 0.5f, 0), [new(0, 0), new(0.23f, 0.22f), new(0.13f, 0.34f), new(0, 0.34f)],
                Color.Hex(0x50DCC8), 5), 0.4f)),
        Prop.Obstacle(m => Plinth(m).Hoop(new(0, 0.5f, 0), 0.24f, 0.16f, Brass, 10)
            .Dome(new(0, 0.46f, 0), new Vector3(0.235f, 0.26f, 0.235f), Red, 10)
            .Around(6, (points, _) => points.Cone(new(0.22f, 0.67f, 0), 0.07f, 0.2f, Brass, sides: 4))
            .Ball(new(0, 0.76f, 0), 0.055f, Brass, 6)),
    ];

    /// <summary>
    /// The temple's 0.14 step and 1.15 columns add up to 1.29, where the gable begins. On the
    /// obelisk the signs go from triangle to hexagon, and each moves back 0.013 for its 0.24 rise,
    /// which follows the slope of the tapering shaft; a different taper needs a different step.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(2.7f, Skeleton),
        new(1.9f, m => m.Block(default, new(1.7f, 0.14f, 0.7f), _marble)
            .Repeat(3, (columns, i) => columns.At(new((i - 1) * 0.6f, 0.14f, 0), column => Column(column, 1.15f)))
            .Extrude(new(0, 1.29f, 0), [new(-0.9f, 0), new(0.9f, 0), new(0.9f, 0.14f), new(0, 0.52f),
                new(-0.9f, 0.14f)], 0.55f, _marble, 0.03f)
            .Spot(new(0, 1.53f, -0.28f), 0.12f, Brass)),
        new(0.9f, m => m.Block(default, new(0.7f, 0.22f, 0.7f), Iron)
            .Cone(new(0, 0.9f, 0), 0.33f, 1.4f, _sand, 0.22f, 4)
            .Cone(new(0, 1.74f, 0), 0.22f, 0.28f, Brass, sides: 4)
            .Repeat(4, (signs, i) => signs.Emblem(new(0, 0.6f + i * 0.24f, -0.225f + i * 0.013f),
                Polygon.Regular(3 + i, 0.07f), _lapis))),
        new(1, Sarcophagus),
    ];

    /// <summary>
    /// The shell is a spiral of 22 points, 0.55 radians apart, nearly two turns in all, with its
    /// radius growing from 0.02 to 0.335 and the tube thickening towards the open end. It is
    /// plotted lying flat in x and z, and Facing stands it upright.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1, Armour),
        new(1, m => m.Drum(default, 0.36f, 0.12f, _marble).At(new(0, 0.12f, 0), top => Amphora(top, _clay, Ink))),
        new(0.8f, m => Column(m, 0.95f)
            .Bulb(new(0, 1.12f, 0), 0.19f, BulbGlass))
        {
            Lamp = (new Vector3(0, 1.15f, -0.2f), Lamplight),
        },
        new(1.2f, m => Plinth(m).At(new(0, 0.8f, 0), Facing, shell => shell.Tube(
            [.. Enumerable.Range(0, 22)
                .Select(i => new Vector3(MathF.Cos(i * 0.55f), 0, MathF.Sin(i * 0.55f)) * (0.02f + i * 0.015f))],
            0.04f, _sand, 0.15f))),
        PottedPalm(_marble),
        new(1, Sarcophagus),
    ];

    /// <summary>
    /// One border strip turned four ways frames the cell, and a single slanted vein keeps to
    /// between 25 and 65 degrees, so it never runs parallel to the border.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Around(4, (side, _) => side.Mark(0, 0.39f, 0.8f, 0.02f, color.Lighter(0.2f)))
        .Mark(rng.Range(-0.15f, 0.15f), rng.Range(-0.1f, 0.1f), 0.012f, 0.45f, color.Darker(0.08f), rng.Range(25, 65));

    public override void Litter(MeshBuilder m, Rng rng) => m.Mark(0, 0, 0.1f, 0.1f, Palette.Apron.Lighter(0.15f), 45);

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        // Chooses both the frame's shape and its contents, so the two stay matched: upright for a
        // sitter, wide for an abstract.
        var isPortrait = panel % 2 == 0;
        // The canvas colour is drawn first on both paths, ahead of any draws for the abstract
        // shapes.
        m.Block(default, new(1, 0.2f, 0.05f), _marble, 0)
            .Framed(new(0, 0.66f, 0), isPortrait ? new(0.48f, 0.6f) : new(0.7f, 0.48f), Brass, rng.Pick(_canvases));
        if (isPortrait)
        {
            // Shoulders, face and eyes step forward from -0.035 to -0.037 and -0.039, so each
            // covers the one before.
            m.Emblem(new(0, 0.41f, -0.035f), [new(-0.17f, 0), new(-0.11f, 0.19f), new(0.11f, 0.19f), new(0.17f, 0)],
                Paper)
                .Spot(new(0, 0.71f, -0.037f), 0.115f, Color.Hex(0xECB890))
                .Mirrored(side => side.Spot(new(0.04f, 0.73f, -0.039f), 0.018f, Ink, 6));
            return;
        }
        // Shapes of radius 0.11 placed 0.18 apart overlap, so each lies 0.002 further forward than
        // the last to settle which is on top.
        m.Repeat(3, (shapes, i) =>
            shapes.Emblem(new((i - 1) * 0.18f, 0.66f + rng.Range(-0.07f, 0.07f), -0.035f - i * 0.002f),
            Polygon.Regular(rng.Range(3, 8), 0.11f), i == 0 ? _sand : i == 1 ? Paper : Red));
    }

    public override void AddWeather(SceneObject sky, Vector3 size) =>
        Weather.Motes(sky, size, Steel.Darker(0.3f), _sand.Darker(0.3f));

    /// <summary>
    /// The three tiers end at 0.4, a height that callers write out as a number; altering it here
    /// leaves their exhibits floating or sunk. The middle tier runs 0.02 up into the top slab to
    /// close the seam.
    /// </summary>
    private static MeshBuilder Plinth(MeshBuilder m) => m
        .Block(default, new(0.9f, 0.1f, 0.9f), Iron)
        .Block(new(0, 0.1f, 0), new(0.78f, 0.24f, 0.78f), Iron.Darker(0.2f), 0)
        .Block(new(0, 0.32f, 0), new(0.88f, 0.08f, 0.88f), Iron).Quad(new(0, 0.2f, -0.393f), new(0.3f, 0.1f), Brass);

    /// <summary>
    /// The height includes both end blocks: the second starts at height - 0.1 and is 0.1 tall, so a
    /// 1.15 column ends at exactly 1.15.
    /// </summary>
    private static MeshBuilder Column(MeshBuilder m, float height) => m
        .Striped(default, [new(0.17f, 0), new(0.14f, height)], _marble, _marble.Darker(0.12f))
        .Repeat(2, (ends, i) => ends.Block(new(0, i * (height - 0.1f), 0), new(0.42f, 0.1f, 0.42f), _marble));

    /// <summary>
    /// The profile turns inward at the rim and drops to the axis at 0.85, which gives the mouth its
    /// hollow. The band's radius of 0.346 just clears the belly, and its 0.15 width fits the
    /// straight stretch between 0.42 and 0.62.
    /// </summary>
    private static void Amphora(MeshBuilder m, Color body, Color band) => m
        .Lathe(default, [new(0.2f, 0), new(0.13f, 0.1f), new(0.34f, 0.42f), new(0.34f, 0.62f), new(0.13f, 0.82f),
            new(0.22f, 1), new(0.15f, 1), new(0, 0.85f)], body, 12)
        .Hoop(new(0, 0.52f, 0), 0.346f, 0.15f, band)
        .Mirrored(side => side.Torus(new(0.27f, 0.78f, 0), 0.12f, 0.028f, body, 8, Facing));

    /// <summary>
    /// The animal faces negative x, so the spine runs from a thin tail at 1.3 to a thick neck at
    /// -0.72. Ribs are largest in the middle, 0.26, and fall to 0.21 at both ends. For the legs i /
    /// 2 chooses front or back and i % 2 the side, and they stand at 0.14, on top of the base.
    /// Turning the teeth by 180 degrees points them down.
    /// </summary>
    private static void Skeleton(MeshBuilder m) => m
        .Block(default, new(2.3f, 0.14f, 0.9f), Iron)
        .Tube([new(1.3f, 0.5f, 0), new(0.85f, 0.7f, 0), new(0.45f, 1.05f, 0), new(-0.1f, 1.15f, 0),
            new(-0.5f, 1.15f, 0), new(-0.72f, 1.5f, 0)], 0.025f, Paper, 0.085f)
        .Repeat(5, (ribs, i) => ribs.Torus(new(0.3f - i * 0.17f, 0.9f, 0), 0.26f - MathF.Abs(i - 2) * 0.025f, 0.029f,
            Paper, 9, Sideways))
        .Repeat(4, (legs, i) => legs.At(new(i / 2 * 0.9f - 0.45f, 0.14f, i % 2 * 0.4f - 0.2f), leg => leg
            .Tube([new(0, 0.85f, 0), new(-0.1f, 0.42f, 0), default], 0.07f, Paper, 0.045f)
            .Block(new(-0.05f, 0, 0), new(0.24f, 0.08f, 0.16f), Paper, 0)))
        .Box(new(-0.92f, 1.62f, 0), new(0.56f, 0.28f, 0.3f), Paper, 0.09f)
        .Box(new(-0.9f, 1.38f, 0), new(0.46f, 0.08f, 0.24f), Paper, turn: new Vector3(0, 0, 16))
        .Spot(new(-0.8f, 1.65f, -0.153f), 0.065f, Ink)
        .Repeat(4, (teeth, i) => teeth.Cone(new(-1.12f + i * 0.09f, 1.45f, -0.1f), 0.035f, 0.1f, Color.White, sides: 4,
            turn: new Vector3(180, 0, 0)));

    /// <summary>
    /// The bands widen by 0.045 a step as the body broadens towards the shoulders, and lie 0.003
    /// ahead of its front at -0.18. The face is a smaller ball set 0.05 further forward than the
    /// blue one, so the blue remains as a border around it.
    /// </summary>
    private static void Sarcophagus(MeshBuilder m) => m
        .Block(default, new(0.7f, 0.1f, 0.6f), Iron)
        .Extrude(new(0, 0.1f, 0), [new(-0.2f, 0), new(0.2f, 0), new(0.33f, 0.9f), new(0.22f, 1.35f), new(-0.22f, 1.35f),
            new(-0.33f, 0.9f)], 0.36f, Brass, 0.06f)
        .Repeat(4, (bands, i) => bands.Quad(new(0, 0.25f + i * 0.17f, -0.183f), new(0.3f + i * 0.045f, 0.07f),
            i % 2 == 0 ? _lapis : Red))
        .Ball(new(0, 1.17f, -0.12f), new Vector3(0.24f, 0.25f, 0.1f), _lapis, 10)
        .Ball(new(0, 1.14f, -0.17f), new Vector3(0.14f, 0.17f, 0.1f), _sand, 10)
        .Mirrored(side => side.Box(new(0.06f, 1.18f, -0.26f), new(0.07f, 0.03f, 0.02f), Ink, 0));

    /// <summary>
    /// Limbs and shoulders are mirrored, but the spear is added once, outside Mirrored, so that one
    /// side alone holds it. The visor slot reaches -0.16, just through the helmet's 0.15 radius;
    /// any further back and it would vanish inside.
    /// </summary>
    private static void Armour(MeshBuilder m) => m
        .Drum(default, 0.36f, 0.12f, _silk)
        .Mirrored(side => side.Rod(new(0.11f, 0.12f, 0), new(0.1f, 0.6f, 0), 0.08f, Steel, sides: 6)
            .Ball(new(0.25f, 0.95f, 0), 0.11f, Steel, 8)
            .Rod(new(0.26f, 0.92f, 0), new(0.3f, 0.6f, -0.05f), 0.06f, Steel, sides: 6))
        .Cone(new(0, 0.78f, 0), 0.16f, 0.45f, Steel, 0.23f, 8)
        .Capsule(new(0, 1.12f, 0), new(0, 1.2f, 0), 0.15f, Steel, 8)
        .Box(new(0, 1.19f, -0.13f), new(0.2f, 0.04f, 0.06f), Ink, 0)
        .Ball(new(0, 1.42f, 0.05f), new Vector3(0.05f, 0.11f, 0.15f), Red, 6)
        .Batten(new(0.36f, 0.1f, -0.08f), new(0.36f, 1.45f, -0.08f), 0.022f, Oak)
        .Cone(new(0.36f, 1.55f, -0.08f), 0.06f, 0.24f, Steel, sides: 4);
}
