/*
 * Paints episode posters as chains of drawing calls, each built by a method that returns a
 * CoverPicture and gathered once into the All list. A scene starts with the still artwork passed
 * to CoverPicture.Of, then adds one moving piece through Turning, Swinging or Flickering. Later
 * calls paint over earlier ones, so the chains run from sky to scenery to floor to props, and
 * Rusko and the bystander close the still part. The moving piece is drawn around its own origin,
 * and its first two arguments place that origin in the scene. Props such as Marquee and Bookcase
 * are drawn the same way, standing on y = 0 with negative y upwards, and are put in place with At.
 */
using static Deadstop.Content.Interface.PosterPaint;

namespace Deadstop.Content.Interface;

/// <summary>The posters of the episodes. Scenes are 800 by 350, with y running down and the floor at 290.</summary>
internal static partial class CoverPictures
{
    /// <summary>
    /// The initializer calls the scene methods once, in this order, when the class is initialised.
    /// A new scene shows up only after its method is added here.
    /// </summary>
    public static IReadOnlyList<CoverPicture> All { get; } =
    [
        HarvestFair(), RoadsideMotel(), PublicLibrary(), Museum(), FishingHarbour(), TelephoneExchange(),
        ToyFactory(), Observatory(), PowerStation(), Arcade(), OperaHouse(), ClockTower(),
    ];

    /// <summary>
    /// The bunting's height and tilt share one phase, i * 0.24 + 0.15: the sine makes the string
    /// sag, lowest near flag 6 at y = 136, and the cosine is its slope, so flags lean about 24
    /// degrees one way at the left and about 20 the other way at the right. The wheel turns about
    /// (660, 140), which is also the apex of the rod that holds it up; move both together. Its
    /// seats reach 104 + 16 = 120 from the hub, within the 128 given to Turning.
    /// </summary>
    private static CoverPicture HarvestFair() => CoverPicture.Of(p => p
            .Backcloth(0x2A1B47, 0xD9683A).Stars().Moon(470, 78, 40)
            .Wash("M 0 250 Q 150 200 330 250 Q 560 205 800 245 V 300 H 0 Z", Color.Hex(0x4A2A45))
            .Floor(0x7C9A45, 0x668539)
            .Rod("M 605 290 L 660 140 L 715 290 M 625 240 H 695", 8, Wood)
            .At(170, 292, Marquee)
            .Repeat(11, (bunting, i) => bunting.At(190 + i * 32, 74 + 62 * MathF.Sin(i * 0.24f + 0.15f), flag => flag
                .Cut("M -16 0 L 16 0 L 0 26 Z", i % 2 == 0 ? Gold : Red), degrees: 24 * MathF.Cos(i * 0.24f + 0.15f)))
            .Slab(672, 286, 92, 44, Gold, 6).Line("M 698 286 V 330 M 738 286 V 330", 2.4f, Wood)
            .At(50, 326, Pumpkin).At(112, 334, Pumpkin, 0.7f).At(718, 268, Pumpkin, 0.8f)
            .Rusko(385, 330, facingLeft: false).Bystander(560, 332, 0x3E8FB0))
        .Turning(660, 140, 128, 40, p => p
            .Repeat(8, (wheel, i) => wheel.At(0, 0, spoke => spoke.Rod("M 0 0 H 104", 3, Cream), degrees: i * 45))
            .Stroke(Shape.Circle(0, 0, 104), 11, Ink).Stroke(Shape.Circle(0, 0, 104), 6, Red)
            .Stroke(Shape.Circle(0, 0, 62), 3, Cream)
            .Repeat(8, (wheel, i) => wheel.At(0, 0, seat => seat
                .Disc(104, 0, 16, i % 2 == 0 ? Gold : Color.Hex(0x3E9C95)).Disc(104, 0, 7, Lamplight), degrees: i * 45))
            .Disc(0, 0, 14, Gold));

    /// <summary>
    /// Origin is the middle of the tent's foot. Seven wall strips of 34 run from -119 to 119, while
    /// seven roof wedges of 40 share the apex at -198 and run from -140 to 140, which gives eaves
    /// of 21 on both sides. Changing a count or a width means working out the matching start offset
    /// again, or the tent stands off centre.
    /// </summary>
    private static void Marquee(Painter p) => p
        .Rod("M 0 -190 V -232", 3, Wood).Cut("M 2 -232 L 40 -222 L 2 -210 Z", Gold)
        .Repeat(7, (wall, i) => wall.Slab(-119 + i * 34, -104, 34, 104, i % 2 == 0 ? Cream : Red))
        .Cut("M -40 0 Q -14 -40 0 -90 Q 14 -40 40 0 Z", Lamplight)
        .Repeat(7, (roof, i) => roof.Cut(
            $"M 0 -198 L {-140 + i * 40} -108 q 20 30 40 0 Z", i % 2 == 0 ? Red : Cream));

