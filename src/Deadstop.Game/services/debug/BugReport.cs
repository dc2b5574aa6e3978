/*
 * Gathers device details and an optional screenshot, then writes them with the player's text into
 * a new folder. Callers fill DeviceMetadata and Screenshot before TrySave, which picks an unused
 * folder name and copies the log if there is one.
 */
namespace Deadstop.Game.Services;

/// <summary>A report in the making. Saved, it is a folder with its text, a screenshot and the log.</summary>
public sealed class BugReport
{
    public const string FolderName = "bug-reports";

    public OrderedDictionary<string, string> DeviceMetadata { get; } = new()
    {
        ["Version"] = Device.GameVersion,
        ["DeviceModel"] = Device.Model,
        ["OperatingSystem"] = Device.OperatingSystem,
    };

    public Screenshot? Screenshot { get; set; }

    /// <summary>Answers false when the disk refuses.</summary>
    public bool TrySave(string summary, string description)
    {
        // Only disk errors become false; other exceptions reach the caller. A failure part way
        // leaves the folder behind, and the next try takes a new number.
        try
        {
            var folder = Directory.CreateDirectory(UnusedFolder()).FullName;
            File.WriteAllLines(
                Path.Combine(folder, "report.txt"),
                [summary, "", description, "", .. DeviceMetadata.Select(entry => $"{entry.Key}: {entry.Value}")]);
            if (Screenshot is not null)
                File.WriteAllBytes(Path.Combine(folder, "screenshot.png"), Screenshot.Png);
            if (File.Exists(DataFolder.PathOf(Log.FileName)))
                File.Copy(DataFolder.PathOf(Log.FileName), Path.Combine(folder, Log.FileName));
            return true;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning($"Could not save the bug report: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Numbers start at 1 each day, and the search stops at the first free path: with -1 and -2
    /// taken, it gives -3.
    /// </summary>
    private static string UnusedFolder() => Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => DataFolder.PathOf(Path.Combine(FolderName, $"{Time.LocalNow:yyyy-MM-dd}-{number}")))
        .First(path => !Path.Exists(path));
}
