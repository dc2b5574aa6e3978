using System.Runtime.InteropServices;
using Deadstop.Content;
using Deadstop.Content.Levels;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;
using Xunit.Abstractions;

namespace Deadstop.Tests.Desktop;

/// <summary>
/// Draws whole levels in the real window, where draw calls are the cost. Apart from other tests: a process has one
/// window.
/// </summary>
[Collection(nameof(DrawCallTests))]
[CollectionDefinition(nameof(DrawCallTests), DisableParallelization = true)]
public sealed class DrawCallTests(ITestOutputHelper output)
{
    private const int MostDrawCalls = 300;

    // Every frame is played, and one in so many is drawn: the rules wait on animations, not on the picture.
    private const int FramesADrawing = 12;

    [Fact]
    public void EachEpisodesBusiestLevelAndADailyLevelPlayTheirSolutionsWithinTheDrawCallBudget()
    {
        using var display = new VirtualDisplay();
        Assert.Equal(0, setenv("DISPLAY", display.Name, 1));
        using var player = new LevelPlayer(framesPerSecond: 30);
        using var window = new GameWindow(new WorldOptions().ScreenSize, forPlay: false);
        var mostByLevel = new Dictionary<string, int>();
        var (level, frame) = ("", 0);
        player.Host.Stepped += () =>
        {
            if (frame++ % FramesADrawing != 0)
                return;
            window.Show(player.Host.World);
            mostByLevel[level] = Math.Max(mostByLevel.GetValueOrDefault(level), window.Renderer.Statistics.DrawCalls);
        };

        foreach (var (id, start, solution) in Levels())
        {
            level = id;
            start(player);
            player.Play(solution);
            Assert.Equal(Outcome.Won, player.Outcome);
        }

        output.WriteLine(string.Join(", ", mostByLevel.Select(each => $"{each.Key} {each.Value}")));
        Assert.Equal(13, mostByLevel.Count);
        Assert.All(mostByLevel, each => Assert.InRange(each.Value, 1, MostDrawCalls));
    }

    /// <summary>
    /// Of each episode the level with the most figures, and of those the most traps; then a daily one.
    /// </summary>
    private static IEnumerable<(string ID, Action<LevelPlayer> Start, string Solution)> Levels()
    {
        foreach (var episode in Enumerable.Range(1, 12))
        {
            var busiest = AssetScenes.Episode(episode).LevelAssets
                .Select(assets => (assets.Level!.InternalID,
                    Document: LevelDocument.Parse(assets.XmlFile.Text, assets.XmlFile.Name)))
                .MaxBy(each => (each.Document.Actors.Count, each.Document.Traps.Count));
            yield return (busiest.InternalID, player => player.StartLevel(busiest.InternalID),
                busiest.Document.Settings.Solution!);
        }

        var daily = Path.Combine(GameContent.Folder, "levels", "daily", "040.tmx");
        yield return ("daily", player => player.StartFile(daily),
            LevelDocument.Parse(File.ReadAllText(daily), daily).Settings.Solution!);
    }

    // Native code doesn't see variables set through the base library.
    [DllImport("libc", BestFitMapping = false)]
    private static extern int setenv(string name, string value, int overwrite);
}
