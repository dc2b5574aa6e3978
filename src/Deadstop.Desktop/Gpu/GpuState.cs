using BlendMode = Raylib_cs.BlendMode;

namespace Deadstop.Desktop;

/// <summary>The switches that every pass sets, and the state in which it leaves them.</summary>
internal static class GpuState
{
    public static void SetViewport(Rect pixels) =>
        Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);

    public static void ClipTo(Rect pixels)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    public static void Clear()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Blends colours that are already multiplied by their alpha, or writes over what is there. The first call after a
    /// <see cref="Reset"/> unbinds the shader and the texture.
    /// </summary>
    public static void SetBlending(bool on)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (on)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    public static void SetDepth(bool tests, bool writes)
    {
        if (tests)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    public static void SetTwoSided(bool twoSided)
    {
        if (twoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    public static void BindTexture(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Ready for flat drawing on the whole screen, with ordinary alpha.</summary>
    public static void Reset()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        SetViewport(new Rect(default, App.ScreenSize));
        SetDepth(tests: false, writes: true);
        SetTwoSided(true);
    }
}
