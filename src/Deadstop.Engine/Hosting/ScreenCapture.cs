namespace Deadstop.Engine;

/// <summary>A picture of the window: to show, and as the contents of a PNG file.</summary>
public sealed record Screenshot(Texture Picture, byte[] Png);

/// <summary>Asks for pictures of the next frame that is drawn. A host that draws nothing never answers.</summary>
public static class ScreenCapture
{
    private static readonly PerWorld<Queue<(Vector2, Action<Screenshot>)>> _requests = new(() => []);

    /// <param name="largest">In pixels. The picture keeps its proportions.</param>
    /// <param name="taken">Receives the picture.</param>
    public static void Request(Vector2 largest, Action<Screenshot> taken) => _requests.Value.Enqueue((largest, taken));

    /// <summary>For the host, once it has drawn a frame.</summary>
    public static void Answer(World world, Func<Vector2, Screenshot> capture)
    {
        while (_requests.In(world).TryDequeue(out (Vector2 Largest, Action<Screenshot> Taken) request))
            request.Taken(capture(request.Largest));
    }
}
