/*
 * Holds the level music as text and hands each tune to the Shelf under a number. AddTo lists the
 * tunes in order, and the place in that list is what ties a tune to its number. Each tune is a
 * property that builds a new Tune when read: sections A and B of eight bars, chords over melody,
 * then the players and their repeating patterns. Chord.Parse limits the chord names that can be
 * written, and Chord.Voice the degrees in Harmony and Bass.
 */
using static Deadstop.Content.Audio.Instruments;

namespace Deadstop.Content.Audio;

/// <summary>Music to think by: a tune for each episode's setting, and a lullaby. See <see cref="Notation"/>.</summary>
internal static class LevelTunes
{
    public static void AddTo(Shelf shelf)
    {
        // Index counts from 0 and the series from 1, so LastRideOfTheNight becomes LevelMusic[1]
        // and MothersLullaby LevelMusic[13]. A tune put in the middle moves those after it up by
        // one.
        Tune[] tunes =
        [
            LastRideOfTheNight, NoVacancy, OverdueTiptoe, MinuetForExhibits, LowTide, HoldTheLine, TinSoldiersShift,
            SlowOrbit, NightShiftBlues, OneMoreToken, TangoInTheWings, FiveToMidnight, MothersLullaby,
        ];
        foreach (var (index, tune) in tunes.Index())
            shelf.Music(Sounds.LevelMusic[index + 1], tune);
    }

    /// <summary>
    /// The signs between two bar lines share the bar, so a bar of this waltz may hold three signs
    /// or six. The bass pattern spans two bars, the root in one and the fifth in the next.
    /// </summary>
    private static Tune LastRideOfTheNight => new(Tempo: 138, BeatsPerBar: 3)
    {
        A = new("Am | Am | Dm | Am | F | B7 | E7 | Am",
            "E A c | e - d# e c - | d f A | c - - | A c f | d# - B A F# - | G# B d | c A ."),
        B = new("C | G7 | Am | E7 | F | C | Dm | E7",
            "g - e | f - e d B - | c e a | g# - e | a - g f c - | e - G | F A d | B - G#"),
        Lead = Organ,
        Second = MusicBox,
        Harmony = new(Pizzicato, ". x x"),
        Bass = new(Tuba, "1 . . | 5 . ."),
        Drums = ". h h",
        Form = "A1 A2 B1 A3 B0 B2 A2 B3",
    };

    /// <summary>
    /// A long melody is cut after a bar line. Without the closing "| " on the first piece, bars
    /// four and five would run together and the melody would fall a bar short of its chords.
    /// </summary>
    private static Tune NoVacancy => new(Tempo: 92, BeatsPerBar: 4)
    {
        A = new("Em | Em | Am7 | Em | C7 | B7 | Em | B7",
            ". B e g - e d B | e - - . | . A c e - g e c | B - - . | "
            + ". G Bb c e - c Bb | A - F# A B - d# - | e - B G | F# - - ."),
        B = new("Am7 | D7 | GM7 | CM7 | F#dim | B7 | Em | B7",
            "e - - c e g - e | f# - d . | d - - B d f# - d | e - B . | "
            + "c - A c f# - e c | d# - B A | G B e g | f# - . ."),
        Lead = Vibraphone,
        Second = Guitar,
        Harmony = new(Organ, ". . . x . . x ."),
        Bass = new(DoubleBass, "1 3 5 3 | 1 5 8 5"),
        Drums = "h . b h h . b h",
        Swing = 0.16f,
        Form = "A1 A2 B1 A3 B2",
    };

    /// <summary>
    /// Cm and D7 share one bar of section A. The drum pattern is two bars long: an empty one, then
    /// a t on the fourth beat.
    /// </summary>
    private static Tune OverdueTiptoe => new(Tempo: 100, BeatsPerBar: 4)
    {
        A = new("Gm | Gm | Cm | D7 | Gm | Eb | Cm D7 | Gm",
            "G . Bb . d c# d . | g . d . Bb . . . | c . eb . g f# g . | f# . d . A . . . | "
            + "Bb . G . d c# d . | eb . g . Bb . . G | c . eb c A . F# . | G . . D G . . ."),
        B = new("Bb | F7 | Gm | D7 | Eb | Bb | Cm | D7",
            "f - d Bb | c - . A c d eb . | d - Bb G | A - . F# A Bb c . | "
            + "Bb - eb g | f - d . | eb d c . G . c . | d . D ."),
        Lead = Pizzicato,
        Second = Clarinet,
        Harmony = new(Marimba, ". x . x"),
        Bass = new(DoubleBass, "1 . 5 ."),
        Drums = ". | . . . t",
    };

