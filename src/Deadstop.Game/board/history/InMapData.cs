namespace Deadstop.Game.Board;

/// <summary>What a snapshot keeps of any piece. It refers to the live piece and never copies it.</summary>
public abstract class InMapData<T>(T piece) where T : InMapBehaviour
{
    public T Owner { get; } = piece;

    public bool IsDead { get; } = piece.IsDead;

    public Vector3 Position { get; } = piece.Object.Position;
}

/// <summary>A trap in a snapshot.</summary>
public sealed class TrapData(TrapBehaviour trap) : InMapData<TrapBehaviour>(trap)
{
    public bool On { get; } = trap.On;

    public int MostRecentTriggerTurn { get; } = trap.MostRecentTriggerTurn;

    public int TeleportedAt { get; } = trap.TeleportedAt.Turn;

    public string? TeleportedWho { get; } = trap.TeleportedAt.Actor.OrNull()?.Object.Name;

    public bool IsSameAs(TrapData other) =>
        Owner == other.Owner && (IsDead, On, MostRecentTriggerTurn, TeleportedAt, TeleportedWho)
        == (other.IsDead, other.On, other.MostRecentTriggerTurn, other.TeleportedAt, other.TeleportedWho);
}

/// <summary>An edge wall in a snapshot, with all it takes to build it again once it has been dug away.</summary>
public sealed class WallData(DirectionalWallBehaviour wall) : InMapData<DirectionalWallBehaviour>(wall)
{
    public GridEdge Edge { get; } = wall.Edge;

    public Direction? Allows { get; } = wall.Allows;

    public bool IsBlockingSight { get; } = wall.IsBlockingSight;

    public Vector3 Scale { get; } = wall.Object.LocalScale;

    /// <summary>The wall of a door or a pad, where what shows is the trap's own model.</summary>
    public bool IsLookHidden { get; } = wall.Object.Children is [{ ActiveSelf: false }, ..];
}
