using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// Levels of the campaign at the moments a new player meets their newer pieces: after a dig, a kill by a required
/// weapon, an undo after a death, the last victim on the exit, edge doors, the nervy victim and the badge police.
/// </summary>
internal sealed class MomentStops : ITourLeg
{
    private static readonly Moment _edgeDoors = Moment.StartWith("edge doors",
        TrapType.RedDoorN, TrapType.RedDoorE, TrapType.BlueDoorN, TrapType.BlueDoorE, TrapType.GreenDoorN,
        TrapType.GreenDoorE);

    private static readonly Moment _cellDoors =
        Moment.StartWith("cell doors", TrapType.RedDoors, TrapType.BlueDoors, TrapType.GreenDoors);

    private static readonly Moment _pads = Moment.StartWith("bounce pads",
        TrapType.BounceN2E, TrapType.BounceN2W, TrapType.BounceS2E, TrapType.BounceS2W);

    private static readonly Moment _nervy = Moment.StartWith("a nervy victim",
        map => map.Actors.Exists(actor => actor.Type == ActorType.Victim2));

    private static readonly Moment _badge = Moment.StartWith("the badge", map => map.Player.CanKillCop);

    /// <summary>
    /// Each level is played by its solution until the moment; then, as for <see cref="Show"/>, what follows.
    /// </summary>
    private static readonly (string Name, string Level, Moment Moment, string Then)[] _moments =
    [
        ("dug", "e05_l05", Moment.Dug, "+"),
        ("dug-undone", "e05_l05", Moment.Dug, "z"),
        ("bubble-over-sign", "e03_l05", Moment.VictimFor(ItemType.Machete), ".."),
        ("dug-tile", "e05_l06", Moment.Dug, "+"),
        ("machete", "e03_l05", Moment.VictimFor(ItemType.Machete), ""),
        ("edge-door-held", "e06_l07", _edgeDoors, ""),
        ("edge-door-open", "e06_l08", _edgeDoors, ""),
        ("edge-door-rising", "e12_l05", _edgeDoors, ""),
        ("pad", "e07_l09", _pads, ""),
        ("exit-victim", "e07_l09", Moment.LastVictimOnTheExit, ""),
        ("nervy", "e08_l04", _nervy, ""),
        ("badge", "e10_l04", _badge, ""),
        ("bat", "e11_l07", Moment.VictimFor(ItemType.SpikedBat), ""),
        ("cell-door", "e04_l08", _cellDoors, ""),
    ];

    /// <summary>The swipe of the solution that brings a passing moment, filmed with gore on or off.</summary>
    private static readonly (string Name, string Level, Moment Moment, bool Gore)[] _passing =
    [
        ("digging", "e05_l05", Moment.Dug, false),
        ("machete-kill", "e03_l05", Moment.KillWith(ItemType.Machete), true),
        ("machete-kill-mild", "e03_l05", Moment.KillWith(ItemType.Machete), false),
        ("bat-kill", "e11_l07", Moment.KillWith(ItemType.SpikedBat), true),
    ];

    public IEnumerable<TourStop> Stops =>
    [
        new("moment-skull", Kick),
        .. _moments.Select(each => new TourStop(
            $"moment-{each.Name}", host => Show(host, each.Level, each.Moment, each.Then))),
        .. _passing.Select(each => new TourStop(
            $"moment-{each.Name}", host => Film(host, each.Level, each.Moment, each.Gore))),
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

    private static void Film(TourHost host, string level, Moment moment, bool gore)
    {
        using var player = new LevelPlayer(host);
        GameStateBehaviour.Current.Settings.GoreOn.Value = gore;
        var swipe = moment.PlayUpToTheSwipe(player, level);
        var hasCome = moment.Watch(player.Map);
        player.Swipe(swipe);
        for (var i = 1; i <= 8; i++)
            host.PhotographAfter(0.25f, $"{i}");
        player.Settle();
        if (!hasCome())
            throw new InvalidOperationException($"The swipe filmed on {level} didn't bring {moment.What}");
    }

    /// <param name="then">
    /// As for <see cref="LevelPlayer.Play"/>, where a plus is the solution's next move and a full stop waits a
    /// second and a half.
    /// </param>
    private static void Show(TourHost host, string level, Moment moment, string then)
    {
        using var player = new LevelPlayer(host);
        var (_, rest) = moment.PlayUntil(player, level);
        foreach (var move in then)
        {
            if (move == '.')
                host.Run(1.5f);
            else
                player.Play(move == '+' ? rest[..1] : $"{move}");
            rest = move == '+' ? rest[1..] : rest;
        }

        host.Run(0.6f);
        host.Photograph("normal");
        host.Scroll(1);
        host.Run(1);
        host.Photograph("overhead");
    }
}
