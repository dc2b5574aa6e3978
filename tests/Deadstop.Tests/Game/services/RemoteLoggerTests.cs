/*
 * Runs the game's remote logger against a small HTTP server and checks batching, resending and
 * giving up. The constructor starts the server before the game and then switches the logger on,
 * but requests get no answer until a test calls `Listen`. From then on a background task fills
 * `_posts` while the test thread steps the game and reads it, hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.Services;

/// <summary>The logger against a real listener on loopback.</summary>
public sealed class RemoteLoggerTests : IDisposable
{
    private readonly Installation _installation = new();
    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<string> _posts = new();
    private readonly GameHost _host;
    private readonly RemoteDebugLogger _logger;

    public RemoteLoggerTests()
    {
        var host = $"127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add($"http://{host}/test/");
        _listener.Start();
        _installation.Configure(new { developer = new { remoteLoggerHost = host } });
        _host = _installation.Launch();
        _logger = Scenes.FindAll<RemoteDebugLogger>()[0];
        _host.Driver.DebugSettings.RemoteDebugLoggerOn.OnChange(true);
        _host.Step();
    }

    public void Dispose()
    {
        _installation.Dispose();
        _listener.Close();
    }

    [Fact]
    public void ABatchArrivesInOrderAndIsSentAgainAfterAFailure()
    {
        Log.Info("one & two");
        Log.Warning("three");
        // Both lines are logged before anything answers, so they must come together in the first
        // batch.
        Listen(failures: 1);

        RunUntil(() => _posts.Count >= 3);

        var posts = _posts.ToArray();
        Assert.StartsWith("one & two\nthree\n", posts[0]);
        // The first post got a 500, so the same text is sent once more. The failure is itself
        // logged and travels in the batch after that.
        Assert.Equal(posts[0], posts[1]);
        Assert.Contains("WWW ERROR: ", posts[2]);
    }

    [Fact]
    public void FiveFailuresEndItForTheRun()
    {
        Listen(failures: int.MaxValue);

        RunUntil(() => !_logger.LoggingEnabled);
        // Switching it on again must not revive it: the steps that follow leave the count at five.
        _host.Driver.DebugSettings.RemoteDebugLoggerOn.OnChange(true);
        _host.Step(5);

        Assert.False(_logger.LoggingEnabled);
        Assert.Equal(5, _posts.Count);
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port. The probe is disposed on return, which
        // releases the number for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Listen(int failures) => Task.Run(async () =>
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            using var body = new StreamReader(context.Request.InputStream);
            _posts.Enqueue(WebUtility.UrlDecode(await body.ReadToEndAsync()));
            // The post is queued before it is counted. With `failures` 1 the first post sees a
            // count of 1 and gets 500, and the second sees 2 and gets 200.
            context.Response.StatusCode = _posts.Count <= failures ? 500 : 200;
            context.Response.Close();
        }
    });

    /// <summary>Posts take the machine's time, and not the game's.</summary>
    private void RunUntil(Func<bool> condition)
    {
        // Each round steps the game once and sleeps briefly, which gives the network and the
        // listener's task real time to work.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The listener was not reached");
            _host.Step();
        }
    }
}
