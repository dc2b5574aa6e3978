/*
 * Builds the credits popup: a tall bill of names that scrolls upwards in front of a night sky,
 * with a swinging moon mask and a turning fairground wheel behind it. Build lays out the scenery
 * and hands the panel to AddBill, which fills it from the keys in CreditsTexts. The animator then
 * does the rest by node name, moving "Bill" and telling UICreditsPopup when the closing fade
 * begins. Height, scroll distance and rows derive from the same entry count, so they change
 * together.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The credits: the company's bill rolls up past the moon.</summary>
internal static class CreditsLayout
{
    /// <summary>
    /// The bill scrolls from 1.2 s to 42 s, so it covers 1668 units in 40.8 s, about 41 a second.
    /// More entries lengthen the distance but not the time, so the names would pass faster unless
    /// this grows too.
    /// </summary>
    private const float Seconds = 46;
    /// <summary>
    /// Shared by the timed ending and the early exit. Both report to the popup as their fade
    /// starts, at 45.4 s in the roll or at once after the trigger.
    /// </summary>
    private const float FadeSeconds = 0.6f;
    private const float EntryHeight = 124;
    /// <summary>
    /// 12 entries give 560 + 124 * 12 = 2048. The 560 holds the title block above the entries and
    /// the closing words below them.
    /// </summary>
    private const float BillHeight = 560 + EntryHeight * CreditsTexts.Entries;

    // The bill starts with its heading on screen, and stops with its last word in the middle.
    private static readonly AnimatorController _controller = new AnimatorController()
        .State("Roll", new Clip(Seconds)
            .Move("Bill", (1.2f, Rest), (Seconds - 4, Up(BillHeight - 380), Ease.Linear))
            .Fade("", (0, 0), (FadeSeconds, 1), (Seconds - FadeSeconds, 1), (Seconds, 0))
            .At<UICreditsPopup>(Seconds - FadeSeconds, credits => credits.OnCreditsFadeoutTriggered()))
        .Then(UICreditsPopup.Complete)
        .State(UICreditsPopup.Complete, new Clip(0).Fade("", (0, 0)))
        .Layer()
        .State("Showing")
        .Triggered(UICreditsPopup.FadeOut, new Clip(FadeSeconds)
            .FadeOut("", 0, FadeSeconds)
            .At<UICreditsPopup>(0, credits => credits.OnCreditsFadeoutTriggered()))
        .Then(UICreditsPopup.FadeOutComplete)
        .State(UICreditsPopup.FadeOutComplete, new Clip(0).Fade("", (0, 0)));

    public static UICreditsPopup Build(SceneObject parent)
    {
        var root = parent.Group("Credits").Inactive();
        root.Stretch("Sky", At(-260, 0, 2300, 970), TitleScenery.Sky, Color.Grey(0.7f)).BlocksPointer = true;
        // The hook is the pivot of the swing, so the string and the moon hang from it as children.
        // The string ends 500 below the hook and the moon's top edge is at 410, which hides the
        // join.
        var hook = root.Node("Hook", At(-260, 660, 0, 0));
        hook.Stretch("String", At(0, -250, 5, 500), Drapery.Cord, Cream.WithAlpha(0.5f));
        hook.AddMoonMask(0, -560, 300);
        hook.Animate(new Clip(6).Looped().Sway("", 1.6f));
        root.Picture("Wheel", At(Bottom, -460, 200, 230, 230), TitleScenery.Wheel).Object
            .Animate(new Clip(50).Looped().Spin(""));
        root.Picture("Hills", At(Bottom, 0, 110, 1700, 300), TitleScenery.Fair);

        // Subtracting half the height puts the bill's top edge at y 220, whatever the number of
        // entries.
        AddBill(root.Panel("Bill", At(250, 220 - BillHeight / 2, 560, BillHeight)));
        root.AddValance(height: 30);
        return root.Add(new UICreditsPopup
        {
            UseMenuInteractionAnalytics = true,
            MusicClip = SoundLibrary.Clip(Sounds.CreditsMusic),
            Animator = root.Animate(_controller),
        });
    }

    private static void AddBill(SceneObject bill)
    {
        bill.Heading(TitleTexts.Presents, At(Top, 0, -74, 440, 34), 22, FadedInk);
        bill.Heading("Deadstop", At(Top, 0, -146, 470, 120), 100, Blood);
        bill.Heading(TitleTexts.Tagline, At(Top, 0, -222, 440, 34), 22);
        bill.Rule(0, -266, 400, anchor: Top);
        for (var i = 0; i < CreditsTexts.Entries; i++)
        {
            // Offsets run down from the top of the bill: the first role is at -330 and the twelfth
            // at -1694, clear of the rule that stands 246 above the bottom.
            var y = -330 - i * EntryHeight;
            bill.Heading(CreditsTexts.Role(i), At(Top, 0, y, 460, 28), 20, Blood).LetterSpacing = 0.1f;
            bill.Heading(CreditsTexts.Player(i), At(Top, 0, y - 44, 460, 60), 38, align: TextAlign.Top);
        }

        bill.Rule(0, 246, 400, anchor: Bottom);
        bill.Text(CreditsTexts.Disclaimer, At(Bottom, 0, 186, 440, 84), 22, FadedInk);
        bill.Heading(CreditsTexts.Thanks, At(Bottom, 0, 92, 440, 90), 44, Blood);
    }
}

/// <summary>Keys of the credits.</summary>
public static class CreditsTexts
{
    public const int Entries = 12;
    public const string Disclaimer = "credits_disclaimer";
    public const string Thanks = "credits_thanks";

    /// <summary>
    /// Takes a zero-based index and gives a one-based, two-digit key: 0 becomes credits_role_01 and
    /// 11 becomes credits_role_12. The index is not checked against Entries.
    /// </summary>
    public static string Role(int index) => $"credits_role_{index + 1:00}";

    public static string Player(int index) => $"credits_player_{index + 1:00}";
}
