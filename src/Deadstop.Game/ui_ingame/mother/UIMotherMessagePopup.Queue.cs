/*
 * Passes messages through the one bubble, first come, first served. QueueMessage brings her in if
 * hidden and enqueues; TakeUpNextMessage makes the oldest message current and starts the reveal,
 * and DismissMessage closes it by answer, timer or code. _currentMessage is cleared at once on
 * dismissal, while IsShowingMessage can stay true until the closing animation reports its end, so
 * a message that arrives in between waits for Update to take it up.
 */
namespace Deadstop.Game.UI;

public sealed partial class UIMotherMessagePopup
{
    private readonly Queue<Message> _queuedMessages = [];
    private Message? _currentMessage;
    private bool _tradeTutorialMessageShown;

    /// <summary>A message has the bubble: from being taken up until the bubble has closed.</summary>
    public bool IsShowingMessage { get; private set; }

    /// <summary>A message is current, or waits.</summary>
    public bool IsMessageQueued => _currentMessage is not null || _queuedMessages.Count > 0;

    public void QueueMessage(Message message)
    {
        if (IsHidden)
            Show();
        _queuedMessages.Enqueue(message);
        TakeUpNextMessage();
    }

    /// <summary>Queues a message with two answers.</summary>
    public void QueueMessage(
        string message, Emote messageEmote, string responseOk, Emote responseOkEmote, string responseCancel,
        Emote responseCancelEmote, bool showBackground, Message.OnMessageDismissed? onMessageDismissedCallback) =>
        QueueMessage(new Message(new(message, messageEmote), MessageDismissOptions.OkAndCancel, showBackground)
        {
            ResponseOk = new(responseOk, responseOkEmote),
            ResponseCancel = new(responseCancel, responseCancelEmote),
            Dismissed = onMessageDismissedCallback,
        });

    /// <summary>Queues a message with one answer.</summary>
    public void QueueMessage(
        string message, Emote messageEmote, string responseOk, Emote responseOkEmote, bool showBackground,
        Message.OnMessageDismissed? onMessageDismissedCallback) =>
        QueueMessage(new Message(new(message, messageEmote), MessageDismissOptions.Ok, showBackground)
        {
            ResponseOk = new(responseOk, responseOkEmote),
            Dismissed = onMessageDismissedCallback,
        });

    /// <summary>Queues a message that closes by itself.</summary>
    public void QueueMessage(
        string message, Emote messageEmote, float dismissTime, Emote timeoutEmote, bool showBackground,
        Message.OnMessageDismissed? onMessageDismissedCallback) =>
        QueueMessage(new Message(new(message, messageEmote), MessageDismissOptions.Timer, showBackground)
        {
            DismissTime = dismissTime,
            TimeoutEmote = timeoutEmote,
            Dismissed = onMessageDismissedCallback,
        });

    /// <summary>Queues a message without buttons, for code to close.</summary>
    public void QueueMessage(
        string message, Emote messageEmote, bool showBackground,
        Message.OnMessageDismissed? onMessageDismissedCallback) =>
        QueueMessage(new Message(new(message, messageEmote), MessageDismissOptions.None, showBackground)
        {
            Dismissed = onMessageDismissedCallback,
        });

    /// <summary>Closes the current message. Its call-back runs last, when the next one is already current.</summary>
    public void DismissMessage(Message.DismissState state)
    {
        if (_currentMessage is not { } message)
            return;

        if (message.EmoteFor(state) is { } emote)
            SetEmote(emote);
        // Cleared before the call-back, so that a call-back which dismisses again cannot close
        // this message twice.
        _currentMessage = null;
        if (_queuedMessages.Count == 0)
        {
            // With nothing waiting the bubble closes, and even a message queued by the call-back
            // below has to wait for AnimationEvent_DismissMessageComplete.
            PopupAnimator.SetTrigger(Dismiss);
        }
        else
        {
            // Lowered by hand, or TakeUpNextMessage would return at once. With A current and B
            // waiting, B takes over the open bubble before A's call-back runs.
            IsShowingMessage = false;
            TakeUpNextMessage();
        }
        message.OnDismiss(state);
    }

    /// <summary>Messages that were still waiting are dropped without their call-backs.</summary>
    public void ClearQueueAndDismiss()
    {
        // Emptied first, or DismissMessage would take up the next message instead of closing the
        // bubble.
        _queuedMessages.Clear();
        DismissMessage(Message.DismissState.Dismissed);
    }

    public void ShowTradeTutorialMessage()
    {
        // An instance flag that nothing resets, so the tutorial comes once for each popup object.
        if (_tradeTutorialMessageShown)
            return;
        _tradeTutorialMessageShown = true;
        QueueMessage(
            "Trade in 3 of your old weapons for a new rarer one!!", Emote.Excited, "Cool!", Emote.Sleepy, true, null);
    }

    public void ShowBloodLustTutorial() =>
        QueueMessage("BloodLust Is a thing", Emote.Astonished, "That's cool...", Emote.Grumpy, false, null);

    private void TakeUpNextMessage()
    {
        if (IsShowingMessage || !_queuedMessages.TryDequeue(out var next))
            return;

        HideHelpPrompt();
        (_currentMessage, IsShowingMessage) = (next, true);
        // Drops a Dismiss that the animator has not consumed, which could close the new bubble as
        // it opens.
        PopupAnimator.ResetTrigger(Dismiss);
        PopupAnimator.SetTrigger(Reveal);
        MotherMessageRoot.SetActive(true);
    }

    private void UpdateTimedMessage()
    {
        // Counts down on the message itself, from when it becomes current and not from its reveal.
        // With DismissTime 2 and updates of 0.5 s it times out on the fourth; the default of -1
        // ends it on the first.
        if (_currentMessage is { DismissOption: MessageDismissOptions.Timer } timed
            && (timed.DismissTime -= Time.UnscaledDelta) <= 0)
            DismissMessage(Message.DismissState.Timeout);
    }
}
