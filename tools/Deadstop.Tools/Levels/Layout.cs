namespace Deadstop.Tools.Levels;

/// <summary>A puzzle without its dressing: a size and a list of pieces.</summary>
public sealed record Layout(int Width, int Height, IReadOnlyList<Piece> Pieces)
{
    public static readonly IReadOnlyList<ItemType> PlainGear = [ItemType.Slash];

    /// <summary>What the killer carries.</summary>
    public IReadOnlyList<ItemType> Gear { get; init; } = PlainGear;

    public bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    public Layout Without(IEnumerable<Piece> pieces) => this with { Pieces = [.. Pieces.Except(pieces)] };
}
