namespace Deadstop.Engine.Interface;

/// <summary>
/// An interface object's rectangle, held by two anchors: fractions of the parent's rectangle from its bottom left.
/// The object's origin is the pivot. Moving the object by its own pose moves <see cref="Position"/> with it.
/// </summary>
public sealed class AnchoredRect : Component, IMovable
{
    private Vector2 _position;
    private Vector2? _applied;

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size beyond the span of the anchors: with both anchors at one point, simply the size.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position
    {
        get
        {
            Apply();
            return _position;
        }
        set
        {
            _position = value;
            if (Object is not null)
                MoveTo(AnchorPoint + value);
        }
    }

    /// <summary>A layout group on the parent leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size => Rect.Size;

    /// <summary>In the object's own space.</summary>
    public Rect Rect => AnchorMin == AnchorMax ? Sized(SizeDelta) : Within(Of(Object.Parent));

    Vector3 IMovable.Place
    {
        get => new(Position, Object.LocalPosition.Z);
        set
        {
            Position = value.AsVector2();
            Object.LocalPosition = Object.LocalPosition with { Z = value.Z };
        }
    }

    private Vector2 AnchorPoint => AnchorPointIn(Of(Object.Parent));

    private Vector2 LocalPosition => new(Object.LocalPosition.X, Object.LocalPosition.Y);

    /// <summary>
    /// A rectangle of fixed size whose middle lies at an offset from an anchor; by default the centre.
    /// </summary>
    public static AnchoredRect At(Vector2 position, Vector2 size, Vector2? anchor = null) => new()
    {
        AnchorMin = anchor ?? new Vector2(0.5f),
        AnchorMax = anchor ?? new Vector2(0.5f),
        SizeDelta = size,
        Position = position,
    };

    /// <summary>A rectangle that fills its parent but for the margins.</summary>
    public static AnchoredRect Filling(Margins margins = default) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        SizeDelta = -margins.Total,
        Position = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
    };

    /// <summary>
    /// Any interface object's rectangle. One without anchors has its parent's size, round its own origin.
    /// </summary>
    public static Rect Of(SceneObject? item)
    {
        if (item is null)
            return default;
        if (item.Get<Canvas>() is { IsRoot: true } canvas)
            return Centred(canvas.Size);
        return item.Get<AnchoredRect>()?.Rect ?? Centred(Of(item.Parent).Size);

        static Rect Centred(Vector2 size) => new(-size / 2, size);
    }

    /// <summary>Takes a size, whatever the span of the anchors. Answers whether that was a change.</summary>
    public bool Resize(Vector2 size)
    {
        var change = size - Size;
        if (change.LengthSquared() < 1e-4f)
            return false;
        SizeDelta += change;
        return true;
    }

    /// <summary>Takes a place in the parent's space. Answers whether its size changed.</summary>
    internal bool Occupy(Rect place)
    {
        var resized = Resize(place.Size);
        Position = place.Min + place.Size * Pivot - AnchorPoint;
        return resized;
    }

    /// <summary>The rectangle that it has inside a parent of that rectangle.</summary>
    internal Rect Within(Rect parent) =>
        Sized(AnchorMin == AnchorMax ? SizeDelta : parent.Size * (AnchorMax - AnchorMin) + SizeDelta);

    internal void Apply()
    {
        if (Object is not null)
            Apply(Of(Object.Parent));
    }

    /// <summary>Takes its place in the parent, whose rectangle the caller already knows.</summary>
    internal void Apply(Rect parent)
    {
        var anchor = AnchorPointIn(parent);
        if (LocalPosition != (_applied ?? Vector2.Zero))
            (_position, _applied) = (LocalPosition - anchor, LocalPosition);
        else
            MoveTo(anchor + _position);
    }

    protected override void OnCreate() => Apply();

    protected override void OnEnable() => Apply();

    private Rect Sized(Vector2 size) => new(-size * Pivot, size);

    private Vector2 AnchorPointIn(Rect parent) =>
        parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void MoveTo(Vector2 point)
    {
        if (LocalPosition != point)
            Object.LocalPosition = new Vector3(point, Object.LocalPosition.Z);
        _applied = point;
    }
}
