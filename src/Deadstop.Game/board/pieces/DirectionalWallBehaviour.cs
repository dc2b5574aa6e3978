namespace Deadstop.Game.Board;

/// <summary>A wall on the top or right edge of its cell. The other two edges belong to the neighbours.</summary>
public sealed class DirectionalWallBehaviour : InMapBehaviour
{
    private static readonly PerWorld<int> _id = new();

    /// <summary>The number that the next wall's name ends in.</summary>
    public static int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    /// <summary>The one direction in which a one-way wall may be crossed.</summary>
    public Direction? Allows { get; set; }

    /// <summary>False for a short wall.</summary>
    public bool IsBlockingSight { get; set; }

    /// <summary>The side of its cell: Up or Right.</summary>
    public Direction Type { get; set; }

    /// <summary>
    /// The edge it was made for, whose cell may lie just outside the board. The drawn cell would not do there: it is
    /// rounded towards the middle, onto the rim's own row or column.
    /// </summary>
    public GridEdge Edge { get; private set; }

    public static DirectionalWallBehaviour NewDirectionalWall(
        IMapBehaviour map, GridEdge edge, Direction? allows, bool isBlockingSight)
    {
        var template = BoardTemplates.Wall(edge.Side, allows, isBlockingSight);
        var wall = NewObject<DirectionalWallBehaviour>(map, edge.X, edge.Y, template, Containers.Tiles, edge.Side);
        wall.Edge = edge;
        wall.IsBlockingSight = isBlockingSight;
        wall.Allows = allows;
        wall.DisableColliders();
        wall.Dress(drawnByDecoration: map is MapBehaviour { q47LevelRunner.LevelType: LevelType.Episodic });
        return wall;
    }

    public override void Init(IMapBehaviour map, Enum type, List<object?>? overrides)
    {
        if (map is MapBehaviour board)
            Map = board;
        Type = (Direction)type;
        Object.Name += $" {Id++}";
    }

    private void DisableColliders()
    {
        if (!IsBlockingSight)
            Object.Get<BoxCollider>()?.Enabled = false;
        foreach (var collider in Object.FindRecursive(BoardTemplates.Hitbox)?.GetAllBelow<BoxCollider>() ?? [])
            collider.Enabled = false;
    }

    private void Dress(bool drawnByDecoration)
    {
        if (Object.GetBelow<MeshRenderer>() is not { } renderer)
            return;

        var look = IsBlockingSight ? "" : BoardTemplates.ShortSuffix;
        renderer.Mesh = TileBehaviour.GetWallMesh(look) ?? renderer.Mesh;
        renderer.Material = TileBehaviour.GetWallMaterial(look) ?? renderer.Material;
        renderer.Enabled = !drawnByDecoration;
    }
}
