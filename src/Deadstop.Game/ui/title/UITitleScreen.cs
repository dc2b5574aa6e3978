/*
 * Takes the title from its entry animation through Idle to its exit towards a mode. OnEnable picks
 * the entry state, and a mode button stores the screen to open in _openSelection and, unless an
 * offer comes up, sets TweenOut. The code doesn't time the animations: OnTitleScreenIdle marks the
 * end of one, puts the state back to Idle and, after TweenOut, opens the stored screen.
 */
namespace Deadstop.Game.UI;

/// <summary>The first screen: it plays itself in, and plays itself out towards the chosen mode.</summary>
public sealed class UITitleScreen : UITitleScreenBase
{
    private Action? _openSelection;

    /// <summary>All but <see cref="Idle"/> are also triggers of the animator.</summary>
    public enum State
    {
        Idle,
        TweenInFromBoot,
        TweenIn,
        TweenOut,
        EyesGlow,
    }

    public State CurrentState { get; private set; }

    public bool CanProgress() => CurrentState != State.TweenOut;

    public void SetState(State state)
    {
        CurrentState = state;
        if (state != State.Idle)
            Animator.SetTrigger(state.ToString());
    }

    public void OnTitleScreenIdle()
    {
        // Read before the state is overwritten below; afterwards a finished exit couldn't be told
        // from a finished entry, and the chosen screen wouldn't open.
        var isLeaving = CurrentState == State.TweenOut;
        if (CurrentState == State.TweenInFromBoot)
            Log.Info("The title is up");
        CurrentState = State.Idle;
        if (isLeaving)
            _openSelection?.Invoke();

        ShowSettingsGear = true;
        if (Object.IsActive)
            Manager.SettingGear.Object.SetActive(true);
    }

    protected override void OnDailyPuzzleButtonClicked() => Choose(Manager.DailyPuzzleScreen.ShowFromTitleScreen);

    protected override void OnPlayButtonClicked() => Choose(Manager.EpisodeSelectScreen.Show);

    protected override void OnEndlessModeButtonClicked() => Choose(Manager.EndlessModeScreen.Show);

    protected override void OnMaskButtonClicked()
    {
        // Presses during an entry, an exit or a running glow stop here, so they don't reach the
        // count in the base class.
        if (CurrentState != State.Idle)
            return;
        SetState(State.EyesGlow);
        base.OnMaskButtonClicked();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetState(Manager.PreviousScreen is null ? State.TweenInFromBoot : State.TweenIn);
        DailyPuzzleButton.Object.SetActive(GameModel.ShowLevelSelect);
        EndlessModeButton.Object.SetActive(GameModel.ShowLevelSelect);
    }

    protected override void Update()
    {
        base.Update();
        if (CurrentState == State.Idle)
            Manager.MaybeShowRewardCrate();
        if (WasDismissPressed() && HasFocus())
            App.Quit();
    }

    private void Choose(Action open)
    {
        // Once the exit has begun, later choices are dropped and the first destination stands.
        // Entry and glow still accept a choice.
        if (!CanProgress())
            return;
        _openSelection = open;
        UIManager.PlayButtonClick();
        // The offer receives the destination too. If one is shown, the title doesn't start its
        // exit.
        if (!OfferManager.MaybeShowOffer(true, open))
            SetState(State.TweenOut);
    }
}
