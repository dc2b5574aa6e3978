/*
 * Connects the screens to the loot model: currency and crates, weapon trades, endless runs and ad
 * offers. Whatever earns currency goes through Fill, which notes the rank and balance, runs the
 * change, and reports a level-up if the rank rose. Loot that comes back as models is turned into
 * the views the game already holds, so screens keep comparing the same objects. Two fields last
 * only as long as this object and are not written to the model here.
 */
namespace Deadstop.Game.GameState.UIModels;

public sealed partial class GameUIModel
{
    /// <summary>
    /// Holds the last answer of ShowAdAfterEndlessMode, which is the decision to offer and not
    /// whether an ad was watched.
    /// </summary>
    private bool _showedEndlessModeAdLastTime;
    private int _timesPlayedEndlessModeThisSession;

    public int EndlessModeTimesPlayed => Loot.GrindTimesPlayed;
    public int EndlessModeTotalKills => Loot.GrindTotalKills;
    public int EndlessModeHighestKillCount => Loot.GrindHighScore;
    public float EndlessModeDifficultyModifier => Loot.GrindDifficultyModifier;
    public float EndlessModeOneEashHitChance => Loot.GrindOneEasyHitChance;
    public float EndlessModeOneEashMinRoundsBeforeActive => Loot.GrindOneEasyHitMinRoundsBeforeActive;

    public bool IsLootDropPending => Loot.IsLootDropPending;
    /// <summary>
    /// The cast comes before the division, so 30 out of 120 gives 0.25 where whole-number division
    /// would give 0.
    /// </summary>
    public float NormalizedBloodlustFillAmount => (float)Loot.Currency / Loot.LootUnlockAmount;
    public int CurrentBloodlustLevel => Loot.BloodlustRank;

    private LootModel Loot => _gameModel.Loot;

    private static string? LastLevelID => GameStateBehaviour.Instance?.LevelRunner.LastLevelID;

    /// <summary>Pays for the final kill of the level just won: less for a miss, and for each earlier win.</summary>
    public BloodlustFillUIModel FinishBonusKill(bool won)
    {
        var amount = won ? Loot.WinAmount : Loot.LoseAmount;
        // Taking one off leaves the earlier wins, so a third win counts 2 replays. Without a last
        // level the count is 0.
        var replays = LastLevelID is { } id ? _gameModel.FindLevel(id).NumTimesWon - 1 : 0;
        return Fill(() => Loot.AddCurrency(amount, replays, Loot.ReplayLevelModifier, allowCurrencyRollover: true));
    }

    public BloodlustFillUIModel WatchedAd() =>
        Fill(() => Loot.AddCurrency(Loot.WatchAdAmount, null, null, allowCurrencyRollover: true));

    /// <summary>Records an endless run by its kills.</summary>
    public BloodlustFillUIModel PlayedEndlessMode(int numTimesWon)
    {
        _timesPlayedEndlessModeThisSession++;
        var earned = 0;
        // The payout runs inside Fill so that the old rank and balance are read first. The
        // assignment also keeps the amount for the analytics call below.
        var fill = Fill(() => earned = Loot.PlayedGrind(numTimesWon));
        GameStateBehaviour.Instance?.Analytics.PlayedEndlessMode(
            numTimesWon, earned, _timesPlayedEndlessModeThisSession);
        _gameModel.ReportAnyWonAchievements();
        _gameModel.PlayedEndlessMode();
        return fill;
    }

    /// <summary>Opens every waiting crate; none when none waits.</summary>
    public List<UIModelBase>? GetWeaponLootDrop() =>
        IsLootDropPending ? ViewsOf(Loot.GetNextPendingLootDropItems()) : null;

    public List<UIModelBase> ConvertWeaponsToUIModelBase(IEnumerable<WeaponModel> weapons) => ViewsOf(weapons);

    public WeaponUIModel TradeWeapons(WeaponUIModel weapon1, WeaponUIModel weapon2, WeaponUIModel weapon3)
    {
        WeaponUIModel[] offer = [weapon1, weapon2, weapon3];
        if (Array.Exists(offer, weapon => weapon is null))
            throw new ArgumentNullException(null, "One of the weapons to trade is null");

        // The offer is looked up by ID because the trade works on models. The null check has to
        // come first, since it reads each ID.
        var received =
            new WeaponLootTrade(_gameModel).DoTrade(offer.Select(weapon => _gameModel.FindWeapon(weapon.ID)));
        return ViewOf((WeaponModel)received, Weapons);
    }

    public bool CheckForHiddenCodeUnlocks() => Loot.CheckForHiddenCodeUnlocks();

    /// <summary>
    /// ShowAdAfterEndlessMode changes state: a true answer forces the next one to be false. Testing
    /// for a ready ad first leaves that memory untouched when there is nothing to show.
    /// </summary>
    public bool ShouldOfferAdNow(bool playingEndlessMode) =>
        AdManager.Instance?.IsRewardedAdReady(AdManager.RewardedPlacement.BonusGame) == true
        && (playingEndlessMode ? ShowAdAfterEndlessMode() : CheckIfExtraCurrencyAvailable());

    /// <summary>Never offers after two runs in a row.</summary>
    public bool ShowAdAfterEndlessMode() => _showedEndlessModeAdLastTime =
        !_showedEndlessModeAdLastTime && Loot.PercentChanceGrindAd >= Rng.Shared.Range(0, 100);

    public bool CheckIfExtraCurrencyAvailable() => Loot.ShouldOfferExtraCurrency(LastLevelID);

    private BloodlustFillUIModel Fill(Func<int> addCurrency)
    {
        // Both values must be read before addCurrency runs, as it changes them.
        var (rank, before) = (CurrentBloodlustLevel, Loot.Currency);
        var fill = new BloodlustFillUIModel(Loot.LootUnlockAmount, before, addCurrency(), rank);
        // A fill that climbs several ranks sends one report, with the final rank.
        if (fill.BloodlustRankAfter > rank)
            ReportLevelUp(fill.BloodlustRankAfter);
        return fill;
    }

    private void ReportLevelUp(int rank)
    {
        GameStateBehaviour.Instance?.Analytics.BloodlustLevelUp(
            rank,
            Unlocked(WeaponTier.Tier1), Unlocked(WeaponTier.Tier2), Unlocked(WeaponTier.Tier3),
            Copies(WeaponTier.Tier1), Copies(WeaponTier.Tier2), Copies(WeaponTier.Tier3));

        int Unlocked(WeaponTier tier) => Weapons.Count(weapon => weapon.Tier == tier && !weapon.Locked);

        // Adds up quantities, so one weapon held three times counts 3 here but at most 1 in
        // Unlocked.
        int Copies(WeaponTier tier) => Weapons.Where(weapon => weapon.Tier == tier).Sum(weapon => weapon.Quantity);
    }

    /// <summary>
    /// Anything that is not a character is cast to a weapon, so a third kind of loot would throw
    /// here until it gets its own case.
    /// </summary>
    private List<UIModelBase> ViewsOf(IEnumerable<ILootItem> items) =>
    [
        .. items.Select(UIModelBase (item) =>
            item is CharacterModel character ? ViewOf(character, Characters) : ViewOf((WeaponModel)item, Weapons)),
    ];
}
