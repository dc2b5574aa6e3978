namespace Deadstop.Tools;

public static class ExitCode
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadInput = 2;

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadInput;
    }
}

/// <summary>Ends a command with its message as one line, and no stack trace.</summary>
public sealed class BadInputException(string message) : Exception(message);
