using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>
/// Reads a save field by field against the records it holds, so that one wrong field costs only itself. A whole
/// number beyond its range is clamped to it; a value of the wrong kind, such as a fraction, text or null for a
/// count, is read as if it were missing, which gives the field the record's default. The log names each field so
/// mended. What is left to refuse is a save that isn't JSON, or that lacks a part that the game can't do without.
/// </summary>
public static class SaveFields
{
    private const int ShownCharacters = 40;

    public static T Read<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = NodeOf(document.RootElement) ?? throw new JsonException("The text holds no record");
        Mend(root, typeof(T));
        return SaveJson.Read<T>(root);
    }

    /// <summary>Of two fields with one name the later counts, as it does when a record is read from text.</summary>
    private static JsonNode? NodeOf(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var record = new JsonObject();
                foreach (var field in element.EnumerateObject())
                    record[field.Name] = NodeOf(field.Value);
                return record;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(NodeOf)]);
            default:
                return JsonValue.Create(element.Clone());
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
            return kind == JsonValueKind.String;
        if (WholeRange(type) is var (min, max))
            return kind == JsonValueKind.Number && MendWhole(node, range?.Min ?? min, range?.Max ?? max);
        if (type == typeof(float) || type == typeof(double))
            return kind == JsonValueKind.Number;
        if (ElementOf(type) is { } element)
            return kind == JsonValueKind.Array && MendEach(node.AsArray(), element);
        if (type.IsPrimitive || type.IsEnum)
            return true;
        return kind == JsonValueKind.Object && MendFields(node.AsObject(), type);
    }

    private static bool MendFields(JsonObject record, Type type)
    {
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!record.TryGetPropertyValue(property.Name, out var value)
                || Mend(value, property.PropertyType, property.GetCustomAttribute<SavedRangeAttribute>()))
            {
                continue;
            }

            Log.Warning($"The saved {record.GetPath()}.{property.Name} of {Shown(value)} is not of its kind, "
                + "and is read as if it were missing");
            record.Remove(property.Name);
        }
        return true;
    }

    private static bool MendEach(JsonArray list, Type element)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (Mend(list[i], element))
                continue;

            Log.Warning($"The saved {list[i]!.GetPath()} of {Shown(list[i])} is not of its kind, and is read as none");
            list[i] = null;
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

    private static string Shown(JsonNode? value) => value?.ToJsonString() is { } text
        ? text.Length > ShownCharacters ? text[..ShownCharacters] + "…" : text
        : "null";
}
