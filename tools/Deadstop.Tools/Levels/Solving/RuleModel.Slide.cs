using Edge = Deadstop.Tools.Levels.Terrain.Edge;

namespace Deadstop.Tools.Levels;

public sealed partial class RuleModel
{
    // The states of a spendable trap, beside 0 for standing.
    private const int Spent = 1;
    private const int TippedForwards = 1;
    private const int TippedBackwards = 2;

    /// <summary>Slides an actor as far as it goes, or to a bounce pad, and lets the cell where it stops act.</summary>
    private Stop SlideOn(int actor, Direction direction)
    {
        var stop = new Stop(HasMoved: false, CanBump: true, Heading: direction);
        var isDarkBefore = _now.IsDark;
        Face(actor, direction);
        while (CanStepPast(_now.CellOf(actor), direction) && ActorAhead(_now.CellOf(actor), direction) == Nobody)
        {
            var from = _now.CellOf(actor);
            if (actor == Killer && _canSlashSideways)
            {
                SideSlashBeforeStep(from, direction);
                if (_turn.Outcome != Outcome.Playing)
                    return stop with { CanBump = false };
            }

            var cell = Terrain.Next(from, direction);
            Note(_terrain.KindAt(from) == PieceKind.Spikes && IsRaised(from) ? Happenings.SparedOnSpikes
                : Happenings.None);
            Note(HasUndug(from, direction, Edge.OneWay) ? Happenings.OneWayCrossing : Happenings.None);
            _now = _now.WithCell(actor, cell);
            stop = stop with { HasMoved = true };
            if (actor != Killer || stop.HasTeleported)
                Tread(cell, actor);
            ThrowSwitch(actor, cell, direction);

            switch (LiveKindAt(cell))
            {
                case PieceKind.Exit when actor == Killer && QuarryLeft(_now) == 0:
                    _turn.Outcome = Outcome.Won;
                    return stop;
                case PieceKind.Fire or PieceKind.Water or PieceKind.Hole or PieceKind.Pit:
                case PieceKind.Mine or PieceKind.BearTrap:
                    Perish(actor, cell);
                    return stop with { CanBump = false };
                case PieceKind.Spikes when Impales(actor, cell, isPassing: true):
                    Die(actor, Happenings.Impaled);
                    return stop with { CanBump = false };
                case PieceKind.Pad when _terrain.Has(cell, direction, Edge.Fence) && !_now.IsDark:
                    Die(actor, Happenings.Shock);
                    return stop with { CanBump = false };
                case PieceKind.Pad:
                    return stop with { CanBump = false, IsOnPad = true };
                case PieceKind.Furniture:
                    Push(actor, cell, direction);
                    return stop with { CanBump = false };
                case PieceKind.Sticky:
                    // Nothing on the way acts on one who ends the slide stuck, so a switch passed may stay as it was.
                    Note(actor == Killer ? Happenings.KillerSticks : Happenings.VictimSticks);
                    Note(_now.IsDark != isDarkBefore ? Happenings.Race : Happenings.None);
                    Note(_terrain.Has(cell, direction, Edge.Fence) ? Happenings.Race : Happenings.None);
                    return stop with { CanBump = false, IsStuck = true };
                case PieceKind.Teleport when stop.HasTeleported:
                    Note(Happenings.Race);
                    return stop;
                case PieceKind.Teleport when ActorAt(_terrain.LinkAt(cell)) == Nobody:
                    Teleport(actor, cell, direction);
                    stop = stop with { HasTeleported = true };
                    break;
                case PieceKind.Teleport:
                    Tread(_terrain.LinkAt(cell), actor);
                    break;
            }
        }

        BumpToAHalt(actor, direction, stop);
        return stop;
    }

    private void BumpToAHalt(int actor, Direction direction, Stop stop)
    {
        var cell = _now.CellOf(actor);
        var kind = _terrain.KindAt(cell);
        if (!stop.HasMoved && ActorAhead(cell, direction) == Nobody)
            ThrowSwitch(actor, cell, direction);

        // Coming to rest on a pad is only plain for the killer who has just been sent there.
        if (kind == PieceKind.Teleport && (actor != Killer || (stop.HasMoved && !stop.HasTeleported)))
            Note(Happenings.Race);
        if (_terrain.Has(cell, direction, Edge.Fence) && !_now.IsDark)
            Die(actor, Happenings.Shock);
        else if (kind == PieceKind.Spikes && Impales(actor, cell, isPassing: false))
            Die(actor, Happenings.Impaled);
    }

    /// <summary>
    /// A switch is thrown by whoever comes to its cell going the way that it faces, whether he stops there or slides
    /// on, and by a bump against its wall from its cell; not by a bump into someone there.
    /// </summary>
    private void ThrowSwitch(int actor, int cell, Direction direction)
    {
        if (_terrain.KindAt(cell) != PieceKind.Switch || _terrain.DirectionAt(cell) != direction)
            return;

        // A fence on the switch's wall meets a bump before the switch does.
        Note(_terrain.Has(cell, direction, Edge.Fence) ? Happenings.Race : Happenings.None);
        Note((_now.IsDark ? Happenings.LightsOn : Happenings.LightsOut) | (actor == Killer ? 0 : Happenings.Race));
        _now = _now with { IsDark = !_now.IsDark };
    }

