namespace Deadstop.Game.Board;

/// <summary>The root of the scenery round a level's board.</summary>
public sealed class DecorationsBehaviour : Component
{
    private static readonly StaticInstance<DecorationsBehaviour> _instance = new();
    private static readonly PerWorld<bool> _dontShowTextOnce = new();

    public static DecorationsBehaviour? Instance => _instance.Value;

    public static bool DontShowTextOnce
    {
        get => _dontShowTextOnce.Value;
        set => _dontShowTextOnce.Value = value;
    }

    public List<SceneObject> LevelLights { get; } = [];

    public void DestroySelf() => Object.DestroyNow();

    protected override void OnFirstFrame() => _instance.Value = this;
}
