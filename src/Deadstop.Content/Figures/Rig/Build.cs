namespace Deadstop.Content.Figures;

/// <summary>A figure's proportions: three lengths, and how far shoulders and hips stand from its middle.</summary>
public readonly record struct Build(float Legs, float Trunk, float Arms, float Shoulders, float Hips)
{
    public static Build Slim => new(0.21f, 0.31f, 0.23f, 0.16f, 0.075f);
    public static Build Stout => new(0.21f, 0.31f, 0.23f, 0.2f, 0.09f);
    public static Build Burly => new(0.21f, 0.38f, 0.26f, 0.24f, 0.1f);
    public static Build Tall => new(0.25f, 0.5f, 0.33f, 0.23f, 0.1f);
}
