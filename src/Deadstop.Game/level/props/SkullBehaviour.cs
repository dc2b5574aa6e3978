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

    // How it lay in each place that it has lain, which the board knows nothing of: an undo names only the place.
    private readonly Dictionary<Vector3, Quaternion> _poses = [];

    /// <summary>The actor whose skull it was.</summary>
    public ActorBehaviour? Parent { get; set; }

    public int GridX => InMapBehaviour.WorldToGrid(Object.Position).X;

    public int GridY => InMapBehaviour.WorldToGrid(Object.Position).Y;

    /// <summary>Where it lies once it has come to rest, which a kick still in the air already knows.</summary>
    public Vector3 Rest => (_landing ?? Lying).Position;

    private (Vector3 Position, Quaternion Rotation) Lying => (Object.LocalPosition, Object.LocalRotation);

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
        var (place, pose) = _landing ?? Lying;
        _poses.TryAdd(place, pose);
        _bumpTime = Time.Scaled;
        _restingHeight ??= Object.Position.Y;
        var landing = Vector3.Round(Object.Position) - bumper.FacingVector.ToWorldVector3() / 2;
        landing.Y = _restingHeight.Value;

        Tween.CancelAll(Object);
        Object.Position = landing;
        Object.LocalEuler = new Vector3(AnyAngle(), AnyAngle(), AnyAngle());
        _landing = Lying;
        _poses[Object.LocalPosition] = Object.LocalRotation;
        Object.Position = landing + Vector3.UnitY * KickHeight;
        Tween.Move(Object, landing, 0.4f).Eased(Ease.OutBounce);
    }

    /// <summary>Stays as it has been put back, with no kick on its way.</summary>
    public void StayPut() => _landing = null;

    /// <summary>Lays it down again where a turn that is undone found it, as it lay there last.</summary>
    public void LieAt(Vector3 place)
    {
        Tween.CancelAll(Object);
        Object.LocalPosition = place;
        if (_poses.TryGetValue(place, out var pose))
            Object.LocalRotation = pose;
        _landing = null;
    }

    private static int AnyAngle() => Rng.Shared.Range(0, 180);

    // The way back of an undo crosses cells that its turn never did.
    private bool CanBeKickedBy(ActorBehaviour bumper) =>
        bumper != Parent && Time.Scaled - _bumpTime >= KickSpacing && bumper.Map is not { IsUndoing: true };
}
