namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float EndMoveRetrySeconds = 2 * InGameAction.CheckInterval;
    private const float DislodgeSeconds = 0.4f;

    private Tween? _endMoveRetry;

    /// <summary>The number of the last counted turn; 0 before the first.</summary>
    public int CurrTurn { get; set; }

    /// <summary>A move has been made, and the board waits for it to play out.</summary>
    public bool EndingMove { get; private set; }

    /// <summary>Ends the turn as soon as everything has settled, and answers whether that was at once.</summary>
    public bool EndMove()
    {
        if (EndingMove)
            return false;

        EndingMove = true;
        if (WhatIsMoving() is not null)
        {
            _endMoveRetry = Tween.Delay(Object, EndMoveRetrySeconds, RetryEndMove).Unscaled();
            return false;
        }

        // With every actor at rest, no teleport can be under way any more, and no door held open by a passer-by.
        Traps.ForEach(trap => trap.IsTriggering = false);
        ShutDoorsLeftClear();
        foreach (var actor in Actors.Where(actor => !actor.IsDead))
            actor.NewTurn();

        PassTurn();
        EndingMove = false;
        Actors.ForEach(actor => actor.WalkedPostTeleport = false);
        return true;
    }

    /// <summary>Shuts the cell doors that were held open by someone who has left them.</summary>
    public void ShutDoorsLeftClear() => Traps.ForEach(trap => trap.ShutIfClear());

    /// <summary>Counts the turn, unless it was only a side bump.</summary>
    public void PassTurn()
    {
        DeviceLightingManager.OnGameplayIdle();
        if (JustBumped())
        {
            DevLog.Info("ignore this turn");
            return;
        }

        CurrTurn++;
        TurnsLeft--;
        var snapshot = TakeSnapshot();
        q47LevelRunner?.TurnCompleted(TurnsLeft);
        LoseIfOutOfTurns();
        snapshot.IsLost = IsLost;
        ActivatePortalIfNeeded();
        DislodgeSkippedRuns();
    }

    /// <summary>Whether the killer only bumped furniture from the side, without leaving his cell.</summary>
    public bool JustBumped()
    {
        var sideBumped = Player.SideBumped;
        Player.SideBumped = false;
        return sideBumped && StartedTurnHere(Player);
    }

    private void RetryEndMove()
    {
        EndingMove = false;
        EndMove();
    }

    /// <summary>
    /// A teleported victim skips the run of its next scare. If that never came, it mustn't skip a real one.
    /// </summary>
    private void DislodgeSkippedRuns()
    {
        if (!Actors.Exists(SkipsNextRun))
            return;

        HandleInputBehaviour.Instance?.IsProcessingMove = true;
        Tween.Delay(Object, DislodgeSeconds, () =>
        {
            foreach (var actor in Actors.Where(SkipsNextRun))
            {
                DevLog.Info($"dislodge {actor} from post-tele anim hack");
                actor.AnimationBehaviour?.DontRunOnce = false;
            }

            HandleInputBehaviour.Instance?.IsProcessingMove = false;
        }).Unscaled();

        static bool SkipsNextRun(ActorBehaviour actor) => actor.AnimationBehaviour is { DontRunOnce: true };
    }
}
