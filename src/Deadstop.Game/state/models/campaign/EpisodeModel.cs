/*
 * Tracks an episode's selected level, its completion and which of its sequences were viewed,
 * between the levels below it and the series above. A level reports its start and end here after
 * updating its own counters; the episode reacts and then passes the call to the series. It is
 * unlocked when the game's body count reaches its price, and that also opens its default character
 * and first level. Changes that come from a viewed sequence flag a save themselves, whereas
 * selecting a level leaves that to others.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>An episode's progress, and which of its levels is offered next.</summary>
public sealed class EpisodeModel : StructureModelBase
{
    private EpisodeConfig _episodeConfig = null!;

    public SeriesModel Series => (SeriesModel)Parent!;
    public LevelModel[] Levels { get; private set; } = [];
    public CharacterModel DefaultCharacter { get; private set; } = null!;
    public WeaponModel DefaultWeapon => DefaultCharacter.DefaultWeapon;
    public LevelModel? SelectedLevel { get; private set; }

    /// <summary>The player has seen the unlock sequence.</summary>
    public bool ViewedUnlock { get; private set; }

    /// <summary>The player has seen the completion sequence.</summary>
    public bool ViewedCompleted { get; private set; }

    public string Subtitle_BabelID => _episodeConfig.Subtitle_BabelID;
    public bool IsHidden => _episodeConfig.IsHidden;
    public string EpisodePlayAssetsLocation => _episodeConfig.EpisodePlayAssetsLocation;
    public Template EpisodeSelectScreenPrefab => _episodeConfig.EpisodeSelectScreenPrefab;
    public Achievement? CompletedAchievement => _episodeConfig.CompletedAchievement;

    /// <summary>
    /// The price is a threshold that isn't spent: at a price of 50, a total of 49 is too low and 50
    /// is enough.
    /// </summary>
    public bool EarnedUnlocked => Game.TotalBodyCount >= Price;
    public bool AllLevelsCompleted => Levels.All(level => level.Completed);

    /// <summary>
    /// Looser than AllLevelsCompleted: a skip alone passes a level here but doesn't set its
    /// Completed. A locked level never passes, whatever its counters say, because its state is then
    /// NotPlayedYet.
    /// </summary>
    public bool AllLevelsPassed =>
        Levels.All(level => level.ProgressState is LevelProgressState.Won or LevelProgressState.Skipped);

    private GameModel Game => Series.Game;

    /// <summary>Once earned, opens the episode with its character and first level.</summary>
    public override void Unlock()
    {
        // Returns without an error, so a caller can't take the episode to be open after this call
        // and has to look at Locked.
        if (!EarnedUnlocked)
            return;

        base.Unlock();
        DefaultCharacter.UnlockIfLocked();
        // A first level that is already open keeps its unlock date, and the selection stays as it
        // is.
        if (Levels[0].Locked)
        {
            Levels[0].Unlock();
            SelectedLevel = Levels[0];
        }
    }

    public void UnlockViewed()
    {
        if (Locked)
            throw new InvalidOperationException("Cannot mark viewed unlock on a locked episode");

        ViewedUnlock = true;
        Game.SetSaveFlag();
    }

    public void CompletedViewed()
    {
        if (Locked)
            throw new InvalidOperationException("Cannot mark viewed completed on a locked episode");
        if (!Completed)
            throw new InvalidOperationException("Cannot mark viewed completed on an incomplete episode");

        ViewedCompleted = true;
        Game.SetSaveFlag();
    }

    public void SelectLevel(LevelModel level)
    {
        if (level is null)
            throw new ArgumentNullException(nameof(level), "Level to set on episode model is n");
        // Compares the instance, not the ID, so the level must be one of the models built under
        // this very episode.
        if (level.Episode != this)
            throw new ArgumentException("The level provided belongs to a different episode");
        if (level.Locked)
            throw new InvalidOperationException("The level provided is locked");

        SelectedLevel = level;
    }

    /// <summary>
    /// IndexInSet counts from 0. In an episode of three levels, index 1 gives the last level, and
    /// index 2 gives null because nothing is at 3. A level without an index also has no next one.
    /// </summary>
    public LevelModel? GetNextLevel(LevelModel level) =>
        level.IndexInSet is { } index ? Levels.ElementAtOrDefault(index + 1) : null;

    public void LevelStarted(LevelModel levelModel)
    {
        if (levelModel.Episode != this)
            throw new InvalidOperationException("Episode was notified of start of another episode's level");

        MarkStarted();
        // The level raises its play count before it calls this, so a count of 1 means the play
        // that is starting now. The default weapon is therefore put in hand on the first play of
        // the first level, and later plays leave the player's choice alone.
        if (levelModel is { NumberInSet: 1, NumTimesPlayed: 1 })
            Game.ChangeCurrentWeapon(DefaultWeapon);
        Series.LevelStarted(levelModel);
    }

    public void LevelEnded(bool levelWon, bool levelSkipped, LevelModel levelModel)
    {
        if (levelModel.Episode != this)
            throw new InvalidOperationException("Episode was notified of completion of another episode's level");

        if (levelWon || levelSkipped)
        {
            // After the last level the selection goes back to the first. The next level is
            // unlocked before it is selected, since SelectLevel throws on a locked one. When the
            // player just left, the selection doesn't move.
            var next = GetNextLevel(levelModel) ?? Levels[0];
            next.UnlockIfLocked();
            SelectLevel(next);
        }
        // The level has already marked itself completed if it was won. The check of Completed
        // keeps the episode's completion date at the first time, however often its levels are won
        // again.
        if (!Completed && AllLevelsCompleted)
            MarkCompleted();
        // Comes last because the series looks at the Completed of its episodes to decide whether
        // it is finished itself.
        Series.LevelEnded(levelWon, levelSkipped, levelModel);
    }

    /// <summary>A save may name a level that it also locks; the episode's screen must never choose one.</summary>
    public void LeaveLockedSelection()
    {
        if (SelectedLevel is { Locked: true })
            SelectedLevel = Levels.FirstOrDefault(level => !level.Locked);
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        // Has to run first: it sets Parent, through which Game is reached, and the Locked that
        // decides the two defaults at the end.
        base.Configure(config, parent, setIndex);
        _episodeConfig = (EpisodeConfig)config;
        Levels = CreateChildModels<LevelModel>(_episodeConfig.Levels);
        // The game's characters must exist before its episodes are configured; an ID that none of
        // them has throws.
        DefaultCharacter = WithID(Game.AllCharacters, _episodeConfig.DefaultCharacter.InternalID);
        // An episode that is open from the start has no unlock to show, so it counts as viewed.
        ViewedUnlock = !Locked;
        SelectedLevel = Locked ? null : Levels[0];
    }

    protected override PersistStructureBase ToPersistStructureObject() => new PersistEpisode
    {
        ViewedUnlock = ViewedUnlock,
        ViewedCompleted = ViewedCompleted,
        CurrentLevelID = SelectedLevel?.ID ?? "",
    };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        base.FromPersistableObjectImplementation(persistableObject);
        var record = (PersistEpisode)persistableObject;
        ViewedUnlock = record.ViewedUnlock;
        ViewedCompleted = record.ViewedCompleted;
        // Locked already holds the saved value here, because the base method has read it, so an
        // episode saved as locked falls back to no level.
        var firstLevel = Locked ? null : Levels[0];
        // A missing ID is normal, as an episode without a selection is saved that way, and takes
        // the fallback quietly. Only an ID that matches no level goes on to SavedChoice's warning.
        SelectedLevel = string.IsNullOrEmpty(record.CurrentLevelID)
            ? firstLevel
            : SavedChoice(Levels, record.CurrentLevelID, $"{ID}.{nameof(record.CurrentLevelID)}", firstLevel);
    }
}
