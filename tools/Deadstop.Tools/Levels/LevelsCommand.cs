/*
 * Builds the "levels" command and its subcommands show, make and try. Show and make pick their
 * levels through Select, while try builds a recipe from its arguments; the searching and writing
 * are left to LevelMaker. Show and try both end in Print, which solves a layout, draws it and
 * reports whether it can be won, and that becomes the exit code. Without a subcommand, PrintTable
 * solves the planned levels and prints a row for each episode.
 */
using System.CommandLine;
using Deadstop.Desktop;

namespace Deadstop.Tools.Levels;

/// <summary>Makes and rates level documents, in the working tree's content folder.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var levels = new Command("levels", "Make and rate level documents. On its own, prints how difficulty rises.")
        {
            Show(), Make(), Try(),
        };
        levels.SetAction(_ => PrintTable());
        return levels;
    }

    /// <summary>
    /// Each call makes a new argument, so the words that Show adds to the description stay with
    /// Show.
    /// </summary>
    public static Argument<string[]> Selection() =>
        new("levels") { Description = "Beginnings of level identifiers, such as e03, e03_l07 or daily. All, if none." };

    public static List<LevelSlot> Select(string[]? prefixes)
    {
        // An empty string begins any identifier, so it would select all the levels rather than
        // none.
        if (prefixes?.Any(string.IsNullOrWhiteSpace) == true)
            throw new BadInputException("An empty identifier names no level: give one such as e03_l07, or none");

        // The result keeps the order of LevelSlot.All, and a slot that several prefixes match
        // appears once.
        var slots = LevelSlot.All.Where(slot => prefixes is null or [] || prefixes.Any(slot.Id.StartsWith)).ToList();
        return slots.Count > 0
            ? slots
            : throw new BadInputException($"No level's identifier begins with {string.Join(" or ", prefixes!)}");
    }

    private static Command Show()
    {
        var selection = Selection();
        selection.Description += " Or document files.";
        var show = new Command("show", "Draw levels as text, with their shortest solutions.") { selection };
        show.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(selection) ?? [];
            // The names are read as files only if all of them are; a single other name sends the
            // whole list to Select. A file comes without a plan, so it is solved for the ordinary
            // ending.
            var levels = wanted.Length > 0 && wanted.All(each => Path.Exists(each) || Check.IdeaCheck.IsFile(each))
                ? wanted.Select(file => (Name: file, File: file, Ending: Ending.Ordinary))
                : Select(wanted)
                    .Select(slot => (Name: slot.Id, File: slot.PathIn(Repository.Content), slot.Plan.Ending));
            // ToList has the remaining levels drawn even after one without a solution. A document
            // that can't be read stops the run instead.
            var solved = levels.Select(level => RefusingBadInput(() =>
            {
                var document = LevelDocument.Read(level.File, level.Name);
                return Print(level.Name, document.ToLayout(), level.Ending);
            })).ToList();
            return solved.Contains(false) ? ExitCode.Failed : ExitCode.Ok;
        });
        return show;
    }

    private static Command Make()
    {
        var selection = Selection();
        var keep = new Option<bool>("--keep") { Description = "Only dress again the layouts that exist." };
        var make = new Command("make", "Write the documents of planned levels.") { selection, keep };
        make.SetAction(parsed =>
        {
            // Make returns the slots it found no level for, and one is enough for a failed exit
            // code.
            var failed = new LevelMaker(Repository.Content)
                .Make(Select(parsed.GetValue(selection)), parsed.GetValue(keep));
            foreach (var slot in failed)
                Console.WriteLine($"{slot}: no level fits its plan");
            return failed.Count == 0 ? ExitCode.Ok : ExitCode.Failed;
        });
        return make;
    }

    private static Command Try()
    {
        var (width, height, moves) =
            (new Argument<int>("width"), new Argument<int>("height"), new Argument<int>("moves"));
        var pieces = new Argument<string>("pieces") { Description = "A letter each, as in vvvFD." };
        var seed = new Option<int>("--seed");
        var command = new Command("try", "Search for one level from a recipe, and draw it.")
        {
            width, height, moves, pieces, seed,
        };
        command.SetAction(parsed =>
        {
            var recipe = new Recipe(
                parsed.GetValue(width), parsed.GetValue(height), parsed.GetValue(moves), parsed.GetValue(pieces)!);
            if (!Fits(recipe.Width) || !Fits(recipe.Height) || recipe.Moves is < 1 or > 99)
                throw new BadInputException($"A recipe takes 3 to {Terrain.MaxSize} cells a side, and 1 to 99 moves");

            var found = RefusingBadInput(() =>
                LevelMaker.Search(recipe, parsed.GetValue(seed), choices: 1, maxRandomWins: 1));
            // The outcome goes to standard error, which leaves standard output to what Print
            // writes.
            Console.Error.WriteLine(found is null ? "No level fits the recipe" : $"Score {found.Score:0.0}");
            return found is not null && Print("found", found.Layout, Ending.Ordinary) ? ExitCode.Ok : ExitCode.Failed;
        });
        return command;

        static bool Fits(int side) => side is > 2 and <= Terrain.MaxSize;
    }

    /// <summary>
    /// True means only that a solution was found; what the trials say has no effect on it.
    /// </summary>
    private static bool Print(string name, Layout layout, Ending ending)
    {
        // ChanceOfRandomWin isn't given the layout: it rests on what this solver last analysed, so
        // it must come after Analyse.
        var solver = new Solver();
        var win = solver.Analyse(new RuleModel(layout, ending));
        Console.WriteLine(win is not { Length: > 0 }
            ? $"{name}: no solution found"
            : $"{name}: {win.Moves} ({win.Length} moves, {win.ShortestWins} such, {win.Positions} positions, "
                + $"{solver.ChanceOfRandomWin(LevelMaker.RandomSwipes(win.Length)):0.0%} by chance) {win.Happenings}");
        Console.WriteLine(LevelSketch.Draw(layout));
        if (win is not { Length: > 0 })
            return false;

        var trials = Ideas.Trials(layout, ending);
        foreach (var trial in trials)
            Console.WriteLine(trial.Explain(ending));
        if (trials.Count > 0)
            Console.WriteLine();
        return true;
    }

    private static void PrintTable()
    {
        Console.WriteLine(
            $"{"episode",-8}{"shortest solutions",-41}{"mean",6}{"positions",11}{"by chance",11}{"victims",9}");
        var solver = new Solver();
        foreach (var episode in LevelSlot.All.GroupBy(slot => slot.Episode))
        {
            // The list is read several times below, and without ToList each pass would solve the
            // levels again. The chance is taken before the shared solver moves on to the next
            // level.
            var levels = episode.Select(slot =>
            {
                var rules = new RuleModel(slot.Load(Repository.Content).ToLayout(), slot.Plan.Ending);
                var win = solver.Analyse(rules)!;
                var chance = solver.ChanceOfRandomWin(LevelMaker.RandomSwipes(win.Length));
                return (win.Length, win.Positions, Chance: chance, Victims: rules.QuarryLeft(rules.Start));
            }).ToList();

            // Episode 0 holds the daily levels, shown as a range. Elsewhere a length takes two
            // characters and a space between, so 14 levels fill the column exactly (14 * 3 - 1 =
            // 41); more would push the later columns right.
            var lengths = episode.Key == 0
                ? $"{levels.Min(level => level.Length),2} to {levels.Max(level => level.Length)}"
                : string.Join(' ', levels.Select(level => $"{level.Length,2}"));
            Console.WriteLine($"{(episode.Key == 0 ? "daily" : episode.Key),-8}{lengths,-41}"
                + $"{levels.Average(level => level.Length),6:0.0}{levels.Average(level => level.Positions),11:0}"
                + $"{levels.Average(level => level.Chance),11:0.0%}{levels.Sum(level => level.Victims),9}");
        }
    }

    /// <summary>
    /// The work must finish inside the call, since a lazy sequence returned from it would throw
    /// outside the try. Other kinds of exception pass through unchanged.
    /// </summary>
    private static T RefusingBadInput<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is FormatException or LevelDocumentException || fault.IsDiskError())
        {
            throw new BadInputException(fault.Message);
        }
    }
}
