using System.Text.RegularExpressions;

namespace Deadstop.Game.Board;

/// <summary>Refuses well-formed documents whose board could not be built or played.</summary>
internal static partial class LevelDocumentValidator
{
    /// <summary>The countdown shows a mark for every turn.</summary>
    private const int MaxTurns = 999;

    public static void Check(LevelDocument level)
    {
        Require(level.Settings.Turns <= MaxTurns, $"the countdown is longer than {MaxTurns} turns");
        Require(level.Actors.Any(actor => actor.Type == ActorType.Crewman), "the killer has no start");
        Require(level.Tiles.Cast<TileType>().Contains(TileType.Stairs), "there is no exit");
        var actors = level.Others.Append(level.Start).ToList();
        RequireOneToACell(actors, "actors");
        RequireOneToACell(level.Traps.Where(trap => trap.Type.IsSolid()).Concat<Placement>(actors), "solid things");
        RequireOneToACell(level.Rails, "rails");
        RequireOneToACell(level.Blocks, "blocks");

        foreach (var trap in level.Traps.Where(trap => (trap.X, trap.Y) == level.Exit))
            Require(!FillsItsCell(trap.Type), $"the {trap.Type} stands in place of the exit");

        foreach (var kind in (TrapType[])[TrapType.RedTeleport, TrapType.BlueTeleport, TrapType.GreenTeleport])
            Require(level.Traps.Count(trap => trap.Type == kind) != 1, $"the {kind} has no partner");

        foreach (var actor in level.Others)
        {
            var who = $"the {actor.Type} on cell {actor.X},{actor.Y}";
            if (actor.Type.BlockColor() is { } color)
                Require(level.Rails.Contains(new RailPlacement(actor.X, actor.Y, color)), $"{who} is off its rails");

            if (!string.IsNullOrEmpty(actor.StacheColor))
                Require(HexColor().IsMatch(actor.StacheColor), $"{who} has a \"stache\" that is not a colour");
        }
    }

    private static bool FillsItsCell(TrapType type) =>
        type.IsPhone() || type is >= TrapType.RedDoors and <= TrapType.GreenDoors;

    private static void RequireOneToACell(IEnumerable<Placement> placements, string what)
    {
        var taken = new HashSet<(int, int)>();
        foreach (var (x, y) in placements)
            Require(taken.Add((x, y)), $"two {what} are on cell {x},{y}");
    }

    private static void Require(bool holds, string reason)
    {
        if (!holds)
            throw new FormatException(reason);
    }

    [GeneratedRegex("^(#|0x)?([0-9a-fA-F]{2}){3,4}$")]
    private static partial Regex HexColor();
}
