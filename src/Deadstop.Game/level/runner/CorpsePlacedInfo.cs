namespace Deadstop.Game.Level;

/// <summary>A corpse has appeared. Those of replays and of the daily level add nothing to the body count.</summary>
public sealed record CorpsePlacedInfo(bool ContributesToBodyCount, int CurrentBodyCount, ActorBehaviour DeadActor);
