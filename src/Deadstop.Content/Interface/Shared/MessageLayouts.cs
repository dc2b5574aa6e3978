/*
 * Builds four popups, each under the parent it is given, and returns the component that runs it
 * with its references set. Generic and ControllerDisconnect take their seal, wording and answers
 * from AddMessage, which StartUpLayouts also uses for its confirmation. WaitingIcon leaves its
 * fades to the _waiting controller. The messages and answers are blank when built and need their
 * texts set afterwards.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The small popups that interrupt: a message, a notice, the busy sign and the intermission.</summary>
internal static class MessageLayouts
{
    /// <summary>
    /// Showing lasts while Waiting is set. Leaving has no way out but Idle, so a new wait that
    /// begins during its 0.2 seconds shows only after the fade has ended.
    /// </summary>
    private static readonly AnimatorController _waiting = new AnimatorController()
        .State(UIWaitingIconPopup.Idle, new Clip(0).Fade("", (0, 0)))
        .To("Showing", Condition.Is(UIWaitingIconPopup.Waiting))
        .State("Showing", new Clip(0.3f).FadeIn("").PopIn("Sign"))
        .To("Leaving", Condition.IsNot(UIWaitingIconPopup.Waiting))
        .State("Leaving", new Clip(0.2f).FadeOut("")).Then(UIWaitingIconPopup.Idle);

    public static UIGenericPopup Generic(SceneObject parent)
    {
        var root = parent.Layer("Message");
        root.Blocker();
        // The panel is made here, not through Dialog as in ControllerDisconnect, and its DropsIn
        // settings go to the popup.
        var panel = root.Panel("Panel", Sized(700, 380));
        var (message, confirm, cancel) = AddMessage(panel);
        return root.Add(new UIGenericPopup
        {
            Message = message,
            ConfirmButton = confirm,
            CancelButton = cancel,
            TweenSettings = panel.DropsIn(),
        });
    }

    public static UIControllerDisconnectPopup ControllerDisconnect(SceneObject parent)
    {
        var root = parent.Layer("ControllerDisconnect");
        var (message, confirm, cancel) = AddMessage(root.Dialog(700, 380));
        // AddMessage makes both answers, but this popup takes only one, so the other is hidden and
        // not handed over.
        cancel.Button.Object.Inactive();
        return root.Add(new UIControllerDisconnectPopup { Message = message, ConfirmButton = confirm });
    }

    public static UIWaitingIconPopup WaitingIcon(SceneObject parent)
    {
        var root = parent.Group("Waiting").Inactive();
        root.Blocker(0.5f);
        root.Picture("Sign", Sized(120, 120), Stationery.Token(Tone.Paper)).Object.Node("Middle", At(0, 2, 0, 0))
            .AddHourglass(Ink);
        return root.Add(new UIWaitingIconPopup { Animator = root.Animate(_waiting) });
    }

    public static UIIntermissionCard Intermission(SceneObject parent)
    {
        var root = parent.Layer("Intermission");
        root.Backdrop();
        var card = root.Panel("Card", Sized(860, 480), dark: true);
        card.Picture("Ticket", At(0, 150, 84, 84), Icons.Ticket, Blood).Object
            .Animate(new Clip(1.2f).Looped().Sway("", 9));
        card.Heading(AdTexts.Heading, At(0, 60, 740, 110), 88, Cream).LetterSpacing = 0.08f;
        card.Rule(0, -8, 560, Parchment);
        card.Wash("Track", At(0, -168, 420, 8), FadedInk.Darker(0.4f));
        root.Animate(new Clip(0.3f).PopIn("Card"));
        // The close button hangs on the root, outside the card, so the card's pop-in doesn't move
        // it. Progress has the same place and size as the track and is added later, so it covers
        // it.
        return root.Add(new UIIntermissionCard
        {
            Notice = card.Text("", At(0, -84, 680, 110), 30, Parchment),
            Progress = card.Wash("Progress", At(0, -168, 420, 8), Blood),
            CloseButton = root.IconButton("Close", At(TopRight, -46, -42, 64, 64), Icons.Close, Tone.Black).Clicks(),
        });
    }

    /// <summary>
    /// The offsets count from the panel's centre and suit a height of 380: the wording spans 130 to
    /// -50, the rule lies at -62, and the answers span -86 to -150, 40 above the bottom edge.
    /// </summary>
    public static (Label Message, LabelledButton Confirm, LabelledButton Cancel) AddMessage(SceneObject panel)
    {
        panel.Picture("Seal", At(Top, 0, -8, 84, 84), Stationery.Token(Tone.Red)).Object
            .Picture("Mark", At(0, 2, 40, 40), Icons.Exclamation, Cream);
        var message = panel.Text("", At(0, 40, 580, 180), 30).Named("Wording");
        (message.SavesLines, message.BalancesLines) = (true, true);
        panel.Rule(0, -62, 460);

        var answers = panel.Row("Answers", At(0, -118, 600, 64), spacing: 24);
        // Added first to stand on the left, although the tuple returns Confirm before Cancel.
        var cancel = answers.Ticket("Cancel", Sized(240, 64), "");
        return (message, answers.Ticket("Confirm", Sized(240, 64), "", Tone.Red), cancel);
    }
}
