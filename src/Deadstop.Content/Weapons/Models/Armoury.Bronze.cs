/*
 * Lists the bronze set of weapons and models them, mostly household things, from chained mesh
 * primitives. Bronze pairs each id with two numbers and a carving method, or for the saw a short
 * lambda. The models stand along y, with the grip towards the low end on the long ones, and share
 * the paints and helper shapes of Shorthand and Smithy. Turned takes a colour and then pairs of
 * radius and height, so a profile that starts and ends at radius 0 is closed.
 */
using static Deadstop.Content.Shorthand;
using static Deadstop.Content.Weapons.Smithy;

namespace Deadstop.Content.Weapons;

// Whatever was lying about the house.
internal static partial class Armoury
{
    /// <summary>
    /// The two numbers lie at or near the model's lowest and highest y, so they should follow when
    /// a shape changes length: the baguette's profile runs from -8 to 66 and the cake slice from -7
    /// to 52, just as listed.
    /// </summary>
    private static WeaponDesign[] Bronze() =>
    [
        new WeaponDesign("unarmed", -14, 17, Fist).Upright(0.8f),
        new("hedge_shears", -12, 56, HedgeShears),
        new WeaponDesign("desk_bell", 2, 30, DeskBell).Upright(0.72f),
        new WeaponDesign("date_stamp", -7, 33, DateStamp) with { Lean = 160, ShownLength = 0.9f },
        new("rolling_pin", -6, 62, RollingPin),
        new("garden_rake", -18, 72, GardenRake) { ShownLength = 1.05f },
        new("prize_marrow", -5, 60, PrizeMarrow),
        new WeaponDesign("oven_mitt", -12, 32, OvenMitt).Upright(),
        new("knitting_needle", -10, 48, KnittingNeedle),
        new("cake_slice", -7, 52, CakeSlice),
        new("wet_mop", -18, 76, WetMop),
        new("stale_baguette", -8, 66, StaleBaguette),
        new("hand_saw", -8, 60, m => m.SawHandle(Red).SawBlade(Steel, 10, 60, bow: 0)) { ShownLength = 1.08f },
    ];

    /// <summary>
    /// The fingers stand at x = -7.8, -2.6, 2.6 and 7.8, which centres them on the palm.
    /// </summary>
    private static void Fist(MeshBuilder m) => m
        .Turned(Hex(0xD9A521), 0, -14, 9, -14, 9.5f, -7, 0, -7)
        .Box(V(0, 3), V(21, 19, 13), Beech, 5)
        .Repeat(4, (hand, i) =>
            hand.Capsule(V(-7.8f + i * 5.2f, 13.5f, -1), V(-7.8f + i * 5.2f, 7, -7), 3.1f, Beech.Lighter(0.12f), 8))
        .Capsule(V(10, -1, -4), V(1, 1, -9), 3.4f, Beech.Lighter(0.2f), 8);

    /// <summary>
    /// One outline makes both halves. The second is turned half round about y, darkened, and set
    /// 1.6 further along z, so that the blades lie in different planes. The brass plate sits at y =
    /// 18, the point about which both are placed.
    /// </summary>
    private static void HedgeShears(MeshBuilder m) => m
        .Repeat(2, (shears, i) => shears.At(V(0, 18, i * 1.6f - 0.8f), V(0, i * 180, 13), half => half
            .Sawn(Steel.Darker(i * 0.15f), 1.8f, -2.5f, -8, 2, -8, 2.5f, 6, 1.5f, 39, -4, 28, -6, 8)
            .Shaft(-27, -11, 3.2f, Green).Collar(-9, 3, 3.4f, Brass)))
        .Plate(V(0, 18), 3, 6, Brass);

    private static void DeskBell(MeshBuilder m) => m
        .Turned(Walnut, 0, 2, 16, 2, 16, 5, 14, 7, 0, 7)
        .Turned(Brass, 0, 8, 14, 8, 13.5f, 13, 11, 18, 6.5f, 22, 0, 23)
        .Collar(25, 5, 1.2f, Steel).Blob(V(0, 28), V(4, 1.8f, 4), Steel);

