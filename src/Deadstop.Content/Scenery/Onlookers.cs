using static Deadstop.Content.Scenery.Paints;

namespace Deadstop.Content.Scenery;

/// <summary>Four children who hop to see over the back wall, and run home after the first kill.</summary>
internal sealed class Onlookers(DecoTriggerKidsFlee kids) : Component
{
    private const float Spacing = 0.55f;

    /// <summary>With fewer victims the level would be over before the children had left.</summary>
    private const int LeastVictims = 3;

    private static readonly Mesh[] _children =
    [
        Child(0xF2C9A0, 0x2F8C8C), Child(0x9A6238, 0xE6BE58), Child(0xE0A878, 0xC8352E), Child(0x6E4428, 0xEC7C26),
    ];

    public static void Add(SceneObject root, BoardPlan plan)
    {
        var (from, to) = plan.FreeStretches(Direction.Up, 0, plan.Width).DefaultIfEmpty()
            .MaxBy(stretch => stretch.To - stretch.From);
        if (to - from < _children.Length * Spacing || plan.Level.Others.Count(a => a.Type.IsVictim()) < LeastVictims)
            return;

        var group = root.AddChild("Onlookers", plan.WorldOrigin
            + new Vector3(to - _children.Length * Spacing, BoardPlan.TerraceHeight, plan.Height + 0.42f));
        var kids = _children.Select((mesh, i) => AddChild(group, mesh, i));
        group.Add(new Onlookers(group.Add(new DecoTriggerKidsFlee { Kids = [.. kids] })));
    }

    protected override void Update()
    {
        if (MapBehaviour.Instance is { NumKills: > 0 })
            kids.Flee();
    }

    // A child turns about its own z to flee, so its root lies on its back. From the camera, a hop north reads as up.
    private static LilKidBehaviour AddChild(SceneObject group, Mesh mesh, int place)
    {
        var child = group.AddChild("Child", new Vector3(place * Spacing, 0, 0));
        child.LocalEuler = new Vector3(88, 0, 0);
        var model = child.AddModel(ActorTemplates.Model, mesh);
        model.Rotation = Quaternion.Identity;
        return child.Add(new LilKidBehaviour
        {
            Model = model,
            JumpHeight = -0.12f,
            JumpTime = 0.2f + place % 3 * 0.035f,
            FleeTime = 1.3f - place * 0.1f,
        });
    }

    private static Mesh Child(int skin, int clothes) => Mesh.Build(m => m
        .Cone(new(0, 0.32f, 0), 0.17f, 0.64f, Color.Hex(clothes), 0.09f, 8)
        .Ball(new(0, 0.78f, 0), 0.17f, Color.Hex(skin), 10)
        .Cone(new(0, 1.03f, 0.05f), 0.11f, 0.24f, Color.Hex(clothes), sides: 8, turn: new(14, 0, 0))
        .Ball(new(0, 0.765f, -0.16f), 0.02f, Ink, 6)
        .Mirrored(side => side.Ball(new(0.065f, 0.85f, -0.135f), 0.026f, Ink, 6)));
}
