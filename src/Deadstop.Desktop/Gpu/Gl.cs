/*
 * Calls the system's OpenGL library through function pointers, found by name when the type is
 * initialised. The wrappers act on whatever texture, buffers and framebuffer the context has
 * bound, so callers bind first, on the thread that holds the context. Winding and depth bias stay
 * as set until they are set again, while sampling stays with the texture.
 */
using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>
/// The few graphics calls that the window library doesn't pass on. Every system exports them by name.
/// </summary>
internal static unsafe partial class Gl
{
    public const uint Texture2D = 0x0DE1;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearNearestMipmap = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    private const uint MagnifyFilter = 0x2800;
    private const uint MinifyFilter = 0x2801;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const uint CompareMode = 0x884C;
    private const int CompareToTexture = 0x884E;
    private const uint Triangles = 4;
    private const uint UnsignedInt = 0x1405;
    private const uint Clockwise = 0x0900;
    private const uint Anticlockwise = 0x0901;
    private const uint PolygonOffsetFill = 0x8037;
    private const uint DepthBufferBit = 0x0100;
    private const uint ColorBufferBit = 0x4000;

    /// <summary>
    /// Initialisers run from top to bottom, so this must stay above the pointers, whose Export
    /// calls read it.
    /// </summary>
    private static readonly nint _library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly delegate* unmanaged<uint, int, uint, nint, void> _drawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Export("glDrawElements");

    private static readonly delegate* unmanaged<uint, uint, int, void> _texParameter =
        (delegate* unmanaged<uint, uint, int, void>)Export("glTexParameteri");

    private static readonly delegate* unmanaged<float, float, void> _polygonOffset =
        (delegate* unmanaged<float, float, void>)Export("glPolygonOffset");

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> _copyTexSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Export("glCopyTexSubImage2D");

    private static readonly delegate* unmanaged<uint, void> _frontFace = Unary("glFrontFace");
    private static readonly delegate* unmanaged<uint, void> _enable = Unary("glEnable");
    private static readonly delegate* unmanaged<uint, void> _disable = Unary("glDisable");
    private static readonly delegate* unmanaged<uint, void> _clear = Unary("glClear");

    /// <summary>
    /// OpenGL takes the start as a byte offset into the bound index buffer, and indices are 32-bit:
    /// a firstIndex of 6 becomes 24.
    /// </summary>
    public static void DrawTriangles(int firstIndex, int indexCount) =>
        _drawElements(Triangles, indexCount, UnsignedInt, firstIndex * sizeof(int));

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(int minify, int wrap)
    {
        _texParameter(Texture2D, MinifyFilter, minify);
        // Magnifying has no mipmap modes, so LinearNearestMipmap must become plain Linear here.
        _texParameter(Texture2D, MagnifyFilter, minify == Nearest ? Nearest : Linear);
        _texParameter(Texture2D, WrapS, wrap);
        _texParameter(Texture2D, WrapT, wrap);
    }

    /// <summary>Makes the bound depth texture answer "is this nearer?" in place of a depth.</summary>
    public static void CompareDepths() => _texParameter(Texture2D, CompareMode, CompareToTexture);

    /// <summary>Copies the framebuffer bound for reading into the bound texture, from the corner.</summary>
    public static void CopyIntoTexture(int width, int height) =>
        _copyTexSubImage(Texture2D, 0, 0, 0, 0, 0, width, height);

    public static void SetFrontClockwise(bool clockwise) => _frontFace(clockwise ? Clockwise : Anticlockwise);

    /// <summary>Pushes triangles away from the eye in proportion to their slope; 0 stops it.</summary>
    public static void SetDepthBias(float slopeFactor)
    {
        (slopeFactor == 0 ? _disable : _enable)(PolygonOffsetFill);
        // The second number is a constant push, so triangles that face the eye squarely, whose
        // slope is 0, move back a little too.
        _polygonOffset(slopeFactor, slopeFactor);
    }

    /// <summary>Whether the processor is drawing, for want of a graphics card.</summary>
    public static bool IsSoftware()
    {
        // Mesa's processor renderers name themselves llvmpipe or softpipe. Text gives an empty
        // string when the driver has no name to tell, which counts as a card.
        var name = Text(RendererName);
        return name.Contains("pipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// glClear obeys the depth mask, so depth writes must be on or nothing is cleared; a scissor
    /// limits it too.
    /// </summary>
    public static void ClearDepth() => _clear(DepthBufferBit);

    public static void ClearColor(Color color)
    {
        // Red is in the lowest byte and alpha in the highest, so 0xFF0000FF is opaque red. Each
        // cast keeps only the low 8 bits.
        var packed = color.Packed;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        _clear(ColorBufferBit);
    }

    /// <summary>
    /// Throws for a name that the library lacks; called from a static initialiser, that makes the
    /// whole type unusable.
    /// </summary>
    private static nint Export(string name) => NativeLibrary.GetExport(_library, name);

    private static delegate* unmanaged<uint, void> Unary(string name) => (delegate* unmanaged<uint, void>)Export(name);
}
