/*
 * Checks the events that the game writes to its analytics file, one JSON object per line with the
 * name of the client that sent it. Each test launches a game on its own Installation, triggers
 * events and reads them back through Events, which filters by name. The tests also cover repeated
 * launches, remote switches, a size limit and a file that cannot be written in the usual way.
 */
using System.Text.Json.Nodes;
using Deadstop.Tests.Engine;
using Deadstop.Tests.Game.State;

namespace Deadstop.Tests.Game.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Installation _installation = new();

    private string FilePath => _installation.PathOf(AnalyticsFile.FileName);

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void FirstLaunchEventsAreSentOnceToEachClient()
    {
        var host = _installation.Launch();
        host.Run(1);
        // The save has to record that the launch events were sent. Otherwise the second launch
        // would send them again, and each name would show four lines instead of two.
        host.View.TrySaveGame();
        _installation.Launch();

        foreach (var name in new[] { "user_testgroup", "Player Group", "Boot Language" })
            Assert.Equal(["engine", "social"], Events(name).Select(line => (string?)line["client"]));
    }

    [Fact]
    public void AnEventCarriesItsOwnKeysAndThenTheCommonOnes()
    {
        var host = _installation.Launch();
        // Gives the common keys an episode and a level to report.
        host.Model.SetPlayingLevel(host.Model.Daily.DailyLevel);

        host.Driver.Analytics.MenuInteraction("Pause", AnalyticsClientManager.MenuInteractionType.MenuOpened);

        // The comparison is on text, not on nodes, so it also fixes the order: the event's three
        // keys first, then the common ones.
        Assert.Equal(
            """{"menu":"Pause","interaction":"MenuOpened","data":"","episodeId":"dailyPuzzle","""
            + "\"levelId\":\"daily_2025_mar10\",\"totalSecondsPlayed\":0,"
            + "\"totalBodyCount\":0,\"currentBloodLustLevel\":1}",
            Events("Menu Interaction").Last()["data"]!.ToJsonString());
    }

    [Fact]
    public void TheRemoteSwitchesSilenceBothClientsAndTheFileStaysBounded()
    {
        File.WriteAllText(_installation.PathOf("services.json"), """{"analytics":{"maxKilobytes":2}}""");
        File.WriteAllText(
            _installation.PathOf("remote-settings.json"),
            """{"DisableEngineAnalytics":true,"DisableSocialAnalytics":true}""");
        var analytics = _installation.Launch().Driver.Analytics;

        for (var run = 0; run < 100; run++)
            analytics.PlayedEndlessMode(3, 6, run);

        // Two kilobytes are 2048 bytes, fewer than a hundred events need. The lower bound shows
        // that this event is still written with both switches set.
        Assert.InRange(new FileInfo(FilePath).Length, 1, 2048);
        // Every remaining line must be this event. Events parses each line, so trimming the file
        // must not leave half a line behind.
        Assert.Equal(File.ReadLines(FilePath).Count(), Events("played_endless_mode").Count());
    }

    [Theory]
    [InlineData(Log.FileName)]
    [InlineData(AnalyticsFile.FileName)]
    public void ALogOrEventFileThatIsAPipeIsLeftAloneAndPlayGoesOn(string name)
    {
        OddFiles.Make(OddFiles.Pipe, _installation.PathOf(name));

        OddFiles.WithOtherEnd(OddFiles.Pipe, _installation.PathOf(name), reads: false, () =>
        {
            var host = _installation.Launch();
            host.Model.AllEpisodicLevels[0].Win();
            host.Driver.Analytics.MenuInteraction("Pause", AnalyticsClientManager.MenuInteractionType.MenuOpened);
            _installation.Close();
            return true;
        });

        var told = $"{_installation.PathOf(AnalyticsFile.FileName)} is not a regular file, so nothing is written to it";
        // Reads whichever file is not the pipe. With the events file as the pipe, the log must
        // hold the notice once; with the log as the pipe, the events file is read and must not
        // contain it.
        var log = File.ReadAllLines(_installation.PathOf(name == Log.FileName ? AnalyticsFile.FileName : Log.FileName));
        Assert.Equal(name == AnalyticsFile.FileName ? 1 : 0, log.Count(line => line.EndsWith(told)));
        // The win was saved although one of the files could not be written.
        Assert.Equal(1, _installation.Launch().Model.CompletedLevelCount);
    }

    /// <summary>
    /// The query is lazy and reads the file afresh each time it is enumerated. A line that is not
    /// JSON throws.
    /// </summary>
    private IEnumerable<JsonNode> Events(string name) =>
        File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!).Where(line => (string?)line["event"] == name);
}
