/*
 * Writes the opening as four beats, errand, refusal, menace and blood, whose start times are the
 * constants and whose smaller cues are offsets from them. Of puts the cast and the prize on the
 * stage, then hands the puppets to RaiseCurtain, SendOnErrand and TakeItBadly in the order of the
 * story. Since cues carry absolute times, a beat that is moved needs its neighbours checked for
 * overlap. The script runs 2 seconds past the blood, to 16.9.
 */
using Deadstop.Content.Figures;
using static Deadstop.Engine.Animation.Keys;
using Eyes = Deadstop.Content.Interface.BrannickArt.Eyes;
using Mouth = Deadstop.Content.Interface.BrannickArt.Mouth;

namespace Deadstop.Content.Cinematics;

/// <summary>An episode's opening: Mother names her errand, the boss refuses, and Rusko takes it badly.</summary>
internal static class Opening
{
    private const float Errand = 4.2f;
    private const float Refusal = 8.7f;
    private const float Menace = 12.9f;
    private const float Blood = 14.9f;

    public static Script Of(Act act) => Script.Write(Blood + 2, script =>
    {
        var killer = script.Killer(Left(Theatre.Wings));
        var boss = script.Extra("Boss", act.Boss, Right(1.2f), Puppet.ToHouse + 15).Do(0, Moves.Sway(), FaceType.Happy);
        var crowd = VictimCast.Random(act.Number);
        Puppet[] guests =
        [
            script.Extra("Guest", crowd[act.Number % crowd.Length], new(0.25f, 0, 1.1f), Puppet.ToHouse - 25)
                .Do(0, Moves.Jig(), FaceType.Happy),
            script.Extra("Other guest", crowd[(act.Number + 1) % crowd.Length], new(2.85f, 0, 0.75f),
                Puppet.ToLeft - 20).Do(0, Moves.LookAbout()),
        ];
        // An act without a prize gets neither pedestal nor prize, and the scene plays on.
        script.ShowPrize(act, new(2, 0, -0.1f));

        RaiseCurtain(script, act);
        SendOnErrand(script, act, killer);
        script.Pan(Refusal - 0.3f, Refusal + 0.4f, Shot.Medium(0.9f, yaw: 5))
            .BossSays(act, boss.Face(Refusal - 0.3f, Puppet.ToLeft - 15), Refusal, Menace - 0.2f, act.Refusal);
        TakeItBadly(script, killer, boss, guests);
    });

    private static void RaiseCurtain(Script script, Act act)
    {
        script.Cut(0, Shot.Wide.Nearer(-0.4f)).Pan(0, Errand - 0.9f, Shot.Wide)
            .Music(0.2f, Sounds.OpeningMusic).OpenCurtains(1.7f);
        // The titles last from 0.3 to 3.2 seconds and are gone before the camera leaves the wide
        // shot.
        script.Timeline.Add(0.3f, 2.9f, new TriggerCutsceneIntroClip
        {
            CutsceneIntroLocID1 = StoryTexts.Wanted,
            CutsceneIntroLocID2 = act.Title,
            YOffset = 110,
        });
    }

    private static void SendOnErrand(Script script, Act act, Puppet killer)
    {
        // At 3.5 seconds. SlideIn starts the slide 0.45 earlier, so the killer is already moving
        // when the camera turns to him.
        const float Arrival = Errand - 0.7f;
        script.SlideIn(killer, Arrival, Left(0.95f))
            .Pan(Arrival, Errand + 0.2f, Shot.Medium(-1.1f, yaw: -6));
        killer.Face(Errand - 0.1f, Puppet.ToLeft - 20).Do(Errand, Mime.Listen()).Do(Refusal - 1.3f, Mime.Nod())
            .Face(Refusal - 0.3f, Puppet.ToRight + 22).Do(Refusal - 0.3f, Moves.Lurk());

        var mother = script.LowerMother(Errand - 0.5f, new(-2.1f, 1.35f, 0));
        script.MotherSays(mother, Errand, Refusal - 0.2f, act.Errand, Eyes.Lidded, Mouth.Smile, Sounds.MotherNeutral);
        // Her line ends at 8.5; she leaves at 8.7, just as the boss begins his refusal.
        mother.Move(Refusal, Refusal + 0.8f, mother.Place + Up(Theatre.Flies), Ease.InBack);
    }

    private static void TakeItBadly(Script script, Puppet killer, Puppet boss, Puppet[] guests)
    {
        // Splits the beat at 13.6 seconds: until then the light sinks on the looming killer, and
        // from then on come the flash, the thunder and the screams.
        const float Fright = Menace + 0.7f;
        script.Cut(Menace, Shot.Close(-0.7f, yaw: -16, roll: 5))
            .Pan(Menace, Fright, Shot.Close(-0.8f, -16, 8).Nearer(0.7f))
            .Lights(Menace, Menace + 0.15f, 0.4f).Sound(Menace, Sounds.Spotlight, Sounds.StingSuspense)
            .Cut(Fright, Shot.Medium(0.5f)).Lights(Fright, Fright + 0.05f, 1.6f)
            .Lights(Fright + 0.1f, Fright + 0.5f, 0.75f)
            .Sound(Fright, Sounds.Thunder, Sounds.KillerRage, Sounds.FemaleScreams[1]).Jolt(Fright);
        killer.Do(Menace, Mime.Loom()).Do(Fright, Moves.Rage()).Do(Blood - 0.1f, Moves.Charge())
            .Face(Blood - 0.2f, Puppet.ToRight)
            .Move(Blood - 0.1f, Blood + 1.5f, Right(Theatre.Wings), Ease.InSine);

        // The boss flees with his guests. They set off at 14.6, before the killer charges at 14.8,
        // and each runs the same distance from his own place, so they keep their spacing.
        foreach (var runner in guests.Append(boss))
        {
            runner.Do(Fright, Moves.Startle(), FaceType.Screaming).Do(Fright + 0.35f, Moves.Tremble())
                .Do(Blood - 0.3f, Moves.Run()).Face(Blood - 0.3f, 90)
                .Move(Blood - 0.3f, Blood + 0.9f, runner.Place + Right(Theatre.Wings), Ease.InSine);
        }

        // The gore clip has ended by 14.6, ahead of the blood at 14.9. The chase is still going on
        // when the blood comes, so the scene has no standstill before it is covered.
        script.Timeline
            .Add(Blood - 0.4f, 0.1f, new TriggerGoreSelectClip())
            .Add(Blood, 1, new TriggerBloodTransitionClip
            {
                ShowText = true,
                CinematicType = CinematicManager.CinematicType.PreCinematic,
            });
    }
}
