/*
 * Takes three weapon copies and gives one weapon back. DoTrade in the base class leads to
 * ExecuteTrade, which checks the offer, picks the new weapon, and only then changes what the
 * player holds. A matching recipe settles the result at once. Otherwise the offer's tiers are
 * added up to a value, TierChance rolls a tier from it, and a weapon is drawn from that tier or
 * the next preferred one that has candidates.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>Three weapon copies for one: a recipe's prize, or a weapon whose tier follows those given up.</summary>
public sealed class WeaponLootTrade(GameModel gameModel) : LootTradeBase(gameModel)
{
    public override LootType Type => LootType.Weapon;

    /// <summary>
    /// One bronze, one silver and one gold make 1 + 3 + 5 = 9, so three weapons come to between 3
    /// and 15.
    /// </summary>
    public static int CalculateTradeInValue(IEnumerable<WeaponModel> tradeInWeapons) =>
        tradeInWeapons.Sum(weapon => weapon.Tier switch { WeaponTier.Tier1 => 1, WeaponTier.Tier2 => 3, _ => 5 });

    public WeaponTradeRecipe? FindAnyMatchingRecipe(IReadOnlyList<WeaponModel> ingredientWeapons) =>
        Array.Find(Game.Loot.WeaponTradeRecipes, recipe => recipe.Matches(ingredientWeapons));

    public WeaponTier GetHigherTier(float roll) =>
        roll < Game.Loot.TradePercentChanceOfTier3 ? WeaponTier.Tier3 : WeaponTier.Tier2;

    protected override ILootItem ExecuteTrade(IEnumerable<ILootItem> lootItems)
    {
        var weapons = CheckOffer(lootItems);

        // The daily map choice leaves the generator on a fixed sequence.
        Rng.Shared.Reseed(Environment.TickCount);
        // Chosen before any quantity changes, so ownership is judged as it stood before the trade,
        // and a failure to choose leaves the player's weapons untouched.
        var received = GetNewWeapon(weapons);
        received.Give();
        foreach (var weapon in weapons)
            weapon.DecrementQuantity();
        Game.ReportUniqueAchievement(AchievementType.FirstTrade, queueAchievement: false);
        return received;
    }

    private static List<WeaponModel> CheckOffer(IEnumerable<ILootItem> lootItems)
    {
        var items = lootItems?.ToList()
            ?? throw new ArgumentNullException(nameof(lootItems), "Loot Items enumeration is null");
        if (items.Exists(item => item is null))
            throw new ArgumentNullException(nameof(lootItems), "Loot Items enumeration contains a null element");
        if (items.Count != 3)
            throw new ArgumentException("Trades require 3 Loot Items");
        if (items.Exists(item => item.LootType != LootType.Weapon))
            throw new ArgumentException("Weapon trade requires all loot items to be LootType.Weapon");

        // The casts rely on the LootType check above.
        var weapons = items.ConvertAll(item => (WeaponModel)item);
        if (weapons.Exists(weapon => weapon.Quantity == 0))
            throw new InvalidOperationException("Trying to trade a weapon with 0 quantity");
        // The same weapon may be offered more than once, so copies are counted: two of a weapon
        // held once pass the zero check but fail here.
        if (weapons.CountBy(weapon => weapon).Any(offered => offered.Value > offered.Key.Quantity))
            throw new InvalidOperationException("Trying to trade more copies of a weapon than are held");
        return weapons;
    }

    private WeaponModel GetNewWeapon(List<WeaponModel> tradeInWeapons)
    {
        // A recipe skips the tier roll and the ownership filter, so its prize can be a weapon the
        // player already has.
        if (FindAnyMatchingRecipe(tradeInWeapons) is { } recipe)
            return recipe.Prize;

        var pool = GetAvailableTradeWeaponList(tradeInWeapons);
        // Weapons the player doesn't own come first. When none are left, the whole pool serves,
        // and if that is empty too, the full weapon list.
        var candidates = RemoveOwnedWeaponsFromList(pool);
        if (candidates.Count == 0)
            candidates = pool.Count > 0 ? pool : [.. Game.AllWeapons];

        var tier = new TierChance(CalculateTradeInValue(tradeInWeapons)).RollForTier();
        // The first episode's default weapon joins the candidates even when it is owned; Union
        // keeps it from being listed twice.
        return PickRandomWeaponFromBestMatchedTier([.. candidates.Union([Game.AllEpisodes[0].DefaultWeapon])], tier);
    }

    /// <summary>
    /// Leaves out the offered weapons, so a trade doesn't draw one straight back from this pool,
    /// and recipe prizes that are still locked, which must be won by recipe first.
    /// </summary>
    private List<WeaponModel> GetAvailableTradeWeaponList(List<WeaponModel> tradeInWeapons) =>
    [
        .. Game.AllWeapons
            .Except([.. tradeInWeapons, Game.UnarmedWeapon, Game.CurrentWeapon])
            .Except(Game.Loot.WeaponTradeRecipes.Select(recipe => recipe.Prize).Where(prize => prize.Locked))
            .Except(Game.GetReservedWeapons()),
    ];

    private static WeaponModel PickRandomWeaponFromBestMatchedTier(List<WeaponModel> weapons, WeaponTier tier)
    {
        // A silver roll with no silver left moves up to gold before it falls to bronze.
        WeaponTier[] preference = tier switch
        {
            WeaponTier.Tier3 => [WeaponTier.Tier3, WeaponTier.Tier2, WeaponTier.Tier1],
            WeaponTier.Tier2 => [WeaponTier.Tier2, WeaponTier.Tier3, WeaponTier.Tier1],
            _ => [WeaponTier.Tier1, WeaponTier.Tier2, WeaponTier.Tier3],
        };
        // Evaluated lazily, so tiers after the first match are not drawn from. First throws if
        // there are no candidates in any tier, so the list must not be empty.
        return preference.Select(next => PickRandomWeaponInTier(weapons, next)).OfType<WeaponModel>().First();
    }

    private static WeaponModel? PickRandomWeaponInTier(List<WeaponModel> weapons, WeaponTier tier) =>
        weapons.FindAll(weapon => weapon.Tier == tier) is { Count: > 0 } matches ? Rng.Shared.Pick(matches) : null;

    private static List<WeaponModel> RemoveOwnedWeaponsFromList(List<WeaponModel> weapons) =>
        weapons.FindAll(weapon => !weapon.IsOwned);

    /// <summary>The chances, out of 15, of each tier for a trade-in value.</summary>
    public sealed class TierChance
    {
        public TierChance(int tradeInValue) => (ChanceTier1, ChanceTier2, ChanceTier3) = CalculateOdds(tradeInValue);

        public int ChanceTier1 { get; }
        public int ChanceTier2 { get; }
        public int ChanceTier3 { get; }

        public WeaponTier RollForTier()
        {
            // The upper bound is exclusive, giving 1 to 15. For a value of 3 the odds are 2, 12
            // and 1: rolls 1 and 2 give bronze, 3 to 14 silver, and 15 gold.
            var roll = Rng.Shared.Range(1, 16);
            if (roll <= ChanceTier1)
                return WeaponTier.Tier1;
            return roll <= ChanceTier1 + ChanceTier2 ? WeaponTier.Tier2 : WeaponTier.Tier3;
        }

        /// <summary>
        /// Each row adds up to 15, which RollForTier depends on. A value of 9 gives 0, 8 and 7, and
        /// 15 gives certain gold; above 15 the silver share would turn negative.
        /// </summary>
        private static (int, int, int) CalculateOdds(int value) => value switch
        {
            <= 5 => (5 - value, value + 9, 1),
            <= 10 => (0, 17 - value, value - 2),
            _ => (0, 15 - value, value),
        };
    }
}
