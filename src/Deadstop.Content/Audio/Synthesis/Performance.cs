/*
 * Writes a tune into the sample buffer verse by verse: melody, harmony, bass, then drums. Play
 * loads each strain's chords and bar count into fields that the playing methods read, and moves
 * _firstBar on only once the verse is done, because TimeOf turns bars counted within the verse
 * into seconds of the whole tune. Notes and drum hits are rendered on first use, kept in
 * dictionaries across verses, and added to the buffer by Place. Play is meant to run once per
 * instance, since neither _firstBar nor the buffer is reset.
 */
using static Deadstop.Content.Audio.Foley;
using Sign = Deadstop.Content.Audio.Notation.Sign;

namespace Deadstop.Content.Audio;

/// <summary>Plays a tune into a buffer. Each distinct note is synthesised once and copied wherever it falls.</summary>
internal ref struct Performance(Tune tune, Span<float> samples)
{
    /// <summary>
    /// Tune.ToSound adds this much to a tune that does not loop. The closing chord is held for
    /// about 1.1 seconds, and the rest is room for it to ring without wrapping round to the start.
    /// </summary>
    public const float EndingSeconds = 2.4f;

    private const int LowestBass = 40;
    private const int LowestHarmony = 52;
    private const float NoteLoudness = 0.1f;
    private const float NoteStretch = 0.2f;
    private const float MelodyGain = 1;
    private const float UnderMelodyGain = 0.5f;
    private const float HarmonyGain = 0.5f;
    private const float BassGain = 0.85f;

    private readonly Span<float> _samples = samples;
    private readonly Dictionary<(Instrument, int Pitch, int Milliseconds), float[]> _notes = [];
    private readonly Dictionary<string, float[]> _drums = [];
    /// <summary>
    /// The fixed seed makes each rendering alike, but every call to Place draws from it, so
    /// reordering the parts changes the accents of all later notes.
    /// </summary>
    private readonly WhiteNoise _touch = new(7);
    private List<Sign> _chords = [];
    private int _firstBar;
    private int _bars;

    public void Play()
    {
        foreach (var (strain, scoring) in tune.Verses)
        {
            _chords = Notation.Read(strain.Chords);
            _bars = Notation.CountBars(strain.Chords);
            if (Notation.CountBars(strain.Melody) != _bars)
                throw new FormatException($"The melody does not fill the bars of \"{strain.Chords}\"");

            PlayMelody(strain.Melody, scoring);
            Accompany(tune.Harmony, LowestHarmony, HarmonyGain);
            Accompany(tune.Bass, LowestBass, BassGain);
            if (scoring != '0')
                PlayDrums();
            _firstBar += _bars;
        }
        if (!tune.Loops)
            PlayEnding();
    }

    private void PlayMelody(string melody, char scoring)
    {
        if (scoring == '0')
        {
            foreach (var sign in _chords)
                PlayNote(tune.Second, ChordAt(sign).Voice("3", 60).First(), sign, UnderMelodyGain);
            return;
        }
        foreach (var sign in Notation.Read(melody))
        {
            var pitch = Notation.Pitch(sign.Text);
            PlayNote(scoring == '2' ? tune.Second : tune.Lead, pitch, sign, MelodyGain);
            // The second joins in only where the chord holds the melody's pitch; passing notes
            // stay single.
            if (scoring == '3' && ChordAt(sign).Holds(pitch))
                PlayNote(tune.Second, ChordAt(sign).HarmonyUnder(pitch), sign, UnderMelodyGain);
        }
    }

    private void Accompany(Accompanist player, int lowest, float gain)
    {
        foreach (var sign in Repeat(player.Pattern))
        {
            var pitches = ChordAt(sign).Voice(sign.Text, lowest).ToList();
            // Dividing by the root keeps chords of different sizes about equally loud: four
            // harmony notes get 0.5 / 2 = 0.25 each.
            foreach (var pitch in pitches)
                PlayNote(player.Instrument, pitch, sign, gain / MathF.Sqrt(pitches.Count));
        }
    }

    private void PlayDrums()
    {
        foreach (var sign in Repeat(tune.Drums))
        {
            if (!_drums.TryGetValue(sign.Text, out var hit))
                _drums[sign.Text] = hit = Drum(sign.Text).Render();
            Place(hit, sign.Start, 1);
        }
    }

    private void PlayEnding()
    {
        var home = Chord.Parse(Notation.Read(tune.A.Chords)[0].Text);
        // Signs are measured in bars, so the 1.1 seconds are divided by the length of a bar.
        var held = new Sign("x", 0, 1.1f / tune.BarSeconds);
        foreach (var pitch in home.Voice("x", 60))
            PlayNote(tune.Lead, pitch, held, HarmonyGain);
        PlayNote(tune.Bass.Instrument, home.Voice("1", LowestBass).First(), held, BassGain);
    }

    private static Sound Drum(string sign) => sign switch
    {
        "k" => Thud(62, 0.18f).Levelled(0.07f),
        "s" => Snare().Levelled(0.03f),
        "b" => Hiss(0.16f, 3800).Shaped(0.5f, 1, 0.4f, 0.15f, 0).Levelled(0.013f),
        "h" => Snap(6500).Levelled(0.007f),
        "t" => Knock(1050, 0.06f).Levelled(0.018f),
        "T" => Knock(760, 0.07f).Levelled(0.02f),
        _ => throw new FormatException($"\"{sign}\" is not a drum"),
    };

    private IEnumerable<Sign> Repeat(string pattern)
    {
        // Whole repeats only: a two-bar pattern fits twice into five bars and leaves the fifth
        // without accompaniment.
        var times = _bars / Notation.CountBars(pattern);
        return Notation.Read(string.Join('|', Enumerable.Repeat(pattern, times)));
    }

    /// <summary>
    /// The small tolerance absorbs rounding when bars are cut into unequal fractions, such as
    /// thirds against sixths. A chord must have started by the sign's time, or there is nothing to
    /// parse.
    /// </summary>
    private Chord ChordAt(Sign sign) => Chord.Parse(_chords.FindLast(chord => chord.Start <= sign.Start + 1e-3f)!.Text);

    private void PlayNote(Instrument instrument, int pitch, Sign sign, float gain)
    {
        var seconds = TimeOf(sign.Start + sign.Length) - TimeOf(sign.Start);
        // Whole milliseconds let notes share a buffer when their lengths differ only by float
        // rounding.
        var key = (instrument, pitch, (int)MathF.Round(seconds * 1000));
        if (!_notes.TryGetValue(key, out var note))
            _notes[key] =
                note = instrument(Notation.Hertz(pitch), seconds).Levelled(NoteLoudness, NoteStretch).Render();
        Place(note, sign.Start, gain);
    }

    /// <summary>Leans on the first beat of a bar and never hits two notes quite alike, as a player would.</summary>
    private void Place(float[] note, float bar, float gain)
    {
        gain *= (bar % 1 == 0 ? 1 : 0.86f) + 0.06f * _touch.Next();
        var at = Sound.SampleCount(TimeOf(bar));
        foreach (var sample in note)
        {
            // A tail that passes the end carries on from the first sample, which makes a loop
            // seamless.
            if (at == _samples.Length)
                at = 0;
            _samples[at++] += sample * gain;
        }
    }

    private float TimeOf(float bar)
    {
        var beat = (_firstBar + bar) * tune.BeatsPerBar;
        // The delay is nothing on the beat and greatest halfway: with a swing of 0.2, beat 0.5
        // falls at 0.7 and beat 0.25 at 0.35.
        var lateness = tune.Swing * (1 - 2 * MathF.Abs(beat % 1 - 0.5f));
        return (beat + lateness) * 60 / tune.Tempo;
    }
}
