namespace Deadstop.Game.Config;

/// <summary>A material with the texture and colour that a garment gives it.</summary>
public sealed class MaterialConfig
{
    public required Material Material { get; init; }
    public Texture? Texture { get; init; }
    public Color Color { get; init; } = Color.White;
}
