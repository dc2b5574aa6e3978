using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>
/// Reads a file of the data folder field by field against the records it holds, so that one wrong field costs only
/// itself. A whole number beyond its range, or beyond its <see cref="SavedRangeAttribute"/>, is clamped to it; a
/// value of the wrong kind, such as a fraction, text or null for a count, or text that is not valid Unicode, is read
/// as if it were missing, which gives the field the record's default. An entry of a list that is not of its kind is
/// dropped, and so is a key that names no field; a key is matched to its field ignoring case. Comments and trailing
/// commas are read past, and whatever follows the top record, such as the NULs that a crash leaves, is left out. The
/// log names each field so mended, up to a count. What is left to refuse is a file that isn't JSON, or whose top is
/// not a record. Each step takes time in proportion to what it reads, however much of it is wrong.
/// </summary>
public static class SaveFields
{
    private const int ShownCharacters = 40;

    private static readonly JsonDocumentOptions _reading = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly ConcurrentDictionary<Type, Dictionary<string, Field>> _fields = new();

    /// <exception cref="JsonException">The text is not JSON, or holds no record.</exception>
    /// <exception cref="InvalidDataException">The text defeated the reader in some other way.</exception>
    public static T Read<T>(string text) => Reading(text, typeof(T), SaveJson.Read<T>);

    /// <summary>
    /// As <see cref="Read{T}(string)"/>, but a field that is missing, or mended as if it were, is the default's.
    /// </summary>
    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(string text, T defaults)
        where T : class => Reading(text, typeof(T), mended =>
        {
            var record = JsonSerializer.SerializeToNode(defaults)!.AsObject();
            foreach (var (name, value) in mended.ToList())
                record[name] = value?.DeepClone();
            return SaveJson.Read<T>(record);
        });

    /// <summary>The mended record's numbers stand on the parsed text, which lasts until they have been read.</summary>
    private static T Reading<T>(string text, Type type, Func<JsonObject, T> read)
    {
        try
        {
            var mending = new Mending();
            using var document = Parse(Encoding.UTF8.GetBytes(text), mending);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The text holds no record");
            var root = ReadFields(document.RootElement, type, "$", mending);
            mending.Finish();
            return read(root);
        }
        catch (Exception error) when (!error.IsUnreadableData())
        {
            // Whatever else a text does to the reader, it is still a text that can't be read, and is told as one.
            throw new InvalidDataException($"The text can't be read: {error.Message}", error);
        }
    }

