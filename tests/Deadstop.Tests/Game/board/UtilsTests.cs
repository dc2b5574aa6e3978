/*
 * Checks small helpers of the board: directions and edges, packed text, lines of sight, connected
 * floors, and the reading of durations and colours. The tests stand apart from one another and
 * mostly compare one call with a worked value, picked at a tie or a limit.
 */
namespace Deadstop.Tests.Game.Board;

public sealed class UtilsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each has a host of its own, which Dispose
    /// ends.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The first two cases are ties, which go to the vertical: 3,3 is up and -3,-3 is down. In
    /// -3,-2 the horizontal part is larger by size, so it is left.
    /// </summary>
    [Theory]
    [InlineData(3, 3, Direction.Up)]
    [InlineData(-3, -3, Direction.Down)]
    [InlineData(-3, -2, Direction.Left)]
    [InlineData(1, 0, Direction.Right)]
    public void TheLargerComponentGivesTheDirection(int x, int y, Direction expected) =>
        Assert.Equal(expected, new IntVector2(x, y).ToDirection());

    /// <summary>An edge is named by the lower or left of its two cells.</summary>
    [Theory]
    [InlineData(Direction.Up, 2, 3, Direction.Up)]
    [InlineData(Direction.Right, 2, 3, Direction.Right)]
    [InlineData(Direction.Down, 2, 2, Direction.Up)]
    [InlineData(Direction.Left, 1, 3, Direction.Right)]
    public void AStepCrossesTheEdgeThatTheBoardNames(Direction way, int x, int y, Direction side) =>
        Assert.Equal(new GridEdge(x, y, side), GridEdge.Of(2, 3, way));

    [Theory]
    [InlineData(Direction.Down)]
    [InlineData(Direction.Left)]
    [InlineData((Direction)4)]
    [InlineData((Direction)(-1))]
    public void NoEdgeIsNamedByAnotherSideOrByWhatIsNoDirection(Direction side)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new GridEdge(2, 3, side));
        // Down and left are proper ways to step, which Of turns into the up or right side of the
        // neighbouring cell. Only values outside the enum are refused there.
        if (!Enum.IsDefined(side))
            Assert.Throws<ArgumentOutOfRangeException>(() => GridEdge.Of(2, 3, side));
    }

    [Fact]
    public void AStepReadsBackFromItsText() =>
        Assert.True(IntVector2.FromString(new Step(-3, 12, false, false, false, false).ToString()).Equals(-3, 12));

    [Fact]
    public void PackedTextHasTheStandardHeaderAndUnpacks()
    {
        var packed = Utils.Compress("abc");

        // Only the first 13 bytes are fixed by the test; the packed data after them may vary.
        Assert.StartsWith("5D000010000300000000000000", Convert.ToHexString(Convert.FromBase64String(packed)));
        Assert.Equal("abc", Utils.ExtractToString(packed));
    }

    /// <summary>
    /// The string comes back unchanged, while the bytes come back as null, by which a caller can
    /// tell that nothing was packed. "AAAA" is valid Base64, so decoding alone doesn't make a text
    /// packed.
    /// </summary>
    [Theory]
    [InlineData("""{"never":"packed"}""")]
    [InlineData("AAAA")]
    [InlineData("XQAAEAD/////////fwAAAAA=")]
    [InlineData("")]
    public void TextThatIsNotPackedPassesThrough(string text)
    {
        Assert.Equal(text, Utils.TryToExtractString(text));
        Assert.Null(Utils.TryToExtractBytes(text));
    }

    /// <summary>
    /// The one wall is at 2,1, the midpoint of both blocked lines; the second runs downwards to a
    /// negative row. The clear line stays in row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 2, false)]
    [InlineData(3, 3, 1, -1, false)]
    [InlineData(0, 0, 4, 0, true)]
    public void ALineIsClearUnlessItCrossesAWall(int x0, int y0, int x1, int y1, bool clear) =>
        Assert.Equal(clear, Utils.Line(x0, y0, x1, y1, (x, y) => (x, y) == (2, 1)));

    [Fact]
    public void AFloorIsConnectedOnlyThroughEdges()
    {
        int[,] joined = { { 0, 0 }, { 1, 0 } };

        Assert.True(Utils.CheckConnectivity(joined, 0));
        // The check must leave the caller's array as it was.
        Assert.Equal(new[,] { { 0, 0 }, { 1, 0 } }, joined);
        // These two zeros touch only at a corner, which doesn't join them.
        Assert.False(Utils.CheckConnectivity(new[,] { { 0, 1 }, { 1, 0 } }, 0));
    }

    [Fact]
    public void DurationsAndColoursAreRead()
    {
        // 90061 is 86400 + 3600 + 60 + 1, one of each unit. With 3600 the units that are zero are
        // left out, and the space after the hour stays.
        Assert.Equal("1days 1h. 1min. 1sec.", Utils.FormatAsDuration(90061));
        Assert.Equal("1h. ", Utils.FormatAsDuration(3600));
        // With eight digits the last two are the alpha, here 80 hex, or 128 of 255. Six digits
        // give the colour built without an alpha.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), Utils.ConvertHexToColor("#FF000080"));
        Assert.Equal(new Color(0, 1, 0), Utils.ConvertHexToColor("0x00FF00"));
    }

    public void Dispose() => _host.Dispose();
}
