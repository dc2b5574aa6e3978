/*
 * Keeps the node grid of the current board and hands it to one search object, with no diagonal
 * steps and the default estimate. Init must come before GetNode or Search, because the grid starts
 * empty.
 */
using Deadstop.Game.Level.Pathfinding;

namespace Deadstop.Game.Level;

/// <summary>Finds a way between two cells of a board, one side of a cell at a time.</summary>
public sealed class Pathfinder
{
    private static readonly PerWorld<Pathfinder> _instance = new(() => new Pathfinder());

    private readonly SimplePathfinding _search = new();
    private List<List<GraphNode>> _grid = [];

    public static Pathfinder Instance => _instance.Value;

    public void Init(
        int[,] tiles, IReadOnlyCollection<int> open, Func<GridEdge, bool> hasWall,
        Func<int, int, bool> blockedByOthers)
    {
        (_search.HasWall, _search.BlockedByOthers) = (hasWall, blockedByOthers);
        _grid = new Graph(tiles, open).Nodes;
    }

    /// <summary>
    /// Takes the column first and then the row; a cell outside the board throws.
    /// </summary>
    public GraphNode GetNode(int x, int y) => _grid[x][y];

    /// <inheritdoc cref="SimplePathfinding.Search"/>
    public List<GraphNode>? Search(IntVector2 start, IntVector2 end, bool avoidOthers) =>
        _search.Search(_grid, GetNode(start.X, start.Y), GetNode(end.X, end.Y), diagonal: false, heuristic: null,
            avoidOthers);
}
