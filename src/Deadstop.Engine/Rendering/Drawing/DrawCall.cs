namespace Deadstop.Engine.Rendering;

/// <summary>A run of the draw list's own indices, or one big geometry that stays on the graphics card.</summary>
public struct DrawCall
{
    public Surface Surface;
    public bool CastsShadow;
    public int FirstIndex;
    public int IndexCount;

    /// <summary>None for a run of the list's own vertices, which have the four values below baked in.</summary>
    public Geometry? Geometry;

    public Matrix4x4 Placement;
    public Color Tint;
    public float Glow;

    /// <summary>Scale in x and y, offset in z and w.</summary>
    public Vector4 TextureMapping;
}
