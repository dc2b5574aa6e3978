/*
 * Plays the interface's stock sounds by reading a clip from the current UIManager and passing it
 * to PlaySound, which stays silent when the manager, the clip or the audio manager is missing, so
 * callers need no checks.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    public AudioClip? ButtonClick { get; set; }
    public AudioClip? ButtonClickFailed { get; set; }
    public AudioClip? Select { get; set; }
    public AudioClip? SelectFail { get; set; }
    public AudioClip? Swipe { get; set; }

    public static void PlayButtonClick() => PlaySound(Instance?.ButtonClick);

    public static void PlayButtonClickFailed() => PlaySound(Instance?.ButtonClickFailed);

    public static void PlaySelect() => PlaySound(Instance?.Select);

    public static void PlaySelectFail() => PlaySound(Instance?.SelectFail);

    public static void PlaySwipe() => PlaySound(Instance?.Swipe);

    public static void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            AudioManagerBehaviour.Instance?.PlayUiSound(clip);
    }
}
