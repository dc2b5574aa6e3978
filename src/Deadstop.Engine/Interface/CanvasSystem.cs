namespace Deadstop.Engine.Interface;

/// <summary>
/// Lays out a world's canvases at the end of each frame, and lists what they show from back to front.
/// </summary>
internal sealed class CanvasSystem : FrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<CanvasElement> _elements = [];
    private Vector2 _pointer;
    private int _targets;
    private CanvasElement? _hit;

    public override FramePhase Phase => FramePhase.EndOfFrame;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public override void Step()
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot)
                LayOut(canvas.Object);
        }
    }

    /// <summary>The list is reused by the next call.</summary>
    public List<CanvasElement> BackToFront()
    {
        _elements.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot && canvas.Camera is not { IsLive: false })
                Collect(canvas.Object, CanvasElement.Of(canvas));
        }

        _elements.Sort(static (a, b) => a.Place.CompareTo(b.Place));
        return _elements;
    }

    /// <summary>
    /// The frontmost graphic that blocks the pointer at a point of the window: of those that it hits, the one that
    /// <see cref="BackToFront"/> would list last. Hit testing runs every frame, so it passes over the rest unsorted.
    /// </summary>
    public Graphic? PointerTargetAt(Vector2 pixels)
    {
        (_pointer, _targets, _hit) = (pixels, 0, null);
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot && canvas.Camera is not { IsLive: false })
                SeekTargets(canvas.Object, CanvasElement.Of(canvas));
        }

        var hit = _hit?.Shown as Graphic;
        _hit = null;
        return hit;
    }

    // A group needs its children's sizes, and may then change them: so those that it changed go round again.
    // Nothing in here changes the size of an object's parent, so each object's rectangle is worked out once and
    // handed down to its children.
    private static void LayOut(SceneObject root) => LayOut(root, AnchoredRect.Of(root.Parent), AnchoredRect.Of(root));

    private static void LayOut(SceneObject item, Rect parent, Rect? own = null)
    {
        var (rect, rule, _) = Parts(item);
        rect?.Apply(parent);
        LayOutChildren(item, own ?? Inside(rect, parent));
        if (rule is not { Enabled: true } || !rule.Arrange())
            return;
        rect?.Apply(parent);
        LayOutChildren(item, own ?? Inside(rect, parent));
    }

    private static void LayOutChildren(SceneObject item, Rect own)
    {
        for (var i = 0; i < item.ChildList.Count; i++)
        {
            var child = item.ChildList[i];
            if (!child.IsActive)
                continue;
            var (rect, _, stage) = Parts(child);
            if (stage is null)
                LayOut(child, own);
            else
                rect?.Apply(own);
        }
    }

    /// <summary>What <see cref="AnchoredRect.Of"/> answers for an object below a canvas's root.</summary>
    private static Rect Inside(AnchoredRect? rect, Rect parent) =>
        rect?.Within(parent) ?? new Rect(-parent.Size / 2, parent.Size);

    /// <summary>The first of each kind of component that layout asks for, in one pass.</summary>
    private static (AnchoredRect? Rect, ILayoutRule? Rule, ModelStage? Stage) Parts(SceneObject item)
    {
        var (rect, rule, stage) = ((AnchoredRect?)null, (ILayoutRule?)null, (ModelStage?)null);
        for (var i = 0; i < item.ComponentList.Count; i++)
        {
            switch (item.ComponentList[i])
            {
                case AnchoredRect found:
                    rect ??= found;
                    break;
                case ModelStage found:
                    stage ??= found;
                    break;
                case ILayoutRule found:
                    rule ??= found;
                    break;
            }
        }

        return (rect, rule, stage);
    }

    private void Collect(SceneObject item, CanvasElement element)
    {
        element = element.Entering(item);
        for (var i = 0; i < item.ComponentList.Count; i++)
        {
            if (item.ComponentList[i] is not ((Graphic or ModelStage) and { IsLive: true } shown))
                continue;
            if (element.IsSeenByCamera)
                _elements.Add(element with { Shown = shown, Number = _elements.Count });
            if (shown is ModelStage)
                return;
        }

        for (var i = 0; i < item.ChildList.Count; i++)
        {
            if (item.ChildList[i].IsActive)
                Collect(item.ChildList[i], element);
        }
    }

    // Below an object that lets the pointer through, everything does.
    private void SeekTargets(SceneObject item, CanvasElement element)
    {
        element = element.Entering(item);
        if (!element.TakesPointer)
            return;

        for (var i = 0; i < item.ComponentList.Count; i++)
        {
            if (item.ComponentList[i] is not ((Graphic or ModelStage) and { IsLive: true } shown))
                continue;
            if (shown is Graphic { BlocksPointer: true } && element.IsSeenByCamera)
                Consider(element with { Shown = shown, Number = _targets++ });
            if (shown is ModelStage)
                return;
        }

        for (var i = 0; i < item.ChildList.Count; i++)
        {
            if (item.ChildList[i].IsActive)
                SeekTargets(item.ChildList[i], element);
        }
    }

    private void Consider(CanvasElement target)
    {
        if (_hit is { } front && target.Place.CompareTo(front.Place) <= 0)
            return;
        var graphic = (Graphic)target.Shown!;
        if (target.Clip.Contains(_pointer)
            && Matrix3x2.Invert(Canvas.Flatten(graphic.Object.WorldMatrix * target.Root.WorldToPixels), out var toLocal)
            && graphic.Rect.Contains(Vector2.Transform(_pointer, toLocal)))
            _hit = target;
    }
}
