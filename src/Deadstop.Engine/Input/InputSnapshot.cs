namespace Deadstop.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Backslash,
    Up,
    Down,
    Left,
    Right,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>
/// What a host knows of the devices and the window at one frame. Points are pixels from the bottom left.
/// </summary>
public sealed class InputSnapshot
{
    private ulong _keys;

    public Vector2 Pointer { get; set; }

    public bool LeftButton { get; set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    public string TypedText { get; set; } = "";

    public List<Touch> Touches { get; } = [];

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool HasFocus { get; set; } = true;

    public bool IsPaused { get; set; }

    public bool IsDown(Key key) => (_keys & (1UL << (int)key)) != 0;

    public void SetKey(Key key, bool down) => _keys = down ? _keys | (1UL << (int)key) : _keys & ~(1UL << (int)key);

    /// <summary>Forgets what lasts only one frame.</summary>
    public void ClearMomentary() => (Wheel, TypedText) = (0, "");

    /// <summary>The same devices and window a frame later, when nothing has moved, been pressed or let go.</summary>
    public InputSnapshot Still()
    {
        var still = new InputSnapshot
        {
            _keys = _keys,
            Pointer = Pointer,
            LeftButton = LeftButton,
            ScreenSize = ScreenSize,
            HasFocus = HasFocus,
            IsPaused = IsPaused,
        };
        still.Touches.AddRange(Touches
            .Where(touch => touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
            .Select(touch => touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero }));
        return still;
    }

    internal void CopyFrom(InputSnapshot other)
    {
        (Pointer, LeftButton, Wheel) = (other.Pointer, other.LeftButton, other.Wheel);
        (_keys, TypedText) = (other._keys, other.TypedText);
        (ScreenSize, HasFocus, IsPaused) = (other.ScreenSize, other.HasFocus, other.IsPaused);
        Touches.Clear();
        Touches.AddRange(other.Touches);
    }
}
