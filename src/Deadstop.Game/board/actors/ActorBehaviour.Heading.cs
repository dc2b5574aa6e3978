namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    public IntVector2 FacingVector { get; set; } = Direction.Down.ToDelta();

    /// <summary>The direction of its last move.</summary>
    public IntVector2 MovementVector { get; set; } = Direction.Down.ToDelta();

    public IntVector2 PreviousMovementVector { get; set; } = Direction.Down.ToDelta();

    /// <summary>The cell that it faces, which may be off the board.</summary>
    private (int X, int Y) CellAhead => (LogicalGridX + FacingVector.X, LogicalGridY + FacingVector.Y);

    public Direction GetDirection() => MovementVector.ToDirection();

    /// <param name="delta">Only the signs count. With no direction in it, the actor stays as it is.</param>
    /// <param name="setNewMovementVector">The direction also becomes that of its last move.</param>
    /// <param name="force">Turns the model even if it faces that way already.</param>
    /// <param name="rotateInstantly">Turns the model at once.</param>
    public void Face(
        IntVector2 delta, bool setNewMovementVector = true, bool force = false, bool rotateInstantly = false)
    {
        if (delta.IsZero)
            return;

        var facing = delta.Clone();
        facing.Normalize();
        RotateModel(facing.ToDirection(), force, rotateInstantly: rotateInstantly);
        if (setNewMovementVector)
            MovementVector = facing.Clone();
        FacingVector = facing;
    }

    public void Face(ActorBehaviour other) => Face(OffsetTo(other.LogicalGridX, other.LogicalGridY));

    public void Face(Vector3 delta) => Face(new IntVector2(delta.Unit()));

    public void FacePlayer() => Face(Map.Player);

    /// <summary>Whether a facing, by default its last move's, points towards the cell along both axes.</summary>
    public bool IsLookingAt(int x, int y, IntVector2? facing = null)
    {
        var towards = OffsetTo(x, y);
        towards.Normalize();
        return towards.Equals(facing ?? MovementVector);
    }

    /// <summary>Whether that is the cell right in front of it.</summary>
    public bool IsLookingAtPosition(int x, int y) => CellAhead == (x, y);

    private bool Faces(ActorBehaviour other) => IsLookingAtPosition(other.LogicalGridX, other.LogicalGridY);
}
