/*
 * Runs the trade from the first filled slot to the revealed reward. _tradeItems holds the slots in
 * layout order, while _itemsForTrade lists the filled ones; AddItemToTrade and RemoveItemFromTrade
 * keep that list in step with what the slots hold, and their callers redraw with
 * RefreshConnectors. Completing a full trade gets the reward from GameModel and takes CurrentState
 * out of Idle. FollowReveal, polled from Update, then empties the slots once nothing is left to
 * reveal, and returns to Idle when the reveal is complete.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIWeaponSelectPopup
{
    /// <summary>The filled slots, in the order in which they were filled.</summary>
    private readonly List<UIWeaponSelectTradeItem> _itemsForTrade = [];

    private UIWeaponSelectTradeItem[] _tradeItems = [];
    /// <summary>
    /// Set when a slot is filled while all are empty, so emptying the trade and starting over
    /// restarts the clock.
    /// </summary>
    private double _timeOfFirstItemAddedToTrade;
    /// <summary>
    /// Kept from the completed trade until FollowReveal opens the page of the new weapon.
    /// </summary>
    private WeaponUIModel? _tradeReward;

    public enum State
    {
        Idle,
        RewardReveal_WaitForReveal,
        RewardReveal_WaitForComplete,
    }

    public required Template TradeItemTemplate { get; set; }

    /// <summary>Where the three slots go.</summary>
    public required SceneObject[] TradeItemLocators { get; set; }

    public required UIButton CompleteTradeButton { get; set; }

    public required UIWeaponSelectTradeLook TradeLook { get; set; }

    public required AudioClip ItemAddedToTradeSound { get; set; }

    public required AudioClip ItemRemovedFromTradeSound { get; set; }

    public required AudioClip TradeTriggeredSound { get; set; }

    public float MaxSecondsForQuickTrade { get; set; }

    /// <summary>
    /// The button, the slots and drags act only when idle: until the prize shows, the slots hold spent copies.
    /// </summary>
    public State CurrentState { get; private set; }

    public IReadOnlyList<UIWeaponSelectTradeItem> TradeItems => _tradeItems;

    private bool IsTradeFull => _itemsForTrade.Count == _tradeItems.Length;

    public void SetState(State state) => CurrentState = state;

    /// <summary>Answers whether any slot is filled, and the tier of the first weapon put in.</summary>
    public bool GetTradeTier(out WeaponTier tier)
    {
        // With no slot filled this is Tier1, which means nothing unless the method returns true.
        tier = _itemsForTrade.FirstOrDefault()?.Weapon!.Tier ?? WeaponTier.Tier1;
        return _itemsForTrade.Count > 0;
    }

    public UIWeaponSelectTradeItem? GetFirstEmptyTradeItem() =>
        Array.Find(_tradeItems, slot => slot.DraggedItem is null);

    public void OnTradeItemButtonClick(UIWeaponSelectTradeItem slot)
    {
        if (CurrentState != State.Idle)
            return;
        if (slot.DraggedItem is null)
        {
            UIManager.PlayButtonClickFailed();
            return;
        }

        UIManager.PlaySound(ItemRemovedFromTradeSound);
        RemoveItemFromTrade(slot);
        RefreshConnectors();
    }

    public void OnCompleteTradeButtonClick()
    {
        if (CurrentState != State.Idle)
            return;
        if (!IsTradeFull)
        {
            UIManager.PlaySelectFail();
            return;
        }

        UIManager.PlaySound(TradeTriggeredSound);
        var offer = _itemsForTrade.ConvertAll(slot => slot.Weapon!);
        // The weapons go in the order in which they were put in, and three are read, so
        // TradeItemLocators must supply at least three slots.
        _tradeReward = GameModel.TradeWeapons(offer[0], offer[1], offer[2]);
        Log.Info("Trading: ");
        offer.ForEach(weapon => Log.Info(weapon.Name_BabelID));
        Log.Info($"Received: {_tradeReward.Name_BabelID}");
        Manager.RewardRevealPopup.ShowRewardDrop([_tradeReward]);
        // Leaving Idle stops a second click from trading the same copies again while the reveal
        // runs.
        SetState(State.RewardReveal_WaitForReveal);
        GameState.Analytics.WeaponSelect_TradeComplete(offer[0], offer[1], offer[2], _tradeReward);
    }

    /// <summary>Gives every copy back to the grid.</summary>
    public void ResetTrade()
    {
        // Drags end before the loop, so if ending one fills a slot, that slot is emptied too.
        CancelDragInProgress();
        while (_itemsForTrade.Count > 0)
            RemoveItemFromTrade(_itemsForTrade[^1]);
        RefreshConnectors();
    }

    public void RefreshConnectors()
    {
        var isDragging = _dragInProgress > 0;
        TradeLook.Show(_tradeItems, highlight: isDragging || _selectedItem?.CanTrade() == true);
        CompleteTradeButton.ForceReset();
        Carousel.DisableButtonNavigation(isDragging);
    }

    private void InitializeTrade()
    {
        CompleteTradeButton.Clicked += OnCompleteTradeButtonClick;
        _tradeItems = [.. TradeItemLocators.Select(place =>
            TradeItemTemplate.Instantiate(place).Require<UIWeaponSelectTradeItem>())];
        foreach (var slot in _tradeItems)
            slot.Button.Clicked += () => OnTradeItemButtonClick(slot);
        RefreshConnectors();
    }

    private void AddItemToTrade(UIWeaponSelectTradeItem slot, UIWeaponSelectDragHandler copy)
    {
        // A filled slot first gives back its old copy and leaves the list, so it is never listed
        // twice and moves to the end: with A and B filled, a drop on A leaves the order B, A.
        if (slot.DraggedItem is not null)
            RemoveItemFromTrade(slot);
        UIManager.PlaySound(ItemAddedToTradeSound);
        slot.OnDrop(copy);
        if (_itemsForTrade.Count == 0)
            _timeOfFirstItemAddedToTrade = Time.Real;
        _itemsForTrade.Add(slot);

        // Timed from the first copy to the one that fills the last slot. With a limit of 5
        // seconds, copies put in at 10, 12 and 14.9 count (4.9 < 5), but a last one at 15 does
        // not.
        if (IsTradeFull && Time.Real - _timeOfFirstItemAddedToTrade < MaxSecondsForQuickTrade)
        {
            Log.Info("Quick trade");
            GameState.SocialLiaison.ReportUniqueAchievement(AchievementType.QuickTrade);
        }

        // Passing the equipped item to OnItemEquipped switches to bare hands, so a weapon that
        // can't be equipped once its copy is in the trade doesn't stay in hand.
        if (_equippedItem is { } equipped && equipped == copy.GridItem && !equipped.CanEquip())
            OnItemEquipped(equipped);
    }

    private void RemoveItemFromTrade(UIWeaponSelectTradeItem slot)
    {
        // The grid item is reached through the dragged copy, so it must be told before the slot
        // destroys and forgets that copy. The slot must be filled.
        slot.DraggedItem!.GridItem!.OnRemoveFromTrade();
        _itemsForTrade.Remove(slot);
        slot.RemoveItemFromTrade();
    }

    /// <summary>
    /// Takes at most one step a call, so the reveal is hidden no earlier than the Update after the
    /// slots were emptied.
    /// </summary>
    private void FollowReveal()
    {
        var reveal = Manager.RewardRevealPopup;
        if (CurrentState == State.RewardReveal_WaitForReveal && reveal.GetRemainingLootItemsToReveal() == 0)
        {
            ResetTrade();
            ShowWeaponPage(_tradeReward!);
            SetState(State.RewardReveal_WaitForComplete);
        }
        else if (CurrentState == State.RewardReveal_WaitForComplete && reveal.IsComplete())
        {
            reveal.Hide();
            SetState(State.Idle);
        }
    }
}
