/*
 * Builds the whole tree of views over the game model once, then answers lookups from flat arrays
 * of it. Models are matched to views by ID: the Find methods answer null for an unknown ID, while
 * ViewOf throws. Changes go the opposite way, from a view's ID back to the model, which holds the
 * state. Flags and integers are stored by name in the model and mark the game for saving. The
 * other partial declarations add cinematics, the daily mode and loot on top of the same model and
 * arrays.
 */
namespace Deadstop.Game.GameState.UIModels;

/// <summary>The one view of the game state that every screen reads and changes.</summary>
public sealed partial class GameUIModel : UIModelBase
{
    private readonly GameModel _gameModel;
    private readonly EpisodeUIModel[] _allEpisodes;
    private readonly LevelUIModel[] _allLevels;

    public GameUIModel(GameModel gameModel)
        : base(gameModel)
    {
        _gameModel = gameModel;
        // Characters and weapons must be filled before Series, because each episode view looks up
        // its defaults in them while it is being constructed.
        Characters = [.. gameModel.AllCharacters.Select(character => new CharacterUIModel(character))];
        Weapons = [.. gameModel.AllWeapons.Select(weapon => new WeaponUIModel(weapon))];
        Series = [.. gameModel.AllSeries.Select(series => new SeriesUIModel(this, series))];
        DefaultSeries = ViewOf(gameModel.DefaultSeries, Series);
        UnarmedWeapon = ViewOf(gameModel.UnarmedWeapon, Weapons);
        // It has no parent episode, so screens that read Episode must expect null.
        DailyLevel = new LevelUIModel(null, gameModel.Daily.DailyLevel);
        _allEpisodes = [.. Series.SelectMany(series => series.Episodes)];
        // The daily level is added by hand because it belongs to no episode. Without it,
        // PlayingLevel would throw during the daily puzzle.
        _allLevels = [.. _allEpisodes.SelectMany(episode => episode.Levels), DailyLevel];
        // Only a starting value: a later UseCharacter changes CurrentCharacter and leaves this one
        // alone.
        SelectedCharacter = CurrentCharacter;
    }

    /// <summary>Flags that are saved under these very names.</summary>
    public enum SerializableFlag
    {
        HasSeen_RatingSelect,
        HasSeen_MotherMessage_WeaponSelect_AutoTrade,
        CameraMode_Overhead,
        HasSeen_TrackingConsentOfficialDialog,
    }

    public SeriesUIModel[] Series { get; }
    public SeriesUIModel DefaultSeries { get; }
    public LevelUIModel DailyLevel { get; }
    public CharacterUIModel[] Characters { get; }
    public WeaponUIModel[] Weapons { get; }
    public WeaponUIModel UnarmedWeapon { get; }

    /// <summary>The character highlighted on the character screens, which may not be the one in use.</summary>
    public CharacterUIModel SelectedCharacter { get; set; }

    public CharacterUIModel CurrentCharacter => ViewOf(_gameModel.CurrentCharacter, Characters);
    public WeaponUIModel CurrentWeapon => ViewOf(_gameModel.CurrentWeapon, Weapons);
    /// <summary>
    /// Null means that nothing is being played. A level that has no view throws instead.
    /// </summary>
    public LevelUIModel? PlayingLevel => _gameModel.PlayingLevel is { } level ? ViewOf(level, _allLevels) : null;

    public EpisodeUIModel? LastPlayedEpisode =>
        _gameModel.LastPlayedEpisode is { } episode ? ViewOf(episode, _allEpisodes) : null;

    /// <summary>
    /// Needs at least one visible episode with a level in it, unless development mode answers
    /// first.
    /// </summary>
    public bool ShowLevelSelect =>
        GameStateBehaviour.Development?.IsDevelopmentMode == true || _allEpisodes[0].Levels[0].Completed;

    public int TotalSecondsPlayed => _gameModel.TotalSecondsPlayed;
    public int TotalBodyCount => _gameModel.TotalBodyCount;
    public int TotalMotherHelpClicks => _gameModel.TotalMotherHelpClicks;

    public LevelUIModel? FindLevel(string? levelID) => Find(_allLevels, levelID);

    public EpisodeUIModel? FindEpisode(string? episodeID) => Find(_allEpisodes, episodeID);

    public CharacterUIModel? FindCharacter(string? characterID) => Find(Characters, characterID);

    public WeaponUIModel? FindWeapon(string? weaponID) => Find(Weapons, weaponID);

    /// <summary>
    /// If several episodes share a default character, the first in series order wins.
    /// </summary>
    public EpisodeUIModel? GetDefaultEpisodeForCharacter(CharacterUIModel character) =>
        Array.Find(_allEpisodes, episode => episode.DefaultCharacter.ID == character.ID);

    public void UseCharacter(CharacterUIModel character)
    {
        if (character is null)
            throw new ArgumentNullException(nameof(character), "Character is null");
        _gameModel.ChangeCurrentCharacter(_gameModel.FindCharacter(character.ID)!);
    }

    public void UseWeapon(WeaponUIModel weapon)
    {
        if (weapon is null)
            throw new ArgumentNullException(nameof(weapon), "Weapon is null");
        _gameModel.ChangeCurrentWeapon(_gameModel.FindWeapon(weapon.ID));
    }

    public void MotherHelpClicked() => _gameModel.IncrementMotherHelpClicks();

    /// <summary>No value for a flag that was never set.</summary>
    public bool? GetFlag(string flagName) => _gameModel.Flags.TryGetValue(flagName, out var value) ? value : null;

    /// <summary>
    /// The key is the member's name and not its number, so reordering the enum does not affect
    /// saved flags.
    /// </summary>
    public bool? GetFlag(SerializableFlag flag) => GetFlag(flag.ToString());

    public void SetFlag(string name, bool value)
    {
        // Adds or overwrites the entry, and the save is flagged even if the value is the same as
        // before.
        _gameModel.Flags[name] = value;
        _gameModel.SetSaveFlag();
    }

    public void SetFlag(SerializableFlag flag, bool value) => SetFlag(flag.ToString(), value);

    /// <summary>
    /// Null tells a number that was never set from a stored 0.
    /// </summary>
    public int? GetInt(string flagName) => _gameModel.Ints.TryGetValue(flagName, out var value) ? value : null;

    public void SetInt(string name, int value)
    {
        _gameModel.Ints[name] = value;
        _gameModel.SetSaveFlag();
    }

    /// <summary>Only flags a save; the file is written at the next save point.</summary>
    public void TrySaveGame() => _gameModel.SetSaveFlag();
}
