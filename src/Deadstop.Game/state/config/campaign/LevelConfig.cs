namespace Deadstop.Game.Config;

/// <summary>What the campaign knows of a level. Its board is in the episode's asset scene.</summary>
public sealed class LevelConfig : ConfigBase
{
    public string Hint_BabelID { get; init; } = "";
    public string Hint_Solution { get; init; } = "";
    public int Difficulty { get; init; }
    public bool KeepDirectionalWalls { get; init; }

    /// <summary>Extra room that the camera leaves beside the board.</summary>
    public float WidthPadding { get; init; }

    public float HeightPadding { get; init; }

    /// <summary>Help for this level is given without an ad.</summary>
    public bool FreeHint { get; init; }

    public bool HasPreCinematic { get; init; }
    public IReadOnlyList<GameEventConfig> LevelEvents { get; init; } = [];
}
