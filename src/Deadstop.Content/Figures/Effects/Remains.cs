/*
 * Builds what stays behind when a figure dies, in a gory and a mild version. Corpse furnishes a
 * template's root with a spreading heap and a skull, while TossSkull instantiates a short-lived
 * skull that jumps out of a hole. Both make their parts through AddEither, which gives one
 * renderer two meshes and a GoreSwitch that knows both. The meshes are static, so all remains
 * share them.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>What is left of a toy: pegs and a skull in red paint, or a dizzy wooden head in sawdust.</summary>
internal static class Remains
{
    private static readonly Color _bone = Hex(0xF3EBD6);
    private static readonly Color _sawdust = Hex(0xDDB877);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the meshes
    /// that use them.
    /// </summary>
    private static readonly Mesh _pool = Heap(RedPaint, _bone);
    private static readonly Mesh _shavings = Heap(_sawdust, Pine.Darker(0.25f));

    private static readonly Mesh _skull = Mesh.Build(m =>
    {
        // The three gaps sit at x = -0.034, 0 and 0.034, which parts the jaw into teeth.
        m.Ball(default, 0.135f, _bone, sides: 12).Box(V(0, -0.1f, 0.045f), V(0.15f, 0.1f, 0.14f), _bone, 0.025f)
            .Repeat(3, (gap, i) => gap.Box(V((i - 1) * 0.034f, -0.125f, 0.113f), V(0.008f, 0.04f, 0.01f), Ink, 0));
        // The brush radius repeats the ball's 0.135, so that the sockets and nose lie on the
        // skull. Change both together.
        new Brushwork(m, new Vector3(0.135f)).Pair(side => side.Oval(0.052f, 0.005f, 0.036f, 0.042f, Ink))
            .Dot(0, -0.05f, 0.014f, Ink);
    });

    /// <summary>
    /// The features are painted for a full-sized head, so head and face are shrunk together to
    /// 0.56. The mouth is painted white and needs the tint, while the crosses already carry their
    /// own ink.
    /// </summary>
    private static readonly Mesh _woodenHead = Mesh.Build(m => m.At(default, default, 0.56f, head => head
        .BareHead(Pine).Add(Features.Of(Eyes.Crosses)).Add(Features.Of(Mouth.Wobbly), tint: Ink)));

    private static readonly Template _tossedSkull = new("Tossed skull", root =>
    {
        var skull = AddEither(root, ActorTemplates.Skull, _skull, _woodenHead);
        skull.LocalEuler = V(-35, 165, 14);
        // The skull rises to a local height of 0.75. TossSkull sets the root 0.2 below its spot,
        // so the peak is 0.55 above it.
        Tween.MoveLocal(skull, Above(0.75f), 0.22f).Eased(Ease.OutQuad);
        root.Add<SkullDropIn>();
        root.Add(new AudioSource { Group = MixerGroups.Effects });
        root.Add(new RandomSoundEffectBehaviour
        {
            Sounds = [SoundLibrary.Clip(Sounds.Pop), SoundLibrary.Clip(Sounds.Boing)],
            PitchMin = 0.9f,
            PitchMax = 1.2f,
        });
        // The root hangs under the map and not under the fallen actor, so it has to remove itself.
        Tween.Delay(root, 1, root.Destroy);
    });

    /// <summary>A hole spits out the skull of whoever fell into it, and swallows it again.</summary>
    public static void TossSkull(AnimationBehaviour fallen) => _tossedSkull
        .Instantiate(fallen.Parent.Object.Position - Above(0.2f), Quaternion.Identity, fallen.Parent.Map.Object);

    public static void Corpse(SceneObject root)
    {
        root.Layer = GameLayers.Corpse;
        var model = AddEither(root, ActorTemplates.Model, _pool, _shavings);
        // The empty path scales the object that holds the animator. That is the heap alone, so the
        // skull beside it keeps its size while the heap spreads.
        model.Add(new Animator
        {
            Controller = new AnimatorController()
                .State("Spreading", new Clip(0.3f).Scale("", (0, Keys.Size(0.4f)), (0.3f, Keys.Whole, Ease.OutCubic))),
        });

        var skull = AddEither(root, ActorTemplates.Skull, _skull, _woodenHead);
        (skull.LocalPosition, skull.LocalEuler) = (V(0.14f, 0.14f, -0.12f), V(-35, 165, 14));
        skull.Add(new BoxCollider { Size = new Vector3(0.3f), IsTrigger = true });
        skull.Add<SkullBehaviour>();
    }

    /// <summary>
    /// The part starts out gory, and the switch needs the renderer that AddModel made.
    /// </summary>
    private static SceneObject AddEither(SceneObject parent, string name, Mesh gory, Mesh mild)
    {
        var part = parent.AddModel(name, gory);
        part.Add(new GoreSwitch { Renderer = part.Require<MeshRenderer>(), Gory = gory, Mild = mild });
        return part;
    }

    // Everything lies flat, because the cell is free to slide across.
    private static Mesh Heap(Color spill, Color pegs) => Mesh.Build(m => m
        .Dome(Above(0.004f), V(0.3f, 0.018f, 0.27f), spill, sides: 14)
        .Around(7, (blot, i) => blot.Dome(V(0, 0.004f, 0.24f + i % 3 * 0.065f),
            V(0.1f - i % 3 * 0.028f, 0.016f, 0.1f - i % 3 * 0.024f), spill, 8))
        .At(V(-0.1f, 0.04f, 0.08f), V(0, 30, 0), peg => peg.Peg(pegs))
        .At(V(-0.08f, 0.065f, 0.06f), V(0, -50, 6), peg => peg.Peg(pegs)));

    /// <summary>
    /// Two knobs at each end, at z = -0.022 and 0.022, make the rod a bone; Mirrored copies the
    /// pair to the other end.
    /// </summary>
    private static MeshBuilder Peg(this MeshBuilder mesh, Color color) => mesh
        .Rod(V(-0.14f, 0, 0), V(0.14f, 0, 0), 0.022f, color, sides: 6)
        .Mirrored(end => end.Buttons(2, V(0.15f, 0, -0.022f), V(0.15f, 0, 0.022f), color, 0.032f));
}
