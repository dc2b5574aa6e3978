/*
 * Turns a folder of JSON files into one GameConfig. Read creates a reader whose options carry a
 * single ConfigLinker, and ReadAll then takes the files in order of dependency, so that
 * identifiers resolve to assets already read. The root file comes after the files it refers to,
 * and the separately read sections are then set on it. Unknown keys, enum values written as
 * numbers and unresolved identifiers all stop the read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Deadstop.Game.Config;

/// <summary>Reads a folder of configuration files, and refuses broken content by file and name.</summary>
public sealed class GameConfigReader
{
    private readonly string _folder;
    /// <summary>
    /// Shared by all reads of this reader, because its linker holds the assets found so far. A new
    /// reader starts with none, so reading a folder again meets no duplicates.
    /// </summary>
    private readonly JsonSerializerOptions _options;

    private GameConfigReader(string folder)
    {
        _folder = folder;
        _options = new JsonSerializerOptions
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { new ConfigLinker().Link } },
        };
    }

    /// <exception cref="InvalidDataException">A file is malformed or holds a value the game can't run on.</exception>
    public static GameConfig Read(string folder) => new GameConfigReader(folder).ReadAll();

    // A file may name only what the files before it define.
    private GameConfig ReadAll()
    {
        // Achievements come first because episodes name them, and weapons precede characters,
        // whose default weapon is an identifier.
        var achievements = Read<AchievementsConfig>("achievements.json");
        var weapons = Read<WeaponListsConfig>("weapons.json");
        var characters = Read<CharacterConfig[]>("characters.json");
        // The results are dropped here, but the linker remembers the episodes for the series in
        // game.json. Sorting makes the order independent of the file system.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(_folder, "episodes"), "*.json").Order())
            Read<EpisodeConfig>(Path.GetRelativePath(_folder, file));

        // These sections replace whatever game.json holds under the same names.
        return Read<GameConfig>("game.json") with
        {
            Achievements = achievements,
            WeaponList = weapons,
            Characters = characters,
            Loot = ReadLoot(),
            Leaderboards = Read<LeaderboardsConfig>("leaderboards.json"),
            FinalKillConfig = Read<FinalKillConfig>("final-kill.json"),
        };
    }

    /// <summary>
    /// The serializer can't check ranges, so this does: an amount of 0, which is also what a
    /// missing value gives, is refused, while 1 and MaxCurrency pass.
    /// </summary>
    private LootConfig ReadLoot()
    {
        const string file = "loot.json";
        var loot = Read<LootConfig>(file);
        if (loot.LootUnlockAmount is < 1 or > LootModel.MaxCurrency)
            throw new InvalidDataException($"{file}: LootUnlockAmount must be from 1 to {LootModel.MaxCurrency}");
        return loot;
    }

    private T Read<T>(string file)
    {
        // Adds the file's name to JSON errors, including those of the linker. A file holding only
        // null counts as empty. Failures to open a file pass through unchanged.
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(_folder, file)), _options)
                ?? throw new JsonException("The file is empty");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
