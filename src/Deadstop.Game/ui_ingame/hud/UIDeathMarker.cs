namespace Deadstop.Game.UI;

/// <summary>
/// The number that rises over a body. It is gone when its animation has ended, or sooner if the body gets up again,
/// as it does when its kill is undone.
/// </summary>
public sealed class UIDeathMarker : Component
{
    public const string Idle = "Idle";

    public required WorldText Text { get; set; }
    public required Animator Animator { get; set; }

    /// <summary>The body that the number counts.</summary>
    public ActorBehaviour? Body { get; set; }

    public static bool StillCounts(ActorBehaviour body) => body.Exists() && body.IsDead;

    protected override void Update()
    {
        if (Animator.IsInState(Idle) || Body is { } body && !StillCounts(body))
            Object.Destroy();
    }
}
