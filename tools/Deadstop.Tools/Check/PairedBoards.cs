using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>
/// Small boards that put every two kinds of piece together: one after the other on the killer's way; one on it with
/// the other beside the cell before; one beside the killer and the other ahead of him; one at the end of his way and
/// the other beside it. And each kind alone under the killer and under a victim at the start. Each pair meets under
/// each of four sets of gear, one in each of its arrangements.
/// </summary>
public static class PairedBoards
{
    private const int Width = 7;
    private const int Height = 5;
    private static readonly (int X, int Y) _killer = (0, 2);
    private static readonly (int X, int Y) _victim = (6, 0);
    private static readonly (int X, int Y) _exit = (6, 4);

    // Where the second end of a phone line or a teleport goes, by the slot of the first.
    private static readonly (int X, int Y)[] _partners = [(0, 0), (0, 4)];

    private static readonly ItemType[][] _gear =
    [
        [ItemType.Slash], [ItemType.Slash, ItemType.SideSlash], [ItemType.Slash, ItemType.Dig],
        [ItemType.Slash, ItemType.SideSlash, ItemType.CopKiller],
    ];

    /// <summary>A kind of piece, the slot of a pair telling which colour it takes.</summary>
    /// <param name="Name">What it is called in a board's name.</param>
    /// <param name="Place">The pieces that show it on a cell.</param>
    /// <param name="IsAlone">It can't go under an actor: an actor itself, one that brings its own, or an edge. A door
    /// goes on the west rim of the cell's row, and a window on the north rim of its column.</param>
    private sealed record Kind(string Name, Func<(int X, int Y), int, IEnumerable<Piece>> Place, bool IsAlone = false);

    private static readonly Kind[] _kinds =
    [
        Actor("victim", PieceKind.Victim),
        Actor("nervy victim", PieceKind.SecondVictim),
        Actor("boss", PieceKind.Boss),
        Actor("cat", PieceKind.Cat),
        Actor("watchman", PieceKind.Watchman, Direction.Left),
        Actor("marksman", PieceKind.Marksman, Direction.Left),
        new("armed victim", (at, _) => [new(PieceKind.Victim, at.X, at.Y, Direction.Down, Weapon: ItemType.Machete)],
            IsAlone: true),
        Cell("block", PieceKind.Block),
        Cell("hole tile", PieceKind.Pit),
        Cell("fire", PieceKind.Fire),
        Cell("water", PieceKind.Water),
        Cell("trap hole", PieceKind.Hole),
        Cell("mine", PieceKind.Mine),
        Cell("bear trap", PieceKind.BearTrap),
        Cell("sticky pad", PieceKind.Sticky),
        Cell("furniture up", PieceKind.Furniture),
        Cell("furniture across", PieceKind.Furniture, Direction.Right),
        Cell("switch", PieceKind.Switch),
        Cell("exit", PieceKind.Exit),
        new("phone", (at, slot) => Paired(PieceKind.Phone, at, slot)),
        new("teleport", (at, slot) => Paired(PieceKind.Teleport, at, slot)),
        new("plate", (at, _) => [new(PieceKind.Plate, at.X, at.Y)]),
        new("held plate", (at, _) => [new(PieceKind.Plate, at.X, at.Y), new(PieceKind.Victim, at.X, at.Y)], true),
        new("spikes", (at, _) => [new(PieceKind.Spikes, at.X, at.Y)]),
        new("raised spikes", (at, _) => [new(PieceKind.Spikes, at.X, at.Y, Variant: new ColorGroup(0, true).Variant)]),
        new("cell door", (at, _) => [new(PieceKind.CellDoor, at.X, at.Y)]),
        new("open cell door", (at, _) =>
            [new(PieceKind.CellDoor, at.X, at.Y, Variant: new ColorGroup(0, true).Variant)]),
        new("bounce pad", (at, _) => [new(PieceKind.Pad, at.X, at.Y, Variant: 0)]),
        new("other bounce pad", (at, _) => [new(PieceKind.Pad, at.X, at.Y, Variant: 3)]),
        new("door", (at, _) => [new(PieceKind.Door, 0, at.Y, Direction.Left)], IsAlone: true),
        new("window", (at, _) => [new(PieceKind.Window, at.X, Height - 1, Direction.Up)], IsAlone: true),
        Edge("wall", PieceKind.Wall),
        Edge("short wall", PieceKind.ShortWall),
        Edge("fence", PieceKind.Fence),
        Edge("one-way wall", PieceKind.OneWay),
        new("edge door", (at, _) => [Edged(new(PieceKind.EdgeDoor, at.X, at.Y), at)], true),
        new("open edge door", (at, _) =>
            [Edged(new(PieceKind.EdgeDoor, at.X, at.Y, Variant: new ColorGroup(0, true).Variant), at)], true),
    ];

