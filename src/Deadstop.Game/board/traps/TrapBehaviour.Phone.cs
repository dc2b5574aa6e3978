/*
 * Rings one phone when its twin is bumped. TakeBump sorts bumps into answers, repeats and new
 * calls; a new call goes through CallOtherPhone to the twin's AttractInLoS, which sends listeners
 * towards the twin with PickingUpPhone set. When such a listener bumps the twin, TakeBump sees
 * that mark and picks up instead of ringing back.
 */
namespace Deadstop.Game.Board;

public sealed partial class TrapBehaviour
{
    /// <summary>One bump arrives as two steps, which must not ring twice.</summary>
    private const float SameBumpSeconds = 0.1f;
    private const int RingJolts = 10;

    private static readonly TrapType[] _phones = [TrapType.PhoneBlue, TrapType.PhoneRed, TrapType.PhoneGreen];

    private ActorBehaviour? _bumpedMe;
    private double _bumpedAt;

    public void CallOtherPhone(ActorBehaviour caller)
    {
        if (Map.Traps.Find(trap => trap.Type == Type && trap != this) is not { } twin)
        {
            DevLog.Warning("no other phone to call?");
            return;
        }

        twin.AttractInLoS(caller);
        PlaySound(Sounds.Phone);
        if (twin.Object.GetBelow<ShakeObject>() is { } shaker)
        {
            shaker.StartRoutine(shaker.ShakeBoth(RingJolts));
            twin.PlayEffect();
        }
    }

    /// <summary>The first actor in each of the four lines comes to answer. The cat runs the other way.</summary>
    public void AttractInLoS(ActorBehaviour caller)
    {
        foreach (var dir in Enum.GetValues<Direction>())
        {
            if (GetInLoS(dir) is not { IsPlayer: false } hearer || hearer == caller)
                continue;
            // A cop on the point of busting the player who called is not lured away.
            if (hearer.IsCop && caller.IsPlayer && hearer.AboutToBust(caller))
                continue;

            var comes = hearer.Type != ActorType.Cat;
            if (comes)
            {
                hearer.PickingUpPhone = this;
                hearer.AnimationBehaviour?.PreventEffects = true;
            }

            // The direction points from phone to hearer, so one standing to the right is sent left
            // to reach it, while a cat is sent further right.
            hearer.Flee(comes ? dir.Opposite() : dir, this, null, false);
        }
    }

    /// <summary>The ring carries over holes and short walls, as far as the first occupied cell.</summary>
    public ActorBehaviour? GetInLoS(Direction dir)
    {
        var (x, y) = (VisibleGridX, VisibleGridZ);
        while (Map.CanWalkInto(x, y, dir, true, true))
            (x, y) = dir.From(x, y);
        // The loop ends on the last free cell. With two free cells and then an actor, that is the
        // second, and one more step reaches him. Actors[0] relies on CanBumpInto having ruled out
        // a cell without actors.
        if (!Map.CanBumpInto(x, y, dir, true, true))
            return null;

        (x, y) = dir.From(x, y);
        return Map.Tiles[x, y].Actors[0];
    }

    private void TakeBump(ActorBehaviour actor)
    {
        // Clearing the mark alone would let the second step of this bump ring the twin; the bump
        // recorded at the end of the method prevents that.
        if (actor.PickingUpPhone == this)
        {
            actor.PickingUpPhone = null;
            PlaySound(Sounds.PhonePickUp);
        }
        else if (_bumpedMe == actor && Time.Scaled - _bumpedAt <= SameBumpSeconds)
        {
            DevLog.Info($"{actor.Object.Name},{_bumpedAt} already bumped this phone at this turn? ignoring call");
        }
        else if (actor.Type != ActorType.Cat)
        {
            CallOtherPhone(actor);
            NoteUse(_phones, AchievementType.Phone);
        }

        (_bumpedMe, _bumpedAt) = (actor, Time.Scaled);
    }
}
