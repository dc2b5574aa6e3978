using System.CommandLine;
using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>Names every broken reference in the content, and wins every level with its stored solution.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var selection = LevelsCommand.Selection();
        var thorough = new Option<bool>("--thorough")
        {
            Description = "Also win at 30 and 144 frames a second, watch each solution played back, "
                + "and compare the solver's model with the board on random swipes.",
        };
        var check = new Command("check", "Find broken references in the content, and win every level.")
        {
            selection, thorough,
        };
        check.SetAction(parsed => Run(LevelsCommand.Select(parsed.GetValue(selection)), parsed.GetValue(thorough)));
        return check;
    }

    private static int Run(List<LevelSlot> levels, bool thorough)
    {
        var clock = Stopwatch.StartNew();
        var broken = Report(TextCheck.Faults().Concat(ReferenceCheck.Faults()));
        var failed = Report(levels.AsParallel().AsOrdered().Select(level => LevelCheck.Fault(level, thorough))
            .OfType<string>());

        Console.WriteLine($"{broken} broken references; {levels.Count - failed} of {levels.Count} levels won");
        Console.Error.WriteLine($"Checked in {clock.Elapsed.TotalSeconds:0} s");
        return broken + failed == 0 ? ExitCode.Ok : ExitCode.Failed;
    }

    private static int Report(IEnumerable<string> faults)
    {
        var distinct = faults.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        return distinct.Count;
    }
}
