namespace Deadstop.Game.Board;

/// <summary>
/// An edge between two cells, named as the board names it: the Up or Right edge of the lower or left of the two.
/// </summary>
public readonly record struct GridEdge(int X, int Y, Direction Side)
{
    /// <summary>The edge that a step from the cell that way would cross.</summary>
    public static GridEdge Of(int x, int y, Direction way) => way switch
    {
        Direction.Down => new(x, y - 1, Direction.Up),
        Direction.Left => new(x - 1, y, Direction.Right),
        _ => new(x, y, way),
    };

    /// <summary>How far its middle lies from the middle of its cell, on the world's x-z plane.</summary>
    public Vector3 FromMiddleOfCell => Side == Direction.Up ? new(0, 0, 0.5f) : new(0.5f, 0, 0);
}
