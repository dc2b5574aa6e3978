/*
 * Turns a level document into calls on a map, which makes the pieces itself. BuildMap parses the
 * file, keeps the result in _document and has the map make tiles, walls, wall exits, rails and
 * blocks. PopulateMap reads the same stored document to add traps and then actors, so it has to
 * come after a successful read. The static methods stand apart from this: they read tilesets
 * through a shared cache and convert text values.
 */
namespace Deadstop.Game.Board;

/// <summary>Turns a level document into pieces, by asking a board to make each one.</summary>
public sealed class XmlReaderBehaviour : Component
{
    public const string HeadsFolder = "Models/Actors/Victims/Victim Pieces/";
    public const string HeadPrefix = "Victim-Head-";

    /// <summary>
    /// Tilesets already parsed, keyed by the resource name passed to ReadTileSet, so that each name
    /// is loaded and parsed once for as long as its dictionary lives.
    /// </summary>
    private static readonly PerWorld<Dictionary<string, TilesetDocument>> _itemsData = new(() => []);

    /// <summary>
    /// Null until DeserializeMapFileAsset succeeds. Every property that reads through Document
    /// throws before then.
    /// </summary>
    private LevelDocument? _document;

    public LevelDocument Document => _document ?? throw new InvalidOperationException("No level has been read");

    /// <summary>Shows the level's own texts, where the scene has such a display.</summary>
    public Label? LevelText { get; set; }

    public int Width => Document.Width;

    public int Height => Document.Height;

    public Direction? PlayerFacing => Document.Start.Facing;

    public int Turns => Document.Settings.Turns;

    public WallTileset WallTileset => Document.Settings.WallTileset;

    public IReadOnlyList<ItemType> StartingGear => Document.StartingGear;

    public int? StartingHp => Document.StartingHp;

    public static TilesetDocument ReadTileSet(string tilesetName)
    {
        var cache = _itemsData.Value;
        if (!cache.TryGetValue(tilesetName, out var tileset))
            cache[tilesetName] = tileset = TilesetDocument.Parse(Resources.Get<ContentFile>(tilesetName).Text);
        return tileset;
    }

    /// <summary>The settings of one kind of item or trap, if its tileset has any.</summary>
    public static IReadOnlyList<DocumentProperty>? ReadTileSetItem(int itemId, string tilesetName) =>
        ReadTileSet(tilesetName).PropertiesOf(itemId);

    /// <summary>Reads three numbers with commas between them; none for any other text.</summary>
    public static Vector3? StringToVec3(string? str) =>
        str?.Split(',').Select(DocumentProperty.ToFloat).ToArray() is [{ } x, { } y, { } z, ..] ? new(x, y, z) : null;

    /// <summary>
    /// Reads a flat list as alternating keys and values: a, 1, b, 2 gives a=1 and b=2. The list
    /// needs an even length and distinct keys, as a last key without a value or a repeated key
    /// throws.
    /// </summary>
    public static Dictionary<string, string> ArrayToDictionary(IEnumerable<string> arr) =>
        arr.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <exception cref="LevelDocumentException">No board can be built from the file.</exception>
    public void DeserializeMapFileAsset(ContentFile? xmlFile)
    {
        if (xmlFile is null)
            throw new InvalidOperationException("XML map file is null");

        // The field is assigned only once Parse has returned, so a document that is refused leaves
        // the one read before it in place.
        _document = LevelDocument.Parse(xmlFile.Text, xmlFile.Name);
        foreach (var warning in _document.Warnings)
            DevLog.Warning(warning);
    }

    /// <summary>Reads the document and builds everything but traps and actors.</summary>
    public void BuildMap(IMapBehaviour map, ContentFile xmlFile, DecorationsBehaviour? decoration)
    {
        DeserializeMapFileAsset(xmlFile);
        if (map is MapBehaviour board)
            HandOverSettings(board);

        map.Entry = new IntVector2(Document.Start.X, Document.Start.Y);
        // The wall tileset is static, shared by all tiles and not held by this map, and it is set
        // before BuildTiles makes the first one.
        TileBehaviour.WallTileset = WallTileset;
        map.SetSize(Width, Height);
        BuildTiles(map);
        BuildEdges(map);

        foreach (var rail in Document.Rails)
            map.NewRail(rail.X, rail.Y, rail.Color);
        foreach (var block in Document.Blocks)
            map.NewBlock(block.X, block.Y, block.Type);

        // Called once the tiles, edges, rails and blocks are in place, but before PopulateMap has
        // added a trap or an actor.
        map.CompleteReadMap(this, xmlFile, decoration);
    }

