namespace Deadstop.Game.GameState.Models;

public sealed partial class GameModel
{
    /// <summary>Asks for the model to be written. A listener that fails flags the save again.</summary>
    public event EventHandler? SaveTriggered;

    /// <summary>Something has changed since the last save.</summary>
    public bool IsSaveFlagged { get; private set; }

    /// <summary>The lists' saved records that name no model, which are written back as they were read.</summary>
    public PersistGameState Unmatched { get; private set; } = new();

    public void SetSaveFlag()
    {
        if (!IsConfigured)
            throw new InvalidOperationException("Cannot set save game flag before game state is configured");
        IsSaveFlagged = true;
    }

    public void TriggerSaveGame()
    {
        if (!IsConfigured)
            throw new InvalidOperationException("Cannot save the game before game state is configured");
        if (!IsSaveFlagged)
            return;

        IsSaveFlagged = false;
        SaveTriggered?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>On an error, the models restored before it keep their new state.</summary>
    public void ApplyPersistedGameState(PersistGameState saveGameData)
    {
        if (saveGameData is null)
            throw new ArgumentNullException(nameof(saveGameData), "Save Game Data cannot be null");

        try
        {
            RestoreModels(saveGameData);
        }
        catch (Exception error)
        {
            Log.Info(error.ToString());
            throw;
        }
    }

    public override PersistGame ToPersistableObject() => new()
    {
        ID = ID,
        Started = true,
        StartDate = JsonDateTime.From(StartDate),
        GameConfigVersion = GameConfigVersion,
        CurrentCharacterID = CurrentCharacter.ID,
        CurrentWeaponID = CurrentWeapon.ID,
        LastPlayedEpisodeID = LastPlayedEpisode?.ID ?? "",
        TotalSecondsPlayed = TotalSecondsPlayed,
        AppRatingChoice = (int)AppRatingChoice,
        Flags = [.. Flags.Select(flag => new PersistBool(flag.Key, flag.Value))],
        Ints = [.. Ints.Select(counter => new PersistInt(counter.Key, counter.Value))],
        TotalMotherHelpClicks = TotalMotherHelpClicks,
        EndlessModeLastPlayedDate = JsonDateTime.From(EndlessModeLastPlayedDate),
    };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistGame)persistableObject;
        StartDate = record.StartDate.ToUtc();
        EndlessModeLastPlayedDate = record.EndlessModeLastPlayedDate.ToUtc();
        var firstCharacter = AllEpisodes[0].DefaultCharacter;
        CurrentCharacter = Unlocked(
            SavedChoice(AllCharacters, record.CurrentCharacterID, nameof(record.CurrentCharacterID), firstCharacter),
            firstCharacter);
        var startingWeapon = FindWeapon(_gameConfig.StartingWeapon.InternalID);
        var firstWeapon = startingWeapon.Locked ? UnarmedWeapon : startingWeapon;
        CurrentWeapon = Unlocked(
            SavedChoice(AllWeapons, record.CurrentWeaponID, nameof(record.CurrentWeaponID), firstWeapon), firstWeapon);
        LastPlayedEpisode = string.IsNullOrEmpty(record.LastPlayedEpisodeID)
            ? null
            : SavedChoice<EpisodeModel?>(
                AllEpisodes, record.LastPlayedEpisodeID, nameof(record.LastPlayedEpisodeID), null);
        Flags = FirstOfEachName(record.Flags, nameof(record.Flags), flag => flag.Name, flag => flag.Value);
        Ints = FirstOfEachName(record.Ints, nameof(record.Ints), counter => counter.Name, counter => counter.Value);
        var rating = (AppRatingChoice)record.AppRatingChoice;
        AppRatingChoice = Enum.IsDefined(rating) ? rating : AppRatingChoice.Pending;
        _playTimer = new TimeTracker(record.TotalSecondsPlayed);
        TotalMotherHelpClicks = record.TotalMotherHelpClicks;
        if (PlayingLevel is { Locked: true })
            PlayingLevel = AllEpisodicLevels[0];
        foreach (var episode in AllEpisodes)
            episode.LeaveLockedSelection();
    }

    // Episodes come before characters, whose locks follow their episodes'.
    private void RestoreModels(PersistGameState state)
    {
        if (state is null)
            throw new ArgumentNullException(nameof(state), "No save game data to verify");

        Unmatched = new PersistGameState
        {
            Series = LoadChildModelState(Required(state.Series, nameof(state.Series)), AllSeries),
            Episodes = LoadChildModelState(Required(state.Episodes, nameof(state.Episodes)), AllEpisodes),
            Levels = LoadChildModelState(Required(state.Levels, nameof(state.Levels)), AllEpisodicLevels),
            Weapons = LoadChildModelState(Required(state.Weapons, nameof(state.Weapons)), AllWeapons),
            Characters = LoadChildModelState(Required(state.Characters, nameof(state.Characters)), AllCharacters),
        };
        RestoreWhateverItsID(Loot, Required(state.Loot, nameof(state.Loot)));
        RestoreWhateverItsID(Daily, Required(state.Daily, nameof(state.Daily)));
        RestoreWhateverItsID(this, Required(state.Game, nameof(state.Game)));
    }

    /// <summary>Only an edited save chooses what is locked; the game then starts out with what a new one has.</summary>
    private static T Unlocked<T>(T chosen, T fallback)
        where T : ModelBase
    {
        if (!chosen.Locked)
            return chosen;

        Log.Warning($"The saved choice of {chosen.ID} is locked, and {fallback.ID} is used instead");
        return fallback;
    }

    /// <summary>
    /// Of two entries with one name the first counts, as of two records with one ID. An entry whose name was missing or
    /// not of its kind names nothing, and is dropped.
    /// </summary>
    private static Dictionary<string, TValue> FirstOfEachName<TEntry, TValue>(
        IEnumerable<TEntry?>? entries, string list, Func<TEntry, string?> nameOf, Func<TEntry, TValue> valueOf)
        where TEntry : class
    {
        var named = new Dictionary<string, TValue>(StringComparer.Ordinal);
        foreach (var entry in entries?.OfType<TEntry>() ?? [])
        {
            if (nameOf(entry) is not { } name)
                Log.Warning($"An entry of the saved {list} has no name, and is dropped");
            else if (!named.TryAdd(name, valueOf(entry)))
                Log.Warning($"The saved {list} name \"{Shown(name)}\" comes more than once, and its first is read");
        }
        return named;
    }

    /// <summary>The game, loot and daily records are one of a kind: each is read as its own, whatever its ID.</summary>
    private static void RestoreWhateverItsID(ModelBase model, PersistableObjectBase record)
    {
        if (record.ID != model.ID)
            Log.Warning($"The saved record of {model.ID} has the ID \"{Shown(record.ID)}\", and is read as its own");
        record.ID = model.ID;
        model.FromPersistableObject(record);
    }

    private static T Required<T>(T? part, string name) =>
        part ?? throw new InvalidDataException($"The save has no \"{name}\"");
}
