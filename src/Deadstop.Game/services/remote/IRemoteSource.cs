using System.Text.Json;

namespace Deadstop.Game.Services;

/// <summary>Where remote values come from.</summary>
public interface IRemoteSource
{
    bool Has(string key);

    /// <summary>The fallback when the key is missing or its value is of another type.</summary>
    T Get<T>(string key, T fallback);
}

/// <summary>The values of the optional "remote-settings.json" in the data folder, as it was when opened.</summary>
public sealed class RemoteSettingsFile : IRemoteSource
{
    public const string FileName = "remote-settings.json";

    private readonly Dictionary<string, JsonElement> _values =
        SaveJson.ReadOptional<Dictionary<string, JsonElement>>(FileName) ?? [];

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback)
    {
        try
        {
            return _values.TryGetValue(key, out var value) ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }
}
