/*
 * Supplies a roadside motel in the desert: beds, televisions and luggage as obstacles, a neon
 * sign, cabins, cacti and a car around them, and the dressing for floor, wall and air. Lists hold
 * recipes that draw on a MeshBuilder, and the larger ones are static methods further down that
 * take a colour or size where the uses differ. Wall panels alternate between two designs by
 * number. Layers on a flat face are spaced a few thousandths apart in z, nearer layers being more
 * negative, and that order decides what covers what.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>Pink plaster and tired carpet in the desert, under a buzzing sign.</summary>
internal sealed class MotelKit : SceneryKit
{
    private static readonly Color _pink = Color.Hex(0xE8968A);
    private static readonly Color _teal = Color.Hex(0x2E8F94);
    private static readonly Color _neon = Color.Hex(0xFF5C9C);
    private static readonly Color _cactus = Color.Hex(0x4E9460);
    private static readonly Color _rock = Color.Hex(0xB8623C);

    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0x74B4AC), Color.Hex(0x589A98), Color.Hex(0xC09060), Color.Hex(0x8A4630), _pink, Color.Hex(0xF0DEC0));

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x101A3C), Color.Hex(0x1C0C22), Color.Hex(0x48183C));

    /// <summary>
    /// The bed's layers overlap in height so that no gaps show, and mirroring one rod from x 0
    /// gives the television its V aerial. The nested Suitcase calls run innermost first; each y is
    /// a multiple of the 0.24 case height, so changing that height means changing 0.24 and 0.48
    /// here.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Block(default, new(0.86f, 0.2f, 0.9f), Oak)
            .Block(new(0, 0.18f, 0), new(0.82f, 0.17f, 0.86f), Paper, 0.06f)
            .Block(new(0, 0.14f, -0.15f), new(0.88f, 0.24f, 0.6f), Color.Hex(0xE07A38), 0.06f)
            .Block(new(0, 0, 0.41f), new(0.9f, 0.62f, 0.08f), Oak)
            .Mirrored(side => side.Block(new(0.2f, 0.34f, 0.26f), new(0.32f, 0.1f, 0.18f), Color.White, 0.05f))),
        Prop.Obstacle(m => m.Block(default, new(0.88f, 0.28f, 0.84f), Walnut)
            .Block(new(0, 0.28f, -0.04f), new(0.66f, 0.44f, 0.5f), Pine, 0.06f)
            .Glowing(screen => screen.Box(new(-0.06f, 0.5f, -0.28f), new(0.42f, 0.32f, 0.05f), Color.Hex(0xA8E4EC)))
            .Mirrored(side => side.Batten(new(0, 0.72f, -0.1f), new(0.18f, 0.95f, -0.1f), 0.014f, Steel))),
        Prop.Obstacle(m => Suitcase(Suitcase(Suitcase(m, 0, 0.88f, 0, Oak), 0.24f, 0.74f, 14, Red), 0.48f, 0.52f, -12,
            Brass)),
    ];

    /// <summary>
    /// The rock is three five-sided cones placed by their centres: 0.3 with height 0.6 ends at 0.6,
    /// where the next, centred on 1 with height 0.8, begins. Its top radius of 0.45 equals the next
    /// one's base, so the facets meet without a ledge. The tank instead stands on its foot at y 1,
    /// directly over the legs.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(1.9f, Sign) { Lamp = (new Vector3(0, 1.35f, -0.4f), _neon) },
        new(1.8f, m => Cabin(m, _teal)),
        new(1.3f, m => m.Legs(new(0.7f, 1.05f, 0.7f), Walnut)
            .Mirrored(side => side.Batten(new(0.35f, 0.1f, -0.35f), new(-0.35f, 0.95f, -0.35f), 0.025f, Walnut))
            .Barrel(new(0, 1, 0), 0.56f, 0.65f, Pine).Cone(new(0, 1.8f, 0), 0.6f, 0.32f, Red, sides: 10)),
        new(1.4f, m => m.Cone(new(0, 0.3f, 0), 0.72f, 0.6f, _rock.Darker(0.15f), 0.45f, 5)
            .Cone(new(0, 1, 0), 0.45f, 0.8f, _rock, 0.38f, 5)
            .Cone(new(0, 1.46f, 0), 0.46f, 0.12f, _rock.Lighter(0.2f), 0.42f, 5)),
        new(0.9f, Cactus),
    ];

    /// <summary>
    /// In the vending machine i % 3 is the column and i / 3 the row. Three columns are an odd
    /// number, so i % 2 flips between rows and the cans form a chequer: red, brass, red over which
    /// sits brass, red, brass. They lie 0.003 in front of the lit pane.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.7f, m => Car(m, Color.Hex(0xF0C850))),
        new(0.9f, Cactus),
        new(0.9f, m => m.Block(default, new(0.7f, 0.08f, 0.55f), Steel)
            .Block(default, new(0.46f, 0.95f, 0.36f), Red, 0.08f)
            .Gauge(new(0, 0.7f, -0.18f), 0.14f, 30).Bulb(new(0, 1.1f, 0), 0.17f, Paper)
            .Swag(new(0.22f, 0.8f, 0), new(0.36f, 0.65f, -0.1f), 0.45f, 0.028f, Ink))
        {
            Lamp = (new Vector3(0, 1.1f, -0.2f), Lamplight),
        },
        new(1.3f, m => m.Batten(default, new(0, 1.2f, 0), 0.025f, Paper)
            .Striped(default, [new(0.6f, 1.02f), new(0.4f, 1.2f), new(0, 1.32f)], _pink, Paper, 10)
            .Drum(new(0, 0.38f, 0), 0.34f, 0.05f, _teal).Drum(default, 0.16f, 0.06f, Paper)),
        new(1, m => m.Block(default, new(0.7f, 1, 0.55f), _teal, 0.07f)
            .Glowing(front => front.Quad(new(-0.08f, 0.65f, -0.28f), new(0.38f, 0.5f), Color.Hex(0xD8F4F0))
                .Repeat(6, (cans, i) => cans.Quad(new(i % 3 * 0.115f - 0.195f, 0.54f + i / 3 * 0.22f, -0.283f),
                    new(0.07f, 0.15f), i % 2 == 0 ? Red : Brass)))
            .Quad(new(-0.08f, 0.2f, -0.28f), new(0.36f, 0.12f), Ink)),
    ];

    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Patch(new(0, Coat, 0), Polygon.Star(4, 0.3f, 0.1f), color.Lighter(0.09f))
        .Around(4, (corner, _) => corner.Mark(0.33f, 0.33f, 0.07f, 0.07f, color.Darker(0.08f), 45));

    /// <summary>
    /// Arguments are evaluated left to right, so the width is drawn before the colour; swapping
    /// them would change what a given seed produces.
    /// </summary>
    public override void Litter(MeshBuilder m, Rng rng) => m.Dome(default,
        new Vector3(rng.Range(0.06f, 0.14f), 0.07f, 0.09f), rng.Chance(0.3f) ? _cactus : _rock, 6);

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        // The dado and its rail are common to both designs, so they are drawn before the choice.
        m.Block(default, new(1, 0.36f, 0.03f), _teal.Darker(0.15f), 0)
            .Box(new(0, 0.38f, 0), new(1, 0.04f, 0.06f), Palette.Trim, 0);
        // Even panels get a desert picture. The sun is at -0.034 and the hills at -0.036, so the
        // hills hide its lower part wherever chance places it sideways.
        if (panel % 2 == 0)
        {
            m.Framed(new(0, 0.72f, 0), new(0.56f, 0.42f), Oak, Color.Hex(0xF4C878))
                .Spot(new(rng.Range(-0.12f, 0.12f), 0.77f, -0.034f), 0.08f, Red)
                .Emblem(new(0, 0.56f, -0.036f),
                    [new(-0.23f, 0), new(-0.1f, 0.17f), new(0, 0.07f), new(0.12f, 0.14f), new(0.23f, 0)], _teal);
            // Ends here so that an even panel does not also get the lamp. Even panels consume one
            // random draw and odd ones none, which matters to whatever uses the same Rng next.
            return;
        }
        m.Box(new(0, 0.64f, -0.03f), new(0.06f, 0.16f, 0.08f), Brass, 0)
            .Glowing(shade => shade.Cone(new(0, 0.78f, -0.06f), 0.13f, 0.17f, BulbGlass, 0.07f, 8));
    }

    public override void AddWeather(SceneObject sky, Vector3 size) => Weather.Motes(sky, size, Lamplight, _neon);

    /// <summary>
    /// Strap positions, depth and handle scale with size, while the 0.24 height is fixed so that
    /// cases can be stacked. The straps stand 0.007 above the lid, and the handle centre at 0.46 of
    /// size lies just outside the front face at 0.45. Returning the builder lets calls nest.
    /// </summary>
    private static MeshBuilder Suitcase(MeshBuilder m, float y, float size, float yaw, Color color) =>
        m.At(new(0, y, 0), new Vector3(0, yaw, 0), bag => bag
            .Block(default, new(size, 0.24f, size * 0.9f), color, 0.05f)
            .Mirrored(side => side.Block(new(size * 0.28f, 0, 0), new(0.06f, 0.247f, size * 0.91f), Walnut, 0))
            .Box(new(0, 0.12f, -size * 0.46f), new(0.18f, 0.04f, 0.06f), Ink, 0));

    /// <summary>
    /// The board is 0.16 thick about z 0, so its front is at -0.08; the neon at -0.1 must stay
    /// ahead of it to be seen. The arrow's front reaches -0.1 and its bulbs sit at -0.11 for the
    /// same reason. The tubes, ball and box together outline a sleeper on a bed.
    /// </summary>
    private static void Sign(MeshBuilder m) => m
        .Mirrored(side => side.Batten(new(0.4f, 0, 0.05f), new(0.4f, 1.1f, 0.05f), 0.06f, Paper))
        .Extrude(new(0, 1.35f, 0), [new(-0.85f, 0.42f), new(0.7f, 0.32f), new(0.85f, -0.3f), new(-0.65f, -0.38f)],
            0.16f, _teal.Darker(0.1f), 0.03f)
        .Extrude(new(0, 0.78f, -0.05f), [new(0.7f, 0.09f), new(-0.45f, 0.09f), new(-0.45f, 0.2f), new(-0.85f, 0),
            new(-0.45f, -0.2f), new(-0.45f, -0.09f), new(0.7f, -0.09f)], 0.1f, Red)
        .Repeat(6, (bulbs, i) => bulbs.Bulb(new(i * 0.22f - 0.55f, 0.78f, -0.11f), 0.045f, BulbGlass))
        .Glowing(neon => neon
            .Extrude(new(0.62f, 1.8f, -0.05f), Polygon.Star(4, 0.28f, 0.08f), 0.06f, BulbGlass)
            .Tube([new(-0.5f, 1.58f, -0.1f), new(-0.5f, 1.12f, -0.1f)], 0.035f, _neon, sides: 4)
            .Tube([new(-0.5f, 1.25f, -0.1f), new(0.5f, 1.25f, -0.1f), new(0.54f, 1.1f, -0.1f)], 0.035f, _neon, sides: 4)
            .Ball(new(-0.32f, 1.4f, -0.1f), 0.09f, Paper, 8)
            .Box(new(0.15f, 1.38f, -0.1f), new(0.66f, 0.14f, 0.05f), Color.Hex(0x6CF0E8)));

    /// <summary>
    /// The door is placed by its centre, so half its 0.8 height puts it on the ground; door and
    /// window share the front wall's plane at -0.55.
    /// </summary>
    private static void Cabin(MeshBuilder m, Color roof) => m
        .Block(default, new(1.5f, 1, 1.1f), _pink)
        .Box(new(0, 1.08f, -0.03f), new(1.7f, 0.1f, 1.35f), roof, turn: new Vector3(0, 0, 6))
        .Framed(new(-0.38f, 0.4f, -0.55f), new(0.42f, 0.8f), Paper, roof)
        .Glowing(window => window.Framed(new(0.3f, 0.6f, -0.55f), new(0.6f, 0.42f), Oak, Lamplight.Lighter(0.3f)), 0.8f)
        .Block(new(0.3f, 1.1f, 0.1f), new(0.4f, 0.25f, 0.35f), Steel);

    /// <summary>
    /// Each arm is two capsules sharing an end point, so the rounded ends hide the elbow; move both
    /// points together. The arms differ in height and length, which is why they are written out
    /// instead of mirrored.
    /// </summary>
    private static void Cactus(MeshBuilder m) => m
        .Capsule(default, new(0, 1.2f, 0), 0.16f, _cactus, 8)
        .Capsule(new(0, 0.55f, 0), new(0.32f, 0.6f, 0), 0.09f, _cactus, 6)
        .Capsule(new(0.32f, 0.6f, 0), new(0.34f, 0.98f, 0), 0.1f, _cactus, 6)
        .Capsule(new(0, 0.4f, 0), new(-0.3f, 0.45f, 0), 0.09f, _cactus, 6)
        .Capsule(new(-0.3f, 0.45f, 0), new(-0.32f, 0.74f, 0), 0.1f, _cactus, 6)
        .Ball(new(0.04f, 1.37f, -0.04f), 0.06f, _neon, 6);

    /// <summary>
    /// The nose points to negative z. Repeating two wheels inside Mirrored yields four, at z -0.5
    /// and 0.5, and a centre height equal to the 0.16 radius sets them on the ground. The hub disc
    /// at 0.437 clears the tyre's outer face at 0.435.
    /// </summary>
    private static void Car(MeshBuilder m, Color paint) => m
        .Block(new(0, 0.12f, 0), new(0.8f, 0.3f, 1.5f), paint, 0.1f)
        .Block(new(0, 0.38f, 0.12f), new(0.66f, 0.26f, 0.72f), Color.Hex(0x3A5870), 0.07f)
        .Block(new(0, 0.6f, 0.14f), new(0.7f, 0.07f, 0.7f), Paper)
        .Box(new(0, 0.17f, -0.76f), new(0.84f, 0.08f, 0.08f), Steel)
        .Mirrored(side => side.Bulb(new(0.26f, 0.31f, -0.73f), 0.075f, BulbGlass).Repeat(2, (wheels, i) => wheels
            .Cylinder(new(0.37f, 0.16f, i - 0.5f), 0.16f, 0.13f, Ink, 0, 10, Sideways)
            .Disc(new(0.437f, 0.16f, i - 0.5f), 0.085f, Paper, 8, -Sideways)));
}
