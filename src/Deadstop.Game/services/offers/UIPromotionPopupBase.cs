/*
 * Runs one promotion from arrival to answer, on top of the animated states of the base class. Show
 * stores the offer before arriving, since both answers act on it. The mother speaks on the way in
 * and is cleared away on the way out. Buying marks the offer as followed, backing out adds to its
 * dismissals, and either can retire it from later random draws.
 */
namespace Deadstop.Game.Services;

/// <summary>The poster of another game, on which the mother has something to say.</summary>
public abstract class UIPromotionPopupBase : UIOfferPopupBase
{
    public const string WaitingForPurchaseStatus = "WaitingForPurchaseStatus";

    private CallbackState _waitingForPurchaseStatus = null!;
    private OfferManager.Offer _offer = null!;
    private bool _motherWasInitiallyEnabled;

    public Button BackButton { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;
    public string MotherMessageLocId { get; set; } = "";
    public UIMotherMessagePopup.Emote EmoteOnShow { get; set; }
    public UIMotherMessagePopup.Emote EmoteOnBuyPressed { get; set; }

    private static UIMotherMessagePopup Mother => Manager.MotherMessagePopup;

    public override void Initialize()
    {
        base.Initialize();
        BackButton.Clicked += Dismiss;
        BuyButton.Clicked += Accept;
        _waitingForPurchaseStatus =
            new CallbackState(WaitingForPurchaseStatus, StateMachine, WaitForStore, exit: Manager.HideWaitingIcon);
    }

    public void Show(OfferManager.Offer offer, Action? onOfferTweenedInCallback)
    {
        _offer = offer;
        Arrive(onOfferTweenedInCallback);
    }

    public override bool HasFocus() => IsEnabled()
        && !IsCoveredByMessage && !Manager.WaitingIconPopup.IsEnabled() && !Manager.RewardRevealPopup.IsEnabled();

    public void OnCancel()
    {
        if (HasFocus())
            Dismiss();
    }

    protected override void Accept()
    {
        if (!IsIdle)
        {
            Log.Info("OnBuyButtonClick failed");
            UIManager.PlayButtonClickFailed();
            return;
        }

        // Entering this state changes the mother's emote and shows the waiting icon; Leave exits
        // it, which hides the icon again.
        StateMachine.SetState(_waitingForPurchaseStatus);
        UrlOpener.Open(_offer.StoreLink);
        Leave();
        _offer.TrackBuyNowPressed();
    }

    protected override void OnTweenIn()
    {
        // Has to be read before the message is queued, so that it tells her state before this
        // popup spoke through her. OnTweenOut chooses by it between dismissing and hiding her.
        _motherWasInitiallyEnabled = !Mother.IsHidden;
        Mother.QueueMessage(MotherMessageLocId, EmoteOnShow, showBackground: false, null);
    }

    protected override void OnTweenOut()
    {
        if (_motherWasInitiallyEnabled)
            Mother.ClearQueueAndDismiss();
        else
            Mother.ClearQueueAndHide();
    }

    protected override void Update()
    {
        base.Update();
        if (WasDismissPressed())
            OnCancel();
    }

    private void WaitForStore()
    {
        Mother.SetEmote(EmoteOnBuyPressed);
        Manager.ShowWaitingIcon();
    }

    private void Dismiss()
    {
        // A click while the popup is still moving is refused by TryDismiss, so only dismissals
        // that close it count towards the limit.
        if (TryDismiss())
            _offer.IncrementDismissCount();
    }
}
