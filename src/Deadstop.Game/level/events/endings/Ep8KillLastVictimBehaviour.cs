/*
 * FindActors looks up three victims by number, and WatchBoard marks the boss once they and the
 * player stand as the ending needs.
 */
namespace Deadstop.Game.Level;

/// <summary>The observatory's ending: the last guest falls in the top corner, under the astronomer's nose.</summary>
public sealed class Ep8KillLastVictimBehaviour : ScriptedEndingBehaviour
{
    private ActorBehaviour? _lastVictim;
    private ActorBehaviour? _otherVictim;
    private ActorBehaviour? _bossVictim;

    /// <summary>
    /// Not null only after FindActors has returned true; WatchBoard relies on the same for the
    /// other two.
    /// </summary>
    protected override ActorBehaviour Boss => _bossVictim!;

    protected override bool FindActors()
    {
        (_lastVictim, _otherVictim, _bossVictim) = (FindVictim(100), FindVictim(101), FindVictim(3008));
        return _lastVictim is not null && _otherVictim is not null && _bossVictim is not null;
    }

    protected override void WatchBoard()
    {
        // The boss may stand on either of two squares, but the last victim must be at (1, 7) and
        // the player at (1, 6), with the other victim dead.
        var isBossWatching = Boss.IsAt(2, 6) || Boss.IsAt(3, 6);
        if (_otherVictim!.IsDead && isBossWatching && _lastVictim!.IsAt(1, 7) && Map.Player.IsAt(1, 6))
            MarkBoss();
    }
}
