using static Deadstop.Content.Pieces.Paints;

namespace Deadstop.Content.Pieces;

/// <summary>The pictures that the board asks for by name: floor markings, aiming arrows and weapon tags.</summary>
internal static class Markings
{
    private const string Knife =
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
                Add($"{color}Doors{state}N", p => Badge(p, color, 50, 24, 12));
                Add($"{color}Doors{state}E", p => Badge(p, color, 76, 50, 12));
            }

            Add($"{color}Grid", p => Rail(p, color));
        }

        Add("Alert", p => p.Fill(Shape.Star(50, 50, 48, 32, 12), Warning, 3, Ink));
        foreach (var direction in Enum.GetValues<Direction>())
        {
            var arrow = Shape.Polygon(50, 20, 78, 52, 61, 52, 61, 78, 39, 78, 39, 52, 22, 52);
            Add($"Arrow{direction}", p => p.Fill(arrow.Turned(90 * (int)direction, 50, 50), Cream, 4, Ink));
        }

        foreach (var item in Enum.GetValues<ItemType>())
            Add(item.ToString(), p => p.Fill(Shape.Circle(50, 50, 44), Cream, 5, Ink).Fill(Glyph(item), Blood, 3, Ink));

        void Add(string name, Action<Painter> paint) =>
            catalog.Add(SpritesBehaviour.Folder + name, () => Sprite.Paint(name, 128, 128, paint, units: 100));
    }

    private static Painter Tile(Painter p, ColorType color) =>
        p.Fill(Shape.Box(6, 6, 88, 88, 12), color.Paint().Darker(0.55f))
            .Stroke(Shape.Box(8, 8, 84, 84, 11), 6, color.Paint());

    private static Painter Badge(Painter p, ColorType color, float x, float y, float radius) =>
        p.Fill(Shape.Polygon(Array.ConvertAll(color.Emblem(radius), point => new Vector2(x, y) - point)), color.Paint(),
            3, Cream);

    private static void SpikeBed(Painter p, ColorType color) =>
        Badge(Tile(p, color).Repeat(9, Socket), color, 50, 50, 12);

    private static void Socket(Painter p, int i) =>
        p.Fill(Shape.Circle(25 + i % 3 * 25, 25 + i / 3 * 25, 7), Ink, 2, Steel);

    private static void Rail(Painter p, ColorType color)
    {
        foreach (var at in (float[])[34, 66])
            p.Stroke(Shape.Line(at, 0, at, 100) + Shape.Line(0, at, 100, at), 5, color.Paint());
        Badge(p, color, 50, 50, 9);
    }

    private static Shape Glyph(ItemType item) => item switch
    {
        ItemType.Slash or ItemType.SideSlash or ItemType.ThrowingKnife => Shape.Path(Knife).Turned(35, 50, 50),
        ItemType.Machete => Shape.Path("M 45 82 L 45 62 L 43 16 Q 70 28 56 62 L 53 62 L 53 82 Z").Turned(35, 50, 50),
        ItemType.Spear => Shape.Polygon(47, 84, 47, 42, 39, 38, 50, 14, 61, 38, 53, 42, 53, 84).Turned(35, 50, 50),
        ItemType.SpikedBat => Shape.Box(46, 45, 8, 38, 3) + Shape.Star(50, 34, 20, 12, 8),
        ItemType.Shotgun or ItemType.Stungun => Shape.Polygon(24, 38, 80, 38, 80, 50, 44, 50, 38, 70, 24, 70),
        _ => Shape.Star(50, 52, 28, 13, 4 + (int)item % 4),
    };
}
