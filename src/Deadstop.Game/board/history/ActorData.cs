/*
 * Records one actor's state at the moment of construction, so that a turn can be compared with
 * another or restored. TurnData makes one for each actor and keys it by the object's name; its
 * IsSameBoard then calls IsSameAs on the pairs. The properties have no setters and are filled
 * once, but Owner, the tile and the traps still refer to live pieces.
 */
namespace Deadstop.Game.Board;

/// <summary>An actor in a snapshot.</summary>
public sealed class ActorData(ActorBehaviour actor) : InMapData<ActorBehaviour>(actor)
{
    public int LogicalGridX { get; } = actor.LogicalGridX;

    public int LogicalGridY { get; } = actor.LogicalGridY;

    /// <summary>
    /// The vectors can be changed in place, so without a clone this record would follow the actor's
    /// later turns.
    /// </summary>
    public IntVector2 FacingVector { get; } = actor.FacingVector.Clone();

    public IntVector2 MovementVector { get; } = actor.MovementVector.Clone();

    public IntVector2 PreviousMovementVector { get; } = actor.PreviousMovementVector.Clone();

    public int Health { get; } = actor.Health;

    public int Kills { get; } = actor.Kills;

    public bool CanGoToNextLevel { get; } = actor.CanGoToNextLevel;

    public bool IsEscaped { get; } = actor.IsEscaped;

    public bool IsScared { get; } = actor.IsScared;

    public string? Face { get; } = actor.CurrFace;

    public int JustStickied { get; } = actor.JustStickied;

    public int QuickStep { get; } = actor.QuickStep;

    public int Stealth { get; } = actor.Stealth;

    public int Stunned { get; } = actor.Stunned;

    public int WerewolfForm { get; } = actor.WerewolfForm;

    public TileBehaviour? StopedHereLast { get; } = actor.StopedHereLast;

    public TrapBehaviour? TriggerOrLever { get; } = actor.TriggerOrLever;

    public TrapBehaviour? PickingUpPhone { get; } = actor.PickingUpPhone;

    /// <summary>Kicks move a skull about, and an undo lays it back there; how it lies is the view's.</summary>
    public Vector3? Skull { get; } = actor.SkullRest;

    /// <summary>
    /// Type and charge are copied beside the live item, so using the item later leaves the recorded
    /// charge as it was.
    /// </summary>
    public List<ItemData> Items { get; } = actor.Items.ConvertAll(item => new ItemData(item, item.Type, item.Charge));

    /// <summary>
    /// Position, PreviousMovementVector, Face and Skull are left out, so a difference in these
    /// alone still counts as the same. Items compare by value and in order: the same item with
    /// charge 2 and then 1 differs. A new property that affects later moves must be added here too.
    /// </summary>
    public bool IsSameAs(ActorData other) =>
        Owner == other.Owner && IsDead == other.IsDead && IsEscaped == other.IsEscaped
        && (LogicalGridX, LogicalGridY, Health, Kills) == (other.LogicalGridX, other.LogicalGridY, other.Health,
            other.Kills)
        && (CanGoToNextLevel, IsScared, JustStickied) == (other.CanGoToNextLevel, other.IsScared, other.JustStickied)
        && (QuickStep, Stealth, Stunned, WerewolfForm) == (other.QuickStep, other.Stealth, other.Stunned,
            other.WerewolfForm)
        && StopedHereLast == other.StopedHereLast && TriggerOrLever == other.TriggerOrLever
        && PickingUpPhone == other.PickingUpPhone && Items.SequenceEqual(other.Items)
        && (Owner.IsPlayer || (FacingVector.Equals(other.FacingVector) && MovementVector.Equals(other.MovementVector)));
}

/// <summary>A carried item in a snapshot.</summary>
public sealed record ItemData(ItemBehaviour Owner, ItemType Type, int Charge);
