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
        if (!isOpen && !HasFocus())
            return;

        UIManager.PlayButtonClick();
        if (!isOpen)
            Manager.WeaponSelectPopup.Show();
    }

    private void RespawnCurrentWeapon()
    {
        _weaponInstance.OrNull()?.DestroyNow();
        var assets = GameState.GetAssetsForWeapon(GameModel.CurrentWeapon.ID);
        _weaponInstance = assets.Prefab?.Instantiate(WeaponInstanceRoot, weapon =>
        {
            weapon.LocalPosition = assets.UIPresentationPosition;
            weapon.LocalEuler = assets.UIPresentationRotation;
            weapon.LocalScale = assets.UIPresentationScale;
            weapon.SetLayerRecursively(UILayers.UIWeapon);
            foreach (var particles in weapon.GetAllBelow<ParticleSystem>(includeInactive: true))
                particles.UsesUnscaledTime = true;
        });
    }

    private void UpdateWeaponLayering()
    {
        var isClickable =
            !Manager.GameOverPopup.IsEnabled() && SolutionPlayerBehaviour.Instance is not { PlayingHint: true };
        WeaponSelectGlyphParent?.SetActive(!Manager.WeaponSelectPopup.Object.IsActive);
        WeaponCanvas.TakesPointer = isClickable;
        WeaponCanvas.SortingOrder = isClickable ? RaisedWeaponSortingOrder : null;
    }
}
