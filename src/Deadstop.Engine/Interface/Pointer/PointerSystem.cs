/*
 * Each Step reads the input, finds the object under the pointer and updates the hovers, then runs
 * at most one of Press, Move and Release. Press remembers which objects would take a press, a
 * click and a drag; Move may turn the press into a drag, and Release ends it as a drop or a click.
 * Send delivers every event, to all live components of one object that implement the interface.
 */
namespace Deadstop.Engine.Interface;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and drops on the objects of the canvases.</summary>
public sealed class PointerSystem : FrameSystem
{
    private readonly PointerEvent _pointer = new();
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private Control? _selected;

    public static PointerSystem Current => World.Current.System<PointerSystem>();

    public override FramePhase Phase => FramePhase.Pointer;

    public bool Enabled { get; set; } = true;

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The control that was last pressed, or given the focus.</summary>
    public Control? Selected
    {
        get => _selected.OrNull();
        set
        {
            var previous = Selected;
            // Set before either control refreshes, so both find the new selection if they read it.
            _selected = value;
            previous?.RefreshState();
            value?.RefreshState();
        }
    }

    /// <summary>The frontmost object that blocks the pointer at a point of the window.</summary>
    public static SceneObject? HitTest(Vector2 pixels) =>
        World.Current.System<CanvasSystem>().PointerTargetAt(pixels)?.Object;

    /// <summary>Tells everything under the pointer that it has left.</summary>
    public void ClearHover() => Hover(null);

    public override void Step()
    {
        (_pointer.Position, _pointer.Delta, _pointer.Wheel) = (Input.Pointer, Input.PointerDelta, Input.Wheel);
        // While disabled nothing is hit, so hovers end and presses find no target, but a drag
        // under way still gets its moves and its end.
        _pointer.Hit = Enabled ? HitTest(Input.Pointer) : null;
        Hover(_pointer.Hit);

        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld && _pointer.Delta != Vector2.Zero)
            Move();
        else if (Input.PointerReleased)
            Release();

        if (_pointer.Wheel != 0)
            Send<IWheelTarget>(
                Nearest<IWheelTarget>(_pointer.Hit), static (target, pointer) => target.OnWheel(pointer));
    }

    /// <summary>
    /// Starts at the object itself and climbs, so a hit on a button's label finds the button.
    /// Components that aren't live are passed over, and the search goes on to the parents.
    /// </summary>
    internal static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var item = start; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.ComponentList.Count; i++)
            {
                if (item.ComponentList[i] is T and Component { IsLive: true })
                    return item;
            }
        }

        return null;
    }

    private void Hover(SceneObject? hit)
    {
        // Only objects that no longer contain the hit are left. Going from one child to its
        // sibling sends nothing to their common parent. Counting down keeps the removals from
        // skipping an item.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var item = _hovered[i];
            if (hit?.IsWithin(item) == true)
                continue;
            _hovered.RemoveAt(i);
            Send<IHoverTarget>(item, static (target, pointer) => target.OnPointerExit(pointer));
        }

        for (var item = hit; item is not null; item = item.Parent)
        {
            if (_hovered.Contains(item))
                continue;
            _hovered.Add(item);
            Send<IHoverTarget>(item, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    private void Press()
    {
        _pointer.PressPosition = _pointer.Position;
        // These may be three different objects: for a button in a draggable list, the button takes
        // the press and click, and the list the drag.
        _pressed = Nearest<IPressTarget>(_pointer.Hit);
        _clickable = Nearest<IClickTarget>(_pointer.Hit);
        _draggable = Nearest<IDragTarget>(_pointer.Hit);
        // A press on anything but an interactable control clears the selection.
        Selected = _pressed?.Get<Control>() is { Interactable: true } control ? control : null;
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private void Move()
    {
        // The distance is the straight line from the press, not the path travelled. The frame that
        // begins a drag also sends its first OnDrag.
        if (_pointer.Dragged is null && _draggable is { IsActive: true }
            && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        Send<IDragTarget>(_pointer.Dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        _pointer.Dragged = _draggable;
        _clickable = null;
        Send<IDragTarget>(_draggable, static (target, pointer) => target.OnBeginDrag(pointer));
        // Another object's press ends as soon as the drag begins; an object that is itself dragged
        // stays pressed until the release.
        if (_pressed != _draggable)
            LetGo();
    }

    private void Release()
    {
        LetGo();
        if (_pointer.Dragged is not null)
        {
            // The drop comes before the end of the drag, and Dragged is cleared only after both,
            // so either handler can still read it.
            Send<IDropTarget>(Nearest<IDropTarget>(_pointer.Hit), static (target, pointer) => target.OnDrop(pointer));
            Send<IDragTarget>(_pointer.Dragged, static (target, pointer) => target.OnEndDrag(pointer));
        }
        else if (_clickable == Nearest<IClickTarget>(_pointer.Hit))
        {
            Send<IClickTarget>(_clickable, static (target, pointer) => target.OnClick(pointer));
        }

        _clickable = _draggable = _pointer.Dragged = null;
    }

    private void LetGo()
    {
        Send<IPressTarget>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Send<T>(SceneObject? item, Action<T, PointerEvent> tell)
    {
        for (var i = 0; i < item?.ComponentList.Count; i++)
        {
            try
            {
                if (item.ComponentList[i] is T target and Component { IsLive: true })
                    tell(target, _pointer);
            }
            catch (Exception exception)
            {
                // A handler that throws is reported, and the remaining components and the rest of
                // the step still run.
                item.World.Report(exception);
            }
        }
    }
}
