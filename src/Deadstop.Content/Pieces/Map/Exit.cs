/*
 * Builds the exit, registered as the Stairs tile, as two halves under one root: a shut one with
 * padlock and stripes, and an open one that starts inactive. The open half has its own animator,
 * which plays the victim's drop once and then loops a tremble. Its clips find their targets by
 * child name, so "whirl", "victim", "bulbs", "glow" and "dust" must match the names given while
 * building. ExitColorBehaviour holds the stripes and the whirl, with colours for the normal and
 * the daily look.
 */
using Deadstop.Content.Figures;
using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Content.Shorthand;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>The exit: a trapdoor in the stage floor. It springs open, and the last victim drops on to it.</summary>
internal static class Exit
{
    /// <summary>
    /// Seconds into the drop at which the victim hits the trapdoor. The fall, the squash, the
    /// landing sound and the dust are keyed to it, but the keys that follow are absolute: flattest
    /// at 0.54, top of the bounce at 0.66, down again at 0.8. Moving the landing means moving those
    /// as well.
    /// </summary>
    private const float Landing = 0.5f;

    private static readonly Color _normal = Color.Hex(0xFF3B30);
    private static readonly Color _daily = Color.Hex(0xB765FF);

    /// <summary>
    /// One brass bar is built on the +z side and repeated round the four sides.
    /// </summary>
    private static readonly Mesh _frame = Mesh.Build(m => m
        .Patch(Up(0.008f), Rectangle(0.9f, 0.9f), Ink)
        .Around(4, (side, _) => side.Block(new(-0.04f, 0, 0.44f), new(0.88f, 0.045f, 0.08f), Brass, 0.015f)));

    /// <summary>
    /// One leaf with hinges at z -0.25 and 0.25, mirrored to make the pair.
    /// </summary>
    private static readonly Mesh _leaves = Mesh.Build(m => m.Mirrored(leaf => leaf
        .Block(Right(0.2f), new(0.38f, 0.025f, 0.78f), Cream, 0)
        .Repeat(2, (hinge, i) => hinge.Block(new(0.3f, 0, i * 0.5f - 0.25f), new(0.24f, 0.055f, 0.07f), Iron, 0))));

    /// <summary>
    /// The same bulbs as the lit ones, in a darker colour and with no glow, so the two halves line
    /// up when one replaces the other.
    /// </summary>
    private static readonly Mesh _deadBulbs = Bulbs(Cream.Darker(0.25f), glow: 0);
    private static readonly Mesh _litBulbs = Bulbs(Lamplight, glow: 1);

    private static readonly Mesh _padlock = Mesh.Build(m => m.At(new(0, 0.1f, -0.05f), Pitch(70), 1.15f, part => part
        .Torus(new(0, 0.1f, 0), 0.075f, 0.024f, Steel, 12, Lying)
        .Box(default, new(0.26f, 0.2f, 0.08f), Brass, 0.025f)
        .Ball(new(0, 0.015f, -0.035f), new Vector3(0.03f, 0.03f, 0.012f), Ink, 8)
        .Box(new(0, -0.03f, -0.04f), new(0.025f, 0.07f, 0.01f), Ink, 0)));

    /// <summary>
    /// Five slanted strokes, 26 apart and longer than the leaf is wide, are cut to its box and
    /// mirrored about the middle. They are white because ExitColorBehaviour supplies the colour.
    /// </summary>
    private static readonly Sprite _stripes = Sprite.Paint("ExitShut", 192, 192, units: 100, paint: p => p
        .Mirrored(50, leaf => leaf.Inside(Shape.Box(11, 11, 38, 78), inside => inside
            .Repeat(5, (stripe, i) => stripe.Stroke(Shape.Line(0, i * 26 - 30, 60, i * 26 + 15), 11, Color.White)))));

    /// <summary>
    /// Six white arms at steps of 60 degrees fill the circle, over a disc that is darkest at its
    /// centre.
    /// </summary>
    private static readonly Sprite _whirl = Sprite.Paint("ExitOpen", 192, 192, units: 100, paint: p => p
        .Fill(Shape.Circle(50, 50, 41), Brush.Radial(50, 50, 41, Color.Grey(0.05f), Color.Grey(0.3f), Color.Grey(0.6f)))
        .Repeat(6, (arm, i) => arm.Fill(
            Shape.Path("M 50 50 C 66 48 76 28 56 9.5 Q 68 11 76 18.5 C 84 40 68 54 50 50 Z").Turned(i * 60, 50, 50),
                Color.White)));

