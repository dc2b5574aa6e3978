/*
 * Names the localization keys that UICloudSyncPopup uses for its titles, cards and confirmations.
 * They are handed on as keys and translated when a text is set, so each has to match the
 * translation data.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the choice between saves.</summary>
public static class CloudTexts
{
    public const string CloudSave = "ui_cloudsavedata";
    public const string LocalSave = "ui_localsavedata";
    public const string NewSave = "ui_newsavedata";
    public const string Download = "ui_downloadtodevice";
    public const string Upload = "ui_uploadtocloud";
    /// <summary>
    /// Asked when the player picks the local or new save; picking the cloud card asks
    /// OverwriteLocal.
    /// </summary>
    public const string OverwriteCloud = "ui_cloudsyncoverwritecloud";
    public const string OverwriteLocal = "ui_cloudsyncoverwritelocal";
    public const string Ok = "ui_cloudsyncok";
    public const string NoThanks = "ui_cloudsyncnothanks";
    public const string LocalOrCloud = "ui_cloudsynclocalorcloud";
    public const string MultipleCloudSaves = "ui_cloudsyncmultiplecloudsaves";
    public const string ResolveConflict = "ui_cloudsyncresolveconflictconfirmation";
    public const string Helper = "ui_cloudsynchelper";
}
