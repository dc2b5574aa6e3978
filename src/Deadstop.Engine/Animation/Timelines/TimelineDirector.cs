namespace Deadstop.Engine.Animation;

/// <summary>Plays a timeline. One that runs to its end holds its last pose; one that is stopped is put back.</summary>
public sealed class TimelineDirector : Component
{
    private TimelinePlayback? _playback;
    private float _position;

    public Timeline? Timeline { get; set; }

    /// <summary>The object under which the timeline's parts are looked for; the director's own when unset.</summary>
    public SceneObject? Stage { get; set; }

    public AnimationClock Clock { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>True before the first play, after a stop, and once the timeline has run to its end.</summary>
    public bool IsStopped => !IsPlaying && !IsPaused;

    /// <summary>Seconds into the timeline. Setting it jumps, and fires no event on the way.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0, Timeline?.Seconds ?? 0);
            if (IsStopped)
                return;

            _playback?.StopBehaviours();
            _playback?.Seek(_position);
            _playback?.StartBehavioursAt(_position, this);
        }
    }

    /// <summary>Plays from <see cref="Position"/>, which is 0 after a stop or an end, and binds anew.</summary>
    public void Play()
    {
        if (IsPaused)
            Resume();
        else if (!IsPlaying && Timeline is not null)
            Begin(Timeline);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, IsPaused) = (false, true);
        _playback?.StopBehaviours();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        (IsPlaying, IsPaused) = (true, false);

        // A clip that paused the director at its very first moment counts as entered.
        _playback?.StartBehavioursAt(MathF.BitIncrement(_position), this);
    }

    public void Stop()
    {
        var playback = _playback;
        Finish();
        _playback = null;
        playback?.CommitPoses();
    }

    /// <summary>Poses the stage for <see cref="Position"/> now, while playing or paused.</summary>
    public void Evaluate()
    {
        if (!IsStopped)
            _playback?.ApplyPose(_position);
    }

    /// <summary>Moves the timeline on by hand, on top of what its own clock does.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || Timeline is not { } timeline || _playback is not { } playback)
            return;

        var target = _position + seconds;
        while (RunTo(playback, Math.Min(target, timeline.Seconds)) && target >= timeline.Seconds)
        {
            if (!timeline.Loops)
            {
                Evaluate();
                Finish();
                return;
            }

            target -= timeline.Seconds;
            playback.Seek(0);
        }

        Evaluate();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void StepAnimation()
    {
        if (Clock != AnimationClock.Manual)
            Advance(Clock == AnimationClock.Scaled ? Time.Delta : Time.UnscaledDelta);
    }

    private void Begin(Timeline timeline)
    {
        _playback?.CommitPoses();
        _playback = new TimelinePlayback(this, timeline, Stage ?? Object);
        IsPlaying = true;
        Position = _position;
        Evaluate();
    }

    /// <summary>False when a cue halted the director, which then stands at that cue.</summary>
    private bool RunTo(TimelinePlayback playback, float target)
    {
        while (playback.NextCueTime is { } time && time <= target)
        {
            _position = time;
            Evaluate();
            playback.RunNextCue();
            if (!IsPlaying || _playback != playback)
                return false;
        }

        _position = target;
        return true;
    }

    private void Finish()
    {
        var wasRunning = !IsStopped;
        (IsPlaying, IsPaused, _position) = (false, false, 0);
        if (wasRunning)
            _playback?.DestroyBehaviours();
    }
}
