/*
 * Makes short noises for effects out of struck partials, steady tones and filtered noise, all
 * taken from Sound. Small ones such as Hiss, Knock, Ping and Blip are used directly, and larger
 * ones layer them or strew them about with Scatter, so a change to Hiss or Knock is heard in many
 * others. Lengths are in seconds; where several frequencies are given, the sound moves through
 * them in order.
 */
using static Deadstop.Content.Audio.Sound;

namespace Deadstop.Content.Audio;

/// <summary>The prop table: the small noises that effects are put together from, all about equally loud.</summary>
internal static class Foley
{
    /// <summary>
    /// Each triple is a partial: its ratio to the base pitch, its strength and its share of the
    /// ringing time. The tap on top is a hiss four times as high, 760 Hz for a knock at 190.
    /// </summary>
    public static Sound Knock(float hertz, float seconds = 0.12f) =>
        Struck(hertz, seconds, [(1, 1, 1), (1.58f, 0.5f, 0.6f), (2.71f, 0.4f, 0.4f), (4.3f, 0.2f, 0.25f)])
        + Hiss(0.012f, hertz * 4).Decaying() * 0.5f;

    public static Sound Clang(float hertz, float seconds) => Struck(hertz, seconds,
        [(1, 0.7f, 1), (1.47f, 0.45f, 0.8f), (2.09f, 0.4f, 0.6f), (2.56f, 0.3f, 0.5f), (3.91f, 0.2f, 0.3f)]);

    public static Sound Ping(float hertz, float seconds = 0.3f) =>
        Struck(hertz, seconds, [(1, 0.8f, 1), (2.76f, 0.16f, 0.4f)]);

    /// <summary>A low blow, with enough overtone to be heard on small speakers.</summary>
    public static Sound Thud(float hertz, float seconds = 0.22f) =>
        Glide(seconds, hertz * 2, hertz * 1.1f, hertz * 0.9f, hertz * 0.8f, hertz * 0.7f).Decaying()
        + Noise(seconds / 2).LowPass(hertz * 12, hertz * 3).Decaying() * 1.5f;

    public static Sound Glide(float seconds, params float[] hertz) => Tone(Waveform.Sine, seconds, hertz);

    public static Sound Blip(float from, float to, float seconds = 0.09f) =>
        Glide(seconds, from, to).Shaped(0.8f, 1, 0.5f, 0);

    public static Sound Buzz(float seconds, params float[] hertz) =>
        Tone(Waveform.Saw, seconds, hertz).LowPass(2600) * 0.6f;

    /// <summary>
    /// Needs at least one frequency, since hertz[0] throws on an empty array. A low band lets less
    /// noise through than a high one, so the gain falls with the root of the mean frequency: 2 at
    /// 1225 Hz, 1 at 4900.
    /// </summary>
    public static Sound Hiss(float seconds, params float[] hertz) =>
        Noise(seconds, (int)hertz[0]).BandPass(hertz, 1.6f).LowPass(7000) * (70 / MathF.Sqrt(hertz.Average()));

    public static Sound Rumble(float seconds, params float[] hertz) =>
        Noise(seconds).LowPass(hertz).HighPass(40) * (70 / MathF.Sqrt(hertz.Average()));

    public static Sound Swish(float seconds, params float[] hertz) => Hiss(seconds, hertz).Swelling();

    public static Sound Snap(float hertz, float seconds = 0.04f) => Hiss(seconds, hertz).Decaying() * 1.5f;

    /// <summary>
    /// The closing fade is a third of the length: 0.3 seconds for a whistle of 0.9.
    /// </summary>
    public static Sound Whistle(float seconds, params float[] hertz) =>
        (Tone(Waveform.Sine, seconds, hertz, 0.012f) * 0.6f + Hiss(seconds, hertz) * 0.08f).Edged(0.03f, seconds / 3);

    /// <summary>Wood catching and slipping: slow clicks that ring a panel.</summary>
    public static Sound Creaking(float seconds, params float[] slipsPerSecond)
    {
        // A saw wave of a few cycles a second is heard as separate clicks, and the two band
        // filters make each one ring.
        var slips = Tone(Waveform.Saw, seconds, slipsPerSecond);
        return (slips.BandPass([620, 760], 9) + slips.BandPass([1250, 1100], 11)).Shaped(0.2f, 1, 0.7f, 1, 0) * 4;
    }

    /// <summary>Wood dragged over boards.</summary>
    public static Sound Scrape(float seconds, float hertz) =>
        (Hiss(seconds, hertz, hertz * 1.7f, hertz * 1.3f).Fluttering(27, 0.45f) + Rumble(seconds, 260) * 0.5f)
        .LowPass(2600).Shaped(0.3f, 1, 0.85f, 0.6f, 0);

    /// <summary>
    /// A piece of size 0.3 knocks at hertz itself; smaller sizes lie below it and larger ones
    /// above.
    /// </summary>
    public static Sound Clatter(int pieces, float seconds, float hertz) =>
        Scatter(pieces, seconds, size => Knock(hertz * (0.7f + size), 0.08f)).Shaped(0.8f, 0.45f, 0.15f);

    public static Sound Tinkle(int pieces, float seconds, float hertz) =>
        Scatter(pieces, seconds, size => Ping(hertz * (1 + size), 0.22f)).Shaped(0.6f, 0.4f, 0.15f);

    /// <summary>
    /// Larger sizes start higher and rise further: from 1 to 1.8 times hertz at size 0, from 2 to
    /// 3.8 times at size 1.
    /// </summary>
    public static Sound Bubbling(int bubbles, float seconds, float hertz) =>
        Scatter(bubbles, seconds, size => Blip(hertz * (1 + size), hertz * (1.8f + size * 2), 0.05f)) * 0.5f;

    public static Sound Crackle(int sparks, float seconds) =>
        Scatter(sparks, seconds, size => Snap(1400 + 2600 * size, 0.012f));

    public static Sound Squelch(float seconds) =>
        (Hiss(seconds, 1900, 600, 1100, 350).Fluttering(38, 0.8f) + Bubbling(6, seconds * 0.8f, 220))
            .Shaped(1, 0.6f, 0);

    public static Sound Spring(float hertz, float seconds) =>
        Tone(Waveform.Hollow, seconds, [hertz, hertz * 1.7f, hertz * 1.5f, hertz * 1.9f], 0.07f)
            .Fluttering(19, 0.6f).Shaped(1, 0.6f, 0.25f, 0);

    public static Sound Crash(float seconds) =>
        (Hiss(seconds, 5200, 4200) + Clang(2350, seconds) * 0.1f + Clang(3170, seconds) * 0.1f).Decaying();

    public static Sound Snare() => Hiss(0.14f, 2600).Decaying() + Knock(190, 0.09f) * 0.5f;
}
