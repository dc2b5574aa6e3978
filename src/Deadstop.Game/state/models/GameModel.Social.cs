/*
 * Passes achievements and scores on to the platform's ISocial, once UseSocialLiasion has supplied
 * one. Reports made while none is connected are dropped here, not queued.
 */
namespace Deadstop.Game.GameState.Models;

public sealed partial class GameModel
{
    private ISocial? _socialLiaison;

    public bool SocialAPIReady => ConnectedLiaison is not null;

    private ISocial? ConnectedLiaison => _socialLiaison is { IsConnected: true } ? _socialLiaison : null;

    /// <summary>
    /// Either call goes to the new liaison directly, whether or not it is connected yet.
    /// </summary>
    public void UseSocialLiasion(ISocial socialLiaison, bool resetAchievements)
    {
        _socialLiaison = socialLiaison ?? throw new ArgumentNullException(
            nameof(socialLiaison), "Cannot use a null social liaison in the game model");
        if (resetAchievements)
            socialLiaison.ResetAchievements();
        else
            socialLiaison.ReportAnyWonAchievements();
    }

    public void ReportUniqueAchievement(AchievementType achievementType, bool queueAchievement) =>
        ConnectedLiaison?.ReportUniqueAchievement(achievementType, queueAchievement);

    public void ReportAnyWonAchievements() => ConnectedLiaison?.ReportAnyWonAchievements();

    public void ReportLeaderboardScore(LeaderboardType leaderboardType, int score) =>
        ConnectedLiaison?.ReportLeaderboardScore(leaderboardType, score);

    /// <summary>
    /// Unlike the reports, this needs only a liaison, not a connected one.
    /// </summary>
    public void ResetAchievements() => _socialLiaison?.ResetAchievements();
}
