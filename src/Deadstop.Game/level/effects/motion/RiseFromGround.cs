/*
 * Starts a bouncing tween to the height EndPos and, if ScaleOnRise is set, a second one of the
 * same length that grows the object from nothing.
 */
namespace Deadstop.Game.Level;

/// <summary>Bounces its object up to a height when it starts.</summary>
public sealed class RiseFromGround : Component
{
    public float EndPos { get; set; } = 3.87f;

    public bool ScaleOnRise { get; set; }

    public float TweenTime { get; set; } = 1;

    protected override void OnFirstFrame()
    {
        Tween.Move(Object, Axis.Y, EndPos, TweenTime).Eased(Ease.OutBounce);
        if (!ScaleOnRise)
            return;
        Object.LocalScale = Vector3.Zero;
        // The growth ends at scale 1 on every axis, whatever scale was authored.
        Tween.Scale(Object, Vector3.One, TweenTime).Eased(Ease.OutBounce);
    }
}