    /// <summary>A mine or a bear trap that someone is set up on goes off at the start, and harms nobody.</summary>
    private void SpendTrapsUnderfoot()
    {
        for (var trap = 0; trap < _terrain.Spendable.Count; trap++)
        {
            var cell = _terrain.Spendable[trap];
            if (_terrain.KindAt(cell) is PieceKind.Mine or PieceKind.BearTrap && ActorAt(cell) > Killer)
                _now = _now.WithTrapState(trap, Spent);
        }
    }

    private void Perish(int actor, int cell)
    {
        var kind = _terrain.KindAt(cell);
        if (kind is PieceKind.Mine or PieceKind.BearTrap)
            _now = _now.WithTrapState(_terrain.LinkAt(cell), Spent);

        // A trap hurts on the killer's account, but a hole in the floor is no trap.
        if (kind != PieceKind.Pit)
            PayForOfficer(actor);
        Die(actor, kind switch
        {
            PieceKind.Fire => Happenings.Burning,
            PieceKind.Water => Happenings.Drowning,
            PieceKind.Mine => Happenings.Blast,
            PieceKind.BearTrap => Happenings.Snare,
            PieceKind.Pit => Happenings.Fall | Happenings.PitFall,
            _ => Happenings.Fall,
        });
    }

    private void Push(int actor, int cell, Direction direction)
    {
        // His slide ends on the furniture's cell before he is sent back, so a phone beyond it rings.
        Note(actor == Killer && IsPhoneAhead(cell, direction) ? Happenings.Race : Happenings.None);
        var back = Terrain.Next(cell, direction.Opposite());
        _now = _now.WithCell(actor, back);
        if (_terrain.KindAt(back) is PieceKind.Teleport or PieceKind.Switch)
            Note(Happenings.Race);

        var axis = _terrain.DirectionAt(cell);
        if ((direction != axis && direction != axis.Opposite()) || !CanStepPast(cell, direction))
            return;

        var landing = Terrain.Next(cell, direction);
        if (_terrain.KindAt(landing) is not null)
            Note(Happenings.Race);
        Note(actor == Killer ? Happenings.Tip : Happenings.VictimTips);
        Tread(landing, actor);
        if (ActorAt(landing) is var crushed and not Nobody)
        {
            Note(HasFled(crushed) || actor != Killer ? Happenings.Race : Happenings.None);
            if (actor == Killer)
                PayForOfficer(crushed);
            Die(crushed, Happenings.Crush);
        }

        _now = _now.WithTrapState(_terrain.LinkAt(cell), direction == axis ? TippedForwards : TippedBackwards);
    }

    // The killer halts for a moment on both pads, which frightens whoever stands beside them.
    private void Teleport(int actor, int pad, Direction direction)
    {
        var partner = _terrain.LinkAt(pad);
        Note(actor == Killer ? Happenings.KillerTeleports : Happenings.VictimTeleports);
        Note((_terrain.TangledColors & ColorGroup.Of(_terrain.VariantAt(pad)).Bit) != 0 ? Happenings.Race : 0);

        // The swipe's slide ends on the pad, so a phone beyond it rings as he is sent on.
        Note(actor == Killer && IsPhoneAhead(pad, direction) ? Happenings.Race : 0);
        if (_now.IsDark || _terrain.Has(pad, direction, Edge.Fence | Edge.WayOut)
            || _terrain.Has(partner, direction, Edge.Fence | Edge.WayOut))
            Note(Happenings.Race);

        foreach (var cell in (ReadOnlySpan<int>)[pad, partner])
        {
            _now = _now.WithCell(actor, cell);
            Tread(cell, actor);
            if (actor != Killer)
                continue;

            var waiting = _turn.Flights.Count;
            FrightenAround(cell, spared: cell == partner ? ActorAhead(cell, direction) : Nobody, Happenings.Obscure);
            var hasFrightenedAhead = _turn.Flights.Count > waiting && ActorAhead(cell, direction) != Nobody;
            if (LookForKiller() || (cell == pad && hasFrightenedAhead))
                Note(Happenings.Race);
        }
    }

    private PieceKind? LiveKindAt(int cell) => _terrain.KindAt(cell) switch
    {
        PieceKind.Mine or PieceKind.BearTrap or PieceKind.Furniture
            when _now.TrapState(_terrain.LinkAt(cell)) != 0 => null,
        var kind => kind,
    };

    private bool IsStanding(int cell) => LiveKindAt(cell) == PieceKind.Furniture;

    private bool IsWalled(int cell) => _terrain.IsSolid(cell) || (_now.Traps != 0 && IsUnderFurniture(cell))
        || (_terrain.KindAt(cell) == PieceKind.CellDoor && IsDoorShut(_terrain.GroupAt(cell)));

    private bool IsUnderFurniture(int cell)
    {
        for (var trap = 0; trap < _terrain.Spendable.Count; trap++)
        {
            var (origin, state) = (_terrain.Spendable[trap], _now.TrapState(trap));
            if (state == 0 || _terrain.KindAt(origin) != PieceKind.Furniture)
                continue;

            var axis = _terrain.DirectionAt(origin);
            if (Terrain.Next(origin, state == TippedForwards ? axis : axis.Opposite()) == cell)
                return true;
        }

        return false;
    }

    /// <summary>How a slide ended.</summary>
    /// <param name="Heading">The way it was going at the end, which a bounce pad may have turned.</param>
    private readonly record struct Stop(
        bool HasMoved,
        bool CanBump,
        bool IsStuck = false,
        bool HasTeleported = false,
        Direction Heading = Direction.Up,
        bool IsOnPad = false);
}
