/*
 * Draws a camera's canvases by walking a list of batches in order, where each batch is either a
 * model or a run of textured triangles. The vertices for the whole list are uploaded once, and
 * each batch then draws its own range of them. Models go to ModelRenderer, which disturbs the GPU
 * state, so the state for quads is set again after one.
 */
namespace Deadstop.Desktop;

/// <summary>Draws canvases on the screen from back to front, with their models in between.</summary>
internal sealed class InterfaceRenderer(GpuTextures textures, ModelRenderer models, FrameStatistics statistics)
    : IDisposable
{
    private readonly CanvasDrawList _list = new();
    private readonly GpuCanvasBuffer _buffer = new();
    private readonly GpuVariants<Paint> _programs = new("interface.glsl");

    private enum Paint
    {
        Plain,
        Image,
        Text,
    }

    /// <summary>Draws the canvases of a camera or, without one, those that have none.</summary>
    public void Draw(Camera? camera)
    {
        _list.Collect(camera);
        _buffer.Fill(_list.Vertices);
        var isReady = false;
        foreach (ref readonly var batch in _list.Batches)
        {
            if (batch.Model is { } model)
                models.Draw(model, batch.WorldToPixels, batch.Clip, batch.Alpha);
            else
                DrawQuads(batch, isReady);
            // Successive quad batches share one setup; a model in between forces a new one.
            isReady = batch.Model is null;
        }

        GpuState.Reset();
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _programs.Dispose();
    }

    private void DrawQuads(in CanvasBatch batch, bool isReady)
    {
        if (!isReady)
        {
            GpuState.Reset();
            GpuState.SetBlending(true);
            _buffer.Bind();
        }

        // A batch without a model must carry a texture, or the next lines fail.
        var texture = batch.Texture!;
        // Text is tested first, so its texture doesn't matter to the choice.
        var program = _programs[batch.IsText ? Paint.Text : texture == Texture.White ? Paint.Plain : Paint.Image];
        program.Use();
        program.Set("screenSize", App.ScreenSize);
        // Texture coordinates run from 0 to 1 over the width, so a value per texel is multiplied
        // by the width in texels.
        program.Set("fieldPerUv", texture.Width * CanvasVertex.FieldPerTexel);
        GpuState.BindTexture(0, textures.Get(texture));
        GpuState.ClipTo(batch.Clip);
        Rlgl.DrawVertexArray(batch.First, batch.Count);
        // Three vertices make a triangle: a batch of 12 counts as 4.
        statistics.Count(batch.Count / 3);
    }
}
