namespace Deadstop.Engine.Interface;

/// <summary>
/// Works the interface of a hand-driven host as a player would. A widget is named by a path such as
/// "Settings/Back", where each name may lie at any depth below the one before it. Only active objects count.
/// </summary>
public static class PlayerActions
{
    private const float Patience = 5;

    /// <summary>The widget of that path or, of several, the first that the pointer can reach.</summary>
    public static SceneObject? FindWidget(this HeadlessHost host, string path)
    {
        host.World.MakeCurrent();
        var found = Scenes.FindAll<Canvas>().Where(canvas => canvas.IsRoot).Select(canvas => canvas.Object);
        foreach (var name in path.Split('/'))
            found =
                found.SelectMany(item => item.SelfAndDescendants()).Where(item => item.IsActive && item.Name == name);

        var widgets = found.ToList();
        return widgets.Find(CanReach) ?? widgets.FirstOrDefault();
    }

    public static bool CanClick(this HeadlessHost host, string path) =>
        host.FindWidget(path) is { } found && CanReach(found);

    /// <summary>
    /// Waits until the widget is in reach and holds still, then clicks it. Fails if it stays covered.
    /// </summary>
    public static void Click(this HeadlessHost host, string path) => host.Click(host.PointOf(path));

    /// <inheritdoc cref="Click(HeadlessHost, string)"/>
    public static void Click(this HeadlessHost host, SceneObject widget) => host.Click(host.PointOf(widget));

    /// <inheritdoc cref="Click(HeadlessHost, string)"/>
    public static void Click(this HeadlessHost host, Component widget) => host.Click(widget.Object);

    /// <summary>The second click lands on the same spot, on whatever is there by then.</summary>
    public static void DoubleClick(this HeadlessHost host, string path)
    {
        var point = host.PointOf(path);
        host.Click(point);
        host.Click(point);
    }

    public static void Drag(this HeadlessHost host, string path, Vector2 pixels)
    {
        var from = host.PointOf(path);
        host.Drag(from, from + pixels);
    }

    public static void Drag(this HeadlessHost host, SceneObject widget, SceneObject onto) =>
        host.Drag(host.PointOf(widget), host.PointOf(onto));

    /// <summary>The middle of a widget, once it is in reach and holds still.</summary>
    public static Vector2 PointOf(this HeadlessHost host, string path) =>
        Await(host, () => host.FindWidget(path), path);

    /// <inheritdoc cref="PointOf(HeadlessHost, string)"/>
    public static Vector2 PointOf(this HeadlessHost host, SceneObject widget) => Await(host, () => widget, widget.Name);

    private static Vector2 Await(HeadlessHost host, Func<SceneObject?> find, string name)
    {
        var point = new Vector2(float.NaN);
        if (host.TryRunUntil(IsReady, Patience))
            return point;

        throw new InvalidOperationException(find() is { IsActive: true } widget
            ? $"\"{widget}\" is out of reach: the pointer hits \"{PointerSystem.HitTest(Middle(widget))}\""
            : $"No \"{name}\" is showing");

        bool IsReady()
        {
            var before = point;
            point = find() is { } found && CanReach(found) ? Middle(found) : new Vector2(float.NaN);
            return Vector2.Distance(before, point) < 1;
        }
    }

    private static bool CanReach(SceneObject widget) =>
        PointerSystem.Current.Enabled && PointerSystem.HitTest(Middle(widget))?.IsWithin(widget) == true;

    private static Vector2 Middle(SceneObject widget) => Canvas.PixelsOf(widget).Center;
}
