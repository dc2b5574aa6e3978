/*
 * Builds the reward crate from a few shared meshes and makes the clips that show it coming apart.
 * AddCrate names the parts by side and stage, and Damaged and Bursting address them by those same
 * names. CrateLayout places the crate and plays the clips in its Damage layer, one state for each
 * stage. Bursting also reaches the Crate and Prompt nodes that CrateLayout makes, so the clips
 * have to run from a node above those.
 */
using Deadstop.Content.Weapons;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The reward crate, one unit wide: boards round a light that shows more as they work loose.</summary>
internal static class CrateModel
{
    public const string Chips = "Chips";

    /// <summary>
    /// AddCrate turns each wall by 90 degrees times its index, so the ring closes with four;
    /// another count needs another angle.
    /// </summary>
    private const int Sides = 4;

    private static readonly Color _wood = Color.Hex(0xD59A55);
    private static readonly Color _light = Color.Hex(0xFFE9A0);

    /// <summary>Faces −z, and stands on its lower edge.</summary>
    private static readonly Mesh _boards = Mesh.Build(mesh => mesh
        .Repeat(4, (m, i) =>
            m.Box(Up(0.14f + i * 0.24f), new(0.9f, 0.228f, 0.05f), _wood.Darker(0.12f + i % 2 * 0.08f), 0.012f))
        .Mirrored(side => side
            .Box(new(0.44f, 0.5f, -0.03f), new(0.14f, 1, 0.06f), _wood, 0.015f)
            .Repeat(2, (m, end) => m.Ball(new(0.44f, 0.07f + end * 0.86f, -0.06f), 0.022f, FadedInk)))
        .Repeat(2, (m, end) =>
            m.Box(new(0, 0.07f + end * 0.86f, -0.025f), new(0.76f, 0.14f, 0.06f), _wood.Lighter(0.1f), 0.015f)));

    /// <summary>
    /// The mark is drawn in hundredths of a unit and set forward by 0.01, half the disc's
    /// thickness, which brings it to the front face.
    /// </summary>
    private static readonly Mesh _seal = Mesh.Build(mesh => mesh.At(new(0, 0.5f, -0.03f), seal => seal
        .Cylinder(default, 0.27f, 0.02f, Blood, sides: 20, turn: Pitch(90))
        .At(Back(0.01f), default, 0.01f, query => query
            .Wire(Cream, 3, -8.5f, 7, -5, 15, 4, 16, 9, 9, 6, 3, 0, -1, 0, -7)
            .Bead(Down(15), 3.6f, Cream))));

    /// <summary>
    /// The box reaches 0.43 from the centre, just inside the boards, whose inner face is at 0.445.
    /// Its light shows through the slits of 0.012 left between boards 0.228 high and set 0.24
    /// apart.
    /// </summary>
    private static readonly Mesh _core = Mesh.Build(mesh => mesh.Glowing(m => m.Box(Up(0.5f), Size(0.86f), _light)));

    /// <summary>
    /// Set 0.06 forward to clear the planks and the cross rails, which reach 0.055.
    /// </summary>
    private static readonly Mesh _crack =
        Mesh.Build(mesh => mesh.Glowing(m => m.At(Back(0.06f), default, 0.01f, crack => crack
            .Sawn(_light, 2, -4, 0, 2, -13, -7, -24, 1, -46, -2, -25, 8, -13, 4, 0))));

    private static readonly Mesh _splinter = Mesh.Build(mesh => mesh.Box(default, new(1, 0.25f, 0.15f), _wood, 0));

    public static void AddCrate(this SceneObject parent)
    {
        parent.AddModel("Core", _core);
        for (var i = 0; i < Sides; i++)
        {
            // The wall carries the turn and the side hangs 0.47 out from it, so the clips can tip
            // or push a side outward in the same terms for all four.
            var wall = parent.AddChild("Wall");
            wall.LocalEuler = Yaw(90 * i);
            var side = wall.AddModel($"Side{i}", _boards, Back(0.47f));
            side.AddModel("Seal", _seal);
            // Stage 1 is whole and the last stage bursts, so cracks exist for the stages between.
            // Stage 2 gives one at x -0.3 from the top edge, tilted 16; stage 3 one in the middle,
            // turned 170 to rise from the foot; a stage 4 would give x 0.3 and a tilt of -16.
            for (var stage = 2; stage < UIRewardRevealPopup.DamageStates; stage++)
                side.AddModel($"Crack{i}{stage}", _crack, new(0.3f * (stage - 3), stage == 3 ? 0 : 1, 0))
                    .Tilted(stage == 3 ? 170 : (3 - stage) * 16).Inactive();
        }

        parent.AddChild("Lid", Up(1)).AddModel("Boards", _boards, Back(0.5f)).LocalEuler = Pitch(90);
        // With PlaysOnEnable off, the chips wait for the Emit call in CrateLayout's Jolt.
        parent.AddChild(Chips, Up(0.6f)).Add(new ParticleSystem
        {
            Mesh = _splinter,
            PlaysOnEnable = false,
            UsesUnscaledTime = true,
            FollowsObject = true,
            StartSize = (0.08f, 0.2f),
            SizeOverLife = [1, 1, 0],
            StartSpeed = (1.8f, 3.2f),
            StartRadius = 0.55f,
            ConeAngle = (25, 90),
            Gravity = 8,
            Spin = (-600, 600),
            Lifetime = 0.6f,
        });
    }

    /// <summary>The crate at a stage of damage, from 1 (whole) up to the last before it bursts.</summary>
    public static Clip Damaged(int stage)
    {
        // Stage 1 gives 0, which leaves the parts as built; stage 3 gives 2, so the lid rises 0.07
        // and the sides tip by 3.2 degrees. The Move keys are offsets from where a part was built,
        // as the lid itself stands at height 1.
        var looseness = stage - 1;
        var clip =
            new Clip(0).Move("Lid", (0, Up(0.035f * looseness))).Turn("Lid", (0, new Vector3(0, 3, 3) * looseness));
        for (var i = 0; i < Sides; i++)
        {
            clip.Turn($"Side{i}", (0, Pitch(-1.6f * looseness)));
            // Cracks add up: stage 3 shows numbers 2 and 3. The clip switches on the earlier ones
            // again, so a stage looks right without relying on the clip before it.
            for (var cracked = 2; cracked <= stage; cracked++)
                clip.Activate($"Crack{i}{cracked}", (0, true));
        }

        return clip;
    }

    public static Clip Bursting()
    {
        // The prompt goes at once, and the light is gone by 0.2. The crate fades from 0.25 to 0.45
        // while its boards are still flying, and is switched off at 0.5.
        var clip = new Clip(0.5f)
            .Move("Lid", (0, Up(0.1f)), (0.5f, Up(3), Ease.OutQuad)).Turn("Lid", (0, Rest), (0.5f, Roll(200)))
            .Fade("Prompt", (0, 0))
            .Scale("Core", (0, Whole), (0.2f, Size(0)))
            .Fade("Crate", (0.25f, 1), (0.45f, 0)).Activate("Crate", (0, true), (0.5f, false));
        for (var i = 0; i < Sides; i++)
            clip.Turn($"Side{i}", (0, Rest), (0.5f, Pitch(-150), Ease.OutQuad))
                .Move($"Side{i}", (0, Rest), (0.5f, Back(2), Ease.OutQuad));
        return clip;
    }
}
