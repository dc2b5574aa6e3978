namespace Deadstop.Game.GameState;

/// <summary>The kind of control that changes a setting.</summary>
public enum SettingType
{
    Toggle,
    GoreToggle,
    Slider,
    ComboBox,
}

/// <summary>A row of a settings popup.</summary>
public abstract class SettingBase(string title, SettingType type)
{
    public string Title_BabelID => title;
    public SettingType Type => type;
    public bool HideInSettingsMenu { get; set; }
}

/// <summary>A value with the range it may take, and the call-back that applies a change at once.</summary>
public class Setting<T> : SettingBase
{
    /// <param name="changed">Runs after a change has been stored.</param>
    public Setting(string title, SettingType type, IReadOnlyList<T> range, T value, Action<T>? changed = null)
        : base(title, type)
    {
        Range = range;
        Value = value;
        OnChange = newValue =>
        {
            Value = newValue;
            changed?.Invoke(newValue);
        };
    }

    /// <summary>The two ends of a slider, or the choices of a combo box or toggle.</summary>
    public IReadOnlyList<T> Range { get; }

    /// <summary>Setting it applies nothing; <see cref="OnChange"/> does.</summary>
    public T Value { get; set; }

    public Action<T> OnChange { get; set; }

    /// <summary>Runs when a slider is released.</summary>
    public Action<T>? OnPointerUp { get; set; }
}

/// <summary>A toggle whose two states have labels of their own.</summary>
public sealed class NamedBooleanSetting(string title, bool value, string trueString, string falseString)
    : Setting<bool>(title, SettingType.GoreToggle, [false, true], value)
{
    public string TrueString => trueString;
    public string FalseString => falseString;
}

/// <summary>Makes settings of the common kinds.</summary>
public static class Setting
{
    public static Setting<bool> Toggle(string title, bool value, Action<bool>? changed = null) =>
        new(title, SettingType.Toggle, [false, true], value, changed);

    public static Setting<string> ComboBox(
        string title, IReadOnlyList<string> choices, string value, Action<string>? changed = null) =>
        new(title, SettingType.ComboBox, choices, value, changed);

    public static Setting<float> Slider(string title, float max, float value, Action<float> changed) =>
        new(title, SettingType.Slider, [0, max], Math.Clamp(value, 0, max), changed);
}
