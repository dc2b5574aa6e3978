namespace Deadstop.Game.Services;

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    InterstitialLoaded,
    Started,
    RewardEarned,
    Closed,
    Failed,
}

/// <summary>Where ads come from. What it has to say arrives on a later frame, never inside a call.</summary>
public interface IAdNetwork
{
    event Action<AdEvent>? Reported;

    bool IsReachable { get; }

    void Start(string appKey, string qualityAppKey);

    bool HasRewarded(string placement);

    bool HasInterstitial();

    bool IsCapped(string placement);

    void LoadInterstitial();

    void Show(string placement, bool rewarded);

    void SetPaused(bool paused);

    void PrepareConsentForm(string kind);

    void ShowConsentForm(string kind);

    void SetConsent(bool consent);

    /// <summary>Whether it is set up to show anything at all.</summary>
    bool Check();
}
