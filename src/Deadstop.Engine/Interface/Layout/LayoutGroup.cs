namespace Deadstop.Engine.Interface;

/// <summary>Places the active children that have a rectangle, in order.</summary>
public abstract class LayoutGroup : Component, ILayoutRule
{
    private readonly List<AnchoredRect> _members = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, 0 to 1 from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The group's own width becomes what its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    bool ILayoutRule.Arrange()
    {
        _members.Clear();
        for (var i = 0; i < Object.ChildList.Count; i++)
        {
            if (Object.ChildList[i] is { ActiveSelf: true } child
                && child.Get<AnchoredRect>() is { IgnoresLayout: false } rect)
                _members.Add(rect);
        }

        var needed = _members.Count == 0 ? Vector2.Zero : Measure(_members, Room.Size);
        var resized = Fit(needed + Padding.Total);
        var room = Room;
        var block = new Rect(room.Min + (room.Size - needed) * Alignment, needed);
        return (_members.Count > 0 && Place(_members, block)) | resized;
    }

    private protected Rect Room => Padding.Inside(AnchoredRect.Of(Object));

    private protected abstract Vector2 Measure(List<AnchoredRect> members, Vector2 room);

    /// <summary>Answers whether any member's size changed.</summary>
    private protected abstract bool Place(List<AnchoredRect> members, Rect block);

    private bool Fit(Vector2 size) =>
        (FitsWidth || FitsHeight)
        && Object.Get<AnchoredRect>() is { } own
        && own.Resize(new Vector2(FitsWidth ? size.X : own.Size.X, FitsHeight ? size.Y : own.Size.Y));
}
