namespace Deadstop.Game.Level;

/// <summary>Authored camera values. The rig reads only the zoom at the end of the final kill.</summary>
public sealed record CameraSetting
{
    public float KillZoom { get; init; }

    public IReadOnlyList<Vector3> KillZoomPosition { get; init; } = [];

    public IReadOnlyList<Vector3> KillZoomRotation { get; init; } = [];

    public Vector3 Pos { get; init; }

    public float Size { get; init; }

    public float Zoom { get; init; }
}
