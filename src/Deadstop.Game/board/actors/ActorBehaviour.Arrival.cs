namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    /// <summary>The plate or lever that it holds down.</summary>
    public TrapBehaviour? TriggerOrLever { get; set; }

    /// <summary>It has bumped an edge wall, so the next trap that would fire is skipped.</summary>
    public bool DontTriggerTraps { get; set; }

    /// <summary>No trap fires for it any more, until an undo.</summary>
    public bool SteppedOnMine { get; set; }

    public bool SteppedOnBearTrap { get; set; }

    /// <summary>It bumped furniture from a side that doesn't tip it.</summary>
    public bool SideBumped { get; set; }

    public bool WalkedPostTeleport { get; set; }

    public TrapBehaviour? LastTrapStoppedOn { get; set; }

    /// <summary>The ringing phone that it is on its way to.</summary>
    public TrapBehaviour? PickingUpPhone { get; set; }

    private bool CanSetOffTraps => IsAlive && !IsStuck && !SteppedOnMine && !SteppedOnBearTrap;

    /// <summary>Handles a scheduled arrival that fires no trap: only a hole can still take the actor.</summary>
    /// <returns>False for a cell off the board.</returns>
    public bool FinishStep(int x, int y, bool ignoreHoles = false, bool fromUndo = false)
    {
        FinishingStep = Math.Max(0, FinishingStep - 1);
        if (!fromUndo && Health > 0 && FallsInto(x, y, ignoreHoles))
            FallIntoHole(x, y);
        return Map.InBounds(x, y);
    }

    private void Arrive(Step step)
    {
        if (!step.Portal && !step.FromUndo && Map.InBounds(step.X, step.Y))
            TriggerTrapsAt(step.X, step.Y, isFeint: step.Instant && !IsAt(step.X, step.Y));
        FinishStep(step.X, step.Y, step.IgnoreHoles, step.FromUndo);
    }

    /// <summary>Fires the first trap of the cell that acts on the actor.</summary>
    /// <param name="x">The cell's column.</param>
    /// <param name="y">The cell's row.</param>
    /// <param name="isFeint">The actor only bumps against the cell, where nothing but a phone answers.</param>
    private void TriggerTrapsAt(int x, int y, bool isFeint = false)
    {
        TriggerOrLever = null;
        var harmful = Map.OnActiveTrap(x, y, this, out var traps);
        var fired = false;
        foreach (var trap in traps)
        {
            trap.Blocked = false;
            if (!harmful && !trap.ActsWithoutHarm())
                continue;

            var skipped = DontTriggerTraps || !CanSetOffTraps || (isFeint && !trap.IsPhone);
            DontTriggerTraps = false;
            if (!skipped && (trap.IsTrigger || trap.IsLever))
                TriggerOrLever = trap;

            var fires = !skipped && !fired && TryTrigger(trap);
            trap.IsTriggering &= fires;
            fired |= fires;
        }
    }

    private bool TryTrigger(TrapBehaviour trap)
    {
        if (trap.IsTeleport && !trap.IsPartnerFree())
        {
            trap.Blocked = true;
            DevLog.Info("counter part blocked, ignore");
            return false;
        }

        trap.Trigger(this);
        return true;
    }

    private bool FallsOnTheWay(IEnumerable<Step> steps) =>
        steps.Any(step => FallsInto(step.X, step.Y, step.IgnoreHoles));

    private bool FallsInto(int x, int y, bool ignoreHoles) =>
        !IsFlying && !ignoreHoles && Map.GetTile(x, y)?.Type == TileType.Hole;

    /// <summary>The slide had been decided to its end, but the actor gets no further than the hole.</summary>
    private void FallIntoHole(int x, int y)
    {
        SetLogicalCell(x, y);
        GetHurt(Tile, Health);
        IsAnimationRunning = true;
        PlayFall();
        if (!IsPlayer)
            Map.CreditKill(this);
    }
}
