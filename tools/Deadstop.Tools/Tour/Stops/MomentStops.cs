using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// Levels of the campaign at the moments a new player meets their newer pieces: a dig and after it, a victim who
/// needs a blade of the gear, an undo after a death, the last victim on the exit, edge doors, the nervy victim and
/// the badge police. The kills by those blades are filmed with the other kills, in <see cref="ShownStops"/>.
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

    public IEnumerable<TourStop> Stops =>
    [
        new("moment-skull", Kick),
        new("moment-dozer-struck", StrikeDozer),
        .. _moments.Select(each => new TourStop(
            $"moment-{each.Name}", host => Show(host, each.Level, each.Moment, each.Then))),
        new("moment-digging", host => SwipeFilm.Film(host, "e05_l05", Moment.Dug, gore: false, overhead: false)),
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

    // A victim dozes, "zZ", until the killer's blow lands on her; her balloon is gone in the frame of the blow.
    private static void StrikeDozer(TourHost host)
    {
        using var player = new LevelPlayer(host);
        var document = LevelSketch.ToDocument("|K  .  .  v  .\n|E  .  .  .  .");
        player.StartDocument(document with
        {
            Actors = [.. document.Actors.Select(actor =>
                actor.Type == ActorType.Victim1 ? actor with { Bubble = "0:0:1-3:30" } : actor)],
        }, episode: 9);
        host.PhotographAfter(1, "dozing");
        var victim = player.Map.Actors.Single(actor => actor.IsVictim);
        var (windingUp, struck) = (false, false);
        host.Stepped += Watch;
        player.Swipe(Direction.Right);
        if (!host.TryRunUntil(() => struck, 3))
            throw new InvalidOperationException("the killer's blow never landed");
        host.Stepped -= Watch;
        host.PhotographAfter(0.1f, "falling");

        void Watch()
        {
            if (victim.IsAnimationRunning && !windingUp)
                host.Photograph("winding-up");
            windingUp |= victim.IsAnimationRunning;
            if (SFXTextBehaviour.Instances.Count > 0 && !struck)
                host.Photograph("struck");
            struck |= SFXTextBehaviour.Instances.Count > 0;
        }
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
