/*
 * Places, turns and shows the floor arrow during a drag. The drag code sets _cursorDirection and
 * switches visibility, and the frame update then moves the arrow one step ahead of this object.
 */
namespace Deadstop.Game.Level;

public sealed partial class HandleInputBehaviour
{
    public const string ArrowTemplate = "Map/MovementArrow";
    public const string ArrowVisibleParameter = "ArrowVisible";
    private const float ArrowHeight = 0.01f;

    private bool _isArrowVisible;

    /// <summary>The arrow on the floor that shows where a drag leads. Unturned, it points to the right.</summary>
    public SceneObject? MovementArrow { get; set; }

    public void UpdateMovementArrows()
    {
        if (MovementArrow is null || !_isArrowVisible || _cursorDirection.IsZero)
            return;

        MovementArrow.Position = (Object.Position + _cursorDirection.ToWorldVector3()) with { Y = ArrowHeight };
        // The direction numbered 1 gives no turn and each number above it adds 90 degrees, so 3
        // gives 180.
        MovementArrow.Euler = new Vector3(0, 90 * ((int)_cursorDirection.ToDirection() - 1), 0);
    }

    public void ArrowVisible() => ShowArrow(true);

    public void ArrowInvisible() => ShowArrow(false);

    private void ShowArrow(bool visible)
    {
        // A drag asks for this on each movement, so the animator is told only of a change.
        if (visible == _isArrowVisible)
            return;

        _isArrowVisible = visible;
        MovementArrow.OrNull()?.Require<Animator>().SetBool(ArrowVisibleParameter, visible);
    }
}
