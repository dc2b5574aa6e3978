/*
 * Reads one map element into a LevelDocument. The constructor takes the sizes that all later
 * arithmetic relies on; Read then collects the tilesets' first numbers, then the facings, then the
 * tiles and pieces, since each stage looks up what the earlier ones stored. For a piece, CellOf
 * turns pixels into a cell and KindOf turns the tile number into an enum value. Whatever spoils
 * the level throws a FormatException, and what can be skipped becomes a warning. An instance keeps
 * the state of its reading, so each document needs a new one.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Deadstop.Game.Board;

/// <summary>Turns the numbers of a tile-map document into cells and kinds.</summary>
internal sealed partial class LevelDocumentParser
{
    /// <summary>
    /// File names of tilesets, in lower case and without extension. "attributes" is listed though
    /// no piece is read from it: its numbers are then recognised as its own and not counted to the
    /// tileset before it.
    /// </summary>
    private static readonly string[] _tilesetKinds =
        ["map", "actors", "traps", "items", "facing", "walls", "rails", "blocks", "attributes"];

    /// <summary>What every level has, if only empty; a document without one has lost a part.</summary>
    private static readonly string[] _requiredTilesets = ["map", "actors", "traps", "items", "facing"];

    private static readonly string[] _requiredGroups = ["actors", "traps", "facing", "starting gear"];

    /// <summary>
    /// The groups that may occur only once. Those beyond the required ones may be missing, and
    /// groups of other names are not checked.
    /// </summary>
    private static readonly string[] _groups = [.. _requiredGroups, "walls", "rails", "blocks", "hp"];

    /// <summary>The high bits of a tile number that flip or turn the tile.</summary>
    private const uint TurnedBits = 0xF0000000;

    private readonly XElement _map;
    private readonly int _width;
    private readonly int _height;
    private readonly int _tileWidth;
    private readonly int _tileHeight;
    /// <summary>
    /// The first tile number of each tileset kind. A set owns the numbers from there up to the next
    /// set's first, which KindOf relies on.
    /// </summary>
    private readonly Dictionary<string, int> _firstGids = [];
    /// <summary>
    /// Filled by ReadFacings before any actor or trap is read; a cell without an entry gives its
    /// pieces a null facing.
    /// </summary>
    private readonly Dictionary<(int X, int Y), Direction> _facings = [];
    private readonly List<string> _warnings = [];
    /// <summary>
    /// Kept apart from the warnings so that NotReferenced can list them when a needed tileset is
    /// missing.
    /// </summary>
    private readonly List<string> _unreadTilesets = [];

    public LevelDocumentParser(XElement map)
    {
        _map = map;
        (_width, _height) = (map.Number("width"), map.Number("height"));
        (_tileWidth, _tileHeight) = (map.Number("tilewidth"), map.Number("tileheight"));

        // Checked before ReadTiles allocates an array of this size.
        if (_width is < 1 or > LevelDocument.MaxSize || _height is < 1 or > LevelDocument.MaxSize)
            throw new FormatException($"the size {_width}x{_height} is not within 1 to {LevelDocument.MaxSize} cells");

        // CellOf divides by these, and a division by zero would escape Parse, which catches only
        // format errors.
        if (_tileWidth < 1 || _tileHeight < 1)
            throw new FormatException($"the cell size {_tileWidth}x{_tileHeight} is not positive");
    }

    /// <summary>
    /// The order is the data: a member's value is the tile's place in the "walls" tileset, counted
    /// from 0, so DoorNorth is 6. Moving or inserting a member changes what existing levels mean.
    /// </summary>
    private enum WallNumber
    {
        North,
        East,
        OneWayUp,
        OneWayRight,
        OneWayDown,
        OneWayLeft,
        DoorNorth,
        DoorWest,
        WindowNorth,
        WindowWest,
        ShortNorth,
        ShortEast,
    }

    public LevelDocument Read(string name)
    {
        var layer = OnlyTileLayer();
        ReadTilesets();
        foreach (var group in _requiredGroups)
        {
            // The group only has to exist; an empty one passes.
            if (!_map.Elements("objectgroup").Any(element => element.Text("name") == group))
                throw new FormatException($"there is no object group \"{group}\"");
        }

        RequireOneGroupOfEachName();

        // Must come after ReadTilesets, whose numbers KindOf needs, and before the actors and
        // traps, which ask FacingAt.
        ReadFacings();
        // Made a list because it is filtered twice below, once for walls and once for exits; a
        // lazy query would read each edge twice.
        var edges = Group("walls").Select(ReadEdge).ToList();
        // Health is the number of objects in the group: three objects give 3. Their kinds and
        // places are not read, and an empty or missing group leaves the health unset.
        var health = Group("hp").Count();

        // The settings come from the properties of the tile layer, not of the map. The warnings
        // are handed over as the same list that the reading fills.
        return new LevelDocument
        {
            Name = name,
            Tiles = ReadTiles(layer),
            Settings = layer.Properties().Aggregate(new LevelSettings(), WithSetting),
            Actors = [.. Group("actors").Select(ReadActor)],
            Traps = [.. Group("traps").Select(ReadTrap)],
            Walls = [.. edges.OfType<WallPlacement>()],
            WallExits = [.. edges.OfType<WallExitPlacement>()],
            Rails = [.. Group("rails").Select(ReadRail)],
            Blocks = [.. Group("blocks").Select(ReadBlock)],
            StartingGear = [.. Group("starting gear").Select(item => KindOf<ItemType>(item, "items", GearItem))],
            StartingHp = health > 0 ? health : null,
            Warnings = _warnings,
        };
    }

    /// <summary>
    /// Enum.ToObject accepts numbers that no member has, so Known has to sort those out.
    /// </summary>
    private static T Defined<T>(int number, string kind)
        where T : struct, Enum =>
        Known((T)Enum.ToObject(typeof(T), number)) ?? throw new FormatException($"\"{kind}\" has no number {number}");

    /// <summary>Kinds named X and a number hold numbers that no piece of the game has.</summary>
    private static T? Known<T>(T value)
        where T : struct, Enum =>
        Enum.IsDefined(value) && !UnusedKind().IsMatch(value.ToString()) ? value : null;

    /// <summary>
    /// Names no cell because starting gear is never placed on the grid. The parameter is there to
    /// fit the delegate that KindOf takes.
    /// </summary>
    private static string GearItem(XElement element) => "an item of the starting gear";

    /// <summary>
    /// Matches "X12", but neither "X" alone nor a name that merely begins with it.
    /// </summary>
    [GeneratedRegex("^X[0-9]+$")]
    private static partial Regex UnusedKind();

    /// <summary>A second group of pieces might be meant to replace the first, or to add to it.</summary>
    private void RequireOneGroupOfEachName()
    {
        var seen = new HashSet<string>();
        foreach (var name in _map.Elements("objectgroup").Select(group => group.Text("name")).OfType<string>())
        {
            // The order matters little for the result but keeps names outside the known groups out
            // of the set, so those may repeat.
            if (_groups.Contains(name) && !seen.Add(name))
            {
                throw new FormatException(
                    $"there is a second object group \"{name}\": a level has one of each, as it has one tile layer");
            }
        }
    }

    private XElement OnlyTileLayer()
    {
        var layers = _map.Elements("layer").ToList();
        if (layers is [_, var second, ..])
        {
            throw new FormatException(
                $"there is a second tile layer, \"{second.Text("name")}\": a level has one, and pieces are objects");
        }

        var layer = layers.FirstOrDefault() ?? throw new FormatException("there is no tile layer");
        var (width, height) = (layer.Text("width"), layer.Text("height"));
        // A size that the layer doesn't state counts as the map's, so only a stated and different
        // one is refused.
        if ((width ?? $"{_width}", height ?? $"{_height}") != ($"{_width}", $"{_height}"))
        {
            throw new FormatException(
                $"the tile layer is {width}x{height} cells, not the {_width}x{_height} of the map");
        }

        return layer;
    }

    private void ReadTilesets()
    {
        foreach (var tileset in _map.Elements("tileset"))
        {
            var source = tileset.Text("source");
            // "../sets/Actors.tsx" becomes "actors": the part after the last slash, up to its
            // first dot. An embedded tileset has no source and becomes an empty name, which
            // matches no kind.
            var kind = (source ?? "").Split('/')[^1].Split('.')[0].ToLowerInvariant();
            if (_tilesetKinds.Contains(kind))
            {
                _firstGids[kind] = tileset.Number("firstgid");
                continue;
            }

            var unread = source is null
                ? $"the tileset \"{tileset.Text("name")}\" is embedded, where a level names a file of the game's"
                : $"\"{source}\" names none of the game's tilesets";
            _unreadTilesets.Add(unread);
            _warnings.Add($"{unread}, and is skipped");
        }

        // Checked only after the loop, so that the refusal can name every tileset that was
        // skipped.
        foreach (var kind in _requiredTilesets)
        {
            if (!_firstGids.ContainsKey(kind))
                throw new FormatException(NotReferenced(kind));
        }
    }

    /// <summary>Says which tilesets were skipped, since one of them is likely the one meant.</summary>
    private string NotReferenced(string kind, string how = "") =>
        $"the tileset \"{kind}\" is {how}not referenced"
        + (_unreadTilesets.Count > 0 ? $": {string.Join("; ", _unreadTilesets)}" : "");

    private void ReadFacings()
    {
        foreach (var facing in Group("facing"))
        {
            var cell = CellOf(facing);
            // A second facing is refused, as nothing would tell which of the two the pieces on
            // that cell should take.
            if (!_facings.TryAdd(cell, KindOf<Direction>(facing, "facing", OnTheGrid)))
                throw new FormatException($"two facings are on {Cell(cell)}");
        }
    }

    private TileType[,] ReadTiles(XElement layer)
    {
        var data = layer.Element("data");
        // Has to precede the count: tiles stored in another form hold no tile elements here and
        // would be reported as 0 tiles. A missing data element passes this step and fails at the
        // count.
        RequireTilesAsXml(data);

        // A tile too few or too many would shift every row after it.
        var cells = data?.Elements("tile").ToList() ?? [];
        if (cells.Count != _width * _height)
        {
            throw new FormatException(
                $"the tile layer has {cells.Count} tiles, not the {_width * _height} of {_width}x{_height} cells");
        }

        // Documents list their rows from the top.
        var tiles = new TileType[_width, _height];
        for (var i = 0; i < cells.Count; i++)
        {
            // In a map 3 wide and 2 high, tile 0 goes to (0, 1) and tile 4 to (1, 0).
            var (x, y) = (i % _width, _height - 1 - i / _width);
            tiles[x, y] = KindOf<TileType>(cells[i], "map", _ => $"the tile of {Cell((x, y))}");
        }

        return tiles;
    }

    /// <summary>Tiles are read as XML only: another format is named, for the author to switch back.</summary>
    private static void RequireTilesAsXml(XElement? data)
    {
        const string Instead = "the levels store it as XML, a <tile> for each cell";
        if (data?.Text("encoding") is { } encoding)
        {
            var format = encoding.Equals("csv", StringComparison.OrdinalIgnoreCase) ? "CSV"
                : data.Text("compression") is { } compression ? $"{encoding} compressed with {compression}"
                : encoding;
            throw new FormatException($"the tile layer is stored as {format}, and {Instead}");
        }

        if (data?.Element("chunk") is not null)
            throw new FormatException($"the tile layer is stored in chunks, as a map without bounds is, and {Instead}");
    }

    private ActorPlacement ReadActor(XElement element)
    {
        var (x, y) = CellOf(element);
        var actor = new ActorPlacement(x, y, KindOf<ActorType>(element, "actors", OnTheGrid), FacingAt(x, y));
        var properties = element.Properties();
        // For other properties a repeat is settled by order, but two ids are refused. The test
        // uses the same prefix as WithProperty, so "victimid" and "VictimId2" count as two.
        if (properties.Count(property => property.Begins("victimid")) > 1)
            throw new FormatException($"{DocumentNames.Of(actor.Type)} at {Cell((x, y))} has two victim ids");

        return properties.Aggregate(actor, WithProperty);
    }

    private TrapPlacement ReadTrap(XElement element)
    {
        var (x, y) = CellOf(element);
        var trap = new TrapPlacement(x, y, KindOf<TrapType>(element, "traps", OnTheGrid), FacingAt(x, y));
        return element.Properties().Aggregate(trap, WithProperty);
    }

    /// <summary>
    /// Returns the common base type because one group mixes walls and exits, which Read separates
    /// by type.
    /// </summary>
    private Placement ReadEdge(XElement element)
    {
        var (x, y) = CellOf(element);
        // Starts as a wall on the upper edge, which the arms below alter. Among repeated bump
        // sounds the last counts; exits take none.
        var wall = new WallPlacement(x, y, Direction.Up)
        {
            BumpSound = element.Properties().LastOrDefault(property => property.BeginsExactly("bumpSound"))?.Value,
        };

        // Allows is a direction of travel and not the edge: OneWayDown stays on the upper edge,
        // and OneWayLeft lies on the right one. North needs no change and falls to the last arm.
        return KindOf<WallNumber>(element, "walls", OnTheGrid) switch
        {
            WallNumber.East => wall with { Edge = Direction.Right },
            WallNumber.OneWayUp => wall with { Allows = Direction.Up },
            WallNumber.OneWayRight => wall with { Edge = Direction.Right, Allows = Direction.Right },
            WallNumber.OneWayDown => wall with { Allows = Direction.Down },
            WallNumber.OneWayLeft => wall with { Edge = Direction.Right, Allows = Direction.Left },
            WallNumber.DoorNorth => new WallExitPlacement(x, y, Direction.Up, IsWindow: false),
            WallNumber.DoorWest => new WallExitPlacement(x, y, Direction.Left, IsWindow: false),
            WallNumber.WindowNorth => new WallExitPlacement(x, y, Direction.Up, IsWindow: true),
            WallNumber.WindowWest => new WallExitPlacement(x, y, Direction.Left, IsWindow: true),
            WallNumber.ShortNorth => wall with { IsBlockingSight = false },
            WallNumber.ShortEast => wall with { Edge = Direction.Right, IsBlockingSight = false },
            _ => wall,
        };
    }

    private RailPlacement ReadRail(XElement element)
    {
        var (x, y) = CellOf(element);
        return new RailPlacement(x, y, KindOf<ColorType>(element, "rails", OnTheGrid));
    }

    private BlockPlacement ReadBlock(XElement element)
    {
        var (x, y) = CellOf(element);
        return new BlockPlacement(x, y, KindOf<BlockType>(element, "blocks", OnTheGrid));
    }

    /// <summary>The objects of the group of that name; a missing one is empty.</summary>
    private IEnumerable<XElement> Group(string name) =>
        _map.Elements("objectgroup").FirstOrDefault(group => group.Text("name") == name)?.Elements("object") ?? [];

    /// <summary>
    /// Objects are placed in pixels, by their bottom left corner, counted down from the top. A pixel left of or
    /// above the map is off it, though dividing towards zero would bring a small one onto its first cell.
    /// </summary>
    private (int X, int Y) CellOf(XElement element)
    {
        var (pixelX, pixelY) = (element.Number("x"), element.Number("y"));
        // With 32-pixel cells and 5 rows, pixel y 160 gives row 0, the bottom, and 32 gives row 4,
        // the top. A y below 32 gives row 5 and is refused, since the bottom edge of an object on
        // the top row is at 32.
        var (x, y) = (pixelX / _tileWidth, _height - pixelY / _tileHeight);
        if (pixelX < 0 || pixelY < 0 || x >= _width || y < 0 || y >= _height)
        {
            throw new FormatException(
                $"an object of \"{element.Parent?.Text("name")}\" is off the grid at pixel {pixelX},{pixelY}");
        }

        return (x, y);
    }

    private string Cell((int X, int Y) cell) => DocumentNames.Cell(cell.X, cell.Y, _height);

    /// <summary>
    /// Called only to word a refusal. It calls CellOf again, which could itself throw, so callers
    /// find the cell before they ask for the kind.
    /// </summary>
    private string OnTheGrid(XElement element) =>
        $"an object of \"{element.Parent?.Text("name")}\" at {Cell(CellOf(element))}";

    private Direction? FacingAt(int x, int y) => _facings.TryGetValue((x, y), out var facing) ? facing : null;

    /// <param name="element">A tile of the layer or an object.</param>
    /// <param name="tileset">The tileset that its kind comes from.</param>
    /// <param name="what">The element as a refusal names it.</param>
    private T KindOf<T>(XElement element, string tileset, Func<XElement, string> what)
        where T : struct, Enum
    {
        // Walls, rails and blocks may lack a tileset as long as no piece uses one, so the lack
        // only shows here.
        if (!_firstGids.TryGetValue(tileset, out var firstGid))
            throw new FormatException(NotReferenced(tileset, how: "used but "));

        var gid = TileNumber(element, what);
        // The owner is the set with the highest first number not above the tile's. With sets at 1,
        // 11 and 31, number 15 belongs to the second. If none qualifies, the default pair has a
        // null key, which leads to the refusal.
        var owner = _firstGids.Where(set => set.Value <= gid).OrderBy(set => set.Value).LastOrDefault().Key
            ?? throw new FormatException($"{what(element)} is the number {gid}, of none of the tilesets");
        // Without this, a piece put in the wrong group could be read as some unrelated kind, or
        // reported only as an unknown number.
        if (owner != tileset)
            throw new FormatException($"{what(element)} is a tile of \"{owner}\", not of \"{tileset}\"");

        // Enum values count from 0 within their set: number 15 in a set that starts at 11 is 4.
        var number = gid - firstGid;
        return Known((T)Enum.ToObject(typeof(T), number)) ?? throw new FormatException(
            $"{what(element)} is number {number} of the tileset \"{tileset}\", which the game doesn't know");
    }

    private static int TileNumber(XElement element, Func<XElement, string> what)
    {
        // An absent number and "0" both mean that no tile is there: a cell left blank, or an
        // object drawn as a plain shape.
        if (element.Text("gid") is null or "0")
        {
            throw new FormatException(element.Name == "tile"
                ? $"{what(element)} is empty, and every cell needs a tile"
                : $"{what(element)} is a shape, where a piece is a tile of a tileset");
        }

        // Parsed as unsigned because a set top bit exceeds the range of int: 0x80000001 is
        // 2147483649. Number below would refuse it as no whole number, which would hide the real
        // cause.
        if (uint.TryParse(element.Text("gid"), CultureInfo.InvariantCulture, out var gid) && (gid & TurnedBits) != 0)
            throw new FormatException($"{what(element)} is flipped or turned, and the levels use tiles as they are");

        return element.Number("gid");
    }
}
