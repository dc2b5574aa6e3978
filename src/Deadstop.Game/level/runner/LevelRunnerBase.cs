/*
 * Holds the running level, its state and its play time, and guards the moves between states. Setup
 * comes first, then SetLevel, then StartPlay; from there play can be paused, resumed, restarted or
 * ended. Most operations throw through Require when the state does not allow them. Concrete
 * runners act through the On... hooks, and Update counts time only while InPlay.
 */
namespace Deadstop.Game.Level;

/// <summary>
/// The runner's states. Each operation checks the state, then calls a hook for a concrete runner to fill.
/// </summary>
public abstract partial class LevelRunnerBase : Component, ILevelRunner
{
    public event EventHandler? LevelStarted;

    public event EventHandler<PlayEventArgs>? PlayEvent;

    public LevelState State { get; private set; }

    public string? LevelID => RunningLevel?.ID;

    /// <summary>
    /// Without a running level the answer is Episodic, so this alone does not show that a level is
    /// set.
    /// </summary>
    public LevelType LevelType => RunningLevel is DailyLevelModel ? LevelType.Daily : LevelType.Episodic;

    public string? LastLevelID { get; private set; }

    public bool IsPaused => State != LevelState.InPlay;

    public LevelAssetsConfig? TestLevel { get; private set; }

    /// <summary>Whether the level has been won before; no answer without a level.</summary>
    public bool? IsReplayingLevel => RunningLevel is null ? null : RunningLevel.NumTimesWon > 0;

    public LevelAssetsBase? LevelAssets { get; private set; }

    public float LevelTime { get; private set; }

    public int NumRestarts { get; private set; }

    public bool UsedHint { get; set; }

    /// <summary>
    /// Null until Setup has run, although the type does not say so.
    /// </summary>
    protected GameModel GameModel { get; private set; } = null!;

    protected LevelModel? RunningLevel { get; private set; }

    protected bool IsTestLevel => TestLevel is not null;

    public void Setup(GameModel gameModel)
    {
        GameModel = gameModel
            ?? throw new ArgumentNullException(nameof(gameModel), "Game Model is null when setting up level runner");
        RunningLevel = null;
        OnSetup();
        State = LevelState.AwaitingLevel;
    }

    public bool SetLevel(LevelUIModel level)
    {
        if (level is null)
        {
            Log.Breadcrumb("in ILevelRunner.SetLevel with level is null");
            throw new ArgumentNullException(nameof(level), "Level UI Model is null");
        }

        Log.Breadcrumb($"in ILevelRunner.SetLevel(LevelUIModel) with level.ID == {level.ID} ");
        return SetLevel(level.ID);
    }

    public bool SetLevel(string levelID) => SetLevel(levelID, evenIfLocked: false);

    /// <summary>
    /// Plays a document on its own: one of an episode's levels as that level, with its scenery and Mother's help,
    /// locked or not, but without its cinematics and events; any other as the daily. A win or a skip plays it again,
    /// and is kept nowhere.
    /// </summary>
    public void SetTestLevel(LevelAssetsConfig level)
    {
        // SetLevel clears TestLevel, so the document is stored after it. OnSetLevel therefore
        // still sees IsTestLevel as false.
        SetLevel(level.Level?.InternalID ?? GameModel.Daily.DailyLevel.ID, evenIfLocked: true);
        TestLevel = level;
    }

    /// <summary>
    /// Refusals throw and come before any field is written, so a refused call leaves the runner's
    /// level and state as they were. The result is true whenever the method returns.
    /// </summary>
    private bool SetLevel(string levelID, bool evenIfLocked)
    {
        Require(State != LevelState.InPlay, "A level is currently in play: leave the level before setting a new one");
        Require(State != LevelState.AwaitingSetup, "LevelRunner has not been setup yet");
        if (string.IsNullOrEmpty(levelID))
            throw new ArgumentNullException(nameof(levelID), "Level ID is null or empty");

        var level = GameModel.FindLevel(levelID);
        Require(evenIfLocked || !level.Locked, "LevelRunner can not set a locked level");

        // Must come before RunningLevel is replaced: going from A to B leaves A here. After
        // WinEpisode there is no running level, and the older value is kept.
        LastLevelID = LevelID ?? LastLevelID;
        RunningLevel = level;
        (TestLevel, NumRestarts, UsedHint) = (null, 0, false);
        GameModel.SetPlayingLevel(level);
        OnSetLevel();
        State = LevelState.ReadyToPlay;
        return true;
    }

    public virtual void OnLevelIntroComplete() { }

    public void Pause()
    {
        Require(State == LevelState.InPlay, "Cannot pause when game not in play");
        // The hook runs before the state changes, so it still sees InPlay, and if it throws the
        // level stays unpaused. Resume follows the same order.
        OnPause();
        State = LevelState.Paused;
    }

    public void Resume()
    {
        // Failed is accepted too, so play can go on after a failure with LevelTime and NumRestarts
        // untouched.
        Require(State is LevelState.Paused or LevelState.Failed, "Cannot unpause when game not paused or failed");
        OnResume();
        State = LevelState.InPlay;
    }

    public void Restart()
    {
        // A wrong state is only logged here, and the restart still goes ahead.
        if (State is not (LevelState.InPlay or LevelState.Paused or LevelState.Failed))
            Log.Error("Cannot restart when level state not InPlay or Died");

        // Unlike in Pause and Resume, the state, time and count are set first, so OnRestart sees
        // the new attempt's values.
        State = LevelState.InPlay;
        LevelTime = 0;
        NumRestarts++;
        OnRestart();
    }

    protected abstract int GetLevelKills();

    protected virtual void OnSetup() { }

    protected virtual void OnSetLevel() { }

    protected virtual void OnStartPlay() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    /// <summary>Not called for an episode's last level, which ends the episode instead.</summary>
    protected virtual void OnWinLevel() { }

    /// <inheritdoc cref="OnWinLevel"/>
    protected virtual void OnSkipLevel() { }

    protected virtual void OnFail(MapBehaviour.DeathType deathType) { }

    protected virtual void OnRestart() { }

    protected virtual void OnLeave() { }

    protected virtual void OnWinEpisode(EpisodeModel wonEpisode, bool doUITransition) { }

    protected void FirePlayEvent(PlayEventType type) => PlayEvent?.Invoke(this, new PlayEventArgs(type));

    /// <summary>
    /// The value travels through the same PlayEvent, so a listener must test for
    /// PlayEventArgsGeneric of the right type to read it.
    /// </summary>
    protected void FirePlayEvent<T>(PlayEventType type, T value) =>
        PlayEvent?.Invoke(this, new PlayEventArgsGeneric<T>(type, value));

    /// <summary>
    /// BeginPlay calls this, but Restart does not; a concrete runner can raise the event for a
    /// restart from OnRestart.
    /// </summary>
    protected void TryFireLevelStartedEvent() => LevelStarted?.Invoke(this, EventArgs.Empty);

    protected override void Update()
    {
        // Unscaled time keeps the count in real seconds when the game's time scale changes; pauses
        // and failures add nothing.
        if (State == LevelState.InPlay)
            LevelTime += Time.UnscaledDelta;
    }

    private static void Require(bool condition, string refusal)
    {
        if (!condition)
            throw new InvalidOperationException(refusal);
    }
}
