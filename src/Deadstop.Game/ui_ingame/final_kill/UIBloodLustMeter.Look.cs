namespace Deadstop.Game.UI;

public sealed partial class UIBloodLustMeter : ILocalizable
{
    private float _swayPhase;
    private float _tiltPhase;
    private int? _shownLevel;

    public required Label RankText { get; set; }

    public Label? RankValText { get; set; }

    public required string RankLocString { get; set; }

    /// <summary>The outermost of the three nested objects that carry the surface of the blood.</summary>
    public required SceneObject VerticalPosition { get; set; }

    public required SceneObject HorizontalPosition { get; set; }

    public required SceneObject Rotation { get; set; }

    public required float BloodMinYValue { get; set; }

    public required float BloodMaxYValue { get; set; }

    public float MaxAngle { get; set; }

    /// <summary>
    /// From this fill up the surface tilts less and less, and it lies flat in a full glass: a slosh near the brim
    /// would make the glass look fuller than it is.
    /// </summary>
    public float SettlingFill { get; set; } = 1;

    public float MaxHorizontalOffset { get; set; }

    public BloodMovementTunables BloodMovementIdle { get; set; }

    public BloodMovementTunables BloodMovementAdding { get; set; }

    public BloodMovementTunables BloodMovementEmptying { get; set; }

    public float MinValueForBloodDrips { get; set; }

    public List<SceneObject> BloodDrips { get; set; } = [];

    public BloodMovementTunables BloodMovement => _state switch
    {
        State.Pouring when IsAddingValue() => BloodMovementAdding,
        State.StopPourAudio or State.LevelUp => BloodMovementEmptying,
        _ => BloodMovementIdle,
    };

    public void HideRankText() => RankText.Object.SetActive(false);

    public void DoLocalization() => _shownLevel = null;

    protected override void LateUpdate()
    {
        MoveBlood();
        if (_shownLevel != Level)
            ShowRank();
    }

    private void MoveBlood()
    {
        _swayPhase = (_swayPhase + Time.UnscaledDelta * BloodMovement.HorizontalSpeed) % MathF.Tau;
        _tiltPhase = (_tiltPhase + Time.UnscaledDelta * BloodMovement.AngleChangePerSecond) % MathF.Tau;
        var sway = MaxHorizontalOffset * MathF.Sin(_swayPhase);
        var height = float.Lerp(BloodMinYValue, BloodMaxYValue, ValueNormalized);
        VerticalPosition.LocalPosition = VerticalPosition.LocalPosition with { Y = height };
        HorizontalPosition.LocalPosition = HorizontalPosition.LocalPosition with { X = sway };
        Rotation.LocalEuler = new Vector3(0, 0, MaxAngle * Unsettled * MathF.Sin(_tiltPhase));
        foreach (var drip in BloodDrips)
            drip.SetActive(Value >= MinValueForBloodDrips);
    }

    private float Unsettled =>
        SettlingFill >= 1 ? 1 : Math.Clamp((1 - ValueNormalized) / (1 - SettlingFill), 0, 1);

    private void ShowRank()
    {
        _shownLevel = Level;
        RankText.Text = LocalizationManager.Translate(RankLocString).Replace(RankToken, $"{Level}");
        RankValText?.Text = $"{Level}";
    }

    /// <summary>How fast the surface tilts and sways, both in radians of phase a second.</summary>
    public readonly record struct BloodMovementTunables(float AngleChangePerSecond, float HorizontalSpeed);
}
