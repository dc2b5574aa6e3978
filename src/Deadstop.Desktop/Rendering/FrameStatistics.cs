namespace Deadstop.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameStatistics
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Counts one draw call.</summary>
    public void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}
