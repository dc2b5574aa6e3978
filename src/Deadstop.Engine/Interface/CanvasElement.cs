/*
 * Carries what an object inherits from those above it while CanvasSystem walks a canvas's tree.
 * The walk begins with Of at a root canvas, and Entering turns the parent's element into the
 * object's own, which is then handed to its children. Each step yields a copy, so siblings don't
 * affect each other.
 */
namespace Deadstop.Engine.Interface;

/// <summary>A graphic or a model on a canvas, with all that it inherits from the objects above it.</summary>
internal readonly record struct CanvasElement(
    Canvas Root, Component? Shown, int Order, int Number, int Layer, float Alpha, Rect Clip, bool TakesPointer)
{
    /// <summary>
    /// Without a camera the depth is float.MaxValue, which sorts in front. Number follows the order
    /// of the walk and settles ties, since List.Sort is not stable.
    /// </summary>
    public (float Depth, int Order, int Number) Place => (Root.Camera?.Depth ?? float.MaxValue, Order, Number);

    public bool IsSeenByCamera => Root.Camera is null || Layers.Includes(Root.Camera.LayerMask, Layer);

    public static CanvasElement Of(Canvas root) =>
        new(root, null, 0, 0, Layers.Default, 1, new Rect(Vector2.Zero, App.ScreenSize), true);

    public CanvasElement Entering(SceneObject item)
    {
        var inner = item.Layer == Layers.Default ? this : this with { Layer = item.Layer };
        for (var i = 0; i < item.ComponentList.Count; i++)
        {
            switch (item.ComponentList[i])
            {
                case { IsLive: false }:
                    break;
                case Canvas canvas:
                    // The nearest sorting order replaces the inherited one, but a canvas can't
                    // give the pointer back once one above it has refused it.
                    inner = inner with
                    {
                        Order = canvas.SortingOrder ?? inner.Order,
                        TakesPointer = inner.TakesPointer && canvas.TakesPointer,
                    };
                    break;
                case GraphicGroup group:
                    // Alphas multiply: a group at 0.5 inside another at 0.5 leaves 0.25.
                    inner = inner with
                    {
                        Alpha = inner.Alpha * group.Alpha,
                        TakesPointer = inner.TakesPointer && group.BlocksPointer,
                    };
                    break;
                case ClipRect:
                    // Clips only ever narrow. A turned rectangle clips by the upright box round
                    // it.
                    inner = inner with { Clip = inner.Clip.Intersect(Canvas.PixelsOf(item)) };
                    break;
            }
        }

        return inner;
    }
}
