namespace Deadstop.Game.Services;

/// <summary>One key of the remote settings.</summary>
public abstract class RemoteSettingBase
{
    public abstract void Refresh();

    /// <summary>The key with the source's current answer, which may not be the value held.</summary>
    public abstract string GetDebugString();
}

/// <summary>A remote value with its default and, for numbers, the range in which it is accepted.</summary>
public abstract class RemoteSetting<T>(
    IRemoteSource source, string key, T defaultValue, ValueRangeCheck<T>? rangeCheck = null) : RemoteSettingBase
    where T : IComparable<T>
{
    public string Key => key;
    public T DefaultValue { get; } = defaultValue;
    public T Value { get; private set; } = defaultValue;

    public override void Refresh()
    {
        if (ConsoleManager.IsConsoleBuild)
            return;

        if (source.Has(key))
            Value = GetRemoteSetting();
        else
            Log.Info($"Remote Settings, key not found: {key}");
    }

    public override string GetDebugString() => $"{key}:{GetRemoteSetting()}";

    /// <summary>Whether a remote value would be taken as it is.</summary>
    public bool Accepts(T value) => rangeCheck?.Contains(value) ?? true;

    private T GetRemoteSetting()
    {
        var value = source.Get(key, DefaultValue);
        return rangeCheck is null ? value : rangeCheck.GetValueInRange(value);
    }
}

public sealed class RemoteSettingBool(IRemoteSource source, string key, bool defaultValue)
    : RemoteSetting<bool>(source, key, defaultValue);

public sealed class RemoteSettingString(IRemoteSource source, string key, string defaultValue)
    : RemoteSetting<string>(source, key, defaultValue);

public sealed class RemoteSettingInt(IRemoteSource source, string key, int defaultValue, int min, int max)
    : RemoteSetting<int>(source, key, defaultValue, new(min, max, defaultValue));

public sealed class RemoteSettingFloat(IRemoteSource source, string key, float defaultValue, float min, float max)
    : RemoteSetting<float>(source, key, defaultValue, new(min, max, defaultValue));

/// <summary>Gives the default for a value outside an inclusive range. It never clamps.</summary>
public sealed class ValueRangeCheck<T>(T minValue, T maxValue, T defaultValue)
    where T : IComparable<T>
{
    private readonly (T Min, T Max) _range = minValue.CompareTo(maxValue) < 0
        ? (minValue, maxValue)
        : throw new ArgumentException("Max value is less than or equal to min value");

    public T GetValueInRange(T currentValue) => Contains(currentValue) ? currentValue : defaultValue;

    public bool Contains(T value) => value.CompareTo(_range.Min) >= 0 && value.CompareTo(_range.Max) <= 0;
}
