/*
 * Carries the help flow from a yes to the ad question through to the ad's result. FadeOutForAd
 * starts the fade, Update polls AwaitAd until the bubble has closed and the screen is black, and
 * ShowAd leaves the rest to OnAdResult. A finished ad leads to the card, any other result to a
 * closing line; if no ad is ready after all, the card opens free.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;

namespace Deadstop.Game.UI;

public sealed partial class UIMotherMessageSkipLevelController
{
    private bool _fadeToBlackComplete;

    public float FadeToBlackTime { get; set; } = 0.3f;
    public float FadeToUITime { get; set; } = 0.3f;

    /// <summary>
    /// False too when there is no AdManager, so ShowAd is reached only after an instance was seen.
    /// </summary>
    private static bool IsAdReady =>
        AdManager.Instance?.IsRewardedAdReady(AdManager.RewardedPlacement.MotherHelp) == true;

    private static void ReportAd(AdInteractionType interaction) =>
        GameState.Analytics.AdInteraction(AdType.PuzzleHelp, interaction);

    private void FadeOutForAd()
    {
        // Left true by an earlier request, it would let AwaitAd go on before the screen is black.
        _fadeToBlackComplete = false;
        Manager.FadeUIToBlack(FadeToBlackTime, () => _fadeToBlackComplete = true);
    }

    private void AwaitAd()
    {
        if (Mother.IsShowingMessage || !_fadeToBlackComplete)
            return;

        if (IsAdReady)
        {
            SetState(State.ShowingAd);
            return;
        }

        ReportAd(AdInteractionType.NotReady);
        Manager.FadeBlackToUI(FadeToUITime, null);
        SetState(State.ShowFreeChoices);
    }

    private void ShowAd()
    {
        AdManager.Instance!.ShowRewardedAd(AdManager.RewardedPlacement.MotherHelp, OnAdResult);
        ReportAd(AdInteractionType.Show);
    }

    private void OnAdResult(AdManager.Status status)
    {
        // Drops a result that comes after Abandon has ended the request.
        if (CurrentState != State.ShowingAd)
            return;

        if (status == AdManager.Status.Finished)
        {
            ReportAd(AdInteractionType.Finished);
            SetState(State.ShowChoices);
            return;
        }

        Manager.FadeBlackToUI(FadeToUITime, null);
        Say(Lines.SkippedAd, Lines.NeedHelpOk, OnComplete);
        ReportAd(status == AdManager.Status.Skipped ? AdInteractionType.Skipped : AdInteractionType.Failed);
        SetState(State.AdDismissed);
    }
}
