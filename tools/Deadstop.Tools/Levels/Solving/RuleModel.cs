using Edge = Deadstop.Tools.Levels.Terrain.Edge;

namespace Deadstop.Tools.Levels;

/// <summary>
/// The board's rules without time: a turn is worked out at once. The real board is the judge, so wherever its
/// answer would hang on timing, the model marks the turn as a <see cref="Happenings.Race"/> and levels avoid it.
/// </summary>
public sealed partial class RuleModel
{
    private const int Killer = 0;
    private const int Nobody = -1;
    private const int Dead = 0;

    private readonly Terrain _terrain;
    private readonly Piece[] _actors;
    private readonly Workings _turn = new();

    // Someone set up on a hole tile neither falls nor stands as others do, and a killer set up on a hazard meets it
    // when a bump brings him back onto his cell. No level starts so.
    private readonly bool _isSetUpUnsoundly;
    private Position _now;

    public RuleModel(Layout layout, Ending ending = Ending.Ordinary)
    {
        _terrain = new Terrain(layout);
        _actors = [.. layout.Pieces.Where(piece => piece.IsActor).OrderBy(piece => piece.Kind != PieceKind.Killer)];
        if (_actors.Length > Position.MaxActors)
            throw new FormatException($"the solver follows at most {Position.MaxActors} actors");

        _gear = layout.Gear;
        _canSlashSideways = _gear.Contains(ItemType.SideSlash);
        _hasSpade = _gear.Contains(ItemType.Dig);
        _hasBadge = _gear.Contains(ItemType.CopKiller);
        for (var actor = 0; actor < _actors.Length; actor++)
        {
            _now = _now.WithCell(actor, Terrain.CellAt(_actors[actor].X, _actors[actor].Y));
            Face(actor, _actors[actor].Direction);
        }

        _ending = ending;
        _boss = Array.FindIndex(_actors, piece => piece.Kind == PieceKind.Boss);
        (_holders, _pressedAtStart) = SetUpPlates();
        SpendTrapsUnderfoot();
        BeginTurn(_now);
        _isSetUpUnsoundly = _actors.Any(piece => _terrain.KindAt(Terrain.CellAt(piece.X, piece.Y)) == PieceKind.Pit)
            || _terrain.KindAt(KillerCell) is PieceKind.Fire or PieceKind.Water or PieceKind.Hole or PieceKind.Mine
                or PieceKind.BearTrap
            || (_terrain.KindAt(KillerCell) == PieceKind.Spikes && IsRaised(KillerCell));
        Start = _now;
        StartsInSight = LookForKiller();
    }

    public Position Start { get; }

    public bool StartsInSight { get; }

    /// <summary>The actors in the order that positions list them.</summary>
    public IReadOnlyList<Piece> Actors => _actors;

    private int KillerCell => _now.CellOf(Killer);

    public Turn Play(Position position, Direction swipe)
    {
        BeginTurn(position);
        Note(_isSetUpUnsoundly ? Happenings.Race : Happenings.None);
        MoveKiller(swipe);
        if (_turn.Outcome == Outcome.Playing)
            Settle(position);
        FinishDigging(position);
        return new Turn(swipe, _now, _turn.Outcome, _turn.Happenings);
    }

    public int QuarryLeft(Position position)
    {
        var left = 0;
        for (var actor = 1; actor < _actors.Length; actor++)
            left += _actors[actor].IsQuarry && position.CellOf(actor) != Dead ? 1 : 0;
        return left;
    }

    private void BeginTurn(Position position)
    {
        _now = position;
        _turn.Clear();
        WeighPlates();
    }

