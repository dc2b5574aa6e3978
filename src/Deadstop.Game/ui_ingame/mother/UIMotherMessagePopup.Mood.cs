/*
 * Drives the portrait's face and the help prompt, each through triggers on its own animator.
 * SetEmote changes the face and restarts the idle countdown; the popup's Update then runs
 * ShowOwedEmote, UpdateSleep and UpdateHelpPrompt on each call. IsShowingMessage, kept by the
 * message queue, holds off sleep and helps to decide whether an emote is owed.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIMotherMessagePopup
{
    public const string RevealHelpPrompt = "RevealHelpPrompt";
    public const string DismissHelpPrompt = "DismissHelpPrompt";

    private bool _isEmoteOwed;
    private float _secondsRemainingBeforeSleep;
    private double _helpRevealTime;

    /// <summary>Each is also a trigger of the portrait's animator.</summary>
    public enum Emote
    {
        Astonished,
        Crazy,
        Excited,
        Grumpy,
        Happy,
        Scared,
        Sleepy,
        Unimpressed,
        Worried,
        TweenOut,
        Kill_Crazy,
        Kill_Excited,
        Kill_Happy,
        Busy,
    }

    public required Animator MrsBrannickAnimator { get; set; }
    public Emote[] KillEmotes { get; set; } = [];
    public float SecondsIdleBeforeSleep { get; set; } = 20;
    public float SecondsBeforeAutoHideHelpPrompt { get; set; } = 5;

    public Emote CurrentEmote { get; private set; } = Emote.Sleepy;

    public bool IsHelpPromptRevealed { get; private set; }

    public void SetEmote(Emote emote)
    {
        // A trigger that the animator has not consumed could otherwise still fire and override the
        // new face.
        MrsBrannickAnimator.ResetTrigger(CurrentEmote.ToString());
        MrsBrannickAnimator.SetTrigger(emote.ToString());
        (CurrentEmote, _secondsRemainingBeforeSleep) = (emote, SecondsIdleBeforeSleep);
        // Marks the emote for another try if she speaks while the portrait is inactive;
        // ShowOwedEmote repeats it until the object is active or the message is over.
        _isEmoteOwed = IsShowingMessage && !MrsBrannickAnimator.Object.IsActive;
    }

    public void ShowHelpPrompt()
    {
        // A second call does not extend the prompt: shown at 10 s and asked for again at 13 s, it
        // still hides at 15 s by default.
        if (IsHelpPromptRevealed)
            return;
        (IsHelpPromptRevealed, _helpRevealTime) = (true, Time.Real);
        PopupAnimator.ResetTrigger(DismissHelpPrompt);
        PopupAnimator.SetTrigger(RevealHelpPrompt);
    }

    public void HideHelpPrompt()
    {
        IsHelpPromptRevealed = false;
        PopupAnimator.ResetTrigger(RevealHelpPrompt);
        PopupAnimator.SetTrigger(DismissHelpPrompt);
    }

    // A message can be revealed in the very frame that brings her back, before her portrait takes triggers.
    private void ShowOwedEmote()
    {
        if (_isEmoteOwed)
            SetEmote(CurrentEmote);
    }

    // Nobody nods off in the middle of her own sentence: the countdown starts again once the bubble has gone.
    private void UpdateSleep()
    {
        if (IsShowingMessage)
            _secondsRemainingBeforeSleep = SecondsIdleBeforeSleep;
        else if (CurrentEmote != Emote.Sleepy && (_secondsRemainingBeforeSleep -= Time.UnscaledDelta) <= 0)
            SetEmote(Emote.Sleepy);
    }

    private void UpdateHelpPrompt()
    {
        if (IsHelpPromptRevealed && Time.Real - _helpRevealTime >= SecondsBeforeAutoHideHelpPrompt)
            HideHelpPrompt();
    }

    private void LevelRunner_InGameEvent(object? sender, PlayEventArgs args)
    {
        // IsMessageQueued is already false while the last bubble closes, so a kill can change her
        // face then.
        if (args.Type == PlayEventType.Kill && !IsMessageQueued && KillEmotes.Length > 0)
            SetEmote(Rng.Shared.Pick(KillEmotes));
    }
}
