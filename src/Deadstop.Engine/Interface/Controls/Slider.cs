namespace Deadstop.Engine.Interface;

/// <summary>A value between two bounds, shown and dragged from left to right.</summary>
public sealed class Slider : Control, IDragTarget
{
    private float _value;
    private bool _held;

    /// <summary>Raised by every change, the code's as well as the player's.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get;
        set => (field, Value) = (value, _value);
    }

    public float Max
    {
        get;
        set => (field, Value) = (value, _value);
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Is kept within the bounds, so set those first.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var allowed = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            if (allowed == _value)
                return;
            _value = allowed;
            Changed?.Invoke(allowed);
        }
    }

    public float Fraction => Maths.Unlerp(Min, Max, Value);

    /// <summary>Spans its parent from the left up to the value.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>Travels the width of its parent.</summary>
    public AnchoredRect? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _held = true;
        Follow(pointer.Position);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _held = false;
    }

    // It follows the pointer from the press on; taking the drag only keeps a scroll view above from having it.
    void IDragTarget.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void LateUpdate()
    {
        if (_held)
            Follow(Input.Pointer);
        if (Fill is not null)
            (Fill.AnchorMin, Fill.AnchorMax) = (Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = Fraction });
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) =
                (Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _held = false;
    }

    private void Follow(Vector2 pixels)
    {
        if (!IsUsable)
            return;
        var track = (Handle ?? Fill)?.Object.Parent ?? Object;
        var span = AnchoredRect.Of(track);
        Value = float.Lerp(Min, Max, Maths.Unlerp(span.X, span.Max.X, Canvas.PixelsToLocal(track, pixels).X));
    }
}
