/*
 * Takes a bug report from request to saved folder. CreateBugReport starts a report, asks for two
 * screenshots and adds the player's whereabouts, then OpenForm shows the form once the frame has
 * been captured. Submit saves and closes, or keeps the form open on failure. The current report
 * marks the whole span, and Close ends it by clearing that field.
 */
namespace Deadstop.Game.Services;

/// <summary>Starts a bug report, and runs the form in which it is written.</summary>
public sealed class BugReportingScript : Component
{
    private const float ThumbnailPixels = 256;

    private BugReport? _currentBugReport;

    public required Component BugReportForm { get; set; }
    public required TextField SummaryInput { get; set; }
    public required TextField DescriptionInput { get; set; }
    public required Image ThumbnailViewer { get; set; }
    public required Button SubmitButton { get; set; }
    public required Button CancelButton { get; set; }

    /// <summary>Says how saving went.</summary>
    public required Label Note { get; set; }

    public bool IsCreatingBugReport => _currentBugReport is not null;

    public void CreateBugReport()
    {
        if (UIManager.Instance is not { } manager)
            return;
        // While a report is being prepared its own waiting icon is up, so a second request gets
        // the failed click. Once the form is open, the next check ignores it silently.
        if (manager.WaitingIconPopup.IsEnabled())
        {
            UIManager.PlayButtonClickFailed();
            return;
        }

        if (IsCreatingBugReport)
            return;

        manager.ShowWaitingIcon();
        // The local variable ties the screenshot callback to this report, even if the field has
        // been cleared or replaced by the time the picture arrives.
        var report = _currentBugReport = new BugReport();
        // Hidden until ShowThumbnail runs, so the picture of an earlier report is not seen.
        ThumbnailViewer.Object.SetActive(false);
        ScreenCapture.Request(App.ScreenSize, screenshot => report.Screenshot = screenshot);
        // The small picture is only for the form; the one at screen size is saved.
        ScreenCapture.Request(new Vector2(ThumbnailPixels), ShowThumbnail);
        AddWhereabouts(report);
        StartRoutine(OpenForm());
    }

    protected override void OnCreate()
    {
        SubmitButton.Clicked += Submit;
        CancelButton.Clicked += Close;
        SummaryInput.Submitted += _ => PointerSystem.Current.Selected = DescriptionInput;
    }

    protected override void Update()
    {
        if (!BugReportForm.IsLive)
            return;
        SubmitButton.Interactable = !string.IsNullOrWhiteSpace(SummaryInput.Text);
        // Escape counts only while this is the top layer, so a popup above the form can have the
        // key to itself.
        if (Input.WasPressed(Key.Escape) && UIManager.Current.TopLayer == this)
            Close();
    }

    private static void AddWhereabouts(BugReport report)
    {
        // Without an initialised game state the report simply goes without these entries.
        if (GameStateBehaviour.Instance is not { IsInitialized: true, UIGameModel: var game })
            return;
        if (game.LastPlayedEpisode is { } episode)
            report.DeviceMetadata["LastPlayedEpisode"] = LocalizationManager.Translate(episode.Subtitle_BabelID);
        if (game.PlayingLevel is { } level)
            report.DeviceMetadata["LastLevelPlayed"] = LocalizationManager.Translate(level.Name_BabelID);
    }

    private void ShowThumbnail(Screenshot thumbnail)
    {
        ThumbnailViewer.Sprite = new Sprite(thumbnail.Picture);
        ThumbnailViewer.Object.SetActive(true);
    }

    private IEnumerator<Wait> OpenForm()
    {
        // The screenshots are of the frame before the form.
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        UIManager.Current.HideWaitingIcon();
        // Texts are emptied on opening, not on closing, so each report starts blank.
        SummaryInput.Text = DescriptionInput.Text = "";
        BugReportForm.Object.SetActive(true);
        Note.Text = LocalizationManager.Translate(ServicesTexts.BugReportNote);
        PointerSystem.Current.Selected = SummaryInput;
    }

    /// <summary>A report that can't be saved stays in the form.</summary>
    private void Submit()
    {
        // The form is open only while there is a report, which is what the null-forgiving mark
        // relies on.
        if (_currentBugReport!.TrySave(SummaryInput.Text, DescriptionInput.Text))
        {
            Close();
            UIManager.Current.GenericPopup.ShowNotice(ServicesTexts.BugReportSaved);
            return;
        }

        UIManager.PlayButtonClickFailed();
        Note.Text = LocalizationManager.Translate(ServicesTexts.BugReportFailed);
    }

    private void Close()
    {
        UIManager.PlayButtonClick();
        BugReportForm.Object.SetActive(false);
        // Until this is null, CreateBugReport refuses to start another report.
        _currentBugReport = null;
    }
}
