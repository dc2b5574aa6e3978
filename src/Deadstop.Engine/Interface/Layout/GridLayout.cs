/*
 * Measures the block of cells for the base class, which may then resize the group before Place
 * puts each member in its cell, both using ColumnsFor.
 */
namespace Deadstop.Engine.Interface;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>With neither this nor <see cref="Rows"/> set, a row holds as many cells as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override Vector2 Measure(List<AnchoredRect> members, Vector2 room)
    {
        var columns = ColumnsFor(members.Count);
        // Rows round up, and the last gap is taken off: 7 members in 3 columns of 100 with gaps of
        // 10 need 320 by 320.
        return new Vector2(Math.Min(columns, members.Count), (members.Count + columns - 1) / columns) * Pitch - Spacing;
    }

    private protected override bool Place(List<AnchoredRect> members, Rect block)
    {
        var (resized, columns) = (false, ColumnsFor(members.Count));
        var first = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
            resized |= members[i].Occupy(new Rect(first + new Vector2(i % columns, -(i / columns)) * Pitch, CellSize));
        return resized;
    }

    private int ColumnsFor(int count)
    {
        if (Columns > 0)
            return Columns;
        // A row of n cells has n - 1 gaps, hence the added spacing. The 0.01 keeps rounding from
        // losing a column that fits exactly.
        return Rows > 0 ? (count + Rows - 1) / Rows : Math.Max(1, (int)((Room.Width + Spacing.X + 0.01f) / Pitch.X));
    }
}
