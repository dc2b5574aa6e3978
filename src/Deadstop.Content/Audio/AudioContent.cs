/*
 * Fills the catalog with the game's clips and assembles the object that plays them. Register adds
 * an entry per library clip, while AddManager wires the mixer, the audio sources and the snapshots
 * into one behaviour on the host. Sources find their place in the mixer through the same
 * MixerGroups constants that NewMixer uses, so change a group in both places.
 */
namespace Deadstop.Content.Audio;

/// <summary>The audio folder, and the object that plays it.</summary>
public static class AudioContent
{
    /// <summary>
    /// Keys take the form folder, slash, clip name. The foreach variable is fresh on each pass, so
    /// each factory returns its own clip and not the last one.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var clip in SoundLibrary.All)
            catalog.Add($"{Sounds.Folder}/{clip.Name}", () => clip);
    }

    /// <summary>Makes the object the game's audio manager.</summary>
    public static AudioManagerBehaviour AddManager(SceneObject host) => host.Add(new AudioManagerBehaviour
    {
        Mixer = NewMixer(),
        MusicAudioSource = Source(host, "Music", MixerGroups.Music),
        FinalKillMusicAudioSource = Source(host, "Final kill music", MixerGroups.Music),
        EffectsAudioSource = Source(host, "Effects", MixerGroups.Effects),
        UiAudioSource = Source(host, "Interface", MixerGroups.Interface),
        UISoundEffectBankAudioSource = Source(host, "Sound banks", MixerGroups.Interface),
        SnapEcho = new MixerSnapshot(Echo: 0.4f),
        SnapMuffled = new MixerSnapshot(Muffle: 1),
        SnapVideoStore = new MixerSnapshot(Muffle: 0.6f, Thin: 1),
    });

    /// <summary>
    /// Puts each source on its own named child of the host, so the host itself carries just the
    /// manager.
    /// </summary>
    private static AudioSource Source(SceneObject host, string name, string group) =>
        host.AddChild(name).Add(new AudioSource { Group = group });

    private static AudioMixer NewMixer()
    {
        var master = new MixerGroup(MixerGroups.Master) { VolumeParameter = MixerParameters.MasterVolume };
        var effects = new MixerGroup(MixerGroups.Effects, master)
        {
            VolumeParameter = MixerParameters.EffectsVolume,
            PitchParameter = MixerParameters.GamePitch,
            Reverb = 0.14f,
        };
        var music = new MixerGroup(MixerGroups.Music, master)
        {
            VolumeParameter = MixerParameters.MusicVolume,
            PitchParameter = MixerParameters.GamePitch,
            Reverb = 0.3f,
        };
        // Has no PitchParameter, unlike effects and music, which share GamePitch, so that
        // parameter is not bound to the menus.
        var menus = new MixerGroup(MixerGroups.Interface, master)
        {
            VolumeParameter = MixerParameters.InterfaceVolume,
            Reverb = 0.1f,
        };
        // Echo and the two voice groups hang under effects, not master. Parents are passed to
        // constructors, so they must be built before their children.
        return new AudioMixer(
            effects,
            master,
            music,
            menus,
            new MixerGroup(MixerGroups.Echo, effects) { Echo = 0.45f },
            new MixerGroup(MixerGroups.MaleVoice, effects) { VolumeParameter = MixerParameters.MaleVolume },
            new MixerGroup(MixerGroups.FemaleVoice, effects) { VolumeParameter = MixerParameters.FemaleVolume });
    }
}
