/*
 * Holds one dictionary of text per world, which Read fills from a JSON file in the data folder.
 * Numbers go in and out as invariant-culture text, so the file reads alike under any system
 * language. Set and Remove change only memory and mark it as changed; Save writes the whole
 * dictionary, and only when marked.
 */
using System.Globalization;
using System.Text.Json;

namespace Deadstop.Engine;

/// <summary>
/// Small named values kept between runs, outside the save. Written on <see cref="Save"/> and at quit.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "values.json";

    private static readonly PerWorld<Dictionary<string, string?>> _values = new(Read);
    private static readonly PerWorld<bool> _changed = new();

    public static bool Has(string key) => _values.Value.ContainsKey(key);

    /// <summary>
    /// A key whose value is null in the file gives the fallback too, although Has answers true for
    /// it.
    /// </summary>
    public static string GetText(string key, string fallback = "") => _values.Value.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no whole number gives the fallback: 1.5 stored as a float does, while 3 reads
    /// as 3.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value)
    {
        _values.Value[key] = value;
        _changed.Value = true;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Or-ing keeps the mark of an earlier Set when the key removed is not there.
    /// </summary>
    public static void Remove(string key) => _changed.Value |= _values.Value.Remove(key);

    public static void Save()
    {
        if (!_changed.Value || !DataFolder.IsSet)
            return;

        try
        {
            AtomicFile.Write(DataFolder.PathOf(FileName), JsonSerializer.Serialize(_values.Value));
            // Reached only once the write succeeds, so after a disk error the next Save tries
            // again.
            _changed.Value = false;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
        }
    }

    private static Dictionary<string, string?> Read()
    {
        if (!DataFolder.IsSet || !File.Exists(DataFolder.PathOf(FileName)))
            return [];

        // Malformed JSON, a file over the size limit or a disk error leaves an empty store and a
        // warning, not an exception.
        try
        {
            var text = OutsideFile.ReadText(DataFolder.PathOf(FileName));
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? [];
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || error.IsDiskError())
        {
            Log.Warning($"Could not read {FileName}: {error.Message}");
            return [];
        }
    }
}
