namespace Deadstop.Game.Level;

/// <summary>Tells the <see cref="CameraManager"/> what its object's camera is for, while it is enabled.</summary>
public sealed class CameraInstance : Component
{
    public enum Type
    {
        Level,
        Cutscene,
        UI,
        Characters,
        Level_UI3D,
    }

    public Type Kind { get; set; }

    public Camera Camera => field ??= Object.Require<Camera>();

    protected override void OnEnable() => CameraManager.Instance?.RegisterCamera(this, Kind);

    protected override void OnDisable() => CameraManager.Instance?.Deregister(this, Kind);
}
