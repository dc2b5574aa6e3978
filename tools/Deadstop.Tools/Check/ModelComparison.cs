using System.Collections.Concurrent;
using System.Text;
using Deadstop.Content;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Check;

/// <summary>One board to walk at random, in the real game and in the model side by side.</summary>
/// <param name="Name">What the board is, for a difference to name.</param>
/// <param name="Rules">The model of it; a <see cref="FormatException"/> if the model can't follow it.</param>
/// <param name="Start">Starts it on a player.</param>
/// <param name="Seed">Chooses the swipes.</param>
/// <param name="Swipes">How many swipes to try.</param>
public sealed record Walk(string Name, Func<RuleModel> Rules, Action<LevelPlayer> Start, int Seed, int Swipes);

/// <summary>What a comparison saw. Counts are added from many threads at once.</summary>
public sealed class Tally
{
    private int _boards;
    private int _swipes;
    private int _undos;
    private int _uncertain;
    private int _refused;

    public int Boards => _boards;

    /// <summary>The swipes made on the board, after each of which it was held against the model.</summary>
    public int Swipes => _swipes;

    public int Undos => _undos;

    /// <summary>The swipes not made, because the model marks the turn as one that it can't be sure of.</summary>
    public int Uncertain => _uncertain;

    /// <summary>Boards that the game or the model would not take.</summary>
    public int Refused => _refused;

    public ConcurrentBag<string> Differences { get; } = [];

    public override string ToString() =>
        $"Compared the model with the board on {Boards} boards: {Swipes} swipes and {Undos} undos, "
        + $"{Differences.Count} differences; {Uncertain} swipes left out as uncertain, {Refused} boards refused";

    public void CountBoard() => Interlocked.Increment(ref _boards);

    public void CountSwipe() => Interlocked.Increment(ref _swipes);

    public void CountUndo() => Interlocked.Increment(ref _undos);

    public void CountUncertain() => Interlocked.Increment(ref _uncertain);

    public void CountRefused() => Interlocked.Increment(ref _refused);
}

/// <summary>
/// Walks boards at random in the real game and holds its whole state against the model's after every swipe and
/// undo: each actor's cell or death, the power, the exit, the plates, spikes, doors and spent traps, and the outcome.
/// A swipe whose turn the model marks as uncertain is never made, which is how the model keeps clear of what it can't
/// tell. A walk ends at its first difference.
/// </summary>
public static class ModelComparison
{
    private const int BoardSwipes = 10;
    private const int LevelSwipes = 16;
    private const float UndoChance = 0.2f;

    /// <summary>The generated boards that put every two kinds of piece together.</summary>
    public static IEnumerable<Walk> OnPairedBoards() => PairedBoards.All().Select((board, index) => new Walk(
        board.Name,
        () => new RuleModel(board.Layout),
        player => player.StartDocument(board.Layout.ToDocument("paired")),
        index,
        BoardSwipes));

    /// <summary>Random walks on the shipped levels.</summary>
    public static IEnumerable<Walk> OnLevels(IEnumerable<LevelSlot> levels) => levels.Select(slot => new Walk(
        slot.Id,
        () => new RuleModel(slot.Load(GameContent.Folder).ToLayout(), slot.Plan.Ending),
        player =>
        {
            if (slot.IsDaily)
                player.StartFile(slot.PathIn(GameContent.Folder));
            else
                player.StartLevel(slot.Id);
        },
        slot.Seed + 7,
        LevelSwipes));

