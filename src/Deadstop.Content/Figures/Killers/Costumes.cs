using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The wardrobe, by character identifier, and the cuts that its costumes share.</summary>
internal static partial class Costumes
{
    public static readonly (string Id, Func<Costume> Make)[] All =
    [
        ("rusko", Oilskin), ("rusko_porter", Porter), ("rusko_bookworm", Bookworm), ("rusko_exhibit", Exhibit),
        ("rusko_diver", Diver), ("rusko_operator", Operator), ("rusko_windup", WindUp), ("rusko_stargazer", Stargazer),
        ("rusko_bulb", Bulb), ("rusko_token", Token), ("rusko_diva", Diva), ("rusko_cuckoo", Cuckoo),
        ("rusko_insomniac", Insomniac), ("rusko_ghost", Bedsheet), ("rusko_milkman", Milkman),
        ("rusko_sunday", SundayBest), ("rusko_teapot", Teapot),
    ];

    private static Mesh Sleeve(Color cloth, Color? hand = null, Color? cuff = null) =>
        Arm(Build.Tall, cloth, hand ?? Killers.Skin, cuff);

    private static Mesh Trousers(Color cloth, Color? boot = null) => Leg(Build.Tall, cloth, boot ?? Ink.Lighter(0.08f));

    private static MeshBuilder Coat(this MeshBuilder mesh, Color cloth) =>
        mesh.Trunk(Build.Tall.Trunk, chest: 0.205f, hem: 0.265f, cloth, drop: 0.09f);

    private static MeshBuilder Jacket(this MeshBuilder mesh, Color cloth) =>
        mesh.Trunk(Build.Tall.Trunk, chest: 0.21f, hem: 0.21f, cloth);

    private static MeshBuilder Collar(this MeshBuilder mesh, Color cloth) =>
        mesh.Torus(Above(0.48f), 0.13f, 0.05f, cloth, 12);

    /// <summary>Hoops of paint round a jacket.</summary>
    private static MeshBuilder Stripes(this MeshBuilder mesh, params Color[] colors) =>
        mesh.Repeat(4, (m, i) => m.Hoop(0.05f + i * 0.105f, 0.05f, 0.222f, colors[i % colors.Length]));

    /// <summary>A shirt front, narrowing downwards, on a jacket.</summary>
    private static MeshBuilder ShirtFront(this MeshBuilder mesh, Color cloth) =>
        mesh.Extrude(V(0, 0.3f, 0.19f), [new(-0.1f, 0.14f), new(0.1f, 0.14f), new(0, -0.17f)], 0.07f, cloth);

    /// <summary>The back of Rusko's head with a domed mask strapped to it. Returns the brush for the mask.</summary>
    private static Brushwork DomedMask(this MeshBuilder mesh, Color color, float width = 0.27f, float height = 0.28f)
    {
        var (center, radii) = (V(0, 0, 0.11f), V(width, height, 0.17f));
        mesh.BackOfHead().Ball(center, radii, color, sides: 18);
        return new Brushwork(mesh, radii, center);
    }

    /// <summary>The back of Rusko's head with a flat mask strapped to it. Returns the brush for the mask.</summary>
    private static Brushwork FlatMask(this MeshBuilder mesh, Color color, float radius = 0.29f)
    {
        mesh.BackOfHead().Cylinder(V(0, 0, 0.18f), radius, 0.1f, color, sides: 20, turn: FaceOn);
        return Brushwork.OnPlate(mesh, 0.23f);
    }

    private static MeshBuilder BackOfHead(this MeshBuilder mesh) => mesh
        .Ball(V(0, 0, -0.02f), 0.235f, Killers.Hair, sides: 12)
        .At(V(0, 0, -0.02f), strap => strap.Hoop(0, 0.045f, 0.243f, Leather));

    /// <summary>Two black holes with a glint in each, by which every mask is Rusko's.</summary>
    private static Brushwork EyeHoles(this Brushwork mask, float y = 0.04f, float size = 0.052f, float x = 0.1f) =>
        mask.Pair(side => side.Oval(x, y, size, size * 1.2f, Ink, coat: 2)
            .Dot(x - 0.006f, y + 0.004f, 0.015f, Chalk, coat: 3));
}
