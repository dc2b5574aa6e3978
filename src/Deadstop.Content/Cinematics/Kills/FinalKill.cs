/*
 * Writes three short scenes for one blow: a looping wait, a hit and a miss. Each goes through
 * Write, which cuts to the shared framing, puts killer and victim on the same marks, and hands
 * them to Wait, Land or Fluff for the acting. Both outcomes therefore open with the places and
 * camera angle that the wait begins and ends with.
 */
using Deadstop.Content.Figures;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Cinematics;

/// <summary>The three scripts of a final kill: the killer waits behind his victim, and then hits or misses.</summary>
internal sealed record FinalKill(Script Idle, Script Hit, Script Miss)
{
    private const float OutcomeSeconds = 1.45f;
    private const float IdleSeconds = 3.6f;

    public static FinalKill With(Blow blow) =>
        new(Write(IdleSeconds, blow, Wait), Write(OutcomeSeconds, blow, Land), Write(OutcomeSeconds, blow, Fluff));

    /// <summary>Keeps the figures clear of the timing bar below them.</summary>
    private static Shot Framing(Blow blow) => new(Up(0.66f), 5, new(5, blow.IsSecond ? -10 : 8, 0));

    private static Script Write(float seconds, Blow blow, Action<Script, Blow, Puppet, Puppet> direct) =>
        Script.Write(seconds, script => direct(
            script.Cut(0, Framing(blow)), blow, script.Killer(Left(0.5f)),
            script.Victim(Right(0.5f), Puppet.ToHouse - 25)));

    private static void Wait(Script script, Blow blow, Puppet killer, Puppet victim)
    {
        killer.Do(0, Mime.Itch());
        victim.Do(0, Moves.LookAbout(), blow.IsSecond ? FaceType.Happy : FaceType.Nervous);
        // The camera comes 0.2 nearer by 1.8 seconds and is back at the opening shot by 3.6, so
        // the loop joins without a jump.
        script.Lights(0, 0, 0.9f)
            .Pan(0, IdleSeconds / 2, Framing(blow).Nearer(0.2f)).Pan(IdleSeconds / 2, IdleSeconds, Framing(blow))
            .Timeline.Looped();
    }

    private static void Land(Script script, Blow blow, Puppet killer, Puppet victim)
    {
        victim.Turn(0, 0.12f, Yaw(Puppet.ToLeft)).Do(0, Moves.Surrender(), FaceType.Terrified);
        blow.Strike(script, Moves.BlowTime, killer, victim);
        // The 0.4 is the time at which the camera arrives, not the length of its move.
        script.Pan(Moves.BlowTime, 0.4f, Shot.Close(0.1f, Framing(blow).Angles.Y, blow.IsSecond ? 5 : -5),
            Ease.OutCubic);
        killer.Face(0.7f, Puppet.ToHouse - 20).Do(0.8f, Moves.Cheer());
    }

    /// <summary>The victim spots something on the floor, and never knows.</summary>
    private static void Fluff(Script script, Blow blow, Puppet killer, Puppet victim)
    {
        killer.Do(0, Mime.Overbalance());
        victim.Do(0, Mime.PickUp(), FaceType.Happy).Do(0.9f, Moves.Walk().Lasting(0.4f)).Face(0.8f, Puppet.ToRight)
            .Move(0.85f, OutcomeSeconds, Right(1.5f), Ease.InSine);
        // These times follow the clips: PickUp holds the victim bent down from 0.1 to 0.55, around
        // the coin at 0.4, and Overbalance lands the killer at 0.72.
        script.Sound(0, Sounds.Miss).Sound(0.4f, Sounds.Coin).Effect(0.4f, new(0.7f, -0.4f, -0.4f), Effects.Twinkle)
            .Sound(0.72f, Sounds.BodyFall, Sounds.StingComic).Jolt(0.72f)
            .Effect(0.72f, Down(0.4f) + Left(0.4f), Effects.Stars);
    }
}
