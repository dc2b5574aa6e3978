namespace Deadstop.Engine.Rendering;

/// <summary>Aims the shadow map at what both casts a shadow and may be seen.</summary>
public static class ShadowFraming
{
    /// <summary>The frame grows in whole steps, so that shadows don't swim while figures move.</summary>
    private const float Step = 1.5f;

    /// <summary>The matrix from the world to the shadow map's clip space; none when no shadow can be seen.</summary>
    public static Matrix4x4? Frame(DrawList list, Vector3 towardsLight)
    {
        if (list.CasterBounds.IsEmpty)
            return null;

        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Facing(-towardsLight)));
        var casters = list.CasterBounds.Transformed(toLight);
        var all = list.Bounds.Transformed(toLight);
        var seen = Seen(list, toLight);
        var min = Vector3.Max(casters.Min, seen.Min) with { Z = all.Min.Z };
        var max = Vector3.Min(casters.Max, seen.Max) with { Z = all.Max.Z };
        if (min.X >= max.X || min.Y >= max.Y)
            return null;

        return toLight * Viewpoint.Orthographic(new Bounds(
            Vector3.Round(min / Step - new Vector3(0.6f)) * Step,
            Vector3.Round(max / Step + new Vector3(0.6f)) * Step));
    }

    /// <summary>The slice of the view in which there is anything at all.</summary>
    private static Bounds Seen(DrawList list, in Matrix4x4 toLight)
    {
        var clip = list.Viewpoint.ToClip(list.Bounds);
        var slice = new Bounds(Vector3.Max(clip.Min, -Vector3.One), Vector3.Min(clip.Max, Vector3.One));
        Matrix4x4.Invert(list.Viewpoint.WorldToClip, out var toWorld);
        var seen = Bounds.Empty;
        for (var i = 0; i < 8; i++)
            seen = seen.Including(Vector3.Transform(Viewpoint.Project(slice.Corner(i), toWorld), toLight));
        return seen;
    }
}
