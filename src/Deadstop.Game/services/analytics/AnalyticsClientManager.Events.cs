/*
 * Turns what happens in the game into named events with fixed keys. Level, daily, episode,
 * bloodlust, notification, gore and language events carry just their own values and go straight to
 * RecordAnalyticsEvent. Menu, trade, ad interaction and dialog events take the way through
 * RecordWithCommonKeys, which adds the level in play and the player's totals. Values are passed on
 * unchecked, so it is up to the callers to keep them consistent.
 */
namespace Deadstop.Game.Services;

// Names, keys and enumeration members are sent as they are spelt here, misspellings included.
public sealed partial class AnalyticsClientManager
{
    /// <summary>
    /// Sent as text by AdInteraction, so the order of members does not affect the data, but
    /// renaming one does.
    /// </summary>
    public enum AdType
    {
        PuzzleHelp,
        BonusGame,
        EndlessMode,
        EndEpisode,
        EndlessModeSecondChance,
        Interstitial,
    }

    public enum AdInteractionType
    {
        Show,
        Finished,
        Skipped,
        Failed,
        NotReady,
        AdOffered,
        OfferAccepted,
        OfferSkipped,
    }

    public enum MenuInteractionType
    {
        MenuOpened,
        MenuClosed,
        Cinematic_Skipped,
        DailyPuzzle_StreakRewareded,
        DailyPuzzle_StreakComplete,
        MotherHelp_SkipLevel,
        MotherHelp_GetHint,
        MotherHelp_GetSolution,
        EndlessMode_Streak,
    }

    /// <summary>
    /// The three plain ad events come from AdManager and carry no placement. AdInteraction is the
    /// one that says which kind of ad it was.
    /// </summary>
    public void AdStarted() => RecordAnalyticsEvent("Ad Started", []);

    /// <summary>
    /// AdManager calls this for each status but Failed, so it does not prove that a reward was
    /// earned.
    /// </summary>
    public void AdFinished() => RecordAnalyticsEvent("Ad Finished", []);

    public void AdFailed() => RecordAnalyticsEvent("Ad Failed", []);

    public void AllowedNotifications(bool allowed) =>
        RecordAnalyticsEvent("Notifications", new() { ["Allowed"] = allowed });

    public void InitialGoreChoice(bool goreOn) =>
        RecordAnalyticsEvent("Initial Gore Choice", new() { ["Gore On"] = goreOn });

    public void LanguageOnBoot() => RecordLanguage("Boot Language");

    public void LanguageChangedByUser() => RecordLanguage("User Changed Language");

    public void LevelStarted(
        int episodeNumber, int levelNumber, int numTimesPlayed, string characterID, string weaponID,
        int numUniqueWeapons, int totalWeapons) => RecordAnalyticsEvent("Level Started", new()
        {
            ["Episode"] = episodeNumber,
            ["Level"] = levelNumber,
            ["Num Times Played"] = numTimesPlayed,
            ["Character ID"] = characterID,
            ["Weapon ID"] = weaponID,
            ["Unique Weapons"] = numUniqueWeapons,
            ["Total Weapons"] = totalWeapons,
        });

    /// <summary>
    /// Won, skipped and quit are separate flags, and nothing here stops two of them from being true
    /// together.
    /// </summary>
    public void LevelFinished(
        int episodeNumber, int levelNumber, bool won, bool skipped, bool quit, int solveTime, bool usedHint,
        int rewindCount, int restartCount, int numTimesWon) => RecordAnalyticsEvent("Level Finished", new()
        {
            ["Episode"] = episodeNumber,
            ["Level"] = levelNumber,
            ["Won"] = won,
            ["Skipped"] = skipped,
            ["Quit"] = quit,
            ["Solve Time"] = solveTime,
            ["Used Hint"] = usedHint,
            ["Rewind Count"] = rewindCount,
            ["Restart Count"] = restartCount,
            ["Num Times Won"] = numTimesWon,
        });

    /// <summary>
    /// The date goes out as three numbers, so 5 March 2024 is sent as Year 2024, Month 3, Day 5.
    /// </summary>
    public void DailyLevelStarted(
        int year, int month, int day, int streakCounter, string weaponID, int numUniqueWeapons, int totalWeapons) =>
        RecordAnalyticsEvent("Daily Level Started", new()
        {
            ["Year"] = year,
            ["Month"] = month,
            ["Day"] = day,
            ["Streak Counter"] = streakCounter,
            ["Weapon ID"] = weaponID,
            ["Unique Weapons"] = numUniqueWeapons,
            ["Total Weapons"] = totalWeapons,
        });

