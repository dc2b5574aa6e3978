/*
 * Shows and hides the portrait, puts the current message on screen and turns presses into answers.
 * Once the queue has started a reveal, AnimationEvent_RevealNextMessage fills in text and buttons,
 * and only then do presses count. An answer goes through Answer to DismissMessage, and
 * AnimationEvent_DismissMessageComplete frees the bubble when it has closed. Update drives timers,
 * queue, face and input on each call, in that order.
 */
namespace Deadstop.Game.UI;

/// <summary>The mother's portrait and speech bubble. Messages show one at a time, in the order they came.</summary>
public sealed partial class UIMotherMessagePopup : UIPopup, ILocalizable
{
    public const string Idle = "Idle";
    public const string RevealedIdle = "Revealed_Idle";
    public const string TweenIn = "TweenIn";
    public const string TweenOut = "TweenOut";
    public const string SnapOut = "SnapOut";
    public const string Reveal = "RevealMessage";
    public const string Dismiss = "DismissMessage";

    public required SceneObject MotherMessageRoot { get; set; }
    public required SceneObject BackgroundParent { get; set; }
    public required Label MotherMessageText { get; set; }
    public required SceneObject MotherMessageResponseRoot { get; set; }
    public required LabelledButton ConfirmButton { get; set; }
    public required LabelledButton CancelButton { get; set; }
    public required Animator PopupAnimator { get; set; }

    /// <summary>Tweened out. The object stays active, and goes on with its queue.</summary>
    public bool IsHidden { get; private set; } = true;

    public bool IsInRevealIdleState => PopupAnimator.IsSettledIn(RevealedIdle);

    public bool IsInRevealedState => IsInRevealIdleState;

    public bool IsInIdleState => PopupAnimator.IsSettledIn(Idle);

    public bool IsInDismissState => PopupAnimator.IsInState(Dismiss);

    public override void Initialize()
    {
        base.Initialize();
        CancelButton.Clicked += OnCancelButtonClick;
        ConfirmButton.Clicked += OnConfirmButtonClick;
        MotherMessageRoot.SetActive(false);
        GameState.LevelRunner.PlayEvent += LevelRunner_InGameEvent;
    }

    public override void OnShow()
    {
        // A repeated show must not play the entrance again.
        if (!IsHidden)
            return;
        base.OnShow();
        IsHidden = false;
        PopupAnimator.ResetTrigger(TweenOut);
        PopupAnimator.SetTrigger(TweenIn);
    }

    public override void OnHide()
    {
        (IsShowingMessage, IsHidden) = (false, true);
        PopupAnimator.SetTrigger(TweenOut);
    }

    /// <summary>Hides her as <see cref="OnHide"/> does, but at once, for a screen that takes over now.</summary>
    public void HideAtOnce()
    {
        OnHide();
        // OnHide has just set this trigger; it is withdrawn so that the snap plays instead of the
        // tween.
        PopupAnimator.ResetTrigger(TweenOut);
        PopupAnimator.SetTrigger(SnapOut);
    }

    public void ClearQueueAndHide()
    {
        ClearQueueAndDismiss();
        HideHelpPrompt();
        Hide();
    }

    public void SnapHide()
    {
        // Dismissal runs the call-back and sets the Dismiss trigger, so it comes before the resets
        // below, which leave no pending reveal, dismissal or entrance to play after the snap.
        ClearQueueAndDismiss();
        HideHelpPrompt();
        (IsShowingMessage, IsHidden) = (false, true);
        PopupAnimator.ResetTrigger(Dismiss);
        PopupAnimator.ResetTrigger(Reveal);
        PopupAnimator.ResetTrigger(TweenIn);
        PopupAnimator.SetTrigger(SnapOut);
    }

    public bool HasFocus() => IsEnabled() && !IsCoveredByMessage;

    public void OnConfirmButtonClick()
    {
        // A message without an OK answer cannot be confirmed, and Revealed keeps an early press
        // from answering text that is not yet shown.
        if (HasFocus() && _currentMessage is { Revealed: true, ResponseOk: not null })
            Answer(Message.DismissState.ConfirmClicked);
    }

    public void OnCancelButtonClick()
    {
        // In the other states of the help flow a dismiss press is left to the card or ignored;
        // without this check it would close the card's button-less introduction.
        var isHelpAtRest = Manager.MotherMessageSkipLevelControllerPopup.CurrentState
            is UIMotherMessageSkipLevelController.State.Idle or UIMotherMessageSkipLevelController.State.NeedHelp;
        if (!HasFocus() || !isHelpAtRest || _currentMessage is not { Revealed: true } message)
            return;

        // With one answer, backing out counts as giving it, so the call-back gets ConfirmClicked
        // and the face is that of ResponseOk.
        Answer(message.DismissOption == MessageDismissOptions.Ok
            ? Message.DismissState.ConfirmClicked
            : Message.DismissState.CancelClicked);
    }

    /// <summary>
    /// Writes the current message again in the new language; with none current it does nothing.
    /// </summary>
    public void DoLocalization() => AnimationEvent_RevealNextMessage();

    public void AnimationEvent_RevealNextMessage()
    {
        if (_currentMessage is not { } message)
            return;

        message.Revealed = true;
        MotherMessageText.Text = LocalizationManager.Translate(message.Line.LocId);
        ConfirmButton.Offer(message.ResponseOk?.LocId);
        CancelButton.Offer(message.ResponseCancel?.LocId);
        MotherMessageResponseRoot.SetActive(message.ResponseOk is not null);
        SetEmote(message.Line.Emote);
        BackgroundParent.SetActive(message.ShowBackground);
    }

    // After a snap, a new message may already have taken the bubble.
    public void AnimationEvent_DismissMessageComplete()
    {
        // Can only lower the flag: if a message is current again, the bubble stays taken.
        IsShowingMessage &= _currentMessage is not null;
        BackgroundParent.SetActive(false);
    }

    protected override void Update()
    {
        UpdateTimedMessage();
        TakeUpNextMessage();
        ShowOwedEmote();
        UpdateSleep();
        UpdateHelpPrompt();
        // A dismiss press that closes a message leaves either none or an unrevealed one, so a
        // confirm press in the same call does not answer a second time.
        if (WasDismissPressed())
            OnCancelButtonClick();
        if (WasConfirmPressed())
            OnConfirmButtonClick();
    }

    private void Answer(Message.DismissState state)
    {
        UIManager.PlayButtonClick();
        DismissMessage(state);
    }
}
