/*
 * Keeps the lists and dictionaries of the board's pieces, makes new pieces into them, and empties
 * them before the board is built again. SetSize comes first and the tiles are filled in before
 * actors and traps are made, because these are also put on their tile. Edge walls, wall exits,
 * rails and blocks are looked up by edge or cell. ClearPieces destroys them all and sets the
 * static id counters and the tallies back to zero for the next build.
 */
namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float WallExitHeight = -0.5f;

    private readonly Dictionary<GridEdge, DirectionalWallBehaviour> _directionalWalls = [];
    /// <summary>
    /// The side and the kind are part of the key, so a door and a window can stand on the same side
    /// of one cell.
    /// </summary>
    private readonly Dictionary<(int X, int Y, Direction Side, bool IsWindow), SceneObject> _wallExits = [];
    private readonly Dictionary<(int X, int Y), RailBehaviour> _rails = [];
    private readonly Dictionary<(int X, int Y), BlockBehaviour> _blocks = [];

    /// <summary>The edge walls that stand, dug ones gone.</summary>
    public IReadOnlyCollection<DirectionalWallBehaviour> DirectionalWalls => _directionalWalls.Values;

    public int Width { get; set; }

    public int Height { get; set; }

    public SceneObject MapTransform => Object;

    /// <summary>Indexed [x, y].</summary>
    public TileBehaviour[,] Tiles { get; set; } = new TileBehaviour[0, 0];

    /// <summary>The exit.</summary>
    public TileBehaviour? Stairs
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The killer's starting cell.</summary>
    public IntVector2 Entry { get; set; } = new();

    /// <summary>The killer first, then the others as they were made. The dead stay in the list.</summary>
    public List<ActorBehaviour> Actors { get; } = [];

    public List<TrapBehaviour> Traps { get; } = [];

    /// <summary>
    /// Raised by NewActor for ActorType.Victim1 alone; Kill does not lower it.
    /// </summary>
    public int NumVictimsOnLevel { get; private set; }

    /// <summary>Makes a door or window, which its template offsets from the cell's centre.</summary>
    public static SceneObject MakeWallExit(int gridX, int gridY, Direction side, bool isWindow, SceneObject parent) =>
        Resources.Get<Template>(BoardTemplates.WallExit(side, isWindow)).Instantiate(parent, exit =>
        {
            var place = InMapBehaviour.GridToWorld(gridX, gridY) + exit.LocalPosition;
            exit.Position = place with { Y = WallExitHeight };
        });

    /// <summary>
    /// Leaves each slot null until a tile is stored there, and drops the old array without
    /// destroying its tiles, so ClearPieces has to run first on a board that is in use.
    /// </summary>
    public void SetSize(int width, int height)
    {
        (Width, Height) = (width, height);
        Tiles = new TileBehaviour[width, height];
    }

    public ActorBehaviour NewActor(int x, int y, ActorType type, bool isPlayer, Direction? facing, int victimID)
    {
        // The killer's gear, facing and health come from the document that the reader holds, so
        // the facing and victimID arguments count only for the others.
        var actor = isPlayer
            ? ActorBehaviour.NewActor(
                this, x, y, type, isPlayer, _xmlReader.StartingGear, _xmlReader.PlayerFacing, _xmlReader.StartingHp)
            : ActorBehaviour.NewActor(this, x, y, type, isPlayer, facing: facing, victimID: victimID);

        if (type == ActorType.Victim1)
            NumVictimsOnLevel++;
        // LevelFinish skips index 0 as the killer, so he has to be the first actor made after
        // ClearPieces.
        Actors.Add(actor);
        SetTile(actor, x, y);
        return actor;
    }

    public TrapBehaviour NewTrap(int x, int y, TrapType type, bool alreadyActivated, Direction? dir, int trapModel)
    {
        var trap = TrapBehaviour.NewTrap(this, x, y, type, dir);
        Traps.Add(trap);
        SetTile(trap, x, y);

        trap.RestsOn = alreadyActivated;
        // The trap is given whoever already stands on the cell, or null if it is empty, so an
        // actor made after the trap is not passed to it.
        if (alreadyActivated)
            trap.Activate(Tiles[x, y].Actors.FirstOrDefault(), null);
        if (trapModel != 0)
            trap.SetModel(trapModel);
        return trap;
    }

    /// <summary>An edge holds one wall: a new one replaces the old.</summary>
    public DirectionalWallBehaviour NewDirectionalWall(GridEdge edge, Direction? allows, bool isBlockingSight)
    {
        RemoveDirectionalWall(edge);
        var wall = DirectionalWallBehaviour.NewDirectionalWall(this, edge, allows, isBlockingSight);
        return _directionalWalls[edge] = wall;
    }

    public SceneObject PlaceWallExit(int gridX, int gridY, Direction type, bool isWindow)
    {
        GetWallExit(gridX, gridY, type, isWindow)?.Destroy();
        return _wallExits[(gridX, gridY, type, isWindow)] = MakeWallExit(gridX, gridY, type, isWindow, Object);
    }

    /// <summary>
    /// Add throws on a second rail for the same cell, where NewDirectionalWall would replace the
    /// wall, so the registry must be empty before a rebuild.
    /// </summary>
    public void NewRail(int gridX, int gridY, ColorType railType) =>
        _rails.Add((gridX, gridY), RailBehaviour.NewRail(this, gridX, gridY, railType));

    public void NewBlock(int gridX, int gridY, BlockType blockType) =>
        _blocks.Add((gridX, gridY), BlockBehaviour.NewBlock(this, gridX, gridY, blockType));

    void IMapBehaviour.OnPlaceTile(TileBehaviour tile)
    {
        // Only a static copy sorts its tiles further.
    }

    private static void DestroyAll<TKey, T>(Dictionary<TKey, T> registry, Func<T, SceneObject> objectOf)
        where TKey : notnull
    {
        foreach (var entry in registry.Values)
            objectOf(entry).Destroy();
        registry.Clear();
    }

    private void ClearPieces()
    {
        // The array keeps the destroyed tiles until SetSize replaces it.
        foreach (var tile in Tiles)
            tile.Object.Destroy();
        // Runs while the list is still full, as RemoveAndDestroy empties it.
        foreach (var actor in Actors)
            actor.DestroyParticleEffects();

        RemoveAndDestroy(Actors);
        RemoveAndDestroy(Traps);
        DestroyAll(_corpses, corpse => corpse);
        DestroyAll(_wallExits, exit => exit);
        DestroyAll(_directionalWalls, wall => wall.Object);
        DestroyAll(_rails, rail => rail.Object);
        DestroyAll(_blocks, block => block.Object);

        TrapBehaviour.Reset();
        ActorBehaviour.Id = TrapBehaviour.Id = DirectionalWallBehaviour.Id = _corpseId = 0;

        // Nobody has left the new board yet, so the work that its set-up defers, such as a held plate's, is taken.
        ActorBehaviour.FinishedLevel = false;
        NumVictimsOnLevel = NumKills = NumCorpsesPlaced = 0;
        LevelBoss = null;
    }
}
