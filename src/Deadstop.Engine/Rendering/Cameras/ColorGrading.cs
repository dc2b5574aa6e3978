namespace Deadstop.Engine.Rendering;

/// <summary>Gives the picture a colour look, and blends from one look to the next in unscaled time.</summary>
public sealed class ColorGrading : ImageEffect
{
    private ColorGrade _target = ColorGrade.Neutral;
    private Matrix4x4 _from;
    private double _startedAt;
    private float _seconds;

    /// <summary>The look that is shown, or being blended to. Setting it shows it at once.</summary>
    public ColorGrade Grade
    {
        get => _target;
        set => (_target, _seconds) = (value, 0);
    }

    /// <summary>When set, only things on these layers are graded.</summary>
    public int? MaskLayers { get; set; }

    /// <summary>Grades everything but the things on the <see cref="MaskLayers"/>.</summary>
    public bool InvertMask { get; set; }

    /// <summary>The look at this moment.</summary>
    public Matrix4x4 Matrix => _seconds > 0
        ? Matrix4x4.Lerp(_from, _target.ToMatrix(), Maths.Clamp01((float)(Time.Unscaled - _startedAt) / _seconds))
        : _target.ToMatrix();

    /// <summary>
    /// Starts from whatever is shown now, even in the middle of another blend. None is the neutral look.
    /// </summary>
    public void BlendTo(ColorGrade? grade, float seconds) =>
        (_from, _target, _startedAt, _seconds) = (Matrix, grade ?? ColorGrade.Neutral, Time.Unscaled, seconds);
}
