using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Play;

/// <summary>
/// Plays levels in the real game as a player would: by dragging the pointer, and waiting until the board has
/// settled. A board that takes more than a minute over that is a <see cref="TimeoutException"/>.
/// </summary>
public sealed partial class LevelPlayer : IDisposable
{
    public const char UndoMove = 'z';
    private const float DragPixels = 120;

    private readonly ScratchFolder _folder = new();
    private readonly bool _ownsHost;

    /// <summary>Launches a headless game of its own, on an empty data folder.</summary>
    public LevelPlayer(int framesPerSecond = 60, int seed = 1, LaunchOptions? launch = null)
    {
        _ownsHost = true;
        Host = new GameHost(new WorldOptions { DataFolder = _folder.Path, Seed = seed }, launch).Boot();
        Host.FrameSeconds = 1f / framesPerSecond;
    }

    /// <summary>Plays in another's host, and starts the game there unless it runs already.</summary>
    public LevelPlayer(HeadlessHost host)
    {
        Host = host;
        if (GameStateBehaviour.Instance is null && !Scenes.IsOpen(StartUpScenes.Loading))
            Scenes.Load(StartUpScenes.Loading);
        host.RunUntil(() => GameStateBehaviour.Instance?.WeaponAssets is not null);
    }

    public HeadlessHost Host { get; }

    /// <summary>Called on every frame while the board settles, to watch what it does.</summary>
    public Action? Watch { get; set; }

    /// <summary>A headless game of its own, on an empty data folder, that plays no lessons.</summary>
    public static LevelPlayer WithoutTutorials(int framesPerSecond = 60)
    {
        var player = new LevelPlayer(framesPerSecond);
        GameStateBehaviour.Current.DebugSettings.DisableTutorialsOn.Value = true;
        return player;
    }

    public ILevelRunner Runner => GameStateBehaviour.Current.LevelRunner;

    /// <summary>The board of the level last started. It can still be read when its scene has closed.</summary>
    public MapBehaviour Map { get; private set; } = null!;

    public Outcome Outcome =>
        Map.LevelDone || Runner.State is LevelState.WonLevel or LevelState.EndingEpisode or LevelState.WonEpisode
            or LevelState.ReadyToPlay ? Outcome.Won
        : Map.IsGameOver ? Outcome.Lost
        : Outcome.Playing;

    /// <summary>
    /// Makes moves, and lets the board settle after each: u, d, l and r across the board, or z to undo.
    /// </summary>
    public LevelPlayer Play(string moves)
    {
        foreach (var move in moves)
        {
            if (move == UndoMove)
                PressUndo();
            else if (Outcome == Outcome.Playing)
                Swipe(Utils.DirectionOf(move) ?? throw new ArgumentException($"'{move}' is not a move"));
            Settle();
        }

        return this;
    }

    /// <summary>Drags the pointer the way that a direction lies on the screen, and does not wait.</summary>
    public void Swipe(Direction direction) =>
        Host.Drag(App.ScreenSize / 2, App.ScreenSize / 2 + OnScreen(direction) * DragPixels);

    /// <summary>Does what the undo button does, and does not wait.</summary>
    public void PressUndo()
    {
        if (Outcome != Outcome.Won)
            RewindBehaviour.Instance?.OnUndoDown();
    }

    /// <summary>Waits until the level is won, or nothing moves and it is lost or ready for a swipe.</summary>
    public void Settle()
    {
        Host.Step();
        if (!Host.TryRunUntil(HasSettled))
            throw new TimeoutException($"The board has not settled after a minute; it waits for {WhatHoldsUp(Map)}");
    }

    public void Dispose()
    {
        if (_ownsHost)
            Host.Dispose();
        _folder.Dispose();
    }

    /// <summary>The unit vector on the screen along which a direction of the board runs.</summary>
    public static Vector2 OnScreen(Direction direction)
    {
        var camera = CameraBehaviour.Instance!.LevelCamera;
        return (camera.WorldToScreen(direction.ToDelta().ToWorldVector3()) - camera.WorldToScreen(Vector3.Zero)).Unit();
    }

    /// <summary>None when the board is at rest, and either lost or ready for a swipe.</summary>
    public static string? WhatHoldsUp(MapBehaviour map)
    {
        if ((map.WhatIsMoving() ?? map.Actors.Find(actor => actor.ActionQueue.Count > 0)) is { } moving)
            return moving is Component piece ? piece.Object.Name : "a delayed reaction";
        if (map.EndingMove || !map.IsQueueEmpty)
            return "the end of the turn";
        if (map.IsUndoing || map.IsRewindingLevel || SolutionPlayerBehaviour.IsPlayingHint)
            return "an undo or a replay";
        if (map.IsGameOver)
            return GameStateBehaviour.Current.LevelRunner.State == LevelState.Failed ? null : "the loss to be reported";
        return HandleInputBehaviour.Instance is { IsLive: true, IsReadyForSwipe: true } input && input.CanProcessInput()
            ? null
            : "input to be accepted";
    }

    private static void DismissMother()
    {
        if (UIManager.Current.MotherMessagePopup is { IsShowingMessage: true, IsInRevealIdleState: true } mother)
            mother.OnConfirmButtonClick();
    }

    private bool HasSettled()
    {
        Watch?.Invoke();
        DismissMother();
        return Outcome == Outcome.Won || WhatHoldsUp(Map) is null;
    }
}
