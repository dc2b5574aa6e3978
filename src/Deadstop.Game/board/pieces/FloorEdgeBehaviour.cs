namespace Deadstop.Game.Board;

/// <summary>Makes the collider at the rim of a decoration's floor solid.</summary>
public sealed class FloorEdgeBehaviour : Component
{
    protected override void OnCreate() => Object.Get<BoxCollider>()?.IsTrigger = false;
}
