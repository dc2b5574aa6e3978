/*
 * Decides which scores and achievements go to a service and leaves the sending to derived classes
 * through ReportScore, AwardAchievement and DoAchievementReset. Achievement reports end in
 * TryToAward, which checks CompletedAchievementRuntimeIDs and adds an ID once the service has
 * accepted it. Derived constructors fill that set with earlier wins, before the first report.
 * Scores have no such record and are passed on at each call.
 */
namespace Deadstop.Game.Services;

/// <summary>The reporting rules: what the achiever finds won goes to the service, once each.</summary>
public abstract class SocialLiaisonBase(GameModel gameModel, LeaderboardsConfig leaderboardsConfig, IAchiever achiever)
    : ISocial
{
    /// <summary>
    /// IDs of feats that the achiever has already marked as won but that haven't been sent. They
    /// are held only in memory.
    /// </summary>
    private readonly List<string> _queuedRuntimeAchievementIDs = [];

    public abstract bool IsConnected { get; }

    protected GameModel Game { get; } = gameModel
        ?? throw new ArgumentNullException(nameof(gameModel), "Game Model is null");

    protected LeaderboardsConfig Leaderboards { get; } =
        leaderboardsConfig
            ?? throw new ArgumentNullException(nameof(leaderboardsConfig), "Leaderboards Config is null");

    protected IAchiever Achiever { get; } = achiever
        ?? throw new ArgumentNullException(nameof(achiever), "Achiever is null");

    /// <summary>What the service is known to have.</summary>
    protected HashSet<string> CompletedAchievementRuntimeIDs { get; } = [];

    public void ReportLeaderboardScore(LeaderboardType leaderboardType, int score)
    {
        DevLog.Info($"--> Reporting leaderboard score. Connected: {IsConnected}");
        if (!IsConnected)
            return;

        // The first configured board of this type is used. A type without a board is logged and
        // dropped, and no exception is thrown.
        if (Leaderboards.List.FirstOrDefault(board => board.Type == leaderboardType) is { } leaderboard)
        {
            DevLog.Info($"--> Using leaderboard ID: {leaderboard.RuntimeID}");
            ReportScore(leaderboard.RuntimeID, score);
        }
        else
        {
            DevLog.Info($"--> Could not find leaderboard type: {leaderboardType}");
        }
    }

    public void ReportAnyWonAchievements()
    {
        DevLog.Info($"--> Reporting achievements. Connected: {IsConnected}");
        // TryToAward skips completed IDs, so this can be called repeatedly without awarding
        // anything twice.
        if (IsConnected)
            Achiever.GetWonAchievementRuntimeIDs().ForEach(TryToAward);
    }

    public void ReportUniqueAchievement(AchievementType type, bool queueAchievement = false)
    {
        // The connection is tested first, so while it is down the achiever isn't asked to mark the
        // feat. A null ID from the achiever ends the call too, with nothing queued or sent.
        if (!IsConnected || Achiever.MarkUniqueAchievementWon(type) is not { } id)
            return;

        if (queueAchievement)
            _queuedRuntimeAchievementIDs.Add(id);
        else
            TryToAward(id);
    }

    public void ReportQueuedAchievements()
    {
        _queuedRuntimeAchievementIDs.ForEach(TryToAward);
        // The queue is cleared after the loop and not during it, because List.ForEach throws when
        // its list changes while it runs.
        _queuedRuntimeAchievementIDs.Clear();
    }

    public void ResetAchievements()
    {
        DevLog.Info("--> Resetting achievements...");
        if (IsConnected)
            DoAchievementReset();
    }

    public abstract void ShowAchievementsUI();

    public abstract void ShowLeaderboardsUI();

    /// <summary>Answers whether the service took it.</summary>
    protected abstract bool AwardAchievement(string achievementID);

    protected abstract void ReportScore(string leaderboardID, int score);

    protected abstract void DoAchievementReset();

    private bool IsAchievementCompleted(string runtimeID) => CompletedAchievementRuntimeIDs.Contains(runtimeID);

    private void TryToAward(string runtimeID)
    {
        // The order matters: a completed ID never reaches the service, and an ID is recorded only
        // after the service took it, so a failed award stays open for a later report.
        if (!IsAchievementCompleted(runtimeID) && AwardAchievement(runtimeID))
            CompletedAchievementRuntimeIDs.Add(runtimeID);
    }
}
