using System.Numerics;
using Edge = Deadstop.Tools.Levels.Terrain.Edge;

namespace Deadstop.Tools.Levels;

// What the killer carries: the weapons that some victims insist on, a spade, a blade for both sides, and a badge
// that the police respect. The badge has one charge, which pays for the first officer that the killer hurts by his
// items or by a trap on his account; from then on the police treat him as they would anyone.
public sealed partial class RuleModel
{
    /// <summary>A spade is good for this many walls.</summary>
    public const int SpadeUses = 3;

    private readonly IReadOnlyList<ItemType> _gear;
    private readonly bool _canSlashSideways;
    private readonly bool _hasSpade;
    private readonly bool _hasBadge;

    private bool IsRespected => _hasBadge && !_now.IsBadgeSpent;

    private bool CanDig => _hasSpade && BitOperations.PopCount(_now.Dug) < SpadeUses;

    /// <summary>Only the police keep their facing: the rest of the rules go by the way that someone moves.</summary>
    private bool KeepsFacing(int actor) => _actors[actor].IsPolice;

    /// <summary>Whether the edge crossed on leaving the cell that way has the quality, and is not dug away.</summary>
    private bool HasUndug(int cell, Direction direction, Edge quality) =>
        _terrain.Has(cell, direction, quality) && (_now.Dug & _terrain.DigBit(cell, direction)) == 0;

    /// <summary>
    /// A victim who must die by a weapon that the killer lacks loses the level if he bumps into them, in the dark
    /// and with the badge as well.
    /// </summary>
    private bool IsWrongWeaponFor(int target) => _actors[target].Weapon is { } weapon && !_gear.Contains(weapon);

    /// <summary>Whether police who would catch him as he bumps into them let him be.</summary>
    private bool IsSparedByPolice => IsRespected && !_now.IsDark;

    /// <summary>The cop he bumped counts as having seen him already.</summary>
    private bool IsOverlooked(int cop) => cop == _turn.Spared;

    /// <summary>
    /// The cop he bumped sees him again if something calls the police again. Nor is he looked for where he stands
    /// still, so one who let him be may or may not act on seeing him later; and a swipe straight into someone calls
    /// the police only by what follows from it.
    /// </summary>
    private void DoubtSighting(int cop)
    {
        var isDoubtful = IsOverlooked(cop)
            ? _turn.Flights.Count > 0 || _turn.CallsPolice
            : (IsRespected && !_turn.HasMoved) || _turn.HasBumpedInPlace;
        Note(isDoubtful ? Happenings.Race : Happenings.None);
    }

    /// <summary>Before each step the blade strikes beside the cell that he leaves, across his way.</summary>
    private void SideSlashBeforeStep(int from, Direction direction)
    {
        if (LiveKindAt(Terrain.Next(from, direction)) == PieceKind.Furniture)
            Note(Happenings.Race);
        SideSlashBeside(from, direction);
    }

    /// <summary>Once he has stopped, the blade strikes on both sides of where he is, across his way.</summary>
    private void SideSlashBeside(int cell, Direction direction)
    {
        var wasRespected = IsRespected;
        foreach (var side in (ReadOnlySpan<Direction>)[Across(direction), Across(direction).Opposite()])
        {
            var target = SlashableBeside(cell, side);

            // Which of two officers the one charge pays for is the board's choice.
            Note(wasRespected && !IsRespected && IsPoliceBeside(cell, side) ? Happenings.Race : Happenings.None);
            if (target == Nobody || _turn.Outcome != Outcome.Playing)
                continue;

            Note(HasFled(target) ? Happenings.Race : Happenings.None);
            Note(target == _boss ? Happenings.BossFault : Happenings.None);
            PayForOfficer(target);
            Die(target, Happenings.SlashedAside);
        }
    }

    /// <summary>An officer hurt by the killer's items or traps uses up the badge's charge, if there is one.</summary>
    private void PayForOfficer(int actor)
    {
        if (_hasBadge && _actors[actor].IsPolice)
            _now = _now with { IsBadgeSpent = true };
    }

    private bool IsPoliceBeside(int cell, Direction side) =>
        ActorAt(Terrain.Next(cell, side)) is var actor and > Killer && _actors[actor].IsPolice;

    private static Direction Across(Direction direction) => (Direction)(((int)direction + 1) % 4);

    // The blade reaches no further than feet would: a short wall stops it, and so does the one that a fence brings.
    private int SlashableBeside(int cell, Direction side)
    {
        if (!CanStepPast(cell, side))
            return Nobody;

        var target = ActorAt(Terrain.Next(cell, side));
        return target > Killer && (!_actors[target].IsPolice || IsRespected) ? target : Nobody;
    }

    /// <summary>A killer with a spade who ends his swipe against an edge wall digs through it.</summary>
    private void DigIfBlocked(Direction swipe, Stop stop, Position before)
    {
        if (!CanDig || stop.IsStuck || !StopsFeet(KillerCell, swipe))
            return;

        // The board digs through whatever edge is in his way, and the model follows it only through walls: a shut
        // door comes back when its group next shuts it, a fence loses its wall but not its wire, and a pad entered
        // by a side that was closed keeps whoever comes in that way. Furniture that he knocks over stops him on its
        // cell, not where he lands, a pad sends him on, and a block or phone beyond the wall may go with it.
        _turn.Digging = _terrain.DigBit(KillerCell, swipe);
        var isUnclear = _turn.Digging == 0 || stop.HasTeleported || _now.Traps != before.Traps
            || _terrain.IsSolid(Terrain.Next(KillerCell, swipe));
        Note(isUnclear ? Happenings.Race : Happenings.None);
    }

    // The wall goes a moment after he stops: after the police have looked, before anyone frightened has run.
    private void FinishDigging(Position before)
    {
        if (_turn.Digging == 0 || _turn.Outcome != Outcome.Playing)
            return;

        var cell = KillerCell;
        var way = Enumerable.Range(0, 4).Select(side => (Direction)side)
            .First(side => _terrain.DigBit(cell, side) == _turn.Digging);
        if (IsTroddenByOther(cell, Killer) || IsTroddenByOther(Terrain.Next(cell, way), Killer))
            Note(Happenings.Race);

        _now = _now with { Dug = _now.Dug | _turn.Digging };
        Note(Happenings.WallDug | (LookForKiller() ? Happenings.Race : Happenings.None));
        if (_now.Cells == before.Cells && _turn.Flights.Count > 0)
            Note(Happenings.Obscure);
    }
}
