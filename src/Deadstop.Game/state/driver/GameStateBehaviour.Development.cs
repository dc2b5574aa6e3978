/*
 * Implements the developer shortcuts on the live GameModel. Commands go through the same model
 * calls as play, such as LevelStarted followed by LevelEnded, rather than setting results
 * directly. Date commands all end in Daily.UseDate, and unlocking and winning share UnlockEpisodes
 * and WinAll. ApplyDebugSettings runs during start-up, after the save is restored, while the other
 * commands need a GameModel to exist already.
 */
using System.Globalization;

namespace Deadstop.Game.GameState;

public sealed partial class GameStateBehaviour : IDevelopment
{
    private const int BodyCountForEveryEpisode = 1000;

    public static IDevelopment? Development => _instance.Value;

    public bool DevelopmentMode { get; set; }
    public bool CompleteEverythingAtStart { get; set; }
    public bool CompleteEpisodeToLvl12AtStart { get; set; }
    public int EpisodeToComplete { get; set; } = 1;
    public ContentFile? TestDailyPuzzleXmlFile { get; set; }

    public ContentFile? DailyPuzzleTestMap => TestDailyPuzzleXmlFile;

    public bool IsDevelopmentMode => DevelopmentMode;
    /// <summary>
    /// True from a successful SetDay until ResetDay puts a DailyDate back.
    /// </summary>
    public bool IsUsingMockDate => GameModel.Daily.Date is MockDate;
    public bool DisableTutorialMessages => DebugSettings.DisableTutorialsOn.Value;

