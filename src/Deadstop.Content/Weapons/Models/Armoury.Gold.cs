/*
 * Supplies one group of weapon designs for the armoury's dictionary, with the methods that build
 * their meshes. Gold pairs each ID and its lowest and highest points with a carving method, which
 * runs only when WeaponDesign.ToTemplate builds the mesh. The carvers share no state: each chains
 * Smithy's cuts onto the builder it is given, in centimetres, with the grip about the origin. Foot
 * and Tip are typed by hand and only scale and centre the menu view, so a carver that changes
 * length needs its row changed too.
 */
using static Deadstop.Content.Shorthand;
using static Deadstop.Content.Weapons.Smithy;

namespace Deadstop.Content.Weapons;

// Heirlooms and livestock.
internal static partial class Armoury
{
    /// <summary>
    /// Menu scale is ShownLength over the height in metres: the joystick spans 41 cm, so 0.84 /
    /// 0.41 gives about 2.05. IDs must be unique across the groups, since ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private static WeaponDesign[] Gold() =>
    [
        new WeaponDesign("joystick", -8, 33, Joystick) with { Lean = 170, ShownLength = 0.84f },
        new("tuning_fork", -14, 74, TuningFork),
        new("minute_hand", -12, 72, MinuteHand) { ShownLength = 1.25f },
        new WeaponDesign("alarm_clock", -4, 38, AlarmClock).Upright(),
        new("bed_warmer", -10, 68, BedWarmer) { ShownLength = 1.08f },
        new WeaponDesign("loving_cup", -10, 44, LovingCup).Upright(),
        new("sugar_tongs", -7, 42, SugarTongs) { ShownLength = 1.02f },
        new("weather_vane", -16, 82, WeatherVane) { Lean = 18, ShownLength = 1.04f },
        new WeaponDesign("lobster", -16, 44, Lobster).Upright(0.96f),
        new("accordion", -3, 49, Accordion) { Lean = 80, ShownLength = 0.92f },
        new WeaponDesign("beehive", -6, 46, Beehive).Upright(0.92f),
        new("singing_saw", -8, 64, SingingSaw) { ShownLength = 1.05f },
    ];

    /// <summary>
    /// Modelled upside down, with the ball in the hand and the base as the head; a Lean of 170
    /// turns it over again in menus. The buttons sit at y 21, the base's lower face (27 - 12 / 2),
    /// so half of each shows.
    /// </summary>
    private static void Joystick(MeshBuilder m) => m
        .Bead(default, 8, Red).Shaft(5, 20, 1.8f, Steel).Turned(Ink, 0, 15, 3, 15, 6, 21, 0, 21)
        .Box(V(3, 27), V(34, 12, 22), Hex(0x7A3CB5), 2).Box(V(3, 28), V(34.6f, 2.4f, 22.6f), Hex(0x3ED6E0), 0.5f)
        .Blob(V(13, 21, -4), V(3.6f, 3, 3.6f), Hex(0xFFD53E)).Blob(V(-9, 21, -4), V(3.2f, 3, 3.2f), Green);

    /// <summary>
    /// The prong's outline starts and ends at x = 0, so the mirrored halves meet in the middle. The
    /// humming lines spread with i: the first runs from y 58 to 72, the second, further out, from
    /// 56 to 74.
    /// </summary>
    private static void TuningFork(MeshBuilder m) => m
        .Bead(V(0, -10), 4.4f, Brass).Shaft(-8, 26, 2.3f, Steel).Shaft(-3, 12, 3.1f, Red).Collar(22, 3, 3.6f, Brass)
        .Mirrored(side => side
            .Sawn(Steel, 4, 0, 24, 6, 26, 10, 32, 10, 74, 5.5f, 74, 5.5f, 34, 3.5f, 30, 0, 29)
            .Repeat(2, (hum, i) =>
                hum.Wire(Brass, 0.8f, 13 + i * 4, 58 - i * 2, 15 + i * 4.5f, 65, 13 + i * 4, 72 + i * 2)));

