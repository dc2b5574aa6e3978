/*
 * Lays the closing out on one timeline, with the later cues counted from the boss's end.
 * SeeOffBoss plays the boast, the lever and the downfall, then hands the killer back to Delivery,
 * which brings in the table, the prize and Mother and goes out through Leave. The act's number
 * ties this to the tea table: it decides how much already stands there and where the new prize
 * lands.
 */
using Deadstop.Content.Figures;
using static Deadstop.Engine.Animation.Keys;
using Eyes = Deadstop.Content.Interface.BrannickArt.Eyes;
using Mouth = Deadstop.Content.Interface.BrannickArt.Mouth;

namespace Deadstop.Content.Cinematics;

/// <summary>
/// An episode's closing: the boss tempts fate, Rusko hits a lever, and Mother finds fault with the prize.
/// </summary>
internal static partial class Closing
{
    private const float Swing = 4.5f;
    /// <summary>
    /// At 8.5 seconds. The moves directed in Downfalls are over by 8.1, so the table rolls on to a
    /// stage where nothing else is still moving.
    /// </summary>
    private const float Aftermath = Downfalls.Moment + 1.9f;
    private const float Verdict = Aftermath + 1.5f;
    /// <summary>
    /// Falls at 13.9 seconds; with LeavingSeconds added, the whole script lasts 16.4.
    /// </summary>
    private const float Curtain = Verdict + 3.9f;

    /// <summary>Enough for the curtains to close and the blood to cover them.</summary>
    private const float LeavingSeconds = 2.5f;

    private static readonly Vector3 _table = new(-2.05f, 0, 0);

    public static Script Of(Act act) => act.Prize is null ? GrandFinale(act) : Delivery(act);

    private static Script Delivery(Act act) => Script.Write(Curtain + LeavingSeconds, script =>
    {
        // Of sends an act without a prize to GrandFinale, so ShowPrize cannot return null here.
        var prize = script.ShowPrize(act, new(2.95f, 0, 1.05f))!;
        var (killer, _) = SeeOffBoss(script, act);
        WheelInTable(script, act, Aftermath);
        script.Pan(Aftermath, Aftermath + 0.8f, Shot.Medium(-1.15f, yaw: -5))
            .Sound(Aftermath + 0.3f, Sounds.Boing).Sound(Verdict - 0.3f, Sounds.Sparkle);

        // The table carries things 0 to Number - 2, so the new one takes index Number - 1. In act
        // 1 that is thing 0, which lands at (-1.3, 0.5, -0.23) on the stage.
        var place = _table + TeaTable.PlaceOf(act.Number - 1);
        // The table stops at 9.4 and the prize lands at 9.7, so it never comes down on empty air.
        // On the way it shrinks from the 1.6 of the pedestal to the size of its neighbours.
        prize.Hop(Aftermath + 0.3f, Verdict - 0.3f, place, 1.2f).Resize(Aftermath + 0.3f, Verdict - 0.3f, Whole);
        script.Effect(Verdict - 0.3f, place + Down(0.3f), Effects.Twinkle);

        killer.Face(Aftermath + 0.4f, Puppet.ToLeft - 25).Do(Aftermath + 0.4f, Mime.Present())
            .Do(Verdict + 2.2f, Mime.Droop());
        var mother = script.LowerMother(Aftermath + 0.6f, _table + new Vector3(0, 1.56f, 0.5f));
        script.MotherSays(mother, Verdict, Curtain, act.Verdict, Eyes.Lidded, Mouth.Frown, Sounds.MotherAngry)
            .Sound(Verdict + 2.2f, Sounds.StingComic);
        Leave(script, Curtain);
    });

    private static (Puppet Killer, Puppet Boss) SeeOffBoss(Script script, Act act)
    {
        const float Blow = Swing + Moves.BlowTime;
        var killer = script.Killer(Left(0.65f), Puppet.ToRight + 22).Do(0, Moves.Lurk())
            .Face(Swing - 0.2f, Puppet.ToRight)
            .Do(Swing, Moves.Attack(WeaponType.Blunt)).Do(Swing + 0.6f, Mime.Listen())
            .Face(Swing + 0.6f, Puppet.ToRight + 30);
        var boss = script.Victim(Right(1.55f), Puppet.ToLeft - 20);
        script.Cut(0, Shot.Wide).OpenCurtains(0).Music(0, Sounds.OutroMusic)
            .Pan(0.3f, 2, Shot.Medium(0.8f, yaw: 4)).BossSays(act, boss, 0.5f, Swing, act.Boast);

        var lever = new Vector3(0.3f, 0, -0.25f);
        script.Prop("Lever box", StageProps.LeverBox, lever).Move(Blow + 0.5f, Blow + 1, lever + Down(1), Ease.InBack);
        // The arm starts 0.08 above the box and ends 0.92 below the floor, so both sink by exactly
        // 1 and stay joined.
        script.Prop("Lever", StageProps.LeverArm, lever + Up(0.08f))
            .Move(Blow + 0.5f, Blow + 1, lever + Down(0.92f), Ease.InBack)
            .Turn(0, 0, Roll(25)).Turn(Blow, Blow + 0.25f, Roll(-55), Ease.OutBounce);
        script.Sound(Blow, Sounds.Lever).Effect(Blow, lever, ActorEffects.SpawnSparks)
            .Sound(Blow + 0.3f, Sounds.Crickets);

        // Nothing happens, for just long enough.
        boss.Do(Blow, Moves.Tremble(), FaceType.Scared).Do(Blow + 0.7f, Moves.Cheer(), FaceType.Laughing);
        // The downfall keeps to its own fixed moment, not to Blow: shifting Swing only changes how
        // long the wait after the lever is.
        act.Downfall(script, act.Kit, killer, boss);
        return (killer, boss);
    }

    private static Puppet WheelInTable(Script script, Act act, float time) => script
        .Sound(time, Sounds.BlockSlide)
        .Prop("Tea table", TeaTable.LaidWith(act.Number - 1), Left(Theatre.Wings))
        .Show(time).Move(time, time + 0.9f, _table, Ease.OutCubic);

    // The blood comes while the scene still stands, so that the board is not seen again.
    private static void Leave(Script script, float time) => script
        .Pan(time - 0.3f, time + 1, Shot.Wide).CloseCurtains(time)
        .Timeline.At<CinematicManager>(time + 0.9f, "", manager => manager.LeaveUnderBlood());
}
