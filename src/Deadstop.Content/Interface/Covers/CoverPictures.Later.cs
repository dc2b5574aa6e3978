/*
 * Paints the later episodes' covers, each a still scene plus one moving piece laid over it. A
 * scene is 800 wide and 350 high with y downwards, and is painted from back to front, so moving a
 * call in the chain changes what hides what. The piece is painted round its own origin, which is
 * pinned at the x and y given to Turning, Swinging or Flickering; its sprite is a square that
 * reaches the radius each way, so larger drawings need a larger radius. Helpers such as Duck and
 * Cabinet paint props round an origin at floor level.
 */
using static Deadstop.Content.Interface.PosterPaint;

namespace Deadstop.Content.Interface;

internal static partial class CoverPictures
{
    /// <summary>
    /// Computed at each read, so these colours do not depend on the order in which static fields
    /// are set.
    /// </summary>
    private static Color Teal => Color.Hex(0x3E9C95);

    private static Color Iron => Color.Hex(0x4B5466);

    private static Color Spark => Color.Hex(0x9FF3FF);

    /// <summary>
    /// The gold cog is the turning piece. It and the still teal one have radii of 64 and 44 and
    /// centres about 102 apart, so their teeth overlap and seem to mesh. The toys stand at y 220,
    /// just on the belt's top edge at 222. The rivets are off the middle, which makes the turning
    /// easy to see.
    /// </summary>
    private static CoverPicture ToyFactory() => CoverPicture.Of(p => p
            .Backcloth(0x22305E, 0x5B86C4).Floor(0xF0D9A0, 0xD9705A)
            .Repeat(3, (wall, i) => wall.Slab(290 + i * 120, 28, 90, 84, Color.Hex(0x1A2247), 4)
                .Line($"M {335 + i * 120} 28 v 84 m -45 -42 h 90", 3, Iron))
            .Cog(228, 44, 44, Teal)
            .Rod("M 150 290 V 240 M 350 290 V 240 M 550 290 V 240", 10, Iron).Slab(-20, 222, 640, 26, Iron, 13)
            .Repeat(16, (belt, i) => belt.Disc(6 + i * 40, 235, 7, Gold))
            .Slab(-5, 130, 110, 162, Red, 8).Disc(40, 172, 20, Cream).Line("M 40 172 l 10 -11", 3, Ink)
            .At(180, 220, Duck).At(290, 220, ToyBlocks).At(410, 220, JackInTheBox).At(530, 220, Duck)
            .Bystander(250, 340, 0x3E8FB0, 0.9f).Rusko(700, 336, facingLeft: true))
        .Turning(130, 72, 70, 9, p => p.Cog(0, 0, 64, Gold)
            .Repeat(3, (cog, i) => cog.At(0, 0, rivet => rivet.Dot(24, 0, 4, Ink), degrees: i * 120)));

    /// <summary>
    /// The wheels have radius 8 and centres at -8, so they touch the ground at 0.
    /// </summary>
    private static void Duck(Painter p) => p
        .Cut("M -34 -42 Q -10 -30 8 -38 Q 36 -34 28 -16 Q 0 2 -26 -14 Z", Gold)
        .Cut("M 28 -56 L 46 -50 L 28 -44 Z", Red).Disc(16, -52, 15, Gold).Dot(20, -55, 2.5f, Ink)
        .Disc(-14, -8, 8, Red).Disc(16, -8, 8, Red);

    /// <summary>
    /// The third block rests on the other two: it spans -72 to -36, where their tops are.
    /// </summary>
    private static void ToyBlocks(Painter p) => p
        .Slab(-38, -36, 36, 36, Teal, 3).Slab(2, -36, 36, 36, Red, 3).Slab(-18, -72, 36, 36, Cream, 3)
        .Dot(-20, -18, 9, Cream).Wash("M 10 -9 H 30 L 20 -28 Z", Cream).Fill(Shape.Star(0, -53, 13, 6), Red);

    /// <summary>
    /// The spring is painted first so that the box covers its foot. It ends at (-2, -82), just
    /// where the head of radius 19 round -100 begins, so head and spring must be moved together.
    /// </summary>
    private static void JackInTheBox(Painter p) => p
        .Rod("M 0 -46 l 14 -8 l -24 -9 l 26 -9 l -18 -10", 3, Cream)
        .Slab(-26, -48, 52, 48, Color.Hex(0x8A6FC0), 3).Fill(Shape.Star(0, -23, 15, 7), Gold)
        .Disc(2, -100, 19, Cream).Cut("M -15 -112 L 10 -146 L 19 -110 Z", Teal).Disc(10, -147, 5, Gold)
        .Dot(-5, -103, 2.5f, Ink).Dot(9, -103, 2.5f, Ink).Line("M -7 -93 q 9 8 18 0", 2.4f, Red);

