/*
 * Gathers facts about the machine, the game and the engine, and makes an identifier for the
 * installation. The simple facts come from the .NET runtime and the assemblies, and those on
 * battery, processor speed, sound and graphics from the application's machine object.
 * SystemInformation puts them all into one list of names and values for display. The identifier is
 * a hash over a stored random seed, the machine's name and the data folder's path, so it stays the
 * same only as long as all three do.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Deadstop.Game.Services;

/// <summary>What a desktop can say about itself.</summary>
public static class Device
{
    /// <summary>
    /// Under another key the stored seed would not be found, and the installation would get a new
    /// identifier.
    /// </summary>
    private const string SeedKey = "DeviceSeed";

    private static readonly PerWorld<string> _uniqueIdentifier = new(MakeIdentifier);

    public static string Name => Environment.MachineName;
    /// <summary>
    /// The runtime identifier names system and architecture, as in "Desktop (win-x64)".
    /// </summary>
    public static string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string GameVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static string EngineName => "Deadstop Engine";
    /// <summary>
    /// Read from the assembly that holds World, so it can differ from the game's version if the
    /// engine is built as an assembly of its own.
    /// </summary>
    public static string EngineVersion => typeof(World).Assembly.GetName().Version!.ToString(3);

    /// <summary>Tells installations apart, even when one's data folder is a copy of another's.</summary>
    public static string UniqueIdentifier => _uniqueIdentifier.Value;

    /// <summary>Every fact a developer may ask of the machine, by the names the debug page gives them.</summary>
    public static (string Name, object Value)[] SystemInformation => Describe(App.Machine, App.Machine.Graphics);

    /// <summary>
    /// Builds a new array on each call. Values keep their own types, numbers, flags and enums among
    /// them, so a reader has to format them itself. Sensors, location and vibration are fixed at
    /// false for a desktop. The memory size is shifted from bytes to mebibytes: 17179869184
    /// &gt;&gt; 20 is 16384. It is the memory the garbage collector may count on, which a
    /// container's limit can make smaller than what is installed.
    /// </summary>
    private static (string Name, object Value)[] Describe(MachineFacts machine, GraphicsFacts graphics) =>
    [
        ("batteryLevel", machine.BatteryLevel),
        ("batteryStatus", machine.BatteryStatus),
        ("copyTextureSupport", graphics.CopyTextureSupport),
        ("deviceModel", Model),
        ("deviceName", Name),
        ("deviceType", "Desktop"),
        ("deviceUniqueIdentifier", UniqueIdentifier),
        ("graphicsDeviceID", graphics.DeviceID),
        ("graphicsDeviceName", graphics.DeviceName),
        ("graphicsDeviceType", graphics.DeviceType),
        ("graphicsDeviceVendor", graphics.DeviceVendor),
        ("graphicsDeviceVendorID", graphics.VendorID),
        ("graphicsDeviceVersion", graphics.DeviceVersion),
        ("graphicsMemorySize", graphics.MemorySize),
        ("graphicsMultiThreaded", graphics.MultiThreaded),
        ("graphicsShaderLevel", graphics.ShaderLevel),
        ("graphicsUVStartsAtTop", graphics.UVStartsAtTop),
        ("maxCubemapSize", graphics.MaxCubemapSize),
        ("maxTextureSize", graphics.MaxTextureSize),
        ("npotSupport", graphics.NpotSupport),
        ("operatingSystem", OperatingSystem),
        ("operatingSystemFamily", Environment.OSVersion.Platform),
        ("processorCount", Environment.ProcessorCount),
        ("processorFrequency", machine.ProcessorFrequency),
        ("processorType", RuntimeInformation.OSArchitecture),
        ("supportedRenderTargetCount", graphics.RenderTargetCount),
        ("supports2DArrayTextures", graphics.Supports2DArrayTextures),
        ("supports3DRenderTextures", graphics.Supports3DRenderTextures),
        ("supports3DTextures", graphics.Supports3DTextures),
        ("supportsAccelerometer", false),
        ("supportsAudio", machine.SupportsAudio),
        ("supportsComputeShaders", graphics.SupportsComputeShaders),
        ("supportsCubemapArrayTextures", graphics.SupportsCubemapArrayTextures),
        ("supportsGyroscope", false),
        ("supportsImageEffects", graphics.SupportsImageEffects),
        ("supportsInstancing", graphics.SupportsInstancing),
        ("supportsLocationService", false),
        ("supportsMotionVectors", graphics.SupportsMotionVectors),
        ("supportsRawShadowDepthSampling", graphics.SupportsRawShadowDepthSampling),
        ("supportsRenderToCubemap", graphics.SupportsRenderToCubemap),
        ("supportsShadows", graphics.SupportsShadows),
        ("supportsSparseTextures", graphics.SupportsSparseTextures),
        ("supportsTextureWrapMirrorOnce", graphics.SupportsTextureWrapMirrorOnce),
        ("supportsVibration", false),
        ("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ("unsupportedIdentifier", "n/a"),
        ("usesReversedZBuffer", graphics.UsesReversedZBuffer),
    ];

    private static string MakeIdentifier()
    {
        // The seed is drawn only once and saved straight away, so that later launches hash the
        // same one.
        if (!KeyValueStore.Has(SeedKey))
        {
            KeyValueStore.Set(SeedKey, Guid.NewGuid().ToString("N"));
            KeyValueStore.Save();
        }

        // A copied data folder brings its seed along, but another machine name or path still
        // changes the hash. For the same reason, renaming the machine or moving the folder gives
        // this installation a new identifier.
        var origin = $"{KeyValueStore.GetText(SeedKey)}|{Name}|{Path.GetFullPath(DataFolder.Root)}";
        // Takes the first 8 of the hash's 32 bytes, which makes 16 lowercase hexadecimal digits.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(origin)), 0, 8);
    }
}
