namespace Deadstop.Game.Level;

/// <summary>Builds numbered configurations for a made-up game. Only the first of each set starts unlocked.</summary>
public abstract class GameStateMockBase : Component
{
    public required LevelConfig DefaultLevelConfig { get; set; }

    public required CharacterConfig DefaultCharacterConfig { get; set; }

    public required WeaponConfig DefaultWeaponConfig { get; set; }

    public abstract void CreateMockGameState();

    public static List<WeaponConfig> CreateWeaponConfigs(int numWeapons, int tier2StartIndex, int tier3StartIndex) =>
        Numbered(numWeapons, i => new WeaponConfig
        {
            InternalID = $"weapon_{i}",
            Name_BabelID = $"weapon_{i}",
            Locked = i > 0,
            Tier = i < tier2StartIndex ? WeaponTier.Tier1 : i < tier3StartIndex ? WeaponTier.Tier2 : WeaponTier.Tier3,
        });

    /// <summary>Episodes take the characters in turn, and the first once all are given.</summary>
    public static List<SeriesConfig> CreateSeriesConfig(
        int numSeries, int numEpisodesPerSeries, int numLevelsPerEpisode, IReadOnlyList<CharacterConfig> characters) =>
        Numbered(numSeries, i =>
        {
            var episodes = Numbered(numEpisodesPerSeries, j => Episode(
                j, numLevelsPerEpisode, characters.ElementAtOrDefault(i * numEpisodesPerSeries + j) ?? characters[0]));
            return new SeriesConfig
            {
                InternalID = $"TestSeries_{i}",
                Name_BabelID = $"series_{i}",
                Locked = i > 0,
                Episodes = episodes,
                PlayCreditsEpisode = episodes[^1],
            };
        });

    public List<CharacterConfig> CreateCharacterConfigs(int numCharacters) =>
        Numbered(numCharacters, i => new CharacterConfig
        {
            InternalID = $"character_{i}",
            Name_BabelID = $"character_name_{i}",
            Description_BabelID = "character_description_1",
            Locked = i > 0,
            PrefabPath = DefaultCharacterConfig.PrefabPath,
            DefaultWeapon = DefaultWeaponConfig,
        });

    private static EpisodeConfig Episode(int index, int numLevels, CharacterConfig character) => new()
    {
        InternalID = $"TestEpisode_{index}",
        Name_BabelID = $"episode_{index}",
        Locked = index > 0,
        DefaultCharacter = character,
        Levels = Numbered(numLevels, k => new LevelConfig
        {
            InternalID = $"TestLevel_{k}",
            Name_BabelID = $"level_{k}",
            Difficulty = 5,
            Locked = k > 0,
        }),
    };

    private static List<T> Numbered<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
