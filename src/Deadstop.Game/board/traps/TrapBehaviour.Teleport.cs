/*
 * Carries actors between two teleports of one colour. The receiving trap does the work: Activate
 * calls Receive, which checks the trip, moves the actor onto its own cell and, once he has
 * arrived, lets SendOnward push him further. IsTriggering holds up the turn, so each path out of
 * Receive leads to MarkNotTriggering, at once or after the actor's movement. TeleportedAt and
 * _received both remember the turn, the first for CanTeleport and the second for MayCarry.
 */
namespace Deadstop.Game.Board;

public sealed partial class TrapBehaviour
{
    private static readonly TrapType[] _teleports =
        [TrapType.RedTeleport, TrapType.BlueTeleport, TrapType.GreenTeleport];

    /// <summary>
    /// Trips that ended at this trap. Each end records only its own arrivals, so MayCarry has to
    /// look at both.
    /// </summary>
    private readonly HashSet<(int Turn, ActorBehaviour Actor)> _received = [];

    /// <summary>A teleport from here is under way, and the turn waits for it.</summary>
    public bool IsTriggering { get; set; }

    /// <summary>The partner's cell was taken when an actor arrived.</summary>
    public bool Blocked { get; set; }

    public int MostRecentTriggerTurn { get; set; } = -1;

    /// <summary>The last teleport that aimed at this trap.</summary>
    public (int Turn, ActorBehaviour? Actor) TeleportedAt { get; set; } = (-1, null);

    /// <summary>
    /// The group may also hold plates of this colour, hence the IsTeleport test. With more than two
    /// teleports, the first other one in the list is taken.
    /// </summary>
    public TrapBehaviour Partner =>
        Group(TrapSort.Trigger, Color!.Value).Find(trap => trap.Exists() && trap.IsTeleport && trap != this)
        ?? throw new InvalidOperationException($"can't find suitable partner teleporter to {Object.Name}");

    /// <summary>
    /// Whether an actor here would be sent now. Without an actor, anyone's teleport this turn counts.
    /// </summary>
    public bool CanTeleport(out bool exitingTeleporter, ActorBehaviour? teleportingActor = null)
    {
        exitingTeleporter = false;
        if (!IsTeleport)
            return false;

        var destination = Partner.Tile;
        // The out value tells the two refusals apart: true when this trap was already aimed at
        // this turn, false when the far cell is taken.
        if (TeleportedAt.Turn == Map.CurrTurn && (teleportingActor is null || teleportingActor == TeleportedAt.Actor))
        {
            DevLog.Info($"{Object.Name} already teleported once this turn");
            exitingTeleporter = true;
            return false;
        }

        // Passing true lets a hole at the destination count as open.
        return destination.IsEmpty(false) && !destination.IsBlockingMovement(true);
    }

    public bool IsPartnerFree() => Partner.Tile.CanWalkInto(isFlying: false);

    public void MarkNotTriggering(List<TrapBehaviour> cause)
    {
        IsTriggering = false;
        cause.ForEach(trap => trap.IsTriggering = false);
    }

    private static void BumpAhead(ActorBehaviour actor, Direction way)
    {
        var (x, y) = way.From(actor.LogicalGridX, actor.LogicalGridY);
        actor.Bump(x, y);
    }

    private void ForgetTeleports()
    {
        _received.Clear();
        // The last phone bump goes too, so the same actor's next bump is not taken for a repeat.
        _bumpedMe = null;
    }

    private void MarkTeleportTargets(ActorBehaviour actor, List<TrapBehaviour> affected)
    {
        foreach (var trap in affected.Where(trap => trap != this))
            trap.TeleportedAt = (Map.CurrTurn, actor);

        // Only the latest colour keeps its mark. If red was aimed at in turn 7 and blue follows in
        // the same turn, red returns to -1 and CanTeleport no longer stops there; _received still
        // keeps red from carrying the same actor again.
        foreach (var trap in Map.Traps.Where(trap => trap.Color != Color && trap.TeleportedAt.Turn == Map.CurrTurn))
        {
            DevLog.Info($"resetting {trap.Object.Name}");
            trap.TeleportedAt = (-1, null);
        }
    }

