using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>A picture off the screen to draw into: colour with depth, or depth alone for shadows.</summary>
internal sealed unsafe class GpuTarget(bool depthOnly = false) : IDisposable
{
    private uint _framebuffer;

    public uint Texture { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Directs drawing here, making the picture anew if its size has changed.</summary>
    public void Bind(Vector2 size)
    {
        if (size != Size)
            Create((int)size.X, (int)size.Y);
        Size = size;
        Rlgl.EnableFramebuffer(_framebuffer);
    }

    public void Dispose()
    {
        if (_framebuffer == 0)
            return;

        // The depth attachment goes with the framebuffer.
        Rlgl.UnloadFramebuffer(_framebuffer);
        if (!depthOnly)
            Rlgl.UnloadTexture(Texture);
        _framebuffer = 0;
    }

    private void Create(int width, int height)
    {
        Dispose();
        _framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(width, height, !depthOnly);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth,
            depthOnly ? FramebufferAttachTextureType.Texture2D : FramebufferAttachTextureType.Renderbuffer, 0);

        Texture = depthOnly ? depth : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(Texture);
        Gl.SetSampling(Gl.Linear, Gl.ClampToEdge);
        if (depthOnly)
            Gl.CompareDepths();
        else
            Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D, 0);
    }
}
