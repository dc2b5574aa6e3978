/*
 * Collects finished clips by name, after filtering each sound and bringing it to the level of the
 * method that was called.
 */
namespace Deadstop.Content.Audio;

/// <summary>Turns recipes into clips, each brought to the loudness of its kind so that the mix is even.</summary>
internal sealed class Shelf
{
    private const float FaintLevel = 0.035f;
    private const float SoftLevel = 0.08f;
    private const float PlainLevel = 0.14f;
    private const float LoudLevel = 0.21f;
    private const float MusicLevel = 0.12f;
    private const float MusicStretch = 4;

    public Dictionary<string, AudioClip> Clips { get; } = [];

    public void Faint(string name, Sound sound) => Add(name, Effect(sound, FaintLevel));

    public void Soft(string name, Sound sound) => Add(name, Effect(sound, SoftLevel));

    public void Plain(string name, Sound sound) => Add(name, Effect(sound, PlainLevel));

    public void Loud(string name, Sound sound) => Add(name, Effect(sound, LoudLevel));

    public void Ambience(string name, Sound sound) => Add(name, sound.HighPass(30).Looped(0.5f).Levelled(FaintLevel));

    public void Music(string name, Tune tune) => Add(name, tune.ToSound().Levelled(MusicLevel, MusicStretch));

    /// <summary>
    /// Levelling comes last, because the filter and the faded edges before it change the loudness.
    /// </summary>
    private static Sound Effect(Sound sound, float level) => sound.HighPass(30).Edged(0.0005f, 0.008f).Levelled(level);

    /// <summary>
    /// A name can be used once: Dictionary.Add throws on a second clip of the same name. Render is
    /// handed over as a delegate and is not called here.
    /// </summary>
    private void Add(string name, Sound sound) => Clips.Add(name, new AudioClip(name, sound.Seconds, sound.Render));
}
