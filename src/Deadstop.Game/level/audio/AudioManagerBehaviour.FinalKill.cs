namespace Deadstop.Game.Level;

public sealed partial class AudioManagerBehaviour
{
    private FinalKillConfig.EndlessModeMusic? _currentEndlessModeMusic;
    private bool _forceFinalKillMusicRestart;
    private Tween? _finalKillFade;

    /// <summary>Also carries the music of the credits and of the endless mode.</summary>
    public required AudioSource FinalKillMusicAudioSource { get; set; }

    public void PlayFinalKillMusic(AudioClip? clip, bool loop, bool forceRestart)
    {
        var source = FinalKillMusicAudioSource;
        if (source.Clip != clip)
        {
            source.Clip = clip;
            source.Stop();
        }

        if (!source.IsPlaying || forceRestart || _forceFinalKillMusicRestart)
        {
            source.Play();
            _forceFinalKillMusicRestart = false;
        }
        source.Loop = loop;
    }

    public void FadeInFinalKillMusic(float time, bool resetVolume) =>
        Fade(FinalKillMusicAudioSource, ref _finalKillFade, resetVolume ? 0 : FinalKillMusicAudioSource.Volume, 1,
            time);

    /// <summary>The track plays on unheard, so the next request for it must start it afresh.</summary>
    public void FadeOutFinalKillMusic(float time)
    {
        _currentEndlessModeMusic = null;
        _forceFinalKillMusicRestart = true;
        Fade(FinalKillMusicAudioSource, ref _finalKillFade, FinalKillMusicAudioSource.Volume, 0, time);
    }

    /// <summary>Answers the endless-mode track that is playing, after starting one if none is.</summary>
    public FinalKillConfig.EndlessModeMusic PlayEndlessModeMusic()
    {
        if (_currentEndlessModeMusic is not null && FinalKillMusicAudioSource.IsPlaying)
            return _currentEndlessModeMusic;

        var track = _currentEndlessModeMusic = FinalKill.GetRandomEndlessModeMusic();
        PlayFinalKillMusic(track.Clip, loop: false, forceRestart: true);
        FadeInFinalKillMusic(FinalKill.MusicFadeTime, resetVolume: false);
        return track;
    }

    private void ChainEndlessModeMusic()
    {
        if (_currentEndlessModeMusic is not null && !FinalKillMusicAudioSource.IsPlaying)
            PlayEndlessModeMusic();
    }
}
