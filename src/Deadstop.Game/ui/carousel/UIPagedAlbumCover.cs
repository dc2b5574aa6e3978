/*
 * Turns whole pages, by drag or by selection. The drag callbacks feed the PageSnapper, which may
 * name a page when the drag ends; Update then eases the content towards the resting position of
 * the snapper's target. An immediate selection skips the easing and places the content at once.
 * Initialize adopts the children that the content already has, in their order.
 */
namespace Deadstop.Game.UI;

/// <summary>A carousel without dots whose pages are its content's children, each a reference width wide.</summary>
public sealed class UIPagedAlbumCover : CarouselBase, IDragTarget
{
    private readonly PageSnapper _snapper;

    public UIPagedAlbumCover() => _snapper = new PageSnapper(this);

    public ScrollView ScrollRect { get; set; } = null!;
    public StackLayout HorizontalLayoutGroup { get; set; } = null!;
    public float SnapSpeed { get; set; } = 10;

    /// <summary>In window pixels.</summary>
    public float FastSwipeMinDistance { get; set; } = 100;

    public bool HasRecentered => _snapper.HasRecentered;

    public override void Initialize()
    {
        base.Initialize();
        // The children are copied first, so that the loop does not walk a live collection while
        // AddItem works on the pages.
        foreach (var page in ScrollRect.Content.Object.Children.ToArray())
            AddItem(page.Require<UIAlbumCoverItem>());
    }

    public void AddItem(UIAlbumCoverItem page)
    {
        var index = Append(page);
        page.SetIndex(index);
        page.Select(false, index, index - 1, immediate: true);
        page.Object.SetActive(true);
    }

    public void RemoveItem(UIAlbumCoverItem page)
    {
        page.Object.SetParent(null);
        ItemList.Remove(page);
    }

    public override bool CanButtonsChangeSelection() => !_snapper.IsDragging && base.CanButtonsChangeSelection();

    /// <summary>Also spaces the pages, so that they lie one viewport apart.</summary>
    public Vector2 GetRestingPosition(int screenIndex)
    {
        // With a viewport of 1200 and a reference width of 1000 the spacing is 200, so a page and
        // its gap fill 1200.
        var spacing = HorizontalLayoutGroup.Spacing =
            ScrollRect.Viewport.Width - Canvas.RootOf(Object)!.ReferenceSize.X;
        var before = HorizontalLayoutGroup.Padding.Left;
        // Hidden pages take no room, and an index past the end counts the pages there are.
        for (var i = 0; i < Math.Min(screenIndex, Items.Count); i++)
            before += Items[i].IsVisible ? AnchoredRect.Of(Items[i].Object).Width + spacing : 0;

        var content = ScrollRect.Content;
        // With the widths above, three pages and no padding, the content is 3400 wide: page 0
        // rests at (200 + 3400) / 2 = 1800 and page 1 at 600.
        return content.Position with { X = (spacing + content.Size.X) / 2 - before };
    }

    public void OnBeginDrag(PointerEvent pointer) => _snapper.BeginDrag(ScrollRect);

    // The scroll view on the same object moves the content.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        // The drag may name no page, and a page that cannot be selected is not turned to.
        if (_snapper.EndDrag(ScrollRect, pointer, FastSwipeMinDistance) is { } index && Items[index].CanSelect)
            _snapper.PageTo(index);
    }

    protected override void OnLeavingRest() => _snapper.AimAt(SelectedIndex);

    protected override void OnSelectIndex(int index, int previousIndex, bool immediate)
    {
        // Other selections are left to Update, which eases.
        if (!immediate)
            return;

        // The content's width depends on the spacing, which the first call sets.
        GetRestingPosition(index);
        // The new spacing must reach the content's size before the second call reads it.
        Canvas.UpdateLayouts();
        ScrollRect.Inertia = false;
        ScrollRect.Content.Position = GetRestingPosition(index);
    }

    protected override void OnEnable() => SelectDefault();

    protected override void Update()
    {
        base.Update();
        // The side padding is cleared only when the content is neither easing nor dragged, because
        // GetRestingPosition counts from the left padding.
        if (_snapper.ShouldEase)
            _snapper.Ease(ScrollRect.Content, GetRestingPosition(_snapper.TargetIndex), SnapSpeed);
        else if (!_snapper.IsDragging)
            HorizontalLayoutGroup.Padding = HorizontalLayoutGroup.Padding with { Left = 0, Right = 0 };
    }

    /// <summary>
    /// The buttons stay blocked while the snapper counts as dragging, so a drag cut short by hiding
    /// must be given up.
    /// </summary>
    protected override void OnDisable() => _snapper.AbandonDrag();
}
