/*
 * Runs the ending as a chain of states: TweenIn, Credits, RewardCrate if a crate is shown,
 * TweenOut, and back to Idle. Initialize builds the machine and must come before OnEnable, which
 * starts the chain, while Update drives it from frame to frame. A tap leads to the credits, their
 * fade-out event leads on to the crate or the exit, and the crate is watched through the reveal
 * popup's LastItemDismissed.
 */
namespace Deadstop.Game.UI;

/// <summary>The ending: a last card, the credits, any crate that is still owed, and back to the episodes.</summary>
public sealed class UIEndGamePopup : UIPopup
{
    public const string Idle = "Idle";
    public const string TweenIn = "TweenIn";
    public const string Credits = "Credits";
    public const string RewardCrate = "RewardCrate";
    public const string TweenOut = "TweenOut";

    private StateMachine _stateMachine = null!;
    private CallbackState _idle = null!;
    private CallbackState _tweenIn = null!;
    private CallbackState _credits = null!;
    private CallbackState _rewardCrate = null!;
    private CallbackState _tweenOut = null!;

    public required Animator Animator { get; set; }

    /// <summary>
    /// Keeps a state from being left on the strength of what was true as it was entered.
    /// </summary>
    private bool HasSettled => _stateMachine.GetCurrentStateFrameCount() > 1;

    public override void Initialize()
    {
        base.Initialize();
        _stateMachine = new StateMachine(Animator);
        _idle = new CallbackState(Idle, _stateMachine);
        _tweenIn = new CallbackState(TweenIn, _stateMachine, update: AwaitTap);
        _credits = new CallbackState(Credits, _stateMachine, EnterCredits, exit: ExitCredits);
        _rewardCrate = new CallbackState(RewardCrate, _stateMachine, update: AwaitCrate);
        _tweenOut = new CallbackState(TweenOut, _stateMachine, Leave);
        _stateMachine.Start(_idle);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _stateMachine.SetState(_tweenIn);
        Manager.CreditsPopup.FadeInCreditsMusic();
    }

    protected override void Update() => _stateMachine.Update();

    private void AwaitTap()
    {
        // The machine is in TweenIn here while the animator is asked for Idle: the card has to
        // finish coming in before a tap counts.
        if (HasSettled && _stateMachine.IsAnimatorState(_idle) && (Manager.GetNextTouchDown() || WasConfirmPressed()))
            _stateMachine.SetState(_credits);
    }

    private void EnterCredits()
    {
        // Subscribed before Show, so that a fade-out raised early is not missed. ExitCredits takes
        // the handler off again, or a second run would answer the event twice.
        Manager.CreditsPopup.CreditsFadeoutTriggered += OnCreditsFadeout;
        Manager.CreditsPopup.Show();
    }

    private void ExitCredits() => Manager.CreditsPopup.CreditsFadeoutTriggered -= OnCreditsFadeout;

    private void OnCreditsFadeout() =>
        _stateMachine.SetState(Manager.MaybeShowRewardCrate() ? _rewardCrate : _tweenOut);

    private void AwaitCrate()
    {
        if (HasSettled && Manager.RewardRevealPopup.LastItemDismissed)
            _stateMachine.SetState(_tweenOut);
    }

    private void Leave()
    {
        Manager.ReturnToEpisodeSelect();
        Hide();
        // Parks the machine in Idle, ready for OnEnable to start it again.
        _stateMachine.SetState(_idle);
    }
}