    /// <summary>Fetches the actor that stands on this teleport's partner.</summary>
    private void Receive(ActorBehaviour actor, List<TrapBehaviour> cause)
    {
        // Set before the checks, so a refused trip counts as well.
        MostRecentTriggerTurn = Map.CurrTurn;
        if (!MayCarry(actor))
        {
            MarkNotTriggering(cause);
            return;
        }

        // Tile is the arrival cell, since this trap is the receiver.
        var blocked = !Tile.IsEmpty(false) || Tile.IsBlockingMovement(false);
        if (blocked || HasNotMovedThisTurn(actor))
        {
            Refuse(actor, cause, blocked);
            return;
        }

        // If A sent him here in turn 4, this set now holds (4, actor). When A tries to fetch him
        // back, its partner is this trap, and MayCarry says no.
        _received.Add((Map.CurrTurn, actor));
        Partner.PlayEffect();
        PlayEffect();
        actor.SetTrigger(ActorAnimation.DoTeleport);
        actor.LastTrapStoppedOn = this;
        actor.MoveTo(VisibleGridX, VisibleGridZ, pushed: false, ignoreHoles: true, teleport: true);
        // SendOnward reads the actor's cell, so it must wait until he stands on this one.
        actor.ExecuteWhenDoneMoving(() => SendOnward(actor, cause), true);
    }

    /// <summary>
    /// A pair carries an actor once a turn, or it could pass him back and forth for ever; and only from its own
    /// cell, not after he has slid across it.
    /// </summary>
    private bool MayCarry(ActorBehaviour actor)
    {
        var (source, trip) = (Partner, (Map.CurrTurn, actor));
        return !_received.Contains(trip) && !source._received.Contains(trip)
            && actor.LogicalGridX == source.VisibleGridX && actor.LogicalGridY == source.VisibleGridZ;
    }

    private bool HasNotMovedThisTurn(ActorBehaviour actor)
    {
        // While the newest history entry is empty there is no earlier position to compare with, so
        // the actor counts as not having moved.
        if (!Map.TurnHistory[0].IsEmpty)
            return Map.StartedTurnHere(actor);

        DevLog.Info($"{actor} started level on a teleporter, let him stay there");
        return true;
    }

    private void Refuse(ActorBehaviour actor, List<TrapBehaviour> cause, bool blocked)
    {
        // Only a taken cell makes the noise; an actor who merely stood here is refused silently.
        if (blocked)
            PlaySound(Sounds.LightHit);

        var way = actor.GetDirection();
        if (Map.CanBumpInto(actor.LogicalGridX, actor.LogicalGridY, way, true, false))
            BumpAhead(actor, way);
        actor.ExecuteWhenDoneMoving(() => MarkNotTriggering(cause), true);
    }

    /// <summary>The actor leaves this teleport the way he entered the other.</summary>
    private void SendOnward(ActorBehaviour actor, List<TrapBehaviour> cause)
    {
        var (x, y, way) = (actor.LogicalGridX, actor.LogicalGridY, actor.GetDirection());
        // Stays false after a bump, a fence or no move, so only a victim who really slid on gets
        // the flight finish.
        var moved = false;
        if (Map.CanWalkInto(x, y, way, true, false))
        {
            moved = actor.SlideAsSwiped(actor.MovementVector.Clone());
            DevLog.Info($"{actor.Object.Name} walking post-teleport: {moved}");
            actor.WalkedPostTeleport = true;
        }
        else if (Map.CanBumpInto(x, y, way, true, false))
        {
            BumpAhead(actor, way);
        }
        else if (Map.IsSteppingIntoFence(actor, out var fence))
        {
            fence.Trigger(actor);
        }
        else
        {
            DevLog.Info($"{actor.Object.Name} couldn't move post-teleport");
        }

        MarkNotTriggering(cause);
        if (!moved || !actor.IsVictim)
            return;

        DevLog.Info($"{Time.Scaled} post tele-flee check");
        actor.ExecuteWhenDoneMoving(() => FinishFlight(actor), true);
    }

    /// <summary>Shows the fright again, without the second flight that its animation would start.</summary>
    private static void FinishFlight(ActorBehaviour victim)
    {
        // Both flags must be set before the trigger below starts the animation that reads them.
        if (victim.AnimationBehaviour is { } animation)
            animation.DontRunOnce = animation.PreventEffects = true;
        victim.SetTrigger(ActorAnimation.DoScared);
        victim.SetBool(ActorAnimation.IsScared, true);
        victim.PostFlee(true, victim.MovementVector);
    }
}
