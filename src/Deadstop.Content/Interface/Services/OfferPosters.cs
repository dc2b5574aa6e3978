/*
 * Paints the two promotion posters as square sprites, held in static fields for the offer popups
 * to use. Each is one chain of painter calls in which later shapes cover earlier ones, so the
 * order of calls is the order of depth. The larger figures have methods of their own: ball and
 * mole are drawn around their own origin and set in place with At, while the worm uses the
 * poster's coordinates. Scattered details such as the specks in the soil come from remainders of
 * the loop index, so they fall in the same places each time.
 */
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The posters of the two games that can be promoted.</summary>
internal static class OfferPosters
{
    /// <summary>
    /// The colours stand above the posters because static fields are set in textual order, and the
    /// posters' painters read them.
    /// </summary>
    private static readonly Color _wool = Color.Hex(0xE8607E);
    private static readonly Color _soil = Color.Hex(0x6B4226);
    private static readonly Color _stone = Color.Hex(0xB9B4A8);
    private static readonly Color _velvet = Color.Hex(0x4A4458);
    private static readonly Color _pink = Color.Hex(0xF2A6A0);

    /// <summary>A ball of wool unravels down a staircase.</summary>
    public static readonly Sprite Thrumble = Paint("Thrumble", painter => painter
        .Fill(Color.Hex(0x2E7D7A))
        .Repeat(12, (_, i) => painter.Fill(Shape.Wedge(60, 40, 110, i * 30, i * 30 + 15), Color.Hex(0x3C948D)))
        .Fill(Shape.Path("M -2 46 H 20 V 60 H 42 V 74 H 64 V 88 H 86 V 102 H -2 Z"), Color.Hex(0xA8693A), 1, Ink)
        .Repeat(4, (_, step) => painter
            .Fill(Shape.Box(step * 22 - 4, 44 + step * 14, 26, 4, 1.5f), Color.Hex(0xE2B277), 1, Ink))
        .Stroke(Strand, 3.4f, Ink).Stroke(Strand, 1.9f, _wool)
        .Stroke(Shape.Path("M 40 20 L 33 14 M 47 15 L 43 8 M 56 13 L 55 6"), 1.3f, Cream)
        .At(64, 40, PaintWoolBall, degrees: 14));

    /// <summary>A mole in a helmet guards a tower that points down into the earth.</summary>
    public static readonly Sprite DrovilHold = Paint("DrovilHold", painter => painter
        .Fill(Brush.Linear(0, 0, 0, 44, Color.Hex(0xE9893F), Color.Hex(0xF8DC94)))
        .Fill(Shape.Circle(82, 34, 11), Cream)
        .At(50, 30, PaintMole)
        .Fill(Shape.Path("M -2 45 Q 50 37 102 45 V 102 H -2 Z"), _soil, 1, Ink)
        .Stroke(Shape.Path("M -2 45 Q 50 37 102 45"), 3, Color.Hex(0x6E9B3C))
        .Repeat(26, (_, i) => painter.Fill(Shape.Ellipse(i * 37 % 100, 52 + i * 23 % 47, 2, 1.2f), _soil.Darker(0.3f)))
        .Fill(Shape.Box(33, 42, 34, 32), _stone, 1, Ink)
        .Stroke(
            Shape.Path("M 33 50 H 67 M 33 58 H 67 M 33 66 H 67 M 40 42 V 50 M 60 42 V 50 M 38 58 V 66 M 62 58 V 66"),
            0.5f, _stone.Darker(0.4f))
        .Fill(Shape.Polygon(29, 74, 71, 74, 50, 97), Blood, 1, Ink)
        .Fill(Shape.Path("M 45 53 H 55 V 63 C 55 71 45 71 45 63 Z"), Gilt, 1, Ink)
        .Mirrored(50, PaintWorm));

    /// <summary>
    /// Stroked twice, 3.4 wide in ink and then 1.9 in wool, which leaves an ink edge of 0.75 on
    /// each side. Its end at (48, 46) lies about 17 from the ball's centre, within the radius of
    /// 21, so the ball painted later hides it.
    /// </summary>
    private static Shape Strand => Shape.Path("M -2 40 Q 8 44 14 40 C 24 22 32 36 30 56 C 34 62 38 46 48 46");

    private static void PaintWoolBall(Painter painter)
    {
        // One circle serves as fill, clip and outline. The winding arcs run past it and are cut
        // off by Inside, and the outline then covers their cut ends. The face is mirrored about x
        // = 3, so the eye at -3 has its twin at 9, with the mouth centred between them.
        var ball = Shape.Circle(0, 0, 21);
        painter.Fill(ball, _wool)
            .Inside(ball, wound => wound.Repeat(6, (_, i) => wound
                .Stroke(Shape.Arc(-30, -24, 22 + i * 4, 0, 90), 0.8f, _wool.Darker(0.25f))
                .Stroke(Shape.Arc(14, 44, 20 + i * 3, 200, 320), 0.8f, _wool.Darker(0.25f))))
            .Stroke(ball, 1.2f, Ink)
            .Mirrored(3, half => half
                .Fill(Shape.Ellipse(-3, -4, 5, 6.5f), Color.White, 0.9f, Ink).Fill(Shape.Circle(-2, -2, 2.1f), Ink))
            .Fill(Shape.Path("M -4 6 H 10 C 10 17 -4 17 -4 6 Z"), Clot, 0.9f, Ink);
    }

    /// <summary>
    /// Soil and tower are painted after the mole and hide its lower part, so it seems to stand
    /// behind the battlement. Helmet, band and face follow the body in that order, each overlapping
    /// the last.
    /// </summary>
    private static void PaintMole(Painter painter) => painter
        .Stroke(Shape.Line(22, 14, 22, -24), 1.2f, Ink)
        .Fill(Shape.Polygon(22, -24, 36, -20, 22, -15), Blood, 0.8f, Ink)
        .Fill(Shape.Ellipse(0, 4, 16, 19), _velvet, 1, Ink)
        .Fill(Shape.Path("M -14 -7 C -13 -25 13 -25 14 -7 Z"), _stone, 1, Ink)
        .Fill(Shape.Box(-17, -9, 34, 3.5f, 1.5f), Gilt, 0.8f, Ink)
        .Mirrored(0, half => half
            .Fill(Shape.Circle(-5.5f, -1, 3.6f), Cream, 0.8f, Ink).Fill(Shape.Circle(-5, -0.6f, 1), Ink)
            .Fill(Shape.Ellipse(-18, 8, 5, 4), _pink, 0.8f, Ink))
        .Fill(Shape.Ellipse(0, 5, 4.4f, 3.2f), _pink, 0.8f, Ink);

    private static void PaintWorm(Painter painter)
    {
        // The worm is drawn once on the left and mirrored about x = 50, so the head at x 22
        // appears again at 78. Ink 7 wide under pink 5.2 wide leaves an outline of 0.9.
        var body = Shape.Path("M 2 94 C 18 96 4 76 13 72 C 20 70 14 60 22 60");
        painter.Stroke(body, 7, Ink).Stroke(body, 5.2f, _pink)
            .Fill(Shape.Circle(22, 59.5f, 0.9f), Ink).Stroke(Shape.Line(20, 57, 24, 58.4f), 0.7f, Ink);
    }

    /// <summary>
    /// 540 pixels for 100 units gives 5.4 pixels to the unit. Shapes that run from -2 to 102 push
    /// their outlines off the edge of the poster.
    /// </summary>
    private static Sprite Paint(string name, Action<Painter> paint) => Sprite.Paint(name, 540, 540, paint, units: 100);
}
