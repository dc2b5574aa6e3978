namespace Deadstop.Desktop;

/// <summary>
/// Draws things in three dimensions over what is on the screen: a camera's view, or a model inside the interface.
/// Afterwards no shader, texture, vertex array or clip can be relied on to be still set.
/// </summary>
public sealed class ModelRenderer : IDisposable
{
    /// <summary>How far before and behind the screen, in pixels, a model inside the interface may reach.</summary>
    private const float InterfaceDepth = 5000;

    /// <summary>Smoothing reads this many pixels round the one it draws.</summary>
    private const float SmoothingReach = 3;

    private readonly DrawList _list = new();
    private readonly Lighting _lighting = new();
    private readonly List<Renderer> _renderers = [];
    private readonly GpuTarget _picture = new();
    private readonly GpuTarget _mask = new();
    private readonly SurfacePass _surfaces;
    private readonly FinishPass _finish;

    internal ModelRenderer(GpuTextures textures, GpuMeshes meshes, FrameStatistics statistics)
    {
        _surfaces = new SurfacePass(textures, meshes, statistics);
        _finish = new FinishPass(statistics);
    }

    /// <summary>Smooths edges by drawing four pixels for each that is shown, and not by blurring along them.</summary>
    internal bool Oversamples
    {
        get => _surfaces.Density > 1;
        set => _surfaces.Density = value ? 2 : 1;
    }

    private static Rect Screen => new(default, App.ScreenSize);

    /// <summary>
    /// Draws everything under an object. Pixels count from the bottom left, with z away from the viewer.
    /// </summary>
    public void Draw(SceneObject root, in Matrix4x4 worldToPixels, Rect clip, float alpha)
    {
        var seen = new Bounds(new Vector3(0, 0, -InterfaceDepth), new Vector3(App.ScreenSize, InterfaceDepth));
        _list.Begin(new Viewpoint(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ,
            worldToPixels * Viewpoint.Orthographic(seen)));
        _renderers.Clear();
        root.CollectBelow(_renderers);
        foreach (var renderer in _renderers)
        {
            if (renderer.IsLive)
                _list.Add(renderer);
        }
        _list.Finish();

        _lighting.Gather(root.GetAbove<ModelStage>(), _list.Viewpoint);
        var finish = new Finish(Screen, FinishOptions.Smoothed) { Opacity = alpha };
        Present(finish, clip.Intersect(Covered(Screen)), shadows: false);
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _finish.Dispose();
        _picture.Dispose();
        _mask.Dispose();
    }

    internal void Draw(Camera camera)
    {
        var finish = Finish.Of(camera);
        _lighting.Gather(ModelStage.Of(camera), camera.Viewpoint);
        if (camera.Effect<ColorGrading>()?.MaskLayers is { } maskLayers)
        {
            camera.Draw(_list, maskLayers);
            _surfaces.Draw(_list, _lighting, shadows: false, _mask, finish.Viewport, finish.Viewport);
        }

        camera.Draw(_list);
        Present(finish, finish.CoversAll ? finish.Viewport : Covered(finish.Viewport), Graphics.ShadowsOn);
    }

    private void Present(Finish finish, Rect clip, bool shadows)
    {
        clip = clip.Intersect(finish.Viewport);
        if (clip.IsEmpty || (_list.Calls.IsEmpty && !finish.CoversAll))
            return;
        if (_list.Calls.IsEmpty && finish.IsOneColor)
        {
            GpuState.Reset();
            GpuState.ClipTo(clip);
            Gl.ClearColor(finish.Top);
            return;
        }

        _surfaces.Draw(_list, _lighting, shadows, _picture, finish.Viewport, Grown(clip).Intersect(Screen));
        if (Oversamples)
            finish = finish with { Options = finish.Options & ~FinishOptions.Smoothed };
        _finish.Draw(_picture, _mask, finish, clip);
    }

    /// <summary>The pixels that the list may touch: no others need clearing or finishing.</summary>
    private Rect Covered(Rect viewport)
    {
        if (_list.Bounds.IsEmpty)
            return default;

        var clip = _list.Viewpoint.ToClip(_list.Bounds);
        return Grown(Rect.Between(viewport.Center + clip.Min.AsVector2() * viewport.Size / 2,
            viewport.Center + clip.Max.AsVector2() * viewport.Size / 2));
    }

    private static Rect Grown(Rect rect) =>
        new(rect.Min - new Vector2(SmoothingReach), rect.Size + new Vector2(2 * SmoothingReach));
}
