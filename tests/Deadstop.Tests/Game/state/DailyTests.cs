/*
 * Checks the daily puzzle: when it can be played, how a streak grows and pays out, and which map
 * belongs to which date. Each test has its own Installation, whose clock and saved files carry
 * over from one Launch to the next, so a second Launch shows what was really saved. Time passes
 * when a test advances that clock or hands a date to the daily model.
 */
namespace Deadstop.Tests.Game.State;

public sealed class DailyTests : IDisposable
{
    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// The offsets are in minutes: eight hours behind UTC, UTC itself, and five and a half hours
    /// ahead, which is not a whole hour. The local date is 10 March 2025 in each of them.
    /// </summary>
    [Theory]
    [InlineData(-480)]
    [InlineData(0)]
    [InlineData(330)]
    public void TodaysWinHoldsThroughARelaunchInEveryTimeZone(int offsetMinutes)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("zone", TimeSpan.FromMinutes(offsetMinutes), null, null);
        _installation.Clock.SetLocalTimeZone(zone);
        _installation.Launch().Model.Daily.DailyLevel.Win(kills: 0);

        var view = _installation.Launch().View;
        Assert.False(view.IsDailyPuzzleLevelAvailable);
        Assert.Equal("daily_2025_mar10", view.DailyLevel.ID);

        _installation.Clock.Advance(TimeSpan.FromDays(1));
        // The running game takes up the new day through this call; there is no relaunch here.
        view.UpdateCurrentDate();
        Assert.True(view.IsDailyPuzzleLevelAvailable);
        Assert.Same(view.DailyLevel, view.FindLevel("daily_2025_mar11"));
    }

    [Fact]
    public void AStreakOutlastsMissedDaysAndPaysACharacterThenWeapons()
    {
        var host = _installation.Launch();
        while (!host.View.IsStreakFull)
        {
            Assert.Throws<InvalidOperationException>(host.View.GetStreakLoot);
            host.Model.Daily.DailyLevel.Win(kills: 0);
            // Three days between wins leave two days without one, which must not reset the streak.
            _installation.Clock.Advance(TimeSpan.FromDays(3));
            host = _installation.Launch();
        }

        var reward = host.View.GetStreakLoot();

        Assert.Equal("rusko_ghost", reward[0].ID);
        Assert.Equal(
            [WeaponTier.Tier1, WeaponTier.Tier1, WeaponTier.Tier3],
            reward.Skip(1).Select(item => ((WeaponUIModel)item).Tier).Order());
        // The relaunch shows that the payout was saved: the streak is back at zero and the next
        // character is on offer.
        var view = _installation.Launch().View;
        Assert.Equal((0, "rusko_milkman"), (view.CurrentStreak, view.NextUnlockableDailyPuzzleCharacter?.ID));
    }

    [Fact]
    public void AStreakRewardShortOfGoldIsFilledFromOtherTiers()
    {
        var game = _installation.Launch().Model;
        game.Give("lobster", "lobster", "accordion", "accordion", "weather_vane", "weather_vane");

        // The usual drop is two of Tier1 and one of Tier3. With these weapons already owned, a
        // Tier2 weapon takes the Tier3 place, so the drop still holds three. The cast would throw
        // on an item that is no weapon.
        var weapons = new DailyPuzzleLootDrop(game).UnwrapItems().Cast<WeaponModel>();

        Assert.Equal([WeaponTier.Tier1, WeaponTier.Tier1, WeaponTier.Tier2], weapons.Select(w => w.Tier).Order());
    }

    [Fact]
    public void TheMapsFollowOneSequenceWithoutARepeatInNinetyDays()
    {
        var daily = _installation.Launch().Model.Daily;
        var maps = Enumerable.Range(0, 250).Reverse().Select(i => new ContentFile($"{i:000}.tmx")).ToList();

        var picks = Enumerable.Range(0, 200).Select(day => MapOn(new DateTime(2018, 4, 24).AddDays(day))).ToList();

        // These two picks pin the sequence itself, for 24 April 2018 and for 26 days later, 20
        // May. A change to the algorithm would give known dates other maps.
        Assert.Equal(("115", "195"), (picks[0], picks[26]));
        // A window of 91 picks is a day and the ninety after it, so a map may return on the 91st
        // day at the earliest.
        Assert.All(Enumerable.Range(0, 109), day => Assert.Distinct(picks.GetRange(day, 91)));
        // Moving the clock must not matter, because the pick follows from the date given to
        // UseDate.
        _installation.Clock.Advance(TimeSpan.FromDays(400));
        Assert.Equal(picks[100], MapOn(new DateTime(2018, 4, 24).AddDays(100)));
        // One map short of 250 is refused both when a map is picked and when the configuration is
        // built.
        Assert.Contains(
            "DailyAssets", Assert.Throws<InvalidDataException>(() => daily.PickTodaysMap(maps.Skip(1))).Message);
        Assert.Contains(
            "249 daily levels",
            Assert.Throws<InvalidDataException>(
                () => new DailyAssetsConfig { DailyLevelXmlFiles = maps[1..] }).Message);

        string MapOn(DateTime date)
        {
            daily.UseDate(new MockDate(date.Year, date.Month, date.Day));
            return daily.PickTodaysMap(maps).Name;
        }
    }
}
