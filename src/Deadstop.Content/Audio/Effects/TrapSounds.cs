/*
 * Composes the sounds of hazards, electrical devices, doors and furniture, and shelves each under
 * its Sounds key. AddTo sends one shelf through three groups, none of which needs another's
 * result. Recipes generally pair a mechanical attack with a longer body or debris. Then places a
 * sound after the one before it, while After uses a fixed delay that does not follow when a
 * neighbouring layer changes length.
 */
using static Deadstop.Content.Audio.Foley;
using static Deadstop.Content.Audio.Instruments;
using static Deadstop.Content.Audio.Notation;

namespace Deadstop.Content.Audio;

/// <summary>Hazards, machinery, doors and furniture.</summary>
internal static class TrapSounds
{
    public static void AddTo(Shelf shelf)
    {
        AddHazards(shelf);
        AddElectrics(shelf);
        AddWoodwork(shelf);
    }

    private static void AddHazards(Shelf shelf)
    {
        // The shape wraps rumble and crackle together, so both flare up and die to 0 as one burst.
        shelf.Plain(Sounds.Fire,
            (Rumble(1.1f, 300, 1500, 700, 350) + Crackle(22, 1) * 0.7f).Shaped(0.2f, 1, 0.7f, 0.3f, 0));
        // The crackle is asked for 3.9 s against a 4 s rumble, keeping the steady layer the longer
        // one; FenceHum does the same with 2.4 s against 2.5 s.
        shelf.Ambience(Sounds.FireLoop, Rumble(4, 380) * 0.5f + Crackle(45, 3.9f));
        shelf.Plain(Sounds.Splash,
            Blip(150, 420) + Hiss(0.6f, 1200, 3200, 2000).Decaying() + Bubbling(9, 0.6f, 330).After(0.15f));
        shelf.Soft(Sounds.Bubbles, Bubbling(13, 0.9f, 280));
        // Then ties the impact to the end of the whistle plus 0.05 s, so a longer fall moves the
        // thud with it.
        shelf.Plain(Sounds.Fall, Whistle(0.8f, 1350, 1100, 720, 330).Then(Thud(80) * 0.7f, 0.05f));
        shelf.Loud(Sounds.BearTrap,
            Clang(1400, 0.04f).Then(Snap(2800, 0.06f) + Clang(520, 0.4f) + Thud(130, 0.1f), 0.03f));
        shelf.Plain(Sounds.Spikes, Swish(0.1f, 2500, 5500) + (Clang(1650, 0.3f) * 0.6f + Knock(280)).After(0.07f));
        shelf.Plain(Sounds.Sticky,
            Squelch(0.2f) + Creaking(0.3f, 170, 70).After(0.1f) * 0.5f + Blip(200, 520).After(0.36f));
        // The doubling applies to the decaying rumble alone; the debris enters at 0.25 s at 0.4
        // strength.
        shelf.Loud(Sounds.Explosion, Thud(58, 0.6f) + Rumble(1.3f, 2600, 700, 300, 150).Decaying() * 2
            + Clatter(12, 0.8f, 520).After(0.25f) * 0.4f);
    }

    private static void AddElectrics(Shelf shelf)
    {
        shelf.Plain(Sounds.Zap,
            (Buzz(0.65f, 110, 128, 98, 135, 104).Fluttering(17, 0.7f) + Crackle(50, 0.6f)).Shaped(1, 1, 0.8f, 0));
        shelf.Ambience(Sounds.FenceHum, Buzz(2.5f, 100).LowPass(700) + Crackle(9, 2.4f) * 0.3f);
        shelf.Loud(Sounds.Breaker,
            Snap(2200) + Clang(380, 0.2f) + Thud(85).After(0.04f) + Buzz(0.25f, 100).Decaying() * 0.5f);
        // The buzz and its low-pass filter fall together here and rise together in PowerUp, so the
        // two read as opposites.
        shelf.Plain(Sounds.PowerDown, Buzz(0.8f, 240, 130, 70, 45).LowPass(1800, 300).Shaped(1, 0.7f, 0));
        shelf.Plain(Sounds.PowerUp, Buzz(0.7f, 50, 120, 200, 240).LowPass(300, 1800).Shaped(0.2f, 1, 0.9f, 0));
        // Four rests of 0.05 s delay the music box to 0.2 s, and its five notes take it to 0.45 s,
        // inside the 0.5 s glide.
        shelf.Plain(Sounds.Teleport, Glide(0.5f, 280, 520, 1500).Fluttering(26).Swelling()
            + Phrase(MusicBox, 0.05f, ". . . . c' d' e' f#' g#'") * 0.6f);
        // The 0.5 sits inside the lambda, so it softens the rising clicks but leaves the closing
        // knock at full strength.
        shelf.Plain(Sounds.Lever, Sound.Series(4, 0.045f, i => Clang(700 + i * 60, 0.05f) * 0.5f).Then(Knock(210)));
        shelf.Plain(Sounds.Alarm, Clang(930, 0.25f).Repeated(20, 0.05f));
        shelf.Plain(Sounds.Phone,
            Sound.Series(10, 0.042f, i => Ping(i % 2 == 0 ? 1245 : 1480, 0.28f)).Repeated(2, 0.62f));
        // The 1245 Hz ping matches the lower bell pitch in Phone, so retune both together.
        shelf.Soft(Sounds.PhonePickUp, Knock(520, 0.06f).Repeated(2, 0.06f) + Ping(1245, 0.4f) * 0.4f);
    }

    private static void AddWoodwork(Shelf shelf)
    {
        shelf.Plain(Sounds.DoorOpen, Clang(950, 0.05f).Then(Creaking(0.42f, 60, 150, 120)));
        shelf.Plain(Sounds.DoorLocked, (Knock(240, 0.07f) + Clang(820, 0.06f) * 0.6f).Repeated(3, 0.09f));
        shelf.Loud(Sounds.WoodBreak, Crackle(12, 0.09f) + Knock(190, 0.2f) + Clatter(9, 0.4f, 480).After(0.06f));
        shelf.Soft(Sounds.Creak, Creaking(0.6f, 35, 80, 55, 95));
        // Each knock is 0.18 weaker: 1 for i = 0, down to 0.28 for i = 4. The factor turns
        // negative at i = 6, so a longer series needs a smaller step.
        shelf.Plain(Sounds.FurnitureWobble,
            Sound.Series(5, 0.1f, i => Knock(i % 2 == 0 ? 175 : 215) * (1 - i * 0.18f)));
        shelf.Loud(Sounds.FurnitureCrash, Thud(66, 0.4f) + Knock(140, 0.3f) + Clatter(14, 0.55f, 330));
        // Notes and swish both rise here, while ExitTaken sends both downwards with the swish
        // frequencies swapped.
        shelf.Plain(Sounds.ExitOpen, Phrase(Bells, 0.13f, "D A d f") + Swish(0.9f, 300, 1400) * 0.25f);
        shelf.Plain(Sounds.ExitTaken, Phrase(Pizzicato, 0.075f, "d A F D A, D,") + Swish(0.5f, 1400, 300) * 0.3f);
    }
}