    /// <summary>
    /// The narrower ellipse has the same height as the wide one and goes on top of it, which leaves
    /// the outer parts showing as ribs. The stalk comes first so that the body hides its lower end.
    /// </summary>
    private static void Pumpkin(Painter p) => p
        .Rod("M 0 -20 L 5 -32", 4, Color.Hex(0x4E6E2C))
        .Inked(Shape.Ellipse(0, 0, 32, 23), Color.Hex(0xE87B25))
        .Inked(Shape.Ellipse(0, 0, 14, 23), Color.Hex(0xF59335));

    /// <summary>
    /// The sign's board belongs to the still part and only its tubes and glow flicker. The board
    /// spans 34 to 198 by 44 to 156, so its centre is (116, 100), the point given to Flickering; a
    /// board moved alone would leave the neon behind. Room 1 is the single dark window.
    /// </summary>
    private static CoverPicture RoadsideMotel() => CoverPicture.Of(p => p
            .Backcloth(0x10223F, 0xB4557E).Stars().Moon(330, 60, 30)
            .Wash("M 0 230 L 60 200 H 150 L 200 250 H 800 V 300 H 0 Z", Color.Hex(0x47305C))
            .Floor(0x59617C, 0x4A516A)
            .Slab(250, 160, 560, 130, Color.Hex(0x58B3A8))
            .Repeat(4, (row, i) => row.At(275 + i * 135, 290, room => MotelRoom(room, isLit: i != 1)))
            .Cut("M 226 164 L 262 122 H 810 V 164 Z", Color.Hex(0xE5786D)).Slab(226, 160, 590, 10, Cream)
            .Cut("M 700 122 q -4 -30 12 -34 l 1 -13 l 8 8 h 8 l 7 -8 l 1 16 q 4 18 -4 31 Z", Ink)
            .Line("M 702 120 q -24 0 -18 -24", 5, Ink).Dot(720, 91, 2.2f, Gold).Dot(730, 91, 2.2f, Gold)
            .Rod("M 115 300 V 150", 9, Cream).Slab(34, 44, 164, 112, Color.Hex(0x24304F), 22)
            .Cut("M 60 168 H 176 V 156 L 214 182 L 176 208 V 196 H 60 Z", Gold)
            .Repeat(6, (arrow, i) => arrow.Dot(74 + i * 22, 182, 4, Cream))
            .Slab(644, 302, 50, 34, Wood, 5).Line("M 660 302 v -8 h 18 v 8", 3, Ink)
            .Rusko(300, 334, facingLeft: false).Bystander(590, 334, 0xF0A7C0))
        .Flickering(116, 100, 110, p => p
            .Glow(0, 0, 108, Color.Hex(0xFF6FA5)).Stroke(Shape.Box(-72, -46, 144, 92, 16), 4, Color.Hex(0x7FF0E0))
            .Line("M -50 -16 V 30 M -50 18 H 50 M 50 30 V 2 H -50 M -40 -4 q 12 -16 26 0", 5, Color.Hex(0xFFA8CB))
            .Line("M 4 -22 h 12 l -12 12 h 12 M 26 -34 h 16 l -16 16 h 16", 3.5f, Lamplight));

    /// <summary>
    /// Origin is the door's lower left corner. The curtains are painted after the window pane, so
    /// they cover its sides whether the room is lit or dark.
    /// </summary>
    private static void MotelRoom(Painter p, bool isLit) => p
        .Slab(0, -98, 46, 98, Color.Hex(0xE5786D)).Dot(37, -46, 3, Gold).Disc(23, -76, 7, Cream)
        .Slab(60, -94, 54, 48, isLit ? Lamplight : Color.Hex(0x24304F))
        .Cut("M 60 -94 H 80 Q 76 -60 60 -46 Z", Red).Cut("M 114 -94 H 94 Q 98 -60 114 -46 Z", Red);

