/*
 * Raises the actor's IsAnimationRunning flag when the escape state is entered and lowers it on
 * exit, logging both ends for development.
 */
namespace Deadstop.Game.Level;

/// <summary>Keeps the board waiting while a victim escapes.</summary>
public sealed class AwayFromLevelAnimationBehaviour : StateHook
{
    public override void OnEnter(Animator animator)
    {
        animator.Actor().IsAnimationRunning = true;
        DevLog.Info("start");
    }

    public override void OnExit(Animator animator)
    {
        animator.Actor().IsAnimationRunning = false;
        DevLog.Info("end");
    }
}
