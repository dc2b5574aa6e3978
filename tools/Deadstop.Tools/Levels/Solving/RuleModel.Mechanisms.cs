using Edge = Deadstop.Tools.Levels.Terrain.Edge;

namespace Deadstop.Tools.Levels;

// Plates, and the spikes and doors of their colour. Nothing presses a plate after the set-up, so a group only ever
// answers plates being let go: its spikes stay raised while any of its plates is held, and each plate pressed or let
// go turns every door of its colour, open to shut or shut to open.
public sealed partial class RuleModel
{
    // The states of a plate, beside 0 for held by whoever was set up on it.
    private const int LetGo = 1;

    // Its holder ran into something and so forgot it: it stays down until he dies on it.
    private const int HeldForGood = 2;

    private int[] _holders = [];
    private int _pressedAtStart;
    private int _heldColors;
    private int _oddColors;
    private int _changedColors;
    private int _letGoBy;
    private readonly byte[] _facedBy = new byte[Terrain.CellCount];

    private bool HaveGroupsChanged => _changedColors != 0;

    private void SetUpPlates()
    {
        _holders = new int[_terrain.Spendable.Count];
        for (var trap = 0; trap < _holders.Length; trap++)
        {
            var cell = _terrain.Spendable[trap];
            // The board sets its killer down before the traps, so a plate under him is never pressed.
            _holders[trap] = _terrain.KindAt(cell) == PieceKind.Plate && ActorAt(cell) is var holder and > Killer
                ? holder
                : Nobody;
            _pressedAtStart |= _holders[trap] == Nobody ? 0 : 1 << _terrain.VariantAt(cell);
        }

        WeighPlates();
    }

    private void ForgetGroupChanges()
    {
        (_changedColors, _letGoBy) = (0, 0);
        if (_terrain.Worked.Count == 0)
            return;

        WeighPlates();
        Array.Clear(_facedBy);
    }

    private bool IsPlateDown(int trap) =>
        _holders[trap] != Nobody && (_now.TrapState(trap) & LetGo) == 0;

    private void WeighPlates()
    {
        (_heldColors, _oddColors) = (0, 0);
        for (var trap = 0; trap < _holders.Length; trap++)
        {
            if (!IsPlateDown(trap))
                continue;

            var color = 1 << _terrain.VariantAt(_terrain.Spendable[trap]);
            _heldColors |= color;
            _oddColors ^= color;
        }
    }

    private bool IsDoorShut(int variant) => ((_oddColors >> (variant % 3)) & 1) == (variant >= 3 ? 1 : 0);

    /// <summary>Spikes of a colour that no plate worked at the start stay as they were set up.</summary>
    private bool AreSpikesUp(int variant)
    {
        var color = 1 << (variant % 3);
        return (_pressedAtStart & color) != 0 ? (_heldColors & color) != 0 : variant >= 3;
    }

    private bool IsRaised(int cell) => AreSpikesUp(_terrain.VariantAt(cell));

    /// <summary>
    /// Raised spikes take whoever comes to them, save one who holds down a plate of their colour. He lets go as he
    /// sets off, and the group answers once he has come to rest: so he passes over his own spikes, raised as they
    /// still are, but they take him where his slide ends on them.
    /// </summary>
    private bool Impales(int actor, int cell, bool isPassing) => IsRaised(cell)
        && !(isPassing && PlateHeldBy(actor) is { } plate
            && _terrain.VariantAt(_terrain.Spendable[plate]) == _terrain.VariantAt(cell) % 3);

    /// <summary>The plate that the actor holds down, or has forgotten on that cell and so still holds there.</summary>
    private int? PlateHeldBy(int actor, int forgottenAt = Nobody)
    {
        for (var trap = 0; trap < _holders.Length; trap++)
        {
            var state = _now.TrapState(trap);
            if (_holders[trap] == actor
                && (state == 0 || (state == HeldForGood && _terrain.Spendable[trap] == forgottenAt)))
                return trap;
        }

        return null;
    }

