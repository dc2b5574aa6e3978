namespace Deadstop.Game.Board;

/// <summary>The properties of a level document's tile layer; none where the document gives none.</summary>
public sealed record LevelSettings
{
    /// <summary>The length of the countdown; 0 for a level without one.</summary>
    public int Turns { get; init; }

    public WallTileset WallTileset { get; init; }

    public string? LevelMusic { get; init; }

    public string? LevelText { get; init; }

    public string? LevelName { get; init; }

    public string? ActText { get; init; }

    public string? Hint { get; init; }

    /// <summary>One letter a turn: u, d, l or r.</summary>
    public string? Solution { get; init; }

    public Vector3? CamKillZoomPos0 { get; init; }

    public Vector3? CamKillZoomPos1 { get; init; }

    public Vector3? CamKillZoomPos2 { get; init; }

    public Vector3? CamKillZoomRot0 { get; init; }

    public Vector3? CamKillZoomRot1 { get; init; }

    public Vector3? CamKillZoomRot2 { get; init; }

    public float? CamKillZoom { get; init; }

    public Vector3? CamPos { get; init; }

    public float? CamZoom { get; init; }

    public float? OverheadX { get; init; }

    public float? OverheadY { get; init; }

    public float? OverheadZoom { get; init; }

    public string? ScaleBy { get; init; }
}
