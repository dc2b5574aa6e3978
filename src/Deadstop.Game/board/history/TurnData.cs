namespace Deadstop.Game.Board;

/// <summary>The board after a turn. Records are keyed by the names of the pieces' objects.</summary>
public sealed class TurnData
{
    public int Turn { get; private set; }

    public int TurnsLeft { get; private set; }

    public int KillsNeeded { get; private set; }

    public Dictionary<string, ActorData> Actors { get; private set; } = [];

    public Dictionary<string, TrapData> Traps { get; private set; } = [];

    public Dictionary<string, WallData> Walls { get; private set; } = [];

    /// <summary>The kind of each cell's tile, by column and row.</summary>
    public TileType[,] Tiles { get; private set; } = new TileType[0, 0];

    /// <summary>Recorded, but not restored: a corpse goes when its owner comes back.</summary>
    public Dictionary<string, Vector3> Corpses { get; private set; } = [];

    /// <summary>The turn lost the level, so an undo never stops at it.</summary>
    public bool IsLost { get; set; }

    /// <summary>The snapshot of the start has not been taken yet.</summary>
    public bool IsEmpty => Actors.Count == 0;

    public TurnData Init(
        int currTurn,
        int turnsLeft,
        int killsNeeded,
        IEnumerable<ActorBehaviour> actors,
        IEnumerable<TrapBehaviour> traps,
        IEnumerable<SceneObject> corpses,
        IEnumerable<DirectionalWallBehaviour> directionalWalls,
        TileBehaviour[,] tiles)
    {
        (Turn, TurnsLeft, KillsNeeded) = (currTurn, turnsLeft, killsNeeded);
        Actors = actors.ToDictionary(actor => actor.Object.Name, actor => new ActorData(actor));
        Traps = traps.ToDictionary(trap => trap.Object.Name, trap => new TrapData(trap));
        Corpses = corpses.ToDictionary(corpse => corpse.Name, corpse => corpse.Position);
        Walls = directionalWalls.ToDictionary(wall => wall.Object.Name, wall => new WallData(wall));
        Tiles = new TileType[tiles.GetLength(0), tiles.GetLength(1)];
        foreach (var tile in tiles)
            Tiles[tile.VisibleGridX, tile.VisibleGridZ] = tile.Type;
        return this;
    }

    public ActorData? RecordOf(ActorBehaviour actor) => Actors.GetValueOrDefault(actor.Object.Name);

    /// <summary>
    /// Whether the two hold the same board, as far as any later move is concerned. The killer's heading is left
    /// out: a swipe that only turns him against a wall changes nothing.
    /// </summary>
    public bool IsSameBoard(TurnData other) =>
        (Turn, TurnsLeft, KillsNeeded) == (other.Turn, other.TurnsLeft, other.KillsNeeded)
        && SameRecords(Actors, other.Actors, (one, two) => one.IsSameAs(two))
        && SameRecords(Traps, other.Traps, (one, two) => one.IsSameAs(two))
        && Walls.Values.Select(Edge).Order().SequenceEqual(other.Walls.Values.Select(Edge).Order())
        && Tiles.Cast<TileType>().SequenceEqual(other.Tiles.Cast<TileType>());

    // A wall dug away and built again by an undo is a new object, under a new name.
    private static string Edge(WallData wall) => $"{wall.Edge} {wall.Allows} {wall.IsBlockingSight}";

    private static bool SameRecords<T>(
        Dictionary<string, T> ones, Dictionary<string, T> others, Func<T, T, bool> isSame) =>
        ones.Count == others.Count
        && ones.All(one => others.TryGetValue(one.Key, out var other) && isSame(one.Value, other));
}
