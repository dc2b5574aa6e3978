namespace Deadstop.Game.Board;

public static partial class Utils
{
    // The Euler angles that point a flat picture, drawn pointing up, each way.
    public static Vector3 Up => Vector3.Zero;

    public static Vector3 Down => new(0, 0, 180);

    public static Vector3 Left => new(0, 0, 90);

    public static Vector3 Right => new(0, 0, 270);

    /// <summary>The first descendant of that name, depth first; never the object itself.</summary>
    public static SceneObject? FindRecursive(this SceneObject transform, string name) =>
        transform.Children.Select(child => child.FindBelow(name)).FirstOrDefault(found => found is not null);

    /// <summary>Puts an object and all its descendants on a layer.</summary>
    public static void SetLayer(this SceneObject g, int layer) => g.SetLayerRecursively(layer);

    public static void SetRotation(this SceneObject transform, IntVector2 dir) => transform.Euler = dir switch
    {
        { X: > 0 } => Right,
        { X: < 0 } => Left,
        { Y: > 0 } => Up,
        { Y: < 0 } => Down,
        _ => transform.Euler,
    };

    public static void SetRotation(this SceneObject transform, float x, float y) =>
        transform.SetRotation(new IntVector2((int)x, (int)y));

    public static void SnapToGrid(this SceneObject go) => go.Position = Vector3.Round(go.Position);

    public static void SaveLocalData() => KeyValueStore.Save();

    /// <summary>Whether a piece moves, a move is being handed over, or a turn is being ended.</summary>
    public static bool IsStuffMoving(bool debugPrint = false)
    {
        var map = MapBehaviour.Current;
        var isProcessingMove = HandleInputBehaviour.Instance?.IsProcessingMove ?? false;
        if (debugPrint)
            DevLog.Info($"isProcessingMove={isProcessingMove}, endingMove={map.EndingMove}");

        return map.AnyOneStillMoving(debugPrint) || isProcessingMove;
    }
}
