/*
 * Paints the shared cut-outs for the title, and some of them also serve the credits and the rating
 * dialog. Each sprite is drawn with code on its own sheet, where y runs downwards, and layouts
 * scale the result to the size they need. Parts that move separately, such as the wheel and the
 * blade, have sheets of their own, centred on the point they turn about. Several coordinates here
 * must agree with positions in the layouts.
 */
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The cut-out scenery of the title: a harvest fair at night, and what looms behind it.</summary>
internal static class TitleScenery
{
    private static readonly Color _dusk = Color.Hex(0x3B2A55);
    private static readonly Color _hill = Color.Hex(0x1F1631);
    private static readonly Color _mustard = Color.Hex(0xD49A1F);
    private static readonly Color _steel = Color.Hex(0xC9D3DC);

    /// <summary>
    /// Soft gradients survive enlargement, so a small sheet is enough; the title stretches it about
    /// eight times. The glow is centred 14 units above the middle, which becomes about 113 there
    /// and puts it behind the moon's head at 122.
    /// </summary>
    public static readonly Sprite Sky = Sprite.Paint("Sky", 210, 120, painter => painter
        .Fill(Brush.Linear(0, 0, 0, 84, Color.Hex(0x0D0B22), Color.Hex(0x221A45), Color.Hex(0x5A2E55),
            Color.Hex(0xA8474A)))
        .Fill(Brush.Radial(105, 46, 62, Cream.WithAlpha(0.42f), Gilt.WithAlpha(0.12f), Gilt.WithAlpha(0))));

    public static readonly Sprite Star = Sprite.Paint("PaperStar", 96, 96, units: 100, paint: painter => painter
        .Fill(Shape.Star(50, 54, 46, 21), Gilt, 4, Ink)
        .Fill(Shape.Star(50, 54, 22, 10), Gilt.Lighter(0.45f)));

    public static readonly Sprite Cloud = Sprite.Paint("PaperCloud", 400, 160, units: 200, paint: painter => painter
        .Fill(Shape.Path("M 24 74 C -2 74 -2 44 26 46 C 24 18 62 12 72 30 C 82 -4 134 -2 136 32 C 154 18 180 28 174 48"
            + " C 202 46 202 74 178 74 Z"), Brush.Linear(0, 10, 0, 76, Color.Hex(0x8574A8), Color.Hex(0x54447A)), 3,
            Ink)
        .Stroke(Shape.Path("M 72 30 Q 78 44 66 50 M 136 32 Q 132 46 144 52"), 2.5f, _dusk));

    /// <summary>
    /// The sheet is 260 units wide, so mirroring about 130 makes the lapels meet in the middle.
    /// They are painted last in each half to lie over the folds.
    /// </summary>
    public static readonly Sprite Coat = Sprite.Paint("Oilskin", 780, 300, units: 260, paint: painter => painter
        .Fill(Shape.Path("M 4 100 C 8 50 44 34 92 24 H 168 C 216 34 252 50 256 100 Z"),
            Brush.Linear(0, 24, 0, 100, _mustard, _mustard.Darker(0.5f)), 2.6f, Ink)
        .Mirrored(130, half => half
            .Stroke(Shape.Path("M 46 42 Q 56 70 50 100"), 1.6f, Ink.WithAlpha(0.6f))
            .Stroke(Shape.Path("M 20 68 Q 26 54 38 49"), 3, Cream.WithAlpha(0.35f))
            .Fill(Shape.Path("M 130 78 L 96 92 L 52 8 Q 70 2 90 10 Z"), _mustard.Lighter(0.14f), 2.6f, Ink)
            .Stroke(Shape.Line(60, 13, 98, 85), 1, Ink.WithAlpha(0.45f))));

    /// <summary>Half of the shears, with the bolt in the middle of the sheet.</summary>
    public static readonly Sprite Blade = Sprite.Paint("Blade", 120, 600, units: 40, paint: painter => painter
        .Fill(Shape.Box(15, 104, 7, 40), _steel.Darker(0.35f), 1.6f, Ink)
        .Fill(Shape.Box(11, 134, 15, 62, 7), Blood, 1.8f, Ink)
        .Fill(Shape.Path("M 14 3 C 34 30 34 70 30 104 Q 22 116 12 106 Z"),
            Brush.Linear(12, 0, 32, 0, Color.White, _steel, _steel.Darker(0.3f)), 1.8f, Ink)
        .Fill(Shape.Circle(20, 100, 5), Gilt, 1.5f, Ink));