    public bool EnterCode(string code)
    {
        if (!DevelopmentMode)
            return false;

        // The parse already refuses impossible dates: 20230229 fails here and goes on to be
        // compared with the command word.
        if (DateOnly.TryParseExact(code, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            SetDay(date.Year, date.Month, date.Day);
            return true;
        }
        if (code == ServicesSettings.Current.Developer.CommandWord)
            AddDay();
        return false;
    }

    /// <summary>
    /// Completing everything takes precedence when both switches are set. Init calls this before it
    /// builds the UI model, so that model is created from the changed state.
    /// </summary>
    public void ApplyDebugSettings()
    {
        if (DevelopmentMode && CompleteEverythingAtStart)
            CompleteEverything();
        else if (DevelopmentMode && CompleteEpisodeToLvl12AtStart)
            CompleteEpisodeToLvl12(EpisodeToComplete);
    }

    public void SetDay(int year, int month, int day)
    {
        // The order of the tests matters, because DateTime.DaysInMonth throws for a year or month
        // out of range. For 29 February 2023 it returns 28, so the day is refused and the current
        // date stays.
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
        {
            Log.Warning($"There is no day {day} in month {month} of {year}");
            return;
        }
        GameModel.Daily.UseDate(new MockDate(year, month, day));
        Log.Info($"Using Date: {GameModel.Daily.Date.AsDateTime:d}");
    }

    public void ResetDay() => GameModel.Daily.UseDate(new DailyDate());

    public void AddDay()
    {
        // Date arithmetic carries over month and year ends, so 31 January is followed by 1
        // February.
        var next = GameModel.Daily.Date.AsDateTime.AddDays(1);
        SetDay(next.Year, next.Month, next.Day);
    }

    public void FillStreak()
    {
        var daily = GameModel.Daily;
        // With a StreakCounter of 2 and a StreakLength of 7, this wins on four days, for day
        // values 2 to 5. DailyLevel is read again on every pass because AddDay has moved the date
        // in between.
        for (var day = daily.StreakCounter; day < daily.StreakLength - 1; day++)
        {
            WinAll([daily.DailyLevel], seconds: 4);
            AddDay();
        }
    }

    public void CompleteEverything()
    {
        UnlockEpisodes(GameModel.AllEpisodes);
        WinAll(GameModel.AllEpisodicLevels);
        foreach (var episode in GameModel.AllEpisodes)
        {
            // Expects every episode to have at least one level; an empty one would throw here,
            // after the wins have been applied.
            episode.SelectLevel(episode.Levels[0]);
            episode.UnlockViewed();
            episode.CompletedViewed();
        }
        foreach (var character in GameModel.AllCharacters.Where(character => !character.Locked))
            character.UnlockViewed();
    }

    public void CompleteEpisodeToLvl12(int index)
    {
        // The index is a count of episodes, not a position. The last level is dropped after the
        // lists are joined, so two episodes of 12 levels give 23 wins, with only the final level
        // of the second left out.
        var episodes = GameModel.AllEpisodes.Take(index).ToList();
        UnlockEpisodes(episodes);
        WinAll(episodes.SelectMany(episode => episode.Levels).SkipLast(1));
    }

    public void FillCurrency()
    {
        // With an unlock amount of 100 and a currency of 30, 69 is added to reach 99. At 99 or
        // more, nothing is added.
        var missing = GameModel.Loot.LootUnlockAmount - 1 - GameModel.Loot.Currency;
        if (missing > 0)
            GameModel.Loot.AddCurrency(missing, null, null, allowCurrencyRollover: true);
    }

    public void AddToCharacterBodyCount(CharacterUIModel character, int bodyCount)
    {
        // The UI model serves only to supply the ID; the count is added to the game's own
        // character model.
        if (GameModel.FindCharacter(character.ID) is { } model)
            model.AddToBodyCount(bodyCount);
        else
            Log.Warning($"Could not find character model for ID: {character.ID}");
    }

    public void RefreshWeaponFromConfig(WeaponUIModel weapon, Vector3 position, Vector3 rotation, Vector3 scale) { }

    public void DeleteSaveGame()
    {
        var path = DataFolder.PathOf(GameConfig.SaveGameFilename);
        if (!File.Exists(path))
        {
            Log.Info("No save file to delete!");
            return;
        }
        // The file is renamed with the current UTC file time, and the GameModel in memory is left
        // untouched.
        File.Move(path, DataFolder.PathOf($"q47_save{Time.UtcNow.ToFileTimeUtc()}.sav"));
        Log.Info("Save file deleted!");
    }

    public void GenerateLevelLocalizationFile() => AtomicFile.Write(
        DataFolder.PathOf("Resources/Locales/BlankLevelLocalization.json"),
        string.Concat(GameConfig.AllLevels.Select(level =>
            $"\"{level.Name_BabelID}\": \"PlaceholderName\",{Environment.NewLine}"
            + $"\"hint_{level.Name_BabelID}\": \"PlaceholderHint\"{Environment.NewLine}")));

    public void ReloadGameState() => Reload(useCloudLoad: false);

    public void TryCloudLoad() => Reload(useCloudLoad: true);

    public void ResetAchievments() => GameModel.ResetAchievements();

    private void Reload(bool useCloudLoad)
    {
        var pass = Persistence.NewPass(useCloudLoad);
        // The handler is attached before StartLoad so that a load that finishes at once is still
        // heard. If TryApply refuses the record, the live model keeps its state.
        pass.FinishedLoading += (_, _) =>
        {
            Log.Info($"Test TryCloudLoad completed, loaded game state: {pass.LocalSavedGame is not null}");
            if (pass.LocalSavedGame is { } save)
                TryApply(save.SavedState);
        };
        pass.StartLoad();
    }

    private void UnlockEpisodes(IEnumerable<EpisodeModel> episodes)
    {
        // The full 1000 is added even if the total is only just below it; at 1000 or above the
        // count stays as it is.
        if (GameModel.TotalBodyCount < BodyCountForEveryEpisode)
            GameModel.CurrentCharacter.AddToBodyCount(BodyCountForEveryEpisode);
        foreach (var episode in episodes)
            episode.UnlockIfLocked();
    }

    private static void WinAll(IEnumerable<LevelModel> levels, float seconds = 0)
    {
        // The filter is evaluated level by level as the loop advances, so a level completed by an
        // earlier win is skipped, and running a command again does not win completed levels twice.
        foreach (var level in levels.Where(level => !level.Completed))
        {
            level.UnlockIfLocked();
            level.LevelStarted();
            level.LevelEnded(levelWon: true, levelSkipped: false, seconds);
        }
    }
}
