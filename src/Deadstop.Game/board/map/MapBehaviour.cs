namespace Deadstop.Game.Board;

/// <summary>The board of the running level.</summary>
public sealed class MapBehaviour : Component
{
    private static readonly StaticInstance<MapBehaviour> _instance = new();

    public static MapBehaviour? Instance => _instance.Value;
}
