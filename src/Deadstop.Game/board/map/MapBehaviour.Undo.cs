namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float UndoSeconds = 0.1f;
    private const float RewindWait = 0.3f;

    public bool IsUndoing { get; private set; }

    /// <summary>The board is undoing turn after turn, back to the start.</summary>
    public bool IsRewindingLevel { get; private set; }

    // The board as each swipe found it, latest last: a swipe may change the board without counting as a turn, and a
    // turn's snapshot is stored before everything that the turn set off has settled.
    private readonly List<TurnData> _beforeSwipes = [];

    /// <summary>Whether a swipe made since the last counted turn has changed the board.</summary>
    public bool HasUncountedChanges =>
        _beforeSwipes.Find(before => before.Turn == CurrTurn) is { } first && !first.IsSameBoard(Snapshot());

    /// <summary>
    /// Remembers the board as it stands, for the undo of the swipe that is about to be made. A move made once the
    /// level is lost is taken back with the loss.
    /// </summary>
    public void NoteSwipe()
    {
        EnsureFirstSnapshot();
        if (!IsLost)
            _beforeSwipes.Add(Snapshot());
    }

    /// <summary>
    /// Takes back the player's last swipe that changed the board, counted as a turn or not, and whatever followed it.
    /// A rewind, or a board that has been sent back to a turn another way, goes back by the turns' snapshots.
    /// </summary>
    public void UndoTurn()
    {
        AnalyticsBehaviour.Instance?.RewindCount += 1;
        HandleInputBehaviour.Instance?.PreOverrideSwipe();
        Player.UnmarkTargets();
        if (IsUndoing && !IsRewindingLevel)
        {
            DevLog.Info("trying to undo while undoing");
            return;
        }

        DevLog.Info($"reverted to turn {CurrTurn}");
        if (!IsRewindingLevel && BeforeLastSwipe() is { } before)
        {
            CurrTurn = before.Turn;
            Restore(before);
            return;
        }

        var turn = CurrTurn - 1;
        while (turn > 0 && TurnHistory[turn].IsLost)
            turn--;

        if (turn < 0)
            UndoNothing();
        else
            GoToTurn(turn);
    }

    /// <summary>The board before the last swipe that changed it, which is forgotten; none before the first.</summary>
    private TurnData? BeforeLastSwipe()
    {
        var now = Snapshot();
        while (_beforeSwipes.Count > 0)
        {
            var before = _beforeSwipes[^1];
            _beforeSwipes.RemoveAt(_beforeSwipes.Count - 1);
            if (!before.IsSameBoard(now))
                return before;
        }

        return null;
    }

    /// <summary>Forgets the swipes made from that turn on, once the board has gone back to it another way.</summary>
    private void ForgetSwipesFrom(int turn) => _beforeSwipes.RemoveAll(before => before.Turn >= turn);

    /// <summary>Ends a replayed solution by rewinding the level to its start.</summary>
    public void GetBackFromTurnReplay()
    {
        ClearTeleportsUnderWay(trap => $"{trap} was triggering after walkthrough");
        StartRoutine(RewindLevel(() =>
        {
            SolutionPlayerBehaviour.Instance?.OnSolutionRewindComplete();
            if (!Power)
            {
                DevLog.Info("turning on power for end of walkthroguh");
                TogglePower();
            }

            ClearTeleportsUnderWay(trap => $"resetting triggering trap {trap}");
        }));
    }

    public IEnumerator<Wait> RewindLevel(Action? callback)
    {
        IsRewindingLevel = true;
        while (CurrTurn != 0)
        {
            UndoTurn();
            RewindBehaviour.Instance?.PlayRewindEffect();
            yield return Wait.Seconds(RewindWait);
        }

        callback?.Invoke();
        IsRewindingLevel = false;
        UIManager.Instance?.OnSolutionPlayerComplete();
    }

    public void SetAllActorToIdle()
    {
        foreach (var actor in Actors)
        {
            actor.Reset(ActorAnimation.DoDeath);
            actor.Reset(ActorAnimation.DoQuietDeath);
            actor.Reset(ActorAnimation.DoKillerAttack);
            actor.PlayIdle(resetModelPosition: true, force: true);
        }
    }

    /// <summary>At the start there is no turn to take back; whatever the pieces were doing is cut short.</summary>
    private void UndoNothing()
    {
        BeginUndoing();
        foreach (var piece in Actors.Concat<InMapBehaviour>(Traps))
            Tween.CancelAll(piece.Object, complete: true);
        CameraBehaviour.Instance?.RestoreCamera();
    }

    private void ClearTeleportsUnderWay(Func<TrapBehaviour, string> message)
    {
        foreach (var trap in Traps.Where(trap => trap.IsTriggering))
        {
            DevLog.Info(message(trap));
            trap.IsTriggering = false;
        }
    }

    private void BeginUndoing()
    {
        IsUndoing = true;
        After(UndoSeconds, () => IsUndoing = false);
    }
}
