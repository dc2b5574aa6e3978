/*
 * Loads each level slot into a shared list of Solved records, which hold the document, its layout,
 * the rule model and the solver's analysis of the win. The tests of the shipped levels read that
 * list and hold the analysis or the document's settings against a rule of design. Only the hint
 * test goes to the real board, through BoardStory, and only the configuration test compares the
 * documents with the game's configuration. The last two tests leave the list alone: they try the
 * sketch format and the level search on examples of their own.
 */
using Deadstop.Content;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;
using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tests.Tools;

/// <summary>
/// What the shipped documents must be like, as far as the rule model can say. What the real board does with them is
/// for the check command to show.
/// </summary>
public sealed class LevelDesignTests
{
    /// <summary>
    /// Static, so that the levels are solved once and not again for each test. A level that throws
    /// as it loads fails each test that reads the list.
    /// </summary>
    private static readonly List<Solved> _levels = [.. LevelSlot.All.Select(Solved.Load)];

    // That each stored solution is a shortest win is for the check's search of the board to show.
    [Fact]
    public void ACountdownSparesAtMostTwoTurnsBeyondTheSolution() => Assert.All(_levels, level =>
    {
        var (solution, turns) = (level.Document.Settings.Solution!, level.Document.Settings.Turns);
        // Zero turns means no countdown and passes. Otherwise a solution of 9 moves allows 9, 10
        // or 11 turns, and 8 gives -1, which fails.
        Assert.InRange(turns == 0 ? 0 : turns - solution.Length, 0, 2);
    });

    /// <summary>
    /// Layouts that repeat or mirror each other must share a fingerprint; the groups are flattened
    /// so that a failure names each level in them.
    /// </summary>
    [Fact]
    public void NoLevelRepeatsOrMirrorsAnother() =>
        Assert.Empty(_levels.GroupBy(level => Tidiness.Fingerprint(level.Layout)).Where(same => same.Count() > 1)
            .SelectMany(same => same));

    [Fact]
    public void OnlyFinalesHaveABossAndHeCanOnlyDieLast() => Assert.All(_levels, level =>
    {
        var bosses = level.Document.Actors.Where(actor => actor.IsBoss).ToList();
        // A campaign level numbered 13 must have exactly one boss, and any other level none.
        Assert.Equal(level.Slot is { IsDaily: false, Number: 13 } ? 1 : 0, bosses.Count);
        Assert.All(bosses, boss => Assert.Equal(0, boss.SpecialKillId));
        Assert.Equal(0, level.Win.BossFaults);
    });

    // Each level's solution is played on the real board, several games at once.
    [Fact]
    public void HintsAreTrueOfTheSolutionOnTheBoard()
    {
        var claims = _levels.Where(level => Hints.IsClaim(level.Document.Settings.Hint!)).ToList();
        // Each pass of the loop writes only its own element, so no lock is needed and the faults
        // stay in level order.
        var faults = new string?[claims.Count];
        Parallel.For(0, claims.Count, index =>
        {
            var (slot, hint) = (claims[index].Slot, claims[index].Document.Settings.Hint);
            faults[index] = Hints.Fault(hint, BoardStory.Of(slot)) is { } fault ? $"{slot}: {fault}" : null;
        });
        Assert.True(faults.All(fault => fault is null), string.Join('\n', faults.OfType<string>()));
    }

    /// <summary>
    /// The pairs are compared in order, so a missing, extra or misplaced level fails as well as a
    /// wrong hint.
    /// </summary>
    [Fact]
    public void TheConfigurationGivesEachLevelTheHintOfItsDocument() => Assert.Equal(
        _levels.Where(level => !level.Slot.IsDaily).Select(level => (level.Slot.Id, level.Document.Settings.Hint)),
        GameContent.Config.Series[0].Episodes.SelectMany(episode => episode.Levels)
            .Select(level => (level.InternalID, (string?)level.Hint_BabelID)));

    [Fact]
    public void DailiesFitTheirGround() => Assert.All(_levels.Where(level => level.Slot.IsDaily), level =>
        Assert.True(level is { Layout: { Width: >= 6 and <= 9, Height: >= 5 and <= 10 }, Win.Length: >= 7 and <= 16 }));