    private bool StopsFeet(int cell, Direction direction) =>
        IsShut(cell, direction, Edge.StopsFeet)
        || (_terrain.Has(cell, direction, Edge.Door) && IsDoorShut(_terrain.DoorVariant(cell, direction)));

    /// <summary>A plate is let go as its holder sets off, and its group answers once he has come to rest.</summary>
    private void LetGoAfterSlide(int actor, Stop stop)
    {
        if (_holders.Length == 0 || PlateHeldBy(actor) is not { } plate)
            return;

        if (stop.HasMoved)
        {
            // He would only let go once the frightened have been sent off.
            Note(actor == Killer ? Happenings.Race : Happenings.None);
            Release(plate, actor);
        }
        else if (actor != Killer)
        {
            _now = _now.WithTrapState(plate, HeldForGood);
        }
    }

    private void LetGoInDeath(int actor, int cell)
    {
        if (_holders.Length > 0 && PlateHeldBy(actor, forgottenAt: cell) is { } plate)
            Release(plate, actor);
    }

    private void Release(int plate, int actor)
    {
        var color = _terrain.VariantAt(_terrain.Spendable[plate]);
        var before = Closed(color);
        _now = _now.WithTrapState(plate, LetGo);
        WeighPlates();
        Note(Happenings.PlateFreed);
        _changedColors |= 1 << color;
        _letGoBy |= 1 << actor;

        var after = Closed(color);
        foreach (var (index, (cell, side)) in GroupOf(color))
        {
            var (was, now) = (((before >> index) & 1) != 0, ((after >> index) & 1) != 0);
            if (was == now)
                continue;

            Note(_terrain.KindAt(cell) == PieceKind.Spikes ? Happenings.SpikesDrop
                : now ? Happenings.DoorShuts : Happenings.DoorOpens);

            // A cell door waits for its cell to be clear, which no player would foresee.
            if (now && side is null && ActorAt(cell) != Nobody)
                Note(Happenings.Obscure);
        }
    }

    private IEnumerable<(int Index, (int Cell, Direction? Side) Worked)> GroupOf(int color) =>
        _terrain.Worked.Select((worked, index) => (index, worked)).Where(entry => VariantOf(entry.worked) % 3 == color);

    private int VariantOf((int Cell, Direction? Side) worked) => worked.Side is { } side
        ? _terrain.DoorVariant(worked.Cell, side)
        : _terrain.VariantAt(worked.Cell);

    // A bit for each worked trap of the colour: shut, or lowered.
    private long Closed(int color)
    {
        var closed = 0L;
        foreach (var (index, (cell, side)) in GroupOf(color))
        {
            var isClosed = side is not null || _terrain.KindAt(cell) == PieceKind.CellDoor
                ? IsDoorShut(VariantOf((cell, side)))
                : !IsRaised(cell);
            closed |= isClosed ? 1L << index : 0;
        }

        return closed;
    }

    private void NoteFacing(int actor, int cell, Direction heading)
    {
        if (actor != Killer && cell != Dead)
            _facedBy[Terrain.Next(cell, heading)] = (byte)(actor + 1);
    }

    /// <summary>
    /// On the board the others set off at about the time that a group answers, so any who came near its spikes or
    /// doors may have met them either way.
    /// </summary>
    private void JudgeGroupChanges()
    {
        if (_changedColors == 0)
            return;

        foreach (var (cell, side) in _terrain.Worked)
        {
            if ((_changedColors & (1 << (VariantOf((cell, side)) % 3))) == 0)
                continue;

            Note(IsNearedByOthers(cell) ? Happenings.Race : Happenings.None);
            if (side is { } edge)
                Note(IsNearedByOthers(Terrain.Next(cell, edge)) ? Happenings.Race : Happenings.None);
        }
    }

    private bool IsNearedByOthers(int cell) =>
        (_troddenBy[cell] != 0 && (_letGoBy & (1 << (_troddenBy[cell] - 1))) == 0)
        || (_facedBy[cell] != 0 && (_letGoBy & (1 << (_facedBy[cell] - 1))) == 0);
}
