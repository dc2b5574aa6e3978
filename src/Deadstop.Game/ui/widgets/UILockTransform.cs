namespace Deadstop.Game.UI;

/// <summary>Stays where it was created, wherever its parent goes.</summary>
public sealed class UILockTransform : Component
{
    private Vector3 _position;

    protected override void OnCreate() => _position = Object.Position;

    protected override void LateUpdate() => Object.Position = _position;
}
