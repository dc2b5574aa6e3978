/*
 * FindActors picks out the victim and two marksmen, and WatchBoard kills the boss when facings and
 * positions all match.
 */
namespace Deadstop.Game.Level;

/// <summary>
/// The power station's ending: both marksmen have turned to the telephone, and the killer is in place.
/// </summary>
public sealed class Ep9DoubleElectrocutionBehaviour : ScriptedEndingBehaviour
{
    private ActorBehaviour? _victim;
    private ActorBehaviour? _swatCopLeft;
    private ActorBehaviour? _swatCopRight;

    protected override ActorBehaviour Boss => _victim!;

    /// <summary>
    /// The marksmen are told apart by the squares they stand on, so this must run while they are
    /// still at (1, 5) and (4, 2).
    /// </summary>
    protected override bool FindActors()
    {
        (_victim, _swatCopLeft, _swatCopRight) = (FindVictim(100), FindMarksman(1, 5), FindMarksman(4, 2));
        return _victim is not null && _swatCopLeft is not null && _swatCopRight is not null;
    }

    protected override void WatchBoard()
    {
        // The left one must face along +X and the right one along +Y; where they stand is not
        // checked again.
        var areWired = _swatCopLeft!.FacingVector is { X: 1, Y: 0 } && _swatCopRight!.FacingVector is { X: 0, Y: 1 };
        if (areWired && Map.Player.IsAt(1, 4) && Boss.IsAt(8, 4))
            KillBoss();
    }

    /// <summary>
    /// Null if no marksman is on that square, which makes FindActors answer false.
    /// </summary>
    private static ActorBehaviour? FindMarksman(int x, int y) =>
        Map.Actors.Find(actor => actor.Type == ActorType.SwatCop && actor.IsAt(x, y));
}
