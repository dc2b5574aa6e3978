/*
 * Reveals the packed items one by one and takes the player's answer to each. Pack stores the list,
 * AnimEvent_SpawnNextItem takes out its first item and builds the model and captions, and a button
 * handler ends in DismissItem, which triggers the tween out. The animator's Complete flag is
 * raised once the list is empty, and UpdateReveal hides the popup when that state is reached. The
 * remaining count therefore steers the sound, the flag and LastItemDismissed alike.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIRewardRevealPopup
{
    public const string ItemIdle = "Item_Idle";
    public const string ItemTweenOut = "ItemTweenOut";

    /// <summary>
    /// This is the caller's own list, not a copy, so taking items out of it empties the caller's
    /// list too.
    /// </summary>
    private List<UIModelBase> _lootItems = [];
    private UIModelBase? _currentLoot;
    private SceneObject? _itemInstance;
    private int _currentItemIndex;
    private int _maxItemIndex;
    private double _realtimeOfItemSpawn;

    public required Button EquipButton { get; set; }

    public required Button OkButton { get; set; }

    public required Button OkAllButton { get; set; }

    public required SceneObject ItemRoot { get; set; }

    public required SceneObject CharacterRoot { get; set; }

    /// <summary>In degrees a second.</summary>
    public float ItemRotationSpeed { get; set; }

    public required Label Title { get; set; }

    public required Label TierText { get; set; }

    public required Image StarBurst { get; set; }

    public required Image StarBurst2 { get; set; }

    public required SceneObject ItemNumberRoot { get; set; }

    public required Label ItemNumber { get; set; }

    public required AudioSource RewardRevealAudioSource { get; set; }

    public required AudioClip RewardRevealSound { get; set; }

    public required AudioClip FinalRewardRevealSound { get; set; }

    public bool LastItemDismissed { get; private set; }

    /// <summary>
    /// An item stands on show and takes one answer: a second press must not dismiss the next one unseen.
    /// </summary>
    public bool IsAwaitingAnswer => Animator.IsInState(ItemIdle) && HasFocus();

    public bool HasItemBeenShown() => _currentItemIndex > 0;

    public int GetRemainingLootItemsToReveal() => _lootItems.Count;

    public void AnimEvent_SpawnNextItem()
    {
        if (_lootItems.Count == 0)
            return;

        Log.Info("Reward Reveal SpawnNextItem: ");
        _realtimeOfItemSpawn = Time.Real;
        _itemInstance.OrNull()?.DestroyNow();
        _currentLoot = _lootItems[0];
        _lootItems.RemoveAt(0);
        _currentItemIndex++;
        // Set after the removal, so it describes what is left. With two items the first spawn sets
        // false and the second true, while that last item is still to be shown.
        Animator.SetBool(Complete, _lootItems.Count == 0);
        // Loot that is not a weapon has to be a CharacterUIModel, or the cast throws.
        _itemInstance =
            _currentLoot is WeaponUIModel weapon ? ShowWeapon(weapon) : ShowCharacter((CharacterUIModel)_currentLoot);
        ShowCaptionsOf(_currentLoot);
    }

    public void AnimEvent_PlayRewardRevealSound()
    {
        // Depends on the moment of the call: once the last item has been taken out the list is
        // empty, and the final sound plays.
        RewardRevealAudioSource.Clip = _lootItems.Count > 0 ? RewardRevealSound : FinalRewardRevealSound;
        RewardRevealAudioSource.Play();
    }

    public void OnEquipButtonClick()
    {
        // A character has nothing to equip, so the press is ignored and the item stays on show.
        if (!IsAwaitingAnswer || _currentLoot is not WeaponUIModel weapon)
            return;
        Manager.OnWeaponChanged(weapon);
        DismissItem();
    }

    public void OnOkButtonClick()
    {
        if (IsAwaitingAnswer)
            DismissItem();
    }

    public void OnOkAllButtonClick()
    {
        if (!IsAwaitingAnswer || _currentLoot is not WeaponUIModel)
            return;
        // Clearing must come before DismissItem, which reads the count to set LastItemDismissed.
        // The flag is raised by hand because no further spawn will do it.
        _lootItems.Clear();
        Animator.SetBool(Complete, true);
        DismissItem();
    }

    /// <summary>
    /// An empty list counts as dismissed from the start, so whoever polls LastItemDismissed does
    /// not wait for an answer that cannot come.
    /// </summary>
    private void Pack(List<UIModelBase> items) =>
        (_lootItems, _currentItemIndex, _maxItemIndex, LastItemDismissed) = (items, 0, items.Count, items.Count == 0);

    private SceneObject? ShowWeapon(WeaponUIModel weapon)
    {
        TierText.Text = LocalizationManager.Translate(WeaponTexts.NameOf(weapon.Tier));
        TierText.Color = StarBurst.Color = StarBurst2.Color = Manager.WeaponSelectPopup.TierColors[weapon.Tier];
        return WeaponDisplay.Show(weapon, ItemRoot);
    }

    private SceneObject ShowCharacter(CharacterUIModel character)
    {
        var figure = character.Prefab.Instantiate(CharacterRoot, root =>
            WeaponDisplay.FitForInterface(root, UILayers.UICharacter));
        // The prefab must have an Animator on it or below it, even an inactive one. The unscaled
        // clock keeps the figure moving when game time is slowed or stopped.
        var animator = figure.GetBelow<Animator>(includeInactive: true)!;
        (animator.Controller, animator.Clock) = (character.AnimatorOverrideController, AnimationClock.Unscaled);
        animator.SetBool(UICharacterSelectAlbumCoverItem.MaskParameter, true);
        return figure;
    }

    private void ShowCaptionsOf(UIModelBase item)
    {
        Title.Text = LocalizationManager.Translate(item.Name_BabelID);
        // Relies on the index having been raised already: the second of three items gives 2 and 3.
        ItemNumber.Text = LocalizationManager.Translate(RewardTexts.ItemNumber)
            .Replace("[current]", $"{_currentItemIndex}")
            .Replace("[max]", $"{_maxItemIndex}");
        ItemNumberRoot.SetActive(_maxItemIndex > 1);
        TierText.Object.SetActive(item is WeaponUIModel);
        EquipButton.Object.SetActive(item is WeaponUIModel);
        OkAllButton.Object.SetActive(item is WeaponUIModel && _maxItemIndex > 1);
    }

    private void UpdateReveal()
    {
        // Worked out from the time since the spawn, so each item starts at 0 and no error builds
        // up: at 90 degrees a second, 5 seconds give 450, which becomes 90.
        ItemRoot.LocalEuler = new Vector3(0, (float)((Time.Real - _realtimeOfItemSpawn) * ItemRotationSpeed % 360), 0);
        if (IsComplete())
            Hide();
        else if (InputManager.GetActionDown(InputManager.Action.RewardCrate_Equip))
            EquipButton.Click();
        else if (InputManager.GetActionDown(InputManager.Action.RewardCrate_Ok))
            OkButton.Click();
        else if (InputManager.GetActionDown(InputManager.Action.RewardCrate_OkAll))
            OkAllButton.Click();
    }

    private void DismissItem()
    {
        UIManager.PlayButtonClick();
        GameState.SocialLiaison.ReportQueuedAchievements();
        GameState.SocialLiaison.ReportAnyWonAchievements();
        // True as soon as the last item is answered, which is before the animation ends and the
        // popup hides.
        LastItemDismissed = _lootItems.Count == 0;
        Animator.SetTrigger(ItemTweenOut);
    }
}
