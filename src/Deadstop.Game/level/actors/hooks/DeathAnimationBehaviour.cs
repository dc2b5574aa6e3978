namespace Deadstop.Game.Level;

/// <summary>Keeps the board waiting while an actor dies, and then hides the actor.</summary>
public sealed class DeathAnimationBehaviour : StateHook
{
    // Whatever the balloon said, a dying figure has stopped saying it.
    public override void OnEnter(Animator animator)
    {
        animator.Actor().OnDeathClip(playing: true);
        animator.Actor().RemoveBubble();
    }

    public override void OnExit(Animator animator)
    {
        animator.Actor().OnDeathClip(playing: false);
        animator.Actor().MarkSelfInvisble();
    }
}
