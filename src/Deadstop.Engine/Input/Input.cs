/*
 * Answers input queries for the current world by comparing two snapshots, this frame's and the
 * last one's. World.Step takes in the host's snapshot once a frame, so a press or release shows
 * only in the frame where it changed.
 */
namespace Deadstop.Engine;

/// <summary>This frame's input. Points are pixels from the bottom left of the window.</summary>
public static class Input
{
    private static readonly PerWorld<InputState> _state = new(() => new InputState());

    public static Vector2 Pointer => State.Now.Pointer;

    public static Vector2 PointerDelta => State.Now.Pointer - State.Before.Pointer;

    public static bool PointerHeld => State.Now.LeftButton;

    public static bool PointerPressed => State is { Now.LeftButton: true, Before.LeftButton: false };

    public static bool PointerReleased => State is { Now.LeftButton: false, Before.LeftButton: true };

    public static float Wheel => State.Now.Wheel;

    public static string TypedText => State.Now.TypedText;

    public static IReadOnlyList<Touch> Touches => State.Now.Touches;

    internal static InputState State => _state.Value;

    public static bool IsHeld(Key key) => State.Now.IsDown(key);

    public static bool WasPressed(Key key) => State.Now.IsDown(key) && !State.Before.IsDown(key);

}

internal sealed class InputState
{
    public InputSnapshot Now { get; private set; } = new();

    public InputSnapshot Before { get; private set; } = new();

    /// <summary>
    /// The first Take moves this size into Before, so a first frame of the same size broadcasts no
    /// Resized.
    /// </summary>
    public void Start(Vector2 screenSize) => Now.ScreenSize = screenSize;

    public void Take(InputSnapshot snapshot)
    {
        (Before, Now) = (Now, Before);
        // After the swap Now still holds the frame before last, so it must be overwritten here.
        Now.CopyFrom(snapshot);
    }
}
