/*
 * Builds the pages of weapons, tracks the equipped one and drives the popup from opening to
 * closing. Initialize wires the events and the trade slots; OnEnable builds the grid if it is
 * still empty, marks the equipped weapon and opens its page. Update then runs the tip check, the
 * navigation and the reveal, and OnDisable gives traded copies back. Choosing a weapon only tells
 * Manager: _equippedItem changes in OnWeaponChanged, which handles Manager.WeaponChanged and is
 * also called on opening.
 */
namespace Deadstop.Game.UI;

/// <summary>Where a weapon is equipped, and where three are traded for a new one.</summary>
public sealed partial class UIWeaponSelectPopup : UIPopup
{
    private const int DifferentWeaponsWorthATrade = 3;

    private readonly List<UIWeaponSelectGridItem> _gridItems = [];
    private UIWeaponSelectGridItem? _equippedItem;
    /// <summary>
    /// Cleared on each opening, so the tip is considered once per opening and not every frame.
    /// </summary>
    private bool _didShowMessageCheck;

    public required UIScrollRectSnap Carousel { get; set; }

    public required Template PageTemplate { get; set; }

    public required Template GridItemTemplate { get; set; }

    public required int ItemCountPerPage { get; set; }

    public required Button BackButton { get; set; }

    /// <summary>Names the weapon under the pointer, or else the equipped one.</summary>
    public required Label HoverText { get; set; }

    public required IReadOnlyDictionary<WeaponTier, Color> TierColors { get; set; }

    /// <summary>What the mother says, once ever, when a trade first seems worth making.</summary>
    public required MotherLine TradeTip { get; set; }

    public required MotherLine TradeTipAnswer { get; set; }

    public IReadOnlyList<UIWeaponSelectGridItem> GridItems => _gridItems;

    public UIWeaponSelectAlbumCoverItem? SelectedAlbumCoverItem =>
        Carousel.SelectedItem as UIWeaponSelectAlbumCoverItem;

    public override void Initialize()
    {
        base.Initialize();
        Carousel.Initialize();
        Carousel.SelectedItemChanged += OnSelectedAlbumCoverItemChanged;
        BackButton.Clicked += OnBackButtonClick;
        InitializeTrade();
        Manager.WeaponChanged += OnWeaponChanged;
    }

    /// <summary>Whether the player holds three different weapons of one tier. Bare hands count as one.</summary>
    public bool CanTrade() => _gridItems
        .Where(item => item.Weapon.Quantity > 0)
        .CountBy(item => item.Weapon.Tier)
        .Any(tier => tier.Value >= DifferentWeaponsWorthATrade);

    /// <summary>
    /// False from the completed trade until the reveal is over, so UpdateNavigation ignores the
    /// back, equip and page actions in that time.
    /// </summary>
    public bool HasFocus() =>
        IsEnabled() && !IsCoveredByMessage && !Manager.MotherMessagePopup.IsShowingMessage
            && CurrentState == State.Idle;

    public void OnWeaponChanged()
    {
        // If the grid has no item for the current weapon this is null, and the next line then
        // marks no item as equipped.
        _equippedItem = _gridItems.Find(item => item.Weapon == GameModel.CurrentWeapon);
        _gridItems.ForEach(item => item.Equip(item == _equippedItem));
        OnHover(null);
    }

    /// <summary>Choosing the weapon in hand puts it away.</summary>
    public void OnItemEquipped(UIWeaponSelectGridItem item)
    {
        UIManager.PlayButtonClick();
        Manager.OnWeaponChanged(item == _equippedItem ? GameModel.UnarmedWeapon : item.Weapon);
    }

    public void OnHover(WeaponUIModel? weapon) =>
        HoverText.Text = LocalizationManager.Translate((weapon ?? GameModel.CurrentWeapon).Name_BabelID);

