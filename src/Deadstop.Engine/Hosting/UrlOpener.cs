namespace Deadstop.Engine;

/// <summary>Opens web pages, and nothing else that the desktop could be asked to open or run.</summary>
public static class UrlOpener
{
    private static readonly PerWorld<Action<Uri>?> _browser = new();

    /// <summary>Set by a host that has one.</summary>
    public static Action<Uri>? Browser
    {
        get => _browser.Value;
        set => _browser.Value = value;
    }

    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Browser?.Invoke(page);
        else
            Log.Warning($"Not opening \"{address}\": it is no http or https address");
    }
}
