namespace Deadstop.Game.Level;

/// <summary>Lets the level end once the killer's last blow has been shown.</summary>
public sealed class AnimState_FinalKillComplete : StateHook
{
    public override void OnExit(Animator animator) => MapBehaviour.Instance?.Player.OnFinalKillComplete();
}
