/*
 * Carves the parts of a victim and joins them into templates that differ in build, chest, hem and
 * drop. Body makes the trunk and its print, then gives the template a delegate; when that runs, a
 * Rig lays out the parts and Assemble adds renderers, animators and behaviours.
 * VictimSetupBehaviour ends up with a reference to each part's behaviour, through which a design
 * can reach the renderers. Head, arms and legs are the same meshes for all the bodies.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The undressed bodies of victims. They are carved white, slot by slot, for a design to paint.</summary>
internal static class VictimBodies
{
    private static readonly Color _bare = Color.White;

    /// <summary>
    /// Nose and cheeks are pale pinks in the same slot as the skin, so the skin's colour tints them
    /// as well. The brush is a second statement because it paints on the builder that the first one
    /// has filled.
    /// </summary>
    private static readonly Mesh _head = Mesh.Build(m =>
    {
        m.BareHead(_bare).Ball(V(0, -0.04f, 0.245f), V(0.036f, 0.032f, 0.036f), Hex(0xFFDDD2), sides: 6);
        Brushwork.OnHead(m).Pair(side => side.Oval(0.16f, -0.07f, 0.032f, 0.024f, Hex(0xFFC0B8)));
    });

    /// <summary>
    /// Hangs down from the shoulder at 0: the hand is slot 0, the lower arm slot 1 and the upper
    /// arm slot 2.
    /// </summary>
    private static readonly Mesh _arm = Mesh.Build(m => m
        .Ball(Above(-0.23f), 0.052f, _bare, sides: 8)
        .Slot(1).Rod(Above(-0.09f), Above(-0.2f), 0.046f, _bare)
        .Slot(2).Capsule(default, Above(-0.075f), 0.054f, _bare, sides: 8));

    /// <summary>
    /// The slots do not run as in the arm: here slot 0 is the upper leg, slot 1 the foot and slot 2
    /// the lower leg. Upper and lower overlap from -0.08 to -0.09, which hides the joint.
    /// </summary>
    private static readonly Mesh _leg = Mesh.Build(m => m
        .Rod(Above(0.03f), Above(-0.09f), 0.064f, _bare)
        .Slot(1).Ball(V(0, -0.175f, 0.03f), V(0.065f, 0.045f, 0.1f), _bare, sides: 8)
        .Slot(2).Rod(Above(-0.08f), Above(-0.17f), 0.05f, _bare));

    private static readonly Mesh _stubble = Mesh.Build(m =>
        Brushwork.OnHead(m).Oval(0, -0.11f, 0.15f, 0.095f, _bare, top: -0.062f));

    private static readonly Mesh _stache = Mesh.Build(m => m.Moustache(_bare));

    public static Template Slim { get; } = Body("SlimVictim", Build.Slim, chest: 0.145f, hem: 0.15f);

    public static Template Stout { get; } = Body("StoutVictim", Build.Stout, chest: 0.175f, hem: 0.215f);

    public static Template Skirted { get; } = Body("SkirtedVictim", Build.Slim, chest: 0.13f, hem: 0.225f, drop: 0.08f);

    public static MeshBuilder Moustache(this MeshBuilder mesh, Color color) => mesh.Mirrored(side =>
        side.Ball(V(0.058f, -0.078f, 0.232f), V(0.066f, 0.026f, 0.026f), color, 8, V(0, 14, -14)));

    private static Template Body(string name, Build build, float chest, float hem, float drop = 0.02f)
    {
        // The hem's hoop lies 0.006 outside the trunk so that it is not buried, and sinks with the
        // drop: its height is 0.005 for trousers and -0.055 for the skirt.
        var trunk = Mesh.Build(m => m
            .Trunk(build.Trunk, chest, hem, _bare, drop)
            .Slot(1).Rod(Above(build.Trunk - 0.02f), Above(build.Trunk + 0.05f), 0.06f, _bare)
            .Slot(2).Hoop(0.025f - drop, 0.04f, hem + 0.006f, Color.Grey(0.85f), hem + 0.002f)
            .Slot(3).Torus(Above(build.Trunk - 0.025f), chest * 0.72f, 0.029f, _bare, sides: 10));

        // The print lies on a strip of the trunk's own curve.
        var print = Mesh.Build(m => m.Sheet(4, 1, (u, v) =>
        {
            // Follows the trunk as it widens, held 0.008 or more off it so that cloth and print do
            // not fight for the same surface. For Slim it goes from 0.153 at the top to 0.1635 at
            // the bottom.
            var radius = float.Lerp(chest, (chest + hem) / 2 + 0.008f, v) + 0.008f;
            // Dividing by the radius turns a length along the cloth into an angle, so the print is
            // 0.14 wide on a thin or a stout body, as wide as it is high. At radius 0.153 it
            // reaches 0.458 radians to either side of the front.
            var (sin, cos) = MathF.SinCos((0.5f - u) * 0.14f / radius);
            return V(sin * radius, float.Lerp(build.Trunk - 0.085f, build.Trunk - 0.225f, v), cos * radius);
        }, _bare));

        // The meshes are made before the delegate, which captures them, so running it again does
        // not carve them anew.
        return new Template(name, root => Assemble(root, new Rig(root, build, trunk, _arm, _leg), print));
    }

    /// <summary>
    /// The Require calls need the renderers that the rig has put on trunk, arms and legs. The head
    /// has none yet; AddHead gives it one. One behaviour on the left leg holds both legs'
    /// renderers.
    /// </summary>
    private static void Assemble(SceneObject root, Rig rig, Mesh print)
    {
        var hair = rig.Head.AddChild("hair").Add<MeshRenderer>();
        root.AddAnimator(VictimControllers.Person);
        root.Add<AnimationBehaviour>();
        root.Add(new VictimSetupBehaviour
        {
            Scale = rig.Scale,
            Body = rig.Body.Add(new VictimBodyBehaviour
            {
                MeshRenderer = rig.Body.Require<MeshRenderer>(),
                ShirtDecalMeshRenderer = Faces.AddPaint(rig.Body, "print", print),
            }),
            Head = AddHead(rig.Head),
            Hair = rig.Head.Add(new VictimHairBehaviour { MeshRenderer = hair }),
            LeftArm = rig.LeftArm.Add(new VictimArmBehaviour { MeshRenderer = rig.LeftArm.Require<MeshRenderer>() }),
            RightArm = rig.RightArm.Add(new VictimArmBehaviour { MeshRenderer = rig.RightArm.Require<MeshRenderer>() }),
            Legs = rig.LeftLeg.Add(new VictimLegsBehaviour
            {
                MeshRenderer = rig.LeftLeg.Require<MeshRenderer>(),
                OtherMeshRenderer = rig.RightLeg.Require<MeshRenderer>(),
            }),
        });
    }

    private static VictimHeadBehaviour AddHead(SceneObject head)
    {
        var (eyes, brows, mouth) = Faces.AddTo(head, Ink);
        // The glasses have no mesh here, as the frames come with the design's face.
        var (glasses, stubble) = (Faces.AddPaint(head, "glasses", null), Faces.AddPaint(head, "stubble", _stubble));
        var stache = Faces.AddPaint(head, "stache", _stache);
        // Glasses and stubble are hidden by switching off their objects, the moustache by its
        // renderer alone. Code that shows them must use the matching switch.
        glasses.Object.SetActive(false);
        stubble.Object.SetActive(false);
        stache.Enabled = false;
        return head.Add(new VictimHeadBehaviour
        {
            MeshRenderer = head.Add(new MeshRenderer { Mesh = _head }),
            EyesMeshRenderer = eyes,
            EyebrowsMeshRenderer = brows,
            MouthMeshRenderer = mouth,
            GlassesMeshRenderer = glasses,
            StubbleMeshRenderer = stubble,
            Stache = stache,
            FaceControl = head.AddAnimator(Faces.Controller),
        });
    }
}
