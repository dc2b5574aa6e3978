/*
 * Puts readiness checks, analytics and a timer in front of one AdClient, which it builds over an
 * IntermissionAdNetwork. Before Initialize or ReInitialize has run, the ready checks answer false,
 * while showing or loading an ad throws through Client. A show call goes through Begin, passes the
 * placement and the current group to the client, and comes back later through OnComplete, which
 * records the end before it tells the caller.
 */
namespace Deadstop.Game.Services;

/// <summary>The one way to an ad. Callers ask whether one is ready, show it, and hear how it ended.</summary>
public sealed partial class AdManager : Component
{
    private static readonly StaticInstance<AdManager> _instance = new();
    private static readonly PerWorld<Group> _group = new();

    private IAdNetwork? _network;
    private AdClient? _adClient;
    private Action<Status>? _onCompleteCallback;

    public static AdManager? Instance => _instance.Value;

    /// <summary>Since the last ad that did not fail.</summary>
    public float SecondsSinceLastAdPlayed { get; private set; }

    private static AnalyticsClientManager Analytics => GameStateBehaviour.Current.Analytics;

    private AdClient Client => _adClient ?? throw new InvalidOperationException("The ad service is not initialised");

    public static void AssignGroup(Group group) => _group.Value = group;

    /// <summary>
    /// A debug setting of Engine or Mediation decides alone; any other value leaves the choice to
    /// the remote setting.
    /// </summary>
    public static bool UseEngineAdClient() => GameStateBehaviour.Current.DebugSettings.EngineIsAdClientState switch
    {
        DebugSettingsBundle.ForceEngineIsAdClientState.Engine => true,
        DebugSettingsBundle.ForceEngineIsAdClientState.Mediation => false,
        _ => GameStateBehaviour.Current.RemoteSettings.AdClientIsEngineAds,
    };

    public static bool ShouldForceUseEngineAds() => false;

    public void Initialize()
    {
        _instance.Value = this;
        ReInitialize();
        SecondsSinceLastAdPlayed = 0;
    }

    /// <summary>
    /// Network and client are replaced as a pair, because a client subscribes to the network it was
    /// built with. The timer is left running, unlike in Initialize.
    /// </summary>
    public void ReInitialize()
    {
        Log.Info($"The engine's ad client was asked for: {UseEngineAdClient()}");
        var settings = AdSettings.Read();
        _network = new IntermissionAdNetwork(settings, Object);
        _adClient = new MediationAdClient(_network, settings);
        _adClient.Initialize();
    }

    public bool IsOnline() => _network is { IsReachable: true };

    public bool IsRewardedAdReady(RewardedPlacement placement) =>
        IsOnlineFor(nameof(IsRewardedAdReady)) && Client.IsRewardedAdReady(placement, _group.Value);

    public bool IsIntersticialAdReady(IntersticialPlacement placement) =>
        IsOnlineFor(nameof(IsIntersticialAdReady)) && Client.IsIntersticialAdReady(placement, _group.Value);

    public void ShowRewardedAd(RewardedPlacement placement, Action<Status> onComplete)
    {
        Begin(onComplete);
        Client.ShowRewardedAd(placement, _group.Value, OnComplete);
    }

    public void ShowIntersticialAd(IntersticialPlacement placement, Action<Status> onComplete)
    {
        Begin(onComplete);
        Client.ShowIntersticialAd(placement, _group.Value, OnComplete);
    }

    public void LoadInterstitialAd() => Client.LoadInterstitialAd();

    /// <summary>
    /// Answers false before there is a client, so it can be asked at any time.
    /// </summary>
    public bool IsShowing() => _adClient?.IsShowing() == true;

    public void Validate() => Client.Validate();

    public string GetAdClientName() => Client.GetID();

    protected override void OnCreate() => _instance.Value = this;

    protected override void Update() => SecondsSinceLastAdPlayed += Time.UnscaledDelta;

    protected override void OnPauseChanged(bool paused) => _adClient?.OnApplicationPause(paused);

    private bool IsOnlineFor(string question)
    {
        if (!IsOnline())
            Log.Info($"AdManager.{question}() is offline. Ads not ready");
        return IsOnline();
    }

    private void Begin(Action<Status> onComplete)
    {
        if (!_hasShownConsentMessageThisSession)
            ShouldShowTrackingConsentSelect();
        // Recorded before the client is asked, so an ad that can't be shown leaves a started event
        // and then a failed one.
        Analytics.AdStarted();
        _onCompleteCallback = onComplete;
    }

    private void OnComplete(Status status)
    {
        // Whatever is not Failed counts as finished here, including an ad closed early, which
        // arrives as Started.
        if (status == Status.Failed)
        {
            Analytics.AdFailed();
        }
        else
        {
            Analytics.AdFinished();
            SecondsSinceLastAdPlayed = 0;
        }
        // Called last, so that after an ad that did not fail the caller already finds the timer at
        // 0.
        _onCompleteCallback?.Invoke(status);
    }
}
