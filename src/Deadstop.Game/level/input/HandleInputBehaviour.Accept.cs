namespace Deadstop.Game.Level;

// Whether a finished swipe is played now, held back or dropped.
public sealed partial class HandleInputBehaviour
{
    public const float SwipeSpeedThreshold = 0;
    private const float RearmSeconds = 0.1f;
    private const float RetrySeconds = 0.1f;

    private double _rearmedAt;
    private bool _ignoreChecks;

    /// <summary>The way of the next move.</summary>
    public IntVector2 CurrTileMovement { get; } = new(0, 1);

    /// <summary>A move is made only while this is above the threshold.</summary>
    public float Speed { get; private set; }

    public bool IsProcessingMove { get; set; }

    /// <summary>One move waits for the board to settle. It takes the way of the latest swipe.</summary>
    public bool ScheduledMove { get; private set; }

    /// <summary>Whether a swipe released now would be played at once.</summary>
    public bool IsReadyForSwipe => CanMove && !ScheduledMove && !RefusesMoves() && !Utils.IsStuffMoving(false);

    public void GoLeft() => Go(Direction.Left);

    public void GoRight() => Go(Direction.Right);

    public void GoUp() => Go(Direction.Up);

    public void GoDown() => Go(Direction.Down);

    public void Go(Direction direction)
    {
        CurrTileMovement.Set(direction.ToDelta());
        ActOnEnd();
    }

    /// <summary>Forgets the way of any pending swipe, and readies a move that is made without a drag.</summary>
    public void PreOverrideSwipe()
    {
        Speed = 2 * SwipeThreshold;
        CurrTileMovement.Set(0, 0);
    }

    /// <summary>Makes a move whatever the state of the board.</summary>
    public void FakeMove(IntVector2 move)
    {
        CurrTileMovement.Set(move);
        _ignoreChecks = true;
        ActOnEnd();
    }

    public void ActOnEnd()
    {
        var forced = _ignoreChecks || (IsRewindPressed && !Map.LevelDone && !_actor.IsDead);
        _ignoreChecks = false;
        if (!forced && !Accept())
            return;

        IsProcessingMove = true;
        HandOverMove();
        _actor = _playerActor;
        IsProcessingMove = false;
    }

    private bool Accept()
    {
        if (RefusesMoves())
            return false;

        _rearmedAt = Time.Scaled + RearmSeconds;
        if (Utils.IsStuffMoving(false))
        {
            HoldBack();
            return false;
        }

        if (Map.Actors.Exists(IsOnCutsceneTrap))
        {
            Tween.Delay(Map.Object, RetrySeconds, Retry);
            return false;
        }

        return !_actor.IsDead;
    }

    private bool RefusesMoves()
    {
        if (Map.IsRewindingLevel || Map.LevelDone || Map.IsGameOver || WaitForFinalVictimFallComplete || IgnoreInput)
            return true;
        // With no turns left the countdown has ended the level, unless the exit has opened under the killer in its
        // last turn: then his swipe is still to take it.
        if (Input.Touches.Count > 1 || (Map.TurnsLeft <= 0 && Map.DropSwat.Exists() && !_playerActor.WaitsOnOpenExit))
            return true;
        return !IsHintPlaying
            && (Time.Scaled < _rearmedAt
                || Map.Actors.Exists(
                    static actor => !actor.IsPlayer && (actor.IsAnimationRunning || actor.IsDrawingFall)));
    }

    private bool IsOnCutsceneTrap(ActorBehaviour actor) =>
        actor.IsOnTrap(out var traps) && Map.CutScenePlaying && traps.Exists(trap => trap.HasCutscene);

    private void HoldBack()
    {
        if (ScheduledMove)
        {
            DevLog.Info("don't schedule delayed move more than once");
            return;
        }

        ScheduledMove = true;
        Map.ExecuteWhenEveryoneDoneMoving(
            () =>
            {
                Retry();
                ScheduledMove = false;
            },
            false);
    }

    private void Retry()
    {
        _rearmedAt = 0;
        ActOnEnd();
    }
}
