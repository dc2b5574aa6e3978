namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float BumpRepeatSeconds = 0.1f;

    private double _lastBump;

    // The pad that the actor has reached, which turns it once it has stopped there.
    private TrapBehaviour? _bouncePad;

    /// <summary>It left the board by a door or window.</summary>
    public bool IsEscaped { get; set; }

    /// <summary>The killer has stopped, and the police have yet to be warned.</summary>
    public bool IsNotifying { get; set; }

    private bool IsLeaving => (IsPlayer && Map.OnExit(this) && CanGoToNextLevel) || FinishedLevel || ReallyDoPortal;

    /// <summary>Whether someone stands in the next cell to be bumped, and which cell that is.</summary>
    public bool CanBump(Direction dir, out int nx, out int ny)
    {
        var canBump = !ReallyDoPortal
            && !StopSlideHere(Tile)
            && CanStep(LogicalGridX, LogicalGridY, dir)
            && Map.GetTile(LogicalGridX, LogicalGridY, dir) is { Actors.Count: > 0 };

        (nx, ny) = canBump ? dir.From(LogicalGridX, LogicalGridY) : (0, 0);
        return canBump;
    }

    /// <summary>Steps towards an obstacle and back, and answers whether a switch, phone or fence took notice.</summary>
    public bool BumpIntoWall(Direction dir, bool pushed)
    {
        var (x, y) = (LogicalGridX, LogicalGridY);
        var (nextX, nextY) = dir.From(x, y);
        var pressedSwitch = TriggerSwitch(thinWallOnTheWay: Map.HasWallInTheWay(x, y, dir));
        MoveTo(nextX, nextY, pushed, ignoreHoles: true, instant: true);
        MoveTo(x, y, pushed, ignoreHoles: true, instant: true);

        var isPhoneAhead = Map.GetTile(nextX, nextY)?.Traps.Exists(trap => trap.IsPhone) ?? false;
        if (Map.IsSteppingIntoFence(this, out var fence))
            fence.Trigger(this);
        return fence is not null || pressedSwitch || isPhoneAhead;
    }

    /// <summary>Has a bounce pad turn the actor at the end of its slide.</summary>
    public void BounceOffWhenStopped(TrapBehaviour pad) => _bouncePad = pad;

    /// <summary>
    /// Resolves what stopping on the tile means, and answers the actor in front, if any. A bounce pad that turns the
    /// actor makes this no stop: the slide that it sends the actor on ends in its own place.
    /// </summary>
    public ActorBehaviour? EndSlide(TileBehaviour tile)
    {
        if (TakeBounce())
            return null;

        if (IsPlayer)
            RattleFurniture();

        LastQueuedActionCheck = 0;
        var bumped = IsPlayer || IsCop ? ActorAhead() : null;
        if (IsPlayer && (!IsStuck || ReallyDoPortal))
        {
            ExecuteWhenDoneMoving(ExitIfYouCan);
            DigOrBump(tile, bumped);
        }
        else if (!IsStuck && IsVictim && Map.OnExit(this))
        {
            IsEscaped = true;
            return bumped;
        }

        var teleport = StopAmongTraps(tile);
        if (!IsLeaving && IsPlayer && Health > 0 && IsNoticeable)
        {
            _justScared = false;
            ScareNeighbors();
            WarnPoliceOfStop(bumped, teleport);
        }

        SetAim(false);
        return bumped;
    }

    private bool TakeBounce()
    {
        var pad = _bouncePad;
        _bouncePad = null;
        return pad is not null && Health > 0 && pad.IsDrawnOn(LogicalGridX, LogicalGridY) && pad.Bounce(this);
    }

    private ActorBehaviour? ActorAhead() =>
        CanBump(FacingVector.ToDirection(), out var x, out var y) ? Map.Tiles[x, y].Actors[0] : null;

    private void RattleFurniture()
    {
        foreach (var furniture in Map.Traps.Where(trap => trap is { IsTippable: true, IsDead: false }))
            furniture.SetTrigger(TrapAnimation.DoTipBump);
    }

    private void DigOrBump(TileBehaviour tile, ActorBehaviour? bumped)
    {
        if (_digAtStop && GetItem(ItemType.Dig) is { } spade)
        {
            _digAtStop = false;
            Shoot(spade, out _, duringSwipe: true);
            return;
        }

        if (ReallyDoPortal || Time.Scaled - _lastBump < BumpRepeatSeconds)
        {
            DevLog.Info("too soon to bump 1");
            return;
        }

        _lastBump = Time.Scaled;
        if (!this.SetTrigger(ActorAnimation.DoBump))
        {
            DevLog.Info("too soon to bump 2");
            return;
        }

        IsAnimationRunning = true;
        var wall = bumped is null ? Map.GetWallInTheWay(tile.VisibleGridX, tile.VisibleGridZ, GetDirection()) : null;
        PlaySound(string.IsNullOrEmpty(wall?.BumpSound) ? Sounds.Bump : wall.BumpSound);
    }

    /// <summary>Suffers the tile's spikes, and answers its teleport if that is about to send or is blocked.</summary>
    private TrapBehaviour? StopAmongTraps(TileBehaviour tile)
    {
        TrapBehaviour? teleport = null;
        foreach (var trap in tile.Traps)
        {
            if (trap is { IsSpikes: true, On: true } && GetHurt(trap, trap.Damage))
            {
                OnStopOnTrap(trap);
                Map.CreditKill(this);
            }
            else if (Map.Power && trap.IsTeleport && (trap.CanTeleport(out var isExit, null) || isExit))
            {
                teleport = trap;
            }
        }

        return teleport;
    }

    private void WarnPoliceOfStop(ActorBehaviour? bumped, TrapBehaviour? teleport)
    {
        // The officer that he ran into deals with him in the bump.
        if (bumped is { IsCop: true } && (bumped.Faces(this) || (bumped.Type == ActorType.SwatCop && Map.Power)))
            return;

        if (teleport is not null && Map.CanWalkInto(LogicalGridX, LogicalGridY, FacingVector.ToDirection(), false))
        {
            DevLog.Info("walk out of teleporter, don't notify swats");
            return;
        }

        IsNotifying = true;
        ExecuteWhenDoneMoving(() =>
        {
            NotifyLookingGuards(LogicalGridX, LogicalGridY, bumped: bumped);
            IsNotifying = false;
        });
    }
}
