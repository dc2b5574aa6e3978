/*
 * Presses undo when the game is busy or in a rare state: during a move, behind a loss, before the
 * first snapshot of the board exists, or after a skull has been kicked. Swipe and PressUndo act
 * without waiting for the board, while Play and Settle bring it to rest, and the order in which a
 * test mixes them makes the awkward moment. Most results are compared with the states that
 * TestBoard recorded. Where a move may count no turn, or the level isn't started through
 * TestBoard, keys of the board are compared.
 */
using Deadstop.Tools.Play;
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

/// <summary>Undo at awkward moments. That it restores each kind of turn is checked with the rules.</summary>
public sealed class UndoTests
{
    [Fact]
    public void TwoQuickPressesTakeBackOneTurnAndAPressAtTheStartNone()
    {
        using var board = new TestBoard(Sketch("|K  .  . /|E  #  #  v"));
        // The leading "z" has nothing to take back and must leave the start as it is. The two
        // slides then make turn 2.
        board.Play("zrl");

        // The second press comes before the first has played out. Had both counted, the board
        // would be at turn 0, not 1.
        board.Player.PressUndo();
        board.Play("z");

        Assert.Equal("turn 1: K3,1 v3,0", board.ToString());
    }

    [Fact]
    public void AnUndoPressedDuringAFatalMoveKeepsTheLossFromBeingShown()
    {
        using var board = new TestBoard(Sketch("|K  .  F /|E"));
        // Looks at every step from here on, since a loss shown for a single frame would be gone by
        // the end of the test.
        board.Host.Stepped += () => Assert.NotEqual(LevelState.Failed, board.Player.Runner.State);

        // Swipe in place of Play, so that the undo is pressed before the loss has played out.
        board.Player.Swipe(Direction.Right);
        board.UndoAndCompare();

        Assert.Equal("turn 0: K0,1", board.ToString());
    }

    [Fact]
    public void AMoveHeldBackBehindALossIsUndoneWithIt()
    {
        using var board = new TestBoard(Sketch("|E  .  K /D.  v  ."));

        board.Player.Swipe(Direction.Down);
        board.Player.Swipe(Direction.Up);
        // Makes sure that the second swipe is really waiting; otherwise the undo would have only
        // the first to take back. If the waiting move outlived the undo, the killer would not end
        // at 2,1 on turn 0.
        Assert.True(HandleInputBehaviour.Current.ScheduledMove);
        board.UndoAndCompare();

        Assert.Equal("turn 0: K2,1 v1,0", board.ToString());
    }

    [Fact]
    public void AMoveMadeBeforeTheFirstSnapshotCanBeUndone()
    {
        using var board = new TestBoard(Sketch("|K  .  v /|E"));
        // An empty entry in place of the first one puts the board where no snapshot of its start
        // has been taken.
        board.Map.TurnHistory[0] = new TurnData();

        board.Expect("r", "turn 1 open: K1,1 v2,1x");
    }

    [Fact]
    public void ASwipeThatInputTakesBeforeTheFirstSnapshotCanBeUndone()
    {
        using var board = new TestBoard(framesPerSecond: 30);
        // The swipe has to fall after input is open and before the first snapshot. The loop looks
        // for that gap frame by frame, from 24 to 44 frames, about 0.8 to 1.5 seconds at 30 a
        // second, with a new start for each try.
        for (var frames = 24; frames < 45; frames++)
        {
            var beforeSnapshot = false;
            board.Start(Sketch("|K  .  . /|E  .  .  v"), () =>
            {
                board.Host.Step(frames);
                // Read just before the swipe, since the swipe itself may change the history.
                beforeSnapshot = board.Map.TurnHistory[0].IsEmpty;
                board.Player.Swipe(Direction.Right);
            });
            // Either the snapshot was already there or the swipe wasn't taken, so this try proves
            // nothing.
            if (!beforeSnapshot || board.Map.CurrTurn == 0)
                continue;

            board.UndoAndCompare();
            Assert.Equal("turn 0: K0,1 v3,0", board.ToString());
            return;
        }

        // Without this the test would pass having checked nothing, should the gap close or move
        // out of the range.
        Assert.Fail("Input took no swipe before the first snapshot");
    }

    [Fact]
    public void AnUndoTakesBackTheBumpThatPressedThePadTheKillerStartedOn()
    {
        // The pad lies on 0,1, where the killer starts, so he presses it by bumping left into the
        // rim. The recorded state holds each trap's on state, so a pad left on fails the
        // comparison.
        var pad = new TrapPlacement(0, 1, TrapType.BounceN2W);
        using var board = new TestBoard(Sketch("|K  .  . /|.  .  E", extras: pad));

        board.Play("l");
        Assert.True(board.Map.Traps[0].On);
        board.UndoAndCompare();

        Assert.Equal("turn 0: K0,1", board.ToString());
    }

    [Fact]
    public void ALossThatFallsInAPauseIsReportedOnResuming()
    {
        using var board = new TestBoard(Sketch("|K  .  . /|E"));
        var runner = board.Player.Runner;

        runner.Pause();
        // The loss is raised directly while the game is paused. It must neither end the pause nor
        // get lost: the state stays Paused, and becomes Failed after resuming.
        board.Map.OnLoseLevel(MapBehaviour.DeathType.NoMoreTurns);
        Assert.Equal(LevelState.Paused, runner.State);
        runner.Resume();
        board.Player.Settle();

        Assert.Equal(LevelState.Failed, runner.State);
    }

