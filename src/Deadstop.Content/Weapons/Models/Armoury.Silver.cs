/*
 * Supplies another group of weapon designs, each row tying an ID and its extent to the method that
 * carves its mesh. Armoury.Designs calls Silver once and merges the rows with the other groups;
 * the carvers themselves wait until a template is built. They work in centimetres around a grip at
 * the origin, with x towards the weapon's edge and z through its thickness. Many details are slabs
 * or discs that share a centre with the body and show only because they are slightly deeper, so
 * thickening a body can bury its trimmings.
 */
using static Deadstop.Content.Shorthand;
using static Deadstop.Content.Weapons.Smithy;

namespace Deadstop.Content.Weapons;

// Things that somebody will miss.
internal static partial class Armoury
{
    /// <summary>
    /// Bulk is set where the shape lies well to the right of the grip, and shifts the menu view to
    /// centre it. It does not move the model in the hand.
    /// </summary>
    private static WeaponDesign[] Silver() =>
    [
        new("dinosaur_bone", -12, 62, DinosaurBone) { ShownLength = 1.05f },
        new("swordfish", -14, 82, Swordfish) { ShownLength = 1.25f },
        new("phone_receiver", -18, 44, PhoneReceiver) { Bulk = 5, ShownLength = 1.02f },
        new("hobby_horse", -18, 76, HobbyHorse) { Lean = 22, Bulk = 4, ShownLength = 1.02f },
        new("brass_telescope", -8, 60, BrassTelescope) { ShownLength = 1.08f },
        new WeaponDesign("three_pin_plug", -18, 30, ThreePinPlug).Upright(0.92f),
        new WeaponDesign("milk_bottle", -5, 38, MilkBottle) with { Lean = 195, ShownLength = 0.92f },
        new("umbrella", -14, 74, Umbrella) { ShownLength = 1.25f },
        new("flat_iron", -14, 28, FlatIron) { Lean = 75, Bulk = 6, ShownLength = 0.92f },
        new("ice_skate", -2, 48, IceSkate) { Lean = 75, Bulk = 3, ShownLength = 0.9f },
        new("egg_whisk", -8, 44, EggWhisk) { ShownLength = 1.08f },
        new WeaponDesign("wedding_cake", -6, 58, WeddingCake).Upright(0.96f),
    ];

    /// <summary>
    /// The turned profile stops short of the axis at both ends, where the paired knobs cover it.
    /// The label's ink shares its centre and its 35 degree turn, and is 0.4 deeper, so it reads
    /// from both sides.
    /// </summary>
    private static void DinosaurBone(MeshBuilder m) => m
        .Turned(Ivory, 5, -4, 3.8f, 6, 4.2f, 30, 6, 44, 9, 52)
        .Mirrored(side => side.Bead(V(4.5f, -6), 6, Ivory).Bead(V(7, 53), 9.5f, Ivory))
        .Collar(26, 1.2f, 4.6f, Red).Wire(Red, 0.6f, 4, 26, 11, 23)
        .Box(V(15, 19), V(9, 12, 1), Beech, 0, V(0, 0, 35)).Box(V(15, 19), V(1.6f, 7, 1.4f), Ink, 0, V(0, 0, 35));

    /// <summary>
    /// The pale belly is shallower than the blue body, 5.4 against 6, but sits 3.5 to the right. It
    /// therefore shows only along the edge side, where it reaches x = 11 and the body stops at 10.
    /// </summary>
    private static void Swordfish(MeshBuilder m) => m
        .Sawn(Blue.Darker(0.2f), 2.5f, 0, 4, -7, -3, -13, -14, 0, -8, 13, -14, 7, -3)
        .Blob(V(0, 27), V(10, 28, 6), Blue).Blob(V(3.5f, 29), V(7.5f, 22, 5.4f), Chalk)
        .Sawn(Blue.Darker(0.2f), 1.6f, -7, 40, -21, 30, -16, 27, -17, 22, -12, 20, -12, 15, -6, 13)
        .Sawn(Blue.Darker(0.2f), 1.6f, 8, 35, 17, 25, 8, 28)
        .Rod(V(-1, 50), V(-1, 82), 2.8f, Steel, 0.3f).Rod(V(3, 49), V(7, 58), 2.2f, Chalk, 0.4f)
        .Eyes(V(-1, 44, -3.8f), 3.4f);

    /// <summary>
    /// The cups are placed at y -2 and 36, the two ends of the handle's wire, so the three must
    /// move together. Turns of -75 and -105 lie 15 either side of straight right, which tilts the
    /// cups towards each other. The cord winds 31 radians, nearly five turns, in 40 steps: fewer
    /// steps would make its coils visibly angular.
    /// </summary>
    private static void PhoneReceiver(MeshBuilder m) => m
        .Wire(Red, 3.8f, 5, -2, 0, 6, -1.5f, 17, 0, 28, 5, 36)
        .Repeat(2, (phone, end) => phone.At(V(5, end * 38 - 2), V(0, 0, end == 0 ? -75 : -105), cup => cup
            .Turned(Red, 0, -4, 4.5f, -3, 8.5f, 3, 8.5f, 6, 0, 6).Collar(7, 2.4f, 7.6f, Ink)))
        .Curl(Ink, 0.9f, 40, t => V(3 - t * 17, -8 - t * 6 + 3 * MathF.Sin(t * 31), 3 * MathF.Cos(t * 31)));

