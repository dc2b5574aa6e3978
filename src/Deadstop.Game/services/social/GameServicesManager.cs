/*
 * Owns the connection to the game services and turns its outcome into events. OnCreate registers
 * the first instance and subscribes to Services.StateChanged; Connect then starts a routine that
 * calls Services.Connect on the next frame. Success reaches listeners through StateChanged and
 * then Connected, while any other result raises ConnectionFailed, so start-up code that waits for
 * an answer has to listen to both events.
 */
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
    public static bool IsInitialized => HasInstance;

    public static bool IsConnected => Instance?.Services.IsConnected ?? false;
    public static bool IsCloudConnected => IsConnected && Current.SavedGames.IsConnected;

    public IGameServices Services { get; init; } = new LocalGameServices();
    public ISavedGames SavedGames { get; set; } = new CloudFolder(ServicesSettings.Current.Cloud.Folder);

    /// <summary>The answer comes on a later frame, when the whole boot scene can hear what follows from it.</summary>
    public void Connect()
    {
        Log.Info("GameServicesManager: trying to connect...");
        StartRoutine(SignIn());
    }

    protected override void OnCreate()
    {
        // A second instance leaves before it subscribes, so the first one stays registered and the
        // duplicate passes no state changes on.
        if (HasInstance)
        {
            Object.Destroy();
            return;
        }

        _instance.Value = this;
        Services.StateChanged += OnStateChanged;
    }

    private IEnumerator<Wait> SignIn()
    {
        yield return Wait.NextFrame;
        ActionConnectionResultReceived(Services.Connect());
    }

    private void ActionConnectionResultReceived(ServiceResult result)
    {
        if (result == ServiceResult.Success)
        {
            Log.Info("GameServicesManager: connection result SUCCESS");
            // Nothing is raised here, because Connected comes from OnStateChanged:
            // LocalGameServices, for one, raises StateChanged inside Connect, before this result
            // is returned.
            return;
        }

        Log.Info($"GameServicesManager: connection result FAILED with code {result}");
        ConnectionFailed?.Invoke(this, EventArgs.Empty);
    }

    private void OnStateChanged(ConnectionState state)
    {
        Log.Info($"GameServicesManager: Connection State Changed to {state}");
        if (state == ConnectionState.Disconnected)
        {
            Log.Info("GameServicesManager: Player Disconnected");
            return;
        }

        Log.Info("GameServicesManager: Player Connected");
        Connected?.Invoke(this, EventArgs.Empty);
    }
}
