/*
 * Edits a string from the keyboard while selected and interactable, and shows it in a label. Each
 * Update appends what was typed, then erases, then handles Enter. Edits go through Text, whose
 * setter raises Changed; LateUpdate then copies the outcome to the label, with a blinking caret at
 * the end.
 */
namespace Deadstop.Engine.Interface;

/// <summary>A box to type in. It takes the keys while it is selected.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private string _text = "";
    /// <summary>
    /// Rebuilt only when the text changes, so that showing the caret doesn't make a new string each
    /// frame.
    /// </summary>
    private string _withCaret = "|";
    private double _nextErase;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// Setting an equal value raises nothing. MaxLength isn't applied here, only to what Append
    /// adds.
    /// </summary>
    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            (_text, _withCaret) = (value, value + "|");
            Changed?.Invoke(value);
        }
    }

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 500;

    public bool Multiline { get; set; }

    protected override void Update()
    {
        if (!IsSelected || !Interactable)
            return;

        Append(Input.TypedText);
        // A character outside the basic plane takes two chars, which go together so that no half
        // of a pair is left behind.
        if (ShouldErase() && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (!Input.WasPressed(Key.Enter))
            return;
        // The line break goes through Append, so it counts towards MaxLength.
        if (Multiline)
            Append("\n");
        else
            Submitted?.Invoke(Text);
    }

    protected override void LateUpdate()
    {
        Placeholder?.SetActive(Text.Length == 0 && !IsSelected);
        if (Label is null)
            return;
        Label.Text = IsSelected ? _withCaret : Text;
        // The caret shows for the first half of each second: at 1.7 the remainder is 0.7, so it is
        // dark. It stays in the label's text and is hidden by showing one character fewer.
        var caretIsDark = IsSelected && Time.Unscaled % (2 * BlinkSeconds) > BlinkSeconds;
        Label.VisibleCharacters = caretIsDark ? Label.CharacterCount - 1 : int.MaxValue;
    }

    private void Append(string typed)
    {
        // Keeps only what fits: with 498 characters of 500, typing five adds the first two.
        if (typed.Length > 0 && Text.Length < MaxLength)
            Text += typed[..Math.Min(typed.Length, MaxLength - Text.Length)];
    }

    private bool ShouldErase()
    {
        var pressed = Input.WasPressed(Key.Backspace);
        if (!pressed && !(Input.IsHeld(Key.Backspace) && Time.Unscaled >= _nextErase))
            return false;
        // Holding the key from 10.0 erases at once, again from 10.4, and then at least 0.04
        // seconds apart, at most once a frame.
        _nextErase = Time.Unscaled + (pressed ? RepeatDelay : RepeatInterval);
        return true;
    }
}
