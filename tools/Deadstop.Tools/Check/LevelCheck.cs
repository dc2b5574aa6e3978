/*
 * Checks a level by playing it in a series of games, each started and disposed by InGame, which
 * runs one of the play methods on it. Fault drives the series: first the search for a shorter win,
 * then the stored solution at one or more frame rates, then the watched playback if thorough, and
 * last the hint. A failed expectation is thrown as an exception, so the first one ends the check,
 * and Fault turns it into a line of text or returns null.
 */
using Deadstop.Content;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Check;

/// <summary>
/// Plays one level in the real game: its stored solution must win, a search of the board must find no shorter win,
/// and the hint that players are shown must be true of what the solution does there.
/// </summary>
public sealed class LevelCheck
{
    private readonly LevelSlot _slot;
    private readonly string _solution;
    private readonly string? _hint;

    private LevelCheck(LevelSlot slot)
    {
        var document = slot.Load(GameContent.Folder);
        _slot = slot;
        _solution = document.Settings.Solution ?? throw new FormatException("it has no solution");
        _hint = document.Settings.Hint;
    }

    /// <summary>What is wrong with the level, if anything.</summary>
    public static string? Fault(LevelSlot slot, bool thorough)
    {
        try
        {
            // Built inside the try, so that a level without a solution is reported as a fault like
            // the others.
            var check = new LevelCheck(slot);
            check.InGame(BoardSearch.FramesPerSecond, check.Shortest);
            foreach (var framesPerSecond in thorough ? [60, 30, 144] : (int[])[60])
                check.InGame(framesPerSecond, check.Win);
            if (thorough)
                check.InGame(60, check.WatchSolution);
            if (Hints.Fault(check._hint, BoardStory.Of(slot)) is { } untrue)
                throw new MismatchException(untrue);
            return null;
        }
        catch (Exception fault)
        {
            // Expected kinds of failure are told by their message alone; any other exception is
            // written out whole, with its stack trace, since its message may not be enough to find
            // the cause.
            var isOurs = fault is MismatchException or TimeoutException or FormatException or LevelDocumentException;
            return $"{slot}: {(isOurs ? fault.Message : fault)}";
        }
    }

    private LevelPlayer Start(LevelPlayer player) =>
        _slot.IsDaily ? player.StartFile(_slot.PathIn(GameContent.Folder)) : player.StartLevel(_slot.Id);

    private void InGame(int framesPerSecond, Action<LevelPlayer> play)
    {
        using var player = LevelPlayer.WithoutTutorials(framesPerSecond);
        Start(player);
        play(player);
        // Looked at after the play, so a level that is won but logged an error on the way still
        // fails.
        if (player.Host.Errors is [var error, ..])
            throw new MismatchException($"an error was logged: {error}");
    }

    private void Shortest(LevelPlayer player)
    {
        // The limit is one move under the stored solution: for 12 moves the search goes to 11, so
        // any win it finds is shorter. The search gets a callback that starts the level again on
        // the same player.
        var shorter = new BoardSearch(player, () => Start(player)).Search(_solution.Length - 1);
        if (shorter.IsWon)
        {
            throw new MismatchException(
                $"the board is won in {shorter.Length} moves, by {shorter.Moves}, and its solution takes "
                + $"{_solution.Length}");
        }
    }

    private void Win(LevelPlayer player)
    {
        // Plays one move at a time, so that a game that ends early is caught before the next move.
        // If it ends after 3 of 8 moves, the fourth pass names those three.
        for (var move = 0; move < _solution.Length; move++)
        {
            if (player.Outcome != Outcome.Playing)
                throw new MismatchException($"its solution has {player.Outcome} after {_solution[..move]}");
            player.Play(_solution[move..(move + 1)]);
        }

        if (player.Outcome != Outcome.Won)
            throw new MismatchException("its solution does not win");
    }
    /// <summary>
    /// Has the game play the solution itself, waits until it has rewound, and then wins by hand to
    /// show that the board handed back can still be played.
    /// </summary>
    private void WatchSolution(LevelPlayer player)
    {
        var solutionPlayer = SolutionPlayerBehaviour.Instance!;
        var kills = 0;
        AskForSolution(player.Host);
        player.Host.RunUntil(
            () =>
            {
                // Keeps the highest count seen, because the board is expected back at turn 0 by
                // the time kills are checked, when its own count may have dropped.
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
        // Waits for the playback to begin; otherwise the caller's wait for its end could be met
        // before it started.
        host.RunUntil(() => SolutionPlayerBehaviour.IsPlayingHint);
    }

    private sealed class MismatchException(string message) : Exception(message);
}
