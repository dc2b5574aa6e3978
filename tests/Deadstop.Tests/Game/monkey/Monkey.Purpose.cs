/*
 * Plays the game forward. GetOn loops for a stretch of game time and picks between mischief, a way
 * of playing when the board is ready for a swipe, and StepOn, which clicks through whatever else
 * is showing. Blunder, AskForHelp and Solve usually end in Pounce, which disturbs what they set
 * going and may then call for a recovery. AwaitTurn is the common wait between moves and tells
 * Solve whether the board can still be played.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Monkeys;

// Just enough sense to win levels, and so to reach what lies behind them.
internal sealed partial class Monkey
{
    private const float Glance = 0.25f;

    /// <summary>
    /// Order is priority, as Named returns the widget with the earliest name: with both Play and
    /// Confirm in reach, Confirm is clicked.
    /// </summary>
    private static readonly string[] _waysOn = ["Confirm", "Ok", "Continue", "Skip", "R", "Play", "Story"];

    private static bool IsOnBoard =>
        Runner.State == LevelState.InPlay && Manager.TopLayer == Manager.HudScreen && Manager.HudScreen.HasFocus();

    /// <summary>
    /// Stricter than IsOnBoard: the move queue must be empty and nothing may be moving, or a swipe
    /// could come too early to count as a turn.
    /// </summary>
    private static bool IsReadyForSwipe => IsOnBoard
        && MapBehaviour.Instance is { IsQueueEmpty: true, EndingMove: false, SpawningKiller: false } map
        && map.WhatIsMoving() is null
        && HandleInputBehaviour.Instance is { IsLive: true, IsReadyForSwipe: true } input
        && input.CanProcessInput();

    private void GetOn(float seconds, float distraction)
    {
        // The time is advanced by AfterFrame, not here. Mischief may take no time at all, but
        // StepOn ends with a run of its own.
        for (var until = _seconds + seconds; _seconds < until;)
        {
            if (_random.Chance(distraction))
                MakeMischief();
            else if (IsReadyForSwipe)
                _random.Pick<Action>([Blunder, Blunder, Blunder, AskForHelp, Solve, Solve, Solve])();
            else
                StepOn();
        }
    }

    private void StepOn()
    {
        // Waits up to two seconds for the slider to be in the right place. If that fails, play
        // goes on and the tap may miss.
        if (Manager.TopLayer is UIBonusKillScreen { CurrentState: UIBonusKillScreen.State.SliderTap } finalKill)
            _game.TryRunUntil(finalKill.BonusSlider.IsSuccesful, _random.Range(0f, 2f));

        var widgets = Widgets();
        if (Runner.State == LevelState.Failed && Named(widgets, _random.Pick(["Restart", "Rewind"])) is { } retry)
            Click(retry);
        else if (Manager.TopLayer is UICinematicOverlayPopup && _random.Chance(0.95f))
            _game.Run(Glance);
        else if (Manager.TopLayer is UISettingsBasePopup or UIWeaponSelectPopup && _random.Chance(0.3f))
            Rummage();
        else if (Named(widgets, _waysOn) is { } wayOn)
            Click(_random.Chance(0.15f) ? Named(widgets, "Levels") ?? wayOn : wayOn);
        else if (Manager.TopLayer is UIScreen or UIRewardRevealPopup or UIEndGamePopup or UIMotherMessagePopup)
            ClickAt(_game.Input.ScreenSize / 2);
        else if (Manager.TopLayer is not (null or UIGenericBloodTransition or AdManager or UICreditsPopup))
            StepBack(widgets);
        _game.Run(Glance);
    }

    /// <summary>Swipes without thinking, and often without waiting.</summary>
    private void Blunder()
    {
        var board = MapBehaviour.Current;
        for (var swipes = _random.Range(1, 24); swipes > 0 && IsOnBoard && !board.IsGameOver; swipes--)
        {
            SwipeAnyWay();
            // The limit may be close to zero, so the next swipe can come while the last move is
            // still going on.
            _game.TryRunUntil(() => IsReadyForSwipe || board.IsGameOver, _random.Range(0f, 2f));
        }

        Pounce(within: _random.Pick([0.3f, 1, 5]));
    }

    /// <summary>Undoes every move and plays the stored solution. Left in peace, that must win.</summary>
    private void Solve()
    {
        var board = MapBehaviour.Current;
        for (var undos = 0; board.CurrTurn > 0 || board.HasUncountedChanges; undos++)
        {
            // The limit turns an undo that changes nothing into a failure instead of an endless
            // loop.
            Assert.True(undos < 500, "undoing does not lead back to the first turn");
            Click(Manager.HudScreen.RewindButton.Object);
            if (!AwaitTurn(board))
                return;
        }

        var file = ((q47LevelAssets)Runner.LevelAssets!).XmlFile;
        var solution = LevelDocument.Parse(file.Text, file.Name).Settings.Solution!;
        // One pick in four is -1, which no turn equals, so the solution is played in peace. With
        // five moves the others are a random turn, turn 3 and turn 4, the last two being closest
        // to the win.
        var meddlesAt = _random.Pick([-1, _random.Range(0, solution.Length), solution.Length - 2, solution.Length - 1]);
        for (var turn = 0; turn < solution.Length && AwaitTurn(board); turn++)
        {
            Write($"swipe {solution[turn]}");
            var middle = _game.Input.ScreenSize / 2;
            _game.Drag(middle, middle + 120 * LevelPlayer.OnScreen(Utils.DirectionOf(solution[turn])!.Value));
            if (turn == meddlesAt)
            {
                Pounce(within: _random.Pick([0.5f, 2, 6]));
                return;
            }
        }

        // Reached when no meddling took place. A board that still takes a move, or a lost game,
        // fails; a finished level makes AwaitTurn answer false and passes.
        Assert.False(AwaitTurn(board) || board.IsGameOver, $"the solution of {file.Path} did not win");
    }

    /// <summary>Goes for the mother's help card, and takes whatever it offers.</summary>
    private void AskForHelp()
    {
        var help = Manager.MotherMessageSkipLevelControllerPopup;
        Click(help.HeadButton.Object);
        for (var glances = _random.Range(0, 120); glances > 0 && help.IsEnabled(); glances--)
        {
            if (help.CurrentState == UIMotherMessageSkipLevelController.State.WaitForChoice)
                ClickAnyWidget();
            else
                StepOn();
        }

        Pounce(within: _random.Pick([0.5f, 3, 15]));
    }

    /// <summary>A flurry of mischief, at some moment of what has just been set going.</summary>
    private void Pounce(float within)
    {
        if (_random.Chance(0.4f))
            Hammer();
        else
            _game.Run(_random.Range(0f, within));
        // At least one act, then another with a chance of 0.75 each time: four on average.
        do
            MakeMischief();
        while (_random.Chance(0.75f));
        if (_random.Chance(0.4f))
            Recover(toTitle: false);
    }

    /// <summary>Answers false when play has gone elsewhere.</summary>
    private bool AwaitTurn(MapBehaviour board)
    {
        // This frame lets the last input take effect. Without it, the board could still look ready
        // from before the move.
        _game.Step();
        for (var until = _seconds + Patience; board.Exists() && !board.LevelDone;)
        {
            if (_seconds > until)
                Assert.Fail($"the board never takes another move at {Whereabouts()}");
            if (_game.TryRunUntil(() => IsReadyForSwipe, Glance))
                return board.Exists();
            // A message from the mother is clicked away and the wait goes on. Other popups end it,
            // except for the HUD, cinematics and blood transitions, which are waited out.
            if (Manager.TopLayer is UIMotherMessagePopup && !board.IsGameOver)
                StepOn();
            else if (Manager.TopLayer is not (UIHUDScreen or UICinematicOverlayPopup or UIGenericBloodTransition))
                break;
        }

        return false;
    }

    /// <summary>The widget with the earliest of these names.</summary>
    private static SceneObject? Named(List<SceneObject> widgets, params string[] names) =>
        names.Select(name => widgets.Find(widget => widget.Name == name)).FirstOrDefault(found => found is not null);
}
