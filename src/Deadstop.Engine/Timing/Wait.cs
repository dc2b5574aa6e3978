/*
 * Says when a routine may go on: which clock to read, how long to wait and, optionally, a
 * condition. It holds no running state, so the routine keeps the time from ReadClock when a wait
 * begins and gives it back to IsOver.
 */
namespace Deadstop.Engine;

/// <summary>
/// What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly float _seconds;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null)
    {
        _kind = kind;
        _seconds = seconds;
        _condition = condition;
    }

    private enum Kind
    {
        /// <summary>
        /// Must stay the first value, since NextFrame is the default struct: a scaled wait of 0
        /// seconds without a condition.
        /// </summary>
        Scaled,
        Real,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Scaled, 0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);

    internal double ReadClock(Clock clock) => _kind == Kind.Real ? clock.Real : clock.Scaled;

    /// <summary>
    /// The condition is called only once the time is up, then again at each check until it holds.
    /// </summary>
    internal bool IsOver(Clock clock, double began) =>
        ReadClock(clock) + Clock.Tolerance >= began + _seconds && (_condition?.Invoke() ?? true);
}
