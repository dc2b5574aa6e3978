namespace Deadstop.Game.UI;

/// <summary>
/// Eases a scroll view towards one of a carousel's items, and turns a long enough drag into one page.
/// </summary>
internal sealed class PageSnapper(CarouselBase carousel)
{
    private const float CentredWithin = 100;

    public int TargetIndex { get; private set; }

    public bool IsDragging { get; private set; }

    public bool HasRecentered { get; private set; }

    /// <summary>With fewer than two items to choose from, the content stays where it was put.</summary>
    public bool ShouldEase =>
        !IsDragging && carousel.FirstVisibleBeyond(-1, 1) is { } first
            && carousel.FirstVisibleBeyond(first, 1) is not null;

    public void AimAt(int index) => (TargetIndex, HasRecentered) = (index, false);

    public void Ease(AnchoredRect content, Vector2 target, float speed)
    {
        content.Position = Vector2.Lerp(content.Position, target, Maths.Clamp01(speed * Time.UnscaledDelta));
        HasRecentered |= MathF.Abs(content.Position.X - target.X) < CentredWithin;
    }

    public void BeginDrag(ScrollView view) => IsDragging = view.Horizontal = view.Inertia = true;

    /// <summary>Answers the item that the drag leads to, or none if the content is to ease back.</summary>
    public int? EndDrag(ScrollView view, PointerEvent pointer, float shortestSwipe)
    {
        if (!IsDragging)
            return null;
        IsDragging = view.Inertia = false;

        var distance = pointer.Position.X - pointer.PressPosition.X;
        if (MathF.Abs(distance) < shortestSwipe)
            return null;
        return carousel.FirstVisibleBeyond(TargetIndex, distance < 0 ? 1 : -1);
    }

    public void PageTo(int index)
    {
        AimAt(index);
        carousel.SelectItem(index, immediate: false);
        UIManager.PlaySwipe();
    }

    /// <summary>A carousel that is hidden during a drag never hears of its end.</summary>
    public void AbandonDrag() => IsDragging = false;
}
