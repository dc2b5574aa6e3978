/*
 * Recover backs out in up to two stages: first to the title or a board ready for a swipe, then, if
 * asked, on to the title, where the census is taken. BackOutUntil repeats one step and a short run
 * until its condition holds, and fails when patience runs out. AssertInOrder then looks for
 * leftovers. AreLayersSound is a different kind of check, made after each frame whatever the
 * monkey is doing.
 */
namespace Deadstop.Tests.Game.Monkeys;

// The proof that there are no dead ends: backing out, calmly, always leads to a playable board or to the title.
internal sealed partial class Monkey
{
    /// <summary>
    /// Counted in seconds of game time, so a slow machine does not use it up sooner.
    /// </summary>
    private const float Patience = 120;

    /// <summary>
    /// Earlier names win, so a dialog with both Cancel and Confirm is cancelled.
    /// </summary>
    private static readonly string[] _waysBack = ["Cancel", "Back", "Close", "Continue", "Confirm", "Ok", "Skip", "R"];

    private bool IsAtTitle => Manager.TopLayer is UITitleScreen { CurrentState: UITitleScreen.State.Idle }
        && _game.CanClick("TitleScreen/Story");

    private void Recover(bool toTitle)
    {
        Write("recover");
        BackOutUntil(() => IsAtTitle || IsReadyForSwipe, leaveLevel: false);
        if (IsReadyForSwipe)
            AssertInOrder(onBoard: true);
        if (!toTitle)
            return;

        BackOutUntil(() => IsAtTitle, leaveLevel: true);
        // The title gets two seconds to settle. If something else has come up by then, neither the
        // check nor the census is made.
        _game.Run(2);
        if (!IsAtTitle)
            return;
        AssertInOrder(onBoard: false);
        _census.Take(_game.World);
    }

    private void BackOutUntil(Func<bool> hasArrived, bool leaveLevel)
    {
        for (var until = _seconds + Patience; !hasArrived(); _game.Run(Glance))
        {
            if (_seconds > until)
                Assert.Fail($"no way out of {Whereabouts()}");

            var widgets = Widgets();
            // Quit comes before Pause, so an open pause menu is left by its Quit rather than by
            // another click on Pause.
            if (leaveLevel && Named(widgets, "Quit", "Pause") is { } wayOut)
                Click(wayOut);
            else if (Runner.State == LevelState.Failed && Named(widgets, "Rewind") is { } undo)
                Click(undo);
            else if (Manager.TopLayer is not (UIHUDScreen or UITitleScreen))
                StepBack(widgets);
        }

        _sights.Note("Recovery");
    }

    private void StepBack(List<SceneObject> widgets)
    {
        // Escape is tried now and then even when a button is in reach, so both ways back are
        // exercised.
        if (_random.Chance(0.3f))
            PressEscape();
        else if (Named(widgets, _waysBack) is { } wayBack)
            Click(wayBack);
        else if (Manager.TopLayer is UICloudSyncPopup)
            ClickAnyWidget();
        else
            ClickAt(_game.Input.ScreenSize / 2);
    }

    /// <summary>
    /// One screen at most; only a level under way has menus; time stops for its pauses, and only then.
    /// </summary>
    private bool AreLayersSound()
    {
        var hasLevelMenu = Manager.PauseMenuPopup.IsLive || Manager.WeaponSelectPopup.IsLive
            || Manager.GameOverPopup.IsLive || Manager.MotherMessageSkipLevelControllerPopup.IsEnabled();
        var hasLevel = Runner.State is LevelState.InPlay or LevelState.Paused or LevelState.Failed;

        // The killer's last slide sets its own pace, even under the bug-report form.
        var mustStandStill = Runner.State == LevelState.Paused && Manager.ShouldPause() && !Manager.IsBugReportFormOpen;
        // Each line reads as "fine, or excused". A stopped clock needs a level or a blood
        // transition, and a level menu needs a level without a cutscene, or a transition.
        return _popups.Count(popup => popup is UIScreen { IsLive: true }) <= 1
            && (Time.Scale == 0 || !mustStandStill)
            && (Time.Scale > 0 || hasLevel || Manager.IsBloodTransitionActive())
            && (!hasLevelMenu || Manager.IsBloodTransitionActive() || (hasLevel && !Manager.IsCutsceneRunning()));
    }

    /// <summary>Nothing is left over from wherever the monkey has been.</summary>
    private void AssertInOrder(bool onBoard)
    {
        bool IsInOrder() => Time.Scale == 1
            && !Manager.FadeImage.Object.IsActive
            && !Manager.IsCutsceneRunning()
            && MapBehaviour.Instance is not null == onBoard
            && (onBoard ? !Manager.FrontendMusic.IsEnabled() : Manager.MotherMessagePopup.IsHidden)
            && _popups.Count(popup => popup is UIScreen && popup.IsEnabled()) == 1;

        // Three seconds are allowed for fades and the like to end. Leaving the board or the title
        // meanwhile also ends the wait, since the conditions no longer apply there.
        if (!_game.TryRunUntil(() => IsInOrder() || !(onBoard ? IsOnBoard : IsAtTitle), 3))
            Assert.Fail($"something is left over at {Whereabouts()}");
    }

    private string Whereabouts() =>
        $"{Manager.TopLayer?.GetType().Name} in {Runner.LevelID}; "
        + $"in view: {string.Join(", ", Sights.InView(_popups))}; "
        + $"time scale {Time.Scale}, fade {Manager.FadeImage.Object.IsActive}, "
        + $"board {MapBehaviour.Instance is not null} waiting for {MapBehaviour.Instance?.WhatIsMoving()}; "
        + $"in reach: {string.Join(", ", Widgets().Select(w => w.Name))}";
}
