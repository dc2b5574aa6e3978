/*
 * Launches the game through an installation, lets it run briefly, then calls the audio manager
 * directly and checks which voices sound, at what volume, pitch and position. Faults in timing are
 * the main concern, so the tests choose with care how many frames or seconds pass between two
 * calls. The sources and the soundstage are shared by whatever plays, which is why some tests stop
 * a source before counting its voices.
 */
using Deadstop.Content.Audio;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.Level;

public sealed class AudioManagerTests : IDisposable
{
    private readonly Installation _installation = new();
    private readonly GameHost _game;

    public AudioManagerTests()
    {
        _game = _installation.Launch();
        _game.Run(0.2f);
    }

    /// <summary>
    /// Looked up on each use, so after a second launch the same property yields the manager that is
    /// current then.
    /// </summary>
    private static AudioManagerBehaviour Audio => AudioManagerBehaviour.Instance!;

    private static AudioSource Music => Audio.MusicAudioSource;

    private static AudioSource FinalKillMusic => Audio.FinalKillMusicAudioSource;

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void AskingForThePausedTrackFadesItInAgainFromWhereItStopped()
    {
        Audio.PlayMusic(Sounds.LevelMusic[1]);
        _game.Run(1);
        Audio.PauseMusic();
        var position = Music.Position;
        _game.Run(1);

        Audio.PlayMusic(Sounds.LevelMusic[1]);
        Assert.Equal((true, 0, position), (Music.IsPlaying, Music.Volume, Music.Position));
        // With game time stopped, the volume can climb from 0 to 1 only if the fade runs on
        // unscaled time.
        Time.Scale = 0;
        _game.Run(0.3f);
        Assert.Equal(1, Music.Volume);
    }

    [Fact]
    public void ASlowFadeOutDoesNotSilenceTheMusicThatFollowsIt()
    {
        Audio.FadeOutMusic(0.5f);
        _game.Step(3);
        Audio.PlayMusic(Sounds.LevelMusic[1]);
        // One second outlasts the half-second fade, so a fade still holding the source would leave
        // the volume below 1.
        _game.Run(1);

        Assert.Equal(1, Music.Volume);
    }

    [Fact]
    public void ANewTrackReplacesAndUnloadsTheOldAtOneOfFivePitches()
    {
        var unloaded = new List<string>();
        Soundstage.Current.ClipUnloaded += clip => unloaded.Add(clip.Name);
        var pitches = new SortedSet<int>();
        for (var i = 0; i < 100; i++)
        {
            // The index alternates 1, 2, 1, 2, so each pass changes the track; the last pass, i =
            // 99, picks index 2, and the unknown name below must leave that track sounding. A
            // hundred draws make it very unlikely that a randomly chosen pitch never turns up.
            Audio.PlayMusic(Sounds.LevelMusic[1 + i % 2]);
            pitches.Add((int)MathF.Round(Music.Pitch * 100));
        }
        Audio.PlayMusic("no such tune");
        _game.Step();

        Assert.Equal([80, 90, 100, 110, 120], pitches);
        Assert.Equal(["bgm01", "bgm02"], unloaded[..2]);
        Assert.Equal(["bgm02"], Sounding(Music));
    }

    [Fact]
    public void AMissingOutroFallsBackOnTheDefaultOne()
    {
        Audio.PlayMusic(Sounds.LevelMusic[1]);
        Audio.PlayMusicOnce("MuseumOUTRO");

        Assert.Equal([Sounds.OutroMusic], Sounding(Music));
    }

    [Fact]
    public void FinalKillMusicCarriesOnUnlessItWasFadedOut()
    {
        var clip = SoundLibrary.Clip(Sounds.FinalKillMusic[1]);
        Audio.PlayFinalKillMusic(clip, loop: true, forceRestart: false);
        _game.Run(1);
        Audio.PlayFinalKillMusic(clip, loop: true, forceRestart: false);
        Assert.InRange(FinalKillMusic.Position, 0.9f, 1);

        Audio.FadeOutFinalKillMusic(0.1f);
        // No frame passes after the fade begins, so a fade merely under way is enough to make the
        // track start over, unlike the repeat above.
        Audio.PlayFinalKillMusic(clip, loop: true, forceRestart: false);
        Assert.Equal(0, FinalKillMusic.Position);
    }

