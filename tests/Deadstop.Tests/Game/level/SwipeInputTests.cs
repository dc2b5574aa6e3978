/*
 * Feeds mouse, touch and key input to a running level and checks how it becomes moves, pauses,
 * zooms and codes. The tests share one walled yard in which the killer can slide freely without
 * reaching a victim or the exit. Input is set on the host, Settle lets the slides finish, and the
 * killer's grid position shows which swipe was taken.
 */
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;
using static Deadstop.Game.Level.InputManager.DragDirection;

namespace Deadstop.Tests.Game.Level;

public sealed class SwipeInputTests : IDisposable
{
    /// <summary>
    /// The killer starts at (2,2) in an open square of five by five, with Y counted from the
    /// bottom. A slide ends at 0 or 4, so a position tells its direction.
    /// </summary>
    private const string Yard = """
        |.  .  .  .  .  #  v
        |.  .  .  .  .  #  #
        |.  .  K  .  .  #  E
        |.  .  .  .  .  #  #
        |.  .  .  .  .  #  .
        """;

    private static readonly Vector2 _middle = new(640, 360);

    private readonly LevelPlayer _player = new LevelPlayer().StartSketch(Yard);

    private HeadlessHost Host => _player.Host;

    private (int, int) Killer => (_player.Map.Player.LogicalGridX, _player.Map.Player.LogicalGridY);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A drag of 19 pixels is ignored and one of 20 counts. The view matters: (-30, 40) goes left
    /// in the slanted view but up from overhead, where the longer part decides and a tie goes to
    /// the vertical.
    /// </summary>
    [Theory]
    [InlineData(false, 19, 0, 2, 2)]
    [InlineData(false, 20, 0, 4, 2)]
    [InlineData(false, 0, -40, 2, 0)]
    [InlineData(false, -30, 40, 0, 2)]
    [InlineData(true, -30, 40, 2, 4)]
    [InlineData(true, 30, 30, 2, 4)]
    [InlineData(true, 31, 30, 4, 2)]
    public void ADragMovesTheKillerAlongTheBoardAsTheViewShowsIt(bool overhead, int dx, int dy, int x,
        int y)
    {
        Host.Scroll(overhead ? 1 : 0);
        Host.Run(1);

        // In one frame, as a flick is.
        Host.MovePointer(_middle);
        Host.SetButton(true);
        Host.Input.Pointer += new Vector2(dx, dy);
        Host.SetButton(false);
        _player.Settle();

        Assert.Equal((x, y), Killer);
    }

    [Fact]
    public void OfSwipesMadeDuringASlideTheLatestIsPlayedAfterwards()
    {
        _player.Play("l");
        _player.Swipe(Direction.Right);
        _player.Swipe(Direction.Up);
        _player.Swipe(Direction.Down);
        _player.Settle();

        // Left is turn one and right turn two. Up and down both arrive during that slide, and down
        // replaces up, which ends at (4,0) on turn three.
        Assert.Equal(((4, 0), 3), (Killer, _player.Map.CurrTurn));
    }

    [Fact]
    public void AHeldDragTurnsTheKillerAndIsForgottenWhenTheGameIsPaused()
    {
        Host.MovePointer(_middle);
        Host.SetButton(true);
        Host.MovePointer(_middle + LevelPlayer.OnScreen(Direction.Left) * 80);
        Host.Run(0.2f);
        // The killer faces the way of the drag while the button is still held; the move itself
        // waits for the release.
        Assert.Equal(Direction.Left, _player.Map.Player.FacingVector.ToDirection());

        Host.Press(Key.Escape);
        Host.Run(1);
        // The button is released during the pause, so this drag must not turn into a swipe once
        // play resumes.
        Host.SetButton(false);
        Assert.Equal((LevelState.Paused, 0), (_player.Runner.State, Time.Scale));

        Host.Press(Key.Escape);
        _player.Settle();
        Assert.Equal((2, 2), Killer);
    }

    [Fact]
    public void OneFingerSwipesAndTwoPinch()
    {
        Touch(new Touch(0, TouchPhase.Began, _middle, default));
        Touch(new Touch(0, TouchPhase.Ended, _middle + new Vector2(90, 0), default));
        // A step with no fingers ends the gesture, so the next one starts afresh.
        Touch();
        _player.Settle();
        Assert.Equal((4, 2), Killer);

        // The second finger rests while the first closes in from 200 to 50 pixels. That switches
        // to the overhead view and must not move the killer.
        foreach (var (phase, gap) in (ReadOnlySpan<(TouchPhase, float)>)[(TouchPhase.Began, 200),
            (TouchPhase.Moved, 50), (TouchPhase.Ended, 50)])
            Touch(new Touch(0, phase, _middle + new Vector2(gap, 0), default), new Touch(1, phase, _middle, default));
        Touch();
        _player.Settle();
        Assert.Equal(((4, 2), true), (Killer, CameraBehaviour.OverHeadView));

        void Touch(params Touch[] touches)
        {
            // The list stands for the fingers present in one frame, so it is replaced as a whole
            // before the step.
            Host.Input.Touches.Clear();
            Host.Input.Touches.AddRange(touches);
            Host.Step();
        }
    }

    [Theory]
    [InlineData(false, Outcome.Playing)]
    [InlineData(true, Outcome.Won)]
    public void BackslashWinsOnlyForDevelopers(bool development, Outcome outcome)
    {
        GameStateBehaviour.Current.DevelopmentMode = development;
        Host.Press(Key.Backslash);
        Assert.Equal(outcome, _player.Outcome);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(50, false)]
    public void TheLastEightDragsSpellACodeOnce(float degreesOff, bool matches)
    {
        InputManager.DragDirection[] code = [Left, Down, Right, Up, Left, Down, Right, Up];
        // Turned by 40 degrees, a drag is still nearest to its intended direction; at 50 it has
        // passed the halfway mark of 45 and is read as its neighbour.
        var skew = Matrix3x2.CreateRotation(float.DegreesToRadians(degreesOff));
        // The extra drag in front makes nine, so the code matches just if the oldest is dropped.
        foreach (var direction in code.Prepend(Down))
            Host.Drag(_middle, _middle + 50 * Vector2.Transform(InputManager.GetDragDirectionVector(direction), skew));
        // A click has no length and must not enter the history as a drag.
        Host.Click(_middle);

        Assert.False(InputManager.CheckDragHistoryFor([]));
        // Even the true last seven do not match, because a code has to cover all eight.
        Assert.False(InputManager.CheckDragHistoryFor(code[1..]));
        Assert.Equal(matches, InputManager.CheckDragHistoryFor(code));
        // A match uses up the history, so the same code cannot count twice.
        Assert.False(InputManager.CheckDragHistoryFor(code));
    }
}
