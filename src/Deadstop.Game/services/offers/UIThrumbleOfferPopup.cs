namespace Deadstop.Game.UI;

/// <summary>An offer.</summary>
public sealed class UIThrumbleOfferPopup : UIPopup;
