namespace Deadstop.Game.Services;

/// <summary>What the offer popups share: they come and go by their animator, and take answers only at rest.</summary>
public abstract class UIOfferPopupBase : UIPopup
{
    public const string Idle = "Idle";
    public const string TweenIn = "TweenIn";
    public const string TweenOut = "TweenOut";

    private CallbackState _idle = null!;
    private CallbackState _tweenIn = null!;
    private CallbackState _tweenOut = null!;
    private Action? _onOfferTweenedInCallback;

    public required Animator Animator { get; set; }

    protected StateMachine StateMachine { get; private set; } = null!;
    protected bool IsIdle => StateMachine.IsStateActive(_idle);

    public override void Initialize()
    {
        base.Initialize();
        StateMachine = new StateMachine(Animator);
        _idle = new CallbackState(Idle, StateMachine);
        _tweenIn = new CallbackState(
            TweenIn, StateMachine, OnTweenIn, RestWithAnimator, () => _onOfferTweenedInCallback?.Invoke());
        _tweenOut = new CallbackState(TweenOut, StateMachine, OnTweenOut, RestWithAnimator, Hide);
        StateMachine.Start(_idle);
    }

    public abstract bool HasFocus();

    public void OnConfirm()
    {
        if (HasFocus())
            Accept();
    }

    protected abstract void Accept();

    protected virtual void OnTweenIn() { }

    protected virtual void OnTweenOut() { }

    protected void Arrive(Action? onOfferTweenedInCallback)
    {
        // An offer that is asked for again while it is still up must not be hidden by its own way out.
        if (!IsIdle)
            StateMachine.SetState(_idle);
        Show();
        _onOfferTweenedInCallback = onOfferTweenedInCallback;
        StateMachine.SetState(_tweenIn);
    }

    protected void Leave() => StateMachine.SetState(_tweenOut);

    /// <summary>Leaves with a click if at rest, and answers whether it did.</summary>
    protected bool TryDismiss()
    {
        if (!IsIdle)
        {
            UIManager.PlayButtonClickFailed();
            return false;
        }

        UIManager.PlayButtonClick();
        Leave();
        return true;
    }

    protected override void Update()
    {
        if (WasConfirmPressed())
            OnConfirm();
    }

    // After the animator, so that the resting pose is not drawn for a frame between leaving and hiding.
    protected override void LateUpdate() => StateMachine.Update();

    private void RestWithAnimator()
    {
        if (StateMachine.GetCurrentStateFrameCount() > 0 && StateMachine.IsAnimatorState(_idle))
            StateMachine.SetState(_idle);
    }
}
