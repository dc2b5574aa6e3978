namespace Deadstop.Game.Level;

/// <summary>Leads from an actor's animator to the things that its state hooks work on.</summary>
internal static class ActorAnimators
{
    public static AnimationBehaviour Receiver(this Animator animator) => animator.Object.Require<AnimationBehaviour>();

    public static ActorBehaviour Actor(this Animator animator) => animator.Receiver().Parent;
}
