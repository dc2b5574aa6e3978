namespace Deadstop.Game.Level;

/// <summary>Draws a number into a parameter, by which the ways out of its state choose a variant.</summary>
public sealed class AnimatorRandomID : StateHook
{
    public required string ParamName { get; init; }

    public required int AnimationCount { get; init; }

    public override void OnEnter(Animator animator) =>
        animator.SetInteger(ParamName, Rng.Shared.Range(0, AnimationCount));
}
