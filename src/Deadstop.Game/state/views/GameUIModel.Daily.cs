namespace Deadstop.Game.GameState.UIModels;

public sealed partial class GameUIModel
{
    public DailyModel Daily => _gameModel.Daily;
    public bool IsDailyPuzzleLevelAvailable => Daily.IsLevelAvailable;
    public int StreakLength => Daily.StreakLength;
    public int CurrentStreak => Daily.StreakCounter;
    public bool IsStreakFull => Daily.IsStreakFull;
    public bool IsStreakRewardIncludeCharacter => Daily.IsStreakRewardIncludeCharacter;

    public CharacterUIModel? NextUnlockableDailyPuzzleCharacter =>
        FindCharacter(Daily.NextUnlockableDailyPuzzleCharacter?.ID);

    /// <summary>Takes the streak's reward: its character first, if it has one, then the weapons.</summary>
    public List<UIModelBase> GetStreakLoot() => ViewsOf(Daily.FinishStreak());

    /// <summary>Moves the daily mode on to today, unless a developer has set the date.</summary>
    public void UpdateCurrentDate() => Daily.UseDate(GameStateBehaviour.Development?.IsUsingMockDate == true
        ? new MockDate(Daily.Date.Year, Daily.Date.Month, Daily.Date.Day)
        : new DailyDate());
}
