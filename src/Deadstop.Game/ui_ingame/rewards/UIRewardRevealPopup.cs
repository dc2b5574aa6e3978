/*
 * Drives the crate from its arrival to its bursting, then hands over to the reveal of its items.
 * ShowRewardDrop starts it with a drop; the daily puzzle shows it idle first and packs the items
 * when it moves to the centre. Both ways reach Tapping once the animator is in Idle. Taps raise
 * the damage until RevealItem begins, and from then on Update only calls UpdateReveal.
 * CurrentState and the animator run side by side, linked by triggers and the DamageState number.
 */
namespace Deadstop.Game.UI;

/// <summary>A crate that is tapped open, and gives up its items one at a time.</summary>
public sealed partial class UIRewardRevealPopup : UIPopup
{
    public const string Drop = "Drop";
    public const string Tap = "Tap";
    public const string ChangeState = "ChangeState";
    public const string DamageState = "DamageState";
    public const string Idle = "Idle";

    /// <summary>The animator's last state, and the flag that leads there once no item is left.</summary>
    public const string Complete = "Complete";

    /// <summary>The crate starts at stage 1, and bursts on reaching this one.</summary>
    public const int DamageStates = 5;

    /// <summary>
    /// Four steps lead from stage 1 to stage 5, so a crate takes 4 × 3 = 12 taps.
    /// </summary>
    private const int TapsPerState = 3;

    private int _damageState;
    private int _tapCount;
    /// <summary>
    /// Set by a tap and cleared in Update once no finger is down, so a finger held on the screen
    /// counts as one tap.
    /// </summary>
    private bool _waitForTouchUp;

    /// <summary>The first three, for a crate that waits on a screen, are also triggers of the animator.</summary>
    public enum State
    {
        DailyPuzzleIdle,
        DailyPuzzleToCenter,
        DailyPuzzleComplete,
        Dropping,
        Tapping,
        RevealItem,
    }

    public required Animator Animator { get; set; }

    public State CurrentState { get; private set; }

    public bool IsReadyForTap => CurrentState == State.Tapping && Animator.IsInState(Idle) && HasFocus();

    public override void Initialize()
    {
        base.Initialize();
        EquipButton.Clicked += OnEquipButtonClick;
        OkButton.Clicked += OnOkButtonClick;
        OkAllButton.Clicked += OnOkAllButtonClick;
    }

    /// <summary>The list is emptied as its items are shown. An empty crate is complete at once.</summary>
    public void ShowRewardDrop(List<UIModelBase> items)
    {
        Log.Info("ShowRewardDrop");
        Hide();
        // Packed before Show, because OnEnable goes through the new items.
        Pack(items);
        if (items.Count == 0)
            return;
        Show();
        SetState(State.Dropping);
    }

    /// <summary>
    /// A popup whose animator object is inactive counts as complete, whatever state it was left in.
    /// </summary>
    public bool IsComplete() => !Animator.Object.IsActive || Animator.IsSettledIn(Complete);

    public bool HasFocus() => IsEnabled() && !IsCoveredByMessage;

    public void ShowDailyPuzzleIdle()
    {
        Log.Info("ShowDailyPuzzleIdle");
        Show();
        SetState(State.DailyPuzzleIdle);
    }

    public void TriggerDailyPuzzleToCenter(List<UIModelBase> items)
    {
        Pack(items);
        // An empty crate skips the taps and goes straight to its end.
        SetState(items.Count > 0 ? State.DailyPuzzleToCenter : State.DailyPuzzleComplete);
    }

    public void TriggerDailyPuzzleComplete() => SetState(State.DailyPuzzleComplete);

    protected override void OnEnable()
    {
        base.OnEnable();
        Manager.HideWaitingIcon();
        GameModel.TrySaveGame();
        (_damageState, _tapCount) = (1, 0);
        Animator.SetInteger(DamageState, _damageState);
        Log.Info("Reward Reveal OnEnter: ");
        foreach (var item in _lootItems)
            Log.Info($"Weapon unlocked: {item.Name_BabelID}");
    }

    protected override void Update()
    {
        _waitForTouchUp &= Input.Touches.Count > 0;
        // The "or" belongs to the pattern, so the Idle check applies to both states and not just
        // to the second.
        if (CurrentState is State.Dropping or State.DailyPuzzleToCenter && Animator.IsInState(Idle))
            SetState(State.Tapping);
        else if (IsReadyForTap && WasTapped())
            HandleTap();
        else if (CurrentState == State.RevealItem)
            UpdateReveal();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _itemInstance.OrNull()?.DestroyNow();
    }

    private bool WasTapped() =>
        (!_waitForTouchUp && (Input.Touches.Count > 0 || Input.PointerPressed)) || WasConfirmPressed();

    private void HandleTap()
    {
        _waitForTouchUp = true;
        // Runs 1, 2, 0. On 0 the stage rises and ChangeState fires in place of Tap, so the third
        // tap takes the crate from stage 1 to 2.
        _tapCount = (_tapCount + 1) % TapsPerState;
        if (_tapCount == 0)
            _damageState++;
        Animator.SetInteger(DamageState, _damageState);
        Animator.SetTrigger(_tapCount == 0 ? ChangeState : Tap);
        if (_damageState == DamageStates)
            SetState(State.RevealItem);
    }

    private void SetState(State state)
    {
        Log.Info($"Reward Reveal State was: {CurrentState}");
        Log.Info($"Reward Reveal Setting State: {state}");
        CurrentState = state;
        // Tapping and RevealItem have no trigger of their own. Apart from Dropping, the trigger is
        // the enum member's name, so renaming a member breaks its link to the animator.
        if (state is not (State.Tapping or State.RevealItem))
            Animator.SetTrigger(state == State.Dropping ? Drop : state.ToString());
    }
}
