/*
 * Registers each tuning value under a key with a default and, for numbers, an accepted range, then
 * reads the remote file's answers over the defaults. Many defaults come from the loot
 * configuration. The properties look their values up by key on each read, so they show what the
 * last refresh left. The constructor makes the new holder the one that Instance returns, so a
 * holder must be made before Instance is used.
 */
using System.Runtime.CompilerServices;

namespace Deadstop.Game.Services;

/// <summary>Holds every remote value, as it was when the holder was made.</summary>
public sealed class RemoteSettingsService : IRemoteValues
{
    private const string EpisodeEndAds = "EpisodeEndAds";
    /// <summary>
    /// These keys count in minutes while their properties give seconds, so the names differ and
    /// have to be passed to Held by hand.
    /// </summary>
    private const string MinutesBetweenInterstitials = "BonusGameMinMinutesBetweenInterstitials";
    private const string MinutesBetweenOffersMin = "PopupOfferMinutesBetweenMin";
    private const string MinutesBetweenOffersMax = "PopupOfferMinutesBetweenMax";

    private static readonly StaticInstance<RemoteSettingsService> _instance = new();

    /// <summary>
    /// Adding a key twice throws, so a repeated registration fails at construction.
    /// </summary>
    private readonly OrderedDictionary<string, RemoteSettingBase> _settings = [];
    private readonly IRemoteSource _source = new RemoteSettingsFile();

    public RemoteSettingsService(LootConfig lootConfig)
    {
        // Publishing comes after filling, so Instance does not hand out a holder without its
        // settings, and a failed construction leaves the previous one in place.
        Initialize(lootConfig ?? throw new ArgumentNullException(nameof(lootConfig), "LootConfig is null"));
        _instance.Value = this;
        Log.Info("Remote Settings started");
    }

    /// <summary>The newest holder.</summary>
    public static RemoteSettingsService Instance => _instance.Required;

    public IReadOnlyList<RemoteSettingBase> AllRemoteSettings => _settings.Values;
    public bool IsInitialized { get; private set; }

    public bool EpisodeEndAdsEnabled => Held<bool>(EpisodeEndAds);
    /// <summary>
    /// The property's name is the key, and Initialize registers it with nameof. Renaming the
    /// property therefore also renames the key expected in the remote file.
    /// </summary>
    public bool TutorialManagerEnabled => Held<bool>();
    public bool AdClientIsEngineAds => Held<bool>();
    public int LootUnlockAmount => Held<int>();
    public int LootDropSize => Held<int>();
    public bool CurrencyRollsOver => Held<bool>();
    public int WinAmount => Held<int>();
    public int LoseAmount => Held<int>();
    public int WatchAdAmount => Held<int>();
    public float PercentChanceTier2Drop => Held<float>();
    public float PercentChanceTier3Drop => Held<float>();
    public float ReplayLevelModifier => Held<float>();
    public float GrindAmountPerKill => Held<float>();
    public float GrindMultipleModifier => Held<float>();
    public float GrindDifficultyModifier => Held<float>();
    public float GrindOneEasyHitChance => Held<float>();
    public float GrindPercentChanceAd => Held<float>();
    public float GrindOneEasyHitMinRoundsBeforeActive => Held<float>();
    public int DailyLootDropSize => Held<int>();
    public int DailyGuaranteedGold => Held<int>();
    public int EndlessModeMinHitBeforeSecondChance => Held<int>();
    public bool BonusGameInterstitialAdEnabled => Held<bool>();
    public float BonusGameMinSecondsBetweenInterstitialAds => Held<float>(MinutesBetweenInterstitials) * 60;
    public int BonusGameMinBonusGamesCompleteBetweenInterstitials => Held<int>();
    /// <summary>
    /// Defaults of 20 and 40 minutes give 1200 and 2400 seconds. The two are checked separately, so
    /// a remote minimum of 50 beside the default maximum is accepted; the range drawn from is then
    /// empty and gives its minimum, 3000.
    /// </summary>
    public int PopupOfferSecondsBetweenMin => Held<int>(MinutesBetweenOffersMin) * 60;
    public int PopupOfferSecondsBetweenMax => Held<int>(MinutesBetweenOffersMax) * 60;
    public bool DisableEngineAnalytics => Held<bool>();
    public bool DisableSocialAnalytics => Held<bool>();

