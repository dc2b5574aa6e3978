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
    /// <param name="slot">The level.</param>
    /// <param name="races">Counts the race turns that the stand-ins' searches met, and how the board settled them.
    /// </param>
    public static IEnumerable<string> Faults(LevelSlot slot, RaceTally races) =>
        TrialsOf(Of(slot, GameContent.Folder), races, out var fault) is { } trials
            ? [.. trials.Where(trial => trial.Fails).Select(trial => $"{slot}: {trial}")]
            : [$"{slot}: {fault}"];

    /// <summary>
    /// The levels that a maker names, by the beginnings of their identifiers or by their documents' paths. A document
    /// of one of the game's levels keeps that level's ending.
    /// </summary>
    /// <param name="wanted">Identifiers and paths; none for every level.</param>
    /// <param name="contentFolder">Where the game's level documents are.</param>
    /// <exception cref="BadInputException">An identifier names no level, or a path no document that can be read.
    /// </exception>
    public static List<IdeaSubject> Select(string[] wanted, string contentFolder)
    {
        if (wanted.Length == 0)
            return [.. LevelsCommand.Select(wanted).Select(slot => Of(slot, contentFolder))];

        var slots = LevelSlot.All.ToDictionary(slot => Path.GetFullPath(slot.PathIn(contentFolder)));
        return
        [
            .. wanted.SelectMany(each => IsFile(each)
                ? [OfFile(each, slots)]
                : LevelsCommand.Select([each]).Select(slot => Of(slot, contentFolder))).Distinct(),
        ];
    }

    /// <summary>Identifiers have no dots or slashes, so anything with one is taken for a path.</summary>
    public static bool IsFile(string wanted) =>
        wanted.Contains('.') || wanted.Contains('/') || wanted.Contains(Path.DirectorySeparatorChar);

    /// <summary>Prints every trial of the levels, for a maker who wants to see which ideas matter and how.</summary>
    /// <param name="levels">The levels to show.</param>
    /// <param name="output">Where the trials are written.</param>
    public static int Show(IEnumerable<IdeaSubject> levels, TextWriter output)
    {
        var (failed, races) = (0, new RaceTally());
        foreach (var level in levels)
        {
            if (TrialsOf(level, races, out var fault) is not { } trials)
            {
                failed++;
                output.WriteLine($"{level.Name}: {fault}");
                continue;
            }

            var isFailing = trials.Any(trial => trial.Fails);
            failed += isFailing ? 1 : 0;
            output.WriteLine($"{level.Name}: {(trials.Count == 0 ? "shows none of the newer ideas"
                : isFailing ? "some idea is decoration" : "every idea is needed")}");
            foreach (var trial in trials)
                output.WriteLine(trial.Explain(level.Ending));
        }

        if (races.Met > 0)
            output.WriteLine(races);
        return failed == 0 ? ExitCode.Ok : ExitCode.Failed;
    }

    /// <inheritdoc cref="Show(IEnumerable{IdeaSubject}, TextWriter)"/>
    /// <param name="levels">The levels to show.</param>
    /// <param name="contentFolder">Where their documents are.</param>
    /// <param name="output">Where the trials are written.</param>
    public static int Show(IEnumerable<LevelSlot> levels, string contentFolder, TextWriter output) =>
        Show(levels.Select(slot => Of(slot, contentFolder)), output);

    private static IdeaSubject Of(LevelSlot slot, string contentFolder) =>
        new(slot.Id, slot.PathIn(contentFolder), slot.Plan.Ending);

    private static IdeaSubject OfFile(string path, Dictionary<string, LevelSlot> slots) =>
        LevelDocument.FaultOfFile(path) is { } fault
            ? throw new BadInputException(fault)
            : new(path, path, slots.GetValueOrDefault(Path.GetFullPath(path))?.Plan.Ending ?? Ending.Ordinary);

    // A level that can't be read, built or won has no ideas to hold; the other checks say more of why.
    private static IReadOnlyList<Trial>? TrialsOf(IdeaSubject level, RaceTally races, out string fault)
    {
        try
        {
            fault = "";
            var document = LevelDocument.Read(level.Path, level.Name);
            using var board = new BoardSettler();
            var trials = Ideas.Trials(document.ToLayout(), level.Ending, board.Play);
            races.Count(trials);
            return trials;
        }
        catch (Exception error) when (error is FormatException or LevelDocumentException)
        {
            fault = $"the idea check can't be made: {error.Message.ReplaceLineEndings(" ")}";
            return null;
        }
    }
}
