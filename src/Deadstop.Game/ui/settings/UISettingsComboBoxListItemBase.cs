/*
 * Keeps a list of values and the index of the chosen one, and shows that value's translated text.
 * Binding fills the list and finds the setting's value without reporting it. The buttons and the
 * Select methods go through Step to Select, which alone reports a change.
 */
namespace Deadstop.Game.UI;

/// <summary>A row that steps round a list of values. A value's text is also its text key.</summary>
public abstract class UISettingsComboBoxListItemBase<T> : UISettingsListItem, ILocalizable
{
    private List<T> _values = [];
    private Action<T>? _onChange;
    private int _selectedIndex;

    public Label Value { get; set; } = null!;
    public Button PreviousButton { get; set; } = null!;
    public Button NextButton { get; set; } = null!;

    public virtual IReadOnlyList<T> Values
    {
        // Copies the values, so that a value added by SetInitialValue does not end up in the
        // setting's own range.
        get => _values;
        set => _values = [.. value];
    }

    public void DoLocalization()
    {
        // Before binding the list is empty and the index is 0, so the label is left alone.
        if (_selectedIndex < _values.Count)
            Value.Text = LocalizationManager.Translate(GetSelectedValueAsString(_values[_selectedIndex]));
    }

    /// <summary>A value that is no longer offered joins the list, so that it can still be seen and kept.</summary>
    public virtual void SetInitialValue(T value)
    {
        // Values are matched by their text, so two values that read alike count as the same one.
        _selectedIndex =
            _values.FindIndex(offered => GetSelectedValueAsString(offered) == GetSelectedValueAsString(value));
        if (_selectedIndex < 0)
        {
            _selectedIndex = _values.Count;
            _values.Add(value);
        }

        DoLocalization();
    }

    public void Select(int index)
    {
        if (index < 0 || index >= _values.Count)
        {
            Log.Error($"Attempted to select invalid option with index: {index}");
            return;
        }

        _selectedIndex = index;
        DoLocalization();
        _onChange?.Invoke(_values[index]);
    }

    public override void SelectNextValue() => OnNextButtonClick();

    /// <summary>
    /// Wraps at the end: with three values, index 2 steps to 0.
    /// </summary>
    public void OnNextButtonClick() => Step(_selectedIndex + 1 < _values.Count ? _selectedIndex + 1 : 0);

    public override void SelectPreviousValue() => OnPreviousButtonClick();

    /// <summary>
    /// Wraps at the start: with three values, index 0 becomes 3 - 1 = 2. An empty list gives -1,
    /// which Select logs and rejects.
    /// </summary>
    public void OnPreviousButtonClick() => Step((_selectedIndex > 0 ? _selectedIndex : _values.Count) - 1);

    protected override void OnCreate()
    {
        PreviousButton.Clicked += OnPreviousButtonClick;
        NextButton.Clicked += OnNextButtonClick;
    }

    protected override void BindValue(SettingBase setting)
    {
        var choice = (Setting<T>)setting;
        (Values, _onChange) = (choice.Range, choice.OnChange);
        // Comes after the range is set, because it searches that list.
        SetInitialValue(choice.Value);
    }

    private static string GetSelectedValueAsString(T value) => value?.ToString() ?? "";

    private void Step(int index)
    {
        UIManager.PlayButtonClick();
        Select(index);
    }
}
