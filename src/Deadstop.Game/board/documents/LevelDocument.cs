namespace Deadstop.Game.Board;

/// <summary>A level as its document describes it: plain data, which needs no world.</summary>
public sealed record LevelDocument
{
    /// <summary>Cells a side: the largest shipped board has 10, and the level maker's solver takes 14.</summary>
    public const int MaxSize = 32;

    /// <summary>
    /// A cell has one actor, a few traps and its four sides; the fullest cell of the shipped levels holds three
    /// pieces. Every piece is built into the scene, so a stack without end would hold up the game for minutes.
    /// </summary>
    public const int MaxPiecesOnACell = 8;

    /// <summary>The largest level document is a few kilobytes.</summary>
    public const int MaxFileBytes = 2 << 20;

    public required string Name { get; init; }

    /// <summary>Indexed [x, y], with y counted from the bottom row.</summary>
    public required TileType[,] Tiles { get; init; }

    /// <summary>In document order, with the <see cref="ActorType.Crewman"/> marker of the killer's start.</summary>
    public IReadOnlyList<ActorPlacement> Actors { get; init; } = [];

    public IReadOnlyList<TrapPlacement> Traps { get; init; } = [];

    public IReadOnlyList<WallPlacement> Walls { get; init; } = [];

    public IReadOnlyList<WallExitPlacement> WallExits { get; init; } = [];

    public IReadOnlyList<RailPlacement> Rails { get; init; } = [];

    public IReadOnlyList<BlockPlacement> Blocks { get; init; } = [];

    public IReadOnlyList<ItemType> StartingGear { get; init; } = [];

    /// <summary>None when the document gives no health, which leaves the killer with his template's.</summary>
    public int? StartingHp { get; init; }

    public LevelSettings Settings { get; init; } = new();

    /// <summary>What was skipped while reading, without spoiling the level.</summary>
    public IReadOnlyList<string> Warnings { get; init; } = [];

    public int Width => Tiles.GetLength(0);

    public int Height => Tiles.GetLength(1);

    /// <summary>Where the killer starts.</summary>
    public ActorPlacement Start => Actors.Last(actor => actor.Type == ActorType.Crewman);

    /// <summary>Every actor but the killer, in the board's order.</summary>
    public IEnumerable<ActorPlacement> Others => Actors.Where(actor => actor.Type != ActorType.Crewman);

    /// <summary>The exit: of several, the last in <see cref="Cells"/> counts.</summary>
    public (int X, int Y) Exit => Cells.Last(cell => Tiles[cell.X, cell.Y] == TileType.Stairs);

    /// <summary>Every cell, row by row from the bottom.</summary>
    public IEnumerable<(int X, int Y)> Cells =>
        from y in Enumerable.Range(0, Height) from x in Enumerable.Range(0, Width) select (x, y);

    /// <summary>Reads a tile-map document and makes sure that a board can be built from it.</summary>
    /// <exception cref="LevelDocumentException">It can't; the message gives the name and the reason.</exception>
    public static LevelDocument Parse(string xml, string name)
    {
        try
        {
            var document = new LevelDocumentParser(DocumentXml.Load(xml, "map")).Read(name);
            LevelDocumentValidator.Check(document);
            return document;
        }
        catch (FormatException fault)
        {
            throw new LevelDocumentException(name, fault.Message, fault);
        }
    }

    /// <summary>
    /// Reads a level document from a file, as the game's <c>--level</c> and every tool do: a regular file only, and no
    /// more of it than <see cref="MaxFileBytes"/>, so that a pipe, a device, a folder or a huge file is refused at
    /// once.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="name">What refusals of its content call the level: the path, if none.</param>
    /// <exception cref="LevelDocumentException">No board can be built from the file.</exception>
    public static LevelDocument Read(string path, string? name = null)
    {
        string xml;
        try
        {
            xml = OutsideFile.ReadText(path, MaxFileBytes);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new LevelDocumentException(new FileNotFoundException($"There is no level document at {path}."));
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException || unreadable.IsDiskError())
        {
            throw new LevelDocumentException(unreadable);
        }

        return Parse(xml, name ?? path);
    }

    /// <summary>Why no board can be built from a file, in one line; none if one can.</summary>
    public static string? FaultOfFile(string path)
    {
        try
        {
            Read(path);
            return null;
        }
        catch (LevelDocumentException fault)
        {
            return fault.Message;
        }
    }

    public bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;
}
