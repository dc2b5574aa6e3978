/*
 * Turns a stick push or a move action into a move, and handles the developer's key for winning a
 * level. Each frame that accepts input calls ReadKeys, which reads the direction once, passes it
 * to Go, and then checks the developer key. The stick's latch lives between frames, so the order
 * and number of reads matter.
 */
namespace Deadstop.Game.Level;

public sealed partial class HandleInputBehaviour
{
    private readonly IntVector2 _stick = new();
    private bool _waitForAxisZero;

    /// <summary>The key that wins a level went down, in development mode.</summary>
    public static bool IsDeveloperFinishPressed =>
        (Pressed(InputManager.Action.Develop_FinishLevel) || Input.WasPressed(Key.Backslash))
        && GameStateBehaviour.Development?.IsDevelopmentMode == true;

    /// <summary>One push of the stick is one move: it must come back to rest before the next.</summary>
    public IntVector2 GetJoystickMovement()
    {
        DetermineDirection(InputManager.GetAxis(InputManager.Axis.Move), _stick, ignoreThreshold: true);
        var pushed = !_stick.IsZero;
        // The push is noted before it is blanked, so a held stick stays latched. Readings of
        // right, right, rest, right answer right, zero, zero, right.
        if (_waitForAxisZero)
            _stick.Set(0, 0);
        _waitForAxisZero = pushed;
        // The same vector is returned and overwritten by each call, so a caller that keeps it must
        // clone it.
        return _stick;
    }

    private static bool Pressed(InputManager.Action action) => InputManager.GetActionDown(action);

    private void ReadKeys()
    {
        if (PressedDirection() is { } direction)
        {
            // This must come before Go: it lifts Speed above the threshold and clears the
            // direction, which Go then sets.
            PreOverrideSwipe();
            Go(direction);
        }

        if (IsDeveloperFinishPressed)
            FinishLevelForDeveloper(GameStateBehaviour.Current);
    }

    private Direction? PressedDirection() => GetJoystickMovement() switch
    {
        var stick when stick.X < 0 || Pressed(InputManager.Action.Gameplay_MoveLeft) => Direction.Left,
        var stick when stick.X > 0 || Pressed(InputManager.Action.Gameplay_MoveRight) => Direction.Right,
        var stick when stick.Y > 0 || Pressed(InputManager.Action.Gameplay_MoveUp) => Direction.Up,
        var stick when stick.Y < 0 || Pressed(InputManager.Action.Gameplay_MoveDown) => Direction.Down,
        _ => null,
    };

    private void FinishLevelForDeveloper(IGameState state)
    {
        // These two finales are scripted, and their scripts answer the key themselves.
        if (state.UIGameModel.PlayingLevel is { Number: 13, Episode.Number: 8 or 9 })
            return;

        if (Map.LevelBoss is not null)
        {
            Map.TriggeringFinalCutscene = true;
            PlayerAnimation?.PlayCutScene();
        }
        else
        {
            // The kill count is filled up first, so that the level is won with its victims counted
            // as dead.
            Map.NumKills = Map.NumVictimsOnLevel;
            state.LevelRunner.WinLevel();
        }
    }
}
