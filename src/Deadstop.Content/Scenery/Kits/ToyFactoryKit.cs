/*
 * Dresses a level as a toy factory with picture blocks, presents, a teddy, a rocket and a
 * gift-making machine. The prop arrays are filled when the kit is constructed, and larger toys are
 * drawn by private helpers passed in as functions. The override methods draw studs, litter, wall
 * panels and partitions on request, with litter and walls taking their variety from the caller's
 * Rng. One shared array of four colours ties much of it together, and several places index it with
 * fixed arithmetic. PictureBlock and Present are reused at many sizes, the first by scaling a unit
 * cube, the second by computing from a size.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Scenery;

/// <summary>Nursery colours, stacked blocks and toys too big for any child.</summary>
internal sealed class ToyFactoryKit : SceneryKit
{
    private static readonly Color _cherry = Color.Hex(0xE85058);
    private static readonly Color _lemon = Color.Hex(0xF8D048);
    private static readonly Color _blue = Color.Hex(0x4890E0);
    private static readonly Color _mint = Color.Hex(0x58C890);
    private static readonly Color _plush = Color.Hex(0xC08850);
    /// <summary>
    /// Must stay below the four colours, since static fields are initialised in the order they are
    /// written. The length matters as well: the ring stack and the wall take remainders by 4, and
    /// the machine's gifts use entries 0 and 3.
    /// </summary>
    private static readonly Color[] _colors = [_cherry, _lemon, _blue, _mint];

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xC4DCE8), Color.Hex(0x9CC0DC), Color.Hex(0xE09CA8), Color.Hex(0x4868B0), Pine, Color.Hex(0xF4C844));

    /// <summary>
    /// Sets only the three constructor colours and leaves the rest at the Atmosphere defaults.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x281C48), Color.Hex(0x100C24), Color.Hex(0x40244C));

    /// <summary>
    /// The toy drum's cords form a zigzag. Each runs from the front to (0.22, -0.38), which is 30
    /// degrees round, half of the 60 between repeats, so it meets the mirrored cord of the next
    /// repeat there. Changing the count of six means working out that end point again.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.At(default, default, new Vector3(0.86f, 0.68f, 0.86f),
            block => PictureBlock(block, _cherry))),
        Prop.Obstacle(m => Present(m, new(0.84f, 0.54f, 0.84f), _mint.Darker(0.15f), Paper)),
        Prop.Obstacle(m => m.Hoop(new(0, 0.28f, 0), 0.42f, 0.5f, _blue.Darker(0.15f))
            .Disc(new(0, 0.55f, 0), 0.42f, Paper, 12)
            .Repeat(2, (rims, i) => rims.Torus(new(0, 0.05f + i * 0.5f, 0), 0.42f, 0.05f, _cherry, 12))
            .Around(6, (cords, _) => cords.Mirrored(side =>
                side.Batten(new(0, 0.08f, -0.44f), new(0.22f, 0.52f, -0.38f), 0.016f, _lemon)))
            .Mirrored(side => side.Batten(new(0.3f, 0.62f, -0.25f), new(-0.12f, 0.59f, 0.15f), 0.025f, Oak)
                .Ball(new(-0.12f, 0.61f, 0.15f), 0.055f, _cherry, 6))),
    ];

    /// <summary>
    /// In the block tower, i / 2 is 0 for the first two blocks and 1 for the third, so two stand
    /// side by side and one sits on top at 0.56, each turned a little differently. The roof is
    /// centred at 1.37 and is 0.5 tall, so it starts at 1.12, the top of the second layer. The
    /// machine's cogwheel turns at z = -0.45, just ahead of the casing's front at -0.4.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(1.7f, Teddy),
        new(2.2f, Machine)
        {
            MovingParts =
            [
                MovingPart.Spinning(new(0.45f, 0.85f, -0.45f), Vector3.UnitZ, 7,
                    m => m.Cogwheel(default, 0.36f, _lemon)),
            ],
        },
        new(1.3f, m => m.Repeat(3, (tower, i) =>
            tower.At(new(i == 2 ? 0 : i * 0.6f - 0.3f, i / 2 * 0.56f, 0), new Vector3(0, i * 9 - 8, 0), 0.56f,
            block => PictureBlock(block, _colors[i]))).Cone(new(0, 1.37f, 0), 0.4f, 0.5f, _mint, sides: 4)),
        new(0.95f, Rocket),
    ];

    /// <summary>
    /// The stack has five rings but only four colours, so the remainder gives the top ring the
    /// first colour again.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1, m => m.Repeat(5, (rings, i) =>
            rings.Torus(new(0, 0.1f + i * 0.18f, 0), 0.32f - i * 0.05f, 0.11f, _colors[i % 4], 10))
            .Bulb(new(0, 1.02f, 0), 0.15f, BulbGlass))
        {
            Lamp = (new Vector3(0, 1.05f, -0.2f), Lamplight),
        },
        new(1.5f, Engine),
        new(1.1f, m => m.At(default, default, 0.62f, box => PictureBlock(box, _blue)))
        {
            // The jester swings about a point at 0.6, just under the box's top at 0.62, so the
            // foot of its spring stays hidden inside.
            MovingParts = [MovingPart.Swinging(new(0, 0.6f, 0), new(0, 0, 12), 2.2f, Jester)],
        },
        new(1.1f, m => Present(m, new(0.7f, 0.45f, 0.7f), _cherry, _lemon)
            .At(new(-0.28f, 0, -0.42f), new Vector3(0, 25, 0), small => Present(small, new(0.34f), _blue, Paper))),
        new(1.1f, m => m.Ball(new(0, 0.26f, 0.05f), new Vector3(0.34f, 0.28f, 0.42f), _lemon, 12)
            .Ball(new(0, 0.66f, -0.18f), 0.23f, _lemon, 12)
            .Ball(new(0, 0.61f, -0.42f), new Vector3(0.13f, 0.045f, 0.12f), _cherry, 8)
            .Mirrored(side => side.Ball(new(0.11f, 0.73f, -0.36f), 0.035f, Ink, 6))),
    ];

    /// <summary>
    /// Studs are 0.48 apart within a cell and 0.52 across the border to the next, so the floor
    /// reads as one nearly even grid.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m.Around(4, (studs, _) => studs
        .Disc(new(0.24f, Coat, 0.24f), 0.1f, color.Lighter(0.16f), 10));

    public override void Litter(MeshBuilder m, Rng rng)
    {
        // The ball's centre is as high as its radius, so it rests on the floor. The brick needs
        // only half a turn of random heading, as it looks the same after 180 degrees.
        if (rng.Chance(0.5f))
            m.Ball(new(0, 0.06f, 0), 0.06f, rng.Pick(_colors), 6);
        else
            m.Block(default, new(0.18f, 0.08f, 0.1f), rng.Pick(_colors), 0, rng.Range(0, 180));
    }

    /// <summary>
    /// Four blocks, two by two, with i % 2 as column and i / 2 as row. The extra i / 2 in the
    /// colour index shifts the upper row, so no block matches the one beside or below it: panel 0
    /// uses entries 0 and 1 under 3 and 0, panel 1 uses 2 and 3 under 1 and 2. The panel number
    /// must not be negative, because the remainder would be too. Three in ten pictures are stars,
    /// and only the others draw again for a shape.
    /// </summary>
    public override void DressBackWall(MeshBuilder m, int panel, Rng rng) => m.Repeat(4, (blocks, i) =>
        blocks.At(new(i % 2 * 0.5f - 0.25f, 0.27f + i / 2 * 0.54f, 0), block => block
            .Box(default, new(0.48f, 0.52f, 0.06f), _colors[(panel * 2 + i + i / 2) % 4], 0)
            .Emblem(new(0, 0, -0.033f), rng.Chance(0.3f)
                ? Polygon.Star(5, 0.17f, 0.08f) : Polygon.Regular(rng.Pick([3, 4, 12]), 0.14f), Paper)));

    /// <summary>
    /// Bricks 0 and 3 lie on one diagonal, which gives a chequered pattern in two colours.
    /// </summary>
    public override void Partition(MeshBuilder m) => m.Repeat(4, (bricks, i) => bricks.Block(
        new(i % 2 * 0.42f - 0.21f, i / 2 * 0.2f, 0), new(0.42f, 0.2f, 0.16f),
        i is 0 or 3 ? _cherry : _blue.Darker(0.15f), 0.025f));

    public override void AddWeather(SceneObject sky, Vector3 size) =>
        Weather.Bubbles(sky, size, Color.Hex(0xFFC8F0), Color.Hex(0xB8F0FF));

    /// <summary>A unit cube with a picture on the three faces that can be seen.</summary>
    private static void PictureBlock(MeshBuilder m, Color color) => m
        .Block(default, Vector3.One, color, 0.07f)
        .Flat(new(0, 1.003f, 0), new(0.74f, 0.74f), Paper).Patch(new(0, 1.007f, 0), Polygon.Star(5, 0.3f, 0.14f), color)
        .Repeat(2, (faces, i) => faces.At(new(0, 0.5f, 0), new Vector3(0, -90 * i, 0), face => face
            .Quad(new(0, 0, -0.503f), new(0.74f, 0.74f), Paper)
            .Emblem(new(0, 0, -0.507f), Polygon.Regular(i == 0 ? 3 : 12, 0.26f), color)));

    /// <summary>
    /// Each ribbon is a block slightly larger than the box, so it shows as a thin band on the
    /// outside. Their heights differ, by 0.008 and 0.01, so that the tops don't flicker where they
    /// cross. The bow is sized from the width alone, and the builder is returned so that more can
    /// be chained.
    /// </summary>
    private static MeshBuilder Present(MeshBuilder m, Vector3 size, Color paper, Color ribbon) => m
        .Block(default, size, paper)
        .Block(default, new(size.X * 0.16f, size.Y + 0.008f, size.Z + 0.012f), ribbon, 0)
        .Block(default, new(size.X + 0.012f, size.Y + 0.01f, size.Z * 0.16f), ribbon, 0)
        .Mirrored(side => side.Torus(new(size.X * 0.15f, size.Y + size.X * 0.08f, 0), size.X * 0.12f, size.X * 0.045f,
            ribbon, 8, new Vector3(-60, 0, 20)));

    /// <summary>
    /// Parts on the centre line are drawn once, while ears, eyes, limbs and bow are drawn for one
    /// side and mirrored. Each half of the bow is a triangle with its point at x = 0, so the two
    /// meet under the chin.
    /// </summary>
    private static void Teddy(MeshBuilder m) => m
        .Ball(new(0, 0.55f, 0.1f), new Vector3(0.5f, 0.58f, 0.45f), _plush, 12)
        .Ball(new(0, 0.52f, -0.16f), new Vector3(0.32f, 0.36f, 0.24f), Paper, 10)
        .Ball(new(0, 1.35f, 0), new Vector3(0.46f, 0.4f, 0.4f), _plush, 12)
        .Ball(new(0, 1.27f, -0.34f), new Vector3(0.19f, 0.14f, 0.13f), Paper, 8)
        .Ball(new(0, 1.34f, -0.45f), 0.06f, Ink, 6)
        .Mirrored(side => side.Ball(new(0.35f, 1.68f, 0), new Vector3(0.17f, 0.17f, 0.09f), _plush.Darker(0.15f), 8)
            .Ball(new(0.17f, 1.48f, -0.33f), 0.05f, Ink, 6)
            .Capsule(new(0.42f, 0.88f, 0), new(0.64f, 0.55f, -0.2f), 0.15f, _plush, 8)
            .Capsule(new(0.25f, 0.18f, -0.1f), new(0.45f, 0.18f, -0.48f), 0.18f, _plush, 8)
            .Extrude(new(0, 0.98f, -0.33f), [default, new(0.24f, 0.11f), new(0.24f, -0.11f)], 0.08f, _cherry));

    /// <summary>
    /// A chimney band is as tall as the step between bands, 0.14 on the first stack and 0.2 on the
    /// second, so no gaps open; change both expressions together. The belt ends at x = -0.05 and
    /// the casing begins at -0.1, so the belt runs into the machine. Its top, 0.55 + 0.14 = 0.69,
    /// is where the gifts stand.
    /// </summary>
    private static void Machine(MeshBuilder m) => m
        .Block(new(0.45f, 0, 0), new(1.1f, 1.25f, 0.8f), _blue, 0.1f)
        .Repeat(2, (stacks, i) => stacks.Repeat(3,
            (bands, j) => bands.Drum(new(0.2f + i * 0.48f, 1.25f + j * (0.14f + i * 0.06f), 0.1f),
            0.14f, 0.14f + i * 0.06f, j == 1 ? Paper : _cherry, 8)))
        .At(new(-0.55f, 0, 0), belt => belt.Legs(new(0.7f, 0.6f, 0.35f), Steel)
            .Block(new(0, 0.55f, 0), new(1, 0.14f, 0.5f), Iron, 0.06f)
            .Repeat(2, (gifts, i) => gifts.At(new(i * 0.45f - 0.25f, 0.69f, 0),
                gift => Present(gift, new(0.3f), _colors[i * 3], Paper))));

    /// <summary>
    /// The hull begins 0.2 above the floor and the fins reach down to 0, so the rocket stands on
    /// its fins. The nose cone starts at about 1.3, where the hull ends.
    /// </summary>
    private static void Rocket(MeshBuilder m) => m
        .Lathe(default, [new(0.18f, 0.2f), new(0.31f, 0.6f), new(0.31f, 1), new(0.23f, 1.3f)], Paper, 10)
        .Cone(new(0, 1.52f, 0), 0.24f, 0.45f, _cherry, sides: 10)
        .Around(4, (fins, _) => fins.Extrude(default,
            [new(0.2f, 0.25f), new(0.45f, 0), new(0.45f, 0.4f), new(0.25f, 0.75f)], 0.06f, _cherry))
        .Cylinder(new(0, 0.95f, -0.29f), 0.12f, 0.08f, _blue, 0, 10, Facing);

    /// <summary>
    /// The wheels' centre height equals their radius of 0.17, so they touch the floor; three per
    /// side are mirrored into six. The funnel flares because its top radius, 0.15, is larger than
    /// its base of 0.08.
    /// </summary>
    private static void Engine(MeshBuilder m) => m
        .Block(new(0, 0.14f, 0), new(0.56f, 0.12f, 1.25f), Iron)
        .Cylinder(new(0, 0.48f, -0.22f), 0.24f, 0.75f, _mint, 0.04f, 10, Facing)
        .Spot(new(0, 0.48f, -0.6f), 0.12f, _lemon).Cone(new(0, 0.83f, -0.38f), 0.08f, 0.3f, _lemon, 0.15f, 8)
        .Block(new(0, 0.25f, 0.36f), new(0.56f, 0.62f, 0.46f), _cherry)
        .Block(new(0, 0.86f, 0.36f), new(0.68f, 0.08f, 0.6f), _blue)
        .Mirrored(side => side.Repeat(3,
            (wheels, i) => wheels.Cylinder(new(0.31f, 0.17f, (i - 1) * 0.4f), 0.17f, 0.08f, _lemon, 0, 10, Sideways)));

    /// <summary>
    /// The spring is a tube through 22 points. The index is used directly as an angle in radians,
    /// so each point is about 57 degrees on and the coil makes some 3.3 turns while rising to
    /// 0.378. The collar at 0.4 hides its upper end. Everything is measured from the spring's foot,
    /// which the swinging part uses as its pivot.
    /// </summary>
    private static void Jester(MeshBuilder m) => m
        .Tube([.. Enumerable.Range(0, 22)
            .Select(i => new Vector3(MathF.Cos(i) * 0.11f, i * 0.018f, MathF.Sin(i) * 0.11f))], 0.025f, Steel, sides: 4)
        .Extrude(new(0, 0.4f, 0), Polygon.Star(8, 0.28f, 0.18f), 0.05f, _mint, turn: Lying)
        .Ball(new(0, 0.6f, 0), 0.2f, Paper, 10)
        .Ball(new(0, 0.58f, -0.2f), 0.055f, _cherry, 6)
        .Mirrored(side => side.Ball(new(0.08f, 0.67f, -0.16f), 0.028f, Ink, 6)
            .Rod(new(0.06f, 0.74f, 0), new(0.28f, 0.96f, 0), 0.11f, _cherry, 0.01f, 6)
            .Ball(new(0.28f, 0.96f, 0), 0.045f, _lemon, 6));
}
