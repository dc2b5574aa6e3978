/*
 * Turns play into loot: AddCurrency fills a meter, and each time it reaches the unlock amount a
 * weapon drop joins a queue. Characters earned by endless runs, finished levels or swipe codes
 * join the same queue through AwardCharacters. GetNextPendingLootDropItems empties the queue and
 * opens the crates, which is when weapons are chosen. Amounts and chances are mostly read through
 * from the game's remote values at each use, so they can differ between calls. The meter and
 * totals are saved, but the queue is not.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>The bloodlust meter, the drops that it has earned, and the endless mode's ("grind") totals.</summary>
public sealed class LootModel : ModelBase
{
    /// <summary>The most that the meter can hold or be given at once.</summary>
    public const int MaxCurrency = 10_000;

    /// <summary>
    /// Weapon and character crates share this queue, so they open in the order in which they were
    /// earned.
    /// </summary>
    private readonly Queue<LootDropBase> _pendingLootDrops = [];
    private LootConfig _lootConfig = null!;

    /// <summary>The meter's content.</summary>
    public int Currency { get; private set; }

    /// <summary>Weapon drops earned so far. The bloodlust rank is one more.</summary>
    public int LootDropCount { get; private set; }

    /// <summary>One more than the drops earned.</summary>
    public int BloodlustRank => AddWithoutWrapping(LootDropCount, 1);

    public int GrindTimesPlayed { get; private set; }
    public int GrindHighScore { get; private set; }
    public int GrindTotalKills { get; private set; }
    public WeaponTradeRecipe[] WeaponTradeRecipes { get; private set; } = [];
    public bool IsLootDropPending => _pendingLootDrops.Count > 0;

    public int LootUnlockAmount => Tuning.LootUnlockAmount;
    public int LootDropSize => Tuning.LootDropSize;
    public int WinAmount => Tuning.WinAmount;
    public int LoseAmount => Tuning.LoseAmount;
    public int WatchAdAmount => Tuning.WatchAdAmount;
    public float DropPercentChanceOfTier2 => Tuning.PercentChanceTier2Drop;
    public float DropPercentChanceOfTier3 => Tuning.PercentChanceTier3Drop;
    public float ReplayLevelModifier => Tuning.ReplayLevelModifier;
    public float GrindDifficultyModifier => Tuning.GrindDifficultyModifier;
    public float GrindOneEasyHitChance => Tuning.GrindOneEasyHitChance;
    public float GrindOneEasyHitMinRoundsBeforeActive => Tuning.GrindOneEasyHitMinRoundsBeforeActive;
    public float PercentChanceGrindAd => Tuning.GrindPercentChanceAd;
    public int DailyLootDropSize => Tuning.DailyLootDropSize;
    /// <summary>
    /// Capped by the crate's size, so gold can't outgrow it: a size of 3 with 5 guaranteed gives 3
    /// gold and leaves no room for bronze.
    /// </summary>
    public int DailyGuaranteedGold => Math.Min(Tuning.DailyGuaranteedGold, DailyLootDropSize);
    public float TradePercentChanceOfTier3 => _lootConfig.TradePercentChanceOfTier3;

    private GameModel Game => (GameModel)Parent!;
    private IRemoteValues Tuning => Game.RemoteValues;

    /// <summary>Scales the amount once for each iteration, fills the meter, and answers what was added.</summary>
    public int AddCurrency(int amount, int? numIterations, float? modifier, bool allowCurrencyRollover)
    {
        // Checked before scaling, so a caller's zero or negative amount is refused, while a
        // positive amount that shrinks to 0 is raised to 1 below.
        if (amount <= 0)
            throw new ArgumentException("Currency amount to add must be greater than zero");

        // A null count or a null modifier skips the scaling. The fraction is cut off on each pass,
        // so 100 scaled by 0.5 three times goes 50, 25, 12.
        for (var i = 0; i < numIterations && modifier is { } factor; i++)
            amount = (int)(amount * factor);

        var added = Math.Clamp(amount, 1, MaxCurrency);
        Currency += added;
        Game.SetSaveFlag();
        // With an unlock amount of 100 and a meter at 250, rollover earns two drops and leaves 50;
        // without it there is one drop and the meter returns to 0. The loop ends only if
        // LootUnlockAmount is above zero.
        while (Currency >= LootUnlockAmount)
        {
            Currency = allowCurrencyRollover && Tuning.CurrencyRollsOver ? Currency - LootUnlockAmount : 0;
            CreatePendingLootDrop();
        }
        return added;
    }

    /// <summary>Records an endless run by its kills, and answers the fill that it earned.</summary>
    public int PlayedGrind(int numTimesWon)
    {
        GrindTimesPlayed = AddWithoutWrapping(GrindTimesPlayed, 1);
        GrindTotalKills = AddWithoutWrapping(GrindTotalKills, numTimesWon);
        Game.ReportLeaderboardScore(LeaderboardType.TotalEndlessModeKills, GrindTotalKills);
        if (numTimesWon > GrindHighScore)
        {
            GrindHighScore = numTimesWon;
            Game.ReportLeaderboardScore(LeaderboardType.EndlessModeStreak, GrindHighScore);
        }
        // For endless mode characters, Price is the number of kills needed in a single run, not a
        // sum to pay.
        AwardCharacters(CharacterUnlockType.EndlessMode, character => character.Price <= numTimesWon);
        // Without rollover, one run earns at most one weapon drop, however large its fill.
        return AddCurrency(CalculateGrindAmount(numTimesWon), null, null, allowCurrencyRollover: false);
    }

    /// <summary>The fill grows geometrically with the kills, so it is capped; every run earns at least 1.</summary>
    public int CalculateGrindAmount(int numTimesWon)
    {
        var total = Tuning.GrindAmountPerKill;
        // The base amount covers the first kill, so 0 and 1 kills earn the same. With 2 per kill
        // and a multiplier of 1.5, two kills give (2 + 2) * 1.5 = 6 and three give (6 + 2) * 1.5 =
        // 12. Stopping at the cap keeps a long run from growing the total without limit.
        for (var kill = 1; kill < numTimesWon && total < MaxCurrency; kill++)
        {
            total += Tuning.GrindAmountPerKill;
            if (Tuning.GrindMultipleModifier > 0)
                total *= Tuning.GrindMultipleModifier;
        }
        return (int)Math.Clamp(total, 1, MaxCurrency);
    }

    public void CreatePendingLootDrop()
    {
        // The crate gathers its candidates while it is constructed and looks at LootDropCount to
        // recognise the first drop, so it must be made before the count goes up.
        _pendingLootDrops.Enqueue(new WeaponLootDrop(Game));
        LootDropCount = AddWithoutWrapping(LootDropCount, 1);
        Game.ReportLeaderboardScore(LeaderboardType.BloodlustRank, BloodlustRank);
    }

    /// <summary>Unwraps every waiting drop, in the order earned.</summary>
    public List<ILootItem> GetNextPendingLootDropItems()
    {
        var items = new List<ILootItem>();
        while (_pendingLootDrops.TryDequeue(out var drop))
            items.AddRange(drop.UnwrapItems());
        Game.SetSaveFlag();
        return items;
    }

    /// <summary>
    /// The 100 for the lowest tier is not its real share: ChooseWeaponTier asks only for gold and
    /// silver, and gives bronze what they leave.
    /// </summary>
    public float PercentChanceDropForTier(WeaponTier tier) => tier switch
    {
        WeaponTier.Tier3 => DropPercentChanceOfTier3,
        WeaponTier.Tier2 => DropPercentChanceOfTier2,
        _ => 100,
    };

    /// <summary>Whether to offer a rewarded ad for extra fill after a level.</summary>
    public bool ShouldOfferExtraCurrency(string? afterLevelID)
    {
        // A daily level gets the offer even while a drop is waiting, so this test must come before
        // the next one.
        if (!string.IsNullOrEmpty(afterLevelID) && Game.FindLevel(afterLevelID) is DailyLevelModel)
            return true;
        if (IsLootDropPending)
            return false;
        // The offer is certain when the ad would fill the meter, such as 80 held plus 20 against
        // 100; otherwise it is left to chance.
        return Currency + WatchAdAmount >= LootUnlockAmount
            || _lootConfig.PercentChanceOfferAd >= Rng.Shared.Range(1, 100);
    }

    public void HandleAllLevelsComplete() => AwardCharacters(CharacterUnlockType.AllLevelsComplete, _ => true);

    /// <summary>Answers whether the latest swipes unlocked a character.</summary>
    public bool CheckForHiddenCodeUnlocks() => AwardCharacters(
        CharacterUnlockType.HiddenCode,
        character => InputManager.CheckDragHistoryFor(character.HiddenCode));

    public override PersistLoot ToPersistableObject() => new()
    {
        ID = ID,
        Currency = Currency,
        LootDropCount = LootDropCount,
        GrindTimesPlayed = GrindTimesPlayed,
        GrindTotalKills = GrindTotalKills,
        GrindHighScore = GrindHighScore,
    };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistLoot)persistableObject;
        Currency = record.Currency;
        LootDropCount = record.LootDropCount;
        GrindTimesPlayed = record.GrindTimesPlayed;
        GrindTotalKills = record.GrindTotalKills;
        GrindHighScore = record.GrindHighScore;
        // Crates queued before loading belong to the state being replaced.
        _pendingLootDrops.Clear();
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        _lootConfig = (LootConfig)config;
        // Holds until a saved record is loaded, which overwrites it.
        Currency = _lootConfig.StartingCurrency;
        // Recipes are resolved to the game's own weapon models here, so the weapons must be set up
        // before the loot model.
        WeaponTradeRecipes = [.. _lootConfig.WeaponTradeRecipes.Select(BuildRecipe)];
    }

    private WeaponTradeRecipe BuildRecipe(WeaponTradeRecipeConfig recipe)
    {
        return new WeaponTradeRecipe(
            Find(recipe.Weapon1), Find(recipe.Weapon2), Find(recipe.Weapon3), Find(recipe.Prize));

        WeaponModel Find(WeaponConfig weapon) => Game.FindWeapon(weapon.InternalID);
    }

    private bool AwardCharacters(CharacterUnlockType unlockType, Func<CharacterModel, bool> isEarned)
    {
        // Listed in full before anything is unlocked, because unlocking changes the Locked state
        // that the query tests.
        var earned = Game.AllCharacters
            .Where(character => character is { Locked: true, IsAvailable: true } && character.UnlockType == unlockType)
            .Where(isEarned)
            .ToList();
        foreach (var character in earned)
        {
            // The character is owned from here on; the crate only presents it, so opening it late
            // or not at all takes nothing away.
            character.Unlock();
            // LootDropCount stays as it is, so characters don't raise the bloodlust rank.
            _pendingLootDrops.Enqueue(new CharacterLootDrop(Game, character));
            Game.SetSaveFlag();
        }
        return earned.Count > 0;
    }

    /// <summary>Presents a character that was unlocked when the drop was queued.</summary>
    private sealed class CharacterLootDrop(GameModel gameModel, CharacterModel character) : LootDropBase(gameModel)
    {
        public override LootType Type => LootType.Character;

        protected override IReadOnlyList<ILootItem> GiveLoot() => [character];
    }
}