    /// <summary>
    /// The three bands stand at x = -6, 0 and 6. They are 13 deep against the housing's 11, so they
    /// show on its faces; the middle one is ivory.
    /// </summary>
    private static void DateStamp(MeshBuilder m) => m
        .Turned(Walnut, 0, -7, 5, -6, 7, -2, 6, 3, 3, 8, 2.6f, 13, 5, 15, 0, 15)
        .Box(V(0, 21), V(22, 12, 11), Steel, 1.5f)
        .Repeat(3, (stamp, i) => stamp.Box(V(i * 6 - 6, 21), V(4, 8, 13), i == 1 ? Ivory : Ink, 1))
        .Box(V(0, 28.5f), V(27, 3, 14), Beech, 1).Box(V(0, 31.5f), V(25, 3, 12), Red, 0.6f);

    /// <summary>
    /// The chalk patches are centred inside the roller and only break its surface: the first
    /// reaches 8.6 in z, against a radius of 7.5.
    /// </summary>
    private static void RollingPin(MeshBuilder m) => m
        .Shaft(-3, 59, 1.8f, Walnut).Shaft(-3, 5, 3.3f, Red).Shaft(51, 59, 3.3f, Red)
        .Cylinder(V(0, 28), 7.5f, 36, Beech, 2)
        .Blob(V(1.5f, 33), V(7.6f, 7, 8.6f), Chalk).Blob(V(8, 28), V(2.4f, 5, 3), Chalk);

    /// <summary>
    /// Seven tines run from x = -16.8 to 16.8, inside the 38-wide bar, and their tips bend towards
    /// -z.
    /// </summary>
    private static void GardenRake(MeshBuilder m) => m
        .Shaft(-16, 58, 2.2f, Beech).Shaft(50, 60, 2.8f, Green)
        .Box(V(0, 61), V(38, 4.5f, 4), Green, 1)
        .Repeat(7, (rake, i) => rake.Rod(V(i * 5.6f - 16.8f, 62), V(i * 5.6f - 16.8f, 73, -4), 1.5f, Steel, 0.6f, 6))
        .At(V(9, 68, -3), V(0, 0, -50), leaf => leaf.Sawn(Hex(0xE8862B), 1, 0, -7, 5, -2, 3, 4, 0, 8, -3, 4, -5, -2));

    /// <summary>
    /// Twelve slices of 30 degrees, each a single facet, close the full circle in alternating
    /// stripes. Changing the count means changing both the turn and the sweep, and an odd count
    /// would put two like stripes together.
    /// </summary>
    private static void PrizeMarrow(MeshBuilder m) => m
        .Wire(Hex(0x8A9A3C), 2.4f, -3, -5, 0, 0, 0, 8)
        .Repeat(12, (marrow, i) => marrow.Lathe(
            default,
            [new(0, 5), new(6, 8), new(8.5f, 18), new(11.5f, 36), new(12, 48), new(8, 57), new(0, 60)],
            i % 2 == 0 ? Hex(0x2F7A3A) : Hex(0xB5CE5E), sides: 1, V(0, i * 30, 0), sweep: 30))
        .BothSides(side => side.Rosette(V(0, 42, -12.5f), Red));

    /// <summary>
    /// The spots zigzag between x = -4 and 4 as they climb. Their half depth of 8.2 exceeds the
    /// mitt's 7.5, so they show at front and back.
    /// </summary>
    private static void OvenMitt(MeshBuilder m) => m
        .Box(V(0, 8), V(22, 34, 15), Red, 7).Blob(V(13, 7), V(5, 10, 5.5f), Red, 35)
        .Box(V(0, -8), V(24, 8, 17), Chalk, 3)
        .Repeat(5, (mitt, i) => mitt.Blob(V(i % 2 * 8 - 4, 1 + i * 4.2f), V(2.2f, 2.2f, 8.2f), Chalk))
        .Torus(V(0, 24), 6.5f, 2.2f, Iron, 8, FaceOn, sweep: 250);

