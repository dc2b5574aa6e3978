namespace Deadstop.Game.Services;

// For platforms that ask for consent to tracking before the first ad. A desktop never does.
public sealed partial class AdManager
{
    private const float SecondsAfterConsent = 1.5f;

    private bool _hasShownConsentMessageThisSession;
    private Action? _showAdOnHold;

    public static bool ShouldShowTrackingConsentSelect()
    {
        Log.Info("In ShouldShowTrackingConsentSelect()");
        return false;
    }

    /// <param name="showAdOnHold">Shows the ad that has to wait for the answer.</param>
    public void ShowTrackingConsentMessage(Action? showAdOnHold = null)
    {
        (_hasShownConsentMessageThisSession, _showAdOnHold) = (true, showAdOnHold);
        Client.ShowTrackingConsentRequest(TrackingConsentOfficialDialogCallback);
    }

    private void TrackingConsentOfficialDialogCallback(ConsentStatus status)
    {
        Log.Info($"In TrackingConsentOfficialDialogCallback with status = {status}");
        GameStateBehaviour.Current.UIGameModel.SetFlag(
            nameof(GameUIModel.SerializableFlag.HasSeen_TrackingConsentOfficialDialog), true);
        Tween.Delay(Object, SecondsAfterConsent, ShowOnHoldAd).Unscaled();
    }

    private void ShowOnHoldAd()
    {
        if (_showAdOnHold is null)
            Log.Error("ShowOnHoldAd called with no ads on hold");
        _showAdOnHold?.Invoke();
        _showAdOnHold = null;
    }
}
