namespace Deadstop.Game.GameState.Persistence;

/// <summary>Keeps a copy of a save file beside it, under a name that no other copy has.</summary>
public static class SaveBackup
{
    /// <summary>For a save that could not be used. Answers whether a copy was made.</summary>
    public static bool KeepDamaged(string savePath) =>
        Keep(savePath, $"q47_save_{Time.UtcNow.ToFileTimeUtc()}_{Rng.Shared.Range(10_000, 99_999)}.backup") is null;

    /// <summary>For a good save that the player chose to wipe. Answers why no copy was made, if none was.</summary>
    public static DiskFault? KeepBeforeReset(string savePath) =>
        Keep(savePath, $"q47_save_before_reset_{Time.UtcNow.ToFileTimeUtc()}.sav");

    private static DiskFault? Keep(string savePath, string name)
    {
        var backup = DataFolder.PathOf(name);
        try
        {
            // Copying a pipe or a device in place of the save would wait, or never end, and a folder can't be
            // copied as a file: each is moved aside.
            if (OutsideFile.IsRegular(savePath))
                AtomicFile.Copy(savePath, backup);
            else
                AtomicFile.Move(savePath, backup);
            return null;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning("Failed to backup save file");
            Log.Warning(error.Message);
            return DiskFaults.Of(error, backup);
        }
    }
}
