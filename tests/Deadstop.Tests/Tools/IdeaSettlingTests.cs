/*
 * Runs the trials of small sketches with different judges for the turns that the model is unsure
 * of: none, so that the model is believed, the real board through BoardSettler.Play, or a made-up
 * board in a RaceSettler. A trial's counts tell what became of those turns: Races were met,
 * Settled ones went as the model had them, and after Mended ones the search went on from the
 * board's result. A disagreement that the model can't follow leaves the trial unknown. The last
 * test takes the step beneath this, turning what stands on a board back into a position.
 */
using Deadstop.Tools;
using Deadstop.Tools.Check;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Tools;

/// <summary>
/// A stand-in's search that goes through a turn the model is unsure of is trusted only as far as the real board bears
/// it out there.
/// </summary>
public sealed class IdeaSettlingTests : IDisposable
{
    // The spade digs through the shut door, as the board has it, where the model stops him at the door.
    private const string DugDoor = "|K  . r.  .  E\n|.  rv .  v  .\n= Slash Dig";

    // The held plate frees the door while the victims run: the board lets her by as the model does.
    private const string HeldDoor = "|#  .  K  .  .  .\n|.  rv .  w  Hr .\n|.  .  #  .  .  E";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a board.
    /// </summary>
    private readonly BoardSettler _board = new();

    public void Dispose() => _board.Dispose();

    [Fact]
    public void AStandInIsUnknownWhereTheBoardDisagreesWithTheModelOnItsWay()
    {
        var layout = LevelSketch.Read(DugDoor);

        // With no settler the model's word counts, and it stops the killer at 1,1 by the shut
        // door. The board lets him dig on to 4,1.
        var trusted = Assert.Single(Ideas.Trials(layout, Ending.Ordinary), IsPlates);
        var settled = Assert.Single(Ideas.Trials(layout, Ending.Ordinary, _board.Play), IsPlates);

        Assert.Equal((true, false), (trusted.IsDecoration, trusted.IsUnknown));
        Assert.Equal((false, true, true), (settled.IsDecoration, settled.IsUnknown, settled.Fails));
        Assert.StartsWith(
            "can't be told: the model is unsure after \"rr\", and the board disagrees: it has the actor from 0,1 "
            + "stands on 4,1 and the model the actor from 0,1 stands on 1,1",
            settled.Outcome);

        static bool IsPlates(Trial trial) => trial.StandIn.Name == "nothing" && trial.Idea.Name == "the red plates";
    }

    [Fact]
    public void AVerdictStandsWhereTheBoardAgreesAndTheCheckSaysHowManyTurnsItSettled()
    {
        using var content = new ScratchFolder();
        var path = Path.Combine(content.Path, "held.tmx");
        File.WriteAllText(path, LevelSketch.ToXml(HeldDoor));
        var output = new StringWriter();

        var nervy = Assert.Single(
            Ideas.Trials(LevelSketch.Read(HeldDoor), Ending.Ordinary, _board.Play),
            trial => trial.Idea.Name.StartsWith("the nervy victim", StringComparison.Ordinal));
        IdeaCheck.Show(IdeaCheck.Select([path], content.Path), output);

        // The one race is made up of 1 settled and 0 mended, so the verdict of decoration holds.
        Assert.Equal((1, 1, 0, true, false), (nervy.Races, nervy.Settled, nervy.Mended, nervy.IsDecoration,
            nervy.IsUnknown));
        Assert.Contains("1 uncertain turns in the stand-ins' searches: 1 settled on the board as the model has them, "
            + "0 where the board does otherwise", output.ToString());
    }

    [Fact]
    public void TheSearchGoesOnFromWhatTheBoardDidWhereTheModelCanFollowIt()
    {
        var layout = LevelSketch.Read(HeldDoor);
        // This board answers each question with a win and nobody standing, which is not what the
        // model expects, so the race is mended and not settled.
        var won = new RaceSettler((_, _) => new BoardAfter(Outcome.Won, new HashSet<string>()));

        var nervy = Assert.Single(
            Ideas.Trials(layout, Ending.Ordinary, won),
            trial => trial.Idea.Name.StartsWith("the nervy victim", StringComparison.Ordinal));

        Assert.Equal((1, 0, 1), (nervy.Races, nervy.Settled, nervy.Mended));
        Assert.Equal((false, false), (nervy.IsUnknown, nervy.IsDecoration));
        // A missing length becomes 0 and falls out of the range, so a win must have been found.
        Assert.InRange(nervy.NewLength ?? 0, 1, 5);
    }

    [Theory]
    [InlineData("|K  .  .  v  .  E\n|.  .  .  .  .  .", "dr", true)]
    [InlineData("|K  .  .  v  .  E\n|.  .  .  .  .  .\n= Slash Dig", "dr", false)]
    public void ABoardThatStandsAsAPositionIsThatPositionUnlessSomethingUnseenCouldDiffer(
        string sketch, string moves, bool isFollowed)
    {
        var rules = new RuleModel(LevelSketch.Read(sketch));
        var after = rules.PlayMoves(moves).After;

        // The sketches differ only in their gear line. With Dig carried, what stands on the board
        // doesn't settle the whole position, so Matching must give null.
        Assert.Equal(isFollowed ? after : null, rules.Matching(rules.Start, rules.Standing(after)));
    }
}