    /// <summary>Makes the walks on that many players at once, each in a game of its own.</summary>
    public static Tally Run(IEnumerable<Walk> walks, int players)
    {
        var (queue, tally) = (new ConcurrentQueue<Walk>(walks), new Tally());
        var threads = Enumerable.Range(0, players).Select(_ => new Thread(() => Work(queue, tally))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return tally;
    }

    private static void Work(ConcurrentQueue<Walk> queue, Tally tally)
    {
        LevelPlayer? player = null;
        try
        {
            while (queue.TryDequeue(out var walk))
            {
                player ??= LevelPlayer.WithoutTutorials();
                if (!Make(walk, player, tally))
                {
                    player.Dispose();
                    player = null;
                }
            }
        }
        finally
        {
            player?.Dispose();
        }
    }

    // Answers whether the player can be used again.
    private static bool Make(Walk walk, LevelPlayer player, Tally tally)
    {
        RuleModel rules;
        try
        {
            rules = walk.Rules();
            player.Host.Errors.Clear();
            walk.Start(player);
        }
        catch (Exception refusal) when (refusal is FormatException or LevelNotStartedException)
        {
            tally.CountRefused();
            return refusal is FormatException;
        }

        tally.CountBoard();
        var moves = new StringBuilder();
        try
        {
            Walk(walk, rules, player, tally, moves);
            return true;
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            tally.Differences.Add($"{walk.Name}, after \"{moves}\": {fault.Message}");
            return false;
        }
    }

    private static void Walk(Walk walk, RuleModel rules, LevelPlayer player, Tally tally, StringBuilder moves)
    {
        var board = new BoardStanding(player.Map);
        var rng = new Rng(walk.Seed);
        // The turns that an undo goes back to. What the board does not count as a turn, a loss or a bump that only
        // strikes beside the killer, is taken back by itself; a swipe that changes nothing is no turn at all.
        var history = new Stack<Turn>([new Turn(default, rules.Start, Outcome.Playing, Happenings.None)]);
        var (now, isPending) = (history.Peek(), false);
        if (!Agree(now))
            return;

        for (var swipe = 0; swipe < walk.Swipes; swipe++)
        {
            if (player.Map.IsCountdownLevel && player.Map.TurnsLeft <= 1)
                return;

            var turn = rules.Play(now.After, (Direction)rng.Range(0, 4));
            if (turn.Has(Happenings.Unsound))
            {
                tally.CountUncertain();
                continue;
            }

            var turnBefore = player.Map.CurrTurn;
            moves.Append(turn.Swipe.ToLetter());
            player.Play($"{turn.Swipe.ToLetter()}");
            tally.CountSwipe();
            if (!Agree(turn) || turn.Outcome == Outcome.Won)
                return;

            if (player.Map.CurrTurn != turnBefore)
            {
                history.Push(turn);
                isPending = false;
            }
            else
            {
                isPending |= turn.Outcome == Outcome.Lost || turn.After != now.After;
            }

            now = turn;
            if ((history.Count > 1 || isPending) && (turn.Outcome == Outcome.Lost || rng.Chance(UndoChance)))
            {
                if (!isPending)
                    history.Pop();
                (now, isPending) = (history.Peek(), false);
                moves.Append(LevelPlayer.UndoMove);
                player.Play($"{LevelPlayer.UndoMove}");
                tally.CountUndo();
                if (!Agree(now))
                    return;
            }
            else if (turn.Outcome == Outcome.Lost)
            {
                return;
            }
        }

        bool Agree(Turn turn)
        {
            var difference = Difference(rules, turn, player, board);
            if (difference is null && player.Host.Errors is [var error, ..])
                difference = $"an error was logged: {error}";
            if (difference is not null)
                tally.Differences.Add($"{walk.Name}, after \"{moves}\": {difference}");
            return difference is null;
        }
    }

    /// <summary>What the board has that the model has not, and the other way round; none if they agree.</summary>
    public static string? Difference(RuleModel rules, Turn turn, LevelPlayer player, BoardStanding board)
    {
        if (turn.Outcome != Outcome.Playing || player.Outcome != Outcome.Playing)
        {
            return turn.Outcome == player.Outcome
                ? null
                : $"the board has {player.Outcome} and the model {turn.Outcome}";
        }

        var (model, real) = (rules.Standing(turn.After), board.Now());
        if (model.SetEquals(real))
            return null;

        return $"the board has {Lines(real.Except(model))} and the model {Lines(model.Except(real))}";

        static string Lines(IEnumerable<string> lines) => lines.Any() ? string.Join("; ", lines) : "nothing more";
    }
}
