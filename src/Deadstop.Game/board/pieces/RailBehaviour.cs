/*
 * Instantiates a rail under the tiles container, then gives it its colour's sprite and a name
 * ending in its cell.
 */
namespace Deadstop.Game.Board;

/// <summary>One cell of the rails that a coloured block rides.</summary>
public sealed class RailBehaviour : InMapBehaviour
{
    public ColorType Type { get; set; }

    public static RailBehaviour NewRail(MapBehaviour map, int gridX, int gridY, ColorType type) =>
        NewObject<RailBehaviour>(map, gridX, gridY, BoardTemplates.Rail, Containers.Tiles, type);

    public override void Init(IMapBehaviour map, Enum type, List<object?>? overrides)
    {
        if (map is MapBehaviour board)
            Map = board;
        Type = (ColorType)type;
        // Type must be set by now, as it picks the sprite: Blue loads BlueGrid.
        Object.GetBelow<SpriteRenderer>()?.Sprite = SpritesBehaviour.GetSprite($"{Type}Grid");
        NameAfterCell();
    }
}
