using System.Text;

namespace Deadstop.Tools.Levels;

/// <summary>
/// A layout drawn as text. A row starts with its west rim, then gives three characters to each cell: two for what is
/// on it and one for its east edge. A line that starts with "+" holds the north edges of the row below it.
/// <code>
/// +      DD          K killer   v victim   B boss   w second kind of victim   c cat   E exit   # wall cell
/// |K  .  v |E        d> watchman and s> marksman, facing ^ > v or &lt;     F fire   ~ water   O hole   0 pit
/// +   --             * mine   x bear trap   @ sticky pad   T- T| furniture by axis   L^ L&lt; light switch
/// W.  #  .  F        Pr Pb Pg phones   Xr Xb Xg teleports   ? special trigger   v0 v1 the victims 100 and 101
/// </code>
/// Edges: | and -- wall, : and :: short wall, ! and !! fence, &gt; &lt; ^^ vv one-way, D and DD door, W and WW window.
/// An actor may follow a trap's letter to stand on it, as in "@v".
/// Plates are r b g by colour, as in "rv" for a victim set up on a red plate; Ar Ab Ag spikes, Hr Hb Hg cell doors,
/// and r b g (rr bb gg on the north edge) edge doors, with a capital colour, as in a <see cref="Recipe"/>, for spikes
/// raised or a door open from the start; YL YJ YF Y7 bounce pads, drawn by the corner that their two short walls make.
/// A victim drawn "vm" must die by the machete, "vb" by the spiked bat. A line that starts with "=" lists the killer's
/// gear, as in "= Slash Dig"; without one he has only his blade.
/// </summary>
public static class LevelSketch
{
    private const int CellWidth = 3;
    private const string Arrows = "^>v<";
    private const string Colors = "rbg";
    private const char GearLine = '=';

    // By PieceKind, up to the first kind of edge.
    private const string CellLetters = "KvBwcdsE#0F~O*x@TPXL?rAHY";
    private const string PadCorners = "LJF7";

    private static readonly (char Mark, PieceKind Kind, Direction Direction)[] _northEdges =
    [
        ('-', PieceKind.Wall, Direction.Up), (':', PieceKind.ShortWall, Direction.Up),
        ('!', PieceKind.Fence, Direction.Up), ('^', PieceKind.OneWay, Direction.Up),
        ('v', PieceKind.OneWay, Direction.Down), ('D', PieceKind.Door, Direction.Up),
        ('W', PieceKind.Window, Direction.Up),
    ];

    private static readonly (char Mark, PieceKind Kind, Direction Direction)[] _eastEdges =
    [
        ('|', PieceKind.Wall, Direction.Right), (':', PieceKind.ShortWall, Direction.Right),
        ('!', PieceKind.Fence, Direction.Right), ('>', PieceKind.OneWay, Direction.Right),
        ('<', PieceKind.OneWay, Direction.Left),
    ];

    private static readonly (char Mark, PieceKind Kind, Direction Direction)[] _westRims =
        [('D', PieceKind.Door, Direction.Left), ('W', PieceKind.Window, Direction.Left)];

    /// <summary>The level document of a sketch, as XML.</summary>
    public static string ToXml(string sketch, string? solution = null, int turns = 0) =>
        LevelDocumentWriter.Write(ToDocument(sketch, solution, turns));

    public static LevelDocument ToDocument(string sketch, string? solution = null, int turns = 0) =>
        Read(sketch).ToDocument("sketch") with { Settings = new LevelSettings { Solution = solution, Turns = turns } };

    /// <summary>The weapon that a victim drawn with that letter must die by.</summary>
    public static ItemType? WeaponOf(char letter) => letter switch
    {
        'm' => ItemType.Machete,
        'b' => ItemType.SpikedBat,
        _ => null,
    };

