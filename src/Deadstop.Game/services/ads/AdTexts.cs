/*
 * Holds the translation keys for the intermission card, which steps through Notices in order and
 * starts again after the last one.
 */
namespace Deadstop.Game.Services;

/// <summary>Keys of the intermission card.</summary>
public static class AdTexts
{
    public const string Heading = "ui_intermission_heading";
    public const string Ices = "ui_intermission_ices";
    public const string Hats = "ui_intermission_hats";
    public const string Glue = "ui_intermission_glue";
    public const string Seats = "ui_intermission_seats";

    public static IReadOnlyList<string> Notices { get; } = [Ices, Hats, Glue, Seats];
}
