using static Deadstop.Game.Board.TrapType;
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

/// <summary>Plates, levers, alarms, doors, spikes and pads, placed cell by cell as a document places them.</summary>
public sealed class MechanismTests
{
    // The victim starts on the plate, and steps off it when the killer comes down beside her.
    private const string OnAPlate = "|K  #  E  . /|.  v  .  # /|.  .  .  .";

    private static readonly TrapPlacement _plate = new(1, 1, RedTrigger);

    [Theory]
    [InlineData(RedDoors, 2, "turn 1: K1,1")]
    [InlineData(BlueDoorE, 2, "turn 1: K2,1")]
    [InlineData(GreenDoorE, 2, "turn 1: K2,1")]
    [InlineData(RedDoorN, 2, "turn 1: K3,1")]
    [InlineData(BlueDoorN, 2, "turn 1: K3,1")]
    [InlineData(GreenDoorN, 2, "turn 1: K3,1")]
    [InlineData(RedSpikes, 2, "turn 1: K3,1")]
    [InlineData(GreenSpikes, 2, "turn 1: K3,1")]
    [InlineData(BlueTrigger, 3, "turn 1: K3,1")]
    [InlineData(GreenTrigger, 3, "turn 1: K3,1")]
    [InlineData(RedLever, 3, "turn 1: K3,1")]
    [InlineData(BlueLever, 3, "turn 1: K3,1")]
    [InlineData(GreenLever, 3, "turn 1: K3,1")]
    [InlineData(BlueAlarm, 2, "turn 1: K3,1")]
    [InlineData(GreenAlarm, 2, "turn 1: K3,1")]
    [InlineData(BounceN2W, 2, "turn 1: K2,1")]
    [InlineData(BounceN2E, 2, "turn 1: K1,1")]
    [InlineData(BounceS2E, 2, "turn 1: K1,1")]
    public void AMechanismAtRestStopsASlideOnlyByItsWalls(TrapType type, int x, string expected)
    {
        using var board = new TestBoard(Sketch("|K  .  .  . /|E", extras: new TrapPlacement(x, 1, type)));
        board.Expect("r", expected);
    }

    /// <summary>A fence walls the side of its cell that it stands on; a bounce pad, the two it is shut on.</summary>
    [Theory]
    [InlineData(FenceN, "Up")]
    [InlineData(FenceE, "Right")]
    [InlineData(BounceN2E, "Down Left")]
    [InlineData(BounceN2W, "Right Down")]
    [InlineData(BounceS2E, "Up Left")]
    [InlineData(BounceS2W, "Up Right")]
    public void ATrapWallsTheSidesOfItsCellThatItShuts(TrapType type, string sides)
    {
        var trap = new TrapPlacement(1, 1, type);
        using var board = new TestBoard(Sketch("|K  .  . /|.  .  . /|E  .  .", extras: trap));

        var walled = Enum.GetValues<Direction>().Where(side => board.Map.HasWallInTheWay(1, 1, side));
        Assert.Equal(sides, string.Join(' ', walled));
    }

    [Theory]
    [InlineData(GreenDoors, "|K  .  .  . /|E", "turn 1: K3,1")]
    [InlineData(RedDoorE, "|K  .  .  . /|E", "turn 1: K3,1")]
    [InlineData(BlueSpikes, "|K  .  .  . /|E", "turn 1 Spikes: K2,1x")]
    public void ADocumentCanStartAMechanismActivated(TrapType type, string sketch, string expected)
    {
        var trap = new TrapPlacement(2, 1, type) { AlreadyActivated = true };
        using var board = new TestBoard(Sketch(sketch, extras: trap));
        board.Expect("r", expected);
    }

    [Fact]
    public void AVictimWhoFleesOntoRaisedSpikesDiesAndLeavesACorpse()
    {
        var spikes = new TrapPlacement(2, 0, RedSpikes) { AlreadyActivated = true };
        using var board = new TestBoard(Sketch("|K /|.  v  .  E", extras: spikes));

        board.Expect("d", "turn 1 open: K0,0 v2,0x");
        Assert.Equal(1, board.Map.NumCorpsesPlaced);
    }

    [Theory]
    [InlineData(RedDoors, 2, "turn 3: K1,0 v2,1")]
    [InlineData(RedDoorE, 2, "turn 3: K2,0 v2,2")]
    [InlineData(BlueDoors, 1, "turn 2: K0,0 v2,1")]
    [InlineData(RedSpikes, 2, "turn 3: K3,0 v2,1")]
    public void LeavingAPlateClosesItsDoorsAndLowersItsSpikes(TrapType type, int x, string expected)
    {
        var level = Sketch(OnAPlate, extras: [_plate, new TrapPlacement(x, 0, type), new TrapPlacement(0, 1, Sticky)]);
        using var board = new TestBoard(level);
        Assert.Equal(type != BlueDoors, board.Map.Traps[1].On);

        board.Expect("ddr", expected);
    }

