/*
 * Runs one endless routine that sets the starting colour, then hands each blend to Tinting,
 * towards EndColor and StartColor by turns.
 */
namespace Deadstop.Game.Level;

/// <summary>Blends its object from one colour to another and back, for ever.</summary>
public sealed class PingPongColor : Component
{
    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    public float FadeTime { get; set; } = 0.5f;

    protected override void OnFirstFrame() => StartRoutine(Alternate());

    private IEnumerator<Wait> Alternate()
    {
        Tinting.SetColor(Object, StartColor);
        for (var outward = true; ; outward = !outward)
        {
            Tinting.TweenColor(Object, outward ? EndColor : StartColor, FadeTime);
            // The tween runs by itself; without this wait the endless loop would never give up
            // control.
            yield return Wait.Seconds(FadeTime);
        }
    }
}
