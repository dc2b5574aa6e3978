/*
 * Builds the portrait as a tree of named nodes and drives it with an animator that takes emote
 * names as triggers. A Mood describes a pose and a looping movement, and Perform turns it into a
 * clip; the repertoire ties moods to emotes, and AddEmote folds each entry into the controller as
 * an opening state followed by a held loop. Clips find their targets by node name, so the names in
 * the moods must match those given in AddBrannick and AddFeatures. The moods, the repertoire and
 * the controller have to be declared in that order, because each is read while the next is
 * initialised.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;
using Emote = Deadstop.Game.UI.UIMotherMessagePopup.Emote;
using Eyes = Deadstop.Content.Interface.BrannickArt.Eyes;
using Mouth = Deadstop.Content.Interface.BrannickArt.Mouth;

namespace Deadstop.Content.Interface;

/// <summary>Mrs Brannick in her gilt frame, and her fourteen moods.</summary>
public static class BrannickPortrait
{
    /// <summary>
    /// Half the distance between the eyes, matching the spacing painted by Pair in BrannickArt.
    /// </summary>
    private const float EyeGap = 23;
    private const float EyeLevel = -21;

    /// <summary>
    /// First and last keys agree so that the loop has no seam. The snore drifts without returning,
    /// but its size is 0 at both ends, which hides the jump back to the start.
    /// </summary>
    private static readonly Mood _asleep = new(Eyes.Shut, Mouth.Gasp, 0, -3, 3.4f, clip => clip
        .Turn("Head", (0, Roll(-9)), (1.7f, Roll(-13)), (3.4f, Roll(-9)))
        .Scale("Mouths", (0, Size(0.45f)), (1.7f, Size(0.8f)), (3.4f, Size(0.45f)))
        .Activate("Snore", (0, true))
        .Move("Snore", (0, Rest), (3.4f, Up(40) + Right(14), Ease.Linear))
        .Scale("Snore", (0, Size(0)), (1.7f, Size(1.2f)), (3.4f, Size(0))));

    private static readonly Mood _fond = new(Eyes.Beaming, Mouth.Smile, 8, 3, 2, clip => clip.Sway("Head", 4));

    private static readonly Mood _doting = new(Eyes.Beaming, Mouth.Grin, 12, 5, 1, clip => clip
        .Sway("Head", 7).Activate("Hearts", (0, true)).Throb("Hearts", 1.12f));

    private static readonly Mood _thrilled = new(Eyes.Open, Mouth.Grin, 6, 8, 0.5f, clip => clip.Bob("Head", Up(6)));

    private static readonly Mood _unhinged = new(Eyes.Spinning, Mouth.Grin, -18, 6, 0.9f, clip => clip
        .Sway("Head", 9).Spin("LeftSwirl").Spin("RightSwirl").Throb("Mouths", 1.2f));

    private static readonly Mood _agog = new(Eyes.Wide, Mouth.Gasp, 6, 11, 1.6f, clip => clip.Throb("Head", 1.04f));

    private static readonly Mood _thunderous = new(Eyes.Lidded, Mouth.Frown, -24, -4, 1.2f, clip => clip
        .Bob("Head", Down(3)).Activate("Thundercloud", (0, true)).Sway("Thundercloud", 6));

    /// <summary>
    /// A round of 0.14 seconds, about seven to the second, turns the sideways bob into a tremble.
    /// </summary>
    private static readonly Mood _aghast = new(Eyes.Wide, Mouth.Grimace, 24, 8, 0.14f, clip => clip
        .Bob("Head", Right(2.5f)).Scale("Pupils", (0, new(1, 0.7f, 1))).Activate("Sweat", (0, true)));

    /// <summary>
    /// The raised brow moves Hair, the child, because Perform already keys the position of
    /// RightBrow itself. The two add up: a lift of -2 and a peak of 11 put the brow 9 units above
    /// its built place.
    /// </summary>
    private static readonly Mood _withering = new(Eyes.Lidded, Mouth.Pursed, 0, -2, 3, clip => clip
        .Turn("Head", (0, Roll(5)))
        .Move("RightBrow/Hair", (0.6f, Up(4)), (0.9f, Up(11)), (2.6f, Up(11)), (3, Up(4))));

    /// <summary>
    /// The pupils hold for 0.9 seconds and cross in 0.1, so the glance darts instead of gliding.
    /// </summary>
    private static readonly Mood _fretful = new(Eyes.Open, Mouth.Wobble, 22, 4, 2, clip => clip
        .Move("Pupils", (0, Left(4)), (0.9f, Left(4)), (1, Right(4)), (1.9f, Right(4)), (2, Left(4)))
        .Activate("Sweat", (0, true)).Bob("Sweat", Down(8)));

    /// <summary>
    /// The cup tilts from 0.3 to 1.8 seconds, within its trip of 0 to 2, so it is level when it
    /// leaves and when it lands. The remaining 0.4 seconds are a pause before the next sip.
    /// </summary>
    private static readonly Mood _atTea = new(Eyes.Shut, Mouth.Pursed, 4, 7, 2.4f, clip => clip
        .Activate("Teacup", (0, true))
        .Move("Teacup", (0, Rest), (0.5f, Up(20) + Left(20)), (1.5f, Up(20) + Left(20)), (2, Rest))
        .Turn("Teacup", (0.3f, Rest), (0.8f, Roll(16)), (1.4f, Roll(16)), (1.8f, Rest)));

    private static readonly Mood _finished = new(Eyes.Shut, Mouth.Smile, 0, 6, 2, clip => clip
        .Turn("Head", (0, Roll(12))).Move("Features", (0, Left(6) + Up(5))));

    // She starts in the first. A reaction to a kill is a burst of one mood, after which she settles into fondness.
    private static readonly Turn[] _repertoire =
    [
        new(Emote.Sleepy, _asleep),
        new(Emote.Happy, _fond, Sounds.MotherHappy),
        new(Emote.Excited, _thrilled, Sounds.MotherLaugh),
        new(Emote.Crazy, _unhinged, Sounds.MotherLaugh),
        new(Emote.Astonished, _agog, Sounds.MotherSurprised),
        new(Emote.Grumpy, _thunderous, Sounds.MotherAngry),
        new(Emote.Scared, _aghast, Sounds.MotherSurprised),
        new(Emote.Unimpressed, _withering, Sounds.MotherNeutral),
        new(Emote.Worried, _fretful, Sounds.MotherSad),
        new(Emote.Busy, _atTea, Sounds.MotherNeutral),
        new(Emote.TweenOut, _finished),
        new(Emote.Kill_Happy, _doting, Sounds.MotherHappy, Afterwards: _fond),
        new(Emote.Kill_Excited, _thrilled with { Eyes = Eyes.Wide, Seconds = 1 }, Afterwards: _fond),
        new(Emote.Kill_Crazy, _unhinged, Sounds.MotherLaugh, Afterwards: _fond),
    ];

    /// <summary>
    /// The second layer scales Portrait, which no mood keys, so the squash can play over any of
    /// them. StartsOnEveryEmote comes last because its triggers attach to the state declared just
    /// before it, Start.
    /// </summary>
    private static readonly AnimatorController _controller = _repertoire.Aggregate(new AnimatorController(), AddEmote)
        .Layer()
        .State("Composed")
        .State("Start", new Clip(0.45f)
            .Scale("Portrait", (0, Whole), (0.08f, Squash(0.92f)), (0.2f, Squash(1.07f)), (0.45f, Whole)))
        .StartsOnEveryEmote();

    /// <summary>Adds the portrait, 200 by 250, and answers the animator that takes her emotes as triggers.</summary>
    public static Animator AddBrannick(this SceneObject parent)
    {
        var root = parent.Node("MrsBrannick", Sized(200, 250));
        var portrait = root.Node("Portrait");
        portrait.Paste("Frame", BrannickArt.Frame, 0, 0);
        // The pivot is a tenth of the way up, 19 of 190 units, which is about where the neck is
        // painted, so rolls tip the head from there.
        var head = portrait.Picture("Head", At(0, 30, 160, 190).About(new(0.5f, 0.1f)), BrannickArt.Head).Object;
        AddFeatures(head.Node("Features"));

        // Sweat hangs on the head and follows its movement; the props below hang on the portrait
        // and keep still while the head turns.
        head.Paste("Sweat", BrannickArt.Sweat, 50, 6).Inactive();
        portrait.Paste("Teacup", BrannickArt.Teacup, 30, -72).Inactive();
        portrait.Paste("Snore", BrannickArt.Snore, 68, 52).Inactive();
        portrait.Paste("Thundercloud", BrannickArt.Thundercloud, 66, 102).Inactive();
        // Both hearts share one parent so that a mood can show and throb them with a single name.
        var hearts = portrait.Node("Hearts").Inactive();
        hearts.Paste("Heart", BrannickArt.Heart, 72, 72).Tilted(-18);
        hearts.Paste("Heart", BrannickArt.Heart, -72, 58).Tilted(16);
        return root.Animate(_controller);
    }

    private static void AddFeatures(SceneObject face)
    {
        foreach (var (eyes, sprite) in BrannickArt.EyePairs)
            face.Paste($"{eyes}Eyes", sprite, 0, EyeLevel).Inactive();
        var pupils = face.Node("Pupils", At(0, EyeLevel, 0, 0)).Inactive();
        var mouths = face.Node("Mouths", At(0, -63, 0, 0));
        foreach (var (mouth, sprite) in BrannickArt.Mouths)
            mouths.Paste($"{mouth}", sprite, 0, 0).Inactive();

        foreach (var (side, x) in ((string, float)[])[("Left", -EyeGap), ("Right", EyeGap)])
        {
            // The factor 0.94 puts a pupil at 21.62 instead of 23, a little towards the nose.
            pupils.Picture("Pupil", At(x * 0.94f, 0, 10, 10), Stationery.Disc, Ink).Object
                .Picture("Glint", At(-1.5f, 2, 3, 3), Stationery.Disc);
            // The node searched for was pasted by the first loop, so this has to run after it and
            // needs a Spinning entry in EyePairs.
            face.Find($"{Eyes.Spinning}Eyes")!.Paste($"{side}Swirl", BrannickArt.Swirl, x, 0);
        }

        // The lenses are painted 12 units above the middle of their sprite (y = 23 of 70), so
        // lowering the sprite by 12 centres them on the eyes.
        face.Paste("Spectacles", BrannickArt.Spectacles, 0, EyeLevel - 12);
        face.Node("LeftBrow", At(-EyeGap, 3, 0, 0)).Paste("Hair", BrannickArt.Brow, 0, 0);
        face.Node("RightBrow", At(EyeGap, 3, 0, 0)).Paste("Hair", BrannickArt.Brow, 0, 0);
    }

    /// <summary>
    /// Perform makes a new clip at each call, so the voice added to the opening is not in the held
    /// loop and sounds once per trigger. Without an Afterwards the loop repeats the same mood and
    /// needs no fade; with one, 0.2 seconds blend the burst into it.
    /// </summary>
    private static AnimatorController AddEmote(AnimatorController controller, Turn part)
    {
        var (name, held) = ($"{part.Emote}", $"{part.Emote}_Held");
        var opening = part.Mood.Perform();
        if (part.Voice is not null)
            opening.Sound(0, part.Voice);
        return controller.Triggered(name, opening, fade: 0.1f).Then(held)
            .State(held, (part.Afterwards ?? part.Mood).Perform().Looped(), fade: part.Afterwards is null ? 0 : 0.2f);
    }

    /// <summary>
    /// Records compare by value, and no other entry equals _asleep, so Sleepy alone sets off no
    /// squash.
    /// </summary>
    private static AnimatorController StartsOnEveryEmote(this AnimatorController controller) =>
        _repertoire.Where(part => part.Mood != _asleep).Aggregate(controller, (all, part) => all.On($"{part.Emote}"));

    /// <summary>
    /// A null Voice makes the emote silent; a null Afterwards keeps its own mood going.
    /// </summary>
    private sealed record Turn(Emote Emote, Mood Mood, string? Voice = null, Mood? Afterwards = null);

    /// <param name="BrowSlant">Degrees by which the inner ends of her brows rise.</param>
    /// <param name="Seconds">The length of one round of <paramref name="Fidget"/>.</param>
    private sealed record Mood(
        Eyes Eyes, Mouth Mouth, float BrowSlant, float BrowLift, float Seconds, Func<Clip, Clip> Fidget)
    {
        /// <summary>
        /// The pose comes first and Fidget adds its movement to the same clip. Pupils are shown
        /// just for the two eye shapes painted without any. Opposite rolls raise both inner brow
        /// ends together: a slant of 24 rolls the left by 24 and the right by -24.
        /// </summary>
        public Clip Perform() => Fidget(new Clip(Seconds)
            .Activate($"{Eyes}Eyes", (0, true))
            .Activate("Pupils", (0, Eyes is Eyes.Open or Eyes.Wide))
            .Activate($"{Mouth}", (0, true))
            .Turn("LeftBrow", (0, Roll(BrowSlant))).Turn("RightBrow", (0, Roll(-BrowSlant)))
            .Move("LeftBrow", (0, Up(BrowLift))).Move("RightBrow", (0, Up(BrowLift))));
    }
}
