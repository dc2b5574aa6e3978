using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Pieces;

/// <summary>Parts that many pieces share.</summary>
internal static class Fittings
{
    private static readonly Mesh _pool =
        Mesh.Build(m => m.Disc(default, 1, Color.White, 20, rim: Color.White.WithAlpha(0)));

    /// <summary>Hangs the object on the north edge of its cell, or turned to another.</summary>
    public static SceneObject OnEdge(this SceneObject obj, Direction side)
    {
        obj.LocalPosition += side.ToDelta().ToWorldVector3() / 2;
        obj.LocalEuler = new Vector3(0, 90 * (int)side, 0);
        return obj;
    }

    /// <summary>A pool of light on the floor, far cheaper than a lamp.</summary>
    public static SceneObject AddGlow(this SceneObject parent, float radius, Color color, Vector3 position = default)
    {
        var glow = parent.AddChild("glow", position + new Vector3(0, 0.008f, 0));
        glow.LocalScale = new Vector3(radius);
        glow.Add(new MeshRenderer { Mesh = _pool, Material = Material.Additive, Color = color, CastsShadows = false });
        return glow;
    }

    /// <summary>Something painted on the floor, which casts no shadow.</summary>
    public static SceneObject AddDecal(this SceneObject parent, string name, Mesh mesh)
    {
        var decal = parent.AddChild(name);
        decal.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        return decal;
    }

    /// <summary>A picture that lies on the floor.</summary>
    public static SceneObject AddMarking(
        this SceneObject parent, string name, Sprite? sprite = null, float height = 0.012f)
    {
        var marking = parent.AddChild(name, new Vector3(0, height, 0));
        marking.LocalEuler = Lying;
        marking.Add(new SpriteRenderer { Sprite = sprite, CastsShadows = false });
        return marking;
    }

    /// <summary>A floor arrow with an inked edge, pointing along +z.</summary>
    public static MeshBuilder FloorArrow(this MeshBuilder m, Vector3 center, float width, Color color) => m
        .Patch(center + new Vector3(0, 0.011f, -0.008f), Outlines.Chevron(width), Paints.Ink)
        .Patch(center + new Vector3(0, 0.011f, -0.035f), Outlines.Chevron(width), Paints.Ink)
        .Glowing(glow => glow.Patch(center + new Vector3(0, 0.016f, 0), Outlines.Chevron(width), color), 0.6f);
}
