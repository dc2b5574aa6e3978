namespace Deadstop.Game.Level;

public sealed partial class AudioManagerBehaviour
{
    private const string FixedPitchMark = "bgm-";
    private const string OutroMark = "outro";

    private Tween? _musicFade;

    public required AudioSource MusicAudioSource { get; set; }

    /// <summary>The name of the level music last started; empty when there is none.</summary>
    public string CurrentMusic { get; set; } = "";

    public float GamePitchNormal { get; set; } = 1;

    private static FinalKillConfig FinalKill => StartGameBehaviour.Current.GameConfig.FinalKillConfig;

    /// <summary>Loops a track. Asked for the one it has, it fades that in again and lets it go on.</summary>
    public void PlayMusic(string? filename)
    {
        _currentEndlessModeMusic = null;
        FadeInMusic(FinalKill.MusicFadeTime);
        if (Find(filename) is not { } clip)
        {
            DevLog.Error($"No such song ({filename}) in dictionary");
            return;
        }

        if (filename != CurrentMusic)
        {
            ChangeMusic(clip);
            MusicAudioSource.Loop = true;
            MusicAudioSource.Play();
        }
        UnPauseMusic();
    }

    public void PlayMusicOnce(string? filename)
    {
        if (Find(filename) is { } clip)
        {
            ChangeMusic(clip);
            MusicAudioSource.Stop();
            MusicAudioSource.PlayOneShot(clip);
            return;
        }

        DevLog.Info($"No such audio file: {filename}");
        if (filename is not (null or Sounds.OutroMusic)
            && filename.Contains(OutroMark, StringComparison.OrdinalIgnoreCase))
        {
            PlayMusicOnce(Sounds.OutroMusic);
            DevLog.Info("Playing default Outro music");
        }
    }

    public void PauseMusic() => MusicAudioSource.Pause();

    public void UnPauseMusic() => MusicAudioSource.Resume();

    public void StopMusic()
    {
        MusicAudioSource.Stop();
        CurrentMusic = "";
    }

    public void FadeInMusic(float time) => Fade(MusicAudioSource, ref _musicFade, 0, 1, time);

    public void FadeOutMusic(float time) => Fade(MusicAudioSource, ref _musicFade, _musicVolume, 0, time);

    private void ChangeMusic(AudioClip clip)
    {
        if (CurrentMusic != "")
            UnloadAudio(CurrentMusic);
        MusicAudioSource.Pitch = GamePitchNormal + (clip.Name.Contains(FixedPitchMark) ? 0 : DrawPitchShift());
        MusicAudioSource.Clip = clip;
        CurrentMusic = clip.Name;
    }

    /// <summary>Up to two tenths either way, so that a track heard again is in another key and tempo.</summary>
    private static float DrawPitchShift() => MathF.Round(2 * Rng.Shared.Range(-1f, 1f)) / 10;

    /// <summary>The newest fade wins: a slow fade-out left running would silence the music that follows it.</summary>
    private void Fade(AudioSource source, ref Tween? fade, float from, float to, float time)
    {
        fade?.Cancel();
        source.Volume = from;
        fade = Tween.Value(Object, from, to, time, volume => source.Volume = volume).Unscaled();
    }
}
