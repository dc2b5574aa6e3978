namespace Deadstop.Game.Level;

/// <summary>Keeps the board waiting while an actor dies, and then hides the actor.</summary>
public sealed class DeathAnimationBehaviour : StateHook
{
    public override void OnEnter(Animator animator) => animator.Actor().OnDeathClip(playing: true);

    public override void OnExit(Animator animator)
    {
        animator.Actor().OnDeathClip(playing: false);
        animator.Actor().MarkSelfInvisble();
    }
}
