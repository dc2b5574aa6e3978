/*
 * Registers the wall templates for the up and right edges of a cell: a plain wall that blocks
 * sight, one that does not, and a one-way gate for each direction of passage. Build() makes the
 * behaviour, collider and mesh holder common to them, and BuildOneWay() flattens that mesh and
 * stands a gate over it.
 */
using static Deadstop.Content.Pieces.Paints;

namespace Deadstop.Content.Pieces;

/// <summary>The walls on cell edges. The board gives each its mesh, from the level's wall kit.</summary>
internal static class EdgeWalls
{
    private static readonly Color _go = Color.Hex(0x14B8A0);

    // Two flaps that give way along +z, like a valve.
    private static readonly Mesh _gate = Mesh.Build(m => m.Mirrored(side => side
        .Block(new(0.44f, 0, 0), new(0.12f, 0.44f, 0.14f), Iron, 0.02f)
        .Ball(new(0.44f, 0.48f, 0), 0.07f, Cream, 8)
        .At(new(0.41f, 0, 0), new(0, 28, 0), flap => flap
            .Box(new(-0.21f, 0.24f, 0), new(0.42f, 0.26f, 0.06f), Cream, 0.02f)
            .Box(new(-0.21f, 0.38f, 0), new(0.44f, 0.09f, 0.11f), _go, 0.02f))));

    /// <summary>
    /// Both arrows point along +z, the way the flaps give, with the larger one on the side of
    /// approach.
    /// </summary>
    private static readonly Mesh _arrows = Mesh.Build(m => m
        .FloorArrow(new(0, 0, -0.27f), 0.46f, _go)
        .FloorArrow(new(0, 0, 0.33f), 0.3f, _go));

    public static void Register(Catalog catalog)
    {
        foreach (var edge in (Direction[])[Direction.Up, Direction.Right])
        {
            catalog.AddTemplate(BoardTemplates.Wall(edge, null, isBlockingSight: true), root => Build(root, edge));
            catalog.AddTemplate(BoardTemplates.Wall(edge, null, isBlockingSight: false), root => Build(root, edge));
            foreach (var allows in (Direction[])[edge, edge.Opposite()])
                catalog.AddTemplate(BoardTemplates.Wall(edge, allows, true), root => BuildOneWay(root, edge, allows));
        }
    }

    private static void BuildOneWay(SceneObject root, Direction edge, Direction allows)
    {
        // The kit's wall is only the gate's threshold.
        Build(root, edge).LocalScale = new Vector3(1, 0.03f, 0.6f);
        // OnEdge() both places and turns the gate, so the turn towards the allowed direction must
        // come after it. Gates for opposite directions stand in the same spot and face opposite
        // ways; the arrows are a child and turn along.
        var gate = root.AddModel("gate", _gate).OnEdge(edge);
        gate.LocalEuler = new Vector3(0, 90 * (int)allows, 0);
        gate.AddDecal("arrows", _arrows);
    }

    /// <summary>
    /// Returns the mesh's own object, so a caller can scale it without touching the collider, which
    /// keeps its full height.
    /// </summary>
    private static SceneObject Build(SceneObject root, Direction edge)
    {
        root.Add<DirectionalWallBehaviour>();
        var wall = root.AddChild("wall").OnEdge(edge);
        // The collider sits on the root, which is not turned, so its long side is chosen by hand:
        // x for the up edge, z for the right.
        var size = edge == Direction.Up ? new Vector3(1, 0.4f, 0.14f) : new Vector3(0.14f, 0.4f, 1);
        // Half of the 0.4 height, which stands the box on the floor.
        root.Add(new BoxCollider { Center = wall.LocalPosition with { Y = 0.2f }, Size = size });
        return wall.AddChild("mesh").Add<MeshRenderer>().Object;
    }
}
