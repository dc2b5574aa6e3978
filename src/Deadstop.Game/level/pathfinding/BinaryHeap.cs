namespace Deadstop.Game.Level.Pathfinding;

/// <summary>The search's open list: it gives up the node of lowest score first.</summary>
public sealed class BinaryHeap(Func<GraphNode, int> scoreFunction)
{
    private readonly PriorityQueue<GraphNode, int> _content = new();

    public int Size => _content.Count;

    public void Push(GraphNode node) => _content.Enqueue(node, scoreFunction(node));

    public GraphNode Pop() => _content.Dequeue();

    /// <summary>Moves a node whose score has changed to its new place.</summary>
    public void Rescore(GraphNode node)
    {
        _content.Remove(node, out _, out _);
        Push(node);
    }
}
