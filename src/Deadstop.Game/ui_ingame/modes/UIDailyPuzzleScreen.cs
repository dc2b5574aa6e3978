/*
 * Shows the daily streak as a row of marks, leads into the day's level and plays the reward reveal
 * when the streak is full. The reveal is a chain of states: Refresh starts the animation, the
 * crate-drop event opens the reward popup, and Update waits for the popup to finish and then for
 * the animator to be idle. Until then neither play nor back leaves the screen. The streak counts
 * from before and after a level decide which mark is newly filled, so they are set before Show.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;

namespace Deadstop.Game.UI;

/// <summary>The way into the daily level. It shows the streak, and pays it out when it is full.</summary>
public sealed class UIDailyPuzzleScreen : UIModeScreenBase
{
    public const string Idle = "Idle";
    public const string RewardReveal = "RewardReveal";
    public const string RewardRevealComplete = "RewardRevealComplete";

    private readonly List<UIDailyPuzzleScreen_StreakMark> _streakMarks = [];
    private int _streakBeforePlay;
    private int _streakAfterPlay;

    public enum State
    {
        Idle,
        /// <summary>
        /// Entering this state fires the RewardReveal trigger; the state of that name fires none.
        /// </summary>
        RewardRevealWaitingForDrop,
        RewardReveal,
        RewardRevealComplete,
    }

    public required Label SubtitleText { get; set; }
    public required Label StreakText { get; set; }
    public required SceneObject StreakMarkRoot { get; set; }
    public required Template StreakMarkTemplate { get; set; }
    public required Animator Animator { get; set; }
    public required Sprite CrateSprite { get; set; }
    public required Image RewardImage { get; set; }

    public State CurrentState { get; private set; }

    private bool IsBusy => Manager.IsBloodTransitionActive() || CurrentState != State.Idle;

    public override void Initialize()
    {
        base.Initialize();
        // Adds to the row without clearing it, so a second call would double the marks.
        for (var i = 0; i < GameModel.StreakLength; i++)
            _streakMarks.Add(StreakMarkTemplate.Instantiate(StreakMarkRoot).Require<UIDailyPuzzleScreen_StreakMark>());
    }

    public void ShowFromTitleScreen()
    {
        GameModel.UpdateCurrentDate();
        // Equal counts mean that nothing is new, so no mark is set to ToComplete.
        _streakBeforePlay = _streakAfterPlay = GameModel.CurrentStreak;
        Show();
    }

    public void ShowFromEndOFDailyPuzzleLevel()
    {
        // The earlier count stays as it was before the level, and the difference makes one mark
        // fill up.
        _streakAfterPlay = GameModel.CurrentStreak;
        Show();
        ReportInteraction(MenuInteractionType.DailyPuzzle_StreakRewareded, $"{GameModel.CurrentStreak}");
    }

    public void Refresh()
    {
        for (var i = 0; i < _streakMarks.Count; i++)
            _streakMarks[i].SetState(StateOfMark(i));
        DoLocalization();

        // Only from Idle, or each Refresh during the reveal would start it again.
        if (GameModel.IsStreakFull && CurrentState == State.Idle)
        {
            ReportInteraction(MenuInteractionType.DailyPuzzle_StreakComplete);
            SetState(State.RewardRevealWaitingForDrop);
        }

        OfferPlay(GameModel.IsDailyPuzzleLevelAvailable);
    }

    public override void DoLocalization()
    {
        RefreshBloodlust();
        StreakText.Text = LocalizationManager.Translate(ModeTexts.DaysComplete)
            .Replace("<CurrentStreak>", $"{GameModel.CurrentStreak}")
            .Replace("<TotalStreak>", $"{GameModel.StreakLength}");

        var prize = GameModel.NextUnlockableDailyPuzzleCharacter;
        SubtitleText.Text = LocalizationManager.Translate(prize?.DailyPuzzleSubtitleLocID ?? ModeTexts.CrateSubtitle);
        // The mask is shown only if the reward includes the character and the prize has one;
        // otherwise the crate is.
        RewardImage.Sprite = (GameModel.IsStreakRewardIncludeCharacter ? prize?.DailyPuzzleMask : null) ?? CrateSprite;
    }

    public void SetState(State state)
    {
        CurrentState = state;
        if (state == State.RewardRevealWaitingForDrop)
        {
            Animator.SetTrigger(RewardReveal);
        }
        else if (state == State.RewardRevealComplete)
        {
            // With both counts at zero every mark goes back to Initial.
            _streakBeforePlay = _streakAfterPlay = 0;
            Refresh();
            Animator.SetTrigger(RewardRevealComplete);
        }
    }

    public override void Play() => Manager.StartDailyPuzzle();

    public void AnimEvent_TriggerCrateDrop()
    {
        SetState(State.RewardReveal);
        Manager.RewardRevealPopup.ShowRewardDrop(GameModel.GetStreakLoot());
    }

    public void AnimEvent_TriggerDailyPuzzleComplete() => Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        DeviceLightingManager.OnDailyPuzzleScreen();
        // Has to precede Refresh, which starts a payout only from Idle. A reveal cut short by
        // leaving thus begins anew if the streak is still full.
        CurrentState = State.Idle;
        Refresh();
    }

    protected override void Update()
    {
        base.Update();
        // One step per update: the popup has to be complete first, and then the animator back in
        // its idle state, before the buttons work again.
        if (CurrentState == State.RewardReveal && Manager.RewardRevealPopup.IsComplete())
            SetState(State.RewardRevealComplete);
        else if (CurrentState == State.RewardRevealComplete && Animator.IsInState(Idle))
            SetState(State.Idle);
    }

    public override void OnFrontendPlayButtonClick()
    {
        // An unavailable level gets the failure sound even during a reveal, while a busy screen
        // otherwise stays silent.
        if (!GameModel.IsDailyPuzzleLevelAvailable)
        {
            UIManager.PlayButtonClickFailed();
        }
        else if (!IsBusy)
        {
            UIManager.PlayButtonClick();
            // Play is not called here, as the choice of a character comes first.
            Manager.CharacterSelectScreen.Show();
        }
    }

    public override void OnFrontendBackButtonClick()
    {
        if (IsBusy)
            return;
        UIManager.PlayButtonClick();
        Manager.TitleScreen.Show();
    }

    private UIDailyPuzzleScreen_StreakMark.State StateOfMark(int index)
    {
        // With 2 before and 3 after, marks 0 and 1 are Complete, mark 2 is ToComplete and the rest
        // are Initial.
        if (index == _streakBeforePlay && _streakBeforePlay < _streakAfterPlay)
            return UIDailyPuzzleScreen_StreakMark.State.ToComplete;
        return index < _streakBeforePlay
            ? UIDailyPuzzleScreen_StreakMark.State.Complete
            : UIDailyPuzzleScreen_StreakMark.State.Initial;
    }
}
