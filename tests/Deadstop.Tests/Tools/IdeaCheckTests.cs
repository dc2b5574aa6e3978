using Deadstop.Desktop;
using Deadstop.Tests.Engine;
using Deadstop.Tools;
using Deadstop.Tools.Check;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Tools;

/// <summary>Each newer idea of a layout is held against its plainer stand-ins, and fails if one wins as fast.</summary>
public sealed class IdeaCheckTests
{
    private const string Pit = "|.  K  .  .  .  E\n|.  .  vm .  0  .\n|.  #  .  .  .  .";
    private const string HoleAsWall = "|K  .  0  .  E\n|.  .  .  v  .";

    // As short a win either way, but one of the two that the hole allows goes with a wall.
    private const string HoleOfTwoWins = "|.  .  .  .  E\n|K  v  .  .  0\n|.  .  .  .  .";

    public static TheoryData<string, string[]> Layouts => new()
    {
        // Gear that nothing needs, and a spade that opens the only way.
        { "|K  .  .  v  .  E\n= Slash Dig", ["the Dig -> not carried"] },
        { "|K  . |v  .  E\n= Slash Dig", [] },

        // A required weapon bites only where the victim could die some other way first: here, in the pit.
        {
            "|K  .  .  vm .  E\n= Slash Machete",
            ["the Machete that the victim on cell 3,0 must die by -> no requirement, and no Machete"]
        },
        { $"{Pit}\n= Slash Machete SpikedBat", ["the SpikedBat -> not carried"] },

        // A nervy victim with no dark to flee in is a plain one.
        { "|K  .  .  w  .  E", ["the nervy victim on cell 3,0 -> a plain victim"] },

        // A pad that turns the killer onto his victim is neither floor nor a block.
        { "|#  .  .  v  .\n|.  .  .  .  .\n|K  .  .  YJ E", [] },

        // A door that the win never goes near, and spikes that the killer never crosses, are decoration as anything.
        {
            "|#  .  .  .  .  E\n|K  .  .  Hr .  .\n|.  .  .  #  .  .\n|.  rv .  .  .  .",
            ["the cell door on cell 3,1 -> floor", "the cell door on cell 3,1 -> a wall", "the red plates -> nothing"]
        },
        {
            "|K  .  Ar .  E\n|.  rv .  .  .\n|#  .  .  .  v",
            ["the spikes on cell 2,0 -> fire", "the spikes on cell 2,0 -> nothing", "the red plates -> nothing"]
        },

        // An edge door that only ever acts as a wall fails, though it can't be taken away.
        {
            "|#  .  .  .  E\n|K  . rv  .  .\n|.  .  .  .  .\n|#  .  .  .  gv",
            ["the edge door on cell 1,1 east -> a short wall", "the green plates -> nothing"]
        },

        // A hole, of either kind, that only stands in the way is a wall; one that takes away a way to win is not.
        { HoleAsWall, ["the hole on cell 2,0 -> a wall"] },
        { "|K  .  O  .  E\n|.  .  .  v  .", ["the hole on cell 2,0 -> a wall"] },
        { HoleOfTwoWins, [] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnIdeaFailsWhereAStandInWinsAsFast(string sketch, string[] decoration) => Assert.Equal(
        decoration,
        Ideas.Trials(LevelSketch.Read(sketch), Ending.Ordinary).Where(trial => trial.IsDecoration)
            .Select(trial => $"{trial.Idea.Name} -> {trial.StandIn.Name}"));

    [Fact]
    public void AStandInThatCouldNotBeALevelIsSkippedWithItsReason()
    {
        var layout = LevelSketch.Read("|K  .  .  HR .  E\n|.  .  .  v  .  .");
        var onTheDoor = layout with { Pieces = [.. layout.Pieces, new Piece(PieceKind.Victim, 3, 1)] };

        var wall = Assert.Single(
            Ideas.Trials(onTheDoor, Ending.Ordinary), trial => trial.StandIn.Name == "a wall");

        Assert.Equal(("skipped: someone stands on cell 3,0", false), (wall.Outcome, wall.Fails));
    }

    [Fact]
    public void TheCriticFindsTheSameDecorationInVictimsAndGear()
    {
        var layout = LevelSketch.Read("|K  .  .  w  .  E\n|.  .  .  .  .  vm\n= Slash Machete Dig");
        var critic = new Critic(new Recipe(6, 2, 2, "wm"), []);
        var (length, wins) = new Solver().ShortestWinsUpTo(new RuleModel(layout), 99)!.Value;
        var withoutDig = layout with { Gear = [ItemType.Slash, ItemType.Machete] };

        Assert.Equal(
            (true, true, 1),
            (critic.IsIdle(layout.Pieces.Single(piece => piece.Kind == PieceKind.SecondVictim), layout, length, wins),
                critic.IsIdle(layout.Pieces.Single(piece => piece.Weapon is not null), layout, length, wins),
                critic.Rate(layout).Faults - critic.Rate(withoutDig).Faults));
    }

    [Fact]
    public void AnAuthorNamesALevelByItsDocumentAndNoneByAnEmptyIdentifier()
    {
        using var content = new ScratchFolder();
        var finale = LevelSlot.InCampaign.First(slot => slot.Plan.Ending != Ending.Ordinary);
        var (own, shipped) = (Path.Combine(content.Path, "mine.tmx"), finale.PathIn(content.Path));
        Directory.CreateDirectory(Path.GetDirectoryName(shipped)!);
        File.WriteAllText(own, LevelSketch.ToXml("|K  .  .  w  .  E"));
        File.WriteAllText(shipped, LevelSketch.ToXml("|K  .  E"));
        var output = new StringWriter();

        var subjects = IdeaCheck.Select([own, shipped, finale.Id], content.Path);
        var status = IdeaCheck.Show(subjects.Take(1), output);

        Assert.Equal(
            [(own, Ending.Ordinary), (shipped, finale.Plan.Ending), (finale.Id, finale.Plan.Ending)],
            subjects.Select(subject => (subject.Name, subject.Ending)));
        Assert.Equal(ExitCode.Failed, status);
        Assert.StartsWith($"{own}: some idea is decoration", output.ToString());
        foreach (var wanted in (string[])["", " ", Path.Combine(content.Path, "nowhere.tmx")])
            Assert.Throws<BadInputException>(() => IdeaCheck.Select([wanted], content.Path));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("|K  Pr v  E")]
    [InlineData("|K |v  .  E")]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Device)]
    public void ALevelWithoutIdeasToShowIsOneLineOfTheShownCheck(string document)
    {
        using var content = new ScratchFolder();
        var slot = new LevelSlot(6, 7);
        var path = slot.PathIn(content.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (document.StartsWith('|'))
            File.WriteAllText(path, LevelSketch.ToXml(document));
        else if (document != "missing")
            OddFiles.Make(document, path);
        var output = new StringWriter();

        var status =
            OddFiles.WithOtherEnd(document, path, reads: true, () => IdeaCheck.Show([slot], content.Path, output));

        Assert.Equal(ExitCode.Failed, status);
        Assert.StartsWith("e06_l07: the idea check can't be made: ", output.ToString());
        Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
