/*
 * Runs the help card, from its opening to the favour that the player picks. ShowCard opens it once
 * her introduction is up, AwaitChoice polls input, and the favour buttons end the request through
 * OnComplete before her reply is queued. The hint is the reply itself, while Grant holds back a
 * level skip or a solution until the reply is closed.
 */
using static Deadstop.Game.Services.AnalyticsClientManager;
using DismissState = Deadstop.Game.UI.UIMotherMessagePopup.Message.DismissState;

namespace Deadstop.Game.UI;

public sealed partial class UIMotherMessageSkipLevelController
{
    public ControllerNavigation ControllerNavigation { get; set; } = new();
    public required SceneObject HintCardRoot { get; set; }
    public required Button CancelButton { get; set; }
    public required Button SkipLevelButton { get; set; }
    public required Button GetHintButton { get; set; }
    public required Button GetSolutionButton { get; set; }

    public void OnGetHintButtonClick()
    {
        OnComplete();
        // Does nothing when OfferHelp gives the hint without the card, as no message is current
        // then. With the card up, the bubble closes before the hint opens.
        Mother.DismissMessage(DismissState.Dismissed);
        Say(new MotherLine(GameModel.PlayingLevel!.Hint_BabelID, Lines.GetHintResponseEmote), Lines.ThanksMom);
        Runner.UsedHint = true;
        ReportInteraction(MenuInteractionType.MotherHelp_GetHint);
    }

    public void OnSkipLevelButtonClick() =>
        Grant(Lines.SkipLevelResponse, MenuInteractionType.MotherHelp_SkipLevel, SkipLevel);

    public void OnGetSolutionButtonClick() =>
        Grant(Lines.GetSolutionResponse, MenuInteractionType.MotherHelp_GetSolution, PlaySolution);

    public void OnCancelButtonClick()
    {
        if (!_isRunning || CurrentState != State.WaitForChoice)
            return;
        UIManager.PlayButtonClick();
        Mother.DismissMessage(DismissState.Dismissed);
        OnComplete();
        _freeHint = true;
    }

    private static void SkipLevel()
    {
        Runner.SkipLevel();
        Mother.Hide();
    }

    /// <summary>
    /// Waits for everyone to stop moving before the solution plays; without a map nothing is
    /// played.
    /// </summary>
    private static void PlaySolution() =>
        MapBehaviour.Instance?.ExecuteWhenEveryoneDoneMoving(() => SolutionPlayerBehaviour.Instance?.PlayTurn(true));

    /// <summary>
    /// Has no button and no timer, so the introduction stays until a choice or other code dismisses
    /// it.
    /// </summary>
    private static void IntroduceCard(MotherLine line) =>
        Mother.QueueMessage(line.LocId, line.Emote, showBackground: true, null);

    private void InitializeCard()
    {
        CancelButton.Clicked += OnCancelButtonClick;
        SkipLevelButton.Clicked += OnSkipLevelButtonClick;
        GetHintButton.Clicked += OnGetHintButtonClick;
        GetSolutionButton.Clicked += OnGetSolutionButtonClick;
        HintCardRoot.SetActive(false);
    }

    private void ShowCard()
    {
        HintCardRoot.SetActive(true);
        SetState(State.WaitForChoice);
    }

    private void AwaitChoice()
    {
        ControllerNavigation.UpdateAndConfirm();
        if (WasDismissPressed())
            OnCancelButtonClick();
    }

    // Leaving the level dismisses her answer too, and then there is nothing to skip or to solve.
    private void Grant(MotherLine response, MenuInteractionType interaction, Action favour)
    {
        OnComplete();
        // Queued before the introduction is dismissed, so DismissMessage hands the open bubble
        // straight to this reply. The favour runs from the reply's call-back, which also comes
        // when code closes the message.
        Say(response, Lines.ThanksMom, () =>
        {
            if (Runner.State is LevelState.InPlay or LevelState.Paused && !Manager.IsBloodTransitionActive())
                favour();
        });
        Mother.DismissMessage(DismissState.Dismissed);
        ReportInteraction(interaction);
    }
}
