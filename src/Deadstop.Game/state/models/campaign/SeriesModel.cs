/*
 * Receives the starts and ends that its episodes pass up, updates its own progress and hands them
 * on to the game. At the end of a level it either completes itself, once all episodes are
 * completed, or opens the episodes that the body count has earned. The episode must have updated
 * itself before it calls, because the series reads its state.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>A series of episodes. It unlocks them as the body count grows.</summary>
public sealed class SeriesModel : StructureModelBase
{
    public GameModel Game => (GameModel)Parent!;
    public EpisodeModel[] Episodes { get; private set; } = [];

    /// <summary>The episode after which the credits roll.</summary>
    public EpisodeModel PlayCreditsEpisode { get; private set; } = null!;

    public void LevelStarted(LevelModel levelModel)
    {
        // A level without an episode gives null here, which isn't this series, so it is refused as
        // well.
        if (levelModel.Episode?.Series != this)
            throw new InvalidOperationException("Series was notified of start of another series's level");

        MarkStarted();
        Game.LevelStarted(levelModel);
    }

    public void LevelEnded(bool levelWon, bool levelSkipped, LevelModel levelModel)
    {
        if (levelModel.Episode?.Series != this)
            throw new InvalidOperationException("Series was notified of completion of another series's level");

        // The check of Completed lets the loot be handled once, at the moment the last episode is
        // finished, and not on later replays.
        if (!Completed && Episodes.All(episode => episode.Completed))
        {
            MarkCompleted();
            Game.Loot.HandleAllLevelsComplete();
        }
        else
        {
            // Episodes that are already open are passed over by UnlockIfLocked and so keep their
            // unlock date.
            foreach (var episode in Episodes.Where(episode => episode.EarnedUnlocked))
                episode.UnlockIfLocked();
        }
        // The game hears last, when completion and new unlocks are already in place.
        Game.LevelEnded(levelWon, levelSkipped, levelModel);
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        var series = (SeriesConfig)config;
        Episodes = CreateChildModels<EpisodeModel>(series.Episodes);
        // Needs the episodes built just above, and throws if the linked one isn't in this series.
        PlayCreditsEpisode = WithID(Episodes, series.PlayCreditsEpisode.InternalID);
    }

    /// <summary>
    /// A series has no fields of its own to save; the base class fills in the shared ones.
    /// </summary>
    protected override PersistStructureBase ToPersistStructureObject() => new PersistSeries();
}
