/*
 * Carries the mother's request for a review from question to recorded answer. ShowDialog queues
 * her message; a confirm click there opens the store review dialog, whose answer OnReviewed logs
 * and writes to the game. Run, which the level event fires, only logs the current choice, so
 * ShowDialog has to be called separately.
 */
using static Deadstop.Game.UI.UIMotherMessagePopup;

namespace Deadstop.Game.Services;

/// <summary>A level event through which the mother can ask for a review. Firing it does not make her ask.</summary>
public sealed class RateGameEventBehaviour : GameEventBehaviourBase
{
    public required string StoreMessageText_LocID { get; set; }
    public Emote MessageEmote { get; set; }
    public required string ConfirmText_BabelID { get; set; }
    public Emote ConfirmEmote { get; set; }
    public required string DismissText_BabelID { get; set; }
    public Emote DismissEmote { get; set; }
    public required string ReviewPopupTitle_BabelID { get; set; }
    public required string ReviewPopupMessage_BabelID { get; set; }

    public string GetPlatformSpecificMessageLocID() => StoreMessageText_LocID;

    public void ShowDialog()
    {
        if (GameStateBehaviour.Development?.DisableTutorialMessages == true)
            return;
        UIManager.Current.MotherMessagePopup.QueueMessage(
            GetPlatformSpecificMessageLocID(), MessageEmote, ConfirmText_BabelID, ConfirmEmote, DismissText_BabelID,
            DismissEmote, showBackground: true, OnMessageDismissed);
    }

    protected override void Run() => DevLog.Info($"App rating choice: {GameStateBehaviour.Current.AppRatingChoice}");

    private static void OnReviewed(AppRatingChoice choice)
    {
        Log.Info($"--> App rating choice: {choice}");
        var game = GameStateBehaviour.Current.GameModel;
        // Pending is not an answer, so it leaves the flag as it was. Rated sets it to true and any
        // other choice to false, while the model hears of all of them.
        if (choice != AppRatingChoice.Pending)
            game.Flags["Rated"] = choice == AppRatingChoice.Rated;
        game.UpdateRatingChoice(choice);
    }

    private void OnMessageDismissed(Message message, Message.DismissState dismissState)
    {
        // Dismissing her message in any other way ends here, without recording a choice.
        if (dismissState != Message.DismissState.ConfirmClicked)
            return;
        new StoreAppReview().RequestReview(
            LocalizationManager.Translate(ReviewPopupTitle_BabelID),
            LocalizationManager.Translate(ReviewPopupMessage_BabelID),
            OnReviewed);
    }
}
