namespace Deadstop.Tools;

/// <summary>Ends a command with its message as one line, and no stack trace.</summary>
public sealed class BadInputException(string message) : Exception(message);
