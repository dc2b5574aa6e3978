namespace Deadstop.Desktop;

// The shadow map. What the big geometries cast is kept from frame to frame while none of them changes or moves and
// the map stays where it is: then only the small things, the figures, are drawn over a copy of it.
internal sealed partial class SurfacePass
{
    private const int ShadowMapSize = 1024;
    private const int ShadowMapSlot = 1;

    private readonly GpuTarget _shadowMap = new(depthOnly: true);
    private readonly GpuTarget _standingShadows = new(depthOnly: true);
    private List<StandingCaster> _standing = [];
    private List<StandingCaster> _casting = [];
    private Matrix4x4 _standingFrame;
    private bool _holdsStanding;

    private void DrawShadowMap(DrawList list, in Matrix4x4 worldToShadow)
    {
        var program = _programs[Options.DepthOnly];
        program.Use();
        program.Set("worldToClip", worldToShadow);
        if (!StandsStill(list, worldToShadow))
        {
            BeginShadows(_shadowMap);
            CastShadows(list, program, big: true);
        }
        else
        {
            if (!_holdsStanding)
            {
                BeginShadows(_standingShadows);
                CastShadows(list, program, big: true);
                _holdsStanding = true;
            }
            BeginShadows(_shadowMap, copyOf: _standingShadows);
        }
        CastShadows(list, program, big: false);

        Gl.SetDepthBias(0);
        GpuState.BindTexture(ShadowMapSlot, _shadowMap.Texture);
    }

    /// <summary>
    /// Whether the map and the big geometries that cast into it are as they were last time. A change is only noted:
    /// what keeps changing is never worth keeping.
    /// </summary>
    private bool StandsStill(DrawList list, in Matrix4x4 worldToShadow)
    {
        _casting.Clear();
        foreach (ref readonly var call in list.Calls)
        {
            if (call is { CastsShadow: true, Geometry: { } geometry })
                _casting.Add(new StandingCaster(geometry, geometry.Version, call.Placement, call.Surface.TwoSided));
        }

        if (worldToShadow == _standingFrame && _casting.Count == _standing.Count)
        {
            var same = true;
            for (var i = 0; i < _casting.Count && same; i++)
                same = _casting[i].IsSame(_standing[i]);
            if (same)
                return true;
        }

        (_standing, _casting) = (_casting, _standing);
        (_standingFrame, _holdsStanding) = (worldToShadow, false);
        return false;
    }

    private static void BeginShadows(GpuTarget target, GpuTarget? copyOf = null)
    {
        target.Bind(new Vector2(ShadowMapSize), blends: true);
        GpuState.SetViewport(new Rect(default, target.Size));
        GpuState.SetDepth(tests: true, writes: true);
        Rlgl.DisableScissorTest();
        if (copyOf is null)
            Gl.ClearDepth();
        else
            target.CopyOf(copyOf);
        Gl.SetDepthBias(2);
    }

    private void CastShadows(DrawList list, GpuProgram program, bool big)
    {
        foreach (ref readonly var call in list.Calls)
        {
            if (!call.CastsShadow || call.Geometry is null == big)
                continue;
            GpuState.SetTwoSided(call.Surface.TwoSided);
            Submit(program, call);
        }
    }

    private readonly record struct StandingCaster(Geometry Geometry, int Version, Matrix4x4 Placement, bool TwoSided)
    {
        public bool IsSame(in StandingCaster other) => ReferenceEquals(Geometry, other.Geometry)
            && Version == other.Version && Placement == other.Placement && TwoSided == other.TwoSided;
    }
}
