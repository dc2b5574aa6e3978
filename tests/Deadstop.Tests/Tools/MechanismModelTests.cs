using Deadstop.Tools.Levels;
using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tests.Tools;

/// <summary>Plates, the spikes and doors that they work, and bounce pads, as the fast model plays them.</summary>
public sealed class MechanismModelTests
{
    // A victim on a red plate at 1,0 holds the red cell door at 3,2 open.
    private const string HeldDoor = """
        |#  .  .  .  .  E
        |K  .  .  Hr .  .
        |.  .  .  #  .  .
        |.  rv .  .  .  .
        """;

    // As above, but frightened to the right he runs into a block and forgets the plate.
    private const string Forgotten = """
        |K  .  .  .  .  E
        |. :.  .  .  .  .
        |.  rv #  .  .  #
        |#  .  .  .  Hr .
        """;

    public static TheoryData<string, string, string, Happenings> Turns => new()
    {
        // While held the door is open; frightened off, the holder lets go and it shuts.
        { HeldDoor, "r", "(5, 2) (1, 0)", None },
        { HeldDoor, "dur", "(2, 2) (5, 0)", Fright | PlateFreed | DoorShuts },

        // A door set up open is held shut, and opens when let go.
        { HeldDoor.Replace("Hr", "HR"), "r", "(2, 2) (1, 0)", None },
        { HeldDoor.Replace("Hr", "HR"), "dur", "(5, 2) (5, 0)", Fright | PlateFreed | DoorOpens },

        // Killing the holder on his plate lets it go as well.
        { HeldDoor.Replace(".  rv", "#  rv"), "ruuldlur", "(2, 2)", Slash | Kill | PlateFreed | DoorShuts },

        // One who forgot his plate leaves it held when he moves off, and dies off it without letting go.
        { Forgotten, "durdlddr", "(5, 0)", Fright | Slash | Kill },
        { Forgotten, "urdlddr", "(3, 0)", Fright | PlateFreed | DoorShuts | Slash | Kill },

        // A shut edge door is a short wall: it stops feet, but fright carries over it.
        {
            """
            |#  .  .  .  E
            |K  . rv  .  .
            |.  .  .  .  .
            |#  .  .  .  gv
            """,
            "r", "(1, 2) (4, 2) (4, 0)", Fright | FrightOverWall
        },

        // Raised spikes take whoever is frightened onto them, and stop the killer for good.
        {
            """
            |#  K  .  .  #
            |.  .  v  .  AR
            |.  #  .  .  E
            """,
            "d", "(1, 1)", Fright | Impaled | Kill
        },
        { "|K  .  AR .  E\n|.  .  .  .  v", "r", "Lost", None },

        // Raised spikes let the holder of their plate slide over them, but take him where his slide ends on them.
        {
            "|K  .  .  .  .  .\n|.  rv Ar .  .  .\n|#  .  .  .  .  E",
            "d", "(0, 1) (5, 1)", Fright | PlateFreed | SpikesDrop | SparedOnSpikes
        },
        {
            "|K  .  .  .  .  .\n|.  rv Ar|.  .  .\n|#  .  .  .  .  E",
            "d", "(0, 1)", Fright | PlateFreed | SpikesDrop | Impaled | Kill
        },

        // A killer set up on a plate never presses it: its door stays shut, and its spikes stay as they were set up.
        { "|rK .  Hr .  E\n|.  .  .  .  v", "r", "(1, 1) (4, 0)", None },
        { "|.  .  AR .  .\n|rK .  .  .  E\n|.  .  .  .  v", "ur", "Lost", None },

        // Spikes that a plate raises drop once it is let go, and then the killer crosses them.
        {
            """
            |K  .  Ar .  E
            |.  rv .  .  .
            |#  .  .  .  v
            """,
            "dur", "(4, 2) (4, 1) (4, 0)", Fright | PlateFreed | SpikesDrop
        },

        // A pad turns whoever stops on it out by its other open side, and its closed sides are short walls.
        { "|#  .  .  v  .\n|.  .  .  .  .\n|K  .  .  YJ E", "r", "(3, 1)", KillerBounces | Slash | Kill },
        { "|#  .  .  .  .\n|.  .  .  .  v\n|K  .  .  YL E", "r", "(2, 0) (4, 1)", None },
        { "|#  .  .  .  .\n|.  v  .  YJ E\n|K  .  .  .  .", "u", "(0, 1) (3, 2)", Fright | VictimBounces },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void PlatesWorkTheirGroupAndPadsTurnWhoeverStops(
        string sketch, string moves, string expected, Happenings happenings)
    {
        var rules = new RuleModel(LevelSketch.Read(sketch));

        var turn = rules.PlayMoves(moves);

        Assert.Equal((expected, happenings), (rules.Living(turn), turn.Happenings & ~Unsound));
    }

    [Fact]
    public void TheModelIsUnsureWhereAGroupAnswersWhileOthersRunNearIt()
    {
        // The holder and the victim beside the killer set off together; the door may shut before or after she passes.
        const string Sketch = """
            |#  .  K  .  .  .
            |.  rv .  v  Hr .
            |.  .  #  .  .  E
            """;
        var rules = new RuleModel(LevelSketch.Read(Sketch));

        var turn = rules.Play(rules.Start, Direction.Down);

        Assert.Equal(PlateFreed | Race, turn.Happenings & (PlateFreed | Race));
    }

    [Fact]
    public void ACellDoorThatWouldShutOnSomeoneIsAQuirk()
    {
        // The killer stops in the doorway, and the holder above runs off.
        const string Sketch = """
            |#  .  .  .  .
            |.  .  .  .  rv
            |K  .  .  .  Hr
            |#  .  .  E  .
            """;
        var rules = new RuleModel(LevelSketch.Read(Sketch));

        var turn = rules.Play(rules.Start, Direction.Right);

        Assert.Equal(Obscure | DoorShuts, turn.Happenings & (Obscure | DoorShuts));
    }

    [Fact]
    public void PlatesDoorsSpikesAndPadsSurviveBeingWrittenAsADocument()
    {
        const string Sketch = """
            |K  rv Hr HG Y7
            +   bb GG
            |Ab Ar YL YF YJ
            |E  . b.  gv AG

            """;

        var document = LevelDocument.Parse(LevelSketch.ToXml(Sketch), "sketch");

        Assert.Equal(Sketch, LevelSketch.Draw(document.ToLayout()));
    }

    [Fact]
    public void ARecipeMarksWhatStartsOpenWithACapitalColourAsASketchDoes()
    {
        var pieces = new Recipe(6, 5, 7, "hARHRRAHr").LoosePieces(firstColor: 4).ToList();

        Assert.Equal(
            "Plate Victim Spikes+ CellDoor+ EdgeDoor+ Spikes CellDoor EdgeDoor",
            string.Join(' ', pieces.Skip(2).Select(piece => $"{piece.Kind}{(piece.StartsOpen ? "+" : "")}")));
        Assert.All(pieces.Skip(2).Where(piece => !piece.IsActor), piece => Assert.Equal(1, piece.Color));
    }

    [Fact]
    public void TheSearchKeepsEachHolderOnHisPlate()
    {
        var found = LevelMaker.Search(new Recipe(6, 5, 7, "vhH", DoorShuts), 3, 1, 1)!;

        var plate = Assert.Single(found.Layout.Pieces, piece => piece.Kind == PieceKind.Plate);
        Assert.Contains(found.Layout.Pieces, piece => piece.Kind == PieceKind.Victim && piece.Cell == plate.Cell);
        Assert.True(found.Analysis!.Happenings.HasFlag(DoorShuts));
    }
}
