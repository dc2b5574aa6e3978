using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Deadstop.Tools.Bench;

/// <summary>
/// Starts the game headless, as far as its title, on a player's save, and on the same save with many keys in its
/// record that name no field: what a damaged or tampered save costs the start.
/// </summary>
internal static class DamagedStart
{
    public const int UnknownKeys = 100_000;

    private const string SaveFile = "q47_save.sav";

    public static (double PlainMs, double UnknownKeysMs) Run()
    {
        using var data = new ScratchFolder();
        var options = new WorldOptions { DataFolder = data.Path };
        using (var host = new GameHost(options).Boot())
        {
            var first = host.Model.AllEpisodicLevels[0];
            first.LevelStarted();
            first.LevelEnded(levelWon: true, levelSkipped: false, 30);
            host.Quit();
        }

        var save = File.ReadAllText(Path.Combine(data.Path, SaveFile));
        TimeToTitle(options, save);
        return (TimeToTitle(options, save), TimeToTitle(options, WithUnknownKeys(save)));
    }

    /// <summary>The run ends without a save, so that the next starts on the same file.</summary>
    private static double TimeToTitle(WorldOptions options, string save)
    {
        File.WriteAllText(Path.Combine(options.DataFolder!, SaveFile), save);
        var stopwatch = Stopwatch.StartNew();
        using var host = new GameHost(options);
        host.RunUntil(() => UIManager.Instance is { TitleScreen: { } title } && title.IsEnabled());
        return Math.Round(stopwatch.Elapsed.TotalMilliseconds);
    }

    private static string WithUnknownKeys(string save)
    {
        var envelope = JsonNode.Parse(save)!;
        var compressor = new LzmaBase64Compressor();
        var record = JsonNode.Parse(compressor.Decompress((string)envelope["Data"]!))!;
        var game = record["Game"]!.AsObject();
        for (var key = 0; key < UnknownKeys; key++)
            game[$"x{key}"] = key;
        envelope["Data"] = compressor.Compress(record.ToJsonString());
        return envelope.ToJsonString();
    }
}
