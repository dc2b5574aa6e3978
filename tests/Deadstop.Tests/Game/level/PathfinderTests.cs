/*
 * Searches a small fixed grid and compares the path, written as pairs of X and Y digits, with the
 * expected one.
 */
namespace Deadstop.Tests.Game.Level;

public sealed class PathfinderTests
{
    // Three by three with a pillar in the middle, a wall to the right of (0,0), and somebody standing at (1,2).
    [Theory]
    [InlineData(0, 0, 1, 0, false, "01 02 12 22 21 20 10")]
    [InlineData(1, 0, 0, 0, false, "20 21 22 12 02 01 00")]
    [InlineData(0, 0, 0, 0, false, "")]
    [InlineData(0, 0, 1, 0, true, null)]
    [InlineData(0, 2, 1, 2, true, null)]
    [InlineData(1, 1, 0, 0, false, null)]
    public void APathGoesRoundWallsAndOthers(int fromX, int fromY, int toX, int toY, bool avoidOthers, string? expected)
    {
        var finder = new Pathfinder();
        // The 9 is not among the open values, so it blocks the middle.
        finder.Init(
            new[,] { { 1, 1, 1 }, { 1, 9, 1 }, { 2, 2, 2 } },
            open: [1, 2],
            hasWall: edge => edge == new GridEdge(0, 0, Direction.Right),
            blockedByOthers: (x, y) => (x, y) == (1, 2));

        var path = finder.Search(new IntVector2(fromX, fromY), new IntVector2(toX, toY), avoidOthers);
        // The start is left out and the goal included. Staying put gives an empty path, while null
        // means no way exists.
        Assert.Equal(expected, path is null ? null : string.Join(' ', path.Select(node => $"{node.X}{node.Y}")));
    }
}