    /// <summary>
    /// Rows alternate in colour and sag with the square of their number, by 0, 0.2, 0.8, 1.8 and
    /// 3.2, so the knitting droops away from the needle.
    /// </summary>
    private static void KnittingNeedle(MeshBuilder m) => m
        .Turned(Steel, 0, -7, 1.6f, -7, 1.6f, 38, 0, 48).Bead(V(0, -7), 3.4f, Red)
        .Repeat(5, (scarf, row) => scarf.Repeat(5, (stitches, i) => stitches.Ball(
            V(row * 3.8f, 13 + i * 4 - row * row * 0.2f), V(2.8f, 2.3f, 2.4f), row % 2 == 0 ? Pink : Chalk, sides: 6)))
        .Wire(Pink, 0.7f, 16, 10, 17, 5, 14, 1).Bead(V(14, -2), 5, Pink);

    /// <summary>
    /// The cake's layers are 2.4 thick and 2.4 apart, so they meet without gaps as they stack from
    /// the blade towards -z. Change both together.
    /// </summary>
    private static void CakeSlice(MeshBuilder m) => m
        .Turned(Ivory, 0, -7, 3.4f, -5, 3, 4, 1.8f, 11, 0, 11).Shaft(10, 18, 1.3f, Steel)
        .Sawn(Steel, 1.4f, 0, 15, 11, 19, 10, 27, 0, 52, -10, 27, -11, 19)
        .Repeat(4, (cake, layer) => cake.At(V(0, 0, -2 - layer * 2.4f), tier => tier.Extrude(
            default, [new(-7.5f, 22), new(7.5f, 22), new(0, 43)], 2.4f,
            layer == 3 ? Pink : layer == 1 ? Red : Hex(0xF3CF7A))))
        .Bead(V(0, 28, -12), 3, Red);

    /// <summary>
    /// The remainders by 3 and by 4 repeat as a pair only after 12 strands, so none of the eleven
    /// has the same curve as another.
    /// </summary>
    private static void WetMop(MeshBuilder m) => m
        .Shaft(-16, 52, 2.2f, Blue).Turned(Steel, 0, 46, 3, 46, 6, 53, 0, 53)
        .Around(11, (mop, i) => mop.Tube(
            [V(2, 52), V(7, 58), V(8 + i % 3 * 2, 66), V(7 + i % 4 * 3, 72 + i % 3 * 2)], 2.8f,
            i % 2 == 0 ? Ivory : Hex(0xB9C3BE), 1.2f, sides: 5))
        .Blob(V(0, 63), V(6, 11, 6), Ivory)
        .Repeat(3, (drips, i) => drips.Bead(V(17 + i * 2, 64 - i * 7), 2.2f - i * 0.3f, Hex(0x8FD3F0)));

    /// <summary>
    /// The five pale slashes reach 7.3 in z, past the loaf's greatest radius of 6.8; any shallower
    /// than the crust and they would vanish inside it.
    /// </summary>
    private static void StaleBaguette(MeshBuilder m) => m
        .Turned(Hex(0xCF8B3C), 0, -8, 4, -5, 6, 4, 6.8f, 30, 6, 54, 4, 63, 0, 66)
        .Repeat(5, (loaf, i) => loaf.Blob(V(0, 10 + i * 10.5f), V(1.9f, 5.5f, 7.3f), Hex(0xF5DFA8), 42))
        .Blob(V(4, 50, -2), V(3, 3.6f, 4), Hex(0x7FA58A)).Blob(V(-4, 25, -2), V(3, 2.6f, 3.6f), Hex(0x7FA58A))
        .Wire(Iron, 0.9f, 4, 57, 12, 58, 15, 62).Bead(V(15, 62), 1.8f, Iron);
}
