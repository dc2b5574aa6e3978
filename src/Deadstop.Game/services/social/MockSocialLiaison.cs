/*
 * Runs the base class's reporting rules without any service behind them, accepting each award and
 * sending scores and screen requests to the log. No service can say what was won earlier, so the
 * constructor works that out from the game's flags.
 */
namespace Deadstop.Game.Services;

/// <summary>A liaison for development, which is always connected and only writes to the log.</summary>
public sealed class MockSocialLiaison : SocialLiaisonBase
{
    /// <summary>
    /// A unique feat counts as completed when Game.Flags has its key, whatever value is stored
    /// under it, and TryToAward then skips its ID.
    /// </summary>
    public MockSocialLiaison(GameModel gameModel, LeaderboardsConfig leaderboardsConfig, IAchiever achiever)
        : base(gameModel, leaderboardsConfig, achiever) =>
        CompletedAchievementRuntimeIDs.UnionWith(Achiever.AchievementsConfig.Unique
            .Where(feat => Game.Flags.ContainsKey(q47Achiever.GetFlagKey(feat.Type)))
            .Select(feat => feat.RuntimeID));

    public override bool IsConnected => true;

    public override void ShowAchievementsUI() => Log.Info("Show achievements called");

    public override void ShowLeaderboardsUI() => Log.Info("Show leaderboards called");

    protected override bool AwardAchievement(string achievementID)
    {
        Log.Info($"Achievement awarded! ID: {achievementID}");
        return true;
    }

    protected override void ReportScore(string leaderboardID, int score) =>
        Log.Info($"Leaderboard score reported! ID: {leaderboardID}, score: {score}");

    protected override void DoAchievementReset() { }
}
