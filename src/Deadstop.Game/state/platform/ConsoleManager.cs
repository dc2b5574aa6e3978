namespace Deadstop.Game.GameState;

/// <summary>The switch that makes the configuration answer with its console values.</summary>
public sealed class ConsoleManager : Component
{
    private static readonly StaticInstance<ConsoleManager> _instance = new();

    public static ConsoleManager? Instance => _instance.Value;
    public static bool IsConsoleBuild => Instance?.UseMockConsole ?? false;
    public static string Language => nameof(Languages.english);

    public bool UseMockConsole { get; set; }

    /// <summary>The console's value, on the console build and where one is authored.</summary>
    public static T Pick<T>(T ordinary, T? console)
        where T : struct => console is { } value && IsConsoleBuild ? value : ordinary;

    public static T Pick<T>(T ordinary, T? console)
        where T : class => console is not null && IsConsoleBuild ? console : ordinary;

    /// <summary>This platform has no console storage.</summary>
    public static bool Save(string filename, byte[] data) => false;

    public static bool Load(string filename, out byte[]? data)
    {
        data = null;
        return false;
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        ConsoleNativeCall.SetAudioVolumes();
    }
}

/// <summary>Calls that only a console answers.</summary>
public static class ConsoleNativeCall
{
    public static void SetAudioVolumes() => Log.Info(nameof(SetAudioVolumes));
}
