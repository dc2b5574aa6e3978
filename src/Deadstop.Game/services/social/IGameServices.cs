namespace Deadstop.Game.Services;

public enum GameServicesScreen
{
    Achievements,
    Leaderboards,
}

/// <summary>A platform that keeps the player's achievements and best scores, by service ID.</summary>
public interface IGameServices
{
    /// <summary>For a platform without screens of its own: the interface shows the list.</summary>
    event Action<GameServicesScreen>? ScreenRequested;

    bool IsConnected { get; }
    IReadOnlyCollection<string> UnlockedAchievements { get; }
    IReadOnlyDictionary<string, int> BestScores { get; }

    /// <summary>Answers whether the player is now signed in.</summary>
    bool Connect();

    /// <summary>Answers whether the achievement was stored.</summary>
    bool Unlock(string achievementID);

    void Submit(string leaderboardID, int score);

    void ResetAchievements();

    void Show(GameServicesScreen screen);
}
