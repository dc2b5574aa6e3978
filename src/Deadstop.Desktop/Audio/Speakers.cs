using System.Runtime.InteropServices;

namespace Deadstop.Desktop.Audio;

/// <summary>Plays a world's soundstage on the machine's sound device.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const uint BitsPerSample = 32;

    private readonly ClipCache _cache = new();
    private readonly Soundstage _stage;
    private readonly MixingDesk _desk;
    private readonly Raylib_cs.AudioStream _stream;

    // The device holds only a pointer to it, which would not keep it from being collected.
    private readonly FillBuffer _fill;

    private Speakers(World world)
    {
        _stage = world.System<Soundstage>();
        _stage.ClipUnloaded += _cache.Release;
        _cache.WarmUp(world.Catalog.Paths<AudioClip>().Select(world.Catalog.Get<AudioClip>));
        _desk = new MixingDesk(_cache);
        _fill = (buffer, frames) => _desk.Mix(new Span<Vector2>(buffer, (int)frames));

        _stream = Raylib.LoadAudioStream(MixingDesk.SampleRate, BitsPerSample, channels: 2);
        Raylib.SetAudioStreamCallback(
            _stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill));
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    /// <summary>Null on a machine without sound, where the game plays on in silence and synthesises nothing.</summary>
    public static Speakers? Open(World world)
    {
        if (OpenDevice())
            return new Speakers(world);

        Log.Info("No sound device: playing in silence");
        return null;
    }

    /// <summary>
    /// Opens the machine's sound device, if it has one and it isn't open yet. Tells whether it is open.
    /// </summary>
    public static bool OpenDevice()
    {
        if (!Raylib.IsAudioDeviceReady() && MayHaveDevice())
            Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Call after every frame.</summary>
    public void Update() => _desk.Follow(_stage);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _stage.ClipUnloaded -= _cache.Release;
        _cache.Dispose();
    }

    /// <summary>Asked to open a device that isn't there, Linux fills the terminal with complaints.</summary>
    private static bool MayHaveDevice() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Path.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse/native");
}
