/*
 * Paints the board's flat pictures as sprites on a canvas of 100 by 100 units, with y growing
 * downwards, and files them in the catalog by name. Register walks the enums for colours,
 * directions and items and pairs each built name with a callback that paints it. The colour
 * pictures are put together from Tile, Badge and Socket, while an item's sign and gear both get
 * their drawing from Tag, which falls back on Glyph. Shapes painted later cover earlier ones, so
 * the order of the calls matters.
 */
using static Deadstop.Content.Pieces.Paints;

namespace Deadstop.Content.Pieces;

/// <summary>
/// The pictures that the board asks for by name: floor markings, aiming arrows, the signs of the weapons that victims
/// must die by, and the killer's gear.
/// </summary>
internal static class Markings
{
    private const string Spade =
        "M 36 8 L 64 8 L 64 18 L 55 18 L 55 50 L 68 50 Q 70 78 50 92 Q 30 78 32 50 L 45 50 L 45 18 L 36 18 Z";

    /// <summary>
    /// The tip is at y 20 and the butt at 72, which puts the knife round (50, 50), the point that
    /// Knife scales and turns it about.
    /// </summary>
    private const string KnifePath =
        "M 47 72 L 47 58 L 41 58 L 41 54 L 46 54 L 46 20 Q 62 36 57 54 L 61 54 L 61 58 L 55 58 L 55 72 Z";

    public static void Register(Catalog catalog)
    {
        foreach (var color in Enum.GetValues<ColorType>())
        {
            Add($"{color}SpikesOff", p => SpikeBed(p, color));
            Add($"{color}SpikesOn", p => SpikeBed(p, color));
            foreach (var name in (string[])["Trigger", "Lever", "Alarm", "Block", "DoorsOff", "DoorsOn"])
                Add($"{color}{name}", p => Badge(Tile(p, color), color, 50, 50, 20));
            foreach (var state in (string[])["Off", "On"])
            {
                // The door badges have no tile under them and sit off the middle: N near the top
                // edge, E near the right one.
                Add($"{color}Doors{state}N", p => Badge(p, color, 50, 24, 12));
                Add($"{color}Doors{state}E", p => Badge(p, color, 76, 50, 12));
            }

            Add($"{color}Grid", p => Rail(p, color));
        }

        Add("Alert", p => p.Fill(Shape.Star(50, 50, 48, 32, 12), Warning, 3, Ink));
        foreach (var direction in Enum.GetValues<Direction>())
        {
            var arrow = Shape.Polygon(50, 20, 78, 52, 61, 52, 61, 78, 39, 78, 39, 52, 22, 52);
            // The arrow is drawn pointing up, so the direction with value 0 points up and each
            // further value adds a quarter turn. The pictures match their names only as long as
            // the enum keeps its order.
            Add($"Arrow{direction}", p => p.Fill(arrow.Turned(90 * (int)direction, 50, 50), Cream, 4, Ink));
        }

        foreach (var item in Enum.GetValues<ItemType>())
        {
            // Sign shrinks the item to 0.72 and shifts it by (14, 4), so that its middle (50, 50)
            // lands on (50, 40), the middle of the card.
            Add(item.ToString(), p => Sign(p, item));
            Add(UIHUDScreen.GearSprite + item, p => Tag(p.Fill(Shape.Circle(50, 50, 44), Cream, 5, Ink), item));
        }

        void Add(string name, Action<Painter> paint) =>
            catalog.Add(SpritesBehaviour.Folder + name, () => Sprite.Paint(name, 128, 128, paint, units: 100));
    }

    private static Painter Tile(Painter p, ColorType color) =>
        p.Fill(Shape.Box(6, 6, 88, 88, 12), color.Paint().Darker(0.55f))
            .Stroke(Shape.Box(8, 8, 84, 84, 11), 6, color.Paint());

    /// <summary>
    /// Taking the emblem's points away from (x, y) turns it half round, because emblems have y up
    /// and the picture has y down: the point (0, 10) of a badge at (50, 50) is painted at (50, 40).
    /// </summary>
    private static Painter Badge(Painter p, ColorType color, float x, float y, float radius) =>
        p.Fill(Shape.Polygon(Array.ConvertAll(color.Emblem(radius), point => new Vector2(x, y) - point)), color.Paint(),
            3, Cream);

    private static void SpikeBed(Painter p, ColorType color) =>
        Badge(Tile(p, color).Repeat(9, Socket), color, 50, 50, 12);

    /// <summary>
    /// Counts along rows of three: socket 5 has column 2 and row 1, so it is at (75, 50).
    /// </summary>
    private static void Socket(Painter p, int i) =>
        p.Fill(Shape.Circle(25 + i % 3 * 25, 25 + i / 3 * 25, 7), Ink, 2, Steel);

    private static void Rail(Painter p, ColorType color)
    {
        foreach (var at in (float[])[34, 66])
            p.Stroke(Shape.Line(at, 0, at, 100) + Shape.Line(0, at, 100, at), 5, color.Paint());
        Badge(p, color, 50, 50, 9);
    }

