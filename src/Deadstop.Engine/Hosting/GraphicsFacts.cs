namespace Deadstop.Engine;

/// <summary>The renderer that draws the game, as the graphics driver describes it. Sizes are in pixels.</summary>
public sealed record GraphicsFacts
{
    public GraphicsDeviceType DeviceType { get; init; }
    public string DeviceName { get; init; } = "";
    public string DeviceVendor { get; init; } = "";

    /// <summary>The driver's full version text.</summary>
    public string DeviceVersion { get; init; } = "";

    /// <summary>The hardware's identifiers; 0 when the driver doesn't tell them.</summary>
    public int DeviceID { get; init; }

    public int VendorID { get; init; }

    /// <summary>In megabytes; 0 when the driver doesn't tell.</summary>
    public int MemorySize { get; init; }

    /// <summary>Whether drawing is handed to a thread of its own.</summary>
    public bool MultiThreaded { get; init; }

    /// <summary>Ten times the version of the graphics interface's features that the renderer has: 45 for 4.5.</summary>
    public int ShaderLevel { get; init; }

    /// <summary>Whether a texture's first row is its top one.</summary>
    public bool UVStartsAtTop { get; init; }

    public int MaxCubemapSize { get; init; }
    public int MaxTextureSize { get; init; }
    public NpotSupport NpotSupport { get; init; }

    /// <summary>How many colour targets one pass can draw into.</summary>
    public int RenderTargetCount { get; init; }

    public CopyTextureSupport CopyTextureSupport { get; init; }
    public bool Supports2DArrayTextures { get; init; }
    public bool Supports3DRenderTextures { get; init; }
    public bool Supports3DTextures { get; init; }
    public bool SupportsComputeShaders { get; init; }
    public bool SupportsCubemapArrayTextures { get; init; }
    public bool SupportsImageEffects { get; init; }
    public bool SupportsInstancing { get; init; }
    public bool SupportsMotionVectors { get; init; }
    public bool SupportsRawShadowDepthSampling { get; init; }
    public bool SupportsRenderToCubemap { get; init; }
    public bool SupportsShadows { get; init; }
    public bool SupportsSparseTextures { get; init; }
    public bool SupportsTextureWrapMirrorOnce { get; init; }

    /// <summary>Whether depth runs from 1 at the eye to 0 far away.</summary>
    public bool UsesReversedZBuffer { get; init; }
}

/// <summary>
/// The graphics interface and version that the game draws through. <see cref="None"/> where nothing draws.
/// </summary>
public enum GraphicsDeviceType
{
    None,
    OpenGL11,
    OpenGL21,
    OpenGL33,
    OpenGL43,
    OpenGLES2,
    OpenGLES3,
}

/// <summary>How far textures whose sides are not powers of two can be used.</summary>
public enum NpotSupport
{
    None,

    /// <summary>Without mipmaps and without repeating.</summary>
    Limited,
    Full,
}

/// <summary>Which copies of pixels the renderer makes without drawing them.</summary>
[Flags]
public enum CopyTextureSupport
{
    None = 0,

    /// <summary>Between flat textures.</summary>
    Textures = 1,
    VolumeTextures = 2,

    /// <summary>Between textures of different kinds, such as a cube's face and a flat texture.</summary>
    AcrossKinds = 4,
    IntoTargets = 8,
    FromTargets = 16,
}
