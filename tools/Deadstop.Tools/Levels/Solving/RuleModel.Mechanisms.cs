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

    // By spendable trap: whoever was set up on it if it is a plate, or nobody.
    private readonly int[] _holders;

    // The bits of the colours that a plate worked at the start.
    private readonly int _pressedAtStart;

    private bool HaveGroupsChanged => _turn.ChangedColors != 0;

    private (int[] Holders, int PressedAtStart) SetUpPlates()
    {
        var (holders, pressed) = (new int[_terrain.Spendable.Count], 0);
        for (var trap = 0; trap < holders.Length; trap++)
        {
            // The board sets its killer down before the traps, so a plate under him is never pressed.
            var cell = _terrain.Spendable[trap];
            holders[trap] = _terrain.KindAt(cell) == PieceKind.Plate && ActorAt(cell) is var holder and > Killer
                ? holder
                : Nobody;
            pressed |= holders[trap] == Nobody ? 0 : _terrain.GroupAt(cell).Bit;
        }

        return (holders, pressed);
    }

    private bool IsPlateDown(int trap) =>
        _holders[trap] != Nobody && (_now.TrapState(trap) & LetGo) == 0;

    private ColorGroup PlateGroup(int trap) => _terrain.GroupAt(_terrain.Spendable[trap]);

    private void WeighPlates()
    {
        (_turn.HeldColors, _turn.OddlyHeldColors) = (0, 0);
        for (var trap = 0; trap < _holders.Length; trap++)
        {
            if (!IsPlateDown(trap))
                continue;

            var color = PlateGroup(trap).Bit;
            _turn.HeldColors |= color;
            _turn.OddlyHeldColors ^= color;
        }
    }

    /// <summary>Whether a cell door or an edge door of the group stands shut.</summary>
    private bool IsDoorShut(ColorGroup door) => ((_turn.OddlyHeldColors & door.Bit) != 0) == door.StartsOpen;

    /// <summary>Spikes of a colour that no plate worked at the start stay as they were set up.</summary>
    private bool AreSpikesUp(ColorGroup spikes) => (_pressedAtStart & spikes.Bit) != 0
        ? (_turn.HeldColors & spikes.Bit) != 0
        : spikes.StartsOpen;

    private bool IsRaised(int cell) => AreSpikesUp(_terrain.GroupAt(cell));

    /// <summary>
    /// Raised spikes take whoever comes to them, save one who holds down a plate of their colour. He lets go as he
    /// sets off, and the group answers once he has come to rest: so he passes over his own spikes, raised as they
    /// still are, but they take him where his slide ends on them.
    /// </summary>
    private bool Impales(int actor, int cell, bool isPassing) => IsRaised(cell)
        && !(isPassing && PlateHeldBy(actor) is { } plate && PlateGroup(plate).Color == _terrain.GroupAt(cell).Color);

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
        HasUndug(cell, direction, Edge.StopsFeet)
        || (_terrain.Has(cell, direction, Edge.Door) && IsDoorShut(_terrain.DoorGroup(cell, direction)));

    /// <summary>A plate is let go as its holder sets off, and its group answers once he has come to rest.</summary>
    private void LetGoAfterSlide(int actor, Stop stop)
    {
        if (_holders.Length == 0 || PlateHeldBy(actor) is not { } plate)
            return;

        if (stop.HasMoved)
            Release(plate, actor);
        else
            _now = _now.WithTrapState(plate, HeldForGood);
    }

    /// <summary>
    /// One who dies on her plate lets it go. The killer's slide is decided before its group answers, so one that
    /// his blade cuts down on his way lets go only once he has come to rest.
    /// </summary>
    private void LetGoInDeath(int actor, int cell)
    {
        if (_holders.Length == 0 || PlateHeldBy(actor, forgottenAt: cell) is not { } plate)
            return;

        if (_turn.IsKillerSliding)
            _turn.HeldInDeath.Add((plate, actor));
        else
            Release(plate, actor);
    }

    private void ReleaseHeldInDeath()
    {
        foreach (var (plate, actor) in _turn.HeldInDeath)
            Release(plate, actor);
        _turn.HeldInDeath.Clear();
    }

    private void Release(int plate, int actor)
    {
        var color = PlateGroup(plate).Color;
        var before = Closed(color);
        _now = _now.WithTrapState(plate, LetGo);
        WeighPlates();
        Note(Happenings.PlateFreed | ((_terrain.TangledColors & PlateGroup(plate).Bit) != 0 ? Happenings.Race : 0));
        _turn.ChangedColors |= PlateGroup(plate).Bit;
        _turn.LetGoBy |= 1 << actor;

        var after = Closed(color);
        foreach (var (index, (cell, side)) in WorkedOfColor(color))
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

    private IEnumerable<(int Index, (int Cell, Direction? Side) Worked)> WorkedOfColor(int color) =>
        _terrain.Worked.Select((worked, index) => (index, worked)).Where(entry => GroupOf(entry.worked).Color == color);

    private ColorGroup GroupOf((int Cell, Direction? Side) worked) => worked.Side is { } side
        ? _terrain.DoorGroup(worked.Cell, side)
        : _terrain.GroupAt(worked.Cell);

    // A bit for each worked trap of the colour: shut, or lowered.
    private long Closed(int color)
    {
        var closed = 0L;
        foreach (var (index, (cell, side)) in WorkedOfColor(color))
        {
            var isClosed = side is not null || _terrain.KindAt(cell) == PieceKind.CellDoor
                ? IsDoorShut(GroupOf((cell, side)))
                : !IsRaised(cell);
            closed |= isClosed ? 1L << index : 0;
        }

        return closed;
    }

    private void NoteFacing(int actor, int cell, Direction heading)
    {
        if (actor != Killer && cell != Dead)
            _turn.FacedBy[Terrain.Next(cell, heading)] = (byte)(actor + 1);
    }

    /// <summary>
    /// On the board the others set off at about the time that a group answers, so any who came near its spikes or
    /// doors may have met them either way.
    /// </summary>
    private void JudgeGroupChanges()
    {
        if (_turn.ChangedColors == 0)
            return;

        foreach (var (cell, side) in _terrain.Worked)
        {
            if ((_turn.ChangedColors & GroupOf((cell, side)).Bit) == 0)
                continue;

            Note(IsNearedByOthers(cell) ? Happenings.Race : Happenings.None);
            if (side is { } edge)
                Note(IsNearedByOthers(Terrain.Next(cell, edge)) ? Happenings.Race : Happenings.None);
        }
    }

    private bool IsNearedByOthers(int cell) =>
        (_turn.TroddenBy[cell] != 0 && (_turn.LetGoBy & (1 << (_turn.TroddenBy[cell] - 1))) == 0)
        || (_turn.FacedBy[cell] != 0 && (_turn.LetGoBy & (1 << (_turn.FacedBy[cell] - 1))) == 0);
}
