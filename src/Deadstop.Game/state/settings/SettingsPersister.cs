namespace Deadstop.Game.GameState;

/// <summary>Reads and writes the settings file. A failure of either is logged, and the game goes on.</summary>
public sealed class SettingsPersister
{
    public const string FileName = "settings.dat";

    private bool _fileIsUnreadable;

    private static string FilePath => DataFolder.PathOf(FileName);

    /// <summary>A file that could not be read at all has been set aside, and the settings written anew.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>The file is there, but could not be read at all.</summary>
    public bool FoundUnreadable => _fileIsUnreadable;

    /// <summary>None when the file is missing or unreadable. It is read field by field, as the save is.</summary>
    /// <param name="damaged">What a field that is missing or damaged reads as.</param>
    public SettingsConfig? Load(SettingsConfig damaged)
    {
        try
        {
            if (OutsideFile.MissingTargetOf(FilePath) is { } missing)
                Log.Warning($"{FileName} is a link to {missing}, which is not there, so the defaults are used");
            // A folder in the file's place is read as a pipe is: as a file that can't be read, which is set aside.
            return OutsideFile.Exists(FilePath) || Directory.Exists(FilePath)
                ? SaveFields.Read(OutsideFile.ReadText(FilePath), damaged)
                : null;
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
            if (_fileIsUnreadable && (File.Exists(FilePath) || Directory.Exists(FilePath)))
            {
                SetAside(DataFolder.PathOf($"settings_{Time.UtcNow.ToFileTimeUtc()}.backup"));
                WasSetAside = true;
            }
            _fileIsUnreadable = false;
            AtomicFile.Write(FilePath, SaveJson.Write(record));
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
        }
    }

    /// <summary>What a link leads to is copied, so that the link stays, and is written through.</summary>
    private static void SetAside(string backup)
    {
        if (new FileInfo(FilePath).LinkTarget is not null && OutsideFile.IsRegular(FilePath))
            AtomicFile.Copy(FilePath, backup);
        else
            AtomicFile.Move(FilePath, backup);
    }
}
