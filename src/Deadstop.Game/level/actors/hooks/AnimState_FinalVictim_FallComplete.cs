namespace Deadstop.Game.Level;

/// <summary>Lets play go on once the final victim has landed on the exit.</summary>
public sealed class AnimState_FinalVictim_FallComplete : StateHook
{
    public override void OnExit(Animator animator)
    {
        HandleInputBehaviour.Instance?.WaitForFinalVictimFallComplete = false;
        if (SolutionPlayerBehaviour.IsPlayingHint)
            SolutionPlayerBehaviour.Instance?.PlayTurn(true);
    }
}
