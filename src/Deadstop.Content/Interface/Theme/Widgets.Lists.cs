/*
 * Builds a scrolling list whose rows sit in a clipped viewport while the bar hangs on the list
 * itself, with a ScrollView joining the two.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

public static partial class Widgets
{
    /// <summary>A list that scrolls, with its bar just outside on the right. Answers the rows' parent.</summary>
    public static SceneObject ScrollingList(this SceneObject parent, AnchoredRect place, LayoutGroup layout)
    {
        var list = parent.Node("List", place);
        list.Add<HitArea>();
        // Rows start with no height and hang from the top edge, so they grow downwards as the
        // layout fits them.
        var rows = list.Node("Viewport").Add<ClipRect>().Object.Node("Rows", Across(Top, 0, 0).About(Top));
        (layout.FitsHeight, layout.Alignment) = (true, Top);
        rows.Add(layout);

        var bar = new AnchoredRect { AnchorMin = BottomRight, AnchorMax = TopRight, SizeDelta = new(6, 0) };
        // The bar's middle is 10 past the right edge, so at 6 wide it spans 7 to 13.
        bar.Position = new(10, 0);
        var thumb = list.Wash("Bar", bar, Parchment).Object.Wash("Thumb", Fill(), Blood);
        list.Add(new ScrollView
        {
            Content = rows.Require<AnchoredRect>(),
            Thumb = thumb.Object.Require<AnchoredRect>(),
            WheelStep = 90,
        });
        return rows;
    }
}
