namespace Deadstop.Game.UI;

/// <summary>The timing bar: a skull sweeps to and fro over a kill zone.</summary>
/// <remarks>The bar's pivot is its left end, and the zone's is its middle.</remarks>
public sealed class UIBonusSlider : Component
{
    private const float ZoneMargin = 0.05f;

    private Vector2 _barSize;
    private Vector3 _killZoneInitialPosition;
    private float _bounceTimeLeft;
    private float _startX;
    private State _state = State.Killed;
    private TweenSequence? _bounce;

    public enum State
    {
        EaseOut,
        Pause,
        EaseIn,
        Killed,
    }

    /// <summary>The kill zone's share of the bar.</summary>
    public float SuccessRequirement { get; set; } = 0.7f;

    /// <summary>The seconds of one sweep.</summary>
    public required float BounceTime { get; set; }

    public required AnchoredRect SliderBar { get; set; }

    public required AnchoredRect KillZone { get; set; }

    public required Image Skull { get; set; }

    /// <summary>Sweeps by itself, and takes no part in the hit test.</summary>
    public required Image SkullOld { get; set; }

    public required Color KillColor { get; set; }

    private float LeftEnd => SliderBar.Object.LocalPosition.X;

    private float RightEnd => LeftEnd + _barSize.X;

    private float SkullX
    {
        get => Skull.Object.LocalPosition.X;
        set => Skull.Object.LocalPosition = Skull.Object.LocalPosition with { X = value };
    }

    public void Initialize() => (_barSize, _killZoneInitialPosition) = (SliderBar.Size, KillZone.Object.LocalPosition);

    /// <summary>
    /// Places a new kill zone, with its width scaled by the modifier, and sets off from the right end.
    /// </summary>
    public void StartBounce(float modifier)
    {
        KillTween();
        KillZone.Resize(_barSize with { X = _barSize.X * SuccessRequirement * modifier });
        var shift = Rng.Shared.Range(ZoneMargin, LeftEnd + SliderBar.Rect.Max.X - ZoneMargin);
        KillZone.Object.LocalPosition = new Vector3(LeftEnd + SliderBar.Rect.X + shift, _killZoneInitialPosition.Y, 0);
        SkullX = _startX = RightEnd;
        SkullOld.Object.LocalPosition = Skull.Object.LocalPosition;
        SweepOldSkull();
        (_bounceTimeLeft, _state) = (BounceTime, State.EaseOut);
    }

    /// <summary>Stops the skull where it is.</summary>
    public void KillTween()
    {
        _state = State.Killed;
        _bounce?.Cancel();
    }

    /// <summary>A skull on the very edge of the zone is a miss.</summary>
    public bool IsSuccesful()
    {
        var zoneX = KillZone.Object.LocalPosition.X;
        return SkullX > zoneX + KillZone.Rect.X && SkullX < zoneX + KillZone.Rect.Max.X;
    }

    protected override void FixedStep()
    {
        DoBounce();
        Skull.Color = IsSuccesful() ? KillColor : Color.White;
    }

    private void DoBounce()
    {
        var progress = Maths.Clamp01(1 - _bounceTimeLeft / BounceTime);
        SkullX = _state switch
        {
            State.EaseOut => float.Lerp(_startX, LeftEnd, Ease.OutSine.Apply(progress)),
            State.EaseIn => float.Lerp(_startX, RightEnd, Ease.InSine.Apply(progress)),
            _ => SkullX,
        };
        if (_bounceTimeLeft <= 0)
            TurnRound();
        _bounceTimeLeft -= Time.FixedDelta;
    }

    private void TurnRound()
    {
        _startX = SkullX;
        (_state, _bounceTimeLeft) = _state switch
        {
            State.EaseOut => (State.Pause, 0),
            State.Pause => (State.EaseIn, BounceTime),
            State.EaseIn => (State.EaseOut, BounceTime),
            _ => (State.Killed, 0f),
        };
    }

    private void SweepOldSkull() => _bounce = Tween.Sequence(SkullOld.Object).Unscaled()
        .Append(Tween.MoveLocal(SkullOld.Object, Axis.X, LeftEnd, BounceTime).Eased(Ease.OutSine))
        .Append(Tween.MoveLocal(SkullOld.Object, Axis.X, RightEnd, BounceTime).Eased(Ease.InSine))
        .Call(SweepOldSkull);
}
