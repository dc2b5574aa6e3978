namespace Deadstop.Desktop;

/// <summary>Draws the current world: each camera in its turn, with the canvases that belong to it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const float TallestOversampled = 1200;

    private readonly List<Camera> _cameras = [];
    private readonly GpuTextures _textures = new();
    private readonly GpuMeshes _meshes = new();
    private readonly ModelRenderer _models;
    private readonly InterfaceRenderer _interface;

    internal FrameRenderer()
    {
        _models = new ModelRenderer(_textures, _meshes, Statistics);
        _interface = new InterfaceRenderer(_textures, _models, Statistics);
    }

    public FrameStatistics Statistics { get; } = new();

    public void Dispose()
    {
        _interface.Dispose();
        _models.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }

    /// <param name="hasTimeToSpare">As a graphics card has, or a still picture: edges get the finer smoothing.</param>
    internal void Draw(World world, bool hasTimeToSpare)
    {
        world.MakeCurrent();
        world.IsDrawn = true;
        _models.Oversamples = hasTimeToSpare && App.ScreenSize.Y <= TallestOversampled;
        Statistics.Reset();
        GpuState.Reset();

        // Whatever lies behind the last camera that hides the whole screen is left undrawn.
        Camera.CollectAll(_cameras);
        var first = _cameras.FindLastIndex(static camera => camera.HidesScreen);
        if (first < 0)
            Gl.ClearColor(Color.Black);
        for (var i = Math.Max(first, 0); i < _cameras.Count; i++)
        {
            _models.Draw(_cameras[i]);
            _interface.Draw(_cameras[i]);
        }

        _interface.Draw(null);
        _textures.EndFrame();
        _meshes.EndFrame();
    }
}