    /// <summary>
    /// Takes the same date parts and streak as DailyLevelStarted, so that a start and its finish
    /// can be matched. Unlike LevelFinished, it has no values for hints or earlier wins.
    /// </summary>
    public void DailyLevelFinished(
        int year, int month, int day, int streakCounter, bool won, bool skipped, bool quit, int solveTime,
        int rewindCount, int restartCount) => RecordAnalyticsEvent("Daily Level Finished", new()
        {
            ["Year"] = year,
            ["Month"] = month,
            ["Day"] = day,
            ["Streak Counter"] = streakCounter,
            ["Won"] = won,
            ["Skipped"] = skipped,
            ["Quit"] = quit,
            ["Solve Time"] = solveTime,
            ["Rewind Count"] = rewindCount,
            ["Restart Count"] = restartCount,
        });

    public void EpisodeFinished(int episodeNumber, int numLevelsWon, int numLevelsSkipped) =>
        RecordAnalyticsEvent("Episode Finished", new()
        {
            ["Episode"] = episodeNumber,
            ["Num Levels Won"] = numLevelsWon,
            ["Num Levels Skipped"] = numLevelsSkipped,
        });

    /// <summary>
    /// Each tier comes as a pair, unlocked and total: 3 and 8 for tier 1 become Unlocked Tier 1 = 3
    /// and Num Tier 1 = 8. The arguments are all integers, so a swapped pair would still compile.
    /// </summary>
    public void BloodlustLevelUp(
        int bloodlustLevel, int unlockedTier1, int unlockedTier2, int unlockedTier3, int numTier1, int numTier2,
        int numTier3) => RecordAnalyticsEvent("BloodLust Level Up", new()
        {
            ["Level"] = bloodlustLevel,
            ["Unlocked Tier 1"] = unlockedTier1,
            ["Unlocked Tier 2"] = unlockedTier2,
            ["Unlocked Tier 3"] = unlockedTier3,
            ["Num Tier 1"] = numTier1,
            ["Num Tier 2"] = numTier2,
            ["Num Tier 3"] = numTier3,
        });

    public void PlayedEndlessMode(int numKills, int bloodlustEarned, int timesPlayedThisSession)
    {
        // This one has a back end of its own, which no remote switch turns off.
        AnalyticsFile.Append("mobile", "played_endless_mode", new()
        {
            ["num_kills"] = $"{numKills}",
            ["times_played_this_session"] = $"{timesPlayedThisSession}",
        });
        // The clients get the kills as a number, where the mobile line has text. Bloodlust is sent
        // only here, and the times played only there.
        RecordAnalyticsEvent(
            "Endless Mode", new() { ["Num Kills"] = numKills, ["Bloodlust Earned"] = bloodlustEarned });
    }

    /// <summary>
    /// The data argument is free text for the interaction at hand; left out, it is still sent, as
    /// an empty value, so the event keeps the same keys.
    /// </summary>
    public void MenuInteraction(string menu, MenuInteractionType interaction, string data = "") =>
        RecordWithCommonKeys("Menu Interaction", new()
        {
            ["menu"] = menu,
            ["interaction"] = interaction.ToString(),
            ["data"] = data,
        });

    /// <summary>
    /// Three items are given for one received. Only their IDs are sent, and all four models must be
    /// present, as each is read without a null check.
    /// </summary>
    public void WeaponSelect_TradeComplete(
        WeaponUIModel item1, WeaponUIModel item2, WeaponUIModel item3, WeaponUIModel receivedItem) =>
        RecordWithCommonKeys("Trade Complete", new()
        {
            ["item1"] = item1.ID,
            ["item2"] = item2.ID,
            ["item3"] = item3.ID,
            ["recievedItem"] = receivedItem.ID,
        });

    /// <summary>
    /// A skipped ad at the end of an episode, for example, is sent with adType EndEpisode and
    /// adInteraction Skipped.
    /// </summary>
    public void AdInteraction(AdType adType, AdInteractionType adInteraction) =>
        RecordWithCommonKeys("Ad Interaction", new()
        {
            ["adType"] = adType.ToString(),
            ["adInteraction"] = adInteraction.ToString(),
        });

    /// <summary>
    /// The flag is sent as the text True or False, while the level events send theirs as real
    /// booleans.
    /// </summary>
    public void DialogGameEvent(DialogType type, bool skipped) =>
        RecordWithCommonKeys("DialogGameEvent", new() { ["Type"] = type.ToString(), ["Skipped"] = skipped.ToString() });

    /// <summary>
    /// The language is read at the time of the call, so a change made by the user has to be applied
    /// before it is reported.
    /// </summary>
    private void RecordLanguage(string eventName) =>
        RecordAnalyticsEvent(eventName, new() { ["language"] = LocalizationManager.GetLanguage() });
}
