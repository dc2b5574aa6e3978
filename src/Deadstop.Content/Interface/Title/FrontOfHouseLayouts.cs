/*
 * Builds three small pieces that surround the title screen: a splash card, a looping music player
 * and a dialog with two rating tickets. Each public method creates its nodes, attaches the
 * matching UI component and returns it, with the parts that component needs already assigned. The
 * rating dialog makes both tickets through AddRating and then decorates their upper halves itself.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The small things round the title: the splash, the menu music and the content-rating choice.</summary>
internal static class FrontOfHouseLayouts
{
    /// <summary>
    /// Painted in white so that the tint given where it is placed supplies the colour; the R ticket
    /// passes Blood.
    /// </summary>
    private static readonly Sprite _splat = Sprite.Paint("Splat", 256, 256, units: 100, paint: painter => painter
        .Fill(Shape.Path("M 48 20 C 58 22 62 4 70 9 C 77 15 64 26 73 31 C 80 34 92 26 94 35 C 95 44 79 43 79 51"
            + " C 79 58 90 62 85 68 C 80 73 72 64 70 72 V 86 C 70 93 61 93 61 86 V 78 C 60 72 52 73 52 79 V 93"
            + " C 52 101 42 101 42 93 V 78 C 40 68 30 84 23 77 C 18 70 28 64 23 57 C 19 52 5 57 5 47"
            + " C 6 38 22 43 25 35 C 27 29 16 20 24 15 C 32 11 37 19 48 20 Z"), Color.White)
        .Fill(Shape.Circle(86, 14, 4) + Shape.Circle(10, 26, 3) + Shape.Circle(13, 72, 3.5f), Color.White));

    public static UISplashScreen Splash(SceneObject parent)
    {
        var root = parent.Layer("Splash");
        root.Backdrop();
        var panel = root.Panel("Panel", Sized(640, 400));
        panel.AddMoonMask(0, 62, 190);
        panel.Rule(0, -58, 440);
        panel.Heading(TitleTexts.Presents, At(0, -114, 520, 76), 36);
        return root.Add(new UISplashScreen { TweenPanelSettings = panel.DropsIn() });
    }

    public static UIFrontendMusic Music(SceneObject root)
    {
        var source = new AudioSource { Clip = SoundLibrary.Clip(Sounds.MenuMusic), Group = MixerGroups.Music };
        source.Loop = true;
        // The receiver is evaluated before the argument, so the object is already inactive when
        // the source and the component are attached to it.
        return root.Inactive().Add(new UIFrontendMusic { AudioSources = [root.Add(source)] });
    }

    public static UIRatingSelectPopup RatingChoice(SceneObject parent)
    {
        var root = parent.Layer("RatingChoice");
        var panel = root.Dialog(820, 560);
        panel.Banner(TitleTexts.RatingHeading, At(Top, 0, -16, 640, 72), 38);
        panel.Text(TitleTexts.RatingFooter, At(Bottom, 0, 58, 680, 44), 20, FadedInk);

        // The tickets are 320 wide and centred at -178 and 178, which leaves a gap of 36 between
        // them.
        var pg = AddRating(panel, "PG", -178, TitleTexts.RatingPG, TitleTexts.RatingPGDetail, Tone.Paper);
        (float, float, float)[] stars =
            [(0, 92, 120), (-82, 128, 44), (84, 132, 36), (-76, 50, 30), (80, 56, 48)];
        // The tilt follows the distance from the middle, so the stars fan out: x -82 gives -24.6
        // degrees, 84 gives 25.2, and the large one at 0 stays upright.
        foreach (var (x, y, size) in stars)
            pg.Face().Picture("Star", At(x, y, size, size), TitleScenery.Star).Object.Tilted(x * 0.3f);

        var r = AddRating(panel, "R", 178, TitleTexts.RatingR, TitleTexts.RatingRDetail, Tone.Black);
        // The skull is a child of the splat, so its position counts from the splat's centre and it
        // follows when the splat is moved.
        r.Face().Picture("Splat", At(0, 90, 176, 176), _splat, Blood).Object
            .Picture("Skull", At(1, 3, 64, 64), Icons.Skull, Cream);
        // The R button goes through Clicks(), while the PG button is passed as it is and its two
        // sounds go to the popup.
        return root.Add(new UIRatingSelectPopup
        {
            UseMenuInteractionAnalytics = true,
            PGButton = pg,
            RButton = r.Clicks(),
            PGButtonClickSound = SoundLibrary.Clip(Sounds.Boing),
            PGButtonClickConfirmationSound = SoundLibrary.Clip(Sounds.Stars),
        });
    }

    private static UIButton AddRating(SceneObject panel, string name, float x, string title, string detail, Tone tone)
    {
        // The same tone picks the ticket and the ink on it, so the two stay matched. The texts
        // fill the lower half, from -5 down to -165, and leave the space above to the caller's
        // pictures.
        var button = panel.Pressable(name, At(x, 8, 320, 390), Stationery.Ticket(tone));
        button.Face().Heading(title, At(0, -40, 270, 70), 48, Stationery.InkOn(tone));
        button.Face().Text(detail, At(0, -120, 260, 90), 22, Stationery.InkOn(tone));
        return button;
    }
}
