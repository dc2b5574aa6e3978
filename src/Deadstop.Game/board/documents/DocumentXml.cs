using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Deadstop.Game.Board;

/// <summary>The XML reading that level and tileset documents share. Every fault is a format error.</summary>
internal static class DocumentXml
{
    private const int MaxCharacters = 2_000_000;

    /// <summary>Far deeper than any editor writes, and shallow enough that a deep document costs nothing.</summary>
    private const int MaxDepth = 32;

    public static XElement Load(string xml, string rootName)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            MaxCharactersInDocument = MaxCharacters,
        };

        try
        {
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
