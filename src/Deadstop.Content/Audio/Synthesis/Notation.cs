namespace Deadstop.Content.Audio;

/// <summary>Reads written music. Pitches are semitones, with middle C at 60.</summary>
/// <remarks>
/// Bars are parted by <c>|</c>, and the signs in a bar share it evenly: <c>-</c> holds, <c>.</c> rests.
/// <c>C</c> is middle C and <c>c</c> the octave above; <c>#</c> and <c>b</c> sharpen and flatten, <c>'</c> and
/// <c>,</c> go up and down an octave.
/// </remarks>
internal static class Notation
{
    /// <summary>What is played, with its start and length in bars.</summary>
    public sealed record Sign(string Text, float Start, float Length);

    public static int CountBars(string line) => line.AsSpan().Count('|') + 1;

    public static List<Sign> Read(string line)
    {
        var signs = new List<Sign>();
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var steps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1f / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                    signs[^1] = signs[^1] with { Length = signs[^1].Length + length };
                else
                    signs.Add(new Sign(step, bar + index * length, length));
            }
        }
        signs.RemoveAll(sign => sign.Text == ".");
        return signs;
    }

    public static int Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(char.ToUpperInvariant(note[0]));
        if (semitone < 0)
            throw new FormatException($"\"{note}\" is not a note");
        return (char.IsUpper(note[0]) ? 60 : 72) + semitone + note.Skip(1).Sum(mark => mark switch
        {
            '#' => 1,
            'b' => -1,
            '\'' => 12,
            ',' => -12,
            _ => throw new FormatException($"\"{note}\" is not a note"),
        });
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>A short phrase for a jingle: notes at even steps, without bars. <c>C+E</c> sounds both.</summary>
    public static Sound Phrase(Instrument instrument, float step, string notes)
    {
        var seconds = step * (notes.AsSpan().Count(' ') + 1);
        return Sound.Mix(
        [
            .. from sign in Read(notes)
               from note in sign.Text.Split('+')
               let played = instrument(Hertz(Pitch(note)), sign.Length * seconds)
               select new Sound.Cue(sign.Start * seconds, played.Levelled(0.3f)),
        ]);
    }
}
