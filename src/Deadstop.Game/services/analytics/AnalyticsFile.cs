namespace Deadstop.Game.Services;

/// <summary>Where every back end's events end up: a bounded file of JSON lines that never leaves the machine.</summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";

    private static readonly PerWorld<BoundedFile> _file = new(() => new BoundedFile(
        DataFolder.PathOf(FileName), ServicesSettings.Current.Analytics.MaxKilobytes * 1024L, Log.Warning));

    /// <summary>An event that the disk refuses is dropped.</summary>
    public static void Append(string client, string eventName, AnalyticsData data) =>
        _file.Value.TryAppend(SaveJson.Write(new { time = Time.UtcNow, client, @event = eventName, data }));
}
