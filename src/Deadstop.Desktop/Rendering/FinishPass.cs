/*
 * Draws a finished picture over its viewport by running one shader on a single triangle. The
 * finish's options select the shader variant, and its other values become uniforms. Draw resets
 * the shared GPU state before and after, so that neither earlier drawing nor its own clip and
 * textures leak across.
 */
namespace Deadstop.Desktop;

/// <summary>Lays a picture on the screen with all of its effects, in one pass.</summary>
internal sealed class FinishPass(FrameStatistics statistics) : IDisposable
{
    private const int MaskSlot = 2;

    private readonly GpuVariants<FinishOptions> _programs = new("finish.glsl");

    // The shader makes up its own triangle, but some array must be bound.
    private readonly uint _emptyArray = Rlgl.LoadVertexArray();

    public void Draw(GpuTarget picture, GpuTarget? mask, in Finish finish, Rect clip)
    {
        GpuState.Reset();
        GpuState.ClipTo(clip);
        // An opaque backdrop replaces every pixel in the clip, so blending is needed only when
        // something behind may show through.
        GpuState.SetBlending(!finish.CoversAll);
        GpuState.BindTexture(0, picture.Texture);
        GpuState.BindTexture(MaskSlot, mask?.Texture ?? 0);

        var program = _programs[finish.Options];
        program.Use();
        program.Set("mask", MaskSlot);
        program.Set("maskInverted", finish.InvertsMask ? 1f : 0f);
        // The size of one screen pixel as a fraction of the screen: 1/1920 across at a width of
        // 1920.
        program.Set("texel", Vector2.One / App.ScreenSize);
        program.Set("viewport", new Vector4(finish.Viewport.Min, finish.Viewport.Width, finish.Viewport.Height));
        program.Set("top", finish.Top.ToVector());
        program.Set("bottom", finish.Bottom.ToVector());
        program.Set("glow", finish.Glow.ToVector());
        program.Set("grade", finish.Grade);
        program.Set("vignette", finish.Vignette);
        program.Set("opacity", finish.Opacity);
        // Wrapping keeps the number small enough for a float to hold its fraction well: 250.5
        // becomes 50.5.
        program.Set("time", (float)(Time.Unscaled % 100));

        Rlgl.EnableVertexArray(_emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        statistics.Count(triangles: 1);
        GpuState.Reset();
    }

    public void Dispose()
    {
        _programs.Dispose();
        Rlgl.UnloadVertexArray(_emptyArray);
    }
}
