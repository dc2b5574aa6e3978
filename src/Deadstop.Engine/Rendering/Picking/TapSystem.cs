namespace Deadstop.Engine.Rendering;

/// <summary>A component that hears when the pointer is pressed on its object's collider, and let go anywhere.</summary>
public interface ITapTarget
{
    void OnTapBegan() { }

    void OnTapEnded() { }
}

/// <summary>Delivers presses to the collider under the pointer, as seen by the topmost camera that sees one.</summary>
internal sealed class TapSystem : FrameSystem
{
    private readonly List<Camera> _cameras = [];
    private SceneObject? _pressed;

    public override FramePhase Phase => FramePhase.Pointer;

    public override void Step()
    {
        if (Input.PointerPressed)
        {
            _pressed = UnderPointer();
            _pressed?.Get<ITapTarget>()?.OnTapBegan();
        }
        else if (Input.PointerReleased && _pressed is { IsActive: true } pressed)
        {
            _pressed = null;
            pressed.Get<ITapTarget>()?.OnTapEnded();
        }
    }

    private SceneObject? UnderPointer()
    {
        Camera.CollectAll(_cameras);
        for (var i = _cameras.Count - 1; i >= 0; i--)
        {
            var camera = _cameras[i];
            var ray = camera.RayThrough(Input.Pointer);
            if (BoxCollider.Cast(ray, camera.Far - camera.Near, camera.LayerMask) is { } hit)
                return hit.Collider.Object;
        }
        return null;
    }
}
