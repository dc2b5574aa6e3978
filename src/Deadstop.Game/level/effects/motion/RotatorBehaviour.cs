namespace Deadstop.Game.Level;

/// <summary>Swings its object left and right about the vertical.</summary>
public sealed class RotatorBehaviour : Component
{
    private float _time;

    public float Angle { get; set; }

    /// <summary>Seconds for each radian of the swing's cycle.</summary>
    public float Period { get; set; } = 1;

    public float StartAngle { get; set; }

    protected override void Update()
    {
        _time += Time.Delta;
        Object.LocalEuler = new Vector3(0, StartAngle + MathF.Sin(_time / Period) * Angle, 0);
    }
}
