/*
 * Holds the boss's possible ends, each of which writes its cues around the shared Moment and
 * leaves the rest of the scene to its caller. Dropped, Tipped and RunDown are factories: they take
 * a way to pick a prop from the kit and return a Downfall, while the other public methods have
 * that signature themselves. Scenery, OpenFloor, Crush and Strike carry what several ends have in
 * common, and Strike gives each its jolt, word, sound and scream.
 */
using Deadstop.Content.Figures;
using Deadstop.Content.Scenery;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Cinematics;

/// <summary>Directs a boss's end, which strikes at <see cref="Downfalls.Moment"/>.</summary>
internal delegate void Downfall(Script script, SceneryKit kit, Puppet killer, Puppet boss);

/// <summary>The ways in which a stage can be rid of a boss.</summary>
internal static class Downfalls
{
    /// <summary>
    /// Closing counts its aftermath from this, so a later Moment pushes back the table and the
    /// verdict as well. An end that runs more than 1.9 seconds past it would overlap them.
    /// </summary>
    public const float Moment = 6.6f;

    /// <summary>The name of the piece of scenery that does the deed.</summary>
    public const string Instrument = "Instrument";

    private static readonly Vector3 _wordPlace = new(0.3f, 1.7f, -0.5f);

    /// <summary>
    /// The prop stays hidden in the flies until 0.4 seconds before the strike, falls, and bounces
    /// once by 0.22. It rests 0.24 above the floor, which leaves room for the flattened boss.
    /// </summary>
    public static Downfall Dropped(Func<SceneryKit, Prop> pick, float scale) => (script, kit, _, boss) =>
    {
        var rest = boss.Place + Up(0.24f);
        Scenery(script, pick(kit), rest + Up(Theatre.Flies), scale)
            .Show(Moment - 0.4f)
            .Move(Moment - 0.4f, Moment, rest, Ease.InQuad).Hop(Moment, Moment + 0.3f, rest, 0.22f)
            .Turn(Moment, Moment + 0.3f, Roll(-5));
        // The whistle starts at 5.9 and the boss looks up at 6.05, both before the prop appears at
        // 6.2, so the audience is warned first.
        script.Sound(Moment - 0.7f, Sounds.Fall);
        boss.Do(Moment - 0.55f, LookUp(), FaceType.Terrified);
        Crush(script, boss);
    };

    /// <summary>
    /// The piece stands beside the boss from the start. It rocks by -6 and then 3 degrees before it
    /// goes over to -66, and each key repeats the yaw of 78 because a turn gives the whole
    /// rotation.
    /// </summary>
    public static Downfall Tipped(Func<SceneryKit, Prop> pick) => (script, kit, _, boss) =>
    {
        Scenery(script, pick(kit), boss.Place + Right(1.35f), yaw: 78)
            .Turn(Moment - 1.3f, Moment - 0.9f, new(-6, 78, 0)).Turn(Moment - 0.9f, Moment - 0.55f, new(3, 78, 0))
            .Turn(Moment - 0.55f, Moment, new(-66, 78, 0), Ease.InCubic);
        script.Sound(Moment - 1.3f, Sounds.FurnitureWobble);
        Crush(script, boss);
    };

    /// <summary>
    /// The prop crosses from wing to wing in 2.1 seconds at an even speed. At Moment a third of
    /// that has passed, so it is then a third of its starting distance to the right of the middle;
    /// changing either time, or the easing, shifts where it meets the boss.
    /// </summary>
    public static Downfall RunDown(Func<SceneryKit, Prop> pick, float yaw) => (script, kit, killer, boss) =>
    {
        Scenery(script, pick(kit), Right(Theatre.Wings + 1), 0.9f, yaw)
            .Show(Moment - 0.7f, Moment + 1.4f)
            .Move(Moment - 0.7f, Moment + 1.4f, Left(Theatre.Wings + 1), Ease.Linear);
        // The killer jumps on the spot from 6.55 to 7.6, to let the prop pass beneath him.
        killer.Hop(Moment - 0.05f, Moment + 1, killer.Place, 1.55f).Do(Moment - 0.05f, Moves.Startle());
        boss.Do(Moment, Moves.Launch(1.7f).Lasting(1.1f), FaceType.Screaming).Pull(Moment + 1, FaceType.Dead);
        Strike(script, SoundWordTexts.Whack, Sounds.HitBlunt).Mess(Moment, boss.Place)
            .Sound(Moment - 0.7f, Sounds.Running).Sound(Moment + 1, Sounds.BodyFall);
    };

    /// <summary>
    /// Has the parameters of Downfall so that it can be used as one directly; only the boss and the
    /// script matter here.
    /// </summary>
    public static void Sunk(Script script, SceneryKit kit, Puppet killer, Puppet boss)
    {
        OpenFloor(script, StageProps.Pool, boss).Do(Moment, Moves.Drown().Lasting(1.5f), FaceType.Screaming);
        Strike(script, SoundWordTexts.Splash, Sounds.Splash).Sound(Moment + 1, Sounds.Bubbles)
            .Effect(Moment + 0.1f, boss.Place, Effects.Splash).Effect(Moment + 0.7f, boss.Place, Effects.Splash);
    }

