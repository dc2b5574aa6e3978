namespace Deadstop.Game.Board;

/// <summary>What follows from a trap's kind alone.</summary>
public static class TrapTypes
{
    public const string Folder = "Traps/";

    public static bool IsTeleport(this TrapType type) => type is >= TrapType.RedTeleport and <= TrapType.GreenTeleport;

    public static bool IsSpikes(this TrapType type) => type <= TrapType.GreenSpikes;

    /// <summary>A door that fills its cell, which is a wall while it is shut.</summary>
    public static bool IsCellDoor(this TrapType type) => type is >= TrapType.RedDoors and <= TrapType.GreenDoors;

    public static bool IsPhone(this TrapType type) => type is >= TrapType.PhoneBlue and <= TrapType.PhoneGreen;

    public static bool IsTippable(this TrapType type) =>
        type is TrapType.TippableHorizontal or TrapType.TippableVertical;

    /// <summary>
    /// Takes whoever stops on it, as long as it has not gone off: fire, water and holes never do, while mines, bear
    /// traps and furniture work once. Spikes take whoever stops on them only while they are raised.
    /// </summary>
    public static bool IsHazard(this TrapType type) => type is TrapType.Fire or TrapType.Water or TrapType.TrapHole
        or TrapType.Mine or TrapType.BearTrap or TrapType.TippableHorizontal or TrapType.TippableVertical;

    /// <summary>No actor, and no other solid trap, can share its cell.</summary>
    public static bool IsSolid(this TrapType type) => type.IsPhone() || type.IsTippable();

    /// <summary>The coloured kinds share a template, except the teleports; the rest have one each.</summary>
    public static string TemplatePath(this TrapType type) => Folder + type switch
    {
        <= TrapType.GreenSpikes => "Spikes",
        <= TrapType.GreenTrigger => "Trigger",
        <= TrapType.GreenDoors or (>= TrapType.RedDoorN and <= TrapType.GreenDoorE) => "Doors",
        <= TrapType.GreenLever => "Lever",
        <= TrapType.GreenAlarm => "Alarm",
        _ => type.ToString(),
    };

    /// <summary>The colour group. Phones have none: they pair by kind.</summary>
    public static ColorType? ColorGroup(this TrapType type)
    {
        foreach (var color in Enum.GetValues<ColorType>())
        {
            if (type.ToString().StartsWith(color.ToString(), StringComparison.Ordinal))
                return color;
        }

        return null;
    }
}
