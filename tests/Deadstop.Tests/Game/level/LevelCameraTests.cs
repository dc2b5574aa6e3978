/*
 * Checks that the level camera frames the whole board, and that the board moves clear of Mother's
 * bubble while she speaks. Both tests project grid points through the LevelCamera onto the screen
 * and compare the results.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Level;

public sealed class LevelCameraTests
{
    [Theory]
    [InlineData(5, 5)]
    [InlineData(12, 3)]
    [InlineData(4, 11)]
    public void AnyBoardFillsMostOfAnyWindowInBothViews(int width, int height)
    {
        var row = "|" + string.Concat(Enumerable.Repeat(".  ", width)) + "\n";
        // A cell takes three characters, so the eight written here replace the first three cells
        // and row[8..] supplies the rest; the board must be at least three wide.
        var sketch = "|K  E  v" + row[8..] + string.Concat(Enumerable.Repeat(row, height - 1));
        using var player = new LevelPlayer().StartSketch(sketch);

        foreach (var wheel in (int[])[1, -1])
        {
            player.Host.Scroll(wheel);
            player.Host.Run(1);
            Assert.Equal(wheel > 0, CameraBehaviour.OverHeadView);
            AssertFramed();

            // The window becomes narrow (4:3) or wide (7:3), and the framing is checked again with
            // no Run in between.
            player.Host.Resize(wheel > 0 ? 960 : 1680, 720);
            AssertFramed();
        }

        void AssertFramed()
        {
            // Cell centres lie on whole numbers, so the board's edge is half a cell further out: a
            // width of 5 spans -0.5 to 4.5.
            var corners = from x in (float[])[-0.5f, width - 0.5f]
                          from z in (float[])[-0.5f, height - 0.5f]
                          let point = InMapBehaviour.GridToWorld(0, 0) + new Vector3(x, 0, z)
                          select CameraBehaviour.Instance!.LevelCamera.WorldToScreen(point) / App.ScreenSize;
            var (least, most) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Assert.True(least is { X: > 0, Y: > 0 }
                && most is { X: < 1, Y: < 1 }, $"The board reaches from {least} to {most}");
            // Just the larger span must reach 0.6, because a 12 by 3 board cannot fill both
            // directions.
            Assert.InRange(Math.Max(most.X - least.X, most.Y - least.Y), 0.6f, 1);
        }
    }

    [Fact]
    public void The_board_draws_clear_of_the_mothers_bubble_and_comes_back()
    {
        using var player = new LevelPlayer().StartLevel("e03_l11");
        var mother = UIManager.Current.MotherMessagePopup;
        // Screen Y grows upwards, so the smallest value finds the lowest cell of the right-hand
        // column.
        var nearCorner = Enumerable.Range(0, player.Map.Height)
            .Select(y => InMapBehaviour.GridToWorld(player.Map.Width - 1, y)).MinBy(OnScreenY);
        var atRest = OnScreenY(nearCorner);

        mother.ShowBloodLustTutorial();
        player.Host.Run(1);
        var bubble = Canvas.PixelsOf(player.Host.FindWidget("Mother/Bubble")!);
        Assert.True(OnScreenY(nearCorner) > bubble.Center.Y + bubble.Size.Y / 2);

        player.Host.Click(mother.ConfirmButton.Button);
        player.Host.Run(1);
        Assert.Equal(atRest, OnScreenY(nearCorner), 0.1f);

        static float OnScreenY(Vector3 point) => CameraBehaviour.Instance!.LevelCamera.WorldToScreen(point).Y;
    }
}
