namespace Deadstop.Game.UI;

/// <summary>The settings on one page, without tabs or the bug-report gesture.</summary>
public sealed class UISettingsConsolePopup : UISettingsBasePopup;
