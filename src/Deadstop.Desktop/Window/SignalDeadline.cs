using System.Runtime.InteropServices;

namespace Deadstop.Desktop;

/// <summary>
/// Hears the signals that ask the game to stop. The loop stops at the end of its frame and quits in order, saving;
/// a frame still running when the grace is up, such as one that builds a huge level, is not waited for.
/// </summary>
/// <param name="grace">How long a frame may go on after the signal.</param>
/// <param name="end">Stops the game at once.</param>
/// <param name="clock">Times the grace: the system's, unless a test's.</param>
public sealed class SignalDeadline(TimeSpan grace, Action end, TimeProvider? clock = null) : IDisposable
{
    private readonly Lock _gate = new();
    private ITimer? _timer;
    private volatile bool _wasSignalled;
    private bool _isQuitting;

    public bool WasSignalled => _wasSignalled;

    public void Dispose()
    {
        lock (_gate)
            _timer?.Dispose();
    }

    public void Hear(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Raise();
    }

    public void Raise()
    {
        lock (_gate)
        {
            _wasSignalled = true;
            _timer ??= (clock ?? TimeProvider.System).CreateTimer(_ => Expire(), null, grace, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>
    /// Runs frames until one answers that it was the last, or a signal comes. The deadline holds only while they run:
    /// however the loop is left, what follows is the orderly quit, which is not cut short.
    /// </summary>
    public void RunFrames(Func<bool> frame)
    {
        try
        {
            while (!_wasSignalled && frame())
            {
            }
        }
        finally
        {
            lock (_gate)
                _isQuitting = true;
        }
    }

    private void Expire()
    {
        lock (_gate)
        {
            if (_isQuitting)
                return;
        }
        end();
    }
}
