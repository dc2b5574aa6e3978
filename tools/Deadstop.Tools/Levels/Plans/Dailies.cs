using static Deadstop.Game.Board.ItemType;
using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tools.Levels;

/// <summary>Each daily mixes two ideas, or three when it is long, in a room that fits the daily ground.</summary>
public static class Dailies
{
    private static readonly (string Pieces, Happenings Needs)[] _ideas =
    [
        ("F", Burning), ("~", Drowning), ("O", Fall), ("*", Blast), ("x", Snare), ("!", Shock), ("D", Fright),
        ("W", CorpseFright), ("c", CatRuns), ("T", Crush), ("T", Tip), ("d", WatchmanDies), ("s", Shielded),
        (":", FrightOverWall), (">", OneWayCrossing), ("P", VictimLured), ("Ps", PoliceLured), ("@", KillerSticks),
        ("@", VictimSticks), ("L", LightsOut), ("X", KillerTeleports), ("X", VictimTeleports),
    ];

    // Late numbers, remade to show the board's rarer pieces, the killer's gear and the rarer victims in place of what
    // their draws would give; the others keep their draws.
    private static readonly Dictionary<int, LevelPlan> _remade = new()
    {
        [201] = Made(7, 6, 10, "vvvhH", PlateFreed | DoorShuts),
        [202] = Made(7, 6, 11, "vvvhr~", DoorShuts | Drowning),
        [203] = Made(7, 6, 11, "vvvYF", VictimBounces | Burning),
        [204] = Made(7, 7, 12, "vvvhAc", Impaled | CatRuns),
        [205] = Redrawn.PadsAndSpikes,
        [221] = Made(7, 6, 10, "vvv0c", CatRuns | PitFall),
        [222] = Made(7, 6, 11, "vvwL", DarkFlight),
        // A scare into the water, or the bookcase's fall, is the short way to these guests, and it loses.
        [223] = Drawn("""
            |.  .  . |.  .  .  .
            |.  ~  .  .  .  .  .
            |.  .  K  .  .  #  .
            |.  E  .  .  .  v  .
            +--
            |.  .  .  .  #  vm .
            |. |#  .  v  .  ~  .
            = Slash Machete
            """),
        [224] = Drawn("""
            |.  v  .  .  .  .  .
            |.  .  .  .  .  #  .
            |.  .  .  .  .  .  .
            |#  K  .  vb .  #  .
            |.  .  .  T| .  .  .
            |.  .  . |.  .  T- v
            +            --
            |E |.  .  .  .  . |.
            = Slash SpikedBat
            """),
        [225] = Made(7, 6, 11, "vvvx", WallDug | Snare, Dig),
        [226] = Made(7, 6, 12, "vvvF", SlashedAside | Burning, SideSlash),
        [227] = Made(7, 6, 12, "vvvsd", CopBumped, CopKiller),
        [228] = Drawn("""
            |.  L^ .  #  .  .  .  #
            |.  .  .  .  w  .  .  .
            +                  --
            |0  .  .  .  .  vm:E  .
            +                     --
            |.  .  .  .  .  .  .  .
            +--
            |.  .  #  .  v  .  .  .
            |.  .  .  .  .  .  .  #
            |.  .  .  .  .  .  K  .
            = Slash Machete
            """),
    };

    public static LevelPlan Plan(int number)
    {
        if (_remade.TryGetValue(number, out var remade))
            return remade;

        var rng = new Rng(number);
        var moves = rng.Range(7, 17);
        var width = moves < 10 ? rng.Range(6, 8) : rng.Range(6, 10);
        var height = Math.Clamp((24 + 2 * moves) / width + rng.Range(0, 2), 5, 10);

        var ideas = _ideas.ToList();
        rng.Shuffle(ideas);
        var chosen = ideas.DistinctBy(idea => Family(idea.Pieces[0])).Take(moves < 13 ? 2 : 3).ToList();
        var pieces = new string('v', moves < 9 ? 2 : 3) + string.Concat(chosen.Select(idea => idea.Pieces));
        var needs = chosen.Aggregate(None, (all, idea) => all | idea.Needs);
        return new LevelPlan
        {
            Recipe = new Recipe(width, height, moves, pieces, needs),
            SpareTurns = rng.Chance(0.12f) ? 2 : null,
        };
    }

    private static LevelPlan Drawn(string sketch) => new() { Sketch = sketch };

    private static LevelPlan Made(
        int width, int height, int moves, string pieces, Happenings needs, params ItemType[] gear) =>
        new() { Recipe = new Recipe(width, height, moves, pieces, needs) { Gear = [ItemType.Slash, .. gear] } };

    // One of each family at most: hazards play alike, and teleports work oddly in the dark.
    private static char Family(char piece) =>
        "F~O*x!".Contains(piece) ? 'F' : piece switch { 'L' => 'X', 'W' => 'D', _ => piece };
}
