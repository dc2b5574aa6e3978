/*
 * Does the manager's work for each frame. Update polls the game's state and sets the pause state,
 * controls, camera mask, cursor and frame rate from it, so other code need not announce its
 * changes. LateUpdate then lets the popups update and settles TopLayer, which the next Update
 * reads. The order inside Update matters where one step uses what another has set.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIManager
{
    private const string SmoothFrameLimit = "60";
    private const int SmoothFrameRate = 60;
    private const int RestingFrameRate = 30;

    private readonly List<Animator> _realTimeAnimators = [];

    public Camera Camera { get; set; } = null!;
    public Canvas Canvas { get; set; } = null!;

    /// <summary>Turns a distance in screen pixels into one on the canvas.</summary>
    public Vector2 UnscaleEventDelta(Vector2 delta) => delta / Canvas.Scale;

    /// <summary>Whether a collider lies under the pointer, as the interface camera sees it.</summary>
    public bool RaycastThroughUI()
    {
        var hit = BoxCollider.Cast(Camera.RayThrough(Input.Pointer));
        Log.Info($"Hit {hit?.Collider.Object.Name ?? "Nothing"}");
        return hit is not null;
    }

    protected override void Update()
    {
        UpdateAnimators();
        MaybeShowFPS();
        MaybeTriggerTouchUp();
        UpdateCanvasScalar();
        UpdateCullingMask();
        UpdateCursorState();
        // Runs before the pause key is read, so a menu opened by that key stops the level only in
        // the next frame.
        MaybeUpdatePauseState();
        UpdateInputActionSet();
        MaybePauseGameplay();
        MaybeRefreshFrameLimiter();
        MaybeShowOrHideBugReportingButton();
    }

    protected override void LateUpdate()
    {
        // The popups go first, so that TopLayer takes in whatever they opened or closed in this
        // update.
        foreach (var popup in _uiPopups)
            popup.UIUpdate();
        TopLayer = FindTopLayer();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Goes through the pause button's path, so its refusals hold here too, such as during a
        // final kill.
        if (!focused && LevelRunner.State == LevelState.InPlay)
            OnPauseButtonClick();
    }

    /// <summary>Keeps the figures and meters in these popups moving while game time is stopped or slowed.</summary>
    private void UpdateAnimators()
    {
        // At normal speed the animators need no help. The tolerance lets 0.99995 pass as normal
        // speed, while 0 or 0.5 goes on.
        if (App.IsPaused || !App.HasFocus || MathF.Abs(Time.Scale - 1) < 1e-4f)
            return;

        ReadOnlySpan<UIPopup> popups =
        [
            EpisodeSelectScreen, CharacterSelectScreen, MotherMessagePopup, RewardRevealPopup, WaitingIconPopup,
            BonusScreen, GenericBloodTransition, DrovilOfferPopup, ThrumbleOfferPopup,
        ];
        // The list is reused from frame to frame, so the last frame's animators have to be dropped
        // first.
        _realTimeAnimators.Clear();
        foreach (var popup in popups)
            popup.Object.CollectBelow(_realTimeAnimators);
        foreach (var animator in _realTimeAnimators)
        {
            // Only animators on the scaled clock are moved by hand. At a time scale of 0, a frame
            // of 0.016 seconds still advances them by 0.016.
            if (animator is { IsLive: true, Clock: AnimationClock.Scaled })
                animator.Advance(Time.UnscaledDelta);
        }
    }

    private void MaybeShowFPS() => Fps.SetActive(GameState.ShowFPS);

    /// <summary>
    /// This can only clear the flag: it stays set while the press is held and falls at release.
    /// </summary>
    private void MaybeTriggerTouchUp() => _waitForTouchUp &= IsTouchDown;

    private void UpdateCullingMask() =>
        Camera.LayerMask = IsCutsceneRunning() ? UILayers.CutsceneMask : UILayers.NormalMask;

    private void MaybeShowOrHideBugReportingButton() =>
        BugReportingButton.Object.SetActive(GameState.Settings.BugReportingButtonVisible.Value);

    /// <summary>
    /// A 2400 by 1080 screen gives 1, as 1080 is below 1200. A 1920 by 1080 screen gives 0, as 1080
    /// is not below 960.
    /// </summary>
    private void UpdateCanvasScalar() => Canvas.Match = App.ScreenSize.Y < App.ScreenSize.X * 0.5f ? 1 : 0;

    private static void UpdateCursorState()
    {
        App.CursorVisible = !App.HasFocus || InputManager.GetInputMode() == InputManager.InputMode.Mouse;
        // Without a visible cursor nothing should stay highlighted under its last position.
        if (!App.CursorVisible)
            PointerSystem.Current.ClearHover();
    }

    private void UpdateInputActionSet() => InputManager.SetActionSet(
        IsUnpausableMeneActive() ? InputManager.ActionSet.MenuControls : InputManager.ActionSet.GameplayControls);

    private void MaybePauseGameplay()
    {
        // The pattern covers both null and UIHUDScreen, and the menu check applies to both.
        var isLevelOnTop = TopLayer is null or UIHUDScreen && !IsUnpausableMeneActive();
        if (isLevelOnTop && InputManager.GetActionDown(InputManager.Action.Gameplay_Pause))
            OnPauseButtonClick();
    }

    private void MaybeUpdatePauseState()
    {
        var block = ShouldBlockSliding();
        // Only play and pause are swapped here. A level in another state, such as a won one, is
        // left as it is.
        if (LevelRunner.State == LevelState.InPlay && block)
            LevelRunner.Pause();
        else if (LevelRunner.State == LevelState.Paused && !block)
            LevelRunner.Resume();
    }

    private void MaybeRefreshFrameLimiter()
    {
        // With any other setting the target frame rate is not touched here. With this one it is 60
        // while something moves and 30 at rest.
        if (GameState.Settings.FPSLimit.Value != SmoothFrameLimit)
            return;

        var isMoving = AnyEnabled(EpisodeSelectScreen, CharacterSelectScreen, GenericBloodTransition, BonusScreen)
            || MapBehaviour.Instance?.Player.OrNull() is { IsInMotion: true };
        App.TargetFrameRate = isMoving ? SmoothFrameRate : RestingFrameRate;
    }
}
