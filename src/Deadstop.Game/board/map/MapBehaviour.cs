namespace Deadstop.Game.Board;

/// <summary>The board of the running level: its pieces, its turns and its outcome.</summary>
public sealed partial class MapBehaviour : Component, IMapBehaviour
{
    private static readonly StaticInstance<MapBehaviour> _instance = new();

    public static MapBehaviour? Instance => _instance.Value;

    /// <summary>For callers that can only run while there is a board.</summary>
    public static MapBehaviour Current => _instance.Required;

    public Camera? GameCam { get; set; }

    public q47LevelRunnerBehaviour? q47LevelRunner { get; private set; }

    public q47LevelAssets? LevelAssets => q47LevelRunner?.LevelAssets as q47LevelAssets;

    /// <summary>The level stands: it has a killer, and its rules run.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>The killer. There is none until the level <see cref="IsBuilt"/>.</summary>
    public ActorBehaviour Player { get; private set; } = null!;

    public ActorBehaviour? LevelBoss { get; set; }

    /// <summary>Input holds moves back while an actor stands on a cut-scene's trap.</summary>
    public bool CutScenePlaying { get; set; }

    /// <summary>What the level's document says of texts, music and camera.</summary>
    public LevelSettings Settings { get; private set; } = new();

    public string LevelMusic { get; private set; } = "";

    /// <summary>The text key of the level's hint.</summary>
    public string? Hint => Settings.Hint;

    public Label? LevelTextMesh { get; set; }

    private static bool IsPlayingHint => SolutionPlayerBehaviour.IsPlayingHint;

    public void ApplySettings(LevelSettings settings)
    {
        Settings = settings;
        LevelMusic = settings.LevelMusic ?? "";
        if ((settings.LevelText ?? settings.ActText) is { } text)
            LevelTextMesh?.Text = text;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.DestroyNow();
            return;
        }

        _instance.Value = this;
        q47LevelRunner = GameStateBehaviour.Instance?.LevelRunner as q47LevelRunnerBehaviour;
        q47LevelRunner?.StartingLevelSetup();
    }

    protected override void Update()
    {
        if (!IsBuilt || CinematicManager.Instance is { IsPlayingCinematic: true })
            return;

        ReportStandingLoss();
        RunActorQueues();
        RunOwnQueue();
    }
}