    /// <summary>
    /// The killer stops in the doorway and frightens the plate's holder away: the door stays open on him, and shuts
    /// once he has gone.
    /// </summary>
    [Theory]
    [InlineData("r", "turn 1: K1,2 v1,0", TileType.Floor)]
    [InlineData("rl", "turn 2: K0,2 v1,0", TileType.Wall)]
    [InlineData("rlr", "turn 2: K0,2 v1,0", TileType.Wall)]
    public void ACellDoorNeverShutsOnAnyone(string moves, string expected, TileType door)
    {
        var level = Sketch(
            "|K  .  #  . /|.  v  .  . /|E  .  .  .",
            extras: [new TrapPlacement(1, 1, RedTrigger), new TrapPlacement(1, 2, RedDoors)]);
        using var board = new TestBoard(level);

        board.Expect(moves, expected);

        Assert.Equal(door, board.Map.Tiles[1, 2].Type);
        Assert.Equal(door == TileType.Floor, board.Map.Traps[1].ShutsWhenClear);
    }

    /// <summary>
    /// The plate's doors open and its spikes rise at the start, on the top row, and go back when its holder dies.
    /// </summary>
    [Theory]
    [InlineData("|K  .  v  . /|E  .  .  .", 2, 1, "r", "turn 1 open: K1,1 v2,1x")]
    [InlineData("|K  .  .  . /|.  v  F  E", 1, 0, "d", "turn 1 open: K0,0 v2,0x")]
    [InlineData("|K  .  .  . /|.  v  0  E", 1, 0, "d", "turn 1 open: K0,0 v2,0x")]
    [InlineData("|K  .  .  . /|E  v  .  .", 1, 0, "r", "turn 1 open: K3,1 v1,0x", ItemType.SideSlash)]
    public void APlateIsLetGoWhenItsHolderDies(
        string sketch, int x, int y, string moves, string expected, ItemType gear = ItemType.Slash)
    {
        TrapPlacement[] group = [new(x, y, RedTrigger), new(3, 2, RedDoors), new(2, 2, RedSpikes)];
        using var board = new TestBoard(Sketch("|.  .  .  . /" + sketch, extras: group) with { StartingGear = [gear] });
        Assert.Equal(TileType.Floor, board.Map.Tiles[3, 2].Type);

        board.Expect(moves, expected);

        Assert.Equal(TileType.Wall, board.Map.Tiles[3, 2].Type);
        Assert.DoesNotContain(board.Map.Traps, trap => trap.IsTriggerable && trap.On);
    }

    /// <summary>A pad is a bend in a slide: whoever reaches it by an open side slides on, in the same turn.</summary>
    /// <param name="pads">Each as "S2W 2,3": its kind after "Bounce", and its cell.</param>
    [Theory]
    [InlineData("|K  .  .  . /|.  .  .  . /|E  .  .  .", "r", "turn 1: K2,0", "S2W 2,2")]
    [InlineData("|K  .  .  . /|.  .  .  . /|E  .  .  .", "r", "turn 1: K1,2", "S2E 2,2")]
    [InlineData("|K  .  .  . /|.  .  .  . /|E  .  v  .", "r", "turn 1 open: K2,1 v2,0x", "S2W 2,2")]
    [InlineData("|K  .  .  . /|.  .  .  . /|E  .  F  .", "r", "turn 1 Fire: K2,0x", "S2W 2,2")]
    [InlineData("|K  .  .  . /|.  .  #  . /|E  .  .  .", "r", "turn 1: K2,2", "S2W 2,2")]
    [InlineData("|.  .  .  . /|.  .  .  . /|E  .  K  .", "u", "turn 1: K0,2", "S2W 2,2")]
    [InlineData("|K  .  .  . /|.  .  .  . /|.  .  .  . /|E", "r", "turn 1: K3,1", "S2W 2,3", "N2E 2,1")]
    // She flees from the killer onto the pad, and it carries her on into the fire.
    [InlineData("|K  .  #  . /|.  v  .  . /|.  .  .  F /|E", "r", "turn 1 open: K1,3 v3,1x", "N2E 1,1")]
    // She stands on the pad, and flees against its closed side: she has come in by no side, and stays.
    [InlineData("|K  .  .  # /|.  .  v  . /|.  .  .  . /|E", "r", "turn 1: K2,3 v2,2", "N2E 2,2")]
    public void APadTurnsWhoeverSlidesOntoItByAnOpenSide(
        string sketch, string moves, string expected, params string[] pads)
    {
        var placed = pads.Select(pad => pad.Split(' ', ',')).Select(pad =>
            new TrapPlacement(int.Parse(pad[1]), int.Parse(pad[2]), Enum.Parse<TrapType>($"Bounce{pad[0]}")));
        using var board = new TestBoard(Sketch(sketch, extras: placed));
        board.Expect(moves, expected);
    }

