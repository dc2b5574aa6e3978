namespace Deadstop.Game.UI;

/// <summary>The busy sign. When hidden, it stays until its animation has taken it away.</summary>
public sealed class UIWaitingIconPopup : UIPopup
{
    public const string Waiting = "Waiting";
    public const string Idle = "Idle";

    private bool _tweeningOut;

    public required Animator Animator { get; set; }

    public override void OnHide()
    {
        if (Animator.IsLive)
            Animator.SetBool(Waiting, false);
        _tweeningOut = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Animator.SetBool(Waiting, true);
        _tweeningOut = false;
    }

    protected override void Update()
    {
        if (_tweeningOut && Animator.IsInState(Idle))
            base.OnHide();
    }
}
