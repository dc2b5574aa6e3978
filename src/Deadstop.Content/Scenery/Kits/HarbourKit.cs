/*
 * Supplies the harbour's colours, props, floor marks and wall dressing, with floating things kept
 * in motion. Boats and the buoy are drawn wholly as moving parts, while the crane joins a fixed
 * frame to a swinging catch at a shared point. Fish, Gull, Rocks, Hut and Boat are small builders
 * reused at different places, scales or colours, and each relies on its caller to set its origin
 * at the right height. DressBackWall chooses its decoration from the panel number alone.
 */
using static Deadstop.Content.Scenery.Joinery;
using static Deadstop.Content.Scenery.Paints;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Scenery;

/// <summary>A wet jetty in a dark sea, with a lighthouse and the day's catch.</summary>
internal sealed class HarbourKit : SceneryKit
{
    private static readonly Color _sea = Color.Hex(0x1C5C7C);
    private static readonly Color _foam = Color.Hex(0x9CD0DC);
    private static readonly Color _board = Color.Hex(0x3C6E9C);
    private static readonly Color _buoy = Color.Hex(0xF07830);
    private static readonly Color _rope = Color.Hex(0xD8BC84);
    private static readonly Color _rock = Color.Hex(0x586070);

    /// <summary>
    /// The sea and board colours are shared with the props and the back wall, so changing either
    /// field recolours the palette and those shapes together; Rails is derived from _board for the
    /// same reason.
    /// </summary>
    public override SceneryPalette Palette { get; } = new(
        Color.Hex(0xB8A890), Color.Hex(0x968874), _sea, Color.Hex(0x1C3C54), _board, Color.Hex(0xE0DCD0))
    {
        Terrace = Color.Hex(0x78808C),
        Rails = _board.Lighter(0.08f),
    };

    public override Atmosphere Atmosphere { get; } = new(Color.Hex(0x12222E), Color.Hex(0x060C14), Color.Hex(0x143444))
    {
        Key = Color.Hex(0xFFECD0),
        Ambient = Color.Hex(0xC4D8F4),
    };

    /// <summary>
    /// The fish are turned by i * 180 + 8 degrees, giving 8, 188 and 368, so the middle one points
    /// the other way. Casks alternate between heights 0.62 and 0.5 as they go round. The rope coils
    /// rise 0.11 each with a tube radius of 0.065, so neighbours press into one another without
    /// gaps.
    /// </summary>
    public override Prop[] Obstacles { get; } =
    [
        Prop.Obstacle(m => m.Crate(default, new(0.88f, 0.48f, 0.88f), _board.Lighter(0.15f))
            .Flat(new(0, 0.485f, 0), new(0.72f, 0.72f), _foam.Lighter(0.5f))
            .Repeat(3, (haul, i) => haul.At(new(0, 0.52f, (i - 1) * 0.23f), new Vector3(0, i * 180 + 8, 0),
                fish => Fish(fish, i == 1 ? _buoy : Steel.Darker(0.2f))))),
        Prop.Obstacle(m => m.Around(4,
            (casks, i) => casks.Barrel(new(0.22f, 0, 0.22f), 0.23f, i % 2 == 0 ? 0.62f : 0.5f, i == 1 ? Red : Oak))),
        Prop.Obstacle(m => m.Block(default, new(0.9f, 0.14f, 0.9f), Walnut)
            .Lathe(default, [new(0.22f, 0.1f), new(0.2f, 0.55f), new(0.32f, 0.62f), new(0.28f, 0.72f), new(0, 0.75f)],
                Iron, 10)
            .Repeat(3, (coil, i) => coil.Torus(new(0, 0.2f + i * 0.11f, 0), 0.35f - i * 0.04f, 0.065f, _rope, 10))),
    ];

