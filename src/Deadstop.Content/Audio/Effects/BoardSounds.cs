/*
 * Composes the sounds of pieces sliding, colliding and being struck, and puts each on the shelf
 * under its Sounds key. AddTo runs four themed groups on the same shelf, and no group reads what
 * another has made. Recipes layer Foley and Instruments helpers with +, weight a layer with *, and
 * place it in time with After or Then. The shelf method picked for a key, Soft, Plain or Loud, is
 * part of the recipe.
 */
using static Deadstop.Content.Audio.Foley;
using static Deadstop.Content.Audio.Instruments;
using static Deadstop.Content.Audio.Notation;

namespace Deadstop.Content.Audio;

/// <summary>Wooden toys on a wooden board: moving, bumping and hitting each other.</summary>
internal static class BoardSounds
{
    /// <summary>From a shuffle on the spot to the length of the board, two takes of each distance.</summary>
    private static readonly (float Seconds, float Hertz)[] _slides =
        [(0.09f, 480), (0.18f, 620), (0.2f, 540), (0.32f, 660), (0.35f, 570), (0.5f, 700), (0.54f, 600)];

    public static void AddTo(Shelf shelf)
    {
        AddMovement(shelf);
        AddBumps(shelf);
        AddBlows(shelf);
        AddPolice(shelf);
    }

    private static void AddMovement(Shelf shelf)
    {
        // The table position is also the index into Sounds.Slides, so reordering the table changes
        // which key gets which scrape. Entry 0 (0.09 s, 480 Hz) stands alone; the other six form
        // close pairs, such as 0.18 s with 0.2 s.
        foreach (var (number, (seconds, hertz)) in _slides.Index())
            shelf.Soft(Sounds.Slides[number], Scrape(seconds, hertz));
        // Pitch follows the take number: 1 gives 450 Hz. Rewind derives the rest from that, so its
        // ticks start from 900 Hz and its glide runs 450, 585, 1080 Hz.
        foreach (var number in Sounds.Rewinds.Numbers)
            shelf.Soft(Sounds.Rewinds[number], Rewind(380 + 70 * number));
        // Even and odd steps alternate between 640 and 800 Hz like two feet, and the shape lets
        // the run tail off to 0.4.
        shelf.Soft(Sounds.Running,
            Sound.Series(8, 0.062f, i => Knock(i % 2 == 0 ? 640 : 800, 0.05f)).Shaped(1, 1, 0.4f));
        shelf.Soft(Sounds.Hop, Blip(260, 620, 0.12f));
        // The 0.6 weakens just the knock, because * binds tighter than +. Scaling a whole mix
        // needs parentheses.
        shelf.Soft(Sounds.Land, Thud(120, 0.14f) + Knock(310, 0.08f) * 0.6f);
        // The parentheses make After delay the thud and the notes together, so the landing comes
        // at 0.28 s, shortly before the 0.35 s swish ends.
        shelf.Plain(Sounds.Spawn,
            Swish(0.35f, 200, 900) + (Thud(85) + Phrase(Pizzicato, 0.1f, "D,+A,+F")).After(0.28f));
        shelf.Plain(Sounds.BlockSlide, Scrape(0.4f, 300));
    }

    /// <summary>A clockwork key wound backwards.</summary>
    private static Sound Rewind(float hertz) =>
        Sound.Series(8, 0.032f, i => Knock(hertz * 2 + i * 90, 0.03f)) * 0.7f
        + Glide(0.28f, hertz, hertz * 1.3f, hertz * 2.4f).Fluttering(24, 0.7f).Shaped(0.1f, 0.3f, 0.6f, 0);

    private static void AddBumps(Shelf shelf)
    {
        shelf.Plain(Sounds.Bump, Knock(220, 0.15f) + Thud(100, 0.15f) * 0.7f);
        shelf.Plain(Sounds.BumpWood, Knock(310, 0.16f) + Knock(340, 0.08f).After(0.08f) * 0.35f);
        shelf.Plain(Sounds.LightHit, Knock(470, 0.1f) + Snap(1900) * 0.5f);
    }

