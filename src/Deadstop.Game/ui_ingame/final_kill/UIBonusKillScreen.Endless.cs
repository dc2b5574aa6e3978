/*
 * Chains attempts into an endless run, makes them harder, and ends with a verdict on the number of
 * hits. After each blow ContinueOrEndRun picks the next attempt, a second chance or the verdict.
 * Attempts are joined by a blood transition: the next one starts once the screen is covered, and
 * takes taps once it is clear. The verdict leads on to the same bloodlust fill as a bonus kill.
 * SetMode must come before a run, because it resets the state kept here.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;

namespace Deadstop.Game.UI;

public sealed partial class UIBonusKillScreen
{
    public const string ShowSongInfo = "ShowSongInfo";

    /// <summary>
    /// The animator needs a few frames to leave its rest, which would otherwise pass for the verdict's end.
    /// </summary>
    private const int FramesForVerdictToStart = 4;

    private readonly ListRandomizer<WeaponUIModel> _weaponRandomizer = new();
    private readonly ListRandomizer<string> _secondChanceRandomizer = new();
    private FinalKillConfig.EndlessModeMusic? _currentEndlessModeMusic;
    private SecondChanceState _secondChanceState;
    /// <summary>
    /// Scales the width of the kill zone. It starts at 1 and is multiplied after each transition
    /// that does not lead to an easy attempt.
    /// </summary>
    private float _difficultyModifier;
    private bool _oneEasyHit;
    private bool _hasBloodCovered;
    private bool _hasBloodCleared;

    private enum SecondChanceState
    {
        NotUsed,
        Offered,
        Used,
    }

    /// <summary>Misses are counted over the whole run, not in a row.</summary>
    public int EndlessModeMissesToEndMode { get; set; } = 2;

    public required Image MusicInfo { get; set; }

    public required Label EndlessModeHitCountText { get; set; }

    public required SceneObject EndlessModeCompletePanel { get; set; }

    public required Label EndlessModeKillCountValue { get; set; }

    public required Label EndlessModeKillCountJudgement { get; set; }

    /// <summary>In ascending order of score. The last row also covers every streak beyond it.</summary>
    public required List<EndlessModeScoreLocId> EndlessModeScoreLocIds { get; set; }

    public required SceneObject SecondChanceParent { get; set; }

    public required Label EndlessModeSecondChanceIntroText { get; set; }

    public required List<string> SecondChanceLocIdsForAds { get; set; }

    public required List<string> SecondChanceLocIdsForIntro { get; set; }

    public void StartEndlessMode()
    {
        // The mode has to be set before the screen is shown, since enabling it starts an attempt
        // that depends on the mode.
        SetMode(Mode.EndlessMode);
        Show();
        if (AudioManagerBehaviour.Instance?.PlayEndlessModeMusic() is not { } music)
            return;
        // The last music is remembered between runs, so the song's title is announced only when it
        // differs.
        if (music != _currentEndlessModeMusic)
            Animator.SetTrigger(ShowSongInfo);
        (_currentEndlessModeMusic, MusicInfo.Sprite) = (music, music.InfoSprite);
    }

    /// <summary>
    /// Lets AwaitBloodCover start the next attempt while the change of scene is hidden.
    /// </summary>
    public void OnEnterState_EndlessModeHitBloodTransitionBloodTransitionTrigger() => _hasBloodCovered = true;

    public void OnEnterState_EndlessModeHitBloodTransitionBloodTransitionComplete() => _hasBloodCleared = true;

    /// <summary>
    /// Runs for a bonus kill too, which needs the modifier of 1. Blood counts as cleared because no
    /// transition comes before a first attempt, and taps would otherwise be ignored.
    /// </summary>
    private void ResetEndlessRun()
    {
        (_difficultyModifier, _oneEasyHit, _hasBloodCleared) = (1, false, true);
        _secondChanceState = SecondChanceState.NotUsed;
        SecondChanceParent.SetActive(false);
        _weaponRandomizer.Reset();
    }

    private void SetUpEndlessAttempt()
    {
        var victims = GameState.AssetsLoader.LoadedEpisodeAssets!.Container!.Assets.RandomVictims;
        _victimDesign = new VictimDesigner(Rng.Shared.Pick(victims)).DesignVictim();
        // Offered still stands here only if the ad was watched to its end. This first attempt
        // after it uses up the chance and shows the intro, which is hidden again on leaving
        // SliderTap.
        if (_secondChanceState != SecondChanceState.Offered)
            return;

        _secondChanceState = SecondChanceState.Used;
        EndlessModeSecondChanceIntroText.Text =
            LocalizationManager.Translate(_secondChanceRandomizer.RandomValue(SecondChanceLocIdsForIntro));
        SecondChanceParent.SetActive(true);
    }

    /// <summary>None if the weapon drawn has no final kill of its own.</summary>
    private WeaponUIModel? DrawOwnedWeapon()
    {
        var weapon = _weaponRandomizer.RandomValue(Array.FindAll(GameModel.Weapons, each => each.Quantity > 0));
        if (GameState.GetAssetsForWeapon(weapon.ID).BonusKillAnimations.Count > 0)
            return weapon;

        // Having no final kill is expected of the unarmed weapon, so only other weapons are
        // logged. Null makes SpawnCinematic fall back to unarmed.
        if (weapon != GameModel.UnarmedWeapon)
        {
            Log.Error($"Error: randomly chose weapon: [{LocalizationManager.Translate(weapon.Name_BabelID)}] "
                + "but it had no animations!!! so we're using an unarmed anim...");
        }

        return null;
    }

    private void ContinueOrEndRun()
    {
        // With a limit of 2, the first miss lets the run go on and the second ends it or brings
        // the offer. The offer sets the misses to 0, so a player who takes it can miss once more
        // before the end.
        if (_missStreak < EndlessModeMissesToEndMode)
        {
            SetState(State.EndlessModeHitBloodTransition);
        }
        else if (_secondChanceState == SecondChanceState.NotUsed
            && HitStreak >= RemoteSettingsService.Instance.EndlessModeMinHitBeforeSecondChance)
        {
            (_secondChanceState, _missStreak) = (SecondChanceState.Offered, 0);
            SetState(State.EndlessModeSecondChanceOffer);
        }
        else
        {
            SetState(State.EndlessModeKillCount);
        }
    }

    private void StartHitTransition()
    {
        // Both are cleared on entry, or the marks of the last transition would let this one pass
        // at once.
        _hasBloodCovered = _hasBloodCleared = false;
        EndlessModeHitCountText.Text = $"{HitStreak}";
    }

    private void AwaitBloodCover()
    {
        if (_hasBloodCovered)
            SetState(State.SliderTap);
    }

    // An easy attempt has the whole zone, and leaves the difficulty where it was for the next.
    private void UpdateDifficulty()
    {
        // Until the streak reaches the minimum no draw is made, and the flag keeps the false it
        // got at reset. From then on each transition draws anew.
        if (HitStreak >= GameModel.EndlessModeOneEashMinRoundsBeforeActive)
            _oneEasyHit = Rng.Shared.Fraction() <= GameModel.EndlessModeOneEashHitChance;
        // With a factor of 0.9, two normal attempts bring the modifier to 0.81; at a
        // SuccessRequirement of 0.7 the zone is then 0.567 of the bar. Transitions after a miss
        // count as well.
        if (!_oneEasyHit)
            _difficultyModifier *= GameModel.EndlessModeDifficultyModifier;
    }

    private void OfferSecondChance()
    {
        // Checked before the mother speaks, so that she does not propose an ad that cannot be
        // shown. The run then ends with the verdict.
        if (!Ads.IsRewardedAdReady(AdManager.RewardedPlacement.EndlessModeSecondChance))
        {
            SetState(State.EndlessModeKillCount);
            return;
        }

        AskMother(
            _secondChanceRandomizer.RandomValue(SecondChanceLocIdsForAds),
            accepted => accepted ? State.ShowEndlessModeSecondChanceAd : State.EndlessModeKillCount);
    }

    /// <summary>
    /// The reward goes through the blood transition, as after any other blow, and the next attempt
    /// marks the chance as used.
    /// </summary>
    private void ShowSecondChanceAd() => ShowRewardedAd(
        AdManager.RewardedPlacement.EndlessModeSecondChance,
        AdType.EndlessModeSecondChance,
        unrewarded: State.EndlessModeKillCount,
        reward: () => SetState(State.EndlessModeHitBloodTransition));

    private void ShowVerdict()
    {
        CleanUpCinematic();
        // Takes the first row whose score is not below the streak. With rows for 5, 10 and 20, a
        // streak of 7 gets the row for 10, and 25 gets the last. The list must not be empty.
        var row = EndlessModeScoreLocIds.Find(each => each.Score >= HitStreak) ?? EndlessModeScoreLocIds[^1];
        EndlessModeKillCountValue.Text = $"{HitStreak}";
        EndlessModeKillCountJudgement.Text = LocalizationManager.Translate(row.LocId);
        UIManager.PlaySound(row.Sound);
        ReportInteraction(MenuInteractionType.EndlessMode_Streak, $"{HitStreak}");
    }

    private void AwaitEndOfVerdict()
    {
        if (_stateMachine.GetCurrentStateFrameCount() > FramesForVerdictToStart && IsAnimationIdle())
            SetState(State.FillBloodLust);
    }

    private void HideVerdict()
    {
        HideMeter();
        EndlessModeCompletePanel.SetActive(false);
    }

    private void EndEndlessRun()
    {
        // Idle has no steps of its own, so the screen does nothing more while the manager ends the
        // mode.
        SetState(State.Idle);
        Manager.EndEndlessMode(HideMeter);
    }

    /// <summary>The verdict on every streak up to a score.</summary>
    public sealed record EndlessModeScoreLocId(int Score, string LocId, AudioClip Sound);
}
