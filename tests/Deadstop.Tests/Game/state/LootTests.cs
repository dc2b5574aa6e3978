/*
 * Checks how play turns into currency, how a full meter queues crates, what crates hold, and how
 * three weapons are traded for one. Most tests start a game in a temporary installation, often
 * through LaunchWith, which writes remote settings for the game to start with. Tests of what is
 * kept launch the same installation a second time and look at the new game.
 */
namespace Deadstop.Tests.Game.State;

public sealed class LootTests : IDisposable
{
    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// With an unlock amount of 100, 90 + 250 = 340 gives three drops and leaves 40 if currency
    /// rolls over. Without rollover it gives one drop and the rest is lost.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 40)]
    [InlineData(false, 1, 0)]
    public void AnOverflowingMeterQueuesDrops(bool rollsOver, int drops, int left)
    {
        var loot = LaunchWith(new { LootUnlockAmount = 100, CurrencyRollsOver = rollsOver }).Loot;
        // Tops the meter up to exactly 90, whatever a new game starts with.
        loot.AddCurrency(90 - loot.Currency, null, null, allowCurrencyRollover: true);

        loot.AddCurrency(250, null, null, allowCurrencyRollover: true);

        Assert.Equal((drops, left), (loot.LootDropCount, loot.Currency));
        // One call hands out the items of all queued drops together and empties the queue, so the
        // drop count has to be read before it.
        Assert.Equal(drops * loot.LootDropSize, loot.GetNextPendingLootDropItems().Count);
        Assert.False(loot.IsLootDropPending);
    }

    [Fact]
    public void ReplaysPayLessButNeverNothing()
    {
        var loot = LaunchWith(new { }).Loot;

        // Each replay halves the pay: 10, 5, 2.5, 1.25 and 0.625. Fractions are dropped, but the
        // last is raised to 1.
        Assert.Equal(
            [10, 5, 2, 1, 1], Enumerable.Range(0, 5).Select(replays => loot.AddCurrency(10, replays, 0.5f, true)));
    }

    [Fact]
    public void TheFirstCrateComesWithinAFewLevelsAndIsKeptThroughAQuit()
    {
        var host = _installation.Launch();
        // ToList makes the three wins happen here; left lazy, they would run only when the results
        // are read.
        var fills = Enumerable.Range(0, 3).Select(_ => host.View.FinishBonusKill(won: true)).ToList();
        Assert.Equal((1, 2, 1f), (fills[2].BloodlustRankBefore, fills[2].BloodlustRankAfter, fills[2].NormalizedAfter));
        Assert.True(host.View.IsLootDropPending);

        var game = _installation.Launch().Model;

        // After the relaunch the crate is no longer pending, and its weapons are owned: the player
        // neither loses it nor gets it twice.
        Assert.Equal(game.Loot.LootDropSize, game.FirstWeaponDropOptions.Count(weapon => weapon.IsOwned));
        Assert.False(game.Loot.IsLootDropPending);
    }

    /// <summary>
    /// The second case has no kills and still pays 1; the third would pay far more than the meter
    /// takes and is held at MaxCurrency.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.1f, 3, 3)]
    [InlineData(0.1f, 1f, 0, 1)]
    [InlineData(5f, 3f, 500, LootModel.MaxCurrency)]
    public void AnEndlessRunAlwaysPaysAndFillsOneMeterAtMost(float perKill, float multiple, int kills, int paid)
    {
        var loot = LaunchWith(new { GrindAmountPerKill = perKill, GrindMultipleModifier = multiple }).Loot;

        Assert.Equal(paid, loot.PlayedGrind(kills));
        Assert.InRange(loot.LootDropCount, 0, 1);
    }

    [Fact]
    public void ALongEnoughEndlessRunUnlocksItsCharacterAheadOfTheWeapons()
    {
        var view = _installation.Launch().View;
        var prize = view.Characters.Single(character => character.UnlockType == CharacterUnlockType.EndlessMode);

        view.PlayedEndlessMode(prize.Price - 1);
        // Asks for a drop only to show that a run one kill short of the price doesn't unlock the
        // character.
        view.GetWeaponLootDrop();
        Assert.True(prize.Locked);

        view.PlayedEndlessMode(prize.Price);
        Assert.Same(prize, view.GetWeaponLootDrop()![0]);
        Assert.Equal((2, prize.Price), (view.EndlessModeTimesPlayed, view.EndlessModeHighestKillCount));
    }

