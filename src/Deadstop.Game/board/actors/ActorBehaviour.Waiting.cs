namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    /// <summary>Game time since its queue was last looked at.</summary>
    public float LastQueuedActionCheck { get; set; }

    /// <summary>It plays an animation that the board waits for.</summary>
    public bool IsAnimationRunning { get; set; }

    public bool IsCutsceneRunning { get; set; }

    /// <summary>It has deferred work, or a reaction to come.</summary>
    public bool IsWaitingToMove { get; set; }

    /// <summary>The arrivals and shots that are scheduled and not yet handled.</summary>
    public int FinishingStep { get; set; }

    /// <summary>Whether the board must wait for it: it moves, or has anything at all still to do.</summary>
    public bool IsBusy =>
        IsStillMoving(careAboutIsWaitingToMove: true, careAboutAnimationRunning: true)
        || IsDrawingFall || IsBumping || IsNotifying || IsWaitingToFlee || FinishingStep > 0 || ActionQueue.Count > 0;

    private bool IsAlive => Health > 0 && !IsDead;

    public bool IsStillMoving(bool careAboutIsWaitingToMove, bool careAboutAnimationRunning)
    {
        if (FinalKill.HoldTeleport || IsCutsceneRunning || CinematicManager.Instance?.IsCutsceneRunning() == true)
            return true;
        if (careAboutAnimationRunning && IsAnimationRunning)
            return true;

        return IsAlive
            && (StepQueue.Count > 0 || IsInMotion || IsFleeing
                || !IsDrawnOn(LogicalGridX, LogicalGridY)
                || AnimationBehaviour is { IsDone: false }
                || (careAboutIsWaitingToMove && IsWaitingToMove));
    }

    /// <summary>Called every frame by the board, which goes on doing so while the actor is hidden.</summary>
    public void CheckActionQueue()
    {
        LastQueuedActionCheck = ActionQueue.Count > 0 ? LastQueuedActionCheck + Time.Delta : 0;
        if (LastQueuedActionCheck < InGameAction.CheckInterval)
            return;

        LastQueuedActionCheck = 0;
        ProcessQueuedAction();
    }

    /// <summary>Runs the first deferred action if the actor has settled.</summary>
    public void ProcessQueuedAction()
    {
        if (FinishedLevel)
            DropActions();
        if (ActionQueue is not [var first, ..])
            return;

        IsWaitingToMove = IsStillMoving(careAboutIsWaitingToMove: false, first.CareAboutAnimationRunning);
        if (!IsWaitingToMove)
            ActionQueue.Dequeue().Action();
    }

    /// <summary>Stops whatever it was doing or was about to do, and leaves it standing on its logical cell.</summary>
    public void Halt()
    {
        DropActions();
        DropSteps();
        IsFleeing = false;
        Checking = null;
        if (OnFlee is not null)
            IsAnimationRunning = false;
        OnFace = OnFlee = null;
    }

    /// <summary>Empties the queue, and clears every mark that only one of its actions would have cleared.</summary>
    private void DropActions()
    {
        ActionQueue.Clear();
        IsWaitingToMove = IsBumping = IsNotifying = IsWaitingToFlee = false;
        FinishingStep = 0;
    }
}
