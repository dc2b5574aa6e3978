namespace Deadstop.Content.Figures;

/// <summary>Short ways to put the events of the board on a clip.</summary>
internal static class Cues
{
    public static Clip Cue(this Clip clip, float time, Action<AnimationBehaviour> call) => clip.At(time, call);

    public static Clip AtEnd(this Clip clip, Action<AnimationBehaviour> call) => clip.At(clip.Seconds, call);

    public static Clip Sound(this Clip clip, float time, string sound) => clip.Cue(time, a => a.PlaySound(sound));

    public static Clip Word(this Clip clip, float time, string key) => clip.Cue(time, a => a.PlaceSFXText(key));

    public static Clip Effect(this Clip clip, float time, params string[] effects) =>
        clip.Cue(time, a => Array.ForEach(effects, a.PlaceParticlePrefab));

    public static Clip Face(this Clip clip, float time, FaceType face) =>
        clip.Cue(time, a => a.ChangeVictimFace(face.ToString()));

    /// <summary>For a figure that leaves the floor for good.</summary>
    public static Clip Shadowless(this Clip clip) => clip.Activate(ActorTemplates.Shadow, (0, false));
}
