namespace Deadstop.Game.Services;

/// <summary>The promotion of Thrumble.</summary>
public sealed class UIThrumbleOfferPopup : UIPromotionPopupBase;
