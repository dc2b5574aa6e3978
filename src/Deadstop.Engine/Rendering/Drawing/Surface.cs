/*
 * Reduces a material to the values that must match before the draw list can join two runs of
 * indices.
 */
namespace Deadstop.Engine.Rendering;

/// <summary>The part of a material that can't be baked into vertices. Equal surfaces share a draw call.</summary>
public readonly record struct Surface(
    Texture? Texture,
    Shading Shading,
    Blending Blending,
    float Edge,
    bool TwoSided,
    bool AlwaysOnTop,
    bool ReceivesShadows,
    Vector4 Sepia)
{
    public bool IsSolid => Blending == Blending.Opaque && !AlwaysOnTop;

    /// <summary>
    /// An opaque material at alpha 0.5 becomes blended, and so is no longer solid. Settings without
    /// effect are levelled, such as the sepia colour at strength 0, so that they don't keep
    /// surfaces apart.
    /// </summary>
    internal static Surface Of(Material material, float alpha, bool receivesShadows) => new(
        material.Texture,
        material.Shading,
        material.Blending == Blending.Opaque && alpha < 0.999f ? Blending.Alpha : material.Blending,
        material.Edge,
        material.TwoSided,
        material.AlwaysOnTop,
        receivesShadows && material.Shading == Shading.Lit,
        material.Sepia > 0
            ? new Vector4(material.SepiaColor.R, material.SepiaColor.G, material.SepiaColor.B, material.Sepia)
            : default);
}
