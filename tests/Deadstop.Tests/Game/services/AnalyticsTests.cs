using System.Text.Json.Nodes;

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
        host.View.TrySaveGame();
        _installation.Launch();

        foreach (var name in new[] { "user_testgroup", "Player Group", "Boot Language" })
            Assert.Equal(["engine", "social"], Events(name).Select(line => (string?)line["client"]));
    }

    [Fact]
    public void AnEventCarriesItsOwnKeysAndThenTheCommonOnes()
    {
        var host = _installation.Launch();
        host.Model.SetPlayingLevel(host.Model.Daily.DailyLevel);

        host.Driver.Analytics.MenuInteraction("Pause", AnalyticsClientManager.MenuInteractionType.MenuOpened);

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

        Assert.InRange(new FileInfo(FilePath).Length, 1, 2048);
        Assert.Equal(File.ReadLines(FilePath).Count(), Events("played_endless_mode").Count());
    }

    private IEnumerable<JsonNode> Events(string name) =>
        File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!).Where(line => (string?)line["event"] == name);
}
