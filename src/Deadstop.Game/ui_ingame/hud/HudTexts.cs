/*
 * Names the texts of the display, the pause menu and the end popups by constant keys, so that
 * callers share one spelling. The strings are keys to look up and not words to show, so a changed
 * value has to match the translations too.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the heads-up display and of the popups over a level.</summary>
public static class HudTexts
{
    public const string BodyCount = "ui_body_count";
    public const string Rewind = "ui_hud_rewind";
    public const string Restart = "ui_hud_restart";
    public const string Weapon = "ui_hud_weapon";
    public const string TurnsLeft = "ui_hud_turns_left";
    public const string FinalVictim = "ui_hud_final_victim";
    public const string Paused = "ui_pause_heading";
    public const string Continue = "ui_pause_continue";
    public const string Settings = "ui_pause_settings";
    public const string Soundboard = "ui_pause_soundboard";
    public const string Quit = "ui_pause_quit";
    public const string GameOver = "ui_game_over";
    public const string TheEnd = "ui_end_heading";
    public const string TheEndDetail = "ui_end_detail";
    public const string ClickToContinue = "ui_click_to_continue";
    public const string SkipCinematic = "ui_cinematic_skip";
}
