/*
 * Counts the copies of one weapon and how often it was equipped, while its type and tier are read
 * from the configuration that Configure stores. Giving a copy unlocks the weapon, raises the count
 * and then reports achievements to the game, which is the parent model. Loading a record
 * overwrites the same counters directly, so it reports nothing.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>How many copies of a weapon the player holds.</summary>
public sealed class WeaponModel : ModelBase, ILootItem
{
    private WeaponConfig _weaponConfig = null!;

    public LootType LootType => LootType.Weapon;
    public WeaponType Type => _weaponConfig.Type;
    public WeaponTier Tier => _weaponConfig.Tier;
    public int Quantity { get; private set; }
    public int NumTimesEquipped { get; private set; }

    /// <summary>
    /// Both conditions matter: IncrementQuantity alone can count a copy of a weapon that stays
    /// locked, and such a copy isn't owned.
    /// </summary>
    public bool IsOwned => !Locked && Quantity > 0;

    private GameModel Game => (GameModel)Parent!;

    private AchievementType TierAchievement => Tier switch
    {
        WeaponTier.Tier1 => AchievementType.BronzeWeapon,
        WeaponTier.Tier2 => AchievementType.SilverWeapon,
        _ => AchievementType.GoldWeapon,
    };

    /// <summary>Unlocks the weapon and adds a copy.</summary>
    public void Give()
    {
        // Must come before the count, because the tier check inside IncrementQuantity asks for
        // IsOwned, which is false while the weapon is locked.
        UnlockIfLocked();
        IncrementQuantity();
    }

    /// <summary>Its achievements are queued, so that they don't give the reveal away.</summary>
    public void IncrementQuantity()
    {
        Quantity = AddWithoutWrapping(Quantity, 1);
        CheckAllInTierAchievement();
        if (_weaponConfig.UnlockAchievement is { } achievement)
            Game.ReportUniqueAchievement(achievement.Type, queueAchievement: true);
    }

    public void DecrementQuantity()
    {
        if (Quantity == 0)
            throw new InvalidOperationException("Cannot decrement weapon count below zero");
        Quantity--;
    }

    public void Equip() => NumTimesEquipped = AddWithoutWrapping(NumTimesEquipped, 1);

    public override PersistWeapon ToPersistableObject() =>
        new() { ID = ID, Locked = Locked, Quantity = Quantity, NumTimesEquipped = NumTimesEquipped };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistWeapon)persistableObject;
        Locked = record.Locked;
        Quantity = record.Quantity;
        NumTimesEquipped = record.NumTimesEquipped;
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        _weaponConfig = (WeaponConfig)config;
    }

    private void CheckAllInTierAchievement()
    {
        // Weapons of other tiers pass at once, so the result depends on this tier alone. With
        // three weapons in it and two owned, the first copy of the third one reports the
        // achievement.
        if (Game.AllWeapons.All(weapon => weapon.Tier != Tier || weapon.IsOwned))
            Game.ReportUniqueAchievement(TierAchievement, queueAchievement: true);
    }
}
