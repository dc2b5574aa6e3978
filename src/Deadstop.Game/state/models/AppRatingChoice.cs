namespace Deadstop.Game.GameState.Models;

/// <summary>The player's answer to the request for a rating.</summary>
public enum AppRatingChoice
{
    Pending,
    Rated,
    Declined,
}
