/*
 * Keeps one grid item selected for controller play and turns input actions into calls to the
 * handlers that the buttons use. Update runs UpdateNavigation each frame: it first brings the
 * selection into line with the controller, then carries out at most one action while the popup has
 * focus. The selection changes in MoveSelectionTo, which keeps the items, the navigation and the
 * trade area in agreement.
 */
namespace Deadstop.Game.UI;

// The back key, and what a controller would do.
public sealed partial class UIWeaponSelectPopup
{
    private UIWeaponSelectGridItem? _selectedItem;

    public ControllerNavigation ControllerNavigation { get; } = new();

    /// <summary>Backs out one step: the copy that was put in last, and then the popup.</summary>
    public void OnCancel()
    {
        CancelDragInProgress();
        if (_itemsForTrade.Count == 0)
            OnBackButtonClick();
        else
            OnTradeItemButtonClick(_itemsForTrade[^1]);
    }

    public void OnEquipItem()
    {
        if (_selectedItem?.CanEquip() == true)
            OnItemEquipped(_selectedItem);
        else if (_selectedItem is not null)
            UIManager.PlayButtonClickFailed();
    }

    public void OnSelectItemForTrade()
    {
        if (_selectedItem is null)
            return;
        // A full trade goes first: with every slot filled the same action completes the trade,
        // whatever is selected. The branch below can thus count on an empty slot.
        if (IsTradeFull)
        {
            OnCompleteTradeButtonClick();
        }
        else if (_selectedItem.CanTrade())
        {
            UIManager.PlayButtonClick();
            OnDrop(PickUp(_selectedItem), GetFirstEmptyTradeItem());
        }
        else
        {
            UIManager.PlaySelectFail();
        }
    }

    public void OnItemSelected(UIWeaponSelectGridItem item)
    {
        if (item == _selectedItem)
            return;
        // The selection moves before the page turns. CarrySelectionTo then finds this item's place
        // on its own page and leaves it selected; the other way round it would carry over the
        // place of the old item.
        MoveSelectionTo(item);
        if (item.Page != SelectedAlbumCoverItem && item.Weapon != GameModel.UnarmedWeapon)
            Carousel.SelectItem(item.Page, immediate: false);
        UIManager.PlayButtonClick();
    }

    private void UpdateNavigation()
    {
        FollowController();
        if (!HasFocus())
            return;
        if (InputManager.GetActionRepeating(InputManager.Action.Navigate_TabLeft))
            Carousel.OnPreviousButtonClicked();
        else if (InputManager.GetActionRepeating(InputManager.Action.Navigate_TabRight))
            Carousel.OnNextButtonClicked();
        else if (WasDismissPressed())
            OnCancel();
        else if (InputManager.GetActionDown(InputManager.Action.WeaponSelect_Equip))
            OnEquipItem();
        else if (InputManager.GetActionDown(InputManager.Action.WeaponSelect_SelectForTrade))
            OnSelectItemForTrade();
    }

    private void FollowController()
    {
        if (!InputManager.IsButtonNavigation())
            MoveSelectionTo(null);
        else if (_selectedItem is null)
            MoveSelectionTo(_equippedItem);
        else if (Carousel.HasRecentered
            && ControllerNavigation.Selection?.Object.GetAbove<UIWeaponSelectGridItem>() is { } item)
            OnItemSelected(item);
    }

    /// <summary>On a new page the selection keeps its place in the grid.</summary>
    private void CarrySelectionTo(UIWeaponSelectAlbumCoverItem page)
    {
        // With nothing selected the pattern fails and nothing moves. A shorter page gives its last
        // item: place 7 on a page of 4 becomes Min(7, 3) = 3.
        if (_selectedItem?.Page.GridItems.IndexOf(_selectedItem) is { } place)
            MoveSelectionTo(page.GridItems[Math.Min(place, page.GridItems.Count - 1)]);
    }

    private void MoveSelectionTo(UIWeaponSelectGridItem? item)
    {
        // FollowController calls this every frame, so an unchanged selection must not redraw the
        // connectors.
        if (item == _selectedItem)
            return;
        _selectedItem?.Select(false);
        item?.Select(true);
        (_selectedItem, ControllerNavigation.Selection) = (item, item?.Button);
        RefreshConnectors();
    }
}