    /// <summary>
    /// A pad on the rim has a closed side outside the board. An undo must put none of its walls on an open side,
    /// which a board of even width or height did, the outside edge being taken for the rim's own.
    /// </summary>
    [Theory]
    [InlineData("|E  .  K  . /|.  .  .  .", "d", "turn 1: K0,0", BounceN2W, 2, 0)]
    [InlineData("|.  .  .  . /|.  .  .  K /|E  .  .  .", "l", "turn 1: K0,2", BounceN2E, 0, 1)]
    public void APadOnTheRimKeepsItsOpenSidesAfterAnUndo(
        string sketch, string moves, string expected, TrapType pad, int x, int y)
    {
        using var board = new TestBoard(Sketch(sketch, extras: new TrapPlacement(x, y, pad)));
        board.Expect(moves, expected);
    }

    /// <summary>The test turns the actor itself, to try every side of every pad.</summary>
    /// <remarks>An actor facing down came in by the top.</remarks>
    [Theory]
    [InlineData(BounceN2E, Direction.Down, "v3,1")]
    [InlineData(BounceN2E, Direction.Left, "v1,2")]
    [InlineData(BounceN2E, Direction.Up, "v1,1")]
    [InlineData(BounceN2W, Direction.Down, "v0,1")]
    [InlineData(BounceN2W, Direction.Left, "v1,1")]
    [InlineData(BounceS2E, Direction.Left, "v1,0")]
    [InlineData(BounceS2E, Direction.Up, "v3,1")]
    [InlineData(BounceS2W, Direction.Right, "v1,0")]
    [InlineData(BounceS2W, Direction.Up, "v0,1")]
    [InlineData(BounceS2W, Direction.Down, "v1,1")]
    public void ABouncePadTurnsWhoComesInByAnOpenSideOutByTheOther(TrapType pad, Direction facing, string expected)
    {
        var level = Sketch(
            "|K  .  .  . /|.  .  .  . /|E  .  .  .",
            extras: [new TrapPlacement(1, 1, pad), new ActorPlacement(1, 1, ActorType.Victim1)]);
        using var board = new TestBoard(level);
        var victim = board.Map.Actors[1];
        victim.Face(facing.ToDelta());

        board.Map.Traps[0].Bounce(victim);
        board.Player.Settle();

        Assert.Equal($"turn 0: K0,2 {expected}", board.ToString());
    }

    [Fact]
    public void APlateWithNothingToWorkDoesNothing()
    {
        var level = Sketch(
            "|K /|.  v  .  E", extras: [new TrapPlacement(1, 0, RedTrigger), new TrapPlacement(2, 0, RedAlarm)]);
        using var board = new TestBoard(level);

        board.Expect("d", "turn 1: K0,0 v3,0");

        Assert.False(board.Map.Traps[1].On);
        Assert.False(board.Map.Traps[1].IsTriggeredBy(board.Map.Traps[0]));
    }

    [Fact]
    public void ALeverSoundsItsAlarmAndAWatchmanWhoSeesItComes()
    {
        var level = Sketch(
            "|K  #  v  E /|#  .  .  d>",
            extras: [new TrapPlacement(2, 1, RedLever), new TrapPlacement(2, 0, RedAlarm)]);
        using var board = new TestBoard(level);

        Assert.Equal("turn 0: K0,1 v2,1 d2,0", board.ToString());
    }

    [Theory]
    [InlineData(ActorType.Ghost)]
    [InlineData(ActorType.Blast)]
    [InlineData(ActorType.RedBlock)]
    [InlineData(ActorType.BlueBlock)]
    [InlineData(ActorType.GreenBlock)]
    public void OtherKindsOfActorOnlyStandInTheWay(ActorType type)
    {
        var rail = new RailPlacement(2, 1, type.BlockColor() ?? ColorType.Red);
        var level = Sketch("|K  .  .  . /|E", extras: [new ActorPlacement(2, 1, type), rail]);
        using var board = new TestBoard(level);

        board.Expect("r", $"turn 1: K1,1 {type}2,1");
    }

    [Fact]
    public void ABlastScattersVictimsAndPoliceAndIsGone()
    {
        var blast = new ActorPlacement(2, 0, ActorType.Blast);
        using var board = new TestBoard(Sketch("|K  E /|.  v  .  d> .", extras: blast));

        board.Map.Actors[^1].Trigger();
        board.Player.Settle();

        Assert.Equal("turn 0: K0,1 v0,0 d4,0 Blast2,0x", board.ToString());
    }

    [Fact]
    public void ABlockGoesRoundItsRailsFromTheTopLeft()
    {
        Placement[] pieces =
        [
            new ActorPlacement(2, 0, ActorType.BlueBlock),
            new RailPlacement(1, 1, ColorType.Blue),
            new RailPlacement(1, 0, ColorType.Blue),
            new RailPlacement(2, 0, ColorType.Blue),
        ];
        using var board = new TestBoard(Sketch("|K  .  E /|.", extras: pieces));

        board.Map.Actors[1].GoToNextRail();
        board.Player.Settle();

        Assert.Equal("turn 0: K0,1 BlueBlock1,1", board.ToString());
    }
}
