/*
 * Runs one endless routine that sets the starting alpha, then hands each fade to Tinting and waits
 * it out.
 */
namespace Deadstop.Game.Level;

/// <summary>Fades its object in and out, for ever.</summary>
public sealed class FadePingPong : Component
{
    public float StartFade { get; set; }

    public float EndFade { get; set; } = 0.8f;

    public float FadeTime { get; set; } = 0.5f;

    protected override void OnFirstFrame() => StartRoutine(Alternate());

    private IEnumerator<Wait> Alternate()
    {
        Tinting.SetAlpha(Object, StartFade);
        for (var outward = true; ; outward = !outward)
        {
            Tinting.TweenAlpha(Object, outward ? EndFade : StartFade, FadeTime);
            // Waits as long as the tween lasts, so that two fades never overlap; at 0.5 a full
            // cycle takes a second.
            yield return Wait.Seconds(FadeTime);
        }
    }
}
