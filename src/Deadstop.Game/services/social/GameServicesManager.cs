namespace Deadstop.Game.Services;

/// <summary>Signs the player in, and always tells start-up whether that worked.</summary>
public sealed class GameServicesManager : Component
{
    private static readonly StaticInstance<GameServicesManager> _instance = new();

    public event EventHandler? Connected;

    public event EventHandler? ConnectionFailed;

    public static GameServicesManager? Instance => _instance.Value;

    /// <summary>For callers that only run once the boot scene stands.</summary>
    public static GameServicesManager Current => _instance.Required;

    public static bool HasInstance => Instance is not null;
    public static bool IsConnected => Instance?.Services.IsConnected ?? false;

    public IGameServices Services { get; init; } = new LocalGameServices();

    /// <summary>The answer comes on a later frame, when the whole boot scene can hear what follows from it.</summary>
    public void Connect()
    {
        Log.Info("GameServicesManager: trying to connect...");
        StartRoutine(SignIn());
    }

    protected override void OnCreate()
    {
        if (HasInstance)
            Object.Destroy();
        else
            _instance.Value = this;
    }

    private IEnumerator<Wait> SignIn()
    {
        yield return Wait.NextFrame;
        if (Services.Connect())
        {
            Log.Info("GameServicesManager: Player Connected");
            Connected?.Invoke(this, EventArgs.Empty);
        }
        else
        {
            Log.Info("GameServicesManager: connection result FAILED");
            ConnectionFailed?.Invoke(this, EventArgs.Empty);
        }
    }
}
