namespace Deadstop.Game.Level;

/// <summary>Marks an animator's transition as finished when its state is entered.</summary>
public sealed class FinishTransitionBehaviour : StateHook
{
    public const string Finished = "Finished";

    public override void OnEnter(Animator animator) => animator.SetBool(Finished, true);
}
