namespace Deadstop.Game.Level;

/// <summary>Notes the killer's attacks in the development log.</summary>
public sealed class KillerAttackStateBehaviour : StateHook
{
    public override void OnEnter(Animator animator) => DevLog.Info($"{Time.Scaled}: enter killer attack");

    public override void OnExit(Animator animator) => DevLog.Info($"{Time.Scaled}: exit killer attack");
}
