/*
 * Names the localization keys for start-up problems, failed saves, refused resets and the
 * settings, so that code can use a constant in place of a literal. Each value has to match its key
 * in the translation data, so a constant can be renamed alone but its string can't be changed
 * alone.
 */
namespace Deadstop.Game.GameState;

/// <summary>The text keys of start-up problems and of the settings' titles.</summary>
public static class StateTexts
{
    public const string LoadError = "startup_load_error";
    public const string SaveDamaged = "startup_save_damaged";
    public const string SettingsDamaged = "startup_settings_damaged";
    public const string CloudSaveDamaged = "startup_cloud_save_damaged";
    public const string SaveForbidden = "startup_save_forbidden";
    public const string SaveLeadsNowhere = "startup_save_leads_nowhere";
    public const string AlreadyRunning = "startup_already_running";

    public const string SaveFailedReadOnly = "save_failed_read_only";
    public const string SaveFailedDiskFull = "save_failed_disk_full";
    public const string SaveFailedNoFolder = "save_failed_no_folder";
    public const string SaveFailedIsFolder = "save_failed_is_folder";
    /// <summary>
    /// This key names no cause, unlike the four before it.
    /// </summary>
    public const string SaveFailed = "save_failed";

    public const string ResetRefusedDiskFull = "reset_refused_disk_full";
    public const string ResetRefusedReadOnly = "reset_refused_read_only";
    public const string ResetRefused = "reset_refused";

    public const string MusicVolume = "setting_music_volume";
    public const string SfxVolume = "setting_sfx_volume";
    public const string Language = "setting_language";
    public const string Subtitles = "setting_subtitles";
    public const string Haptics = "setting_haptics";
    public const string Shadows = "setting_shadows";
    public const string ColorFilters = "setting_colorfilters";
    public const string Gore = "setting_gore";
    /// <summary>
    /// This key and the next begin with "settings_", while the others in the group begin with
    /// "setting_", so a key can't be built from one shared prefix.
    /// </summary>
    public const string GoreOn = "settings_gore_on";
    public const string GoreOff = "settings_gore_off";
    /// <summary>
    /// The words run together here, as they do in the keys for color filters, the FPS limit and
    /// cloud sync, so the key can't be derived from the constant's name.
    /// </summary>
    public const string BugReportingButton = "setting_bugreportingbuttonvisible";
    public const string FpsLimit = "setting_fpslimit";
    public const string CloudSync = "setting_cloudsync";
}
