namespace Deadstop.Game.Services;

/// <summary>A level event that shows a timed offer, if one is due.</summary>
public sealed class OfferGameEventBehaviour : GameEventBehaviourBase
{
    protected override void Run() => OfferManager.MaybeShowOffer(canShowImmediate: false, null);
}
