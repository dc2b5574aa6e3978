/*
 * Turns a piece's kind into the resource path that InMapBehaviour.NewObject looks up, so renaming
 * an enum member used here changes the path too.
 */
namespace Deadstop.Game.Board;

/// <summary>The resource paths and child names by which the board finds its authored pieces.</summary>
public static class BoardTemplates
{
    public const string Rail = "Map/Rail";
    public const string ShortSuffix = "_Short";

    public const string ExitOff = "End Off";
    public const string ExitOn = "End On";
    public const string Hitbox = "Hitbox";
    public const string Sprite = "sprite";
    public const string RequiredWeapon = "requiredWeapon";
    public const string StyleLight = "StyleLight";
    public const string PowerOn = "On";
    public const string PowerOff = "Off";

    public static string Tile(TileType type) => $"Map/{type}Tile";

    /// <summary>
    /// Types with a block colour share the one ColorBlock template.
    /// </summary>
    public static string Actor(ActorType type) =>
        ActorTemplates.Folder + (type.BlockColor() is null ? $"{type}" : "ColorBlock");

    public static string Wall(Direction edge, Direction? allows, bool isBlockingSight)
    {
        // A one-way wall is named by its crossing, whatever its edge: a short one allowing Right
        // gives Map/DirectionalWallW2E_Short.
        var kind = allows switch
        {
            Direction.Up => "S2N",
            Direction.Right => "W2E",
            Direction.Down => "N2S",
            Direction.Left => "E2W",
            _ => edge == Direction.Up ? "N" : "E",
        };
        return $"Map/DirectionalWall{kind}{(isBlockingSight ? "" : ShortSuffix)}";
    }

    /// <summary>
    /// Any side but Up gets the W template.
    /// </summary>
    public static string WallExit(Direction side, bool isWindow) =>
        $"Map/{(isWindow ? "Window" : "ExitDoor")}{(side == Direction.Up ? "N" : "W")}";

    /// <summary>
    /// The enum's number ends the path: NeonBlock2 gives Map/Block-Neon2.
    /// </summary>
    public static string Block(BlockType type) => type == BlockType.Crate ? "Map/Block" : $"Map/Block-Neon{(int)type}";
}
