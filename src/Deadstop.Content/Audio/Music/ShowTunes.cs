/*
 * Supplies the music outside the levels and stores it through AddTo, tunes as Music and the two
 * final-kill endings as Loud effects. Tunes are properties that build a new Tune when read, so the
 * opening and the outro are altered copies of the menu waltz and the credits march. The endings
 * come from Finale, which plays written chords through Notation.Phrase. A final-kill tune and its
 * ending share a number and a key note, so change them together.
 */
using static Deadstop.Content.Audio.Foley;
using static Deadstop.Content.Audio.Instruments;

namespace Deadstop.Content.Audio;

/// <summary>The music around the puzzles: menu, cinematics, final kill, endless mode and credits.</summary>
internal static class ShowTunes
{
    public static void AddTo(Shelf shelf)
    {
        shelf.Music(Sounds.MenuMusic, PaperMoonWaltz);
        shelf.Music(Sounds.CreditsMusic, CurtainCall);
        // The copy alters only tempo, form and looping, so an edit to the waltz's notes or players
        // changes the opening too.
        shelf.Music(Sounds.OpeningMusic, PaperMoonWaltz with { Tempo = 150, Form = "A1", Loops = false });
        shelf.Music(Sounds.OutroMusic, CurtainCall with { Tempo = 160, Form = "A3", Loops = false });

        shelf.Music(Sounds.FinalKillMusic[1], RightBehindYou);
        // Both strings hold twelve signs, 1.92 seconds at 0.16 each. The run takes the first
        // three, and the chords fall on signs 4, 6 and 8.
        shelf.Loud(Sounds.FinalKillFinales[1],
            Finale(Organ, "d eb e G+Bb+eb+g - A+c#+e+a - A+d+f+a - - - -", "D, . . Eb, - A,, - D, - - - -"));
        shelf.Music(Sounds.FinalKillMusic[2], OneLeft);
        // OneLeft is in E minor, yet the last chord here has G# instead of G, so it closes in
        // major.
        shelf.Loud(Sounds.FinalKillFinales[2],
            Finale(Trumpet, "E G B G+c+e - F#+B+d# - G#+B+e - - - -", "E, . . C, - B,, - E, - - - -"));

        // The three endless tunes set Loops to false, which the menu and credits tunes do not.
        shelf.Music(Sounds.EndlessMusic[1], SawdustGalop);
        shelf.Music(Sounds.EndlessMusic[2], SplinterSwing);
        shelf.Music(Sounds.EndlessMusic[3], WoodwormTarantella);
    }

    /// <summary>A run up to three chords, with the cymbal on the last.</summary>
    private static Sound Finale(Instrument instrument, string chords, string bass)
    {
        const float step = 0.16f;
        // The last chord must be the eighth sign, because thud and crash wait seven steps, 1.12
        // seconds, whatever the strings say. Both phrases need the same step to stay together. The
        // 1.3 raises only the bass, and the 0.5 only the crash.
        return Notation.Phrase(instrument, step, chords) + Notation.Phrase(Tuba, step, bass) * 1.3f
            + (Thud(70, 0.4f) + Crash(1.8f) * 0.5f).After(7 * step);
    }

    /// <summary>
    /// The bass takes two bars: a root alone, then root and fifth. Over the opening Dm and E7 that
    /// is D, then E and B.
    /// </summary>
    private static Tune PaperMoonWaltz => new(Tempo: 126, BeatsPerBar: 3)
    {
        A = new("Dm | E7 | Gm | Dm | Bb | Gm | A7 | Dm",
            "d f a | g# - e | g - - f d Bb | A - . | Bb d f | g - a - bb - | a - g - e c# | d - ."),
        B = new("F | C7 | Dm | Am | Bb | F | E7 | A7",
            "a - c' | bb - a - g e | f - a | e - c | d - f - bb - | a - f | g# - e - d B | c# e A"),
        Lead = MusicBox,
        Second = MusicalSaw,
        Harmony = new(Pizzicato, ". x x"),
        Bass = new(DoubleBass, "1 - . | 1 - 5"),
        Form = "A1 A3 B1 A2 B0 B3 A1 B2",
    };

    /// <summary>The menu waltz, out in the daylight: major, and in march time.</summary>
    private static Tune CurtainCall => new(Tempo: 124, BeatsPerBar: 4)
    {
        A = new("D | E7 | Gm | D | Bm | G | A7 | D",
            "d - f# - a - - a | g# - e . | g - - a g - d Bb | A - - . | "
            + "B - d - f# - - f# | g - a b | a - g e c# - e - | d - - ."),
        B = new("G | D | Em | Bm | G | D | E7 | A7",
            "B d g - - f# g - | f# - d A | G B e - - d e - | d - B F# | "
            + "G B d g | a - f# d | e - g# - b - g# - | a g e c#"),
        Lead = Trumpet,
        Second = Xylophone,
        Harmony = new(Accordion, ". . x . . . x ."),
        Bass = new(Tuba, "1 . 5 . | 1 . 5 3"),
        Drums = "k . s . k . s h | k . s . k h s s",
        Form = "A1 A2 B1 A3 B2 B3",
    };

