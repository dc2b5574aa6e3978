using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>What the graphics driver says of itself.</summary>
internal static unsafe partial class Gl
{
    public const uint VendorName = 0x1F00;
    public const uint RendererName = 0x1F01;
    public const uint VersionText = 0x1F02;
    public const uint MaxTextureSize = 0x0D33;
    public const uint Max3DTextureSize = 0x8073;
    public const uint MaxCubeMapTextureSize = 0x851C;
    public const uint MaxDrawBuffers = 0x8824;
    public const uint MaxArrayTextureLayers = 0x88FF;
    public const uint MajorVersion = 0x821B;
    public const uint MinorVersion = 0x821C;

    /// <summary>In kilobytes; only one maker's drivers answer it.</summary>
    public const uint DedicatedVideoMemory = 0x9047;

    private const uint ExtensionName = 0x1F03;
    private const uint ExtensionCount = 0x821D;

    private static readonly delegate* unmanaged<uint, sbyte*> _getString =
        (delegate* unmanaged<uint, sbyte*>)Export("glGetString");

    private static readonly delegate* unmanaged<uint, int*, void> _getInteger =
        (delegate* unmanaged<uint, int*, void>)Export("glGetIntegerv");

    private static readonly delegate* unmanaged<uint> _getError = (delegate* unmanaged<uint>)Export("glGetError");

    public static string Text(uint name) => _getString(name) is var text && text != null ? new string(text) : "";

    /// <summary>0 for a name that this driver doesn't know.</summary>
    public static int Integer(uint name)
    {
        int value = 0;
        _getInteger(name, &value);
        ForgetErrors();
        return value;
    }

    /// <summary>The names of the driver's extensions, such as "GL_ARB_compute_shader".</summary>
    public static HashSet<string> Extensions()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var getName = (delegate* unmanaged<uint, uint, sbyte*>)Function("glGetStringi");
        if (getName == null)
            return names;
        for (uint index = 0, count = (uint)Integer(ExtensionCount); index < count; index++)
            names.Add(new string(getName(ExtensionName, index)));
        return names;
    }

    /// <summary>
    /// A function that the system's graphics library may not export itself, or null. Versions past the first are
    /// reached through the driver.
    /// </summary>
    public static nint Function(string name)
    {
        var text = Marshal.StringToHGlobalAnsi(name);
        try
        {
            return OperatingSystem.IsWindows() ? Procedure("wglGetProcAddress", text)
                : OperatingSystem.IsLinux() ? Procedure("glXGetProcAddressARB", text)
                : NativeLibrary.TryGetExport(_library, name, out var address) ? address : 0;
        }
        finally
        {
            Marshal.FreeHGlobal(text);
        }
    }

    /// <summary>An unknown name leaves an error behind, which would be blamed on the next call.</summary>
    private static void ForgetErrors()
    {
        var error = _getError();
        while (error != 0)
            error = _getError();
    }

    private static nint Procedure(string getter, nint name) => ((delegate* unmanaged<nint, nint>)Export(getter))(name);
}
