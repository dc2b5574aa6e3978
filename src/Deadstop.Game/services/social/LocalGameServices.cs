/*
 * Keeps achievements and best scores in memory and mirrors them to one JSON file. Connect loads
 * the file, replaces both collections and only then sets IsConnected and raises StateChanged, so
 * listeners already see the loaded data. The other changes are made in memory first and then
 * rewrite the whole file through Write, which is why Connect has to come before them.
 */
namespace Deadstop.Game.Services;

/// <summary>Game services that always connect, and keep what they are told in the data folder.</summary>
public sealed class LocalGameServices : IGameServices
{
    public const string FileName = "game-services.json";

    private SortedSet<string> _achievements = [];
    private Dictionary<string, int> _scores = [];

    public event Action<GameServicesScreen>? ScreenRequested;

    public event Action<ConnectionState>? StateChanged;

    public bool IsConnected { get; private set; }
    public IReadOnlyCollection<string> UnlockedAchievements => _achievements;
    public IReadOnlyDictionary<string, int> BestScores => _scores;

    /// <summary>An unreadable file is begun again: achievements are reported anew from the save.</summary>
    public ServiceResult Connect()
    {
        var stored = SaveJson.ReadOptional<Stored>(FileName);
        _achievements = stored?.Achievements ?? [];
        _scores = stored?.Scores ?? [];
        IsConnected = true;
        StateChanged?.Invoke(ConnectionState.Connected);
        return ServiceResult.Success;
    }

    public ServiceResult Unlock(string achievementID)
    {
        // Adding an ID twice leaves the set as it was, but the file is still written, so repeating
        // the call after StorageFailed tries the disk again.
        _achievements.Add(achievementID);
        return Write();
    }

    public ServiceResult Submit(string leaderboardID, int score)
    {
        // Only a higher score replaces the stored one: with 50 stored, 40 and 50 return Success
        // without a write, and 60 is written. A board without an entry takes any score, even zero.
        if (_scores.TryGetValue(leaderboardID, out var best) && best >= score)
            return ServiceResult.Success;

        _scores[leaderboardID] = score;
        return Write();
    }

    public void ResetAchievements()
    {
        _achievements.Clear();
        Write();
    }

    public void Show(GameServicesScreen screen) => ScreenRequested?.Invoke(screen);

    private ServiceResult Write()
    {
        // Disk errors become StorageFailed, while any other exception goes on to the caller.
        try
        {
            AtomicFile.Write(DataFolder.PathOf(FileName), SaveJson.Write(new Stored(_achievements, _scores)));
            return ServiceResult.Success;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
            return ServiceResult.StorageFailed;
        }
    }

    private sealed record Stored(SortedSet<string>? Achievements, Dictionary<string, int>? Scores);
}
