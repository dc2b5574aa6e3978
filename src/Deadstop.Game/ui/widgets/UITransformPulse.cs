namespace Deadstop.Game.UI;

/// <summary>Swells and shifts its object to and fro, in real time.</summary>
public sealed class UITransformPulse : Component
{
    private Vector3 _originalLocalPosition;
    private Vector3 _originalLocalScale;

    /// <summary>Seconds from least to most.</summary>
    public float PulseTime { get; set; } = 0.5f;
    public Ease CurveIn { get; set; } = Ease.InOutSine;
    public Ease CurveOut { get; set; } = Ease.InOutSine;
    public Vector3 ScaleMin { get; set; } = Vector3.One;
    public Vector3 ScaleMax { get; set; } = Vector3.One;
    public Vector3 OffsetMin { get; set; }
    public Vector3 OffsetMax { get; set; }

    protected override void OnFirstFrame() =>
        (_originalLocalPosition, _originalLocalScale) = (Object.LocalPosition, Object.LocalScale);

    protected override void Update()
    {
        var phase = (float)(Time.Real % (2 * PulseTime)) / PulseTime;
        var amount = Maths.Clamp01(phase < 1 ? CurveIn.Apply(phase) : CurveOut.Apply(2 - phase));
        Object.LocalScale = _originalLocalScale * Vector3.Lerp(ScaleMin, ScaleMax, amount);

        // An object that only swells is left for its anchors to place.
        if (OffsetMin != default || OffsetMax != default)
            Object.LocalPosition = _originalLocalPosition + Vector3.Lerp(OffsetMin, OffsetMax, amount);
    }
}
