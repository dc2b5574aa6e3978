/*
 * Photographs the scenery of one level per episode, of a daily level and of a level with its power
 * off, each in the opening view and then the toggled one. The stops differ only in the delegate
 * that starts the level, which BothViews calls on a new player before it takes the pictures.
 */
using Deadstop.Content;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>A level of each episode in both views, the daily ground, and the dark.</summary>
internal sealed class SceneryStops : ITourLeg
{
    private const int LevelShown = 11;

    /// <summary>
    /// Episode 3, for example, gives the stop "scenery-episode03" and loads "e03_l11".
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        .. Enumerable.Range(1, 12).Select(episode => new TourStop($"scenery-episode{episode:00}",
            host => BothViews(host, player => player.StartLevel($"e{episode:00}_l{LevelShown:00}")))),
        new("scenery-daily", host => BothViews(host,
            player => player.StartFile(Path.Combine(GameContent.Folder, "levels", "daily", "040.tmx")))),
        new("scenery-dark", host => BothViews(host,
            player => player.StartLevel($"e08_l{LevelShown:00}").Map.TogglePower(null))),
    ];

    private static void BothViews(TourHost host, Action<LevelPlayer> start)
    {
        using var player = new LevelPlayer(host);
        start(player);
        host.Run(2);
        host.Photograph();

        CameraBehaviour.Instance!.ToggleView();
        host.Run(1);
        host.Photograph("overhead");
    }
}