    /// <summary>
    /// The harp spells chords out by degree: over Dm, 1 5 8 5 3 5 gives D A D A F A. Chord.Voice
    /// has no degree for the seventh, so under A7 the G is missing from the harp; only an x would
    /// bring it in.
    /// </summary>
    private static Tune MinuetForExhibits => new(Tempo: 112, BeatsPerBar: 3)
    {
        A = new("Dm | A7 | Dm | C | F | Gm | A7 | Dm",
            "d - A - d e | c# - e - A - | f e d e f g | e - c | a - f - c A | Bb d g - f d | e - c# - A c# | d - ."),
        B = new("F | C | Bb | F | Gm | Dm | E7 | A",
            "c f a | g - e f g - | f d Bb | A - c d c - | Bb A G - d - | f e d - A - | G# B d - e - | c# - A"),
        Lead = Harpsichord,
        Second = Flute,
        Harmony = new(Harp, "1 5 8 5 3 5"),
        Bass = new(DoubleBass, "1 - 5"),
        Form = "A1 A2 B1 A3 B0 B2 A1",
    };

    /// <summary>
    /// Two beats of three signs each: melody, guitar and drums write six signs to a bar, the bass
    /// one to a beat.
    /// </summary>
    private static Tune LowTide => new(Tempo: 66, BeatsPerBar: 2)
    {
        A = new("Dm | C | Dm | Am | F | G | Bb C | Dm",
            "A - d d e f | e - c G - c | d - A F G A | E - - . . E | "
            + "F - A c - A | B - d g - d | f - d e - c | d - - - . ."),
        B = new("F | C | Gm | Dm | Bb | F | Gm | A7",
            "f - f a g f | e - g c - . | d - d g f d | f - d A - . | "
            + "Bb - d f - d | c - A F - A | G A Bb d - Bb | A - - c# - ."),
        Lead = Accordion,
        Second = Flute,
        Harmony = new(Guitar, ". 5 8 . 3 5"),
        Bass = new(DoubleBass, "1 5"),
        Drums = ". . h b . h",
    };

    /// <summary>
    /// Over its two bars the guitar enters on signs 1, 4 and 7, then 3 and 6, so the chords lie
    /// three, three, four and three signs apart. Ddim becomes D with the intervals 0, 3 and 6: D, F
    /// and Ab.
    /// </summary>
    private static Tune HoldTheLine => new(Tempo: 108, BeatsPerBar: 4)
    {
        A = new("Cm | Cm | Fm | G7 | Cm | Ab | Fm G7 | Cm",
            "g - - eb - - c - | G c eb g - . . . | ab - - f - - c - | B d f d - . . . | "
            + "eb - - g - - eb - | c eb ab eb - . c . | f - Ab - B - d - | c - . ."),
        B = new("Fm7 | Bb7 | EbM7 | AbM7 | Ddim | G7 | Cm | G7",
            "c c . c eb - c - | d - - Bb - . . . | Bb Bb . Bb d - Bb - | c - - Ab - . . . | "
            + "Ab Ab . Ab d - f - | f - - d - - B - | c eb g eb | d - . ."),
        Lead = Marimba,
        Second = Vibraphone,
        Harmony = new(Guitar, "x . . x . . x . | . . x . . x . ."),
        Bass = new(DoubleBass, "1 - - 5 5 - - ."),
        Drums = "t h h t h h t h | h h t h h t h h",
    };

    /// <summary>
    /// In Bbm the b goes with the root, because Chord.Parse takes a # or b in second place as part
    /// of the note. The m that is left gives the minor third, Db, on which the melody opens that
    /// bar.
    /// </summary>
    private static Tune TinSoldiersShift => new(Tempo: 112, BeatsPerBar: 4)
    {
        A = new("F | F | Bbm | F | Dm | G7 | C7 | F",
            "c . c A f . c . | A Bb c . F . . . | db . db Bb f . db . | c - A . | "
            + "d . f d A . d . | B . d B G . f . | e d c . Bb . G . | F . f ."),
        B = new("Dm | A7 | Dm | A7 | Bb | F | G7 | C7",
            "a - f d | e f e d c# . A . | f - d A | G A c# e g . . . | f - d f | a g f . c . A . | B d g f | e . c ."),
        Lead = Xylophone,
        Second = MusicBox,
        Harmony = new(Clarinet, ". . x . . . x ."),
        Bass = new(Tuba, "1 . 5 ."),
        Drums = "T . t t T . t . | T . t . T t t .",
    };

    /// <summary>
    /// The 10 is the third an octave up, so over Em the harp climbs E, B, E, G before it falls
    /// back.
    /// </summary>
    private static Tune SlowOrbit => new(Tempo: 76, BeatsPerBar: 4)
    {
        A = new("Em | CM7 | Em | A | Am7 | Em | F | B7",
            "B - e f# | g - - e | b - g e | c# - - . | c - e g | g - f# e | f - c A | B - - ."),
        B = new("G | Bm | CM7 | Cm | G | A | CM7 | B7",
            "d - - B | f# - d - | e - g b | g - eb - | d - B d | e - a - | g - e B | d# - f# -"),
        Lead = MusicalSaw,
        Second = MusicBox,
        Harmony = new(Harp, "1 5 8 10 8 5 8 5"),
        Bass = new(DoubleBass, "1 - - . | 1 - - 5"),
        Form = "A2 B1 A1 B3",
    };