    /// <summary>The first value of the text; what follows it is left out, and told of.</summary>
    private static JsonDocument Parse(byte[] bytes, Mending mending)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions
        {
            CommentHandling = _reading.CommentHandling,
            AllowTrailingCommas = _reading.AllowTrailingCommas,
            MaxDepth = _reading.MaxDepth,
        });
        var document = JsonDocument.ParseValue(ref reader);
        var end = reader.BytesConsumed;
        bool isFollowed;
        try
        {
            isFollowed = reader.Read();
        }
        catch (JsonException)
        {
            isFollowed = true;
        }

        if (isFollowed)
            mending.Tell($"The {bytes.Length - end} bytes that follow the saved record are left out");
        return document;
    }

    /// <summary>Answers whether the value can stand in its place, and what it is read as.</summary>
    private static bool TryRead(
        JsonElement element, Type type, SavedRangeAttribute? range, string place, Mending mending, out JsonNode? node)
    {
        node = null;
        var kind = element.ValueKind;
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return kind == JsonValueKind.Null || TryRead(element, inner, range, place, mending, out node);
        if (kind == JsonValueKind.Null)
            return !type.IsValueType;

        if (type == typeof(bool))
        {
            var isTrue = kind == JsonValueKind.True;
            node = isTrue || kind == JsonValueKind.False ? JsonValue.Create(isTrue) : null;
            return node is not null;
        }
        if (type == typeof(string))
        {
            node = kind == JsonValueKind.String && TextOf(element) is { } text ? JsonValue.Create(text) : null;
            return node is not null;
        }
        if (WholeRange(type) is var (min, max))
        {
            node = kind == JsonValueKind.Number
                ? ReadWhole(element, range?.Min ?? min, range?.Max ?? max, place, mending)
                : null;
            return node is not null;
        }
        if (type == typeof(float) || type == typeof(double))
        {
            node = kind == JsonValueKind.Number
                ? ReadFraction(element, type == typeof(float) ? float.MaxValue : double.MaxValue, place, mending)
                : null;
            return node is not null;
        }
        if (ElementOf(type) is { } entryType)
        {
            node = kind == JsonValueKind.Array ? ReadEach(element, entryType, place, mending) : null;
            return node is not null;
        }
        if (type.IsPrimitive || type.IsEnum)
        {
            node = JsonNode.Parse(element.GetRawText());
            return true;
        }

        node = kind == JsonValueKind.Object ? ReadFields(element, type, place, mending) : null;
        return node is not null;
    }

    /// <summary>
    /// Of two fields with one name the first counts, as the first entry of a list with one name does, and so of two
    /// whose names differ only in case. A field whose name is not valid Unicode names none that a record has.
    /// </summary>
    private static JsonObject ReadFields(JsonElement element, Type type, string place, Mending mending)
    {
        var fields = FieldsOf(type);
        var record = new JsonObject();
        var seen = new HashSet<string>();
        foreach (var property in element.EnumerateObject())
        {
            if (NameOf(property) is not { } name)
            {
                mending.Tell($"A saved field of {place} whose name is not valid Unicode is left out");
                continue;
            }
            if (!fields.TryGetValue(name, out var field))
            {
                mending.NameNone(place, name);
                continue;
            }

            var fieldPlace = $"{place}.{field.Name}";
            if (!seen.Add(field.Name))
            {
                mending.Tell($"The saved {fieldPlace} is given again, and only the first is read");
                continue;
            }
            if (field.Name != name)
                mending.Tell($"The saved {place}.{Shown(name)} is read as {fieldPlace}");
            if (TryRead(property.Value, field.Type, field.Range, fieldPlace, mending, out var value))
            {
                record[field.Name] = value;
                continue;
            }

            mending.Tell(() => $"The saved {fieldPlace} of {Shown(property.Value)} is not of its kind, "
                + "and is read as if it were missing");
        }
        return record;
    }

    /// <summary>A list holds no gaps: an entry that is null, or not of its kind, is dropped from it.</summary>
    private static JsonArray ReadEach(JsonElement element, Type entryType, string place, Mending mending)
    {
        var list = new JsonArray();
        var index = 0;
        foreach (var entry in element.EnumerateArray())
        {
            var entryPlace = $"{place}[{index++}]";
            if (entry.ValueKind != JsonValueKind.Null
                && TryRead(entry, entryType, null, entryPlace, mending, out var value))
            {
                list.Add(value);
                continue;
            }

            mending.Tell(() => $"The saved {entryPlace} of {Shown(entry)} is not of its kind, and is left out");
        }
        return list;
    }

    /// <summary>A fraction is no whole number; a number too large to hold, such as 1e400, is the largest.</summary>
    private static JsonNode? ReadWhole(JsonElement number, long min, long max, string place, Mending mending)
    {
        var isWhole = number.TryGetInt64(out var whole);
        if (isWhole && whole >= min && whole <= max)
            return JsonValue.Create(number)!;

        var read = double.Parse(number.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture);
        if (double.IsFinite(read) && Math.Floor(read) != read)
            return null;

        var mended = isWhole ? Math.Clamp(whole, min, max) : read >= max ? max : read <= min ? min : (long)read;
        mending.Tell(() => $"The saved {place} of {Shown(number)} is out of range, and is read as {mended}");
        return JsonValue.Create(mended);
    }

    /// <summary>A number too large to hold, such as 1e400, is the largest.</summary>
    private static JsonNode ReadFraction(JsonElement number, double max, string place, Mending mending)
    {
        var read = double.Parse(number.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture);
        if (Math.Abs(read) <= max)
            return JsonValue.Create(number)!;

        var mended = Math.CopySign(max, read);
        mending.Tell(() => $"The saved {place} of {Shown(number)} is out of range, and is read as {mended}");
        return JsonValue.Create(mended);
    }

    /// <summary>Text with half of a surrogate pair, which JSON can escape, is no text that anything can show.</summary>
    private static string? TextOf(JsonElement text)
    {
        try
        {
            return text.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? NameOf(JsonProperty field)
    {
        try
        {
            return field.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static (long Min, long Max)? WholeRange(Type type) =>
        type == typeof(int) ? (int.MinValue, int.MaxValue)
        : type == typeof(long) ? (long.MinValue, long.MaxValue)
        : null;

    private static Type? ElementOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GetGenericArguments()[0]
            : null;
    }

    private static Dictionary<string, Field> FieldsOf(Type type) => _fields.GetOrAdd(type, record => record
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Select(property => new Field(
            property.Name, property.PropertyType, property.GetCustomAttribute<SavedRangeAttribute>()))
        .ToDictionary(field => field.Name, StringComparer.OrdinalIgnoreCase));

    private static string Shown(JsonElement value) => Shown(value.GetRawText());

    private static string Shown(string text) => text.Length > ShownCharacters ? text[..ShownCharacters] + "…" : text;

    private sealed record Field(string Name, Type Type, SavedRangeAttribute? Range);

    /// <summary>
    /// What a read mended, for the log: each thing up to a count, and then only how many more there were, so that a
    /// file with a hundred thousand wrong entries neither stalls the start nor floods the log.
    /// </summary>
    private sealed class Mending
    {
        private const int Told = 20;
        private const int NamedKeys = 10;

        private int _mended;
        private int _unknown;

        public void Tell(string message) => Tell(() => message);

        public void Tell(Func<string> message)
        {
            if (_mended++ < Told)
                Log.Warning(message());
        }

        public void NameNone(string place, string name)
        {
            if (_unknown++ < NamedKeys)
                Log.Warning($"The saved {place}.{Shown(name)} names no field, and is left out");
        }

        public void Finish()
        {
            if (_unknown > NamedKeys)
                Log.Warning($"{_unknown - NamedKeys} more saved keys that name no field are left out");
            if (_mended > Told)
                Log.Warning($"{_mended - Told} more saved values are mended or left out as these were");
        }
    }
}
