using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// Levels of the campaign at the moments a new player meets their newer pieces: after a dig, a kill by a required
/// weapon, an undo after a death, the last victim on the exit, edge doors, the nervy victim and the badge police.
/// </summary>
internal sealed class MomentStops : ITourLeg
{
    private static readonly (string Name, string Level, string Moves)[] _moments =
    [
        ("dug", "e05_l05", "rr"),
        ("dug-undone", "e05_l05", "rz"),
        ("bubble-over-sign", "e03_l05", ".."),
        ("dug-tile", "e05_l06", "rr"),
        ("machete", "e03_l05", ""),
        ("edge-door-held", "e06_l07", ""),
        ("edge-door-open", "e06_l08", ""),
        ("edge-door-rising", "e12_l05", ""),
        ("pad", "e07_l09", ""),
        ("exit-victim", "e07_l09", "uldurdluur"),
        ("nervy", "e08_l04", ""),
        ("badge", "e10_l04", ""),
        ("bat", "e11_l07", ""),
        ("cell-door", "e04_l08", ""),
    ];

    /// <summary>Moves that lead up to a passing moment, and the swipe that brings it, with gore on or off.</summary>
    private static readonly (string Name, string Level, string Before, char Swipe, bool Gore)[] _passing =
    [
        ("digging", "e05_l05", "", 'r', false),
        ("machete-kill", "e03_l05", "u", 'r', true),
        ("machete-kill-mild", "e03_l05", "u", 'r', false),
        ("bat-kill", "e11_l07", "u", 'r', true),
    ];

    public IEnumerable<TourStop> Stops =>
    [
        new("moment-skull", Kick),
        .. _moments.Select(each => new TourStop($"moment-{each.Name}", host => Show(host, each.Level, each.Moves))),
        .. _passing.Select(each => new TourStop(
            $"moment-{each.Name}", host => Film(host, each.Level, each.Before, each.Swipe, each.Gore))),
    ];

    // The killer kills, then runs onto raised spikes over the body and kicks its skull; the undo lays it back.
    private static void Kick(TourHost host)
    {
        using var player = new LevelPlayer(host).StartSketch("|K  v  .  AR .\n|.  .  .  .  E");
        player.Play("rl");
        host.Photograph("lying");
        player.Play("r");
        host.Photograph("kicked");
        player.Play("z");
        host.PhotographAfter(0.6f, "undone");
    }

    private static void Film(TourHost host, string level, string before, char swipe, bool gore)
    {
        using var player = new LevelPlayer(host);
        GameStateBehaviour.Current.Settings.GoreOn.Value = gore;
        player.StartLevel(level).Play(before);
        player.Swipe(Utils.DirectionOf(swipe)!.Value);
        for (var i = 1; i <= 8; i++)
            host.PhotographAfter(0.25f, $"{i}");
    }

    /// <param name="moves">As for <see cref="LevelPlayer.Play"/>, where a full stop waits a second and a half.</param>
    private static void Show(TourHost host, string level, string moves)
    {
        using var player = new LevelPlayer(host).StartLevel(level);
        foreach (var move in moves)
        {
            if (move == '.')
                host.Run(1.5f);
            else
                player.Play($"{move}");
        }

        host.Run(0.6f);
        host.Photograph("normal");
        host.Scroll(1);
        host.Run(1);
        host.Photograph("overhead");
    }
}
