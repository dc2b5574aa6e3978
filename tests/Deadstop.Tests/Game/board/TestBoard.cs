/*
 * Runs a level in the real game without a display, for tests that play moves as text and read the
 * board back as text. Start records the whole board as turn 0, and a handler on the host's steps
 * records it again whenever the turn count rises. An undo is then checked by comparing the board
 * with the record for the turn it came back to. Play checks the general rules of a settled board
 * after each move, so a test that uses it gets those checks without asking.
 */
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Board;

/// <summary>
/// A level in the real game, which remembers how each turn left the board so that undo can be held to it.
/// </summary>
internal sealed class TestBoard : IDisposable
{
    /// <summary>
    /// The full state by turn number, with 0 for the start. A turn that is played again after an
    /// undo overwrites its entry.
    /// </summary>
    private readonly Dictionary<int, string> _stateAfterTurn = [];
    /// <summary>
    /// The turn count at the last step seen, against which the next step tells a rise from a fall.
    /// </summary>
    private int _lastTurn;

    public TestBoard(int framesPerSecond = 30, int seed = 1)
    {
        Player = new LevelPlayer(framesPerSecond, seed);
        Host.Stepped += NoteCountedTurn;
    }

    public TestBoard(LevelDocument level)
        : this()
    {
        Start(level);
    }

    public LevelPlayer Player { get; }

    public HeadlessHost Host => Player.Host;

    public MapBehaviour Map => Player.Map;

    public ActorBehaviour Killer => Map.Player;

    /// <summary>
    /// A <see cref="LevelSketch"/> with "/" between its lines, and pieces placed as a document would.
    /// </summary>
    public static LevelDocument Sketch(
        string sketch, string? solution = null, int turns = 0, params IEnumerable<Placement> extras)
    {
        // The extras are sorted by kind into the document's lists. Actors and traps go after those
        // of the sketch, so the sketch's keep their indexes and come first where the order of
        // traps decides; the rails are the extras alone.
        var level = LevelSketch.ToDocument(sketch.Replace('/', '\n'), solution, turns);
        return level with
        {
            Actors = [.. level.Actors, .. extras.OfType<ActorPlacement>()],
            Traps = [.. level.Traps, .. extras.OfType<TrapPlacement>()],
            Rails = [.. extras.OfType<RailPlacement>()],
        };
    }

    /// <param name="level">The document.</param>
    /// <param name="early">What the player does while the board is still being set up, as soon as it stands.</param>
    public void Start(LevelDocument level, Action? early = null)
    {
        // While this is empty, NoteCountedTurn records nothing, so steps taken during set-up can't
        // enter turns of the level before.
        _stateAfterTurn.Clear();
        if (early is null)
        {
            Player.StartDocument(level);
            (_stateAfterTurn[0], _lastTurn) = (FullState(), 0);
            return;
        }

        // The start is recorded before the early action runs, since that action may already make a
        // move.
        Player.StartDocument(level, () =>
        {
            (_stateAfterTurn[0], _lastTurn) = (FullState(), 0);
            early();
        });
    }

    public TestBoard Play(string moves)
    {
        foreach (var move in moves)
        {
            // Moves go in one at a time, so that a broken rule is caught at the move that broke it
            // and not at the end of the string.
            Player.Play($"{move}");
            AssertSound();
        }

        return this;
    }

    /// <summary>Plays the moves and checks the result; then takes them all back, and plays them again.</summary>
    public void Expect(string moves, string expected)
    {
        Assert.Equal(expected, Play(moves).ToString());
        // A won level is not undone here, so for it only the result is checked.
        if (Map.LevelDone)
            return;

        // The body runs before the test, so even moves that counted no turn are followed by one
        // undo.
        do
            UndoAndCompare();
        while (Map.CurrTurn > 0);

        // The same moves must give the same result again, which shows up anything that the undos
        // left behind and the comparison doesn't cover.
        Assert.Equal(expected, Play(moves).ToString());
    }

    public void UndoAndCompare()
    {
        Play("z");
        AssertAsAfterItsTurn();
    }

    /// <summary>
    /// Relies on a record for the current turn: a level started other than through Start has none,
    /// and the lookup would throw.
    /// </summary>
    public void AssertAsAfterItsTurn() => Assert.Equal(_stateAfterTurn[Map.CurrTurn], FullState());

