/*
 * Fills one GraphicsFacts record by questioning the OpenGL context, so a window must already be
 * open when Read is called. Read fetches the version and the extension list first, because the
 * local Has test needs both for many of the support flags. Limits such as texture sizes come
 * straight from integer queries. Two helpers turn the library's version into the game's device
 * type, and two support tests into copy flags.
 */
using Raylib_cs;

namespace Deadstop.Desktop;

/// <summary>Asks the graphics driver what it is and what it can do, once its window is open.</summary>
internal static class GraphicsProbe
{
    public static GraphicsFacts Read()
    {
        // Version compares major before minor, so 4.0 meets a demand for 3.1 although its minor
        // number is lower.
        var version = new Version(Gl.Integer(Gl.MajorVersion), Gl.Integer(Gl.MinorVersion));
        var extensions = Gl.Extensions();
        // Either proof is enough: a 2.1 context passes the framebuffer test below only if the
        // driver lists the extension, while a 3.0 context passes by version alone.
        bool Has(int major, int minor, string extension) =>
            version >= new Version(major, minor) || extensions.Contains(extension);
        // Off Linux the default leaves all three values at 0, so both IDs stay 0 and the memory
        // size comes from the OpenGL query below.
        var (vendorID, deviceID, memory) = OperatingSystem.IsLinux() ? X11.RendererIdentity() : default;
        var framebuffers = Has(3, 0, "GL_ARB_framebuffer_object");

        // MemorySize divides in integers, so a reading below 1024 gives 0. ShaderLevel packs the
        // version into two digits: 3.3 becomes 33.
        return new GraphicsFacts
        {
            DeviceType = Interface(Rlgl.GetVersion()),
            DeviceName = Gl.Text(Gl.RendererName),
            DeviceVendor = Gl.Text(Gl.VendorName),
            DeviceVersion = $"OpenGL {Gl.Text(Gl.VersionText)}",
            DeviceID = deviceID,
            VendorID = vendorID,
            MemorySize = memory > 0 ? memory : Gl.Integer(Gl.DedicatedVideoMemory) / 1024,
            ShaderLevel = version.Major * 10 + version.Minor,

            // Drawing happens on the game's own thread, and the interface puts a texture's first row at the bottom.
            MultiThreaded = false,
            UVStartsAtTop = false,
            MaxCubemapSize = Gl.Integer(Gl.MaxCubeMapTextureSize),
            MaxTextureSize = Gl.Integer(Gl.MaxTextureSize),
            NpotSupport = Has(2, 0, "GL_ARB_texture_non_power_of_two") ? NpotSupport.Full : NpotSupport.Limited,
            RenderTargetCount = Gl.Integer(Gl.MaxDrawBuffers),
            CopyTextureSupport = Copies(Has(4, 3, "GL_ARB_copy_image"), framebuffers),
            Supports2DArrayTextures = Gl.Integer(Gl.MaxArrayTextureLayers) > 0,
            Supports3DRenderTextures = framebuffers && Gl.Integer(Gl.Max3DTextureSize) > 0,
            Supports3DTextures = Gl.Integer(Gl.Max3DTextureSize) > 0,
            SupportsComputeShaders = Has(4, 3, "GL_ARB_compute_shader"),
            SupportsCubemapArrayTextures = Has(4, 0, "GL_ARB_texture_cube_map_array"),
            SupportsImageEffects = framebuffers,
            SupportsInstancing = Has(3, 1, "GL_ARB_draw_instanced"),
            SupportsMotionVectors = framebuffers && Has(3, 0, "GL_ARB_texture_rg"),
            SupportsRawShadowDepthSampling = Has(1, 4, "GL_ARB_shadow"),
            SupportsRenderToCubemap = framebuffers,
            SupportsShadows = framebuffers && Has(1, 4, "GL_ARB_depth_texture"),
            SupportsSparseTextures = extensions.Contains("GL_ARB_sparse_texture"),
            SupportsTextureWrapMirrorOnce =
                Has(4, 4, "GL_ARB_texture_mirror_clamp_to_edge") || extensions.Contains("GL_EXT_texture_mirror_clamp"),

            // Depth runs from 0 at the eye: the renderer clears it to 1, and keeps what is nearer.
            UsesReversedZBuffer = false,
        };
    }

    /// <summary>
    /// Versions not listed here end up as OpenGLES3.
    /// </summary>
    private static GraphicsDeviceType Interface(GlVersion version) => version switch
    {
        GlVersion.OpenGl11 => GraphicsDeviceType.OpenGL11,
        GlVersion.OpenGl21 => GraphicsDeviceType.OpenGL21,
        GlVersion.OpenGl33 => GraphicsDeviceType.OpenGL33,
        GlVersion.OpenGl43 => GraphicsDeviceType.OpenGL43,
        GlVersion.OpenGlEs20 => GraphicsDeviceType.OpenGLES2,
        _ => GraphicsDeviceType.OpenGLES3,
    };

    /// <summary>
    /// The two tests add their flags independently: framebuffers without image copies give
    /// IntoTargets and FromTargets alone, and neither gives None.
    /// </summary>
    private static CopyTextureSupport Copies(bool betweenImages, bool framebuffers) =>
        (betweenImages
            ? CopyTextureSupport.Textures | CopyTextureSupport.VolumeTextures | CopyTextureSupport.AcrossKinds
            : CopyTextureSupport.None)
        | (framebuffers ? CopyTextureSupport.IntoTargets | CopyTextureSupport.FromTargets : CopyTextureSupport.None);
}