    /// <summary>
    /// The crane's jib and stay both end at (-0.65, 1.7, -0.2), which is also the pivot of the
    /// hanging fish, so all three must move together. The two huts differ only in the paint passed
    /// to Hut.
    /// </summary>
    public override Prop[] Landmarks { get; } =
    [
        new(1.5f, Lighthouse) { Lamp = (new Vector3(0, 1.7f, -0.3f), BulbGlass) },
        new(1.6f, m => Hut(m, Red)),
        new(1.7f, m => m.Block(default, new(0.7f, 0.35f, 0.7f), _rock)
            .Block(new(0, 0.35f, 0), new(0.55f, 0.5f, 0.5f), Brass)
            .Quad(new(0, 0.65f, -0.253f), new(0.3f, 0.2f), Ink)
            .Batten(new(0, 0.7f, 0), new(-0.65f, 1.7f, -0.2f), 0.07f, Brass)
            .Batten(new(0.25f, 0.85f, 0), new(-0.65f, 1.7f, -0.2f), 0.015f, Ink))
        {
            // The line and fish are modelled below the origin because the pivot is their point of
            // suspension; built at their final position instead, they would swing in a wide arc.
            MovingParts =
            [
                MovingPart.Swinging(new(-0.65f, 1.7f, -0.2f), new(0, 0, 5), 3.4f,
                    m => m.Batten(default, new(0, -0.3f, 0), 0.015f, Ink)
                    .At(new(0, -0.72f, 0), new Vector3(90, 0, 90), 1.5f, fish => Fish(fish, _foam))),
            ],
        },
        new(1.6f, m => Hut(m, Brass)),
        new(0.9f, Rocks),
    ];

    /// <summary>
    /// The empty lambdas leave no fixed mesh, since a still copy would show through the rocking
    /// one. The two boats tilt with opposite signs and take 4 and 4.6 seconds, so they don't rock
    /// in step. The piles are 0.55, 0.68 and 0.81 high, and the gull is set at 0.8 on the last and
    /// tallest.
    /// </summary>
    public override Prop[] Wings { get; } =
    [
        new(1.8f, _ => { }) { MovingParts = [MovingPart.Swinging(default, new(1, 0, 4), 4, m => Boat(m, Red))] },
        new(0.9f, _ => { })
        {
            // Set just ahead of the bulb that Buoy draws at y 0.9; move both if the buoy's height
            // changes.
            Lamp = (new Vector3(0, 0.95f, -0.15f), _buoy),
            MovingParts = [MovingPart.Swinging(default, new(3, 0, -7), 3, Buoy)],
        },
        new(1, Rocks),
        new(0.9f, m => m.Around(3, (piles, i) => piles.Drum(new(0.14f, 0, 0), 0.13f, 0.55f + i * 0.13f, Oak, 8))
            .Torus(new(0, 0.35f, 0), 0.25f, 0.04f, _rope, 8).At(new(-0.07f, 0.8f, 0.1f), Gull)),
        new(1.8f, _ => { }) { MovingParts = [MovingPart.Swinging(default, new(1, 0, -4), 4.6f, m => Boat(m, Leaf))] },
    ];

    /// <summary>
    /// Seams at z -0.16 and 0.16 divide the cell into three planks centred on -0.32, 0 and 0.32,
    /// and the nails use those same centres at x 0.41 and its mirror.
    /// </summary>
    public override void MarkCell(MeshBuilder m, Color color, Rng rng) => m
        .Repeat(2, (seams, i) => seams.Mark(0, (i - 0.5f) * 0.32f, 0.95f, 0.016f, color.Darker(0.17f)))
        .Repeat(3, (planks, i) => planks.Mirrored(side =>
            side.Mark(0.41f, (i - 1) * 0.32f, 0.03f, 0.03f, color.Darker(0.25f))));

    /// <summary>
    /// Each crest is 0.26 wide but they are spaced 0.24 apart, so they overlap by 0.02 at the
    /// middle and read as one unbroken ripple.
    /// </summary>
    public override void Litter(MeshBuilder m, Rng rng) =>
        m.Repeat(2, (wave, i) => wave.Patch(new(i * 0.24f - 0.12f, Coat, 0),
        [new(-0.13f, 0.04f), new(0, -0.02f), new(0.13f, 0.04f), new(0.07f, -0.04f), new(0, -0.06f),
            new(-0.07f, -0.04f)], _foam.Darker(0.15f)));

