/*
 * Offers four named sketches of 3.2 seconds, each pairing a weapon with its own approach, blow and
 * exit. A sketch places its two puppets, directs the camera and sound, calls Strike at the moment
 * of the blow, and then adds what follows. Moves, turns and resizes of one puppet must be written
 * in order of time, because a Glide pushes a late-written early start forward to its last key.
 */
using Deadstop.Content.Figures;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Cinematics;

/// <summary>The short sketches that show a special kill. Each takes any weapon.</summary>
internal static class KillSketches
{
    private const float Seconds = 3.2f;

    /// <summary>
    /// Only names and delegates are made here. A script is written when its delegate is called, and
    /// each call writes a new one.
    /// </summary>
    public static IEnumerable<(string Name, Func<Script> Write)> For(WeaponType weapon) =>
    [
        ("Behind you", () => Script.Write(Seconds, script => BehindYou(script, new Blow(weapon, false)))),
        ("Into the flies", () => Script.Write(Seconds, script => IntoTheFlies(script, new Blow(weapon, true)))),
        ("Dropping in", () => Script.Write(Seconds, script => DroppingIn(script, new Blow(weapon, true)))),
        ("Upstaged", () => Script.Write(Seconds, script => Upstaged(script, new Blow(weapon, false)))),
    ];

    /// <summary>He comes up through the floor, and taps the victim on the shoulder.</summary>
    private static void BehindYou(Script script, Blow blow)
    {
        // He starts 1.9 below the stage and is up by 0.6, when the tapping begins. Loom takes 0.55
        // seconds to raise the weapon, so from 1 it is ready at 1.55, before the blow at 1.8.
        var killer = script.Killer(Left(0.5f) + Down(1.9f)).Do(0, Moves.Lurk())
            .Move(0.05f, 0.6f, Left(0.5f), Ease.OutBack).Do(0.6f, Mime.Tap()).Do(1, Mime.Loom());
        // A Face lasts 0.2 seconds, so the turn begun at 0.95 is complete at 1.15, just as the
        // fright and the gasp start.
        var victim = script.Victim(Right(0.45f), Puppet.ToRight + 15).Do(0, Moves.Sway(), FaceType.Happy)
            .Face(0.95f, Puppet.ToLeft).Do(1.15f, Moves.Startle(), FaceType.Terrified);
        // The trapdoor shrinks almost to nothing once the killer is through, and is hidden as the
        // shrinking ends.
        script.Prop("Trapdoor", StageProps.Trapdoor, Left(0.5f)).Resize(0.6f, 0.8f, Size(0.01f)).Show(0, 0.8f);
        script.Cut(0, Shot.Close(0.1f, yaw: 8)).Pan(0, 1.7f, Shot.Close(0).Nearer(0.5f))
            .Sound(0.05f, Sounds.Creak).Sound(0.7f, Sounds.Tick).Sound(0.9f, Sounds.Tick).Gasp(1.15f)
            .Cut(1.8f, Shot.Close(0.2f, yaw: -12, roll: -6)).Pan(1.8f, Seconds, Shot.Close(0.2f, -8, -2).Nearer(-0.4f));
        blow.Strike(script, 1.8f, killer, victim);
        killer.Do(2.5f, Moves.Shrug().Lasting(0.6f)).Face(2.4f, Puppet.ToHouse - 15);
    }