    [Fact]
    public void EndlessTracksFollowEachOtherUntilTheMusicIsFadedOut()
    {
        var first = Audio.PlayEndlessModeMusic();
        Assert.Same(first, Audio.PlayEndlessModeMusic());

        // At a hundredfold pitch the track runs out within the two seconds allowed, which brings
        // on its successor.
        FinalKillMusic.Pitch = 100;
        _game.RunUntil(() => FinalKillMusic.Clip != first.Clip, 2);
        Assert.True(FinalKillMusic.IsPlaying);

        Audio.FadeOutFinalKillMusic(0.1f);
        _game.Run(2);
        Assert.False(FinalKillMusic.IsPlaying);
    }

    [Fact]
    public void AnInterfaceSoundOnTheHeelsOfAnotherIsDropped()
    {
        Audio.StopUiSound();
        Audio.PlayUiSound(Sounds.Reveal);
        _game.Step(2);
        Audio.PlayUiSound(Sounds.Click);
        _game.Step(2);
        // Stamp comes four frames after Reveal but two after the dropped Click, so a dropped sound
        // does not prolong the wait.
        Audio.PlayUiSound(Sounds.Stamp);

        Assert.Equal([Sounds.Reveal, Sounds.Stamp], Sounding(Audio.UiAudioSource));
    }

    [Theory]
    [InlineData(0, -80)]
    [InlineData(50, -10)]
    [InlineData(100, 0)]
    public void SavedVolumesReachTheMixerAtTheNextLaunch(float setting, float decibels)
    {
        var settings = _game.Driver.Settings;
        settings.MusicVolume.Value = settings.SFXVolume.Value = setting;
        settings.Save();
        _installation.Launch();

        Assert.All(
            [MixerParameters.MusicVolume, MixerParameters.EffectsVolume, MixerParameters.InterfaceVolume],
            parameter => Assert.Equal(decibels, Audio.Mixer.GetFloat(parameter)));
    }

    [Fact]
    public void EverythingIsSilentWhileAnAdShows()
    {
        var ads = AdManager.Instance!;
        _game.RunUntil(() => ads.IsRewardedAdReady(AdManager.RewardedPlacement.BonusGame));
        ads.ShowRewardedAd(AdManager.RewardedPlacement.BonusGame, _ => { });
        _game.RunUntil(ads.IsShowing);
        // Started during the ad so that there is a voice to measure and new sounds are covered
        // too.
        Audio.PlaySound(Sounds.Thunder);
        _game.Step(2);
        Assert.Equal(0, Soundstage.Current.Voices.Max(voice => voice.Routing.Gain));

        _game.RunUntil(() => !ads.IsShowing());
        _game.Step();
        // Zero decibels is full level here, not silence.
        Assert.Equal(0, Audio.Mixer.GetFloat(MixerParameters.MasterVolume));
    }

    [Fact]
    public void ABankPlaysOnlyTheKeysThatHaveTakes()
    {
        Audio.UISoundEffectBankAudioSource.Stop();
        var bank = new SceneObject("Bank").Add<UISoundEffectBank>();
        // A key without takes and an unknown key must both pass quietly, leaving the one real take
        // as the sole voice.
        bank.AudioClipDictionary.Dictionary["empty"] = new();
        bank.AudioClipDictionary.Dictionary["thud"] = new([new(SoundLibrary.Clip(Sounds.Stamp), 1.4f, 1.6f)]);
        foreach (var key in new[] { "empty", "unknown", "thud" })
            bank.AnimEvent_PlaySFX(key);

        Assert.Equal([Sounds.Stamp], Sounding(Audio.UISoundEffectBankAudioSource));
        Assert.InRange(Audio.UISoundEffectBankAudioSource.Pitch, 1.4f, 1.6f);
    }

    private static IEnumerable<string> Sounding(AudioSource source) =>
        Soundstage.Current.Voices.Where(voice => voice.Source == source && !voice.HasEnded)
            .Select(voice => voice.Clip.Name);
}