    public static Layout Read(string sketch)
    {
        var all = sketch.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var gear = all.Where(line => line[0] == GearLine).ToList();
        var lines = all.Where(line => line[0] != GearLine).ToList();
        var rows = lines.Where(line => line[0] != '+').ToList();
        if (rows.Count == 0)
            throw new FormatException("The sketch has no rows");

        var width = (rows.Max(row => row.Length) + 1) / CellWidth;
        var pieces = new List<Piece>();
        var y = rows.Count - 1;
        foreach (var line in lines.Select(line => line.PadRight(1 + width * CellWidth)))
        {
            if (line[0] == '+')
                pieces.AddRange(Enumerable.Range(0, width).SelectMany(x => Edge(_northEdges, line[Column(x)], x, y)));
            else
                pieces.AddRange(ReadRow(line, width, y--));
        }

        return new Layout(width, rows.Count, pieces)
        {
            Gear = gear is [var items] ? [.. items[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(Enum.Parse<ItemType>)] : Layout.PlainGear,
        };
    }

    public static string Draw(Layout layout)
    {
        var text = new StringBuilder();
        for (var y = layout.Height - 1; y >= 0; y--)
        {
            var north = new StringBuilder("+");
            var row = new StringBuilder().Append(Mark(_westRims, layout, 0, y) ?? '|');
            for (var x = 0; x < layout.Width; x++)
            {
                north.Append(Mark(_northEdges, layout, x, y) ?? ' ', 2).Append(' ');
                row.Append(DrawCell(layout, x, y)).Append(Mark(_eastEdges, layout, x, y) ?? ' ');
            }

            if (north.ToString().TrimEnd() is { Length: > 1 } edges)
                text.Append(edges).Append('\n');
            text.Append(row.ToString().TrimEnd()).Append('\n');
        }

        if (!layout.Gear.SequenceEqual(Layout.PlainGear))
            text.Append(GearLine).Append(' ').AppendJoin(' ', layout.Gear).Append('\n');

        return text.ToString();
    }

    private static int Column(int x) => 1 + x * CellWidth;

    private static IEnumerable<Piece> ReadRow(string line, int width, int y) =>
        Edge(_westRims, line[0] == '|' ? ' ' : line[0], 0, y).Concat(Enumerable.Range(0, width).SelectMany(x =>
            ReadCell(line[Column(x)], line[Column(x) + 1], x, y).Concat(Edge(_eastEdges, line[Column(x) + 2], x, y))));

    private static IEnumerable<Piece> ReadCell(char letter, char detail, int x, int y)
    {
        if (letter is '.' or ' ')
            return [];
        if (Colors.Contains(letter))
        {
            Piece plate = new(PieceKind.Plate, x, y, Variant: Colors.IndexOf(letter));
            return detail == ' ' ? [plate] : [plate, .. ReadCell(detail, ' ', x, y)];
        }

        var piece = new Piece((PieceKind)Find(CellLetters, letter), x, y);
        return piece.Kind switch
        {
            PieceKind.Furniture => [piece with { Direction = (Direction)Find("|-", detail) }],
            PieceKind.Phone or PieceKind.Teleport => [piece with { Variant = Find(Colors, detail) }],
            PieceKind.Switch => [piece with { Direction = (Direction)Find(Arrows, detail) }],
            PieceKind.Spikes or PieceKind.CellDoor => [piece with { Variant = ColorOf(detail, x, y) }],
            PieceKind.Pad => [piece with { Variant = Find(PadCorners, detail) }],
            _ when !piece.IsActor => detail == ' ' ? [piece] : [piece, .. ReadCell(detail, ' ', x, y)],
            _ when char.IsDigit(detail) => [piece with { Direction = Direction.Down, Variant = 100 + detail - '0' }],
            _ when WeaponOf(detail) is { } weapon => [piece with { Direction = Direction.Down, Weapon = weapon }],
            _ => [piece with { Direction = detail == ' ' ? Direction.Down : (Direction)Find(Arrows, detail) }],
        };

        int Find(string choices, char choice) => choices.Contains(choice)
            ? choices.IndexOf(choice)
            : throw new FormatException($"The sketch has \"{letter}{detail}\" on cell {x},{y}");
    }

    // The group of a door or spikes: a capital colour for one open or raised from the start.
    private static int ColorOf(char mark, int x, int y) => Colors.Contains(char.ToLowerInvariant(mark))
        ? new ColorGroup(Colors.IndexOf(char.ToLowerInvariant(mark)), char.IsUpper(mark)).Variant
        : throw new FormatException($"The sketch has the colour \"{mark}\" at cell {x},{y}");

    private static Piece[] Edge((char Mark, PieceKind Kind, Direction Direction)[] marks, char mark, int x, int y)
    {
        if (mark == ' ')
            return [];
        if (marks != _westRims && Colors.Contains(char.ToLowerInvariant(mark)))
            return [new Piece(PieceKind.EdgeDoor, x, y, marks[0].Direction, ColorOf(mark, x, y))];

        var index = Array.FindIndex(marks, edge => edge.Mark == mark);
        return index >= 0
            ? [new Piece(marks[index].Kind, x, y, marks[index].Direction)]
            : throw new FormatException($"The sketch has the edge \"{mark}\" at cell {x},{y}");
    }

    private static char? Mark((char Mark, PieceKind Kind, Direction Direction)[] marks, Layout layout, int x, int y) =>
        marks.Where(edge => layout.Pieces.Contains(new Piece(edge.Kind, x, y, edge.Direction)))
            .Select(edge => (char?)edge.Mark)
            .Concat(layout.Pieces.Where(piece => marks != _westRims && piece.Kind == PieceKind.EdgeDoor
                    && piece.Cell == (x, y) && piece.Side == marks[0].Direction)
                .Select(door => (char?)ColorMark(door)))
            .FirstOrDefault();

    private static char ColorMark(Piece piece) => piece.Group is var group && group.StartsOpen
        ? char.ToUpperInvariant(Colors[group.Color])
        : Colors[group.Color];

    private static char Letter(Piece piece) =>
        piece.Kind == PieceKind.Plate ? Colors[piece.Color] : CellLetters[(int)piece.Kind];

    private static string DrawCell(Layout layout, int x, int y) =>
        layout.Pieces.Where(p => p.Cell == (x, y) && !p.IsEdge).OrderBy(p => p.IsActor).ToList() switch
        {
            [] => ". ",
            [var only] => $"{Letter(only)}{Detail(only)}",
            [var under, .., var over] => $"{Letter(under)}{Letter(over)}",
        };

    private static char Detail(Piece piece) => piece switch
    {
        { Kind: PieceKind.Furniture } => piece.Direction == Direction.Up ? '|' : '-',
        { Kind: PieceKind.Phone or PieceKind.Teleport } => Colors[piece.Variant],
        { Kind: PieceKind.Switch } or { IsPolice: true } => Arrows[(int)piece.Direction],
        { Kind: PieceKind.Spikes or PieceKind.CellDoor } => ColorMark(piece),
        { Kind: PieceKind.Pad } => PadCorners[piece.Variant],
        { Variant: 100 or 101 } => (char)('0' + piece.Variant - 100),
        { Weapon: ItemType.Machete } => 'm',
        { Weapon: ItemType.SpikedBat } => 'b',
        _ => ' ',
    };
}
