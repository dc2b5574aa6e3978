namespace Deadstop.Game.Level;

/// <summary>Keeps the board waiting for as long as its state lasts.</summary>
public sealed class BumpAnimationBehaviour : StateHook
{
    public override void OnEnter(Animator animator) => animator.Actor().IsAnimationRunning = true;

    public override void OnExit(Animator animator) => animator.Actor().IsAnimationRunning = false;
}
