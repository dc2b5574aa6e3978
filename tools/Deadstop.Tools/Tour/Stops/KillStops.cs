using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>Kills, arrests and accidents on the board, a few frames of each.</summary>
internal sealed class KillStops : ITourLeg
{
    private const string Crowd = """
        |E  .  v  .  d<
        |K  .  v  .  .
        |.  v  c  .  s^
        """;

    private const string Accidents = """
        |F  ~  O  *  x  .
        |v  v  v  v  v  E
        |K  .  .  .  .  v
        """;

    public IEnumerable<TourStop> Stops =>
    [
        new("kill-gore", host => Film(host, Crowd, Direction.Right)),
        new("kill-sawdust", host => Film(host, Crowd, Direction.Right, isGoreOn: false)),
        new("kill-arrest", host => Film(host, "|E  v  .  .\n|K  .  .  d<\n|.  .  .  .", Direction.Right)),
        new("kill-shot", host => Film(host, "|E  v  .  sv\n|.  .  .  .\n|K  .  .  .", Direction.Right)),
        new("kill-traps", FilmAccidents),
    ];

    private static void Film(TourHost host, string sketch, Direction move, bool isGoreOn = true)
    {
        using var player = Start(host, sketch, isGoreOn);
        host.Photograph("0");
        player.Swipe(move);
        Roll(host);
    }

    private static void FilmAccidents(TourHost host)
    {
        using var player = Start(host, Accidents, isGoreOn: true);
        host.Photograph("0");
        foreach (var victim in player.Map.Actors.Where(actor => actor.LogicalGridY == 1))
            victim.Flee(Direction.Up, null, null, true);
        Roll(host);
    }

    private static LevelPlayer Start(TourHost host, string sketch, bool isGoreOn)
    {
        var player = new LevelPlayer(host);
        GameStateBehaviour.Current.Settings.GoreOn.Value = isGoreOn;
        return player.StartSketch(sketch);
    }

    private static void Roll(TourHost host)
    {
        foreach (var (frame, seconds) in ((float[])[0.25f, 0.17f, 0.1f, 0.12f, 0.18f, 0.2f, 0.3f, 1.2f]).Index())
        {
            host.Run(seconds);
            host.Photograph($"{frame + 1}");
        }
    }
}
