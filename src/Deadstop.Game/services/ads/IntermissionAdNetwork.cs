/*
 * Answers ad requests from the settings and the UI's intermission card, and reports what happens
 * through Reported. Show starts the card, whose closing callback yields the final events; each
 * event passes through ReportLater.
 */
namespace Deadstop.Game.Services;

/// <summary>The game's own stand-in for advertising: a short intermission card. It touches no network.</summary>
public sealed class IntermissionAdNetwork(AdSettings settings, SceneObject owner) : IAdNetwork
{
    public event Action<AdEvent>? Reported;

    public bool IsReachable => !settings.Offline;

    private static UIIntermissionCard? Card => UIManager.Instance?.IntermissionCard;

    public void Start(string appKey, string qualityAppKey) =>
        Log.Info($"Intermissions started with keys {AdSettings.Masked(appKey)} and {AdSettings.Masked(qualityAppKey)}");

    /// <summary>
    /// The end of an episode has a switch of its own; other placements share the Rewarded one.
    /// </summary>
    public bool HasRewarded(string placement) =>
        placement == nameof(AdManager.RewardedPlacement.EndEpisode) ? settings.EndEpisode : settings.Rewarded;

    public bool HasInterstitial() => settings.Interstitial;

    public bool IsCapped(string placement) => false;

    public void LoadInterstitial()
    {
        if (settings.Interstitial)
            ReportLater(AdEvent.InterstitialLoaded);
    }

    public void Show(string placement, bool rewarded)
    {
        // Without a card there is nothing to show, so that ends as Failed too, and no Started is
        // sent.
        if (settings.Fail || Card is not { } card)
        {
            ReportLater(AdEvent.Failed);
            return;
        }

        ReportLater(AdEvent.Started);
        card.Show(satThrough =>
        {
            // The reward goes before Closed, because the client completes with the status it holds
            // when Closed arrives.
            if (satThrough && rewarded)
                ReportLater(AdEvent.RewardEarned);
            ReportLater(AdEvent.Closed);
        });
    }

    public void SetPaused(bool paused) => Card?.IsHeld = paused;

    public void PrepareConsentForm(string kind) => Log.Info($"Intermissions need no consent form ({kind})");

    public void ShowConsentForm(string kind) => PrepareConsentForm(kind);

    public void SetConsent(bool consent) =>
        Log.Info($"Ad consent is {consent}; intermissions collect nothing either way");

    public bool Check() => Card is not null;

    /// <summary>
    /// Even a delay of 0 keeps the event out of the caller's stack, as IAdNetwork promises.
    /// Unscaled, it does not depend on game speed.
    /// </summary>
    private void ReportLater(AdEvent adEvent) => Tween.Delay(owner, 0, () => Reported?.Invoke(adEvent)).Unscaled();
}
