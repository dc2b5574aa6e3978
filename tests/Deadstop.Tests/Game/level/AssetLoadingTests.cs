/*
 * Steps a headless host by hand around the asset loader to check that one asset set is open at a
 * time and that a superseded request goes unanswered. Callbacks append to one shared list, so its
 * length and order show which requests were answered.
 */
using Deadstop.Content;

namespace Deadstop.Tests.Game.Level;

public sealed class AssetLoadingTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Catalog);
    private readonly AssetsLoaderBehaviour _loader = new SceneObject("Loader").Add<AssetsLoaderBehaviour>();
    private readonly List<string> _answers = [];

    private static IEnumerable<string> OpenScenes =>
        Scenes.FindAll<AssetsContainerBaseBehaviour>().Select(found => found.Object.Scene.Name);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OneSetStaysLoadedAndAnswersAtOnceUntilAnotherReplacesIt()
    {
        AskForEpisode("Episode01Assets");
        _host.Step(4);
        // No frame is stepped after this request, so the second "episode01" can come only from a
        // callback run inside the call.
        AskForEpisode("Episode01Assets");
        Assert.Equal(["episode01", "episode01"], _answers);

        _loader.LoadDailyAssets("DailyAssets", _ => _answers.Add("daily"));
        _host.Step(4);

        Assert.Equal("daily", _answers[^1]);
        Assert.Equal(["DailyAssets"], OpenScenes);
        Assert.Null(_loader.LoadedEpisodeAssets);
    }

    [Theory]
    [InlineData("Episode01Assets")]
    [InlineData("Episode02Assets")]
    public void OfOverlappingRequestsOnlyTheLatestIsAnswered(string earlier)
    {
        AskForEpisode(earlier);
        _host.Step();
        // When both requests name Episode02Assets, a single answer is still expected, so sharing a
        // location does not revive the earlier callback.
        AskForEpisode("Episode02Assets");
        _host.Step(5);

        Assert.Equal(["episode02"], _answers);
        Assert.Equal(["Episode02Assets"], OpenScenes);
    }

    private void AskForEpisode(string location) =>
        _loader.LoadEpisodeAssets(location, loaded => _answers.Add(loaded.Container!.Assets.Episode.InternalID));
}
