namespace Deadstop.Game.Board;

/// <summary>The settings of each kind of item or trap, keyed by the kind's number.</summary>
public sealed class TilesetDocument
{
    private readonly Dictionary<int, IReadOnlyList<DocumentProperty>> _tiles = [];

    public static TilesetDocument Parse(string xml)
    {
        var tileset = new TilesetDocument();
        foreach (var tile in DocumentXml.Load(xml, "tileset").Elements("tile"))
        {
            if (tile.Element("properties") is not null)
                tileset._tiles.TryAdd(tile.Number("id"), tile.Properties());
        }

        return tileset;
    }

    public IReadOnlyList<DocumentProperty>? PropertiesOf(int id) => _tiles.GetValueOrDefault(id);
}
