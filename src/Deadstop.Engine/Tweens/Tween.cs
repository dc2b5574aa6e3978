namespace Deadstop.Engine;

/// <summary>
/// A change spread over time, or a delayed call. It belongs to a scene object: it goes on while that is inactive
/// and ends with it. It first acts in the frame after it was made, and its last update is exactly its target.
/// </summary>
public sealed partial class Tween
{
    private readonly float _seconds;
    private Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action<float>? _onUpdate;
    private Action? _onComplete;
    private Ease _ease;
    private float _delay;
    private int _passes = 1;
    private bool _pingPong;
    private bool _unscaled;
    private double _startScaled;
    private double _startUnscaled;
    private int _startFrame;
    private bool _ended;

    /// <param name="owner">The object it ends with.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="begin">Runs when the delay is over, and gives the function that shows each eased fraction.</param>
    private Tween(SceneObject owner, float seconds, Func<Action<float>>? begin)
    {
        Owner = owner;
        _seconds = Math.Max(0, seconds);
        _begin = begin;
        StartClock();
        owner.World.Tweens.Add(this);
    }

    public SceneObject Owner { get; }

    public bool IsRunning => !_ended && !Owner.IsDestroyed;

    internal long Number { get; set; }

    /// <summary>How long ago it fell due; negative while it hasn't.</summary>
    internal double Overdue => _passes == 0 ? double.NegativeInfinity : Elapsed - (double)_seconds * _passes;

    /// <summary>A tween in a sequence stands still until its turn.</summary>
    internal bool IsHeld { get; set; }

    internal bool CanAct => IsRunning && !IsHeld && _startFrame != Owner.World.Clock.Frame;

    private double Elapsed =>
        (_unscaled ? Owner.World.Clock.Unscaled - _startUnscaled : Owner.World.Clock.Scaled - _startScaled) - _delay;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits before it begins. It sets out from wherever the object is then.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Plays that many times, or for ever with 0.</summary>
    public Tween Loop(int times = 0)
    {
        _passes = times;
        return this;
    }

    /// <summary>Goes there and back that many times, or for ever with 0.</summary>
    public Tween PingPong(int times = 0)
    {
        _pingPong = true;
        return Loop(times * 2);
    }

    /// <summary>Hears the eased fraction after each step.</summary>
    public Tween OnUpdate(Action<float> onUpdate)
    {
        _onUpdate += onUpdate;
        return this;
    }

    public Tween Then(Action? onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>Stops it where it is or, when completing, at its target and with its completion call.</summary>
    public void Cancel(bool complete = false)
    {
        if (complete && IsRunning)
            Finish();
        _ended = true;
    }

    internal void StartClock()
    {
        var clock = Owner.World.Clock;
        (_startScaled, _startUnscaled, _startFrame) = (clock.Scaled, clock.Unscaled, clock.Frame);
    }

    internal void Advance()
    {
        var elapsed = Elapsed;
        if (elapsed < 0 || _seconds == 0)
            return;

        var passes = elapsed / _seconds;
        var fraction = (float)(passes % 1);
        Show(_pingPong && (long)passes % 2 == 1 ? 1 - fraction : fraction);
    }

    internal void Finish()
    {
        _ended = true;
        Show(_pingPong ? 0 : 1);
        _onComplete?.Invoke();
    }

    private void Show(float fraction)
    {
        if (_begin is not null)
            (_apply, _begin) = (_begin(), null);

        var eased = _ease.Apply(fraction);
        _apply?.Invoke(eased);
        _onUpdate?.Invoke(eased);
    }
}
