namespace Deadstop.Game.UI;

public sealed partial class UIWeaponSelectPopup
{
    private int _dragInProgress;

    /// <summary>Carries a dragged copy in front of everything, where the pages' window cannot clip it.</summary>
    public required SceneObject DragLayer { get; set; }

    public float DragSizeScale { get; set; } = 1;

    /// <summary>A drag within this many degrees of level turns the page.</summary>
    public float AngleThresholdForSwipe { get; set; }

    public bool IsSwipe(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) <= AngleThresholdForSwipe;
    }

    /// <summary>Takes one copy of an item's weapon out of the grid.</summary>
    public UIWeaponSelectDragHandler PickUp(UIWeaponSelectGridItem item)
    {
        var copy = SpawnGridItem(item.Weapon, item.Page, DragLayer);
        copy.BecomeCopyOf(item);
        copy.Object.Position = item.Object.Position;
        _dragInProgress++;
        item.OnAddToTrade();
        RefreshConnectors();
        return copy.DragHandler;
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
