namespace Deadstop.Game.Config;

/// <summary>Three weapons that always trade for the same prize.</summary>
public sealed class WeaponTradeRecipeConfig
{
    [ById]
    public required WeaponConfig Weapon1 { get; init; }

    [ById]
    public required WeaponConfig Weapon2 { get; init; }

    [ById]
    public required WeaponConfig Weapon3 { get; init; }

    [ById]
    public required WeaponConfig Prize { get; init; }
}
