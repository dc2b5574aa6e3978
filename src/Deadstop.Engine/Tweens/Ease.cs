namespace Deadstop.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InOutBounce,

    /// <summary>Rushes past the target and wobbles into it.</summary>
    Spring,

    /// <summary>Jolts towards the target and wobbles back to the start.</summary>
    Punch,
}

public static class Easing
{
    /// <summary>Maps a fraction of the time to a fraction of the way. The two ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => ease == Ease.Punch ? 0 : 1,
        _ => Curve(ease, t),
    };

    private static float Curve(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutQuad or Ease.OutCubic or Ease.OutQuint or Ease.OutSine or Ease.OutExpo or Ease.OutBack =>
            1 - Curve(ease - 1, 1 - t),
        Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuint or Ease.InOutSine or Ease.InOutExpo or Ease.InOutBack =>
            t < 0.5f ? Curve(ease - 2, 2 * t) / 2 : 1 - Curve(ease - 2, 2 - 2 * t) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        Ease.Spring => 1 - (1 - t) * (1 - t) * (1 - t) * MathF.Cos(t * MathF.Tau * 1.5f),
        Ease.Punch => 1.25f * (1 - t) * (1 - t) * MathF.Sin(t * MathF.Tau * 2.5f),
        _ => t,
    };

    // A fall, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfWidth) =
            x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
