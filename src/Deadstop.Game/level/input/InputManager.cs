namespace Deadstop.Game.Level;

/// <summary>
/// The one door to named input. The game is played by pointer: Escape is the only key that raises an action, no
/// axis ever moves, and nothing vibrates.
/// </summary>
public sealed partial class InputManager : Component
{
    private static readonly StaticInstance<InputManager> _instance = new();

    public static InputManager? Instance => _instance.Value;

    public static bool GetActionDown(Action action) =>
        action is Action.Cancel or Action.Gameplay_Pause && Input.WasPressed(Key.Escape);

    public static bool GetActionRepeating(Action action) => action == Action.Cancel && Input.WasPressed(Key.Escape);

    public static bool GetActionUp(Action action) => false;

    public static bool GetAction(Action action) => false;

    public static Vector2 GetAxis(Axis axis) => Vector2.Zero;

    public static bool IsControllerActive() => false;

    public static InputMode GetInputMode() => InputMode.Mouse;

    public static bool IsButtonNavigation() => false;

    /// <summary>Play and menus share their one binding, so there is nothing to switch.</summary>
    public static void SetActionSet(ActionSet actionSet) { }

    /// <summary>Press events belong to controllers; without one the call-back never runs.</summary>
    public static void AddPressEvent(Action action, System.Action callback) { }

    public static void RemovePressEvent(System.Action callback) { }

    /// <summary>A desktop has no motor, so a request comes to nothing whatever the haptics setting says.</summary>
    public static void TriggerVibration(HapticType type) { }

    protected override void OnCreate() => _instance.Value = this;
}
