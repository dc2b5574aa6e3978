using Deadstop.Content.Scenery;
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Play;

// Each start ends whatever was being played, and returns when the new level is ready for its first swipe.
public sealed partial class LevelPlayer
{
    /// <summary>Starts a level document in the daily level's scenery, as <c>--level</c> starts any but an episode's.
    /// </summary>
    /// <param name="path">The document.</param>
    /// <param name="onceBuilt">Runs as soon as the board stands, before it is ready for a swipe.</param>
    public LevelPlayer StartFile(string path, Action? onceBuilt = null) =>
        Start(() => TestLevelBehaviour.StartPlay(Decorations.Dress(new ContentFile(path))), onceBuilt);

    /// <inheritdoc cref="StartFile"/>
    public LevelPlayer StartDocument(LevelDocument document, Action? onceBuilt = null)
    {
        var path = Path.Combine(_folder.Path, $"{document.Name}.tmx");
        File.WriteAllText(path, LevelDocumentWriter.Write(document));
        return StartFile(path, onceBuilt);
    }

    /// <summary>Starts a level document in the scenery of an episode, dressed as its own levels are.</summary>
    public LevelPlayer StartDocument(LevelDocument document, int episode)
    {
        var path = Path.Combine(_folder.Path, $"{document.Name}.tmx");
        File.WriteAllText(path, LevelDocumentWriter.Write(document));
        var file = new ContentFile(path);
        var scenery = Decorations.ForLevel(episode, file);
        return Start(() => TestLevelBehaviour.StartPlay(
            new LevelAssetsConfig { XmlFile = file, LevelDecorationPrefab = scenery }));
    }

    /// <inheritdoc cref="LevelSketch"/>
    public LevelPlayer StartSketch(string sketch, string? solution = null, int turns = 0) =>
        StartDocument(LevelSketch.ToDocument(sketch, solution, turns));

    /// <summary>
    /// Unlocks and starts a level of the campaign, such as "e03_l07". An opening cinematic is cut short.
    /// </summary>
    public LevelPlayer StartLevel(string levelID) => Start(() =>
    {
        GameStateBehaviour.Current.GameModel.FindLevel(levelID).UnlockIfLocked();
        Runner.SetLevel(levelID);
        UIManager.Instance?.StartPlay();
        Runner.StartPlay();
    });

    /// <summary>
    /// Takes up the next board that the game opens by itself, as after a restart. An error that the game logs on
    /// the way, such as a level that its rules refuse, is thrown at once as a <see cref="LevelNotStartedException"/>.
    /// </summary>
    /// <param name="onceBuilt">Runs as soon as the board stands, before it is ready for a swipe.</param>
    public LevelPlayer AwaitNewBoard(Action? onceBuilt = null)
    {
        string? fault = null;
        void Note(LogEntry entry) => fault ??= entry.Level == LogLevel.Error ? entry.Message : null;

        Host.World.MakeCurrent();
        Log.Written += Note;
        try
        {
            Host.RunUntil(() => fault is not null || HasNewBoard(), what: "a new board");
        }
        finally
        {
            Log.Written -= Note;
        }

        if (fault is not null)
            throw new LevelNotStartedException(fault);
        Map = MapBehaviour.Current;
        onceBuilt?.Invoke();
        Host.RunUntil(() => !Map.SpawningKiller && CameraBehaviour.Instance!.CanChangeView());
        Settle();
        return this;
    }

    private LevelPlayer Start(Action start, Action? onceBuilt = null)
    {
        Host.World.MakeCurrent();
        ClearStage();
        start();
        return AwaitNewBoard(onceBuilt);
    }

    private bool HasNewBoard()
    {
        if (Runner.State == LevelState.ReadyToPlay)
            CinematicManager.Instance?.StopCinematic();
        return MapBehaviour.Instance is { IsBuilt: true } map && map != Map;
    }

    private void ClearStage()
    {
        CinematicManager.Instance?.AbortCinematic();
        if (Runner.State is LevelState.InPlay or LevelState.Paused or LevelState.Failed)
            Runner.Leave();
        Runner.WinEpisode(doUIFlow: false);
        UIManager.Current.HideInGameUI();
        UIManager.Current.FadeBlackToUI(0, null);
    }
}

/// <summary>The game gave up on starting a level, for the reason that it logged.</summary>
public sealed class LevelNotStartedException(string reason) : Exception(reason);
