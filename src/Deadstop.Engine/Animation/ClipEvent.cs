namespace Deadstop.Engine.Animation;

/// <summary>A call to a component at a moment of a clip or a timeline.</summary>
internal sealed record ClipEvent(float Time, Action<SceneObject> Fire)
{
    /// <summary>The receiver is looked for on the part, then above it, then below it.</summary>
    public static ClipEvent For<T>(float time, string part, Action<T> call)
        where T : class =>
        new(time, root =>
        {
            var target = Parts.Find(root, part);
            var receiver = target?.GetAbove<T>() ?? target?.GetBelow<T>(includeInactive: true);
            call(receiver ?? throw new InvalidOperationException(
                $"An animation of '{root.Name}' calls a {typeof(T).Name} at '{part}', and there is none"));
        });

    /// <summary>Keeps the list in order of time, and events of one moment in the order of adding.</summary>
    public void InsertInto(List<ClipEvent> events) =>
        events.Insert(events.FindLastIndex(other => other.Time <= Time) + 1, this);
}
