/*
 * Builds a random level from a seeded Rng, and puts a level into words for a failure report. Make
 * shuffles the board's cells once and hands them out from that one list: first to obstacles and
 * stairs, then to traps, then to actors. That order decides who may share a cell. Walls and wall
 * exits draw their positions without the list. A seed gives the same board again only while the
 * random draws keep their order.
 */
namespace Deadstop.Tests.Game.Board;

/// <summary>Small, crowded boards that are valid but make no sense: anything may stand next to anything.</summary>
internal static class RandomBoards
{
    /// <summary>
    /// Repeats weight the draw: four of the eleven entries are Victim1. Crewman is left out because
    /// Make puts exactly one ahead of the drawn actors.
    /// </summary>
    private static readonly ActorType[] _cast =
    [
        ActorType.Victim1, ActorType.Victim1, ActorType.Victim1, ActorType.Victim2, ActorType.Cat,
        ActorType.Victim1, ActorType.DumbCop, ActorType.DumbCop, ActorType.SwatCop, ActorType.SwatCop, ActorType.Ghost,
    ];

    private static readonly TrapType[] _commonTraps =
    [
        TrapType.TippableHorizontal, TrapType.TippableVertical, TrapType.RedTeleport, TrapType.BlueTeleport,
        TrapType.PhoneRed, TrapType.Sticky, TrapType.SwitchN, TrapType.SwitchW, TrapType.FenceE, TrapType.FenceN,
    ];

    private static readonly ItemType[] _extraGear = [ItemType.SideSlash, ItemType.CopKiller, ItemType.Werewolf];

    public static LevelDocument Make(Rng random)
    {
        // Range leaves out its upper bound, so each side is 4 to 6. The smallest board has 16
        // cells and at most 15 are taken: 3 by obstacles and stairs, 6 by three pairs of traps, 6
        // by actors. Raising these counts could empty the list.
        var tiles = new TileType[random.Range(4, 7), random.Range(4, 7)];
        var level = new LevelDocument { Name = "random", Tiles = tiles };
        var cells = level.Cells.ToList();
        random.Shuffle(cells);

        var obstacles = Some(0, 2, () => random.Chance(0.6f) ? TileType.Wall : TileType.Hole);
        foreach (var type in obstacles.Append(TileType.Stairs))
        {
            var (x, y) = cells.Pop();
            tiles[x, y] = type;
        }

        // A teleport or a phone pairs with only one other of its colour.
        var paired = new HashSet<TrapType>();
        // The filter fills the set as it runs, so this lazy query may be enumerated only once: a
        // second pass would find each paired type already there and drop it.
        var traps = Some(1, 3, AnyTrap).Where(type => !ComesInPairs(type) || paired.Add(type))
            .SelectMany(type => Enumerable.Repeat(type, ComesInPairs(type) ? 2 : 1));
        var actors = Some(2, 5, () => random.Pick(_cast)).Prepend(ActorType.Crewman);
        return level with
        {
            Traps = [.. traps.Select(PlaceTrap)],
            Actors = [.. actors.Select(PlaceActor)],
            Walls = Some(0, 4, AnyWall),
            WallExits = Some(0, 1, AnyWallExit),
            StartingGear = random.Chance(0.15f) ? [ItemType.Slash, random.Pick(_extraGear)] : [ItemType.Slash],
            StartingHp = random.Chance(0.1f) ? 2 : null,
            Settings = new LevelSettings
            {
                Turns = random.Chance(0.2f) ? random.Range(1, 6) : 0,
                Solution = string.Concat(Some(1, 4, () => "urdl"[random.Range(0, 4)])),
            },
        };

        // Both bounds are included, hence the added one. The spread fills the list here, so the
        // random draws happen at the call and not later.
        List<T> Some<T>(int least, int most, Func<T> make) =>
            [.. Enumerable.Range(0, random.Range(least, most + 1)).Select(_ => make())];

        TrapType AnyTrap() => random.Pick(random.Chance(0.6f) ? _commonTraps : Enum.GetValues<TrapType>());

        TrapPlacement PlaceTrap(TrapType type)
        {
            // Now and then the cell is left free, for another trap or an actor to share: not a teleport's, which would
            // take another teleport, nor raised spikes, a hazard or a shut cell door, where nobody may start.
            var shares = !type.IsSolid() && random.Chance(0.2f) && !type.IsTeleport() && !type.IsSpikes()
                && !type.IsHazard() && !type.IsCellDoor();
            // A shared cell is read but stays in the list, so the next trap gets it, or, after the
            // last trap, the crewman, who is the first actor placed.
            var (x, y) = shares ? cells[^1] : cells.Pop();
            // This relies on the enum's order: a type inserted before GreenSpikes would start
            // activated too.
            return new TrapPlacement(x, y, type) { AlreadyActivated = type <= TrapType.GreenSpikes };
        }

        ActorPlacement PlaceActor(ActorType type)
        {
            var (x, y) = cells.Pop();
            var isSpecial = type == ActorType.Victim1 && random.Chance(0.15f);
            return new ActorPlacement(x, y, type, (Direction)random.Range(0, 4))
            {
                IsSpecial = isSpecial,
                IsSlow = isSpecial,
                SpecialKillId = isSpecial ? 1 : 0,
            };
        }

        WallPlacement AnyWall()
        {
            // Only Up and Right are drawn. Kind 0 sets Allows to the wall's own edge, kind 1 lets
            // sight through, and kinds 2 and 3 do neither.
            var (edge, kind) = ((Direction)random.Range(0, 2), random.Range(0, 4));
            var wall = new WallPlacement(random.Range(0, level.Width), random.Range(0, level.Height), edge);
            return wall with { Allows = kind == 0 ? edge : null, IsBlockingSight = kind != 1 };
        }

        WallExitPlacement AnyWallExit() => random.Chance(0.5f)
            ? new WallExitPlacement(0, random.Range(0, level.Height), Direction.Left, IsWindow: false)
            : new WallExitPlacement(random.Range(0, level.Width), level.Height - 1, Direction.Up, IsWindow: true);
    }

    /// <summary>
    /// Activation and windows are not told, since in Make they follow from the trap's type and the
    /// exit's side.
    /// </summary>
    public static string Describe(LevelDocument level) => string.Join(
        ' ',
        [
            $"{level.Width}x{level.Height} turns {level.Settings.Turns} health {level.StartingHp ?? 1}",
            level.Settings.Solution,
            string.Join('+', level.StartingGear),
            .. level.Cells.Where(c => level.Tiles[c.X, c.Y] != TileType.Floor)
                .Select(c => $"{level.Tiles[c.X, c.Y]}{c}"),
            .. level.Actors.Select(a => $"{a.Type}{(a.X, a.Y, a.Facing)}{(a.IsSpecial ? "*" : "")}"),
            .. level.Traps.Select(trap => $"{trap.Type}{(trap.X, trap.Y)}"),
            .. level.Walls.Select(wall => $"Edge{(wall.X, wall.Y, wall.Edge, wall.Allows, wall.IsBlockingSight)}"),
            .. level.WallExits.Select(exit => $"Door{(exit.X, exit.Y, exit.Side)}"),
        ]);

    private static bool ComesInPairs(TrapType type) => type.IsTeleport() || type.IsPhone();
}
