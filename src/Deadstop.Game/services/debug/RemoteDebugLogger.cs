/*
 * Collects log lines while logging is on and posts them from Update, with at most one post under
 * way. Lines gather in _logs and move to _outstandingLogs when a post starts; that batch is
 * emptied only after a success, so a failed one is sent again before newer lines. Post does its
 * waiting off the game's thread and answers with a text, which FinishPost picks up in a later
 * Update.
 */
using System.Net;
using System.Text;

namespace Deadstop.Game.Services;

/// <summary>Posts the log to a developer's machine while its switch is on, one batch at a time.</summary>
public sealed class RemoteDebugLogger : Component
{
    /// <summary>
    /// Counts failures over the component's whole life, as a success doesn't reset them. The fifth
    /// one turns logging off unless ForceActive is set.
    /// </summary>
    private const int MaxErrors = 5;
    private const int DefaultPort = 8080;

    /// <summary>
    /// Made at the first post, then shared. With redirects off, a redirecting answer is no success
    /// status and so counts as a failure.
    /// </summary>
    private static readonly Lazy<HttpClient> _http = new(() =>
        new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
        {
            Timeout = TimeSpan.FromSeconds(10),
        });

    private readonly StringBuilder _logs = new();
    private Uri? _uri;
    private int _errorsEncountered;
    private string _outstandingLogs = "";
    private Task<string?>? _outstandingPost;

    /// <summary>Keeps logging on whatever the switch says, and however many posts fail.</summary>
    public bool ForceActive { get; set; }

    public bool LoggingEnabled { get; private set; }

    /// <summary>
    /// Without an endpoint even ForceActive can't turn logging on. The pattern also answers false
    /// while the game or its switches are still null.
    /// </summary>
    public bool ShouldEnableLogging() => _uri is not null
        && (ForceActive
            || (GameStateBehaviour.Instance is { DebugSettings.RemoteDebugLoggerOn.Value: true }
                && _errorsEncountered < MaxErrors));

    protected override void OnCreate() => _uri = EndpointOf(ServicesSettings.Current.Developer.RemoteLoggerHost);

    protected override void Update()
    {
        // Comes before the check below, so that a fifth failure turns logging off in the same
        // Update.
        if (LoggingEnabled)
            FinishPost();
        if (ShouldEnableLogging() != LoggingEnabled)
            Switch(!LoggingEnabled);
        else if (LoggingEnabled && _outstandingPost is null)
            StartPost();
    }

    /// <summary>The host may name a port of its own, but can't change the path.</summary>
    private static Uri? EndpointOf(string? host)
    {
        if (string.IsNullOrWhiteSpace(host))
            return null;
        // "devbox" gives port 8080 and "devbox:9000" keeps 9000, while "devbox/logs" is refused
        // because of its path.
        if (Uri.TryCreate($"http://{host}", UriKind.Absolute, out var given) && given.PathAndQuery == "/")
            return new UriBuilder("http", given.Host, given.IsDefaultPort ? DefaultPort : given.Port, "/test/").Uri;
        Log.Warning("The remote logger's host is no host name");
        return null;
    }

    /// <summary>Answers what went wrong, if anything. It ends on another thread, where there is no world.</summary>
    private static async Task<string?> Post(Uri uri, string text)
    {
        try
        {
            using var form = new StringContent(WebUtility.UrlEncode(text));
            form.Headers.ContentType = new("application/x-www-form-urlencoded");
            using var answer = await _http.Value.PostAsync(uri, form).ConfigureAwait(false);
            answer.EnsureSuccessStatusCode();
            return null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return error.Message;
        }
    }

    private void StartPost()
    {
        // Text left over from a failed post is sent again as it is, while new lines wait in _logs.
        if (_outstandingLogs.Length == 0)
        {
            _outstandingLogs = _logs.ToString();
            _logs.Clear();
        }

        _outstandingPost = Post(_uri!, _outstandingLogs);
    }

    private void FinishPost()
    {
        if (_outstandingPost is not { IsCompleted: true } post)
            return;
        // Cleared before the result is read, so that the next Update can start a post even if
        // reading it throws. The task has completed, so Result doesn't block.
        _outstandingPost = null;
        if (post.Result is { } error)
        {
            Log.Warning($"WWW ERROR: {error}");
            _errorsEncountered++;
        }
        else
        {
            _outstandingLogs = "";
        }
    }

    private void Switch(bool on)
    {
        LoggingEnabled = on;
        // Removed before the message below, which keeps the logger's own switching out of the
        // batch, and keeps Keep from being attached twice.
        Log.Written -= Keep;
        Log.Info(on ? "Enabling remote logging" : "Disabling remote logging");
        if (on)
            Log.Written += Keep;
    }

    private void Keep(LogEntry entry) => _logs.Append(entry.Message).Append('\n');
}
