namespace Deadstop.Game.Board;

/// <summary>The tests that both a slide and an arrival put to the traps of a cell.</summary>
internal static class TrapTests
{
    /// <inheritdoc cref="TrapTypes.IsHazard"/>
    public static bool IsLiveHazard(this TrapBehaviour trap) => trap.Type.IsHazard() && (trap.IsFire || !trap.IsDead);

    /// <summary>Switches, phones and bounce pads answer an arriving actor without harming him.</summary>
    public static bool ActsWithoutHarm(this TrapBehaviour trap) => trap.IsSwitch || trap.IsPhone || trap.IsBounce;

    /// <summary>Raised spikes spare the actor who holds down the plate that works them.</summary>
    public static bool IsRaisedAgainst(this TrapBehaviour trap, ActorBehaviour actor) =>
        trap is { IsSpikes: true, On: true } && !(actor.TriggerOrLever is { } held && trap.IsTriggeredBy(held));
}
