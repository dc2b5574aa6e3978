namespace Deadstop.Game.Config;

/// <summary>A weapon's rarity: bronze, silver or gold.</summary>
public enum WeaponTier
{
    Tier1,
    Tier2,
    Tier3,
}
