namespace Deadstop.Game.GameState.Persistence;

/// <summary>Keeps a copy of a save file beside it, under a name that no other copy has.</summary>
public static class SaveBackup
{
    /// <summary>For a save that could not be used.</summary>
    public static bool KeepDamaged(string savePath) =>
        Keep(savePath, $"q47_save_{Time.UtcNow.ToFileTimeUtc()}_{Rng.Shared.Range(10_000, 99_999)}.backup");

    /// <summary>For a good save that the player chose to wipe.</summary>
    public static bool KeepBeforeReset(string savePath) =>
        Keep(savePath, $"q47_save_before_reset_{Time.UtcNow.ToFileTimeUtc()}.sav");

    /// <summary>Answers whether a copy was made.</summary>
    private static bool Keep(string savePath, string name)
    {
        try
        {
            // Copying a pipe or a device in place of the save would wait, or never end; it is moved aside.
            if (OutsideFile.IsRegular(savePath))
                AtomicFile.Copy(savePath, DataFolder.PathOf(name));
            else
                File.Move(savePath, DataFolder.PathOf(name));
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning("Failed to backup save file");
            Log.Warning(error.Message);
            return false;
        }
    }
}
