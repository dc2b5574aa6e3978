/*
 * Directs the last closing as a chain of stages on one script: the boss is seen off, the clock is
 * stopped, tea is taken and the company bows. The stages share the killer's puppet, and each adds
 * to its glides, so they must be called in order of time. The constants tie the stages together,
 * and each method times its cues as offsets from them.
 */
using Deadstop.Content.Figures;
using static Deadstop.Engine.Animation.Keys;
using Eyes = Deadstop.Content.Interface.BrannickArt.Eyes;
using Mouth = Deadstop.Content.Interface.BrannickArt.Mouth;

namespace Deadstop.Content.Cinematics;

// The last closing: the clock stops at four, Mother has her tea, and the whole company takes a bow.
internal static partial class Closing
{
    /// <summary>
    /// Each time is built on the one before, so lengthening a stage moves all that follows. Counted
    /// from Aftermath, the clock stops at 3, tea is at 6.2, the sip at 10.4, praise at 13.4, joy at
    /// 15.6, the company at 20.8, the bows at 23.8 and the curtain at 29.3.
    /// </summary>
    private const float ClockStops = Aftermath + 3;
    private const float Tea = ClockStops + 3.2f;
    private const float Sip = Tea + 4.2f;
    private const float Praise = Sip + 3;
    private const float Joy = Praise + 2.2f;
    private const float Company = Joy + 5.2f;
    private const float Bows = Company + 3;
    private const float LastCurtain = Bows + 5.5f;

    private static Script GrandFinale(Act act) => Script.Write(LastCurtain + LeavingSeconds, script =>
    {
        var (killer, boss) = SeeOffBoss(script, act);
        StopTheClock(script, killer);
        TakeTea(script, act, killer);
        // Clears the stage to the right before the first boss appears at Company + 0.74. Find
        // needs exactly one puppet of that name, so SeeOffBoss has to run first.
        foreach (var wreck in (Puppet[])[boss, script.Find(Downfalls.Instrument)])
            wreck.Move(Company - 1.2f, Company, wreck.Place + Right(Theatre.Wings), Ease.InCubic);
        CallTheCompany(script, killer);
        Leave(script, LastCurtain);
    });

    private static void StopTheClock(Script script, Puppet killer)
    {
        const float Start = Aftermath + 0.6f;
        var place = new Vector3(0.85f, 1.78f, 1.7f);
        // The clip starts at 0 and its keys are therefore scene times. The hands run backwards:
        // the minute hand turns 4660 degrees, from 20 to 13 full turns, and the hour hand a
        // twelfth of that, about 388, from -148 to 240, which is four o'clock. Change one hand's
        // start or end and the other must keep the ratio of twelve.
        script.Bring("Clock", place + Up(Theatre.Flies), BuildClock)
            .Move(Aftermath - 0.3f, Start, place, Ease.OutBack)
            .Do(0, new Clip(ClockStops)
                .Turn("Minutes", (Start, Roll(20)), (ClockStops, Roll(13 * 360), Ease.InQuad))
                .Turn("Hours", (Start, Roll(-148)), (ClockStops, Roll(240), Ease.InQuad)));
        killer.Face(Aftermath, 70).Do(Aftermath, Mime.Listen()).Do(ClockStops, Moves.Startle())
            .Do(ClockStops + 0.5f, Moves.Lurk());

        script.Pan(Aftermath - 0.3f, ClockStops, Shot.Medium(0.5f) with { Target = new(0.5f, 1.2f, 0) })
            .Sound(Start, Sounds.Rewinds[1]).Sound(ClockStops - 1.5f, Sounds.DrumRoll)
            .Jolt(ClockStops)
            .Effect(ClockStops, place + new Vector3(0, -0.5f, -0.3f), Effects.Twinkle, ActorEffects.SpawnSparks);
        // Four strokes for four o'clock. The last comes 2.1 seconds after the clock stops, ahead
        // of the cue for Mother at 2.3.
        for (var chime = 0; chime < 4; chime++)
            script.Sound(ClockStops + chime * 0.7f, Sounds.Bell);

        static void BuildClock(SceneObject clock)
        {
            clock.AddModel("Dial", StageProps.ClockFace);
            // The hands stand at different depths in front of the dial, so that neither sinks into
            // it or into the other.
            clock.AddModel("Hours", StageProps.HourHand, Back(0.08f));
            clock.AddModel("Minutes", StageProps.MinuteHand, Back(0.11f));
        }
    }

