/*
 * Describes a fairground setting as lists of props plus overrides that mark floor cells, scatter
 * litter, dress wall panels, build partitions and start falling leaves. A prop's recipe takes a
 * MeshBuilder and chains shapes onto it, and private builders such as Bale, Pumpkin and Tree are
 * shared between the lists. The lists are property initializers, which cannot touch the instance,
 * so the colours and builders they use are static. Heights count up from the floor at y 0, and
 * details such as doors and eyes sit on the negative z side.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>A mown field at dusk, with striped canvas, straw and a big wheel.</summary>
internal sealed class HarvestFairKit : SceneryKit
{
    private static readonly Color _straw = Color.Hex(0xE6BE58);
    private static readonly Color _pumpkin = Color.Hex(0xEC7C26);
    private static readonly Color _teal = Color.Hex(0x2F8C8C);
    /// <summary>
    /// Must stay below the three colours it copies, because static fields initialise in textual
    /// order. Stall indexes it with a fixed % 3, so it needs at least three entries.
    /// </summary>
    private static readonly Color[] _flags = [_straw, _teal, _pumpkin];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0x9CB85C), Color.Hex(0x7CA04C), Color.Hex(0x5F7A3C), Color.Hex(0x6B4028), Paper, Color.Hex(0xA8683A));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x2A1638), Color.Hex(0x120A1A), Color.Hex(0x58281C));

    /// <summary>
    /// Bale and Pumpkin return the builder, so nested calls run from the inside out: two bales side
    /// by side, then a third at 0.33, sunk 0.01 into their 0.34 height. In the apple crate i % 3
    /// gives the column and i / 3 the row; apple 4 is the centre one and sits 0.07 higher, and i %
    /// 4 == 1 turns apples 1 and 5 straw-coloured.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => Bale(Bale(Bale(m, new(0, 0, -0.22f), 0), new(0, 0, 0.22f), 0), new(0, 0.33f, -0.04f), 12)),
        Prop.Obstacle(m => Pumpkin(m.Block(default, new(0.9f, 0.12f, 0.9f), Pine), new(0, 0.1f, 0), 0.44f)
            .Emblem(new(0.2f, 0.36f, -0.43f), Polygon.Star(8, 0.11f, 0.08f), _teal)),
        Prop.Obstacle(m => m.Crate(default, new(0.88f, 0.45f, 0.88f), Pine).Repeat(9, (apples, i) => apples.Ball(
            new((i % 3 - 1) * 0.25f, i == 4 ? 0.56f : 0.49f, (i / 3 - 1) * 0.25f), 0.13f, i % 4 == 1 ? _straw : Red,
            8))),
    ];

    /// <summary>
    /// The wheel is a moving part, apart from its fixed stand, and its pivot height of 1.15 must
    /// match where the two red legs meet. Arm reach 0.87 plus car radius 0.16 makes 1.03, so the
    /// lowest car just clears the 0.12 platform; a lower pivot or larger cars would cut into it.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(2.2f, m => m.Block(default, new(1.5f, 0.12f, 0.7f), Oak)
            .Mirrored(side => side.Batten(new(0.6f, 0, 0.15f), new(0, 1.15f, 0.15f), 0.07f, Red)))
        {
            MovingParts = [MovingPart.Spinning(new(0, 1.15f, 0), Vector3.UnitZ, 30, BigWheel)],
        },
        new(1.7f, m => Tent(m, Red)),
        new(1.3f, m => Tree(m, _pumpkin)),
        new(1.7f, m => Tent(m, _teal)),
        new(1.3f, m => Tree(m, _straw)),
    ];

    public override Prop[] Wings { get; } =
    [
        new(1.2f, Scarecrow),
        new(1.3f, Stall),
        LampPost(Walnut, Lamplight),
        new(1.1f, m => Pumpkin(Pumpkin(Bale(m, new(0, 0, 0.2f), 8), new(0.1f, 0.32f, 0.2f), 0.22f),
            new(-0.2f, 0, -0.28f), 0.25f)),
        new(1.3f, m => m.At(default, default, 0.85f, small => Tree(small, Red.Lighter(0.1f)))),
        new(0.9f, m => m.Lathe(default, [new(0.36f, 0), new(0.15f, 0.55f), new(0.3f, 0.95f), new(0, 1.08f)], _straw, 9)
            .Torus(new(0, 0.55f, 0), 0.16f, 0.04f, Red, 9)),
    ];

    public override bool HasOnlookers => true;

    /// <summary>
    /// The index fixes each tuft's z at -0.3, 0 or 0.3 and chance moves it in x alone, so the 0.12
    /// deep tufts cannot overlap.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m.Repeat(3, (tufts, i) => tufts.Patch(
        new(rng.Range(-0.36f, 0.36f), Coat, (i - 1) * 0.3f),
        [new(-0.05f, -0.04f), new(-0.07f, 0.05f), new(-0.02f, 0), new(0, 0.08f), new(0.02f, 0), new(0.07f, 0.05f),
            new(0.05f, -0.04f)],
        color.Darker(0.1f)));

    /// <summary>
    /// Each cone makes its own draw, so one tuft can mix straw with the palette's light cell
    /// colour.
    /// </summary>
    public override void Litter(MeshBuilder m, Rng rng) => m.Around(3, (tuft, i) => tuft.Cone(
        new(0.05f, 0.08f, 0), 0.045f, 0.18f, rng.Chance(0.3f) ? _straw : Palette.LightCell, sides: 3,
        turn: new(0, 0, -18)));

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        // The rope ends are shared by Swag and OnSwag, and both also need the same 0.16 sag, or
        // the flags would hang off the rope.
        var (left, right) = (new Vector3(-0.5f, 1, -0.04f), new Vector3(0.5f, 1, -0.04f));
        // Two quarter-width stripes start at -0.5 and 0, leaving the quarters between them bare,
        // so the pattern continues on the next panel. The bulb hangs at the right end alone, so
        // neighbours do not double it. With four flags a panel and three colours, (panel + i)
        // carries the colour sequence on: panel 0 ends on straw and panel 1 starts on teal. A
        // negative panel would give a negative index and throw.
        m.Repeat(2, (canvas, i) => canvas.Quad(new(i * 0.5f - 0.375f, 0.54f, -0.003f), new(0.25f, 1.08f), Red))
            .Block(new(0, 0, -0.01f), new(1, 0.26f, 0.05f), Pine, 0)
            .Swag(left, right, 0.16f, 0.012f, Walnut)
            .Bulb(new(0.5f, 0.98f, -0.07f), 0.055f, BulbGlass)
            .Repeat(4, (flags, i) => flags.Emblem(OnSwag(left, right, 0.16f, 0.17f + 0.22f * i),
                [new(-0.09f, 0), new(0.09f, 0), new(0, -0.22f)], _flags[(panel + i) % _flags.Length]));
    }

    /// <summary>
    /// Pickets are 0.156 wide at a 0.165 pitch, leaving thin gaps. The rail is deeper than they
    /// are, 0.16 against 0.11, so it shows on both faces.
    /// </summary>
    public override void Partition(MeshBuilder m) => m
        .Repeat(5, (fence, i) => fence.Extrude(new((i - 2) * 0.165f, 0, 0),
            [new(-0.078f, 0), new(0.078f, 0), new(0.078f, 0.35f), new(0, 0.44f), new(-0.078f, 0.35f)], 0.11f, Paper))
        .Box(new(0, 0.2f, 0), new(1, 0.08f, 0.16f), Red, 0);

    public override void AddWeather(SceneObject sky, Vector3 size) => Weather.Leaves(sky, size, _pumpkin, _straw);

    /// <summary>
    /// The oak straps are 0.007 taller and 0.01 deeper than the straw block, which keeps their
    /// faces from coinciding with it and flickering.
    /// </summary>
    private static MeshBuilder Bale(MeshBuilder m, Vector3 foot, float yaw) =>
        m.At(foot, new Vector3(0, yaw, 0), bale => bale
        .Block(default, new(0.88f, 0.34f, 0.43f), _straw, 0.06f)
        .Mirrored(side => side.Block(new(0.22f, 0, 0), new(0.035f, 0.347f, 0.44f), Oak, 0)));

    /// <summary>
    /// Drawn at unit size and scaled by radius: a lobe's centre at 0.44 plus its half-depth of 0.56
    /// reaches exactly 1, so radius is the true outer size.
    /// </summary>
    private static MeshBuilder Pumpkin(MeshBuilder m, Vector3 foot, float radius) =>
        m.At(foot, default, radius, fruit => fruit
        .Around(7, (lobe, i) => lobe.Ball(new(0, 0.68f, 0.44f), new Vector3(0.5f, 0.7f, 0.56f),
            _pumpkin.Darker(i % 2 * 0.08f), 8))
        .Rod(new(0, 1.15f, 0), new(0.1f, 1.62f, 0), 0.17f, Leaf, 0.1f, 6));

    /// <summary>
    /// Built around the origin because the moving part supplies the pivot. Around works about the
    /// upright axis, and Facing then stands the whole wheel up. An even arm count keeps red and
    /// teal alternating all the way round.
    /// </summary>
    private static void BigWheel(MeshBuilder m) => m.At(default, Facing, wheel => wheel
        .Torus(default, 0.85f, 0.045f, Paper, 16).Torus(default, 0.45f, 0.025f, Red, 16)
        .Cylinder(default, 0.15f, 0.3f, Brass, 0, 10)
        .Around(8, (arm, i) => arm
            .Batten(default, new(0.85f, 0, 0), 0.028f, Paper)
            .Cylinder(new(0.87f, 0, 0), 0.16f, 0.28f, i % 2 == 0 ? Red : _teal, 0, 8)
            .Bulb(new(0.87f, 0.15f, 0), 0.065f, BulbGlass)));

    /// <summary>
    /// The roof swaps the two stripe colours, and its edge hangs from 0.62, below the wall top at
    /// 0.75, to cover the join. The door's tip stops at that same 0.62.
    /// </summary>
    private static void Tent(MeshBuilder m, Color stripe) => m
        .Striped(default, [new(0.7f, 0), new(0.64f, 0.75f)], stripe, Paper)
        .Striped(default, [new(0.78f, 0.62f), new(0.78f, 0.76f), new(0.3f, 1.1f), new(0, 1.5f)], Paper, stripe)
        .Glowing(door => door.Emblem(new(0, 0, -0.69f), [new(-0.24f, 0), new(0.24f, 0), new(0, 0.62f)], Lamplight))
        .Batten(new(0, 1.4f, 0), new(0, 1.8f, 0), 0.02f, Walnut)
        .Extrude(new(0, 1.7f, 0), [new(0, 0.1f), new(0.32f, 0), new(0, -0.1f)], 0.02f, _straw);

    /// <summary>
    /// The crown ball reaches down only to 0.95 while the trunk ends at 0.9; the lower ring of
    /// boughs closes that gap.
    /// </summary>
    private static void Tree(MeshBuilder m, Color leaves) => m
        .Lathe(default, [new(0.2f, 0), new(0.11f, 0.2f), new(0.09f, 0.9f)], Walnut, 7)
        .Ball(new(0, 1.4f, 0), 0.45f, leaves, 10)
        .At(new(0, 1.05f, 0), crown => crown.Around(4, (bough, i) =>
            bough.Ball(new(0.24f, i % 2 * 0.08f, 0.2f), 0.33f, leaves.Darker(0.08f + i % 2 * 0.1f), 8)));

    private static void Scarecrow(MeshBuilder m) => m
        .Batten(default, new(0, 1.1f, 0), 0.05f, Oak)
        .Cone(new(0, 0.72f, 0), 0.27f, 0.55f, _teal, 0.17f, 8)
        .Quad(new(0.07f, 0.62f, -0.25f), new(0.13f, 0.13f), Red, new Vector3(10, 0, 12))
        .Ball(new(0, 1.18f, 0), 0.21f, Pine.Lighter(0.3f), 10)
        .Mirrored(side => side
            .Rod(new(0.1f, 0.92f, 0), new(0.42f, 0.9f, 0), 0.08f, _teal, sides: 6)
            .Rod(new(0.4f, 0.9f, 0), new(0.56f, 0.87f, 0), 0.04f, _straw, 0.1f, 6)
            .Ball(new(0.08f, 1.2f, -0.185f), 0.035f, Ink, 6))
        .Lathe(new(0, 1.32f, 0.04f), [new(0, 0), new(0.3f, 0), new(0.15f, 0.05f), new(0, 0.34f)], Walnut, 9,
            new Vector3(14, 0, 0));

    /// <summary>
    /// Five strips, each as wide as their 0.24 spacing, tilt about x and so stay flush. A disc of
    /// half that width rounds off each front edge.
    /// </summary>
    private static void Stall(MeshBuilder m) => m
        .Block(default, new(1.05f, 0.45f, 0.7f), Pine).Legs(new(0.98f, 1.1f, 0.6f), Oak, 0.05f)
        .Repeat(4, (wares, i) => wares.Ball(new(i * 0.22f - 0.33f, 0.53f, -0.22f), 0.1f, _flags[i % 3], 8))
        .Repeat(5, (awning, i) => awning.At(new((i - 2) * 0.24f, 1.14f, 0.08f), new Vector3(-14, 0, 0), strip => strip
            .Box(default, new(0.24f, 0.04f, 0.72f), i % 2 == 0 ? _pumpkin : Paper, 0)
            .Spot(new(0, -0.02f, -0.362f), 0.12f, i % 2 == 0 ? _pumpkin : Paper)));
}
