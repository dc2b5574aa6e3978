/*
 * Builds the popups that lie over a level and returns each as a component whose references are
 * already filled in. Every method adds a named layer under the parent it is given, hangs pictures,
 * texts and buttons on it in back-to-front order, and adds the popup component last.
 * InterfaceScene calls them and stores the results on the UIManager. The static clip and
 * controller at the top find their targets by node name, so a name used there must match the one
 * given in GameOver or EndGame.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The popups of a level: pause, game over, the ending, and what lies over a cinematic.</summary>
internal static class LevelPopupLayouts
{
    /// <summary>
    /// The radius of 70 just exceeds the 67.9 from the centre of the 96-pixel square to a corner,
    /// so the corners come close to the darkest stop while the middle stays clear.
    /// </summary>
    private static readonly Sprite _vignette = Sprite.Paint("Vignette", 96, 96, painter =>
        painter.Fill(Brush.Radial(48, 48, 70, Clot.WithAlpha(0), Clot.WithAlpha(0), Clot.WithAlpha(0.3f),
            Clot.WithAlpha(0.9f))));

    /// <summary>
    /// Played once on the game-over root. The stamp and the sound both start at 0.1 so that the
    /// notice is heard as it lands, and the pointer follows at 0.9, once the notice has had time to
    /// be read.
    /// </summary>
    private static readonly Clip _verdict = new Clip(1.2f)
        .FadeIn("Vignette", 0, 0.5f)
        .Stamp("Notice", 0.1f)
        .FadeIn("Pointer", 0.9f)
        .Sound(0.1f, Sounds.LevelLost);

    /// <summary>
    /// The curtains take 1.1 seconds to close; the card starts down at 0.9 and lands at 1.6, and
    /// the prompt waits until 2.1. Credits has no following state, so the card stays out of sight
    /// after its 0.4 seconds.
    /// </summary>
    private static readonly AnimatorController _ending = new AnimatorController()
        .State(UIEndGamePopup.Idle)
        .Triggered(UIEndGamePopup.TweenIn, new Clip(2.4f)
            .DrawCurtains((0, Drapery.OutOfSight), (1.1f, 0, Ease.OutCubic))
            .SlideIn("Valance", Up(80))
            .SlideIn("Card", Up(900), 0.9f, 0.7f)
            .FadeIn("Prompt", 2.1f)
            .Sound(0, Sounds.CurtainClose)
            .Sound(1, Sounds.Applause))
        .Then(UIEndGamePopup.Idle)
        .Triggered(UIEndGamePopup.Credits, new Clip(0.4f).SlideOut("Card", Up(900), 0, 0.4f).FadeOut("Prompt"));

    public static UIPauseMenuPopup Pause(SceneObject parent)
    {
        var root = parent.Layer("PauseMenu");
        var panel = root.Dialog(460, 470);
        panel.Banner(HudTexts.Paused, At(Top, 0, -16, 400, 72), 40);
        // The column holds one ticket of 80, three of 64 and three gaps of 16, which makes 320 of
        // its 360 units. Another ticket of 64 with its gap would need 400 and a taller dialog.
        var menu = panel.Column("Menu", At(0, -12, 340, 360), spacing: 16);
        var resume = menu.Ticket("Continue", Sized(340, 80), HudTexts.Continue, Tone.Red, Icons.Play).Button;
        var settings = menu.Ticket("Settings", Sized(340, 64), HudTexts.Settings, icon: Icons.Gear).Button;
        var theme = menu.Ticket("Soundboard", Sized(340, 64), HudTexts.Soundboard, icon: Icons.Mask).Button;
        // The badge sits on the face of the soundboard button and starts inactive. The popup
        // receives it as SoundIcon.
        var playing = theme.Face().Picture("Playing", At(TopRight, -6, -6, 44, 44), Stationery.Token(Tone.Red));
        playing.Object.Picture("Notes", At(0, 1, 22, 22), Icons.Music, Cream);
        playing.Object.Inactive().Add(new UITransformPulse { PulseTime = 0.2f, ScaleMax = Size(1.2f) });
        // Initializers run in the order written, so the Quit ticket made here joins the column
        // after the other three and stands at its foot.
        return root.Add(new UIPauseMenuPopup
        {
            UseMenuInteractionAnalytics = true,
            ContinueButton = resume,
            SettingsButton = settings,
            SoundboardButton = theme,
            QuitButton = menu.Ticket("Quit", Sized(340, 64), HudTexts.Quit, Tone.Black, Icons.Door).Button,
            SoundIcon = playing,
            QuorvelinthaAudioSource = root.Add(new AudioSource
            {
                Clip = SoundLibrary.Clip(Sounds.KillerTheme),
                Group = MixerGroups.Interface,
            }),
        });
    }

    /// <summary>It leaves the board in view, so that the player can see what went wrong.</summary>
    public static UIGameOverPopup GameOver(SceneObject parent)
    {
        var root = parent.Layer("GameOver");
        // The vignette fills the screen and stops the pointer even where it is clear.
        // InterfaceScene builds the level display after this popup in the same band, so the
        // display lies in front of the vignette.
        root.Stretch("Vignette", Fill(), _vignette).BlocksPointer = true;
        var notice = root.Group("Notice", At(Top, 0, -84, 600, 140)).Tilted(1.5f);
        // The heading starts empty and is handed over as DeathText. The slip reaches up to 24 and
        // the banner down to 3, so the banner, added afterwards, covers the slip's upper edge.
        var cause = notice.Picture("Slip", At(0, -22, 600, 92), Stationery.Ticket(Tone.Paper)).Object
            .Heading("", Fill(26, 16, 26, 22), 30);
        notice.Banner(HudTexts.GameOver, At(0, 34, 380, 62), 36);

        // Two nodes keep two motions apart: _verdict fades the outer Pointer, while the looping
        // bob moves the Hand inside it.
        var hand = root.Group("Pointer", At(BottomRight, -66, 166, 0, 0)).Node("Hand", Sized(70, 70)).Tilted(-90);
        hand.Picture("Shadow", At(4, 0, 74, 74), Icons.Hand, Ink);
        hand.Picture("Glove", Fill(), Icons.Hand, Cream);
        hand.Animate(new Clip(0.8f).Looped().Bob("", Up(16)));
        root.Animate(_verdict);
        return root.Add(new UIGameOverPopup
        {
            DeathText = cause,
            MotherEmote = UIMotherMessagePopup.Emote.Scared,
            MotherMessage = new(MotherTexts.GameOver, UIMotherMessagePopup.Emote.Unimpressed),
            SecondsBeforeMotherPopup = 4,
        });
    }

    public static UIEndGamePopup EndGame(SceneObject parent)
    {
        var root = parent.Layer("EndGame");
        root.Add<HitArea>();
        // An opening of 0 is also where the TweenIn clip leaves the curtains, so the built pose
        // and the end pose agree. The card is added after the curtains and before the valance, and
        // so comes down in front of the one and behind the other.
        root.AddCurtains(opening: 0);

        var card = root.Node("Card", At(0, -20, 760, 400));
        // Each rope is 520 long and centred 250 above the card's top edge, so it runs from 510
        // above to 10 below, where the panel added next hides its end. As children of the card,
        // the ropes travel with it.
        foreach (var x in (float[])[-280, 280])
            card.Wash("Rope", At(Top, x, 250, 4, 520), Gilt.Darker(0.25f));
        var panel = card.Panel("Panel", Fill());
        panel.AddMoonMask(0, 190, 190);
        panel.Heading(HudTexts.TheEnd, At(0, 20, 640, 140), 120, Blood);
        panel.Rule(0, -62, 520);
        panel.Text(HudTexts.TheEndDetail, At(0, -118, 620, 80), 27);
        root.AddValance(height: 30);
        // The name is what the _ending clips look for when they fade this line in and out.
        root.Headline(HudTexts.ClickToContinue, At(Bottom, 0, 64, 700, 40), 28).Named("Prompt");
        return root.Add(new UIEndGamePopup { UseMenuInteractionAnalytics = true, Animator = root.Animate(_ending) });
    }

    public static UICinematicOverlayPopup CinematicOverlay(SceneObject parent)
    {
        var root = parent.Layer("CinematicOverlay");
        // InterfaceScene puts its curtain band on this same layer, for what must show during a cut
        // scene.
        root.Layer = UILayers.CutsceneUI;
        root.Add<HitArea>();
        var subtitles = root.Text("", At(Bottom, 0, 46, 860, 76), 29, Cream).Named("Subtitles");
        subtitles.Effects = Inked;
        // Beside where the pause button stands, and clear of every control of the display and of the subtitles.
        var skip = root.Ticket(
            "Skip", At(TopRight, -198, -42, 176, 54), HudTexts.SkipCinematic, Tone.Black, Icons.Skip).Button;
        // The subtitle label serves as both root and text, so hiding the root hides the words. The
        // intro text is made inside this initializer and so lies in front of the subtitles and the
        // skip button.
        return root.Add(new UICinematicOverlayPopup
        {
            SubtitleRoot = subtitles.Object,
            SubtitleText = subtitles,
            CutsceneIntroText = root.Headline("", Sized(1160, 260), 60),
            SkipEnabled = skip.Object,
            SkipCinematicButton = skip.Clicks(),
        });
    }
}
