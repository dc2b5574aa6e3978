/*
 * Spreads hiding over several frames: OnHide only clears the Animator flag and enters TweenOut,
 * and Update deactivates the object once the Animator is back in Idle.
 */
namespace Deadstop.Game.UI;

/// <summary>The busy sign. When hidden, it stays until its animation has taken it away.</summary>
public sealed class UIWaitingIconPopup : UIPopup
{
    public const string Waiting = "Waiting";
    public const string Idle = "Idle";

    public enum State
    {
        Idle,
        Showing,
        TweenOut,
    }

    public required Animator Animator { get; set; }

    public State CurrentState { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        CurrentState = State.Idle;
    }

    public override void OnHide()
    {
        // Hide may arrive while the Animator is not live, so the flag is then left alone.
        if (Animator.IsLive)
            Animator.SetBool(Waiting, false);
        CurrentState = State.TweenOut;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Animator.SetBool(Waiting, true);
        CurrentState = State.Showing;
    }

    protected override void Update()
    {
        if (CurrentState != State.TweenOut || !Animator.IsInState(Idle))
            return;
        CurrentState = State.Idle;
        // Calls the base version, since this class's own OnHide would only begin the tween-out
        // again.
        base.OnHide();
    }
}
