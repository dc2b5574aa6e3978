/*
 * When the animator enters the hooked state, hides the animator's object, then switches on the
 * player's object and triggers its spawn animation.
 */
namespace Deadstop.Game.Level;

/// <summary>Ends a level's opening text and brings the killer on.</summary>
public sealed class TextExitBehaviour : StateHook
{
    public override void OnEnter(Animator animator)
    {
        animator.Object.SetActive(false);
        // With no map or player, the text is still hidden.
        if (MapBehaviour.Instance?.Player is not { } killer)
            return;

        killer.Object.SetActive(true);
        if (killer.Animate is { } killerAnimator)
            killerAnimator.SetTrigger(ActorAnimation.DoSpawnKiller);
        else
            DevLog.Info("no animator on player char?");
    }
}
