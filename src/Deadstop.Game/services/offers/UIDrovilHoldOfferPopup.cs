namespace Deadstop.Game.Services;

/// <summary>The promotion of Drovil Hold.</summary>
public sealed class UIDrovilHoldOfferPopup : UIPromotionPopupBase;
