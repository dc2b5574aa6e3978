namespace Deadstop.Game.Board;

// A slide is decided at once: the logical cell jumps to its end, and each cell on the way becomes a queued step.
public sealed partial class ActorBehaviour
{
    private const int LongestSlide = 100;

    private bool _digAtStop;

    /// <summary>The turn in which a sticky pad last caught it; -1 for never.</summary>
    public int JustStickied { get; set; } = -1;

    private bool IsStuck => JustStickied == Map.CurrTurn;

    /// <summary>A replayed solution never opens the exit, so there the kills alone let the killer through.</summary>
    private bool MayLeaveInReplay => SolutionPlayerBehaviour.IsPlayingHint && Map.HasEnoughKills;

    /// <summary>Slides as for a swipe, at the cost of one move, and answers whether it got anywhere.</summary>
    public bool Walk(IntVector2 delta)
    {
        Map.EnsureFirstSnapshot();
        var moved = PushBack(delta.ToWorldVector3(), out var cells);
        if (moved)
            SpendStep();

        PlaySound(SlideSound(cells));
        return moved;
    }

    /// <summary>Slides until something stops it, and answers whether it got anywhere.</summary>
    /// <param name="worldDirection">The direction on the world's x and z.</param>
    /// <param name="tilesMove">How many cells it moved.</param>
    /// <param name="ignoreHolesOnTheWay">It falls only into a hole that it is stopped on.</param>
    /// <param name="alert">A trap on whose cell the slide ends.</param>
    public bool PushBack(
        Vector3 worldDirection, out int tilesMove, bool ignoreHolesOnTheWay = false, TrapBehaviour? alert = null)
    {
        _bumpingInto = null;
        var dir = new IntVector2(Math.Sign(worldDirection.X), Math.Sign(worldDirection.Z)).ToDirection();
        var (startX, startY) = (LogicalGridX, LogicalGridY);
        var moved = QueueSlide(dir, ignoreHolesOnTheWay, alert);
        DigIfBlocked(dir, moved);
        tilesMove = DistanceTo(startX, startY);
        return moved;
    }

    /// <summary>Queues one step. The killer's step into the open exit leaves him on no tile.</summary>
    public Step MoveTo(
        int newTargetX,
        int newTargetY,
        bool pushed = false,
        bool ignoreHoles = false,
        bool fromUndo = false,
        bool teleport = false,
        bool instant = false,
        bool portal = false)
    {
        var step = new Step(newTargetX, newTargetY, fromUndo, teleport, instant, portal) { IgnoreHoles = ignoreHoles };
        _pushed = pushed;
        StepQueue.Enqueue(step);
        if (!Map.InBounds(newTargetX, newTargetY))
            return step;

        if (portal && IsPlayer)
            Map.ClearFromTile(this, LogicalGridX, LogicalGridY);
        else
            SetLogicalCell(newTargetX, newTargetY);
        return step;
    }

    public bool CanStep(int x, int y, Direction dir) => Map.IsWalkable(x, y, dir, IsFlying);

    /// <summary>
    /// Whether a slide that enters the tile ends there. Asking arms a teleport and springs a sticky pad.
    /// </summary>
    public bool StopSlideHere(TileBehaviour tile)
    {
        if (tile.Type == TileType.Stairs && IsPlayer && (CanGoToNextLevel || MayLeaveInReplay))
            return true;

        foreach (var trap in tile.Traps)
        {
            if (trap.IsLiveHazard() || trap.IsBounce || trap.IsRaisedAgainst(this))
                return true;
            if (trap.IsSticky)
                return GetStuck();

            if (trap.IsTeleport && trap.CanTeleport(out _, this))
            {
                trap.IsTriggering |= !Map.StartedTurnHere(this);
                return true;
            }
        }

        return false;
    }

    private static string SlideSound(int cells) => Sounds.Slides[cells switch
    {
        0 => 0,
        <= 2 => Rng.Shared.Range(1, 3),
        <= 5 => Rng.Shared.Range(3, 5),
        _ => Rng.Shared.Range(5, 7),
    }];

    /// <summary>
    /// A side slash strikes beside each cell that the slide leaves as it is decided, so that a kill on the way can
    /// open the exit before the slide reaches it.
    /// </summary>
    private bool QueueSlide(Direction dir, bool ignoreHoles, TrapBehaviour? alert)
    {
        Step? last = null;
        for (var cells = 0; cells < LongestSlide; cells++)
        {
            if (!Map.CanWalkInto(LogicalGridX, LogicalGridY, dir, isFlying: true))
            {
                last?.IgnoreHoles = false;
                return last is not null;
            }

            SideSlashIfYouCan(dir, StepQueue);
            var (x, y) = dir.From(LogicalGridX, LogicalGridY);
            var next = Map.Tiles[x, y];
            if (next.IsStairsOn())
                Log.Info("Sliding to stairs");

            var portal = next.Type == TileType.Stairs && (next.IsStairsOn() || MayLeaveInReplay);
            last = MoveTo(x, y, pushed: true, ignoreHoles, portal: portal);
            last.Heading = dir;
            if (StopSlideHere(next) || alert?.IsDrawnOn(x, y) == true)
                return true;
        }

        DevLog.Warning("something went wrong with pushback");
        return true;
    }

    /// <summary>A sticky pad holds whoever comes to it, but not whoever began the turn on it.</summary>
    private bool GetStuck()
    {
        if (Map.StartedTurnHere(this))
            return false;

        if (this.SetTrigger(ActorAnimation.DoSticky))
            JustStickied = Map.CurrTurn;
        return true;
    }

    private void DigIfBlocked(Direction dir, bool moved)
    {
        if (!IsPlayer || !HasSkill(ItemType.Dig, out var spade))
            return;
        if (!Map.HasWallInTheWay(LogicalGridX, LogicalGridY, dir))
            return;

        _digAtStop = moved;
        if (moved)
            return;

        PreviousMovementVector = MovementVector.Clone();
        Face(dir.ToDelta());
        Shoot(spade, out _, duringSwipe: true);
    }

    private void SetLogicalCell(int x, int y)
    {
        Map.ClearFromTile(this, LogicalGridX, LogicalGridY);
        (LogicalGridX, LogicalGridY) = (x, y);
        Map.SetTile(this, x, y);
    }
}
