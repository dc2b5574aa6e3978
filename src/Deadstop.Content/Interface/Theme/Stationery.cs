using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The printed matter that widgets are cut from. White pieces take their colour from the image.</summary>
public static class Stationery
{
    /// <summary>Sliced pieces are painted at this many pixels to a canvas unit.</summary>
    public const int Density = 2;

    /// <summary>A sheet with a thick and a thin rule, and a flourish in each corner.</summary>
    public static readonly Sprite Sheet = Sliced("Sheet", 160, 160, 64, painter => PaintSheet(painter, Cream, Ink));

    public static readonly Sprite DarkSheet =
        Sliced("DarkSheet", 160, 160, 64, painter => PaintSheet(painter, Ink, Parchment));

    /// <summary>A small white card with an ink edge.</summary>
    public static readonly Sprite Card = Sliced("Card", 48, 48, 18, painter =>
        painter.Fill(Shape.Box(1.5f, 1.5f, 45, 45, 10), Color.White, 3, Ink));

    /// <summary>A plain white box with round corners.</summary>
    public static readonly Sprite Rounded = Sliced("Rounded", 32, 32, 12, painter =>
        painter.Fill(Shape.Box(0, 0, 32, 32, 10), Color.White));

    /// <summary>A white rule round an empty middle.</summary>
    public static readonly Sprite Frame = Sliced("Frame", 48, 48, 18, painter =>
        painter.Stroke(Shape.Box(2, 2, 44, 44, 10), 4, Color.White));

    /// <summary>Reaches 24 units beyond what casts it.</summary>
    public static readonly Sprite Shadow = Sliced("Shadow", 112, 112, 52, painter =>
        painter.Fill(Shape.Box(24, 24, 64, 64, 8), Color.Black).Blur(20));

    public static readonly Sprite Disc = Sprite.Paint("Disc", 128, 128, painter =>
        painter.Fill(Shape.Circle(64, 64, 63), Color.White));

    public static readonly Sprite Ring = Sprite.Paint("Ring", 128, 128, painter =>
        painter.Stroke(Shape.Circle(64, 64, 57), 11, Color.White));

    public static readonly Sprite Glow = new(Texture.SoftSpot);

    /// <summary>A white burst of rays, to turn slowly behind a prize.</summary>
    public static readonly Sprite Rays = Sprite.Paint("Rays", 512, 512, painter => painter
        .Repeat(16, (_, i) => painter.Fill(
            Shape.Wedge(256, 256, 256, i * 22.5f, i * 22.5f + 11),
            Brush.Radial(256, 256, 256, Color.White, Color.White.WithAlpha(0)))));

    /// <summary>The white ornament in the middle of a rule.</summary>
    public static readonly Sprite Fleuron = Sprite.Paint("Fleuron", 144, 40, painter => painter
        .Fill(Shape.Polygon(36, 1, 44, 10, 36, 19, 28, 10), Color.White)
        .Mirrored(36, half => half
            .Fill(Shape.Path("M 25 10 Q 17 1 9 10 Q 17 19 25 10 Z"), Color.White)
            .Fill(Shape.Circle(4, 10, 2.2f), Color.White)), units: 72);

    /// <summary>A white swallow-tailed band, for a heading.</summary>
    public static readonly Sprite Ribbon = Sliced("Ribbon", 120, 64, 44, 0, painter => painter.Mirrored(60, half => half
            .Fill(Shape.Polygon(2, 14, 36, 14, 36, 62, 2, 62, 14, 38), Color.Grey(0.68f), 3, Ink))
        .Fill(Shape.Box(24, 2, 72, 51), Color.White, 3, Ink));

    /// <summary>The back cloth of the toy theatre: dark folds in a pool of light.</summary>
    public static readonly Sprite Backcloth =
        Sprite.Paint("Backcloth", 480, 135, painter => painter.Fill(Brush.Custom(ClothAt)));

