namespace Deadstop.Game.Level;

/// <summary>A skull that drops in a moment after it is made.</summary>
public sealed class SkullDropIn : Component
{
    protected override void OnCreate() =>
        Tween.Move(Object, Object.Position with { Y = -2 }, 0.5f).After(0.25f).Eased(Ease.OutQuad);
}
