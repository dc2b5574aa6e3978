/*
 * Builds the bench subcommand, whose action runs the whole benchmark and prints its record to
 * standard output. Benchmark.Run sends its progress notes to standard error, which keeps them out
 * of the JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Deadstop.Desktop;

namespace Deadstop.Tools.Bench;

/// <summary>Measures how fast the game starts, loads and draws, and prints the figures as one JSON object.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures start-up, loading, drawing and memory.");
        command.SetAction(_ =>
        {
            Console.WriteLine(JsonSerializer.Serialize(Benchmark.Run(), JsonSerializerOptions.Web));
            return ExitCode.Ok;
        });
        return command;
    }
}

/// <summary>
/// The web options turn each property name into a camel-case key, so renaming StartToTitleMs
/// changes the printed startToTitleMs.
/// </summary>
internal sealed record BenchFigures(
    double StartToTitleMs,
    double LevelLoadMs,
    double FrameMsMedian,
    double FrameMsP99,
    double EmptyFrameMs,
    int DrawCalls,
    long AllocatedBytesPerIdleFrame,
    long PeakMemoryMb,
    double HeadlessMovesPerSecond,
    double HeadlessStartToTitleMs,
    double HeadlessStartWithUnknownKeysMs);
