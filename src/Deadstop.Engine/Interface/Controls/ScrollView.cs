namespace Deadstop.Engine.Interface;

/// <summary>
/// Content that is dragged or wheeled past a viewport. It needs a graphic that takes the pointer, and a
/// <see cref="ClipRect"/> to hide what lies outside.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    private const float SpeedKeptPerSecond = 0.05f;
    private const float RestSpeed = 4;
    private const float SpringRate = 14;
    private const float GiveBeyondEnds = 0.35f;

    private Vector2? _grip;
    private Vector2 _gripped;
    private Vector2 _lastPosition;

    /// <summary>What moves. Its parent is the viewport.</summary>
    public AnchoredRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>It glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The content springs back when it is pulled beyond an end.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>Shows, within the height of its parent, which part is in view; hidden when all is.</summary>
    public AnchoredRect? Thumb { get; set; }

    public Vector2 Velocity { get; private set; }

    public Rect Viewport => AnchoredRect.Of(Content.Object.Parent);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Rect ContentBox => new(Content.Rect.Min + Content.Object.LocalPosition.AsVector2(), Content.Size);

    /// <summary>Jumps to the top left.</summary>
    public void ScrollToStart()
    {
        Canvas.UpdateLayouts();
        Velocity = default;
        Content.Position += new Vector2(Viewport.X - ContentBox.X, Viewport.Max.Y - ContentBox.Max.Y) * Axes;
    }

    /// <summary>Jumps to put a part of the content as near to the middle as the ends allow.</summary>
    public void Reveal(SceneObject part)
    {
        Canvas.UpdateLayouts();
        Velocity = default;
        var middle = Canvas.PixelsToLocal(Content.Object.Parent!, Canvas.PixelsOf(part).Center);
        Content.Position += (Viewport.Center - middle) * Axes;
        Content.Position -= Overshoot();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _grip = InViewport(pointer.PressPosition);
        _gripped = _lastPosition = Content.Position;
        Velocity = default;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_grip is not { } grip)
            return;
        Content.Position += (_gripped + InViewport(pointer.Position) - grip - Content.Position) * Axes;
        Content.Position -= Overshoot() * (1 - GiveBeyondEnds);
    }

    public void OnEndDrag(PointerEvent pointer) => _grip = null;

    public void OnWheel(PointerEvent pointer)
    {
        Velocity = default;
        Content.Position += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * pointer.Wheel * WheelStep;
        Content.Position -= Overshoot();
    }

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (_grip is null)
            Glide(seconds);
        else if (seconds > 0)
            Velocity =
                Vector2.Lerp(Velocity, (Content.Position - _lastPosition) / seconds, Maths.Clamp01(seconds * 20));
        _lastPosition = Content.Position;
        ShowThumb();
    }

    protected override void OnDisable() => (_grip, Velocity) = (null, default);

    private Vector2 InViewport(Vector2 pixels) => Canvas.PixelsToLocal(Content.Object.Parent!, pixels);

    private void Glide(float seconds)
    {
        var overshoot = Overshoot();
        var spring = MathF.Exp(-SpringRate * seconds);
        Velocity *= overshoot == default ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        if (!Inertia || Velocity.Length() < RestSpeed)
            Velocity = default;
        Content.Position += Velocity * seconds - overshoot * (overshoot.Length() < 0.5f ? 1 : 1 - spring);
    }

    // Content smaller than the viewport rests at the top left.
    private Vector2 Overshoot()
    {
        if (!Bounded)
            return default;
        var (box, view) = (ContentBox, Viewport);
        var slack = Vector2.Max(box.Size - view.Size, Vector2.Zero);
        var offset = new Vector2(box.X - view.X, box.Max.Y - view.Max.Y);
        return (offset - Vector2.Clamp(offset, new Vector2(-slack.X, 0), new Vector2(0, slack.Y))) * Axes;
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;
        var (box, view) = (ContentBox, Viewport);
        Thumb.Object.SetActive(box.Height > view.Height + 1);
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = Maths.Unlerp(box.Y, box.Max.Y, view.Y) };
        Thumb.AnchorMax = Thumb.AnchorMax with { Y = Maths.Unlerp(box.Y, box.Max.Y, view.Max.Y) };
    }
}
