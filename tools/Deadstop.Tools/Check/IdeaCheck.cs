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
    public static IEnumerable<string> Faults(LevelSlot slot) =>
        TrialsOf(slot, GameContent.Folder, out var fault) is { } trials
        ? [.. trials.Where(trial => trial.Fails).Select(trial => $"{slot}: {trial}")]
        : [$"{slot}: {fault}"];

    /// <summary>Prints every trial of the levels, for a maker who wants to see which ideas matter and how.</summary>
    /// <param name="levels">The levels to show.</param>
    /// <param name="contentFolder">Where their documents are.</param>
    /// <param name="output">Where the trials are written.</param>
    public static int Show(IEnumerable<LevelSlot> levels, string contentFolder, TextWriter output)
    {
        var failed = 0;
        foreach (var slot in levels)
        {
            if (TrialsOf(slot, contentFolder, out var fault) is not { } trials)
            {
                failed++;
                output.WriteLine($"{slot}: {fault}");
                continue;
            }

            var isFailing = trials.Any(trial => trial.Fails);
            failed += isFailing ? 1 : 0;
            output.WriteLine($"{slot}: {(trials.Count == 0 ? "shows none of the newer ideas"
                : isFailing ? "some idea is decoration" : "every idea is needed")}");
            foreach (var trial in trials)
                output.WriteLine(trial.Explain(slot.Plan.Ending));
        }

        return failed == 0 ? ExitCode.Ok : ExitCode.Failed;
    }

    // A level that can't be read, built or won has no ideas to hold; the other checks say more of why.
    private static IReadOnlyList<Trial>? TrialsOf(LevelSlot slot, string contentFolder, out string fault)
    {
        try
        {
            fault = "";
            return Ideas.Trials(slot.Load(contentFolder).ToLayout(), slot.Plan.Ending);
        }
        catch (Exception error) when (error is FormatException or LevelDocumentException or InvalidDataException
            or IOException or UnauthorizedAccessException)
        {
            fault = $"the idea check can't be made: {error.Message.ReplaceLineEndings(" ")}";
            return null;
        }
    }
}
