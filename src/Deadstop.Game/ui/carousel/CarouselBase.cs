/*
 * Keeps an ordered list of items and one selected index, and sends buttons, dots, defaults and
 * direct calls through SelectItem by index. That method moves the index, calls OnLeavingRest,
 * tells the old and new items, hands over to the subclass's OnSelectIndex and raises the event
 * last. Paging skips hidden items. Initialize connects the buttons, and the first frame selects
 * the default item unless the carousel is empty.
 */
namespace Deadstop.Game.UI;

/// <summary>What all carousels share: their items, which one is selected, and the buttons that turn the page.</summary>
public abstract class CarouselBase : Component
{
    private bool _readOnly;

    /// <summary>
    /// Raised with the new and the previous index by every accepted selection, even of the same item.
    /// </summary>
    public event Action<int, int>? SelectedItemChanged;

    public SceneObject ContentsRoot { get; set; } = null!;
    public Button ButtonPrevious { get; set; } = null!;
    public Button ButtonNext { get; set; } = null!;
    public bool WrapAround { get; set; }
    public int DefaultIndex { get; set; }

    public IReadOnlyList<UIAlbumCoverItem> Items => ItemList;

    public UIAlbumCoverItem[] VisibleItems => [.. ItemList.Where(item => item.IsVisible)];

    public int SelectedIndex { get; private set; }

    /// <summary>
    /// The index starts at 0, so the first item appended counts as selected before any SelectItem
    /// call. An empty list gives null.
    /// </summary>
    public UIAlbumCoverItem? SelectedItem => SelectedIndex < ItemList.Count ? ItemList[SelectedIndex] : null;

    public virtual bool ReadOnly
    {
        get => _readOnly;
        set
        {
            _readOnly = value;
            RefreshButtons();
            ItemList.ForEach(item => item.ReadOnly = value);
        }
    }

    protected List<UIAlbumCoverItem> ItemList { get; } = [];

    protected bool IsButtonNavigationDisabled { get; private set; }

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and one click would then
    /// turn two pages.
    /// </summary>
    public virtual void Initialize()
    {
        ButtonPrevious.Clicked += OnPreviousButtonClicked;
        ButtonNext.Clicked += OnNextButtonClicked;
    }

    public void DisableButtonNavigation(bool disable) => IsButtonNavigationDisabled = disable;

    public virtual bool CanButtonsChangeSelection() => !IsButtonNavigationDisabled;

    public void SelectItem(int index, bool immediate)
    {
        if (!ItemList[index].CanSelect)
            return;

        // Both are taken before the index moves, because SelectedItem is computed from it.
        var (old, previousIndex) = (SelectedItem, SelectedIndex);
        SelectedIndex = index;
        OnLeavingRest();
        // Selecting the current item again skips the deselection but still runs all the rest. The
        // first frame depends on this, when the default is 0 and the index is already 0.
        if (old != SelectedItem)
            old?.Select(false, index, previousIndex, immediate);
        ItemList[index].Select(true, index, previousIndex, immediate);
        OnSelectIndex(index, previousIndex, immediate);
        SelectedItemChanged?.Invoke(index, previousIndex);
    }

    public void SelectItem(UIAlbumCoverItem item, bool immediate)
    {
        // An item that is not in the list leads to the current one being selected again.
        if (item.CanSelect)
            SelectItem(ItemList.IndexOf(item) is >= 0 and var index ? index : SelectedIndex, immediate);
    }

    /// <summary>Jumps to the first item that matches and makes it the default. Without one, nothing changes.</summary>
    public void OpenOn<T>(Predicate<T> matches) where T : UIAlbumCoverItem
    {
        // Storing the default as well matters before the first frame, when SelectDefault would
        // otherwise move away from the match.
        if (ItemList.FindIndex(item => item is T cover && matches(cover)) is >= 0 and var index)
            SelectItem(DefaultIndex = index, immediate: true);
    }

    public void SelectDefault()
    {
        if (SelectedItem is not null)
            SelectItem(DefaultIndex, immediate: true);
    }

    public void OnPreviousButtonClicked() => TurnTo(GetPreviousIndex());

    public void OnNextButtonClicked() => TurnTo(GetNextIndex());

    public void OnGridDotClick(int itemIndex) => SelectItem(itemIndex, immediate: false);

    /// <summary>
    /// With items 0 and 2 visible and 1 hidden, index 0 gives 2. From 2 it gives 0 when wrapping,
    /// and otherwise 2 itself, which the buttons take to mean that there is no further page.
    /// </summary>
    public int GetNextIndex() =>
        FirstVisibleBeyond(SelectedIndex, 1)
            ?? (WrapAround && ItemList is [{ IsVisible: true }, ..] ? 0 : SelectedIndex);

    /// <summary>
    /// The wrapped search starts at Count, one past the end, so its first step lands on the last
    /// item.
    /// </summary>
    public int GetPreviousIndex() =>
        FirstVisibleBeyond(SelectedIndex, -1) ?? (WrapAround ? FirstVisibleBeyond(ItemList.Count, -1) : null)
            ?? SelectedIndex;

    /// <summary>The nearest visible item before (-1) or after (1) an index, without wrapping.</summary>
    public int? FirstVisibleBeyond(int index, int step)
    {
        // Stepping before the first test leaves out the starting index, which is why -1 and Count
        // are valid starts. The step must not be 0, or a hidden item would hold the loop forever.
        for (index += step; index >= 0 && index < ItemList.Count; index += step)
        {
            if (ItemList[index].IsVisible)
                return index;
        }

        return null;
    }

    /// <summary>Runs before the items hear of a selection, so that none takes the old rest for its own.</summary>
    protected virtual void OnLeavingRest() { }

    protected abstract void OnSelectIndex(int index, int previousIndex, bool immediate);

    protected override void OnFirstFrame() => SelectDefault();

    /// <summary>
    /// Checked every frame, so the buttons follow items that become visible or selectable without
    /// any notification.
    /// </summary>
    protected override void Update() => RefreshButtons();

    /// <summary>Appends an item and answers its index.</summary>
    protected int Append(UIAlbumCoverItem item)
    {
        ItemList.Add(item);
        // The parent is set first because the pose below is relative to it.
        item.Object.SetParent(ContentsRoot, keepWorldPose: false);
        (item.Object.LocalPosition, item.Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        item.Object.LocalScale = Vector3.One;
        return ItemList.Count - 1;
    }

    private void TurnTo(int index)
    {
        if (!CanButtonsChangeSelection())
            return;
        UIManager.PlaySwipe();
        if (SelectedItem is not null)
            SelectItem(index, immediate: false);
    }

    private void RefreshButtons()
    {
        ButtonNext.Object.SetActive(CanTurnTo(GetNextIndex()));
        ButtonPrevious.Object.SetActive(CanTurnTo(GetPreviousIndex()));
    }

    /// <summary>
    /// The index comparison also protects an empty list: both searches then answer SelectedIndex,
    /// so ItemList is not indexed.
    /// </summary>
    private bool CanTurnTo(int index) => !ReadOnly && index != SelectedIndex && ItemList[index].CanSelect;
}
