/*
 * Carries the loaded weapon assets to the driver's WeaponAssetsLoaded, which wraps every
 * WeaponAssets entry and keeps the other three values as they are.
 */
namespace Deadstop.Game.Config;

/// <summary>What the weapon asset scene holds.</summary>
public sealed class WeaponAssetsListConfig
{
    public IReadOnlyList<WeaponAssetsConfig> WeaponAssets { get; init; } = [];
    public IReadOnlyList<Template> DefaultBonusKillCinematics { get; init; } = [];
    public WeaponBonusKillConfig WeaponTypeBonusKillConfig { get; init; } = new();
    public IReadOnlyList<GearWeaponAssetsConfig> GearWeapons { get; init; } = [];
}
