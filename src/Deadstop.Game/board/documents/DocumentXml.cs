using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Deadstop.Game.Board;

/// <summary>The XML reading that level and tileset documents share. Every fault is a format error.</summary>
internal static class DocumentXml
{
    private const int MaxCharacters = LevelDocument.MaxFileBytes;

    /// <summary>Far deeper than any editor writes, and shallow enough that a deep document costs nothing.</summary>
    private const int MaxDepth = 32;

    /// <summary>More than any element has; reading them takes time that grows with the square of their count.</summary>
    private const int MaxAttributes = 64;

    public static XElement Load(string xml, string rootName)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            MaxCharactersInDocument = MaxCharacters,
        };

        try
        {
            RequireFewAttributes(xml);
            RequireShallow(xml, settings);
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var root = XElement.Load(reader);
            return root.Name == rootName
                ? root
                : throw new FormatException($"the root element is <{root.Name}>, not <{rootName}>");
        }
        catch (XmlException fault)
        {
            var hasDtd = xml.Contains("<!DOCTYPE", StringComparison.Ordinal);
            throw new FormatException(hasDtd ? "a DTD is not allowed" : $"not XML ({fault.Message})", fault);
        }
    }

    /// <summary>Building a tree takes time that grows with the square of its depth; the text alone is quick.</summary>
    private static void RequireShallow(string xml, XmlReaderSettings settings)
    {
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        while (reader.Read())
        {
            if (reader.Depth > MaxDepth)
                throw new FormatException($"elements are nested more than {MaxDepth} deep");
        }
    }

    /// <summary>
    /// Counts the attributes of every tag in the text itself, since the reader has read them all before it can be
    /// asked. Outside quotes, a tag of well-formed XML holds an "=" only for an attribute; the rest of a document that
    /// is not well-formed is the reader's to refuse.
    /// </summary>
    private static void RequireFewAttributes(string xml)
    {
        var (inTag, quote, attributes) = (false, '\0', 0);
        for (var i = 0; i < xml.Length; i++)
        {
            var c = xml[i];
            if (!inTag)
            {
                if (c != '<')
                    continue;
                if (SkipTo(xml, ref i, "<!--", "-->") || SkipTo(xml, ref i, "<![CDATA[", "]]>")
                    || SkipTo(xml, ref i, "<?", "?>"))
                    continue;
                (inTag, attributes) = (true, 0);
            }
            else if (quote != '\0')
            {
                quote = c == quote ? '\0' : quote;
            }
            else if (c is '"' or '\'')
            {
                quote = c;
            }
            else if (c == '>')
            {
                inTag = false;
            }
            else if (c == '=' && ++attributes > MaxAttributes)
            {
                throw new FormatException($"an element has more than {MaxAttributes} attributes");
            }
        }
    }

    /// <summary>Moves past a construct that starts at i, to the last character of its end.</summary>
    private static bool SkipTo(string xml, ref int i, string start, string end)
    {
        if (string.CompareOrdinal(xml, i, start, 0, start.Length) != 0)
            return false;

        var found = xml.IndexOf(end, i + start.Length, StringComparison.Ordinal);
        i = found < 0 ? xml.Length : found + end.Length - 1;
        return true;
    }

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static int Number(this XElement element, string attribute) =>
        int.TryParse(element.Text(attribute), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{attribute}\" of <{element.Name}> is not a whole number");

    public static List<DocumentProperty> Properties(this XElement element) =>
    [
        .. from property in element.Element("properties")?.Elements("property") ?? []
           select new DocumentProperty(property.Text("name") ?? "", property.Text("value")),
    ];
}
