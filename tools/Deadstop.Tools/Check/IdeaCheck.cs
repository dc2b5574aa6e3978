using Deadstop.Content;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>
/// Holds each of the board's newer ideas that a level shows against its plainer stand-ins, with the solver of the
/// level tools: an idea whose stand-in wins as fast is decoration, and fails the level.
/// </summary>
public static class IdeaCheck
{
    /// <summary>What is wrong with the level's ideas: each decoration, and each stand-in that can't be told.</summary>
    public static IEnumerable<string> Faults(LevelSlot slot)
    {
        try
        {
            return [.. Ideas.Trials(slot.Load(GameContent.Folder).ToLayout(), slot.Plan.Ending)
                .Where(trial => trial.Fails)
                .Select(trial => $"{slot}: {trial}")];
        }
        catch (Exception fault) when (fault is FormatException or LevelDocumentException)
        {
            return [$"{slot}: the idea check can't be made: {fault.Message}"];
        }
    }

    /// <summary>Prints every trial of the levels, for a maker who wants to see which ideas matter and how.</summary>
    public static int Show(IEnumerable<LevelSlot> levels)
    {
        var failed = 0;
        foreach (var slot in levels)
        {
            var trials = Ideas.Trials(slot.Load(GameContent.Folder).ToLayout(), slot.Plan.Ending);
            var isFailing = trials.Any(trial => trial.Fails);
            failed += isFailing ? 1 : 0;
            Console.WriteLine($"{slot}: {(trials.Count == 0 ? "shows none of the newer ideas"
                : isFailing ? "some idea is decoration" : "every idea is needed")}");
            foreach (var trial in trials)
                Console.WriteLine(trial.Explain(slot.Plan.Ending));
        }

        return failed == 0 ? ExitCode.Ok : ExitCode.Failed;
    }
}
