namespace Deadstop.Engine.Rendering;

/// <summary>
/// Something costly that is made once: when it is first needed, or in the background before then. A world that is never
/// drawn prepares nothing.
/// </summary>
internal sealed class Prepared<T>(Func<T> make)
{
    private static readonly TaskScheduler _oneAtATime = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    private readonly Lazy<T> _value = new(make);
    private bool _isStarted;
    private bool _isWaiting;

    /// <summary>A failure in the background is thrown from here.</summary>
    public T Value => _value.Value;

    public void Start() => Queue(ref _isStarted, TaskScheduler.Default);

    /// <summary>For what may not be needed for a long while, and should leave the other processors alone.</summary>
    public void StartAtLeisure() => Queue(ref _isWaiting, _oneAtATime);

    private void Queue(ref bool isQueued, TaskScheduler scheduler)
    {
        if (_value.IsValueCreated || isQueued || World.CurrentOrNull is not { IsDrawn: true })
            return;
        isQueued = true;
        Task.Factory.StartNew(() => Value, CancellationToken.None, TaskCreationOptions.None, scheduler);
    }
}