    public override void DressBackWall(MeshBuilder m, int panel, Rng rng)
    {
        m.Repeat(5, (boards, i) => boards.Quad(new(0, 0.2f + i * 0.2f, -0.003f), new(1, 0.025f), _board.Darker(0.3f)));
        // The remainder gives a repeating run of lifebuoy, porthole and net: panel 7 leaves 1 and
        // gets the porthole.
        switch (panel % 3)
        {
            case 0:
                // Six arcs of 60 degrees close the full ring, alternating in colour; the count and
                // the sweep must keep a product of 360.
                m.At(new(0, 0.62f, -0.04f), Facing, ring => ring.Around(6, (arc, i) =>
                    arc.Torus(default, 0.2f, 0.065f, i % 2 == 0 ? _buoy : Paper, 2, sweep: 60)));
                break;
            case 1:
                m.Cylinder(new(0, 0.66f, 0), 0.2f, 0.08f, Brass, 0, 12, Facing)
                    .Glowing(glass => glass.Spot(new(0, 0.66f, -0.043f), 0.145f, Lamplight.Lighter(0.3f), 12));
                break;
            default:
                // The two strands share end points but sag 0.25 and 0.47, reaching down to about
                // 0.75 and 0.53. The middle float hangs at 0.5, near the lower strand's deepest
                // point, and the outer two at 0.62, where it has risen.
                m.Repeat(2, (net, i) => net.Swag(new(-0.5f, 1, -0.03f), new(0.5f, 1, -0.03f), 0.25f + 0.22f * i, 0.018f,
                    _rope))
                    .Repeat(3, (floats, i) => floats.Ball(new((i - 1) * 0.25f, i == 1 ? 0.5f : 0.62f, -0.05f), 0.07f,
                        i == 1 ? Red : Paper, 6));
                break;
        }
    }

    public override void AddWeather(SceneObject sky, Vector3 size)
    {
        Weather.Rain(sky, size);
        Weather.Storm(sky);
    }

    /// <summary>
    /// The origin is the middle of the body, with the head toward negative x. The tail is turned by
    /// Lying because the body is flat, only 0.06 in half-height, and the callers' own turns then
    /// apply to the whole fish.
    /// </summary>
    private static void Fish(MeshBuilder m, Color color) => m
        .Ball(default, new Vector3(0.25f, 0.06f, 0.1f), color, 8)
        .Extrude(new(0.2f, 0, 0), [default, new(0.15f, 0.1f), new(0.15f, -0.1f)], 0.03f, color.Darker(0.2f),
            turn: Lying)
        .Ball(new(-0.15f, 0.04f, 0.01f), 0.025f, Ink, 5);

    /// <summary>
    /// The body's radius of 0.1 around y 0.1 puts its underside at the origin, so callers pass the
    /// height of the perch itself, as Rocks does with the 0.6 top of its larger cone.
    /// </summary>
    private static void Gull(MeshBuilder m) => m
        .Ball(new(0, 0.1f, 0), new Vector3(0.17f, 0.1f, 0.1f), Color.White, 8)
        .Ball(new(-0.12f, 0.24f, 0), 0.075f, Color.White, 8)
        .Ball(new(0.05f, 0.13f, 0), new Vector3(0.17f, 0.06f, 0.11f), Steel, 6)
        .Rod(new(-0.17f, 0.24f, 0), new(-0.3f, 0.22f, 0), 0.03f, _buoy, 0, 4);

    private static void Rocks(MeshBuilder m) => m
        .Disc(new(0, 0.004f, 0), 0.5f, _foam, 9).Cone(new(0.05f, 0.3f, 0.08f), 0.38f, 0.6f, _rock, 0.18f, 5)
        .Cone(new(-0.2f, 0.14f, -0.18f), 0.24f, 0.28f, _rock.Lighter(0.12f), 0.13f, 5)
        .At(new(0.05f, 0.6f, 0.08f), Gull);

    /// <summary>
    /// The float reaches down to y -0.07, below the origin about which it rocks, so its base stays
    /// sunk when tilted. The upper cone begins at radius 0.15, the radius at which the lower one
    /// ends.
    /// </summary>
    private static void Buoy(MeshBuilder m) => m
        .Cylinder(new(0, 0.06f, 0), 0.33f, 0.26f, Red, 0.06f, 10).Cone(new(0, 0.35f, 0), 0.22f, 0.34f, Paper, 0.15f, 8)
        .Cone(new(0, 0.67f, 0), 0.15f, 0.3f, Red, 0.09f, 8).Bulb(new(0, 0.9f, 0), 0.1f, BulbGlass);

