/*
 * Calls each group of pieces to put its own entries into the catalog, and gives the trap groups
 * one shared way to file a template.
 */
namespace Deadstop.Content.Pieces;

/// <summary>Everything that a level document can put on the board, but the actors.</summary>
public static class PieceContent
{
    public static void Register(Catalog catalog)
    {
        Tiles.Register(catalog);
        Exit.Register(catalog);
        EdgeWalls.Register(catalog);
        WallKits.Register(catalog);
        WallExits.Register(catalog);
        SwipeArrow.Register(catalog);
        Markings.Register(catalog);
        Hazards.Register(catalog);
        Furniture.Register(catalog);
        Electrics.Register(catalog);
        Pairs.Register(catalog);
        Pads.Register(catalog);
        Mechanisms.Register(catalog);
        Items.Register(catalog);
    }

    /// <summary>
    /// The root gets its TrapBehaviour before dress runs, so dress can set it up, as Hazards does
    /// with the damage.
    /// </summary>
    internal static void AddTrap(this Catalog catalog, TrapType type, Action<SceneObject, TrapBehaviour> dress) =>
        catalog.AddTemplate(type.TemplatePath(), root => dress(root, root.Add<TrapBehaviour>()));
}