    /// <summary>
    /// The telescope is drawn level, pointing left, and then tilted 32 degrees as a whole, which
    /// lifts its far end out of the dome. For the planet, the full ring comes first, then the disc,
    /// then the ring's lower half again, so that the ring passes behind the planet and in front of
    /// it.
    /// </summary>
    private static CoverPicture Observatory() => CoverPicture.Of(p => p
            .Backcloth(0x0B0B2A, 0x4A3A8C).Stars(110).Moon(70, 56, 24)
            .Line("M 170 90 L 220 50 L 280 66 L 300 116 L 236 128 L 220 50", 1.4f, Cream.WithAlpha(0.5f))
            .Wash("M 0 270 L 110 196 L 200 256 L 300 210 L 420 280 H 800 V 300 H 0 Z", Color.Hex(0x231C4F))
            .Floor(0x5B5FA0, 0x464A86)
            .Slab(490, 200, 250, 92, Color.Hex(0xB9B4D6)).Cut("M 490 198 Q 494 74 615 72 Q 736 74 740 198 Z", Cream)
            .Cut("M 536 198 Q 536 104 588 75 L 626 73 Q 586 110 586 198 Z", Ink.Lighter(0.1f))
            .At(566, 160, telescope => telescope
                .Slab(-96, -15, 100, 30, Gold).Slab(-166, -21, 74, 42, Gold.Lighter(0.15f))
                .Slab(-176, -26, 16, 52, Red, 3), degrees: 32)
            .Slab(480, 194, 270, 14, Red, 3).Cut("M 590 292 V 250 Q 615 214 640 250 V 292 Z", Lamplight)
            .Disc(530, 246, 13, Lamplight).Disc(700, 246, 13, Lamplight)
            .Rusko(160, 334, facingLeft: false).Bystander(420, 336, 0xD9705A))
        .Swinging(716, 48, 64, 12, 7, p => p
            .Stroke(Shape.Ellipse(0, 0, 54, 13), 6, Gold).Disc(0, 0, 27, Color.Hex(0xE87B25))
            .Line("M -54 0 Q -46 13 0 13 Q 46 13 54 0", 6, Gold));

    /// <summary>
    /// Each coil's slab is 3 narrower than the one below and starts 1.5 further in, so the stack
    /// stays centred on 290. Mirroring about 400 puts the other ball at 510. With a radius of 30
    /// the balls face each other at 320 and 480, just where the lightning pinned at 400 ends with
    /// its 80 to each side; moving the balls means redrawing the bolt. The bolt is drawn twice,
    /// wide in colour and then thin in white, for a bright core.
    /// </summary>
    private static CoverPicture PowerStation() => CoverPicture.Of(p => p
            .Backcloth(0x10222A, 0x3F8070).Stars(24)
            .Repeat(2, (skyline, i) => skyline.At(640 + i * 120, 290, CoolingTower, 1 - i * 0.2f))
            .Rod("M 40 290 L 84 40 L 128 290 M 50 236 L 110 186 L 66 140 L 94 98 M 118 236 L 58 186 L 102 140 L 74 98",
                3, Iron)
            .Rod("M 34 92 H 134 M 48 60 H 120", 4, Iron)
            .Line("M 134 94 Q 190 150 262 130 M 34 94 Q 16 112 -4 114", 2, Ink)
            .Floor(0x7E8791, 0x656D78)
            .Slab(236, 252, 328, 40, Gold)
            .Repeat(8, (plinth, i) => plinth.Wash($"M {242 + i * 40} 291 l 18 -38 h 18 l -18 38 Z", Ink))
            .Mirrored(400, half => half
                .Repeat(8, (coil, i) => coil.Slab(262 + i * 1.5f, 236 - i * 15, 56 - i * 3, 15, Color.Hex(0xC9743B), 7))
                .Disc(290, 104, 30, Color.Hex(0xD5DDE2)).Dot(280, 94, 7, Color.White))
            .Bystander(400, 338, 0xE87B25).Rusko(660, 338, facingLeft: true))
        .Flickering(400, 104, 110, p => p
            .Glow(0, 0, 108, Spark, 0.55f)
            .Line("M -80 0 L -52 -28 L -30 14 L -2 -36 L 22 20 L 50 -22 L 80 0", 9, Spark)
            .Line("M -80 0 L -52 -28 L -30 14 L -2 -36 L 22 20 L 50 -22 L 80 0", 3.5f, Color.White)
            .Line("M -30 14 L -38 44 L -22 54 M 22 20 L 34 46 L 24 66 M -2 -36 L 8 -62", 3, Spark));

