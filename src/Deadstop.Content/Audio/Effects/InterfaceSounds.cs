/*
 * Composes the sounds for menu controls, progress and rewards, and shelves each under its Sounds
 * key. AddTo passes one shelf through three groups that do not depend on each other. Short
 * percussive layers are mixed with phrases written as note strings, where the number before the
 * string is the length of one step. Many delays are worked out from those steps, so a change of
 * tempo or notes means checking the After values beside them.
 */
using static Deadstop.Content.Audio.Foley;
using static Deadstop.Content.Audio.Instruments;
using static Deadstop.Content.Audio.Notation;

namespace Deadstop.Content.Audio;

/// <summary>Paper, rubber stamps and a music box: the sounds of the menus and the rewards.</summary>
internal static class InterfaceSounds
{
    public static void AddTo(Shelf shelf)
    {
        AddControls(shelf);
        AddProgress(shelf);
        AddRewards(shelf);
    }

    private static void AddControls(Shelf shelf)
    {
        shelf.Soft(Sounds.Click, Knock(720, 0.07f) + Knock(1080, 0.06f).After(0.035f) * 0.6f);
        shelf.Soft(Sounds.ClickFailed, Knock(210) + Knock(175, 0.16f).After(0.1f));
        shelf.Soft(Sounds.Select, Phrase(Marimba, 0.06f, "e a"));
        shelf.Soft(Sounds.SelectFail, Phrase(Clarinet, 0.1f, "Eb D -"));
        shelf.Soft(Sounds.Swipe, Swish(0.2f, 900, 2600, 1800));
        shelf.Faint(Sounds.Tick, Knock(1600, 0.03f));
        shelf.Soft(Sounds.Whoosh, Swish(0.4f, 350, 1700, 600));
        shelf.Soft(Sounds.PopupOpen, Swish(0.16f, 600, 2200) * 0.6f + Blip(330, 660).After(0.09f));
        // ZoomIn and ZoomOut are mirror images: the same lengths and weights with the frequencies
        // swapped. Change them as a pair.
        shelf.Soft(Sounds.ZoomIn, Swish(0.3f, 500, 1800) + Whistle(0.28f, 420, 740) * 0.5f);
        shelf.Soft(Sounds.ZoomOut, Swish(0.3f, 1800, 500) + Whistle(0.28f, 740, 420) * 0.5f);
        // The doubling applies to the two marimba notes alone, not to the knock.
        shelf.Plain(Sounds.VolumeCheck, Knock(330) + Phrase(Marimba, 0.08f, "A e") * 2);
        shelf.Plain(Sounds.CountdownTick, Knock(880, 0.09f) + Ping(1760, 0.15f) * 0.3f);
        shelf.Plain(Sounds.BloodWipe, Swish(0.7f, 250, 900, 300) + Squelch(0.5f) + Bubbling(9, 0.6f, 180).After(0.2f));
    }

    private static void AddProgress(Shelf shelf)
    {
        shelf.Loud(Sounds.Stamp, Thud(105) + Knock(290) * 0.7f + Snap(1700, 0.06f) * 0.6f);
        // Three leading rests of 0.08 s hold the music box back until 0.24 s, leaving room for the
        // two clangs first.
        shelf.Plain(Sounds.Unlock,
            Clang(1300, 0.1f).Repeated(2, 0.09f) * 0.6f + Phrase(MusicBox, 0.08f, ". . . d a d' f#'"));
        shelf.Plain(Sounds.Complete, Thud(105) + Phrase(Bells, 0.11f, ". A d f# a+d'"));
        shelf.Plain(Sounds.Secret, Phrase(MusicBox, 0.1f, "e bb f# c' g# d' e'"));
        shelf.Soft(Sounds.Coin, Clang(2100, 0.25f) + Clang(2350, 0.35f).After(0.08f) * 0.6f);
        shelf.Soft(Sounds.Coins, Sound.Scatter(14, 0.6f, size => Clang(1800 + 900 * size, 0.2f)));
        shelf.Soft(Sounds.Sparkle, Phrase(MusicBox, 0.045f, "a' e' b' f#' c#''"));
    }

    private static void AddRewards(Shelf shelf)
    {
        shelf.Loud(Sounds.CrateDrop, Thud(78, 0.3f) + Knock(165, 0.2f) + Clatter(5, 0.25f, 380).After(0.08f));
        // The term i % 2 * 70 makes the knocks rock between two pitches while i * 12 drifts them
        // upwards: 230, 312, 254, 336 Hz for i = 0 to 3.
        shelf.Plain(Sounds.CrateRattle, Sound.Series(7, 0.065f, i => Knock(230 + i % 2 * 70 + i * 12, 0.08f)));
        shelf.Plain(Sounds.CrateOpen, Creaking(0.3f, 45, 110).Then(Snap(1500, 0.08f) + Clatter(7, 0.3f, 420)));
        shelf.Plain(Sounds.Reveal, Phrase(Harp, 0.05f, "D F# A d f# a") + Phrase(MusicBox, 0.3f, ". d'+a"));
        // The crash is timed to the trumpet chord: five steps of 0.11 s come before it, which
        // gives the 0.55 s delay.
        shelf.Loud(Sounds.FinalReveal, Phrase(Harp, 0.045f, "D F# A d f# a d'")
            + Phrase(Trumpet, 0.11f, ". . . A A d+F#+A - - - -") + Crash(1.2f).After(0.55f) * 0.3f);
        shelf.Soft(Sounds.MeterPour,
            (Bubbling(90, 3.4f, 210) + Hiss(3.5f, 500, 1100).Fluttering(9, 0.5f) * 0.3f).Edged(0.1f, 0.6f));
        // Four single notes of 0.1 s lead up to the organ chord, so the thud at 0.4 s lands with
        // it.
        shelf.Loud(Sounds.MeterLevelUp, Phrase(Organ, 0.1f, "D F A d F#+A+d+f# - - - - -") + Thud(73).After(0.4f));
        // TradeAdd blips upwards and TradeRemove downwards, so the two can be told apart by ear.
        shelf.Soft(Sounds.TradeAdd, Knock(420) + Blip(440, 700) * 0.6f);
        shelf.Soft(Sounds.TradeRemove, Knock(360) + Blip(620, 380) * 0.6f);
        shelf.Plain(Sounds.TradeDone,
            Clang(620, 0.3f).Repeated(3, 0.17f) + Phrase(MusicBox, 0.07f, "a c#' e' a'").After(0.5f));
    }
}
