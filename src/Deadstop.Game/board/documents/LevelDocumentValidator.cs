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
        RequireRoom(level);
        var killers = level.Actors.Where(actor => actor.Type == ActorType.Crewman).ToList();
        Require(killers.Count > 0, "the killer has no start");
        if (killers is [_, var second, ..])
            throw new FormatException($"a second killer starts on cell {second.X},{second.Y}");
        Require(level.Tiles.Cast<TileType>().Contains(TileType.Stairs), "there is no exit");
        var actors = level.Others.Append(level.Start).ToList();
        RequireOneToACell(actors, "actors");
        RequireOneToACell(level.Traps.Where(trap => trap.Type.IsSolid()).Concat<Placement>(actors), "solid things");
        RequireOneToACell(level.Rails, "rails");
        RequireOneToACell(level.Blocks, "blocks");

        foreach (var trap in level.Traps.Where(trap => (trap.X, trap.Y) == level.Exit))
            Require(!FillsItsCell(trap.Type), $"the {trap.Type} stands in place of the exit");

        CheckStart(level);
        CheckSpikesRisingUnderfoot(level);
        CheckWallExits(level);
        CheckPairs(level);
        foreach (var actor in level.Others)
        {
            var who = $"the {actor.Type} on cell {actor.X},{actor.Y}";
            if (actor.Type.BlockColor() is { } color)
                Require(level.Rails.Contains(new RailPlacement(actor.X, actor.Y, color)), $"{who} is off its rails");

            if (!string.IsNullOrEmpty(actor.StacheColor))
                Require(HexColor().IsMatch(actor.StacheColor), $"{who} has a \"stache\" that is not a colour");
        }
    }

    private static void RequireRoom(LevelDocument level)
    {
        const int Most = LevelDocument.MaxPiecesOnACell;
        var counts = new Dictionary<(int, int), int>();
        IEnumerable<Placement> pieces =
            [.. level.Actors, .. level.Traps, .. level.Walls, .. level.WallExits, .. level.Rails, .. level.Blocks];
        foreach (var (x, y) in pieces)
        {
            var count = counts[(x, y)] = counts.GetValueOrDefault((x, y)) + 1;
            Require(count <= Most, $"cell {x},{y} holds more than the {Most} pieces that a cell can");
        }
    }

    /// <summary>He would fall, stand in a wall, or be burnt, blown up or impaled before the first swipe.</summary>
    private static void CheckStart(LevelDocument level)
    {
        var (x, y) = (level.Start.X, level.Start.Y);
        var tile = level.Tiles[x, y];
        Require(tile is not (TileType.Hole or TileType.Wall), $"the killer starts on a {tile} at cell {x},{y}");
        foreach (var trap in level.Traps.Where(trap => (trap.X, trap.Y) == (x, y)))
        {
            Require(
                trap is not { Type: <= TrapType.GreenSpikes, AlreadyActivated: true },
                $"the killer starts on raised spikes at cell {x},{y}");
            Require(
                trap.Type is not (TrapType.TrapHole or TrapType.Fire or TrapType.Mine),
                $"the killer starts on a {trap.Type} at cell {x},{y}");
        }
    }

    /// <summary>
    /// Whoever holds a plate or lever from the start raises the spikes of its colour before the first swipe, and they
    /// would take anyone but the killer who stands on them then.
    /// </summary>
    private static void CheckSpikesRisingUnderfoot(LevelDocument level)
    {
        var held = level.Traps
            .Where(trap => trap.Type is >= TrapType.RedTrigger and <= TrapType.GreenTrigger
                or >= TrapType.RedLever and <= TrapType.GreenLever)
            .Where(trap => level.Others.Any(actor => (actor.X, actor.Y) == (trap.X, trap.Y)))
            .Select(trap => trap.Type.ColorGroup())
            .ToHashSet();
        foreach (var spikes in level.Traps.Where(trap => trap.Type <= TrapType.GreenSpikes))
        {
            var standing = level.Others.FirstOrDefault(actor => (actor.X, actor.Y) == (spikes.X, spikes.Y));
            Require(
                standing is null || !held.Contains(spikes.Type.ColorGroup()),
                $"the {standing?.Type} on cell {spikes.X},{spikes.Y} stands on spikes that rise at the start");
        }
    }

    /// <summary>The board has doors and windows only in its outer wall; anywhere else, victims walk through.</summary>
    private static void CheckWallExits(LevelDocument level)
    {
        foreach (var exit in level.WallExits)
        {
            var onItsRim = exit.Side == Direction.Up ? exit.Y == level.Height - 1 : exit.X == 0;
            var (what, rim) = (exit.IsWindow ? "window" : "door", exit.Side == Direction.Up ? "north" : "west");
            Require(onItsRim, $"the {what} on cell {exit.X},{exit.Y} is not on the {rim} rim of the map");
        }
    }

    /// <summary>A teleport sends to the first other of its colour, and a phone rings the first of its kind.</summary>
    private static void CheckPairs(LevelDocument level)
    {
        foreach (var kind in (TrapType[])[TrapType.RedTeleport, TrapType.BlueTeleport, TrapType.GreenTeleport])
        {
            var count = level.Traps.Count(trap => trap.Type == kind);
            Require(count != 1, $"the {kind} has no partner");
            Require(count <= 2, $"there are {count} of the {kind}, and a teleport pairs with one other");
        }

        RequireOneToACell(level.Traps.Where(trap => trap.Type.IsTeleport()), "teleports");
        foreach (var phones in level.Traps.Where(trap => trap.Type.IsPhone()).GroupBy(trap => trap.Type))
        {
            var (first, third) = (phones.First(), phones.ElementAtOrDefault(2));
            Require(phones.Count() > 1, $"the {first.Type} on cell {first.X},{first.Y} has no twin to ring");
            Require(
                third is null, $"the {first.Type} on cell {third?.X},{third?.Y} is a third, and a phone has one twin");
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
