/*
 * Drives the bonus kill and the endless mode as one state machine, whose states get their enter,
 * update and exit steps in AddStates. Initialize must run first. StartBonusKill or
 * StartEndlessMode then sets the mode and shows the screen, and OnEnable begins the first attempt.
 * From there the steps themselves call SetState, from their updates or from callbacks of ads and
 * messages, until the screen comes back to Idle. Mode, streaks and the current state are shared by
 * all the steps.
 */
namespace Deadstop.Game.UI;

/// <summary>
/// The timing game that follows a won level, and the bloodlust that it pays. Endless runs are chains of it.
/// </summary>
public sealed partial class UIBonusKillScreen : UIScreen
{
    /// <summary>
    /// Needs an entry for each state, or SetState throws when it looks one up.
    /// </summary>
    private readonly Dictionary<State, CallbackState> _states = [];
    private StateMachine _stateMachine = null!;

    public enum Mode
    {
        NotSet,
        BonusKill,
        EndlessMode,
    }

    /// <summary>Also the triggers of the animator, which comes back to <see cref="Idle"/> after each.</summary>
    public enum State
    {
        Idle,
        SliderTap,
        HandleHit,
        EndlessModeHitBloodTransition,
        HandleMiss,
        EndlessModeSecondChanceOffer,
        ShowEndlessModeSecondChanceAd,
        EndlessModeKillCount,
        FillBloodLust,
        ShowAdChoice,
        ShowAd,
        FillDoubleBloodLust,
        RewardReveal,
        Dismiss,
        InterstitialAd,
        ShowOffer,
        Complete,
        EndEndlessMode,
    }

    public required Animator Animator { get; set; }

    public float FadeFromBlackTime { get; set; } = 1;

    public FinalKillConfig.BonusKillMusic? BonusKillMusic { get; private set; }

    public Mode CurrentMode { get; private set; }

    public State CurrentState { get; private set; }

    private bool IsEndless => CurrentMode == Mode.EndlessMode;

    private float SecondsInState => _stateMachine.GetCurrentStateFrameTime();

    public static EpisodeUIModel GetEpisode() => UIEndlessModeScreen.GetEpisode();

    public static string GetEpisodeID() => GetEpisode().ID;

    public override void Initialize()
    {
        base.Initialize();
        // Created before AddStates, which hands the machine to each state.
        _stateMachine = new StateMachine(Animator);
        AddStates();
        _stateMachine.Start(_states[State.Idle]);
        BonusSlider.Initialize();
        SetMode(Mode.NotSet);
    }

    public void StartBonusKill(VictimDesign victimDesign)
    {
        SetMode(Mode.BonusKill);
        // Asked for at the start of the game, to give the ad time to load before the dismissal,
        // where it may be shown.
        AdManager.Instance?.LoadInterstitialAd();
        // Set before Show, because enabling the screen starts the attempt that uses the victim.
        _victimDesign = victimDesign;
        Show();
    }

    /// <summary>The board names the music as the final kill begins.</summary>
    public void SetBonusKillMusic(FinalKillConfig.BonusKillMusic? music) => BonusKillMusic = music;

    public void SetMode(Mode mode)
    {
        (CurrentMode, HitStreak, _missStreak) = (mode, 0, 0);
        ResetEndlessRun();
    }

    public bool HasFocus() => IsEnabled() && !IsCoveredByMessage;

    public bool IsAnimationIdle() => Animator.IsSettledIn(nameof(State.Idle));

    protected override void OnEnable()
    {
        base.OnEnable();
        HideMeter();
        BonusSlider.Object.SetActive(false);
        // Cleared before the fade is requested, so that the callback's true is not overwritten.
        // Until then the slider moves but taps are ignored.
        _fadeBlackToUIComplete = false;
        Manager.FadeBlackToUI(FadeFromBlackTime, () => _fadeBlackToUIComplete = true);
        SetState(State.SliderTap);
    }

    protected override void Update() => _stateMachine.Update();

    // The scene stands outside the screen, and would stay in view without it.
    protected override void OnDisable()
    {
        base.OnDisable();
        // The old skull's sweep restarts itself at the end of each round, so it has to be
        // cancelled here.
        BonusSlider.KillTween();
        CleanUpCinematic();
    }

    private void AddStates()
    {
        Add(State.Idle);
        // The second-chance intro is hidden on exit, whether the tap hits or misses.
        Add(State.SliderTap, StartAttempt, AwaitTap, () => SecondChanceParent.SetActive(false));
        Add(State.HandleHit, PlayHit, AwaitEndOfBlow);
        Add(State.EndlessModeHitBloodTransition, StartHitTransition, AwaitBloodCover, UpdateDifficulty);
        Add(State.HandleMiss, PlayMiss, AwaitEndOfBlow);
        Add(State.EndlessModeSecondChanceOffer, OfferSecondChance, AwaitMothersAnswer);
        // Has no update step: the callback of the ad, or the lack of one, sets the next state.
        Add(State.ShowEndlessModeSecondChanceAd, ShowSecondChanceAd);
        Add(State.EndlessModeKillCount, ShowVerdict, AwaitEndOfVerdict, HideVerdict);
        Add(State.FillBloodLust, StartFill, AwaitEndOfFill);
        Add(State.ShowAdChoice, OfferSecondFill, AwaitMothersAnswer);
        Add(State.ShowAd, ShowSecondFillAd);
        Add(State.FillDoubleBloodLust, StartSecondFill, AwaitEndOfFill);
        Add(State.RewardReveal, () => _hasShownCrate = false, AwaitCrate, () => Manager.RewardRevealPopup.Hide());
        Add(State.Dismiss, update: AwaitDismissal);
        Add(State.InterstitialAd, ShowInterstitial);
        Add(State.ShowOffer, update: AwaitEndOfOffer);
        Add(State.Complete, Complete, AwaitRest);
        // Leaves for Idle from within its own enter step, so it needs no update.
        Add(State.EndEndlessMode, EndEndlessRun);

        void Add(State state, Action? enter = null, Action? update = null, Action? exit = null) =>
            _states[state] = new CallbackState(state.ToString(), _stateMachine, enter, update, exit);
    }

    /// <summary>
    /// CurrentState is assigned while the argument is evaluated, before the machine runs any step.
    /// An enter step that sets another state at once therefore leaves the later one in
    /// CurrentState.
    /// </summary>
    private void SetState(State state) => _stateMachine.SetState(_states[CurrentState = state]);

    /// <summary>
    /// Focus is tested first, so input is not even asked for while a message covers the screen.
    /// </summary>
    private bool WasTapped() => HasFocus() && (Manager.GetNextTouchDown() || WasConfirmPressed());

    private void Complete()
    {
        // The meter stays in view for now; the manager gets the means to hide it.
        Manager.OnBonusKillComplete(HideMeter);
        GameModel.TrySaveGame();
    }

    private void AwaitRest()
    {
        // Complete is also an animator trigger, so its animation has to come to rest before the
        // screen goes back to Idle.
        if (IsAnimationIdle())
            SetState(State.Idle);
    }
}
