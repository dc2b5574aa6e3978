namespace Deadstop.Game.Config;

/// <summary>A weapon's identity, kind and rarity.</summary>
public sealed class WeaponConfig : ConfigBase
{
    public WeaponType Type { get; init; }
    public WeaponTier Tier { get; init; }

    [ById]
    public Achievement? UnlockAchievement { get; init; }

    /// <summary>Identifies the weapon to the killer's animator.</summary>
    public int NameHashID => Animator.NameHash(InternalID) >> 16;
}
