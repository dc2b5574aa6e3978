/*
 * Exposes the tuning read-only, so that its readers need not know the keys, defaults or accepted
 * ranges, which RemoteSettingsService supplies.
 */
namespace Deadstop.Game.Services;

/// <summary>The tuning that can be changed without a new build.</summary>
public interface IRemoteValues
{
    bool EpisodeEndAdsEnabled { get; }
    bool TutorialManagerEnabled { get; }
    bool AdClientIsEngineAds { get; }
    int LootUnlockAmount { get; }
    int LootDropSize { get; }
    bool CurrencyRollsOver { get; }
    int WinAmount { get; }
    int LoseAmount { get; }
    int WatchAdAmount { get; }
    float PercentChanceTier2Drop { get; }
    float PercentChanceTier3Drop { get; }
    float ReplayLevelModifier { get; }
    float GrindAmountPerKill { get; }
    float GrindMultipleModifier { get; }
    float GrindDifficultyModifier { get; }
    /// <summary>
    /// Accepted from 0.1 to 1, unlike the PercentChance values here, which run from 0 to 100.
    /// </summary>
    float GrindOneEasyHitChance { get; }
    float GrindPercentChanceAd { get; }
    float GrindOneEasyHitMinRoundsBeforeActive { get; }
    int DailyLootDropSize { get; }
    int DailyGuaranteedGold { get; }
    bool DisableEngineAnalytics { get; }
    bool DisableSocialAnalytics { get; }
}
