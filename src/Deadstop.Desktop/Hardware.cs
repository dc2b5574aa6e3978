using Deadstop.Desktop.Audio;

namespace Deadstop.Desktop;

/// <summary>The facts about the player's machine that the game shows its developers, read once at start-up.</summary>
public static partial class Hardware
{
    private const string PowerSupplies = "/sys/class/power_supply";
    private const string ProcessorInfo = "/proc/cpuinfo";

    /// <summary>Opens the sound device, to tell whether there is one.</summary>
    public static MachineFacts Describe(GameWindow window)
    {
        var (level, status) = OperatingSystem.IsLinux() ? ReadBattery(PowerSupplies)
            : OperatingSystem.IsWindows() ? WindowsBattery()
            : NoBattery;
        return new MachineFacts
        {
            Graphics = window.Graphics,
            BatteryLevel = level,
            BatteryStatus = status,
            ProcessorFrequency = OperatingSystem.IsLinux() ? ReadProcessorFrequency(ProcessorInfo)
                : OperatingSystem.IsWindows() ? WindowsProcessorFrequency()
                : 0,
            SupportsAudio = Speakers.OpenDevice(),
        };
    }

    /// <summary>
    /// The highest clock, in whole megahertz, that a processor info file gives; 0 when it gives none.
    /// </summary>
    public static int ReadProcessorFrequency(string file)
    {
        if (!File.Exists(file))
            return 0;
        var clocks = File.ReadLines(file)
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2 && pair[0].Trim() == "cpu MHz")
            .Select(pair => double.TryParse(pair[1], out var megahertz) ? megahertz : 0);
        return (int)Math.Round(clocks.DefaultIfEmpty(0).Max());
    }

    private static int WindowsProcessorFrequency() => OperatingSystem.IsWindows()
        && Microsoft.Win32.Registry.GetValue(
            @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0", "~MHz", 0) is int megahertz
            ? megahertz
            : 0;
}
