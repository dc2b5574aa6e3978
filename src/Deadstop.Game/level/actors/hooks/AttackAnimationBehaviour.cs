/*
 * Holds the actor's IsAnimationRunning flag up from entry to exit of an attack state, with the
 * receiver's marks and zoom set along the way.
 */
namespace Deadstop.Game.Level;

/// <summary>Keeps the board waiting while an actor attacks.</summary>
public sealed class AttackAnimationBehaviour : StateHook
{
    public override void OnEnter(Animator animator)
    {
        animator.Actor().IsAnimationRunning = true;
        animator.Receiver().MarkAnimationStart();
        animator.Receiver().ZoomIn();
    }

    public override void OnExit(Animator animator)
    {
        var actor = animator.Actor();
        animator.Receiver().MarkAnimationEnd();
        // When ZoomOut answers true, the flag drops through a zero-length delay instead of inside
        // this call.
        if (animator.Receiver().ZoomOut())
            Tween.Delay(actor.Object, 0, () => actor.IsAnimationRunning = false);
        else
            actor.IsAnimationRunning = false;
    }
}
