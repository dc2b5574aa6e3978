namespace Deadstop.Game.Services;

/// <summary>Decides which achievements the player has won.</summary>
public interface IAchiever
{
    AchievementsConfig AchievementsConfig { get; }

    string[] GetAllAchievementRuntimeIDs();

    List<string> GetWonAchievementRuntimeIDs();

    /// <summary>Records a feat, and answers its runtime ID; none for a type that is not an authored feat.</summary>
    string? MarkUniqueAchievementWon(AchievementType type);
}