    [Fact]
    public void ADecorationIsSwitchedBackWithTheTurnThatSwitchedIt()
    {
        using var board = new TestBoard(Sketch("|K  .  . /|E"));
        var lamp = board.Map.Object.AddChild("lamps").AddChild("lamp");

        board.Player.Swipe(Direction.Right);
        // Called before the swipe has settled, so the switching belongs to turn 1.
        board.Map.DisableDecoration("lamps");
        board.Player.Settle();

        // Turn 2 is made and taken back, which must leave the lamp off, since turn 1 switched it.
        // Only the next undo lights it.
        board.Play("lz");
        Assert.False(lamp.IsActive);
        board.Play("z");
        Assert.True(lamp.IsActive);
    }

    [Fact]
    public void TheLevelsMusicReturnsOnlyWithTheUndoThatShutsTheExit()
    {
        using var board = new TestBoard(Sketch("|K  .  v /|#  #  E"));
        var music = AudioManagerBehaviour.Instance!.MusicAudioSource;

        // The kill opens the exit and the slide left follows it. Undoing the slide alone leaves
        // the exit open, so the music stays silent; the running time lets the volume reach its
        // end.
        board.Play("rlz").Host.Run(1);
        Assert.Equal(0, music.Volume);

        board.Play("z").Host.Run(1);
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void TheSquadLeavesAfterAnUndoUnlessTimeRunsOutAgainMeanwhile()
    {
        using var board = new TestBoard(Sketch("|K  .  . /|E", turns: 1));

        // Time runs out, is given back, and runs out again at once. The departure begun by the
        // undo must not remove the squad that the second loss brought.
        board.Play("rzr").Host.Run(1);
        Assert.True(board.Map.DropSwat!.IsActive);

        board.Play("z").Host.Run(1);
        Assert.False(board.Map.DropSwat.IsActive);
    }

    [Theory]
    [InlineData("|K  .  v  . /|.  .  .  E", "rll", "r")]
    [InlineData("|K  v  .  AR . /|.  .  .  .  E", "rl", "r")]
    [InlineData("|K  v  .  O  . /|.  .  .  .  E", "rl", "r")]
    public void ASkullKickedInATurnLiesWhereItWasOnceThatTurnIsUndone(string sketch, string before, string kick)
    {
        using var board = new TestBoard(Sketch(sketch));
        board.Play(before);
        var victim = board.Map.Actors[1];
        // Taken after the moves that kill the victim and put the killer in place, so it is where
        // the skull lies before the kick.
        var rest = victim.SkullRest;

        board.Play(kick);
        // The kick must have moved the skull, or the undo would have nothing to put back.
        Assert.NotEqual(rest, victim.SkullRest);
        board.UndoAndCompare();

        Assert.Equal(rest, victim.SkullRest);
    }

    // A swipe, by kind of piece, and how the board got to where it is made: one undo takes back that swipe and no
    // more, the whole board as the swipe found it, whether it counted as a turn or not.
    public static TheoryData<string, string, string, char> Swipes => new()
    {
        { "a plain slide", "|K  .  . /|.  .  E  v", "", 'r' },
        { "a teleport, then a bump from where it sent him", "|K  Xr .  . /|.  .  .  v /|Xr|.  .  E", "r", 'r' },
        { "a phone that rings beyond furniture", "|K  .  T| Pr /|Pr .  .  v /|E", "", 'r' },
        { "a phone beyond a teleport", "|K  Xr Pr . /|Pr .  .  v /|E  .  Xr .", "", 'r' },
        { "a bump into the rim that spends the side slash", "|K  .  .  . /|#  .  .  E /|.  .  .  v\n= Slash SideSlash",
            "", 'l' },
        { "a dig from a standstill", "|K |v  . /|.  E\n= Slash Dig", "", 'r' },
        { "a switch thrown by a bump", "|L^!.  . /|K  .  E  v", "u", 'u' },
        { "a sticky pad", "|K  L^ @  . /|E  .  .  v", "", 'r' },
        { "e10_l05", "", "rdrdluld", 'd' },
        { "e10_l08", "", "lurur", 'r' },
        { "e11_l02", "", "", 'u' },
        { "e12_l06", "", "rdul", 'd' },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void OneUndoTakesBackOneSwipeAndTheWholeBoardWithIt(string name, string sketch, string before, char swipe)
    {
        using var board = new TestBoard();
        // A case without a sketch names a level of the game. TestBoard records no start for such a
        // level, which is why the states are compared by key here.
        if (sketch.Length > 0)
            board.Start(Sketch(sketch));
        else
            board.Player.StartLevel(name);
        board.Play(before);
        var (key, turn) = (BoardKey.Of(board.Map), board.Map.CurrTurn);

        board.Play($"{swipe}");
        // Either part may show the change: a bump that only spends the side slash leaves the turn
        // at 0 but alters the key. An undo must restore both.
        Assert.NotEqual((key, turn), (BoardKey.Of(board.Map), board.Map.CurrTurn));
        board.Play("z");

        Assert.Equal((key, turn), (BoardKey.Of(board.Map), board.Map.CurrTurn));
    }
}
