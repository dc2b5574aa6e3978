/*
 * Wraps one episode for the screens, reading most values straight through to its model. Level
 * views are built once in the constructor, where the default character and weapon are matched to
 * views the game already holds. Two view states turn the model's flags into a pending step that
 * lasts until the matching Viewed method has been called and the model records it. Selection runs
 * the other way: SelectLevel takes a view and gives the model its own level with the same ID.
 */
namespace Deadstop.Game.GameState.UIModels;

/// <summary>The view of an episode.</summary>
public sealed class EpisodeUIModel : StructureUIModelBase, IViewableUnlock, IViewableComplete
{
    private readonly EpisodeModel _episodeModel;

    public EpisodeUIModel(SeriesUIModel series, EpisodeModel episode)
        : base(episode)
    {
        _episodeModel = episode;
        Series = series;
        Levels = [.. episode.Levels.Select(level => new LevelUIModel(this, level))];
        // Relies on the game having filled Characters and Weapons before it builds its series. A
        // default that has no view there makes ViewOf throw, so construction fails.
        DefaultCharacter = ViewOf(episode.DefaultCharacter, series.Game.Characters);
        DefaultWeapon = ViewOf(episode.DefaultWeapon, series.Game.Weapons);
    }

    public SeriesUIModel Series { get; }
    public LevelUIModel[] Levels { get; }
    public CharacterUIModel DefaultCharacter { get; }
    public WeaponUIModel DefaultWeapon { get; }

    public string EpisodePlayAssetsLocation => _episodeModel.EpisodePlayAssetsLocation;
    public Template EpisodeSelectScreenPrefab => _episodeModel.EpisodeSelectScreenPrefab;
    public string Subtitle_BabelID => _episodeModel.Subtitle_BabelID;
    public bool IsHidden => _episodeModel.IsHidden;
    public int EpisodeNumber => Number;
    public int KillsToUnlock => Price;

    public LevelUIModel[] LevelsComplete => Array.FindAll(Levels, level => level.Completed);
    public LevelUIModel[] LevelsSkipped => Array.FindAll(Levels, level => level.Progress == LevelProgressState.Skipped);
    public LevelUIModel? SelectedLevel => _episodeModel.SelectedLevel is { } level ? ViewOf(level, Levels) : null;

    /// <summary>
    /// The arms are tried in order, so Locked wins even if the unlock was already viewed.
    /// </summary>
    public UnlockViewState UnlockViewState => _episodeModel switch
    {
        { Locked: true } => UnlockViewState.Locked,
        { ViewedUnlock: true } => UnlockViewState.Unlocked,
        _ => UnlockViewState.PendingUnlock,
    };

    /// <summary>
    /// A locked episode reads as Incomplete even when its model is completed.
    /// </summary>
    public CompleteViewState CompleteViewState => _episodeModel switch
    {
        { Locked: true } or { Completed: false } => CompleteViewState.Incomplete,
        { ViewedCompleted: true } => CompleteViewState.Completed,
        _ => CompleteViewState.PendingCompleted,
    };

    public void SelectLevel(LevelUIModel level)
    {
        if (level is null)
            throw new ArgumentNullException(nameof(level), "Level UI Model is null");

        // Searching this episode's own levels means a view from another episode throws instead of
        // being selected.
        _episodeModel.SelectLevel(Array.Find(_episodeModel.Levels, model => model.ID == level.ID)
            ?? throw new ArgumentException($"Could not find a level in this episode with the ID: {level.ID}"));
    }

    public void UnlockSequenceViewed() => _episodeModel.UnlockViewed();

    public void CompleteSequenceViewed() => _episodeModel.CompletedViewed();
}
