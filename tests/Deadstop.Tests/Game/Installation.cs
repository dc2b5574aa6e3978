using Deadstop.Tools;
using Microsoft.Extensions.Time.Testing;

namespace Deadstop.Tests.Game;

/// <summary>A data folder and a calendar, on which the game can be launched again and again.</summary>
public sealed class Installation : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private GameHost? _running;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public string Language { get; set; } = "en";
    public int Seed { get; set; } = 1;
    public string Folder { get => field ?? _folder.Path; set; }
    public MachineFacts Machine { get; set; } = new();

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Writes the services file, for the next launch to read.</summary>
    public void Configure(object sections) =>
        File.WriteAllText(PathOf(ServicesFile.FileName), SaveJson.Write(sections));

    /// <summary>Closes the running game as its window would, and starts a new one without playing a frame.</summary>
    public GameHost Open(LaunchOptions? launch = null)
    {
        Close();
        var options = new WorldOptions
        {
            DataFolder = Folder,
            Clock = Clock,
            Language = Language,
            Seed = Seed,
            Machine = Machine,
        };
        return _running = new GameHost(options, launch);
    }

    public GameHost Launch(LaunchOptions? launch = null) => Open(launch).Boot();

    public void Close()
    {
        _running?.World.MakeCurrent();
        _running?.Quit();
        Crash();
    }

    /// <summary>Ends the running game without a word, so that nothing more is saved.</summary>
    public void Crash()
    {
        _running?.Dispose();
        _running = null;
    }

    public void Dispose()
    {
        Crash();
        _folder.Dispose();
    }
}