    /// <summary>
    /// The mane's x grows with the square of i, from -9.5 to -4, to follow the curve of the neck.
    /// Bridle, collar and nostril are all deeper than the head's 10, or they would vanish inside
    /// it.
    /// </summary>
    private static void HobbyHorse(MeshBuilder m) => m
        .Shaft(-14, 46, 2.2f, Beech).Plate(V(0, -13), 5.5f, 5.5f, Red)
        .Sawn(Chalk, 10, -7, 42, 7, 42, 7, 54, 20, 49, 25, 54, 22, 61, 6, 70, -4, 68, -9, 57)
        .Sawn(Chalk, 6, -2, 66, 5, 68, 0, 78)
        .Repeat(6, (mane, i) => mane.Bead(V(-9.5f + i * i * 0.22f, 46 + i * 4.6f), 3.8f, Red))
        .Box(V(17, 57), V(2.2f, 15, 11), Blue, 0.5f, V(0, 0, -18)).Box(V(0, 43), V(17, 3.5f, 12), Blue, 1)
        .Eyes(V(7, 62, -4.2f), 3.2f).Plate(V(22, 56), 1.1f, 10.4f, Ink);

    /// <summary>
    /// Collar takes the middle of a tube, not its end: the first brass tube spans -5 to 15 and the
    /// next 14 to 32. The wider rings at 15 and 32 hide those joins.
    /// </summary>
    private static void BrassTelescope(MeshBuilder m) => m
        .Collar(-6, 4, 4.2f, Ink).Collar(5, 20, 3.4f, Brass).Collar(23, 18, 5.4f, Brass).Collar(15, 2.6f, 6.2f, Copper)
        .Collar(44, 26, 7.6f, Hex(0x2B3F86)).Collar(32, 3, 8.4f, Brass)
        .Turned(Brass, 7.6f, 52, 10, 55, 10, 60, 8, 60).Blob(V(0, 59), V(8.4f, 2.6f, 8.4f), Hex(0xA8E4F5))
        .Extrude(V(0, 43), Polygon.Star(5, 4.6f, 2), 15.8f, Brass);

    /// <summary>
    /// The three coloured wires start at (15, -9), the last point of the orange flex, and fan out
    /// from there. Moving the end of the flex means moving their start too.
    /// </summary>
    private static void ThreePinPlug(MeshBuilder m) => m
        .Box(V(0, 7), V(27, 17, 22), Chalk, 4).Box(V(0, 14), V(28, 3, 23), Ivory, 1)
        .Box(V(0, 23, 5), V(4, 16, 5), Brass, 1).Mirrored(side => side.Box(V(8, 21, -5), V(5.5f, 12, 3), Brass, 1))
        .Wire(Hex(0xE8862B), 2.2f, 0, 0, 0, -8, 4, -14, 11, -14, 15, -9)
        .Repeat(3, (flex, i) => flex.Wire(i == 0 ? Blue : i == 1 ? Green : Walnut, 0.9f, 15, -9, 14 + i * 3.5f, -3 - i))
        .Glowing(spark => spark.Sawn(Hex(0xFFE14A), 1.2f, -14, 19, -16, 25, -18, 23, -22, 31, -21, 20, -18, 22));

    /// <summary>
    /// Built neck down, since the neck is the grip; a Lean of 195 stands it up again in menus, 15
    /// degrees off upright. The cream and white profiles share the point (6.5, 11), so no gap opens
    /// where the colour changes.
    /// </summary>
    private static void MilkBottle(MeshBuilder m) => m
        .Turned(Hex(0xF6E7B2), 4, -2, 4.2f, 5, 6.5f, 11).Turned(Chalk, 6.5f, 11, 9, 17, 9, 36, 7.5f, 38, 0, 38)
        .Turned(Red, 0, -5, 5, -5, 5.2f, -1.5f, 0, -1.5f)
        .Collar(27, 11, 9.3f, Blue).Blob(V(0, 27), V(4.5f, 3.6f, 10), Chalk).Blob(V(1, 26.4f), V(2, 1.7f, 10.4f), Ink);

