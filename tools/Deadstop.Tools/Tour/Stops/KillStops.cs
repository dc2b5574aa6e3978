/*
 * Films short scenes on sketched boards as numbered pictures. Film and FilmAccidents both get a
 * board from Start, photograph it untouched as "0", set it moving and leave the rest to Roll; one
 * swipes the killer, the other makes the victims flee. ShowBoard goes its own way through
 * balloons, camera views, darkness and the end of a countdown.
 */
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

    /// <summary>
    /// Each of the first five victims in the middle row stands right under one of the pieces in the
    /// top row.
    /// </summary>
    private const string Accidents = """
        |F  ~  O  *  x  .
        |v  v  v  v  v  E
        |K  .  .  .  .  v
        """;

    private const string Patrols = """
        |L^ .  d> .  .  sv
        |.  .  v  c  .  .
        |.  .  d^ .  w  .
        |K  .  E  dv s> .
        """;

    public IEnumerable<TourStop> Stops =>
    [
        new("kill-gore", host => Film(host, Crowd, Direction.Right)),
        new("kill-sawdust", host => Film(host, Crowd, Direction.Right, isGoreOn: false)),
        new("kill-arrest", host => Film(host, "|E  v  .  .\n|K  .  .  d<\n|.  .  .  .", Direction.Right)),
        new("kill-shot", host => Film(host, "|E  v  .  sv\n|.  .  .  .\n|K  .  .  .", Direction.Right)),
        new("kill-last", host => Film(host, "|K  .  .  v\n|.  E  .  .", Direction.Right)),
        new("kill-traps", FilmAccidents),
        new("cast-board", ShowBoard),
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
        // Row 1 is the middle one. The victim in the bottom right corner is in row 0 and is left
        // alone.
        foreach (var victim in player.Map.Actors.Where(actor => actor.LogicalGridY == 1))
            victim.Flee(Direction.Up, null, null, true);
        Roll(host);
    }

    // A balloon, both views, the dark, and the squad that ends a countdown.
    private static void ShowBoard(TourHost host)
    {
        using var player = new LevelPlayer(host).StartSketch(Patrols, turns: 2);
        var victims = player.Map.Actors.FindAll(actor => actor.IsVictim);
        // The text varies with the column: a victim in column 2 gets "0:0:0-5:1", one in column 4
        // "0:0:0-7:1".
        victims.ForEach(victim => victim.DisplayBubble($"{victim.LogicalGridX % 2}:0:0-{victim.LogicalGridX + 3}:1"));
        host.Run(0.5f);
        host.Photograph("balloons");

        // The view is toggled twice, so the names fit only while the board opens in the angled
        // view, and the later pictures are in that view again.
        foreach (var view in (string[])["overhead", "angled"])
        {
            CameraBehaviour.Instance!.ToggleView();
            host.Run(1.5f);
            host.Photograph(view);
        }

        player.Play("u");
        host.Photograph("dark");
        // The board allows two turns: the move up spent one and this swipe spends the other, which
        // brings the game over awaited next.
        player.Swipe(Direction.Down);
        host.RunUntil(() => player.Map.IsGameOver);
        host.Run(1);
        host.Photograph("squad");
    }

    private static LevelPlayer Start(TourHost host, string sketch, bool isGoreOn)
    {
        var player = new LevelPlayer(host);
        // Set for true as well as false, and before the board starts, so a film doesn't depend on
        // what an earlier stop chose.
        GameStateBehaviour.Current.Settings.GoreOn.Value = isGoreOn;
        return player.StartSketch(sketch);
    }

    private static void Roll(TourHost host)
    {
        // These are gaps between pictures, not times from the start: pictures 1, 2 and 3 fall at
        // 0.25, 0.42 and 0.52 seconds, and picture 8 at 2.52.
        foreach (var (frame, seconds) in ((float[])[0.25f, 0.17f, 0.1f, 0.12f, 0.18f, 0.2f, 0.3f, 1.2f]).Index())
        {
            host.Run(seconds);
            host.Photograph($"{frame + 1}");
        }
    }
}
