/*
 * Keeps a per-world registry of coloured traps, keyed by sort and colour, and passes a change at
 * one trap on to its group. A trap enters through JoinColorGroup. UpdateGroupWhenSettled looks up
 * the causing and affected lists, waits until the actor has stopped, and lets UpdateTraps call
 * Activate or Deactivate on each affected trap that still exists. Those lists are the registry's
 * own, not copies, so callers must not alter them.
 */
namespace Deadstop.Game.Board;

// Traps of one colour form a group: plates work its triggerables, levers its leverables, teleports each other.
public sealed partial class TrapBehaviour
{
    private static readonly PerWorld<Dictionary<(TrapSort, ColorType), List<TrapBehaviour>>> _groups = new(() => []);

    public TrapSort Sort { get; set; }

    public ColorType? Color { get; private set; }

    public bool IsTrigger => Sort == TrapSort.Trigger;

    public bool IsLever => Sort == TrapSort.Lever;

    public bool IsTriggerable => Sort == TrapSort.Triggerable;

    public bool IsLeverable => Sort == TrapSort.Leverable;

    /// <summary>Empties the colour groups for a new level.</summary>
    public static void Reset() => _groups.Value.Clear();

    public void GetCausingAndAffected(ColorType color, out List<TrapBehaviour> cause, out List<TrapBehaviour> affected)
    {
        if (!IsTrigger && !IsLever)
            throw new InvalidOperationException("only gets called by triggers and levers");

        cause = Group(Sort, color);
        // Teleports have the Trigger sort themselves, so one list serves as both cause and
        // affected; UpdateTraps then has to skip the trap that acts.
        affected = IsTeleport ? cause : Group(IsLever ? TrapSort.Leverable : TrapSort.Triggerable, color);
    }

    public bool IsTriggeredBy(TrapBehaviour triggerOrLever) =>
        IsTriggerable && triggerOrLever.IsTrigger && triggerOrLever.Color == Color;

    /// <summary>Toggles the group's doors; its other traps follow whether any of the causes is on.</summary>
    public void UpdateTraps(ActorBehaviour triggeringActor, List<TrapBehaviour> cause, List<TrapBehaviour> affected)
    {
        var anyOn = cause.Exists(trap => trap.On);
        foreach (var trap in affected.Where(trap => trap.Exists() && trap != this))
        {
            // Suppose two causes and one still on: anyOn is true, so spikes are activated again
            // and hurt whoever stands there now, while a door simply flips from its own state.
            if (trap.IsDoors ? !trap.On : anyOn)
                trap.Activate(triggeringActor, cause);
            else
                trap.Deactivate();
        }
    }

    public void Activate(ActorBehaviour? triggeringActor, List<TrapBehaviour>? cause = null)
    {
        // On must change before ShowState, which reads it to choose the picture.
        On = true;
        ShowState();
        if (IsSpikes)
            ImpaleOccupants();
        else if (IsDoors)
            ChangeDoorState(closed: false);
        else if (IsAlarm)
            ActorBehaviour.NotifyLookingGuards(VisibleGridX, VisibleGridZ, this);
        else if (IsTeleport && triggeringActor is not null && cause is not null)
            Receive(triggeringActor, cause);
    }

    public void Deactivate()
    {
        On = false;
        ShowState();
        if (IsDoors)
            ChangeDoorState(closed: true);
        if (IsTeleport)
            DevLog.Info($"teleported off of {Object.Name}");
    }

    private static List<TrapBehaviour> Group(TrapSort sort, ColorType color)
    {
        // A colour that no trap has yet gets an empty list, so callers never have to handle null.
        _groups.Value.TryAdd((sort, color), []);
        return _groups.Value[(sort, color)];
    }

    private void JoinColorGroup()
    {
        // The key is taken now; changing Sort afterwards would leave the trap in its old list.
        if (Color is { } color)
            Group(Sort, color).Add(this);
    }

    /// <summary>A plate works its group even when whoever pressed or left it dies before settling.</summary>
    private void UpdateGroupWhenSettled(ActorBehaviour actor, ColorType color)
    {
        GetCausingAndAffected(color, out var cause, out var affected);
        actor.ExecuteWhenDoneMoving(() => UpdateTraps(actor, cause, affected), true, outlivesActor: !IsTeleport);
    }

    /// <summary>Rising spikes spare the killer, and their victims are his.</summary>
    private void ImpaleOccupants()
    {
        // The copy keeps the loop valid if a hurt actor leaves the tile's list.
        foreach (var actor in Tile.Actors.Where(actor => !actor.IsPlayer).ToList())
        {
            if (!actor.GetHurt(this, Damage))
                continue;

            actor.OnStopOnTrap(this);
            Map.CreditKill(actor);
        }
    }
}
