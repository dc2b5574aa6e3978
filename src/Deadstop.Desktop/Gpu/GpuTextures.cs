using PixelFormat = Raylib_cs.PixelFormat;

namespace Deadstop.Desktop;

/// <summary>Gives the graphics card's name for a texture. Asking may change which texture is bound.</summary>
public sealed unsafe class GpuTextures : GpuCache<Texture, uint>
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    protected override int VersionOf(Texture texture) => texture.Version;

    protected override uint Upload(Texture texture)
    {
        uint id;
        fixed (byte* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);

        // A texture that its owner writes into is an atlas, whose pieces smaller levels would run together.
        var levels = 1;
        if (texture.Version == 0)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        SetSampling(texture, id, levels > 1);
        return id;
    }

    protected override void Update(Texture texture, uint id)
    {
        fixed (byte* pixels = texture.Pixels)
            Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, pixels);
        SetSampling(texture, id, hasLevels: false);
    }

    protected override void Free(uint id) => Rlgl.UnloadTexture(id);

    private static void SetSampling(Texture texture, uint id, bool hasLevels)
    {
        Rlgl.EnableTexture(id);
        Gl.SetSampling(hasLevels ? Gl.LinearNearestMipmap : Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
    }
}
