namespace Deadstop.Game.UI;

/// <summary>The number that rises over a body, and is gone when its animation has ended.</summary>
public sealed class UIDeathMarker : Component
{
    public const string Idle = "Idle";

    public required WorldText Text { get; set; }
    public required Animator Animator { get; set; }

    protected override void Update()
    {
        if (Animator.IsInState(Idle))
            Object.Destroy();
    }
}
