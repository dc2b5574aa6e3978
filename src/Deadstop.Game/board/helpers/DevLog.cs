namespace Deadstop.Game;

/// <summary>Diagnostic messages, written only while the game state's logging switch is on.</summary>
public static class DevLog
{
    public static bool IsOn => GameStateBehaviour.Instance is { ShowLog: true };

    public static void Info(string message)
    {
        if (IsOn)
            Log.Info(message);
    }

    public static void Warning(string message)
    {
        if (IsOn)
            Log.Warning(message);
    }

    public static void Error(string message)
    {
        if (IsOn)
            Log.Error(message);
    }
}
