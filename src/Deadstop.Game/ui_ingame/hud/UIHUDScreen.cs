/*
 * Runs the controls of a level and tells the animator what should appear or go. Initialize wires
 * the buttons and the level runner's events; after that Update drives the timers, markers, gear
 * and shortcut keys. Clicks and keys for rewind, restart and weapon end in the same methods, which
 * check for themselves whether they may act. Level events feed the struggle counters and the queue
 * of death markers, which a rewind, a restart or a new level setup empties.
 */
namespace Deadstop.Game.UI;

/// <summary>The screen that is active while a level is played: its buttons, the weapon and the countdown.</summary>
public sealed partial class UIHUDScreen : UIScreen
{
    public const string FinalVictim = "FinalVictim";
    public const string Setback = "Setback";
    public const string OverheadView = "OverheadView";
    public const string ViewChanged = "ViewChanged";
    public const string ShowRestart = "ShowRestart";
    public const string HideRestart = "HideRestart";

    private float _secondsToShowRestartRemaining;
    private bool _hideOnAnyButtonPress;

    public required Button RestartButton { get; set; }
    public required Button RewindButton { get; set; }
    public required Button IsometricViewButton { get; set; }
    public required Button PauseMenuButton { get; set; }
    public required UICountdown Countdown { get; set; }
    public required Animator Animator { get; set; }
    public required Label FinalVictimText { get; set; }
    public float SecondsToShowRestart { get; set; } = 5;

    private static bool IsKillerMoving => MapBehaviour.Instance?.Player.OrNull()?.IsStillMoving(true, true) == true;

    /// <summary>
    /// An enabled game-over popup stands in for focus, so that a lost level can be rewound or
    /// restarted from it.
    /// </summary>
    private bool CanRestartOrRewind =>
        (Manager.GameOverPopup.IsEnabled() || HasFocus()) && IsRestartRewindInteractable();

