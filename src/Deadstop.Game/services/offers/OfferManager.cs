using static Deadstop.Game.Services.DebugSettingsBundle;

namespace Deadstop.Game.Services;

/// <summary>Chooses the offers that interrupt the player, and paces them by play time.</summary>
public sealed partial class OfferManager : Component
{
    private const string NextOfferKey = "TotalSecondsPlayedBeforeNextOffer";

    private static readonly StaticInstance<OfferManager> _instance = new();

    public static OfferManager? Instance => _instance.Value;

    public required ThrumleOffer Thrumble { get; init; }
    public required DrovilOffer Drovil { get; init; }

    /// <summary>Shown as soon as they can be, whatever the play time.</summary>
    public IReadOnlyList<ImmediateOffer> ImmediateOffers { get; init; } = [];

    private static GameUIModel Game => GameStateBehaviour.Current.UIGameModel;
    private static DebugSettingsBundle Switches => GameStateBehaviour.Current.DebugSettings;

    public static void Initialize() => Game.SetInt(NextOfferKey, GetNextOfferPlaytime());

    /// <summary>Answers whether a popup was opened. Only then does the call-back run, once it has appeared.</summary>
    public static bool MaybeShowOffer(bool canShowImmediate, Action? onOfferTweenedInCallback)
    {
        if (ConsoleManager.IsConsoleBuild || Instance is not { } manager || UIManager.Instance is null)
            return false;

        if (canShowImmediate && manager.ImmediateOffers.FirstOrDefault(offer => offer.CanShow) is { } immediate)
        {
            immediate.Show(onOfferTweenedInCallback);
            return true;
        }

        if (!CanShowOffer() || manager.GetOffer() is not { } timed)
            return false;
        DetermineNextOfferTime();
        timed.Show(onOfferTweenedInCallback);
        return true;
    }

    public static bool IsShowingOffer() => UIManager.Instance is { } ui
        && (ui.ThrumbleOfferPopup.IsEnabled() || ui.DrovilOfferPopup.IsEnabled() || ui.RewardRevealPopup.IsEnabled());

    /// <summary>Stops at the longest play time rather than wrap round to one that has always passed.</summary>
    public static int DetermineNextOfferTime()
    {
        var playtime = (int)Math.Min((long)Game.TotalSecondsPlayed + GetNextOfferTimeOffset(), int.MaxValue);
        Game.SetInt(NextOfferKey, playtime);
        return playtime;
    }

    /// <summary>A time before any play, which only a wrapped count could save, is chosen again.</summary>
    public static int GetNextOfferPlaytime() =>
        Game.GetInt(NextOfferKey) is >= 0 and var playtime ? playtime : DetermineNextOfferTime();

    protected override void OnCreate() => _instance.Value = this;

    private static bool CanShowOffer() =>
        Switches.NextOfferPlayedTimeState == ForcedNextOfferPlayedTimeState.Immediate
        || (Game.DefaultSeries.Episodes.Any(episode => episode is { EpisodeNumber: > 1, Started: true })
            && Game.TotalSecondsPlayed >= GetNextOfferPlaytime());

    private static int GetNextOfferTimeOffset()
    {
        var remote = RemoteSettingsService.Instance;
        return Switches.NextOfferPlayedTimeState switch
        {
            ForcedNextOfferPlayedTimeState.Immediate => 0,
            ForcedNextOfferPlayedTimeState.OneMinute => 60,
            ForcedNextOfferPlayedTimeState.FiveMinutes => 300,

            // An empty range gives its minimum.
            _ => Rng.Shared.Range(remote.PopupOfferSecondsBetweenMin, remote.PopupOfferSecondsBetweenMax),
        };
    }

    private Offer? GetOffer() => Switches.NextOfferType == ForcedOfferType.Thrumble ? Thrumble : GetRandomOffer();

    private Offer? GetRandomOffer()
    {
        Offer[] offers = [Thrumble, Drovil];
        var total = offers.Sum(offer => offer.Weight);
        if (total == 0)
            return null;

        var draw = Rng.Shared.Range(0, total);
        return offers.First(offer => (draw -= offer.Weight) < 0);
    }
}
