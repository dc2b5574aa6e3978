namespace Deadstop.Game.Level;

/// <summary>Starts a camera ungraded and in red and grey, until it is told to show colour.</summary>
public sealed class CameraColorBehaviour : Component
{
    private RedAndGrey? _bwCamera;

    public ColorGrading? ColorSetting { get; set; }

    public ColorGrade? NormalColorSetting { get; set; }

    public void GoColor() => _bwCamera?.Enabled = false;

    protected override void OnCreate()
    {
        _bwCamera = Object.Get<RedAndGrey>();
        ColorSetting?.Enabled = false;
    }
}
