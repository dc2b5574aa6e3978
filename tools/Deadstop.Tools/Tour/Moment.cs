using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// What a stop on a level of the campaign is there to show. Its moves are the level's own stored solution, played
/// until the moment has come, so that a level remade since can't leave the pictures showing something else.
/// </summary>
/// <param name="What">The moment, as a failure names it.</param>
/// <param name="Watch">Given a board that has just started, answers whether the moment has come on it.</param>
internal sealed record Moment(string What, Func<MapBehaviour, Func<bool>> Watch)
{
    /// <summary>The level as it starts, which shows a piece of one of these kinds.</summary>
    public static Moment StartWith(string pieces, params TrapType[] kinds) =>
        StartWith(pieces, map => map.Traps.Exists(trap => kinds.Contains(trap.Type)));

    /// <summary>The level as it starts, which shows what the stop is there for.</summary>
    public static Moment StartWith(string what, Func<MapBehaviour, bool> shows) =>
        new($"{what} at its start", map => () => shows(map));

    /// <summary>A wall or a wall cell has gone from the board.</summary>
    public static Moment Dug { get; } = new("a dig", map =>
    {
        var before = Obstacles(map);
        return () => Obstacles(map) < before;
    });

    /// <summary>One kill is still needed, and the victims left all stand on the exit.</summary>
    public static Moment LastVictimOnTheExit { get; } = new("the last victim on the exit", map => () =>
        IsOneToGo(map) && map.Actors.Where(actor => actor is { IsVictim: true, IsDead: false }).All(v => v.OnExit));

    /// <summary>The first kill, and the level goes on.</summary>
    public static Moment FirstKill { get; } = new("a first kill", map => () =>
        map is { IsGameOver: false, LevelDone: false, Player.Kills: 1 });

    /// <summary>A kill, and the level goes on.</summary>
    public static Moment Kill { get; } = new("a kill", map => () => map is { IsGameOver: false, Player.Kills: > 0 });

    /// <summary>The kill that leaves nobody to kill, before the killer leaves by the exit.</summary>
    public static Moment LastKill { get; } = new("the last kill", map => () =>
        !map.IsGameOver && !map.LevelDone && map.Player.Kills == map.KillsNeeded);

    /// <summary>A victim who had to die by that weapon has died by it, and the level goes on.</summary>
    public static Moment KillWith(ItemType weapon) => new($"a kill with the {weapon}", map => () =>
        !map.IsGameOver && map.Actors.Any(actor => actor.IsDead && actor.RequiredWeapon == weapon));

    /// <summary>A victim stands who must die by that weapon.</summary>
    public static Moment VictimFor(ItemType weapon) => new($"a victim for the {weapon}", map => () =>
        map.Actors.Any(actor => !actor.IsDead && actor.RequiredWeapon == weapon));

    /// <summary>That many turns are played, and the level goes on.</summary>
    public static Moment Turns(int turns) =>
        new($"{turns} turns played", map => () => !map.IsGameOver && map.CurrTurn >= turns);

    /// <summary>
    /// Starts the level, and plays its stored solution up to and including the move that brings the moment.
    /// </summary>
    /// <returns>The moves played, and the rest of the solution.</returns>
    public (string Played, string Unplayed) PlayUntil(LevelPlayer player, string level)
    {
        player.StartLevel(level);
        var solution = player.Map.Settings.Solution ?? "";
        var hasCome = Watch(player.Map);
        for (var played = 0; ; played++)
        {
            if (hasCome())
                return (solution[..played], solution[played..]);
            if (played == solution.Length)
                throw new InvalidOperationException($"The solution of {level}, \"{solution}\", never brings {What}");
            player.Play($"{solution[played]}");
        }
    }

    /// <summary>
    /// Starts the level, and plays its stored solution up to the swipe that brings the moment, which it leaves to the
    /// caller to make, and to film.
    /// </summary>
    /// <returns>That swipe.</returns>
    public Direction PlayUpToTheSwipe(LevelPlayer player, string level)
    {
        var (played, _) = PlayUntil(player, level);
        if (played == "")
            throw new InvalidOperationException($"{level} shows {What} before its first swipe");

        player.StartLevel(level).Play(played[..^1]);
        return Utils.DirectionOf(played[^1])!.Value;
    }

    private static bool IsOneToGo(MapBehaviour map) =>
        !map.IsGameOver && map.Player.Kills > 0 && map.Player.Kills == map.KillsNeeded - 1;

    private static int Obstacles(MapBehaviour map)
    {
        var count = 0;
        for (var x = 0; x < map.Width; x++)
        {
            for (var y = 0; y < map.Height; y++)
            {
                count += map.GetTile(x, y)?.Type == TileType.Wall ? 1 : 0;
                count += map.GetDirectionalWall(new GridEdge(x, y, Direction.Up)) is null ? 0 : 1;
                count += map.GetDirectionalWall(new GridEdge(x, y, Direction.Right)) is null ? 0 : 1;
            }
        }

        return count;
    }
}
