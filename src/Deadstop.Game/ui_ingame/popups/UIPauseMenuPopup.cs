/*
 * Wires the pause menu's buttons and lets the keys do the same work. OnCreate attaches the
 * handlers, and Update reads keys and controller only while HasFocus holds. The settings open on
 * top without closing this menu, so focus is what keeps one key press from acting on both.
 */
namespace Deadstop.Game.UI;

/// <summary>The pause menu. The manager pauses the level for as long as it shows.</summary>
public sealed class UIPauseMenuPopup : UIPopup
{
    public ControllerNavigation ControllerNavigation { get; set; } = new();
    public required Button ContinueButton { get; set; }
    public required Button SettingsButton { get; set; }
    public required Button SoundboardButton { get; set; }
    public required Button QuitButton { get; set; }
    public required Image SoundIcon { get; set; }

    /// <summary>Holds the killer's theme.</summary>
    public required AudioSource QuorvelinthaAudioSource { get; set; }

    public bool HasFocus() => IsEnabled() && !IsCoveredByMessage && !Manager.SettingsPopup.IsEnabled();

    public void Close() => Hide();

    protected override void OnCreate()
    {
        ContinueButton.Clicked += OnContinue;
        SettingsButton.Clicked += OnSettings;
        SoundboardButton.Clicked += () => QuorvelinthaAudioSource.Play();
        QuitButton.Clicked += OnQuitToMenus;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ControllerNavigation.HighlightSelected();
    }

    protected override void Update()
    {
        // Comes before the focus check, so the icon keeps following the sound while the settings
        // or a message lie on top.
        SoundIcon.Object.SetActive(QuorvelinthaAudioSource.IsPlaying);
        if (!HasFocus())
            return;
        // Dismiss is tested first, so a frame that closes the menu does not also confirm the
        // highlighted button.
        if (WasDismissPressed())
            OnContinue();
        else
            ControllerNavigation.UpdateAndConfirm();
    }

    private static void OnSettings()
    {
        UIManager.PlayButtonClick();
        Manager.ShowSettingsPopup();
    }

    private static void OnQuitToMenus()
    {
        // A transition already under way swallows the press, which keeps a second click from
        // starting another.
        if (Manager.IsBloodTransitionActive())
            return;
        UIManager.PlayButtonClick();
        Manager.StartBloodTransition_Blank(Manager.TransitionWork_Level_To_UI, null);
    }

    private void OnContinue()
    {
        UIManager.PlayButtonClick();
        Close();
    }
}
