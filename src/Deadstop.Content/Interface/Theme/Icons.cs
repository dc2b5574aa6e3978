/*
 * Builds a set of single-colour icons as static sprites, each drawn in code when the class
 * initialises. Simple icons hand an SVG-like path to Solid, which fills it, or to Lined, which
 * strokes it. Both go on to Draw, which the composite icons call directly with a chain of painter
 * steps. Those steps run in order on one sheet, with y pointing down, so an Erase cuts only what
 * was painted before it. All the drawing is in white, and detail inside a shape comes from gaps
 * and holes.
 */
using System.Runtime.CompilerServices;

namespace Deadstop.Content.Interface;

/// <summary>White pictograms on a sheet 100 units square, to be coloured by the image that shows them.</summary>
public static class Icons
{
    public static readonly Sprite Back = Solid("M 10 50 L 48 14 V 36 H 88 V 64 H 48 V 86 Z");
    /// <summary>
    /// Next is this shape with each x taken from 100 (64 becomes 36, 30 becomes 70), so change the
    /// two together.
    /// </summary>
    public static readonly Sprite Previous = Lined("M 64 16 L 30 50 L 64 84", 17);
    public static readonly Sprite Next = Lined("M 36 16 L 70 50 L 36 84", 17);
    public static readonly Sprite Play = Solid("M 26 14 L 86 50 L 26 86 Z");
    public static readonly Sprite Pause = Solid("M 24 18 H 40 V 82 H 24 Z M 60 18 H 76 V 82 H 60 Z");
    public static readonly Sprite Skip =
        Solid("M 8 22 L 42 50 L 8 78 Z M 44 22 L 78 50 L 44 78 Z M 82 22 H 91 V 78 H 82 Z");
    public static readonly Sprite Close = Lined("M 22 22 L 78 78 M 78 22 L 22 78", 17);
    public static readonly Sprite Tick = Lined("M 14 54 L 39 78 L 87 22", 17);
    public static readonly Sprite Plus = Lined("M 50 16 V 84 M 16 50 H 84", 17);
    /// <summary>
    /// Each bullet is a stroke one unit long, so its size comes almost wholly from the pen's width
    /// of 14.
    /// </summary>
    public static readonly Sprite List =
        Lined("M 14 24 h 1 M 36 24 H 88 M 14 50 h 1 M 36 50 H 88 M 14 76 h 1 M 36 76 H 88", 14);
    /// <summary>
    /// The lower control points lie off the sheet at y 102, but a curve stops short of them: its
    /// lowest point is (2 * 65 + 6 * 102) / 8, about 93.
    /// </summary>
    public static readonly Sprite Drop = Solid("M 50 6 C 58 30 80 44 80 65 C 80 102 20 102 20 65 C 20 44 42 30 50 6 Z");
    public static readonly Sprite Star = Draw(p => p.Fill(Shape.Star(50, 54, 47, 21), White, 4, White));
    public static readonly Sprite Swap =
        Lined("M 14 32 H 84 M 68 15 L 85 32 L 68 49 M 86 68 H 16 M 32 51 L 15 68 L 32 85", 11);
    public static readonly Sprite Question = Lined("M 29 32 C 29 4 73 4 73 31 C 73 48 50 46 50 64 M 50 87 v 1", 15);
    public static readonly Sprite Exclamation = Lined("M 50 14 V 58 M 50 86 v 1", 19);
    public static readonly Sprite Endless =
        Lined("M 50 50 C 30 18 8 30 8 50 C 8 70 30 82 50 50 C 70 18 92 30 92 50 C 92 70 70 82 50 50", 13);

    /// <summary>
    /// Teeth stand 45 degrees apart and reach down to y 28, well inside the disc whose top is at
    /// 16, so no seam shows. The hole comes last, or the disc would cover it.
    /// </summary>
    public static readonly Sprite Gear = Draw(p => p
        .Repeat(8, (_, i) => p.Fill(Shape.Box(40, 4, 20, 24, 4).Turned(i * 45, 50, 50), White))
        .Fill(Shape.Circle(50, 50, 34), White)
        .Erase(Shape.Circle(50, 50, 14)));

    public static readonly Sprite Rewind = Draw(p => p
        .Stroke(Shape.Path("M 34 36 H 58 C 96 36 96 84 58 84 H 32"), 15, White)
        .Fill(Shape.Polygon(7, 36, 38, 10, 38, 62), White, 4, White));

    /// <summary>
    /// The arc sweeps 300 degrees, from 5 to 305, and the arrowhead sits over its far end, in the
    /// gap that is left.
    /// </summary>
    public static readonly Sprite Restart = Draw(p => p
        .Stroke(Shape.Arc(50, 53, 33, 5, 305), 15, White)
        .Fill(Shape.Polygon(90, 42, 52, 40, 83, 7), White, 4, White));

