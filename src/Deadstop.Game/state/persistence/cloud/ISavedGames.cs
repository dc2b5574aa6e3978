namespace Deadstop.Game.GameState.Persistence;

/// <summary>A service that keeps saved games by title. It throws a data or disk error when a request fails.</summary>
public interface ISavedGames
{
    bool IsConnected { get; }

    IReadOnlyList<string> ListTitles();

    /// <summary>Answers the save, or the conflict that stands in its way.</summary>
    (CloudSave Save, CloudConflict? Conflict) Load(string title);

    /// <summary>Answers a conflict if the service wants it settled at once.</summary>
    CloudConflict? Create(string title, string description, byte[] bytes, int secondsPlayed);

    void Delete(string title);
}

/// <summary>One version of a saved game, described by the device that wrote it.</summary>
public sealed record CloudSave(string Description, DateTime LastModifiedUtc, int SecondsPlayed, byte[] Bytes);

/// <summary>Two versions of a saved game. Both are kept until one is handed to <paramref name="Resolve"/>.</summary>
public sealed record CloudConflict(CloudSave Main, CloudSave Conflicting, Action<CloudSave> Resolve);
