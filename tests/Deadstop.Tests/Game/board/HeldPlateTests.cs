using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Board;

/// <summary>A plate held from the start, on a board that follows another one in the same game.</summary>
public sealed class HeldPlateTests
{
    [Fact]
    public void APlateHeldFromTheStartOpensItsDoorOnEveryBoardNotOnlyTheFirst()
    {
        using var player = new LevelPlayer(framesPerSecond: 30);
        player.StartSketch("|K  v  E").Play("rr");
        Assert.Equal(Outcome.Won, player.Outcome);

        // The victim on the red plate holds the red door open, so the killer slides through it to the far side.
        player.StartSketch("|K  .  Hr .  .\n|.  rv .  .  E").Play("r");

        Assert.Equal((4, 1), (player.Map.Player.LogicalGridX, player.Map.Player.LogicalGridY));
    }
}
