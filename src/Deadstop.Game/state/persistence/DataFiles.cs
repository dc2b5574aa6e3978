namespace Deadstop.Game.GameState.Persistence;

/// <summary>What the game writes in its data folder, by name or, for a family of copies, by wildcards.</summary>
public static class DataFiles
{
    public static IReadOnlyList<string> Written { get; } =
    [
        "q47_save*.sav", "q47_save_*.backup", SettingsPersister.FileName, "settings_*.backup", KeyValueStore.FileName,
        Services.LocalGameServices.FileName, Services.PlatformNotifier.FileName,
    ];
}
