namespace Deadstop.Content.Audio;

/// <summary>Every clip of the game, by the names in <see cref="Sounds"/>.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, AudioClip> Clips = Collect();

    public static IReadOnlyCollection<AudioClip> All => Clips.Values;

    public static AudioClip Clip(string name) => Clips[name];

    private static Dictionary<string, AudioClip> Collect()
    {
        var shelf = new Shelf();
        InterfaceSounds.AddTo(shelf);
        BoardSounds.AddTo(shelf);
        TrapSounds.AddTo(shelf);
        VoiceSounds.AddTo(shelf);
        StageSounds.AddTo(shelf);
        LevelTunes.AddTo(shelf);
        ShowTunes.AddTo(shelf);
        return shelf.Clips;
    }
}
