namespace Deadstop.Game.Board;

/// <summary>The board after a turn. Records are keyed by the names of the pieces' objects.</summary>
public sealed class TurnData
{
    public int Turn { get; init; }

    public int TurnsLeft { get; init; }

    public int KillsNeeded { get; init; }

    public Dictionary<string, ActorData> Actors { get; init; } = [];

    public Dictionary<string, TrapData> Traps { get; init; } = [];

    /// <summary>Recorded, but not restored.</summary>
    public Dictionary<string, WallData> Walls { get; init; } = [];

    /// <summary>Recorded, but not restored: a corpse goes when its owner comes back.</summary>
    public Dictionary<string, Vector3> Corpses { get; init; } = [];

    /// <summary>The turn lost the level, so an undo never stops at it.</summary>
    public bool IsLost { get; set; }

    /// <summary>The snapshot of the start has not been taken yet.</summary>
    public bool IsEmpty => Actors.Count == 0;

    public ActorData? RecordOf(ActorBehaviour actor) => Actors.GetValueOrDefault(actor.Object.Name);
}
