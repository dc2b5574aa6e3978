namespace Deadstop.Desktop;

/// <summary>How the game and the developer tools end, for the scripts that run them.</summary>
public static class ExitCode
{
    public const int Ok = 0;

    /// <summary>What was checked fails.</summary>
    public const int Failed = 1;

    /// <summary>Bad input, or the data folder is in use by another copy of the game.</summary>
    public const int BadInput = 2;

    /// <summary>Says why in one line, with no stack trace.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadInput;
    }
}
