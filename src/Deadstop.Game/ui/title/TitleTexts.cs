/*
 * Names the text keys as constants, so a mistyped name fails to compile instead of failing as an
 * unknown key.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the title screen, the splash and the content-rating choice.</summary>
public static class TitleTexts
{
    public const string Legal = "ui_title_legal";
    public const string Presents = "ui_title_presents";
    public const string Tagline = "ui_title_tagline";
    public const string Story = "ui_title_story";
    public const string Daily = "ui_title_daily";
    public const string Endless = "ui_title_endless";
    public const string RatingHeading = "ui_rating_heading";
    public const string RatingFooter = "ui_rating_footer";
    /// <summary>
    /// Each rating has a pair of keys, the second being the first with "_detail" added.
    /// </summary>
    public const string RatingPG = "ui_rating_pg";
    public const string RatingPGDetail = "ui_rating_pg_detail";
    public const string RatingR = "ui_rating_r";
    public const string RatingRDetail = "ui_rating_r_detail";
}
