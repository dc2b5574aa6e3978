namespace Deadstop.Game.UI;

/// <summary>A message with one or two answers that works before the rest of the interface exists.</summary>
public sealed class UICloudSyncConfirmPopup : Component
{
    private Action? _onConfirm;
    private Action? _onCancel;

    public required Label Message { get; set; }
    public required LabelledButton ConfirmButton { get; set; }
    public required LabelledButton CancelButton { get; set; }

    public bool HasFocus => Object.IsActive;

    public void ShowGeneric(
        string messageLocId, string okLocId, string? cancelLocId, Action? okCallback, Action? cancelCallback)
    {
        Object.SetActive(true);

        // With no cancel button the back key acts as OK: a problem must not close without its action.
        (_onConfirm, _onCancel) = (okCallback, cancelLocId is null ? okCallback : cancelCallback);
        Message.Text = LocalizationManager.Translate(messageLocId);
        SetButtonText(okLocId, cancelLocId);
    }

    public void SetButtonText(string confirmLocId, string? cancelLocId)
    {
        ConfirmButton.Offer(confirmLocId);
        CancelButton.Offer(cancelLocId);
    }

    public void OnConfirm()
    {
        if (HasFocus)
            OnConfirmButtonClick();
    }

    public void OnCancel()
    {
        if (HasFocus)
            OnCancelButtonClick();
    }

    public void OnConfirmButtonClick() => Answer(_onConfirm);

    public void OnCancelButtonClick() => Answer(_onCancel);

    protected override void OnCreate()
    {
        ConfirmButton.Clicked += OnConfirmButtonClick;
        CancelButton.Clicked += OnCancelButtonClick;
    }

    protected override void Update()
    {
        if (InputManager.GetActionDown(InputManager.Action.Cancel))
            OnCancel();
        else if (InputManager.GetActionDown(InputManager.Action.Confirm))
            OnConfirm();
    }

    // It closes first, because the answer may raise the next message.
    private void Answer(Action? callback)
    {
        UIManager.PlayButtonClick();
        _onConfirm = _onCancel = null;
        Object.SetActive(false);
        callback?.Invoke();
    }
}
