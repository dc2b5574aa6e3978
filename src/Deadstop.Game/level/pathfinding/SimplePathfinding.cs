/*
 * Searches a grid by expanding the waiting node with the lowest F. Search resets the grid and pops
 * nodes from a heap; Neighbors names the cells that can be stepped to, Offer records how each was
 * reached, and PathTo follows the Parent links back. The marks live on the nodes themselves, so
 * two searches must not run over one grid at the same time.
 */
namespace Deadstop.Game.Level.Pathfinding;

/// <summary>
/// A best-first search. Open cells cost nothing, so the way it finds is direct but not always shortest.
/// </summary>
public sealed class SimplePathfinding
{
    private static readonly (int X, int Y)[] _sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];
    private static readonly (int X, int Y)[] _corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>Whether a wall stands on the edge.</summary>
    public Func<GridEdge, bool> HasWall { get; set; } = _ => false;

    public Func<int, int, bool> BlockedByOthers { get; set; } = (_, _) => false;

    /// <summary>
    /// From (1, 2) to (4, 0) this gives 3 + 2 = 5.
    /// </summary>
    public static int Manhattan(Vector2 from, Vector2 to) =>
        (int)MathF.Round(MathF.Abs(to.X - from.X) + MathF.Abs(to.Y - from.Y));

    public static int TypeToInt(GraphNodeType type) => type == GraphNodeType.Wall ? 1 : 0;

    public static BinaryHeap Heap() => new(node => node.F);

    public static void Init(List<List<GraphNode>> grid)
    {
        foreach (var node in grid.SelectMany(column => column))
        {
            (node.Parent, node.G, node.H) = (null, 0, 0);
            (node.Visited, node.Closed, node.Cost) = (false, false, TypeToInt(node.Type));
        }
    }

    /// <summary>The steps after the start, up to and including the end; null when there is no way.</summary>
    public List<GraphNode>? Search(
        List<List<GraphNode>> grid, GraphNode start, GraphNode end, bool diagonal,
        Func<Vector2, Vector2, int>? heuristic, bool avoidOthers)
    {
        if (start.IsWall())
            return null;

        Init(grid);
        heuristic ??= Manhattan;
        var open = Heap();
        open.Push(start);
        while (open.Size > 0)
        {
            var node = open.Pop();
            // A start that is also the end gives an empty list, whereas running out of nodes gives
            // null.
            if (node == end)
                return PathTo(end);

            node.Closed = true;
            foreach (var next in Neighbors(grid, node, diagonal, avoidOthers))
            {
                if (!next.Closed && !next.IsWall())
                    Offer(open, node, next, heuristic(next.Pos, end.Pos));
            }
        }
        return null;
    }

    public List<GraphNode> Neighbors(List<List<GraphNode>> grid, GraphNode node, bool diagonals, bool avoidOthers)
    {
        var sides = Around(grid, node, _sides)
            .Where(next => !IsWalledOff(node, next) && !(avoidOthers && BlockedByOthers(next.X, next.Y)));
        return diagonals ? [.. sides, .. Around(grid, node, _corners)] : [.. sides];
    }

    /// <summary>
    /// An index off the grid, such as column -1, gives null, which OfType drops, so cells at the
    /// border just have fewer neighbours.
    /// </summary>
    private static IEnumerable<GraphNode> Around(
        List<List<GraphNode>> grid, GraphNode node, (int X, int Y)[] offsets) =>
        offsets.Select(offset => grid.ElementAtOrDefault(node.X + offset.X)?.ElementAtOrDefault(node.Y + offset.Y))
            .OfType<GraphNode>();

    private static void Offer(BinaryHeap open, GraphNode from, GraphNode next, int estimate)
    {
        // An open cell costs 0, so G stays 0 along the way, F equals H, and the first parent found
        // is kept.
        var cost = from.G + next.Cost;
        if (next.Visited && cost >= next.G)
            return;

        (next.Parent, next.G, next.H) = (from, cost, estimate);
        // The heap orders by F, so G and H must be set before the node is pushed or moved.
        if (next.Visited)
            open.Rescore(next);
        else
            open.Push(next);
        next.Visited = true;
    }

    private static List<GraphNode> PathTo(GraphNode end)
    {
        var path = new List<GraphNode>();
        for (var node = end; node.Parent is not null; node = node.Parent)
            path.Add(node);
        path.Reverse();
        return path;
    }

    private bool IsWalledOff(GraphNode one, GraphNode other) =>
        HasWall(GridEdge.Of(one.X, one.Y, new IntVector2(other.X - one.X, other.Y - one.Y).ToDirection()));
}