    /// <summary>
    /// The steel shank runs up to 46, past the bottom of the brass head, so no gap shows between
    /// them. The head is 3 thick against the shank's 2.4 and covers the overlap.
    /// </summary>
    private static void MinuteHand(MeshBuilder m) => m
        .Loop(V(0, -4), 6, 2.2f, Brass).Sawn(Steel, 2.4f, -3, 2, 3, 2, 2, 46, -2, 46)
        .Mirrored(side => side.Loop(V(6, 14), 4, 1.3f, Brass).Loop(V(4.6f, 22), 2.6f, 1.1f, Brass))
        .Sawn(Brass, 3, 0, 44, 6, 41, 11, 45, 9, 53, 3, 62, 0, 73, -3, 62, -9, 53, -11, 45, -6, 41)
        .Plate(V(0, 50), 3.2f, 4.4f, Red);

    /// <summary>
    /// Everything on the dial is centred on the same plane, so depth alone decides what shows, on
    /// both faces: case 10, face 11, hour marks 11.4, hands 12, pivot 13. Keep that order when
    /// changing any of them. A hand's box turns about its own middle, which is why its centre lies
    /// about half its length from the pivot at (0, 14).
    /// </summary>
    private static void AlarmClock(MeshBuilder m) => m
        .Plate(V(0, 14), 14.5f, 10, Hex(0x2FA39A)).Plate(V(0, 14), 11.8f, 11, Chalk).Plate(V(0, 14), 1.5f, 13, Red)
        .Repeat(12, (dial, i) =>
            dial.At(V(0, 14), V(0, 0, i * 30), hour => hour.Box(V(0, 10), V(0.9f, 2, 11.4f), Ink, 0)))
        .Box(V(1.8f, 17.6f), V(1.4f, 8.4f, 12), Ink, 0, V(0, 0, -26))
        .Box(V(-2.6f, 12.6f), V(1.8f, 6, 12), Ink, 0, V(0, 0, -62))
        .Mirrored(side => side
            .Ball(V(10.5f, 29), V(7, 4.6f, 7), Brass, 10, V(0, 0, -34)).Bead(V(13.4f, 33.4f), 1.6f, Steel)
            .Rod(V(7, 3), V(12, -4), 2, Brass, 1.2f))
        .Shaft(28, 34, 0.8f, Steel).Bead(V(0, 35), 2.2f, Steel);

    /// <summary>
    /// The glowing discs run right through the pan and must be thicker than it is where they stand.
    /// At the centre that is 12.4 against 12; the holes, 8 out, need only 10.8, because the pan has
    /// curved away to about 10.3 there.
    /// </summary>
    private static void BedWarmer(MeshBuilder m) => m
        .Turned(Walnut, 0, -10, 3.6f, -8, 2.2f, -4, 3.2f, 4, 2, 14, 3.4f, 18, 2, 22, 2.2f, 36).Collar(36, 7, 3, Brass)
        .Blob(V(0, 53), V(15.5f, 15.5f, 6), Copper).Loop(V(0, 53), 15, 1.5f, Brass)
        .Glowing(embers => embers
            .Plate(V(0, 53), 2.4f, 12.4f, Hex(0xFFD05A))
            .Repeat(8, (lid, i) =>
                lid.At(V(0, 53), V(0, 0, i * 45), hole => hole.Plate(V(0, 8), 1.6f, 10.8f, Hex(0xFFB03A)))));

    /// <summary>
    /// After the lip at 44 the profile turns back down to (0, 36), which makes the bowl hollow. The
    /// heart is one slab 27.6 deep through a cup 26 across, so it stands out 0.8 at front and back.
    /// </summary>
    private static void LovingCup(MeshBuilder m) => m
        .Box(V(0, -5), V(20, 10, 16), Walnut, 1.5f).Box(V(0, -5), V(12, 5, 16.8f), Brass, 0)
        .Turned(Brass, 0, 0, 7, 0, 2.6f, 4, 2.4f, 9, 4.4f, 11, 2.6f, 14, 10, 20, 13, 30, 13, 40, 15, 44, 12, 43, 0, 36)
        .Mirrored(side => side.Wire(Brass, 1.6f, 12, 38, 19, 41, 23, 36, 20, 27, 10, 21))
        .At(V(0, 31), heart => heart.Sawn(Red, 27.6f, 0, -6, 6, 1, 5, 5, 2, 5.4f, 0, 3, -2, 5.4f, -5, 5, -6, 1));

