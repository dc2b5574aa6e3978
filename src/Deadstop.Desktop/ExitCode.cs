namespace Deadstop.Desktop;

/// <summary>How the game and the developer tools end, for the scripts that run them.</summary>
public static class ExitCode
{
    public const int Ok = 0;

    /// <summary>What was checked fails.</summary>
    public const int Failed = 1;

    /// <summary>What was given on the command line, or found where it points, can't be used.</summary>
    public const int BadInput = 2;

    /// <summary>
    /// Another copy of the game holds the data folder. Scripts have long seen the same status as for bad input, and
    /// still do.
    /// </summary>
    public const int AlreadyRunning = BadInput;

    /// <summary>
    /// A signal to stop found the game in a frame that outlasted the grace, such as a level's load, and it stopped
    /// without saving.
    /// </summary>
    public const int CutShort = 3;

    /// <summary>Says why in one line, with no stack trace.</summary>
    public static int Refuse(string reason, TextWriter? to = null)
    {
        (to ?? Console.Error).WriteLine(reason);
        return BadInput;
    }
}
