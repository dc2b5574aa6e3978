namespace Deadstop.Game.Services;

/// <summary>The liaison with the platform's game services.</summary>
public sealed class PlatformSocialLiaison : SocialLiaisonBase
{
    private readonly IGameServices _services;

    public PlatformSocialLiaison(
        GameModel gameModel, LeaderboardsConfig leaderboardsConfig, IAchiever achiever, IGameServices services)
        : base(gameModel, leaderboardsConfig, achiever)
    {
        _services = services;
        foreach (var id in services.UnlockedAchievements)
        {
            Log.Info($"--> Completed achievement ID: {id}");
            CompletedAchievementRuntimeIDs.Add(id);
        }
        foreach (var (id, score) in services.BestScores)
            Log.Info($"--> {id} current score: {score}");
    }

    public override bool IsConnected => _services.IsConnected;

    public override void ShowAchievementsUI() => Show(GameServicesScreen.Achievements);

    public override void ShowLeaderboardsUI() => Show(GameServicesScreen.Leaderboards);

    protected override bool AwardAchievement(string achievementID)
    {
        Log.Info($"--> Report achievement to Game Services, ID: {achievementID}");
        return IsConnected && _services.Unlock(achievementID);
    }

    protected override void ReportScore(string leaderboardID, int score)
    {
        Log.Info($"--> Reporting to Game Services leaderboard {leaderboardID}, score: {score}");
        _services.Submit(leaderboardID, score);
    }

    protected override void DoAchievementReset() => _services.ResetAchievements();

    private void Show(GameServicesScreen screen)
    {
        Log.Info($"--> Show {screen} UI called, connected: {IsConnected}");
        if (IsConnected)
            _services.Show(screen);
    }
}
