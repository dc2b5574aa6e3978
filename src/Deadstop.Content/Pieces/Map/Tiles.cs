/*
 * Registers the templates for floor, hole and wall cells, for rails and for the four kinds of
 * block. Each cell starts from AddTile(), which the exit uses too, and adds its own model or
 * collider. Models are meshes built once and shared by all the pieces that show them.
 */
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;

namespace Deadstop.Content.Pieces;

/// <summary>
/// Cells, rails and blocks. The scenery draws the floor, and in an episode the wall cells and pits too.
/// </summary>
internal static class Tiles
{
    /// <summary>
    /// Used for the wall cell as well as the crate block, so a change shows on both. The three lid
    /// planks are 0.2 wide and 0.22 apart, which leaves a thin gap, and each is a little lighter
    /// than the last.
    /// </summary>
    private static readonly Mesh _crate = Mesh.Build(m => m
        .Block(default, new(0.8f, 0.56f, 0.8f), Wood.Darker(0.18f), 0)
        .Around(4, (side, _) => side
            .Block(new(0.39f, 0, 0.39f), new(0.14f, 0.62f, 0.14f), Wood, 0.02f)
            .Box(new(0, 0.56f, 0.39f), new(0.66f, 0.11f, 0.13f), Wood, 0)
            .Box(new(0, 0.06f, 0.39f), new(0.66f, 0.11f, 0.13f), Wood, 0)
            .Box(new(0, 0.31f, 0.41f), new(0.78f, 0.1f, 0.05f), Wood.Lighter(0.12f), 0, new(0, 0, 32)))
        .Repeat(3, (lid, i) =>
            lid.Box(new(-0.22f + i * 0.22f, 0.57f, 0), new(0.2f, 0.03f, 0.66f), Wood.Lighter(0.06f * i), 0)));

    // The north and west sides of the shaft are painted on, as the camera would see them.
    private static readonly Mesh _pit = Mesh.Build(m => m
        .Patch(new(0, 0.006f, 0), Rectangle(0.98f, 0.98f), DarkWood)
        .Patch(new(0.035f, 0.009f, -0.06f), Rectangle(0.91f, 0.86f), DarkWood.Darker(0.6f))
        .Patch(new(0.07f, 0.012f, -0.13f), Rectangle(0.84f, 0.72f), Color.Hex(0x08060B)));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(BoardTemplates.Tile(TileType.Floor), root => AddTile(root));
        // The pit is only painted on: the cell has the same floor collider as any other.
        catalog.AddTemplate(BoardTemplates.Tile(TileType.Hole), root =>
            AddTile(root).Object.AddDecal("pit", _pit).Add<BareBoardLook>());
        catalog.AddTemplate(BoardTemplates.Tile(TileType.Wall), root =>
        {
            // Spans the height from 0 to 0.6 and comes on top of the floor collider that AddTile()
            // adds.
            AddTile(root).WallCollider = root.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(1, 0.6f, 1) });
            root.AddModel("crate", _crate).Add<BareBoardLook>();
        });
        // No sprite is given here, so a rail shows no picture until one is set on its renderer.
        catalog.AddTemplate(BoardTemplates.Rail, root => root.Add<RailBehaviour>().Object.AddMarking("sprite"));

        AddBlock(BlockType.Crate, _crate);
        AddBlock(BlockType.NeonBlock1, Neon(Color.Hex(0xFF5CC8)));
        AddBlock(BlockType.NeonBlock2, Neon(Spark));
        AddBlock(BlockType.NeonBlock3, Neon(Color.Hex(0xB6FF4A)));

        void AddBlock(BlockType type, Mesh mesh) =>
            catalog.AddTemplate(BoardTemplates.Block(type), root =>
                root.Add<BlockBehaviour>().Object.AddModel("model", mesh));
    }

    /// <summary>
    /// The slab reaches from -0.5 up to 0, which puts its top at floor level, and is a full unit
    /// wide, so neighbouring cells meet without a gap. The behaviour is returned for callers to
    /// fill in further, as the wall and the exit do.
    /// </summary>
    public static TileBehaviour AddTile(SceneObject root) => root.Add(new TileBehaviour
    {
        FloorCollider = root.Add(new BoxCollider { Center = new(0, -0.25f, 0), Size = new(1, 0.5f, 1) }),
    });

    /// <summary>
    /// A top tube and an upright, repeated round four sides, light eight edges of the block and
    /// leave the bottom dark. The tubes' 0.43 is half the block's width, and their 0.64 its height.
    /// </summary>
    private static Mesh Neon(Color tube) => Mesh.Build(m => m
        .Block(default, new(0.86f, 0.64f, 0.86f), Ink.Lighter(0.1f), 0.05f)
        .Glowing(glow => glow.Around(4, (side, _) => side
            .Rod(new(-0.43f, 0.64f, 0.43f), new(0.43f, 0.64f, 0.43f), 0.03f, tube, sides: 6)
            .Rod(new(0.43f, 0, 0.43f), new(0.43f, 0.64f, 0.43f), 0.03f, tube, sides: 6))));
}
