using Deadstop.Content.Audio;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The ways in which things come, go and fidget. Each adds its curves to a clip, from a start time.</summary>
public static class Motions
{
    public static readonly AnimatorController Dialog = new AnimatorController()
        .State("In", new Clip(0.3f).FadeIn("Blocker", to: 0.72f).PopIn("Panel").Sound(0, Sounds.PopupOpen));

    /// <summary>Takes 0.28 s.</summary>
    public static Clip PopIn(this Clip clip, string part, float at = 0) =>
        clip.Scale(part, (at, Size(0)), (at + 0.28f, Whole, Ease.OutBack));

    public static Clip PopOut(this Clip clip, string part, float at = 0) =>
        clip.Scale(part, (at, Whole), (at + 0.2f, Size(0), Ease.InBack));

    public static Clip FadeIn(this Clip clip, string part, float at = 0, float seconds = 0.25f, float to = 1) =>
        clip.Fade(part, (at, 0), (at + seconds, to));

    public static Clip FadeOut(this Clip clip, string part, float at = 0, float seconds = 0.2f, float from = 1) =>
        clip.Fade(part, (at, from), (at + seconds, 0));

    public static Clip SlideIn(this Clip clip, string part, Vector3 from, float at = 0, float seconds = 0.4f) =>
        clip.Move(part, (at, from), (at + seconds, Rest, Ease.OutBack));

    public static Clip SlideOut(this Clip clip, string part, Vector3 to, float at = 0, float seconds = 0.25f) =>
        clip.Move(part, (at, Rest), (at + seconds, to, Ease.InBack));

    /// <summary>Comes down like a rubber stamp, landing after 0.16 s.</summary>
    public static Clip Stamp(this Clip clip, string part, float at = 0) => clip
        .Scale(part, (at, Size(2.4f)), (at + 0.16f, Size(0.92f), Ease.InQuad), (at + 0.26f, Whole))
        .FadeIn(part, at, 0.1f);

    /// <summary>Rocks to either side once in the clip's length: for looped clips.</summary>
    public static Clip Sway(this Clip clip, string part, float degrees) =>
        clip.Turn(part, (0, Roll(-degrees)), (clip.Seconds / 2, Roll(degrees)), (clip.Seconds, Roll(-degrees)));

    public static Clip Bob(this Clip clip, string part, Vector3 offset) =>
        clip.Move(part, (0, Rest), (clip.Seconds / 2, offset), (clip.Seconds, Rest));

    public static Clip Throb(this Clip clip, string part, float size) =>
        clip.Scale(part, (0, Whole), (clip.Seconds / 2, Size(size)), (clip.Seconds, Whole));

    /// <summary>One clockwise turn in the clip's length.</summary>
    public static Clip Spin(this Clip clip, string part) =>
        clip.Turn(part, (0, Rest), (clip.Seconds, Roll(-360), Ease.Linear));

    /// <summary>Plays one of <see cref="Sounds"/> as an interface sound, without holding up a button's click.</summary>
    public static Clip Sound(this Clip clip, float at, string sound) => clip.At<Animator>(at, animator =>
    {
        var bank = animator.Object.GetOrAdd<UISoundEffectBank>();
        bank.AudioClipDictionary.Dictionary[sound] = new([new(SoundLibrary.Clip(sound))]);
        bank.AnimEvent_PlaySFX(sound);
    });
}
