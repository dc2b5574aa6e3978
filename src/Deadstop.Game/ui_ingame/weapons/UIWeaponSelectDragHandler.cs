namespace Deadstop.Game.UI;

/// <summary>
/// A drag from a grid item carries a copy of its weapon, or turns the page. One from a slot empties it.
/// </summary>
public sealed class UIWeaponSelectDragHandler : Component, IDragTarget, IHoverTarget
{
    private Vector2 _offset;
    private bool _dragIsSwipe;

    /// <summary>The item in the grid whose weapon this is, on a copy too. None on a slot.</summary>
    public UIWeaponSelectGridItem? GridItem { get; set; }

    /// <summary>The slot that this is on, if any.</summary>
    public UIWeaponSelectTradeItem? TradeItem { get; set; }

    /// <summary>On a copy, the slot that it has been dropped on.</summary>
    public UIWeaponSelectTradeItem? DropTarget { get; set; }

    /// <summary>The copy that is following the pointer.</summary>
    public UIWeaponSelectDragHandler? ItemToDrag { get; private set; }

    private static UIWeaponSelectPopup Popup => UIManager.Current.WeaponSelectPopup;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Popup.CurrentState != UIWeaponSelectPopup.State.Idle)
            return;

        _dragIsSwipe = GridItem is not null && Popup.OnBeginDrag(pointer);
        if (!_dragIsSwipe && StartDrag() is { } copy)
        {
            _offset =
                copy.Object.LocalPosition.AsVector2() - Canvas.PixelsToLocal(Popup.DragLayer, pointer.PressPosition);
            copy.Object.LocalScale = new Vector3(Popup.DragSizeScale);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragIsSwipe)
            Popup.Carousel.ScrollRect.OnDrag(pointer);
        else
            ItemToDrag?.Object.LocalPosition =
                new Vector3(Canvas.PixelsToLocal(Popup.DragLayer, pointer.Position) + _offset, 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_dragIsSwipe)
        {
            Popup.Carousel.OnEndDrag(pointer);
            Popup.Carousel.ScrollRect.OnEndDrag(pointer);
        }

        OnDragComplete();
    }

    public void OnPointerEnter(PointerEvent pointer) => Popup.OnHover(GridItem?.Weapon ?? TradeItem?.Weapon);

    public void OnPointerExit(PointerEvent pointer) => Popup.OnHover(null);

    /// <summary>Answers the copy, if one was made.</summary>
    public UIWeaponSelectDragHandler? StartDrag()
    {
        if (TradeItem is not null)
            Popup.OnTradeItemButtonClick(TradeItem);
        else if (ItemToDrag is null && GridItem!.CanTrade())
            return ItemToDrag = Popup.PickUp(GridItem);
        return null;
    }

    public void OnDragComplete()
    {
        var copy = ItemToDrag.OrNull();
        (ItemToDrag, _dragIsSwipe) = (null, false);
        if (copy is not null)
            Popup.OnDrop(copy, copy.DropTarget);
    }
}