    private static readonly Sprite[] _tickets = [.. Enum.GetValues<Tone>().Select(PaintTicket)];
    private static readonly Sprite[] _tokens = [.. Enum.GetValues<Tone>().Select(PaintToken)];

    /// <summary>An admission ticket with notched corners.</summary>
    public static Sprite Ticket(Tone tone) => _tickets[(int)tone];

    /// <summary>A round counter.</summary>
    public static Sprite Token(Tone tone) => _tokens[(int)tone];

    public static Color StockOf(Tone tone) =>
        tone switch { Tone.Paper => Cream, Tone.Red => Blood, _ => Color.Hex(0x2C2129) };

    public static Color InkOn(Tone tone) => tone == Tone.Paper ? Ink : Cream;

    private static Sprite Sliced(string name, int width, int height, int border, Action<Painter> paint) =>
        Sliced(name, width, height, border, border, paint);

    private static Sprite Sliced(string name, int width, int height, int sides, int ends, Action<Painter> paint) =>
        Sprite.Paint(name, width * Density, height * Density, paint, units: width) with
        {
            Border = new Vector4(sides, ends, sides, ends) * Density,
        };

    private static Color ClothAt(Vector2 point)
    {
        var fold = MathF.Sin(point.X * 0.36f + MathF.Sin(point.X * 0.071f) * 2.2f + point.Y * 0.006f) * 0.5f + 0.5f;
        var light = Maths.Clamp01(1 - ((point - new Vector2(240, 66)) / new Vector2(290, 100)).Length());
        return Color.Lerp(Night, Color.Hex(0x4A2436), light * (0.62f + 0.38f * fold));
    }

    private static void PaintSheet(Painter painter, Color paper, Color ink) => painter
        .Fill(Shape.Box(1, 1, 158, 158, 5), paper.Darker(0.1f), 2, Ink)
        .Fill(Shape.Box(10, 10, 140, 140), paper, 4, ink)
        .Stroke(Notched(18, 18, 124, 124, 15), 1.4f, ink)
        .Repeat(4, (_, corner) => painter.At(80, 80, turned => turned
            .Fill(Shape.Star(-59, -59, 8, 3, 4).Turned(45, -59, -59), Blood)
            .Stroke(Shape.Path("M -57 -24 Q -57 -40 -47 -47 Q -40 -57 -24 -57"), 1.2f, ink.WithAlpha(0.55f)),
            degrees: corner * 90));

    private static Sprite PaintTicket(Tone tone) => Sliced($"Ticket{tone}", 72, 60, 24, painter => painter
        .Fill(Notched(1.5f, 6, 69, 52.5f, 9), Ink, 3, Ink)
        .Fill(Notched(1.5f, 1.5f, 69, 52.5f, 9), StockOf(tone), 3, Ink)
        .Stroke(Notched(7, 7, 58, 41.5f, 8), 1.3f, (tone == Tone.Paper ? Blood : Cream).WithAlpha(0.8f)));

    private static Sprite PaintToken(Tone tone) => Sprite.Paint($"Token{tone}", 160, 160, painter => painter
        .Fill(Shape.Circle(50, 53, 46.5f), Ink)
        .Fill(Shape.Circle(50, 48, 45), StockOf(tone), 4, Ink)
        .Stroke(Shape.Circle(50, 48, 37.5f), 1.8f, (tone == Tone.Paper ? Blood : Cream).WithAlpha(0.8f)), units: 100);

    private static Shape Notched(float x, float y, float width, float height, float notch)
    {
        var (right, bottom) = (x + width, y + height);
        return Shape.Polygon([
            .. Shape.Arc(x, y, notch, 90, 0).Outline(), .. Shape.Arc(right, y, notch, 180, 90).Outline(),
            .. Shape.Arc(right, bottom, notch, 270, 180).Outline(), .. Shape.Arc(x, bottom, notch, 360, 270).Outline(),
        ]);
    }
}
