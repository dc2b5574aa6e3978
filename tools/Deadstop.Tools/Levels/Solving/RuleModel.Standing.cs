using System.Globalization;

namespace Deadstop.Tools.Levels;

// How a position looks on the board, in the words that BoardStanding uses for the real one, so that the two can be
// held against each other line by line.
public sealed partial class RuleModel
{
    /// <summary>
    /// A line for each thing that can change: every actor's cell or death, the power, the exit, and each plate,
    /// spikes, door, mine, bear trap and piece of furniture.
    /// </summary>
    public SortedSet<string> Standing(Position position)
    {
        BeginTurn(position);
        var lines = new SortedSet<string>(StringComparer.Ordinal);
        for (var actor = 0; actor < _actors.Length; actor++)
        {
            var cell = position.CellOf(actor);
            lines.Add(ActorLine(_actors[actor].Cell, cell == Dead ? null : Terrain.Place(cell)));
        }

        if (position.IsDark)
            lines.Add("the power is off");
        if (_terrain.HasExit && QuarryLeft(position) == 0)
            lines.Add("the exit is open");

        for (var trap = 0; trap < _terrain.Spendable.Count; trap++)
        {
            var origin = _terrain.Spendable[trap];
            var state = position.TrapState(trap);
            var line = _terrain.KindAt(origin) switch
            {
                PieceKind.Plate when IsPlateDown(trap) => "pressed",
                PieceKind.Mine or PieceKind.BearTrap when state != 0 => "spent",
                PieceKind.Furniture when state != 0 => $"fallen onto {Cell(FallenOnto(origin, state))}",
                _ => null,
            };
            if (line is not null)
                lines.Add(TrapLine(Terrain.Place(origin), line));
        }

        foreach (var (cell, side) in _terrain.Worked)
        {
            var isOpen = side is null && _terrain.KindAt(cell) == PieceKind.Spikes
                ? IsRaised(cell)
                : !IsDoorShut(GroupOf((cell, side)));
            if (isOpen)
                lines.Add(TrapLine(Terrain.Place(cell), side is { } edge ? $"{edge} door open" : "open or raised"));
        }

        return lines;
    }

    /// <summary>
    /// The position that stands as those lines do, found from one near it by moving or slaying the killer and his
    /// victims: none where more than that differs, or where what the lines don't show could differ too: an officer's
    /// facing once he has moved, the walls that a spade has dug, and whether the badge is spent.
    /// </summary>
    public Position? Matching(Position near, IReadOnlySet<string> lines)
    {
        if (_hasSpade || _hasBadge)
            return null;

        var position = near;
        for (var actor = 0; actor < _actors.Length; actor++)
        {
            var prefix = ActorLine(_actors[actor].Cell, null)[..^"is dead".Length];
            var line = lines.FirstOrDefault(each => each.StartsWith(prefix, StringComparison.Ordinal));
            var cell = line?[prefix.Length..].Split(' ', ',') is ["stands", "on", var x, var y]
                ? Terrain.CellAt(int.Parse(x, CultureInfo.InvariantCulture), int.Parse(y, CultureInfo.InvariantCulture))
                : Dead;
            if (cell != position.CellOf(actor) && _actors[actor].IsPolice)
                return null;
            position = position.WithCell(actor, cell);
        }

        return Standing(position).SetEquals(lines) ? position : null;
    }

    public static string ActorLine((int X, int Y) start, (int X, int Y)? now) =>
        $"the actor from {start.X},{start.Y} {(now is var (x, y) ? $"stands on {x},{y}" : "is dead")}";

    public static string TrapLine((int X, int Y) cell, string state) => $"the trap on {cell.X},{cell.Y} is {state}";

    private static string Cell(int cell) => Terrain.Place(cell) is var (x, y) ? $"{x},{y}" : "";

    private int FallenOnto(int origin, int state)
    {
        var axis = _terrain.DirectionAt(origin);
        return Terrain.Next(origin, state == TippedForwards ? axis : axis.Opposite());
    }
}