    public static void CutOff(Script script, SceneryKit kit, Puppet killer, Puppet boss)
    {
        // The plunge is over at 7.9 and OpenFloor hides the boss at 8.0, the same instant at which
        // the mess and the telephone are cued.
        OpenFloor(script, StageProps.Trapdoor, boss).Do(Moment, Moves.Plummet().Lasting(1.3f), FaceType.Screaming);
        Strike(script, SoundWordTexts.Eek, Sounds.Fall).Sound(Moment + 1.4f, Sounds.Phone)
            .Mess(Moment + 1.4f, boss.Place + Down(0.4f));
    }

    /// <summary>
    /// The claw comes down to the head, holds for 0.3 seconds, and rises with the boss. Both lifts
    /// share their times, distance and easing; if one changes alone, the boss slips out of the
    /// claw.
    /// </summary>
    public static void Clawed(Script script, SceneryKit kit, Puppet killer, Puppet boss)
    {
        var (floor, head) = (boss.Place, boss.Place + Up(0.78f));
        script.Prop("Claw", StageProps.Claw, head + Up(Theatre.Flies))
            .Move(Moment - 1.4f, Moment, head, Ease.OutSine)
            .Move(Moment + 0.3f, Moment + 1.5f, head + Up(Theatre.Flies), Ease.InQuad);
        boss.Do(Moment, Moves.Run(), FaceType.Screaming)
            .Move(Moment + 0.3f, Moment + 1.5f, floor + Up(Theatre.Flies), Ease.InQuad);
        Strike(script, SoundWordTexts.Snap, Sounds.BearTrap).Sound(Moment + 1.5f, Sounds.Crunch, Sounds.Coins)
            .Mess(Moment + 1.5f, floor + Up(1.9f));
    }

    public static void Shocked(Script script, SceneryKit kit, Puppet killer, Puppet boss)
    {
        script.Prop("Flex", StageProps.Flex, boss.Place + new Vector3(0, 0.5f, 0.22f)).Show(0, Moment + 1.2f);
        // The flex reaches one unit to either side of the boss, so marksmen at 0.9 stand just
        // within its ends. The side also turns them by 25 degrees in opposite directions.
        foreach (var side in (float[])[-1, 1])
        {
            var place = boss.Place + new Vector3(side * 0.9f, 0, 0.5f);
            script.Bring($"Marksman {side}", place, Police.Marksman, Puppet.ToHouse + side * 25)
                .Do(0, Moves.Breathe()).Do(Moment, Moves.Sizzle().Lasting(1.5f));
            script.Effect(Moment, place, Effects.Sparks).Effect(Moment + 0.55f, place, Effects.Sparks, Effects.Smoke);
        }

        boss.Do(Moment, Moves.Sizzle().Lasting(1.5f), FaceType.Electrocuted).Pull(Moment + 1.3f, FaceType.Dead);
        // Gives three flashes, at 6.6, 7.0 and 7.4. Each is back at full light after 0.35 seconds,
        // before the next begins, so the last leaves the stage lit.
        for (var flash = Moment; flash < Moment + 1; flash += 0.4f)
            script.Lights(flash, flash + 0.05f, 0.35f).Lights(flash + 0.15f, flash + 0.35f, 1);
        Strike(script, SoundWordTexts.Zap, Sounds.Zap).Sound(Moment + 0.55f, Sounds.Zap)
            .Effect(Moment + 0.25f, boss.Place, Effects.Sparks).Effect(Moment + 1, boss.Place, Effects.Smoke);
    }

    private static Clip LookUp() =>
        Posture.Perform((0, Posture.Stand), (0.15f, Posture.Stand with { Neck = Pitch(-32), Arms = Roll(35) }));

    /// <summary>
    /// The scale goes on the prop inside the mark and not on the mark itself, which is what the
    /// callers move and turn.
    /// </summary>
    private static Puppet Scenery(Script script, Prop prop, Vector3 place, float scale = 1, float yaw = 0) =>
        script.Bring(Instrument, place, mark => Diorama.AddProp(mark, prop, default).LocalScale = Size(scale), yaw);

    /// <summary>
    /// The hole is set to a tenth of its size at time 0, while hidden, then springs open in the
    /// last 0.2 seconds before Moment. Returns the boss, now shown only until 8.0, so that the
    /// caller can add his fall.
    /// </summary>
    private static Puppet OpenFloor(Script script, Mesh hole, Puppet boss)
    {
        script.Prop("Hole", hole, boss.Place).Show(Moment - 0.2f)
            .Resize(0, 0, Size(0.1f)).Resize(Moment - 0.2f, Moment, Whole, Ease.OutBack);
        return boss.Show(0, Moment + 1.4f);
    }

    private static void Crush(Script script, Puppet boss)
    {
        boss.Do(Moment, Moves.Flatten(), FaceType.Dead);
        Strike(script, SoundWordTexts.Crunch, Sounds.FurnitureCrash).Mess(Moment, boss.Place);
    }

    /// <summary>
    /// The scream leads the blow by 0.1 seconds. Returns the script so that an end can chain its
    /// own sounds and mess.
    /// </summary>
    private static Script Strike(Script script, string word, string sound) =>
        script.Jolt(Moment).Word(Moment, word, _wordPlace).Sound(Moment, sound).Scream(Moment - 0.1f);
}
