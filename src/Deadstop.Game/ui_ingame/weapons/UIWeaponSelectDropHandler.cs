namespace Deadstop.Game.UI;

/// <summary>Takes a weapon that is dropped on a slot, or on the trade button.</summary>
public sealed class UIWeaponSelectDropHandler : Component, IDropTarget
{
    /// <summary>None on the trade button, which stands for the first empty slot.</summary>
    public UIWeaponSelectTradeItem? TradeItem { get; set; }

    public void OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged is null)
            Log.Info("Pointer drag null");
        else if (pointer.Dragged.Get<UIWeaponSelectDragHandler>()?.ItemToDrag is { } copy)
            copy.DropTarget = TradeItem ?? UIManager.Current.WeaponSelectPopup.GetFirstEmptyTradeItem();
    }
}
