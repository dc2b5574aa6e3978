/*
 * Counts the plays, wins, losses and skips of one level, adds up its time and owns the models of
 * its scripted events. LevelStarted and LevelEnded update the level first and then call the
 * episode, which reads the new values before passing the call on. Events are reset at each start
 * and restart, and triggered through GetTriggeredGameEvents. The members that rely on an episode
 * as parent are virtual, so that a subclass can live without one.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>A level's counters and events. Its starts and ends travel up to episode, series and game.</summary>
public class LevelModel : StructureModelBase
{
    /// <summary>
    /// Stands for a missing time in the record, whose fields can't be null; 0 wouldn't do, as a
    /// play of under a second gives 0.
    /// </summary>
    private const int NoTime = -1;

    private LevelConfig _levelConfig = null!;
    private GameEventModel[] _levelGameEventModels = [];
    /// <summary>
    /// Records read from the save whose IDs fit none of the events. They are held only to be
    /// written out again.
    /// </summary>
    private List<PersistGameEvent> _unmatchedEvents = [];

    public int NumTimesPlayed { get; private set; }
    public int NumTimesFailed { get; protected set; }
    public int NumTimesWon { get; protected set; }
    public int NumTimesSkipped { get; private set; }
    public DateTime? LastPlayDate { get; private set; }
    public int? TotalSecondsPlayed { get; private set; }

    /// <summary>The whole seconds of the first won play.</summary>
    public int? SolveTime { get; protected set; }

    public int Difficulty => _levelConfig.Difficulty;
    public string Hint_BabelID => _levelConfig.Hint_BabelID;
    public string Hint_Solution => _levelConfig.Hint_Solution;
    public bool HasPreCinematic => _levelConfig.HasPreCinematic;
    public bool FreeHint => _levelConfig.FreeHint;
    public bool KeepDirectionalWalls => _levelConfig.KeepDirectionalWalls;
    public float WidthPadding => _levelConfig.WidthPadding;
    public float HeightPadding => _levelConfig.HeightPadding;

    /// <summary>
    /// The order of the cases counts. A lock hides all earlier progress, and a win outranks a skip,
    /// so a level skipped once and won later is Won. One that was only lost is still Open.
    /// </summary>
    public LevelProgressState ProgressState => this switch
    {
        { Locked: true } => LevelProgressState.NotPlayedYet,
        { NumTimesWon: > 0 } => LevelProgressState.Won,
        { NumTimesSkipped: > 0 } => LevelProgressState.Skipped,
        _ => LevelProgressState.Open,
    };

    /// <summary>None for the daily level.</summary>
    public virtual EpisodeModel? Episode => OwningEpisode;

    /// <summary>
    /// NumberInSet counts from 1, so in an episode of five levels the last has number 5, equal to
    /// the length.
    /// </summary>
    public virtual bool IsLastInEpisode => NumberInSet == OwningEpisode.Levels.Length;
    public virtual GameModel Game => OwningEpisode.Series.Game;

    /// <summary>
    /// The cast throws for a parent of another type, so a subclass placed elsewhere has to override
    /// the members that go through here.
    /// </summary>
    private EpisodeModel OwningEpisode => (EpisodeModel)Parent!;

    public virtual void LevelStarted()
    {
        // Must precede the call to the episode, which recognises a first play by a play count of
        // 1.
        BeginPlay();
        OwningEpisode.LevelStarted(this);
    }

    /// <summary>Neither won nor skipped means that the player left.</summary>
    public virtual void LevelEnded(bool levelWon, bool levelSkipped, float timePlayed)
    {
        LastPlayDate = Time.LocalNow;
        if (levelWon)
        {
            // Runs on each win, so CompleteDate moves to the latest one, while SolveTime below
            // stays with the first.
            MarkCompleted();
            NumTimesWon = AddWithoutWrapping(NumTimesWon, 1);
            if (NumTimesWon == 1)
                SolveTime = WholeSeconds(timePlayed);
        }
        else if (levelSkipped)
        {
            NumTimesSkipped = AddWithoutWrapping(NumTimesSkipped, 1);
        }
        else
        {
            NumTimesFailed = AddWithoutWrapping(NumTimesFailed, 1);
        }
        // Time counts however the play ended, including losses and skips.
        AddTimePlayed(timePlayed);
        // Comes last, since the episode checks whether all its levels are completed and has to see
        // this win.
        OwningEpisode.LevelEnded(levelWon, levelSkipped, this);
    }

    /// <summary>
    /// A restart stays within the same play: no counter or date changes, and only events scheduled
    /// for EveryTime are cleared.
    /// </summary>
    public void RestartLevel() => ResetEvents(restartingLevel: true);

    /// <summary>Lazy: an event is marked triggered only when the caller reaches it.</summary>
    public IEnumerable<GameEventModel> GetTriggeredGameEvents(TriggerType triggerType, string? eventCondition) =>
        _levelGameEventModels.Where(gameEvent => gameEvent.TryTrigger(triggerType, eventCondition));

    protected void BeginPlay()
    {
        MarkStarted();
        LastPlayDate = Time.LocalNow;
        NumTimesPlayed = AddWithoutWrapping(NumTimesPlayed, 1);
        ResetEvents(restartingLevel: false);
    }

    /// <summary>
    /// The total is null until a play has ended. Each play is cut to whole seconds before it is
    /// added, so two plays of 12.9 seconds make 24, not 25.
    /// </summary>
    protected void AddTimePlayed(float seconds) =>
        TotalSecondsPlayed = AddWithoutWrapping(TotalSecondsPlayed ?? 0, WholeSeconds(seconds));

    /// <summary>
    /// Drops the fraction, so 59.9 gives 59, and turns a negative time into 0.
    /// </summary>
    protected static int WholeSeconds(float seconds) => (int)Math.Clamp(seconds, 0, int.MaxValue);

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        _levelConfig = (LevelConfig)config;
        // CreateChildModels throws on an empty list, but a level without events is valid and keeps
        // its empty array.
        if (_levelConfig.LevelEvents.Count > 0)
            _levelGameEventModels = CreateChildModels<GameEventModel>(_levelConfig.LevelEvents);
    }

    /// <summary>
    /// The base class fills in the ID, flags and dates afterwards. Among the events, those that
    /// give null are dropped by OfType, and the unmatched records follow so that they survive the
    /// next save.
    /// </summary>
    protected override PersistStructureBase ToPersistStructureObject() => new PersistLevel
    {
        NumTimesPlayed = NumTimesPlayed,
        NumTimesFailed = NumTimesFailed,
        NumTimesWon = NumTimesWon,
        NumTimesSkipped = NumTimesSkipped,
        LastPlayDate = JsonDateTime.From(LastPlayDate),
        TotalSecondsPlayed = TotalSecondsPlayed ?? NoTime,
        SolveTime = SolveTime ?? NoTime,
        LevelGameEvents =
        [
            .. _levelGameEventModels.Select(e => e.ToPersistableObject()).OfType<PersistGameEvent>(),
            .. _unmatchedEvents,
        ],
    };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        base.FromPersistableObjectImplementation(persistableObject);
        var record = (PersistLevel)persistableObject;
        NumTimesPlayed = record.NumTimesPlayed;
        NumTimesFailed = record.NumTimesFailed;
        NumTimesWon = record.NumTimesWon;
        NumTimesSkipped = record.NumTimesSkipped;
        LastPlayDate = DateOf(record.LastPlayDate);
        TotalSecondsPlayed = SavedTime(record.TotalSecondsPlayed);
        SolveTime = SavedTime(record.SolveTime);
        // A record without an event list is read as having an empty one. Events that no record
        // names keep the state they had.
        _unmatchedEvents = LoadChildModelState(record.LevelGameEvents ?? [], _levelGameEventModels);
    }

    private static int? SavedTime(int seconds) => seconds == NoTime ? null : seconds;

    private void ResetEvents(bool restartingLevel)
    {
        foreach (var gameEvent in _levelGameEventModels)
            gameEvent.Reset(restartingLevel, force: false);
    }
}
