/*
 * Drives the mixer: volumes, voice track, game pitch and snapshots. Volumes go through SetLevel,
 * which turns a 0 to 1 value into decibels. ApplyVolumeSettings feeds it the player's settings,
 * while MuteDuringAds works on the master volume and so leaves those levels alone.
 */
namespace Deadstop.Game.Level;

public sealed partial class AudioManagerBehaviour
{
    private const float VolumeRangeDecibels = 20;

    private float _musicVolume = 0.5f;

    public required AudioMixer Mixer { get; set; }

    public MixerSnapshot SnapDefault { get; set; }

    public MixerSnapshot SnapEcho { get; set; }

    public MixerSnapshot SnapMuffled { get; set; }

    public MixerSnapshot SnapVideoStore { get; set; }

    /// <summary>Takes a volume from 0 to 1, and answers the decibels set.</summary>
    public float SetMusicVolume(float volume)
    {
        // Remembered as well as sent to the mixer, because FadeOutMusic starts its fade from this
        // value.
        _musicVolume = MathF.Min(volume, 1);
        return SetLevel(MixerParameters.MusicVolume, volume);
    }

    /// <inheritdoc cref="SetMusicVolume"/>
    public float SetSfxVolume(float volume)
    {
        SetLevel(MixerParameters.InterfaceVolume, volume);
        return SetLevel(MixerParameters.EffectsVolume, volume);
    }

    /// <summary>Cinematics carry a voice track for either sex. This lets only the victim's be heard.</summary>
    public void SelectVoiceTrack(Gender gender)
    {
        // Both parameters are written on each call, so a voice silenced for the last victim is
        // heard again when needed.
        Mixer.SetFloat(MixerParameters.MaleVolume, gender == Gender.Male ? 0 : AudioMixer.Silence);
        Mixer.SetFloat(MixerParameters.FemaleVolume, gender == Gender.Female ? 0 : AudioMixer.Silence);
    }

    public float SetGamePitch(float pitch)
    {
        Mixer.SetFloat(MixerParameters.GamePitch, pitch);
        return pitch;
    }

    public void SetSnapshot(SnapType snap, float time)
    {
        MixerSnapshot? snapshot = snap switch
        {
            SnapType.Echo => SnapEcho,
            SnapType.Muffled => SnapMuffled,
            SnapType.Videostore => SnapVideoStore,
            SnapType.Default => SnapDefault,
            _ => null,
        };
        if (snapshot is not null)
            Mixer.TransitionTo(snapshot.Value, time);
    }

    private float SetLevel(string parameter, float volume)
    {
        // Full volume gives 0 decibels, 0.5 gives 20 * (0.5 - 1) = -10, and a value just above 0
        // nears -20. Zero would also give only -20, so it is sent to Silence instead.
        var decibels = volume <= 0 ? AudioMixer.Silence : VolumeRangeDecibels * (MathF.Min(volume, 1) - 1);
        Mixer.SetFloat(parameter, decibels);
        return decibels;
    }

    private void ApplyVolumeSettings()
    {
        if (GameStateBehaviour.Instance?.Settings is not { } settings)
            return;
        // Dividing by the top of the range makes the highest setting 1.
        SetMusicVolume(settings.MusicVolume.Value / settings.MusicVolume.Range[1]);
        SetSfxVolume(settings.SFXVolume.Value / settings.SFXVolume.Range[1]);
    }

    private void MuteDuringAds()
    {
        if (AdManager.Instance is { } ads)
            Mixer.SetFloat(MixerParameters.MasterVolume, ads.IsShowing() ? AudioMixer.Silence : 0);
    }
}
