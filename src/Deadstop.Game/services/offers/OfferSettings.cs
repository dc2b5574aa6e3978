namespace Deadstop.Game.Services;

/// <summary>The "offers" section of the services file. As shipped, nothing is promoted and there is no store.</summary>
public sealed class OfferSettings
{
    public PromotionSettings Thrumble { get; init; } = new();
    public PromotionSettings DrovilHold { get; init; } = new();

    /// <summary>The store's address, to which the game's identifier is added for a review.</summary>
    public string ReviewAddress { get; init; } = "";

    /// <summary>The game's own page, which a notification's second button leads to.</summary>
    public string WebPage { get; init; } = "";

    public static OfferSettings Read() => ServicesFile.Read<OfferSettings>("offers");
}

/// <summary>How often another game is promoted, and where its page is.</summary>
public sealed class PromotionSettings
{
    public int Weight { get; init; }
    public string Address { get; init; } = "";
    public int MaxDismissCount { get; init; } = 3;
}
