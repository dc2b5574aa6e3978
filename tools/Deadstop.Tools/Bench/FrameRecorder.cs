using System.Diagnostics;
using Deadstop.Desktop;

namespace Deadstop.Tools.Bench;

/// <summary>Draws every frame of a scripted host, uncapped, and notes what each one cost from end to end.</summary>
internal sealed class FrameRecorder
{
    private readonly List<double> _milliseconds = new(1 << 14);
    private long _lastFrame = Stopwatch.GetTimestamp();

    public FrameRecorder(HeadlessHost host, GameWindow window) => host.Stepped += () =>
    {
        window.Show(host.World);
        var now = Stopwatch.GetTimestamp();
        _milliseconds.Add(Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds);
        _lastFrame = now;
        MostDrawCalls = Math.Max(MostDrawCalls, window.Renderer.Statistics.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, window.Renderer.Statistics.Triangles);
    };

    public int MostDrawCalls { get; private set; }
    public int MostTriangles { get; private set; }
    public int Frames => _milliseconds.Count;

    public void Restart()
    {
        _milliseconds.Clear();
        (MostDrawCalls, MostTriangles, _lastFrame) = (0, 0, Stopwatch.GetTimestamp());
    }

    /// <summary>The time within which that share of the frames were done.</summary>
    public double Percentile(double share) =>
        Math.Round(_milliseconds.Order().ElementAt((int)Math.Ceiling(share * Frames) - 1), 2);
}
