namespace Deadstop.Game.Config;

/// <summary>The root of the authored configuration.</summary>
public sealed record GameConfig
{
    public int GameConfigVersion { get; init; }
    public string SaveGameFilename { get; init; } = "";
    public CompressionType SaveFileCompressionType { get; init; }

    /// <summary>The defaults of the user settings on this platform; the other three serve other platforms.</summary>
    public SettingsConfig PlatformDefaultSettings { get; init; } = new();

    public SettingsConfig DefaultSettings { get; init; } = new();
    public SettingsConfig AltPlatformDefaultSettings { get; init; } = new();
    public SettingsConfig StandaloneDefaultSettings { get; init; } = new();

    public LootConfig Loot { get; init; } = new();
    public DailyConfig Daily { get; init; } = new();
    public AchievementsConfig Achievements { get; init; } = new();
    public LeaderboardsConfig Leaderboards { get; init; } = new();
    public FinalKillConfig FinalKillConfig { get; init; } = new();

    public string FemaleDefaultFinalVictimText { get; init; } = "";
    public string MaleDefaultFinalVictimText { get; init; } = "";

    public IReadOnlyList<SeriesConfig> Series { get; init; } = [];
    public WeaponListsConfig WeaponList { get; init; } = new();

    /// <summary>The scene that holds the weapon asset container.</summary>
    public string WeaponAssetsLocation { get; init; } = "";

    [ById]
    public required WeaponConfig StartingWeapon { get; init; }

    [ById]
    public required WeaponConfig UnarmedWeapon { get; init; }

    public IReadOnlyList<CharacterConfig> Characters
    {
        get => ConsoleManager.Pick(field, ConsoleCharacters);
        init;
    } = [];

    [ById]
    public IReadOnlyList<CharacterConfig>? ConsoleCharacters { get; init; }

    /// <summary>The swipes that, in the settings popup, unlock the debug menu.</summary>
    public IReadOnlyList<InputManager.DragDirection> DebugMenuGesture { get; init; } = [];

    /// <summary>The swipes that, in the settings popup, switch the bug-report button.</summary>
    public IReadOnlyList<InputManager.DragDirection> BugReportButtonGesture { get; init; } = [];

    // A store that shows friends what is being played would show these. This platform has none.
    public string TitleScreenPresence_BabelID { get; init; } = "";
    public string EndlessModePresence_BabelID { get; init; } = "";
    public string DailyPuzzlePresence_BabelID { get; init; } = "";
    public string PuzzlePresence_BabelID { get; init; } = "";

    public IEnumerable<EpisodeConfig> AllEpisodes => Series.SelectMany(series => series.Episodes);

    public IEnumerable<LevelConfig> AllLevels => AllEpisodes.SelectMany(episode => episode.Levels);
}