    /// <summary>He knocks the victim out of sight, and waits for the parts to come down.</summary>
    private static void IntoTheFlies(Script script, Blow blow)
    {
        var killer = script.Killer(Left(4));
        var victim = script.Victim(Right(0.55f)).Do(0, Moves.Wave(), FaceType.Happy)
            .Do(0.5f, Moves.Tremble(), FaceType.Terrified);
        script.Cut(0, Shot.Close(0.3f, yaw: -10)).SlideIn(killer, 0.5f, Left(0.45f)).Gasp(0.5f)
            .Pan(1.1f, 1.5f, Shot.Medium(0.2f).Nearer(0.8f), Ease.OutCubic);
        blow.Strike(script, 1.1f, killer, victim, Moves.Run());
        // Turn takes the whole rotation, so the yaw is given again to keep the victim from
        // swinging round while he tumbles.
        victim.Move(1.1f, 1.6f, new(1, Theatre.Flies, 0), Ease.Linear)
            .Turn(1.1f, 1.6f, new(-300, Puppet.ToLeft, 0), Ease.Linear);
        killer.Do(1.6f, Mime.Listen());

        (CopyMaterial.Type Limb, float X, float Lands)[] parts =
        [
            (CopyMaterial.Type.Legs, 0.5f, 2.1f), (CopyMaterial.Type.LeftArm, 1.2f, 2.3f),
            (CopyMaterial.Type.RightArm, -1.2f, 2.45f), (CopyMaterial.Type.Legs, 0.9f, 2.6f),
        ];
        // A limb falls 3 units in the 0.4 seconds before it lands, then hops 0.15 to the right.
        // The one due at 2.1 appears at 1.7, after the victim has left at 1.6, and the last is
        // still by 2.95. The x is part of the puppet's name, by which its tracks find it, so no
        // two limbs may share an x.
        foreach (var (limb, x, lands) in parts)
        {
            var floor = new Vector3(x, 0.08f, -0.3f);
            script.Sound(lands, Sounds.BumpWood)
                .Bring($"Limb at {x}", floor + Up(3), mark =>
                    mark.Add(new CopyMaterial { Limb = limb, DestinationMeshRenderer = mark.Add<MeshRenderer>() }))
                .Show(lands - 0.4f).Resize(0, 0, Size(1.3f))
                .Move(lands - 0.4f, lands, floor, Ease.InQuad).Hop(lands, lands + 0.35f, floor + Right(0.15f), 0.3f)
                .Turn(lands - 0.4f, lands + 0.35f, new(0, 30, 450), Ease.Linear);
        }
    }

    /// <summary>The victim backs away from one side, and he is let down on the other.</summary>
    private static void DroppingIn(Script script, Blow blow)
    {
        // He faces right while moving left, which makes the walk a retreat towards the killer's
        // side.
        var victim = script.Victim(Right(1.5f), Puppet.ToRight).Do(0, Moves.Walk(), FaceType.Nervous)
            .Move(0, 1, Right(0.45f), Ease.Linear).Do(1, Moves.Breathe(), FaceType.Happy)
            .Face(1.25f, Puppet.ToLeft).Do(1.4f, Moves.Surrender(), FaceType.Terrified);
        var killer = script.Killer(Left(0.55f) + Up(2.6f)).Do(0, Mime.Itch())
            .Move(0.2f, 1.1f, Left(0.55f) + Up(0.12f), Ease.OutBack);
        // Rope and killer both drop 2.48 over the same seconds with the same ease, so he seems to
        // hang from it. Change one and the other must follow.
        var rope = script.Prop("Rope", StageProps.Rope, new(-0.68f, 3.3f, 0.15f))
            .Move(0.2f, 1.1f, new(-0.68f, 0.82f, 0.15f), Ease.OutBack);
        script.Cut(0, Shot.Close(0.7f, yaw: 12)).Pan(0, 1.2f, Shot.Close(0, yaw: 4)).Lights(0, 0, 0.55f)
            .Sound(0.2f, Sounds.Creak, Sounds.StingSuspense).Gasp(1.4f).Lights(1.9f, 1.95f, 1.1f)
            .Pan(1.9f, 2.05f, Shot.Close(0.1f, 4, 6), Ease.OutCubic).Sound(2.6f, Sounds.Whoosh);
        blow.Strike(script, 1.9f, killer, victim);
        // Place is where the directions written so far leave him, so this has to come after them.
        // The rope rises by the same 2 units with the same timing.
        killer.Do(2.45f, Moves.Wave()).Move(2.5f, Seconds, killer.Place + Up(2), Ease.InBack);
        rope.Move(2.5f, Seconds, rope.Place + Up(2), Ease.InBack);
    }

    /// <summary>The victim takes a bow, and he takes the applause.</summary>
    private static void Upstaged(Script script, Blow blow)
    {
        var victim = script.Victim(Right(0.4f), Puppet.ToHouse + 10).Do(0, Moves.Bow().Lasting(0.9f), FaceType.Happy)
            .Do(0.9f, Moves.Cheer(), FaceType.Laughing);
        var killer = script.Killer(Left(2.6f)).Do(0, Moves.Walk().Lasting(0.35f))
            .Move(0, 0.9f, Left(0.6f), Ease.OutSine).Do(0.9f, Mime.Loom());
        script.Cut(0, Shot.Close(0.4f).Nearer(0.6f)).Pan(0.3f, 1.4f, Shot.Close(0)).Sound(0, Sounds.FanfareSmall)
            .Sound(1.9f, Sounds.Applause).Pan(1.9f, Seconds, Shot.Medium(0).Nearer(0.8f));
        // Loom, begun at 0.9, has the weapon up by 1.45, a moment before this.
        blow.Strike(script, 1.55f, killer, victim);
        killer.Face(2, Puppet.ToHouse).Do(2.15f, Moves.Bow().Lasting(1));
    }
}
