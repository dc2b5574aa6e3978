/*
 * Builds three offer popups: two promotions for other games and one for a character. Each starts
 * with AddBill, which lays out the dimmed backdrop, panel, picture card, banner, heading and
 * pitch, and leaves room below for buttons. The promotions pass through AddPromotion, which adds
 * poster and buttons and then attaches the popup. The character offer puts a model stage in the
 * picture instead. One animator controller serves all three, and finds its targets by the node
 * names AddBill gives.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Game.UI.UIMotherMessagePopup;

namespace Deadstop.Content.Interface;

/// <summary>The offers: a picture on the left of a sheet, and its billing on the right.</summary>
internal static class OfferLayouts
{
    /// <summary>
    /// The backdrop is built at this strength, fades in to it and fades out from it; one value for
    /// all three keeps the dimming from jumping.
    /// </summary>
    private const float Dimming = 0.72f;
    private const float BillingX = 205;

    /// <summary>
    /// Opening and closing both end in Idle, while waiting for a purchase has no follow-on and
    /// lasts until another trigger. The clips look for "Panel" and "Picture" by name, so renaming
    /// those nodes in AddBill would break them.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .State(UIOfferPopupBase.Idle).On(UIOfferPopupBase.Idle)
        .Triggered(UIOfferPopupBase.TweenIn,
            new Clip(0.45f).FadeIn("Blocker", to: Dimming).PopIn("Panel").PopIn("Picture", 0.15f)
                .Sound(0, Sounds.PopupOpen))
        .Then(UIOfferPopupBase.Idle)
        .State(UIPromotionPopupBase.WaitingForPurchaseStatus).On(UIPromotionPopupBase.WaitingForPurchaseStatus)
        .Triggered(UIOfferPopupBase.TweenOut, new Clip(0.22f).FadeOut("Blocker", from: Dimming).PopOut("Panel"))
        .Then(UIOfferPopupBase.Idle);

    public static UIThrumbleOfferPopup Thrumble(SceneObject parent)
    {
        var root = parent.Layer("ThrumbleOffer");
        var popup = new UIThrumbleOfferPopup
        {
            Animator = root.Animate(_controller),
            MotherMessageLocId = ServicesTexts.ThrumbleMother,
            EmoteOnShow = Emote.Happy,
        };
        AddPromotion(root, popup, OfferPosters.Thrumble, "Thrumble", ServicesTexts.ThrumblePitch);
        return popup;
    }

    public static UIDrovilHoldOfferPopup DrovilHold(SceneObject parent)
    {
        var root = parent.Layer("DrovilOffer");
        var popup = new UIDrovilHoldOfferPopup
        {
            Animator = root.Animate(_controller),
            MotherMessageLocId = ServicesTexts.DrovilMother,
            EmoteOnShow = Emote.Unimpressed,
        };
        AddPromotion(root, popup, OfferPosters.DrovilHold, "Drovil Hold", ServicesTexts.DrovilPitch);
        return popup;
    }

    public static UICharacterOfferPopup Character(SceneObject parent)
    {
        var root = parent.Layer("CharacterOffer");
        // The title is left empty, and its label is handed to the popup as CharacterName to be
        // filled in later.
        var (panel, picture, name) = AddBill(root, 0, ServicesTexts.GhostHeading, "", ServicesTexts.GhostPitch);
        picture.Picture("Rays", Sized(350, 350), Stationery.Rays, Parchment.WithAlpha(0.5f)).Object
            .Animate(new Clip(24).Looped().Spin(""));
        var stage = picture.AddChild("Stage", new Vector3(0, -150, 0)).Add<ModelStage>().Object;
        (stage.LocalScale, stage.LocalEuler) = (new Vector3(225), new Vector3(-8, 0, 0));
        var turntable = stage.AddChild("Turntable");
        // 165 is half a turn less 15 degrees, the mirror of the 195 used on the character select
        // screen.
        turntable.LocalEuler = new Vector3(0, 165, 0);
        panel.Text(ServicesTexts.GhostHow, At(BillingX, -76, 370, 60), 22, Blood);
        return root.Add(new UICharacterOfferPopup
        {
            UseMenuInteractionAnalytics = true,
            Animator = root.Animate(_controller),
            CharacterName = name,
            CharacterRoot = turntable,
            OkButton = panel.Ticket("Ok", At(BillingX, -160, 260, 66), MessageTexts.Ok, Tone.Red).Button,
        });
    }

    // The sheet stands high, to leave the mother room for her word.
    private static void AddPromotion(
        SceneObject root, UIPromotionPopupBase popup, Sprite poster, string title, string pitch)
    {
        var (panel, picture, _) = AddBill(root, 66, ServicesTexts.AlsoPlaying, title, pitch);
        picture.Picture("Poster", Fill(5), poster);
        popup.BuyButton =
            panel.Ticket("Buy", At(BillingX, -92, 320, 70), ServicesTexts.OfferBuy, Tone.Red, Icons.Ticket).Button;
        popup.BackButton = panel.Ticket("Back", At(BillingX, -166, 220, 56), ServicesTexts.OfferBack).Button;
        (popup.EmoteOnBuyPressed, popup.UseMenuInteractionAnalytics) = (Emote.Excited, true);
        // Attached last, once its animator and buttons are set, so the component never sits on the
        // root half filled.
        root.Add(popup);
    }

    private static (SceneObject Panel, SceneObject Picture, Label Title) AddBill(
        SceneObject root, float y, string banner, string title, string pitch)
    {
        // Created before the panel, so that it lies behind it.
        root.Blocker(Dimming);
        var panel = root.Panel("Panel", At(0, y, 880, 490));
        var picture = panel.Card("Picture", At(-200, -8, 370, 370), Ink);
        panel.Banner(banner, At(Top, 0, -8, 420, 68), 36);
        var heading = panel.Heading(title, At(BillingX, 138, 380, 80), 64);
        panel.Rule(BillingX, 84, 320);
        // The pitch ends at -41, and callers place their own text and buttons below that: the Buy
        // ticket's top is at -57, the character offer's extra line at -46.
        panel.Text(pitch, At(BillingX, 14, 370, 110), 26);
        return (panel, picture, heading);
    }
}