    /// <summary>
    /// Sections of four bars instead of the eight in the waltz and the march. The bass hammers the
    /// root: over Dm it plays D D A D D D D A.
    /// </summary>
    private static Tune RightBehindYou => new(Tempo: 138, BeatsPerBar: 4)
    {
        A = new("Dm | Dm | Eb | A7", "d . f . a g# a . | f . d . A . . . | eb . g . bb a bb . | a . e . c# . A ."),
        B = new("Gm | Dm | Bb | A7", "g - - f g - d - | f - - e f - A - | Bb d f bb | a g e c#"),
        Lead = Organ,
        Second = Xylophone,
        Harmony = new(Pizzicato, "x . . x . . x ."),
        Bass = new(DoubleBass, "1 1 5 1 1 1 8 5"),
        Drums = "k h k h . h s h",
        Form = "A1 A2 B1 B3 A0 A3",
    };

    /// <summary>
    /// A single x gives the strings one chord a bar, which suits their slow attack of 0.14 seconds
    /// and more.
    /// </summary>
    private static Tune OneLeft => new(Tempo: 132, BeatsPerBar: 4)
    {
        A = new("Em | C | Em | B7", "E G B . e . B . | c . G . e - - . | E G B . g . e . | d# . B . f# - - ."),
        B = new("Am | Em | F | B7", "a - e c | g - e B | f . c . A . c f | f# . d# . B A F# ."),
        Lead = Harpsichord,
        Second = Trumpet,
        Harmony = new(Strings, "x"),
        Bass = new(Tuba, "1 . 1 . 5 . 1 1"),
        Drums = "k . t k . t s t",
        Form = "A1 A2 B1 B3 A0 A3",
    };

    /// <summary>
    /// Four bass notes land on the beats and the x signs halfway between them, so shifting either
    /// pattern by half a beat makes them collide.
    /// </summary>
    private static Tune SawdustGalop => new(Tempo: 152, BeatsPerBar: 4)
    {
        A = new("Am | E7 | E7 | Am | A7 | Dm | Am E7 | Am",
            "e . e d# e . c A | B . G# . E . . . | d . d c# d . B G# | c . A . E . . . | "
            + "A c# e g a . g e | f . d . A . d f | e . c A B . G# B | A . a ."),
        B = new("C | G7 | G7 | C | F | C | B7 | E7",
            "g - e c | d e f . B - . . | f - d B | c d e . G - . . | "
            + "A c f a | g - e c | d# . f# . a . f# d# | e . d . B . G# ."),
        Lead = Xylophone,
        Second = Trumpet,
        Harmony = new(Pizzicato, ". x . x . x . x"),
        Bass = new(Tuba, "1 5 1 5"),
        Drums = "k h s h k h s h",
        Form = "A1 A2 B1 A3 B0 B2 A3",
        Loops = false,
    };

    /// <summary>
    /// The bass walks up one bar and down the next: over Gm, 0, 3, 7, 12 semitones above the root,
    /// then 12, 7, 3, 7.
    /// </summary>
    private static Tune SplinterSwing => new(Tempo: 156, BeatsPerBar: 4)
    {
        A = new("Gm | Gm | Cm | Gm | Eb7 | D7 | Gm D7 | Gm",
            "G Bb d g - d . Bb | d - . . . c# d . | c eb g c - eb . c | d - Bb . | "
            + "db - Bb G Bb db eb - | d - c A F# A c - | Bb - G - A - F# - | G - . ."),
        B = new("G7 | G7 | C7 | C7 | F7 | F7 | Bb | D7",
            "f - d B - d f g | f - . . | e - c G - Bb c e | g - . . | "
            + "eb - c A - c eb f | a - f eb | d f d Bb | A . d . f# - . ."),
        Lead = Clarinet,
        Second = Vibraphone,
        Harmony = new(Guitar, "x . x . x . x ."),
        Bass = new(DoubleBass, "1 3 5 8 | 8 5 3 5"),
        Drums = "k . s h k . s h",
        Swing = 0.15f,
        Form = "A1 A2 B1 A3 B0 B2 A3",
        Loops = false,
    };

    /// <summary>
    /// Six signs to a bar of two beats put three on each beat. The Form runs to ten sections,
    /// against seven in the other endless tunes.
    /// </summary>
    private static Tune WoodwormTarantella => new(Tempo: 118, BeatsPerBar: 2)
    {
        A = new("Em | Em | Am | Em | C | Am | B7 | Em",
            "B e f# g - e | B - G E - . | A c d e - a | g - e B - . | "
            + "c e g g f# e | c - e A - c | B d# f# a - d# | e - - E - ."),
        B = new("G | D7 | Em | B7 | C | G | F | B7",
            "d - g d B G | A - d f# - . | e - g e B G | F# - B d# - . | "
            + "e d c G - c | d c B G - B | c - f a - f | f# - d# B - ."),
        Lead = Accordion,
        Second = Marimba,
        Harmony = new(Guitar, ". . x . . x"),
        Bass = new(DoubleBass, "1 5"),
        Drums = "k . h s h h",
        Form = "A1 A2 B1 B2 A3 A0 B2 B3 A1 A3",
        Loops = false,
    };
}
