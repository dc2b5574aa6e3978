using Deadstop.Content.Figures;
using static Deadstop.Content.Figures.BoardStates;

namespace Deadstop.Content.Cinematics;

/// <summary>One of the two attacks of a type of weapon, and what comes of it.</summary>
internal sealed record Blow(WeaponType Weapon, bool IsSecond)
{
    /// <summary>Bare hands leave only stars: theirs are the final kills that are shown with gore off.</summary>
    private bool IsGory => Weapon != WeaponType.Unarmed;

    /// <summary>
    /// Directs a swing that lands at <paramref name="time"/>. The victim falls its own way, unless given one.
    /// </summary>
    public void Strike(Script script, float time, Puppet killer, Puppet victim, Clip? fall = null)
    {
        var (sound, word, flash, first, second) = Impact.Of(Weapon);
        var place = victim.Place;
        killer.Do(time - Moves.BlowTime, Moves.Attack(Weapon, IsSecond));
        victim.Do(time, fall ?? Fall(IsSecond ? second : first), FaceType.Screaming).Pull(time + 0.55f, FaceType.Dead);
        script.Sound(Math.Max(0, time - 0.12f), Sounds.SwingHeavy)
            .Sound(time, sound, IsGory ? Sounds.BloodSquishBig : Sounds.Stars).Scream(time).Jolt(time)
            .Word(time, word, place + new Vector3(0.9f, 1.25f, -0.4f))
            .Effect(time, place + new Vector3(-0.2f, 0, -0.9f), flash);
        if (IsGory)
            script.Mess(time, place).Effect(time + 0.2f, place, ActorEffects.DeathBlood);
        else
            script.Effect(time, place, Effects.Stars, Effects.Sawdust);
    }

    private static Clip Fall(Death death) => (death switch
    {
        Death.LoseHead => Moves.LoseHead(),
        Death.Flatten => Moves.Flatten(),
        Death.Launch => Moves.Launch(),
        Death.Pirouette => Moves.Pirouette(),
        _ => Moves.Topple(),
    }).Lasting(0.85f);
}
