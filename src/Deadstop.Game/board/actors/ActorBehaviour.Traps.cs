namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const float TurnToTrapSeconds = 0.1f;

    /// <summary>Whether a trap harms the actor where he stands, and every trap that acts on him there.</summary>
    public bool IsOnTrap(out List<TrapBehaviour> traps) =>
        Map.OnActiveTrap(LogicalGridX, LogicalGridY, this, out traps);

    /// <summary>
    /// Whether a bump presses a switch on the actor's cell. If not, a bump against an edge wall must not set off
    /// the trap beyond it.
    /// </summary>
    public bool TriggerSwitch(bool thinWallOnTheWay)
    {
        IsOnTrap(out var traps);
        var pressed = traps.Exists(trap => trap.IsSwitch && trap.IsPressedFacing(FacingVector));
        if (!pressed && traps.Exists(trap => trap.IsSwitch))
            DevLog.Info("switch in different direction, doesn't count");

        DontTriggerTraps = thinWallOnTheWay && !pressed;
        return pressed;
    }

    public bool BumpIntoPhoneIfYouCan(Direction dir)
    {
        var (x, y) = dir.From(LogicalGridX, LogicalGridY);
        if (Map.GetTile(x, y)?.Traps is not [{ IsPhone: true }, ..]
            || Map.HasWallInTheWay(LogicalGridX, LogicalGridY, dir, false))
            return false;

        BumpIntoWall(dir, true);
        return true;
    }

    /// <summary>Turns to the audience and acts out what the trap does.</summary>
    public void OnStopOnTrap(TrapBehaviour trap)
    {
        if (trap.IsTeleport || trap.IsInvisible)
            return;

        IsAnimationRunning = true;
        RotateModel(Direction.Down, true, TurnToTrapSeconds, () => PlayTrapAnim(trap));
    }

    /// <summary>Lets go of the plate that the actor holds down.</summary>
    public void DetriggerIfYouCan()
    {
        var traps = Map.Tiles[LogicalGridX, LogicalGridY].Traps;
        TriggerOrLever = traps.FindLast(trap => (trap.IsTrigger && !trap.IsSwitch) || trap.IsLever) ?? TriggerOrLever;
        TriggerOrLever?.Detrigger(this);
    }
}