    /// <summary>
    /// Cones are placed by their middles, so bands 0.3 high and 0.3 apart stack without gaps. Each
    /// band's top radius equals the next one's bottom: band 0 ends at 0.4 and band 1 starts there.
    /// The gallery, lantern and roof heights continue from the fourth band's top at 1.43, so
    /// changing the count or height means moving them all.
    /// </summary>
    private static void Lighthouse(MeshBuilder m) => m
        .Cone(new(0, 0.12f, 0), 0.72f, 0.24f, _rock, 0.55f, 5)
        .Repeat(4, (bands, i) => bands.Cone(new(0, 0.38f + i * 0.3f, 0), 0.44f - i * 0.04f, 0.3f,
            i % 2 == 0 ? Paper : Red, 0.4f - i * 0.04f, 12))
        .Drum(new(0, 1.42f, 0), 0.42f, 0.07f, Ink)
        .Glowing(lantern => lantern.Hoop(new(0, 1.66f, 0), 0.23f, 0.34f, BulbGlass))
        .Cone(new(0, 1.95f, 0), 0.33f, 0.26f, Red, sides: 12)
        .Box(new(0, 0.98f, -0.33f), new(0.11f, 0.17f, 0.05f), Ink, 0);

    /// <summary>
    /// The roof slabs' 39 degrees comes from the gable, which falls 0.45 over a half-width of 0.55;
    /// a new gable outline needs a new angle. The walls start at 0.32, the top of the floor laid at
    /// 0.25 with a thickness of 0.07.
    /// </summary>
    private static void Hut(MeshBuilder m, Color paint) => m
        .Legs(new(1, 0.3f, 0.8f), Walnut, 0.1f).Block(new(0, 0.25f, 0), new(1.45f, 0.07f, 1.2f), Oak, 0)
        .Extrude(new(0, 0.32f, 0), [new(-0.55f, 0), new(0.55f, 0), new(0.55f, 0.7f), new(0, 1.15f), new(-0.55f, 0.7f)],
            0.9f, paint)
        .Mirrored(side => side.Box(new(0.33f, 1.25f, 0), new(0.9f, 0.07f, 1.08f), Iron, turn: new Vector3(0, 0, -39)))
        .Glowing(window => window.Framed(new(0, 0.85f, -0.45f), new(0.42f, 0.42f), Paper, Lamplight), 0.8f);

    private static void Boat(MeshBuilder m, Color paint)
    {
        // One outline, pointed at -0.82 and square at 0.75, serves hull, rim and deck, so a change
        // of shape reaches all three.
        Vector2[] hull = [new(0, -0.82f), new(0.3f, -0.5f), new(0.4f, 0), new(0.34f, 0.75f), new(-0.34f, 0.75f),
            new(-0.4f, 0), new(-0.3f, -0.5f)];
        // The layers stack by height: the hull, 0.4 thick around 0.08, tops out at 0.28; the rim
        // around that level reaches 0.31; and the deck lies at 0.313, shrunk to 0.85 so the rim
        // shows around it. The hull also dips to -0.12, below the rocking pivot.
        m.Extrude(new(0, 0.08f, 0), hull, 0.4f, paint, 0.06f, Lying)
            .Extrude(new(0, 0.28f, 0), hull, 0.06f, Paper, turn: Lying)
            .At(new(0, 0.313f, 0), default, 0.85f, deck => deck.Patch(default, hull, Pine))
            .Block(new(0, 0.3f, 0.28f), new(0.44f, 0.42f, 0.44f), Paper)
            .Block(new(0, 0.7f, 0.26f), new(0.54f, 0.06f, 0.56f), paint)
            .Glowing(window => window.Quad(new(0, 0.56f, 0.057f), new(0.3f, 0.15f), Lamplight))
            .Drum(new(0.1f, 0.75f, 0.35f), 0.06f, 0.2f, Ink, 6)
            .Batten(new(0, 0.3f, -0.3f), new(0, 1.25f, -0.3f), 0.03f, Oak)
            .Extrude(new(0, 1.15f, -0.3f), [new(0, 0.08f), new(0.26f, 0), new(0, -0.08f)], 0.02f, _buoy);
    }
}
