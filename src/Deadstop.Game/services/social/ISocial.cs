namespace Deadstop.Game.Services;

/// <summary>Achievements and leaderboards.</summary>
public interface ISocial
{
    bool IsConnected { get; }

    void ReportLeaderboardScore(LeaderboardType leaderboardType, int score);

    void ReportAnyWonAchievements();

    /// <summary>Marks a feat as won. A queued one is held back until <see cref="ReportQueuedAchievements"/>.</summary>
    void ReportUniqueAchievement(AchievementType type, bool queueAchievement = false);

    void ReportQueuedAchievements();

    void ShowAchievementsUI();

    void ShowLeaderboardsUI();

    void ResetAchievements();
}