    [Fact]
    public void TheCampaignGivesEveryFeatItsChance()
    {
        const Happenings Feats = Burning | Drowning | Fall | Blast | Snare | Shock | WatchmanDies | MarksmanDies;
        var campaign = _levels.Where(level => !level.Slot.IsDaily).ToList();

        // The happenings of all campaign wins are joined, then masked, so that a missing feat
        // shows and other happenings don't matter.
        Assert.Equal(Feats, campaign.Aggregate(None, (all, level) => all | level.Win.Happenings) & Feats);
        Assert.Contains(TrapsUsedFor(Crush), trap => trap.Model == (int)TrapTippableType.Outhouse);
        Assert.Equal(3, TrapsUsedFor(VictimLured).Select(trap => trap.Type).Distinct()
            .Count(type => $"{type}".Contains("Phone")));
        Assert.Equal(3, TrapsUsedFor(KillerTeleports).Select(trap => trap.Type).Distinct()
            .Count(type => $"{type}".Contains("Teleport")));

        // Gives all the traps of a level whose win has the happening, not just the trap that
        // caused it.
        IEnumerable<TrapPlacement> TrapsUsedFor(Happenings what) =>
            campaign.Where(level => level.Win.Happenings.HasFlag(what)).SelectMany(level => level.Document.Traps);
    }

    [Theory]
    [InlineData(PitFall, null)]
    [InlineData(DarkFlight, null)]
    [InlineData(WallDug, null)]
    [InlineData(SlashedAside, null)]
    [InlineData(CopBumped, null)]
    [InlineData(ArmedKill, ItemType.Machete)]
    [InlineData(ArmedKill, ItemType.SpikedBat)]
    public void EachPieceOfGearAndEachRarerVictimIsTaughtThenUsedThriceAndInADaily(Happenings shown, ItemType? weapon)
    {
        // ArmedKill doesn't say which weapon was used, so the layout must also hold the wanted
        // one.
        var users = _levels.Where(level => level.Win.Happenings.HasFlag(shown)
            && (weapon is null || level.Layout.Pieces.Any(piece => piece.Weapon == weapon))).ToList();
        var campaign = users.Where(level => !level.Slot.IsDaily).Select(level => level.Slot).ToList();

        // Four is the level that teaches it and three more.
        Assert.InRange(campaign.Count, 4, int.MaxValue);
        Assert.Contains(users, level => level.Slot.IsDaily);
        // The filters keep the order of LevelSlot.All, so this is the first campaign level to use
        // it, and its plan must have a sketch.
        Assert.NotNull(campaign[0].Plan.Sketch);
    }

    [Fact]
    public void ASketchSurvivesBeingWrittenAsADocument()
    {
        // The blank last line gives the text a closing line break, which Draw writes too.
        const string Sketch = """
            +   DD    WW
            |K  v0:d> E  Pb
            +-- ^^ vv ::
            DL< F |Xg>T-<.
            +   !!
            W@v c !Pb Xg B

            """;

        var document = LevelDocument.Parse(LevelSketch.ToXml(Sketch), "sketch");

        Assert.Equal(Sketch, LevelSketch.Draw(document.ToLayout()));
    }

    [Fact]
    public void TheSearchFollowsItsRecipeAndItsSeed()
    {
        var recipe = new Recipe(5, 5, 6, "vvF", Burning);

        var (first, second) = (LevelMaker.Search(recipe, 7, 1, 1)!, LevelMaker.Search(recipe, 7, 1, 1)!);

        // The same arguments must give the same pieces, so the search can't depend on the clock or
        // on an earlier run.
        Assert.Equal(first.Layout.Pieces, second.Layout.Pieces);
        Assert.Equal((6, true), (first.Analysis!.Length, first.Analysis.Happenings.HasFlag(Burning)));
    }

    private sealed record Solved(LevelSlot Slot, LevelDocument Document, Layout Layout, RuleModel Rules, Analysis Win)
    {
        public static Solved Load(LevelSlot slot)
        {
            var document = slot.Load(GameContent.Folder);
            var layout = document.ToLayout();
            // The slot's own ending goes into the rules, so a finale is solved by its own terms
            // for winning.
            var rules = new RuleModel(layout, slot.Plan.Ending);
            return new Solved(slot, document, layout, rules, new Solver().Analyse(rules)!);
        }

        /// <summary>
        /// Replaces the record's long listing of its members, so that failures name a level by its
        /// id.
        /// </summary>
        public override string ToString() => Slot.Id;
    }
}
