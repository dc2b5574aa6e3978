/*
 * Draws a cracked moon face once as a sprite and places it in scenes with live eyes on top. The
 * sprite's eye holes are plain ink; AddMoonMask adds the pupils and a hidden set of red embers as
 * separate nodes, so that clips can move or fade them by name. Icon has no such nodes and paints
 * still pupils into its texture instead. The painting works on a sheet 200 units wide, so one
 * sheet unit is two layout units at the size given by Side.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>Rusko's face as the interface draws it: a cracked papier-mâché moon with someone looking out.</summary>
public static class MoonMask
{
    /// <summary>The side of the square that it is drawn in.</summary>
    public const float Side = 400;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours and the outline stand above Face,
    /// whose painting reads them.
    /// </summary>
    private static readonly Color _paper = Color.Hex(0xFBF0CF);
    private static readonly Color _shade = Color.Hex(0xD8BC86);
    private static readonly Color _crescent = Color.Hex(0x9FADC6);
    private static readonly Shape _outline = Shape.Path(
        "M 100 7 C 153 5 194 48 193 101 C 194 154 151 194 99 193 C 47 194 6 152 7 99 C 6 47 48 8 100 7 Z");

    public static readonly Sprite Face = Sprite.Paint("MoonMask", 600, 600, units: 200, paint: PaintFace);

    /// <summary>
    /// Pairs of equal keys hold a glance before the next one. The scale keys flatten the pupils to
    /// zero height for a blink, once at 0.88 s and twice in a row at 6.08 and 6.38 s. The path
    /// starts and ends at Rest, so the loop doesn't jump.
    /// </summary>
    private static readonly Clip _glances = new Clip(9).Looped()
        .Move("Pupils", (0, Rest), (1.6f, Rest), (1.75f, Left(17) + Down(9)), (3.2f, Left(17) + Down(9)),
            (3.4f, Right(17) + Down(9)), (4.9f, Right(17) + Down(9)), (5.1f, Rest), (7.4f, Rest), (7.55f, Down(16)),
            (8.5f, Down(16)), (8.7f, Rest))
        .Scale("Pupils", (0.8f, Whole), (0.88f, new(1, 0, 1)), (0.98f, Whole), (6, Whole), (6.08f, new(1, 0, 1)),
            (6.18f, Whole), (6.3f, Whole), (6.38f, new(1, 0, 1)), (6.48f, Whole));

    /// <summary>Adds the face with its wandering eyes. "Embers" lights them red when a clip fades it in.</summary>
    public static SceneObject AddMoonMask(this SceneObject parent, float x, float y, float size = Side)
    {
        // The node keeps the full 400 square and is scaled instead, so the eye positions below
        // hold for any size: 300 gives a scale of 0.75 and carries the pupils along.
        var mask = parent.Node("MoonMask", At(x, y, Side, Side));
        mask.LocalScale = Size(size / Side);
        mask.Picture("Paper", Fill(), Face);
        mask.Animate(_glances);

        // The eyes are painted at x 65 and 135 on the sheet, 35 units from the middle, which makes
        // 70 here. The height of 14 matches sheet y 93. The clips look for the names "Pupils" and
        // "Embers", so renaming a node means changing them too.
        var pupils = mask.Node("Pupils", At(0, 14, 0, 0));
        // Starts at alpha 0, and the glances leave it alone; the title's clips fade it in.
        var embers = mask.Group("Embers", At(0, 14, 0, 0), alpha: 0);
        foreach (var side in (float[])[-70, 70])
        {
            pupils.Picture("Pupil", At(side, 0, 19, 19), Stationery.Disc, Cream);
            embers.Picture("Glow", At(side, 0, 250, 250), Stationery.Glow, Color.Hex(0xFF2A1A, 0.85f));
            embers.Picture("Ember", At(side, 0, 44, 44), Stationery.Disc, Color.Hex(0xFF7040));
            embers.Picture("Spark", At(side, 0, 20, 20), Stationery.Disc, Color.Hex(0xFFF0C0));
        }
        return mask;
    }

    /// <summary>The game's icon: the face looking straight out, in a square of that many pixels a side.</summary>
    public static Texture Icon(int side) => Texture.Paint("Icon", side, side, units: 200, paint: painter =>
    {
        PaintFace(painter);
        // Mirroring about x 100 gives the second pupil at 135. These sit where AddMoonMask puts
        // its pupils at rest and are nearly the same size, 10 sheet units across against 19 layout
        // units.
        painter.Mirrored(100, half => half.Fill(Shape.Circle(65, 93, 5), Cream));
    });

    /// <summary>
    /// Fills the whole outline with the cool colour first, then lays the lit disc up and to the
    /// left, so a crescent stays uncovered on the right. Details are clipped to the outline. The
    /// ink line comes last and outside the clip, so it keeps its full width and covers the cut
    /// edges.
    /// </summary>
    private static void PaintFace(Painter painter) => painter
        .Fill(_outline, _crescent)
        .Inside(_outline, inside =>
        {
            inside.Fill(Shape.Circle(74, 88, 98), Brush.Radial(70, 60, 150, _paper, _paper, Color.Hex(0xEBD7A6)));
            PaintStrips(inside);
            PaintCraters(inside);
            PaintFeatures(inside);
            PaintCrack(inside);
        })
        .Stroke(_outline, 4, Ink);

    // Torn newspaper shows through the paint.
    private static void PaintStrips(Painter painter)
    {
        (float, float, float)[] strips = [(140, 34, 34), (166, 122, 72), (118, 178, -14), (22, 108, 84)];
        foreach (var (x, y, degrees) in strips)
        {
            // The strip is drawn round its own origin, then moved and turned as one. The three
            // printed lines get shorter as they go down, ending at x 15, 10 and 5.
            painter.At(x, y, strip => strip
                .Fill(Shape.Polygon(-22, -8, 20, -9, 23, -3, 19, 2, 22, 8, -21, 9, -18, 3, -24, -2),
                    _shade.WithAlpha(0.3f))
                .Repeat(3, (_, line) => strip.Stroke(
                    Shape.Line(-15, line * 4.2f - 4, 15 - line * 5, line * 4.2f - 4), 1.1f, FadedInk.WithAlpha(0.28f))),
                degrees: degrees);
        }
    }

    private static void PaintCraters(Painter painter)
    {
        (float, float, float)[] craters =
            [(112, 30, 9), (30, 68, 6), (181, 84, 6), (70, 174, 6), (152, 164, 6), (101, 47, 4)];
        foreach (var (x, y, radius) in craters)
        {
            var crater = Shape.Circle(x, y, radius);
            // The lighter floor is the same circle shifted right and down, by 2.25 and 2.7 for a
            // radius of 9. Clipping it to the crater leaves a dark rim at the upper left.
            painter.Fill(crater, FadedInk.WithAlpha(0.35f))
                .Inside(crater,
                    floor => floor.Fill(crater.Moved(radius * 0.25f, radius * 0.3f), _paper.WithAlpha(0.45f)));
        }
    }

    /// <summary>
    /// Paired features are drawn as a left half and mirrored about x 100, while the nose is drawn
    /// once so that it can be crooked. Within the half, the shading goes down before the eye hole
    /// and the brow. The lips reach 100.5, just past the axis, so the two halves overlap and no
    /// seam shows.
    /// </summary>
    private static void PaintFeatures(Painter painter) => painter
        .Mirrored(100, half => half
            .Fill(Shape.Circle(43, 126, 19),
                Brush.Radial(43, 126, 19, Blood.WithAlpha(0.5f), Blood.WithAlpha(0.35f), Blood.WithAlpha(0)))
            .Fill(Shape.Ellipse(65, 95, 25, 26), _shade.WithAlpha(0.7f))
            .Fill(Shape.Path("M 45 78 Q 62 70 85 86 C 88 120 38 122 45 78 Z"), Ink)
            .Fill(Shape.Path("M 38 66 Q 60 50 88 76 Q 62 62 38 66 Z"), Ink, 1.5f, Ink))
        .Fill(Shape.Path("M 100 96 Q 118 126 102 128 Q 92 129 90 123 Q 104 124 100 96 Z"), _shade.Darker(0.1f))
        .Stroke(Shape.Path("M 90 123 Q 100 132 110 122"), 2.6f, Ink)
        .Mirrored(100, half => half
            .Fill(Shape.Path("M 100.5 149 Q 95 143 90 152 Q 93 161 100.5 160 Z"), Blood)
            .Stroke(Shape.Path("M 100 154 Q 82 155 70 143 M 66 146 Q 67 141 73 139"), 2.4f, Ink))
        .Stroke(Shape.Path("M 92 173 Q 100 176 108 173"), 2, _shade.Darker(0.2f));

    /// <summary>
    /// Drawn after the features and not mirrored. The plaster comes last, so it lies across the
    /// crack; its boxes are centred on their origin, so the tilt turns it in place.
    /// </summary>
    private static void PaintCrack(Painter painter) => painter
        .Fill(Shape.Polygon(72, 4, 58, 10, 69, 28, 60, 39, 72, 52, 66, 60, 76, 53, 66, 39, 77, 29), Ink)
        .Stroke(Shape.Path("M 63 38 L 50 42 L 45 52 M 74 29 L 86 34"), 1.4f, Ink)
        .At(66, 22, plaster => plaster
            .Fill(Shape.Box(-17, -5.5f, 34, 11, 4), Color.Hex(0xE3A982), 1.2f, Ink)
            .Fill(Shape.Box(-5, -3.5f, 10, 7, 1), Color.Hex(0xF5D2B4)), degrees: -24);
}