    public void ShowWeaponPage(WeaponUIModel weapon) =>
        Carousel.OpenOn<UIWeaponSelectAlbumCoverItem>(page => page.GridItems.Exists(item => item.Weapon == weapon));

    public void OnBackButtonClick()
    {
        UIManager.PlayButtonClick();
        Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_didShowMessageCheck, CurrentState) = (false, State.Idle);
        // Closing doesn't clear the items, so later openings reuse them. The grid must exist
        // before OnWeaponChanged, which searches it.
        if (_gridItems.Count == 0)
            BuildGrid();
        OnWeaponChanged();
        ShowWeaponPage(GameModel.CurrentWeapon);
    }

    protected override void Update()
    {
        if (!_didShowMessageCheck)
            MaybeShowTradeTip();
        // Navigation runs before the reveal is followed, so in the frame that returns to Idle
        // input is still ignored, and it counts again from the next Update.
        UpdateNavigation();
        FollowReveal();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetTrade();
    }

    private void BuildGrid()
    {
        // False sorts before true, so bare hands come first within their tier. The sort is stable
        // and grouping keeps order, so the other weapons stay as GameModel lists them.
        var tiers = GameModel.Weapons
            .OrderBy(weapon => weapon != GameModel.UnarmedWeapon)
            .GroupBy(weapon => weapon.Tier)
            .OrderBy(tier => tier.Key);
        // Each tier is cut up by itself, so a page never mixes tiers and AddPage can take the tier
        // and colour from its first weapon. With 6 items to a page, a tier of 8 fills one page
        // with 6 and another with 2.
        foreach (var weapons in tiers.SelectMany(tier => tier.Chunk(ItemCountPerPage)))
            AddPage(weapons);
    }

    private void AddPage(WeaponUIModel[] weapons)
    {
        var page = PageTemplate.Instantiate(Carousel.ContentsRoot).Require<UIWeaponSelectAlbumCoverItem>();
        page.Initialize(weapons[0].Tier, TierColors[weapons[0].Tier]);
        Carousel.AddItem(page);
        page.GridItems.AddRange(weapons.Select(weapon => SpawnGridItem(weapon, page, page.GridItemRoot)));
        _gridItems.AddRange(page.GridItems);
    }

    /// <summary>
    /// Also makes the copies for PickUp. Those go under DragLayer and are not added to _gridItems,
    /// so searches for the equipped weapon don't meet them.
    /// </summary>
    private UIWeaponSelectGridItem SpawnGridItem(
        WeaponUIModel weapon, UIWeaponSelectAlbumCoverItem page, SceneObject parent)
    {
        var item = GridItemTemplate.Instantiate(parent).Require<UIWeaponSelectGridItem>();
        item.Initialize(weapon, page);
        return item;
    }

    // Only the pages that can come into view carry their models.
    private void OnSelectedAlbumCoverItemChanged(int index, int previousIndex)
    {
        // With index 3 pages 2, 3 and 4 are active; with index 0 only pages 0 and 1.
        for (var i = 0; i < Carousel.Items.Count; i++)
            ((UIWeaponSelectAlbumCoverItem)Carousel.Items[i]).GridItemRoot.SetActive(Math.Abs(i - index) <= 1);
        CarrySelectionTo(SelectedAlbumCoverItem!);
    }

    private void MaybeShowTradeTip()
    {
        const GameUIModel.SerializableFlag HasSeenTip =
            GameUIModel.SerializableFlag.HasSeen_MotherMessage_WeaponSelect_AutoTrade;
        // Set before the early return, so an opening with nothing worth trading isn't checked
        // again either.
        _didShowMessageCheck = true;
        if (GameModel.GetFlag(HasSeenTip) == true || !CanTrade())
            return;
        GameModel.SetFlag(HasSeenTip, true);
        Manager.MotherMessagePopup.QueueMessage(
            TradeTip.LocId, TradeTip.Emote, TradeTipAnswer.LocId, TradeTipAnswer.Emote, showBackground: true, null);
    }
}
