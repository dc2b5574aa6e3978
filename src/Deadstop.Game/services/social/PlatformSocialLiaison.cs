/*
 * Passes the base class's awards, scores and resets to an IGameServices and logs how they went.
 * The constructor reads the service's unlocked achievements once, so the services should be
 * connected before the liaison is made: LocalGameServices, for example, has empty collections
 * until its Connect has run. After that, an ID joins the completed set only when AwardAchievement
 * returns true.
 */
namespace Deadstop.Game.Services;

/// <summary>The liaison with the platform's game services.</summary>
public sealed class PlatformSocialLiaison : SocialLiaisonBase
{
    private readonly IGameServices _services;

    public PlatformSocialLiaison(
        GameModel gameModel, LeaderboardsConfig leaderboardsConfig, IAchiever achiever, IGameServices services)
        : base(gameModel, leaderboardsConfig, achiever)
    {
        // This has to be set before the two calls below, since both read from it.
        _services = services;
        OnAchievementsLoaded();
        OnLeaderboardsLoaded();
    }

    public override bool IsConnected => _services.IsConnected;

    public override void ShowAchievementsUI() => Show(GameServicesScreen.Achievements);

    public override void ShowLeaderboardsUI() => Show(GameServicesScreen.Leaderboards);

    protected override bool AwardAchievement(string achievementID)
    {
        Log.Info($"--> Report achievement to Game Services, ID: {achievementID}");
        // Without a connection the service isn't called, and NotConnected makes this method return
        // false. The base class then leaves the ID out of the completed set, so a later report can
        // try it again.
        var result = IsConnected ? _services.Unlock(achievementID) : ServiceResult.NotConnected;
        Log.Info($"Achievement Updated, Id: {achievementID}, status: {result}");
        return result == ServiceResult.Success;
    }

    protected override void ReportScore(string leaderboardID, int score)
    {
        Log.Info($"--> Reporting to Game Services leaderboard {leaderboardID}, score: {score}");
        var result = IsConnected ? _services.Submit(leaderboardID, score) : ServiceResult.NotConnected;
        Log.Info($"Score Submit Result for leaderboard {leaderboardID} :{result}");
    }

    protected override void DoAchievementReset() => _services.ResetAchievements();

    private void OnAchievementsLoaded()
    {
        var unlocked = _services.UnlockedAchievements;
        foreach (var id in Achiever.GetAllAchievementRuntimeIDs())
            Log.Info($"--> Got achievement {id}, state: {(unlocked.Contains(id) ? "Unlocked" : "Revealed")}");

        // Seeding the set with what the service already holds keeps TryToAward from sending those
        // IDs again.
        CompletedAchievementRuntimeIDs.UnionWith(unlocked);
        foreach (var id in unlocked)
            Log.Info($"--> Completed achievement ID: {id}");
    }

    private void OnLeaderboardsLoaded()
    {
        foreach (var id in Leaderboards.List.Select(leaderboard => leaderboard.RuntimeID))
        {
            Log.Info($"--> Game Services loaded leaderboard ID: {id}");
            // A board that has had no score submitted has no entry, so only its ID is logged. This
            // pass changes nothing.
            if (_services.BestScores.TryGetValue(id, out var score))
                Log.Info($"--> {id} current score: {score}");
        }
    }

    private void Show(GameServicesScreen screen)
    {
        Log.Info($"--> Show {screen} UI called, connected: {IsConnected}");
        if (IsConnected)
            _services.Show(screen);
    }
}
