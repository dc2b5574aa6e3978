namespace Deadstop.Game.Level;

/// <summary>
/// Sways its object along one of its own axes, in world space, except while its parent is being tweened.
/// </summary>
public class SineWave : Component
{
    private Vector3 _axis;

    /// <summary>"right", "up" or "forward". Any other text holds the object still.</summary>
    public string Direction { get; set; } = "right";

    public float Frequency { get; set; } = 1;

    public float Magnitude { get; set; } = 12.5f;

    public float MoveSpeed { get; set; } = 1;

    /// <summary>The middle of the sway.</summary>
    public Vector3 Pos { get; set; }

    protected virtual Vector3 Place
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    protected virtual bool IsCarried => Object.Parent is { } parent && Tween.IsTweening(parent);

    protected override void OnFirstFrame()
    {
        Pos = Place;
        _axis = Direction switch
        {
            "right" => Object.Right,
            "up" => Object.Up,
            "forward" => Object.Forward,
            _ => Vector3.Zero,
        };
    }

    protected override void Update()
    {
        if (Frequency > 0 && !IsCarried)
            Place = Pos + _axis * (float)Math.Sin(Time.Scaled * Frequency) * Magnitude;
    }
}
