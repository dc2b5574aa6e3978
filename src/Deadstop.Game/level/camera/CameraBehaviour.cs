namespace Deadstop.Game.Level;

/// <summary>
/// The level's camera rig. Its root stands on the floor, the animator swings this object about the root, and the
/// cameras hang from a boom behind it.
/// </summary>
public sealed partial class CameraBehaviour : Component
{
    public const string DoIntro = "DoIntro";
    public const string IsOverheadView = "IsOverheadView";
    public const string NormalIdle = "NormalIdle";
    public const string OverheadIdle = "OverheadIdle";

    private const float InputReleaseSeconds = 0.4f;
    private const float FinalKillPitch = 10;
    private const float FinalKillAimHeight = 0.6f;

    private static readonly StaticInstance<CameraBehaviour> _instance = new();

    private Action? _onIntroCameraComplete;

    public static CameraBehaviour? Instance => _instance.Value;

    public required SceneObject CameraRoot { get; set; }

    public required SceneObject Boom { get; set; }

    public required Animator Animator { get; set; }

    public required Camera LevelCamera { get; set; }

    public required Camera LevelCamera_UI3D { get; set; }

    public required Camera CharacterCamera { get; set; }

    public Antialiasing? Antialiasing { get; set; }

    public CameraSetting FinalKillSettings { get; set; } = new();

    /// <summary>The three cameras share one zoom.</summary>
    private float Size
    {
        get;
        set
        {
            field = value;
            ApplySize();
        }
    }

    /// <summary>Plays the opening move. Only the latest call-back hears that it has ended.</summary>
    public void TriggerIntroCamera(Action onIntroCameraComplete)
    {
        _onIntroCameraComplete = onIntroCameraComplete;
        TweenToCameraSetting(snap: true);
        Animator.SetTrigger(DoIntro);
    }

    /// <summary>Takes the rig over, and brings it down to the exit at eye level.</summary>
    public void ZoomInOnFinalKill(float zoomInTime, float distanceToTarget)
    {
        var angles = Object.LocalEuler;
        Animator.Enabled = false;
        Tween.CancelAll(CameraRoot);

        var target = MapBehaviour.Instance!.Stairs!.Object.Position with { Y = FinalKillAimHeight };
        Tween.Move(CameraRoot, target, zoomInTime).Eased(Ease.OutQuad);
        Tween.Value(CameraRoot, Size, FinalKillSettings.KillZoom, zoomInTime, size => Size = size).Eased(Ease.OutQuad);
        Tween.RotateLocal(Object, angles with { X = FinalKillPitch }, zoomInTime).Eased(Ease.OutQuad);
        Tween.MoveLocal(Boom, -Vector3.UnitZ * distanceToTarget, zoomInTime).Eased(Ease.InExpo);
    }

    /// <summary>Lets swipes through after a moment, waiting for the killer if he is not there yet.</summary>
    public void EnableInput() => Tween.Delay(Object, InputReleaseSeconds, () =>
    {
        if (HandleInputBehaviour.Instance is { } input)
            input.IgnoreInput = false;
        else
            EnableInput();
    });

    public void ResetCamera() => StartCameraView();

    public void StartCameraView()
    {
        CanPinch = true;
        EnableInput();
    }

    public void SetAa() => Antialiasing?.Enabled = false;

    protected override void OnCreate()
    {
        _instance.Value = this;
        Size = LevelCamera.OrthographicSize;
    }

    protected override void OnFirstFrame() => StartCameraView();

    protected override void Update()
    {
        MaybeHandleIntroComplete();
        MakeWayForSpeech();

        if (DebugTriggerFadeToBlackAndWhite)
            BlendCharacterCamToBw(FadeTime);
        DebugTriggerFadeToBlackAndWhite = false;

        if (AnalyticsBehaviour.Instance is not null && CanPinch)
            ReadViewGestures();
    }

    private void MaybeHandleIntroComplete()
    {
        if (_onIntroCameraComplete is not { } introComplete || !CanChangeView())
            return;

        _onIntroCameraComplete = null;
        introComplete();
    }
}
