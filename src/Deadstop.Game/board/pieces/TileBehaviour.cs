namespace Deadstop.Game.Board;

/// <summary>One cell of the board, and what stands on it.</summary>
public sealed partial class TileBehaviour : InMapBehaviour
{
    private readonly List<SceneObject> _corpses = [];

    public static IReadOnlyList<TileType> Walkable { get; } = [TileType.Floor, TileType.Stairs];

    public TileType Type { get; set; }

    /// <summary>May hold actors that have left or died, until <see cref="IsEmpty"/> tidies them away.</summary>
    public List<ActorBehaviour> Actors { get; } = [];

    public List<TrapBehaviour> Traps { get; } = [];

    public BoxCollider? FloorCollider { get; set; }

    public BoxCollider? WallCollider { get; set; }

    /// <summary>Whether the first trap here is furniture that still stands.</summary>
    public bool HasStandingTippable => Traps is [{ IsTippable: true, IsDead: false }, ..];

    public static TileBehaviour NewTile(IMapBehaviour map, int gridX, int gridY, TileType type)
    {
        var tile = NewObject<TileBehaviour>(map, gridX, gridY, BoardTemplates.Tile(type), Containers.Tiles, type);
        tile.Type = type;
        tile.NameAfterCell();
        return tile;
    }

    /// <summary>The tile under a point of the screen, or under the piece that is drawn there.</summary>
    public static TileBehaviour? GetTileClicked(Vector2 pos)
    {
        if (MapBehaviour.Instance is not { GameCam: { } camera } map)
            return null;

        // The unseen walls round a daily ground stand between the camera and the board.
        var hit = BoxCollider.Cast(camera.RayThrough(pos), layerMask: ~Layers.MaskOf(GameLayers.Wall));
        var piece = hit?.Collider.Object.GetAbove<InMapBehaviour>();
        return piece is null ? null : map.GetTile(piece.VisibleGridX, piece.VisibleGridZ) ?? piece as TileBehaviour;
    }

    public override void Init(IMapBehaviour map, Enum type, List<object?>? overrides)
    {
        Type = (TileType)type;
        if (map is not MapBehaviour board)
            return;

        Map = board;
        if (Type == TileType.Stairs)
            InitExit();
    }

    public void Add<T>(T obj) where T : InMapBehaviour => GetList<T>().AddDistinct(obj);

    public void Remove<T>(T obj) where T : InMapBehaviour => GetList<T>().Remove(obj);

    public List<T> GetList<T>() =>
        Traps as List<T> ?? Actors as List<T> ?? throw new ArgumentException("unknown obj type: " + typeof(T).Name);

    /// <summary>Whether no actor stands here. Actors that have left or died are dropped from the list first.</summary>
    public bool IsEmpty(bool debugPrint = false)
    {
        for (var i = Actors.Count - 1; i >= 0; i--)
        {
            var actor = Actors[i];
            if (!actor.Exists() || actor is { IsDead: true, Health: < 1 } || !actor.IsAt(VisibleGridX, VisibleGridZ))
                Actors.RemoveAt(i);
            else if (debugPrint)
                LogOccupant(actor);
        }

        return Actors.Count == 0;
    }

    public bool IsBlockingMovement(bool isFlying) => !(isFlying && Type == TileType.Hole) && !Walkable.Contains(Type);

    public bool CanWalkInto(bool isFlying, bool debugPrint = false)
    {
        var (empty, blocking) = (IsEmpty(debugPrint), IsBlockingMovement(isFlying));
        if (debugPrint)
            DevLog.Info($"<{this}>: empty={empty}, blocking={blocking}");

        return empty && !blocking;
    }

    public bool CanShootOver() => IsEmpty() && CanLookOver();

    public bool CanLookOver() => Type != TileType.Wall;

    public bool HasCorpse() => _corpses.Count > 0;

    public void AddCorpse(SceneObject obj) => _corpses.Add(obj);

    public void RemoveCorpse(SceneObject obj) => _corpses.Remove(obj);

    /// <summary>Takes over everything that is on the tile that this one replaces.</summary>
    public void Inherit(TileBehaviour replaced)
    {
        Actors.AddRange(replaced.Actors);
        Traps.AddRange(replaced.Traps);
        _corpses.AddRange(replaced._corpses);
    }

    public override string ToString() => $"{VisibleGridX},{VisibleGridZ}";

    private void LogOccupant(ActorBehaviour actor)
    {
        DevLog.Info($"<{this}> not empty: {actor} isDead:{actor.IsDead}, health:{actor.Health}");
        DevLog.Info($"actor location: {actor.LogicalGridX},{actor.LogicalGridY}");
    }
}