    /// <summary>
    /// The sign over a victim who must die by this weapon: a card that points down at them, with the weapon on it.
    /// </summary>
    private static void Sign(Painter p, ItemType item) => p
        .Fill(Shape.Polygon(38, 70, 50, 97, 62, 70), Cream, 5, Ink)
        .Fill(Shape.Box(7, 3, 86, 74, 20), Cream, 5, Ink)
        .Fill(Shape.Box(13, 9, 74, 62, 15), Warning.Lighter(0.55f))
        .At(14, 4, glyph => Tag(glyph, item), scale: 0.72f);

    /// <summary>An item drawn big and bold enough to be told at board scale, leaning like a held blade.</summary>
    private static void Tag(Painter p, ItemType item)
    {
        switch (item)
        {
            case ItemType.SideSlash:
                // A blade for each side of the killer's path.
                p.Fill(Shape.Polygon(46, 94, 46, 24, 38, 24, 50, 6, 62, 24, 54, 24, 54, 94), Blood, 3, Ink)
                    .Fill(Knife(-90, 30, 36, 0.82f), Steel, 3, Ink)
                    .Fill(Knife(90, 70, 66, 0.82f), Steel, 3, Ink);
                break;
            case ItemType.SpikedBat:
                foreach (var (x, y, turn) in (ReadOnlySpan<(float, float, float)>)
                    [(36, 24, -70), (64, 22, 70), (34, 42, -100), (66, 40, 100), (50, 9, 0)])
                {
                    // The spike is drawn round (50, 13), so the move brings that point to (x, y)
                    // and the turn leaves it there.
                    var spike = Shape.Polygon(44, 20, 50, 6, 56, 20).Moved(x - 50, y - 13).Turned(turn, x, y);
                    p.Fill(spike, Steel, 2.5f, Ink);
                }

                // The bat is painted after the spikes to hide their inner ends.
                p.Fill(Shape.Path("M 45 92 L 55 92 L 59 42 Q 63 14 50 13 Q 37 14 41 42 Z"), Wood, 3, Ink)
                    .Fill(Shape.Box(44, 74, 12, 16, 2), Blood, 2.5f, Ink);
                break;
            case ItemType.Machete:
                p.Fill(Shape.Path("M 43 64 L 43 18 L 53 7 Q 71 12 67 33 L 58 64 Z").Turned(30, 50, 50), Steel, 3, Ink)
                    .Fill(Shape.Box(37, 61, 27, 7, 2).Turned(30, 50, 50), Ink, 2, Ink)
                    .Fill(Shape.Box(45, 68, 11, 25, 3).Turned(30, 50, 50), DarkWood, 3, Ink);
                break;
            case ItemType.CopKiller:
                // A constable's cap, with a blade through it.
                p.Fill(Shape.Path("M 24 60 L 16 30 Q 50 8 84 30 L 76 60 Z"), Color.Hex(0x2C4A8C), 3, Ink)
                    .Fill(Shape.Path("M 22 58 L 78 58 Q 76 80 50 78 Q 24 80 22 58 Z"), Ink, 3, Ink)
                    .Fill(Shape.Star(50, 38, 11, 6, 6), Brass, 2, Ink)
                    .Fill(Knife(-40, 50, 50, 0.9f), Steel, 3, Ink);
                break;
            case ItemType.Dig:
                p.Fill(Shape.Path(Spade).Turned(35, 50, 50), Steel, 3, Ink)
                    .Fill(Shape.Box(45, 12, 10, 38, 2).Turned(35, 50, 50), Wood, 3, Ink);
                break;
            case ItemType.Slash or ItemType.ThrowingKnife:
                p.Fill(Knife(35, 50, 50, 1), Steel, 3, Ink);
                break;
            default:
                p.Fill(Glyph(item), Blood, 3, Ink);
                break;
        }
    }

    /// <summary>The knife, pointing up until turned, moved so that its middle is at (x, y).</summary>
    private static Shape Knife(float degrees, float x, float y, float scale) =>
        Shape.Path(KnifePath).Scaled(scale, 50, 50).Turned(degrees, 50, 50).Moved(x - 50, y - 50);

    /// <summary>
    /// Items without a shape of their own get a star of 4 to 7 points, so two whose values differ
    /// by a multiple of 4 look alike: values 1 and 5 both give 5 points.
    /// </summary>
    private static Shape Glyph(ItemType item) => item switch
    {
        ItemType.Spear => Shape.Polygon(47, 84, 47, 42, 39, 38, 50, 14, 61, 38, 53, 42, 53, 84).Turned(35, 50, 50),
        ItemType.Shotgun or ItemType.Stungun => Shape.Polygon(24, 38, 80, 38, 80, 50, 44, 50, 38, 70, 24, 70),
        _ => Shape.Star(50, 52, 28, 13, 4 + (int)item % 4),
    };
}
