using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>
/// Reads the window's devices into a snapshot. A click or a key stroke that begins and ends between two frames is
/// played out over the next ones, so that none is lost on a slow machine.
/// </summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Native, Key Key)[] _keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Backslash, Key.Backslash), (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
    ];

    private readonly InputSnapshot _snapshot = new();
    private readonly Queue<ButtonEvent>? _buttonEvents = OperatingSystem.IsLinux() ? X11.ListenToButtons()
        : OperatingSystem.IsWindows() ? Win32.ListenToButtons()
        : null;
    private readonly Queue<Key> _strokes = new();

    public InputSnapshot Read()
    {
        _snapshot.IsPaused = Raylib.IsWindowMinimized();
        _snapshot.HasFocus = Raylib.IsWindowFocused();
        var isShownOrPressed = OperatingSystem.IsLinux() && _buttonEvents is not null && X11.TakeWasShownOrPressed();
        if (isShownOrPressed && !_snapshot.HasFocus)
            Raylib.SetWindowFocused();
        if (!_snapshot.IsPaused && DrawingArea.Size is { X: > 0, Y: > 0 } size)
            _snapshot.ScreenSize = size;

        _snapshot.Wheel = Raylib.GetMouseWheelMove();
        ReadPointer();
        ReadKeys();
        ReadText();
        return _snapshot;
    }

    private void ReadPointer()
    {
        if (_buttonEvents is { Count: > 0 })
        {
            PlayButtonEvent(_buttonEvents);
            return;
        }

        _snapshot.Pointer = FromBottom(Raylib.GetMousePosition());
        if (_buttonEvents is not null)
            return;
        _snapshot.LeftButton = Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    /// <summary>The pointer gets to where a button changed one frame before the button does.</summary>
    private void PlayButtonEvent(Queue<ButtonEvent> events)
    {
        var next = events.Peek();
        var hasArrived = _snapshot.Pointer == FromBottom(next.Point);
        _snapshot.Pointer = FromBottom(next.Point);
        if (!hasArrived)
            return;

        events.Dequeue();
        _snapshot.LeftButton = next.IsDown;
    }

    private Vector2 FromBottom(Vector2 point) => point with { Y = _snapshot.ScreenSize.Y - point.Y };

    private void ReadKeys()
    {
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (native, key) in _keys)
            {
                if ((int)native == pressed)
                    _strokes.Enqueue(key);
            }
        }

        // A key struck again while the game still has it down must first be seen up.
        var hasStroke = _strokes.TryPeek(out var stroke);
        foreach (var (native, key) in _keys)
        {
            var wasDown = _snapshot.IsDown(key);
            _snapshot.SetKey(key, hasStroke && key == stroke ? !wasDown : wasDown && Raylib.IsKeyDown(native));
        }
        if (hasStroke && _snapshot.IsDown(stroke))
            _strokes.Dequeue();
    }

    private void ReadText()
    {
        _snapshot.TypedText = "";
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            _snapshot.TypedText += char.ConvertFromUtf32(typed);
    }
}
