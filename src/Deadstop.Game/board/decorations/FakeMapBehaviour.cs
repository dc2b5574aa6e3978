/*
 * Lets a level be laid out as models alone, behind the same interface as a board. SetSize has to
 * come first: it throws out the previous copy and makes the containers that later calls put their
 * pieces in. Actors, traps and edge walls come from their own factories, are moved to a container
 * and stripped, and their methods return null, so a caller can't count on getting a behaviour.
 * Content is split under two roots, and NewBlock chooses between them by the level's
 * configuration.
 */
namespace Deadstop.Game.Board;

/// <summary>
/// A board for the level reader to build on that can't be played: every piece is stripped of its behaviour, so that
/// only the models remain, for scenery to be arranged round.
/// </summary>
public sealed class FakeMapBehaviour : Component, IMapBehaviour
{
    public const string PlayContent = "GeneratedPlayContent";
    public const string DesignerContent = "GeneratedDesignerContent";

    /// <summary>
    /// Null until SetSize has run, as are the containers below.
    /// </summary>
    private SceneObject _parentPlayContentContainer = null!;
    private SceneObject _parentDesignerContentContainer = null!;

    public LevelDecoratorBehaviour? LevelDecorator { get; set; }
    public SceneObject? Decorations { get; set; }
    public SceneObject ActorContainer { get; private set; } = null!;
    public SceneObject FloorContainer { get; private set; } = null!;
    public SceneObject TileContainer { get; private set; } = null!;
    public SceneObject WallsContainer { get; private set; } = null!;
    public SceneObject DirectionalWallsContainer { get; private set; } = null!;
    public int Height { get; set; }
    public int Width { get; set; }
    public TileBehaviour? Stairs { get; set; }
    public TileBehaviour[,] Tiles { get; set; } = new TileBehaviour[0, 0];
    public IntVector2 Entry { get; set; } = new(0, 0);
    public SceneObject MapTransform => Object;

    /// <summary>
    /// Casting goes off in every case, receiving unless it is asked for. Hidden renderers count
    /// too, so that one shown later casts nothing.
    /// </summary>
    public static void DisableShadows(SceneObject obj, bool receiveShadows = false)
    {
        foreach (var renderer in obj.GetAllBelow<MeshRenderer>(includeInactive: true))
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, receiveShadows);
    }

    public static void DestroyComponents(IEnumerable<Component?> components)
    {
        // Copied first, because RemoveNow can change the very list that is being walked. Null
        // entries are allowed, and skipped.
        foreach (var component in components.ToList())
            component?.RemoveNow();
    }

    /// <summary>Throws the previous copy away.</summary>
    public void SetSize(int width, int height)
    {
        (Width, Height) = (width, height);
        Tiles = new TileBehaviour[width, height];
        // Both roots go before new ones of the same names are added, or the next Find could meet
        // an old copy.
        Object.Find(PlayContent)?.DestroyNow();
        Object.Find(DesignerContent)?.DestroyNow();

        _parentPlayContentContainer = Object.AddChild(PlayContent);
        _parentDesignerContentContainer = Object.AddChild(DesignerContent);
        TileContainer = _parentPlayContentContainer.AddChild(Containers.Tiles);
        FloorContainer = _parentPlayContentContainer.AddChild(DecorationsBehaviour.FloorName);
        WallsContainer = _parentPlayContentContainer.AddChild("Walls");
        DirectionalWallsContainer = WallsContainer.AddChild("DirectionalWalls");
        ActorContainer = _parentDesignerContentContainer.AddChild("TempActorContainer");
    }

    /// <summary>
    /// The facing and the victim number are not used: the copy stands as the factory leaves it.
    /// </summary>
    public ActorBehaviour? NewActor(int x, int y, ActorType type, bool isPlayer, Direction? facing, int victimID)
    {
        var actor = ActorBehaviour.NewActor(this, x, y, type, isPlayer).Object;
        actor.SetParent(ActorContainer);
        actor.SetActive(true);
        DisableShadows(actor);
        DestroyComponents(actor.FindRecursive("model")?.Components ?? []);
        DestroyComponents(actor.Components);
        actor.Find("ShadowCube")?.DestroyNow();
        return null;
    }

    public TrapBehaviour? NewTrap(int x, int y, TrapType type, bool alreadyActivated, Direction? dir, int trapModel)
    {
        var trap = TrapBehaviour.NewTrap(this, x, y, type, dir);
        // 0 keeps the model that the factory chose. SetModel works through the behaviour, so it
        // has to come before the stripping.
        if (trapModel != 0)
            trap.SetModel(trapModel);
        trap.Object.SetParent(ActorContainer);
        DisableShadows(trap.Object);
        // Effects and animators can sit on children, hidden ones included, which removing the
        // trap's own components doesn't reach.
        DestroyComponents(trap.Object.GetAllBelow<ParticleSystem>(includeInactive: true));
        DestroyComponents(trap.Object.GetAllBelow<Animator>(includeInactive: true));
        DestroyComponents(trap.Object.Components);
        return null;
    }

    public SceneObject PlaceWallExit(int gridX, int gridY, Direction type, bool isWindow)
    {
        // The exit is a plain object, so unlike an actor or a trap it can still be returned once
        // stripped.
        var exit = MapBehaviour.MakeWallExit(gridX, gridY, type, isWindow, _parentDesignerContentContainer);
        DestroyComponents(exit.Components);
        DestroyComponents(exit.GetAllBelow<Animator>(includeInactive: true));
        return exit;
    }

    public void OnPlaceTile(TileBehaviour tile)
    {
        // Only plain floor keeps its box collider. Stairs, for one, lose it and still go in the
        // floor container below. The tile itself is removed last, since its type and object are
        // needed until then.
        if (tile.Type != TileType.Floor)
            DestroyComponents(tile.Object.Components.OfType<BoxCollider>());
        tile.Object.SetParent(tile.Type == TileType.Wall ? WallsContainer : FloorContainer);
        tile.RemoveNow();
    }

    public DirectionalWallBehaviour? NewDirectionalWall(GridEdge edge, Direction? allows, bool isBlockingSight)
    {
        var wall = DirectionalWallBehaviour.NewDirectionalWall(this, edge, allows, isBlockingSight);
        wall.Object.SetParent(DirectionalWallsContainer);
        DestroyComponents([wall.Object.Get<BoxCollider>(), wall]);
        return null;
    }

    public void NewBlock(int gridX, int gridY, BlockType blockType)
    {
        var block = BlockBehaviour.NewBlock(this, gridX, gridY, blockType).Object;
        // With no decorator, or no level in its configuration, this is false and the block goes
        // with the designer content.
        var isKept = LevelDecorator?.LevelAssetsConfig.Level?.KeepDirectionalWalls ?? false;
        block.SetParent(isKept ? _parentPlayContentContainer : _parentDesignerContentContainer);
        DisableShadows(block);
    }

    public SceneObject CreateNewBoxCollider(string name, Vector3 position, Vector3 size) =>
        GroundConstructor.CreateNewBoxCollider(name, position, size, FloorContainer);

    public void NewRail(int gridX, int gridY, ColorType railType)
    {
        // Rails are not copied.
    }

    public void CompleteReadMap(XmlReaderBehaviour xmlReader, ContentFile xmlFile, DecorationsBehaviour? decoration)
    {
        // A copy has no ground to lay and no music to start.
    }
}
