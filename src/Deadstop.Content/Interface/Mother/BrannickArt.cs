/*
 * Paints the separate pieces from which BrannickPortrait assembles and animates its figure, so
 * that eyes, mouths, brows and props can be shown and moved independently. Piece sets the scale
 * for them all, while Pair, Lips and Gape build on it to give the eyes and the mouths a common
 * canvas. EyePairs and Mouths are keyed by enums whose names also become node names in the
 * portrait. Paste turns a sprite's pixel size back into the units it was painted in. The sprites
 * are shared static fields, and the colours and shapes they use are declared above them because
 * static fields initialise in textual order.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The pieces of Mrs Brannick's portrait.</summary>
internal static class BrannickArt
{
    /// <summary>
    /// Paste divides pixel sizes by the same 3, so the two have to change together or pasted pieces
    /// no longer match their painted size.
    /// </summary>
    public const int PixelsPerUnit = 3;

    private const float Line = 2.2f;

    private static readonly Color _skin = Color.Hex(0xF3C9A5);
    private static readonly Color _hair = Color.Hex(0xC9C4D8);
    private static readonly Color _plum = Color.Hex(0x5C2A55);
    private static readonly Color _wallpaper = Color.Hex(0x2E5F5C);
    /// <summary>
    /// Shared by the backdrop, the clipping of the sitter and the final outline in Frame, so that
    /// the three edges coincide.
    /// </summary>
    private static readonly Shape _opening = Shape.Ellipse(100, 128, 76, 98);

    public static readonly Sprite Frame = Piece(200, 250, painter =>
    {
        // The knobs are centred just within the rim painted after them, which covers their inner
        // part: at the side a knob reaches 87 + 10 = 97 from the centre and the rim 90, leaving 7
        // units showing. The outermost point is x = 197 on a canvas 200 wide.
        painter.Repeat(22, (_, i) =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 22);
                painter.Fill(Shape.Circle(100 + sin * 87, 128 + cos * 109, 10), Gilt.Darker(0.12f), Line, Ink);
            })
            .Fill(Shape.Ellipse(100, 128, 90, 112),
                Brush.Linear(30, 20, 170, 240, Gilt.Lighter(0.5f), Gilt, Gilt.Darker(0.3f)), Line, Ink)
            .Repeat(44, (_, i) =>
            {
                // Radii 83 and 105 lie midway between the opening (76 and 98) and the rim's outer
                // edge (90 and 112), which centres the beads on the gilt band.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 44);
                painter.Fill(Shape.Circle(100 + sin * 83, 128 + cos * 105, 2.2f), Gilt.Darker(0.45f));
            })
            .Fill(_opening, Brush.Radial(100, 110, 120, _wallpaper.Lighter(0.25f), _wallpaper, _wallpaper.Darker(0.5f)))
            .Inside(_opening, PaintSitter)
            .Stroke(_opening, Line, Ink);
    });

    /// <summary>
    /// Painted from back to front: pins, bun, side curls and ears, neck, face, then the front hair
    /// and cheeks. The pins cross at the middle, where the bun hides them. A wide ink stroke under
    /// a narrower cream one gives a pin its outline, (5.2 - 2) / 2 = 1.6 units on either side. The
    /// mole comes after the mirrored halves because it belongs to one cheek.
    /// </summary>
    public static readonly Sprite Head = Piece(160, 190, painter => painter
        .Mirrored(80, half => half
            .Stroke(Shape.Line(38, 12, 104, 50), 5.2f, Ink).Stroke(Shape.Line(38, 12, 104, 50), 2, Cream)
            .Fill(Shape.Circle(37, 11, 5), Blood, Line, Ink))
        .Fill(Shape.Ellipse(80, 36, 27, 24), _hair, Line, Ink)
        .Stroke(Shape.Path("M 62 44 Q 60 22 82 20 M 72 44 Q 72 30 90 28 M 96 44 Q 100 34 96 26"), 1.4f,
            _hair.Darker(0.35f))
        .Mirrored(80, half => half
            .Fill(Shape.Circle(27, 104, 15), _hair, Line, Ink).Fill(Shape.Circle(33, 82, 17), _hair, Line, Ink)
            .Fill(Shape.Ellipse(29, 126, 7, 9), _skin, Line, Ink)
            .Fill(Shape.Circle(28, 141, 5), Color.White, 1.6f, Ink))
        .Fill(Shape.Ellipse(80, 174, 24, 12), _skin.Darker(0.06f), Line, Ink)
        .Fill(Shape.Path("M 80 58 C 120 58 128 92 128 120 C 138 160 108 177 80 177"
            + " C 52 177 22 160 32 120 C 32 92 40 58 80 58 Z"), _skin, Line, Ink)
        .Mirrored(80, half => half
            .Fill(Shape.Path("M 80 68 C 72 84 48 80 33 102 C 22 70 50 46 80 50 Z"), _hair, Line, Ink)
            .Stroke(Shape.Path("M 72 60 Q 52 62 40 82"), 1.4f, _hair.Darker(0.35f))
            .Fill(Shape.Circle(46, 142, 13),
                Brush.Radial(46, 142, 13, Blood.WithAlpha(0.45f), Blood.WithAlpha(0.3f), Blood.WithAlpha(0))))
        .Fill(Shape.Circle(110, 154, 1.8f), FadedInk));

    /// <summary>Spectacles, their chain, and the nose that holds them up.</summary>
    public static readonly Sprite Spectacles = Piece(120, 70, painter => painter
        .Fill(Shape.Path("M 56 24 C 54 36 47 42 52 48 Q 60 54 68 48 C 73 42 66 36 64 24"), _skin.Darker(0.05f))
        .Stroke(Shape.Path("M 54 35 C 44 54 76 54 66 35"), 1.9f, Ink)
        .Mirrored(60, half => half
            .Stroke(Shape.Path("M 16 20 Q 4 44 14 68"), 1.2f, Gilt.Darker(0.2f))
            .Fill(Shape.Polygon(26, 8, 11, 5, 19, 20), Blood, 1.4f, Ink)
            .Stroke(Shape.Circle(37, 23, 18.5f), 4.6f, Ink).Stroke(Shape.Circle(37, 23, 18.5f), 2, Blood))
        .Stroke(Shape.Path("M 55 20 Q 60 16 65 20"), 2.6f, Ink));

    /// <summary>
    /// The curve is symmetrical about x = 15, so one sprite serves both sides and the slant comes
    /// from the mood.
    /// </summary>
    public static readonly Sprite Brow = Piece(30, 12, painter =>
        painter.Fill(Shape.Path("M 2 9 Q 15 -3 28 9 Q 15 5 2 9 Z"), _hair.Darker(0.7f), 2.6f, _hair.Darker(0.7f)));

    /// <summary>
    /// An eye is drawn round the origin and Pair sets it in place twice. Open, Wide and Spinning
    /// are bare whites, because the portrait lays movable pupils or swirls over them; Lidded has
    /// its pupils painted in. A new value of Eyes needs an entry here, since the portrait builds
    /// its eye nodes from this dictionary.
    /// </summary>
    public static readonly Dictionary<Eyes, Sprite> EyePairs = new()
    {
        [Eyes.Open] = Pair(eye => eye.Fill(Shape.Ellipse(0, 0, 11, 11.5f), Color.White, 1.6f, Ink)),
        [Eyes.Wide] = Pair(eye => eye.Fill(Shape.Circle(0, 0, 16), Color.White)),
        [Eyes.Shut] =
            Pair(eye => eye.Stroke(Shape.Path("M -10 1 Q 0 9 10 1 M -6 5 l -2 4 M 0 6 v 4 M 6 5 l 2 4"), 2, Ink)),
        [Eyes.Beaming] = Pair(eye => eye.Stroke(Shape.Path("M -10 4 Q 0 -10 10 4"), 3.2f, Ink)),
        [Eyes.Lidded] = Pair(eye => eye
            .Fill(Shape.Wedge(0, 0, 12, 0, 180), Color.White, 1.6f, Ink).Fill(Shape.Wedge(0, 0, 5.5f, 0, 180), Ink)
            .Fill(Shape.Wedge(0, 0, 12, 180, 360), Color.Hex(0x9E8CC4), 1.6f, Ink)
            .Stroke(Shape.Line(-12, 0, 12, 0), 2.6f, Ink)),
        [Eyes.Spinning] = Pair(eye => eye.Fill(Shape.Circle(0, 0, 16), Color.White)),
    };

    /// <summary>
    /// The spiral is made of short arcs, each 20 degrees long but starting 19 after the last, so
    /// neighbours overlap by a degree and leave no gap. The last has radius 48 * 0.28 = 13.44,
    /// which with half its stroke stays inside the 16-unit white.
    /// </summary>
    public static readonly Sprite Swirl = Piece(32, 32, painter => painter.Repeat(49, (_, i) =>
        painter.Stroke(Shape.Arc(16, 16, i * 0.28f, i * 19, i * 19 + 20), 2.4f, Blood)));

    /// <summary>
    /// For the open mouths, teeth is a depth measured from the top of the canvas, not from the lip.
    /// Grin starts near y = 8, so 16 shows about 8 units of teeth; Grimace ends at 25, so 26 fills
    /// it; 0 leaves Gasp toothless.
    /// </summary>
    public static readonly Dictionary<Mouth, Sprite> Mouths = new()
    {
        [Mouth.Smile] = Lips("M 12 11 Q 30 27 48 11"),
        [Mouth.Pursed] = Lips("M 22 16 Q 30 14 40 13"),
        [Mouth.Frown] = Lips("M 16 20 Q 30 7 44 20"),
        [Mouth.Wobble] = Lips("M 15 18 Q 20 11 25 16 Q 30 21 35 15 Q 40 10 45 18"),
        [Mouth.Gasp] = Gape(Shape.Ellipse(30, 17, 8, 10), teeth: 0),
        [Mouth.Grin] = Gape(Shape.Path("M 9 8 Q 30 13 51 8 C 48 37 12 37 9 8 Z"), teeth: 16),
        [Mouth.Grimace] = Gape(Shape.Box(11, 9, 38, 16, 7), teeth: 26),
    };

    /// <summary>
    /// The finger's skin stroke comes after the hand and starts inside it, breaking the hand's
    /// outline so that the two join.
    /// </summary>
    public static readonly Sprite Teacup = Piece(70, 60, painter => painter
        .Stroke(Shape.Path("M 24 16 q -5 -6 0 -12 M 36 15 q -5 -6 0 -12"), 2, Color.White.WithAlpha(0.8f))
        .Fill(Shape.Ellipse(31, 53, 27, 5), Color.White, Line, Ink)
        .Fill(Shape.Path("M 10 22 H 52 Q 52 52 31 52 Q 10 52 10 22 Z"), Color.White, Line, Ink)
        .Fill(Shape.Star(31, 36, 8, 4, 6), Blood)
        .Stroke(Shape.Line(62, 32, 66, 18), 7.5f, Ink).Fill(Shape.Circle(57, 37, 9), _skin, Line, Ink)
        .Stroke(Shape.Line(61, 33, 66, 18), 3.6f, _skin));

    public static readonly Sprite Heart = Piece(30, 28, painter =>
        painter.Fill(Shape.Path("M 15 25 C -8 10 8 -5 15 8 C 22 -5 38 10 15 25 Z"), Blood.Lighter(0.15f), Line, Ink));

    public static readonly Sprite Sweat = Piece(18, 26, painter =>
        painter.Fill(Shape.Path("M 9 2 C 24 26 -6 30 9 2 Z").Scaled(1.1f, 9, 4), Color.Hex(0xA9DDF2), 1.6f, Ink));

    /// <summary>
    /// The bolt is painted first so that the cloud covers its top.
    /// </summary>
    public static readonly Sprite Thundercloud = Piece(56, 48, painter => painter
        .Fill(Shape.Polygon(30, 24, 20, 37, 27, 37, 23, 46, 37, 32, 30, 32, 35, 24), Gilt, 1.6f, Ink)
        .Fill(Shape.Path("M 13 27 C -2 27 0 11 13 12 C 15 -1 37 -1 39 10 C 57 7 59 27 43 27 Z"), Color.Hex(0x565064),
            Line, Ink));

    public static readonly Sprite Snore = Piece(24, 24, painter => painter
        .Stroke(Shape.Line(5, 5, 19, 5, 5, 19, 19, 19), 7.5f, Ink)
        .Stroke(Shape.Line(5, 5, 19, 5, 5, 19, 19, 19), 3.5f, Cream));

    public enum Eyes
    {
        Open,
        Wide,
        Shut,
        Beaming,
        Lidded,
        Spinning,
    }

    public enum Mouth
    {
        Smile,
        Pursed,
        Frown,
        Wobble,
        Gasp,
        Grin,
        Grimace,
    }

    /// <summary>Adds a piece at its painted size.</summary>
    public static SceneObject Paste(this SceneObject parent, string name, Sprite piece, float x, float y) =>
        parent.Picture(name, At(x, y, piece.PixelSize.X / 3, piece.PixelSize.Y / 3), piece).Object;

    /// <summary>
    /// Passing the width as the units gives both axes the same 3 pixels to a unit: Brow, 30 by 12,
    /// becomes 90 by 36 pixels.
    /// </summary>
    private static Sprite Piece(int width, int height, Action<Painter> paint) =>
        Sprite.Paint("Brannick", width * PixelsPerUnit, height * PixelsPerUnit, paint, units: width);

    /// <summary>
    /// An eye at x = 19 mirrors about 42 to x = 65. That puts each 23 units from the middle, which
    /// has to agree with EyeGap in BrannickPortrait or pupils and swirls miss the whites.
    /// </summary>
    private static Sprite Pair(Action<Painter> paintEye) =>
        Piece(84, 36, painter => painter.Mirrored(42, half => half.At(19, 18, paintEye)));

    private static Sprite Lips(string path) => Piece(60, 34, painter =>
        painter.Stroke(Shape.Path(path), 6, Blood).Stroke(Shape.Path(path), 1.8f, Ink));

    /// <summary>
    /// Tongue, teeth and the lines between them are clipped to the opening, teeth over tongue; the
    /// lip stroke comes last and covers the cut edges.
    /// </summary>
    private static Sprite Gape(Shape opening, float teeth) => Piece(60, 34, painter => painter
        .Fill(opening, Clot.Darker(0.5f))
        .Inside(opening, inside => inside
            .Fill(Shape.Ellipse(30, 30, 11, 8), Color.Hex(0xE0707A))
            .Fill(Shape.Box(0, 0, 60, teeth), Color.White)
            .Repeat(5, (_, i) => inside.Stroke(Shape.Line(16 + i * 7, 0, 16 + i * 7, teeth), 0.8f, FadedInk)))
        .Stroke(opening, 3.4f, Blood));

    /// <summary>
    /// The wallpaper's 63 stars form nine rows of seven, odd rows shifted by 13: star 9 lands at x
    /// = 20 + 52 + 13 = 85, y = 58. Seven circles turned from -51 to 51 degrees become a scalloped
    /// collar once the cream ellipse covers their inner parts.
    /// </summary>
    private static void PaintSitter(Painter painter) => painter
        .Repeat(63, (_, i) => painter.Fill(
            Shape.Star(20 + i % 7 * 26 + i / 7 % 2 * 13, 36 + i / 7 * 22, 4.5f, 2, 4), Cream.WithAlpha(0.16f)))
        .Fill(Shape.Ellipse(100, 232, 76, 56), _plum, Line, Ink)
        .Repeat(7, (_, i) => painter.Fill(Shape.Circle(100, 203, 10).Turned((i - 3) * 17, 100, 152), Cream, 1.6f, Ink))
        .Fill(Shape.Ellipse(100, 180, 38, 20), Cream)
        .Fill(Shape.Ellipse(100, 208, 9, 11), Gilt, 1.6f, Ink)
        .Fill(Shape.Circle(100, 208, 6), Cream, 1, Ink)
        .Fill(Shape.Circle(97.8f, 207, 1.2f) + Shape.Circle(102.2f, 207, 1.2f), Ink);
}
