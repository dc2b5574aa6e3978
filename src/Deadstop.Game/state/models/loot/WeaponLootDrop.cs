namespace Deadstop.Game.GameState.Models;

/// <summary>The crate of a full meter. Its candidates are fixed when it is earned, its weapons when opened.</summary>
public class WeaponLootDrop : LootDropBase
{
    private const int MaxOwnedForFirstDrop = 2;
    private const int MaxDuplicatesExcluded = 7;
    private const int MaxTierRolls = 100;
    private const int MaxRefreshes = 2;

    private List<WeaponModel> _weaponsAvailable = [];

    public WeaponLootDrop(GameModel gameModel)
        : base(gameModel) => RefreshAvailableWeapons();

    public override LootType Type => LootType.Weapon;

    private int NumWeaponsAvailable => _weaponsAvailable.Count;

    /// <summary>From 0, the rolls run through gold and silver by their chances; the rest are bronze.</summary>
    public WeaponTier ChooseWeaponTier(float roll)
    {
        if (roll is < 0 or > 100)
            throw new ArgumentOutOfRangeException(nameof(roll), "Roll must be between 0 and 100 inclusive");

        var gold = Game.Loot.PercentChanceDropForTier(WeaponTier.Tier3);
        var silver = Game.Loot.PercentChanceDropForTier(WeaponTier.Tier2);
        if (roll < gold)
            return WeaponTier.Tier3;
        return roll < gold + silver ? WeaponTier.Tier2 : WeaponTier.Tier1;
    }

    protected sealed override IReadOnlyList<ILootItem> GiveLoot()
    {
        var weapons = ChooseWeapons();
        weapons.ForEach(GiveWeapon);
        return weapons;
    }

    protected virtual void GiveWeapon(WeaponModel weapon) => weapon.Give();

    protected virtual int GetLootDropSize() => Game.Loot.LootDropSize;

    protected virtual IEnumerable<WeaponModel> GetAllPotentialWeapons() =>
        Game.Loot.LootDropCount == 0 && Game.GetCountUniqueOwnedWeapons() <= MaxOwnedForFirstDrop
            ? Game.FirstWeaponDropOptions
            : Game.AllWeapons;

    protected virtual List<WeaponModel> ChooseWeapons()
    {
        var weapons = new List<WeaponModel>();
        while (weapons.Count < GetLootDropSize() && NumWeaponsAvailable > 0)
            weapons.Add(PickRandomFromTier(RollAvailableTier()));
        return weapons;
    }

    /// <summary>A drop that has run out of candidates gathers them afresh.</summary>
    private List<WeaponTier> GetAvailableTiers(int tries = 0)
    {
        if (NumWeaponsAvailable > 0)
            return [.. _weaponsAvailable.Select(weapon => weapon.Tier).Distinct()];
        if (tries >= MaxRefreshes)
            throw new InvalidOperationException("Could not get any available tier");

        RefreshAvailableWeapons();
        return GetAvailableTiers(tries + 1);
    }

    /// <summary>What the tier lacks comes from the nearest tier that has any; failing that, there are fewer.</summary>
    protected List<WeaponModel> PickRandomWeaponsFromTier(WeaponTier tier, int number)
    {
        var weapons = new List<WeaponModel>();
        while (weapons.Count < number && NumWeaponsAvailable > 0)
            weapons.Add(PickRandomFromTier(GetAvailableTiers().MinBy(other => Math.Abs(other - tier))));
        return weapons;
    }

    /// <summary>Takes the weapon out of the candidates, so no drop gives one twice.</summary>
    private WeaponModel PickRandomFromTier(WeaponTier tier)
    {
        var candidates = _weaponsAvailable.FindAll(weapon => weapon.Tier == tier);
        var picked = Rng.Shared.Pick(candidates);
        _weaponsAvailable.Remove(picked);
        return picked;
    }

    private WeaponTier RollAvailableTier()
    {
        var tiers = GetAvailableTiers();
        if (tiers.Count == 0)
            throw new InvalidOperationException(
                "No weapons found in any tier. This should never happen if everything is set up correctly.");

        for (var rolls = 0; tiers.Count > 1 && rolls < MaxTierRolls; rolls++)
        {
            var tier = ChooseWeaponTier(Rng.Shared.Range(0f, 100f));
            if (tiers.Contains(tier))
                return tier;
        }
        return tiers.Min();
    }

    private void RefreshAvailableWeapons() =>
        _weaponsAvailable = [.. OptionalWeaponExclusions(NecessaryWeaponExclusions(GetAllPotentialWeapons()))];

    private IEnumerable<WeaponModel> NecessaryWeaponExclusions(IEnumerable<WeaponModel> weapons) =>
        weapons.Except([Game.UnarmedWeapon, .. Game.GetReservedWeapons()]);

    // Third copies are held back until the player has so many pairs that little else would be left.
    private IEnumerable<WeaponModel> OptionalWeaponExclusions(IEnumerable<WeaponModel> weapons)
    {
        var duplicates = Array.FindAll(Game.AllWeapons, weapon => weapon.Quantity > 1);
        return weapons
            .Except(duplicates.Length <= MaxDuplicatesExcluded ? duplicates : [])
            .Except(Game.Loot.WeaponTradeRecipes.Select(recipe => recipe.Prize));
    }
}
