namespace Deadstop.Tools.Levels;

/// <summary>What a level should be like; the search finds one that is.</summary>
/// <param name="Width">In cells.</param>
/// <param name="Height">In cells.</param>
/// <param name="Moves">The length of its shortest solution.</param>
/// <param name="Pieces">
/// A character for each piece besides the killer, the exit and plain walls, as in a <see cref="LevelSketch"/>. One P
/// or X is a pair, and 1 is the victim 101. A victim drawn m must die by the machete, one drawn b by the spiked bat.
/// The plates, spikes and doors are all of one colour, which the search chooses: h is a victim set up on a plate, A
/// spikes, H a cell door, r an edge door and Y a bounce pad. As in a sketch, a capital colour marks one that is
/// raised or open from the start: AR, HR and R.
/// </param>
/// <param name="Needs">What must happen on the way to the win.</param>
public sealed record Recipe(int Width, int Height, int Moves, string Pieces, Happenings Needs = Happenings.None)
{
    private static readonly Dictionary<char, PieceKind> _kinds = new()
    {
        ['v'] = PieceKind.Victim,
        ['1'] = PieceKind.Victim,
        ['m'] = PieceKind.Victim,
        ['b'] = PieceKind.Victim,
        ['w'] = PieceKind.SecondVictim,
        ['0'] = PieceKind.Pit,
        ['B'] = PieceKind.Boss,
        ['c'] = PieceKind.Cat,
        ['d'] = PieceKind.Watchman,
        ['s'] = PieceKind.Marksman,
        ['F'] = PieceKind.Fire,
        ['~'] = PieceKind.Water,
        ['O'] = PieceKind.Hole,
        ['*'] = PieceKind.Mine,
        ['x'] = PieceKind.BearTrap,
        ['@'] = PieceKind.Sticky,
        ['T'] = PieceKind.Furniture,
        ['P'] = PieceKind.Phone,
        ['X'] = PieceKind.Teleport,
        ['L'] = PieceKind.Switch,
        [':'] = PieceKind.ShortWall,
        ['>'] = PieceKind.OneWay,
        ['!'] = PieceKind.Fence,
        ['D'] = PieceKind.Door,
        ['W'] = PieceKind.Window,
        ['h'] = PieceKind.Plate,
        ['A'] = PieceKind.Spikes,
        ['H'] = PieceKind.CellDoor,
        ['r'] = PieceKind.EdgeDoor,
        ['R'] = PieceKind.EdgeDoor,
        ['Y'] = PieceKind.Pad,
    };

    /// <summary>A sketch of pieces that stay where they are drawn.</summary>
    public string? Frame { get; init; }

    public Ending Ending { get; init; }

    /// <summary>What the killer carries.</summary>
    public IReadOnlyList<ItemType> Gear { get; init; } = Layout.PlainGear;

    /// <summary>
    /// The pieces to place, not yet in any place. Pairs take their colours in turn from the first given, and a plate
    /// comes just before the victim set up on it.
    /// </summary>
    public IEnumerable<Piece> LoosePieces(int firstColor)
    {
        var color = firstColor % ColorGroup.Colors;
        yield return new Piece(PieceKind.Killer, 0, 0);
        if (Frame?.Contains('E') != true)
            yield return new Piece(PieceKind.Exit, 0, 0);
        for (var i = 0; i < Pieces.Length; i++)
        {
            var letter = Pieces[i];
            if (!_kinds.TryGetValue(letter, out var kind))
                throw new FormatException($"\"{letter}\" is not a piece");

            var isPair = kind is PieceKind.Phone or PieceKind.Teleport;
            var variant = isPair ? firstColor++ % ColorGroup.Colors : letter == '1' ? 101 : 0;
            var piece = new Piece(kind, 0, 0, Variant: variant)
            {
                Weapon = LevelSketch.WeaponOf(letter),
            };
            if (kind is PieceKind.Plate or PieceKind.Spikes or PieceKind.CellDoor or PieceKind.EdgeDoor)
                piece = piece with { Variant = new ColorGroup(color, StartsOpen(ref i)).Variant };

            for (var copies = isPair ? 2 : 1; copies > 0; copies--)
                yield return piece;
            if (kind == PieceKind.Plate)
                yield return new Piece(PieceKind.Victim, 0, 0);
        }
    }

    // Whether the worked piece at the index starts open or raised. A capital R just after A or H belongs to it.
    private bool StartsOpen(ref int index)
    {
        if (Pieces[index] == 'R')
            return true;
        if (Pieces[index] is not ('A' or 'H') || index + 1 == Pieces.Length || Pieces[index + 1] != 'R')
            return false;

        index++;
        return true;
    }
}
