namespace Deadstop.Tools.Levels;

/// <summary>The fixed part of a layout, in tables indexed by cell. A ring of wall cells stands for the rim.</summary>
public sealed class Terrain
{
    public const int MaxSize = Stride - 2;
    public const int CellCount = Stride * Stride;

    private const int Stride = 16;

    private readonly PieceKind?[] _kinds = new PieceKind?[CellCount];
    private readonly Direction[] _directions = new Direction[CellCount];

    // A phone's or teleport's partner cell, or a spendable trap's number.
    private readonly byte[] _links = new byte[CellCount];

    // The tables by edge hold each edge twice, once from each of its two cells: see EdgeAt.
    private readonly Edge[] _edges = new Edge[CellCount * 4];

    // The number, from 1, of the edge wall that a spade can take away on each side of each cell.
    private readonly byte[] _diggable = new byte[CellCount * 4];

    // The colour group of a plate, spikes or cell door, and the kind of a bounce pad; the group of an edge door.
    private readonly byte[] _variants = new byte[CellCount];
    private readonly byte[] _doorVariants = new byte[CellCount * 4];

    public Terrain(Layout layout)
    {
        if (layout.Width > MaxSize || layout.Height > MaxSize)
            throw new FormatException($"the solver takes boards of up to {MaxSize} cells a side");

        Array.Fill(_kinds, PieceKind.Block);
        for (var y = 0; y < layout.Height; y++)
            Array.Fill(_kinds, null, CellAt(0, y), layout.Width);

        // The edges go first: a pad's short wall is not raised where another edge piece stands.
        foreach (var piece in layout.Pieces.Where(piece => piece.IsEdge))
            AddEdge(piece, layout.Gear.Contains(ItemType.Dig));
        foreach (var piece in layout.Pieces.Where(piece => !piece.IsEdge && !piece.IsActor))
            AddToCell(piece, layout);

        int ColorsOf(PieceKind kind) =>
            layout.Pieces.Where(piece => piece.Kind == kind).Aggregate(0, (bits, piece) => bits | piece.Group.Bit);
        TangledColors = ColorsOf(PieceKind.Teleport) & ColorsOf(PieceKind.Plate);
    }

    [Flags]
    public enum Edge : byte
    {
        Open = 0,
        StopsFeet = 1,
        StopsSight = 2,
        Fence = 4,
        WayOut = 8,
        OneWay = 16,
        Door = 32,
    }

    /// <summary>The cells of the traps that can be used up, by their number.</summary>
    public List<int> Spendable { get; } = [];

    /// <summary>The cells of the spikes and cell doors, and the lower or left cell of each edge door.</summary>
    public List<(int Cell, Direction? Side)> Worked { get; } = [];

    public static int CellAt(int x, int y) => (y + 1) * Stride + x + 1;

    public static (int X, int Y) Place(int cell) => (cell % Stride - 1, cell / Stride - 1);

    public static int Next(int cell, Direction direction) =>
        cell + direction switch { Direction.Up => Stride, Direction.Right => 1, Direction.Down => -Stride, _ => -1 };

    public PieceKind? KindAt(int cell) => _kinds[cell];

    public Direction DirectionAt(int cell) => _directions[cell];

    public int LinkAt(int cell) => _links[cell];

    public int VariantAt(int cell) => _variants[cell];

    /// <summary>The colour group of a plate, spikes or cell door.</summary>
    public ColorGroup GroupAt(int cell) => ColorGroup.Of(_variants[cell]);

    /// <summary>The variant of the door on the edge crossed on leaving the cell that way.</summary>
    public int DoorVariant(int cell, Direction direction) => _doorVariants[EdgeAt(cell, direction)];

    /// <summary>The colour group of the door on the edge crossed on leaving the cell that way.</summary>
    public ColorGroup DoorGroup(int cell, Direction direction) => ColorGroup.Of(DoorVariant(cell, direction));

    /// <summary>
    /// A bit for each colour that has both teleports and plates. The board keeps the two in one group, where each
    /// can hold the other on, which no level is meant to show.
    /// </summary>
    public int TangledColors { get; private set; }

    public bool HasExit => Array.IndexOf(_kinds, PieceKind.Exit) >= 0;

    public bool IsSolid(int cell) => _kinds[cell] is PieceKind.Block or PieceKind.Phone;

