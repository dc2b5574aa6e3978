/*
 * Reports a level's start and finish, and an episode's totals, to the analytics service. The start
 * of play sends the first report, and winning, skipping or leaving a level sends the second with
 * its own ending. Levels of an episode go by their numbers, the others by the daily's date and
 * streak, and a test level without an episode sends nothing.
 */
namespace Deadstop.Game.Level;

public sealed partial class q47LevelRunnerBehaviour
{
    private enum Ending
    {
        Won,
        Skipped,
        Quit,
    }

    private void ReportLevelStarted()
    {
        var (level, daily, weapon) = (RunningLevel!, GameModel.Daily, GameModel.CurrentWeapon.ID);
        var (unique, total) = (GameModel.GetCountUniqueOwnedWeapons(), GameModel.GetTotalAllWeaponQuantities());
        if (level.Episode is { } episode)
        {
            GameState.Analytics.LevelStarted(episode.NumberInSet, level.NumberInSet, level.NumTimesPlayed,
                GameModel.CurrentCharacter.ID, weapon, unique, total);
        }
        else if (!IsTestLevel)
        {
            GameState.Analytics.DailyLevelStarted(daily.Date.Year, daily.Date.Month, daily.Date.Day,
                daily.StreakCounter, weapon, unique, total);
        }
    }

    private void ReportLevelFinished(Ending ending)
    {
        var (level, daily) = (RunningLevel!, GameModel.Daily);
        var (won, skipped, quit) = (ending == Ending.Won, ending == Ending.Skipped, ending == Ending.Quit);
        // A missing solve time or rewind count goes out as 0, so a 0 may also mean that there was
        // nothing to read.
        var (solveTime, rewinds) = (level.SolveTime ?? 0, AnalyticsBehaviour.Instance?.RewindCount ?? 0);
        if (level.Episode is { } episode)
        {
            GameState.Analytics.LevelFinished(episode.NumberInSet, level.NumberInSet, won, skipped, quit, solveTime,
                UsedHint, rewinds, NumRestarts, level.NumTimesWon);
        }
        else if (!IsTestLevel)
        {
            GameState.Analytics.DailyLevelFinished(daily.Date.Year, daily.Date.Month, daily.Date.Day,
                daily.StreakCounter, won, skipped, quit, solveTime, rewinds, NumRestarts);
        }
    }

    /// <summary>The last level is reported as won, whatever ended the episode.</summary>
    private static void ReportEpisodeFinished(EpisodeModel episode)
    {
        // Needs an episode with at least one level, as the index throws on an empty array.
        var last = episode.Levels[^1];
        GameState.Analytics.LevelFinished(
            episode.NumberInSet, last.NumberInSet, true, false, false, 0, false, 0, 0, last.NumTimesWon);

        // Levels not completed make up the rest: 7 completed out of 10 are sent as 7 and 3.
        var won = episode.Levels.Count(level => level.Completed);
        GameState.Analytics.EpisodeFinished(episode.NumberInSet, won, episode.Levels.Length - won);
    }
}
