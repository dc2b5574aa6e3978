namespace Deadstop.Game.UI;

/// <summary>
/// Covers side by side in a scroll view, which eases towards the selected one. The content hangs by its middle from
/// the left edge of the viewport.
/// </summary>
public sealed class UIScrollRectSnap : UIAlbumCoverBase, IDragTarget
{
    private readonly PageSnapper _snapper;

    public UIScrollRectSnap() => _snapper = new PageSnapper(this);

    public ScrollView ScrollRect { get; set; } = null!;
    public GridLayout ScrollLayoutGroup { get; set; } = null!;
    public float SnapSpeed { get; set; } = 10;

    /// <summary>In window pixels.</summary>
    public float FastSwipeMinDistance { get; set; } = 100;

    /// <summary>Whether the content has come close to the selected cover since it was selected.</summary>
    public bool HasRecentered => _snapper.HasRecentered;

    public override bool CanButtonsChangeSelection() => !_snapper.IsDragging && base.CanButtonsChangeSelection();

    public bool IsDragValid(PointerEvent pointer) => !IsButtonNavigationDisabled;

    public Vector2 GetRestingPosition(int screenIndex)
    {
        var cell = ScrollLayoutGroup.CellSize.X;
        var before = 0f;
        for (var i = 0; i < screenIndex; i++)
            before += Items[i].IsVisible ? cell + ScrollLayoutGroup.Spacing.X : 0;

        var content = ScrollRect.Content;
        return content.Position with { X = content.Size.X / 2 - before - (cell - ScrollRect.Viewport.Width) / 2 };
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsDragValid(pointer) && !ReadOnly)
            _snapper.BeginDrag(ScrollRect);
        else
            ScrollRect.Horizontal = false;
    }

    // The scroll view on the same object moves the content.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_snapper.EndDrag(ScrollRect, pointer, FastSwipeMinDistance) is { } index)
            _snapper.PageTo(index);
    }

    protected override void OnAddItem(UIAlbumCoverItem item) => item.Object.SetActive(true);

    protected override void OnLeavingRest() => _snapper.AimAt(SelectedIndex);

    protected override void OnSelectIndex(int index, int previousIndex, bool immediate)
    {
        if (!immediate)
            return;
        Canvas.UpdateLayouts();
        ScrollRect.Content.Position = GetRestingPosition(index);
    }

    protected override void Update()
    {
        base.Update();
        if (_snapper.ShouldEase)
            _snapper.Ease(ScrollRect.Content, GetRestingPosition(_snapper.TargetIndex), SnapSpeed);
    }

    protected override void OnDisable() => _snapper.AbandonDrag();
}
