/*
 * Builds the daily and endless front screens on a shared frame. AddScreen lays down the heading,
 * the wide bill and the bloodlust panel, and returns the parts that DailyScreen and EndlessScreen
 * fill and hand to their components. Both take the meter as a template and supply an empty node of
 * the meter's size for it. Motions are split by node: the arrival runs on Body, the reward
 * controller on the daily root and the idle loops on the pictures.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The front screens of the daily level and the endless mode.</summary>
internal static class ModeLayouts
{
    /// <summary>
    /// The prize shakes from 1.7 to 2.2 seconds, has grown by 2.3 and is gone by 2.7, so the crate
    /// call at 2.8 comes once it is out of the way. RewardReveal is given no Then of its own;
    /// RewardRevealComplete brings the prize back and leads to Idle.
    /// </summary>
    private static readonly AnimatorController _daily = new AnimatorController()
        .State(UIDailyPuzzleScreen.Idle)
        .Triggered(UIDailyPuzzleScreen.RewardReveal, new Clip(2.9f)
            .Turn("Prize", (1.7f, Rest), (1.8f, Roll(9)), (1.9f, Roll(-9)), (2, Roll(12)), (2.1f, Roll(-12)),
                (2.2f, Rest))
            .Scale("Prize", (1.7f, Whole), (2.3f, Size(1.3f)))
            .SlideOut("Prize", Up(800), 2.3f, 0.4f)
            .Sound(1.7f, Sounds.FanfareSmall)
            .At<UIDailyPuzzleScreen>(2.8f, screen => screen.AnimEvent_TriggerCrateDrop()))
        .Triggered(UIDailyPuzzleScreen.RewardRevealComplete, new Clip(0.4f)
            .PopIn("Prize")
            .At<UIDailyPuzzleScreen>(0.05f, screen => screen.AnimEvent_TriggerDailyPuzzleComplete()))
        .Then(UIDailyPuzzleScreen.Idle);

    /// <summary>
    /// Complete shows the stamp at once, while ToComplete brings it down at 1.1 seconds with its
    /// sound 0.14 later. Initial has no clip and relies on BuildMark giving the stamp an alpha of
    /// 0.
    /// </summary>
    private static readonly AnimatorController _mark = new AnimatorController()
        .Triggered(nameof(UIDailyPuzzleScreen_StreakMark.State.Initial))
        .Triggered(nameof(UIDailyPuzzleScreen_StreakMark.State.Complete), new Clip(0).Fade("Stamp", (0, 1)))
        .Triggered(nameof(UIDailyPuzzleScreen_StreakMark.State.ToComplete),
            new Clip(1.4f).Stamp("Stamp", 1.1f).Sound(1.24f, Sounds.Stamp));

    /// <summary>
    /// Bill, Bloodlust and Title are names that AddScreen gives to children of Body; the side panel
    /// sets off 0.08 seconds after the bill.
    /// </summary>
    private static readonly Clip _arrival =
        new Clip(0.5f).SlideIn("Bill", Down(700)).SlideIn("Bloodlust", Down(700), 0.08f).FadeIn("Title");

    public static UIDailyPuzzleScreen DailyScreen(SceneObject parent, Template meter)
    {
        var (root, bill, meterRoot, rank) = AddScreen(parent, "DailyScreen", ModeTexts.DailyHeading);
        var showcase = bill.Card("Showcase", At(-232, 72, 250, 230), Ink);
        showcase.Picture("Rays", Sized(226, 226), Stationery.Rays, Gilt).Object.Animate(new Clip(30).Looped().Spin(""));
        // The Prize node and the picture inside it are kept apart: _daily moves the node while the
        // loop sways the picture, so neither motion overrides the other.
        var prize = showcase.Node("Prize").Picture("Picture", Sized(176, 176), PrizeArt.Crate);
        prize.Object.Animate(new Clip(3).Looped().Sway("", 4));
        bill.Rule(132, 62, 400);
        bill.Text(ModeTexts.DailyFooter, At(132, 6, 430, 84), 21, FadedInk);
        return root.Add(new UIDailyPuzzleScreen
        {
            UseMenuInteractionAnalytics = true,
            ShowFrontendBackArrow = true,
            ShowFrontendBackground = true,
            ShowSettingsGear = true,
            ShowBodyCount = true,
            BloodLustMeterTemplate = meter,
            BloodLustMeterRoot = meterRoot,
            BloodlustLevelValue = rank,
            SubtitleText = bill.Heading("", At(132, 134, 440, 110), 40),
            StreakMarkRoot = bill.Row("Streak", At(0, -106, 700, 96), spacing: 26),
            StreakMarkTemplate = new Template("StreakMark", BuildMark),
            StreakText = bill.Heading("", At(0, -180, 660, 38), 28, Blood),
            CrateSprite = PrizeArt.Crate,
            RewardImage = prize,
            Animator = root.Animate(_daily),
        });
    }

    public static UIEndlessModeScreen EndlessScreen(SceneObject parent, Template meter)
    {
        var (root, bill, meterRoot, rank) = AddScreen(parent, "EndlessScreen", ModeTexts.EndlessHeading);
        var showcase = bill.Card("Showcase", At(-232, 84, 250, 206), Ink);
        showcase.Picture("Rays", Sized(202, 202), Stationery.Rays, Blood.Lighter(0.1f)).Object
            .Animate(new Clip(30).Looped().Spin(""));
        showcase.AddMoonMask(0, 0, 150);
        bill.Picture("Loop", At(132, 150, 84, 84), Icons.Endless, Blood);
        bill.Text(ModeTexts.EndlessDetail, At(132, 48, 430, 130), 26);
        bill.Rule(0, -44, 700);

        // Three records of 226 with gaps of 18 take 714 of the row's 720.
        var records = bill.Row("Records", At(0, -130, 720, 130), spacing: 18);
        return root.Add(new UIEndlessModeScreen
        {
            UseMenuInteractionAnalytics = true,
            ShowFrontendBackArrow = true,
            ShowFrontendBackground = true,
            ShowFrontendPlayButton = true,
            ShowSettingsGear = true,
            ShowBodyCount = true,
            BloodLustMeterTemplate = meter,
            BloodLustMeterRoot = meterRoot,
            BloodlustLevelValue = rank,
            BestStreakValue = AddRecord(records, ModeTexts.BestStreak, Icons.Trophy),
            TimesPlayedValue = AddRecord(records, ModeTexts.TimesPlayed, Icons.Ticket),
            OverallKillsValue = AddRecord(records, ModeTexts.OverallKills, Icons.Skull),
        });
    }

    /// <summary>
    /// The bill spans -544 to 276 and the side panel 300 to 544, so the pair is centred with a gap
    /// of 24. The rank label starts empty for the screen to fill.
    /// </summary>
    private static (SceneObject Root, SceneObject Bill, SceneObject MeterRoot, Label Rank) AddScreen(
        SceneObject parent, string name, string headingKey)
    {
        var root = parent.Layer(name);
        var body = root.Node("Body");
        body.Animate(_arrival);
        body.Headline(headingKey, At(Top, 0, -40, 900, 64), 46).Named("Title");
        var bill = body.Panel("Bill", At(-134, 0, 820, 470));

        var side = body.Panel("Bloodlust", At(422, 0, 244, 470), dark: true);
        side.Heading(ModeTexts.BloodlustRank, At(0, -128, 170, 46), 20, Parchment);
        return (root, bill, side.Node("Meter", At(0, 50, 160, 290)), side.Heading("", At(0, -178, 160, 60), 52, Cream));
    }

    /// <summary>
    /// Returns the empty value label and not the card, since the caption is already set from its
    /// key.
    /// </summary>
    private static Label AddRecord(SceneObject row, string key, Sprite icon)
    {
        var record = row.Card("Record", Sized(226, 126), Parchment);
        record.Picture("Icon", At(-66, 18, 50, 50), icon, Blood);
        record.Heading(key, At(0, -38, 200, 32), 21);
        return record.Heading("", At(34, 18, 130, 70), 56);
    }

    /// <summary>
    /// Six marks of 92 with the row's gaps of 26 take 682 of its 700.
    /// </summary>
    private static void BuildMark(SceneObject root)
    {
        root.Add(Sized(92, 92));
        root.Picture("Well", Fill(), Stationery.Disc, Parchment).Object
            .Picture("Day", Sized(40, 40), Icons.Calendar, Cream);
        // The negative inset lets the stamp reach 4 past the well on each side, which makes it 100
        // square.
        var stamp = root.Group("Stamp", Fill(-4), alpha: 0).Tilted(-10);
        stamp.Picture("Seal", Fill(), Stationery.Token(Tone.Red)).Object
            .Picture("Skull", At(0, 2, 50, 50), Icons.Skull, Cream);
        root.Add(new UIDailyPuzzleScreen_StreakMark { Animator = root.Animate(_mark) });
    }
}
