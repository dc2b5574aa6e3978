/*
 * Draws a list in up to two passes. Draw first loads the list's own vertices into a shared mesh,
 * then, if the key light casts shadows, fills the shadow map, and last draws each call in list
 * order into the target. Each surface and the lighting choose a shader variant, which gets its
 * frame-wide values on first use and its surface values on every call. Both passes end in Submit,
 * and the shadow matrix settled at the start steers everything after it.
 */
namespace Deadstop.Desktop;

/// <summary>Plays a draw list into a picture off the screen, lit and with shadows.</summary>
internal sealed partial class SurfacePass(GpuTextures textures, GpuMeshes meshes, FrameStatistics statistics)
    : IDisposable
{
    private readonly GpuVariants<Options> _programs = new("surface.glsl");
    private readonly GpuMesh _merged = new(changesOften: true);
    /// <summary>
    /// Programs keep their values between frames, so Draw empties this each time; otherwise a
    /// program would go on with an old viewpoint and old lamps.
    /// </summary>
    private readonly HashSet<GpuProgram> _prepared = [];
    /// <summary>
    /// Null while the current draw has no shadows. OptionsFor and Prepare both read it, so Draw
    /// sets it before either runs.
    /// </summary>
    private Matrix4x4? _worldToShadow;

    [Flags]
    private enum Options
    {
        Plain = 0,
        Textured = 1,
        Lit = 2,
        Shadowed = 4,
        DistanceField = 8,
        Solid = 16,
        DepthOnly = 32,
        Sepia = 64,
        OneLamp = 128,
        TwoLamps = 256,
        FourLamps = 512,
    }

    /// <summary>How many pixels are drawn, each way, for one that is shown.</summary>
    public int Density { get; set; } = 1;

    /// <summary>Clears the clipped part of the target and draws the list, spread over the viewport.</summary>
    public void Draw(DrawList list, Lighting lighting, bool shadows, GpuTarget target, Rect viewport, Rect clip)
    {
        // Must come before the shadow pass, which also submits calls that draw from this mesh.
        _merged.Fill(list.Vertices, list.Indices);
        _worldToShadow = shadows && lighting.KeyCastsShadows ? ShadowFraming.Frame(list, lighting.Key.Towards) : null;
        if (_worldToShadow is { } worldToShadow)
            DrawShadowMap(list, worldToShadow);

        // Bound only now, because the shadow pass binds targets and a viewport of its own. At a
        // density of 2, a clip at (10, 20) sized 100 by 50 becomes (20, 40) sized 200 by 100.
        target.Bind(App.ScreenSize * Density, blends: Density > 1);
        GpuState.SetViewport(new Rect(viewport.Min * Density, viewport.Size * Density));
        GpuState.ClipTo(new Rect(clip.Min * Density, clip.Size * Density));
        GpuState.Clear();
        GpuState.SetBlending(false);
        _prepared.Clear();
        foreach (ref readonly var call in list.Calls)
        {
            var program = _programs[OptionsFor(call.Surface, lighting)];
            program.Use();
            if (_prepared.Add(program))
                Prepare(program, list.Viewpoint, lighting);
            SetSurface(program, call.Surface);
            Submit(program, call);
        }
    }

    public void Dispose()
    {
        _programs.Dispose();
        _shadowMap.Dispose();
        _standingShadows.Dispose();
        _merged.Dispose();
    }

    private Options OptionsFor(in Surface surface, Lighting lighting) =>
        (surface.Texture is null ? 0 : Options.Textured)
        | (surface.Shading == Shading.Lit ? Options.Lit | LampOptions(lighting.Lamps.Count) : 0)
        | (surface.Sepia.W > 0 ? Options.Sepia : 0)
        | (surface.ReceivesShadows && _worldToShadow is not null ? Options.Shadowed : 0)
        | (surface is { Shading: Shading.DistanceField, Texture: not null } ? Options.DistanceField : 0)
        | (surface.Blending == Blending.Opaque ? Options.Solid : 0);

    /// <summary>
    /// Three lamps already take the FourLamps variant, as does any higher count.
    /// </summary>
    private static Options LampOptions(int count) =>
        count switch { 0 => 0, 1 => Options.OneLamp, 2 => Options.TwoLamps, _ => Options.FourLamps };

    private void Prepare(GpuProgram program, in Viewpoint viewpoint, Lighting lighting)
    {
        program.Set("worldToClip", viewpoint.WorldToClip);
        program.Set("towardsKey", lighting.Key.Towards);
        program.Set("keyColor", lighting.Key.Color);
        program.Set("towardsFill", lighting.Fill.Towards);
        program.Set("fillColor", lighting.Fill.Color);
        program.Set("sky", lighting.Sky);
        program.Set("ground", lighting.Ground);
        // Halfway between the direction to the key and the direction back to the viewer. It uses
        // the view's single forward direction, so one value serves the whole picture.
        program.Set("shineAxis", (lighting.Key.Towards - viewpoint.Forward).Unit());
        SetLamps(program, lighting.Lamps);

        program.Set("shadowMap", ShadowMapSlot);
        if (_worldToShadow is not { } toShadow)
            return;
        program.Set("worldToShadow", toShadow);
        // The first column tells how far the map's x moves per world unit, and the map spans 2,
        // from -1 to 1. A length of 0.1 means 20 units across, so 1.5 texels are about 0.029
        // units.
        var worldWidth = 2 / new Vector3(toShadow.M11, toShadow.M21, toShadow.M31).Length();
        program.Set("shadowTexel", 1.5f * worldWidth / ShadowMapSize);
    }

    private static void SetLamps(GpuProgram program, IReadOnlyList<Lamp> lamps)
    {
        // Three vectors per lamp; more than MostLamps lamps would index past the end and throw.
        Span<Vector4> values = stackalloc Vector4[3 * Lighting.MostLamps];
        for (var i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            // Grows as the cone narrows: a cosine of 0.5 gives 5, and 0.75 gives 10. The cosine
            // must stay below 1.
            var coneSharpness = 2.5f / (1 - lamp.ConeCosine);
            values[3 * i] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            values[3 * i + 1] = new Vector4(lamp.Color, coneSharpness);
            values[3 * i + 2] = new Vector4(lamp.Aim, lamp.ConeCosine);
        }
        program.Set("lamps", values);
    }

    private void SetSurface(GpuProgram program, in Surface surface)
    {
        if (surface.Texture is not null)
            GpuState.BindTexture(0, textures.Get(surface.Texture));
        GpuState.SetBlending(surface.Blending != Blending.Opaque);
        GpuState.SetDepth(tests: !surface.AlwaysOnTop, writes: surface.IsSolid);
        GpuState.SetTwoSided(surface.TwoSided);
        program.Set("covers", surface.Blending == Blending.Additive ? 0f : 1f);
        program.Set("edge", surface.Edge);
        program.Set("sepia", surface.Sepia);
    }

    private void Submit(GpuProgram program, in DrawCall call)
    {
        // A call without geometry has its vertices in the merged mesh and is drawn with neutral
        // values, whatever its own placement, tint and glow say.
        var isBaked = call.Geometry is null;
        var placement = isBaked ? Matrix4x4.Identity : call.Placement;
        program.Set("placement", placement);
        program.Set("normalPlacement", Normals.MatrixFor(placement, out var isMirrored));
        program.Set("tint", isBaked ? Vector4.One : call.Tint.ToVector());
        program.Set("extraGlow", isBaked ? 0 : call.Glow);
        program.Set("textureMapping", isBaked ? new Vector4(1, 1, 0, 0) : call.TextureMapping);

        (call.Geometry is null ? _merged : meshes.Get(call.Geometry)).Bind();
        // Mirroring reverses the winding of triangles, so the front side is switched with it;
        // otherwise culling would drop the wrong faces.
        Gl.SetFrontClockwise(!isMirrored);
        Gl.DrawTriangles(call.FirstIndex, call.IndexCount);
        statistics.Count(call.IndexCount / 3);
    }
}