    /// <summary>
    /// Ladder rungs climb 35 and shift 6 to the right each time, matching the rails, which lean 40
    /// over a height of 230; their length of 32 is the gap between the rails. The fourth bookcase
    /// is the falling one, scaled to 0.92 and turned by -19 degrees. The lamp hangs from y = -10,
    /// so the top of its cord stays outside the picture while it swings.
    /// </summary>
    private static CoverPicture PublicLibrary() => CoverPicture.Of(p => p
            .Backcloth(0x16302B, 0x3C6B52)
            .Cut("M 335 230 V 100 Q 335 30 400 30 Q 465 30 465 100 V 230 Z", Color.Hex(0x27376B)).Moon(418, 92, 22)
            .Rod("M 400 32 V 230 M 336 130 H 464", 4, Wood)
            .Floor(0xB5814E, 0x9A6A3E)
            .At(10, 290, shelf => Bookcase(shelf, 1)).At(160, 290, shelf => Bookcase(shelf, 2))
            .At(650, 290, shelf => Bookcase(shelf, 3))
            .At(545, 296, shelf => Bookcase(shelf, 4), 0.92f, degrees: -19)
            .Rod("M 100 300 L 140 70 M 132 300 L 172 70", 4, Gold)
            .Repeat(6, (ladder, i) => ladder.Rod($"M {105 + i * 6} {272 - i * 35} h 32", 3, Gold))
            .Repeat(3, (air, i) => air.At(452 - i * 18, 120 + i * 44, OpenBook, degrees: i * 40 - 30))
            .Bystander(455, 336, 0x8A6FC0).Rusko(715, 338, facingLeft: true))
        .Swinging(300, -10, 150, 7, 3.6f, p => p
            .Glow(0, 96, 52, Lamplight, 0.7f).Line("M 0 0 V 66", 3, Ink).Disc(0, 92, 9, Lamplight)
            .Cut("M -32 90 Q -28 62 0 62 Q 28 62 32 90 Z", Color.Hex(0x45A874)));

    /// <summary>
    /// The salt decides the books: the same salt gives the same case, so cases seen together need
    /// different ones.
    /// </summary>
    private static void Bookcase(Painter p, int salt)
    {
        Color[] spines = [Red, Gold, Color.Hex(0x3E8FB0), Cream, Color.Hex(0x5FA463), Color.Hex(0x8A6FC0)];
        // Four shelves sit 62 apart. A shelf opening runs from -252 to -200 on row 0, and books
        // stand on its lower edge; at 32 to 48 tall they stay under the 52 available. Eight books
        // at a step of 15 end at x = 130, just inside the opening's right side at 131.
        p.Slab(0, -262, 140, 262, Wood).Repeat(4, (bookcase, row) => bookcase
            .Slab(9, -252 + row * 62, 122, 52, Wood.Darker(0.6f))
            .Repeat(8, (shelf, i) =>
            {
                // row * 8 + i numbers the books 0 to 31 through the whole case, so the rows get
                // different colours. With another number of books per shelf, the 8 here has to
                // change as well.
                var chance = Scatter(row * 8 + i, salt);
                // Salting with salt + row gives each row its own heights. Case 1 on row 1 and case
                // 2 on row 0 both use salt 2 and so share a height pattern, one shelf apart.
                var height = 32 + Scatter(i, salt + row) * 16;
                // The cast drops the fraction, so chance must stay below 1 for the index to fit:
                // with six colours, 0.5 picks index 3 and 0.99 picks index 5.
                shelf.Slab(11 + i * 15, -200 + row * 62 - height, 14, height, spines[(int)(chance * spines.Length)]);
            }));
    }

    /// <summary>
    /// Only the right-hand page and cover are described; Mirrored about x = 0 supplies the left.
    /// The cream page lies over the red cover and leaves an edge of it visible.
    /// </summary>
    private static void OpenBook(Painter p) =>
        p.Mirrored(0, half => half.Cut("M 0 10 L 22 4 V -14 L 0 -8 Z", Red)
            .Cut("M 0 6 L 19 0 V -17 Q 6 -18 0 -10 Z", Cream));

