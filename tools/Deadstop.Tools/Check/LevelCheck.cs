using Deadstop.Content;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Check;

/// <summary>Plays one level in the real game, and holds every turn against the solver's model.</summary>
public sealed class LevelCheck
{
    private const int RandomSwipes = 60;

    private readonly LevelSlot _slot;
    private readonly RuleModel _rules;
    private readonly string _solution;

    private LevelCheck(LevelSlot slot)
    {
        var document = slot.Load(GameContent.Folder);
        _slot = slot;
        _rules = new RuleModel(document.ToLayout(), slot.Plan.Ending);
        _solution = document.Settings.Solution ?? throw new FormatException("it has no solution");
    }

    /// <summary>What is wrong with the level, if anything.</summary>
    public static string? Fault(LevelSlot slot, bool thorough)
    {
        try
        {
            var check = new LevelCheck(slot);
            foreach (var framesPerSecond in thorough ? [60, 30, 144] : (int[])[60])
                check.InGame(framesPerSecond, check.Win);
            if (thorough)
            {
                check.InGame(60, check.WatchSolution);
                check.InGame(60, check.Wander);
            }

            return null;
        }
        catch (Exception fault)
        {
            var isOurs = fault is MismatchException or TimeoutException or FormatException or LevelDocumentException;
            return $"{slot}: {(isOurs ? fault.Message : fault)}";
        }
    }

    private static string Describe(Outcome outcome, bool isDark, IEnumerable<(int X, int Y)> living) =>
        outcome == Outcome.Playing
            ? $"{string.Join(' ', living.Order())}{(isDark ? " in the dark" : "")}"
            : $"{outcome}";

    private void InGame(int framesPerSecond, Action<LevelPlayer> play)
    {
        using var player = LevelPlayer.WithoutTutorials(framesPerSecond);
        play(_slot.IsDaily ? player.StartFile(_slot.PathIn(GameContent.Folder)) : player.StartLevel(_slot.Id));
        if (player.Host.Errors is [var error, ..])
            throw new MismatchException($"an error was logged: {error}");
    }

    private void Win(LevelPlayer player)
    {
        var position = _rules.Start;
        for (var move = 0; move < _solution.Length; move++)
        {
            var turn = _rules.Play(position, MoveLetters.ToSwipe(_solution[move]));
            player.Play(_solution[move..(move + 1)]);
            Compare(player, turn, _solution[..(move + 1)]);
            position = turn.After;
        }

        if (player.Outcome != Outcome.Won)
            throw new MismatchException("its solution does not win");
    }

    private void WatchSolution(LevelPlayer player)
    {
        var solutionPlayer = SolutionPlayerBehaviour.Instance!;
        var kills = 0;
        AskForSolution(player.Host);
        player.Host.RunUntil(
            () =>
            {
                kills = Math.Max(kills, player.Map.NumKills);
                return solutionPlayer is { PlayingHint: false, IsRewinding: false };
            },
            seconds: 120,
            what: "the solution to be handed back");
        player.Settle();

        if (kills == 0 || player.Map.CurrTurn != 0)
            throw new MismatchException(
                $"the playback made {kills} kills, and left the board at turn {player.Map.CurrTurn}");
        Win(player);
    }

    // Mother offers no solution for a daily, or where the hint is free.
    private void AskForSolution(HeadlessHost host)
    {
        if (_slot.IsDaily || GameStateBehaviour.Current.UIGameModel.PlayingLevel!.FreeHint)
        {
            SolutionPlayerBehaviour.Instance!.PlayTurn();
            return;
        }

        foreach (var button in (string[])["Mother/Ask", "Mother/Confirm", "HelpCard/Solution", "Mother/Confirm"])
            host.Click(button);
        host.RunUntil(() => SolutionPlayerBehaviour.IsPlayingHint);
    }

    // Keeps clear of turns that the model is unsure of, and takes back those that lose or use up the countdown.
    private void Wander(LevelPlayer player)
    {
        var rng = new Rng(_slot.Seed);
        var history = new Stack<Turn>([new Turn(default, _rules.Start, Outcome.Playing, Happenings.None)]);
        var moves = "";
        for (var swipe = 0; swipe < RandomSwipes; swipe++)
        {
            var turn = _rules.Play(history.Peek().After, (Direction)rng.Range(0, 4));
            if (turn.Has(Happenings.Unsound) || turn.Outcome == Outcome.Won || turn.After == history.Peek().After)
                continue;

            if (!player.Map.IsCountdownLevel || player.Map.TurnsLeft > 1)
                Make(turn.Swipe.ToLetter(), () => history.Push(turn));
            if (history.Count > 1 && (history.Peek().Outcome == Outcome.Lost || rng.Chance(0.2f)))
                Make(LevelPlayer.UndoMove, () => history.Pop());
        }

        void Make(char move, Action follow)
        {
            moves += move;
            follow();
            player.Play($"{move}");
            Compare(player, history.Peek(), moves);
        }
    }

    private void Compare(LevelPlayer player, Turn turn, string moves)
    {
        var cells = Enumerable.Range(0, _rules.Actors.Count).Select(turn.After.CellOf).Where(cell => cell != 0);
        var expected = Describe(turn.Outcome, turn.After.IsDark, cells.Select(Terrain.Place));
        var living = player.Map.Actors.Where(actor => !actor.IsDead)
            .Select(actor => (actor.LogicalGridX, actor.LogicalGridY));
        var actual = Describe(player.Outcome, !player.Map.Power, living);
        if (expected != actual)
        {
            throw new MismatchException(
                $"after {moves} at {1 / player.Host.FrameSeconds:0} frames a second "
                + $"the board has {actual} and the model {expected}");
        }
    }

    private sealed class MismatchException(string message) : Exception(message);
}
