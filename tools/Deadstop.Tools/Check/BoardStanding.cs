/*
 * Turns the live state of a map into a sorted set of text lines, which ModelComparison holds
 * against the model's lines as sets. The constructor must run once the level has started and
 * before the first move, because the start cells it stores name the pieces in every later line.
 * Now reads the map afresh at each call.
 */
using Deadstop.Tools.Levels;

namespace Deadstop.Tools.Check;

/// <summary>
/// How the real board stands, in the lines of <see cref="RuleModel.Standing"/>. Its actors and traps are known by
/// the cells that they started on, which are taken as soon as it is ready for its first swipe.
/// </summary>
public sealed class BoardStanding
{
    private readonly MapBehaviour _map;
    private readonly Dictionary<ActorBehaviour, (int X, int Y)> _actors;
    private readonly Dictionary<TrapBehaviour, (int X, int Y)> _traps;

    public BoardStanding(MapBehaviour map)
    {
        _map = map;
        _actors = map.Actors.ToDictionary(actor => actor, actor => (actor.LogicalGridX, actor.LogicalGridY));
        _traps = map.Traps.ToDictionary(trap => trap, trap => (trap.VisibleGridX, trap.VisibleGridZ));
    }

    public SortedSet<string> Now()
    {
        var lines = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (actor, start) in _actors)
        {
            // A dead actor keeps its line, with null for its cell. Health below 1 counts as dead
            // even where IsDead is not set. One that began on 2,3 and stands on 2,4 gives both
            // cells.
            lines.Add(RuleModel.ActorLine(
                start, actor.IsDead || actor.Health < 1 ? null : (actor.LogicalGridX, actor.LogicalGridY)));
        }

        if (!_map.Power)
            lines.Add("the power is off");
        if (_map.Stairs is not null && _map.HasEnoughKills)
            lines.Add("the exit is open");

        foreach (var (trap, start) in _traps)
        {
            // The first matching arm wins, so the Up and Right doors must stand before the general
            // door arm. A trap that matches none gives null and adds no line.
            var state = trap.Type switch
            {
                >= TrapType.RedTrigger and <= TrapType.GreenTrigger when trap.On => "pressed",
                TrapType.Mine or TrapType.BearTrap when trap.IsDead => "spent",
                TrapType.TippableHorizontal or TrapType.TippableVertical when trap.IsDead =>
                    $"fallen onto {trap.VisibleGridX},{trap.VisibleGridZ}",
                _ when trap.IsDoorsN && trap.On => "Up door open",
                _ when trap.IsDoorsE && trap.On => "Right door open",
                _ when (trap.IsSpikes || trap.IsDoors) && trap.On => "open or raised",
                _ => null,
            };
            if (state is not null)
                lines.Add(RuleModel.TrapLine(start, state));
        }

        return lines;
    }
}
