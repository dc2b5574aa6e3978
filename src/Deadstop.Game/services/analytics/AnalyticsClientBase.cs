using System.Globalization;

namespace Deadstop.Game.Services;

/// <summary>The named values of an event, in the order they are sent.</summary>
public sealed class AnalyticsData : OrderedDictionary<string, object>;

/// <summary>One analytics back end.</summary>
public interface AnalyticsClientBase
{
    string GetUserId();

    string GetSessionId();

    void RecordAnalyticsEvent(string eventName, AnalyticsData data);
}

/// <summary>The main back end, which tells installations and sessions apart.</summary>
public sealed class EngineAnalyticsClient : AnalyticsClientBase
{
    private const string UserIdKey = "AnalyticsUserId";

    private readonly long _sessionId = Time.UtcNow.Ticks;

    public string GetUserId()
    {
        if (!KeyValueStore.Has(UserIdKey))
            KeyValueStore.Set(UserIdKey, Guid.NewGuid().ToString("N"));
        return KeyValueStore.GetText(UserIdKey);
    }

    public string GetSessionId() => _sessionId.ToString(CultureInfo.InvariantCulture);

    public void RecordAnalyticsEvent(string eventName, AnalyticsData data) =>
        AnalyticsFile.Append("engine", eventName, data);
}

/// <summary>The social network's event log. It drops events until that has been initialised.</summary>
public sealed class SocialAnalyticsClient : AnalyticsClientBase
{
    public string GetUserId() => "Unknown";

    public string GetSessionId() => "Unknown";

    public void RecordAnalyticsEvent(string eventName, AnalyticsData data)
    {
        if (SocialSdkManager.IsInitialized)
            AnalyticsFile.Append("social", eventName, data);
    }
}
