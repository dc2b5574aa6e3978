namespace Deadstop.Game.Board;

/// <summary>How an item gets its charge. The items tileset stores these numbers.</summary>
public enum ItemSort
{
    ActivePickUpUses,
    ActiveChargeByKill,
    PassivePickUpUses,
    PassiveChargeByKill,
    PassiveAlwaysOn,
}
