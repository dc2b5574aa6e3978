namespace Deadstop.Tools.Levels;

/// <summary>Everything that a level is made of. The kinds stand in groups: actors, cells, edges.</summary>
public enum PieceKind
{
    Killer,
    Victim,
    Boss,
    SecondVictim,
    Cat,
    Watchman,
    Marksman,

    Exit,
    Block,
    Pit,
    Fire,
    Water,
    Hole,
    Mine,
    BearTrap,
    Sticky,
    Furniture,
    Phone,
    Teleport,
    Switch,
    Trigger,
    Plate,
    Spikes,
    CellDoor,
    Pad,

    Wall,
    ShortWall,
    OneWay,
    Fence,
    Door,
    Window,
    EdgeDoor,
}

/// <summary>One piece of a layout.</summary>
/// <param name="Kind">What it is.</param>
/// <param name="X">Its column, from the left.</param>
/// <param name="Y">Its row, from the bottom.</param>
/// <param name="Direction">
/// Where an actor faces; which side of its cell a wall, door or switch is on; the axis that furniture tips along (Up
/// or Right); the way that a one-way wall lets through, its edge being the cell's north or east.
/// </param>
/// <param name="Variant">
/// The colour of a phone or teleport; the <see cref="ColorGroup.Variant"/> of a plate, spikes or door; the identity of
/// a victim; which two sides of a bounce pad are open, as in <see cref="PadSides"/>.
/// </param>
/// <param name="Weapon">The only weapon that a victim may die by.</param>
public readonly record struct Piece(
    PieceKind Kind, int X, int Y, Direction Direction = Direction.Up, int Variant = 0, ItemType? Weapon = null)
{
    public bool IsActor => Kind <= PieceKind.Marksman;

    public bool IsEdge => Kind >= PieceKind.Wall;

    public bool IsPolice => Kind is PieceKind.Watchman or PieceKind.Marksman;

    /// <summary>Must die before the exit opens.</summary>
    public bool IsQuarry => Kind is PieceKind.Victim or PieceKind.Boss or PieceKind.SecondVictim;

    /// <summary>The side of its cell that an edge piece stands on.</summary>
    public Direction Side => Kind == PieceKind.OneWay && Direction >= Direction.Down ? Direction.Opposite() : Direction;

    public (int X, int Y) Cell => (X, Y);

    /// <summary>The colour group of a plate, spikes or door, and whether it starts open or raised.</summary>
    public ColorGroup Group => ColorGroup.Of(Variant);

    /// <summary>The colour group of a plate, spikes or door.</summary>
    public int Color => Group.Color;

    /// <summary>A door that starts open, or spikes that start raised.</summary>
    public bool StartsOpen => Group.StartsOpen;

    /// <summary>The open sides of a bounce pad: its upright one, then its sideways one.</summary>
    public (Direction Upright, Direction Across) PadSides =>
        (Variant < 2 ? Direction.Up : Direction.Down, Variant % 2 == 0 ? Direction.Right : Direction.Left);

    /// <summary>Both are the two ends of one phone line or teleport.</summary>
    public bool IsPartnerOf(Piece other) =>
        Kind is PieceKind.Phone or PieceKind.Teleport && (Kind, Variant) == (other.Kind, other.Variant)
            && this != other;
}

/// <summary>The colour that makes plates, spikes and doors one group, and how the spikes or a door start.</summary>
/// <param name="Color">Red, blue or green, as in <c>ColorType</c>.</param>
/// <param name="StartsOpen">A door that starts open, or spikes that start raised.</param>
public readonly record struct ColorGroup(int Color, bool StartsOpen = false)
{
    public const int Colors = 3;

    /// <summary>The colour, and the colour count more for one that starts open.</summary>
    public int Variant => Color + (StartsOpen ? Colors : 0);

    /// <summary>The colour's bit in a set of colours.</summary>
    public int Bit => 1 << Color;

    public static ColorGroup Of(int variant) => new(variant % Colors, variant >= Colors);
}