    public static readonly Sprite Fair = Sprite.Paint("Fair", 1700, 300, painter =>
    {
        painter.Fill(Shape.Path("M 0 150 Q 190 100 400 170 Q 620 240 850 215"
            + " Q 1090 240 1300 165 Q 1510 100 1700 150 V 300 H 0 Z"), _dusk);
        // The tents go between the far hill and the near one, so the near hill covers their feet.
        PaintTent(painter, 1290, 232, 1.25f);
        PaintTent(painter, 1150, 246, 0.7f);
        PaintTent(painter, 560, 246, 0.75f);
        PaintTent(painter, 150, 215, 0.9f);
        PaintTent(painter, 1570, 215, 0.8f);
        // The legs of the wheel meet at (390, 60). On this 1700 by 300 sheet that is 460 left of
        // the centre and 90 above it, exactly where both layouts place the wheel's hub, so the two
        // must move together.
        painter.Stroke(Shape.Line(335, 240, 390, 60, 445, 240), 9, _hill)
            .Fill(Shape.Path("M 0 205 Q 240 195 470 240 Q 850 262 1230 236 Q 1470 195 1700 205 V 300 H 0 Z"), _hill);
    });

    /// <summary>
    /// Ten spokes at 36 degrees close the circle, and the even count keeps red and gold alternating
    /// all the way round. The cabins reach a radius of 47.5 plus half their outline, which still
    /// fits the 50 available as the wheel turns.
    /// </summary>
    public static readonly Sprite Wheel = Sprite.Paint("Wheel", 320, 320, units: 100, paint: painter => painter
        .Stroke(Shape.Circle(50, 50, 42) + Shape.Circle(50, 50, 30), 2, _hill)
        .Repeat(10, (_, i) => painter.At(50, 50, spoke => spoke
            .Stroke(Shape.Line(0, 0, 42, 0), 1.6f, _hill)
            .Fill(Shape.Circle(42, 0, 5.5f), i % 2 == 0 ? Blood : Gilt, 1.6f, _hill)
            .Fill(Shape.Circle(30, 0, 1.5f), Cream), degrees: i * 36))
        .Fill(Shape.Circle(50, 50, 5), Gilt, 2, _hill));

    /// <summary>Someone who has just looked up.</summary>
    public static readonly Sprite Runner = Sprite.Paint("Runner", 96, 128, units: 48, paint: painter => painter
        .Stroke(Shape.Path("M 22 44 L 10 52 L 4 48 M 24 44 L 34 50 L 33 61 M 20 30 L 8 18 M 28 30 L 42 20"), 5, Night)
        .Fill(Shape.Box(16, 24, 16, 24, 6), Night).Fill(Shape.Circle(25, 14, 11), Night)
        .Fill(Shape.Circle(25, 12, 2.6f) + Shape.Circle(32, 12, 2.6f), Cream));

    /// <summary>
    /// The white front takes the tint of the layout, and the grey box behind it shows 14 units of
    /// darker edge at the bottom. The front's centre is therefore 7 above the sheet's, which is why
    /// the title sets its letters at y 7.
    /// </summary>
    public static readonly Sprite Block = Sprite.Paint("LetterBlock", 216, 264, units: 108, paint: painter => painter
        .Fill(Shape.Box(4, 4, 100, 124, 12), Color.Grey(0.6f), 4, Ink)
        .Fill(Shape.Box(4, 4, 100, 110, 12), Color.White, 4, Ink)
        .Stroke(Shape.Box(12, 12, 84, 94, 6), 2, Ink.WithAlpha(0.3f)));

    /// <summary>
    /// The same colour as the near hill, so the flat area below the picture continues it without a
    /// visible edge.
    /// </summary>
    public static Color Ground => _hill;

    /// <summary>
    /// Coordinates count from the middle of the tent near the ground, so x and y set where it
    /// stands and scale enlarges it from there. The base reaches 10 * scale below y: the largest
    /// tent, at 232 with 1.25, ends at 244.5.
    /// </summary>
    private static void PaintTent(Painter painter, float x, float y, float scale) => painter.At(x, y, tent =>
    {
        var canvas = Shape.Path("M -62 10 L -56 -50 Q -20 -66 0 -104 Q 20 -66 56 -50 L 62 10 Z");
        // The pole goes first so that the canvas hides its foot. Four stripes start 32 units apart
        // at the eaves and are 16 wide, running from x -56 to 56. The outline follows the stripes
        // to cover their edges, and the lit doorway lies over everything.
        tent.Stroke(Shape.Line(0, -100, 0, -128), 3, _hill)
            .Fill(Shape.Polygon(0, -128, 24, -121, 0, -113), Blood)
            .Fill(canvas, Color.Hex(0x9A8496))
            .Repeat(4, (_, i) => tent.Fill(
                Shape.Polygon(0, -104, i * 32 - 56, -50, i * 35 - 62, 10, i * 35 - 44, 10, i * 32 - 40, -50),
                Color.Hex(0x7C1C32)))
            .Stroke(canvas, 3, _hill).Stroke(Shape.Path("M -56 -50 Q 0 -40 56 -50"), 3, _hill)
            .Fill(Shape.Path("M -18 10 Q -6 -12 0 -38 Q 6 -12 18 10 Z"), Gilt.Lighter(0.3f), 2, _hill);
    }, scale);
}
