namespace Deadstop.Game.GameState.UIModels;

/// <summary>The view of a campaign level or of the daily level.</summary>
public sealed class LevelUIModel : StructureUIModelBase
{
    private readonly LevelModel _levelModel;

    public LevelUIModel(EpisodeUIModel? episode, LevelModel level)
        : base(level)
    {
        Episode = episode;
        _levelModel = level;
    }

    /// <summary>None for the daily level.</summary>
    public EpisodeUIModel? Episode { get; }

    public LevelType LevelType => _levelModel is DailyLevelModel ? LevelType.Daily : LevelType.Episodic;
    public LevelProgressState Progress => _levelModel.ProgressState;
    public string Hint_BabelID => _levelModel.Hint_BabelID;
    public string Hint_Solution => _levelModel.Hint_Solution;
    public bool HasPreCinematic => _levelModel.HasPreCinematic;
    public bool FreeHint => _levelModel.FreeHint;
    public float WidthPadding => _levelModel.WidthPadding;
    public float HeightPadding => _levelModel.HeightPadding;

    /// <summary>Runs the scripted events that this trigger newly sets off.</summary>
    public void FireGameEvent(TriggerType triggerType, string? eventCondition = null)
    {
        foreach (var gameEvent in _levelModel.GetTriggeredGameEvents(triggerType, eventCondition))
            gameEvent.InstantiateGameEventControl()?.DoGameEvent();
    }
}
