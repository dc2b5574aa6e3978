namespace Deadstop.Game.UI;

public sealed partial class UIWeaponSelectPopup
{
    private int _dragInProgress;

    /// <summary>Carries a dragged copy in front of everything, where the pages' window cannot clip it.</summary>
    public required SceneObject DragLayer { get; set; }

    public float DragSizeScale { get; set; } = 1;

    /// <summary>A drag within this many degrees of level turns the page.</summary>
    public float AngleThresholdForSwipe { get; set; }

    /// <summary>Answers whether the drag turns the page, and if so hands it to the carousel.</summary>
    public bool OnBeginDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) > AngleThresholdForSwipe)
            return false;

        Carousel.OnBeginDrag(pointer);
        Carousel.ScrollRect.OnBeginDrag(pointer);
        return true;
    }

    /// <summary>Takes one copy of an item's weapon out of the grid.</summary>
    public UIWeaponSelectDragHandler PickUp(UIWeaponSelectGridItem item)
    {
        var copy = SpawnGridItem(item.Weapon, item.Page, DragLayer);
        copy.BecomeCopyOf(item);
        copy.Object.Position = item.Object.Position;
        OnDrag(copy.DragHandler);
        return copy.DragHandler;
    }

    public void OnDrag(UIWeaponSelectDragHandler copy)
    {
        _dragInProgress++;
        copy.GridItem!.OnAddToTrade();
        RefreshConnectors();
    }

    /// <summary>Puts a copy into a slot or, without one, back into the grid.</summary>
    public void OnDrop(UIWeaponSelectDragHandler copy, UIWeaponSelectTradeItem? target)
    {
        _dragInProgress--;
        if (target is null)
        {
            copy.GridItem!.OnRemoveFromTrade();
            copy.Object.DestroyNow();
        }
        else
        {
            AddItemToTrade(target, copy);
        }

        RefreshConnectors();
    }

    public void CancelDragInProgress() => _gridItems.ForEach(item => item.DragHandler.OnDragComplete());
}