    private void Settle(Position before)
    {
        var seenAtOnce = LookForKiller();
        RunFlights();
        var seenAtLast = LookForKiller();
        if ((seenAtOnce && !seenAtLast) || (seenAtOnce != seenAtLast && HaveGroupsChanged))
            Note(Happenings.Race);
        JudgeGroupChanges();
        if (seenAtOnce || seenAtLast)
            _turn.Outcome = Outcome.Lost;

        // Whether he leaves at once depends on when the last body falls.
        if (_terrain.KindAt(KillerCell) == PieceKind.Exit && QuarryLeft(_now) == 0 && QuarryLeft(before) > 0)
            Note(Happenings.Race);
        JudgeEnding(before);
    }

    private void MoveKiller(Direction swipe)
    {
        var before = _now;
        _turn.IsKillerSliding = true;
        var stop = Slide(Killer, swipe);
        _turn.IsKillerSliding = false;
        ReleaseHeldInDeath();

        // The blade strikes where he comes to rest, and where he bumps into a wall or the rim without moving, but not
        // where he bumps into someone straight away.
        var target = stop.CanBump ? ActorAhead(KillerCell, stop.Heading) : Nobody;
        if (_canSlashSideways && (stop.HasMoved || target == Nobody) && _turn.Outcome == Outcome.Playing)
        {
            Note(stop.HasTeleported ? Happenings.Race : Happenings.None);
            SideSlashBeside(KillerCell, stop.Heading);
        }

        if (_turn.Outcome != Outcome.Playing)
            return;

        _turn.HasMoved = stop.HasMoved;
        _turn.HasBumpedInPlace = !stop.HasMoved && target != Nobody;
        DigIfBlocked(stop.Heading, stop, before);
        var ringsPhone = target == Nobody && IsPhoneAhead(KillerCell, stop.Heading);

        // A swipe straight into someone plays no slide, so it frightens nobody by itself.
        if (stop.HasMoved || target == Nobody)
            FrightenAround(KillerCell, spared: target, Happenings.Fright);
        if (_now == before && target == Nobody && _turn.Flights.Count > 0)
            Note(Happenings.Obscure);

        if (target != Nobody)
            Attack(target);
        else if (ringsPhone)
            BumpPhone(Killer, stop.Heading, stop);

        // He leaves as soon as he has come to rest, so the last of his quarry slain on his way there lets him out.
        if (_turn.Outcome == Outcome.Playing && stop.HasMoved && _terrain.KindAt(KillerCell) == PieceKind.Exit
            && QuarryLeft(_now) == 0 && QuarryLeft(before) > 0)
            _turn.Outcome = Outcome.Won;
    }

    private void Attack(int target)
    {
        var kind = _actors[target].Kind;
        var facesKiller = _actors[target].IsPolice
            && Terrain.Next(_now.CellOf(target), _now.FacingOf(target)) == KillerCell;
        if (kind == PieceKind.Marksman ? !_now.IsDark || facesKiller : facesKiller && !_now.IsDark)
        {
            if (IsSparedByPolice)
            {
                Note(Happenings.CopBumped);
                _turn.Spared = target;
                return;
            }

            Note(_now.IsDark ? Happenings.Race : Happenings.None);
            _turn.Outcome = Outcome.Lost;
            return;
        }

        // One who was frightened on the killer's way here may or may not have left.
        if (HasFled(target))
            Note(Happenings.Race);
        if (IsWrongWeaponFor(target))
        {
            _turn.Outcome = Outcome.Lost;
            return;
        }

        Note(_actors[target].Weapon is null ? Happenings.None : Happenings.ArmedKill);
        _turn.Slashed = target;
        Die(target, Happenings.Slash);
    }

    private void Die(int actor, Happenings how)
    {
        var cell = _now.CellOf(actor);
        if (_actors[actor].Kind is PieceKind.Killer or PieceKind.Cat)
        {
            _turn.Outcome = Outcome.Lost;
            return;
        }

        _now = _now.WithCell(actor, Dead).WithFacing(actor, default);
        if (_actors[actor].Weapon is not null && how != Happenings.Slash)
            _turn.Outcome = Outcome.Lost;
        Note(how | _actors[actor].Kind switch
        {
            PieceKind.Watchman => Happenings.WatchmanDies,
            PieceKind.Marksman => Happenings.MarksmanDies,
            _ => Happenings.Kill,
        });
        if (actor == _boss && (how != Happenings.Slash || QuarryLeft(_now) > 0))
            Note(Happenings.BossFault);
        _turn.CallsPolice |= CallsPolice(actor, cell);
        FrightenAroundCorpse(cell);
        LetGoInDeath(actor, cell);
    }

