/*
 * Names the tilesets that level documents draw on and the first global tile number of each, so
 * that a number in a document can be matched to its set.
 */
namespace Deadstop.Tools.Levels;

/// <summary>One of the tilesets in content/tilesets, as level documents refer to it.</summary>
public sealed record Tileset(string Kind, int FirstGid)
{
    public const int TileSize = 32;

    public static Tileset Map { get; } = new("map", 1);

    /// <summary>
    /// Starts at 11, which leaves the map set the numbers 1 to 10; a set that outgrows its gap
    /// would run into the next one's numbers.
    /// </summary>
    public static Tileset Actors { get; } = new("actors", 11);

    public static Tileset Traps { get; } = new("traps", 41);

    public static Tileset Items { get; } = new("items", 101);

    public static Tileset Facing { get; } = new("facing", 141);

    public static Tileset Walls { get; } = new("walls", 151);

    public static Tileset Rails { get; } = new("rails", 171);

    public static Tileset Blocks { get; } = new("blocks", 181);

    public static Tileset Attributes { get; } = new("attributes", 191);

    /// <summary>
    /// In ascending order of FirstGid.
    /// </summary>
    public static IReadOnlyList<Tileset> All => [Map, Actors, Traps, Items, Facing, Walls, Rails, Blocks, Attributes];
}
