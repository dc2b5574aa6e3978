/*
 * Runs the credits animation together with its music. OnEnable clears the early-fade flag and
 * starts the music, Update turns the first tap, confirm or dismiss into a fade, and LateUpdate
 * hides the popup once the animator reaches an end state.
 */
namespace Deadstop.Game.UI;

/// <summary>The rolling credits and their music. A tap fades them out early.</summary>
public sealed class UICreditsPopup : UIPopup
{
    public const string Complete = "Complete";
    public const string FadeOut = "FadeOut";
    public const string FadeOutComplete = "FadeOut_Complete";

    private const int FadeLayer = 1;
    private const float MusicFadeSeconds = 0.5f;

    private bool _fadeoutTriggered;
    private bool _isMusicPlaying;

    public event Action? CreditsFadeoutTriggered;

    public required Animator Animator { get; set; }
    public required AudioClip MusicClip { get; set; }

    /// <summary>
    /// Decides which music gives way and returns: the level's when paused or failed, otherwise the
    /// menu's.
    /// </summary>
    private static bool IsOverALevel => GameState.LevelRunner.State is LevelState.Paused or LevelState.Failed;

    public bool HasFocus() => IsEnabled() && !IsCoveredByMessage;

    public void FadeInCreditsMusic()
    {
        if (_isMusicPlaying)
            return;

        _isMusicPlaying = true;
        Manager.FrontendMusic.Hide();
        if (IsOverALevel)
            AudioManagerBehaviour.Instance?.FadeOutMusic(MusicFadeSeconds);
        AudioManagerBehaviour.Instance?.PlayFinalKillMusic(MusicClip, true, true);
        AudioManagerBehaviour.Instance?.FadeInFinalKillMusic(MusicFadeSeconds, true);
    }

    public void FadeOutCreditsMusic()
    {
        // An early fade stops the music before the animation's own call arrives, so this guard
        // keeps the second call from restoring the other music twice.
        if (!_isMusicPlaying)
            return;

        _isMusicPlaying = false;
        AudioManagerBehaviour.Instance?.FadeOutFinalKillMusic(MusicFadeSeconds);
        if (IsOverALevel)
            AudioManagerBehaviour.Instance?.FadeInMusic(MusicFadeSeconds);
        else
            Manager.FrontendMusic.Show();
    }

    /// <summary>Called by the animation, at its natural end and at an early fade alike.</summary>
    public void OnCreditsFadeoutTriggered()
    {
        CreditsFadeoutTriggered?.Invoke();
        FadeOutCreditsMusic();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _fadeoutTriggered = false;
        FadeInCreditsMusic();
    }

    protected override void Update()
    {
        if (_fadeoutTriggered || !HasFocus())
            return;
        // Any one of the three inputs is enough to start the fade.
        if (!Manager.GetNextTouchDown() && !WasConfirmPressed() && !WasDismissPressed())
            return;

        // Set before the trigger fires, so further taps in this showing are ignored.
        _fadeoutTriggered = true;
        Animator.SetTrigger(FadeOut);
        FadeOutCreditsMusic();
    }

    protected override void LateUpdate()
    {
        // The fade layer's end state counts only after a fade begun in this showing, while
        // Complete on its own is enough.
        if (Animator.IsInState(Complete) || (_fadeoutTriggered && Animator.IsInState(FadeOutComplete, FadeLayer)))
            Hide();
    }
}