    /// <summary>
    /// Both ends of the arm's outline lie on x = 0, where the mirrored arms join into the bow. Blob
    /// negates its lean, so -12 tips the right-hand claw to the left, over the sugar.
    /// </summary>
    private static void SugarTongs(MeshBuilder m) => m
        .Mirrored(side => side
            .Sawn(Steel, 4.4f, 0, -7, 5, -5, 7, 1, 4.6f, 12, 10, 28, 7.6f, 29, 2.2f, 12, 4.4f, 1, 3, -3, 0, -4)
            .Blob(V(8, 33), V(2.2f, 6.5f, 5), Steel, -12).Bead(V(4.4f, 12), 2.6f, Brass))
        .Box(V(0, 36), V(11.5f, 11.5f, 11.5f), Chalk, 1.2f, V(0, 20, 8));

    /// <summary>
    /// The pole stops at 56, where the bird's outline begins, and so bridges the space above the
    /// arrow, whose shaft ends at 49.5. The eye is 4.2 thick against the bird's 3.4, and shows on
    /// either side.
    /// </summary>
    private static void WeatherVane(MeshBuilder m) => m
        .Shaft(-14, 56, 2, Steel).Bead(V(0, 30), 4, Copper)
        .Around(4, (compass, _) => compass.Rod(V(0, 36), V(12, 36), 1.1f, Steel).Bead(V(13, 36), 2.2f, Brass))
        .Sawn(Copper, 2, -25, 53, -18, 53, -15, 49.5f, 15, 49.5f, 15, 54, 27, 48,
            15, 42, 15, 46.5f, -15, 46.5f, -18, 43, -25, 43, -22, 48)
        .Sawn(Brass, 3.4f, -5, 56, 5, 56, 11, 63, 12, 72, 18, 74, 12, 78, 6, 78, 3, 67,
            -4, 66, -8, 78, -15, 80, -20, 74, -15, 73, -19, 67, -13, 66)
        .Repeat(3, (comb, i) => comb.Bead(V(6 + i * 3, 80), 2.3f, Red)).Bead(V(13, 70), 2, Red)
        .Plate(V(10, 75), 1.1f, 4.2f, Ink);

    /// <summary>
    /// Held by the tail, whose rings widen towards the body: radii 5, 6 and 7, with the middle one
    /// darker. Eyes already builds both faces, but the brows are plain boxes and need their own
    /// BothSides. Inside Mirrored this makes a pair of eyes on each face.
    /// </summary>
    private static void Lobster(MeshBuilder m) => m
        .Sawn(Red, 3, 0, -6, -9, -14, -4, -17, 0, -15, 4, -17, 9, -14)
        .Repeat(3, (tail, i) => tail.Blob(V(0, -6 + i * 5), V(5 + i, 4, 4 + i * 0.6f), Red.Darker(i % 2 * 0.18f)))
        .Blob(V(0, 15), V(8, 12, 6.5f), Red)
        .Mirrored(side => side
            .Repeat(3, (legs, i) => legs.Wire(Copper, 1, 6, 8 + i * 3.5f, 12, 8 + i * 4, 15, 3 + i * 4.5f))
            .Wire(Red, 2.2f, 5, 20, 13, 23, 16, 28).Blob(V(19, 35), V(5, 10, 3.6f), Red, 4)
            .Blob(V(11.5f, 34), V(2.4f, 7, 2.6f), Red, -26)
            .Wire(Copper, 0.6f, 1, 25, 2, 36, 6, 45)
            .Eyes(V(3.2f, 21, -4.6f), 2.8f)
            .BothSides(face => face.Box(V(3.6f, 24, -6.4f), V(6, 1.5f, 2), Ink, 0, V(0, 0, 26))));

