namespace Deadstop.Game.UI;

/// <summary>The developer's switches.</summary>
public sealed class UIDebugPopup : UIPopup;
