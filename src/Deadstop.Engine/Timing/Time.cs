namespace Deadstop.Engine;

/// <summary>The world's clocks, in seconds. All but the calendar move only when a frame is stepped.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>How fast game time runs: 0 is paused.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static double Scaled => World.Current.Clock.Scaled;

    public static double Unscaled => World.Current.Clock.Unscaled;

    /// <summary>Time since the start, stalls included.</summary>
    public static double Real => World.Current.Clock.Real;

    public static int Frame => World.Current.Clock.Frame;

    public static TimeProvider Calendar => World.Current.Options.Clock;

    /// <summary>The wall clock in <see cref="Zone"/>. Convert it with that zone, never with the machine's.</summary>
    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Calendar.LocalTimeZone;
}
