namespace Deadstop.Game.Board;

/// <summary>
/// An edge between two cells, named as the board names it: the Up or Right edge of the lower or left of the two.
/// </summary>
public readonly record struct GridEdge
{
    /// <exception cref="ArgumentOutOfRangeException">The side is not Up or Right.</exception>
    public GridEdge(int x, int y, Direction side)
    {
        if (side is not (Direction.Up or Direction.Right))
            throw new ArgumentOutOfRangeException(nameof(side), side, "An edge is the Up or Right side of its cell");
        (X, Y, Side) = (x, y, side);
    }

    public int X { get; }

    public int Y { get; }

    public Direction Side { get; }

    /// <summary>How far its middle lies from the middle of its cell, on the world's x-z plane.</summary>
    public Vector3 FromMiddleOfCell => Side == Direction.Up ? new(0, 0, 0.5f) : new(0.5f, 0, 0);

    /// <summary>The edge that a step from the cell that way would cross.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The way is not a direction.</exception>
    public static GridEdge Of(int x, int y, Direction way) => way switch
    {
        Direction.Up or Direction.Right => new(x, y, way),
        Direction.Down => new(x, y - 1, Direction.Up),
        Direction.Left => new(x - 1, y, Direction.Right),
        _ => throw new ArgumentOutOfRangeException(nameof(way), way, "Not a direction"),
    };

    public void Deconstruct(out int x, out int y, out Direction side) => (x, y, side) = (X, Y, Side);
}
