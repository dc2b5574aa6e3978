/*
 * Builds a carousel of three pages by hand, without the rest of the game, and checks that a drag
 * skips a hidden page and that reopening goes back to the first. The screen is 1680 pixels wide,
 * so a page at rest in the middle has its centre at 840.
 */
namespace Deadstop.Tests.Game.UI;

public sealed class PagedCarouselTests : IDisposable
{
    private readonly HeadlessHost _host = new(options: new WorldOptions { ScreenSize = new Vector2(1680, 720) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ADragPassesAHiddenPageAndReopeningReturnsToTheDefault()
    {
        var root = new SceneObject("Canvas").Add<Canvas>().Object.AddChild("Pages").Add<HitArea>().Object;
        var content = root.AddChild("Content").Add(AnchoredRect.At(default, new(0, 400), new Vector2(0, 0.5f)));
        var pages = Enumerable.Range(0, 3).Select(_ => content.Object.AddChild("Page").Add<Page>().Object).ToList();
        pages.ForEach(page => page.Add(AnchoredRect.At(default, new(1280, 400))));
        var carousel = root.Add(new UIPagedAlbumCover
        {
            ContentsRoot = content.Object,
            ScrollRect = root.Add(new ScrollView { Content = content, Vertical = false, Bounded = false }),
            HorizontalLayoutGroup = content.Object.Add(new StackLayout { FitsWidth = true }),
            ButtonPrevious = root.AddChild("Previous").Add<Button>(),
            ButtonNext = root.AddChild("Next").Add<Button>(),
        });
        carousel.Initialize();
        // Hidden only after Initialize, so the carousel has to notice the change; the drag then
        // goes from page 0 straight to page 2, the last, where Next disappears.
        pages[1].SetActive(false);

        _host.Drag("Pages", new Vector2(-100, 0));
        _host.Run(2);
        Assert.Equal((2, false), (carousel.SelectedIndex, carousel.ButtonNext.Object.IsActive));
        Assert.Equal(840, Canvas.PixelsOf(pages[2]).Center.X, 0.5f);

        root.SetActive(false);
        root.SetActive(true);
        // No time runs after the reopening, so the first page must be back in place at once,
        // without a scroll.
        Assert.Equal(840, Canvas.PixelsOf(pages[0]).Center.X, 0.5f);
    }

    private sealed class Page : UIAlbumCoverItem;
}
