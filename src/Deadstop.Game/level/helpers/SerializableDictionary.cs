/*
 * Keeps a dictionary for use in play and turns it into two index-matched arrays for storage. The
 * serializer's callbacks fill the arrays just before writing, then rebuild the dictionary and
 * empty the arrays after reading.
 */
using System.Text.Json.Serialization;

namespace Deadstop.Game.Level;

/// <summary>An authored table: a dictionary in use, and two parallel arrays when stored.</summary>
public abstract class SerializableDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    /// <summary>
    /// JsonInclude is needed because the serializer skips private properties by default.
    /// </summary>
    [JsonInclude]
    private TKey[] Keys { get; set; } = [];

    [JsonInclude]
    private TValue[] Values { get; set; } = [];

    [JsonIgnore]
    public Dictionary<TKey, TValue> Dictionary { get; private set; } = [];

    public static T New<T>() where T : SerializableDictionary<TKey, TValue>, new() => new();

    public void OnBeforeSerialize() => (Keys, Values) = ([.. Dictionary.Keys], [.. Dictionary.Values]);

    /// <summary>Of two equal keys the later wins.</summary>
    public void OnAfterDeserialize()
    {
        Dictionary = new Dictionary<TKey, TValue>(Keys.Length);
        // Keys a, b, a with values 1, 2, 3 give a = 3 and b = 2. Values needs an entry for each
        // key.
        for (var i = 0; i < Keys.Length; i++)
            Dictionary[Keys[i]] = Values[i];
        (Keys, Values) = ([], []);
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
