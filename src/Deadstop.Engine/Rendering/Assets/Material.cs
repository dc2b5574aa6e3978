namespace Deadstop.Engine.Rendering;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Unlit; the texture's alpha is a distance from the outline.</summary>
    DistanceField,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface takes colour and light. Authored materials are shared: change a <see cref="Copy"/>.</summary>
public sealed class Material
{
    /// <summary>Painted wood: lit, in the mesh's own colours.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>Unlit and see-through where the colour or texture is.</summary>
    public static Material Translucent { get; } = new()
    {
        Name = "Translucent",
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
    };

    /// <summary>Adds its colour to what is behind it: beams, halos, sparks.</summary>
    public static Material Additive { get; } = new()
    {
        Name = "Additive",
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
    };

    public string Name { get; set; } = "";

    /// <summary>Multiplies the mesh's colours and the texture. Alpha below 1 blends even an opaque material.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }

    /// <summary>How far a lit surface shines by itself, up to 1. Below 0 it dims the mesh's glowing parts.</summary>
    public float Glow { get; set; }

    /// <summary>Where a distance field's outline lies; lower is fatter.</summary>
    public float Edge { get; set; } = 0.5f;

    /// <summary>Shows the backs of triangles too. Sprites, trails and flat particles always do.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Draws over everything the camera has drawn, however near.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>How far the colours have faded to shades of <see cref="SepiaColor"/>, 0 to 1.</summary>
    public float Sepia { get; set; }

    public Color SepiaColor { get; set; } = new(1, 0.86f, 0.66f, 1);

    public static Material Of(Color color) => new() { Color = color };

    public Material Copy() => (Material)MemberwiseClone();
}
