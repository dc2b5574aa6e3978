/*
 * Follows a won level through the final kill, the blood lust meter, ads and the crate into the
 * next level, and checks the meter's look by itself. Most tests set the currency with FillMeterTo,
 * win with the level's own solution through Win, strike, and finish with AwaitLevel. The meter
 * fills at 100 currency, which is paid out as a crate, so the starting amount decides whether a
 * crate stands between the kill and the next level.
 */
using Deadstop.Tools.Play;
using Phase = Deadstop.Game.UI.UIBonusKillScreen.State;

namespace Deadstop.Tests.Game.InGame;

public sealed class FinalKillTests : FinalKillTestBase
{
    private static UIBloodLustMeter Meter => Screen.BloodLustMeter;

    [Fact]
    public void AWonLevelRunsThroughTheMeterAndACrateIntoTheNext()
    {
        FillMeterTo(90);
        Win("e01_l04");
        Game.Click(App.ScreenSize / 2);
        // Nothing runs between the click and this check, so the slider must be ready as soon as
        // the tap is taken.
        Assert.Equal(Phase.SliderTap, Screen.CurrentState);

        Game.Strike(hit: true);
        Await(Phase.RewardReveal);
        // From 90, 30 comes in: 120 pays for one crate and leaves 20. The meter still shows full
        // while the crate is up.
        Assert.Equal((1f, 2, 20), (Meter.Value, Meter.Level, Game.Model.Loot.Currency));

        Game.BreakCrate();
        // Read now, because the crate has been dismissed by the time the equipped weapon is
        // compared with it.
        var prize = Manager.RewardRevealPopup.Title.Text;
        Game.Click("RewardReveal/Equip");
        Game.Click("RewardReveal/Ok");
        AwaitLevel("e01_l05");
        Assert.Equal(prize, Translated(Game.View.CurrentWeapon.Name_BabelID));
        Assert.False(Screen.IsCutSceneRunning());
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(true, true, 100)]
    [InlineData(true, false, 75)]
    [InlineData(false, true, 75)]
    public void AMissPaysLessAndOnlyAWholeAdPaysAgain(bool accept, bool sitThrough, int paid)
    {
        // From 60, a miss brings 15 and makes 75; an ad watched to its end adds 25 and makes 100.
        // Refusing the ad or leaving it early both stay at 75.
        FillMeterTo(60);
        Win("e01_l04");
        Game.Strike(hit: false);
        AnswerMother(accept);
        if (!sitThrough)
        {
            Game.RunUntil(() => AdManager.Instance!.IsShowing());
            Escape();
        }

        // Only 100 earns a crate, and it has to be emptied before the next level can start.
        if (paid == 100)
            Game.EmptyCrate();
        AwaitLevel("e01_l05");
        // Counts spent hundreds back in: 100 is now 0 currency and one drop, while 75 is still 75
        // and none.
        Assert.Equal(paid, Game.Model.Loot.Currency + 100 * Game.Model.Loot.LootDropCount);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void AFillThatWasTappedAwayDoesNotGoOnAtTheNextShowing()
    {
        FillMeterTo(70);
        Win("e01_l04");
        Game.Strike(hit: true);
        // Waits for the middle of the fill, past 0.8 on the way from 0.7 to 1, so that the tap
        // really cuts it short.
        Game.RunUntil(() => Meter.Value > 0.8f && Meter.IsAddingValue());
        Game.Click(App.ScreenSize / 2);
        Assert.Equal(Phase.RewardReveal, Screen.CurrentState);
        Game.EmptyCrate();
        AwaitLevel("e01_l05");

        Win("e01_l05");
        Game.Strike(hit: true);
        Await(Phase.FillBloodLust);
        Game.Run(0.3f);
        // 70 and 30 made exactly 100, so nothing is left over. A fill resumed from the last
        // showing would have moved the meter off 0 by now.
        Assert.Equal((0f, 2), (Meter.Value, Meter.Level));
    }

    [Theory]
    [InlineData("false", "Finished")]
    [InlineData("true", "Failed")]
    public void AnInterstitialIsReportedAsItEnded(string fails, string report)
    {
        // With three dollar signs only triple braces interpolate, and the two left at the end
        // close the JSON: {"ads":{"rewarded":false,"interstitial":true,"fail":true}}.
        Prepare("services.json", $$$"""{"ads":{"rewarded":false,"interstitial":true,"fail":{{{fails}}}}}""");
        Win("e01_l04");
        Game.Strike(hit: true);
        AwaitLevel("e01_l05");

        var last =
            File.ReadLines(Installation.PathOf(AnalyticsFile.FileName)).Last(line => line.Contains("\"Interstitial\""));
        Assert.Contains($"\"{report}\"", last);
    }

    [Fact]
    public void AWeaponWithoutAFinalKillMakesDoWithBareHands()
    {
        // The weapon is taken up and then stripped of its kills before the level is won. The cast
        // holds only while the property returns a List.
        Game.Model.FindWeapon("accordion").Give();
        Game.View.UseWeapon(Game.View.FindWeapon("accordion")!);
        ((List<BonusKillInfo>)Game.Driver.GetAssetsForWeapon("accordion").BonusKillAnimations).Clear();
        Win("e01_l04");
        Game.Strike(hit: true);
        Await(Phase.FillBloodLust);
    }

    [Fact]
    public void HittingAllThreeNamedVictimsIsAFeat()
    {
        Win("e01_l04");
        // One win brings up the screen; after that the same victim is renamed and the kill
        // restarted for each attempt.
        var victim = ((q47LevelAssets)Player.Runner.LevelAssets!).FinalVictimDesign;
        (string, bool, bool)[] attempts =
        [
            ("FINAL_RINX", true, false),
            ("final_mavo", false, false),
            ("final_tulve", true, false),
            ("final_mavo", true, true),
        ];
        // The missed final_mavo does not count, so the feat waits for the fourth attempt, which
        // hits him. The upper-case FINAL_RINX must count like the lower-case names.
        foreach (var (name, hit, isWon) in attempts)
        {
            victim.FinalVictimText = name;
            Manager.StartBonusKill(victim);
            Game.Strike(hit);
            Assert.Equal(isWon, HasWon(AchievementType.Kill3NamedVictims));
        }
    }

    [Fact]
    public void OnlyAFullGlassLooksFull()
    {
        AwaitTitle();
        Manager.EndlessModeScreen.Show();
        Game.Run(1);
        var meter = Scenes.FindAll<UIBloodLustMeter>().Single();

        var (_, nearlyFullTop) = BloodReach(meter, 0.95f);
        // Must come before the next measurement, which sets the meter to 1 and leaves it there.
        Assert.All(meter.BloodDrips, drip => Assert.False(drip.ActiveSelf));
        var (fullLow, fullTop) = BloodReach(meter, 1);

        // In glass heights above the brim: the nearly full glass at its highest slosh stays short of the full one at
        // its lowest, and the full one reaches the brim (its waves' pictures end a little above their crests).
        Assert.InRange(fullLow - nearlyFullTop, 0.03f, 1);
        Assert.InRange(fullTop, -0.005f, 0.03f);
    }

    // The lowest and highest that the top of the waves reaches at a wall of the glass, while it sloshes for a while.
    private (float Low, float High) BloodReach(UIBloodLustMeter meter, float value)
    {
        meter.Value = value;
        var inside = meter.VerticalPosition.Parent!;
        var glass = AnchoredRect.Of(inside);
        var (left, right) = (inside.ToWorld(new(glass.Min, 0)), inside.ToWorld(new(glass.Max, 0)));
        var (low, high) = (float.MaxValue, float.MinValue);
        // Samples 300 steps and keeps the extremes, since a single frame would catch the slosh at
        // an arbitrary height.
        for (var frame = 0; frame < 300; frame++)
        {
            Game.Step();
            var top = meter.Rotation.Children.Max(wave =>
            {
                var edge = AnchoredRect.Of(wave);
                var (a, b) = (wave.ToWorld(new(edge.Min.X, edge.Max.Y, 0)), wave.ToWorld(new(edge.Max, 0)));
                // Height at x of the straight line through the wave's two top corners, as a tilted
                // wave meets each wall at a different height. With corners (0, 1) and (10, 2), x =
                // 5 gives 1.5. The corners must differ in x.
                float At(float x) => a.Y + (x - a.X) * (b.Y - a.Y) / (b.X - a.X);
                return MathF.Max(At(left.X), At(right.X));
            });
            (low, high) = (MathF.Min(low, top), MathF.Max(high, top));
        }

        // Measures from the brim in glass heights, so 0 is the brim and -1 the bottom: in a glass
        // 2 high with its brim at 10, a top of 9.9 gives -0.05.
        var height = right.Y - left.Y;
        return ((low - right.Y) / height, (high - right.Y) / height);
    }

    /// <summary>
    /// Adds only the difference, so the amount is a target and not an increase: holding 20, a
    /// target of 60 adds 40.
    /// </summary>
    private void FillMeterTo(int amount) =>
        Game.Model.Loot.AddCurrency(amount - Game.Model.Loot.Currency, null, null, false);

    /// <summary>
    /// Works only for a level whose document holds a solution. It returns once the bonus screen is
    /// active, whatever phase that is in.
    /// </summary>
    private void Win(string levelID)
    {
        Player.StartLevel(levelID);
        var file = ((q47LevelAssets)Player.Runner.LevelAssets!).XmlFile;
        Player.Play(LevelDocument.Parse(file.Text, file.Name).Settings.Solution!);
        Game.RunUntil(() => Manager.ActiveScreen == Screen);
    }

    private void AwaitLevel(string levelID)
    {
        AwaitScreen(() => Manager.HudScreen);
        Assert.Equal(levelID, Game.View.PlayingLevel!.ID);
    }
}
