/*
 * Checks what Hardware reads from system files, using made-up ones in a scratch folder so that the
 * results don't hang on the machine that runs the tests. Batteries are laid out as Linux shows
 * them, a folder for each supply and a file for each property; the processor is described by a
 * text like /proc/cpuinfo.
 */
using Deadstop.Desktop;
using Deadstop.Tools;

namespace Deadstop.Tests.Desktop;

public sealed class HardwareTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A level of -1 means that no charge is known, even where the status is. A battery with scope
    /// Device, such as the mouse's, is passed over, and so is one with present=0: there BAT1's 61
    /// gives 0.61.
    /// </summary>
    [Theory]
    [InlineData("", -1f, BatteryStatus.Unknown)]
    [InlineData("AC:type=Mains", -1f, BatteryStatus.Unknown)]
    [InlineData("AC:type=Mains;BAT0:type=Battery,capacity=42,status=Discharging", 0.42f, BatteryStatus.Discharging)]
    [InlineData("BAT1:type=Battery,capacity=80,status=Not charging", 0.8f, BatteryStatus.NotCharging)]
    [InlineData("BAT0:type=Battery,capacity=100,status=Full", 1f, BatteryStatus.Full)]
    [InlineData("BAT0:type=Battery,status=Charging", -1f, BatteryStatus.Charging)]
    [InlineData("mouse:type=Battery,scope=Device,capacity=5,status=Discharging", -1f, BatteryStatus.Unknown)]
    [InlineData("BAT0:type=Battery,present=0,capacity=0;BAT1:type=Battery,capacity=61,status=Charging", 0.61f,
        BatteryStatus.Charging)]
    public void TheMachinesOwnBatteryIsReadFromItsPowerSupplies(string supplies, float level, BatteryStatus status)
    {
        // The empty case makes no folders, so the reader meets a folder without supplies.
        foreach (var supply in supplies.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, properties) = (supply.Split(':')[0], supply.Split(':')[1]);
            var folder = Directory.CreateDirectory(Path.Combine(_folder.Path, name)).FullName;
            // The line break must not reach the parsed number or status.
            foreach (var property in properties.Split(','))
                File.WriteAllText(Path.Combine(folder, property.Split('=')[0]), property.Split('=')[1] + "\n");
        }

        Assert.Equal((level, status), Hardware.ReadBattery(_folder.Path));
    }

    /// <summary>
    /// Here the folder itself is missing, which must give an answer, not an exception.
    /// </summary>
    [Fact]
    public void WithoutPowerSuppliesThereIsNoBattery() =>
        Assert.Equal(Hardware.NoBattery, Hardware.ReadBattery(Path.Combine(_folder.Path, "absent")));

    /// <summary>
    /// The faster clock, 3600.511, is rounded to 3601, not cut to 3600; without a clock line the
    /// answer is 0.
    /// </summary>
    [Theory]
    [InlineData("processor\t: 0\ncpu MHz\t\t: 2445.406\nprocessor\t: 1\ncpu MHz\t\t: 3600.511\n", 3601)]
    [InlineData("processor\t: 0\nBogoMIPS\t: 48.00\n", 0)]
    public void TheProcessorsFrequencyIsItsFastestClock(string processorInfo, int megahertz)
    {
        var file = Path.Combine(_folder.Path, "cpuinfo");
        File.WriteAllText(file, processorInfo);
        Assert.Equal(megahertz, Hardware.ReadProcessorFrequency(file));
    }
}
