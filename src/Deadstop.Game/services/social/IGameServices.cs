namespace Deadstop.Game.Services;

public enum GameServicesScreen
{
    Achievements,
    Leaderboards,
}

public enum ConnectionState
{
    Disconnected,
    Connected,
}

/// <summary>How a request to the game services went.</summary>
public enum ServiceResult
{
    Success,
    NotConnected,
    StorageFailed,
}

/// <summary>A platform that keeps the player's achievements and best scores, by service ID.</summary>
public interface IGameServices
{
    /// <summary>For a platform without screens of its own: the interface shows the list.</summary>
    event Action<GameServicesScreen>? ScreenRequested;

    event Action<ConnectionState>? StateChanged;

    bool IsConnected { get; }
    IReadOnlyCollection<string> UnlockedAchievements { get; }
    IReadOnlyDictionary<string, int> BestScores { get; }

    ServiceResult Connect();

    ServiceResult Unlock(string achievementID);

    ServiceResult Submit(string leaderboardID, int score);

    void ResetAchievements();

    void Show(GameServicesScreen screen);
}
