namespace Deadstop.Engine;

public sealed partial class World
{
    private readonly CallList _fixedSteps = new(Callback.FixedStep);
    private readonly CallList _updates = new(Callback.Update);
    private readonly CallList _animations = new(Callback.Animate);
    private readonly CallList _lateUpdates = new(Callback.LateUpdate);
    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly List<Func<bool>> _unsettled = [];
    private bool _hasQuit;

    /// <summary>The longest that a quit waits for work to settle, in the world's own time.</summary>
    public const float MostSettlingSeconds = 60;

    private const float SettlingFrameSeconds = 1f / 60;

    /// <summary>Plays one frame of <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds, InputSnapshot input)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        TakeInput(input);
        Scenes.Advance();

        while (Clock.TakeFixedStep())
        {
            Run(_fixedSteps);
            Run(FramePhase.FixedStep);
        }

        Run(FramePhase.Pointer);
        Run(_updates);
        RunFirstFrames();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Run(_animations);
        Run(_lateUpdates);
        Routines.Resume(endOfFrame: true);
        DestroyDoomed();
        Run(FramePhase.EndOfFrame);
    }

    /// <summary>
    /// Tells every active component, once, that the application is closing. Work that must settle first, by
    /// <see cref="SettleBeforeQuit"/>, is played out before: frame after frame in the world's own time, as if the
    /// player had held still, but without being drawn.
    /// </summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = QuitRequested = true;
        MakeCurrent();
        Settle();
        Broadcast(Callback.Quit);
        KeyValueStore.Save();
    }

    /// <summary>
    /// Has a quit wait while the answer is true, such as for the rest of a turn that the rules have already decided:
    /// a quit is to keep what the player did. It waits no longer than <see cref="MostSettlingSeconds"/>.
    /// </summary>
    public void SettleBeforeQuit(Func<bool> isUnsettled) => _unsettled.Add(isUnsettled);

    internal void Enlist(Component component, Callback overridden)
    {
        if (!component.HadFirstFrame)
            _awaitingFirstFrame.Enqueue(component);
        _fixedSteps.Offer(component, overridden);
        _updates.Offer(component, overridden);
        _animations.Offer(component, overridden);
        _lateUpdates.Offer(component, overridden);
    }

    internal void Doom(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    internal void Doom(Component doomed) => _doomedComponents.Enqueue(doomed);

    private void Settle()
    {
        var still = Input.State.Now.Still();
        var played = 0f;
        while (played < MostSettlingSeconds && _unsettled.Exists(isUnsettled => isUnsettled()))
        {
            Step(SettlingFrameSeconds, still);
            played += SettlingFrameSeconds;
        }
        if (played > 0)
            Log.Info($"The quit waited for {played:F2} s of play to settle");
    }

    private void TakeInput(InputSnapshot input)
    {
        var state = Input.State;
        state.Take(input);
        if (state.Now.ScreenSize != state.Before.ScreenSize)
            Broadcast(Callback.Resized);
        if (state.Now.HasFocus != state.Before.HasFocus)
            Broadcast(Callback.FocusChanged);
        if (state.Now.IsPaused != state.Before.IsPaused)
            Broadcast(Callback.PauseChanged);
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.Roots().SelectMany(root => root.GetAllBelow<Component>()).ToList())
        {
            if (component.Exists() && component.Object.IsActive)
                component.Call(callback);
        }
    }

    private void Run(CallList calls)
    {
        RunFirstFrames();
        calls.Run();
    }

    private void Run(FramePhase phase)
    {
        RunFirstFrames();
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                if (_systems[i].Phase == phase)
                    _systems[i].Step();
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    private void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    private void DestroyDoomed()
    {
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            while (_doomedComponents.TryDequeue(out var component))
                component.RemoveNow();
            while (_doomedObjects.TryDequeue(out var doomed))
                doomed.DestroyNow();
        }
    }
}
