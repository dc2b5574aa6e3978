namespace Deadstop.Game.Level;

/// <summary>The calls of a gameplay recorder, with no recorder behind them.</summary>
public sealed class VideoRecordBehaviour : Component
{
    private static readonly StaticInstance<VideoRecordBehaviour> _instance = new();

    public static VideoRecordBehaviour? Instance => _instance.Value;

    public bool StartWhenReady { get; set; }

    public void OnReadyForRecording(bool enabled)
    {
        StartWhenReady = false;
        DevLog.Info("ready for recording");
    }

    public void StartRecord() { }

    public void StopRecord() { }

    public void ShowVideo() { }

    public void ShareVideo() { }

    protected override void OnCreate() => _instance.Value = this;
}