    /// <summary>Every board, named by what it puts where.</summary>
    public static IEnumerable<(string Name, Layout Layout)> All()
    {
        for (var first = 0; first < _kinds.Length; first++)
        {
            foreach (var under in new[] { _killer, _victim })
            {
                if (!_kinds[first].IsAlone)
                    yield return Make($"{_kinds[first].Name} under the actor on {under}", [(first, under)], first);
            }

            for (var second = 0; second < _kinds.Length; second++)
            {
                // A level has one boss at most.
                if (first == second && _kinds[first].Name == "boss")
                    continue;

                var gear = first + second;
                yield return Make(
                    $"{_kinds[first].Name} then {_kinds[second].Name} on the way",
                    [(first, (2, 2)), (second, (4, 2))],
                    gear);
                yield return Make(
                    $"{_kinds[first].Name} on the way, {_kinds[second].Name} beside the cell before",
                    [(first, (3, 2)), (second, (2, 3))],
                    gear + 1);
                yield return Make(
                    $"{_kinds[first].Name} beside the killer, {_kinds[second].Name} ahead of him",
                    [(first, (0, 3)), (second, (1, 2))],
                    gear + 2);
                yield return Make(
                    $"{_kinds[first].Name} at the end of the way, {_kinds[second].Name} beside it",
                    [(first, (6, 2)), (second, (6, 3))],
                    gear + 3);
            }
        }
    }

    private static (string, Layout) Make(string name, (int Kind, (int X, int Y) At)[] placed, int gearSet)
    {
        var pieces = new List<Piece>();
        for (var slot = 0; slot < placed.Length; slot++)
            pieces.AddRange(_kinds[placed[slot].Kind].Place(placed[slot].At, slot));

        if (!pieces.Any(piece => piece.Kind == PieceKind.Exit))
            pieces.Add(new Piece(PieceKind.Exit, _exit.X, _exit.Y));
        if (!pieces.Any(piece => piece.IsQuarry || (piece.IsActor && piece.Cell == _victim)))
            pieces.Add(new Piece(PieceKind.Victim, _victim.X, _victim.Y, Direction.Down));
        pieces.Add(new Piece(PieceKind.Killer, _killer.X, _killer.Y, Direction.Right));

        var gear = _gear[gearSet % _gear.Length];
        if (pieces.Any(piece => piece.Weapon is not null))
            gear = [.. gear, ItemType.Machete];
        return ($"{name} with {string.Join('+', gear)}", new Layout(Width, Height, pieces) { Gear = gear });
    }

    private static Kind Actor(string name, PieceKind kind, Direction facing = Direction.Down) =>
        new(name, (at, _) => [new(kind, at.X, at.Y, facing)], IsAlone: true);

    private static Kind Cell(string name, PieceKind kind, Direction direction = Direction.Up) =>
        new(name, (at, _) => [new(kind, at.X, at.Y, direction)]);

    // An edge on the killer's row stands across his way into the cell; one off it, between the cell and his row.
    private static Kind Edge(string name, PieceKind kind) =>
        new(name, (at, _) => [Edged(new(kind, at.X, at.Y), at)], IsAlone: true);

    private static Piece Edged(Piece edge, (int X, int Y) at)
    {
        var (cell, side) = at.Y == _killer.Y ? ((at.X - 1, at.Y), Direction.Right) : ((at.X, at.Y - 1), Direction.Up);
        var direction = edge.Kind == PieceKind.OneWay ? side.Opposite() : side;
        return edge with { X = cell.Item1, Y = cell.Item2, Direction = direction };
    }

    private static IEnumerable<Piece> Paired(PieceKind kind, (int X, int Y) at, int slot) =>
    [
        new(kind, at.X, at.Y, Variant: slot),
        new(kind, _partners[slot].X, _partners[slot].Y, Variant: slot),
    ];
}
