using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Deadstop.Content;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>
/// Names every broken reference in the content, wins every level with its stored solution and proves on the board
/// that none is shorter, and proves each newer idea of every level needed on the board.
/// </summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var selection = LevelsCommand.Selection();
        selection.Description += " With --ideas, document files too.";
        var thorough = new Option<bool>("--thorough")
        {
            Description = "Also win at 30 and 144 frames a second, and watch each solution played back.",
        };
        var ideas = new Option<bool>("--ideas")
        {
            Description = "Only hold each newer idea of the levels against its plainer stand-ins, and show every "
                + "stand-in with the length of its shortest win.",
        };
        var check = new Command(
            "check", "Find broken references in the content, win every level in the fewest moves, and prove its ideas.")
        {
            selection, thorough, ideas,
        };
        check.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(selection) ?? [];
            if (parsed.GetValue(ideas))
                return IdeaCheck.Show(IdeaCheck.Select(wanted, GameContent.Folder), Console.Out);

            if (wanted.FirstOrDefault(IdeaCheck.IsFile) is { } file)
                throw new BadInputException($"{file} is a file: check holds a file's ideas with --ideas only");
            return Run(LevelsCommand.Select(wanted), parsed.GetValue(thorough));
        });
        return check;
    }

    private static int Run(List<LevelSlot> levels, bool thorough)
    {
        var clock = Stopwatch.StartNew();
        var broken = Report(TextCheck.Faults().Concat(ReferenceCheck.Faults()).Concat(PhraseCheck.Faults()));
        var checks = CheckLevels(levels, thorough);
        var failed = Report(checks.Select(check => check.Won).OfType<string>());
        var decorations = Report(checks.SelectMany(check => check.Ideas));

        Console.WriteLine($"{broken} broken references; {levels.Count - failed} of {levels.Count} levels won; "
            + $"{decorations} ideas not proved needed");
        Console.Error.WriteLine($"Checked in {clock.Elapsed.TotalSeconds:0} s");
        return broken + failed + decorations == 0 ? ExitCode.Ok : ExitCode.Failed;
    }

    /// <summary>
    /// Wins each level and searches its board, and holds its ideas against their stand-ins, many levels at once:
    /// each in games of its own, as a world serves one thread.
    /// </summary>
    public static List<(LevelSlot Level, string? Won, List<string> Ideas)> CheckLevels(
        List<LevelSlot> levels, bool thorough) =>
        [
            .. Partitioner.Create(levels, loadBalance: true).AsParallel().AsOrdered()
                .WithDegreeOfParallelism(Environment.ProcessorCount)
                .Select(level => (level, LevelCheck.Fault(level, thorough), IdeaCheck.Faults(level).ToList())),
        ];

    private static int Report(IEnumerable<string> faults)
    {
        var distinct = faults.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        return distinct.Count;
    }
}
