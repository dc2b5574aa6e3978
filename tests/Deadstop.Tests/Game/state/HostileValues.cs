using System.Text.Json;
using System.Text.Json.Nodes;

namespace Deadstop.Tests.Game.State;

/// <summary>A field of a record, or an entry of a list, by the steps from the top of the file to it.</summary>
/// <param name="Keyed">Its place, with each entry of a list named by its ID, which outlives a change of order.</param>
/// <param name="Entry">The place of the list entry that it is or that holds it, if any.</param>
internal sealed record Site(object[] Steps, JsonNode? Value, string Keyed, string? Entry)
{
    public bool IsEntry => Steps[^1] is int;

    /// <summary>The field that names an entry: the one by which a list's entries are told apart.</summary>
    public bool NamesItsEntry => !IsEntry && Steps[^1] is "ID" or "Name";

    public bool IsIdentifier =>
        !IsEntry && Value?.GetValueKind() == JsonValueKind.String
        && (NamesItsEntry || ((string)Steps[^1]).EndsWith("ID", StringComparison.Ordinal));

    public override string ToString() => Keyed;
}

/// <summary>A kind of hostile value, and how it is put at a site; none where the kind means nothing.</summary>
internal sealed record HostileKind(string Name, Func<Site, Action<JsonNode>?> At)
{
    public override string ToString() => Name;
}

/// <summary>Writes hostile values into a file of JSON, one site and one kind at a time.</summary>
internal static class HostileValues
{
    /// <summary>More than any field holds: a reader must neither stall on it nor let it swell the log.</summary>
    public static readonly string LongText = new('x', 100_000);

    // JSON can escape half of a surrogate pair, which no text can hold; it is written as a mark, then put in place.
    private const string Half = "@@half@@";
    private const string Twin = "@@twin@@";

    public static readonly HostileKind[] Kinds =
    [
        new("wrong kind", site => Replace(site, WrongKindOf(site.Value))),
        new("above its range", site => IsNumber(site) ? Replace(site, JsonNode.Parse("1e400")) : null),
        new("below its range", site => IsNumber(site) ? Replace(site, JsonNode.Parse("-1e20")) : null),
        new("null", site => site.Value is null ? null : Replace(site, null)),
        new("missing", Remove),
        new("duplicated", Duplicate),
        new("half a surrogate", HalfSurrogate),
        new("respelled identifier", Respell),
        new("100,000 letters", site => Replace(site, LongText)),
    ];

    /// <summary>Every field and entry, but the fields only of entries that <paramref name="opened"/> picks.</summary>
    public static IEnumerable<Site> SitesOf(JsonNode root, Func<string, JsonArray, JsonNode, bool> opened) =>
        SitesOf(root, [], "$", null, opened);

    /// <summary>The text of the file with the kind's value at the site.</summary>
    public static string Write(JsonNode root, Action<JsonNode> edit)
    {
        var copy = root.DeepClone();
        edit(copy);
        return copy.ToJsonString().Replace($"\"{Half}\"", "\"\\udc00\"").Replace($"\"{Twin}", "\"");
    }

    /// <summary>Each value that is no record or list, by its keyed place.</summary>
    public static Dictionary<string, string> Flatten(string text)
    {
        var values = new Dictionary<string, string>();
        using var document = JsonDocument.Parse(text);
        Add(document.RootElement, "$");
        return values;

        void Add(JsonElement node, string place)
        {
            switch (node.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (var field in node.EnumerateObject())
                        Add(field.Value, $"{place}.{field.Name}");
                    break;
                case JsonValueKind.Array:
                    var seen = new HashSet<string>();
                    var i = 0;
                    foreach (var entry in node.EnumerateArray())
                    {
                        var key = KeyOf(entry) ?? $"{i}";
                        while (!seen.Add(key))
                            key += "#";
                        Add(entry, $"{place}[{key}]");
                        i++;
                    }
                    break;
                default:
                    values[place] = node.GetRawText();
                    break;
            }
        }
    }

    public static bool IsUnder(string place, string site) =>
        place == site || place.StartsWith(site + ".", StringComparison.Ordinal)
        || place.StartsWith(site + "[", StringComparison.Ordinal);

