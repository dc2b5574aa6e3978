namespace Deadstop.Game.Level;

/// <summary>Lets its object drift to just above the floor.</summary>
public sealed class CloudBehaviour : Component
{
    protected override void OnFirstFrame() => Tween.Move(Object, Axis.Y, to: 0.33f, seconds: 3).Eased(Ease.OutQuad);
}