    /// <summary>
    /// One bass pattern serves major and minor, since 3 adds the chord's own second interval: three
    /// semitones over Am, four over D7.
    /// </summary>
    private static Tune NightShiftBlues => new(Tempo: 104, BeatsPerBar: 4)
    {
        A = new("Am | Am | D7 | Am | F7 | E7 | Am | E7",
            "A . c A e - d c | A - . . . . E G | A . c A f# - d c | e - - . | "
            + "eb - c A c - eb - | e - d B G# - B - | A c e c A . G . | E - . ."),
        B = new("Dm7 | Dm7 | Am | Am | Dm7 | F7 | E7 | E7",
            "f - - d . c d f | a - f . | e - - c . A c d | e - c . | "
            + "f - - d . f a f | eb - c A | B . B d e . d B | G# - . ."),
        Lead = Clarinet,
        Second = Organ,
        Harmony = new(Vibraphone, "x . . x . . . ."),
        Bass = new(DoubleBass, "1 . 1 3 5 . 8 5"),
        Drums = "k . b h k h b h",
        Swing = 0.15f,
    };

    /// <summary>
    /// Bleeper is both lead and bass, so a change to that instrument alters two parts at once.
    /// </summary>
    private static Tune OneMoreToken => new(Tempo: 120, BeatsPerBar: 4)
    {
        A = new("Bm | G | A | F#m | Bm | G | Em F#7 | Bm",
            "B . d f# - d B . | d - B G - . B d | c# . e a - e c# . | c# - A F# - . . . | "
            + "B . d f# - e f# . | g - d B - . d g | e - g e c# - A# - | B - . ."),
        B = new("G | D | Em | Bm | G | D | C | F#7",
            "g - - f# g - d - | f# - A - | e - - d e - B - | d - F# - | "
            + "G B d g | f# - a f# d - A - | G c e g | f# - e c# A# - . ."),
        Lead = Bleeper,
        Second = Marimba,
        Harmony = new(Pizzicato, "1 5 8 5 3 5 8 5"),
        Bass = new(Bleeper, "1 . 8 . 1 1 8 ."),
        Drums = "k h b h k k b h",
    };

    /// <summary>
    /// The two t signs close the second bar, on the fourth beat and half a beat later. A single dot
    /// is enough for the empty first bar, since bars of one pattern need not hold equally many
    /// signs.
    /// </summary>
    private static Tune TangoInTheWings => new(Tempo: 106, BeatsPerBar: 4)
    {
        A = new("Gm | D7 | D7 | Gm | G7 | Cm | Gm D7 | Gm",
            "d - - eb d . Bb . | A - - . . A Bb B | c - - d c . F# . | G - - . . G Bb d | "
            + "f - - g f . B . | c - - d eb . g . | d - Bb G A - F# - | G . G ."),
        B = new("Cm | Gm | Ab | Gm | Eb | Cm | A7 | D7",
            "g - - - f eb d c | d - Bb - | eb - - - c Ab c eb | d - - . | "
            + "g - - bb g - eb - | eb - - g eb - c - | c# e g e | f# - d ."),
        Lead = Accordion,
        Second = Strings,
        Harmony = new(Pizzicato, "x . x . x . x x"),
        Bass = new(DoubleBass, "1 - - 5 8 - 5 -"),
        Drums = ". | . . . . . . t t",
    };

    /// <summary>
    /// Five beats to the bar: melody, bass and drums write one sign a beat and the pizzicato two,
    /// so its pattern needs ten. Eight signs would no longer fall on the beats.
    /// </summary>
    private static Tune FiveToMidnight => new(Tempo: 126, BeatsPerBar: 5)
    {
        A = new("Cm | Ab | Fm | G | Cm | Db | G7 | Cm",
            "c - G c d | eb - c Ab - | f - c Ab c | B - - G . | c - eb g eb | f - db Ab - | G B d f d | c - - . ."),
        B = new("Eb | Bb | Cm | Gm | Ab | Fm | D7 | G",
            "g - - eb g | f - d Bb - | eb - - c eb | d - Bb G - | Ab c eb ab - | ab - f c - | A c d f# - | g - d B -"),
        Lead = Bells,
        Second = Organ,
        Harmony = new(Pizzicato, "1 5 8 5 3 5 8 5 10 5"),
        Bass = new(DoubleBass, "1 - - 5 -"),
        Drums = "T t t T t",
        Form = "A1 A2 B1 A3 B2",
    };

    /// <summary>
    /// One bass note a bar under the harp's three. Over G the harp plays G, D and the B above the
    /// next G.
    /// </summary>
    private static Tune MothersLullaby => new(Tempo: 96, BeatsPerBar: 3)
    {
        A = new("G | Cm | G | B7 | Em | Eb | D7 | G",
            "d - B | eb - c | d - - e g - | f# - d# | e - g | g - Bb | A - c - f# - | g - ."),
        B = new("Em | Bm | C | G | Am | Em | A7 | D7",
            "b - g | f# - d | e - g - e c | d - B | c e a | g - e | c# - e - g - | f# - A"),
        Lead = MusicBox,
        Second = Flute,
        Harmony = new(Harp, "1 5 10"),
        Bass = new(DoubleBass, "1"),
    };
}
