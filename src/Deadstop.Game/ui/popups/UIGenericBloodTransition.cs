/*
 * Runs the wipe as a state machine kept in step with the Animator: idle, intro, hold, outro and
 * back to idle. StartTransition stores the call-backs and enters the intro; once the Animator
 * reaches the hold, the work runs and UpdateHold waits for Continue. The outro runs the completion
 * call-back, and leaving it deactivates the object. Update drives all of this, and Initialize must
 * have built the states first.
 */
namespace Deadstop.Game.UI;

/// <summary>The wipe of blood that covers the screen while some work changes what lies under it.</summary>
public sealed class UIGenericBloodTransition : UIPopup
{
    public const string Idle = "Idle";
    public const string Intro = "Intro";
    public const string Hold = "Hold";
    public const string Outro = "Outro";
    public const string Loading = "Loading";
    public const string Titled = "Titled";

    private StateMachine _stateMachine = null!;
    private CallbackState _idle = null!;
    private CallbackState _intro = null!;
    private CallbackState _hold = null!;
    private CallbackState _outro = null!;
    private Action<UIGenericBloodTransition>? _transitionWork;
    private Action? _onTransitionComplete;
    private bool _continueCalled;
    private bool _canShowLoadingIcon;
    private float _showLoadingIconTimer;

    public required Animator Animator { get; set; }
    public required Label TitleText { get; set; }
    public required Label SubtitleText { get; set; }
    public float SecondsInHoldToShowLoading { get; set; } = 1;

    public override void Initialize()
    {
        base.Initialize();
        _stateMachine = new StateMachine(Animator);
        _idle = new CallbackState(Idle, _stateMachine);
        // The flag is reset on entering the intro, not the hold, so a Continue called from within
        // the work is not lost.
        _intro = new CallbackState(Intro, _stateMachine, () => _continueCalled = false, () => Follow(_hold));
        _hold = new CallbackState(Hold, _stateMachine, EnterHold, UpdateHold);
        // The three call-backs serve entering, updating and leaving the state.
        _outro =
            new CallbackState(Outro, _stateMachine, EnterOutro, () => Follow(_idle), () => Object.SetActive(false));
        _stateMachine.Start(_idle);
    }

    public void StartTransition(
        Action<UIGenericBloodTransition>? work, Action? onComplete, bool showLoadingIcon = false) =>
        StartTransition(null, null, work, onComplete, showLoadingIcon);

    /// <summary>
    /// Covers the screen, runs the work, and holds until <see cref="Continue"/>. <paramref name="onComplete"/> runs as
    /// the blood starts to clear. A transition that is still running is dropped.
    /// </summary>
    public void StartTransition(
        string? title, string? subtitle, Action<UIGenericBloodTransition>? work, Action? onComplete,
        bool showLoadingIcon)
    {
        DeviceLightingManager.OnBloodTransition();
        ShowLine(TitleText, title);
        ShowLine(SubtitleText, subtitle);
        (_transitionWork, _onTransitionComplete, _canShowLoadingIcon) = (work, onComplete, showLoadingIcon);

        // Leaving the outro deactivates the object, so the old state goes before the new run begins.
        if (!_stateMachine.IsStateActive(_idle))
            _stateMachine.SetState(_idle);
        Object.SetActive(false);
        Object.SetActive(true);
        // Depends on the title alone: ShowLine has just activated its label if there is text. A
        // subtitle without a title leaves this false.
        Animator.SetBool(Titled, TitleText.Object.ActiveSelf);
        _stateMachine.SetState(_intro);
    }

    /// <summary>
    /// Only raises a flag that the next UpdateHold acts on, so it may be called from the work
    /// itself, and calling it twice changes nothing.
    /// </summary>
    public void Continue() => _continueCalled = true;

    protected override void Update() => _stateMachine.Update();

    private static void ShowLine(Label line, string? text)
    {
        line.Text = text ?? "";
        line.Object.SetActive(!string.IsNullOrEmpty(text));
    }

    /// <summary>
    /// Moves on only when the Animator has reached the given state, so the animation sets the pace
    /// and the code state follows it.
    /// </summary>
    private void Follow(IState state)
    {
        if (_stateMachine.IsAnimatorState(state))
            _stateMachine.SetState(state);
    }

    private void EnterHold()
    {
        // The countdown restarts with each hold, before the work runs.
        _showLoadingIconTimer = SecondsInHoldToShowLoading;
        _transitionWork?.Invoke(this);
    }

    private void UpdateHold()
    {
        // The timer runs only when the icon is allowed. With the default of 1 second and frames of
        // 0.25 seconds it goes 0.75, 0.5, 0.25, 0, so the icon appears on the fourth update.
        if (_canShowLoadingIcon && (_showLoadingIconTimer -= Time.Delta) <= 0)
            Animator.SetBool(Loading, true);
        if (_continueCalled)
            _stateMachine.SetState(_outro);
    }

    private void EnterOutro()
    {
        Animator.SetBool(Loading, false);
        // Called on entering the outro, while the blood has only begun to clear. A transition
        // dropped before this point never runs its call-back.
        _onTransitionComplete?.Invoke();
    }
}