    /// <summary>
    /// A missing key leaves the held value alone, whereas a value out of range or of the wrong type
    /// puts the default back. Console builds skip the refresh and keep their defaults.
    /// </summary>
    public void HandleRemoteUpdate()
    {
        Log.Info("Remote Settings Update called");
        foreach (var setting in AllRemoteSettings)
            setting.Refresh();
    }

    private void Initialize(LootConfig loot)
    {
        Add(EpisodeEndAds, true);
        Add(nameof(TutorialManagerEnabled), false);
        Add(nameof(AdClientIsEngineAds), false);
        // The bounds are inclusive and do not clamp: with 10 to 1000, a remote 5 gives the loot
        // default, not 10. The default itself is not tested against them.
        Add(nameof(LootUnlockAmount), loot.LootUnlockAmount, 10, 1000);
        Add(nameof(LootDropSize), loot.LootDropSize, 1, 10);
        Add(nameof(CurrencyRollsOver), loot.CurrencyRollsOver);
        Add(nameof(WinAmount), loot.WinAmount, 1, 100);
        Add(nameof(LoseAmount), loot.LoseAmount, 1, 100);
        Add(nameof(WatchAdAmount), loot.WatchAdAmount, 1, 100);
        Add(nameof(PercentChanceTier2Drop), loot.PercentChanceTier2Drop, 0, 100);
        Add(nameof(PercentChanceTier3Drop), loot.PercentChanceTier3Drop, 0, 100);
        Add(nameof(ReplayLevelModifier), loot.ReplayLevelModifier, 0, 1);
        Add(nameof(GrindAmountPerKill), loot.GrindAmountPerKill, 0.1f, 5);
        Add(nameof(GrindMultipleModifier), loot.GrindMultipleModifier, 1, 3);
        Add(nameof(GrindDifficultyModifier), loot.GrindDifficultyModifier, 0.5f, 2);
        Add(nameof(GrindOneEasyHitChance), loot.GrindOneEasyHitChance, 0.1f, 1);
        Add(nameof(GrindPercentChanceAd), loot.GrindPercentChanceAd, 0, 100);
        Add(nameof(GrindOneEasyHitMinRoundsBeforeActive), loot.GrindOneEasyHitMinRoundsBeforeActive, 1, 100);
        Add(nameof(DailyLootDropSize), loot.DailyLootDropSize, 1, 10);
        Add(nameof(DailyGuaranteedGold), loot.DailyGuaranteedGold, 1, 5);
        Add(nameof(EndlessModeMinHitBeforeSecondChance), 5, 1, 100);
        Add(nameof(BonusGameInterstitialAdEnabled), true);
        // The f matters: a plain 0 would pick the int overload, and the cast in Held would then
        // fail when the property asks for a float.
        Add(MinutesBetweenInterstitials, 0f, 0, 100);
        Add(nameof(BonusGameMinBonusGamesCompleteBetweenInterstitials), 1, 0, 100);
        Add(MinutesBetweenOffersMin, 20, 10, 1000);
        Add(MinutesBetweenOffersMax, 40, 10, 1000);
        Add(nameof(DisableEngineAnalytics), false);
        Add(nameof(DisableSocialAnalytics), false);
        // Must follow the last Add, as it refreshes only what is registered by then.
        HandleRemoteUpdate();
        IsInitialized = true;
    }

    private void Add(string key, bool defaultValue) =>
        _settings.Add(key, new RemoteSettingBool(_source, key, defaultValue));

    private void Add(string key, int defaultValue, int min, int max) =>
        _settings.Add(key, new RemoteSettingInt(_source, key, defaultValue, min, max));

    private void Add(string key, float defaultValue, float min, float max) =>
        _settings.Add(key, new RemoteSettingFloat(_source, key, defaultValue, min, max));

    /// <summary>A value's key is the name of its property, unless one is given.</summary>
    private T Held<T>([CallerMemberName] string key = "")
        where T : IComparable<T> => ((RemoteSetting<T>)_settings[key]).Value;
}
