namespace Deadstop.Game.GameState.Models;

/// <summary>The crate of a full daily streak: some gold weapons for certain, the rest bronze.</summary>
public sealed class DailyPuzzleLootDrop(GameModel gameModel) : WeaponLootDrop(gameModel)
{
    protected override int GetLootDropSize() => Game.Loot.DailyLootDropSize;

    protected override IEnumerable<WeaponModel> GetAllPotentialWeapons() => Game.AllWeapons;

    protected override List<WeaponModel> ChooseWeapons()
    {
        var weapons = new List<WeaponModel>();
        while (weapons.Count < GetLootDropSize() && NumWeaponsAvailable > 0)
        {
            var wanted = weapons.Count < Game.Loot.DailyGuaranteedGold ? WeaponTier.Tier3 : WeaponTier.Tier1;
            weapons.Add(PickRandomFromTier(NearestAvailableTier(wanted)));
        }
        return Shuffle(weapons);
    }

    private WeaponTier NearestAvailableTier(WeaponTier wanted) =>
        GetAvailableTiers().MinBy(tier => Math.Abs(tier - wanted));

    private static List<WeaponModel> Shuffle(List<WeaponModel> weapons) =>
        [.. weapons.OrderBy(_ => Rng.Shared.Range(0, 10_000))];
}
