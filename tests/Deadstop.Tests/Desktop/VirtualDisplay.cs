using System.Buffers.Binary;
using System.Diagnostics;
using Deadstop.Tools;

namespace Deadstop.Tests.Desktop;

/// <summary>
/// A display of its own, as big as the game's window or as the program needs for it, with a real pointer and a
/// picture to read.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(2);

    private readonly ScratchFolder _folder = new();
    private readonly Process _server;

    /// <param name="width">The screen's width, if not the one that <see cref="TheProgram"/> wants.</param>
    /// <param name="height">The screen's height, likewise.</param>
    public VirtualDisplay(int? width = null, int? height = null)
    {
        var screen = $"{width ?? TheProgram.ScreenWidth}x{height ?? TheProgram.ScreenHeight}x24";
        _server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", screen, "-fbdir", _folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>What a timeout adds to its message, such as the end of the program's log.</summary>
    public Func<string>? Explain { get; set; }

    /// <summary>Null where a virtual display can be made; else what is missing.</summary>
    public static string? WhyUnavailable { get; } = FindMissing();

    private static string? FindMissing()
    {
        if (!OperatingSystem.IsLinux())
            return "The window tests run on Linux only";
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = new[] { "Xvfb", "xdotool" }
            .Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))))
            .ToList();
        return missing.Count > 0 ? $"The window tests need {string.Join(" and ", missing)}" : null;
    }

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("bash", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public Process Start(string program, params IEnumerable<string> arguments) =>
        Start(new ProcessStartInfo(program, arguments));

    public Process Start(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = Name;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Works the pointer or the keys, as in "mousemove 10 20 click 1". Points count from the top left.
    /// </summary>
    public void Do(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Asks a window to close, as its close button does where there is a window manager.</summary>
    public void CloseWindow(string title)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", title])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        CloseRequest.Send(Name, long.Parse(search.StandardOutput.ReadLine()!));
    }

    /// <summary>Where a window's drawing area is on the screen; nothing while there is no such window.</summary>
    public Area GeometryOf(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool",
            ["search", "--onlyvisible", "--name", title, "getwindowgeometry", "--shell"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var values = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        tool.WaitForExit();
        return values.Count == 0 ? default : new Area(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Repeats the commands, that many seconds apart, until they have had their effect.</summary>
    public void DoUntil(string commands, double seconds, string what, Func<Screenshot, bool> isSo)
    {
        Stopwatch? sinceDone = null;
        WaitFor(what, picture =>
        {
            if (isSo(picture))
                return true;
            if (sinceDone is null || sinceDone.Elapsed.TotalSeconds > seconds)
            {
                Do(commands);
                sinceDone = Stopwatch.StartNew();
            }

            return false;
        });
    }

    /// <summary>
    /// Whether the screen comes to show something before it has changed that many times. The game's screens move
    /// all the time, so the changes count the frames that it has drawn, at least: work that a loaded machine slows
    /// as it slows the game, where a time would run on regardless.
    /// </summary>
    public bool ShowsWithin(int changes, Func<Screenshot, bool> isSo)
    {
        var (seen, last) = (0, (byte[]?)null);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < _patience; Thread.Sleep(50))
        {
            var dump = Dump();
            if (isSo(new Screenshot(dump)))
                return true;
            if (last is not null && !dump.AsSpan().SequenceEqual(last) && ++seen >= changes)
                return false;
            last = dump;
        }

        throw new TimeoutException($"The screen changed only {seen} times, and never showed what was awaited");
    }

    /// <summary>Waits until the screen has changed that many times, as the game draws its frames.</summary>
    public void AwaitChanges(int changes) => ShowsWithin(changes, _ => false);

    public Screenshot WaitFor(string what, Func<Screenshot, bool> isSo)
    {
        Screenshot? picture = null;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < _patience; Thread.Sleep(50))
        {
            picture = Picture();
            if (isSo(picture))
                return picture;
        }
        throw new TimeoutException(
            $"The screen never showed {what}. At the last it was, row by row:\n{picture?.Sketch()}\n"
            + Explain?.Invoke());
    }

    private Screenshot Picture() => new(Dump());

    private byte[] Dump() => File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));

    public void Dispose()
    {
        Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}

/// <summary>A part of the screen, in pixels from its top left.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;
}

/// <summary>
/// The display's memory: a header, a table of colours, then four bytes a pixel from the top left. Points are counted
/// on the screen, whose size the header tells.
/// </summary>
internal sealed class Screenshot(byte[] dump)
{
    private const int WidthAt = 16;
    private const int HeightAt = 20;
    private const int RowBytesAt = 48;
    private const int ColorCountAt = 76;
    private const int BytesPerColor = 12;

    private readonly int _pixels = BinaryPrimitives.ReadInt32BigEndian(dump)
        + BytesPerColor * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt));

    private readonly int _rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(RowBytesAt));

    public int Width { get; } = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(WidthAt));

    public int Height { get; } = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(HeightAt));

    public Color this[int x, int y] => Color.Hex(BitConverter.ToInt32(dump, _pixels + y * _rowBytes + 4 * x));

    /// <summary>The colours at the middles of an eight by four grid, enough to tell one screen from another.</summary>
    public string Sketch() => string.Join('\n', Enumerable.Range(0, 4).Select(row => string.Join(' ',
        Enumerable.Range(0, 8).Select(column =>
        {
            var color = this[Width * (2 * column + 1) / 16, Height * (2 * row + 1) / 8];
            return $"{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";
        }))));

    public List<Vector2> PointsThatAre(Func<Color, bool> test) =>
    [
        .. from y in Enumerable.Range(0, Height / 2)
           from x in Enumerable.Range(0, Width / 2)
           where test(this[2 * x, 2 * y])
           select new Vector2(2 * x, 2 * y),
    ];
}
