using Deadstop.Desktop;

namespace Deadstop.Tests.Desktop;

public sealed class WindowPlacementTests
{
    /// <summary>The wanted size is 1280 × 720, and the room is what a screen leaves inside a window's frame.</summary>
    [Theory]
    [InlineData(1920, 1040, 1280, 720)]
    [InlineData(1272, 689, 1272, 689)]
    [InlineData(1008, 730, 1008, 720)]
    [InlineData(800, 700, 800, 600)]
    [InlineData(1280, 400, 933, 400)]
    public void AWindowIsSmallerOnlyWhereTheRoomIsAndKeepsAShapeThatTheInterfaceIsLaidOutFor(
        float roomWidth, float roomHeight, float width, float height)
    {
        Assert.Equal(new Vector2(width, height),
            WindowPlacement.Fit(new Vector2(1280, 720), new Vector2(roomWidth, roomHeight)));
    }
}
