/*
 * Shows a weapon in the grid and keeps its look in step with its stock, lock, trade and equipped
 * state. Initialize builds the model and must run first; after that Equip and the trade methods
 * change the state, and Refresh redraws. Update calls Refresh in each frame, but it does work only
 * when its snapshot in _shown differs. The trade count lives here and is subtracted from the
 * weapon's quantity, so the quantity itself stays untouched while copies lie in the trade.
 */
namespace Deadstop.Game.UI;

/// <summary>One weapon in the grid, with the number of its copies that are not in the trade.</summary>
public sealed class UIWeaponSelectGridItem : Component
{
    /// <summary>Particles with this tag are left alone when the last copy goes.</summary>
    public const string DisabledInWeaponSelectTag = "DisableInWeaponSelect";

    private SceneObject? _weaponMesh;
    /// <summary>
    /// Keeps each mesh's own material, so that it can be put back after a locked or used-up look.
    /// </summary>
    private List<MeshInfo> _meshInfos = [];
    private List<ParticleSystem> _weaponParticleSystems = [];
    private int _tradeCount;
    private (int Count, bool IsEquipped, bool IsLocked, bool IsNew, bool IsInTrade)? _shown;

    public required Button Button { get; set; }

    public required UIWeaponSelectDragHandler DragHandler { get; set; }

    public required GraphicGroup Group { get; set; }

    public required SceneObject WeaponMeshRotator { get; set; }

    public required SceneObject WeaponMeshRoot { get; set; }

    /// <summary>Plays as the weapon is equipped.</summary>
    public required ParticleSystem SelectionEffect { get; set; }

    public required SceneObject EquippedBackground { get; set; }

    /// <summary>Marks where a controller stands.</summary>
    public required SceneObject SelectedBackground { get; set; }

    public required SceneObject TradeEnabledEdge { get; set; }

    public required SceneObject LockedIcon { get; set; }

    public required SceneObject NewItemIndicator { get; set; }

    public required SceneObject ItemCount { get; set; }

    public required Label ItemCountValue { get; set; }

    public required Image StackBack { get; set; }

    /// <summary>The empty place that the weapon stands in.</summary>
    public required Image NoWeapon { get; set; }

    public required Style Look { get; set; }

    public WeaponUIModel Weapon { get; private set; } = null!;

    public UIWeaponSelectAlbumCoverItem Page { get; private set; } = null!;

    /// <summary>
    /// With a quantity of 3 and two copies in the trade, 1 is free.
    /// </summary>
    public int FreeCopies => Weapon.Quantity - _tradeCount;

    private bool IsBareHands => Weapon == GameStateBehaviour.Current.UIGameModel.UnarmedWeapon;

    public void Initialize(WeaponUIModel weapon, UIWeaponSelectAlbumCoverItem page)
    {
        (Weapon, Page, Object.Name, DragHandler.GridItem, _shown) = (weapon, page, weapon.Name_BabelID, this, null);
        // An item can be initialized again for another weapon, so the old model goes first.
        // Clearing _shown above forces a redraw even if the new weapon has the same numbers.
        _weaponMesh.OrNull()?.DestroyNow();
        _weaponMesh = WeaponDisplay.Show(weapon, WeaponMeshRoot);
        // Without a model the whole chain yields null and the list is empty, so ShowModel has
        // nothing to loop over.
        _meshInfos = _weaponMesh?.GetAllBelow<MeshRenderer>(includeInactive: true)
            .ConvertAll(mesh => new MeshInfo(mesh, mesh.Material)) ?? [];
        _weaponParticleSystems = _weaponMesh?.GetAllBelow<ParticleSystem>(includeInactive: true)
            .FindAll(particles => particles.Object.Tag != DisabledInWeaponSelectTag) ?? [];
        // Comes last, since it ends in Refresh, which needs the weapon, page, meshes and
        // particles.
        Equip(false);
    }

    public bool CanEquip() => !Weapon.Locked && FreeCopies > 0;

    /// <summary>
    /// Bare hands can be equipped but not traded.
    /// </summary>
    public bool CanTrade() => !IsBareHands && CanEquip();

    /// <summary>
    /// The background's active flag is the only record of being equipped, so switching that object
    /// also changes the item's logic.
    /// </summary>
    public bool IsEquipped() => EquippedBackground.ActiveSelf;

    public void Equip(bool equipped)
    {
        // Checked before the background is switched on, so the effect plays on a change and not
        // when an equipped item is equipped again.
        if (equipped && !IsEquipped())
            SelectionEffect.Restart();
        EquippedBackground.SetActive(equipped);
        NoWeapon.Color = equipped ? Look.NoWeaponSelectedColor : Look.NoWeaponUnselectedColor;
        if (!equipped)
            WeaponMeshRotator.LocalRotation = Quaternion.Identity;
        Refresh();
    }

    public void Select(bool selected) => SelectedBackground.SetActive(selected);

