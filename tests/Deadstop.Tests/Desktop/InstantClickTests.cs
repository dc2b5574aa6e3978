namespace Deadstop.Tests.Desktop;

/// <summary>Clicks whose press and release come in the same instant, well within one frame.</summary>
public sealed class InstantClickTests
{
    private const int Rounds = 8;

    /// <summary>How many changes of the screen, each a frame at least, an answer may take: 3 s unloaded.</summary>
    private const int Answer = 60;

    /// <summary>What a sheet takes to come in, likewise: 1 s unloaded.</summary>
    private const int Settling = 20;
    private static readonly Spot _titleMask = new(640, 190);
    private static readonly Spot _story = new(575, 625);
    private static readonly Spot _settingsButton = new(1230, 62);
    private static readonly Spot _settingsPaper = new(300, 470);
    private static readonly Spot _back = new(640, 572);

    [WindowFact]
    public void NoClickIsLostHoweverShort()
    {
        using var window = new WindowedGame();
        window.Launch();
        window.Display.WaitFor("the title", IsTitle);

        var lost = new List<string>();
        for (var round = 1; round <= Rounds; round++)
        {
            Click(window, _settingsButton, "the settings", _settingsPaper.IsPaper, $"opening {round}", lost);
            Click(window, _back, "the title again", IsTitle, $"closing {round}", lost);
        }

        Assert.True(lost.Count == 0, $"{lost.Count} of {2 * Rounds} clicks were lost: {string.Join(", ", lost)}");
        window.Close();
    }

    /// <summary>
    /// A click that was lost is noted, and made again until it is seen, so that the rounds go on. What it brought is
    /// given time to settle: a sheet that is still coming in takes no click, by design.
    /// </summary>
    private static void Click(WindowedGame window, Spot spot, string what, Func<Screenshot, bool> isSo,
        string which, List<string> lost)
    {
        window.Click(spot);
        if (!window.Display.ShowsWithin(Answer, isSo))
        {
            lost.Add(which);
            window.ClickUntil(spot, what, isSo, secondsApart: 3);
        }
        window.Display.AwaitChanges(Settling);
    }

    private static bool IsTitle(Screenshot picture) => _titleMask.IsPaper(picture) && _story.IsRed(picture);
}