    /// <summary>
    /// Each panel is a lathe of one side swept through 45 degrees, because a lathe takes a single
    /// colour. Eight of them close the circle, and the number must stay even for the two colours to
    /// alternate all the way round. Panel count, turn and sweep have to change together.
    /// </summary>
    private static void Umbrella(MeshBuilder m) => m
        .Wire(Walnut, 2.3f, 0, 12, 0, -7, 2, -11.5f, 6, -13, 10, -11.5f, 12, -7, 12, -4).Bead(V(12, -4), 2.6f, Brass)
        .Repeat(8, (cloth, i) => cloth.Lathe(
            default, [new(0, 18), new(10, 14), new(6.5f, 28), new(6, 40), new(1.4f, 66)],
            i % 2 == 0 ? Hex(0x6A3E9C) : Hex(0xC9A8EE), sides: 1, V(0, i * 45, 0), sweep: 45))
        .Collar(28, 3, 7, Brass).Rod(V(0, 64), V(0, 75), 1.5f, Steel, 0.5f);

    /// <summary>
    /// The quarter turn about y makes the outline's thickness run along x, so that the hot sole
    /// faces right, where a weapon has its edge. The sole starts 4.4 from the body's middle, just
    /// inside the body's half thickness of 4.5, and leaves no slit.
    /// </summary>
    private static void FlatIron(MeshBuilder m) => m
        .At(V(13, 0), V(0, 90, 0), body => body
            .Sawn(Iron, 9, -11, -13, 11, -13, 12, 4, 8, 17, 0, 27, -8, 17, -12, 4)
            .At(V(0, 0, 5.4f), sole => sole.Glowing(
                hot => hot.Sawn(Hex(0xF2703A), 2, -12, -14, 12, -14, 13, 4, 9, 18, 0, 29, -9, 18, -13, 4), 0.5f)))
        .Wire(Iron, 1.8f, 10, -9, 3, -11, -1, -8, -1, 11, 3, 15, 10, 13)
        .At(V(-1, 0), grip => grip.Shaft(-5, 8, 3.4f, Red));

    /// <summary>
    /// The boot lies with its sole to the right, so the runner becomes the edge. The two steel
    /// posts span x 9.5 to 16.5 and join the sole, which ends at 10.3, to the runner, which starts
    /// at 15.
    /// </summary>
    private static void IceSkate(MeshBuilder m) => m
        .Sawn(Chalk, 11, -17, 3, 8, 2, 8, 38, 4, 42, -1, 39, -4, 25, -8, 20, -17, 19)
        .Box(V(-17, 11), V(5, 20, 14), Pink, 2).Box(V(9, 22), V(2.6f, 40, 12), Walnut, 1)
        .Repeat(4, (laces, i) =>
            laces.Box(V(-12 + i * 3.2f, 19 + i * i * 1.1f), V(1.4f, 5, 12), Red, 0.4f, V(0, 0, i * 18)))
        .Box(V(13, 9), V(7, 4, 1.6f), Steel, 0).Box(V(13, 33), V(7, 4, 1.6f), Steel, 0)
        .Sawn(Steel, 1.6f, 15, -2, 20, -2, 20, 41, 17, 47, 11, 49, 10, 46, 14, 44, 15, 40);

    /// <summary>
    /// Every wire ends at (0, 44), where the eight meet on the axis. The egg's radius of 6 fits
    /// inside the cage, which is about 10 wide from the axis at that height.
    /// </summary>
    private static void EggWhisk(MeshBuilder m) => m
        .Shaft(-5, 9, 3.2f, Hex(0x58BFB0)).Collar(12, 4, 3, Steel)
        .Around(8, (whisk, _) => whisk.Wire(Steel, 0.8f, 1.5f, 13, 5, 22, 10, 32, 9.5f, 39, 5, 43, 0, 44))
        .Blob(V(0, 33), V(6, 7.6f, 6), Hex(0xF6D9AE)).Eyes(V(0, 35, -4.6f), 2.2f);

    /// <summary>
    /// Tiers are 11 tall and 11 apart, so each stands on the one below: 10.5 to 21.5, then 32.5,
    /// then 43.5. The radius drops by 5 a tier, 18, 13 and 8, and ribbon and cherries must shrink
    /// by the same step. The couple's cones are centred at 48 and 9 tall, which puts their feet on
    /// the top at 43.5.
    /// </summary>
    private static void WeddingCake(MeshBuilder m) => m
        .Turned(Steel, 0, -6, 8, -6, 2.4f, -2, 2.4f, 7, 21, 9, 21, 10.5f, 0, 10.5f)
        .Repeat(3, (cake, tier) => cake
            .Cylinder(V(0, 16 + tier * 11), 18 - tier * 5, 11, Chalk, 1.5f)
            .Collar(12.5f + tier * 11, 2.6f, 18.4f - tier * 5, Pink)
            .Around(8 - tier, (icing, _) => icing.Bead(V(16.4f - tier * 5, 21.5f + tier * 11), 2, Red)))
        .Cone(V(-3.4f, 48), 3.6f, 9, Ink, 1.6f, 8).Bead(V(-3.4f, 54), 2.4f, Beech)
        .Cone(V(3.4f, 48), 4, 9, Pink, 1, 8).Bead(V(3.4f, 54), 2.4f, Beech);
}
