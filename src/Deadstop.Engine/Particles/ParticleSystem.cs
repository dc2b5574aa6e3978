namespace Deadstop.Engine.Particles;

/// <summary>
/// Lets out small short-lived sprites or meshes. Systems on descendants are its sub-emitters: they play, pause, stop
/// and clear with it. Sizes and speeds follow the object's scale.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private float _owed;
    private bool _isEmitting;

    public ParticleSystem() => CastsShadows = false;

    /// <summary>How long one round of emission lasts, in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool IsLooping { get; set; }

    /// <summary>A looping system starts as if it had long been running.</summary>
    public bool IsPrewarmed { get; set; }

    public bool PlaysOnEnable { get; set; } = true;
    public bool UsesUnscaledTime { get; set; }
    public int MaxParticles { get; set; } = 100;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; set; } = [];

    /// <summary>Seconds into the current round.</summary>
    public float Elapsed { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && (_isEmitting || ParticleCount > 0);

    /// <summary>Resumes a paused system, and starts one that has stopped emitting from its beginning.</summary>
    public void Play() => WithSubEmitters(Object, static system => system.PlayAlone());

    public void Pause() => WithSubEmitters(Object, static system => system.IsPaused = true);

    /// <summary>Lets out no more; the particles in the air live on.</summary>
    public void Stop() => WithSubEmitters(Object, static system => system._isEmitting = system.IsPaused = false);

    public void Clear() => WithSubEmitters(Object, static system => system._particles.Clear());

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            PlayAlone();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isEmitting = IsPaused = false;
        _particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (IsPlaying)
            Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    private static void WithSubEmitters(SceneObject holder, Action<ParticleSystem> act)
    {
        if (holder.Get<ParticleSystem>() is { } system)
            act(system);
        for (var i = 0; i < holder.ChildList.Count; i++)
            WithSubEmitters(holder.ChildList[i], act);
    }

    private void PlayAlone()
    {
        var resumes = IsPaused && (_isEmitting || ParticleCount > 0);
        IsPaused = false;
        if (resumes || _isEmitting)
            return;

        (Elapsed, _owed, _isEmitting) = (0, 0, true);
        if (IsLooping && IsPrewarmed)
            Prewarm();
    }

    private void Prewarm()
    {
        const int Steps = 24;
        for (var i = 0; i < Steps; i++)
            Advance(Lifetime.Max / Steps);
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (!_isEmitting)
            return;

        var (from, to) = (Elapsed, MathF.Min(Elapsed + seconds, Duration));
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                Emit(Chance.Range(burst.MinCount, burst.MaxCount + 1));
        }

        _owed += Rate * (IsLooping ? seconds : to - from);
        Emit((int)_owed);
        _owed %= 1;

        Elapsed = to;
        if (Elapsed >= Duration)
            (Elapsed, _isEmitting) = (0, IsLooping);
    }
}