    private static void AddBlows(Shelf shelf)
    {
        shelf.Soft(Sounds.Swing, Swish(0.17f, 700, 2800, 1100));
        shelf.Plain(Sounds.SwingHeavy, Swish(0.34f, 220, 950, 300));
        shelf.Loud(Sounds.HitBlade,
            Hiss(0.11f, 5000, 2200).Decaying() + Clang(1850, 0.35f) * 0.3f + Knock(300).After(0.03f));
        shelf.Loud(Sounds.HitBlunt, Thud(88, 0.26f) + Knock(390, 0.3f));
        shelf.Loud(Sounds.HitFist, Thud(115, 0.18f) + Snap(1200, 0.08f) + Clang(700, 0.1f) * 0.3f);
        // Grouped so that Repeated doubles the snap and the knock as one strike.
        shelf.Plain(Sounds.HitSmallWeapon, (Snap(3600) + Knock(560, 0.08f)).Repeated(2, 0.09f));
        shelf.Loud(Sounds.HitSpear, Knock(240) + Snap(2500) + Buzz(0.45f, 150, 135).Fluttering(22).Decaying());
        shelf.Loud(Sounds.HitUnique, Thud(95) + Clang(430, 0.6f) * 0.8f + Spring(190, 0.5f) * 0.4f);
        shelf.Plain(Sounds.HitUnarmed, Snap(1700, 0.07f) + Thud(140, 0.12f) * 0.7f);
        // The falling whistle enters at 0.15 s, overlapping the end of the 0.22 s swish.
        shelf.Plain(Sounds.Miss, Swish(0.22f, 600, 2400, 700) + Whistle(0.4f, 820, 700, 330).After(0.15f) * 0.7f);
        shelf.Plain(Sounds.BloodSquish, Squelch(0.28f));
        shelf.Loud(Sounds.BloodSquishBig,
            Thud(80) * 0.7f + Squelch(0.5f) + Bubbling(5, 0.35f, 420).After(0.35f) * 0.5f);
        shelf.Plain(Sounds.Crunch, Crackle(16, 0.16f) + Clatter(6, 0.14f, 520));
        shelf.Plain(Sounds.BodyFall, Thud(92) + Clatter(7, 0.36f, 400));
        shelf.Soft(Sounds.Stars, Phrase(MusicBox, 0.07f, "e' c#' a e' c#' a"));
        shelf.Plain(Sounds.Boing, Spring(170, 0.55f));
        shelf.Plain(Sounds.Pop, Blip(300, 1000, 0.05f) + Snap(1500, 0.015f) * 0.5f);
    }

    private static void AddPolice(Shelf shelf)
    {
        // Fluttering is chained after Then, so it covers the short blast and the long one alike.
        shelf.Soft(Sounds.PoliceWhistle, Whistle(0.14f, 2150, 2250).Then(Whistle(0.42f, 2200, 2280, 2150), 0.04f)
            .Fluttering(36, 0.7f));
        shelf.Plain(Sounds.Siren,
            Sound.Tone(Waveform.Hollow, 1.8f, [480, 800, 560, 830, 560, 800, 440]).Edged(0.15f, 0.5f));
        // The ratchet clicks climb by 110 Hz (1900, 2010 and so on up to 2340 for i = 4) before
        // the lower, longer clang closes the cuff.
        shelf.Plain(Sounds.Handcuffs,
            Sound.Series(5, 0.035f, i => Clang(1900 + i * 110, 0.05f)).Then(Clang(1250, 0.2f)));
        shelf.Plain(Sounds.GunCock, (Snap(2600) + Clang(900, 0.05f)).Then(Snap(1900) + Clang(640, 0.08f), 0.07f));
        shelf.Loud(Sounds.Gunshot,
            Snap(1800, 0.1f) + Thud(120) + Blip(260, 900, 0.04f) + Rumble(0.45f, 1400, 300).Decaying());
    }
}