    /// <summary>
    /// Subscribes without a check, so a second call would attach each handler twice.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        Countdown.Initialize();
        Manager.WeaponChanged += RespawnCurrentWeapon;
        GameState.LevelRunner.PlayEvent += LevelRunner_InGameEvent;
        RestartButton.Clicked += OnRestartButtonClick;
        RewindButton.Clicked += OnRewindButtonClick;
        WeaponSelectButton.Clicked += OnWeaponSelectButtonClick;
        IsometricViewButton.Clicked += () => CameraBehaviour.Instance?.ToggleView();
        PauseMenuButton.Clicked += Manager.OnSettingsGearButtonClicked;
    }

    /// <summary>
    /// An enabled screen still lacks focus under a notice, a pause, the blood transition or a final
    /// kill. Weapon selection and the idle timer ask here as well.
    /// </summary>
    public bool HasFocus() => IsEnabled()
        && !IsCoveredByNotice
        && !Manager.ShouldPause()
        && !Manager.IsBloodTransitionActive()
        && !UIManager.IsFinalKillRunning;

    /// <param name="enable">Whether to show or hide it.</param>
    /// <param name="hideOnAnyButtonPress">It stays until it, or rewind, is pressed, instead of timing out.</param>
    public void EnableRestartButton(bool enable, bool hideOnAnyButtonPress)
    {
        _hideOnAnyButtonPress = hideOnAnyButtonPress;
        // Each call to show starts the full time over, so repeated rewinds keep the button up.
        if (enable)
            _secondsToShowRestartRemaining = SecondsToShowRestart;

        // A button that is on its way out still counts as shown, so the animator is told either way.
        Animator.ResetTrigger(enable ? HideRestart : ShowRestart);
        Animator.SetTrigger(enable ? ShowRestart : HideRestart);
    }

    public void OnFinalVictim()
    {
        // Assets of another type, or a victim without a line, leave the label as it is; the banner
        // is triggered in either case.
        var victim = (GameState.LevelRunner.LevelAssets as q47LevelAssets)?.FinalVictimDesign;
        if (victim?.FinalVictimText is { Length: > 0 } line)
            FinalVictimText.Text = LocalizationManager.Translate(line);
        Animator.SetTrigger(FinalVictim);
    }

    public void OnCameraModeChanged(bool snap)
    {
        var isOverhead = CameraBehaviour.OverHeadView;
        Animator.SetBool(OverheadView, isOverhead);
        // A snap sets the button's state outright, as when the screen is enabled; otherwise the
        // animator makes the change.
        if (snap)
            IsometricViewButton.Object.SetActive(isOverhead);
        else
            Animator.SetTrigger(ViewChanged);
    }

    public static bool IsRestartRewindInteractable()
    {
        // Without a map the answer is no, so a caller that passes this test can count on one.
        if (MapBehaviour.Instance is not { } map || Manager.GenericBloodTransition.Object.IsActive || IsKillerMoving)
            return false;

        // Rewind and restart wait until the other actors have come to rest as well as the killer.
        for (var i = 0; i < map.Actors.Count; i++)
        {
            if (map.Actors[i].OrNull()?.IsStillMoving(true, true) == true)
                return false;
        }
        return true;
    }

    public void OnRewindButtonClick()
    {
        // The first test has already ruled out a missing map. An undo still in progress refuses
        // another.
        if (!CanRestartOrRewind || MapBehaviour.Instance!.IsUndoing)
            return;

        Manager.GameOverPopup.SetHideOutstanding();
        CountRewind();
        Manager.MotherMessagePopup.ClearQueueAndDismiss();
        UIManager.PlayButtonClick();
        Manager.RewindGameplay();
        EnableRestartButton(true, false);
        // Numbers still waiting may belong to kills that the rewind takes back.
        _queuedDeathMarkers.Clear();
    }

    public void OnRestartButtonClick()
    {
        // The restart key, too, works only while the button is active, for instance after a rewind
        // has brought it up.
        if (!CanRestartOrRewind || !RestartButton.Object.IsActive)
            return;

        Manager.GameOverPopup.SetHideOutstanding();
        UIManager.PlayButtonClick();
        Manager.RestartLevel();
        EnableRestartButton(false, false);
        _queuedDeathMarkers.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RespawnCurrentWeapon();
        EnableRestartButton(false, false);
        OnCameraModeChanged(snap: true);
    }

    protected override void Update()
    {
        UpdateRestartTimer();
        SpawnDueDeathMarkers();
        UpdateWeaponLayering();
        UpdateGear();
        UpdateIdleTimer();
        RestartButton.Interactable = RewindButton.Interactable = IsRestartRewindInteractable();

        // The final victim's banner is old news after an undo or a loss.
        Animator.SetBool(Setback, MapBehaviour.Instance is { IsUndoing: true } or { IsGameOver: true });

        // Keys don't pass through the buttons, so Interactable doesn't stop them; the tests inside
        // the methods do.
        if (InputManager.GetActionDown(InputManager.Action.Gameplay_Rewind))
            OnRewindButtonClick();
        if (InputManager.GetActionDown(InputManager.Action.Gameplay_Restart))
            OnRestartButtonClick();
        if (InputManager.GetActionDown(InputManager.Action.Gameplay_WeaponSelect))
            OnWeaponSelectButtonClick();
    }

    private void UpdateRestartTimer()
    {
        // Time stands still while the button waits for a press or rewind is hidden. Once it has
        // run out, this return keeps the button from being hidden again in each frame.
        if (_hideOnAnyButtonPress || !RewindButton.Object.IsActive || _secondsToShowRestartRemaining <= 0)
            return;
        // Unscaled, so that a change of the game's time scale doesn't stretch the wait.
        _secondsToShowRestartRemaining -= Time.UnscaledDelta;
        if (_secondsToShowRestartRemaining <= 0)
            EnableRestartButton(false, false);
    }

    private void LevelRunner_InGameEvent(object? sender, PlayEventArgs args)
    {
        switch (args)
        {
            case { Type: PlayEventType.StartingLevelSetup }:
                CountAttempt();
                _queuedDeathMarkers.Clear();
                break;
            case PlayEventArgsGeneric<int> { Type: PlayEventType.TurnCompleted } turn:
                NoteTurnsLeft(turn.Value);
                break;
            // Matched by its payload, whatever the event's type. The frame is noted because a
            // marker waits for more than 30 frames, and adding at the end keeps the oldest in
            // front.
            case PlayEventArgsGeneric<CorpsePlacedInfo> { Value: { ContributesToBodyCount: true } corpse }:
                _queuedDeathMarkers.Add(new QueuedDeathMarker(corpse, Time.Frame));
                break;
        }
    }
}
