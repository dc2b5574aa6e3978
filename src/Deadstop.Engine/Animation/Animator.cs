namespace Deadstop.Engine.Animation;

/// <summary>Plays a controller's states on its object and the objects under it.</summary>
/// <remarks>
/// A state is current from the moment its cross-fade begins. Deactivating the object forgets the states and the
/// parameters without running exit hooks; disabling only the component holds everything where it is.
/// </remarks>
public sealed partial class Animator : Component
{
    // Hooks that set each other's triggers must not hang the frame.
    private const int MaxTransitionsPerUpdate = 8;

    private Playhead[] _playheads = [];
    private Pose? _pose;
    private bool _isPoseStale = true;
    private bool _isAsleep;

    /// <summary>Another controller starts from its default states, with no parameter set.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _playheads = [.. (value?.Layers ?? []).Select(layer => new Playhead(this, layer))];
            Reset();
        }
    }

    public AnimationClock Clock { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsInitialized => Controller is not null && this.Exists() && Object.IsActive;

    private Pose BoundPose => _pose ??= new Pose(Object);

    public bool HasState(string name, int layer = 0) => Layer(layer)?.Layer.States.ContainsKey(name) ?? false;

    public string? CurrentState(int layer = 0) => Layer(layer)?.State.Name;

    public bool IsInState(string name, int layer = 0) => CurrentState(layer) == name;

    public bool IsInTransition(int layer = 0) => Layer(layer)?.IsFading ?? false;

    /// <summary>Whether the layer is in that state and has finished fading into it.</summary>
    public bool IsSettledIn(string name, int layer = 0) => IsInState(name, layer) && !IsInTransition(layer);

    /// <summary>0 at the start of the current state, 1 after one pass of its clip.</summary>
    public float NormalizedTime(int layer = 0) => Layer(layer)?.NormalizedTime ?? 0;

    /// <summary>
    /// The seconds of one pass of the clip that the trigger alone would start now, as the parameters stand; none when
    /// it opens no way, or the state has no clip.
    /// </summary>
    public float? ClipSecondsOn(string trigger, int layer = 0)
    {
        if (!IsInitialized || Layer(layer) is not { } playhead)
            return null;

        var ways = playhead.State.Transitions.Where(way => !way.WaitsForEnd).Concat(playhead.Layer.FromAnyState);
        var opened = ways.FirstOrDefault(way => way.Conditions.Any(condition => condition.IsTrigger)
            && way.Conditions.All(condition => condition.IsTrigger
                ? condition.Parameter == trigger
                : condition.Accepts(GetFloat(condition.Parameter))));
        return opened is null ? null : playhead.Layer.States.GetValueOrDefault(opened.Target)?.Clip?.Seconds;
    }

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state, int layer = 0)
    {
        if (!IsInitialized)
            return;

        Wake();
        _playheads[layer].Go(state, fade: false);
    }

    /// <summary>Cuts to the start of the layer's first state, unless it is in it already.</summary>
    public void PlayDefault(int layer = 0)
    {
        if (IsInitialized && Layer(layer) is { } playhead && playhead.State != playhead.Layer.States.GetAt(0).Value)
            Play(playhead.Layer.States.GetAt(0).Key, layer);
    }

    /// <summary>Moves the animation on by hand, on top of what its own clock does.</summary>
    public void Advance(float seconds)
    {
        if (_isAsleep || !IsInitialized)
            return;

        foreach (var playhead in _playheads)
        {
            if (IsInitialized)
                playhead.EnterIfNew();
        }

        TakeTransitions();
        foreach (var playhead in _playheads)
        {
            _isPoseStale |= playhead.IsMoving;
            if (IsInitialized)
                playhead.Advance(seconds * Speed);
        }

        TakeTransitions();
        if (IsInitialized)
            ApplyPose();
    }

    protected override void StepAnimation()
    {
        if (Clock != AnimationClock.Manual)
            Advance(Clock == AnimationClock.Scaled ? Time.Delta : Time.UnscaledDelta);
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive)
            Reset();
    }

    private Playhead? Layer(int layer) => layer < _playheads.Length ? _playheads[layer] : null;

    private void Wake() => (_isAsleep, _isPoseStale) = (false, true);

    private void Reset()
    {
        _values.Clear();
        _triggers.Clear();
        foreach (var playhead in _playheads)
            playhead.Reset();

        Wake();
    }

    // All layers choose before any trigger is used up, so that one trigger can move several of them.
    private void TakeTransitions()
    {
        for (var round = 0; round < MaxTransitionsPerUpdate && IsInitialized; round++)
        {
            var isAnyChosen = false;
            foreach (var playhead in _playheads)
            {
                playhead.Chosen = playhead.Choose(triggeredOnly: round > 0);
                isAnyChosen |= playhead.Chosen is not null;
            }

            if (!isAnyChosen)
                return;

            // A long frame can run a clip out unseen, and its fields would keep an earlier value.
            if (Array.Exists(_playheads, playhead => playhead.Chosen is { WaitsForEnd: true }))
                ApplyPose();

            Wake();
            TakeChosenTransitions();
        }
    }

    private void TakeChosenTransitions()
    {
        foreach (var playhead in _playheads)
        {
            if (playhead.Chosen is { } transition)
                UseTriggers(transition);
        }

        foreach (var playhead in _playheads)
        {
            if (playhead.Chosen is { } transition)
                playhead.Go(transition.Target, fade: true);
        }
    }

    private void ApplyPose()
    {
        if (!_isPoseStale)
        {
            // Nothing moved and no way was open, so only a hook or a new parameter can change anything.
            _isAsleep = !Array.Exists(_playheads, playhead => playhead.HasHooks);
            return;
        }

        _isPoseStale = false;
        foreach (var playhead in _playheads)
            playhead.AddTo(BoundPose);

        BoundPose.Commit();
    }
}
