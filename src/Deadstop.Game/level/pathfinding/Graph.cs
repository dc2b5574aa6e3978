namespace Deadstop.Game.Level.Pathfinding;

/// <summary>A board's cells as nodes, indexed by column and then by row.</summary>
public sealed class Graph
{
    /// <param name="tiles">The type of each cell.</param>
    /// <param name="open">The types that can be walked on.</param>
    public Graph(int[,] tiles, IReadOnlyCollection<int> open)
    {
        for (var x = 0; x < tiles.GetLength(0); x++)
        {
            Nodes.Add([]);
            for (var y = 0; y < tiles.GetLength(1); y++)
                Nodes[x].Add(new GraphNode(x, y, open.Contains(tiles[x, y]) ? GraphNodeType.Open : GraphNodeType.Wall));
        }
    }

    public List<List<GraphNode>> Nodes { get; } = [];

    public override string ToString() =>
        string.Join('\n', Nodes.Select(column => string.Concat(column.Select(node => $"{node.Type} ")))) + '\n';
}
