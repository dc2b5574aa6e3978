using System.Diagnostics;

namespace Deadstop.Tests.Desktop;

/// <summary>The real program in a real window, known only by its picture and worked only by the pointer.</summary>
public sealed class FirstLevelTests : IDisposable
{
    private static readonly Spot _titleMask = new(640, 190);
    private static readonly Spot _episodeCover = new(900, 585);
    private static readonly Spot _story = new(575, 625);
    private static readonly Spot _play = new(1212, 682);
    private static readonly Spot _lateShow = new(800, 350);
    private static readonly Spot _betweenTheCards = new(640, 400);
    private static readonly Spot[] _ratingSheet = [new(275, 400), new(640, 400), new(1005, 400)];
    private static readonly Spot _mothersAnswer = new(930, 664);
    private static readonly Spot _mothersBubble = new(1020, 694);
    private static readonly Spot _timingPanel = new(930, 668);
    private static readonly Spot _bannerLeft = new(490, 30);
    private static readonly Spot _bannerRight = new(790, 40);
    private static readonly Spot _lastSwipe = new(595, 480);

    private readonly WindowedGame _window = new();

    private VirtualDisplay Display => _window.Display;

    public void Dispose() => _window.Dispose();

    [WindowFact]
    public void AWinOutlastsClosingTheWindowAndTheNextLaunchGoesOnFromIt()
    {
        WinTheFirstLevel();
        _window.Close();
        Assert.Equal([(true, true), (false, false)], FirstTwoLevels());

        LaunchIntoStory();
        _window.ClickUntil(_play, "the second level's lesson", _mothersBubble.IsPaper);
        _window.Close();
        Assert.Equal([(true, true), (true, false)], FirstTwoLevels());
    }

    /// <summary>
    /// The winning swipe decides the win, though the killer slides on towards the exit for a moment after it. A signal
    /// to stop in that moment keeps the win.
    /// </summary>
    [SignalFact]
    public void ASignalWhileTheWinningSwipePlaysOutKeepsTheWin() => StopWhileTheWinningSwipePlaysOut(_window.Terminate);

    /// <summary>So does closing the window in that moment, which is how a player on any system quits.</summary>
    [WindowFact]
    public void AClosedWindowWhileTheWinningSwipePlaysOutKeepsTheWin() =>
        StopWhileTheWinningSwipePlaysOut(_window.Close);

    private void StopWhileTheWinningSwipePlaysOut(Action stop)
    {
        PlayToTheLastSwipe();
        _window.Drag(_lastSwipe);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        stop();

        Assert.Equal([(true, true), (false, false)], FirstTwoLevels());
        Assert.Contains(File.ReadLines(_window.Installation.PathOf("deadstop.log")), line => line.Contains("settle"));
    }

    private void WinTheFirstLevel()
    {
        PlayToTheLastSwipe();
        Swipe(_lastSwipe, "the final kill", _timingPanel.IsPaper);
    }

    private void PlayToTheLastSwipe()
    {
        LaunchIntoStory();
        _window.ClickUntil(_play, "the question of gore", AsksAboutGore);
        ChooseTheLateShow();
        HearMotherOut();
        Swipe(new(760, 395), "praise for the kill",
            picture => _mothersBubble.IsPaper(picture) && IsKillBanner(picture));
        HearMotherOut();
    }

    // The sheet comes in moving, and a click that it carries onto the light card would choose the other rating.
    private static bool AsksAboutGore(Screenshot picture) =>
        _ratingSheet.All(spot => spot.IsPaper(picture)) && _lateShow.IsDark(picture);

    /// <summary>
    /// Clicks only while the dark card is under the pointer. The sheet springs in, growing past its size and back, so
    /// its edges come and go: only the paper between the two cards, which stays put, tells that it has gone.
    /// </summary>
    private void ChooseTheLateShow()
    {
        Stopwatch? sinceClicked = null;
        Display.WaitFor("the opening again", picture =>
        {
            if (!_betweenTheCards.IsPaper(picture))
                return true;
            if (_lateShow.IsDark(picture) && sinceClicked is not { Elapsed.TotalSeconds: < 1 })
            {
                _window.Click(_lateShow);
                sinceClicked = Stopwatch.StartNew();
            }

            return false;
        });
    }

    private void LaunchIntoStory()
    {
        _window.Launch();
        Display.WaitFor("the title", picture => _titleMask.IsPaper(picture) && _story.IsRed(picture));
        _window.ClickUntil(_story, "the episodes", _episodeCover.IsPaper);
    }

    private void HearMotherOut()
    {
        Display.WaitFor("the mother", _mothersBubble.IsPaper);
        _window.ClickUntil(_mothersAnswer, "the board", IsBubbleGone);
    }

    // The bubble shrinks towards its tail as it goes, and the board takes no swipe until it has gone.
    private static bool IsBubbleGone(Screenshot picture) =>
        Enumerable.Range(0, 80).All(step => !new Spot(250 + 10 * step, 650).IsPaper(picture));

    /// <summary>
    /// A swipe lost to a machine too busy to end Mother's bubble in time brings her back to repeat herself; then she is
    /// heard out again and the swipe made once more.
    /// </summary>
    private void Swipe(Spot to, string what, Func<Screenshot, bool> isDone)
    {
        for (var tries = 1; ; tries++)
        {
            _window.Drag(to);
            if (isDone(Display.WaitFor(what, picture => isDone(picture) || _mothersBubble.IsPaper(picture))))
                return;
            Assert.True(tries < 3, $"Three swipes never brought {what}");
            HearMotherOut();
        }
    }

    private static bool IsKillBanner(Screenshot picture) =>
        new[] { _bannerLeft, _bannerRight }
            .All(spot => picture[spot.X, spot.Y] is { R: > 0.4f, G: < 0.15f, B: < 0.2f });

    private List<(bool Started, bool Completed)> FirstTwoLevels()
    {
        var levels = _window.Installation.Launch().Model.AllEpisodicLevels.Take(2);
        var states = levels.Select(level => (level.Started, level.Completed)).ToList();
        _window.Installation.Crash();
        return states;
    }
}
