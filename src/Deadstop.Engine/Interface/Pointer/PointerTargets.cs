namespace Deadstop.Engine.Interface;

// An event goes to the nearest object, from the one hit upwards, that has a running component of the right kind,
// and there to all such components. Only hovering reaches every object on the way.

/// <summary>Hears the button go down on it, and come up again wherever the pointer is by then.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press and a release on it, unless something else was dragged between them.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over it, or over anything below it, and leave.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of a press that moves further than the drag threshold.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears of a drag released over it, before the dragged object hears that its drag has ended.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel turn while the pointer is over it.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}
