namespace Deadstop.Game.Level;

/// <summary>The assets of one weapon, found by its identifier.</summary>
public abstract class WeaponAssetsBase(WeaponConfig weapon)
{
    public string WeaponID { get; } = weapon.InternalID;
}

/// <summary>A weapon's model, its pose in menus and its cinematics.</summary>
public sealed class q47WeaponAssets(WeaponAssetsConfig config) : WeaponAssetsBase(config.Weapon)
{
    public Template? Prefab => config.WeaponPrefab;

    public Vector3 UIPresentationPosition => config.UIPresentationPosition;

    public Vector3 UIPresentationScale => config.UIPresentationScale;

    public Vector3 UIPresentationRotation => config.UIPresentationRotation;

    public IReadOnlyList<Template> AnimationPrefabs => config.AnimationPrefabs;

    public IReadOnlyList<BonusKillInfo> BonusKillAnimations => config.BonusKillAnimations;

    public WeaponType WeaponType => config.Weapon.Type;

    /// <summary>How the killer's animator knows the weapon.</summary>
    public int NameHashID => config.Weapon.NameHashID;
}