    /// <summary>
    /// Coordinates inside Mirrored(400) are scene coordinates, so the column at x = 22 to 72
    /// appears again at 728 to 778. Rib length is 46 + 18 * sin(0.6i), which makes the middle ribs
    /// longest: 46 for the first, about 63 for the fourth. Rope posts stand 110 apart and each rope
    /// spans 100 from 5 past its post, ending 5 short of the next. The skull pivots at (452, 104),
    /// where the neck bone ends, and it is painted after the teeth to cover their roots.
    /// </summary>
    private static CoverPicture Museum() => CoverPicture.Of(p => p
            .Backcloth(0x33172B, 0x8A3B47).Floor(0xE2D8C4, 0x7D7B8C)
            .Mirrored(400, half => half
                .Slab(22, 20, 50, 262, Cream).Line("M 36 30 V 272 M 47 30 V 272 M 58 30 V 272", 2, Cream.Darker(0.25f))
                .Slab(12, 4, 70, 22, Cream, 8).Slab(12, 274, 70, 20, Cream, 3))
            .Slab(590, 40, 100, 84, Gold).Slab(601, 51, 78, 62, Color.Hex(0x6FB2C9))
            .Cut("M 601 113 L 628 74 L 644 94 L 656 82 L 679 113 Z", Color.Hex(0x5FA463))
            .Glow(340, 170, 200, Lamplight, 0.3f).Slab(170, 272, 340, 26, Color.Hex(0x3B3548), 3)
            .Rod("M 110 236 Q 200 220 250 170 Q 330 110 400 150 Q 440 160 452 104", 9, Cream)
            .Repeat(6, (ribs, i) => ribs.At(278 + i * 20, 150 - 12 * MathF.Sin(i * 0.55f), rib => rib
                .Rod($"M 0 0 q -14 34 2 {46 + 18 * MathF.Sin(i * 0.6f)}", 4, Cream)))
            .Rod("M 252 172 L 268 222 L 244 268 H 270 M 402 154 L 412 214 L 400 268 H 424", 8, Cream)
            .Repeat(4, (ropes, i) => ropes.Rod($"M {150 + i * 110} 326 v -44", 4, Gold)
                .Disc(150 + i * 110, 280, 6, Gold))
            .Repeat(3, (ropes, i) => ropes.Rod($"M {155 + i * 110} 286 q 50 36 100 0", 4, Red))
            .Rusko(660, 336, facingLeft: true).Bystander(92, 340, 0x2F4E9C))
        .Swinging(452, 104, 110, 6, 3, p => p
            .Cut("M 2 8 L 78 26 Q 80 38 66 38 L 0 22 Z", Cream)
            .Repeat(5, (teeth, i) => teeth.Cut($"M {32 + i * 12} 2 l 5 13 l 5 -13 Z", Color.White))
            .Cut("M -14 6 Q -20 -44 24 -42 Q 50 -40 60 -26 Q 100 -26 96 4 Z", Cream)
            .Dot(20, -20, 9, Ink).Dot(82, -12, 3, Ink));

    /// <summary>
    /// Each tower course has a lower edge as wide as the next one's top: course 0 ends 50 wide from
    /// x = 665, exactly where course 1 starts. Since 62 * 13 = 806, the remainder restarts the
    /// waves after 13, and i / 13 drops the second row by 18. Waves follow the boat so that they
    /// lap over its hull, and the quay floor then covers the sea's lower edge. The beam starts at
    /// (690, 67), the centre of the lamp room, and has no ink because an outline would spoil its
    /// fade.
    /// </summary>
    private static CoverPicture FishingHarbour() => CoverPicture.Of(p => p
            .Backcloth(0x0D2238, 0x4F93A3).Stars().Moon(90, 64, 32)
            .Cut("M 590 250 Q 620 196 690 200 Q 780 190 810 250 Z", Color.Hex(0x39485A))
            .Repeat(4, (tower, i) => tower.Cut(
                $"M {668 - i * 3} {84 + i * 31} h {44 + i * 6} l 3 31 h {-50 - i * 6} Z", i % 2 == 0 ? Red : Cream))
            .Slab(673, 52, 34, 30, Lamplight).Cut("M 664 52 L 690 26 L 716 52 Z", Red).Slab(660, 78, 60, 8, Ink)
            .Slab(-5, 236, 810, 60, Color.Hex(0x1F5F7A))
            .Rod("M 450 220 V 84", 5, Wood).Cut("M 457 92 Q 520 140 532 200 H 457 Z", Cream)
            .Cut("M 443 110 L 392 200 H 443 Z", Gold)
            .Cut("M 364 212 H 556 Q 540 262 510 262 H 398 Q 374 256 364 212 Z", Red)
            .Repeat(3, (hull, i) => hull.Disc(424 + i * 36, 234, 7, Lamplight))
            .Repeat(26, (sea, i) => sea.Line(
                $"M {i * 62 % 806 - 10} {256 + i / 13 * 18} q 10 9 20 0 q 10 9 20 0", 2.6f, Color.Hex(0x9AD6DB)))
            .Floor(0xA57A50, 0x8C6540)
            .Repeat(3, (quay, i) => quay.Slab(24 + i * 350, 254, 24, 50, Wood, 6)
                .Line($"M {24 + i * 350} 272 h 24 m -24 7 h 24", 3, Cream))
            .Slab(636, 298, 84, 38, Gold, 3)
            .Repeat(3, (crate, i) => crate.At(654 + i * 24, 290, Herring, degrees: i * 18 - 18))
            .Rusko(190, 334, facingLeft: false).Bystander(560, 338, 0xE87B25))
        .Swinging(690, 67, 300, 9, 6, p => p
            .Wash("M 0 -6 L -295 -44 V 44 L 0 6 Z",
                Brush.Linear(0, 0, -295, 0, Lamplight.WithAlpha(0.8f), Lamplight.WithAlpha(0))));

