namespace Deadstop.Engine.Interface;

/// <summary>A corner of an interface triangle, laid out as the graphics card reads it.</summary>
/// <param name="Position">In window pixels from the bottom left.</param>
/// <param name="Uv">From the texture's top left.</param>
/// <param name="Color">Packed.</param>
/// <param name="Sepia">The packed sepia colour, with the amount as its alpha.</param>
/// <param name="Edge">For text, the value of the distance field at which the letter ends.</param>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color, uint Sepia, float Edge)
{
    /// <summary>How much a letter's distance field changes from one texel to the next.</summary>
    public const float FieldPerTexel = 0.5f / DistanceField.Reach;
}
