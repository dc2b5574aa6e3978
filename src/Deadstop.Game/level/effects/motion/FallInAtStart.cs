namespace Deadstop.Game.Level;

/// <summary>Drops its object in from the viewer's side, to z = 0, taking up to a second.</summary>
public sealed class FallInAtStart : Component
{
    private const float Delay = 0.05f;
    private const float StartDepth = -10;

    protected override void OnFirstFrame() => Tween.Delay(Object, Delay, Fall);

    private void Fall()
    {
        if (Object.Position.Z == 0)
            Object.Position = Object.Position with { Z = StartDepth };
        Tween.Move(Object, Axis.Z, 0, Rng.Shared.Fraction()).Eased(Ease.OutQuad);
    }
}
