/*
 * Animates faces by swapping ready-made meshes on three renderers. AddTo puts eyes, brows and
 * mouth under a head as named children, and Controller holds one looping state per FaceType. Pull
 * picks the features for a state, and Blinking or Changing turns them into a clip that finds the
 * children by name. Show plays a state on figures that are not actors.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The 28 faces, each a small loop that blinks, talks or trembles.</summary>
public static class Faces
{
    /// <summary>
    /// AddTo names the children with these and Changing addresses them by the same names, so a part
    /// that is named otherwise would not be animated.
    /// </summary>
    private const string EyesPart = "eyes";
    private const string BrowsPart = "brows";
    private const string MouthPart = "mouth";

    /// <summary>
    /// Each renderer gets a single material, which colours slot 0. Pupils and lips therefore take
    /// these colours, while whites, teeth and tongues in slot 1 keep their own.
    /// </summary>
    private static readonly Material _pupils = Material.Of(Ink);
    private static readonly Material _lips = Material.Of(Hex(0x5A1C22));

    /// <summary>Holds a state for each face, named by <see cref="ActorAnimation.FaceState"/>.</summary>
    public static AnimatorController Controller { get; } = Enum.GetValues<FaceType>().Aggregate(
        new AnimatorController(), (faces, face) => faces.State(ActorAnimation.FaceState(face.ToString()), Pull(face)));

    /// <summary>Gives a face to a figure that is no actor, as in a cinematic or a menu.</summary>
    public static void Show(SceneObject figure, FaceType face)
    {
        // Only animators that hold this very controller are told to play, so one that moves the
        // body is left alone. A figure without such an animator is left unchanged.
        foreach (var animator in figure.GetAllBelow<Animator>().Where(each => each.Controller == Controller))
            animator.Play(ActorAnimation.FaceState(face.ToString()));
    }

    /// <summary>Paints the features on a head. An animator above with <see cref="Controller"/> moves them.</summary>
    internal static (MeshRenderer Eyes, MeshRenderer Brows, MeshRenderer Mouth) AddTo(SceneObject head, Color hair) => (
        AddPaint(head, EyesPart, Features.Of(Eyes.Open), _pupils),
        AddPaint(head, BrowsPart, Features.Of(Brows.Level), Material.Of(hair)),
        AddPaint(head, MouthPart, Features.Of(Mouth.Smile), _lips));

    /// <summary>
    /// The paint lies on the head, so it casts no shadow of its own. The material list has one
    /// entry even when the material is null.
    /// </summary>
    internal static MeshRenderer AddPaint(SceneObject parent, string name, Mesh? mesh, Material? material = null) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Materials = [material], CastsShadows = false });

    /// <summary>
    /// Calm faces mostly use Blinking; the others alternate between two looks, where a shorter loop
    /// reads as more agitated. Electrocuted loops in 0.12 seconds and shows its looks for 0.072 and
    /// 0.048 seconds. Dead names the same look twice and so stays still. A FaceType without an arm
    /// of its own falls through to the plain smile, so a new value works but looks neutral until it
    /// gets one.
    /// </summary>
    private static Clip Pull(FaceType face) => face switch
    {
        FaceType.Squint => Blinking(Eyes.Narrow, Brows.Low, Mouth.Flat),
        FaceType.Bored => Blinking(Eyes.Heavy, Brows.Low, Mouth.Flat),
        FaceType.Stoned => Changing(3, Brows.Raised, (Eyes.Heavy, Mouth.Smile), (Eyes.Heavy, Mouth.Round)),
        FaceType.Drunk => Changing(2, Brows.Quizzical, (Eyes.Wonky, Mouth.Smirk), (Eyes.Heavy, Mouth.Tongue)),
        FaceType.Cocky => Blinking(Eyes.Heavy, Brows.Quizzical, Mouth.Smirk),
        FaceType.Shy => Blinking(Eyes.Aside, Brows.Worried, Mouth.Small),
        FaceType.Asleep => Changing(2.4f, Brows.Level, (Eyes.Shut, Mouth.Small), (Eyes.Shut, Mouth.Round)),
        FaceType.Worried => Blinking(Eyes.Open, Brows.Worried, Mouth.Frown),
        FaceType.RollingEyes => Changing(2.6f, Brows.Level, (Eyes.Skyward, Mouth.Flat), (Eyes.Heavy, Mouth.Frown)),
        FaceType.Nervous => Changing(1.4f, Brows.Worried, (Eyes.Aside, Mouth.Wobbly), (Eyes.Wide, Mouth.Wobbly)),
        FaceType.Sad => Blinking(Eyes.Heavy, Brows.Worried, Mouth.Frown),
        FaceType.Frustrated => Changing(2.2f, Brows.Cross, (Eyes.Narrow, Mouth.Frown), (Eyes.Clenched, Mouth.Gritted)),
        FaceType.Happy => Changing(3, Brows.Raised, (Eyes.Open, Mouth.Grin), (Eyes.Smiling, Mouth.Grin)),
        FaceType.Confused => Blinking(Eyes.Wonky, Brows.Quizzical, Mouth.Round),
        FaceType.Crying => Changing(0.6f, Brows.Worried, (Eyes.Teary, Mouth.Wail), (Eyes.Teary, Mouth.Wobbly)),
        FaceType.Angry => Blinking(Eyes.Open, Brows.Cross, Mouth.Gritted),
        FaceType.TalkingHappy => Changing(0.3f, Brows.Raised, (Eyes.Open, Mouth.Grin), (Eyes.Open, Mouth.Smile)),
        FaceType.TalkingBored => Changing(0.5f, Brows.Low, (Eyes.Heavy, Mouth.Round), (Eyes.Heavy, Mouth.Flat)),
        FaceType.TalkingSad => Changing(0.45f, Brows.Worried, (Eyes.Heavy, Mouth.Wail), (Eyes.Heavy, Mouth.Frown)),
        FaceType.TalkingMad => Changing(0.25f, Brows.Cross, (Eyes.Open, Mouth.Gape), (Eyes.Open, Mouth.Gritted)),
        FaceType.Laughing => Changing(0.25f, Brows.Raised, (Eyes.Smiling, Mouth.Grin), (Eyes.Smiling, Mouth.Gape)),
        FaceType.Terrified =>
            Changing(0.2f, Brows.Worried, (Eyes.Pinprick, Mouth.Gritted), (Eyes.Pinprick, Mouth.Wail)),
        FaceType.Screaming => Changing(0.3f, Brows.Raised, (Eyes.Pinprick, Mouth.Gape), (Eyes.Wide, Mouth.Gape)),
        FaceType.Melting => Changing(0.5f, Brows.Worried, (Eyes.Wonky, Mouth.Wail), (Eyes.Heavy, Mouth.Wobbly)),
        FaceType.Electrocuted =>
            Changing(0.12f, Brows.Raised, (Eyes.Pinprick, Mouth.Gritted), (Eyes.Wonky, Mouth.Gape)),
        FaceType.Scared => Changing(1, Brows.Worried, (Eyes.Wide, Mouth.Wobbly), (Eyes.Wide, Mouth.Gritted)),
        FaceType.Dead => Changing(9, Brows.Level, (Eyes.Crosses, Mouth.Tongue), (Eyes.Crosses, Mouth.Tongue)),
        _ => Blinking(Eyes.Open, Brows.Level, Mouth.Smile),
    };

    /// <summary>
    /// A blink is a change to shut eyes with the same mouth. Of the 3 seconds, 0.96 or 2.88 seconds
    /// show the open look and the last 0.12 the shut one.
    /// </summary>
    private static Clip Blinking(Eyes eyes, Brows brows, Mouth mouth) =>
        Changing(3, brows, (eyes, mouth), (Eyes.Shut, mouth), firstShare: 0.96f);

    /// <summary>
    /// The first look holds for firstShare of the loop and the second for the rest. With the
    /// default 0.6, a loop of 0.5 seconds changes at 0.3.
    /// </summary>
    private static Clip Changing(
        float seconds, Brows brows, (Eyes Eyes, Mouth Mouth) first, (Eyes Eyes, Mouth Mouth) second,
        float firstShare = 0.6f)
    {
        // The brows have a single key at the start, as they stay the same throughout. Eyes and
        // mouth follow the same progress and so change together. Features.Of only looks meshes up,
        // so playing a clip builds none.
        return new Clip(seconds).Looped()
            .Set<MeshRenderer>(BrowsPart, (part, _) => part.Mesh = Features.Of(brows), (0, 0f))
            .Set<MeshRenderer>(EyesPart, (part, at) => part.Mesh = Features.Of(At(at).Eyes), Progress())
            .Set<MeshRenderer>(MouthPart, (part, at) => part.Mesh = Features.Of(At(at).Mouth), Progress());

        (Eyes Eyes, Mouth Mouth) At(float progress) => progress < firstShare ? first : second;

        // Progress runs from 0 to 1 and must be linear, since easing would move the moment at
        // which it passes firstShare.
        Keyframe<float>[] Progress() => [(0, 0f), (seconds, 1f, Ease.Linear)];
    }
}