    public void OnEquipButtonClick()
    {
        if (CanEquip())
            UIManager.Current.WeaponSelectPopup.OnItemEquipped(this);
    }

    /// <summary>
    /// Neither checks for a free copy nor redraws: the caller asks CanTrade first, and the next
    /// Update shows the new count.
    /// </summary>
    public void OnAddToTrade() => _tradeCount++;

    /// <summary>
    /// Stops at 0, as a negative count would make FreeCopies larger than the quantity.
    /// </summary>
    public void OnRemoveFromTrade() => _tradeCount = Math.Max(_tradeCount - 1, 0);

    /// <summary>
    /// Forgets the copies in the trade without lowering Weapon.Quantity, which has to be brought up
    /// to date elsewhere.
    /// </summary>
    public void OnItemTraded() => _tradeCount = 0;

    /// <summary>
    /// Turns a new item into one loose copy of another's weapon: it shows no count, and the pointer passes through it.
    /// </summary>
    public void BecomeCopyOf(UIWeaponSelectGridItem original)
    {
        (DragHandler.GridItem, Group.BlocksPointer, Enabled) = (original, false, false);
        // Belongs after Initialize, which points the drag handler at this item and redraws. With
        // the component disabled, Update does not undo what is set here.
        TradeEnabledEdge.SetActive(true);
        ItemCount.SetActive(false);
        NewItemIndicator.SetActive(false);
    }

    protected override void OnCreate() => Button.Clicked += OnEquipButtonClick;

    protected override void Update()
    {
        // While the reward reveal is up the grid neither turns nor redraws, and it catches up
        // afterwards.
        if (UIManager.Current.RewardRevealPopup.IsEnabled())
            return;
        if (IsEquipped())
            Spin(Look.RotationSpeed * Time.UnscaledDelta);
        Refresh();
    }

    /// <summary>
    /// Adds to the current turn: 90 degrees a second over a frame of 0.02 seconds adds 1.8 degrees.
    /// Equip(false) sets it back.
    /// </summary>
    private void Spin(float degrees) =>
        WeaponMeshRotator.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitY, float.DegreesToRadians(degrees));

    private void Refresh()
    {
        var isNew = CanTrade() && !Weapon.HasBeenEquipped;
        // Holds the values that the drawing depends on. If ShowCount or ShowModel comes to use
        // another changing value, it must be added here, or a change in it goes unseen.
        var now = (FreeCopies, IsEquipped(), Weapon.Locked, isNew, _tradeCount > 0);
        if (_shown == now)
            return;

        _shown = now;
        NewItemIndicator.SetActive(isNew);
        TradeEnabledEdge.SetActive(_tradeCount > 0);
        ShowCount();
        ShowModel();
    }

    private void ShowCount()
    {
        // The count disappears along with the last free copy, though the stack behind it stays for
        // a weapon that is unlocked.
        ItemCount.SetActive(CanTrade());
        ItemCountValue.Text = LocalizationManager.Translate(WeaponTexts.Count).Replace("[value]", $"{FreeCopies}");
        ItemCountValue.Color = IsEquipped() ? Look.ItemCountSelectedColor : Look.ItemCountUnselectedColor;
        StackBack.Color = IsEquipped() ? Look.ItemCountBackStackSelectedColor : Page.TierColor;
        StackBack.Object.SetActive(!Weapon.Locked && !IsBareHands);
    }

    private void ShowModel()
    {
        LockedIcon.SetActive(Weapon.Locked && Look.ShowLockWhenLocked);
        WeaponMeshRoot.SetActive(!Weapon.Locked || Look.ShowItemWhenLocked);
        // Locked wins over used up. With two copies both in the trade the mesh gets
        // ZeroItemCountMaterial; when one comes back, its own material returns.
        foreach (var (mesh, material) in _meshInfos)
            mesh.Material =
                Weapon.Locked ? Look.LockedMaterial : FreeCopies > 0 ? material : Look.ZeroItemCountMaterial;
        foreach (var particles in _weaponParticleSystems)
            particles.Object.SetActive(FreeCopies > 0);
    }

    /// <summary>The look that all items share.</summary>
    public sealed record Style
    {
        /// <summary>Of the equipped weapon, in degrees a second.</summary>
        public float RotationSpeed { get; init; }

        public Color NoWeaponSelectedColor { get; init; }

        public Color NoWeaponUnselectedColor { get; init; }

        public Color ItemCountSelectedColor { get; init; }

        public Color ItemCountUnselectedColor { get; init; }

        public Color ItemCountBackStackSelectedColor { get; init; }

        public required Material LockedMaterial { get; init; }

        public required Material ZeroItemCountMaterial { get; init; }

        public bool ShowItemWhenLocked { get; init; }

        public bool ShowLockWhenLocked { get; init; }
    }

    private readonly record struct MeshInfo(MeshRenderer MeshRenderer, Material Material);
}
