/*
 * Follows one ad at a time from Show to a single completion call. Initialize must run first, since
 * it subscribes to the network before starting it. Show resets the shared status and flag,
 * OnReported moves the status along as events arrive, and Closed or Failed leads to Complete,
 * which passes the last status on.
 */
namespace Deadstop.Game.Services;

/// <summary>Turns an ad network's events into one status for each ad. An ad closed early stays "started".</summary>
public sealed class MediationAdClient(IAdNetwork network, AdSettings settings) : AdClient
{
    private Action<AdManager.Status>? _onComplete;
    private AdManager.Status _status;
    private bool _isShowing;
    /// <summary>
    /// Set by InterstitialLoaded and cleared when the next load is asked for.
    /// </summary>
    private bool _interstitialAdReadyEvent;

    public override void Initialize()
    {
        network.Reported += OnReported;
        network.Start(settings.AppKey, settings.QualityAppKey);
    }

    public override void Validate()
    {
        Log.Info("Validating the ad network");
        Log.Info($"The ad network can show ads: {network.Check()}");
    }

    public override bool IsRewardedAdReady(AdManager.RewardedPlacement placement, AdManager.Group group)
    {
        var isReady = network.HasRewarded(placement.ToString());
        Log.Info($"Rewarded ad {placement} for group {group} is ready: {isReady}");
        return isReady;
    }

    public override bool IsIntersticialAdReady(AdManager.IntersticialPlacement placement, AdManager.Group group)
    {
        var (isCapped, isReady) = (network.IsCapped(placement.ToString()), network.HasInterstitial());
        Log.Info($"Interstitial {placement}: loaded {_interstitialAdReadyEvent}, ready {isReady}, capped {isCapped}");
        // Either the load event or the network's own answer is enough, but a capped placement is
        // refused in both cases.
        return (_interstitialAdReadyEvent || isReady) && !isCapped;
    }

    public override void LoadInterstitialAd()
    {
        _interstitialAdReadyEvent = false;
        Log.Info("Loading an interstitial");
        network.LoadInterstitial();
    }

    public override void ShowRewardedAd(
        AdManager.RewardedPlacement placement, AdManager.Group group, Action<AdManager.Status> onComplete) =>
        Show(placement.ToString(), rewarded: true, onComplete);

    public override void ShowIntersticialAd(
        AdManager.IntersticialPlacement placement, AdManager.Group group, Action<AdManager.Status> onComplete) =>
        Show(placement.ToString(), rewarded: false, onComplete);

    public override bool IsShowing() => _isShowing;

    public override void OnApplicationPause(bool isPaused) => network.SetPaused(isPaused);

    public override string GetID() => $"{nameof(MediationAdClient)} - ID: {AdSettings.Masked(settings.AppKey)}";

    public void LoadConsentViewWithType(string type) => network.PrepareConsentForm(type);

    public void ShowConsentViewWithType(string type) => network.ShowConsentForm(type);

    public void SetConsent(bool consent) => network.SetConsent(consent);

    /// <summary>
    /// State is set before the network is called, so the events that follow find the new callback.
    /// A rewarded ad sat through goes Triggered, Started, Finished; an interstitial ends at
    /// Started, as it earns no reward.
    /// </summary>
    private void Show(string placement, bool rewarded, Action<AdManager.Status> onComplete)
    {
        (_onComplete, _status, _isShowing) = (onComplete, AdManager.Status.Triggered, true);
        Log.Info($"Showing ad {placement}");
        network.Show(placement, rewarded);
    }

    private void OnReported(AdEvent adEvent)
    {
        Log.Info($"Ad event: {adEvent}");
        _interstitialAdReadyEvent |= adEvent == AdEvent.InterstitialLoaded;
        // Closed and InterstitialLoaded say nothing about the outcome, so they keep the status
        // reached so far.
        _status = adEvent switch
        {
            AdEvent.Started => AdManager.Status.Started,
            AdEvent.RewardEarned => AdManager.Status.Finished,
            AdEvent.Failed => AdManager.Status.Failed,
            _ => _status,
        };
        if (adEvent is AdEvent.Closed or AdEvent.Failed)
            Complete();
    }

    private void Complete()
    {
        // A closing event with no ad under way must not call the last callback a second time.
        if (!_isShowing)
        {
            Log.Info("Received OnVideoComplete() when _isShowing is false, ignoring this one");
            return;
        }

        // Cleared before the callback, so a callback that shows another ad does not have its new
        // flag wiped afterwards.
        _isShowing = false;
        _onComplete?.Invoke(_status);
    }
}
