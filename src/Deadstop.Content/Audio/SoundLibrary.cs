/*
 * Gathers the clips of all the sound groups on one Shelf, once, when the class is first used, and
 * serves them by name.
 */
namespace Deadstop.Content.Audio;

/// <summary>Every clip of the game, by the names in <see cref="Sounds"/>.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// A failure in Collect, such as a name used twice, surfaces as a TypeInitializationException.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> _clips = Collect();

    public static IReadOnlyCollection<AudioClip> All => _clips.Values;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name.
    /// </summary>
    public static AudioClip Clip(string name) => _clips[name];

    private static Dictionary<string, AudioClip> Collect()
    {
        var shelf = new Shelf();
        InterfaceSounds.AddTo(shelf);
        BoardSounds.AddTo(shelf);
        TrapSounds.AddTo(shelf);
        VoiceSounds.AddTo(shelf);
        LastWords.AddTo(shelf);
        StageSounds.AddTo(shelf);
        LevelTunes.AddTo(shelf);
        ShowTunes.AddTo(shelf);
        return shelf.Clips;
    }
}
