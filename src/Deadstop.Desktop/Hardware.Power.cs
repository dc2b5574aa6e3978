/*
 * Reads the battery's charge, as a fraction from 0 to 1 or -1 when unknown, together with its
 * status. ReadBattery picks one supply from a folder of small text files, while WindowsBattery
 * asks kernel32 and decodes the bytes it fills in. Both give NoBattery when they find none, so a
 * caller can treat the platforms alike.
 */
using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

public static partial class Hardware
{
    /// <summary>
    /// This and ChargingFlag are bits to mask out of BatteryFlag; UnknownPercent is a whole value
    /// of BatteryLifePercent.
    /// </summary>
    private const byte NoSystemBattery = 128;
    private const byte ChargingFlag = 8;
    private const byte UnknownPercent = 255;

    /// <summary>What a machine without a battery reports.</summary>
    public static readonly (float Level, BatteryStatus Status) NoBattery = (-1, BatteryStatus.Unknown);

    /// <summary>
    /// The machine's own battery, from a folder laid out as Linux lays out its power supplies. A mouse's or a
    /// keyboard's battery is not the machine's.
    /// </summary>
    public static (float Level, BatteryStatus Status) ReadBattery(string folder)
    {
        if (!Directory.Exists(folder))
            return NoBattery;

        // Sorting makes the choice repeatable: BAT0 wins over BAT1. A missing scope or present
        // file reads as null, which rules nothing out.
        var battery = Directory.GetDirectories(folder).Order(StringComparer.Ordinal).FirstOrDefault(supply =>
            Read(supply, "type") == "Battery" && Read(supply, "scope") != "Device" && Read(supply, "present") != "0");
        if (battery is null)
            return NoBattery;

        // "42" gives 0.42 and "104" is held to 1; a missing or unreadable number gives -1, and the
        // status is still read.
        var level = int.TryParse(Read(battery, "capacity"), out var percent) ? Math.Clamp(percent, 0, 100) / 100f : -1;
        var status = Read(battery, "status") switch
        {
            "Charging" => BatteryStatus.Charging,
            "Discharging" => BatteryStatus.Discharging,
            "Not charging" => BatteryStatus.NotCharging,
            "Full" => BatteryStatus.Full,
            _ => BatteryStatus.Unknown,
        };
        return (level, status);
    }

    private static string? Read(string supply, string property)
    {
        // Trimming drops the line break that ends such files, which would defeat the exact
        // comparisons above.
        var file = Path.Combine(supply, property);
        return File.Exists(file) ? File.ReadAllText(file).Trim() : null;
    }

    private static (float Level, BatteryStatus Status) WindowsBattery()
    {
        if (!GetSystemPowerStatus(out var power) || (power.BatteryFlag & NoSystemBattery) != 0)
            return NoBattery;

        var level = power.BatteryLifePercent == UnknownPercent ? -1 : power.BatteryLifePercent / 100f;
        // The order of the arms matters: on mains at 100 percent with the charging bit set, the
        // answer is Charging, not Full.
        var status = power.ACLineStatus switch
        {
            0 => BatteryStatus.Discharging,
            1 when (power.BatteryFlag & ChargingFlag) != 0 => BatteryStatus.Charging,
            1 when power.BatteryLifePercent == 100 => BatteryStatus.Full,
            1 => BatteryStatus.NotCharging,
            _ => BatteryStatus.Unknown,
        };
        return (level, status);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetSystemPowerStatus(out PowerStatus status);

    /// <summary>
    /// The native call writes by position, so the order and sizes of these fields must stay as they
    /// are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PowerStatus
    {
        public byte ACLineStatus;
        public byte BatteryFlag;
        public byte BatteryLifePercent;
        public byte SystemStatusFlag;
        public int BatteryLifeTime;
        public int BatteryFullLifeTime;
    }
}
