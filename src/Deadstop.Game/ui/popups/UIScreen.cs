namespace Deadstop.Game.UI;

/// <summary>A popup that fills the display. At most one is active; its flags lay out the shared chrome.</summary>
public class UIScreen : UIPopup
{
    public bool ShowFrontendBackArrow { get; set; }
    public bool ShowFrontendBackground { get; set; }
    public bool ShowFrontendPlayButton { get; set; }
    public bool ShowSettingsGear { get; set; }
    public bool ShowBodyCount { get; set; }

    public override void Show() => Manager.Show(this);
}
