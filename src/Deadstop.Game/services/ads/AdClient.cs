/*
 * Sets the contract between the ad service and a platform's way of showing ads. Showing an ad
 * reports its outcome through a callback. Loading ahead and asking for consent are optional and do
 * nothing by default; the default consent request never calls back, so an ad held for the answer
 * would stay on hold.
 */
namespace Deadstop.Game.Services;

/// <summary>What the ad service needs of whoever shows its ads.</summary>
public abstract class AdClient
{
    public abstract void Initialize();

    public abstract void Validate();

    public abstract bool IsRewardedAdReady(AdManager.RewardedPlacement placement, AdManager.Group group);

    public abstract void ShowRewardedAd(
        AdManager.RewardedPlacement placement, AdManager.Group group, Action<AdManager.Status> onComplete);

    /// <summary>
    /// Left empty for clients that have nothing to load ahead.
    /// </summary>
    public virtual void LoadInterstitialAd()
    {
    }

    public abstract bool IsIntersticialAdReady(AdManager.IntersticialPlacement placement, AdManager.Group group);

    public abstract void ShowIntersticialAd(
        AdManager.IntersticialPlacement placement, AdManager.Group group, Action<AdManager.Status> onComplete);

    public abstract bool IsShowing();

    public abstract void OnApplicationPause(bool isPaused);

    public abstract string GetID();

    /// <summary>Only some platforms ask for consent to tracking.</summary>
    public virtual void ShowTrackingConsentRequest(Action<AdManager.ConsentStatus> onConsentComplete)
    {
    }
}
