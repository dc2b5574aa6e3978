/*
 * Turns a pitch in hertz and a length in seconds into one note. Each instrument is a method that
 * fits the Instrument delegate, so a tune can be handed the method itself. Notes built on Struck,
 * directly or through Plucked, ring and die by themselves, while those built on Held keep a
 * waveform sounding and close it with a release. MusicalSaw shapes a Tone of its own.
 */
using static Deadstop.Content.Audio.Sound;

namespace Deadstop.Content.Audio;

/// <summary>Plays one note. Struck instruments ring for as long as they like.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>The pit orchestra.</summary>
internal static class Instruments
{
    private static readonly Waveform _pipes = new(1, 0.6f, 0.22f, 0.3f, 0, 0.1f, 0, 0.08f);
    private static readonly Waveform _breathy = new(1, 0.22f, 0.08f, 0.02f);
    private static readonly Waveform _reedy = new(1, 0.55f, 0.5f, 0.25f, 0.2f, 0.1f, 0.08f, 0.04f);

    /// <summary>
    /// The length goes unused and is there for the delegate: the note rings for 1.5 seconds, over
    /// the notes that follow it.
    /// </summary>
    public static Sound MusicBox(float hertz, float seconds) =>
        Struck(hertz, 1.5f, [(1, 1, 1), (2, 0.14f, 0.5f), (3, 0.05f, 0.3f), (6.27f, 0.12f, 0.08f)]);

    public static Sound Marimba(float hertz, float seconds) =>
        Struck(hertz, 0.7f, [(1, 1, 1), (4, 0.32f, 0.22f), (9.9f, 0.08f, 0.07f)]);

    public static Sound Xylophone(float hertz, float seconds) =>
        Struck(hertz, 0.4f, [(1, 1, 1), (3, 0.45f, 0.35f), (6.1f, 0.15f, 0.12f)]);

    public static Sound Vibraphone(float hertz, float seconds) =>
        Struck(hertz, 1 + seconds, [(1, 1, 1), (4, 0.16f, 0.3f), (10, 0.03f, 0.06f)]).Fluttering(4.6f, 0.3f);

    /// <summary>
    /// The first partial lies an octave under the written note and rings longest: 220 Hz for a note
    /// of 440.
    /// </summary>
    public static Sound Bells(float hertz, float seconds) => Struck(hertz, 2.2f,
        [(0.5f, 0.3f, 1), (1, 1, 0.9f), (2, 0.4f, 0.55f), (3.01f, 0.2f, 0.35f), (4.17f, 0.1f, 0.18f)]);

    /// <summary>
    /// Plucked starts harmonic n at n to the power of minus dullness: the second harmonic at 0.41
    /// here, at 0.29 with the Harp's 1.8.
    /// </summary>
    public static Sound Pizzicato(float hertz, float seconds) => Plucked(hertz, 0.5f, 7, dullness: 1.3f);

    public static Sound Harp(float hertz, float seconds) => Plucked(hertz, 1.3f, 6, dullness: 1.8f);

    public static Sound Guitar(float hertz, float seconds) => Plucked(hertz, 0.6f + seconds, 10, dullness: 1.1f);

    public static Sound Harpsichord(float hertz, float seconds) => Plucked(hertz, 0.5f + seconds, 12, dullness: 0.8f);

    public static Sound DoubleBass(float hertz, float seconds) => Plucked(hertz, 0.55f + seconds, 8, dullness: 1);

    public static Sound Organ(float hertz, float seconds) =>
        Held(_pipes, hertz, seconds, 0.002f, attack: 0.02f, release: 0.09f).Fluttering(5.5f, 0.12f);

    public static Sound Flute(float hertz, float seconds) =>
        Held(_breathy, hertz, seconds, 0.005f, attack: 0.05f, release: 0.1f);

    public static Sound Clarinet(float hertz, float seconds) =>
        Held(Waveform.Hollow, hertz, seconds, 0.002f, attack: 0.035f, release: 0.07f).LowPass(2800);

    /// <summary>
    /// Two reeds slightly out of tune beat against each other: for 440 Hz they sound at 439.1 and
    /// 441.8, about 2.6 beats a second.
    /// </summary>
    public static Sound Accordion(float hertz, float seconds) =>
        (Held(_reedy, hertz * 0.998f, seconds, 0, attack: 0.04f, release: 0.07f)
            + Held(_reedy, hertz * 1.004f, seconds, 0, attack: 0.05f, release: 0.07f) * 0.5f).LowPass(3000);

    public static Sound Strings(float hertz, float seconds) =>
        (Held(Waveform.Saw, hertz * 0.998f, seconds, 0.004f, attack: 0.14f, release: 0.25f)
            + Held(Waveform.Saw, hertz * 1.003f, seconds, 0, attack: 0.2f, release: 0.25f) * 0.6f).LowPass(1700);

    /// <summary>
    /// The first of ten pitch points is 3 percent flat and the others are true, so the note slides
    /// up at its start and then stays.
    /// </summary>
    public static Sound MusicalSaw(float hertz, float seconds) =>
        Tone(Waveform.Sine, seconds + 0.2f, [hertz * 0.97f, .. Enumerable.Repeat(hertz, 9)], 0.011f)
            .Edged(0.09f, 0.25f);

    /// <summary>
    /// The filter follows the pitch, so high and low notes keep the same colour: at 440 Hz it opens
    /// from 880 to 1980, then closes to 880 again.
    /// </summary>
    public static Sound Trumpet(float hertz, float seconds) =>
        Held(Waveform.Saw, hertz, seconds, 0.004f, attack: 0.025f, release: 0.07f)
            .LowPass(hertz * 2, hertz * 4.5f, hertz * 3.5f, hertz * 3, hertz * 2);

    public static Sound Tuba(float hertz, float seconds) =>
        Held(Waveform.Saw, hertz, seconds * 0.8f, 0, attack: 0.025f, release: 0.08f).LowPass(380, 700, 480, 300);

    public static Sound Bleeper(float hertz, float seconds) =>
        Held(Waveform.Square, hertz, seconds, 0.003f, attack: 0.005f, release: 0.05f)
            .Shaped(1, 0.6f, 0.5f, 0.4f).LowPass(3200);

    /// <summary>
    /// The release begins after 92 percent of the written length, so that repeated notes part. A
    /// note of 0.5 seconds with a release of 0.07 lasts 0.53 and starts to fade at 0.46.
    /// </summary>
    private static Sound Held(
        Waveform timbre, float hertz, float seconds, float vibrato, float attack, float release) =>
        Tone(timbre, seconds * 0.92f + release, [hertz], vibrato).Shaped(1, 0.9f, 0.75f).Edged(attack, release);

    /// <summary>A string: the higher the harmonic, the weaker it starts and the sooner it dies.</summary>
    private static Sound Plucked(float hertz, float seconds, int harmonics, float dullness) => Struck(hertz, seconds,
        [.. Enumerable.Range(1, harmonics).Select(n => ((float)n, MathF.Pow(n, -dullness), MathF.Pow(n, -0.7f)))]);
}
