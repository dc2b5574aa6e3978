using static Deadstop.Content.Pieces.Outlines;
using static Deadstop.Content.Pieces.Paints;
using static Deadstop.Content.Shorthand;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Pieces;

/// <summary>
/// The colour groups: plates work spikes and doors, levers work alarms. A trap picks its own markings, and paints
/// the first slot of its models.
/// </summary>
internal static class Mechanisms
{
    private static readonly Material[] _paints =
        [Material.Of(ColorType.Red.Paint()), Material.Of(ColorType.Green.Paint()), Material.Of(ColorType.Blue.Paint())];

    // A free plate stands proud of its collar; a held one is pressed down level with the floor.
    private const float PlateUp = 0.16f;
    private const float PlateDown = 0.035f;

    private static readonly Mesh _freePlate = Plate(PlateUp);
    private static readonly Mesh _heldPlate = Plate(PlateDown);

    private static readonly Mesh _spikes = Mesh.Build(m => m.Repeat(9, (spike, i) => spike
        .At(new(i % 3 * 0.25f - 0.25f, 0, i / 3 * 0.25f - 0.25f), part => part
            .Slot(0).Cylinder(Up(0.04f), 0.085f, 0.08f, Color.White, 0, 8)
            .Slot(1).Cone(Up(0.27f), 0.07f, 0.4f, Steel, sides: 8))));

    private static readonly Mesh _alarm = Mesh.Build(m => m
        .Dome(Up(0.1f), new(0.24f, 0.3f, 0.24f), Color.White, 14)
        .Slot(1).Cylinder(Up(0.05f), 0.3f, 0.1f, Iron).Ball(Up(0.42f), 0.05f, Brass, 8));

    private static readonly Mesh[] _levers = [Lever(35), Lever(-35)];
    private static readonly Mesh[] _shutDoors = Doors(isOpen: false);
    private static readonly Mesh[] _openDoors = Doors(isOpen: true);

    private static readonly Clip _ringing = new Clip(0.16f).Looped()
        .Scale("", (0, Whole), (0.08f, Squash(1.2f)), (0.16f, Whole));

    // The plate sinks under its holder's weight, and springs back up once it is free.
    private static readonly AnimatorController _pressing = Authoring.Playing(new Clip(0.25f)
        .Scale("", (0, new Vector3(1, PlateUp / PlateDown, 1)), (0.25f, Whole, Ease.OutBack)));

    private static readonly AnimatorController _rising = Authoring.Playing(new Clip(0.3f)
        .Scale("", (0, new Vector3(1, PlateDown / PlateUp, 1)), (0.3f, Whole, Ease.OutBack)));

    public static void Register(Catalog catalog)
    {
        Add(TrapType.RedSpikes, TrapSort.Triggerable, [], [_spikes], Springing(Sounds.Spikes), Hazards.Lethal);
        Add(TrapType.RedTrigger, TrapSort.Trigger, [_freePlate], [_heldPlate], _pressing, comingOff: _rising,
            dress: model => AddEmblems(model, PlateUp, lit: false),
            dressOn: model => AddEmblems(model, PlateDown, lit: true));
        Add(TrapType.RedDoors, TrapSort.Triggerable, _shutDoors, _openDoors, Springing(Sounds.DoorOpen),
            dress: model => AddHeldLamp(model, isOpen: false), dressOn: model => AddHeldLamp(model, isOpen: true));
        Add(TrapType.RedLever, TrapSort.Lever, [_levers[0]], [_levers[1]], Springing(Sounds.Lever));
        Add(TrapType.RedAlarm, TrapSort.Leverable, [_alarm], [_alarm],
            Springing(Sounds.Alarm).Then("Ring").State("Ring", _ringing));

        void Add(TrapType type, TrapSort sort, Mesh[] off, Mesh[] on, AnimatorController? comingOn, int damage = 0,
            AnimatorController? comingOff = null, Action<SceneObject>? dress = null,
            Action<SceneObject>? dressOn = null) =>
            catalog.AddTrap(type, (root, trap) =>
            {
                (trap.Sort, trap.Textures, trap.Damage) = (sort, _paints, damage);
                root.Add<TrapAnimationBehaviour>();
                AddLook(root, "off", off, comingOff, dress);
                AddLook(root, TrapBehaviour.OnChild, on, comingOn, dressOn);
            });
    }

    private static void AddLook(
        SceneObject root, string name, Mesh[] meshes, AnimatorController? controller, Action<SceneObject>? dress)
    {
        var marking = root.AddMarking(name);
        foreach (var mesh in meshes)
        {
            var model = marking.AddModel("shape", mesh);
            model.LocalEuler = -Lying;
            dress?.Invoke(model);
            if (controller is not null)
                model.AddAnimator(controller);
        }
    }

    private static Mesh Plate(float height) => Mesh.Build(m => m
        .Slot(1).Torus(Up(0.035f), 0.36f, 0.045f, Iron, 20)
        .Repeat(4, (bolt, i) => bolt.At(default, Yaw(45 + i * 90), b => b.Ball(new(0, 0.07f, 0.36f), 0.03f, Brass, 6)))
        .Slot(0).Cylinder(Up(height / 2), 0.3f, height, Color.White, 0.03f, 20));

