/*
 * Carries an item from its use to the moment its effect runs. Each way of using it pays through
 * Spend first. An aimed shot records its direction on the owner, flies as a tween and ends in
 * Land, which runs the effect at once or, with TapToTarget, marks tiles. Update then waits for a
 * tap and OnEnd runs the effect on the tapped tile.
 */
namespace Deadstop.Game.Board;

public sealed partial class ItemBehaviour
{
    public const float ShotDurationPerTile = 0.05f;
    private const float LongestShot = 0.1f;

    private SceneObject? _projectile;
    private bool _isSelectingTarget;
    /// <summary>
    /// The pointer state at the last change seen, so that Update can tell a release from a pointer
    /// that is merely up.
    /// </summary>
    private bool _mousePressed;

    /// <summary>The item acts without aiming.</summary>
    public bool NoTarget { get; set; }

    /// <summary>Once the shot has landed, the player taps the real target.</summary>
    public bool TapToTarget { get; set; }

    public List<TileBehaviour> MarkedTargets { get; private set; } = [];

    /// <summary>From the shooter's cell to the target's, in cells.</summary>
    public Vector2 ShootDirection => _actor.ShootDirection.AsVector2();

    /// <summary>
    /// One step of the shot, each axis cut to -1, 0 or 1: (3, 0) gives (1, 0) and (-2, 2) gives
    /// (-1, 1).
    /// </summary>
    private IntVector2 ShotStep => new(Math.Sign(ShootDirection.X), Math.Sign(ShootDirection.Y));

    /// <summary>Uses an item that needs no aiming.</summary>
    public void Shoot(out float shootDuration)
    {
        Spend(aimed: false);
        shootDuration = LongestShot;
        RunUnaimedEffect();
    }

    /// <summary>Uses a side slash across a way, which need not be the owner's facing.</summary>
    public void SlashAcross(IntVector2 way)
    {
        Spend(aimed: false);
        SlashBothSides(way);
    }

    /// <summary>Sends the projectile to a cell. There is no target tile when that cell is off the board.</summary>
    public void Shoot(Vector3 worldFrom, Vector3 worldTo, TileBehaviour? target, out float shootDuration)
    {
        Spend(aimed: true);
        // Copied at launch, so Land strikes those who stood there when the shot began, even if the
        // tile's list changes in flight.
        List<ActorBehaviour> targets = [.. target?.Actors ?? []];
        var flight = worldTo - worldFrom;
        _actor.ShootDirection = new Vector3(flight.X, flight.Z, 0);
        // A flight of length 1 takes 0.05 seconds; from length 2 on, the cap holds it at 0.1.
        shootDuration = Math.Min(flight.Length() * ShotDurationPerTile, LongestShot);

        Object.Position = worldFrom;
        if (_projectile is not null)
        {
            (_projectile.Position, _projectile.Rotation) = (worldFrom, Rotations.Facing(flight));
            _projectile.SetActive(true);
        }

        Tween.Move(_projectile ?? Object, worldTo, shootDuration).Eased(Ease.InSine)
            .Then(() => Land(worldTo, target, targets));
    }

    public void OnEnd(Vector2 position)
    {
        // A tap elsewhere is ignored and the choice stays open.
        if (TileBehaviour.GetTileClicked(position) is not { } tile || !MarkedTargets.Contains(tile))
            return;

        _actor.UnmarkTargets();
        _isSelectingTarget = false;
        RunEffect(tile, [.. tile.Actors], forceCurrent: false);
        MarkedTargets.Clear();
    }

    protected override void Update()
    {
        if (!_isSelectingTarget || Input.PointerHeld == _mousePressed)
            return;

        _mousePressed = Input.PointerHeld;
        if (!_mousePressed)
            OnEnd(Input.Pointer);
    }

    private void Spend(bool aimed)
    {
        // Aimed use demands NoTarget off and unaimed use demands it on; a mismatch throws before
        // any charge is taken.
        if (aimed == NoTarget)
            throw new InvalidOperationException("shouldn't happen");
        Charge = Math.Max(0, Charge - 1);
    }

    private void Land(Vector3 worldTo, TileBehaviour? target, List<ActorBehaviour> targets)
    {
        _projectile?.SetActive(false);
        // A ghost sent off the board lands on the last cell before the rim instead. Other kinds
        // have no effect there.
        var fellShort = target is null && Type == ItemType.Ghost;
        if (fellShort)
        {
            target = Map.GetTile(InMapBehaviour.WorldToGrid(worldTo - ShotStep.ToWorldVector3()));
            targets = [.. target?.Actors ?? []];
        }

        if (TapToTarget)
        {
            _isSelectingTarget = true;
            MarkedTargets = _actor.MarkTargets(anyActor: true, this);
        }
        else if (target is not null && RunEffect(target, targets, fellShort))
        {
            Map.LoseToWrongWeapon(targets, Type);
        }
    }
}
