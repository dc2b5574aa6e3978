/*
 * Holds the keys of the final victims' lines, not the words themselves, and groups them into a
 * male and a female pool.
 */
namespace Deadstop.Content.Figures;

/// <summary>What final victims say as they land on the exit.</summary>
public static class FinalVictimTexts
{
    // An achievement knows these three by their keys.
    public const string Mavo = "final_mavo";
    public const string Tulve = "final_tulve";
    public const string Rinx = "final_rinx";

    /// <summary>
    /// A key declared here is only in a pool if it is also listed in Male or Female below; the
    /// three named keys above are in neither.
    /// </summary>
    public const string Hat = "final_male_hat";
    public const string Queue = "final_male_queue";
    public const string Parking = "final_male_parking";
    public const string Quiet = "final_male_quiet";
    public const string Costume = "final_male_costume";
    public const string Wrong = "final_male_wrong";

    public const string Everyone = "final_female_everyone";
    public const string Early = "final_female_early";
    public const string Manager = "final_female_manager";
    public const string Oven = "final_female_oven";
    public const string Floor = "final_female_floor";
    public const string Moment = "final_female_moment";

    /// <summary>
    /// Each read makes a new array, so a caller that shuffles it changes only its own copy.
    /// </summary>
    public static string[] Male => [Hat, Queue, Parking, Quiet, Costume, Wrong];

    public static string[] Female => [Everyone, Early, Manager, Oven, Floor, Moment];
}
