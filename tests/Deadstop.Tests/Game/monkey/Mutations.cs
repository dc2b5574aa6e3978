/*
 * Makes damaged copies of test input, with every choice drawn from the caller's Rng so that a seed
 * repeats them. OfBytes ignores the format, so its result may not parse at all. OfXml and OfJson
 * parse first, change the tree a few times and print it again, so the result stays well formed
 * while its values and structure go wrong. A single pass may change nothing, for instance when it
 * tries to remove the root.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Deadstop.Tests.Game.Monkeys;

/// <summary>Seeded damage: to a file's bytes, or to its structure so that it still reads as XML or JSON.</summary>
internal static class Mutations
{
    private static readonly long[] _oddNumbers = [0, 1, -1, 2, 13, 64, 1000, 99_999, int.MaxValue, int.MinValue];
    private static readonly string[] _oddTexts = ["", " ", "x", "NaN", "1e38", "0,0,0", "../..", "<size=", "{0}"];

    public static byte[] OfBytes(byte[] original, Rng random)
    {
        var bytes = original.ToList();
        // A cut can empty the list, and the count check then ends the loop before an index is
        // drawn from nothing.
        for (var changes = random.Range(1, 4); changes > 0 && bytes.Count > 0; changes--)
        {
            var at = random.Range(0, bytes.Count);
            var length = random.Range(1, Math.Min(80, bytes.Count - at));
            // Pick returns one of the actions and the trailing call runs only that one: flip a
            // bit, replace a byte, cut a run, copy a run elsewhere, or drop the rest of the file.
            random.Pick<Action>(
            [
                () => bytes[at] ^= (byte)(1 << random.Range(0, 8)),
                () => bytes[at] = (byte)random.Range(0, 256),
                () => bytes.RemoveRange(at, length),
                () => bytes.InsertRange(random.Range(0, bytes.Count), bytes.GetRange(at, length)),
                () => bytes.RemoveRange(at, bytes.Count - at),
            ])();
        }

        return [.. bytes];
    }

    public static string OfXml(string xml, Rng random, IReadOnlyList<string> propertyNames)
    {
        var root = XElement.Parse(xml);
        for (var changes = random.Range(1, 6); changes > 0; changes--)
        {
            // By kind first, or nearly every change would fall on a tile.
            var kinds = root.DescendantsAndSelf().Where(each => each.HasAttributes).GroupBy(each => each.Name).ToList();
            // The chance is drawn only when an "object" group exists. If it fails, the pick among
            // the kinds may still land there: with five kinds, objects are hit in 0.6 + 0.4 / 5 =
            // 68% of passes.
            var kind = kinds.Find(kind => kind.Key == "object" && random.Chance(0.6f)) ?? random.Pick(kinds);
            var element = random.Pick([.. kind]);
            var attribute = random.Pick([.. element.Attributes()]);
            // Numbers that are missing or do not parse count as 0, so the "gid" action can also
            // give that attribute to an element that had none. The copy and the removal do nothing
            // to the root, which has no parent and must remain to be printed.
            random.Pick<Action>(
            [
                () => attribute.SetValue(OddValue()),
                () => attribute.SetValue(Number(attribute) + 32 * random.Range(-2, 3)),
                () => element.SetAttributeValue("gid", Number(element.Attribute("gid")) + random.Range(-12, 13)),
                () => AddProperty(random.Chance(0.5f) ? element : root.Element("layer") ?? root),
                () => element.Parent?.Add(new XElement(element)),
                () => (element == root ? null : element)?.Remove(),
            ])();
        }

        return root.ToString();

        // Returns a long so that an offset on int.MaxValue goes past the int range instead of
        // wrapping round.
        static long Number(XAttribute? attribute) => int.TryParse(attribute?.Value, out var number) ? number : 0;

        object OddValue() => random.Chance(0.7f) ? random.Pick(_oddNumbers) : random.Pick(_oddTexts);

        // A new "properties" element goes in as first child. An existing one is extended without a
        // look at its names, so a property can end up there twice.
        void AddProperty(XElement owner)
        {
            if (owner.Element("properties") is null)
                owner.AddFirst(new XElement("properties"));
            owner.Element("properties")!.Add(new XElement(
                "property", new XAttribute("name", random.Pick(propertyNames)), new XAttribute("value", OddValue())));
        }
    }

    public static string OfJson(string json, Rng random)
    {
        var root = JsonNode.Parse(json)!;
        for (var changes = random.Range(1, 6); changes > 0; changes--)
        {
            var node = AnyNode(root, random);
            // An item of a list is either removed or repeated at the end. The clone is needed
            // because a JsonNode can have only one parent.
            if (node.Parent is JsonArray list && random.Chance(0.5f))
                list.Remove(node);
            else if (node.Parent is JsonArray grown)
                grown.Add(node.DeepClone());
            else if (node is JsonValue value && random.Chance(0.9f))
                node.ReplaceWith(Another(value, AnyNode(root, random), random));
            else
                (node.Parent as JsonObject)?.Remove(node.GetPropertyName());
        }

        return root.ToJsonString();
    }

    /// <summary>A walk from the root, so that a small section is hit as often as a long list.</summary>
    private static JsonNode AnyNode(JsonNode node, Rng random)
    {
        var children = (node as JsonObject)?.Select(pair => pair.Value) ?? node as JsonArray ?? [];
        // The root is never the answer unless it has no children. Any other node with children is
        // passed through 95 times in 100 and otherwise returned whole. Null children are skipped,
        // since OfType drops them.
        return children.OfType<JsonNode>().ToList() is [_, ..] all && (node.Parent is null || random.Chance(0.95f))
            ? AnyNode(random.Pick(all), random)
            : node;
    }

    /// <summary>Mostly of the same type, which gets further than the reader.</summary>
    private static JsonNode Another(JsonValue value, JsonNode stranger, Rng random) =>
        value.TryGetValue(out bool flag) ? !flag
        : value.TryGetValue(out long _) ? random.Pick(_oddNumbers)
        : random.Chance(0.5f) ? stranger.DeepClone()
        : random.Pick(_oddTexts);
}
