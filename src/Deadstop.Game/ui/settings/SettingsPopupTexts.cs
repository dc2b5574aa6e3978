namespace Deadstop.Game.UI;

/// <summary>The text keys of the settings popup. Each row's title comes from its setting.</summary>
public static class SettingsPopupTexts
{
    public const string Title = "settings_title";
    public const string VideoTab = "settings_tab_video";
    public const string AudioTab = "settings_tab_audio";
    public const string GameTab = "settings_tab_game";
    public const string Achievements = "settings_achievements";
    public const string Leaderboards = "settings_leaderboards";
    public const string ResetProgress = "settings_reset_progress";
    public const string Credits = "settings_credits";
    public const string Back = "settings_back";
}
