namespace Deadstop.Game.Config;

/// <summary>Every weapon, by tier.</summary>
public sealed class WeaponListsConfig : ConfigBase
{
    public IReadOnlyList<WeaponConfig> Tier1 { get; init; } = [];
    public IReadOnlyList<WeaponConfig> Tier2 { get; init; } = [];
    public IReadOnlyList<WeaponConfig> Tier3 { get; init; } = [];

    /// <summary>What the very first crate may hold.</summary>
    [ById]
    public IReadOnlyList<WeaponConfig> FirstWeaponDropOptions { get; init; } = [];

    public WeaponConfig[] AllWeapons => [.. Tier1, .. Tier2, .. Tier3];
}
