using Deadstop.Game;
using Deadstop.Game.GameState;
using Deadstop.Game.GameState.Persistence;

namespace Deadstop.Desktop;

/// <summary>
/// The data folder, held for the whole run. A second copy of the game on the same folder runs on a scratch folder
/// of its own, only to tell the player, and leaves the real one as it was.
/// </summary>
internal sealed class DataFolderClaim : IDisposable
{
    private const int MaxSettingsBytes = 64 << 10;

    private readonly FolderLock _lock;
    private readonly string? _scratch;

    private DataFolderClaim(string folder)
    {
        _lock = FolderLock.Take(folder);
        Folder = folder;
        if (_lock.Claim == FolderClaim.Taken)
            AtomicFile.RemoveLeftovers(folder, DataFiles.Written);
        if (!IsRunningElsewhere)
            return;

        _scratch = Directory.CreateTempSubdirectory("deadstop-").FullName;
        Folder = _scratch;

        var settings = SettingsPersister.FileName;
        CopySettings(Path.Combine(folder, settings), Path.Combine(_scratch, settings));
    }

    /// <summary>What this run is to use as its data folder.</summary>
    public string Folder { get; }

    public bool IsRunningElsewhere => _lock.Claim == FolderClaim.Busy;

    /// <summary>Why the game can't start on the folder; none when it can.</summary>
    public string? Refusal { get; private set; }

    public static DataFolderClaim Take(string folder)
    {
        var claim = new DataFolderClaim(folder);
        if (claim._lock.Claim == FolderClaim.Unusable)
            claim.Refusal = $"The data folder {folder} can't be used: {claim._lock.Problem?.TrimEnd('.')}.";
        else if (claim.IsRunningElsewhere)
            Console.Error.WriteLine($"Deadstop is already running on the data folder {folder}; this copy leaves it be");
        return claim;
    }

    /// <summary>A copy that only tells the player opens at the loading screen, whatever it was asked.</summary>
    public LaunchOptions Adjust(LaunchOptions launch) =>
        IsRunningElsewhere ? launch with { LevelFile = null, AlreadyRunning = true } : launch;

    public void Dispose()
    {
        _lock.Dispose();
        if (_scratch is not null)
            Directory.Delete(_scratch, recursive: true);
    }

    /// <summary>
    /// So that the message is in the language that the player chose. Only a regular file of a sensible size is read.
    /// </summary>
    private static void CopySettings(string from, string to)
    {
        try
        {
            if (!File.Exists(from))
                return;
            if (OutsideFile.ReadBytes(from, MaxSettingsBytes) is { Length: > 0 } settings)
                File.WriteAllBytes(to, settings);
        }
        catch (Exception error) when (error is InvalidDataException || error.IsDiskError())
        {
            // The message is then in the system's language.
        }
    }
}
