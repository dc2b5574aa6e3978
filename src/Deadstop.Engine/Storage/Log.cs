namespace Deadstop.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace = null);

/// <summary>The world's log, kept in its data folder.</summary>
public static class Log
{
    public const string FileName = "deadstop.log";

    private const int BreadcrumbsKept = 32;
    private const long MaxFileBytes = 1 << 20;

    /// <summary>Enough for any stack trace; a longer entry would push the rest of the log out at once.</summary>
    public const int MaxEntryChars = 16 << 10;

    private static readonly PerWorld<Action<LogEntry>?> _written = new();
    private static readonly PerWorld<Queue<string>> _breadcrumbs = new(() => new Queue<string>());

    // Nothing else can tell that the log itself is refused.
    private static readonly PerWorld<BoundedFile?> _file = new(() =>
        DataFolder.IsSet ? new BoundedFile(DataFolder.PathOf(FileName), MaxFileBytes, Console.Error.WriteLine) : null);

    public static event Action<LogEntry> Written
    {
        add => _written.Value += value;
        remove => _written.Value -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs a caught error together with the breadcrumbs that led to it.</summary>
    public static void Exception(Exception exception)
    {
        var trail = World.CurrentOrNull is null ? "" : string.Concat(_breadcrumbs.Value.Select(b => $"\n   after {b}"));
        Write(new LogEntry(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", $"{exception}{trail}"));
    }

    /// <summary>Notes what the game is doing. The latest notes are written only with an exception.</summary>
    public static void Breadcrumb(string message)
    {
        var breadcrumbs = _breadcrumbs.Value;
        if (breadcrumbs.Count == BreadcrumbsKept)
            breadcrumbs.Dequeue();
        breadcrumbs.Enqueue(message);
    }

    private static void Write(LogEntry entry)
    {
        if (World.CurrentOrNull is null)
        {
            Console.Error.WriteLine(entry.StackTrace ?? entry.Message);
            return;
        }

        _file.Value?.TryAppend(
            $"{Time.LocalNow:yyyy-MM-dd HH:mm:ss} {entry.Level}: {Shortened(entry.StackTrace ?? entry.Message)}");
        _written.Value?.Invoke(entry);
    }

    private static string Shortened(string text)
    {
        if (text.Length <= MaxEntryChars)
            return text;

        var kept = char.IsHighSurrogate(text[MaxEntryChars - 1]) ? MaxEntryChars - 1 : MaxEntryChars;
        return $"{text[..kept]}… ({text.Length - kept} more characters)";
    }
}