    /// <summary>
    /// The shackle runs down to y 46, past the body's top at 43, so the two join. The keyhole must
    /// follow the body it is cut from.
    /// </summary>
    public static readonly Sprite Lock = Draw(p => p
        .Stroke(Shape.Path("M 31 46 V 32 C 31 6 69 6 69 32 V 46"), 11, White)
        .Fill(Shape.Box(16, 43, 68, 51, 8), White)
        .Erase(Shape.Circle(50, 63, 8)).Erase(Shape.Line(50, 64, 50, 80), 7));

    /// <summary>
    /// Only the left eye and tooth gap are given; mirroring about x 50 adds the right ones, so the
    /// gap at 42 appears again at 58. The nose straddles the axis and is cut once, outside the
    /// mirrored part.
    /// </summary>
    public static readonly Sprite Skull = Draw(p => p
        .Fill(Shape.Ellipse(50, 42, 40, 36), White).Fill(Shape.Box(28, 62, 44, 32, 7), White)
        .Erase(Shape.Polygon(50, 56, 56, 69, 44, 69))
        .Mirrored(50, half => half
            .Erase(Shape.Line(25, 36, 41, 52) + Shape.Line(41, 36, 25, 52), 7)
            .Erase(Shape.Line(42, 82, 42, 96), 4)));

    public static readonly Sprite Cube =
        Lined("M 50 8 L 88 29 V 71 L 50 92 L 12 71 V 29 Z M 12 29 L 50 50 L 88 29 M 50 50 V 92", 9);

    public static readonly Sprite Sound = Draw(p => p
        .Fill(Shape.Polygon(8, 37, 26, 37, 50, 15, 50, 85, 26, 63, 8, 63), White, 4, White)
        .Stroke(Shape.Arc(50, 50, 21, -45, 45) + Shape.Arc(50, 50, 40, -48, 48), 9, White));

    /// <summary>
    /// The second line lies 10 below the first. Half their widths add up to 10.5, so they merge
    /// into one thick beam.
    /// </summary>
    public static readonly Sprite Music = Draw(p => p
        .Stroke(Shape.Line(37, 76, 37, 20, 83, 11, 83, 67), 9, White).Stroke(Shape.Line(39, 30, 81, 21), 12, White)
        .Fill(Shape.Ellipse(25, 78, 16, 13) + Shape.Ellipse(71, 69, 16, 13), White));

    public static readonly Sprite Cloud =
        Solid("M 26 78 C 0 78 0 44 24 43 C 26 14 66 12 71 40 C 102 38 102 78 76 78 Z");
    public static readonly Sprite Home = Solid("M 50 10 L 94 50 H 80 V 88 H 60 V 62 H 40 V 88 H 20 V 50 H 6 Z");
    public static readonly Sprite Book =
        Solid("M 45 24 Q 28 12 6 17 V 78 Q 28 74 45 86 Z M 55 24 Q 72 12 94 17 V 78 Q 72 74 55 86 Z");

    /// <summary>
    /// The frame is left open from y 30 to 70 on its right side, which gives the arrow at y 50 room
    /// to pass through.
    /// </summary>
    public static readonly Sprite Door = Draw(p => p
        .Stroke(Shape.Line(56, 30, 56, 11, 12, 11, 12, 89, 56, 89, 56, 70), 10, White)
        .Stroke(Shape.Path("M 36 50 H 90 M 75 34 L 91 50 L 75 66"), 11, White));

    /// <summary>
    /// Legs and feelers start just inside the body and head, which are filled over them and hide
    /// the joins.
    /// </summary>
    public static readonly Sprite Bug = Draw(p => p
        .Mirrored(50,
            half => half.Stroke(Shape.Path("M 30 44 L 12 32 M 28 60 H 8 M 30 74 L 14 88 M 44 20 L 35 8"), 7, White))
        .Fill(Shape.Circle(50, 28, 14), White).Fill(Shape.Ellipse(50, 62, 25, 31), White)
        .Erase(Shape.Line(50, 44, 50, 96), 4));

    public static readonly Sprite Calendar = Draw(p => p
        .Stroke(Shape.Box(12, 20, 76, 70, 6), 9, White).Fill(Shape.Box(12, 20, 76, 20), White)
        .Stroke(Shape.Path("M 31 8 V 22 M 69 8 V 22"), 10, White).Fill(Shape.Star(50, 65, 19, 8), White));

