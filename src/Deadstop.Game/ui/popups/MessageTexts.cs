/*
 * Collects localization keys, not display texts, which callers pass to
 * LocalizationManager.Translate directly or through UIGenericPopup.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the message popups and of the lines on the blood.</summary>
public static class MessageTexts
{
    public const string Ok = "ui_ok";
    public const string Confirm = "ui_confirm";
    public const string Cancel = "ui_cancel";
    public const string Play = "ui_play";
    public const string ResetProgress = "ui_message_reset_progress";
    public const string ConfirmPG = "ui_message_confirm_pg";
    public const string CloudSyncTimedOut = "ui_message_cloud_timed_out";
    public const string ControllerDisconnected = "ui_message_controller_disconnected";
    public const string LevelFailedToStart = "ui_message_level_failed";
    /// <summary>
    /// The translation carries the markers [current] and [max], which the level intro replaces with
    /// numbers.
    /// </summary>
    public const string LevelNumber = "ui_levelintro_levelnumber";
    /// <summary>
    /// Here the marker to replace is &lt;number&gt;.
    /// </summary>
    public const string EpisodeNumber = "store_episodenumbertext";
}
