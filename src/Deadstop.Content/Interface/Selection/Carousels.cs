using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The carousel that episodes, characters and pages of weapons are shown in.</summary>
public static class Carousels
{
    private const float DotSize = 36;

    private static readonly AnimatorController _dotStates = new AnimatorController()
        .State("Open")
        .To("Locked", Condition.Is(nameof(CoverState.Locked)))
        .To("Completed", Condition.Is(nameof(CoverState.Completed)))
        .State("Locked", DotShowing("Padlock")).To("Open", Condition.IsNot(nameof(CoverState.Locked)))
        .State("Completed", DotShowing("Drop")).To("Open", Condition.IsNot(nameof(CoverState.Completed)))
        .Layer()
        .State("Aside", fade: 0.1f).To("Chosen", Condition.Is(UILockedAlbumCoverGridDot.SelectedParameter))
        .State("Chosen", new Clip(0).Scale("Ring", (0, Size(10))).Fade("Ring", (0, 1)), fade: 0.1f)
        .To("Aside", Condition.IsNot(UILockedAlbumCoverGridDot.SelectedParameter));

    /// <summary>
    /// A pip, a padlock while its cover is locked, or a drop once it is completed; ringed when selected.
    /// </summary>
    public static Template Dot { get; } = new("Dot", dot =>
    {
        dot.Add(Sized(DotSize, DotSize));
        var button = dot.Pressable("Button", Fill());
        var face = button.Face();
        face.Picture("Pip", Sized(15, 15), Stationery.Disc, Cream);
        face.Picture("Padlock", Sized(18, 18), Icons.Lock, FadedInk.Lighter(0.2f)).Object.Inactive();
        face.Picture("Drop", Sized(20, 20), Icons.Drop, Blood.Lighter(0.15f)).Object.Inactive();
        face.Picture("Ring", Sized(DotSize / 10, DotSize / 10), Stationery.Ring, Gilt.WithAlpha(0));
        dot.Add(new UILockedAlbumCoverGridDot { Button = button, Animator = dot.Animate(_dotStates) });
    });

    /// <summary>
    /// Fills its parent. The arrows stand a distance to either side of the middle, and the dots in a row. With a
    /// width, only so much of the row shows, however wide the window.
    /// </summary>
    public static UIScrollRectSnap Carousel(
        this SceneObject parent, string name, Vector2 cell, float spacing, Vector2 arrows, AnchoredRect dots,
        float? width = null)
    {
        var root = parent.Node(name);
        var viewport = root.Node("Viewport", width is { } shown ? Sized(shown, cell.Y) : Across(LeftSide, 0, cell.Y));
        viewport.Add<HitArea>();
        if (width is not null)
            viewport.Add<ClipRect>();
        var content = viewport.Node("Covers", At(LeftSide, 0, 0, cell.X, cell.Y));
        return root.Add(new UIScrollRectSnap
        {
            ContentsRoot = content,
            ScrollLayoutGroup = content.Add(new GridLayout
            {
                CellSize = cell,
                Spacing = new(spacing, 0),
                Rows = 1,
                FitsWidth = true,
            }),
            ScrollRect = root.Add(new ScrollView
            {
                Content = content.Require<AnchoredRect>(),
                Horizontal = true,
                Vertical = false,
                Bounded = false,
                WheelStep = 0,
            }),
            ButtonPrevious = root.IconButton("Previous", At(-arrows.X, arrows.Y, 68, 68), Icons.Previous),
            ButtonNext = root.IconButton("Next", At(arrows.X, arrows.Y, 68, 68), Icons.Next),
            DotRow = root.Row("Dots", dots, spacing: 2),
            GridItemPrefab = Dot,
            ClickableDots = true,
        });
    }

    private static Clip DotShowing(string mark) => new Clip(0).Activate("Pip", (0, false)).Activate(mark, (0, true));
}
