namespace Deadstop.Engine.Interface;

/// <summary>The pointer as the interface sees it. Points are window pixels; only the left button counts.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>Since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object whose drag is under way.</summary>
    public SceneObject? Dragged { get; internal set; }
}
