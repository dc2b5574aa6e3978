/*
 * Sends the text of a save to the saved games service as UTF-8, with the play time and a
 * description of this device. DoSave calls SaveFailed when the cloud is not connected or the
 * request throws an error of data or disk, and hands any conflict to KeepTheNewer.
 */
using System.Text;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>Writes the cloud slot. Nothing is retried.</summary>
public sealed class PlatformCloudSaver : SaverBase
{
    /// <summary>
    /// Takes the first usable of name and model. A name like "&lt;unknown&gt;" is passed over for
    /// the model, and "Device" stands in when neither will do.
    /// </summary>
    public static string GetDescription() => Array.Find([Device.Name, Device.Model], IsUsable) ?? "Device";

    protected override void DoSave(string filename, string data, int totalPlaySeconds)
    {
        if (!GameServicesManager.IsCloudConnected)
        {
            Log.Info("Game Services: Not connected, could not cloud save");
            SaveFailed();
            return;
        }

        Log.Info("CLOUD SAVE: starting save...");
        try
        {
            // KeepTheNewer runs inside this try as well, so an error while resolving also counts
            // as a failed save.
            var conflict = GameServicesManager.Current.SavedGames
                .Create(filename, GetDescription(), Encoding.UTF8.GetBytes(data), totalPlaySeconds);
            if (conflict is not null)
            {
                KeepTheNewer(conflict);
                return;
            }
        }
        catch (Exception error) when (error.IsUnreadableData())
        {
            Log.Warning("CLOUD SAVE: Failed to save");
            Log.Warning($"CLOUD SAVE: {error.Message}");
            SaveFailed();
            return;
        }

        Log.Info("CLOUD SAVE: Saved successfully");
        SaveSucceeded();
    }

    private static bool IsUsable(string text) => text is not ("" or "n/a" or ['<', ..] or [.., '>']);

    private static void KeepTheNewer(CloudConflict conflict)
    {
        Log.Info("CLOUD SAVE: Resolving conflict");
        var (main, conflicting, resolve) = conflict;
        // The main version must be strictly later to win; equal times keep the conflicting one.
        resolve(main.LastModifiedUtc > conflicting.LastModifiedUtc ? main : conflicting);
    }
}
