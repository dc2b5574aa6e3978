namespace Deadstop.Content.Audio;

/// <summary>A chord as written over a bar, such as <c>Bb</c>, <c>F#m7</c> or <c>Bdim</c>.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Notation.Pitch(symbol[..rootLength]) % 12, symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "M7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{symbol}\" is not a chord"),
        });
    }

    /// <summary>The pitches for one sign of an accompaniment, from the octave that starts at the lowest.</summary>
    /// <param name="sign">A degree (1, 3, 5, 8 or 10; <c>5,</c> is the fifth below), or x for the whole chord.</param>
    /// <param name="lowest">The bottom of the player's range.</param>
    public IEnumerable<int> Voice(string sign, int lowest)
    {
        var root = AtOrAbove(Root, lowest);
        return sign switch
        {
            // Keeping every chord within one octave makes each voice move by the smallest step.
            "x" => Intervals.Select(interval => AtOrAbove(Root + interval, lowest)),
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "5," => [root + Intervals[2] - 12],
            "8" => [root + 12],
            "10" => [root + Intervals[1] + 12],
            _ => throw new FormatException($"\"{sign}\" is not a degree of a chord"),
        };
    }

    public bool Holds(int pitch) => Intervals.Contains((pitch - Root) % 12);

    /// <summary>The nearest note of the chord at least a third under the pitch.</summary>
    public int HarmonyUnder(int pitch) => Intervals.Max(interval => AtOrAbove(Root + interval, pitch - 14));

    private static int AtOrAbove(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
