namespace Deadstop.Engine.Interface;

/// <summary>A row from left to right, or a column from the top down. Children keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Children become as wide as a column, or as tall as a row.</summary>
    public bool FillsAcross { get; set; }

    private protected override Vector2 Measure(List<AnchoredRect> members, Vector2 room)
    {
        var (along, across) = (-Spacing, 0f);
        foreach (var member in members)
        {
            var size = Turned(member.Size);
            (along, across) = (along + size.X + Spacing, MathF.Max(across, size.Y));
        }

        return Turned(new Vector2(along, FillsAcross ? Turned(room).Y : across));
    }

    private protected override bool Place(List<AnchoredRect> members, Rect block)
    {
        var (resized, taken) = (false, 0f);
        foreach (var member in members)
        {
            var size = FillsAcross ? Turned(Turned(member.Size) with { Y = Turned(block.Size).Y }) : member.Size;
            var aligned = block.Min + (block.Size - size) * Alignment;
            var corner =
                Vertical ? aligned with { Y = block.Max.Y - taken - size.Y } : aligned with { X = block.X + taken };
            resized |= member.Occupy(new Rect(corner, size));
            taken += Turned(size).X + Spacing;
        }

        return resized;
    }

    // Between (x, y) and (along, across).
    private Vector2 Turned(Vector2 size) => Vertical ? new Vector2(size.Y, size.X) : size;
}
