namespace Deadstop.Game.Level.Pathfinding;

public enum GraphNodeType
{
    Open,
    Wall,
}

/// <summary>A cell of the grid, with what the current search knows of it.</summary>
public sealed class GraphNode(int x, int y, GraphNodeType type)
{
    public int X { get; } = x;

    public int Y { get; } = y;

    public Vector2 Pos => new(X, Y);

    public GraphNodeType Type { get; } = type;

    public bool Closed { get; set; }

    public bool Visited { get; set; }

    public int Cost { get; set; }

    /// <summary>The cost from the start.</summary>
    public int G { get; set; }

    /// <summary>The estimate to the end.</summary>
    public int H { get; set; }

    public int F => G + H;

    public GraphNode? Parent { get; set; }

    public bool IsWall() => Type == GraphNodeType.Wall;
}
