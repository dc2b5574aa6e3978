/*
 * Builds the mother's corner and hands its two controllers, the message popup and the help card,
 * to the UIManager. Build lays out the nodes, and the animator on the root moves them when it
 * receives the trigger names defined by UIMotherMessagePopup. Its three layers run side by side:
 * the speech bubble, the corner's arrival and departure, and the help prompt. Clips reach nodes by
 * name, so names given in Build and its helpers must match those in the controller.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;
using Emote = Deadstop.Game.UI.UIMotherMessagePopup.Emote;

namespace Deadstop.Content.Interface;

/// <summary>The mother's corner of the screen: her portrait, her speech bubble and her help card.</summary>
internal static class MotherLayout
{
    private const float RestingScale = 0.6f;
    /// <summary>
    /// Used both for the dimmer and for the start of its fade on dismissal, so that the fade begins
    /// at the darkness already on screen.
    /// </summary>
    private const float Dimming = 0.3f;

    /// <summary>
    /// Scale keys multiply the scale a node was built with, so 1 / 0.6 brings the easel to 0.6 *
    /// 1.667 = 1, its full 200 by 250, while she speaks. Whole returns it to 0.6.
    /// </summary>
    private static readonly Vector3 _speaking = Size(1 / RestingScale);

    /// <summary>
    /// Pairs each of her lines with the emote that goes with it; the hint response supplies an
    /// emote alone.
    /// </summary>
    private static readonly MotherHelpLines _lines = new()
    {
        NeedHelp = new(MotherTexts.NeedHelp, Emote.Unimpressed),
        NeedHelpOk = new(MotherTexts.NeedHelpOk, Emote.Happy),
        NeedHelpCancel = new(MotherTexts.NeedHelpCancel, Emote.Grumpy),
        SkippedAd = new(MotherTexts.SkippedAd, Emote.Grumpy),
        AdComplete = new(MotherTexts.AdComplete, Emote.Happy),
        ShowFreeChoices = new(MotherTexts.FreeChoices, Emote.Happy),
        SkipLevelResponse = new(MotherTexts.SkipResponse, Emote.Worried),
        GetSolutionResponse = new(MotherTexts.SolutionResponse, Emote.Crazy),
        GetHintResponseEmote = Emote.Excited,
        ThanksMom = new(MotherTexts.Thanks, Emote.Happy),
        DailyPuzzleMessage = new(MotherTexts.Daily, Emote.Busy),
        DailyPuzzleMessageOk = new(MotherTexts.DailyOk, Emote.Unimpressed),
        WeaponSelectSwitchWeapons = new(MotherTexts.SwitchWeapons, Emote.Happy),
        WeaponSelectSwitchAndTrade = new(MotherTexts.SwitchAndTrade, Emote.Excited),
        WeaponSelectTier3 = new(MotherTexts.TopTier, Emote.Astonished),
        WeaponSelectOk = new(MotherTexts.WeaponOk, Emote.Happy),
    };

    /// <summary>
    /// The fill runs to x = 40 but the ink stops at 35.5 and leaves that side open, so no line is
    /// drawn where the tail joins its bubble.
    /// </summary>
    private static readonly Sprite _tail = Sprite.Paint("BubbleTail", 80, 80, units: 40, paint: painter => painter
        .Fill(Shape.Path("M 40 6 H 36 Q 22 16 2 12 Q 16 34 36 33 H 40"), Cream)
        .Stroke(Shape.Path("M 35.5 6 Q 22 16 2 12 Q 16 34 35.5 33"), 3, Ink));

    /// <summary>
    /// Reveal types the text out and passes to RevealedIdle, which repeats the finished pose so
    /// that bubble, dimmer and enlarged easel stay in place. Dismiss likewise restates them before
    /// taking them away. SnapOut is heard by two layers: it returns the message to Idle and the
    /// corner to Away. Away switches off the whole Corner, dimmer included, whereas the slides move
    /// Alcove, so the dimmer does not travel with the portrait.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .State(UIMotherMessagePopup.Idle).On(UIMotherMessagePopup.SnapOut)
        .Triggered(UIMotherMessagePopup.Reveal, Speech(0.5f)
            .Scale("Bubble", (0, Size(0.7f)), (0.25f, Whole, Ease.OutBack))
            .PopIn("Answers", 0.2f)
            .Set<Label>("Speech", TypeOut, (0.05f, 0), (0.48f, 1, Ease.Linear)), fade: 0.12f)
        .Hook<AnimState_MotherMessageReveal>().Then(UIMotherMessagePopup.RevealedIdle)
        .State(UIMotherMessagePopup.RevealedIdle, Speech(0).Set<Label>("Speech", TypeOut, (0, 1)))
        .Triggered(UIMotherMessagePopup.Dismiss, new Clip(0.22f)
            .Activate("Bubble", (0, true)).Activate("Dimmer", (0, true))
            .PopOut("Bubble").FadeOut("Dimmer", from: Dimming)
            .Scale("Easel", (0, _speaking), (0.22f, Whole)))
        .Hook<AnimState_MotherMessageDismissComplete>().Then(UIMotherMessagePopup.Idle)
        .Layer()
        .State("Away", new Clip(0).Activate("Corner", (0, false))).On(UIMotherMessagePopup.SnapOut)
        .Triggered(UIMotherMessagePopup.TweenIn, new Clip(0.4f).SlideIn("Alcove", Down(320)))
        .Triggered(UIMotherMessagePopup.TweenOut, new Clip(0.25f).SlideOut("Alcove", Down(320))).Then("Away")
        .Layer()
        .State("NoPrompt", fade: 0.1f).On(UIMotherMessagePopup.DismissHelpPrompt)
        .Triggered(UIMotherMessagePopup.RevealHelpPrompt, new Clip(0.3f)
            .Activate("HelpPrompt", (0, true)).PopIn("HelpPrompt").Sound(0, Sounds.MotherNeutral));

    public static void Build(SceneObject parent, UIManager manager)
    {
        var root = parent.Layer("Mother");
        var corner = root.Node("Corner");
        var background = corner.Layer("Background");
        background.Blocker(Dimming).Named("Dimmer").Object.Inactive();

        var alcove = corner.Node("Alcove");
        // Pivoting on the lower left corner keeps that corner still as the easel grows. Its right
        // edge goes from 8 + 120 = 128 at rest to 208 when she speaks, and the two bubbles are
        // placed to clear those edges.
        var easel = alcove.Node("Easel", At(BottomLeft, 108, 132, 200, 250).About(BottomLeft));
        easel.LocalScale = Size(RestingScale);
        // The whole easel is the button, with the portrait on its face; the same button is passed
        // to the help card as HeadButton.
        var head = easel.Pressable("Ask", Fill());
        var brannick = head.Face().AddBrannick();
        AddBubble(alcove, "HelpPrompt", At(BottomLeft, 262, 92, 200, 60)).Text(MotherTexts.HelpPrompt, Fill(10), 22);

        var message = alcove.Node("Message");
        var (speech, answers) = AddSpeechBubble(message);

        // Popup and animator sit on the root because the clips name nodes throughout the tree
        // below it.
        manager.MotherMessagePopup = root.Add(new UIMotherMessagePopup
        {
            MotherMessageRoot = message,
            BackgroundParent = background,
            MotherMessageText = speech,
            MotherMessageResponseRoot = answers,
            ConfirmButton = answers.Ticket("Confirm", Sized(216, 54), "", Tone.Red),
            CancelButton = answers.Ticket("Cancel", Sized(216, 54), ""),
            MrsBrannickAnimator = brannick,
            KillEmotes = [Emote.Kill_Happy, Emote.Kill_Excited, Emote.Kill_Crazy],
            PopupAnimator = root.Animate(_controller),
        });
        // The card hangs on the root, outside Corner, so the Away state does not hide it.
        manager.MotherMessageSkipLevelControllerPopup = AddHelpCard(root, head);
    }

    private static Clip Speech(float seconds) =>
        new Clip(seconds).Activate("Bubble", (0, true)).Activate("Dimmer", (0, true)).Scale("Easel", (0, _speaking));

    /// <summary>
    /// The count is cut down to a whole number: half of 41 characters shows 20. At 1 the limit is
    /// lifted altogether, so the full text shows whatever its length.
    /// </summary>
    private static void TypeOut(Label label, float fraction) =>
        label.VisibleCharacters = fraction >= 1 ? int.MaxValue : (int)(fraction * label.CharacterCount);

    /// <summary>It lies low along the bottom edge, so that the board she is talking about stays in view.</summary>
    private static (Label Speech, SceneObject Answers) AddSpeechBubble(SceneObject parent)
    {
        var bubble = AddBubble(parent, "Bubble", At(BottomLeft, 644, 74, 800, 128));
        bubble.Require<Image>().BlocksPointer = true;
        // The width follows the contents: 24 + 550 + 12 + 216 + 14 = 816 with the answers showing.
        // AddBubble pivots on the left side, so a change of width leaves the tail where it is.
        bubble.Add(new StackLayout { FitsWidth = true, Spacing = 12, Padding = new Margins(24, 0, 14, 0) });
        var plate = At(TopLeft, 104, 4, 170, 32);
        // Keeps the plate out of the row, free to straddle the bubble's top edge.
        plate.IgnoresLayout = true;
        bubble.Card("NamePlate", plate, Blood).Heading(MotherTexts.Name, Fill(10, 3, 10, 3), 19, Cream);
        var speech = bubble.Text("", Sized(550, 98), 25, align: TextAlign.Left).Named("Speech");
        speech.BalancesLines = true;
        // Two tickets of 54 and a gap of 3 take 111 of the 116 units.
        return (speech, bubble.Column("Answers", Sized(216, 116), spacing: 3));
    }

    /// <summary>
    /// Bubbles start inactive and are switched on by the controller under the name given here.
    /// </summary>
    private static SceneObject AddBubble(SceneObject parent, string name, AnchoredRect place)
    {
        var bubble = parent.Card(name, place.About(LeftSide)).Inactive();
        bubble.Picture("Tail", At(LeftSide, -14, 0, 40, 40), _tail).Object.Require<AnchoredRect>().IgnoresLayout = true;
        return bubble;
    }

    private static UIMotherMessageSkipLevelController AddHelpCard(SceneObject root, Button head)
    {
        var card = root.Panel("HelpCard", At(0, 60, 780, 330)).Inactive();
        card.Animate(new Clip(0.3f).PopIn("").Sound(0, Sounds.PopupOpen));
        var choices = card.Row("Choices", Fill(), spacing: 20);
        // The controller is added to the root and not to the card, which starts inactive.
        return root.Add(new UIMotherMessageSkipLevelController
        {
            Lines = _lines,
            HeadButton = head,
            HintCardRoot = card,
            GetHintButton = AddChoice(choices, "Hint", MotherTexts.CardHint, Icons.Bulb, Tone.Paper),
            GetSolutionButton = AddChoice(choices, "Solution", MotherTexts.CardSolution, Icons.Route, Tone.Red),
            SkipLevelButton = AddChoice(choices, "SkipLevel", MotherTexts.CardSkipLabel, Icons.Skip, Tone.Black),
            CancelButton = card.IconButton("Close", At(TopRight, -8, -8, 60, 60), Icons.Close),
        });
    }

    /// <summary>
    /// The tone picks the ticket and, through InkOn, the colour of icon and heading, so the three
    /// agree. Three choices of 214 with gaps of 20 take 682 of the card's 780 units.
    /// </summary>
    private static UIButton AddChoice(SceneObject row, string name, string key, Sprite icon, Tone tone)
    {
        var button = row.Pressable(name, Sized(214, 240), Stationery.Ticket(tone));
        button.Face().Picture("Icon", At(0, 40, 100, 100), icon, Stationery.InkOn(tone));
        button.Face().Heading(key, At(0, -58, 176, 76), 30, Stationery.InkOn(tone));
        return button.Clicks();
    }
}