    /// <summary>
    /// The colour's emblem on top of a plate: one for each colour, of which the trap shows its own. A held plate's
    /// emblem is lit.
    /// </summary>
    private static void AddEmblems(SceneObject model, float height, bool lit)
    {
        foreach (var color in Enum.GetValues<ColorType>())
            model.AddModel(color.ToString(), Emblem(color, height, lit));
    }

    private static Mesh Emblem(ColorType color, float height, bool lit) => Mesh.Build(m =>
    {
        var ink = lit ? Cream : Cream.Darker(0.1f);
        void Badge(MeshBuilder badge) => badge
            .Extrude(Up(height + 0.01f), color.Emblem(0.16f), 0.02f, ink, 0.006f, Lying);
        if (lit)
            m.Glowing(Badge, 0.6f);
        else
            Badge(m);
    });

    private static AnimatorController Springing(string sound) => Authoring.Playing(new Clip(0.2f)
        .Scale("", (0, new Vector3(1, 0.2f, 1)), (0.2f, Whole, Ease.OutBack))
        .At<TrapAnimationBehaviour>(0.01f, events => events.PlaySound(sound)));

    private static Mesh Lever(float lean) => Mesh.Build(m => m.At(new(0, 0, 0.3f), stand => stand
        .At(default, Roll(lean), arm =>
            arm.Ball(Up(0.5f), 0.1f, Color.White, 10).Slot(1).Rod(default, Up(0.45f), 0.03f, Steel))
        .Dome(default, new(0.2f, 0.16f, 0.12f), Iron, 10)));

    /// <summary>
    /// For the top edge, the right edge and the whole cell: a gate of bars between two posts. An open gate's bars are
    /// drawn up under its lintel, and the way under them is clear.
    /// </summary>
    private static Mesh[] Doors(bool isOpen)
    {
        return
        [
            Mesh.Build(m => m.At(Forward(0.5f), Edge)),
            Mesh.Build(m => m.At(Right(0.5f), Yaw(90), Edge)),
            Mesh.Build(m => m.Around(4, (side, _) => side.At(Forward(0.4f), Rest, new Vector3(0.86f, 1, 1), Gate))),
        ];

        // Seen from above, a gate is only its lintel. So an edge door also marks the floor across its edge: a shut
        // one with a striped sill from post to post, an open one with only the sill's ends, and the way between bare.
        void Edge(MeshBuilder m)
        {
            Gate(m);
            if (isOpen)
            {
                m.Mirrored(end => Sill(end, Right(0.38f), 0.14f));
                return;
            }

            Sill(m, default, 0.9f).Slot(1).Repeat(4, (stripe, i) => stripe.Box(
                new(-0.27f + i * 0.18f, SillHeight + 0.006f, 0), new(0.06f, 0.006f, SillDepth - 0.07f), Ink, 0));
        }

        void Gate(MeshBuilder m)
        {
            var (foot, top) = isOpen ? (DoorLintel - 0.13f, DoorLintel) : (0, DoorShut);
            m.Slot(0).Box(Up(top), new(0.9f, 0.07f, 0.1f), Color.White, 0)
                .Repeat(4, (bar, i) => bar
                    .Block(new(-0.27f + i * 0.18f, foot, 0), new(0.06f, top - foot, 0.06f), Color.Grey(0.8f), 0)
                    .Cone(new(-0.27f + i * 0.18f, foot - 0.03f, 0), 0.04f, 0.06f, Steel, 0, 6, new(180, 0, 0)))
                .Slot(1).Mirrored(side => side.Block(Right(0.46f), new(0.1f, 0.1f + top, 0.13f), Iron, 0));
        }
    }

    private const float DoorShut = 0.5f;
    private const float DoorLintel = 0.62f;
    private const float SillHeight = 0.025f;
    private const float SillDepth = 0.24f;

    // A band of the group's colour on an ink rim, lying on the floor across the edge.
    private static MeshBuilder Sill(MeshBuilder m, Vector3 centre, float width) => m
        .Slot(1).Box(centre + Up(SillHeight / 2), new(width + 0.05f, SillHeight, SillDepth + 0.05f), Ink, 0)
        .Slot(0).Box(centre + Up(SillHeight / 2 + 0.003f), new(width, SillHeight, SillDepth), Color.White, 0);

    /// <summary>
    /// The colour's emblem, lit on the lintel while the door's group holds it the other way from how it rests:
    /// freeing the plate will bring it back. Shown by the trap as "held".
    /// </summary>
    private static void AddHeldLamp(SceneObject model, bool isOpen)
    {
        // The models stand in the order of Doors: top edge, right edge, whole cell.
        Vector3[] places = [Forward(0.5f), Right(0.5f), default];
        var place = places[model.Parent!.Children.Count - 1] + Up((isOpen ? DoorLintel : DoorShut) + 0.04f);
        var held = model.AddChild(TrapBehaviour.HeldChild);
        foreach (var color in Enum.GetValues<ColorType>())
        {
            held.AddModel(color.ToString(), Mesh.Build(m => m.Glowing(lamp => lamp
                .Cylinder(place, 0.19f, 0.06f, Cream, 0.015f, 18)
                .Cylinder(place + Up(0.02f), 0.16f, 0.06f, color.Paint().Lighter(0.25f), 0.01f, 18)
                .Extrude(place + Up(0.055f), color.Emblem(0.11f), 0.02f, Cream, 0.005f, Lying), 0.9f)));
        }
    }
}
