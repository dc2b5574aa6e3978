/*
 * Passes each event to the clients in the order they were added, and keeps the installation's test
 * groups in the key-value store. Creating a manager makes it the shared Instance. Clients should
 * be added before events are recorded, as nothing is held back for one that comes later.
 */
namespace Deadstop.Game.Services;

/// <summary>The one entry point for analytics: a method for each event, handed to every client in turn.</summary>
public sealed partial class AnalyticsClientManager
{
    private const string PlayerGroupKey = "PlayerGroup";
    private const string UserTestGroupKey = "user_testgroup";

    private static readonly StaticInstance<AnalyticsClientManager> _instance = new();

    private readonly List<AnalyticsClientBase> _clients = [];

    public AnalyticsClientManager() => _instance.Value = this;

    public static AnalyticsClientManager? Instance => _instance.Value;

    public IReadOnlyList<AnalyticsClientBase> Clients => _clients;

    public void AddClient(AnalyticsClientBase client)
    {
        // A client listed twice would record each event twice.
        if (!_clients.Contains(client))
            _clients.Add(client);
    }

    public void RemoveClient(AnalyticsClientBase client) => _clients.Remove(client);

    public void RecordAnalyticsEvent(string eventName, AnalyticsData data)
    {
        // The clients share one data object, so a client that changed it would change what the
        // next one records.
        foreach (var client in _clients)
            client.RecordAnalyticsEvent(eventName, data);
    }

    public int AssignPlayerGroup() => AssignGroup(PlayerGroupKey, 4, "Player Group", "Analytics player group");

    public int AssignUserTestGroup() => AssignGroup(UserTestGroupKey, 10_000, UserTestGroupKey, "user test group");

    /// <summary>
    /// Not a plain read: the first call draws, stores and reports a group if there is none yet.
    /// </summary>
    public int GetPlayerGroup() => AssignPlayerGroup();

    /// <summary>
    /// Sets the number without a range check or an event. AssignPlayerGroup then finds the key and
    /// returns this number.
    /// </summary>
    public void ForcePlayerGroup(int groupNumber) => KeyValueStore.Set(PlayerGroupKey, groupNumber);

    /// <summary>Draws the installation's group, and reports it, only once.</summary>
    private int AssignGroup(string key, int groupCount, string eventName, string description)
    {
        if (KeyValueStore.Has(key))
        {
            Log.Info($"{description} was previously assigned the value: {KeyValueStore.GetInt(key)}");
            return KeyValueStore.GetInt(key);
        }

        // The added 1 makes 1 the lowest group when the draw gives 0.
        var group = Rng.Shared.Range(0, groupCount) + 1;
        KeyValueStore.Set(key, group);
        KeyValueStore.Save();
        RecordAnalyticsEvent(eventName, new() { ["Group Number"] = group });
        Log.Info($"{description} assigned: {group}");
        return group;
    }

    private void RecordWithCommonKeys(string eventName, AnalyticsData data)
    {
        const string notSet = "Not Set Yet";
        var game = GameStateBehaviour.Current.UIGameModel;
        var level = game.PlayingLevel;
        // No level gives Not Set Yet; a level without an episode ID gives dailyPuzzle.
        data["episodeId"] = level is null ? notSet : level.Episode?.ID ?? "dailyPuzzle";
        data["levelId"] = level?.ID ?? notSet;
        data["totalSecondsPlayed"] = game.TotalSecondsPlayed;
        data["totalBodyCount"] = game.TotalBodyCount;
        data["currentBloodLustLevel"] = game.CurrentBloodlustLevel;
        RecordAnalyticsEvent(eventName, data);
    }
}
