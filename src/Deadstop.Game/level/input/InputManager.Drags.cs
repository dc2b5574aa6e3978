/*
 * Remembers the latest pointer drags and compares them with a code of directions. Update pairs a
 * press with its release and passes the difference to Record, which stores it as a unit vector,
 * oldest first. CheckDragHistoryFor reads that list and empties it on a match.
 */
namespace Deadstop.Game.Level;

public sealed partial class InputManager
{
    private const float MinLengthForValidDrag = 1;
    private const int DragHistoryMaxCount = 8;

    /// <summary>Lets a drag stray about 45 degrees from its direction.</summary>
    private const float MaxDotProductDeltaForMatch = 0.3f;

    private readonly List<Vector2> _dragDeltaHistory = [];
    private Vector2? _pressedAt;

    public static Vector2 GetDragDirectionVector(DragDirection direction) => direction switch
    {
        DragDirection.Up => Vector2.UnitY,
        DragDirection.Down => -Vector2.UnitY,
        DragDirection.Left => -Vector2.UnitX,
        DragDirection.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Whether the last eight drags spell the code. A match uses them up, so it answers only once.</summary>
    public static bool CheckDragHistoryFor(IReadOnlyList<DragDirection>? directions)
    {
        // A missing instance, a null code or a code of any length but eight answers false.
        if (Instance?._dragDeltaHistory is not { Count: DragHistoryMaxCount } drags || directions?.Count != drags.Count)
            return false;

        for (var i = 0; i < drags.Count; i++)
        {
            // For unit vectors the dot product is the cosine of the angle between them. A drag 40
            // degrees off gives 1 - 0.77 = 0.23 and passes; one 50 degrees off gives 0.36 and
            // fails.
            if (1 - Vector2.Dot(drags[i], GetDragDirectionVector(directions[i])) > MaxDotProductDeltaForMatch)
                return false;
        }

        drags.Clear();
        return true;
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
            _pressedAt = Input.Pointer;
        if (!Input.PointerReleased || _pressedAt is not { } start)
            return;

        // Forgetting the start keeps a later release without its own press from being recorded.
        _pressedAt = null;
        Record(Input.Pointer - start);
    }

    private void Record(Vector2 drag)
    {
        // This also keeps out a zero vector, which has no direction to normalise.
        if (drag.Length() < MinLengthForValidDrag)
            return;

        if (_dragDeltaHistory.Count == DragHistoryMaxCount)
            _dragDeltaHistory.RemoveAt(0);
        _dragDeltaHistory.Add(drag.Unit());
    }
}
