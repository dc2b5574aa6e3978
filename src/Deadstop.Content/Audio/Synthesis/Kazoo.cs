namespace Deadstop.Content.Audio;

/// <summary>A toy's voice: a buzzing reed behind a mouth that moves from vowel to vowel.</summary>
/// <param name="Hertz">The speaking pitch.</param>
/// <param name="Mouth">Raises the vowels' resonances: 1 is a man, more is a smaller head.</param>
/// <param name="Quaver">The depth of the vibrato.</param>
internal sealed record Kazoo(float Hertz, float Mouth, float Quaver = 0.02f)
{
    public static readonly Kazoo Man = new(165, 1);
    public static readonly Kazoo Woman = new(300, 1.17f, 0.028f);
    public static readonly Kazoo Child = new(470, 1.35f);
    public static readonly Kazoo Cop = new(125, 0.92f, 0.008f);
    public static readonly Kazoo Killer = new(78, 0.75f, 0.03f);
    public static readonly Kazoo Mother = new(255, 1.12f, 0.04f);
    public static readonly Kazoo Cat = new(560, 1.55f, 0.012f);

    /// <summary>One breath through the vowels (a, e, i, o, u, or m for a hum) along multiples of the pitch.</summary>
    public Sound Cry(string vowels, float seconds, params float[] tune)
    {
        var reed = Sound.Tone(Waveform.Saw, seconds, [.. tune.Select(step => step * Hertz)], Quaver)
            + Sound.Noise(seconds) * 0.06f;
        var throat = reed.BandPass([.. vowels.Select(vowel => Resonances(vowel).Throat * Mouth)], 3.5f);
        var tongue = reed.BandPass([.. vowels.Select(vowel => Resonances(vowel).Tongue * Mouth)], 6);
        var membrane = reed.BandPass([2500 * Mouth], 6);
        return (throat + tongue + membrane * 0.45f + reed.LowPass(Hertz * 1.5f) * 0.15f)
            .LowPass(4200).Edged(0.02f, seconds * 0.35f).Levelled(0.3f);
    }

    /// <summary>Syllables parted by blanks, spoken along one tune. The last is drawn out.</summary>
    public Sound Say(string syllables, float secondsEach, params float[] tune)
    {
        var words = syllables.Split(' ');
        return Sound.Series(words.Length, secondsEach, i =>
        {
            var from = tune[i * (tune.Length - 1) / words.Length];
            var to = tune[(i + 1) * (tune.Length - 1) / words.Length];
            var seconds = secondsEach * (i == words.Length - 1 ? 1.9f : 0.85f);
            return Cry(words[i], seconds, from * 0.94f, (from + to) * 0.53f, to);
        });
    }

    private static (float Throat, float Tongue) Resonances(char vowel) => vowel switch
    {
        'a' => (760, 1200),
        'e' => (520, 1850),
        'i' => (310, 2250),
        'o' => (500, 860),
        'u' => (330, 760),
        'm' => (250, 1000),
        _ => throw new FormatException($"'{vowel}' is not a vowel that a kazoo knows"),
    };
}
