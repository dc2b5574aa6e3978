/*
 * Asks for a review in a generic popup and reports the answer through the call-back: declining
 * reports Declined, while agreeing opens the store page and then reports Rated.
 */
namespace Deadstop.Game.Services;

/// <summary>The rate dialog: a message whose yes opens the game's page in the store.</summary>
public sealed class StoreAppReview : AppReviewBase
{
    private const string ApplicationIdentifier = "deadstop";

    public override void RequestReview(string title, string message, Action<AppRatingChoice> requestCallback)
    {
        if (requestCallback is null)
            throw new ArgumentNullException(nameof(requestCallback), "Request callback for app review is null");

        UIManager.Current.GenericPopup.ShowGeneric(
            $"{title}\n{message}", ServicesTexts.RateConfirm, ServicesTexts.RateDecline, Rate,
            () => requestCallback(AppRatingChoice.Declined));

        // Rated means that the player agreed and the address was passed on, not that a review was
        // written.
        void Rate()
        {
            UrlOpener.Open(OfferSettings.Read().ReviewAddress + ApplicationIdentifier);
            requestCallback(AppRatingChoice.Rated);
        }
    }
}
