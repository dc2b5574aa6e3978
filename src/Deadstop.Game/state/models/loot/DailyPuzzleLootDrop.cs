namespace Deadstop.Game.GameState.Models;

/// <summary>The crate of a full daily streak: some gold weapons for certain, the rest bronze.</summary>
public sealed class DailyPuzzleLootDrop(GameModel gameModel) : WeaponLootDrop(gameModel)
{
    protected override int GetLootDropSize() => Game.Loot.DailyLootDropSize;

    protected override IEnumerable<WeaponModel> GetAllPotentialWeapons() => Game.AllWeapons;

    protected override List<WeaponModel> ChooseWeapons()
    {
        var gold = PickRandomWeaponsFromTier(WeaponTier.Tier3, Game.Loot.DailyGuaranteedGold);
        return Shuffle([.. gold, .. PickRandomWeaponsFromTier(WeaponTier.Tier1, GetLootDropSize() - gold.Count)]);
    }

    private static List<WeaponModel> Shuffle(List<WeaponModel> weapons) =>
        [.. weapons.OrderBy(_ => Rng.Shared.Range(0, 10_000))];
}
