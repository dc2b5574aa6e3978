namespace Deadstop.Content.Interface;

/// <summary>
/// Words for where a widget goes, meant for <c>using static</c>. Offsets lead to its middle; y is up.
/// </summary>
public static class Places
{
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 LeftSide => new(0, 0.5f);
    public static Vector2 RightSide => new(1, 0.5f);
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomRight => new(1, 0);

    public static AnchoredRect At(float x, float y, float width, float height) =>
        AnchoredRect.At(new(x, y), new(width, height));

    public static AnchoredRect At(Vector2 anchor, float x, float y, float width, float height) =>
        AnchoredRect.At(new(x, y), new(width, height), anchor);

    /// <summary>In the middle, or wherever a layout group puts it.</summary>
    public static AnchoredRect Sized(float width, float height) => At(0, 0, width, height);

    public static AnchoredRect Fill(float margin = 0) => AnchoredRect.Filling(new Margins(margin));

    public static AnchoredRect Fill(float left, float bottom, float right, float top) =>
        AnchoredRect.Filling(new Margins(left, bottom, right, top));

    /// <summary>As wide as the parent but for the margins, at a height measured from the anchor.</summary>
    public static AnchoredRect Across(Vector2 anchor, float y, float height, float margin = 0) => new()
    {
        AnchorMin = anchor with { X = 0 },
        AnchorMax = anchor with { X = 1 },
        SizeDelta = new(-2 * margin, height),
        Position = new(0, y),
    };

    /// <summary>The same place, turning and scaling about another point.</summary>
    public static AnchoredRect About(this AnchoredRect place, Vector2 pivot)
    {
        place.Position += (pivot - place.Pivot) * place.SizeDelta;
        place.Pivot = pivot;
        return place;
    }
}
