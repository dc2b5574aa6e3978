/*
 * Runs one endless routine that alternates a burst of blinks with a rest of random length.
 */
namespace Deadstop.Game.Level;

/// <summary>Blinks its sprite in bursts, like a failing sign.</summary>
public sealed class FlickerSprite : Component
{
    public Color DefaultColor { get; set; } = Color.White;

    protected override void OnFirstFrame() => StartRoutine(Flicker(Object.Require<Renderer>()));

    private IEnumerator<Wait> Flicker(Renderer sprite)
    {
        while (true)
        {
            var rest = Rng.Shared.Range(1, 5);
            for (var flickers = Rng.Shared.Range(3, 8); flickers > 0; flickers--)
            {
                // One wait serves both halves of a blink, so the dark and lit times match, each at
                // most 0.1 seconds.
                var blink = Wait.Seconds(Rng.Shared.Range(0, 0.1f));
                sprite.Color = Color.Clear;
                yield return blink;
                // Each blink ends on DefaultColor, which leaves the sprite lit through the rest.
                sprite.Color = DefaultColor;
                yield return blink;
            }
            yield return Wait.Seconds(rest);
        }
    }
}
