namespace Deadstop.Game.Board;

// A swipe moves the killer this way, and a bounce pad or a teleport sends any actor on in the same way.
public sealed partial class ActorBehaviour
{
    private const float SpecialBumpDelay = 0.1f;

    /// <summary>
    /// Slides as for a swipe, and sets up what happens where it stops. Answers whether that used the turn.
    /// </summary>
    public bool SlideAsSwiped(IntVector2 delta)
    {
        var way = delta.ToDirection();
        Animate?.ResetTrigger(ActorAnimation.DoCantExit);
        PreviousMovementVector = MovementVector.Clone();

        var walked = Walk(delta);
        Face(delta, true);

        // Each of these acts on the board, so none may be skipped for the sake of the answer.
        var counts = BumpObstacle(way, walked) | !CanMove() | BumpWhereStopped(way);
        if (!counts && !WillScareSomeone())
            return false;

        UnmarkTargets();
        return true;
    }

    /// <summary>Bumps whoever stands on a cell, once stopped beside it.</summary>
    public void BumpAtEnd(int nx, int ny)
    {
        var bumped = Map.Tiles[nx, ny].Actors;
        var hitsCat = IsPlayer && bumped.Exists(other => other.Type == ActorType.Cat);
        if (hitsCat)
        {
            DevLog.Info($"{Object.Name} bumped into cat");
            HandleInputBehaviour.Instance?.CanMove = false;
        }

        IsBumping = true;
        if (bumped is [.., { IsSpecial: true } or { SpecialKillId: > 0 }])
            Map.After(SpecialBumpDelay, QueueLateBump);
        else
            QueueBump();

        void QueueBump() => ExecuteWhenDoneMoving(BumpIfBeside, false);

        // The killer's stop looked for the way out before this bump was queued. A kill from the exit opens it under
        // him, and he must take it then, as he does after a bump that comes at once.
        void QueueLateBump()
        {
            QueueBump();
            if (IsPlayer)
                ExecuteWhenDoneMoving(ExitIfYouCan);
        }

        void BumpIfBeside()
        {
            if (Math.Abs(nx - LogicalGridX) <= 1 && Math.Abs(ny - LogicalGridY) <= 1)
                Bump(nx, ny);
            else
                IsBumping = false;

            // A killer who can't hurt the cat plays on.
            if (hitsCat && !Map.IsLost)
                HandleInputBehaviour.Instance?.CanMove = true;
        }
    }

    private bool BumpObstacle(Direction way, bool walked)
    {
        if (!walked && !CanBump(way, out _, out _))
            return BumpIntoWall(way, false);

        DontTriggerTraps = false;
        return BumpIntoPhoneIfYouCan(way);
    }

    private bool BumpWhereStopped(Direction way)
    {
        if (IsOnTrap(out var traps))
        {
            if (traps.Find(trap => trap.IsTeleport) is { } teleport)
                ExecuteWhenDoneMoving(() => BumpIfStranded(teleport, way), true);
            return traps.Exists(trap => trap.IsFence);
        }

        if (!CanBump(way, out var nx, out var ny))
            return false;

        BumpAtEnd(nx, ny);
        return true;
    }

    private void BumpIfStranded(TrapBehaviour teleport, Direction way)
    {
        if (!teleport.Blocked || !CanBump(way, out var nx, out var ny))
            return;

        DevLog.Info($"{Object.Name} bumping after stopping on blocked teleporter");
        BumpAtEnd(nx, ny);
    }
}
