namespace Deadstop.Game.Level;

public sealed partial class CameraBehaviour
{
    private const float NarrowAspect = 4f / 3 + 1e-4f;

    /// <summary>What is framed beyond the cells: the walls round them, the slab below and the figures' heads.</summary>
    private static readonly Vector3 _marginBelow = new(0.4f, 0.2f, 0.3f);
    private static readonly Vector3 _marginAbove = new(0.3f, 1.1f, 0.4f);

    /// <summary>How much of the screen's width and height that may fill; the rest is the display's.</summary>
    private static readonly Vector2 _screenShare = new(0.86f, 0.96f);

    /// <summary>
    /// For boards at least this wide: how far off the board's middle the rig stands, and its least size.
    /// </summary>
    public sealed record PositionSetting(float MapWidth, float X, float Z, float OrthographicSize);

    public List<PositionSetting> NormalViewPositionSettings { get; set; } = [];

    public List<PositionSetting> OverheadViewPositionSettings { get; set; } = [];

    public List<PositionSetting> NormalViewPositionSettings43 { get; set; } = [];

    public List<PositionSetting> OverheadViewPositionSettings43 { get; set; } = [];

    public float CameraModeTransitionTime { get; set; }

    /// <summary>The last setting that the board is wide enough for, or else the first.</summary>
    public PositionSetting FindPositionSettingForMap()
    {
        var settings = LevelCamera.Aspect <= NarrowAspect
            ? OverHeadView ? OverheadViewPositionSettings43 : NormalViewPositionSettings43
            : OverHeadView ? OverheadViewPositionSettings : NormalViewPositionSettings;
        var width =
            MapBehaviour.Instance!.Width + (GameStateBehaviour.Instance?.UIGameModel.PlayingLevel?.WidthPadding ?? 0);
        return settings.FindLast(setting => setting.MapWidth <= width) ?? settings[0];
    }

    /// <summary>Frames the board for the current view.</summary>
    public void TweenToCameraSetting(bool snap)
    {
        Animator.Enabled = true;
        Animator.SetBool(IsOverheadView, OverHeadView);
        Frame(snap);
        UIManager.Instance?.HudScreen.OnCameraModeChanged(snap);
    }

    public void OnTweenToCameraSettingComplete() => EnableInput();

    protected override void OnScreenResized()
    {
        if (Animator.Enabled && MapBehaviour.Instance is { Width: > 0 })
            Frame(snap: true);
    }

    private void Frame(bool snap)
    {
        var (position, size) = Fit(MapBehaviour.Instance!, FindPositionSettingForMap());
        Tween.CancelAll(CameraRoot);
        if (snap)
        {
            (CameraRoot.Position, Size) = (position, size);
            return;
        }

        Tween.Move(CameraRoot, position, CameraModeTransitionTime).Eased(Ease.InOutQuad);
        Tween.Value(CameraRoot, Size, size, CameraModeTransitionTime, value => Size = value).Eased(Ease.InOutQuint)
            .Then(OnTweenToCameraSettingComplete);
    }

    /// <summary>A setting knows only the board's width, so it is widened until a board of any shape fits.</summary>
    private (Vector3 Position, float Size) Fit(MapBehaviour map, PositionSetting setting)
    {
        var halfCell = new Vector3(0.5f, 0, 0.5f);
        var least = InMapBehaviour.GridToWorld(0, 0) - halfCell - _marginBelow;
        var most = InMapBehaviour.GridToWorld(map.Width - 1, map.Height - 1) + halfCell + _marginAbove;
        var half = (most - least) / 2;

        var view = Rotations.FromEuler(OverHeadView ? OverheadAngles : NormalAngles);
        var seen = new Vector2(Reach(Vector3.UnitX) / LevelCamera.Aspect, Reach(Vector3.UnitY)) / _screenShare;
        var size = Math.Max(setting.OrthographicSize, Math.Max(seen.X, seen.Y));
        return (least + half + new Vector3(setting.X, 0, setting.Z), size);

        float Reach(Vector3 screenAxis) => Vector3.Dot(half, Vector3.Abs(Vector3.Transform(screenAxis, view)));
    }
}
