/*
 * Defines what can be offered: timed promotions, drawn by weight, and immediate offers, which
 * decide for themselves through CanShow. Both kinds open a popup from the UI manager and pass on
 * the call-back. Their history lives in the saved game, under keys built from the offer's name or
 * under ShownFlag, so the objects hold no progress of their own.
 */
namespace Deadstop.Game.Services;

public sealed partial class OfferManager
{
    /// <summary>The promotion of another game. It retires once followed, or dismissed often enough.</summary>
    public abstract class Offer(string name, PromotionSettings settings)
    {
        private const int MaxWeight = 1_000_000;

        public string StoreLink => settings.Address;
        public int DismissCount => Math.Max(Game.GetInt($"{name}OfferDismissCount") ?? 0, 0);
        public bool BuyPressed => Game.GetFlag($"{name}OfferBuyPressed") ?? false;

        /// <summary>
        /// Zero takes an offer out of the random draw. With the default limit of 3, two dismissals
        /// leave the weight as set and the third makes it 0. The cap keeps the sum of two offers at
        /// 2,000,000 at most, well inside an int.
        /// </summary>
        public int Weight =>
            DismissCount >= settings.MaxDismissCount || BuyPressed ? 0 : Math.Clamp(settings.Weight, 0, MaxWeight);

        protected abstract UIPromotionPopupBase Popup { get; }

        /// <summary>
        /// Stops at the top, because one more would wrap to a negative count, which reads as 0 and
        /// would bring the offer back.
        /// </summary>
        public void IncrementDismissCount() =>
            Game.SetInt($"{name}OfferDismissCount", DismissCount == int.MaxValue ? DismissCount : DismissCount + 1);

        public void TrackBuyNowPressed() => Game.SetFlag($"{name}OfferBuyPressed", true);

        public void Show(Action? onOfferTweenedInCallback) => Popup.Show(this, onOfferTweenedInCallback);
    }

    public sealed class ThrumleOffer(PromotionSettings settings) : Offer("Thrumble", settings)
    {
        protected override UIPromotionPopupBase Popup => UIManager.Current.ThrumbleOfferPopup;
    }

    public sealed class DrovilOffer(PromotionSettings settings) : Offer("Drovil", settings)
    {
        protected override UIPromotionPopupBase Popup => UIManager.Current.DrovilOfferPopup;
    }

    /// <summary>An offer that does not wait for play time, nor put the next one off.</summary>
    public abstract class ImmediateOffer
    {
        public virtual bool CanShow => true;

        public abstract void Show(Action? onOfferTweenedInCallback);
    }

    /// <summary>Announces the ghost, once in a saved game.</summary>
    public sealed class GhostRuskoOffer : ImmediateOffer
    {
        public const string GhostID = "rusko_ghost";
        private const string ShownFlag = "GhostRuskoOfferShown";

        public string CharacterId { get; init; } = GhostID;
        public int RequiredBloodlustLevel { get; init; } = 2;

        /// <summary>
        /// The debug switch bypasses all three conditions, the shown flag included. An absent flag
        /// counts as not shown.
        /// </summary>
        public override bool CanShow => Switches.ForceCharacterOffer.Value
            || (Game.CurrentBloodlustLevel >= RequiredBloodlustLevel
                && Game.FindCharacter(CharacterId) is { IsAvailable: true }
                && Game.GetFlag(ShownFlag) != true);

        public override void Show(Action? onOfferTweenedInCallback)
        {
            Game.SetFlag(ShownFlag, true);
            UIManager.Current.CharacterOfferPopup.Show(Game.FindCharacter(CharacterId)!, onOfferTweenedInCallback);
        }
    }
}