    /// <summary>
    /// The steam comes first so that the tower's rim covers its lower edge. The puffs rise by 0,
    /// 18, 36 and 0, as the remainder is taken before the multiplication.
    /// </summary>
    private static void CoolingTower(Painter p) => p
        .Repeat(4, (steam, i) => steam.Dot(-22 + i * 22, -204 - i % 3 * 18, 30, Color.Hex(0x8DB8AC)))
        .Cut("M -76 0 Q -34 -110 -48 -190 H 48 Q 34 -110 76 0 Z", Color.Hex(0x7C8F98))
        .Cut("M -46 -170 H 46 L 45 -150 H -45 Z", Red);

    /// <summary>
    /// The whirl is pinned to the middle of the dark disc. Its arms reach about 92, so they turn
    /// inside the bulbs at 104 without covering them. Sixteen bulbs at 22.5 degrees close the
    /// circle. The coins' heights come from i * 13 % 22, which gives 0, 13, 4, 17 and 8, a scatter
    /// that is the same each time.
    /// </summary>
    private static CoverPicture Arcade() => CoverPicture.Of(p => p
            .Backcloth(0x160B2E, 0x5A1F78).Floor(0x2D2160, 0xC23A96)
            .Line("M 0 34 l 50 -20 l 50 20 l 50 -20 l 50 20 l 50 -20 l 50 20 l 50 -20 l 50 20 l 50 -20 l 50 20", 4,
                Spark)
            .At(30, 296, machine => Cabinet(machine, 0xE0489E, 1))
            .At(160, 296, machine => Cabinet(machine, 0x2FB8C9, 2))
            .At(290, 296, machine => Cabinet(machine, 0xEDB63C, 3))
            .Glow(660, 150, 160, Spark).Disc(660, 150, 104, Ink)
            .Repeat(16, (rim, i) => rim.At(660, 150,
                bulb => bulb.Disc(104, 0, 7, i % 2 == 0 ? Lamplight : Color.Hex(0xFF6FC0)), degrees: i * 22.5f))
            .Repeat(5, (floor, i) => floor.Inked(Shape.Ellipse(590 + i * 37, 318 + i * 13 % 22, 12, 6), Gold))
            .Bystander(225, 342, 0x5FA463).Rusko(480, 338, facingLeft: true))
        .Turning(660, 150, 98, 5, p => p
            .Repeat(6, (whirl, i) => whirl.At(0, 0, arm => arm
                .Wash("M 0 0 Q 20 -60 88 -28 Q 92 -10 92 8 Q 40 -44 0 0 Z", i % 2 == 0 ? Spark : Color.Hex(0xFF6FC0)),
                    degrees: i * 60))
            .Dot(0, 0, 9, Color.White));

    /// <summary>
    /// The screen is a grid of 6 columns and 4 rows: cell 8 is column 2, row 1. i / 6 must stay a
    /// whole-number division, or the rows would slant. The salt gives each cabinet its own pattern
    /// of lit cells. The panel is painted after the stick and hides its foot.
    /// </summary>
    private static void Cabinet(Painter p, int paint, int salt) => p
        .Slab(0, -226, 112, 226, Color.Hex(paint), 6).Slab(-4, -232, 120, 34, Cream, 6)
        .Repeat(3, (sign, i) => sign.Fill(Shape.Star(28 + i * 28, -214, 11, 5), Color.Hex(paint)))
        .Slab(12, -188, 88, 76, Ink, 8)
        .Repeat(24, (screen, i) => screen.Fill(
            Shape.Box(20 + i % 6 * 12.3f, -178 + i / 6 * 14.5f, 10, 11),
                Scatter(i, salt) > 0.5f ? Spark : Color.Hex(0x2D2160)))
        .Rod("M 28 -96 V -110", 3, Cream).Disc(28, -113, 6, Red)
        .Slab(-5, -98, 122, 20, Color.Hex(paint).Darker(0.35f), 4).Dot(70, -88, 5, Lamplight).Dot(90, -88, 5, Red)
        .Slab(40, -60, 32, 38, Ink.Lighter(0.15f), 3).Line("M 56 -50 v 14", 3, Gold);

