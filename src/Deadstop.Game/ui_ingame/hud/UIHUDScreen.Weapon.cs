/*
 * Keeps the weapon on the display in step with the game model and opens the weapon-select popup
 * from it. The instance is replaced when the screen is enabled or the weapon changes, while
 * pointer input and sorting order are settled anew in each update.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIHUDScreen
{
    private SceneObject? _weaponInstance;

    public required Button WeaponSelectButton { get; set; }
    public required SceneObject WeaponInstanceRoot { get; set; }
    public required Canvas WeaponCanvas { get; set; }
    public SceneObject? WeaponSelectGlyphParent { get; set; }

    /// <summary>The order that lifts the weapon over the weapon-select popup.</summary>
    public int RaisedWeaponSortingOrder { get; set; }

    public void OnWeaponSelectButtonClick()
    {
        var isOpen = Manager.WeaponSelectPopup.IsEnabled();
        // With the popup already open the focus test is skipped, and the click only makes its
        // sound.
        if (!isOpen && !HasFocus())
            return;

        UIManager.PlayButtonClick();
        if (!isOpen)
            Manager.WeaponSelectPopup.Show();
    }

    private void RespawnCurrentWeapon()
    {
        _weaponInstance.OrNull()?.DestroyNow();
        _weaponInstance = WeaponDisplay.Show(GameModel.CurrentWeapon, WeaponInstanceRoot);
    }

    private void UpdateWeaponLayering()
    {
        // Pointer input and the raised order go together: under the game-over popup or during a
        // hint the weapon has neither.
        var isClickable =
            !Manager.GameOverPopup.IsEnabled() && SolutionPlayerBehaviour.Instance is not { PlayingHint: true };
        WeaponSelectGlyphParent?.SetActive(!Manager.WeaponSelectPopup.Object.IsActive);
        WeaponCanvas.TakesPointer = isClickable;
        WeaponCanvas.SortingOrder = isClickable ? RaisedWeaponSortingOrder : null;
    }
}