    /// <summary>
    /// The ranges lie end to end and include their lower bound: below 10 is Tier3, from 10 to below
    /// 40 (10 + 30) is Tier2, and the rest is Tier1.
    /// </summary>
    [Theory]
    [InlineData(9.9f, WeaponTier.Tier3)]
    [InlineData(10f, WeaponTier.Tier2)]
    [InlineData(39.9f, WeaponTier.Tier2)]
    [InlineData(40f, WeaponTier.Tier1)]
    public void ARollFallsInItsTiersRange(float roll, WeaponTier tier)
    {
        var game = LaunchWith(new { PercentChanceTier3Drop = 10, PercentChanceTier2Drop = 30 });

        Assert.Equal(tier, new WeaponLootDrop(game).ChooseWeaponTier(roll));
    }

    [Fact]
    public void CratesHoldEveryOrdinaryWeaponButNoPrizeNoReservedOneAndNoneTwice()
    {
        var game = LaunchWith(new { LootDropSize = 10 });
        // Trade prizes, reserved weapons and the unarmed one must never come from a crate.
        var withheld = game.Loot.WeaponTradeRecipes.Select(recipe => recipe.Prize)
            .Concat(game.GetReservedWeapons()).Append(game.UnarmedWeapon);
        var dropped = new HashSet<ILootItem>();

        // A hundred crates of ten make it very unlikely that an ordinary weapon is missed by
        // chance. A weapon may come again in a later crate, but not within one.
        for (var i = 0; i < 100; i++)
        {
            game.Loot.CreatePendingLootDrop();
            var crate = game.Loot.GetNextPendingLootDropItems();
            Assert.Distinct(crate);
            dropped.UnionWith(crate);
        }

        Assert.Equal(game.AllWeapons.Except(withheld).Select(w => w.ID).Order(), dropped.Select(w => w.ID).Order());
    }

    [Fact]
    public void ARecipeGivesItsPrizeInAnyOrderAndTheTradeIsKept()
    {
        var host = _installation.Launch();
        var offer =
            host.Model.Give("cake_slice", "rolling_pin", "oven_mitt").Select(w => host.View.FindWeapon(w.ID)!).ToList();

        Assert.Equal("wedding_cake", host.View.TradeWeapons(offer[0], offer[1], offer[2]).ID);

        var game = _installation.Launch().Model;
        Assert.True(game.FindWeapon("wedding_cake").IsOwned);
        // Traded weapons drop to a quantity of 0 but stay unlocked, so having once held them is
        // remembered.
        Assert.All(offer, weapon => Assert.True(game.FindWeapon(weapon.ID) is { Locked: false, Quantity: 0 }));
    }

    [Fact]
    public void ThreeGoldWeaponsTradeForANewGoldOne()
    {
        var game = LaunchWith(new { });
        // Holding the accordion beforehand keeps it from counting as new, which leaves the weather
        // vane as the expected result.
        game.Give("accordion");

        var received = new WeaponLootTrade(game).DoTrade(game.Give("lobster", "lobster", "lobster"));

        Assert.Equal("weather_vane", received.ID);
    }

    [Fact]
    public void OfferingMoreCopiesThanAreHeldChangesNothing()
    {
        var game = LaunchWith(new { });
        var mop = game.Give("wet_mop", "wet_mop")[0];
        // The record taken before the trade shows that the refusal comes before any weapon is
        // taken.
        var before = game.Record();

        Assert.Throws<InvalidOperationException>(() => new WeaponLootTrade(game).DoTrade([mop, mop, mop]));
        Assert.Equal(before, game.Record());
    }

    /// <summary>
    /// The expected numbers are fifteenths: a value of 3 gives bronze 2, silver 12 and gold 1 in
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 12, 1)]
    [InlineData(7, 0, 10, 5)]
    [InlineData(13, 0, 2, 13)]
    public void TradesRollTiersByTheValueGivenUp(int value, int bronze, int silver, int gold)
    {
        using var host = new HeadlessHost();
        var chance = new WeaponLootTrade.TierChance(value);

        var rolls = Enumerable.Range(0, 15_000).Select(_ => chance.RollForTier()).ToLookup(tier => tier);

        // 15,000 rolls make each fifteenth about 1000, and adding 500 before the division rounds
        // to the nearest, so a count may stray by nearly 500. A tier never rolled counts as 0.
        Assert.Equal(
            [bronze, silver, gold], Enum.GetValues<WeaponTier>().Select(tier => (rolls[tier].Count() + 500) / 1000));
    }

    /// <summary>
    /// The settings must be on disk before the launch, so call this in place of Launch, not after
    /// it. The property names of the object become the keys of the file.
    /// </summary>
    private GameModel LaunchWith(object remoteValues)
    {
        File.WriteAllText(_installation.PathOf(RemoteSettingsFile.FileName), SaveJson.Write(remoteValues));
        return _installation.Launch().Model;
    }
}
