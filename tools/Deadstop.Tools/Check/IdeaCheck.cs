using Deadstop.Content;
using Deadstop.Desktop;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Check;

/// <summary>
/// Holds each of the board's newer ideas that a level shows against its plainer stand-ins, each searched on the real
/// board: an idea whose stand-in wins as fast is decoration, and fails the level.
/// </summary>
public static class IdeaCheck
{
    /// <summary>What is wrong with the level's ideas: each decoration, and each stand-in that can't be told.</summary>
    public static IEnumerable<string> Faults(LevelSlot slot) =>
        TrialsOf(Of(slot, GameContent.Folder), out var fault) is { } trials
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
        var failed = 0;
        var searched = levels.AsParallel().AsOrdered()
            .Select(level => (level, Trials: TrialsOf(level, out var fault), Fault: fault));
        foreach (var (level, trials, fault) in searched)
        {
            if (trials is null)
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
                output.WriteLine(trial.Explain());
        }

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

    // A level that can't be read, built or won has no ideas to hold; the other checks say more of why. The level
    // and its stand-ins are played alike, as documents, as far as its stored solution, or the model's proposal.
    private static IReadOnlyList<Trial>? TrialsOf(IdeaSubject level, out string fault)
    {
        try
        {
            fault = "";
            var document = LevelDocument.Read(level.Path, level.Name);
            var layout = document.ToLayout();
            if (!Ideas.In(layout).Any())
                return [];

            var within = document.Settings.Solution?.Length ?? LevelsCommand.Proposed(layout, level.Ending);
            using var player = LevelPlayer.WithoutTutorials(BoardSearch.FramesPerSecond);
            return OnBoard(layout, within, player, document.Settings.Turns);
        }
        catch (Exception error) when (error is FormatException or LevelDocumentException or InvalidDataException
            or IOException or UnauthorizedAccessException or LevelNotStartedException or TimeoutException)
        {
            fault = $"the idea check can't be made: {error.Message.ReplaceLineEndings(" ")}";
            return null;
        }
    }

    /// <summary>Every stand-in of every idea that the layout shows, and what it did to the shortest win on the board.
    /// </summary>
    /// <param name="layout">The level, played as a document, as its stand-ins are.</param>
    /// <param name="within">How far to search it for its shortest win.</param>
    /// <param name="player">The game to play in.</param>
    /// <param name="turns">The level's countdown, which its stand-ins keep; 0 for none.</param>
    /// <exception cref="FormatException">The board has no win within that many moves.</exception>
    public static IReadOnlyList<Trial> OnBoard(Layout layout, int within, LevelPlayer player, int turns = 0)
    {
        var own = Search(player, layout, within, turns);
        return own.IsWon
            ? Ideas.Trials(layout, Searcher(player, turns), own.Length, (int)Math.Min(own.Wins, int.MaxValue))
            : throw new FormatException($"the board has no win within {within} moves");
    }

    private static BoardWins Search(LevelPlayer player, Layout layout, int within, int turns)
    {
        var document = layout.ToDocument("stand-in") with { Settings = new LevelSettings { Turns = turns } };
        return new BoardSearch(player, () => player.StartDocument(document)).Search(within);
    }

    // A stand-in that the game refuses to start, or that doesn't settle, can't be told.
    private static WinSearch Searcher(LevelPlayer player, int turns) => (layout, within) =>
    {
        try
        {
            var found = Search(player, layout, within, turns);
            return (found.Length, (int)Math.Min(found.Wins, int.MaxValue));
        }
        catch (Exception fault) when (fault is LevelNotStartedException or TimeoutException)
        {
            return null;
        }
    };
}
