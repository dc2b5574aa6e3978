using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>A picture off the screen to draw into: colour with depth, or depth alone for shadows.</summary>
internal sealed unsafe class GpuTarget(bool depthOnly = false) : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8;

    private uint _framebuffer;
    private bool _blends;

    public uint Texture { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>Directs drawing here, making the picture anew if its size has changed.</summary>
    /// <param name="size">In pixels.</param>
    /// <param name="blends">Whether reading between its pixels blends them, or takes the nearest.</param>
    public void Bind(Vector2 size, bool blends)
    {
        if (size != Size || blends != _blends)
            Create((int)size.X, (int)size.Y, blends);
        (Size, _blends) = (size, blends);
        Rlgl.EnableFramebuffer(_framebuffer);
    }

    /// <summary>Copies a picture of the same size into this one, which stays bound.</summary>
    public void CopyOf(GpuTarget source)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, source._framebuffer);
        Rlgl.EnableTexture(Texture);
        Gl.CopyIntoTexture((int)Size.X, (int)Size.Y);
        Rlgl.DisableTexture();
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

    private void Create(int width, int height, bool blends)
    {
        Dispose();
        _framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(width, height, !depthOnly);
        Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth,
            depthOnly ? FramebufferAttachTextureType.Texture2D : FramebufferAttachTextureType.Renderbuffer, 0);

        Texture = depthOnly ? depth : Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(Texture);
        Gl.SetSampling(blends ? Gl.Linear : Gl.Nearest, Gl.ClampToEdge);
        if (depthOnly)
            Gl.CompareDepths();
        else
            Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D, 0);
    }
}
