using System.Text;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Board;

/// <summary>Random boards under an impatient player. DEADSTOP_RANDOM_BOARDS sets how many at each frame rate.</summary>
public sealed class RandomPlayTests
{
    private const int Actions = 14;

    private static int Boards =>
        int.TryParse(Environment.GetEnvironmentVariable("DEADSTOP_RANDOM_BOARDS"), out var boards) ? boards : 6;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheBoardAlwaysSettlesAndUndoRestoresTheEarlierTurn(int framesPerSecond)
    {
        var faults = new List<string>();
        foreach (var seed in Enumerable.Range(framesPerSecond * 100_000, Boards))
        {
            using var board = new TestBoard(framesPerSecond, seed);
            var played = new StringBuilder();
            var random = new Rng(seed);
            var level = RandomBoards.Make(random);
            try
            {
                board.Start(level, random.Chance(0.4f) ? () => SwipeEarly(board, random, played) : null);
                for (var i = 0; i < Actions && board.Player.Outcome != Outcome.Won; i++)
                    Act(board, random, played);
                if (board.Player.Outcome == Outcome.Playing && random.Chance(0.3f))
                    WatchSolution(board, played);
            }
            catch (Exception fault)
            {
                faults.Add($"Seed {seed}, {RandomBoards.Describe(level)}\n{played}: {board}\n{fault.Message}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A swipe while the killer is still arriving, before the board has taken its first snapshot.</summary>
    private static void SwipeEarly(TestBoard board, Rng random, StringBuilder played)
    {
        // Input takes swipes a little before the board's own time for the snapshot; earlier ones are dropped.
        var wait = random.Range(0.8f, 1.4f);
        var direction = (Direction)random.Range(0, 4);
        played.Append($"early({wait:0.00}){"urdl"[(int)direction]} ");
        board.Host.Run(wait);
        board.Player.Swipe(direction);
    }

    /// <summary>The solution is random too, so it may lose the level or stop anywhere.</summary>
    private static void WatchSolution(TestBoard board, StringBuilder played)
    {
        played.Append("replay");
        SolutionPlayerBehaviour.Instance!.PlayTurn();
        board.Player.Settle();
        board.AssertSound();
        board.AssertAsAfterItsTurn();
    }

    /// <summary>A swipe or an undo, often followed by more of them before the board has settled.</summary>
    private static void Act(TestBoard board, Rng random, StringBuilder played)
    {
        var undoesOnly = board.Map.IsGameOver || random.Chance(0.2f);
        if (undoesOnly)
            Undo();
        else
            Swipe();

        while (random.Chance(0.35f) && board.Player.Outcome != Outcome.Won)
        {
            var pause = random.Range(0f, 0.6f);
            played.Append($"({pause:0.00})");
            board.Host.Run(pause);
            if (random.Chance(0.3f))
                Undo();
            else
                Swipe();
        }

        board.Player.Settle();
        played.Append(' ');
        board.AssertSound();
        if (undoesOnly)
            board.AssertAsAfterItsTurn();

        void Undo()
        {
            played.Append(LevelPlayer.UndoMove);
            board.Player.PressUndo();
        }

        void Swipe()
        {
            var direction = (Direction)random.Range(0, 4);
            played.Append("urdl"[(int)direction]);
            undoesOnly = false;
            if (board.Player.Outcome != Outcome.Won)
                board.Player.Swipe(direction);
        }
    }
}
