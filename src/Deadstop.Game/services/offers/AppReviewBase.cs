namespace Deadstop.Game.Services;

/// <summary>A platform's way of asking the player for a review.</summary>
public abstract class AppReviewBase
{
    public abstract void RequestReview(string title, string message, Action<AppRatingChoice> requestCallback);
}
