namespace Deadstop.Game.Level;

// The mother speaks along the bottom of the screen, so the board she is talking about draws back towards the top.
public sealed partial class CameraBehaviour
{
    private const float WideningForSpeech = 0.15f;
    private const float MakeWaySeconds = 0.35f;

    private float _madeWay;

    /// <summary>Between this object and the boom, so that it moves the cameras across their own view.</summary>
    public required SceneObject Lift { get; set; }

    private static bool IsMotherSpeaking =>
        UIManager.Instance is { } screens && screens.MotherMessagePopup.IsMessageQueued;

    private void MakeWayForSpeech()
    {
        var step = Time.UnscaledDelta / MakeWaySeconds;
        var madeWay = Math.Clamp(_madeWay + (IsMotherSpeaking ? step : -step), 0, 1);
        if (madeWay == _madeWay)
            return;
        _madeWay = madeWay;
        ApplySize();
    }

    // Lowering the cameras by as much as the view has widened keeps its top edge where it was.
    private void ApplySize()
    {
        var widening = Size * WideningForSpeech * Ease.InOutQuad.Apply(_madeWay);
        Lift.LocalPosition = -Vector3.UnitY * widening;
        LevelCamera.OrthographicSize =
            LevelCamera_UI3D.OrthographicSize = CharacterCamera.OrthographicSize = Size + widening;
    }
}
