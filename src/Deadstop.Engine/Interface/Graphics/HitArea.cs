namespace Deadstop.Engine.Interface;

/// <summary>A rectangle that takes the pointer and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    internal override void Draw(CanvasDrawList list)
    {
    }
}
