namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private readonly List<InGameAction> _actionQueue = [];
    private readonly List<Tween> _delays = [];
    private float _lastQueuedActionCheck;

    public bool IsQueueEmpty => _actionQueue.Count == 0;

    /// <summary>Queues work for when every piece has stopped. An undo waits for all other work.</summary>
    public void ExecuteWhenEveryoneDoneMoving(Action func, bool isUndo = false)
    {
        _actionQueue.Add(new InGameAction(func, careAboutAnimationRunning: true, isUndo));
        SortQueue();
    }

    /// <summary>Runs the first queued action if every piece has stopped.</summary>
    public void ProcessQueuedAction()
    {
        if (!IsQueueEmpty && !AnyOneStillMoving())
            _actionQueue.Dequeue().Action();
    }

    /// <summary>
    /// Delays a reaction by some game time. The turn does not end before it has run, so a turn's snapshot holds all
    /// that the turn set off, at any frame rate. Going back to an earlier turn cancels it.
    /// </summary>
    public void After(float seconds, Action reaction)
    {
        _delays.RemoveAll(delay => !delay.IsRunning);
        _delays.Add(Tween.Delay(Object, seconds, reaction));
    }

    public bool AnyOneStillMoving(bool debugPrint = false)
    {
        var reason = (object?)(EndingMove ? nameof(EndingMove) : null) ?? WhatIsMoving();
        if (debugPrint && reason is not null)
            DevLog.Info($"still moving: {reason}");

        return reason is not null;
    }

    /// <summary>The first piece or delayed reaction that the board waits for; none once it has settled.</summary>
    public object? WhatIsMoving()
    {
        foreach (var actor in Actors)
        {
            if (actor.IsBusy)
                return actor;
        }

        foreach (var trap in Traps)
        {
            if (trap.IsAnimationRunning || trap.ActionQueue.Count > 0)
                return trap;
        }

        return _delays.Find(static delay => delay.IsRunning);
    }

    private void RunActorQueues()
    {
        // An action may add an actor, so the list is indexed.
        for (var i = 0; i < Actors.Count; i++)
        {
            Actors[i].CheckActionQueue();
            Actors[i].ProcessExpiredParticleEffects();
        }
    }

    private void RunOwnQueue()
    {
        _lastQueuedActionCheck += Time.Delta;
        if (_lastQueuedActionCheck < InGameAction.CheckInterval)
            return;

        _lastQueuedActionCheck = 0;
        ProcessQueuedAction();
    }

    private void SortQueue() => _actionQueue.Sort(static (a, b) => (a.IsUndo, a.Id).CompareTo((b.IsUndo, b.Id)));

    private void DropPendingWork()
    {
        _actionQueue.Clear();
        DropPendingTurn();
    }

    private void DropPendingTurn()
    {
        _delays.ForEach(delay => delay.Cancel());
        _endMoveRetry?.Cancel();
        EndingMove = false;
    }
}
