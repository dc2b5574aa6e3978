namespace Deadstop.Game.Level;

/// <summary>Tells the board while the killer makes his entrance.</summary>
public sealed class SpawnKillerBehaviour : StateHook
{
    public override void OnEnter(Animator animator) => MapBehaviour.Instance?.SpawningKiller = true;

    public override void OnExit(Animator animator) => MapBehaviour.Instance?.SpawningKiller = false;
}
