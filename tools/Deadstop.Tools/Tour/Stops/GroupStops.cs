using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// The colour groups in both of their states, with the pads, the holes and the victims who need more than a bump,
/// and the killer kitted out with all of his gear.
/// </summary>
internal sealed class GroupStops : ITourLeg
{
    // The top rows are filled in with traps; victims stand by on the plates' cells when the plates are held.
    private const string Floor = """
        |.  .  .  .  .  .  .
        |.  .  .  .  .  .  .
        |.  .  .  .  .  .  .
        |.  .  .  .  .  .  .
        |.  .  .  .  .  0  O
        |.  v  w  v  v  .  .
        |L< K  .  .  .  .  E
        """;

    private static readonly ColorType[] _colors = [ColorType.Red, ColorType.Green, ColorType.Blue];

    private static readonly ItemType[] _gear =
        [ItemType.Dig, ItemType.SideSlash, ItemType.CopKiller, ItemType.Machete, ItemType.SpikedBat];

    public IEnumerable<TourStop> Stops =>
    [
        new("groups-free", host => Show(host, held: false)),
        new("groups-held", host => Show(host, held: true)),
        new("groups-dark", host => Show(host, held: false, dark: true)),
    ];

    // In the dark only the second kind of victim sees the killer coming.
    private static void Show(TourHost host, bool held, bool dark = false)
    {
        var document = LevelSketch.ToDocument(Floor);
        using var player = new LevelPlayer(host);
        player.StartDocument(document with
        {
            Traps = [.. document.Traps, .. Traps()],
            Actors = [.. document.Actors.Select(Armed), .. held ? Holders() : []],
            StartingGear = held ? _gear : [],
        });
        if (dark)
            player.Play("l");
        host.Run(1);
        host.Photograph("normal");
        host.Scroll(1);
        host.Run(1);
        host.Photograph("overhead");
    }

    private static IEnumerable<TrapPlacement> Traps()
    {
        for (var i = 0; i < _colors.Length; i++)
        {
            var color = _colors[i];
            yield return new(i, 6, Kind(color, "Trigger"));
            yield return new(i + 3, 6, Kind(color, "Spikes"));
            yield return new(i, 5, Kind(color, "Doors"));
            yield return new(i + 3, 5, Kind(color, "DoorN"));
            yield return new(i * 2, 4, Kind(color, "DoorE"));
        }

        yield return new(6, 6, TrapType.GreenSpikes) { AlreadyActivated = true };
        TrapType[] pads = [TrapType.BounceN2E, TrapType.BounceN2W, TrapType.BounceS2E, TrapType.BounceS2W];
        for (var i = 0; i < pads.Length; i++)
            yield return new(i, 3 - i % 2, pads[i]);
    }

    private static TrapType Kind(ColorType color, string name) => Enum.Parse<TrapType>($"{color}{name}");

    // Two of the victims in the second row must die by a weapon of their own.
    private static ActorPlacement Armed(ActorPlacement actor) => actor with
    {
        RequiredWeapon = (actor.X, actor.Y) switch
        {
            (3, 1) => ItemType.Machete,
            (4, 1) => ItemType.SpikedBat,
            _ => null,
        },
    };

    private static IEnumerable<ActorPlacement> Holders() =>
        _colors.Select((_, i) => new ActorPlacement(i, 6, ActorType.Victim1, Direction.Down));
}
