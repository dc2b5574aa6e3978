/*
 * Shows a one-button notice that, through UIPopup.IsCoveredByNotice, makes UIGenericPopup ignore
 * cancelling and the confirm key while it is open and for the rest of the frame in which it
 * closes.
 */
namespace Deadstop.Game.UI;

/// <summary>The notice that the controller has gone.</summary>
public sealed class UIControllerDisconnectPopup : UIPopup
{
    public required Label Message { get; set; }
    public required LabelledButton ConfirmButton { get; set; }

    public void ShowControllerDisconnected()
    {
        Object.SetActive(true);
        Message.Text = LocalizationManager.Translate(MessageTexts.ControllerDisconnected);
        ConfirmButton.Offer(MessageTexts.Ok);
    }

    public void OnConfirmButtonClick()
    {
        UIManager.PlayButtonClick();
        OnComplete();
    }

    public void OnComplete() => Hide();

    protected override void OnCreate() => ConfirmButton.Clicked += OnConfirmButtonClick;
}
