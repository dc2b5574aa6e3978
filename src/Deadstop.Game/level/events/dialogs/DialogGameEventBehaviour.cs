namespace Deadstop.Game.Level;

/// <summary>A word from the mother, said as soon as the event fires.</summary>
public class DialogGameEventBehaviour : GameEventBehaviourBase
{
    public DialogType Type { get; set; }
    public string? DialogText_BabelID { get; set; }

    /// <summary>The text for this platform, where it differs.</summary>
    public string? DialogText_BabelID_Platform { get; set; }

    public string? DialogText_BabelID_AltPlatform { get; set; }
    public string? DialogText_BabelID_DesktopStore { get; set; }
    public string? DialogText_BabelID_Console { get; set; }
    public string ConfirmText_BabelID { get; set; } = "";
    public UIMotherMessagePopup.Emote MessageEmote { get; set; }
    public UIMotherMessagePopup.Emote ConfirmEmote { get; set; }

    public string? GetPlatformSpecificMessage() => DialogText_BabelID_Platform;

    public string? GetMessage() => GetPlatformSpecificMessage() is { Length: > 0 } own ? own : DialogText_BabelID;

    /// <summary>A dialogue that may not show now is dropped, not put off.</summary>
    public virtual void ShowDialog()
    {
        if (!MayShow() || UIManager.IsFinalKillRunning || GetMessage() is not { Length: > 0 } message)
            return;

        UIManager.Instance?.MotherMessagePopup
            .QueueMessage(message, MessageEmote, ConfirmText_BabelID, ConfirmEmote, showBackground: true, null);
    }

    protected override void Run() => ShowDialog();

    /// <summary>
    /// A tester may force the lessons on or off, whatever the switch that silences every dialogue says.
    /// </summary>
    private bool MayShow() => Type == DialogType.Story ? !IsSilenced() : Forced() switch
    {
        DebugSettingsBundle.ForcedTutorialManagerState.ForcedShow => true,
        DebugSettingsBundle.ForcedTutorialManagerState.ForcedHide => false,
        _ => !IsSilenced(),
    };

    private static bool IsSilenced() => GameStateBehaviour.Development?.DisableTutorialMessages == true;

    private static DebugSettingsBundle.ForcedTutorialManagerState? Forced() =>
        GameStateBehaviour.Instance?.DebugSettings.TutorialManagerState;
}
