namespace Deadstop.Content.Audio;

/// <summary>A melody and the chords under it, bar for bar.</summary>
public sealed record Strain(string Chords, string Melody);

/// <summary>An instrument and the bar or bars that it repeats over the changing chords.</summary>
public sealed record Accompanist(Instrument Instrument, string Pattern);

/// <summary>A piece of music: two strains, the players, and the order of the verses.</summary>
public sealed record Tune(float Tempo, int BeatsPerBar)
{
    public required Strain A { get; init; }

    public required Strain B { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument Second { get; init; }

    public required Accompanist Harmony { get; init; }

    public required Accompanist Bass { get; init; }

    /// <summary>k kick, s snare, b brush, h hat, t and T high and low wood block.</summary>
    public string Drums { get; init; } = ".";

    /// <summary>How late the off-beats fall, as a fraction of a beat.</summary>
    public float Swing { get; init; }

    /// <summary>
    /// The verses: a strain and who has the melody. 1 is the lead, 2 the second, 3 both in harmony, and 0 a breather
    /// in which the second only sketches the chords.
    /// </summary>
    public string Form { get; init; } = "A1 A2 B1 A3 B0 B2";

    /// <summary>A loop's last notes ring on over its first; any other tune ends on its opening chord.</summary>
    public bool Loops { get; init; } = true;

    internal float BarSeconds => BeatsPerBar * 60 / Tempo;

    internal IEnumerable<(Strain Strain, char Scoring)> Verses =>
        Form.Split(' ').Select(verse => (verse[0] == 'A' ? A : B, verse[1]));

    public Sound ToSound()
    {
        var seconds = Verses.Sum(verse => Notation.CountBars(verse.Strain.Chords)) * BarSeconds;
        return new Sound(Loops ? seconds : seconds + Performance.EndingSeconds,
            samples => new Performance(this, samples).Play());
    }
}
