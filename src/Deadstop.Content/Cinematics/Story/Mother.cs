/*
 * Builds Mother as a puppet out of layered sprites and animates her with looping clips.
 * LowerMother brings her in through Build, and MotherSays then gives her a talking clip followed
 * by a resting look. The clips find her parts by name, so the names used in Build and in Looking,
 * MotherSays, Sipping and Doting must agree.
 */
using Deadstop.Content.Interface;
using static Deadstop.Engine.Animation.Keys;
using Eyes = Deadstop.Content.Interface.BrannickArt.Eyes;
using Mouth = Deadstop.Content.Interface.BrannickArt.Mouth;

namespace Deadstop.Content.Cinematics;

/// <summary>Mrs Brannick on the stage: her portrait, let down from the flies on two cords.</summary>
internal static class Mother
{
    /// <summary>The size on the stage of one unit of her portrait.</summary>
    private const float Unit = 0.0052f;

    private const string Portrait = "Portrait";
    private const string Head = "Head";
    private const string Lips = "Lips";
    private const string Teacup = "Teacup";
    private const string Hearts = "Hearts";

    /// <summary>She hangs in the flies above a place until <paramref name="time"/>, and then drops to it.</summary>
    public static Puppet LowerMother(this Script script, float time, Vector3 place)
    {
        script.Sound(time, Sounds.Creak);
        return script.Bring("Mother", place with { Y = Theatre.Flies }, Build)
            .Move(time, time + 0.7f, place, Ease.OutBack)
            .Do(0, Looking(Eyes.Lidded, Mouth.Pursed));
    }

    /// <summary>
    /// She talks for the first 60% of the time and then holds the given look while her line stays
    /// up. From 10 to 13.9 seconds, the change comes at 12.34.
    /// </summary>
    public static Script MotherSays(
        this Script script, Puppet mother, float from, float until, string line, Eyes eyes, Mouth mouth, string voice)
    {
        // Lips and head are back where they began at 0.3 seconds, so the short loop repeats
        // without a jerk.
        var talk = Looking(eyes, Mouth.Gasp, 0.3f)
            .Scale(Lips, (0, new(1.2f, 0.3f, 1)), (0.15f, Whole), (0.3f, new(1.2f, 0.3f, 1)))
            .Move(Head, (0, Rest), (0.15f, Up(0.012f)), (0.3f, Rest));
        mother.Do(from, talk).Do(float.Lerp(from, until, 0.6f), Looking(eyes, mouth));
        return script.Say(from, until, StoryTexts.Mother, line).Sound(from, voice);
    }

    /// <summary>
    /// The cup is held up from 0.6 to 1.8 seconds and is down again by 2.4, the length of the loop.
    /// </summary>
    public static Clip Sipping() => Looking(Eyes.Shut, Mouth.Pursed, 2.4f).Activate(Teacup, (0, true))
        .Move(Teacup, (0, Rest), (0.6f, Up(0.11f) + Left(0.1f)), (1.8f, Up(0.11f) + Left(0.1f)), (2.4f, Rest));

    public static Clip Doting() => Looking(Eyes.Beaming, Mouth.Grin, 1).Activate(Hearts, (0, true))
        .Scale(Hearts, (0, Whole), (0.5f, Size(1.12f)), (1, Whole));

    /// <summary>
    /// Switches on one pair of eyes and one mouth, which Build has left off. The tilt grows with
    /// the length, 3.6 degrees for 2.4 seconds but 0.45 for 0.3, so the head sways at the same
    /// speed in each clip.
    /// </summary>
    private static Clip Looking(Eyes eyes, Mouth mouth, float seconds = 2.4f) => new Clip(seconds).Looped()
        .Activate($"{eyes} eyes", (0, true))
        .Activate($"{mouth} mouth", (0, true))
        .Turn(Head, (0, Rest), (seconds / 2, Roll(seconds * 1.5f)), (seconds, Rest));

    private static void Build(SceneObject mark)
    {
        // Each pasted piece takes the next sorting order, so the calls below run from back to
        // front: a piece pasted later covers those before it.
        var order = 0;
        var portrait = mark.AddChild(Portrait);
        foreach (var x in (float[])[-0.3f, 0.3f])
            portrait.AddModel("Cord", StageProps.Rope, new(x, 0.3f, 0.04f));
        Paste(portrait, "Frame", BrannickArt.Frame, 0, 0);

        var head = Paste(portrait, Head, BrannickArt.Head, 0, 30);
        // A pair of eyes must be in this list before Looking can show it.
        foreach (var eyes in (Eyes[])[Eyes.Lidded, Eyes.Shut, Eyes.Beaming])
            Paste(head, $"{eyes} eyes", BrannickArt.EyePairs[eyes], 0, -21).SetActive(false);
        // The mouths sit at the centre of this node, so that scaling it while she talks squeezes
        // them in place and does not shift them.
        var lips = head.AddChild(Lips, Down(63 * Unit));
        foreach (var (mouth, sprite) in BrannickArt.Mouths)
            Paste(lips, $"{mouth} mouth", sprite, 0, 0).SetActive(false);
        Paste(head, "Spectacles", BrannickArt.Spectacles, 0, -33);
        Paste(head, "Brow", BrannickArt.Brow, -23, 3);
        Paste(head, "Brow", BrannickArt.Brow, 23, 8);

        Paste(portrait, Teacup, BrannickArt.Teacup, 30, -72).SetActive(false);
        var hearts = portrait.AddChild(Hearts);
        Paste(hearts, "Heart", BrannickArt.Heart, 82, 82);
        Paste(hearts, "Heart", BrannickArt.Heart, -86, 62);
        hearts.SetActive(false);

        SceneObject Paste(SceneObject parent, string name, Sprite sprite, float x, float y)
        {
            // Places are given in the portrait's own units: a heart at 82 hangs about 0.43 from
            // the middle.
            var piece = parent.AddChild(name, new Vector3(x, y, 0) * Unit);
            piece.Add(new SpriteRenderer
            {
                Sprite = sprite with { PixelsPerUnit = BrannickArt.PixelsPerUnit / Unit },
                SortingOrder = order++,
            });
            return piece;
        }
    }
}
