/*
 * Counts signs that the player is stuck and has the mother offer help when there are enough of
 * them. Another attempt at the same level, a run of rewinds and a long idle spell each add a
 * struggle through IncrementStruggleCount. The limits come from the tier, which depends on how
 * often help has been clicked so far.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIHUDScreen
{
    private string? _levelId;
    private int _struggleCount;
    private int _consecutiveRewindCount;
    private int _lastTurnsLeftCount;
    private float _secondsIdle;
    private bool _idleHasCausedStruggle;

    /// <summary>In rising order, from a tier for no clicks at all.</summary>
    public required MotherHelpPopupConfig[] MotherHelpPopupConfigs { get; set; }

    /// <summary>
    /// Relies on the rising order and on the tier for zero, without which nothing might be found.
    /// With tiers from 0, 3 and 10 clicks, 5 clicks choose the one from 3.
    /// </summary>
    private MotherHelpPopupConfig Tier =>
        Array.FindLast(
            MotherHelpPopupConfigs, static tier => tier.MinClicksForConfig <= GameModel.TotalMotherHelpClicks)!;

    public void ResetStruggleInfo() => _struggleCount = _consecutiveRewindCount = 0;

    private void IncrementStruggleCount()
    {
        // The daily check comes first and cuts the increment short, so a daily level adds no
        // struggles.
        if (GameState.LevelRunner.LevelType == LevelType.Daily || ++_struggleCount < Tier.StrugglesToTriggerHelp)
            return;
        ResetStruggleInfo();
        Manager.MotherMessagePopup.ShowHelpPrompt();
    }

    private void CountAttempt()
    {
        if (_levelId == GameState.LevelRunner.LevelID)
            IncrementStruggleCount();
        else
            ResetStruggleInfo();
        _levelId = GameState.LevelRunner.LevelID;
    }

    private void CountRewind()
    {
        if (++_consecutiveRewindCount < Tier.ConsecutiveRewindsForStruggle)
            return;
        _consecutiveRewindCount = 0;
        IncrementStruggleCount();
    }

    private void NoteTurnsLeft(int turnsLeft)
    {
        // A turn played forward lowers the number and ends the run of rewinds; an equal or higher
        // number lets the run go on.
        if (turnsLeft < _lastTurnsLeftCount)
            _consecutiveRewindCount = 0;
        _lastTurnsLeftCount = turnsLeft;
    }

    private void UpdateIdleTimer()
    {
        // Has to come before the focus test: HasFocus is false during the transition too and would
        // reset the timer, which is only held here.
        if (Manager.IsBloodTransitionActive())
            return;
        if (!HasFocus() || IsKillerMoving)
        {
            (_secondsIdle, _idleHasCausedStruggle) = (0, false);
            return;
        }

        _secondsIdle += Time.Delta;
        if (_idleHasCausedStruggle || _secondsIdle <= Tier.SecondsIdleForStruggle)
            return;
        // One idle spell counts once, until a move or a loss of focus begins a new one.
        _idleHasCausedStruggle = true;
        IncrementStruggleCount();
    }

    /// <summary>When the mother offers help to a player who has asked for it at least so often.</summary>
    public sealed record MotherHelpPopupConfig(
        int MinClicksForConfig, int StrugglesToTriggerHelp, int ConsecutiveRewindsForStruggle,
        float SecondsIdleForStruggle);
}
