/*
 * Builds and starts a level. OnFirstFrame finds the reader and makes the containers, then calls
 * InitLevel, which reads the document, resets the state left by an earlier play and hands over to
 * PostDecorationInit. That clears the old pieces, has the reader build the map, makes the killer,
 * has the reader add the rest, and starts the turns. Play opens in two later steps:
 * ForceLevelStart brings the killer on, and the end of the intro camera frees the input.
 */
namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float SpawnDelay = 0.5f;
    private const float FirstBlendSeconds = 0.5f;
    private const string KillerSkin = "TorvaMesk";

    private XmlReaderBehaviour _xmlReader = null!;
    private SceneObject _actorContainer = null!;

    /// <summary>
    /// Chooses how each kill is played. The rules wait for those clips, so the choice draws on a sequence of the
    /// board's own, which nothing that is only drawn uses, and which a level starts afresh.
    /// </summary>
    public Rng KillChoices { get; } = new(0);

    /// <summary>The killer's entrance is still to come, or is being played.</summary>
    public bool SpawningKiller { get; set; }

    public SceneObject? PopContainer { get; set; }

    /// <summary>
    /// A paused level counts too, so it is built from the runner's assets and not from TestLevel.
    /// </summary>
    private bool IsRunnerInPlay => q47LevelRunner?.State is LevelState.InPlay or LevelState.Paused;

    private bool IsDailyLevel => q47LevelRunner?.LevelType == LevelType.Daily;

    private q47LevelAssets RequiredAssets =>
        LevelAssets ?? throw new InvalidOperationException("q47 level requires LevelAssets of type q47LevelAssets");

    private static LevelAssetsConfig TestLevel =>
        TestLevelBehaviour.Instance?.LevelDecorator?.LevelAssetsConfig ?? throw new InvalidOperationException(
            "No instance of GameStateBehaviour or TestLevelBehaviour, or LevelRunner state is not InPlay");

    /// <summary>Builds the level. It can run again on the same board, which clears the earlier pieces away.</summary>
    public void InitLevel(bool fastRestart)
    {
        var document = IsRunnerInPlay ? RequiredAssets.XmlFile : TestLevel.XmlFile;
        _xmlReader.DeserializeMapFileAsset(document);

        KillChoices.Reseed(Rng.Shared.Range(0, 1 << 30));
        LevelDone = _activatingPortal = false;
        DidntKillCat = SpawningKiller = Power = true;
        UpdatePgMode();
        // Started on Tween and not through After, so DropPendingWork below does not cancel it and
        // the board does not wait for it.
        Tween.Delay(Object, SpawnDelay, StartIfStillSpawning);
        DropPendingWork();
        _decorationSwitches.Clear();
        ResetPopContainer();
        RewindBehaviour.Instance?.Object.SetActive(true);

        DecorationsBehaviour.Instance?.DestroySelf();
        DecorationsBehaviour.DontShowTextOnce = fastRestart;
        var template = IsRunnerInPlay ? RequiredAssets.LevelDecorationPrefab : TestLevel.LevelDecorationPrefab;
        PostDecorationInit(template?.Instantiate(Object).Get<DecorationsBehaviour>(), document);

        // The camera frees the input only on its own first frame, and this is a new killer.
        if (fastRestart)
            CameraBehaviour.Instance?.ResetCamera();
    }

    public void CompleteReadMap(XmlReaderBehaviour xmlReader, ContentFile xmlFile, DecorationsBehaviour? decoration)
    {
        if (IsDailyLevel && decoration is not null && RequiredAssets.FloorConfig is { } floor)
            GroundConstructor.Construct(xmlReader, floor, decoration.Object);

        GameCam?.Enabled = true;
        if (LevelMusic == "")
            LevelMusic = Sounds.LevelMusic.Any();
        BoardMusic.StartLevel(LevelMusic);
    }

    /// <summary>Brings the killer on and starts the camera's opening move.</summary>
    public void ForceLevelStart()
    {
        Player.Object.SetActive(true);
        Player.SetTrigger(ActorAnimation.DoSpawnKiller);
        // Once this is false, the delayed StartIfStillSpawning does nothing, so it can't play the
        // entrance a second time.
        SpawningKiller = false;
        CameraBehaviour.Instance?.TriggerIntroCamera(OnLevelIntroCameraComplete);
        q47LevelRunner?.RefreshWeaponParams();
    }

    protected override void OnFirstFrame()
    {
        _xmlReader = Object.Require<XmlReaderBehaviour>();
        CameraBehaviour.Instance?.BlendToNormal(FirstBlendSeconds);
        Object.AddChild(Containers.Tiles);
        _actorContainer = Object.AddChild(Containers.Actors);
        Object.AddChild(Containers.Traps);
        Object.AddChild(Containers.Loot);
        Object.AddChild(Containers.Projectiles);

        // A fault in the level document is handled here, by logging it and telling the UI that the
        // level did not start.
        try
        {
            UIManager.GuardLevelStart(() => InitLevel(fastRestart: false));
        }
        catch (LevelDocumentException fault)
        {
            Log.Error($"The level can't be played. {fault.Message}");
            UIManager.Instance?.OnLevelFailedToStart();
        }
    }

    private void PostDecorationInit(DecorationsBehaviour? decoration, ContentFile document)
    {
        // Gathered before ClearPieces empties Actors, and matched by cell because the rebuilt
        // actors are new objects. If an actor at (3, 5) has played his attack animation, the new
        // actor on (3, 5) gets IsSpecial switched off.
        var specialsSeen = Actors
            .Where(actor => actor.AlreadyPlayedAttackAnimation)
            .Select(actor => (actor.VisibleGridX, actor.VisibleGridZ))
            .ToHashSet();
        ClearPieces();

        _xmlReader.BuildMap(this, document, decoration);
        // Made ahead of PopulateMap so that he is first in Actors, and after BuildMap because
        // NewActor needs a tile at Entry.
        Player = NewActor(Entry.X, Entry.Y, ActorType.Crewman, isPlayer: true, facing: null, victimID: 0);
        Player.SetSkin(KillerSkin);
        _xmlReader.PopulateMap(this);

        foreach (var actor in Actors)
        {
            actor.IsSpecial &= !specialsSeen.Contains((actor.VisibleGridX, actor.VisibleGridZ));
            actor.ShowRequiredWeapon();
        }

        OpenFloorUnderPits();
        StartCountdown(_xmlReader.Turns);
        // Counts KillsNeeded from Actors, so the map must be populated by now. With no victims
        // other than cats the count is 0 and the killer may leave at once.
        StartTurns();
        AnalyticsBehaviour.Instance?.Init();
        // Drops a loss from the earlier play, or one that was set off while the pieces were being
        // made.
        ForgetLoss();
        IsBuilt = true;
        ShowBuiltLevel();
    }

    private void OpenFloorUnderPits()
    {
        foreach (var tile in Tiles)
        {
            if (tile.Traps.Exists(trap => trap.Type is TrapType.Water or TrapType.TrapHole))
                tile.Object.Get<BoxCollider>()?.Remove();
        }
    }

    private void ShowBuiltLevel()
    {
        Object.SetActive(true);
        StartRoutine(ResetCameraAtEndOfFrame());
        if (IsDailyLevel)
            Stairs?.Object.GetBelow<ExitColorBehaviour>(includeInactive: true)?.SetDaily();

        CameraBehaviour.Instance?.TweenToCameraSetting(true);
        q47LevelRunner?.LevelSetupCompleted();
    }

    /// <summary>
    /// The blend waits for the end of the frame in which the level was built. On a board without
    /// traps there is no container to switch on and only the blend is done.
    /// </summary>
    private IEnumerator<Wait> ResetCameraAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Traps.FirstOrDefault()?.Object.Parent?.SetActive(true);
        CameraBehaviour.Instance?.NormalBlend();
    }

    private void ResetPopContainer()
    {
        // The container is kept across restarts and only its children go; a new one is made if
        // there is none.
        PopContainer = PopContainer.OrNull() ?? new SceneObject("pop container", Object);
        PopContainer.SetParent(Object);
        PopContainer.DestroyChildren();
    }

    private void StartIfStillSpawning()
    {
        // The delay may end after the killer has already been brought on, or after he is gone.
        if (Player.Exists() && SpawningKiller)
            ForceLevelStart();
    }

    /// <summary>
    /// CanMove is set here and not in ForceLevelStart, so this start of input waits until the intro
    /// camera is done.
    /// </summary>
    private void OnLevelIntroCameraComplete()
    {
        HandleInputBehaviour.Instance?.CanMove = true;
        UIManager.Instance?.ShowHud();
        DeviceLightingManager.OnGameplayIdle();
        (q47LevelRunner as ILevelRunner)?.OnLevelIntroComplete();
    }
}
