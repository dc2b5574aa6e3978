namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float UndoSeconds = 0.1f;
    private const float RewindWait = 0.3f;

    public bool IsUndoing { get; private set; }

    /// <summary>The board is undoing turn after turn, back to the start.</summary>
    public bool IsRewindingLevel { get; private set; }

    /// <summary>
    /// Whether a swipe that did not count as a turn has changed the board or lost the level. A bump presses the pad
    /// under the killer, and the one that he starts on is not pressed yet.
    /// </summary>
    public bool HasUncountedChanges =>
        TurnHistory[CurrTurn] is { IsEmpty: false } snapshot
        && (IsLost != snapshot.IsLost
            || Actors.Exists(actor => !StartedTurnHere(actor) || snapshot.RecordOf(actor)?.Health != actor.Health)
            || snapshot.Traps.Values.Any(trap => trap.Owner.IsDead != trap.IsDead || trap.Owner.On != trap.On));

    /// <summary>
    /// Takes back the last thing that the player did, and as much more as it takes to be in the game.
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
        var turn = !IsRewindingLevel && HasUncountedChanges ? CurrTurn : CurrTurn - 1;
        while (turn > 0 && TurnHistory[turn].IsLost)
            turn--;

        if (turn < 0)
            UndoNothing();
        else
            GoToTurn(turn);
    }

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
