namespace Deadstop.Engine.Interface;

/// <summary>
/// Lays out a world's canvases at the end of each frame, and lists what they show from back to front.
/// </summary>
internal sealed class CanvasSystem : FrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<CanvasElement> _elements = [];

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

    // A group needs its children's sizes, and may then change them: so those that it changed go round again.
    private static void LayOut(SceneObject item)
    {
        var rect = item.Get<AnchoredRect>();
        rect?.Apply();
        LayOutChildren(item);
        if (item.Get<ILayoutRule>() is not { Enabled: true } rule || !rule.Arrange())
            return;
        rect?.Apply();
        LayOutChildren(item);
    }

    private static void LayOutChildren(SceneObject item)
    {
        for (var i = 0; i < item.Children.Count; i++)
        {
            var child = item.Children[i];
            if (!child.IsActive)
                continue;
            if (child.Get<ModelStage>() is null)
                LayOut(child);
            else
                child.Get<AnchoredRect>()?.Apply();
        }
    }

    private void Collect(SceneObject item, CanvasElement element)
    {
        element = element.Entering(item);
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not ((Graphic or ModelStage) and { IsLive: true } shown))
                continue;
            if (element.IsSeenByCamera)
                _elements.Add(element with { Shown = shown, Number = _elements.Count });
            if (shown is ModelStage)
                return;
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].IsActive)
                Collect(item.Children[i], element);
        }
    }
}
