namespace Deadstop.Game.GameState;

/// <summary>Reads and writes the settings file. A failure of either is logged, and the game goes on.</summary>
public sealed class SettingsPersister
{
    public const string FileName = "settings.dat";

    private bool _fileIsUnreadable;

    private static string FilePath => DataFolder.PathOf(FileName);

    /// <summary>None when the file is missing or unreadable.</summary>
    public SettingsConfig? Load()
    {
        try
        {
            return File.Exists(FilePath) ? SaveJson.ReadFile<SettingsConfig>(FilePath) : null;
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning("failed to load settings file");
            Log.Warning(error.Message);
            _fileIsUnreadable = true;
            return null;
        }
    }

    /// <summary>An unreadable file is set aside, never overwritten.</summary>
    public void Save(SettingsConfig record)
    {
        try
        {
            if (_fileIsUnreadable && File.Exists(FilePath))
                AtomicFile.Move(FilePath, DataFolder.PathOf($"settings_{Time.UtcNow.ToFileTimeUtc()}.backup"));
            _fileIsUnreadable = false;
            AtomicFile.Write(FilePath, SaveJson.Write(record));
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
        }
    }
}
