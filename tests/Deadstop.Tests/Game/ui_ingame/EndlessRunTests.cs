/*
 * Plays the endless run from scripted hits and misses and checks its verdict and records, the
 * narrowing kill zone, the second chance and the weapon drawn with gore off. Settings files are
 * written before StartRun opens the run from its front screen. Play then turns each "+" into a hit
 * and any other character into a miss, and Await holds a test until the screen reaches a given
 * phase.
 */
using Deadstop.Tools.Play;
using Phase = Deadstop.Game.UI.UIBonusKillScreen.State;

namespace Deadstop.Tests.Game.InGame;

public sealed class EndlessRunTests : FinalKillTestBase
{
    private static float ZoneWidth => Screen.BonusSlider.KillZone.Size.X;

    [Theory]
    [InlineData("--", 0, FinalKillTexts.VerdictNone)]
    [InlineData("+-+-", 2, FinalKillTexts.VerdictPoor)]
    public void TheSecondMissEndsTheRunWithAVerdictAndItsRecords(string attempts, int kills, string verdict)
    {
        // With rewarded ads off, the second miss is expected to lead to the kill count with no
        // offer to answer on the way.
        Prepare("services.json", """{"ads":{"rewarded":false}}""");
        StartRun();
        Play(attempts);
        Await(Phase.EndlessModeKillCount);
        Assert.Equal(($"{kills}", Translated(verdict)),
            (Screen.EndlessModeKillCountValue.Text, Screen.EndlessModeKillCountJudgement.Text));

        var front = Manager.EndlessModeScreen;
        AwaitScreen(() => front);
        // After a single run the best streak equals the overall kills. In "+-+-" both are 2, so
        // the miss between the hits does not break the streak.
        Assert.Equal(($"{kills}", $"{kills}", "1"),
            (front.BestStreakValue.Text, front.OverallKillsValue.Text, front.TimesPlayedValue.Text));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void TheZoneNarrowsExceptForEasyAttempts()
    {
        Prepare(RemoteSettingsFile.FileName,
            """{"GrindDifficultyModifier":0.9,"GrindOneEasyHitChance":1,"GrindOneEasyHitMinRoundsBeforeActive":3}""");
        StartRun();
        var whole = ZoneWidth;
        // Each hit multiplies the width by 0.9, giving 0.9 and then 0.9 * 0.9 = 0.81. The third
        // round reaches the minimum for easy attempts, whose chance is 1, so the zone is whole
        // again.
        foreach (var share in new[] { 0.9f, 0.81f, 1 })
        {
            Play("+");
            Await(Phase.SliderTap);
            Assert.Equal(whole * share, ZoneWidth, 0.1f);
        }
    }

    [Fact]
    public void AGoodRunGetsOneSecondChance()
    {
        Prepare(RemoteSettingsFile.FileName, """{"EndlessModeMinHitBeforeSecondChance":1}""");
        StartRun();
        Play("+--");
        AnswerMother(accept: true);
        Await(Phase.SliderTap);
        Assert.True(Screen.SecondChanceParent.IsActive);

        // The first miss after the second chance does not end the run, but the next one does. The
        // streak carries over: one hit before the offer and one after make 2.
        Play("-+-");
        Await(Phase.EndlessModeKillCount);
        Assert.Equal(2, Screen.HitStreak);
    }

    [Fact]
    public void WithGoreOffEveryKillIsMadeByHand()
    {
        Game.Driver.Settings.GoreOn.OnChange(false);
        Game.Driver.Settings.Apply(false);
        StartRun();
        // Two rounds, so that the weapon drawn after a kill is checked as well as the first.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Await(Phase.SliderTap);
            Assert.NotNull(Screen.CinematicRoot.FindBelow("hand"));
            Assert.Null(Screen.CinematicRoot.FindBelow("hedge_shears"));
            Play("+");
        }
    }

    /// <summary>
    /// Assert.All goes through the whole list and reports each weapon that fails, not just the
    /// first.
    /// </summary>
    [Fact]
    public void EveryWeaponHasAKillOfItsOwnToBeDrawnWith() =>
        Assert.All(Game.Driver.WeaponAssets!, weapon => Assert.NotEmpty(weapon.BonusKillAnimations));

    private void StartRun()
    {
        Game.View.SetFlag(GameUIModel.SerializableFlag.HasSeen_RatingSelect, true);
        Manager.EndlessModeScreen.Show();
        Game.Click("Chrome/Play");
        AwaitScreen(() => Screen);
    }

    private void Play(string attempts)
    {
        foreach (var attempt in attempts)
            Game.Strike(hit: attempt == '+');
    }
}
