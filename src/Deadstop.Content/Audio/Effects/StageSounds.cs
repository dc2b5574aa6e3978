/*
 * Composes the fanfares, musical stings and theatre noises, and shelves each under its Sounds key.
 * AddTo hands one shelf to three independent groups. Most of the music layers several instruments
 * whose note strings must stay aligned step by step, and Clapping supplies the audience for both
 * the judgements and the applause.
 */
using static Deadstop.Content.Audio.Foley;
using static Deadstop.Content.Audio.Instruments;
using static Deadstop.Content.Audio.Notation;

namespace Deadstop.Content.Audio;

/// <summary>Fanfares, stings, and the theatre itself: curtains, weather and the house.</summary>
internal static class StageSounds
{
    public static void AddTo(Shelf shelf)
    {
        AddFanfares(shelf);
        AddStings(shelf);
        AddTheatre(shelf);
    }

    private static void AddFanfares(Shelf shelf)
    {
        shelf.Plain(Sounds.FanfareSmall, Phrase(Trumpet, 0.1f, "A d . F#+A+f# - - -"));
        // Trumpet and tuba share a 0.12 s step and change harmony together at steps 4, 7 and 10,
        // counted from 0. The crash at 1.2 s marks step 10, the final chord.
        shelf.Loud(Sounds.FanfareBig, Phrase(Trumpet, 0.12f, "A . d e F+Bb+f - d G+c+g - e A+d+f#+a - - - - - -")
            + Phrase(Tuba, 0.12f, "D, - - - Bb,, - - C, - - D, - - - - - -") + Crash(1.4f).After(1.2f) * 0.35f);
        // Both parts reach their last D at step 5, or 0.85 s, and hold it for the same three
        // steps.
        shelf.Plain(Sounds.LevelLost,
            Phrase(Clarinet, 0.17f, "A F G# E F D - - -") + Phrase(Tuba, 0.17f, "D, . E, . A,, D, - - -"));
        // The tuba's five steps end at 1.0 s, so the knock at 1.1 s falls just after it.
        shelf.Plain(Sounds.JudgementPoor, Phrase(Tuba, 0.2f, "A, . Eb, - -") + Knock(700).After(1.1f) * 0.4f);
        shelf.Plain(Sounds.JudgementFair, Phrase(Pizzicato, 0.11f, "G B d . B+g") + Clapping(12, 1).After(0.5f) * 0.3f);
        shelf.Loud(Sounds.JudgementGreat,
            Phrase(Trumpet, 0.1f, "G B d e . B+d+g - - - -") + Clapping(110, 2).After(0.4f) * 0.3f);
    }

    private static void AddStings(Shelf shelf)
    {
        // Rusko's call: a lullaby that rises to the moon and lands on the wrong step. The menu waltz grows from it.
        shelf.Plain(Sounds.KillerTheme, Phrase(MusicBox, 0.22f, "d f a g# - e f d")
            + Phrase(MusicalSaw, 0.22f, "A - - B - - A - -") * 0.4f
            + Phrase(DoubleBass, 0.22f, "D, - - E, - - . D,"));
        shelf.Plain(Sounds.StingSuspense,
            Phrase(Strings, 1.8f, "D,+A+Bb+e").Fluttering(11, 0.6f).Shaped(0.2f, 0.6f, 1, 0));
        shelf.Plain(Sounds.StingComic, Phrase(Xylophone, 0.09f, "g e f d . G") + Spring(200, 0.4f).After(0.55f) * 0.5f);
        // Bells and tuba use a 0.54 s step, three of the organ's 0.18 s steps, so their notes meet
        // the organ chords at 0.54 s and 1.08 s. Keep that ratio when changing the tempo.
        shelf.Loud(Sounds.StingTitle, Phrase(Organ, 0.18f, "D F A E+G#+B - - D+F+A+d - - - - -")
            + Phrase(Bells, 0.54f, ". E D") + Phrase(Tuba, 0.54f, "D, E, D, -"));
        // Loudness climbs by 0.02 a stroke, with odd strokes 0.1 weaker: 0.3 for i = 0, 0.22 for i
        // = 1, 0.94 for i = 32.
        shelf.Plain(Sounds.DrumRoll, Sound.Series(34, 0.043f, i => Snare() * (0.3f + i * 0.02f - i % 2 * 0.1f)));
        shelf.Plain(Sounds.Cymbal, Crash(1.5f) + Thud(80) * 0.4f);
    }

    private static void AddTheatre(Shelf shelf)
    {
        shelf.Plain(Sounds.Applause, Clapping(190, 2.6f));
        shelf.Soft(Sounds.CurtainOpen, Swish(1, 500, 1300, 900) + Tinkle(15, 0.8f, 1700) * 0.3f);
        shelf.Soft(Sounds.CurtainClose,
            Swish(0.9f, 1200, 800, 400) + Tinkle(13, 0.7f, 1500) * 0.3f + Thud(75).After(0.7f) * 0.4f);
        shelf.Plain(Sounds.Spotlight, Clang(240, 0.3f) + Thud(90) + Buzz(0.6f, 100).LowPass(600).Decaying() * 0.4f);
        // The hiss is the opening crack; the rumble's shape dips to 0.5 and swells again to 0.7
        // before it dies to 0.
        shelf.Plain(Sounds.Thunder, Hiss(0.4f, 1800, 500).Decaying() * 0.6f
            + Rumble(3.2f, 700, 240, 330, 130).Fluttering(6.3f, 0.35f).Shaped(0.6f, 1, 0.5f, 0.7f, 0.3f, 0.15f, 0));
        shelf.Faint(Sounds.Crickets, Glide(0.13f, 3900).Fluttering(31).Edged(0.01f, 0.03f).Repeated(5, 0.42f));
        // Shaped comes after Repeated, so it spans both beats and lets the second sink towards
        // 0.7.
        shelf.Plain(Sounds.Heartbeat, (Thud(72, 0.16f) + Knock(150) * 0.4f).Repeated(2, 0.2f).Shaped(1, 0.7f));
        shelf.Plain(Sounds.Bell, Phrase(Bells, 1, "D") + Clang(349, 2.4f) * 0.2f);
    }

    /// <summary>
    /// Callers set the density through both arguments: 12 claps in 1 s is a thin crowd, 190 in 2.6
    /// s about 73 a second. The snap's pitch runs from 900 for a hand of 0 to 2400 for 1.
    /// </summary>
    private static Sound Clapping(int claps, float seconds) =>
        Sound.Scatter(claps, seconds, hand => Snap(900 + 1500 * hand, 0.035f)).Shaped(0.4f, 1, 1, 0.7f, 0.1f);
}
