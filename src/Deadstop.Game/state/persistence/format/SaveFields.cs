using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>
/// Reads a file of the data folder field by field against the records it holds, so that one wrong field costs only
/// itself. A whole number beyond its range, or beyond its <see cref="SavedRangeAttribute"/>, is clamped to it; a
/// value of the wrong kind, such as a fraction, text or null for a count, or text that is not valid Unicode, is read
/// as if it were missing, which gives the field the record's default. An entry of a list that is not of its kind is
/// dropped, and so is a key that names no field. The log names each field so mended. What is left to refuse is a
/// file that isn't JSON, or whose top is not a record.
/// </summary>
public static class SaveFields
{
    private const int ShownCharacters = 40;

    private static readonly ConcurrentDictionary<Type, Field[]> _fields = new();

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

    /// <summary>The mended record's values stand on the parsed text, which lasts until they have been read.</summary>
    private static T Reading<T>(string text, Type type, Func<JsonObject, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (NodeOf(document.RootElement) is not JsonObject root || !Mend(root, type))
                throw new JsonException("The text holds no record");
            return read(root);
        }
        catch (Exception error) when (!error.IsUnreadableData())
        {
            // Whatever else a text does to the reader, it is still a text that can't be read, and is told as one.
            throw new InvalidDataException($"The text can't be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// Of two fields with one name the later counts, as it does when a record is read from text. A field whose name is
    /// not valid Unicode names none that a record has, and is left out.
    /// </summary>
    private static JsonNode? NodeOf(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new JsonObject();
                foreach (var field in element.EnumerateObject())
                {
                    if (NameOf(field) is { } name)
                        record[name] = NodeOf(field.Value);
                    else
                        Log.Warning("A saved field whose name is not valid Unicode is left out");
                }
                return record;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(NodeOf)]);
            default:
                return JsonValue.Create(element);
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

    /// <summary>Answers whether the value can stand in its place; if not, the caller drops it.</summary>
    private static bool Mend(JsonNode? node, Type type, SavedRangeAttribute? range = null)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node is null || Mend(node, inner, range);
        if (node is null)
            return !type.IsValueType;

        var kind = node.GetValueKind();
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False;
        if (type == typeof(string))
            return kind == JsonValueKind.String && IsText(node);
        if (WholeRange(type) is var (min, max))
            return kind == JsonValueKind.Number && MendWhole(node, range?.Min ?? min, range?.Max ?? max);
        if (type == typeof(float))
            return kind == JsonValueKind.Number && MendFraction(node, float.MaxValue);
        if (type == typeof(double))
            return kind == JsonValueKind.Number && MendFraction(node, double.MaxValue);
        if (ElementOf(type) is { } element)
            return kind == JsonValueKind.Array && MendEach(node.AsArray(), element);
        if (type.IsPrimitive || type.IsEnum)
            return true;
        return kind == JsonValueKind.Object && MendFields(node.AsObject(), type);
    }

    private static bool MendFields(JsonObject record, Type type)
    {
        var fields = FieldsOf(type);
        foreach (var (name, value) in record.ToList())
        {
            if (Array.Find(fields, field => field.Name == name) is not { } field)
                record.Remove(name);
            else if (!Mend(value, field.Type, field.Range))
                Drop(record, name, value);
        }
        return true;
    }

    private static void Drop(JsonObject record, string name, JsonNode? value)
    {
        Log.Warning($"The saved {record.GetPath()}.{name} of {Shown(value)} is not of its kind, "
            + "and is read as if it were missing");
        record.Remove(name);
    }

    /// <summary>A list holds no gaps: an entry that is null, or not of its kind, is dropped from it.</summary>
    private static bool MendEach(JsonArray list, Type element)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is { } entry && Mend(entry, element))
                continue;

            Log.Warning($"The saved {list.GetPath()}[{i}] of {Shown(list[i])} is not of its kind, and is left out");
            list.RemoveAt(i);
        }
        return true;
    }

    /// <summary>A fraction is no whole number; a number too large to hold, such as 1e400, is the largest.</summary>
    private static bool MendWhole(JsonNode number, long min, long max)
    {
        var value = number.AsValue();
        if (value.TryGetValue<long>(out var whole) && whole >= min && whole <= max)
            return true;

        var text = number.ToJsonString();
        var read = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (double.IsFinite(read) && Math.Floor(read) != read)
            return false;

        var mended = read >= max ? max : read <= min ? min : (long)read;
        if (value.TryGetValue<long>(out whole))
            mended = Math.Clamp(whole, min, max);

        Log.Warning($"The saved {number.GetPath()} of {Shown(number)} is out of range, and is read as {mended}");
        number.ReplaceWith(mended);
        return true;
    }

    /// <summary>A number too large to hold, such as 1e400, is the largest.</summary>
    private static bool MendFraction(JsonNode number, double max)
    {
        var read = double.Parse(number.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture);
        if (Math.Abs(read) <= max)
            return true;

        var mended = Math.CopySign(max, read);
        Log.Warning($"The saved {number.GetPath()} of {Shown(number)} is out of range, and is read as {mended}");
        number.ReplaceWith(mended);
        return true;
    }

    /// <summary>Text with half of a surrogate pair, which JSON can escape, is no text that anything can show.</summary>
    private static bool IsText(JsonNode node)
    {
        try
        {
            node.GetValue<string>();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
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

    private static Field[] FieldsOf(Type type) => _fields.GetOrAdd(type, record =>
        [
            .. record.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Select(property => new Field(
                    property.Name, property.PropertyType, property.GetCustomAttribute<SavedRangeAttribute>())),
        ]);

    private static string Shown(JsonNode? value)
    {
        string text;
        try
        {
            text = value?.ToJsonString() ?? "null";
        }
        catch (InvalidOperationException)
        {
            return "text that is not valid Unicode";
        }
        return text.Length > ShownCharacters ? text[..ShownCharacters] + "…" : text;
    }

    private sealed record Field(string Name, Type Type, SavedRangeAttribute? Range);
}
