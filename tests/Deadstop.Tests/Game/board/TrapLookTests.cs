using static Deadstop.Game.Board.TrapType;
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

/// <summary>What a trap shows, as its state changes.</summary>
public sealed class TrapLookTests
{
    [Theory]
    [InlineData(RedTrigger, ColorType.Red)]
    [InlineData(GreenTrigger, ColorType.Green)]
    [InlineData(BlueTrigger, ColorType.Blue)]
    public void APlateIsPressedDownWhileHeldAndStandsUpOnceFreeBearingItsOwnEmblem(TrapType type, ColorType color)
    {
        // The victim holds the plate until the killer stops beside her and frightens her off it.
        var level = Sketch(
            "|K  #  E  . /|.  v  .  # /|.  .  .  .",
            extras: [new TrapPlacement(1, 1, type), new TrapPlacement(0, 1, Sticky)]);
        using var board = new TestBoard(level);
        var plate = board.Map.Traps[0];
        var (held, heldEmblems) = Look(plate);

        board.Play("d");
        var (free, freeEmblems) = Look(plate);

        Assert.False(plate.On);
        Assert.True(held < free - 0.05f, $"held {held}, free {free}");
        Assert.Equal([color], heldEmblems);
        Assert.Equal([color], freeEmblems);
    }

    /// <summary>Either kind of edge door tells, before its plate is freed, that freeing it changes the door.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoorLightsItsColourWhileItsPlateHoldsItTheOtherWayFromHowItRests(bool restsOpen)
    {
        var level = Sketch(
            "|K  #  E  . /|.  v  .  # /|.  .  .  .",
            extras:
            [
                new TrapPlacement(1, 1, RedTrigger), new TrapPlacement(0, 1, Sticky),
                new TrapPlacement(3, 0, RedDoorE) { AlreadyActivated = restsOpen },
            ]);
        using var board = new TestBoard(level);
        var door = board.Map.Traps.Single(trap => trap.IsDoors);
        Assert.Equal((!restsOpen, "Red"), State());

        board.Play("d");
        Assert.Equal((restsOpen, ""), State());

        board.Play("z");
        Assert.Equal((!restsOpen, "Red"), State());

        (bool, string) State() => (door.On, string.Join(' ', Look(door).Emblems));
    }

    // The height of the plate that shows, and the colours of the emblems on it.
    private static (float Top, List<ColorType> Emblems) Look(TrapBehaviour plate)
    {
        var shown = plate.Object.GetAllBelow<MeshRenderer>();
        var top = shown.Where(part => part.Object.Name == "shape").Max(part => part.Mesh!.Bounds.Max.Y);
        var emblems = shown.Select(part => Enum.TryParse<ColorType>(part.Object.Name, out var c) ? c : (ColorType?)null)
            .OfType<ColorType>().ToList();
        return (top, emblems);
    }
}
