namespace Deadstop.Engine.Rendering;

/// <summary>A half-line; distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>
    /// The distance at which the ray enters a box. A ray that starts inside the box doesn't enter it.
    /// </summary>
    public float? Enters(Bounds box)
    {
        var (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (MathF.Abs(Direction[axis]) < 1e-9f)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }
            enter = MathF.Max(enter, MathF.Min(toMin / Direction[axis], toMax / Direction[axis]));
            leave = MathF.Min(leave, MathF.Max(toMin / Direction[axis], toMax / Direction[axis]));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