    /// <summary>The edge walls that can be dug through.</summary>
    public int DiggableCount { get; private set; }

    /// <summary>The <see cref="Position.Dug"/> bit for the wall crossed on leaving the cell that way, or 0.</summary>
    public uint DigBit(int cell, Direction direction) =>
        _diggable[EdgeAt(cell, direction)] is var number and > 0 ? 1u << (number - 1) : 0;

    /// <summary>Whether the edge that is crossed on leaving the cell that way has the quality.</summary>
    public bool Has(int cell, Direction direction, Edge quality) => (_edges[EdgeAt(cell, direction)] & quality) != 0;

    // Where the tables by edge hold the edge crossed on leaving the cell that way.
    private static int EdgeAt(int cell, Direction direction) => cell * 4 + (int)direction;

    // The same edge as seen from its two cells: from the cell, and from its neighbour that way.
    private static (int Near, int Far) BothSidesOf(int cell, Direction side) =>
        (EdgeAt(cell, side), EdgeAt(Next(cell, side), side.Opposite()));

    private void AddToCell(Piece piece, Layout layout)
    {
        var cell = CellAt(piece.X, piece.Y);
        (_kinds[cell], _directions[cell]) = (piece.Kind, piece.Direction);
        _variants[cell] = (byte)piece.Variant;
        if (piece.Kind is PieceKind.Spikes or PieceKind.CellDoor)
            Worked.Add((cell, null));
        if (piece.Kind == PieceKind.Pad)
            AddPadWalls(cell, piece.PadSides);
        if (piece.Kind is PieceKind.Mine or PieceKind.BearTrap or PieceKind.Furniture or PieceKind.Plate)
        {
            if (Spendable.Count == Position.MaxSpendableTraps)
                throw new FormatException("the solver can't follow that many traps");
            _links[cell] = (byte)Spendable.Count;
            Spendable.Add(cell);
        }
        else if (piece.Kind is PieceKind.Phone or PieceKind.Teleport)
        {
            var partners = layout.Pieces.Where(other => other.IsPartnerOf(piece)).ToList();
            _links[cell] = partners is [var partner]
                ? (byte)CellAt(partner.X, partner.Y)
                : throw new FormatException($"the {piece.Kind} on {piece.X},{piece.Y} is not one of a pair");
        }
    }

    // A pad's two closed sides carry short walls, save where a wall, a fence, a one-way wall or a door is already.
    private void AddPadWalls(int cell, (Direction Upright, Direction Across) open)
    {
        foreach (var side in (ReadOnlySpan<Direction>)[open.Upright.Opposite(), open.Across.Opposite()])
        {
            var (near, far) = BothSidesOf(cell, side);
            if ((_edges[near] & ~Edge.WayOut) != Edge.Open)
                continue;

            _edges[near] |= Edge.StopsFeet;
            _edges[far] |= Edge.StopsFeet;
        }
    }

    private void AddEdge(Piece piece, bool canDig)
    {
        const Edge Wall = Edge.StopsFeet | Edge.StopsSight;
        var (outwards, inwards) = piece.Kind switch
        {
            PieceKind.Wall => (Wall, Wall),
            PieceKind.ShortWall => (Edge.StopsFeet, Edge.StopsFeet),
            PieceKind.Fence => (Edge.StopsFeet | Edge.Fence, Edge.StopsFeet | Edge.Fence),
            PieceKind.OneWay => piece.Direction == piece.Side ? (Edge.OneWay, Wall) : (Wall, Edge.OneWay),
            PieceKind.EdgeDoor => (Edge.Door, Edge.Door),
            _ => (Edge.WayOut, Edge.Open),
        };

        var cell = CellAt(piece.X, piece.Y);
        var (near, far) = BothSidesOf(cell, piece.Side);
        _edges[near] |= outwards;
        _edges[far] |= inwards;
        if (piece.Kind == PieceKind.EdgeDoor)
        {
            _doorVariants[near] = _doorVariants[far] = (byte)piece.Variant;
            Worked.Add((cell, piece.Side));
        }

        if (!canDig || piece.Kind is not (PieceKind.Wall or PieceKind.ShortWall or PieceKind.OneWay))
            return;

        if (DiggableCount == 32)
            throw new FormatException("the solver can't follow that many walls to dig");
        _diggable[near] = _diggable[far] = (byte)++DiggableCount;
    }
}
