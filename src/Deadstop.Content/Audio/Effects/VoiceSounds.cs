/*
 * Builds the clips of shouting, babbling and screeching and puts them on a Shelf. AddTo is the way
 * in: it fills four numbered series through AddCrowd, which pairs a table of recipes with a
 * typical Kazoo, and then adds the single characters clip by clip. A recipe is a function from
 * voice to Sound, so men and women share a table and a change to one recipe is heard in both.
 */
using static Deadstop.Content.Audio.Foley;
using static Deadstop.Content.Audio.Kazoo;

namespace Deadstop.Content.Audio;

/// <summary>The whole cast, on kazoo.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Functions rather than finished sounds, because the voice is made only inside AddCrowd. Each
    /// Say in this class passes one more closing number than it has groups of letters: "ia ia iaa"
    /// has three groups, and four numbers follow the 0.15.
    /// </summary>
    private static readonly Func<Kazoo, Sound>[] _screams =
    [
        voice => voice.Cry("aaao", 0.7f, 1.4f, 2.2f, 2.1f, 1.9f, 1.2f),
        voice => voice.Cry("iiea", 0.55f, 1.8f, 2.6f, 2.7f, 2),
        voice => voice.Cry("uaau", 0.75f, 1, 2, 2.3f, 1.6f, 0.9f),
        voice => voice.Say("ia ia iaa", 0.15f, 1.7f, 2, 2.3f, 1.5f),
        voice => voice.Cry("ao", 0.16f, 1.5f, 1.9f).Then(voice.Cry("moou", 0.5f, 2.1f, 2.2f, 1.2f), 0.04f),
        voice => voice.Cry("eaaa", 0.7f, 2.4f, 2.2f, 1.7f, 1).Fluttering(13, 0.6f),
        voice => voice.Cry("oaiai", 0.8f, 1.5f, 2.3f, 1.6f, 2.4f, 1.5f, 2.2f, 1.1f),
        voice => voice.Cry("aau", 0.34f, 2.5f, 2.4f, 1.3f),
        voice => voice.Cry("uoai", 0.6f, 1.1f, 1.4f, 2, 2.9f),
        voice => voice.Say("oi oi", 0.2f, 1.6f, 2.3f, 1.4f),
    ];

    private static readonly Func<Kazoo, Sound>[] _gasps =
    [
        voice => voice.Cry("ii", 0.2f, 1.5f, 2.4f),
        voice => voice.Say("a ou", 0.16f, 1.6f, 1.5f, 1.05f),
        voice => voice.Cry("uoa", 0.36f, 1, 1.8f, 1.5f),
        voice => voice.Say("e e e ei", 0.08f, 1.4f, 1.5f, 1.7f, 1.8f, 2.1f),
        voice => voice.Cry("mmu", 0.45f, 1.6f, 1.8f, 1.5f, 1.9f).Fluttering(14, 0.7f),
        voice => voice.Cry("ae", 0.24f, 1.1f, 1.2f, 2),
        voice => voice.Cry("iai", 0.3f, 1.4f, 2.2f, 1.9f),
    ];

    public static void AddTo(Shelf shelf)
    {
        AddCrowd(shelf, Sounds.MaleScreams, Man, _screams);
        AddCrowd(shelf, Sounds.FemaleScreams, Woman, _screams);
        AddCrowd(shelf, Sounds.MaleGasps, Man, _gasps);
        AddCrowd(shelf, Sounds.FemaleGasps, Woman, _gasps);
        AddMother(shelf);
        AddPlayers(shelf);
        AddCat(shelf);
    }

    /// <summary>Goes round the cries, each time in a different throat, so that no two clips are alike.</summary>
    private static void AddCrowd(Shelf shelf, SoundSeries series, Kazoo typical, Func<Kazoo, Sound>[] cries)
    {
        foreach (var number in series.Numbers)
        {
            // Steps of 0.382, wrapped at 1, scatter neighbouring numbers between -0.5 and 0.5.
            // Number 1 gives -0.118, a pitch 4.7 percent below the typical voice; number 2 gives
            // 0.264, 10.6 percent above it.
            var size = number * 0.382f % 1 - 0.5f;
            var voice =
                typical with { Hertz = typical.Hertz * (1 + size * 0.4f), Mouth = typical.Mouth + size * 0.14f };
            // The remainder wraps round the table, so a series may be longer than its list of
            // cries. With ten screams, number 1 takes the second entry and number 10 the first.
            shelf.Plain(series[number], cries[number % cries.Length](voice));
        }
    }

    private static void AddMother(Shelf shelf)
    {
        shelf.Soft(Sounds.MotherNeutral, Mother.Say("ma mi mo me mu", 0.125f, 1, 1.2f, 1.05f, 1.15f, 1, 0.9f));
        shelf.Soft(Sounds.MotherHappy, Mother.Say("uo mi ma mia", 0.14f, 1.2f, 1.7f, 1.35f, 1.5f, 1.8f));
        shelf.Soft(Sounds.MotherAngry,
            Mother.Say("ma ma me ma me mao", 0.1f, 1.3f, 1.2f, 1.4f, 1.2f, 1.5f, 1.4f, 0.8f));
        shelf.Soft(Sounds.MotherSad, Mother.Say("ou mi mou", 0.25f, 1.3f, 1.1f, 0.95f, 0.75f));
        shelf.Soft(Sounds.MotherSurprised, Mother.Cry("uoou", 0.55f, 1, 1.9f, 2.1f, 1.5f));
        shelf.Soft(Sounds.MotherLaugh, Mother.Say("o o o o ou", 0.115f, 1.9f, 1.8f, 1.6f, 1.5f, 1.4f, 1.2f));
    }

    private static void AddPlayers(Shelf shelf)
    {
        shelf.Plain(Sounds.CopShouts[1], Cop.Cry("ooi", 0.32f, 1.3f, 1.8f, 1.4f));
        shelf.Plain(Sounds.CopShouts[2], Cop.Say("o ei", 0.17f, 1.5f, 1.7f, 1.1f));
        shelf.Plain(Sounds.CopShouts[3], Cop.Say("a a ua", 0.13f, 1.2f, 1.3f, 1.8f, 1.3f));
        // The factor binds before the sum, so only the second, delayed cry is turned down to 0.7.
        shelf.Plain(Sounds.KidScream, Child.Cry("iaaa", 1, 1.3f, 1.8f, 1.7f, 1.2f)
            + Child.Cry("eeia", 0.9f, 1.6f, 2.1f, 1.9f, 1.5f).After(0.12f) * 0.7f);
        shelf.Plain(Sounds.KillerRage, Killer.Cry("moaao", 0.95f, 1, 1.6f, 1.8f, 1.7f, 1).Fluttering(29, 0.55f));
        shelf.Soft(Sounds.Mumble, Man.Say("me mo ma mu", 0.12f, 1.1f, 1.3f, 1, 1.25f, 1));
        // Made without a voice: a falling blip, then a rising one.
        shelf.Soft(Sounds.Gulp, Blip(330, 130, 0.08f).Then(Blip(150, 380), 0.03f));
    }

    private static void AddCat(Shelf shelf)
    {
        shelf.Plain(Sounds.CatScreech, Cat.Cry("ieaau", 0.65f, 1.1f, 1.9f, 1.7f, 1.8f, 0.9f).Fluttering(47, 0.5f));
    }
}