    // Input waits for the end of the drop, which plays anew whenever the exit opens.
    private static readonly AnimatorController _opening = new AnimatorController()
        .State("Drop", new Clip(0.85f)
            .Scale("whirl", (0, Size(0)), (0.25f, Whole, Ease.OutBack))
            .Turn("whirl", (0, Roll(-360)), (0.85f, Rest, Ease.OutQuad))
            .Move("victim", (0, Up(9)), (0.1f, Up(9)), (Landing, Rest, Ease.InQuad), (0.66f, Up(0.22f), Ease.OutQuad),
                (0.8f, Rest, Ease.InQuad))
            .Scale("victim", (0, Squash(1.25f)), (Landing, Squash(1.25f)), (0.54f, Squash(0.6f)), (0.68f, Squash(1.1f)),
                (0.85f, Whole))
            .At<TrapAnimationBehaviour>(0, events => events.PlaySound(Sounds.ExitOpen))
            .At<TrapAnimationBehaviour>(Landing, events => events.PlaySound(Sounds.Land))
            .At<VictimSetupBehaviour>(0.1f, "victim", victim => Faces.Show(victim.Object, FaceType.Terrified))
            .At<ParticleSystem>(Landing, "dust", dust => dust.Restart()))
        .Hook<AnimState_FinalVictim_FallComplete>()
        .Then("Tremble")
        .State("Tremble", new Clip(1.2f).Looped()
            .Turn("whirl", (0, Rest), (1.2f, Roll(120), Ease.Linear))
            .Tint("bulbs", (0, Color.White), (0.6f, Warning), (1.2f, Color.White))
            .Scale("glow", (0, Whole), (0.6f, Size(1.2f)), (1.2f, Whole))
            .Turn("victim",
                [.. Enumerable.Range(0, 13).Select(i => new Keyframe<Vector3>(i * 0.1f, Roll(i % 2 * 5 - 2.5f)))]))
        .Cowering(Landing);

    public static void Register(Catalog catalog) => catalog.AddTemplate(BoardTemplates.Tile(TileType.Stairs), Build);

    private static void Build(SceneObject root)
    {
        // Kept so that the victim's holder can be handed to it once the open half exists.
        var tile = Tiles.AddTile(root);
        root.AddDecal("frame", _frame);

        var shut = root.AddChild(BoardTemplates.ExitOff);
        shut.AddDecal("bulbs", _deadBulbs);
        shut.AddModel("padlock", _padlock);
        shut.AddDecal("leaves", _leaves);
        var stripes = shut.AddMarking("stripes", _stripes, 0.03f);

        // Made inactive before it is filled, so its animator, particles and lamp join an object
        // that is already asleep.
        var open = BuildOpen(root.AddChild(BoardTemplates.ExitOn).Inactive());
        // An empty holder for the final victim. The clips move this object, so whoever is put
        // beneath it falls and trembles along.
        tile.FinalVictimParent = open.AddChild("victim");
        tile.FinalVictimParent.LocalEuler = Yaw(170);

        // Each shut colour is the open one darkened by 0.15. SetNormal() applies the normal pair
        // at once, so the daily look has to be asked for.
        root.Add(new ExitColorBehaviour
        {
            OffSprite = stripes.Require<Renderer>(),
            OnSprite = open.Find("whirl")!.Require<Renderer>(),
            NormalOffColor = _normal.Darker(0.15f),
            NormalOnColor = _normal,
            DailyOffColor = _daily.Darker(0.15f),
            DailyOnColor = _daily,
        }).SetNormal();
    }

    private static SceneObject BuildOpen(SceneObject open)
    {
        open.AddDecal("bulbs", _litBulbs);
        open.AddMarking("whirl", _whirl, 0.02f);
        open.AddGlow(1.05f, Color.Hex(0xFF7A45, 0.6f));
        open.AddChild("dust").Add(Puffs.Dust(12));
        open.AddChild("motes").Add(Puffs.Motes(Lamplight, rate: 12));
        open.AddChild("lamp", new(0.2f, 1.1f, -0.6f))
            .Add(new Light { Color = Lamplight, Range = 2.4f, Intensity = 0.45f });
        // The clips send their sound events to this behaviour, so it belongs on the same object as
        // the animator.
        open.Add<TrapAnimationBehaviour>();
        open.AddAnimator(_opening);
        return open;
    }

    /// <summary>
    /// Three bulbs a side, at x -0.44, -0.147 and 0.146, turned round four sides to make twelve. A
    /// fourth would fall at 0.439, on the corner bulb of the neighbouring side.
    /// </summary>
    private static Mesh Bulbs(Color color, float glow) => Mesh.Build(m => m.Glowing(
        lit => lit.Around(4, (side, _) => side.Repeat(3, (bulb, i) => bulb
            .Dome(new(-0.44f + i * 0.293f, 0.04f, 0.44f), new(0.04f, 0.055f, 0.04f), color, 6))),
        glow));
}
