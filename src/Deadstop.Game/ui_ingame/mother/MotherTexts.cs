/*
 * Gathers the mother's text keys as constants, so that code can name a line without repeating its
 * string. Each value begins with mother_ and is a key, not display text; it has to go through
 * localization before it is shown. Being const, the values are compiled into the assemblies that
 * use them, so a changed key reaches those only when they are rebuilt.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the mother's own lines, and of the answers to them.</summary>
public static class MotherTexts
{
    public const string Name = "mother_name";
    public const string HelpPrompt = "mother_help_prompt";
    public const string GameOver = "mother_game_over";
    public const string NeedHelp = "mother_need_help";
    public const string NeedHelpOk = "mother_need_help_ok";
    public const string NeedHelpCancel = "mother_need_help_cancel";
    public const string SkippedAd = "mother_skipped_ad";
    public const string AdComplete = "mother_ad_complete";
    public const string FreeChoices = "mother_free_choices";
    public const string SkipResponse = "mother_skip_response";
    public const string SolutionResponse = "mother_solution_response";
    public const string Thanks = "mother_thanks";
    public const string Daily = "mother_daily";
    public const string DailyOk = "mother_daily_ok";
    public const string SwitchWeapons = "mother_switch_weapons";
    public const string SwitchAndTrade = "mother_switch_and_trade";
    public const string TopTier = "mother_top_tier";
    public const string WeaponOk = "mother_weapon_ok";
    public const string CardHint = "mother_card_hint";
    public const string CardSolution = "mother_card_solution";
    public const string CardSkipLabel = "mother_card_skip";
}