    private static IEnumerable<Site> SitesOf(
        JsonNode node, object[] steps, string keyed, string? entry, Func<string, JsonArray, JsonNode, bool> opened)
    {
        if (node is JsonObject record)
        {
            foreach (var (name, value) in record)
            {
                var site = new Site([.. steps, name], value, $"{keyed}.{name}", entry);
                yield return site;
                if (value is not null)
                {
                    foreach (var inner in SitesOf(value, site.Steps, site.Keyed, entry, opened))
                        yield return inner;
                }
            }
        }
        else if (node is JsonArray list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var place = $"{keyed}[{KeyOf(list[i]) ?? $"{i}"}]";
                var site = new Site([.. steps, i], list[i], place, place);
                yield return site;
                if (list[i] is { } value && opened(keyed, list, value))
                {
                    foreach (var inner in SitesOf(value, site.Steps, place, place, opened))
                        yield return inner;
                }
            }
        }
    }

    private static string? KeyOf(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object
        && (entry.TryGetProperty("ID", out var name) || entry.TryGetProperty("Name", out name))
        && name.ValueKind == JsonValueKind.String ? name.GetString() : null;

    private static string? KeyOf(JsonNode? entry) =>
        entry is JsonObject record && (record["ID"] ?? record["Name"]) is JsonValue name
        && name.TryGetValue<string>(out var key) ? key : null;

    private static bool IsNumber(Site site) => site.Value?.GetValueKind() == JsonValueKind.Number;

    private static JsonNode? WrongKindOf(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.String => 7,
        JsonValueKind.Number => "7",
        JsonValueKind.True or JsonValueKind.False => 1,
        JsonValueKind.Object => new JsonArray(),
        JsonValueKind.Array => new JsonObject(),
        _ => "7",
    };

    /// <summary>A record gains a field whose name and value are half a pair; a list, an entry that is.</summary>
    private static Action<JsonNode>? HalfSurrogate(Site site) => site.Value switch
    {
        JsonObject => root => At(root, site.Steps)!.AsObject()[Half] = Half,
        JsonArray => root => At(root, site.Steps)!.AsArray().Add(Half),
        _ => Replace(site, Half),
    };

    /// <summary>Another case, which a system that ignores case would read as the same.</summary>
    private static Action<JsonNode>? Respell(Site site)
    {
        if (site.IsIdentifier && site.Value!.GetValue<string>() is { Length: > 0 } id)
            return Replace(site, id.ToUpperInvariant() == id ? id.ToLowerInvariant() + " " : id.ToUpperInvariant());
        return null;
    }

    private static Action<JsonNode> Replace(Site site, JsonNode? value) => root =>
    {
        var (parent, step) = (ParentOf(root, site.Steps), site.Steps[^1]);
        if (step is int index)
            parent.AsArray()[index] = value?.DeepClone();
        else
            parent.AsObject()[(string)step] = value?.DeepClone();
    };

    private static Action<JsonNode> Remove(Site site) => root =>
    {
        var (parent, step) = (ParentOf(root, site.Steps), site.Steps[^1]);
        if (step is int index)
            parent.AsArray().RemoveAt(index);
        else
            parent.AsObject().Remove((string)step);
    };

    /// <summary>
    /// An entry twice in a row, or a field twice under one name, the second unlike the first: a reader must say
    /// which of them counts.
    /// </summary>
    private static Action<JsonNode> Duplicate(Site site) => root =>
    {
        var (parent, step) = (ParentOf(root, site.Steps), site.Steps[^1]);
        if (step is int index)
        {
            parent.AsArray().Insert(index + 1, Unlike(site.Value));
            return;
        }

        var record = parent.AsObject();
        record.Insert(record.IndexOf((string)step) + 1, Twin + step, Unlike(site.Value));
    };

    /// <summary>A copy whose first value that names nothing differs, but is still of its kind.</summary>
    private static JsonNode? Unlike(JsonNode? value)
    {
        switch (value)
        {
            case JsonObject record:
                var copy = record.DeepClone().AsObject();
                if (copy.FirstOrDefault(field => field.Key is not ("ID" or "Name") && field.Value is JsonValue) is
                    { Key: { } name } first)
                    copy[name] = Unlike(first.Value);
                return copy;
            case JsonValue scalar when scalar.GetValueKind() is JsonValueKind.True or JsonValueKind.False:
                return !scalar.GetValue<bool>();
            case JsonValue scalar when scalar.TryGetValue<long>(out var whole):
                return whole == long.MaxValue ? whole - 1 : whole + 1;
            case JsonValue scalar when scalar.TryGetValue<string>(out var text):
                return text + "2";
            default:
                return value?.DeepClone();
        }
    }

    private static JsonNode ParentOf(JsonNode root, object[] steps) => At(root, steps[..^1])!;

    private static JsonNode? At(JsonNode root, object[] steps) =>
        steps.Aggregate<object, JsonNode?>(root, (node, step) => step is int i ? node![i] : node![(string)step]);
}
