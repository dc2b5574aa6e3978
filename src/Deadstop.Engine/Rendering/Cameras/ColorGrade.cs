namespace Deadstop.Engine.Rendering;

/// <summary>A colour look for <see cref="ColorGrading"/> to blend to. As made, it changes nothing.</summary>
public sealed record ColorGrade
{
    private static readonly Vector3 _brightnessWeights = new(0.299f, 0.587f, 0.114f);

    public static ColorGrade Neutral { get; } = new();

    public float Saturation { get; init; } = 1;
    public float Contrast { get; init; } = 1;
    public float Brightness { get; init; } = 1;

    /// <summary>What white becomes.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>What black becomes.</summary>
    public Color Lift { get; init; } = Color.Black;

    /// <summary>The look as one matrix that transforms a colour as if it were a point.</summary>
    public Matrix4x4 ToMatrix()
    {
        var (r, g, b) = (_brightnessWeights.X, _brightnessWeights.Y, _brightnessWeights.Z);
        var grey = new Matrix4x4(r, r, r, 0, g, g, g, 0, b, b, b, 0, 0, 0, 0, 1);
        var lift = new Vector3(Lift.R, Lift.G, Lift.B);
        return Matrix4x4.CreateScale(Brightness)
            * Matrix4x4.Lerp(grey, Matrix4x4.Identity, Saturation)
            * Matrix4x4.CreateScale(Contrast, new Vector3(0.5f))
            * Matrix4x4.CreateScale(new Vector3(Tint.R, Tint.G, Tint.B) - lift)
            * Matrix4x4.CreateTranslation(lift);
    }
}
