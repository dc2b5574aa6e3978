/*
 * Declares the placements, groups and results that pass between AdManager and its clients.
 */
namespace Deadstop.Game.Services;

public sealed partial class AdManager
{
    public enum RewardedPlacement
    {
        BonusGame,
        MotherHelp,
        EndEpisode,
        EndlessModeSecondChance,
    }

    public enum IntersticialPlacement
    {
        EndLevel,
    }

    /// <summary>How an ad ended. Only <see cref="Finished"/> earns a reward.</summary>
    public enum Status
    {
        Triggered,
        Started,
        Finished,
        Failed,
        Skipped,
    }

    public enum Group
    {
        A,
        B,
    }

    /// <summary>
    /// The consent callback only logs which answer came; whichever it is, the ad on hold goes
    /// ahead.
    /// </summary>
    public enum ConsentStatus
    {
        NOT_DETERMINED,
        RESTRICTED,
        DENIED,
        AUTHORIZED,
    }
}
