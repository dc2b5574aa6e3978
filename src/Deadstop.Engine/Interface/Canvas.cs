namespace Deadstop.Engine.Interface;

/// <summary>
/// The root of a tree of interface objects. It covers the window, has its origin in the middle, and measures in
/// pixels of a reference screen. A canvas inside another only changes the sorting or hit testing of its own branch.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// Draws it, unless its mask leaves out an object's layer; objects on the default layer count as on their
    /// parent's. Without a camera the canvas lies over everything.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>Higher is in front. Without one, an inner canvas keeps its place in the tree.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Whether the pointer can hit anything below it.</summary>
    public bool TakesPointer { get; set; } = true;

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Whether the scale follows the window's width (0) or its height (1).</summary>
    public float Match { get; set; }

    /// <summary>Window pixels per canvas unit. Whatever the match, the reference size always fits.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(App.ScreenSize, Vector2.One) / ReferenceSize;
            return MathF.Min(float.Lerp(ratio.X, ratio.Y, Match), MathF.Min(ratio.X, ratio.Y));
        }
    }

    /// <summary>The window in canvas units.</summary>
    public Vector2 Size => App.ScreenSize / Scale;

    public bool IsRoot => Object.Parent?.GetAbove<Canvas>() is null;

    public Matrix4x4 WorldToPixels =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateTranslation(new Vector3(App.ScreenSize / 2, 0));

    /// <summary>The outermost canvas that an object lies in.</summary>
    public static Canvas? RootOf(SceneObject? item) => item is null ? null : RootOf(item.Parent) ?? item.Get<Canvas>();

    /// <summary>Works out anchors and layout groups now, instead of at the end of the frame.</summary>
    public static void UpdateLayouts() => World.Current.System<CanvasSystem>().Step();

    /// <summary>Where a point of the window lies in an interface object's own space.</summary>
    public static Vector2 PixelsToLocal(SceneObject item, Vector2 pixels) =>
        Matrix3x2.Invert(LocalToPixels(item), out var inverse) ? Vector2.Transform(pixels, inverse) : default;

    /// <summary>Flattens an interface object's own space onto the window.</summary>
    public static Matrix3x2 LocalToPixels(SceneObject item) =>
        Flatten(item.WorldMatrix * (RootOf(item)?.WorldToPixels ?? Matrix4x4.Identity));

    /// <summary>The upright box round an interface object's rectangle, in window pixels.</summary>
    public static Rect PixelsOf(SceneObject item) => Enclose(AnchoredRect.Of(item), LocalToPixels(item));

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Enclose(Rect rect, in Matrix3x2 m)
    {
        var half = rect.Size / 2;
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * half.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * half.Y;
        return new Rect(Vector2.Transform(rect.Center, m) - reach, reach * 2);
    }

    protected override void OnEnable()
    {
        World.System<CanvasSystem>().Add(this);
        World.System<PointerSystem>();
    }

    protected override void OnDisable() => World.System<CanvasSystem>().Remove(this);
}
