/*
 * Reduces each test to one inclusive range of floats, so a single comparison serves flags, whole
 * numbers and thresholds. A trigger carries the range 0 to 0 and is told apart by IsTrigger, which
 * Accepts does not read.
 */
namespace Deadstop.Engine.Animation;

/// <summary>A test of one animator parameter. A bare name stands for the trigger of that name.</summary>
public readonly struct Condition
{
    private readonly float _min;
    private readonly float _max;

    private Condition(string parameter, float min, float max, bool isTrigger = false)
    {
        Parameter = parameter;
        IsTrigger = isTrigger;
        _min = min;
        _max = max;
    }

    public string Parameter { get; }

    public bool IsTrigger { get; }

    public static implicit operator Condition(string trigger) => new(trigger, 0, 0, isTrigger: true);

    public static Condition Is(string flag) => Is(flag, 1);

    public static Condition IsNot(string flag) => Is(flag, 0);

    public static Condition Is(string parameter, int value) => Between(parameter, value, value);

    public static Condition AtLeast(string parameter, float value) => Between(parameter, value, float.MaxValue);

    public static Condition Between(string parameter, float min, float max) => new(parameter, min, max);

    /// <summary>
    /// Both ends count: Is("step", 2) accepts 2 but not 2.5, and AtLeast("speed", 3) accepts 3. NaN
    /// is refused.
    /// </summary>
    internal bool Accepts(float value) => value >= _min && value <= _max;
}
