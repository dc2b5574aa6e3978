/*
 * Assembles the police as scene objects: a watchman with a torch, an armed officer with a laser
 * sight, and a squad of four on strings. The first two go through Officer, which makes the actor,
 * its weapon, its floor marks and its animated model; their own methods then add uniforms and
 * light. The squad skips Officer and has no actor, only models with a dangling clip. The meshes
 * are static and shared, and each mark is modelled around the spot where its object is later
 * placed.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The police as pieces of the board, with the marks that show where they look.</summary>
internal static class PoliceTemplates
{
    /// <summary>
    /// The torch beam starts at this height, the laser object is placed at it, and the laser's
    /// floor streak subtracts it again, so one change moves them all together.
    /// </summary>
    private const float GunHeight = 0.5f;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours must stay above the meshes that
    /// are painted with them.
    /// </summary>
    private static readonly Color _torchlight = Hex(0xFFE27A);
    private static readonly Color _amber = Hex(0xF7A01E);
    private static readonly Color _danger = Hex(0xFF3B30);

    /// <summary>
    /// The cone is tipped 112 degrees, so it runs forwards and slightly down. Its alpha falls with
    /// distance: 0.4 at z 0.3, 0.2 at z 0.8 and nothing at z 1.3, just beyond its far end.
    /// </summary>
    private static readonly Mesh _beam = Mesh.Build(m => m.Painted(
        (place, color) => color.WithAlpha(0.4f * Maths.Unlerp(1.3f, 0.3f, place.Z)),
        cone => cone.At(V(0.12f, GunHeight, 0.44f), V(112, -8, 0), beam => beam
            .Lathe(default, [new(0.06f, 0), new(0.2f, 0.42f), new(0.34f, 0.85f)], _torchlight, sides: 12))));

    private static readonly Mesh _pool = Mesh.Build(m => m
        .Disc(Above(0.045f), 0.4f, _torchlight.WithAlpha(0.7f), 20, rim: _amber.WithAlpha(0.45f))
        .Lathe(Above(0.045f), [new(0.44f, 0), new(0.4f, 0)], _amber, sides: 20));

    /// <summary>
    /// The mark at i = 0 lies at z -0.16 with alpha 0.75, the next at z 0.08 with alpha 0.45, so
    /// the row fades forwards.
    /// </summary>
    private static readonly Mesh _chevrons = Mesh.Build(m => m.Repeat(2, (mark, i) => mark.Patch(
        V(0, 0.045f, i * 0.24f - 0.16f),
        [new(-0.22f, -0.1f), new(0, 0.04f), new(0.22f, -0.1f), new(0.22f, 0.02f), new(0, 0.16f), new(-0.22f, 0.02f)],
        _danger.WithAlpha(0.75f - i * 0.3f))));

    /// <summary>
    /// The box runs from z 0 to 1, so its near end sits on the object's origin. The quad is the
    /// streak on the floor: with the object at GunHeight, it lies 0.02 above the ground.
    /// </summary>
    private static readonly Mesh _laser = Mesh.Build(m => m
        .Box(V(0, 0, 0.5f), V(0.028f, 0.028f, 1), _danger.Lighter(0.15f), bevel: 0)
        .Quad(V(0, 0.02f - GunHeight, 0.5f), new Vector2(0.12f, 1), _danger.WithAlpha(0.28f), FaceOn));

    // Whichever way he looks decides what he sees, so arrows point it out in either view: one on the floor before him,
    // and one over his cap, which his back can't hide.
    private static readonly Mesh _facing = Mesh.Build(m => Arrow(
        Arrow(m.Disc(Above(0.03f), 0.34f, Ink.WithAlpha(0.35f), 20), V(0, 0.036f, 0.4f), 1), V(0, 1.3f, 0.12f), 1.6f));

    private static readonly Mesh _strings = Mesh.Build(m => m
        .Mirrored(side => side.Rod(V(0.24f, 0.55f, 0), V(0.2f, 9, 0), 0.008f, Cream, sides: 4)));

    /// <summary>
    /// Lays a smaller cream arrow 0.004 above an ink one, which leaves a dark outline and keeps the
    /// two from sharing a plane. Size scales the points around the middle, not the middle itself.
    /// </summary>
    private static MeshBuilder Arrow(MeshBuilder m, Vector3 middle, float size) => m
        .Patch(middle, [.. ((Vector2[])[new(-0.26f, -0.1f), new(0, 0.1f), new(0.26f, -0.1f), new(0, -0.02f)])
            .Select(point => point * size)], Ink)
        .Patch(middle + Above(0.004f), [.. ((Vector2[])[new(-0.19f, -0.065f), new(0, 0.07f), new(0.19f, -0.065f),
            new(0, 0)]).Select(point => point * size)], Cream);

    public static void Watchman(SceneObject root)
    {
        // Officer has to come first, because it sets the Aim that the beam is attached to below.
        var (actor, model) = Officer(root, PoliceControllers.Watchman, _pool, ItemType.Slash);
        var uniforms = model.AddChild("uniforms");
        actor.FaceControl = uniforms.AddAnimator(Faces.Controller);
        actor.CurrFace = nameof(FaceType.Squint);

        // As a part of the aim mark, the beam is out in the dark and never shines through a wall.
        actor.FlashLight = Faces.AddPaint(actor.Aim!, "beam", _beam, Material.Additive);
        // Aim stands at AimPosition, and this offset cancels it, so the beam's coordinates count
        // from the officer's own origin.
        actor.FlashLight.Object.LocalPosition = -ActorBehaviour.AimPosition;
        // Both uniforms start switched off, and RandomizeCop is handed the pair.
        root.Add(new RandomizeCop
        {
            CopSkin1 = Uniform(uniforms, Police.Constable, isWorn: false),
            CopSkin2 = Uniform(uniforms, Police.Watchman, isWorn: false),
        });
    }

    public static void Armed(SceneObject root)
    {
        // The marksman's uniform starts worn and the other hidden; SmartCopBehaviour holds both.
        var (actor, model) = Officer(root, PoliceControllers.Armed, _chevrons, ItemType.Shotgun);
        actor.SmartCopBehaviour = root.Add(new SmartCopBehaviour
        {
            SwatCopModel = Uniform(model, Police.Marksman, isWorn: true),
            TimeCopModel = Uniform(model, Police.TimeCop, isWorn: false),
        });

        var beam = Faces.AddPaint(root, "laser", _laser, Material.Translucent);
        beam.Object.LocalPosition = V(0, GunHeight, 0.5f);
        beam.Object.Add(new CopLaserSightBehaviour { Eyes = root.Add<SightCaster>(), Beam = beam });
    }

    /// <summary>The squad that is lowered on strings when the countdown runs out.</summary>
    public static void Squad(SceneObject root)
    {
        var dangling = new AnimatorController().State("Dangling", Posture.Rock(1.3f,
            Moves.Shouldering with { Stride = 18, Waist = Keys.Pitch(14) },
            Moves.Shouldering with { Stride = -18, Waist = Keys.Pitch(18) }));
        // Switched off before the siren is added, since PlayOnEnable would otherwise let it sound
        // while the level is still being built.
        root.SetActive(false);
        root.Add(new AudioSource
        {
            Clip = SoundLibrary.Clip(Sounds.Siren),
            Group = MixerGroups.Effects,
            PlayOnEnable = true,
        });

        // Officers stand 1.9 apart from x -3.3 to 2.4, at heights 1.7 and 2.2 in turn. Each is
        // turned 22 degrees further than the last and drops in 0.1 later, from 0.7 to 1.0.
        for (var i = 0; i < 4; i++)
        {
            var officer = root.AddModel($"Officer {i}", _strings, V(i * 1.9f - 3.3f, 1.7f + i % 2 * 0.5f, 0));
            (officer.LocalEuler, officer.LocalScale) = (V(0, 130 + i * 22, 0), new Vector3(1.25f));
            Police.Marksman(officer);
            officer.AddAnimator(dangling);
            officer.Add(new SwatCopBehaviour { DropInTime = 0.7f + i * 0.1f });
        }
    }

    private static (ActorBehaviour Actor, SceneObject Model) Officer(
        SceneObject root, AnimatorController controller, Mesh aim, ItemType weapon)
    {
        var actor = Actors.AddActor(root);
        actor.StartingItems = [weapon];
        Faces.AddPaint(root, "facing", _facing, Material.Translucent);
        actor.Aim = Faces.AddPaint(root, "aim", aim, Material.Translucent).Object;
        actor.Aim.LocalPosition = ActorBehaviour.AimPosition;
        return (actor, Actors.AddModel(root, controller));
    }

    /// <summary>
    /// The child is named after the method passed in, so Police.TimeCop gives "TimeCop"; a lambda
    /// would lose that readable name. The figure is built first and only then shown or hidden.
    /// </summary>
    private static SceneObject Uniform(SceneObject parent, Action<SceneObject> build, bool isWorn)
    {
        var figure = parent.AddChild(build.Method.Name);
        build(figure);
        figure.SetActive(isWorn);
        return figure;
    }
}