    /// <summary>
    /// The singer is painted before the teal shape in front, which hides the legs. The curtains
    /// follow the figures, and the valance comes last to cover the curtains' tops, its eight swags
    /// of 100 filling the width. The chandelier is pinned at its top and hangs below the pin: its
    /// glow reaches 76 + 82 = 158, which is why the radius is 160 although the lamp itself is
    /// smaller.
    /// </summary>
    private static CoverPicture OperaHouse() => CoverPicture.Of(p => p
            .Backcloth(0x1E1230, 0x4E3566).Stars(30)
            .Wash("M 100 290 V 190 h 30 v -16 h 16 v 16 h 30 V 130 l 24 -40 l 24 40 V 220 H 300 V 290 Z",
                Color.Hex(0x2E2148))
            .Floor(0xC08A52, 0xA3713F)
            .Wash("M 640 0 L 470 330 Q 540 352 620 330 L 690 0 Z", Lamplight.WithAlpha(0.25f))
            .Bystander(546, 292, 0x3E9C95)
            .Cut("M 490 332 Q 496 268 530 266 H 562 Q 596 268 602 332 Q 546 344 490 332 Z", Teal)
            .Repeat(3, (air, i) => air.At(604 + i * 26, 196 - i * 30, Quaver, degrees: i * 14 - 10))
            .Rusko(250, 334, facingLeft: false)
            .Mirrored(400, half => half
                .Cut("M -5 -5 H 170 Q 160 150 62 226 Q 92 290 96 355 H -5 Z", Red)
                .Line("M 120 20 Q 112 140 44 222 M 66 20 Q 66 130 26 220 M 30 240 Q 44 290 42 350", 4,
                    Red.Darker(0.35f))
                .Rod("M -5 236 Q 30 242 66 224", 7, Gold))
            .Repeat(8, (valance, i) => valance.Cut($"M {i * 100} -5 v 22 q 50 40 100 0 v -22 Z", Red.Darker(0.2f))
                .Line($"M {i * 100} 17 q 50 40 100 0", 4, Gold)))
        .Swinging(410, 30, 160, 9, 4, p => p
            .Glow(0, 76, 82, Lamplight, 0.55f).Rod("M 0 0 V 104", 3, Gold)
            .Mirrored(0, half => half
                .Rod("M 0 96 Q 56 122 64 80 M 0 90 Q 26 102 30 72", 3.5f, Gold)
                .Slab(60, 58, 8, 22, Cream).Slab(26, 50, 8, 22, Cream).Dot(64, 50, 5, Lamplight)
                .Dot(30, 42, 5, Lamplight)
                .Cut("M 42 108 l 5 10 l -5 10 l -5 -10 Z", Spark))
            .Cut("M 0 102 l 9 16 l -9 18 l -9 -18 Z", Spark));

    /// <summary>
    /// The origin is the middle of the note's head, so a tilt swings the stem and not the head.
    /// </summary>
    private static void Quaver(Painter p) =>
        p.Fill(Shape.Ellipse(0, 0, 8, 6), Cream).Line("M 7 0 V -26 q 12 4 10 16", 3, Cream);

    /// <summary>
    /// The cogs come before the tower, which hides their inner parts. Walls and windows share the
    /// term i * 23 % 40, so each window moves with its roof: 0, 23, 6 and so on. Every second row
    /// of stones is shifted by 40, and the last stone ends at 542, inside the tower's edge at 550.
    /// Every third mark on the dial is thick. The dark hand belongs to the still scene; only the
    /// red one turns, once in 24 seconds, pinned to the dial's centre.
    /// </summary>
    private static CoverPicture ClockTower() => CoverPicture.Of(p => p
            .Backcloth(0x1A1430, 0xB23A35).Stars().Moon(700, 70, 40)
            .Repeat(10, (town, i) => town.At(i * 84 + 20, 290, house => house
                .Wash($"M -42 0 v {-50 - i * 23 % 40} l 42 -34 l 42 34 V 0 Z", Color.Hex(0x2C1A33))
                .Fill(Shape.Box(-6, -52 - i * 23 % 40, 12, 16), Lamplight)))
            .Cog(232, 110, 62, Color.Hex(0xC9743B)).Cog(570, 200, 52, Gold).Cog(222, 208, 36, Gold)
            .Slab(250, -5, 300, 300, Color.Hex(0x7A6470))
            .Repeat(30, (stones, i) => stones.Line(
                $"M {258 + i % 3 * 100 + i / 3 % 2 * 40} {14 + i / 3 * 28} h 44", 2.4f, Color.Hex(0x5C4957)))
            .Disc(400, 144, 128, Gold).Disc(400, 144, 114, Color.Hex(0xFFF0C2))
            .Repeat(12, (dial, i) => dial.At(
                400, 144, hour => hour.Line("M 0 -104 v 18", i % 3 == 0 ? 8 : 3.5f, Ink), degrees: i * 30))
            .At(400, 144, hand => hand.Cut("M -6 12 L -9 -44 L 0 -66 L 9 -44 L 6 12 Z", Ink), degrees: -14)
            .Floor(0x8F7B80, 0x6B5963)
            .Rusko(120, 336, facingLeft: false).Bystander(660, 338, 0x3E8FB0))
        .Turning(400, 144, 106, 24, p => p.Cut("M -4 20 L -6 -74 L 0 -100 L 6 -74 L 4 20 Z", Red).Disc(0, 0, 10, Gold));
}
