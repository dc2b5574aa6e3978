/*
 * Builds the tree of models from a GameConfig and holds it with the player's choices, for the rest
 * of the game to look up by ID. NewGame must come first: until then the lists are empty and the
 * single models null. It builds the tree, chooses the starting equipment and marks the model
 * configured. After that, either ApplyPersistedGameState lays a save over the fresh models, or
 * RestoreProgress adds the weapons of an earlier game.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>The root of the game state: it owns every other model and the player's current choices.</summary>
public sealed partial class GameModel : ModelBase
{
    private readonly GameConfig _gameConfig;
    /// <summary>
    /// The weapons of AllWeapons by ID, for FindWeapon. BuildModelTree fills both together, and
    /// they must stay in step.
    /// </summary>
    private Dictionary<string, WeaponModel> _allWeaponsDictionary = [];
    /// <summary>
    /// Replaced, not reset, by a new game and by a restored save, which passes in its saved
    /// seconds.
    /// </summary>
    private TimeTracker _playTimer = new(0);

    public GameModel(GameConfig gameConfig, IRemoteValues remoteValues)
    {
        _gameConfig = gameConfig ?? throw new ArgumentNullException(
            nameof(gameConfig), "Cannot create game state model with null game config");
        RemoteValues = remoteValues ?? throw new ArgumentNullException(
            nameof(remoteValues), "Cannot create game state model with null remote values");
        // Saved with the game's record. A record with another ID is still read as this model's,
        // with a warning.
        ID = "Game";
    }

    public IRemoteValues RemoteValues { get; }
    public DateTime StartDate { get; private set; }
    public DateTime EndlessModeLastPlayedDate { get; private set; }

    public SeriesModel[] AllSeries { get; private set; } = [];
    public EpisodeModel[] AllEpisodes { get; private set; } = [];
    public LevelModel[] AllEpisodicLevels { get; private set; } = [];
    public WeaponModel[] AllWeapons { get; private set; } = [];
    public WeaponModel[] FirstWeaponDropOptions { get; private set; } = [];
    public CharacterModel[] AllCharacters { get; private set; } = [];
    public LootModel Loot { get; private set; } = null!;
    public DailyModel Daily { get; private set; } = null!;
    public WeaponModel UnarmedWeapon { get; private set; } = null!;

    public CharacterModel CurrentCharacter { get; private set; } = null!;
    public WeaponModel CurrentWeapon { get; private set; } = null!;

    /// <summary>None after the last level of an episode.</summary>
    public LevelModel? PlayingLevel { get; private set; }

    /// <summary>
    /// Null until an episode's level is played or an episode is selected, and saved as an empty ID
    /// while it is null.
    /// </summary>
    public EpisodeModel? LastPlayedEpisode { get; private set; }

    /// <summary>Named flags that other parts of the game keep in the save.</summary>
    public Dictionary<string, bool> Flags { get; private set; } = [];

    /// <summary>Named counters that other parts of the game keep in the save.</summary>
    public Dictionary<string, int> Ints { get; private set; } = [];

    public AppRatingChoice AppRatingChoice { get; private set; }
    public int TotalMotherHelpClicks { get; private set; }

    public int GameConfigVersion => _gameConfig.GameConfigVersion;
    public CompressionType SaveFileCompressionType => _gameConfig.SaveFileCompressionType;
    public string SaveGameFilename => _gameConfig.SaveGameFilename;
    public string WeaponAssetsLocation => _gameConfig.WeaponAssetsLocation;
    public FinalKillConfig FinalKillConfig => _gameConfig.FinalKillConfig;
    public string FemaleDefaultFinalVictimText => _gameConfig.FemaleDefaultFinalVictimText;
    public string MaleDefaultFinalVictimText => _gameConfig.MaleDefaultFinalVictimText;
    public string TitleScreenPresence_BabelID => _gameConfig.TitleScreenPresence_BabelID;
    public string EndlessModePresence_BabelID => _gameConfig.EndlessModePresence_BabelID;
    public string DailyPuzzlePresence_BabelID => _gameConfig.DailyPuzzlePresence_BabelID;
    public string PuzzlePresence_BabelID => _gameConfig.PuzzlePresence_BabelID;

    public SeriesModel DefaultSeries => AllSeries[0];
    public int TotalSecondsPlayed => _playTimer.TotalSeconds;
    public int CompletedSeriesCount => AllSeries.Count(series => series.Completed);
    public int CompletedEpisodeCount => AllEpisodes.Count(episode => episode.Completed);
    public int CompletedLevelCount => AllEpisodicLevels.Count(level => level.Completed);
    /// <summary>
    /// A new list at each call, so a caller may change it without affecting others.
    /// </summary>
    public List<WeaponTier> WeaponTierOrder => [WeaponTier.Tier1, WeaponTier.Tier2, WeaponTier.Tier3];

    public int TotalBodyCount
    {
        get
        {
            // Summed as a long, since the counts together can pass what an int holds: two of
            // 2,000,000,000 make 4,000,000,000, above the limit of 2,147,483,647. Only the
            // finished total is turned back into an int.
            var total = 0L;
            foreach (var character in AllCharacters)
                total += character.BodyCount;
            return AddWithoutWrapping(0, total);
        }
    }

    public void NewGame()
    {
        // The tree comes first, because the equipment and the first level are taken from its
        // lists.
        BuildModelTree();
        ChooseStartingEquipment();
        PlayingLevel = AllEpisodicLevels[0];
        Flags = [];
        Ints = [];
        _playTimer = new TimeTracker(0);
        StartDate = Time.LocalNow;
        EndlessModeLastPlayedDate = new DateTime(2000, 1, 1);
        // Set last, since SetSaveFlag and TriggerSaveGame throw until it is true, and nothing
        // should be saved from a half-built game.
        IsConfigured = true;
    }

    /// <summary>Gives a fresh game the weapons of an earlier one, by ID and quantity.</summary>
    public void RestoreProgress(IReadOnlyDictionary<string, int> unlockedWeapons)
    {
        // A fresh game already holds its bare hands and one copy of the first weapon.
        foreach (var (id, quantity) in unlockedWeapons.Where(entry => entry.Key != UnarmedWeapon.ID))
        {
            // An ID that the config doesn't know throws here, and the weapons handled before it
            // keep what they were given.
            var weapon = FindWeapon(id);
            weapon.UnlockIfLocked();
            // The first episode's default weapon is taken to be held once already: a quantity of 3
            // adds two copies of it, but three of any other weapon. A quantity of 0 only unlocks.
            for (var held = weapon == AllEpisodes[0].DefaultWeapon ? 1 : 0; held < quantity; held++)
                weapon.IncrementQuantity();
        }
    }

    /// <summary>
    /// The daily level belongs to no episode's list, so it is appended for the search. An unknown
    /// ID throws, while FindEpisode and FindCharacter return null.
    /// </summary>
    public LevelModel FindLevel(string levelID) =>
        AllEpisodicLevels.Append(Daily.DailyLevel).FirstOrDefault(level => level.ID == levelID)
        ?? throw new KeyNotFoundException($"Could not find level with ID: {levelID}");

    /// <summary>
    /// Throws KeyNotFoundException for an unknown ID, so a config that names a missing weapon fails
    /// while the tree is being built.
    /// </summary>
    public WeaponModel FindWeapon(string weaponID) => _allWeaponsDictionary[weaponID];

    public EpisodeModel? FindEpisode(string episodeID) => Array.Find(AllEpisodes, episode => episode.ID == episodeID);

    public CharacterModel? FindCharacter(string characterID) =>
        Array.Find(AllCharacters, character => character.ID == characterID);

    public int GetCountUniqueOwnedWeapons() => AllWeapons.Count(weapon => weapon.IsOwned);

    /// <summary>
    /// Cast to long because Sum over ints throws when the total overflows.
    /// </summary>
    public int GetTotalAllWeaponQuantities() => AddWithoutWrapping(0, AllWeapons.Sum(weapon => (long)weapon.Quantity));

    /// <summary>Weapons that arrive with a locked episode or character, and so are never loot.</summary>
    public IEnumerable<WeaponModel> GetReservedWeapons() =>
        AllEpisodes.Where(episode => episode.Locked).Select(episode => episode.DefaultWeapon)
            .Concat(AllCharacters.Where(character => character.Locked).Select(character => character.DefaultWeapon));

    public string GetRandomFinalVictimText(Gender gender) =>
        gender == Gender.Female ? FemaleDefaultFinalVictimText : MaleDefaultFinalVictimText;

    // Characters look up their weapons, and episodes their characters, while they are configured.
    private void BuildModelTree()
    {
        var weaponList = _gameConfig.WeaponList;
        AllWeapons = CreateChildModels<WeaponModel>(weaponList.AllWeapons);
        // Must be filled before the next line and before the characters, since both call
        // FindWeapon. Two weapons with one ID make ToDictionary throw.
        _allWeaponsDictionary = AllWeapons.ToDictionary(weapon => weapon.ID);
        FirstWeaponDropOptions = [.. weaponList.FirstWeaponDropOptions.Select(weapon => FindWeapon(weapon.InternalID))];
        AllCharacters = CreateChildModels<CharacterModel>(_gameConfig.Characters);
        AllSeries = CreateChildModels<SeriesModel>(_gameConfig.Series);
        // Loot and daily are single models, wrapped in a list of one so that they are created the
        // same way as the others.
        Loot = CreateChildModels<LootModel>([_gameConfig.Loot])[0];
        Daily = CreateChildModels<DailyModel>([_gameConfig.Daily])[0];
        // Flattened in config order, so index 0 is the first episode of the first series that has
        // any. The starting character, the first level and SelectFirstEpisode rely on that order.
        AllEpisodes = [.. AllSeries.SelectMany(series => series.Episodes)];
        AllEpisodicLevels = [.. AllEpisodes.SelectMany(episode => episode.Levels)];
    }

    private void ChooseStartingEquipment()
    {
        CurrentCharacter = AllEpisodes[0].DefaultCharacter;
        // Set directly and not through ChangeCurrentWeapon, so Equip is not called for the
        // starting weapon.
        CurrentWeapon = FindWeapon(_gameConfig.StartingWeapon.InternalID);
        CurrentWeapon.IncrementQuantity();
        UnarmedWeapon = FindWeapon(_gameConfig.UnarmedWeapon.InternalID);
        // Bare hands must be owned from the start: a restored save falls back on them when the
        // starting weapon is locked.
        UnarmedWeapon.Give();
    }
}
