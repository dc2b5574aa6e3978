/*
 * Lets one level reader fill different kinds of board through the same calls. The creating methods
 * may answer null, so a reader must not count on getting a piece back.
 */
namespace Deadstop.Game.Board;

/// <summary>What the level reader builds on: the play board, or a static copy, which hands no pieces back.</summary>
public interface IMapBehaviour
{
    int Height { get; set; }

    int Width { get; set; }

    SceneObject MapTransform { get; }

    TileBehaviour? Stairs { get; set; }

    TileBehaviour[,] Tiles { get; set; }

    IntVector2 Entry { get; set; }

    ActorBehaviour? NewActor(int x, int y, ActorType type, bool isPlayer, Direction? facing, int victimID);

    TrapBehaviour? NewTrap(int x, int y, TrapType type, bool alreadyActivated, Direction? dir, int trapModel);

    void CompleteReadMap(XmlReaderBehaviour xmlReader, ContentFile xmlFile, DecorationsBehaviour? decoration);

    SceneObject PlaceWallExit(int gridX, int gridY, Direction type, bool isWindow);

    void OnPlaceTile(TileBehaviour tile);

    /// <summary>
    /// A step in the allowed direction passes the wall; null blocks both ways. One that does not
    /// block sight counts as a half wall.
    /// </summary>
    DirectionalWallBehaviour? NewDirectionalWall(GridEdge edge, Direction? allows, bool isBlockingSight);

    void NewRail(int gridX, int gridY, ColorType railType);

    void NewBlock(int gridX, int gridY, BlockType blockType);

    void SetSize(int width, int height);
}
