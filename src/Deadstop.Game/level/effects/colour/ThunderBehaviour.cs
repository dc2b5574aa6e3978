/*
 * Update counts Timer down and starts the Strike routine, which draws the next interval, flickers
 * the light and then plays the clap.
 */
namespace Deadstop.Game.Level;

/// <summary>Now and then flashes its light and, a second later, plays its audio source.</summary>
public sealed class ThunderBehaviour : Component
{
    private const float FlashIntensity = 2;
    private const float LongestFlash = 0.13f;
    private const float ClapDelay = 1;

    private Light _lightning = null!;
    private AudioSource _thunderClap = null!;

    /// <summary>Seconds until the next strike.</summary>
    public float Timer { get; set; } = 10;

    protected override void OnCreate() =>
        (_lightning, _thunderClap) = (Object.Require<Light>(), Object.Require<AudioSource>());

    protected override void Update()
    {
        Timer -= Time.Delta;
        // While a clap still sounds, Timer stays below 0 and the strike is put off until the
        // source falls silent.
        if (Timer < 0 && !_thunderClap.IsPlaying)
            StartRoutine(Strike());
    }

    private IEnumerator<Wait> Strike()
    {
        // Reset before the first wait, so that Update doesn't start a second strike during this
        // one. Even three flashes and the delay last under 2 seconds (3 × 2 × 0.13 + 1), far less
        // than the 13 drawn at least.
        Timer = Rng.Shared.Range(13, 23);
        for (var flashes = Rng.Shared.Range(1, 3); flashes > 0; flashes--)
        {
            _lightning.Intensity = FlashIntensity;
            yield return Wait.Seconds(Rng.Shared.Range(0, LongestFlash));
            _lightning.Intensity = 0;
            yield return Wait.Seconds(Rng.Shared.Range(0, LongestFlash));
        }
        // Counted from the end of the last flash's dark gap, not from the first flash.
        yield return Wait.Seconds(ClapDelay);
        _thunderClap.Play();
    }
}
