/*
 * Ends a level or an episode by win, skip, failure or leaving. A win or skip records the result
 * and then either sets the next level through SetLevel or, when PlayingLevel is null, moves to
 * EndingEpisode, which WinEpisode completes. Daily and test levels have no next level and stay in
 * their won or skipped state.
 */
namespace Deadstop.Game.Level;

public abstract partial class LevelRunnerBase
{
    private bool IsUnderWay => State is LevelState.InPlay or LevelState.Paused;

    public void WinLevel()
    {
        Require(IsUnderWay, "Cannot win when game not in play");
        State = LevelState.WonLevel;
        // Checked before RecordEnd reports this win to the level, so that the question is still
        // whether it was won earlier.
        if (LevelType == LevelType.Episodic && IsReplayingLevel == false && !IsTestLevel)
            CountBodies();
        RecordEnd(won: true, skipped: false);

        if (LevelType == LevelType.Daily || IsTestLevel)
        {
            OnWinLevel();
            LevelAssets = null;
            // SetLevel is not called on this branch, so the last level is noted here by hand.
            LastLevelID = LevelID;
        }
        else if (GameModel.PlayingLevel is { } next)
        {
            // The hook runs before SetLevel, while RunningLevel, NumRestarts and UsedHint still
            // belong to the level just won.
            OnWinLevel();
            Log.Breadcrumb(
                $"in ILevelRunner.WinLevel() calling SetLevel with _gameModel.PlayingLevel.ID == {next.ID} ");
            SetLevel(next.ID);
        }
        else
        {
            // The win stops here until WinEpisode is called; a skip calls it at once and does not
            // go through OnEndingEpisode.
            State = LevelState.EndingEpisode;
            OnEndingEpisode();
        }
    }

    public void SkipLevel()
    {
        Require(IsUnderWay, "Cannot skip level when game not in play or paused");
        Require(LevelType != LevelType.Daily, "Cannot skip daily levels");
        State = LevelState.SkippedLevel;
        RecordEnd(won: false, skipped: true);

        if (IsTestLevel)
            OnSkipLevel();
        else if (GameModel.PlayingLevel is { } next)
        {
            OnSkipLevel();
            Log.Breadcrumb("in ILevelRunner.SkipLevel() calling SetLevel with "
                + $"_runningLevel.Episode.Series.Game.PlayingLevel.I == {next.ID} ");
            SetLevel(next.ID);
        }
        else
        {
            State = LevelState.EndingEpisode;
            WinEpisode(true);
        }
    }

    /// <summary>Never throws: the board calls it from the middle of a turn, which must still end.</summary>
    public void Fail(MapBehaviour.DeathType deathType)
    {
        try
        {
            // The check sits inside the try, so a failure reported out of play is only logged and
            // leaves the state alone.
            Require(State == LevelState.InPlay, "Cannot fail when game not in play");
            State = LevelState.Failed;
            OnFail(deathType);
        }
        catch (Exception exception)
        {
            Log.Info("Exception in LevelRunnerBase.Fail");
            Log.Breadcrumb($"Exception thrown at level: {RunningLevel?.Name_BabelID}");
            Log.Exception(exception);
        }
    }

    public void Leave()
    {
        Require(State is not (LevelState.WonLevel or LevelState.WonEpisode), "Cannot leave after level already won");
        // Leaving twice is harmless: the second call neither records an end nor runs the hook
        // again.
        if (State == LevelState.Left)
            return;

        State = LevelState.Left;
        if (RunningLevel is null)
            return;

        RecordEnd(won: false, skipped: false);
        OnLeave();
        LevelAssets = null;
    }

    public void WinEpisode(bool doUIFlow)
    {
        Log.Info($"Win Episode: {State}");
        if (State != LevelState.EndingEpisode)
            return;

        State = LevelState.WonEpisode;
        // The episode is taken first because RunningLevel is cleared before the hook, which
        // therefore gets it as an argument.
        var episode = RunningLevel!.Episode!;
        RunningLevel = null;
        OnWinEpisode(episode, doUIFlow);
        LevelAssets = null;
    }

    /// <summary>The last level of an episode was won; someone must go on to <see cref="WinEpisode"/>.</summary>
    protected virtual void OnEndingEpisode() { }

    private void CountBodies()
    {
        GameModel.CurrentCharacter.AddToBodyCount(GetLevelKills());
        GameModel.ReportLeaderboardScore(LeaderboardType.BodyCount, GameModel.TotalBodyCount);
    }

    private void RecordEnd(bool won, bool skipped)
    {
        if (!IsTestLevel)
            RunningLevel!.LevelEnded(won, skipped, LevelTime);
    }
}
