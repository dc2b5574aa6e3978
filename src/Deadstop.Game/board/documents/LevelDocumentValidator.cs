using System.Text.RegularExpressions;

namespace Deadstop.Game.Board;

/// <summary>Refuses well-formed documents whose board could not be built or played.</summary>
internal static partial class LevelDocumentValidator
{
    /// <summary>The countdown shows a mark for every turn.</summary>
    private const int MaxTurns = 999;

    public static void Check(LevelDocument level)
    {
        var turns = level.Settings.Turns;
        Require(turns >= 0, $"the countdown of {turns} turns is negative; a level without one gives none, or 0");
        Require(turns <= MaxTurns, $"the countdown is longer than {MaxTurns} turns");
        RequireRoom(level);
        var killers = level.Actors.Where(actor => actor.Type == ActorType.Crewman).ToList();
        Require(killers.Count > 0, "the killer has no start");
        if (killers is [_, var second, ..])
            throw new FormatException($"a second killer (Crewman) starts at {Cell(level, second)}");
        Require(level.Tiles.Cast<TileType>().Contains(TileType.Stairs), "there is no exit");
        var actors = level.Others.Append(level.Start).ToList();
        RequireOneToACell(level, actors, "actors");
        var solids = level.Traps.Where(trap => trap.Type.IsSolid()).Concat<Placement>(actors);
        RequireOneToACell(level, solids, "solid things");
        RequireOneToACell(level, level.Rails, "rails");
        RequireOneToACell(level, level.Blocks, "blocks");

        foreach (var trap in level.Traps.Where(trap => (trap.X, trap.Y) == level.Exit))
            Require(!FillsItsCell(trap.Type), $"{Of(level, trap)} stands in place of the exit");

        CheckStarts(level);
        CheckWallExits(level);
        CheckPairs(level);
        foreach (var actor in level.Others)
        {
            var who = Of(level, actor);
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
        foreach (var piece in pieces)
        {
            var count = counts[(piece.X, piece.Y)] = counts.GetValueOrDefault((piece.X, piece.Y)) + 1;
            Require(count <= Most, $"{Cell(level, piece)} holds more than the {Most} pieces that a cell can");
        }
    }

    /// <summary>
    /// Nobody starts where a stop would kill. The killer would die at his first swipe that leaves him where he is, as
    /// against a wall; anyone else would stand there unharmed, or die before the first swipe on spikes that a plate
    /// raises. Nor does anyone start inside a wall, which a cell door that set-up shuts makes of its cell: the board
    /// never shuts a door on anyone, and would leave that one open.
    /// </summary>
    private static void CheckStarts(LevelDocument level)
    {
        foreach (var actor in level.Others.Prepend(level.Start))
        {
            var who = Of(level, actor);
            var tile = level.Tiles[actor.X, actor.Y];
            Require(tile is not (TileType.Wall or TileType.Hole), $"{who} starts on {DocumentNames.Of(tile)}");
            foreach (var trap in level.Traps.Where(trap => (trap.X, trap.Y) == (actor.X, actor.Y)))
            {
                var what = DocumentNames.Of(trap.Type);
                Require(!trap.Type.IsHazard(), $"{who} starts on {what}, which kills whoever stops there");
                Require(
                    !trap.Type.IsSpikes() || !trap.AlreadyActivated,
                    $"{who} starts on {what}, raised from the start, which kill whoever stops there");
                if (trap.Type.IsSpikes() && HeldPlate(level, trap.Type.ColorGroup()) is { } plate)
                    throw new FormatException($"{who} starts on {what}, which {Of(level, plate)} raises at the start");
                Require(
                    !trap.Type.IsCellDoor() || !IsShutAtTheStart(level, trap),
                    $"{who} starts in {what}, which is shut at the start: a shut cell door is a wall");
            }
        }
    }

    /// <summary>
    /// Set-up shuts every door, opens one marked open, and each plate held from the start turns the doors of its
    /// colour once more.
    /// </summary>
    private static bool IsShutAtTheStart(LevelDocument level, TrapPlacement door)
    {
        var flips = HeldPlates(level, door.Type.ColorGroup()).Count() + (door.AlreadyActivated ? 1 : 0);
        return flips % 2 == 0;
    }

    /// <summary>
    /// The plate of a colour that someone holds from the start, which raises the spikes of that colour at once; the
    /// killer never presses one. Levers work alarms only.
    /// </summary>
    private static TrapPlacement? HeldPlate(LevelDocument level, ColorType? color) =>
        HeldPlates(level, color).FirstOrDefault();

    private static IEnumerable<TrapPlacement> HeldPlates(LevelDocument level, ColorType? color) => level.Traps
        .Where(trap => trap.Type is >= TrapType.RedTrigger and <= TrapType.GreenTrigger)
        .Where(plate => plate.Type.ColorGroup() == color
            && level.Others.Any(actor => (actor.X, actor.Y) == (plate.X, plate.Y)));

    /// <summary>The board has doors and windows only in its outer wall; anywhere else, victims walk through.</summary>
    private static void CheckWallExits(LevelDocument level)
    {
        foreach (var exit in level.WallExits)
        {
            var onItsRim = exit.Side == Direction.Up ? exit.Y == level.Height - 1 : exit.X == 0;
            var (what, rim) = (exit.IsWindow ? "Window" : "Door", exit.Side == Direction.Up ? "N" : "W");
            Require(
                onItsRim,
                $"the {what.ToLowerInvariant()} ({what}{rim}) at {Cell(level, exit)} is not on the "
                    + $"{(rim == "N" ? "north" : "west")} rim of the map");
        }
    }

    /// <summary>A teleport sends to the first other of its colour, and a phone rings the first of its kind.</summary>
    private static void CheckPairs(LevelDocument level)
    {
        foreach (var kind in (TrapType[])[TrapType.RedTeleport, TrapType.BlueTeleport, TrapType.GreenTeleport])
        {
            var teleports = level.Traps.Where(trap => trap.Type == kind).ToList();
            if (teleports is [var single])
                throw new FormatException($"{Of(level, single)} has no partner");
            Require(
                teleports.Count <= 2,
                $"there are {teleports.Count} of {DocumentNames.Of(kind)}, and a teleport pairs with one other");
        }

        RequireOneToACell(level, level.Traps.Where(trap => trap.Type.IsTeleport()), "teleports");
        foreach (var phones in level.Traps.Where(trap => trap.Type.IsPhone()).GroupBy(trap => trap.Type))
        {
            if (phones.ToList() is [var single])
                throw new FormatException($"{Of(level, single)} has no twin to ring");
            if (phones.ElementAtOrDefault(2) is { } third)
                throw new FormatException($"{Of(level, third)} is a third, and a phone has one twin");
        }
    }

    private static bool FillsItsCell(TrapType type) => type.IsPhone() || type.IsCellDoor();

    private static void RequireOneToACell(LevelDocument level, IEnumerable<Placement> placements, string what)
    {
        var taken = new HashSet<(int, int)>();
        foreach (var placement in placements)
            Require(taken.Add((placement.X, placement.Y)), $"two {what} are on {Cell(level, placement)}");
    }

    private static string Cell(LevelDocument level, Placement placement) =>
        DocumentNames.Cell(placement.X, placement.Y, level.Height);

    private static string Of(LevelDocument level, ActorPlacement actor) =>
        $"{DocumentNames.Of(actor.Type)} at {Cell(level, actor)}";

    private static string Of(LevelDocument level, TrapPlacement trap) =>
        $"{DocumentNames.Of(trap.Type)} at {Cell(level, trap)}";

    private static void Require(bool holds, string reason)
    {
        if (!holds)
            throw new FormatException(reason);
    }

    [GeneratedRegex("^(#|0x)?([0-9a-fA-F]{2}){3,4}$")]
    private static partial Regex HexColor();
}
