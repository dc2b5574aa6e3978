/*
 * Builds the compare command, whose action joins the paired boards and the chosen levels into one
 * run of walks and hands them to ModelComparison. Differences go to standard output with the
 * tally, and the time taken goes to the error stream. Only differences fail the command: refused
 * boards and uncertain swipes are just counted in the tally.
 */
using System.CommandLine;
using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>
/// Holds the solver's model against the real board on generated boards that put every two kinds of piece together,
/// and on random walks of the shipped levels.
/// </summary>
public static class CompareCommand
{
    public static Command Create()
    {
        var selection = LevelsCommand.Selection();
        var players = new Option<int>("--players")
        {
            Description = "How many games to play at once.",
            DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 8),
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Walks other than the usual ones, for a longer search.",
        };
        var compare = new Command("compare", "Compare the solver's model with the board after every move.")
        {
            selection, players, seed,
        };
        compare.SetAction(parsed =>
        {
            var levels = LevelsCommand.Select(parsed.GetValue(selection));
            var clock = Stopwatch.StartNew();
            // Shifts every walk's seed by the same amount: with --seed 2, a walk of seed 5 gets
            // 2,000,011. The default of 0 leaves the seeds as they are, so the usual walks repeat.
            var walks = ModelComparison.OnPairedBoards().Concat(ModelComparison.OnLevels(levels))
                .Select(walk => walk with { Seed = walk.Seed + parsed.GetValue(seed) * 1_000_003 });
            // With no players no walk would be made, and the empty tally would pass.
            var tally = ModelComparison.Run(walks, Math.Max(1, parsed.GetValue(players)));
            // Threads add differences in no fixed order, so sorting keeps the output steady.
            foreach (var difference in tally.Differences.Order(StringComparer.Ordinal))
                Console.WriteLine(difference);
            Console.WriteLine(tally);
            Console.Error.WriteLine($"Compared in {clock.Elapsed.TotalSeconds:0} s");
            return tally.Differences.IsEmpty ? ExitCode.Ok : ExitCode.Failed;
        });
        return compare;
    }
}