    /// <summary>
    /// A death on a trap, or one in line with a marksman who is in line with the killer too, has the police look for
    /// him again.
    /// </summary>
    private bool CallsPolice(int dead, int cell)
    {
        if (_terrain.KindAt(cell) is not (null or PieceKind.Exit or PieceKind.Block or PieceKind.Pit))
            return true;

        var (x, y) = Terrain.Place(cell);
        var (killerX, killerY) = Terrain.Place(KillerCell);
        for (var cop = 1; cop < _actors.Length; cop++)
        {
            if (cop == dead || _actors[cop].Kind != PieceKind.Marksman || _now.CellOf(cop) == Dead)
                continue;

            var (copX, copY) = Terrain.Place(_now.CellOf(cop));
            if ((copX == x || copY == y) && (copX == killerX || copY == killerY))
                return true;
        }

        return false;
    }

    /// <summary>Whether any police catch sight of the killer, noting what hangs on chance as they look.</summary>
    private bool LookForKiller()
    {
        var seen = false;
        for (var cop = 1; cop < _actors.Length; cop++)
        {
            if (_actors[cop].IsPolice && _now.CellOf(cop) != Dead
                && (_actors[cop].Kind == PieceKind.Marksman ? MarksmanSpots(cop) : WatchmanSpots(cop)))
            {
                DoubtSighting(cop);
                seen |= !IsOverlooked(cop);
            }
        }

        return seen;
    }

    private bool WatchmanSpots(int cop)
    {
        var (cell, facing) = (_now.CellOf(cop), _now.FacingOf(cop));
        if (_now.IsDark || Terrain.Next(cell, facing) != KillerCell || HasUndug(cell, facing, Edge.StopsSight))
            return false;

        // Over a short wall he charges, and gets nowhere.
        var isHeldBack = StopsFeet(cell, facing);
        Note(isHeldBack ? Happenings.Race : Happenings.None);
        return !isHeldBack;
    }

    private bool MarksmanSpots(int cop)
    {
        var facing = _now.FacingOf(cop);
        var shielded = false;
        for (var cell = _now.CellOf(cop); CanSeePast(cell, facing) && !IsStanding(Terrain.Next(cell, facing));)
        {
            cell = Terrain.Next(cell, facing);
            if (cell == KillerCell)
            {
                Note(shielded ? Happenings.Shielded : Happenings.None);
                return !shielded;
            }

            shielded |= ActorAt(cell) != Nobody;
        }

        return false;
    }

    private void Note(Happenings happenings) => _turn.Happenings |= happenings;

    private void Face(int actor, Direction direction)
    {
        if (KeepsFacing(actor))
            _now = _now.WithFacing(actor, direction);
    }

    private int ActorAt(int cell)
    {
        for (var actor = 0; actor < _actors.Length; actor++)
        {
            if (_now.CellOf(actor) == cell)
                return actor;
        }

        return Nobody;
    }

    private int ActorAhead(int cell, Direction direction) =>
        CanStepPast(cell, direction) ? ActorAt(Terrain.Next(cell, direction)) : Nobody;

    private bool CanStepPast(int cell, Direction direction) =>
        !StopsFeet(cell, direction) && !IsWalled(Terrain.Next(cell, direction));

    private bool CanSeePast(int cell, Direction direction) =>
        !HasUndug(cell, direction, Edge.StopsSight) && !IsWalled(Terrain.Next(cell, direction));
}
