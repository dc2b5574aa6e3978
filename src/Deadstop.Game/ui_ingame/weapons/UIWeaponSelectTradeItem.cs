/*
 * Holds at most one dragged copy and shows by its edges and background whether it is filled.
 * OnDrop and RemoveItemFromTrade both end in Hold, which changes DraggedItem and the three images
 * together. The popup lists the filled slots separately, so it has to update that list whenever it
 * calls them.
 */
namespace Deadstop.Game.UI;

/// <summary>A slot of the trade. It is empty, or holds one copy of a weapon.</summary>
public sealed class UIWeaponSelectTradeItem : Component
{
    public required Button Button { get; set; }

    public required Image Background { get; set; }

    public required Image SelectedEdge { get; set; }

    public required Image UnselectedEdge { get; set; }

    public required SceneObject DroppedItemRoot { get; set; }

    public UIWeaponSelectDragHandler? DraggedItem { get; private set; }

    public WeaponUIModel? Weapon => DraggedItem?.GridItem?.Weapon;

    /// <summary>
    /// Expects an empty slot: AddItemToTrade removes a copy already there before it calls this.
    /// </summary>
    public void OnDrop(UIWeaponSelectDragHandler copy)
    {
        copy.Object.SetParent(DroppedItemRoot, keepWorldPose: false);
        copy.Object.Require<AnchoredRect>().Position = Vector2.Zero;
        copy.Object.LocalScale = Vector3.One;
        Hold(copy);
    }

    public void RemoveItemFromTrade()
    {
        DraggedItem.OrNull()?.Object.DestroyNow();
        Hold(null);
    }

    private void Hold(UIWeaponSelectDragHandler? copy)
    {
        DraggedItem = copy;
        SelectedEdge.Object.SetActive(copy is not null);
        UnselectedEdge.Object.SetActive(copy is null);
        Background.Object.SetActive(copy is null);
    }
}