    /// <summary>What must hold whenever the board has settled, whatever was played.</summary>
    public void AssertSound()
    {
        Assert.Empty(Host.Errors);
        if (Map.LevelDone)
            return;

        Assert.Equal(Map.IsLost, Map.IsGameOver);
        // Whoever is alive and still on the board must be visible, have no corpse, and be the only
        // actor listed on his tile.
        foreach (var actor in Map.Actors.Where(actor => !actor.IsDead && !actor.IsEscaped))
        {
            Assert.True(actor.Object.IsActive, $"{actor} is hidden");
            Assert.False(actor.CorpsePlaced, $"{actor} lives beside its corpse");
            Assert.Equal([actor], actor.Tile.Actors);
        }

        // The exit is on exactly when the kills suffice. A lost board and a level that needs no
        // kills are left out.
        if (!Map.IsLost && Map.KillsNeeded > 0)
            Assert.Equal(Map.HasEnoughKills, Map.Stairs!.IsStairsOn());
    }

    /// <summary>
    /// As in "turn 2 Fire open dark: K1,0x v3,2": the loss, exit and power, then each actor; x is dead.
    /// </summary>
    public override string ToString()
    {
        // Parts that don't apply are null and drop out when joined, as in "turn 1 dark: K0,1
        // v2,1". A won level shows "won" in place of them all, the turn number included.
        string?[] state =
        [
            $"turn {Map.CurrTurn}",
            Map.CauseOfLoss?.ToString(),
            Map.KillsNeeded > 0 && Map.Stairs?.IsStairsOn() == true ? "open" : null,
            Map.Power ? null : "dark",
        ];
        var actors = Map.Actors.Select(
            a => $"{Letter(a.Type)}{a.LogicalGridX},{a.LogicalGridY}{(a.IsDead ? "x" : "")}");
        return $"{(Map.LevelDone ? "won" : string.Join(' ', state.OfType<string>()))}: {string.Join(' ', actors)}";
    }

    public void Dispose() => Player.Dispose();

    private static string Letter(ActorType type) => type switch
    {
        ActorType.Crewman => "K",
        ActorType.Victim1 => "v",
        ActorType.Victim2 => "w",
        ActorType.Cat => "c",
        ActorType.DumbCop => "d",
        ActorType.SwatCop => "s",
        _ => type.ToString(),
    };

    private void NoteCountedTurn()
    {
        // Nothing is recorded before Start has entered turn 0, or while there is no map.
        if (_stateAfterTurn.Count == 0 || !Map.Exists())
            return;

        if (Map.CurrTurn > _lastTurn && !Map.IsRewindingLevel)
            _stateAfterTurn[Map.CurrTurn] = FullState();
        // Follows the count down as well as up: after turns 2, 1 and 2 again, the second rise to 2
        // is noticed and recorded afresh.
        _lastTurn = Map.CurrTurn;
    }

    /// <summary>
    /// One line for each piece, so that a failed comparison shows which one differs. Charges of
    /// items that are always on, and the on state of teleports, are kept out, so a difference there
    /// fails no comparison. Walls are asked for only up and right of each tile, which covers an
    /// edge between two tiles once.
    /// </summary>
    private string FullState() => string.Join(
        '\n',
        [
            $"left {Map.TurnsLeft}, power {Map.Power}, lost {Map.IsLost}, kills {Map.NumKills}",
            .. Map.Actors.Select(a =>
                $"{a} {a.LogicalGridX},{a.LogicalGridY} health {a.Health} dead {a.IsDead} escaped {a.IsEscaped} "
                + $"kills {a.Kills} leaves {a.CanGoToNextLevel} {(a.IsCop && !a.IsDead ? a.FacingVector : "")} "
                + string.Join(',', a.Items.Where(i => i.Sort != ItemSort.PassiveAlwaysOn).Select(i => i.Charge))),
            .. Map.Actors.Where(a => a.CorpsePlaced).Select(a => $"{a} skull {a.SkullRest:F2}"),
            .. Map.Traps.Select(t => $"{t} {t.Object.Position} on {t.On && !t.IsTeleport} dead {t.IsDead} "
                + $"shows on {t.Object.Find(TrapBehaviour.OnChild)?.Get<SpriteRenderer>()?.Enabled}"),
            .. Map.Tiles.Cast<TileBehaviour>().Select(tile => $"{tile} {tile.Type} traps {tile.Traps.Count} "
                + $"{Map.HasWallInTheWay(tile.VisibleGridX, tile.VisibleGridZ, Direction.Up)} "
                + $"{Map.HasWallInTheWay(tile.VisibleGridX, tile.VisibleGridZ, Direction.Right)}"),
        ]);
}
