namespace Deadstop.Game.Services;

/// <summary>Shows a timed offer when play time allows.</summary>
public sealed class OfferManager : Component
{
    public static void Initialize() { }

    public static void DetermineNextOfferTime() { }

    public static bool MaybeShowOffer(bool canShowImmediate, Action? onOfferTweenedInCallback) => false;
}
