/*
 * Turns one LevelDocument into the XML text of a tile map: a layer of tiles, then groups of
 * objects. Write makes a writer for the level and calls Map, which gets the tiles from Layer and
 * the walls, traps, actors and the rest from Groups. Objects are built by Object, which numbers
 * them and notes their tilesets. Map's header reports both records, so the layers must be built
 * before it.
 */
using System.Xml.Linq;

namespace Deadstop.Tools.Levels;

/// <summary>Writes a level as a tile-map document. The camera settings, which play never reads, are left out.</summary>
public sealed class LevelDocumentWriter
{
    private readonly LevelDocument _level;
    private readonly HashSet<Tileset> _used = [];
    private int _nextObjectId = 1;

    private LevelDocumentWriter(LevelDocument level) => _level = level;

    /// <summary>
    /// XElement's text has no XML declaration, so one is put in front. Its line breaks follow the
    /// platform, and replacing them gives the same text everywhere.
    /// </summary>
    public static string Write(LevelDocument level) =>
        $"<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n{new LevelDocumentWriter(level).Map()}\n"
            .ReplaceLineEndings("\n");

    private static XElement Element(string name, (string Name, object Value)[] attributes, params object?[] content) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)), content);

    // Settings that have their default value are left out.
    private static XElement? Properties(params (string Name, object? Value)[] settings)
    {
        // The pattern tests type as well as value: 0 matches only a boxed int, so an enum must be
        // cast to int, as wallTiles is, for its zero to be dropped.
        var given = settings.Where(setting => setting.Value is not (null or 0 or false or ""))
            .Select(setting =>
                Element("property", [("name", setting.Name), ("value", setting.Value is true ? 1 : setting.Value!)]))
            .ToList();
        // XElement ignores null content, so no empty properties element is written.
        return given.Count == 0 ? null : new XElement("properties", given);
    }

    private static XElement Group(string name, IEnumerable<XElement> objects) =>
        Element("objectgroup", [("name", name)], objects);

    private static XElement? OptionalGroup(string name, IEnumerable<XElement> objects) =>
        Group(name, objects) is { HasElements: true } group ? group : null;

    /// <summary>
    /// A wall with Allows set is numbered by that alone, whatever its edge: 3 gives 5. Otherwise
    /// the edge is added to 0 or 10, so edge 1 gives 1 if the wall blocks sight and 11 if not.
    /// </summary>
    private static int WallNumber(WallPlacement wall) =>
        wall.Allows is { } way ? 2 + (int)way : (wall.IsBlockingSight ? 0 : 10) + (int)wall.Edge;

    private static int WallNumber(WallExitPlacement exit) =>
        (exit.IsWindow ? 8 : 6) + (exit.Side == Direction.Up ? 0 : 1);

    private XElement Map()
    {
        // The array runs Groups to its end here. Left lazy, it would run only after the header had
        // read _nextObjectId, still 1, and _used, still empty.
        XElement?[] layers = [Layer(), .. Groups()];
        // Layer uses Tileset.Map without noting it in _used, so only the FirstGid test can list
        // it. That test lists tilesets up to Walls even when unused.
        return Element(
            "map",
            [
                ("version", "1.0"), ("orientation", "orthogonal"), ("renderorder", "right-down"),
                ("width", _level.Width), ("height", _level.Height),
                ("tilewidth", Tileset.TileSize), ("tileheight", Tileset.TileSize), ("nextobjectid", _nextObjectId),
            ],
            Tileset.All.Where(set => _used.Contains(set) || set.FirstGid <= Tileset.Walls.FirstGid)
                .Select(set =>
                    Element("tileset", [("firstgid", set.FirstGid), ("source", $"../../tilesets/{set.Kind}.tsx")])),
            layers);
    }

    private XElement Layer()
    {
        var settings = _level.Settings;
        // Y counts upwards but rows are written from the top. The sort is stable, so tiles within
        // a row keep the order of Cells.
        var tiles = _level.Cells.OrderByDescending(cell => cell.Y)
            .Select(cell => Element("tile", [("gid", Tileset.Map.FirstGid + (int)_level.Tiles[cell.X, cell.Y])]));
        return Element(
            "layer",
            [("name", "map"), ("width", _level.Width), ("height", _level.Height)],
            Properties(
                ("name", settings.LevelName), ("hint", settings.Hint), ("solution", settings.Solution),
                ("turns", settings.Turns), ("wallTiles", (int)settings.WallTileset),
                ("levelMusic", settings.LevelMusic), ("levelText", settings.LevelText), ("actText", settings.ActText)),
            new XElement("data", tiles));
    }

    private IEnumerable<XElement?> Groups()
    {
        yield return OptionalGroup("walls", _level.Walls
            .Select(wall =>
                Object(Tileset.Walls, WallNumber(wall), wall.X, wall.Y, Properties(("bumpSound", wall.BumpSound))))
            .Concat(_level.WallExits.Select(exit => Object(Tileset.Walls, WallNumber(exit), exit.X, exit.Y))));
        yield return OptionalGroup(
            "rails", _level.Rails.Select(rail => Object(Tileset.Rails, (int)rail.Color, rail.X, rail.Y)));
        yield return OptionalGroup(
            "blocks", _level.Blocks.Select(block => Object(Tileset.Blocks, (int)block.Type, block.X, block.Y)));
        yield return Group("traps", _level.Traps.Select(Trap));
        yield return Group("actors", _level.Actors.Select(Actor));
        // An actor and a trap on one cell share a single mark if they face the same way, and get
        // two if not.
        yield return Group("facing", _level.Actors.Select(actor => (actor.X, actor.Y, actor.Facing))
            .Concat(_level.Traps.Select(trap => (trap.X, trap.Y, trap.Facing)))
            .Where(placed => placed.Facing is not null)
            .Distinct()
            .Select(placed => Object(Tileset.Facing, (int)placed.Facing!, placed.X, placed.Y)));

        // These two only count, so they stand in rows under the map.
        yield return Group(
            "starting gear", _level.StartingGear.Select((item, x) => Object(Tileset.Items, (int)item, x, -1)));
        // Null leaves the group out, while zero still writes an empty one.
        if (_level.StartingHp is { } health)
            yield return Group("hp", Enumerable.Range(0, health).Select(x => Object(Tileset.Attributes, 0, x, -2)));
    }

    private XElement Trap(TrapPlacement trap) => Object(Tileset.Traps, (int)trap.Type, trap.X, trap.Y, Properties(
        ("open", trap.AlreadyActivated), ("model", trap.Model), ("specialTrigger", trap.SpecialTriggerId)));

    private XElement Actor(ActorPlacement actor) =>
        Object(Tileset.Actors, (int)actor.Type, actor.X, actor.Y, SettingsOf(actor));

    private static XElement? SettingsOf(ActorPlacement actor) => Properties(
        ("victimId", actor.VictimId), ("specialKillId", actor.SpecialKillId), ("special", actor.IsSpecial),
        ("trapCutscene", actor.IsTrapCutscene), ("boss", actor.IsBoss), ("slow", actor.IsSlow),
        ("stache", actor.StacheColor), ("face", actor.Face), ("idle", actor.Idle?.ToString()), ("bubble", actor.Bubble),
        ("heads", actor.Heads is null ? null : string.Join(',', actor.Heads)),
        ("requiredWeapon", actor.RequiredWeapon?.ToString()));

    /// <summary>
    /// Y is written as the object's bottom edge, measured down from the top of the map. With a
    /// height of 5, row 4 lies at one tile, row 0 at five, and the gear's row -1 at six, just under
    /// the map.
    /// </summary>
    private XElement Object(Tileset set, int number, int x, int y, XElement? properties = null)
    {
        _used.Add(set);
        return Element(
            "object",
            [
                ("id", _nextObjectId++), ("gid", set.FirstGid + number),
                ("x", x * Tileset.TileSize), ("y", (_level.Height - y) * Tileset.TileSize),
                ("width", Tileset.TileSize), ("height", Tileset.TileSize),
            ],
            properties);
    }
}
