/*
 * Builds two light rigs under a diorama's root, a night rig that starts inactive and a mains rig
 * coloured by the kit's atmosphere, and adds glows for the footlights and lamps. Hang makes the
 * night rig first because the Blackout component on the mains needs a reference to it. AddLamps
 * works from props that are already placed, since it needs their positions and yaws.
 */
namespace Deadstop.Content.Scenery;

/// <summary>A diorama's two lighting states: the mains, and the moonlight that is left when the power is off.</summary>
internal static class SceneryLights
{
    private static readonly Vector3 _keyAim = new(47, 20, 0);
    private static readonly Vector3 _fillAim = new(14, -72, 0);

    /// <summary>
    /// Painted white so that one mesh can serve lamps of different colours, each tinted through its
    /// renderer. It fades to nothing at the rim.
    /// </summary>
    private static readonly Mesh _pool = Mesh.Build(m =>
        m.Disc(new(0, 0.012f, -0.1f), 0.82f, Color.White.WithAlpha(0.4f), rim: Color.White.WithAlpha(0)));

    public static void Hang(SceneObject root, Atmosphere atmosphere)
    {
        var night = root.AddChild("LevelLight");
        night.SetActive(false);
        night.Add(new Backdrop { Top = Color.Hex(0x03040C), Bottom = Color.Hex(0x070A1A), Glow = Color.Hex(0x081028) });
        night.Add(Ambient(Color.Hex(0x6078D0), 0.5f));
        AddBeam(night, "Level moon", new Vector3(32, -42, 0), Color.Hex(0xA8C4FF), 0.52f);

        var mains = root.AddChild(BoardTemplates.StyleLight);
        mains.Add(new Blackout { Night = night });
        mains.Add(new Backdrop { Top = atmosphere.SkyTop, Bottom = atmosphere.SkyBottom, Glow = atmosphere.SkyGlow });
        mains.Add(Ambient(atmosphere.Ambient, 0.56f));
        AddBeam(mains, "Style key", _keyAim, atmosphere.Key, 0.66f);
        AddBeam(mains, "Fill", _fillAim, Color.Lerp(atmosphere.Fill, Color.White, 0.35f), 0.3f);
    }

    public static void AddLamps(SceneObject lamps, BoardPlan plan, IReadOnlyList<PlacedProp> props)
    {
        // One footlight stands at the middle of each column: a board 3 wide has them at x = 0.5,
        // 1.5 and 2.5.
        for (var x = 0; x < plan.Width; x++)
            lamps.AddHalo("Footlight", new Vector3(x + 0.5f, 0.16f, -0.36f), 0.55f, Paints.Lamplight.WithAlpha(0.4f));

        // Real lamps cost time at every pixel of the picture, so these only have a halo and a painted pool.
        foreach (var (prop, position, yaw) in props)
        {
            // The pattern does not match a null Lamp, so props without one are passed over.
            if (prop.Lamp is not var (place, color))
                continue;

            // The lamp's place is relative to the prop, so it must turn with the prop's yaw before
            // the position is added, or the halo would miss the lamp on a turned prop.
            var at = position + Vector3.Transform(place, Rotations.FromEuler(0, yaw, 0));
            AddHalo(lamps, at, color);
            lamps.AddModel("Pool", _pool, position, Material.Additive).Require<MeshRenderer>().Color = color;
        }
    }

    public static SceneObject AddHalo(SceneObject parent, Vector3 place, Color color) =>
        parent.AddHalo("Lamp", place, 1.3f, color.WithAlpha(0.4f));

    private static Light Ambient(Color color, float intensity) => new()
    {
        Kind = LightKind.Ambient,
        Color = color,
        GroundColor = color * Color.Hex(0xE0C8BC),
        Intensity = intensity,
    };

    private static void AddBeam(SceneObject parent, string name, Vector3 aim, Color color, float intensity)
    {
        var beam = parent.AddChild(name);
        beam.LocalEuler = aim;
        beam.Add(new Light { Kind = LightKind.Directional, Color = color, Intensity = intensity });
    }
}
