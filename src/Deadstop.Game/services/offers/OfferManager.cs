namespace Deadstop.Game.Services;

/// <summary>Shows a timed offer when play time allows.</summary>
public sealed class OfferManager : Component
{
    public static void Initialize() { }

    public static bool IsShowingOffer() => UIManager.Instance is { } ui
        && (ui.ThrumbleOfferPopup.IsEnabled() || ui.DrovilOfferPopup.IsEnabled() || ui.RewardRevealPopup.IsEnabled());

    public static void DetermineNextOfferTime() { }

    public static bool MaybeShowOffer(bool canShowImmediate, Action? onOfferTweenedInCallback) => false;
}
