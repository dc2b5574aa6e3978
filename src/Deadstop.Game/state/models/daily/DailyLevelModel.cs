using System.Globalization;

namespace Deadstop.Game.GameState.Models;

/// <summary>The level of the day. It reports to the daily mode, and its own counters are not saved.</summary>
public sealed class DailyLevelModel : LevelModel
{
    public const string IDPrefix = "daily_";

    public DailyModel Daily => (DailyModel)Parent!;
    public int Year { get; private set; }
    public int Month { get; private set; }
    public int Day { get; private set; }

    public override EpisodeModel? Episode => null;
    public override bool IsLastInEpisode => false;
    public override GameModel Game => Daily.Game;

    public void SetDate(IDate date)
    {
        ID = IDPrefix + date.AsDateTime.ToString("yyyy_MMMdd", CultureInfo.InvariantCulture).ToLowerInvariant();
        Name_BabelID = ID + "_name";
        (Year, Month, Day) = (date.Year, date.Month, date.Day);
        Completed = false;
    }

    public override void LevelStarted()
    {
        BeginPlay();
        Daily.StartedPlayingLevel(this);
    }

    public override void LevelEnded(bool levelWon, bool levelSkipped, float timePlayed)
    {
        AddTimePlayed(timePlayed);
        if (levelWon)
        {
            // Never above 1, so a daily win is never paid as a replay.
            NumTimesWon = 1;
            SolveTime = (int)timePlayed;
            MarkCompleted();
        }
        else
        {
            NumTimesFailed = 1;
            Completed = false;
        }

        Daily.FinishedPlayingLevel(this);
        if (Daily.IsStreakFull)
            Game.ReportUniqueAchievement(AchievementType.DailyStreakCompleted, queueAchievement: false);
    }
}
