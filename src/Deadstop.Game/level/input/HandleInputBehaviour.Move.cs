namespace Deadstop.Game.Level;

public sealed partial class HandleInputBehaviour
{
    private const float SpecialBumpDelay = 0.1f;

    /// <summary>Whom the current swipe moves: the killer, or his puppet.</summary>
    private ActorBehaviour _actor = null!;
    private ActorBehaviour? _mindControlledActor;
    private int _mindControlling;

    /// <summary>For that many counted moves, a drag moves the target first and then the killer.</summary>
    public void MindControl(ActorBehaviour target, int duration) =>
        (_mindControlledActor, _mindControlling) = (target, duration);

    /// <summary>Slides an actor and sets up what happens where he stops. Answers whether that used the turn.</summary>
    public bool ExecuteMove(ActorBehaviour actor, IntVector2? dir = null)
    {
        var delta = (dir ?? CurrTileMovement).Clone();
        var way = delta.ToDirection();
        actor.Animate?.ResetTrigger(ActorAnimation.DoCantExit);
        actor.PreviousMovementVector = actor.MovementVector.Clone();

        var walked = actor.Walk(delta);
        actor.Face(delta, true);

        // Each of these acts on the board, so none may be skipped for the sake of the answer.
        var counts = BumpObstacle(actor, way, walked) | !actor.CanMove() | BumpWhereStopped(actor, way);
        if (!counts && !actor.WillScareSomeone())
            return false;

        actor.UnmarkTargets();
        return true;
    }

    /// <summary>Has an actor bump whoever stands on a cell, once he has stopped beside it.</summary>
    public void BumpAtEnd(ActorBehaviour actor, int nx, int ny)
    {
        var bumped = Map.Tiles[nx, ny].Actors;
        var hitsCat = actor.IsPlayer && bumped.Exists(other => other.Type == ActorType.Cat);
        if (hitsCat)
        {
            DevLog.Info($"{actor.Object.Name} bumped into cat");
            CanMove = false;
        }

        actor.IsBumping = true;
        if (bumped is [.., { IsSpecial: true } or { SpecialKillId: > 0 }])
            Map.After(SpecialBumpDelay, QueueBump);
        else
            QueueBump();

        void QueueBump() => actor.ExecuteWhenDoneMoving(Bump, false);

        void Bump()
        {
            if (Math.Abs(nx - actor.LogicalGridX) <= 1 && Math.Abs(ny - actor.LogicalGridY) <= 1)
                actor.Bump(nx, ny);
            else
                actor.IsBumping = false;

            // A killer who can't hurt the cat plays on.
            CanMove |= hitsCat && !Map.IsLost;
        }
    }

    private static bool BumpObstacle(ActorBehaviour actor, Direction way, bool walked)
    {
        if (!walked && !actor.CanBump(way, out _, out _))
            return actor.BumpIntoWall(way, false);

        actor.DontTriggerTraps = false;
        return actor.BumpIntoPhoneIfYouCan(way);
    }

    private bool BumpWhereStopped(ActorBehaviour actor, Direction way)
    {
        if (actor.IsOnTrap(out var traps))
        {
            if (traps.Find(trap => trap.IsTeleport) is { } teleport)
                actor.ExecuteWhenDoneMoving(() => BumpIfStranded(actor, teleport, way), true);
            return traps.Exists(trap => trap.IsFence);
        }

        if (!actor.CanBump(way, out var nx, out var ny))
            return false;

        BumpAtEnd(actor, nx, ny);
        return true;
    }

    private void BumpIfStranded(ActorBehaviour actor, TrapBehaviour teleport, Direction way)
    {
        if (!teleport.Blocked || !actor.CanBump(way, out var nx, out var ny))
            return;

        DevLog.Info($"{actor.Object.Name} bumping after stopping on blocked teleporter");
        BumpAtEnd(actor, nx, ny);
    }

    private void ChooseActor()
    {
        if (_mindControlledActor is not { Health: > 0 } || !_mindControlledActor.Exists())
            _mindControlling = 0;
        _actor = _mindControlling > 0 ? _mindControlledActor! : _playerActor;
    }

    private void HandOverMove()
    {
        var moved = !CurrTileMovement.IsZero && Speed > SwipeSpeedThreshold && ExecuteMove(_actor);
        if (moved && _actor != _playerActor)
            ExecuteMove(_playerActor);

        _actor.Face(_actor.FacingVector, true);
        _playerActor.Face(_playerActor.FacingVector, true);
        _playerActor.ExecuteWhenDoneMoving(_playerActor.ExitIfYouCan, true);
        if (!moved)
            return;

        _mindControlling = Math.Max(0, _mindControlling - 1);
        Map.EndMove();
    }
}
