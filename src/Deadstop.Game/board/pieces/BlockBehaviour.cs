/*
 * Instantiates a block's template under the walls container, or under the board itself where there
 * is none, then names it after its cell.
 */
namespace Deadstop.Game.Board;

/// <summary>A decorative block. No rule reads it.</summary>
public sealed class BlockBehaviour : InMapBehaviour
{
    public BlockType Type { get; set; }

    public static BlockBehaviour NewBlock(IMapBehaviour map, int gridX, int gridY, BlockType type) =>
        NewObject<BlockBehaviour>(map, gridX, gridY, BoardTemplates.Block(type), Containers.Walls, type);

    public override void Init(IMapBehaviour map, Enum type, List<object?>? overrides)
    {
        // A static copy's builder is no MapBehaviour, so its blocks keep Map unset.
        if (map is MapBehaviour board)
            Map = board;
        Type = (BlockType)type;
        NameAfterCell();
    }
}
