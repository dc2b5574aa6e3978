using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tests.Game;

namespace Deadstop.Tests.Desktop;

/// <summary>The real program in a real window, known only by its picture and worked only by the pointer.</summary>
public sealed class FirstLevelTests : IDisposable
{
    private static readonly Spot _titleMask = new(640, 190);
    private static readonly Spot _episodeCover = new(900, 585);
    private static readonly Spot _story = new(575, 625);
    private static readonly Spot _play = new(1212, 682);
    private static readonly Spot _lateShow = new(800, 350);
    private static readonly Spot[] _ratingSheet = [new(275, 400), new(640, 400), new(1005, 400)];
    private static readonly Spot _mothersAnswer = new(930, 664);
    private static readonly Spot _mothersBubble = new(1020, 694);
    private static readonly Spot _timingPanel = new(930, 668);
    private static readonly Spot _bannerLeft = new(490, 30);
    private static readonly Spot _bannerRight = new(790, 40);

    private readonly VirtualDisplay _display = new();
    private readonly Installation _installation = new();
    private Process? _game;

    public void Dispose()
    {
        _game?.Kill();
        _game?.Dispose();
        _display.Dispose();
        _installation.Dispose();
    }

    [WindowFact]
    public void AWinOutlastsClosingTheWindowAndTheNextLaunchGoesOnFromIt()
    {
        WinTheFirstLevel();
        CloseWindow();
        Assert.Equal([(true, true), (false, false)], FirstTwoLevels());

        LaunchIntoStory();
        ClickUntil(_play, "the second level's lesson", _mothersBubble.IsPaper);
        CloseWindow();
        Assert.Equal([(true, true), (true, false)], FirstTwoLevels());
    }

    private void WinTheFirstLevel()
    {
        LaunchIntoStory();
        ClickUntil(_play, "the question of gore", AsksAboutGore);
        ChooseTheLateShow();
        HearMotherOut();
        Swipe(760, 395, "praise for the kill", picture => _mothersBubble.IsPaper(picture) && IsKillBanner(picture));
        HearMotherOut();
        Swipe(595, 480, "the final kill", _timingPanel.IsPaper);
    }

    // The sheet comes in moving, and a click that it carries onto the light card would choose the other rating.
    private static bool AsksAboutGore(Screenshot picture) =>
        _ratingSheet.All(spot => spot.IsPaper(picture)) && _lateShow.IsDark(picture);

    // Clicked only while the dark card is under the pointer: the sheet slides as it goes, and a second click could
    // land on the light one and choose the other rating.
    private void ChooseTheLateShow()
    {
        Stopwatch? sinceClicked = null;
        _display.WaitFor("the opening again", picture =>
        {
            if (!_ratingSheet.All(spot => spot.IsPaper(picture)))
                return true;
            if (_lateShow.IsDark(picture) && sinceClicked is not { Elapsed.TotalSeconds: < 1 })
            {
                _display.Do($"mousemove {_lateShow.X} {_lateShow.Y} click 1");
                sinceClicked = Stopwatch.StartNew();
            }

            return false;
        });
    }

    private void LaunchIntoStory()
    {
        _game?.Dispose();
        _game = _display.Start("dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", _installation.Folder);
        _display.WaitFor("the title", picture => _titleMask.IsPaper(picture) && _story.IsRed(picture));
        ClickUntil(_story, "the episodes", _episodeCover.IsPaper);
    }

    private void HearMotherOut()
    {
        _display.WaitFor("the mother", _mothersBubble.IsPaper);
        ClickUntil(_mothersAnswer, "the board", IsBubbleGone);
    }

    // The bubble shrinks towards its tail as it goes, and the board takes no swipe until it has gone.
    private static bool IsBubbleGone(Screenshot picture) =>
        Enumerable.Range(0, 80).All(step => !new Spot(250 + 10 * step, 650).IsPaper(picture));

    private void ClickUntil(Spot spot, string what, Func<Screenshot, bool> isSo) =>
        _display.DoUntil($"mousemove {spot.X} {spot.Y} click 1", 0.5, what, isSo);

    /// <summary>
    /// A swipe lost to a machine too busy to end Mother's bubble in time brings her back to repeat herself; then she is
    /// heard out again and the swipe made once more.
    /// </summary>
    private void Swipe(int x, int y, string what, Func<Screenshot, bool> isDone)
    {
        for (var tries = 1; ; tries++)
        {
            _display.Do($"mousemove 640 360 sleep 0.2 mousedown 1 sleep 0.3 mousemove {x} {y} sleep 0.3 mouseup 1");
            if (isDone(_display.WaitFor(what, picture => isDone(picture) || _mothersBubble.IsPaper(picture))))
                return;
            Assert.True(tries < 3, $"Three swipes never brought {what}");
            HearMotherOut();
        }
    }

    private static bool IsKillBanner(Screenshot picture) =>
        new[] { _bannerLeft, _bannerRight }.All(spot => picture[spot.X, spot.Y] is { R: > 0.4f, G: < 0.15f, B: < 0.2f });

    private void CloseWindow()
    {
        _display.CloseWindow("Deadstop");
        Assert.True(_game!.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, _game.ExitCode);
        Assert.DoesNotContain(File.ReadLines(_installation.PathOf("deadstop.log")), line => line.Contains(" Error: "));
    }

    private List<(bool Started, bool Completed)> FirstTwoLevels()
    {
        var levels = _installation.Launch().Model.AllEpisodicLevels.Take(2);
        var states = levels.Select(level => (level.Started, level.Completed)).ToList();
        _installation.Crash();
        return states;
    }

    private sealed record Spot(int X, int Y)
    {
        public bool IsRed(Screenshot picture) => picture[X, Y] is { R: > 0.5f, G: < 0.25f };

        public bool IsPaper(Screenshot picture) => picture[X, Y] is { R: > 0.85f, G: > 0.8f, B: > 0.65f };

        public bool IsDark(Screenshot picture) => picture[X, Y] is { R: < 0.25f, G: < 0.2f, B: < 0.25f };
    }
}
