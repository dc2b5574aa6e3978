using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Deadstop.Game.Services;

/// <summary>What a desktop can say about itself.</summary>
public static class Device
{
    private const string SeedKey = "DeviceSeed";

    private static readonly PerWorld<string> _uniqueIdentifier = new(MakeIdentifier);

    public static string Name => Environment.MachineName;
    public static string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string GameVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static string EngineName => "Deadstop Engine";
    public static string EngineVersion => typeof(World).Assembly.GetName().Version!.ToString(3);

    /// <summary>Tells installations apart, even when one's data folder is a copy of another's.</summary>
    public static string UniqueIdentifier => _uniqueIdentifier.Value;

    public static (string Name, object Value)[] SystemInformation =>
    [
        ("deviceModel", Model),
        ("deviceName", Name),
        ("deviceType", "Desktop"),
        ("deviceUniqueIdentifier", UniqueIdentifier),
        ("operatingSystem", OperatingSystem),
        ("operatingSystemFamily", Environment.OSVersion.Platform),
        ("processorCount", Environment.ProcessorCount),
        ("processorType", RuntimeInformation.OSArchitecture),
        ("supportsAccelerometer", false),
        ("supportsGyroscope", false),
        ("supportsLocationService", false),
        ("supportsVibration", false),
        ("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ("unsupportedIdentifier", "n/a"),
    ];

    private static string MakeIdentifier()
    {
        if (!KeyValueStore.Has(SeedKey))
        {
            KeyValueStore.Set(SeedKey, Guid.NewGuid().ToString("N"));
            KeyValueStore.Save();
        }

        var origin = $"{KeyValueStore.GetText(SeedKey)}|{Name}|{Path.GetFullPath(DataFolder.Root)}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(origin)), 0, 8);
    }
}
