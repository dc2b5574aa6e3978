/*
 * Asks the player a question and turns a click or key press into one call-back. Every message goes
 * through Present, which activates the object, sets the texts and tweens in. Confirming hides the
 * popup at once, while cancelling tweens it out and hides it when the tween ends. On both paths
 * the two call-backs are cleared before the chosen one runs.
 */
namespace Deadstop.Game.UI;

/// <summary>A message with one or two answers. Either answer disarms the call-backs of both.</summary>
public sealed class UIGenericPopup : UIPopup
{
    private AudioClip? _confirmClickSound;
    /// <summary>
    /// True from the start of a tween-out until the next TweenIn; both buttons are dead meanwhile,
    /// so one message cannot be answered twice.
    /// </summary>
    private bool _leaving;

    public event Action? Confirmed;
    public event Action? Cancelled;

    public required Label Message { get; set; }
    public required LabelledButton ConfirmButton { get; set; }
    public required LabelledButton CancelButton { get; set; }
    public required UITweenTransformInOutSettings TweenSettings { get; set; }

    /// <summary>
    /// Assigns the events rather than adding to them, so subscribers from an earlier message are
    /// dropped. With a null call-back, that answer merely closes the popup.
    /// </summary>
    public void ShowGeneric(
        string messageLocId, string okLocId, string? cancelLocId, Action? okCallback, Action? cancelCallback)
    {
        (Confirmed, Cancelled) = (okCallback, cancelCallback);
        Present(messageLocId, okLocId, cancelLocId);
    }

    public void ShowNotice(string messageLocId) => ShowGeneric(messageLocId, MessageTexts.Ok, null, null, null);

    public void ShowCloudSyncTimedout() => ShowNotice(MessageTexts.CloudSyncTimedOut);

    public void ShowResetProgressConfirmation() => ShowGeneric(
        MessageTexts.ResetProgress, MessageTexts.Confirm, MessageTexts.Cancel, OnResetProgressConfirmed, null);

    public void OnResetProgressConfirmed() => GameState.ResetProgress();

    /// <summary>The caller has subscribed to the two answers beforehand.</summary>
    public void ShowGoreSelectPGConfirmation(AudioClip? confirmSound)
    {
        Present(MessageTexts.ConfirmPG, MessageTexts.Confirm, MessageTexts.Cancel);
        // Must follow Present, which resets the sound to the default through SetButtonText. A null
        // sound makes the confirm click silent.
        _confirmClickSound = confirmSound;
    }

    public void SetButtonText(string confirmLocId, string? cancelLocId)
    {
        _confirmClickSound = Manager.ButtonClick;
        ConfirmButton.Offer(confirmLocId);
        CancelButton.Offer(cancelLocId);
    }

    /// <summary>
    /// IsCoveredByMessage would not do here: it counts this popup too, and so would be true
    /// whenever this popup is open.
    /// </summary>
    public bool HasFocus() => !IsCoveredByNotice;

    public void OnConfirmButtonClick()
    {
        if (_leaving)
            return;
        UIManager.PlaySound(_confirmClickSound);
        // Copied first, because Hide clears both events. Running it after Hide lets the call-back
        // open this same popup with a new message.
        var confirmed = Confirmed;
        Hide();
        confirmed?.Invoke();
    }

    public void OnCancelButtonClick()
    {
        if (_leaving || !HasFocus())
            return;
        UIManager.PlayButtonClick();
        TweenOut();
        var cancelled = Cancelled;
        // Cleared now rather than when the tween ends, and before the call, so that subscriptions
        // made by the call-back are kept.
        Confirmed = Cancelled = null;
        cancelled?.Invoke();
    }

    public void OnConfirm()
    {
        if (HasFocus())
            OnConfirmButtonClick();
    }

    public void OnCancel() => OnCancelButtonClick();

    public void TweenIn()
    {
        _leaving = false;
        TweenSettings.TweenIn();
    }

    public void TweenOut()
    {
        _leaving = true;
        TweenSettings.TweenOut(_ => Hide());
    }

    public override void OnHide()
    {
        // Hiding by any other route also drops the call-backs, so they cannot fire for a later
        // message.
        Confirmed = Cancelled = null;
        base.OnHide();
    }

    protected override void OnCreate()
    {
        ConfirmButton.Clicked += OnConfirmButtonClick;
        CancelButton.Clicked += OnCancelButtonClick;
    }

    protected override void Update()
    {
        // Cancel is checked first: if it is accepted and confirm went down in the same frame,
        // _leaving is already set and confirm is ignored. Unlike dismissal, the confirm key is not
        // tied to the top layer, so OnConfirm tests the focus itself.
        if (WasDismissPressed())
            OnCancel();
        if (WasConfirmPressed())
            OnConfirm();
    }

    private void Present(string messageLocId, string okLocId, string? cancelLocId)
    {
        Object.SetActive(true);
        Message.Text = LocalizationManager.Translate(messageLocId);
        SetButtonText(okLocId, cancelLocId);
        TweenIn();
    }
}
