namespace Deadstop.Game.Board;

/// <summary>
/// Names what a refusal speaks of as an author meets it in the level editor: a piece by what it is and by its type in
/// the tileset, and a cell by its column and its row, both counted from 0 at the top left.
/// </summary>
internal static class DocumentNames
{
    /// <param name="x">The column.</param>
    /// <param name="y">The row, counted from the bottom as the board counts it.</param>
    /// <param name="height">The rows of the map.</param>
    public static string Cell(int x, int y, int height) => $"cell {x},{height - 1 - y}";

    public static string Of(ActorType type) => type switch
    {
        ActorType.Crewman => "the killer (Crewman)",
        ActorType.Victim1 => "the victim (Victim1)",
        ActorType.Victim2 => "the nervy victim (Victim2)",
        ActorType.DumbCop => "the watchman (DumbCop)",
        ActorType.SwatCop => "the marksman (SwatCop)",
        ActorType.Cat => "the cat (Cat)",
        _ => $"the {type}",
    };

    public static string Of(TrapType type)
    {
        var color = type.ColorGroup() ?? PhoneColor(type);
        var name = type.ToString();
        var kind = (color is null ? name : name.Replace($"{color}", "", StringComparison.Ordinal)) switch
        {
            "Trigger" => "plate",
            "Doors" => "cell door",
            "DoorN" or "DoorE" => "edge door",
            "Phone" => "phone",
            "BearTrap" => "bear trap",
            "TrapHole" => "trap hole",
            "Sticky" => "sticky pad",
            "SwitchN" or "SwitchW" => "light switch",
            "FenceN" or "FenceE" => "electric fence",
            "TippableHorizontal" or "TippableVertical" => "furniture",
            "SpecialTrigger" => "special trigger",
            var bounce when bounce.StartsWith("Bounce", StringComparison.Ordinal) => "bounce pad",
            var other => other.ToLowerInvariant(),
        };
        return $"the {(color is null ? "" : $"{color}".ToLowerInvariant() + " ")}{kind} ({type})";
    }

    public static string Of(TileType type) => type switch
    {
        TileType.Wall => "a wall tile (Wall)",
        TileType.Hole => "a hole tile (Hole)",
        TileType.Stairs => "the exit (Stairs)",
        _ => "the floor (Floor)",
    };

    private static ColorType? PhoneColor(TrapType type) => type switch
    {
        TrapType.PhoneRed => ColorType.Red,
        TrapType.PhoneBlue => ColorType.Blue,
        TrapType.PhoneGreen => ColorType.Green,
        _ => null,
    };
}
