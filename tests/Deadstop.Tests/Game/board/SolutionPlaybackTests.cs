/*
 * Checks that replaying a level's solution shows it on the real board and then gives the level
 * back as it stood at its start. Each test builds a TestBoard, starts the replay with PlayTurn,
 * and steps the host to the moment that matters. What the board then says, and whether it still
 * plays on, shows if the replay left a trace.
 */
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

public sealed class SolutionPlaybackTests
{
    private const string Level = "|L^ .  v /|K  E  .";
    private const string Solution = "urd";

    private static SolutionPlayerBehaviour Replay => SolutionPlayerBehaviour.Instance!;

    [Theory]
    [InlineData(Level, Solution, "")]
    [InlineData(Level, Solution, "ur")]
    [InlineData(Level, "u?rdlu", "")]
    [InlineData("|L^ .  B /|K  E  .", Solution, "")]
    public void AReplayShowsTheSolutionAndHandsTheLevelBackAtItsStart(string sketch, string solution, string before)
    {
        using var board = new TestBoard(Sketch(sketch, solution, turns: 3));
        board.Play(before);

        Replay.PlayTurn();
        // The solution's "d" brings him to 1,0 with the victim dead. With "ur" played beforehand
        // she is dead already, so his place must be awaited too.
        board.Host.RunUntil(() => board.Killer.IsDrawnOn(1, 0) && board.Map.Actors[1].IsDead);
        board.Player.Settle();

        board.AssertSound();
        board.AssertAsAfterItsTurn();
        Assert.Equal("turn 0: K0,0 v2,1", board.ToString());
        Assert.Equal(LevelState.InPlay, board.Player.Runner.State);
        Assert.Equal("turn 1 dark: K0,1 v2,1", board.Play("u").ToString());
    }

    [Fact]
    public void AClickCancelsTheReplayAndASecondHandBackIsIgnored()
    {
        using var board = new TestBoard(Sketch(Level, Solution));

        Replay.PlayTurn();
        board.Host.Click(App.ScreenSize / 2);
        board.Host.RunUntil(() => Replay.IsRewinding);
        // Read in the middle of the rewind, so that a second hand-back that acted would show as
        // another turn number.
        var turn = board.Map.CurrTurn;
        Replay.ReturnToGame();
        Assert.Equal(turn, board.Map.CurrTurn);

        board.Host.Run(3);
        Assert.False(Replay.PlayingHint);
        Assert.StartsWith("won", board.Play(Solution).ToString());
    }

    [Fact]
    public void WithoutASolutionNothingChanges()
    {
        using var board = new TestBoard(Sketch(Level));
        // A counted turn, so that a replay that rewound the board would show as turn 0.
        board.Play("u");

        Replay.PlayTurn();

        Assert.False(Replay.PlayingHint);
        Assert.Equal(1, board.Map.CurrTurn);
    }
}
