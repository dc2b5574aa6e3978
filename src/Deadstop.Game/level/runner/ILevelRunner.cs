namespace Deadstop.Game.Level;

/// <summary>Knows which level is played and how far its play has come.</summary>
public interface ILevelRunner
{
    /// <summary>Raised at every start and restart of play.</summary>
    event EventHandler? LevelStarted;

    event EventHandler<PlayEventArgs>? PlayEvent;

    LevelState State { get; }

    string? LevelID { get; }

    LevelType LevelType { get; }

    string? LastLevelID { get; }

    /// <summary>True in every state but <see cref="LevelState.InPlay"/>.</summary>
    bool IsPaused { get; }

    /// <summary>A lone document that stands in for the daily level. Its play is not recorded.</summary>
    LevelAssetsConfig? TestLevel { get; }

    LevelAssetsBase? LevelAssets { get; }

    /// <summary>Real seconds in play since the last start or restart.</summary>
    float LevelTime { get; }

    int NumRestarts { get; }

    bool UsedHint { get; set; }

    void Setup(GameModel gameModel);

    bool SetLevel(string levelID);

    bool SetLevel(LevelUIModel level);

    void SetTestLevel(LevelAssetsConfig level);

    /// <summary>
    /// Loads the level's assets if need be. Play begins on a later frame, after any opening cinematic.
    /// </summary>
    void StartPlay();

    void OnLevelIntroComplete();

    void Pause();

    void Resume();

    void WinLevel();

    void SkipLevel();

    void Fail(MapBehaviour.DeathType deathType);

    void Restart();

    void Leave();

    /// <summary>Finishes a pending episode end; the flag says whether the screens move on.</summary>
    void WinEpisode(bool doUIFlow);
}
