namespace Deadstop.Game.Level;

/// <summary>Tells an animator whom it plays, which it forgets whenever its actor is hidden.</summary>
public sealed class SetActorTypeBehaviour : StateHook
{
    public override void OnEnter(Animator animator)
    {
        if (animator.Object.GetAbove<ActorBehaviour>() is not { } actor)
            return;

        animator.SetInteger(ActorAnimation.ActorType, (int)actor.Type);
        if (actor.IsVictim)
        {
            actor.SetVictimId();
            actor.SetVictimIdle();
        }

        animator.SetBool(ActorAnimation.IsDark, MapBehaviour.Instance is { Power: false });
    }
}
