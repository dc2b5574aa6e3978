/*
 * Books the result of a game with the model and shows the bloodlust it paid, then decides what
 * follows. StartFill and StartSecondFill pass the model's answer to ShowMeter; the animation calls
 * OnAddValueNowCallback when the pour is due, and AwaitEndOfFill waits for the meter or a tap. A
 * pending crate comes first, then a possible ad choice, then the ending for the mode.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIBonusKillScreen
{
    private BloodlustFillUIModel _bloodlustFill = null!;
    /// <summary>
    /// Holds AwaitEndOfFill until the pour has begun, because the meter also reports complete
    /// before it.
    /// </summary>
    private bool _isWaitingToPour;
    private bool _hasShownCrate;
    private State _stateAfterFillWithoutLoot;

    public required UIBloodLustMeter BloodLustMeter { get; set; }

    public float SecondsBeforeFillIsSkippable { get; set; } = 0.5f;

    public float DelayAfterBloodLustFilled { get; set; }

    public float DismissSecondsToAutoComplete { get; set; }

    /// <summary>Where the screen goes when there is nothing more to win.</summary>
    private State Ending => IsEndless ? State.EndEndlessMode : State.Dismiss;

    /// <summary>The ending after a crate or a declined ad, when no interstitial or offer may follow.</summary>
    private State QuietEnding => IsEndless ? State.EndEndlessMode : State.Complete;

    /// <summary>The fill's animation has come to the moment of pouring.</summary>
    public void OnAddValueNowCallback()
    {
        _isWaitingToPour = false;
        // From 0.6 to 1.2 the meter is given 0.6 and told to level up; it caps its value, so the
        // glass stops at full. Reaching exactly 1 is enough.
        var (before, after) = (_bloodlustFill.NormalizedBefore, _bloodlustFill.NormalizedAfter);
        BloodLustMeter.AddValue(after - before, shouldEmpty: after >= 1);
    }

    public void AnimEvent_ShowRewardReveal()
    {
        Manager.RewardRevealPopup.ShowRewardDrop(GameModel.GetWeaponLootDrop() ?? []);
        // Set after the popup has its content, so that AwaitCrate does not take the popup's
        // earlier state for the end of this reveal.
        _hasShownCrate = true;
    }

    private void StartFill()
    {
        if (!IsEndless)
            PlayFinale();
        // The model is updated once, on entry. A tap that cuts the pour short therefore loses
        // nothing but the animation.
        var fill =
            IsEndless ? GameModel.PlayedEndlessMode(HitStreak) : GameModel.FinishBonusKill(BonusSlider.IsSuccesful());
        Log.Info($"Bloodlust rank before : {fill.BloodlustRankBefore}");
        Log.Info($"Bloodlust rank after : {fill.BloodlustRankAfter}");
        _stateAfterFillWithoutLoot = GameModel.ShouldOfferAdNow(IsEndless) ? State.ShowAdChoice : Ending;
        ShowMeter(fill);
    }

    private void StartSecondFill()
    {
        (_gamesSinceInterstitial, _stateAfterFillWithoutLoot) = (0, Ending);
        // The second fill goes straight to Ending, so no further ad is proposed, and the watched
        // ad restarts the count towards an interstitial.
        ShowMeter(GameModel.WatchedAd());
    }

    private void PlayFinale()
    {
        if (BonusKillMusic is null || AudioManagerBehaviour.Instance is not { } audio)
            return;
        audio.PlayFinalKillMusic(BonusKillMusic.Finale, loop: false, forceRestart: true);
        audio.FadeInFinalKillMusic(GameState.FinalKillConfig.MusicFadeTime, resetVolume: false);
    }

    private void ShowMeter(BloodlustFillUIModel fill)
    {
        (_bloodlustFill, _isWaitingToPour) = (fill, true);
        (BloodLustMeter.Value, BloodLustMeter.Level) = (fill.NormalizedBefore, fill.BloodlustRankBefore);
        CleanUpCinematic();
        BloodLustMeter.Object.SetActive(true);
    }

    private void HideMeter() => BloodLustMeter.Object.SetActive(false);

    private void AwaitEndOfFill()
    {
        if (_isWaitingToPour || SecondsInState < SecondsBeforeFillIsSkippable)
            return;
        // The delay is measured from entry into the state, not from the moment the glass is full.
        var hasSettled =
            BloodLustMeter.IsComplete() && IsAnimationIdle() && SecondsInState >= DelayAfterBloodLustFilled;
        if (!WasTapped() && !hasSettled)
            return;

        if (GameModel.IsLootDropPending)
            HideMeter();
        SetState(GameModel.IsLootDropPending ? State.RewardReveal : _stateAfterFillWithoutLoot);
    }

    private void AwaitCrate()
    {
        if (_hasShownCrate && Manager.RewardRevealPopup.IsComplete())
            SetState(QuietEnding);
    }

    private void AwaitDismissal()
    {
        // With no ad on screen, a tap or the timeout is enough. The state is then left at once, so
        // each game is counted only once below.
        if (AdManager.Instance?.IsShowing() == true || (!WasTapped() && SecondsInState < DismissSecondsToAutoComplete))
            return;
        if (CountTowardsInterstitial())
            SetState(State.InterstitialAd);
        else
            SetState(TryShowOffer() ? State.ShowOffer : State.Complete);
    }
}
