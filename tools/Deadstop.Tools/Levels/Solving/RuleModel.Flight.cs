/*
 * Works out who runs when frightened or lured within a turn, and where each run leads. Frights,
 * corpses and ringing phones queue flights through Send, and RunFlights then slides the actors in
 * queue order. A run that ends at a phone can queue more flights, and one that ends at the way out
 * can lose the level. The queue and the marks of who went where live in _turn, while _now carries
 * the position from one run to the next.
 */
using Edge = Deadstop.Tools.Levels.Terrain.Edge;

namespace Deadstop.Tools.Levels;

// On the board, flights overlap in time. Here they run one by one, and two that touch the same cell are a race.
public sealed partial class RuleModel
{
    private bool HasFled(int actor) => (_turn.Fled & (1 << actor)) != 0;

    /// <summary>
    /// A cell stores the actor plus one, so that 0 can mean untouched: actor 2 leaves 3, and actor
    /// 3 coming later compares that with 4 and notes a race.
    /// </summary>
    private void Tread(int cell, int actor)
    {
        if (IsTroddenByOther(cell, actor))
            Note(Happenings.Race);
        _turn.TroddenBy[cell] = (byte)(actor + 1);
    }

    private bool IsTroddenByOther(int cell, int actor) =>
        _turn.TroddenBy[cell] != 0 && _turn.TroddenBy[cell] != actor + 1;

    private void FrightenAround(int cell, int spared, Happenings why)
    {
        for (var away = Direction.Up; away <= Direction.Left; away++)
        {
            var neighbour = CanSeePast(cell, away) ? ActorAt(Terrain.Next(cell, away)) : Nobody;
            // Nobody is below Killer, so one comparison drops both an empty cell and the killer.
            if (neighbour <= Killer || neighbour == spared || _actors[neighbour].IsPolice)
                continue;
            if (_now.IsDark && _actors[neighbour].Kind is PieceKind.Victim or PieceKind.Boss)
                continue;

            // Fright carries as far as sight, so it also crosses an edge that stops only feet.
            var overWall = StopsFeet(cell, away) ? Happenings.FrightOverWall : Happenings.None;
            var inTheDark = _now.IsDark && _actors[neighbour].Kind == PieceKind.SecondVictim
                ? Happenings.DarkFlight
                : Happenings.None;
            Send(new Flight(neighbour, away, why | overWall | inTheDark, IsLured: false));
        }
    }

    private void FrightenAroundCorpse(int cell)
    {
        // A death during someone else's run comes late: those who already trod beside the body, or
        // who stop there afterwards, might have met it in another order.
        if (_turn.Runner != Killer)
        {
            _turn.LateCorpses.Add(cell);
            for (var side = Direction.Up; side <= Direction.Left; side++)
                Note(IsTroddenByOther(Terrain.Next(cell, side), _turn.Runner) ? Happenings.Race : Happenings.None);
        }

        FrightenAround(cell, spared: Nobody, Happenings.CorpseFright);
    }

    private void Send(Flight flight)
    {
        // The first flight stands and a later one is dropped as a race. With one flight for each
        // actor, runs that set off others cannot go on for ever.
        if (HasFled(flight.Actor))
        {
            Note(Happenings.Race);
            return;
        }

        _turn.Fled |= 1 << flight.Actor;
        _turn.Flights.Add(flight);
    }

    private void RunFlights()
    {
        // Count is read afresh on each pass, so flights queued during a run get their turn too.
        for (var i = 0; i < _turn.Flights.Count; i++)
        {
            if (_now.CellOf(_turn.Flights[i].Actor) != Dead)
                Run(_turn.Flights[i]);
        }
    }

    private void Run(Flight flight)
    {
        var (actor, direction) = (flight.Actor, flight.Direction);
        var before = _now;
        _turn.Runner = actor;
        Tread(_now.CellOf(actor), actor);
        var stop = Slide(actor, direction);
        direction = stop.Heading;
        if (_now != before)
            Note(_actors[actor].Kind == PieceKind.Cat
                ? Happenings.CatRuns | (flight.Why & Happenings.Obscure)
                : flight.Why);

        var cell = _now.CellOf(actor);
        if (cell == Dead || _turn.Outcome == Outcome.Lost)
            return;
        if (stop.CanBump && ActorAhead(cell, direction) > Killer)
            Tread(Terrain.Next(cell, direction), actor);
        if (stop.HasMoved && IsBesideLateCorpse(cell))
            Note(Happenings.Race);

        // A lured runner should stop against the phone, neither stuck nor teleported, and any
        // other end is a race. He does not ring it again or leave by the way out.
        if (flight.IsLured)
            Note(IsPhoneAhead(cell, direction) && !stop.IsStuck && !stop.HasTeleported ? 0 : Happenings.Race);
        else if (IsPhoneAhead(cell, direction))
            BumpPhone(actor, direction, stop);
        else if (_terrain.Has(cell, direction, Edge.WayOut) && !stop.IsStuck && !_actors[actor].IsPolice)
            _turn.Outcome = Outcome.Lost;
    }

    private bool IsBesideLateCorpse(int cell)
    {
        for (var side = Direction.Up; side <= Direction.Left; side++)
        {
            if (_turn.LateCorpses.Contains(Terrain.Next(cell, side)))
                return true;
        }

        return false;
    }

    private bool IsPhoneAhead(int cell, Direction direction) =>
        _terrain.KindAt(Terrain.Next(cell, direction)) == PieceKind.Phone
            && !StopsFeet(cell, direction);

    private void BumpPhone(int caller, Direction direction, Stop stop)
    {
        var cell = _now.CellOf(caller);
        if (stop.IsStuck || stop.HasTeleported || _terrain.KindAt(cell) is PieceKind.Switch or PieceKind.Teleport)
            Note(Happenings.Race);
        if (stop.IsStuck || _actors[caller].Kind == PieceKind.Cat)
            return;

        var ringing = _terrain.LinkAt(Terrain.Next(cell, direction));
        for (var line = Direction.Up; line <= Direction.Left; line++)
        {
            var listener = FirstInEarshot(ringing, line, caller);
            if (listener <= Killer || listener == caller)
                continue;

            var lure = _actors[listener].IsPolice ? Happenings.PoliceLured : Happenings.VictimLured;
            // The line leads away from the ringing cell: a listener found Up from it runs Down
            // towards it, but a cat runs on Up.
            Send(_actors[listener].Kind == PieceKind.Cat
                ? new Flight(listener, line, Happenings.CatRuns, IsLured: false)
                : new Flight(listener, line.Opposite(), lure, IsLured: true));
        }
    }

    private int FirstInEarshot(int cell, Direction line, int caller)
    {
        // The first actor met ends the search, even the killer or the caller, so whoever stands
        // behind is not lured.
        while (CanSeePast(cell, line))
        {
            cell = Terrain.Next(cell, line);
            if (IsTroddenByOther(cell, caller))
                Note(Happenings.Race);
            if (ActorAt(cell) is var listener and not Nobody)
                return listener;
        }

        return Nobody;
    }

    /// <summary>An actor about to run. <c>Why</c> is noted only if the run changes something.</summary>
    private readonly record struct Flight(int Actor, Direction Direction, Happenings Why, bool IsLured);
}
