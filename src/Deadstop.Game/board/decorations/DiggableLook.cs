namespace Deadstop.Game.Board;

/// <summary>
/// The scenery's drawing of one wall that a spade could dig away: an edge wall, or a wall cell when it has no edge.
/// The board shows it exactly while that wall stands.
/// </summary>
public sealed class DiggableLook : Component
{
    public int X { get; init; }

    public int Y { get; init; }

    /// <summary>Up or Right, as the board keeps edges; none for a wall cell.</summary>
    public Direction? Edge { get; init; }
}
