/*
 * Runs the screen's ads: the rewarded ones for a second fill or a second chance, the interstitial
 * after a bonus kill, and the offer that may stand in for it. A rewarded ad is first proposed by
 * the mother; her answer is stored by a callback and acted on by AwaitMothersAnswer. The states
 * that show an ad have no update step, so the ad's callback is what moves the screen on, and each
 * of its outcomes must set a state.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;

namespace Deadstop.Game.UI;

// An ad that is not ready, or that ends badly, never holds the screen up.
public sealed partial class UIBonusKillScreen
{
    private const float SecondsBetweenAdAndOffer = 1;
    private const float SecondsOfMeterUnderOffer = 2;

    /// <summary>
    /// Null until the mother is answered.
    /// </summary>
    private State? _stateAfterMothersAnswer;
    private float _delayLeftAfterMothersAnswer;
    /// <summary>
    /// Raised by CountTowardsInterstitial, and put back to zero by an interstitial or a watched
    /// second-fill ad.
    /// </summary>
    private int _gamesSinceInterstitial;

    /// <summary>
    /// The mother's offer of more bloodlust for an ad. The second chance borrows its emote and the answers.
    /// </summary>
    public required MotherLine AdOffer { get; set; }

    public required MotherLine AdOfferConfirm { get; set; }

    public required MotherLine AdOfferCancel { get; set; }

    public float DelayAfterMotherMessageDismissed { get; set; }

    private static AdManager Ads => AdManager.Instance!;

    private AdType FillAdType => IsEndless ? AdType.EndlessMode : AdType.BonusGame;

    private static void ReportAd(AdType type, AdInteractionType interaction) =>
        GameState.Analytics.AdInteraction(type, interaction);

    /// <summary>
    /// The age of the last ad is tested first, so that MaybeShowOffer is not called within a second
    /// of one.
    /// </summary>
    private static bool TryShowOffer() =>
        Ads.SecondsSinceLastAdPlayed >= SecondsBetweenAdAndOffer && OfferManager.MaybeShowOffer(false, null);

    /// <summary>
    /// The offer and its answer are both reported when the answer comes, not when the question is
    /// shown.
    /// </summary>
    private void OfferSecondFill() => AskMother(AdOffer.LocId, accepted =>
    {
        ReportAd(FillAdType, AdInteractionType.AdOffered);
        ReportAd(FillAdType, accepted ? AdInteractionType.OfferAccepted : AdInteractionType.OfferSkipped);
        return accepted ? State.ShowAd : QuietEnding;
    });

    private void AskMother(string locId, Func<bool, State> stateAfterAnswer)
    {
        (_stateAfterMothersAnswer, _delayLeftAfterMothersAnswer) = (null, DelayAfterMotherMessageDismissed);
        // The old answer is cleared above before the message is queued; otherwise
        // AwaitMothersAnswer could act on the one from an earlier question.
        var mother = Manager.MotherMessagePopup;
        mother.QueueMessage(
            locId, AdOffer.Emote, AdOfferConfirm.LocId, AdOfferConfirm.Emote, AdOfferCancel.LocId, AdOfferCancel.Emote,
            showBackground: false,
            (_, answer) =>
            {
                mother.ClearQueueAndHide();
                _stateAfterMothersAnswer =
                    stateAfterAnswer(answer == UIMotherMessagePopup.Message.DismissState.ConfirmClicked);
            });
    }

    private void AwaitMothersAnswer()
    {
        // The delay runs down only once there is an answer, because the pattern is tested first.
        if (_stateAfterMothersAnswer is { } next && (_delayLeftAfterMothersAnswer -= Time.UnscaledDelta) <= 0)
            SetState(next);
    }

    /// <summary>
    /// An ad that is missing, skipped or failed leads to Ending, so a bonus kill can still get an
    /// interstitial or offer. Declining the ad leads to QuietEnding, which rules them out.
    /// </summary>
    private void ShowSecondFillAd() => ShowRewardedAd(AdManager.RewardedPlacement.BonusGame, FillAdType, Ending, () =>
    {
        SetState(State.FillDoubleBloodLust);
        ReportAd(FillAdType, AdInteractionType.Finished);
    });

    private void ShowRewardedAd(AdManager.RewardedPlacement placement, AdType type, State unrewarded, Action reward)
    {
        if (!Ads.IsRewardedAdReady(placement))
        {
            GoWithout(AdInteractionType.NotReady);
            return;
        }

        Ads.ShowRewardedAd(placement, status =>
        {
            if (status == AdManager.Status.Finished)
                reward();
            else
                GoWithout(status == AdManager.Status.Skipped ? AdInteractionType.Skipped : AdInteractionType.Failed);
        });
        ReportAd(type, AdInteractionType.Show);

        void GoWithout(AdInteractionType reason)
        {
            ReportAd(type, reason);
            SetState(unrewarded);
        }
    }

    /// <summary>Counts a finished game, and answers whether an interstitial is due and ready.</summary>
    private bool CountTowardsInterstitial()
    {
        var remote = RemoteSettingsService.Instance;
        // The order matters: the count rises only while the setting is on, and before the time and
        // readiness tests. With a minimum of 3, a third game that comes too soon after an ad
        // leaves the count at 3, and the fourth passes with 4.
        return remote.BonusGameInterstitialAdEnabled
            && ++_gamesSinceInterstitial >= remote.BonusGameMinBonusGamesCompleteBetweenInterstitials
            && Ads.SecondsSinceLastAdPlayed >= remote.BonusGameMinSecondsBetweenInterstitialAds
            && Ads.IsIntersticialAdReady(AdManager.IntersticialPlacement.EndLevel);
    }

    private void ShowInterstitial()
    {
        HideMeter();
        ReportAd(AdType.Interstitial, AdInteractionType.Show);
        Ads.ShowIntersticialAd(AdManager.IntersticialPlacement.EndLevel, OnInterstitialEnded);
    }

    private void OnInterstitialEnded(AdManager.Status status)
    {
        var hasFailed = status == AdManager.Status.Failed;
        ReportAd(AdType.Interstitial, hasFailed ? AdInteractionType.Failed : AdInteractionType.Finished);
        // When an offer replaces a failed ad, the count is kept, so an interstitial is still due
        // after the next game. Any other ending starts the count again.
        if (hasFailed && TryShowOffer())
        {
            SetState(State.ShowOffer);
            return;
        }

        _gamesSinceInterstitial = 0;
        SetState(State.Complete);
    }

    private void AwaitEndOfOffer()
    {
        // An offer closed sooner goes straight to Complete, which hands HideMeter to the manager.
        if (SecondsInState >= SecondsOfMeterUnderOffer)
            HideMeter();
        if (!OfferManager.IsShowingOffer())
            SetState(State.Complete);
    }
}