    /// <summary>
    /// The folds alternate so that they meet exactly: a pale one at y 11 ends at 12.5, the dark one
    /// at 15 fills 12.5 to 17.5, and the next pale one starts there. Black keys are offset by half
    /// the 4.2 spacing, to sit between the white ones, and are 0.8 deeper so as to show over them.
    /// </summary>
    private static void Accordion(MeshBuilder m) => m
        .Repeat(7, (bellows, i) =>
            bellows.Box(V(0, 11 + i * 4), i % 2 == 0 ? V(27, 3, 17) : V(23, 5, 13), i % 2 == 0 ? Ivory : Ink, 1.2f))
        .Box(V(0, 3), V(30, 12, 19), Red, 2.5f).Box(V(0, 43), V(30, 12, 19), Red, 2.5f)
        .Repeat(6, (keys, i) => keys.Box(V(i * 4.2f - 10.5f, 2.4f), V(3.7f, 8, 20), Chalk, 0))
        .Repeat(5, (keys, i) => keys.Box(V(i * 4.2f - 8.4f, 4.4f), V(2, 4.4f, 20.8f), Ink, 0))
        .Repeat(4, (buttons, i) => buttons.Plate(V(i * 6 - 9, 43), 1.7f, 21, Brass));

    /// <summary>
    /// Ring radii shrink with the square of i, from 17 down to 6.5, which rounds the dome; the
    /// rings are 5.2 apart but 9.2 tall, so they overlap. The doorway is a disc 34.4 thick, just
    /// beyond the widest ring's 34. The bees come out at x 20, -20 and 12, the last closer in
    /// because the dome is narrow at its height.
    /// </summary>
    private static void Beehive(MeshBuilder m) => m
        .Shaft(-4, 8, 2.6f, Walnut).Collar(8, 2.6f, 18, Walnut)
        .Repeat(6, (skep, i) => skep.Ball(
            V(0, 12.5f + i * 5.2f), V(17 - i * i * 0.42f, 4.6f, 17 - i * i * 0.42f),
            Hex(0xE7B648).Darker(i % 2 * 0.14f), 12))
        .Plate(V(0, 15), 3.9f, 34.4f, Ink)
        .Repeat(3, (swarm, i) =>
            swarm.At(V(i == 1 ? -20 : 20 - i * 4, 27 + i * 8.5f, -6), V(0, 0, i * 25 - 20), bee => bee
                .Blob(default, V(3.8f, 2.6f, 2.6f), Hex(0xFFD53E)).Blob(default, V(1.1f, 2.8f, 2.8f), Ink)
                .Bead(V(3.4f, 0), 1.7f, Ink).Blob(V(-0.6f, 3.6f), V(1.6f, 2.4f, 0.8f), Chalk, -20)));

    /// <summary>
    /// The face has to follow the bow of the blade: at y 40 SawBlade has shifted it about 4.3 to
    /// the left, so the eyes lie left of the centre line. A change to heel, toe or bow means moving
    /// the eyes and mouth as well.
    /// </summary>
    private static void SingingSaw(MeshBuilder m) => m
        .SawHandle(Hex(0x6A3E9C)).SawBlade(Brass, 10, 62, bow: 13)
        .Eyes(V(-6, 40, -0.6f), 2.2f).Eyes(V(-1.4f, 41, -0.6f), 2.2f)
        .Blob(V(-1.6f, 31), V(3.8f, 4.8f, 1.6f), Red).Blob(V(-1.6f, 31), V(2.4f, 3.4f, 2.1f), Ink)
        .Repeat(2, (song, i) => song.At(V(17 - i * 6, 36 + i * 16), note => note
            .Blob(default, V(3, 2.3f, 1.4f), Chalk, -20).Wire(Chalk, 0.8f, 2.4f, 0, 2.4f, 9, 6, 6.5f)));
}
