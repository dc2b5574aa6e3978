namespace Deadstop.Game.Level;

/// <summary>Makes a perspective camera's field of view tremble and come to rest.</summary>
public sealed class CameraPulse : Component
{
    private const float PulseLength = 1;

    private Camera _camera = null!;
    private float _currentPulse;
    private float _startFov;

    /// <summary>A request, for animations that can only set fields.</summary>
    public bool DoPulse { get; set; }

    public float Intensity { get; set; } = 1;

    public float PulseSpeed { get; set; } = 2;

    public void PulseCamera() => _currentPulse = PulseLength;

    protected override void OnFirstFrame()
    {
        _camera = Object.Require<Camera>();
        _startFov = _camera.FieldOfView;
    }

    protected override void Update()
    {
        if (DoPulse)
            PulseCamera();
        DoPulse = false;

        if (_currentPulse > 0)
            _currentPulse -= Time.Delta * PulseSpeed;
        var reach = _currentPulse * Intensity;
        _camera.FieldOfView = _startFov + (_currentPulse > 0 ? Rng.Shared.Range(-reach, reach) : 0);
    }
}
