/*
 * Holds the cameras that enabled CameraInstance components register, with a list for cutscenes and
 * one slot for each other kind. Each registration, removal or switch of the final-kill mode ends
 * in UpdateClearFlags, which works out clearing, depth and visibility anew from that state, so it
 * can be called again at will.
 */
namespace Deadstop.Game.Level;

/// <summary>Decides which of the loaded scenes' cameras draw, and in what order.</summary>
public sealed class CameraManager : Component
{
    private const int SceneDepth = 0;
    private const int LevelInterfaceDepth = 3;
    private const int InterfaceDepth = 4;
    private const int CharacterDepth = 5;

    private static readonly StaticInstance<CameraManager> _instance = new();

    private readonly List<CameraInstance> _cutsceneCameras = [];
    private readonly Dictionary<CameraInstance.Type, CameraInstance> _soleCameras = [];
    private bool _finalKillMode;

    public static CameraManager? Instance => _instance.Value;

    /// <summary>
    /// A later camera of the same kind takes over the slot, while cutscene cameras add up.
    /// </summary>
    public void RegisterCamera(CameraInstance camera, CameraInstance.Type type)
    {
        if (type == CameraInstance.Type.Cutscene)
            _cutsceneCameras.Add(camera);
        else
            _soleCameras[type] = camera;
        UpdateClearFlags();
    }

    public void Deregister(CameraInstance camera, CameraInstance.Type type)
    {
        if (type == CameraInstance.Type.Cutscene)
            _cutsceneCameras.Remove(camera);
        else
            _soleCameras.Remove(type);
        UpdateClearFlags();
    }

    public void DoFinalKill(bool enabled)
    {
        _finalKillMode = enabled;
        UpdateClearFlags();
    }

    public void UpdateClearFlags()
    {
        var inCutscene = _cutsceneCameras.Count > 0;
        var hasScene = inCutscene || _soleCameras.ContainsKey(CameraInstance.Type.Level);
        // The level's two cameras stay off as long as any cutscene camera is registered.
        Arrange(CameraInstance.Type.Level, ClearMode.Background, SceneDepth)?.Enabled = !inCutscene;
        Arrange(CameraInstance.Type.Level_UI3D, ClearMode.DepthOnly, LevelInterfaceDepth)?.Enabled = !inCutscene;
        // The interface draws after the scene, so clearing the background would wipe out a level
        // or cutscene beneath it. It clears only when there is neither.
        Arrange(CameraInstance.Type.UI, hasScene ? ClearMode.Nothing : ClearMode.Background, InterfaceDepth);
        Arrange(CameraInstance.Type.Characters, ClearMode.DepthOnly, CharacterDepth)?.Enabled = _finalKillMode;
        foreach (var cutscene in _cutsceneCameras)
            (cutscene.Camera.Clear, cutscene.Camera.Depth) = (ClearMode.Background, SceneDepth);
    }

    protected override void OnCreate() => _instance.Value = this;

    /// <summary>
    /// Gives null when no camera of the kind is registered, which makes the callers' conditional
    /// assignments do nothing.
    /// </summary>
    private Camera? Arrange(CameraInstance.Type type, ClearMode clear, int depth)
    {
        if (_soleCameras.GetValueOrDefault(type)?.Camera is not { } camera)
            return null;
        (camera.Clear, camera.Depth) = (clear, depth);
        return camera;
    }
}
