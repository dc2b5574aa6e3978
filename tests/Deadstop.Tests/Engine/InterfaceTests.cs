/*
 * Checks the interface as a player meets it: tests build a few objects under one canvas, and the
 * host resizes the window, points, drags and types. Results are read from the sizes and places
 * worked out, from the state of the controls, from the vertices collected for drawing, or from
 * _heard, which keeps events in order. Box makes most of the objects: a rectangle with an image,
 * by default 100 by 100 in the middle of its parent. Boxes left at the defaults therefore cover
 * one another, the later in front.
 */
namespace Deadstop.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly SceneObject _canvas = new SceneObject("Canvas").Add<Canvas>().Object;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The canvas is scaled by the smaller of width / 1280 and height / 720, so the other side
    /// gains room. For 2520 by 1080 that is 1.5, which gives 1680 by 720.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(640, 480, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    [InlineData(1900, 1000, 1368, 720)]
    public void AnchorsFollowTheWindowAndTheReferenceSizeAlwaysFits(int width, int height, float wide, float tall)
    {
        // The corner's centre lies half its size in from the top right, so its far corner must
        // meet the window's. The sheet loses 10 + 30 across and 20 + 40 down.
        var corner = _canvas.AddChild("Corner").Add(AnchoredRect.At(new(-50, -40), new(100, 80), Vector2.One));
        var sheet = _canvas.AddChild("Sheet").Add(AnchoredRect.Filling(new Margins(10, 20, 30, 40)));
        _host.Resize(width, height);

        AssertNear(new Vector2(wide - 40, tall - 60), sheet.Size);
        AssertNear(new Vector2(width, height), Canvas.PixelsOf(corner.Object).Max);
    }

    [Fact]
    public void MovingAnObjectByItsPoseIsNotUndoneByItsAnchors()
    {
        var panel = _canvas.AddChild("Panel").Add(AnchoredRect.At(new(100, 0), new(10), new Vector2(0, 0.5f)));
        Tween.MoveLocal(panel.Object, Vector3.Zero, 0.1f);
        // Runs well past the tween's end, so a later layout would have had time to put the panel
        // back. Its position, counted from the left edge, must become 640, half the canvas's
        // width.
        _host.Run(0.5f);

        Assert.Equal((Vector3.Zero, new Vector2(640, 0)), (panel.Object.LocalPosition, panel.Position));
    }

    [Fact]
    public void LayoutGroupsSkipHiddenChildrenAndGrowWithNestedOnes()
    {
        var column = Box(_canvas, "Column", 0, 0, 300, 0);
        column.Add(new StackLayout
        {
            Vertical = true,
            Spacing = 10,
            Padding = new(5),
            FitsHeight = true,
            FillsAcross = true,
        });
        Box(column, "Hidden", 0, 0, 10, 500).SetActive(false);
        var grid = Box(column, "Grid", 0, 0, 10, 10);
        grid.Add(new GridLayout { CellSize = new(100, 40), FitsHeight = true, Alignment = Vector2.UnitY });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, "Cell", 0, 0, 1, 1)).ToList();
        var last = Box(column, "Last", 0, 0, 10, 20);
        // The column leaves 290 across, room for two cells of 100, so three cells make two rows,
        // 80 high. With the last box of 20, one gap of 10 and padding of 5 at either end, that is
        // 120; the hidden child adds neither height nor a gap.
        _host.Step(2);

        Assert.Equal(new Vector2(300, 120), AnchoredRect.Of(column).Size);
        Assert.Equal(new Rect(495, 305, 290, 20), Canvas.PixelsOf(last));
        // Pixels count upwards from the bottom, so the third cell, alone in the second row, lies
        // at the grid's lower left.
        Assert.Equal(new Rect(495, 335, 100, 40), Canvas.PixelsOf(cells[2]));
    }

    [Fact]
    public void OnlyTheFrontmostUnclippedGraphicIsHit()
    {
        var button = Box(_canvas, "Button").Add<Button>();
        var cover = Box(_canvas, "Cover");
        // The cover was added later and lies over the button; the refusal must name what is in the
        // way.
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => _host.Click("Button")).Message);

        var group = cover.Add(new GraphicGroup { BlocksPointer = false });
        Assert.True(_host.CanClick("Button"));

        group.BlocksPointer = true;
        // A canvas of its own with a higher order lifts the button above the cover, which blocks
        // the pointer again.
        button.Object.Add(new Canvas { SortingOrder = 1 });
        Assert.True(_host.CanClick("Button"));

        // The window reaches from 150 to 250 right of the middle; a button that keeps its place,
        // from -50 to 50, lies wholly outside and is clipped.
        button.Object.SetParent(Box(_canvas, "Window", 200, 0).Add<ClipRect>().Object);
        Assert.False(_host.CanClick("Button"));
    }

    [Fact]
    public void ACameraHidesTheLayersOutsideItsMaskFromEyeAndPointer()
    {
        var camera = _canvas.Require<Canvas>().Camera =
            new SceneObject("Camera").Add(new Camera { LayerMask = 1 << 2 });
        _canvas.Layer = 1;
        Box(_canvas, "Seen").Layer = 2;
        Box(_canvas, "Unseen");

        var list = new CanvasDrawList();
        list.Collect(camera);
        // Six vertices are the two triangles of one image. "Unseen" lies in front at the same
        // place, so it would add six more and take the click if the mask were ignored.
        Assert.Equal(6, list.Vertices.Length);
        Assert.True(_host.CanClick("Seen"));
    }

    [Fact]
    public void AButtonIsClickedOnlyByAPressAndReleaseOnItWhileUsable()
    {
        var button = Box(_canvas, "Button").Add<Button>();
        button.Clicked += () => _heard.Add("click");
        // The face covers the button's middle, where the pointer lands, so a press on a child must
        // reach the button above it.
        Box(button.Object, "Face", 0, 0, 20, 20);

        _host.Click("Button");
        Assert.Equal(ControlState.Highlighted, button.State);
        // The press is on the button but the release is 300 to the side, well beyond its edge at
        // 50, so this is no click.
        _host.Drag("Button", new Vector2(300, 0));
        button.Interactable = false;
        _host.Click("Button");

        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void TheToggleThatGoesOffReportsFirstAndOneAlwaysStaysOn()
    {
        var group = _canvas.Add<ToggleGroup>();
        // The starting value is set before the handler is attached, so only changes made by the
        // pointer are heard.
        foreach (var (name, x) in new[] { ("A", -100), ("B", 100) })
            Box(_canvas, name, x).Add(new Toggle { Group = group, IsOn = name == "A" }).Changed += on =>
                _heard.Add($"{name} {on}");

        // The first click moves the choice from A to B. The second would switch B off, but the
        // group keeps one on, so nothing more is reported.
        _host.DoubleClick("B");

        Assert.Equal(["A False", "B True"], _heard);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsBounds()
    {
        var slider = Box(_canvas, "Slider", 0, 0, 200, 20).Add(new Slider { Max = 10, WholeNumbers = true });
        // From the middle, at 100 of 200, the pointer goes to 143, which is 7.15 of 10 and rounds
        // to 7. It also ends far above the slider, which must go on following.
        _host.Drag("Slider", new Vector2(43, 80));
        Assert.Equal(7, slider.Value);

        _host.Drag("Slider", new Vector2(-500, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void TheDropComesBeforeTheEndOfTheDrag()
    {
        var (thing, bin) = (Box(_canvas, "Thing", -200), Box(_canvas, "Bin", 200));
        thing.Add(new Ear(_heard));
        bin.Add(new Ear(_heard));

        _host.Drag(thing, onto: bin);

        Assert.Equal(["begin Thing", "drop Thing on Bin", "end Thing"], _heard);
    }

    [Fact]
    public void AScrollViewTakesTheDragFromAButtonGlidesOnAndStopsAtItsEnd()
    {
        var view = Box(_canvas, "View", 0, 0, 200, 400);
        // The content is 800 taller than the view, so its place runs from -400, with the tops
        // level, to 400, with the bottoms level. The row starts at -100 in the view, where it can
        // be grasped.
        var content = Box(view, "Content", 0, -400, 200, 1200).Require<AnchoredRect>();
        view.Add(new ScrollView { Content = content });
        Box(content.Object, "Row", 0, 300).Add<Button>().Clicked += () => _heard.Add("click");

        // The row moves up along with the pointer, so the release can still fall on it; there is
        // no click because the view has taken over the drag.
        _host.Drag("Row", new Vector2(30, 200));
        var released = content.Position.Y;
        _host.Step(5);
        Assert.True(content.Position.Y > released + 20);

        _host.Run(5);
        AssertNear(new Vector2(0, 400), content.Position);
        Assert.Empty(_heard);
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileSelected()
    {
        var field = Box(_canvas, "Field").Add(new TextField { MaxLength = 4 });
        _host.Type("no");
        _host.Click("Field");
        // Only "abcd" fits the limit of 4, and the backspace leaves "abc". The click near the
        // window's corner then takes the selection away, so the last keys are lost.
        _host.Type("abcdef");
        _host.Press(Key.Backspace);
        _host.Click(Vector2.One);
        _host.Type("no");

        Assert.Equal("abc", field.Text);
    }

    /// <summary>
    /// Two lines of size 24 fit the box. Twelve Han letters, each about 24 wide, need 288 of the
    /// 160 across: zero-width spaces let them wrap, and without these they shrink onto one line.
    /// The last word does not fit even when shrunk.
    /// </summary>
    [Theory]
    [InlineData("one two", 1, false, false)]
    [InlineData("one two three four five", 2, false, false)]
    [InlineData("一二三\u200B四五六\u200B七八九\u200B十一二", 2, false, false)]
    [InlineData("一二三四五六七八九十一二", 1, true, false)]
    [InlineData("a\nb", 2, false, false)]
    [InlineData("Donaudampfschifffahrt", 1, true, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmütze", 2, true, true)]
    public void TextWrapsThenShrinksThenReportsOverflow(string text, int lines, bool shrinks, bool overflows)
    {
        var label = Box(_canvas, "Label", 0, 0, 160, 60).Add(new Label { Text = text, Size = 24 });

        Assert.Equal((lines, shrinks, overflows), (label.LineCount, label.FittedSize < 24, label.Overflows));
    }

    [Fact]
    public void SizeTagsScaleWhatTheyHoldAndAreNotCharacters()
    {
        var label = _canvas.Add(new Label { Text = "mm", Size = 20 });
        var plain = label.Extent;

        label.Text = "<size=40>m</size>m";
        // One letter of the two is twice as wide, so the line grows from 2 widths to 3, and its
        // height follows the larger letter.
        AssertNear(plain * new Vector2(1.5f, 2), label.Extent);
        Assert.Equal(2, label.CharacterCount);

        // A size that is no number is not a tag, so its ten characters are shown as text.
        label.Text = "<size=big>";
        Assert.Equal(10, label.CharacterCount);
    }

    [Fact]
    public void GlyphsOfEveryScriptShareABatchAndAnIdleFrameAllocatesNothing()
    {
        Box(_canvas, "Button").Add<Button>().Object.Add(new Label { Text = "aЖ語한x", VisibleCharacters = 4 });
        var list = new CanvasDrawList();
        _host.MovePointer(_host.PointOf("Button"));
        // The first collection lays out the text and fills the list before counting starts. The
        // pointer rests on the button, so the idle frame measured includes a hovered control.
        list.Collect(null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step();
        list.Collect(null);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One batch is the button's image; the other holds the four visible letters of four
        // scripts, six vertices each, without the fifth.
        Assert.Equal((2, 4 * 6), (list.Batches.Length, list.Batches[1].Count));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, not {actual}");

    /// <summary>
    /// The image is what the pointer can hit and what gets drawn; a bare rectangle would offer
    /// neither.
    /// </summary>
    private static SceneObject Box(
        SceneObject parent, string name, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var box = parent.AddChild(name);
        box.Add(AnchoredRect.At(new Vector2(x, y), new Vector2(width, height)));
        return box.Add<Image>().Object;
    }

    private sealed class Ear(List<string> heard) : Component, IDragTarget, IDropTarget
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"begin {Object.Name}");

        /// <summary>
        /// Silent, so the number of moves in a drag does not change what is heard.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"end {Object.Name}");

        public void OnDrop(PointerEvent pointer) => heard.Add($"drop {pointer.Dragged?.Name} on {Object.Name}");
    }
}
