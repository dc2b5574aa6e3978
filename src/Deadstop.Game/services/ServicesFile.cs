using System.Text.Json;

namespace Deadstop.Game.Services;

/// <summary>The player's own file of settings for the local services, with one section for each.</summary>
public static class ServicesFile
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>A section that is missing, or can't be read, gives the defaults.</summary>
    public static T Read<T>(string section) where T : new()
    {
        if (!DataFolder.IsSet || !File.Exists(DataFolder.PathOf(FileName)))
            return new T();

        try
        {
            var text = OutsideFile.ReadText(DataFolder.PathOf(FileName));
            var found = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Options)
                ?.FirstOrDefault(entry => entry.Key.Equals(section, StringComparison.OrdinalIgnoreCase));
            return found is { Key: not null, Value: var json } ? json.Deserialize<T>(Options) ?? new T() : new T();
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || error.IsDiskError())
        {
            Log.Warning($"Ignoring \"{section}\" in {FileName}: {error.Message}");
            return new T();
        }
    }
}
