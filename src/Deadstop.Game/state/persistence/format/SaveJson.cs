using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>The compact JSON of the files in the data folder.</summary>
public static class SaveJson
{
    // The default encoder would escape the "+" of Base64.
    private static readonly JsonSerializerOptions _options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, _options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, _options) ?? throw new JsonException("The text holds no record");

    public static T Read<T>(JsonNode node) =>
        node.Deserialize<T>(_options) ?? throw new JsonException("The text holds no record");

    public static T ReadFile<T>(string path) => Read<T>(OutsideFile.ReadText(path));

    /// <summary>For a file that the game can do without: one that is missing or unreadable gives none.</summary>
    public static T? ReadOptional<T>(string fileName)
        where T : class
    {
        var path = DataFolder.PathOf(fileName);
        try
        {
            return File.Exists(path) ? ReadFile<T>(path) : null;
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning($"Could not read {fileName}: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether reading failed for the file's sake, and not for a fault of the game's.</summary>
    public static bool IsUnreadableData(this Exception error) =>
        error is JsonException or InvalidDataException or FormatException || error.IsDiskError();
}
