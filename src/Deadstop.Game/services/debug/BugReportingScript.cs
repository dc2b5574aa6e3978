namespace Deadstop.Game.Services;

/// <summary>Opens the bug-report form.</summary>
public sealed class BugReportingScript : Component
{
    public Component? BugReportForm { get; set; }

    public void CreateBugReport() => BugReportForm?.Object.SetActive(true);
}
