namespace Deadstop.Game.Level;

/// <summary>The skull of a corpse, which gets kicked about by whoever passes through it.</summary>
public sealed class SkullBehaviour : Component, ITriggerTarget
{
    private const float KickSpacing = 0.2f;
    private const float KickHeight = 0.3f;
    private const float Reach = 0.4f;

    private double _bumpTime = double.NegativeInfinity;
    private float? _restingHeight;
    private (Vector3 Position, Quaternion Rotation)? _landing;

    /// <summary>The actor whose skull it was.</summary>
    public ActorBehaviour? Parent { get; set; }

    public int GridX => InMapBehaviour.WorldToGrid(Object.Position).X;

    public int GridY => InMapBehaviour.WorldToGrid(Object.Position).Y;

    /// <summary>Where it lies once it has come to rest, which a kick still in the air already knows.</summary>
    public (Vector3 Position, Quaternion Rotation) Rest => _landing ?? (Object.LocalPosition, Object.LocalRotation);

    public void OnTriggerEntered(BoxCollider other)
    {
        if (other.Object.Get<ActorBehaviour>() is not { } bumper || !CanBeKickedBy(bumper))
            return;

        var cell = (bumper.LogicalGridX, bumper.LogicalGridY);
        if (cell == (GridX, GridY) || cell != (bumper.VisibleGridX, bumper.VisibleGridZ))
            Bump(bumper);
    }

    /// <summary>A slide can cross several cells in one frame, too fast for the trigger to notice.</summary>
    public void OnPassed(ActorBehaviour bumper, Vector3 from, Vector3 to)
    {
        var place = Object.Position with { Y = to.Y };
        var nearest = Vector3.Clamp(place, Vector3.Min(from, to), Vector3.Max(from, to));
        if (Vector3.Distance(place, nearest) < Reach && Vector3.Distance(place, from) >= Reach && CanBeKickedBy(bumper))
            Bump(bumper);
    }

    public void Bump(ActorBehaviour bumper)
    {
        _bumpTime = Time.Scaled;
        _restingHeight ??= Object.Position.Y;
        var landing = Vector3.Round(Object.Position) - bumper.FacingVector.ToWorldVector3() / 2;
        landing.Y = _restingHeight.Value;

        Tween.CancelAll(Object);
        Object.Position = landing;
        Object.LocalEuler = new Vector3(AnyAngle(), AnyAngle(), AnyAngle());
        _landing = (Object.LocalPosition, Object.LocalRotation);
        Object.Position = landing + Vector3.UnitY * KickHeight;
        Tween.Move(Object, landing, 0.4f).Eased(Ease.OutBounce);
    }

    /// <summary>Lays it down again as a turn that is undone found it.</summary>
    public void LieAt((Vector3 Position, Quaternion Rotation) rest)
    {
        Tween.CancelAll(Object);
        (Object.LocalPosition, Object.LocalRotation) = rest;
        _landing = null;
    }

    private static int AnyAngle() => Rng.Shared.Range(0, 180);

    // The way back of an undo crosses cells that its turn never did.
    private bool CanBeKickedBy(ActorBehaviour bumper) =>
        bumper != Parent && Time.Scaled - _bumpTime >= KickSpacing && bumper.Map is not { IsUndoing: true };
}
