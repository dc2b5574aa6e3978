/*
 * Fills the popup's page of information with name and value rows. RebuildInformation throws the
 * old rows away and makes new ones from Information, so the page is a snapshot taken at each
 * refresh and doesn't follow the game in between.
 */
namespace Deadstop.Game.Services;

public sealed partial class UIDebugPopup
{
    public required Template DebugItemPrefab { get; set; }
    public required SceneObject DebugItemRoot { get; set; }

    private static DateTime DailyDate => GameStateBehaviour.Current.GameModel.Daily.Date.AsDateTime;

    /// <summary>
    /// 3725 seconds give "01h:02m:05s". Hours don't roll over into days, so 360000 seconds give
    /// "100h:00m:00s".
    /// </summary>
    public static string FormatPlaytime(int seconds) =>
        $"{seconds / 3600:00}h:{seconds / 60 % 60:00}m:{seconds % 60:00}s";

    /// <summary>
    /// The order here is the order on the page. The whole list is built before the first row is
    /// made, and without a scheduler the notification rows are left out.
    /// </summary>
    private static IEnumerable<(string Name, object Value)> Information() =>
    [
        ("Build Info", $"{Device.GameVersion} made with {Device.EngineName} {Device.EngineVersion}"),
        ("Device Info", $"Device model: {Device.Model}, Operating System: {Device.OperatingSystem}"),
        ("Ad Network SDK", Ads.GetAdClientName()),
        ("Next Offer Playtime", FormatPlaytime(OfferManager.GetNextOfferPlaytime())),
        ("Current Playtime", FormatPlaytime(GameModel.TotalSecondsPlayed)),
        ("Daily Date", DailyDate),
        ("Is Cloud Available", GameState.IsCloudAvailable),
        .. Device.SystemInformation,
        .. Rows("RemoteSetting", RemoteSettingsService.Instance.AllRemoteSettings.Select(s => s.GetDebugString())),
        .. Rows("Analytics", GameState.Analytics.Clients.Select(client =>
            $"{client.GetType().Name}, UserId: {client.GetUserId()}, SessionId: {client.GetSessionId()}")),
        .. Rows("Notification", GameState.Notifications?.ActiveNotificationsDebugDisplay ?? []),
    ];

    /// <summary>
    /// Repeats one name for each value, so two analytics clients give two rows that are both called
    /// "Analytics".
    /// </summary>
    private static IEnumerable<(string, object)> Rows(string name, IEnumerable<string> values) =>
        values.Select(value => (name, (object)value));

    private void RebuildInformation()
    {
        DebugItemRoot.DestroyChildren();
        foreach (var (name, value) in Information())
        {
            var row = DebugItemPrefab.Instantiate(DebugItemRoot).Require<UISettingsDebugItem>();
            (row.Name.Text, row.Value.Text) = (name, $"{value}");
        }
    }
}