    /// <summary>
    /// Origin lies inside the body with the tail upwards, so turning the herrings by -18, 0 and 18
    /// degrees fans their tails out of the crate.
    /// </summary>
    private static void Herring(Painter p) =>
        p.Cut("M -8 8 Q -10 -10 0 -20 L -9 -32 H 9 L 0 -20 Q 10 -10 8 8 Z", Color.Hex(0xA9C7D4));

    /// <summary>
    /// The remainders vary the cords without chance: cord 3 starts at (201, 92) and ends 125
    /// further right and 26 lower. Colour and bend both depend on i % 3, so cords of one colour
    /// bend alike. The dial's nine holes, 34 degrees apart, run from 80 to 352 degrees and leave a
    /// gap of 88. The receiver is the swinging piece, so the red body below it is drawn without
    /// one.
    /// </summary>
    private static CoverPicture TelephoneExchange() => CoverPicture.Of(p => p
            .Backcloth(0x1B2140, 0x4D5A8C).Floor(0xC9B48A, 0x7A4A42)
            .Repeat(3, (wall, i) => wall.At(20 + i * 160, 290, board => Switchboard(board, i)))
            .Repeat(7, (cords, i) => cords.Rod(
                $"M {45 + i * 52} {66 + i * 2 % 5 * 26} q {30 + i % 3 * 20} 150 {100 + i % 2 * 25} {26 - i % 3 * 26}",
                3, i % 3 == 0 ? Red : i % 3 == 1 ? Gold : Color.Hex(0x58B3A8)))
            .Glow(650, 180, 170, Lamplight, 0.3f)
            .Cut("M 548 296 Q 552 170 604 158 V 132 H 696 V 158 Q 748 170 752 296 Z", Red)
            .Disc(650, 228, 54, Cream).Disc(650, 228, 17, Gold)
            .Repeat(9, (dial, i) => dial.At(650, 228, hole => hole.Dot(37, 0, 9, Ink), degrees: 80 + i * 34))
            .Line("M 556 110 q -34 20 -16 34 q -30 14 -10 32 q -28 16 -6 32 q -20 24 22 44", 4, Ink)
            .Rusko(120, 338, facingLeft: false).Bystander(440, 338, 0x5FA463))
        .Swinging(650, 96, 140, 5, 0.5f, p => p
            .Cut("M -104 22 Q -112 -30 0 -30 Q 112 -30 104 22 H 52 L 48 -2 H -48 L -52 22 Z", Red)
            .Mirrored(0, half => half.Slab(46, 20, 64, 12, Ink.Lighter(0.2f), 4)
                .Line("M 100 -34 l 18 -14 M 70 -48 l 10 -20 M 116 -8 l 18 -4", 3.5f, Lamplight)));

    /// <summary>
    /// Thirty sockets fill five columns and six rows: socket 7 is column 2, row 1, at (76, -208).
    /// About a quarter pass the 0.75 threshold and are lit, and the salt gives each board its own
    /// pattern.
    /// </summary>
    private static void Switchboard(Painter p, int salt) => p
        .Slab(0, -262, 152, 262, Wood, 4).Slab(10, -248, 132, 156, Ink.Lighter(0.12f))
        .Repeat(30, (panel, i) => panel.Disc(
            26 + i % 5 * 25, -234 + i / 5 * 26, 6, Scatter(i, salt) > 0.75f ? Lamplight : Gold.Darker(0.45f)))
        .Slab(-4, -84, 160, 16, Wood.Lighter(0.2f), 3).Slab(18, -54, 116, 40, Wood.Darker(0.2f), 3);
}