    private static void TakeTea(Script script, Act act, Puppet killer)
    {
        var mother = script.LowerMother(Tea - 0.9f, _table + new Vector3(0, 1.6f, 0.5f));
        var table = WheelInTable(script, act, Tea - 1.4f);
        // From the sip to just before Joy the lights are down and the killer trembles. Light,
        // camera, fanfare and his cheer all turn at Joy - 0.6, so those cues must move together.
        // His Place is read here before CallTheCompany sends him elsewhere.
        script.Pan(Tea - 1.4f, Tea, Shot.Medium(-0.8f, yaw: -4))
            .MotherSays(mother, Tea, Sip, act.Verdict, Eyes.Lidded, Mouth.Pursed, Sounds.MotherSurprised)
            .Pan(Sip, Praise, Shot.Close(-1.5f) with { Target = new(-1.5f, 1.15f, 0) })
            .Cut(Praise, Shot.Medium(-1.2f))
            .Lights(Sip, Sip + 1, 0.5f).Sound(Sip, Sounds.Heartbeat).Sound(Sip + 1.2f, Sounds.Gulp)
            .Sound(Praise - 1.4f, Sounds.DrumRoll)
            .MotherSays(mother, Praise, Joy, StoryTexts.Praise, Eyes.Beaming, Mouth.Smile, Sounds.MotherHappy)
            .Lights(Joy - 0.6f, Joy, 1.1f).Pan(Joy - 0.6f, Joy + 0.3f, Shot.Medium(-0.8f))
            .Sound(Joy - 0.6f, Sounds.FanfareBig)
            .Effect(Joy - 0.6f, killer.Place + Up(0.4f), Effects.Stars, Effects.Twinkle)
            .MotherSays(mother, Joy + 1, Company, StoryTexts.CurtainCall, Eyes.Beaming, Mouth.Grin, Sounds.MotherLaugh);
        killer.Face(Tea - 1, Puppet.ToLeft - 25).Do(Tea - 1, Mime.Present()).Do(Sip, Moves.Tremble())
            .Do(Joy - 0.6f, Moves.Cheer());

        // The table is gone by Company + 0.6, just before the first boss enters.
        table.Move(Company - 0.4f, Company + 0.6f, Left(Theatre.Wings), Ease.InCubic);
        mother.Do(Sip, Mother.Sipping()).Do(Company, Mother.Doting())
            .Move(Company - 0.4f, Company + 1, new(-0.85f, 1.85f, 1));
    }

    private static void CallTheCompany(Script script, Puppet killer)
    {
        script.Pan(Company - 0.6f, Company + 1, Shot.Wide).Pan(Company + 1, LastCurtain - 0.3f, Shot.Wide.Nearer(1.2f))
            .Music(Company, Sounds.OpeningMusic).Sound(Bows - 0.5f, Sounds.Applause)
            .Sound(Bows + 2.5f, Sounds.Applause);
        TakeBows(killer.Move(Company - 0.4f, Company + 0.4f, Back(0.6f)).Face(Company - 0.4f, Puppet.ToHouse), 0);

        foreach (var act in Act.All)
        {
            // Acts pair off outwards from the middle, odd numbers on the right and even on the
            // left, with every other rank set 0.7 further back. Act 1 stands at x 0.72 and act 12,
            // in rank 5, at -2.82. Act 12 enters last, at Company + 2.28, in time for the bows at
            // Company + 3.
            var (rank, side) = ((act.Number - 1) / 2, act.Number % 2 * 2 - 1);
            var place = new Vector3(side * (0.72f + rank * 0.42f), 0, rank % 2 * 0.7f - 0.25f);
            var entrance = Company + 0.6f + act.Number * 0.14f;
            var player = script.Extra($"Boss {act.Number}", act.Boss, place, Puppet.ToHouse).Show(entrance)
                .Do(entrance, Moves.Appear())
                .Pull(entrance + 0.1f, act.Number % 3 == 0 ? FaceType.Laughing : FaceType.Happy);
            TakeBows(player, (rank + 1) * 0.09f);
            script.Sound(entrance, Sounds.Pop).Effect(Bows + act.Number * 0.35f, place + Up(1.5f), Effects.Stars);
        }

        // The lag grows by 0.09 with each rank, so the bow spreads outwards from the killer. The
        // outermost pair, 0.54 behind, starts its wave at Bows + 4.84, before the curtain at Bows
        // + 5.5.
        static void TakeBows(Puppet player, float lag) => player
            .Do(Bows + lag, Moves.Bow()).Do(Bows + 1.3f + lag, Moves.Cheer())
            .Do(Bows + 3 + lag, Moves.Bow()).Do(Bows + 4.3f + lag, Moves.Wave());
    }
}
