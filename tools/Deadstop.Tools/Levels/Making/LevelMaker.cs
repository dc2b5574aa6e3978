using Deadstop.Tools.Play;

namespace Deadstop.Tools.Levels;

/// <summary>Turns plans into documents in a content folder.</summary>
public sealed class LevelMaker(string contentFolder)
{
    private const int ChangesPerMove = 1200;
    private const int MaxSearches = 40;

    /// <summary>How many moves beyond the model's win the board is searched for one.</summary>
    private const int BoardSlack = 2;

    // The hint that a level is played with before its own is chosen: it tells of no solution.
    private const string UntoldHint = "hint_slide";

    /// <summary>
    /// After the first episode, a generated level that random swipes win more often than this is refused.
    /// </summary>
    private const double MaxRandomWins = 0.02;

    /// <summary>How many random swipes stand for a player who isn't thinking.</summary>
    public static int RandomSwipes(int solutionLength) => 3 * solutionLength;

    /// <summary>The best of a few searches, or none if the recipe seems impossible.</summary>
    public static Rating? Search(Recipe recipe, int seed, int choices, double maxRandomWins = MaxRandomWins)
    {
        var solver = new Solver();
        return Enumerable.Range(seed, MaxSearches)
            .Select(attempt => new LayoutSearch(recipe, attempt).Run(ChangesPerMove * recipe.Moves))
            .OfType<Rating>()
            .Where(found => solver.Analyse(new RuleModel(found.Layout, recipe.Ending)) is not null
                && solver.ChanceOfRandomWin(RandomSwipes(recipe.Moves)) <= maxRandomWins)
            .Take(choices)
            .MaxBy(found => found.Score);
    }

    /// <summary>Makes the levels and answers those that could not be made.</summary>
    /// <param name="slots">The levels to make.</param>
    /// <param name="keepLayouts">Only dress again those whose document exists.</param>
    public IReadOnlyList<LevelSlot> Make(IReadOnlyList<LevelSlot> slots, bool keepLayouts)
    {
        var failed = new bool[slots.Count];
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(0, slots.Count, 1), range =>
        {
            var slot = slots[range.Item1];
            var layout = FindLayout(slot, keepLayouts);
            failed[range.Item1] = layout is null || !TryWrite(slot, layout, hintsUsed: []);
            Console.Error.WriteLine($"{slot}: {(failed[range.Item1] ? "not made" : "made")}");
        });

        foreach (var episode in slots.Where(slot => !slot.IsDaily).Select(slot => slot.Episode).Distinct())
            SpreadHints(episode);
        return [.. slots.Where((_, index) => failed[index])];
    }

    private Layout? FindLayout(LevelSlot slot, bool keepLayouts)
    {
        var plan = slot.Plan;
        if (plan.Recipe is null)
            return LevelSketch.Read(plan.Sketch!);
        if (keepLayouts && File.Exists(slot.PathIn(contentFolder)))
            return slot.Load(contentFolder).ToLayout();

        var maxRandomWins = slot.Episode == 1 ? 1 : MaxRandomWins;
        return Search(plan.Recipe, slot.Seed, choices: slot.IsDaily ? 1 : 3, maxRandomWins)?.Layout;
    }

    // A level's hint depends on those before it, so an episode is gone through again once all its layouts stand.
    private void SpreadHints(int episode)
    {
        var used = new List<string>();
        var slots = LevelSlot.InCampaign.Where(slot => slot.Episode == episode);
        foreach (var slot in slots.Where(slot => File.Exists(slot.PathIn(contentFolder))))
            TryWrite(slot, slot.Load(contentFolder).ToLayout(), used);
    }

    // The model proposes a win; the board proves the shortest, which is stored, and tells the hint. A level that the
    // board doesn't win about as soon as the model does, or whose hint it can't bear out, is not written.
    private bool TryWrite(LevelSlot slot, Layout layout, List<string> hintsUsed)
    {
        var rules = new RuleModel(layout, slot.Plan.Ending);
        if (new Solver().Analyse(rules) is not { Length: > 0 } win)
            return false;

        var proved = BoardSearch.Of(Dressing.Dress(slot, layout, win.Moves, UntoldHint), win.Length + BoardSlack);
        if (!proved.IsWon)
            return false;

        // The hint is chosen from what the proved solution does on the board.
        var story = BoardStory.Of(Dressing.Dress(slot, layout, proved.Moves, UntoldHint));
        var hint = slot.Plan.Hint ?? Hints.Choose(story, hintsUsed);
        if (hint is null || Hints.Fault(hint, story) is not null)
            return false;

        hintsUsed.Add(hint);
        AtomicFile.Write(
            slot.PathIn(contentFolder), LevelDocumentWriter.Write(Dressing.Dress(slot, layout, proved.Moves, hint)));
        return true;
    }
}
