/*
 * Switches between two music channels, fading one as the other takes over. Without an audio
 * manager every call does nothing.
 */
namespace Deadstop.Game.Board;

/// <summary>How the music follows the board: the level's track until the exit opens, then the final kill's.</summary>
internal static class BoardMusic
{
    private const float LevelFadeOutSeconds = 0.5f;

    private static AudioManagerBehaviour? Audio => AudioManagerBehaviour.Instance;

    /// <summary>
    /// Without a game state the fade time is 0.
    /// </summary>
    private static float FadeSeconds => GameStateBehaviour.Instance?.FinalKillConfig.MusicFadeTime ?? 0;

    public static void StartLevel(string track)
    {
        Audio?.CurrentMusic = "";
        Audio?.FadeOutFinalKillMusic(FadeSeconds);
        Audio?.PlayMusic(track);
    }

    public static void StartFinalKill(AudioClip? track)
    {
        Audio?.FadeOutMusic(LevelFadeOutSeconds);
        Audio?.PlayFinalKillMusic(track, loop: true, forceRestart: true);
        Audio?.FadeInFinalKillMusic(FadeSeconds, resetVolume: true);
    }

    /// <summary>
    /// Fades the level's track back in rather than choosing one, so StartLevel must have set it.
    /// </summary>
    public static void ReturnToLevelMusic()
    {
        Audio?.FadeInMusic(FadeSeconds);
        Audio?.FadeOutFinalKillMusic(FadeSeconds);
    }
}
