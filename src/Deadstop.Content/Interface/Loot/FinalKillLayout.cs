/*
 * Builds the final-kill screen and returns its component with the slider, the meter, the texts and
 * the sounds filled in. Build calls the helpers from back to front: the cloth, the meter, the
 * slider, the ribbons for hit and miss, the verdict panel, and a sheet of blood last. Much of this
 * starts inactive or transparent. FinalKillMotions.Controller animates the root, while the
 * component receives direct references to the parts it handles.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

using Emote = Deadstop.Game.UI.UIMotherMessagePopup.Emote;

namespace Deadstop.Content.Interface;

/// <summary>
/// The final-kill screen: a timing bar at the foot of the stage, then the meter before the back cloth.
/// </summary>
internal static class FinalKillLayout
{
    /// <summary>
    /// The rim, the track, the bar, the zone and the spacing of the ticks are all worked out from
    /// this size.
    /// </summary>
    private static readonly Vector2 _barSize = new(720, 38);

    /// <summary>
    /// Painted on a grid of 100 units. The point below the skull is filled first so that the skull
    /// covers its base; it shows the exact spot on the bar. One eye and one tooth line are drawn,
    /// and the mirroring about x 50 supplies the others.
    /// </summary>
    private static readonly Sprite _skull = Sprite.Paint("TimingSkull", 192, 192, units: 100, paint: painter => painter
        .Fill(Shape.Polygon(38, 78, 62, 78, 50, 98), Color.White, 4, Ink)
        .Fill(Shape.Path("M 32 60 C 4 48 16 5 50 5 C 84 5 96 48 68 60 V 76 H 32 Z"), Color.White, 5, Ink)
        .Fill(Shape.Polygon(50, 47, 55, 57, 45, 57), Ink)
        .Mirrored(50, half => half.Fill(Shape.Ellipse(36, 37, 9, 10), Ink).Stroke(Shape.Line(44, 66, 44, 76), 3, Ink)));

    /// <summary>
    /// Each read makes a new list and looks up its sounds then, not when the class loads. The
    /// scores are kept in rising order from 0, and neighbouring pairs of rows share a sound.
    /// </summary>
    private static List<UIBonusKillScreen.EndlessModeScoreLocId> Verdicts =>
    [
        Verdict(0, FinalKillTexts.VerdictNone, Sounds.JudgementPoor),
        Verdict(3, FinalKillTexts.VerdictPoor, Sounds.JudgementPoor),
        Verdict(7, FinalKillTexts.VerdictFair, Sounds.JudgementFair),
        Verdict(12, FinalKillTexts.VerdictGood, Sounds.JudgementFair),
        Verdict(19, FinalKillTexts.VerdictGreat, Sounds.JudgementGreat),
        Verdict(30, FinalKillTexts.VerdictBest, Sounds.JudgementGreat),
    ];

    public static UIBonusKillScreen Build(SceneObject parent)
    {
        var root = parent.Layer("BonusKill");
        AddCloth(root);
        var meter = AddMeter(root);
        // The text colour starts with an alpha of 0, so the line is in place but unseen.
        root.Text(FinalKillTexts.Continue, At(Bottom, 0, 34, 600, 32), 22, Parchment.WithAlpha(0)).Named("Continue");
        var slider = AddSlider(root);
        AddOutcome(root, "Hit", FinalKillTexts.Hit, Blood, 4);
        AddOutcome(root, "Miss", FinalKillTexts.Miss, FadedInk, -4);
        var verdict = AddVerdictPanel(root);
        var chance = root.Node("SecondChance", At(Top, 0, -62, 480, 110));
        // The card is made before the banner, which then covers its upper edge: the card reaches
        // up to 0 and the banner down to -10.
        var chanceIntro = chance.Card("Intro", At(0, -28, 420, 56)).Text("", Fill(14, 5, 14, 14), 23);
        chance.Banner(FinalKillTexts.SecondChance, At(0, 20, 480, 60), 32);
        // The picture has no sprite yet and starts inactive; the screen receives it as MusicInfo.
        var song = root.Picture("Song", At(TopLeft, 182, -66, 330, 99), null);
        song.Object.Inactive();

        // Members are set in the order written, and some of them build nodes. AddBloodWipe
        // therefore runs after the helpers above, which puts the sheet in front of them, and the
        // score and judgement are added to the finished verdict panel. The stage for the cinematic
        // is added to the scene itself, outside the canvas, so it does not take on the interface's
        // scale.
        return root.Add(new UIBonusKillScreen
        {
            UseMenuInteractionAnalytics = true,
            Animator = root.Animate(FinalKillMotions.Controller),
            CinematicRoot = parent.Scene.Add("FinalKillStage"),
            BonusSlider = slider,
            BloodLustMeter = meter,
            FadeFromBlackTime = 0.6f,
            ColorSettingsBlendTime = 0.3f,
            DelayAfterBloodLustFilled = 1.4f,
            DismissSecondsToAutoComplete = 0.7f,
            DelayAfterMotherMessageDismissed = 0.4f,
            AdOffer = new(FinalKillTexts.SecondHelping, Emote.Unimpressed),
            AdOfferConfirm = new(FinalKillTexts.Accept, Emote.Happy),
            AdOfferCancel = new(FinalKillTexts.Decline, Emote.Grumpy),
            MusicInfo = song,
            EndlessModeHitCountText = AddBloodWipe(root),
            EndlessModeCompletePanel = verdict,
            EndlessModeKillCountValue = verdict.Heading("", At(0, 72, 500, 170), 150, Blood).Named("Score"),
            EndlessModeKillCountJudgement = verdict.Heading("", At(0, -136, 570, 110), 42).Named("Judgement"),
            EndlessModeScoreLocIds = Verdicts,
            SecondChanceParent = chance,
            EndlessModeSecondChanceIntroText = chanceIntro,
            SecondChanceLocIdsForAds =
                [FinalKillTexts.ChanceOfferFuss, FinalKillTexts.ChanceOfferSun, FinalKillTexts.ChanceOfferManager],
            SecondChanceLocIdsForIntro =
                [FinalKillTexts.ChanceIntroPosture, FinalKillTexts.ChanceIntroWatching,
                    FinalKillTexts.ChanceIntroNothing],
        });
    }

    private static UIBonusKillScreen.EndlessModeScoreLocId Verdict(int score, string key, string sound) =>
        new(score, key, SoundLibrary.Clip(sound));

    private static void AddCloth(SceneObject screen)
    {
        // Both titles stand in the same place and start inactive, as does the cloth. To see one,
        // switch on the cloth and that title, and keep the other off.
        var cloth = screen.Group("Cloth").Inactive();
        cloth.Backdrop();
        cloth.Stretch("Spotlight", At(0, -20, 900, 800), Stationery.Glow, Gilt.WithAlpha(0.22f));
        cloth.AddValance(84);
        cloth.Headline(FinalKillTexts.Bloodlust, At(Top, 0, -40, 900, 64), 46).Named("MeterTitle").Object.Inactive();
        cloth.Headline(ModeTexts.EndlessHeading, At(Top, 0, -40, 900, 64), 46).Named("VerdictTitle").Object.Inactive();
    }

    /// <summary>
    /// Holds the fixed captions. Build adds the two texts that change: the score goes between the
    /// caption at 176 and the rule at -26, the judgement below the rule.
    /// </summary>
    private static SceneObject AddVerdictPanel(SceneObject screen)
    {
        var panel = screen.Panel("Verdict", At(0, -20, 680, 470)).Inactive();
        panel.Heading(FinalKillTexts.Kills, At(0, 176, 500, 44), 34);
        panel.Rule(0, -26, 520);
        panel.Heading(FinalKillTexts.Verdict, At(0, -62, 500, 30), 22, FadedInk);
        return panel;
    }

    private static UIBloodLustMeter AddMeter(SceneObject screen)
    {
        // Makes this screen's own copy of the template that the daily and endless screens are also
        // given, so the pipe and the scale of 1.5 do not reach theirs.
        var meter = MeterLayout.Template.Instantiate(screen.Node("Meter", At(0, 14, 160, 290)));
        meter.LocalScale = Size(1.5f);

        // Here the tap is plumbed in from the wings.
        var pipe = meter.Card("Pipe", At(TopRight, 290, -32, 600, 20), Gilt);
        // The pipe is added to a finished meter and would lie in front of it; index 0 sends it to
        // the back. It starts 10 units inside the meter's right edge, so its end is hidden.
        pipe.SiblingIndex = 0;
        // The joints stand 130, 260 and 390 from the left end of the 600-unit pipe.
        for (var joint = 1; joint <= 3; joint++)
            pipe.Card("Joint", At(LeftSide, joint * 130, 0, 14, 30), Gilt.Lighter(0.25f));
        return meter.Require<UIBloodLustMeter>();
    }

    private static UIBonusSlider AddSlider(SceneObject screen)
    {
        var root = screen.Node("Slider", At(Bottom, 0, 70, 820, 112));
        root.DropShadow();
        root.Picture("Ticket", Fill(), Stationery.Ticket(Tone.Paper));
        root.Heading(FinalKillTexts.Prompt, At(0, -28, 720, 28), 22);
        // Ten units larger than the bar each way, which leaves a border of 5 all round.
        root.Card("Rim", At(0, 14, _barSize.X + 10, _barSize.Y + 10), Ink);

        // Everything on the track is placed from its left end.
        var track = root.Node("Track", At(0, 14, _barSize.X, _barSize.Y).About(LeftSide));
        // ClipRect cuts off what is drawn past the bar, such as the 150-high glow or a zone near
        // an end. The skull hangs on the track instead, because it reaches 70 above the centre
        // line, where the bar ends at 19.
        var bar = track.Node("Bar", Sized(_barSize.X, _barSize.Y).About(LeftSide)).Add<ClipRect>().Object;
        bar.Wash("Groove", Fill(), Color.Hex(0x3B2C3A));
        // The width of 100 is a starting value, and the zone's rectangle is handed over as
        // KillZone. The gold edges are anchored to its sides, so they follow if the width changes.
        var zone = bar.Wash("Zone", Sized(100, _barSize.Y), Blood.Lighter(0.06f)).Object;
        zone.Wash("LeftEdge", At(LeftSide, 1.5f, 0, 3, _barSize.Y), Gilt);
        zone.Wash("RightEdge", At(RightSide, -1.5f, 0, 3, _barSize.Y), Gilt);
        // Divides 720 into 24 steps of 30. Every third tick, 90 apart, is 22 high instead of 12,
        // and the two ends of the bar get none.
        for (var i = 1; i < 24; i++)
            bar.Wash("Tick", At(BottomLeft, _barSize.X * i / 24, 0, 2, i % 3 == 0 ? 22 : 12), Cream.WithAlpha(0.35f));
        return root.Add(new UIBonusSlider
        {
            SuccessRequirement = 0.4f,
            BounceTime = 1.05f,
            SliderBar = bar.Require<AnchoredRect>(),
            KillZone = zone.Require<AnchoredRect>(),
            SkullOld = bar.Stretch("FollowSpot", Sized(220, 150), Stationery.Glow, Cream.WithAlpha(0.12f)),
            Skull = track.Picture("Skull", At(0, 28, 84, 84), _skull),
            KillColor = Color.Hex(0xFF6A5C),
        });
    }

    /// <summary>
    /// Hit and Miss share one place and start transparent, so just one should be raised at a time.
    /// The ribbon is a child of the group, and so the group's alpha covers picture and text
    /// together.
    /// </summary>
    private static void AddOutcome(SceneObject screen, string name, string key, Color color, float tilt) => screen
        .Group(name, At(Top, 0, -70, 460, 88), alpha: 0).Tilted(tilt)
        .Picture("Ribbon", Fill(), Stationery.Ribbon, color).Object
        .Heading(key, Fill(40, 15, 40, 5), 54, Cream);

    /// <summary>
    /// Returns the tally label, not the sheet it lies on. The sheet starts inactive, so a number
    /// written to the label stays hidden until the sheet is switched on.
    /// </summary>
    private static Label AddBloodWipe(SceneObject screen)
    {
        var blood = screen.AddBloodSheet().Inactive();
        blood.Heading(FinalKillTexts.Kills, At(0, -130, 700, 60), 48, Cream);
        return blood.Headline("", At(0, 30, 700, 260), 230).Named("Tally");
    }
}
