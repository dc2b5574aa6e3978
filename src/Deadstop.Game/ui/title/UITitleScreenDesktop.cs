/*
 * Runs the menu as a state machine that Update advances, mostly when the current animation has
 * played through. The press-start part leads, by way of a reward crate if there is one, to
 * MenuIdle, the only state in which the buttons act. Update doesn't leave PressStartIdle by
 * itself; that takes a call to SetState. Choosing a mode stores its action in _openSelection and
 * sets MenuTweenOut, and the action runs when that animation ends.
 */
namespace Deadstop.Game.UI;

/// <summary>The title screen as a press-start menu, for platforms that are driven by keys or a controller.</summary>
public sealed class UITitleScreenDesktop : UITitleScreenBase
{
    /// <summary>
    /// A trigger without a matching State: the glow plays while _state stays MenuIdle, so the menu
    /// remains usable.
    /// </summary>
    public const string EyesGlow = "EyesGlow";

    private State _state;
    private Action? _openSelection;

    /// <summary>Also the triggers of the animator.</summary>
    public enum State
    {
        PressStartTweenIn,
        PressStartIdle,
        RewardCrateDrop,
        PressStartTweenOut,
        MenuTweenIn,
        MenuIdle,
        MenuTweenOut,
    }

    public ControllerNavigation ControllerNavigation { get; set; } = new();
    public required Button SettingsButton { get; set; }
    public required Button QuitButton { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        SettingsButton.Clicked += OnSettingsButtonClicked;
        QuitButton.Clicked += OnQuitButtonClicked;
        QuitButton.Object.SetActive(!ConsoleManager.IsConsoleBuild);
        SetState(State.PressStartTweenIn);
    }

    public void SetState(State state)
    {
        // The state is recorded even when the animator is disabled and gets no trigger, so _state
        // can be ahead of what is on screen.
        _state = state;
        if (Animator.Enabled)
            Animator.SetTrigger(state.ToString());
    }

    protected override void OnDailyPuzzleButtonClicked() => ChooseMode(Manager.DailyPuzzleScreen.ShowFromTitleScreen);

    protected override void OnPlayButtonClicked() => ChooseMode(Manager.EpisodeSelectScreen.Show);

    protected override void OnEndlessModeButtonClicked() => ChooseMode(Manager.EndlessModeScreen.Show);

    protected override void OnMaskButtonClicked()
    {
        if (_state != State.MenuIdle)
            return;
        Animator.SetTrigger(EyesGlow);
        base.OnMaskButtonClicked();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ControllerNavigation.HighlightSelected();
        // With no previous screen the player has just started the game and sees press-start;
        // coming back from another screen leads straight to the menu. This replaces the state set
        // in Initialize.
        SetState(Manager.PreviousScreen is null ? State.PressStartTweenIn : State.MenuTweenIn);
        GameStateBehaviour.Current.SetTitleScreenRichPresence();
    }

    protected override void Update()
    {
        base.Update();
        // A normalized time of 1 means the animation has played once through; a looping one goes
        // on above 1, hence the comparison with >=.
        var hasPlayed = Animator.NormalizedTime() >= 1;
        switch (_state)
        {
            case State.PressStartTweenIn when hasPlayed:
                SetState(State.PressStartIdle);
                break;
            case State.PressStartTweenOut when hasPlayed:
                // With a crate the menu waits until the popup reports its item as shown; without
                // one it comes in at once.
                SetState(Manager.MaybeShowRewardCrate() ? State.RewardCrateDrop : State.MenuTweenIn);
                break;
            case State.RewardCrateDrop when Manager.RewardRevealPopup.HasItemBeenShown():
                SetState(State.MenuTweenIn);
                break;
            case State.MenuTweenIn when hasPlayed:
                SetState(State.MenuIdle);
                break;
            // Without the focus check, a confirm meant for an open popup would also press the menu
            // button behind it.
            case State.MenuIdle when HasFocus():
                ControllerNavigation.UpdateAndConfirm();
                break;
            case State.MenuTweenOut when hasPlayed:
                _openSelection?.Invoke();
                break;
        }
    }

    private void ChooseMode(Action open)
    {
        // The state is tested first, so a press outside MenuIdle can't bring up an offer. If an
        // offer is shown, it holds the destination and the menu stays where it is.
        if (_state == State.MenuIdle && !OfferManager.MaybeShowOffer(true, open))
            Choose(open);
    }

    private void Choose(Action open)
    {
        _openSelection = open;
        UIManager.PlayButtonClick();
        SetState(State.MenuTweenOut);
    }

    private void OnSettingsButtonClicked()
    {
        if (_state != State.MenuIdle)
            return;
        if (Manager.GearClickIsDebugMenu)
            Manager.DebugPopup.Show();
        else
            Choose(OpenSettings);
    }

    /// <summary>
    /// Settings open as a popup over this screen, so the menu must return to MenuIdle. Left in
    /// MenuTweenOut, Update would run this action again in the next frame.
    /// </summary>
    private void OpenSettings()
    {
        Manager.ShowSettingsPopup();
        SetState(State.MenuIdle);
    }

    private void OnQuitButtonClicked()
    {
        if (_state != State.MenuIdle)
            return;
        UIManager.PlayButtonClick();
        App.Quit();
    }
}