    /// <summary>
    /// Angles run clockwise from the right, so 190 to 260 puts the erased glint at the upper left
    /// of the glass.
    /// </summary>
    public static readonly Sprite Bulb = Draw(p => p
        .Fill(Shape.Path("M 37 70 C 37 56 21 54 21 35 C 21 -3 79 -3 79 35 C 79 54 63 56 63 70 Z"), White)
        .Stroke(Shape.Path("M 39 79 H 61 M 44 91 H 56"), 8, White)
        .Erase(Shape.Arc(50, 35, 18, 190, 260), 5));

    public static readonly Sprite Route = Draw(p => p
        .Stroke(Shape.Line(16, 84, 52, 84, 52, 54, 20, 54, 20, 24, 72, 24), 10, White)
        .Fill(Shape.Circle(16, 84, 11), White).Fill(Shape.Polygon(96, 24, 68, 5, 68, 43), White));

    public static readonly Sprite Hourglass = Draw(p => p
        .Stroke(Shape.Path("M 20 9 H 80 M 20 91 H 80"), 10, White)
        .Mirrored(50, half => half.Stroke(Shape.Path("M 28 10 Q 26 38 45 50 Q 26 62 28 90"), 7, White))
        .Fill(Shape.Polygon(37, 30, 63, 30, 50, 47) + Shape.Polygon(50, 64, 68, 88, 32, 88), White));

    /// <summary>
    /// The crack is cut outside the mirrored part, so it marks one side only. It starts above the
    /// disc's rim, which it therefore breaks.
    /// </summary>
    public static readonly Sprite Mask = Draw(p => p
        .Fill(Shape.Circle(50, 50, 45), White)
        .Mirrored(50, half => half.Erase(Shape.Ellipse(33, 44, 9, 11)))
        .Erase(Shape.Path("M 34 70 Q 50 80 66 70"), 5).Erase(Shape.Line(58, 4, 52, 16, 60, 22, 55, 32), 3.5f));

    public static readonly Sprite Crate =
        Lined("M 12 16 H 88 V 86 H 12 Z M 12 32 H 88 M 12 70 H 88 M 26 70 L 74 32", 9);

    /// <summary>
    /// Each half crosses the axis, with its blade on the left and its handle on the right, so the
    /// reflection makes the two cross.
    /// </summary>
    public static readonly Sprite Shears = Draw(p => p.Mirrored(50, half => half
        .Fill(Shape.Path("M 20 4 Q 48 26 58 56 L 47 61 Q 26 36 20 4 Z"), White)
        .Stroke(Shape.Line(52, 56, 62, 72), 7, White).Stroke(Shape.Line(63, 73, 73, 90), 13, White)));

    public static readonly Sprite Trophy = Draw(p => p
        .Fill(Shape.Path("M 26 8 H 74 V 34 Q 74 58 56 63 V 78 H 72 V 92 H 28 V 78 H 44 V 63 Q 26 58 26 34 Z"), White)
        .Mirrored(50, half => half.Stroke(Shape.Path("M 26 19 H 9 Q 9 46 32 48"), 7, White)));

    /// <summary>
    /// The circles are centred just outside the card's ends, and each bites 9 units into it: 2 + 11
    /// - 4 on the left.
    /// </summary>
    public static readonly Sprite Ticket = Draw(p => p
        .Fill(Shape.Box(4, 24, 92, 52, 5), White)
        .Erase(Shape.Circle(2, 50, 11) + Shape.Circle(98, 50, 11)).Erase(Shape.Star(50, 51, 17, 7)));

    /// <summary>The printer's pointing hand.</summary>
    public static readonly Sprite Hand = Draw(p => p
        .Fill(Shape.Box(3, 34, 13, 44, 2), White).Fill(Shape.Box(20, 33, 36, 44, 10), White)
        .Stroke(Shape.Path("M 40 39 H 90 M 48 53 H 62 M 46 64 H 60 M 42 74 H 55 M 30 38 L 44 24"), 11, White));

    /// <summary>
    /// A property, because static fields initialise in textual order: a field down here would still
    /// be unset while the icons above are being made.
    /// </summary>
    private static Color White => Color.White;

    /// <summary>
    /// One unit is 1.28 pixels. Called from a field's initialiser, the name defaults to that
    /// field's name, so renaming an icon renames its sprite.
    /// </summary>
    private static Sprite Draw(Action<Painter> paint, [CallerMemberName] string name = "") =>
        Sprite.Paint(name, 128, 128, paint, units: 100);

    /// <summary>
    /// The outline is as white as the fill, so it only fattens the shape. The name is passed on by
    /// hand, or Draw would record "Solid" for every such icon.
    /// </summary>
    private static Sprite Solid(string path, [CallerMemberName] string name = "") =>
        Draw(p => p.Fill(Shape.Path(path), White, 4, White), name);

    private static Sprite Lined(string path, float width, [CallerMemberName] string name = "") =>
        Draw(p => p.Stroke(Shape.Path(path), width, White), name);
}
