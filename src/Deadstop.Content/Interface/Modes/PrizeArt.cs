/*
 * Paints three prize pictures when the type is initialised and keeps them as shared sprites. Each
 * field hands a painting callback to Paint, which fixes the canvas they have in common. Later
 * calls in a chain cover earlier ones, so the order of fills and strokes decides what overlaps
 * what.
 */
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>What a full streak can win, as the daily screen pictures it.</summary>
internal static class PrizeArt
{
    /// <summary>
    /// Static fields initialise in textual order, so this stands above Crate, whose painter derives
    /// its lit and shaded sides from it.
    /// </summary>
    private static readonly Color _wood = Color.Hex(0xC58B4A);

    public static readonly Sprite Crate = Paint("Crate", painter => painter
        .Fill(Shape.Polygon(12, 28, 24, 14, 92, 14, 80, 28), _wood.Lighter(0.25f), 2, Ink)
        .Fill(Shape.Polygon(80, 28, 92, 14, 92, 74, 80, 90), _wood.Darker(0.35f), 2, Ink)
        .Fill(Shape.Box(12, 28, 68, 62), _wood, 2, Ink)
        .Fill(Shape.Box(21, 37, 50, 44), _wood.Darker(0.18f), 1.5f, Ink)
        .Stroke(Shape.Path("M 21 52 H 71 M 21 66 H 71"), 1, Ink)
        .Mirrored(46, half => half.Fill(Shape.Circle(16.5f, 32.5f, 1.5f) + Shape.Circle(16.5f, 85.5f, 1.5f), Ink))
        .Fill(Shape.Circle(46, 59, 17), Blood, 1.5f, Ink)
        .Stroke(Shape.Path("M 40 54 C 40 45 53 45 53 53 C 53 58 46 58 46 63 M 46 69.5 v 0.2"), 4, Cream));

    public static readonly Sprite GhostMask = Paint("GhostMask", painter =>
    {
        var sheet = Shape.Path(
            "M 50 6 C 84 6 84 50 92 88 Q 82 98 72 88 Q 61 99 50 88 Q 39 99 28 88 Q 18 98 8 88 C 16 50 16 6 50 6 Z");
        // The 36 stars make six rows of six, odd rows shifted by 8: star 8 is column 2 of row 1,
        // at x = 8 + 32 + 8 = 48, y = 14 + 15 = 29.
        painter.Fill(sheet, Color.Hex(0xEEF1F4))
            .Inside(sheet, print => print.Repeat(36, (_, i) => print.Fill(
                Shape.Star(8 + i % 6 * 16 + i / 6 % 2 * 8, 14 + i / 6 * 15, 3, 1.8f), Color.Hex(0xE59AB0))))
            .Stroke(sheet, 2, Ink)
            .Mirrored(50, half => half.Fill(Shape.Ellipse(38, 40, 7, 10), Ink).Fill(Shape.Circle(39, 41, 1.8f), Cream));
    });

    public static readonly Sprite MilkmanMask = Paint("MilkmanMask", painter =>
    {
        var face = Shape.Circle(50, 58, 36);
        // Ears go down before the face, which hides their roots. The patches differ left and
        // right, so they stay outside the mirrored halves.
        painter.Mirrored(50, half => half.Fill(Shape.Path("M 24 40 Q 4 38 7 18 Q 14 30 30 30 Z"), Parchment, 2, Ink))
            .Fill(face, Color.White)
            .Inside(face,
                patches => patches.Fill(Shape.Ellipse(76, 48, 21, 17) + Shape.Ellipse(16, 72, 13, 11), FadedInk))
            .Stroke(face, 2, Ink)
            .Fill(Shape.Ellipse(50, 78, 20, 12), Color.Hex(0xF0AFAF), 2, Ink)
            .Mirrored(50, half => half
                .Fill(Shape.Circle(36, 54, 7), Ink).Fill(Shape.Circle(37, 55, 1.8f), Cream)
                .Fill(Shape.Ellipse(43, 78, 2.4f, 3.4f), Ink))
            .Fill(Shape.Path("M 27 30 L 20 14 Q 50 0 80 14 L 73 30 Z"), Color.White, 2, Ink)
            .Fill(Shape.Path("M 26 27 H 74 Q 80 41 50 41 Q 20 41 26 27 Z"), Color.Hex(0x27406B), 2, Ink);
    });

    /// <summary>
    /// Units span the width, so 400 pixels over 100 units make 4 pixels to a unit.
    /// </summary>
    private static Sprite Paint(string name, Action<Painter> paint) => Sprite.Paint(name, 400, 400, paint, units: 100);
}
