namespace Deadstop.Game.GameState;

/// <summary>The switches and commands with which developers and testers move through the game quickly.</summary>
public interface IDevelopment
{
    bool IsDevelopmentMode { get; }
    bool IsUsingMockDate { get; }
    bool DisableTutorialMessages { get; }

    /// <summary>A level document to play in place of the day's.</summary>
    ContentFile? DailyPuzzleTestMap { get; }

    /// <summary>Where a preview tool reports a weapon's pose. The running game takes no notice.</summary>
    void RefreshWeaponFromConfig(WeaponUIModel weapon, Vector3 position, Vector3 rotation, Vector3 scale);

    /// <summary>Deletes the save file, and keeps a dated copy.</summary>
    void DeleteSaveGame();

    /// <summary>Leaves the bloodlust meter one short of a drop.</summary>
    void FillCurrency();

    void AddToCharacterBodyCount(CharacterUIModel character, int bodyCount);

    /// <summary>Writes placeholder entries for every level's name and hint.</summary>
    void GenerateLevelLocalizationFile();

    void CompleteEverything();

    /// <summary>Wins the first episodes, all but the very last level of them.</summary>
    void CompleteEpisodeToLvl12(int index);

    /// <summary>A day that the calendar doesn't have is refused.</summary>
    void SetDay(int year, int month, int day);

    void ResetDay();

    void AddDay();

    /// <summary>Leaves the daily streak one win short.</summary>
    void FillStreak();

    void TryCloudLoad();

    void ReloadGameState();

    void ResetAchievments();
}
