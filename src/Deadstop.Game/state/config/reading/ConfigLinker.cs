/*
 * Lets configuration files refer to one another by identifier. As a modifier of the serializer's
 * type metadata, Link hooks each asset type so that finished objects are remembered, and gives
 * each ById property a converter that looks its value up among them. Assets must therefore be read
 * before anything that names them, through the same linker.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Deadstop.Game.Config;

/// <summary>Remembers every asset as it is read, and turns identifiers in later text into those assets.</summary>
internal sealed class ConfigLinker
{
    /// <summary>
    /// Keyed by kind as well as identifier, so a weapon and a character may share one.
    /// </summary>
    private readonly Dictionary<(Type Kind, string ID), object> _assets = [];
    private readonly Dictionary<Type, JsonConverter> _converters = [];

    /// <summary>
    /// A ById property works only if its type, or the list of it, is allowed here; for another type
    /// the lookup in Link throws.
    /// </summary>
    public ConfigLinker()
    {
        AllowReferencesTo<Achievement>();
        AllowReferencesTo<WeaponConfig>();
        AllowReferencesTo<CharacterConfig>();
        AllowReferencesTo<EpisodeConfig>();
    }

    /// <summary>
    /// Runs as the serializer builds a type's metadata, before objects of that type are read.
    /// </summary>
    public void Link(JsonTypeInfo type)
    {
        // Events need only differ within their level.
        if (type.Type == typeof(Achievement)
            || (type.Type.IsAssignableTo(typeof(ConfigBase)) && type.Type != typeof(GameEventConfig)))
            type.OnDeserialized = Remember;

        foreach (var property in type.Properties)
        {
            if (property.AttributeProvider?.IsDefined(typeof(ByIdAttribute), inherit: false) == true)
                property.CustomConverter = _converters[property.PropertyType];
        }
    }

    /// <summary>
    /// Registers two converters, for a single identifier and for an array of them, which keeps its
    /// authored order.
    /// </summary>
    private void AllowReferencesTo<T>()
    {
        _converters[typeof(T)] = new Reference<T>(id => Find<T>(id));
        _converters[typeof(IReadOnlyList<T>)] =
            new Reference<IReadOnlyList<T>>(ids => [.. ids.EnumerateArray().Select(Find<T>)]);
    }

    /// <summary>
    /// Called once an object's properties are filled in, so its identifier is known and its nested
    /// assets are already remembered.
    /// </summary>
    private void Remember(object asset)
    {
        var id = asset is ConfigBase config ? config.InternalID : ((Achievement)asset).Type.ToString();
        if (!_assets.TryAdd((asset.GetType(), id), asset))
            throw new JsonException($"Two of {asset.GetType().Name} are called \"{id}\"");
    }

    /// <summary>
    /// An unknown identifier fails the read at once, and so does one whose asset comes later in the
    /// files.
    /// </summary>
    private T Find<T>(JsonElement id) => _assets.TryGetValue((typeof(T), id.ToString()), out var asset)
        ? (T)asset
        : throw new JsonException($"There is no {typeof(T).Name} called \"{id}\"");

    private sealed class Reference<T>(Func<JsonElement, T> resolve) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            resolve(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The configuration is only ever read");
    }
}