    /// <summary>Makes the traps and then the actors. The play board has made its killer by now.</summary>
    public void PopulateMap(IMapBehaviour map)
    {
        foreach (var trap in Document.Traps)
        {
            var made = map.NewTrap(trap.X, trap.Y, trap.Type, trap.AlreadyActivated, trap.Facing, trap.Model);
            // A map may answer null instead of a trap, and then nothing is assigned.
            made?.SpecialTriggerId = trap.SpecialTriggerId;
        }

        // A map that is not the play board gets the killer's start as well, made like the others
        // with isPlayer false.
        foreach (var actor in map is MapBehaviour ? Document.Others : Document.Actors)
        {
            if (map.NewActor(actor.X, actor.Y, actor.Type, isPlayer: false, actor.Facing, actor.VictimId) is { } made)
                Configure(made, actor);
        }
    }

    /// <summary>
    /// The flags, the kill id and the required weapon overwrite what the actor has, even with
    /// false, 0 or null. The settings joined with ?? replace the actor's own value only where the
    /// document gives one.
    /// </summary>
    private static void Configure(ActorBehaviour actor, ActorPlacement given)
    {
        actor.SpecialKillId = given.SpecialKillId;
        actor.IsSpecial = given.IsSpecial;
        actor.IsTrapCutscene = given.IsTrapCutscene;
        actor.IsBoss = given.IsBoss;
        actor.IsSlow = given.IsSlow;
        actor.RequiredWeapon = given.RequiredWeapon;
        actor.StacheColor = given.StacheColor ?? actor.StacheColor;
        actor.DefaultFace = given.Face ?? actor.DefaultFace;
        actor.ThisIdle = given.Idle ?? actor.ThisIdle;
        actor.DefaultBubble = given.Bubble ?? actor.DefaultBubble;
        actor.Heads = given.Heads?.ToList() ?? actor.Heads;

        // If several actors are marked as boss, the last in document order stays as the level's
        // boss.
        if (given.IsBoss)
            actor.Map.LevelBoss = actor;

        if (actor.Object.Get<RandomizeVictim>() is { } randomizer)
        {
            const string Path = HeadsFolder + HeadPrefix;
            // Without heads from the document or the actor, every mesh under the prefix is a
            // candidate. Cutting off the prefix leaves the bare name: a path ending in
            // Victim-Head-07 gives 07. This comes before Randomize so that the list is not null
            // when it runs.
            actor.Heads ??= [.. Resources.Paths<Mesh>(Path).Select(path => path[Path.Length..])];
            randomizer.Randomize();
        }
    }

    private void HandOverSettings(MapBehaviour board)
    {
        board.LevelTextMesh = LevelText;
        board.ApplySettings(Document.Settings);
        if (Document.Settings.Solution is { } solution)
            SolutionPlayerBehaviour.Instance?.SetSolution(solution);
    }

    private void BuildTiles(IMapBehaviour map)
    {
        foreach (var (x, y) in Document.Cells)
        {
            // The tile is stored in the map's grid before OnPlaceTile is told of it.
            var tile = map.Tiles[x, y] = TileBehaviour.NewTile(map, x, y, Document.Tiles[x, y]);
            map.OnPlaceTile(tile);
            if (tile.Type == TileType.Stairs)
                map.Stairs = tile;
        }
    }

    private void BuildEdges(IMapBehaviour map)
    {
        foreach (var wall in Document.Walls)
        {
            // GridEdge accepts only Up and Right and throws for any other side, so a wall has to
            // be named from the lower or left of its two cells.
            var edge = new GridEdge(wall.X, wall.Y, wall.Edge);
            var made = map.NewDirectionalWall(edge, wall.Allows, wall.IsBlockingSight);
            made?.BumpSound = wall.BumpSound;
        }

        // Exits are passed as a cell and a side, not as a GridEdge, because their side may be
        // Left, which GridEdge refuses.
        foreach (var exit in Document.WallExits)
            map.PlaceWallExit(exit.X, exit.Y, exit.Side, exit.IsWindow);
    }
}
